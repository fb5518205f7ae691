namespace Gigglewick.Game.Services;

/// <summary>One saved flag for each number of a set of milestones. A flag's key is stored only once it is assigned.</summary>
public sealed class OneTimeEventConfig(IReadOnlyList<int> numbers, string keyStartingName)
{
    readonly List<ConfigLvPair> allConfigs =
        [.. numbers.Select(number => new ConfigLvPair(new($"{keyStartingName}{number}", false), number))];

    public IReadOnlyList<int> AllNumbers => numbers;

    /// <summary>The first number's flag stands in for a number outside the set. Null when the set is empty.</summary>
    public Orvane.HardData<bool>? GetConfigForLevel(int lv) =>
        (allConfigs.Find(pair => pair.lvNum == lv) ?? allConfigs.FirstOrDefault())?.config;

    sealed record ConfigLvPair(Orvane.HardData<bool> config, int lvNum);
}
