namespace ZELT;

/// <summary>
/// A strict splitter: lines end at line feeds only, the header line is dropped, empty lines are rows, and quotes mean nothing.
/// Placed in a scene, it logs the rows of one resource as a check while authoring.
/// </summary>
public sealed class CSVReader : Component
{
    public required string path;
    public char commaCharacter = ',';

    public static CSVRow[] ReadCSVAsset(TextAsset csvAsset, char commaCharacter)
    {
        ArgumentNullException.ThrowIfNull(csvAsset);
        return [.. csvAsset.Text.Split('\n').Skip(1).Select(line => new CSVRow(line.Split(','), commaCharacter))];
    }

    /// <summary>The rows by their field at <paramref name="keyIndex"/>.</summary>
    /// <exception cref="InvalidDataException">A row lacks that field, or repeats a key.</exception>
    public static Dictionary<string, CSVRow> ReadCSVAsset(TextAsset csvAsset, int keyIndex, char commaCharacter)
    {
        const int FirstRowLine = 2;
        var rows = ReadCSVAsset(csvAsset, commaCharacter);
        Dictionary<string, CSVRow> keyed = new(rows.Length);
        foreach (var (index, row) in rows.Index())
        {
            string place = $"{csvAsset.Name}, line {index + FirstRowLine}";
            if (keyIndex >= row.fields.Length) throw new InvalidDataException($"{place}: there is no field {keyIndex}.");
            string key = row.fields[keyIndex];
            if (!keyed.TryAdd(key, row)) throw new InvalidDataException($"{place}: the key \"{key}\" is used twice.");
        }
        return keyed;
    }

    public static CSVRow[] ReadFromResource(string path, char commaCharacter) => ReadCSVAsset(Load(path), commaCharacter);

    public static Dictionary<string, CSVRow> ReadFromResource(string path, int keyIndex, char commaCharacter) =>
        ReadCSVAsset(Load(path), keyIndex, commaCharacter);

    protected override void OnStart()
    {
        foreach (var row in ReadFromResource(path, commaCharacter))
            Log.Info(string.Concat(row.fields.Select(text => $"#{text} ")));
    }

    static TextAsset Load(string path) =>
        (Resources.Exists(path) ? Resources.LoadText(path) : null)
        ?? throw new FileNotFoundException($"There is no text resource \"{path}\".");
}
