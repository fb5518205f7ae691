using System.Globalization;

namespace Gigglewick.Game.Tests;

public sealed class LevelListTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ReadsMarksAndIdsWhateverTheLineEnds(string lineEnd)
    {
        string[] lines = ["Disabled,Note,Bonus,Id", ",,,12", "X,,x,7", "too,short", "", "no,a|b,y,32A", ""];
        var file = new TextAsset("list.csv", string.Join(lineEnd, lines));

        Assert.Equal(
            [("Level12", true, false), ("Level7", false, true), ("Level32A", true, false)],
            LevelList.Read(file).Select(level => (level.sceneName, level.enabled, level.isBonus)));
    }

    [Fact]
    public void NumbersPastTheEndStartTheTrimmedListOver()
    {
        Hold(SequenceMode.LOCAL, [new(true, "a"), new(false, "off"), new(true, "b"), new(true, "c")]);
        LevelManager.SetLevelNumber(2);

        int[] numbers = [1, 3, 4, 302, 0, -1];
        Assert.Equal(["a", "c", "a", "b", "b", "b"], numbers.Select(number => BuildSceneInfo.GetLevelData(number)!.id));
    }

    [Fact]
    public void TheCsvModeWaitsForTheBucketAndKeepsItsListIfTheFileIsMissing()
    {
        var list = Hold(SequenceMode.CSV, [new(true, "saved")]);
        world.Run(1);
        Assert.True(BuildSceneInfo.awaitingStart);

        ABManager.SetFetchComplete();
        world.Step();
        Assert.False(BuildSceneInfo.awaitingStart);
        Assert.Equal("saved", Assert.Single(list.levels).id);
        Assert.Equal("csv not assigned", Assert.Single(world.TakeProblems()).Text);
    }

    [Fact]
    public void OnlyABonusLevelIsLockedAndItsUnlockIsSaved()
    {
        var bonus = new LevelData(true, "7") { isBonus = true };
        Assert.False(new LevelData(true, "8").isBonusLocked);
        Assert.True(bonus.isBonusLocked);

        bonus.UnlockBonusLevel();
        Assert.False(new LevelData(true, "7") { isBonus = true }.isBonusLocked);
        Assert.True(Preferences.HasKey("BONUS_LOCKED_7"));
    }

    /// <summary>A bonus card shows the photo of the level its id names, and a new player meets no locked level.</summary>
    [Theory]
    [InlineData(LevelList.Standard)]
    [InlineData(LevelList.Variants)]
    public void EveryBonusLevelHasANumberForAnIdAndComesAfterTheFirstFive(string path)
    {
        const int OpenToEveryone = 5;
        var listed = LevelList.Read(Resources.LoadText(path)!).Where(level => level.enabled).Index();
        var bonus = listed.Where(entry => entry.Item.isBonus).ToList();

        Assert.NotEmpty(bonus);
        Assert.Empty(
            from entry in bonus
            where entry.Index < OpenToEveryone || !int.TryParse(entry.Item.id, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            select entry.Item.id);
    }

    static BuildSceneInfo Hold(SequenceMode mode, List<LevelData> levels) =>
        new SceneObject("List").Add(new BuildSceneInfo { sequenceMode = mode, levels = levels });
}
