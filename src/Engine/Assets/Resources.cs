using System.Collections.Immutable;

namespace Gigglewick.Engine;

/// <summary>
/// Files under <c>assets/Resources</c>, by a path without extension such as "QuestionNarratives/Narrative1", and templates by name.
/// What is missing or malformed gives null and one error naming it.
/// </summary>
public static class Resources
{
    static readonly ImmutableArray<string> TextExtensions = [".json", ".csv", ".txt"];
    static readonly ImmutableArray<string> PictureExtensions = [".png", ".jpg"];
    static readonly PerWorld<HashSet<string>> badPictures = new(() => []);

    public static bool Exists(string path) => Locate(path, [.. TextExtensions, .. PictureExtensions]) is not null;

    public static TextAsset? LoadText(string path) =>
        Read(path, TextExtensions, file => new TextAsset(path + Path.GetExtension(file), File.ReadAllText(file)));

    public static T? LoadJson<T>(string path) where T : class => LoadText(path) is { } file ? JsonData.Parse<T>(file) : null;

    /// <summary>A picture that cannot be had is reported only the first time.</summary>
    public static Texture? LoadPicture(string path)
    {
        if (badPictures.Value.Contains(path)) return null;
        var picture = Read(path, PictureExtensions, file => Texture.Decode(File.ReadAllBytes(file)));
        if (picture is null) badPictures.Value.Add(path);
        return picture;
    }

    public static bool HasTemplate(string name) => World.Current.Options.Content.FindTemplate(name) is not null;

    /// <summary>Builds a <see cref="Template"/> into the active scene, or under a parent. Its hooks run inside the call.</summary>
    public static SceneObject? Instantiate(string templateName, SceneObject? parent = null)
    {
        if (World.Current.Options.Content.FindTemplate(templateName) is not { } build)
        {
            Log.Error($"There is no template named \"{templateName}\".");
            return null;
        }
        return SceneObject.Build(() =>
        {
            var root = build();
            root.SetParent(parent, keepWorldPose: false);
            return root;
        });
    }

    static T? Read<T>(string path, ImmutableArray<string> extensions, Func<string, T> read) where T : class
    {
        if (Locate(path, extensions) is not { } file)
        {
            Log.Error($"The resource \"{path}\" ({string.Join(", ", extensions)}) is missing.");
            return null;
        }
        try
        {
            return read(file);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error($"{path}{Path.GetExtension(file)} cannot be read: {problem.Message}");
            return null;
        }
    }

    static string? Locate(string path, ImmutableArray<string> extensions) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..")
            ? null
            : World.Current.Options.ResourceFolders
                .SelectMany(folder => extensions.Select(extension => Path.Combine(folder, path + extension)))
                .FirstOrDefault(File.Exists);
}
