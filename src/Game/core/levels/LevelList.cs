namespace Gigglewick.Game.Core;

/// <summary>The level list's file: a header, then "disabled mark, note, bonus mark, id" for each level in play order.</summary>
public static class LevelList
{
    /// <summary>The resource that holds the base levels.</summary>
    public const string Standard = "LevelLists/Standard";

    /// <summary>The resource that holds the three-phase variants in place of their base levels.</summary>
    public const string Variants = "LevelLists/Variants";

    const char CommaSubstitute = '|';
    const int DisabledColumn = 0, BonusColumn = 2, IdColumn = 3;

    public static bool UsesVariants(int levelBucket) => levelBucket is 1 or 2;

    /// <summary>Every entry, the disabled ones too. Lines that are too short are passed over.</summary>
    public static List<LevelData> Read(TextAsset file) =>
    [
        .. from row in CSVReader.ReadCSVAsset(file, CommaSubstitute)
           where row.fields.Length > IdColumn
           select new LevelData(!IsMarked(row.fields[DisabledColumn]), row.fields[IdColumn].TrimEnd('\r'))
           {
               isBonus = IsMarked(row.fields[BonusColumn]),
           },
    ];

    static bool IsMarked(string field) => field is "x" or "X";
}
