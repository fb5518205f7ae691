namespace Gigglewick.Game.Core;

/// <summary>The level list's file: a header, then "disabled mark, note, bonus mark, id" for each level in play order.</summary>
public static class LevelList
{
    /// <summary>The resource that holds the base levels.</summary>
    public const string Standard = "LevelLists/Standard";

    /// <summary>The resource that holds the three-phase variants in place of their base levels.</summary>
    public const string Variants = "LevelLists/Variants";

    const char CommaSubstitute = '|';
    const int DisabledColumn = 0, BonusColumn = 2, IdColumn = 3, Columns = 4, FirstRowLine = 2;

    public static bool UsesVariants(int levelBucket) => levelBucket is 1 or 2;

    /// <summary>
    /// Every entry, the disabled ones too. Empty lines are passed over; a line of another shape is left out, and a mark other
    /// than "x" or a repeated id is read as it stands, each with one warning that names the file and the line.
    /// </summary>
    public static List<LevelData> Read(TextAsset file)
    {
        List<LevelData> levels = [];
        Dictionary<string, int> lineOfId = [];
        foreach (var (index, row) in CSVReader.ReadCSVAsset(file, CommaSubstitute).Index())
        {
            int line = index + FirstRowLine;
            string[] fields = [.. row.fields.Select(field => field.TrimEnd('\r'))];
            if (fields is [""]) continue;
            string place = $"{file.Name}, line {line}";
            if (fields.Length != Columns || fields[IdColumn].Trim().Length == 0)
            {
                Log.Warning($"{place} is left out: a level is \"disabled,note,bonus,id\", with an id.");
                continue;
            }
            if (new[] { fields[DisabledColumn], fields[BonusColumn] }.FirstOrDefault(field => !IsMark(field)) is { } odd)
                Log.Warning($"{place}: \"{odd}\" counts as no mark, since a mark is \"x\".");
            string id = fields[IdColumn];
            if (!lineOfId.TryAdd(id, line)) Log.Warning($"{place}: level \"{id}\" is listed on line {lineOfId[id]} already.");
            levels.Add(new(!IsMarked(fields[DisabledColumn]), id) { isBonus = IsMarked(fields[BonusColumn]), place = place });
        }
        return levels;
    }

    static bool IsMarked(string field) => field is "x" or "X";

    static bool IsMark(string field) => field.Length == 0 || IsMarked(field);
}
