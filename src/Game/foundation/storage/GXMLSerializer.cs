using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Gigglewick.Game.Foundation;

/// <summary>
/// Keeps objects marked <see cref="SerializableAttribute"/> as XML files in the data folder, named exactly as the caller names
/// them. Failures are logged; on a worker thread, which has no log, they are thrown.
/// </summary>
public static class GXMLSerializer
{
    /// <summary>For callers to add to their names; nothing here does.</summary>
    public const string pDataFileExt = ".xml";

    const string FolderName = "SerializedStorage";
    const string NotSerializable = "Data Object passed on GXMLSerializer is not serializable";

    [SharedByWorlds("Follows the caller into the threads that it starts, and is read only where there is no world.")]
    static readonly AsyncLocal<string?> subRoot = new();

    /// <summary>The storage folder, which is created if it is not there.</summary>
    public static string root => Directory.CreateDirectory(FolderPath).FullName;

    static string FolderPath => World.HasCurrent
        ? Path.Combine(Application.DataFolder ?? throw new InvalidOperationException("This run has no data folder."), FolderName)
        : subRoot.Value ?? throw new InvalidOperationException($"Call {nameof(InitializeRootForThreading)} before the thread starts.");

    /// <summary>Lets the threads and tasks that the caller goes on to start use the storage.</summary>
    public static void InitializeRootForThreading() => subRoot.Value = FolderPath;

    public static bool FileExistsInGXMLRoot(string filename) => File.Exists(PathInRoot(filename));

    /// <summary>An earlier file of that name stays as it is until the new one is whole.</summary>
    public static void Save<T>(T dataObject, string filename)
    {
        if (PathInRoot(filename) is { } path) Save_FullPath(dataObject, path, overwrite: true);
    }

    /// <inheritdoc cref="Save"/>
    public static void Save_FullPath<T>(T dataObject, string fullFilePath, bool overwrite)
    {
        if (GetXMLString(dataObject) is not { } xml) return;
        if (!overwrite && File.Exists(fullFilePath)) Report("File already exists");
        else Replace(fullFilePath, xml);
    }

    /// <summary>The type's default when there is no such file.</summary>
    /// <exception cref="InvalidOperationException">The file cannot be read; the message names it and the place.</exception>
    public static T? Load<T>(string filename)
    {
        if (PathInRoot(filename) is not { } path) return default;
        if (!File.Exists(path)) return Fail<T>("File wasn't found!!");
        if (!IsSerializable(typeof(T))) return Fail<T>("Loading Failed, cause the type is not serializble!!");
        try
        {
            return Parse<T>(File.ReadAllText(path));
        }
        catch (InvalidOperationException problem)
        {
            // A value of the wrong form is placed by the outer message, a fault of the XML itself only by the inner one.
            string reason = problem.InnerException switch
            {
                XmlException { LineNumber: > 0 } fault =>
                    $"line {fault.LineNumber}, column {fault.LinePosition}: {fault.Message}",
                { } cause => $"{problem.Message} {cause.Message}",
                null => problem.Message,
            };
            throw new InvalidOperationException($"{path} cannot be read, {reason}", problem);
        }
    }

    public static string? GetXMLString<T>(T dataObject)
    {
        if (dataObject is null || !IsSerializable(dataObject.GetType())) return Fail<string>(NotSerializable);
        var text = new StringBuilder();
        var form = new XmlWriterSettings { Indent = true, OmitXmlDeclaration = true, NewLineHandling = NewLineHandling.Entitize };
        try
        {
            using var writer = XmlWriter.Create(text, form);
            new XmlSerializer(dataObject.GetType()).Serialize(writer, dataObject);
        }
        catch (Exception problem) when (problem is InvalidOperationException or NotSupportedException)
        {
            return Fail<string>(NotSerializable);
        }
        return text.ToString();
    }

    public static T? GetObjectFromXML<T>(string xmlString)
    {
        try
        {
            return Parse<T>(xmlString);
        }
        catch (Exception problem) when (problem is InvalidOperationException or NotSupportedException or XmlException)
        {
            return Fail<T>(problem.Message);
        }
    }

    static T? Parse<T>(string xml)
    {
        using var reader = XmlReader.Create(new StringReader(xml), new() { DtdProcessing = DtdProcessing.Prohibit });
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    static void Replace(string path, string text)
    {
        string draft = $"{path}.{Path.GetRandomFileName()}";
        try
        {
            using (var file = File.Create(draft))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (File.Exists(draft)) File.Delete(draft);
            Report($"{path} cannot be written: {problem.Message}");
        }
    }

    static string? PathInRoot(string filename)
    {
        string folder = root + Path.DirectorySeparatorChar;
        string path = Path.GetFullPath(filename, folder);
        return path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : Fail<string>($"\"{filename}\" does not name a file inside {FolderName}.");
    }

    static bool IsSerializable(Type type) => type.IsEnum || type.IsArray || type.IsDefined(typeof(SerializableAttribute), false);

    static T? Fail<T>(string error)
    {
        Report(error);
        return default;
    }

    static void Report(string error)
    {
        if (!World.HasCurrent) throw new InvalidOperationException(error);
        Log.Error(error);
    }
}
