namespace Gigglewick.Playtest;

/// <summary>A level's place in one of the two level lists.</summary>
/// <param name="Bucket">The A/B group that plays that list; null for the standard one.</param>
public sealed record ListedLevel(string Id, int Number, int? Bucket)
{
    const int VariantsBucket = 1;

    /// <summary>Every level of either list, once.</summary>
    public static List<ListedLevel> All(WorldOptions game)
    {
        using var world = new World(new() { ResourceFolders = game.ResourceFolders });
        return [.. InBothLists().DistinctBy(level => level.Id)];
    }

    /// <summary>Looks in the current world's list for that bucket, or in both when none is given.</summary>
    internal static ListedLevel Find(string id, int? bucket) =>
        (bucket is null ? InBothLists() : ListOf(bucket)).FirstOrDefault(level => level.Id == id)
        ?? throw new PlaytestException($"Level \"{id}\" is not in {(bucket is null ? "either list" : $"bucket {bucket}'s list")}.");

    static IEnumerable<ListedLevel> InBothLists() => ListOf(null).Concat(ListOf(VariantsBucket));

    static IEnumerable<ListedLevel> ListOf(int? bucket)
    {
        string path = LevelList.UsesVariants(bucket ?? 0) ? LevelList.Variants : LevelList.Standard;
        var file = Resources.LoadText(path) ?? throw new PlaytestException($"{path} cannot be read.");
        return LevelList.Read(file).Where(level => level.enabled)
            .Select((level, index) => new ListedLevel(level.id, index + 1, bucket));
    }
}
