/*
 * Checks how a level list is read, numbered, locked and skipped. Some tests pass CSV text to
 * LevelList.Read and look at the levels and logged warnings, others put a BuildSceneInfo with a
 * ready list into the scene through Hold, and the last plays a game on a list with unplayable
 * entries. xUnit builds a new instance for each case, so the world field starts fresh and Dispose
 * ends it. Tests that need other content start a world or Player of their own.
 */
using System.Globalization;

namespace Gigglewick.Game.Tests;

public sealed class LevelListTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ReadsMarksAndIdsWhateverTheLineEndsAndWarnsOfEachBadLine(string lineEnd)
    {
        string[] lines = ["Disabled,Note,Bonus,Id", ",,,12", "X,,x,7", "too,short", "", "no,a|b,y,32A", ",,,", ",,x,12", "x,a,b,c,d", ""];
        var file = new TextAsset("list.csv", string.Join(lineEnd, lines));

        Assert.Equal(
            [("Level12", true, false, "list.csv, line 2"), ("Level7", false, true, "list.csv, line 3"),
                ("Level32A", true, false, "list.csv, line 6"), ("Level12", true, true, "list.csv, line 8")],
            LevelList.Read(file).Select(level => (level.sceneName, level.enabled, level.isBonus, level.place)));
        Assert.Equal(
            [
                "list.csv, line 4 is left out: a level is \"disabled,note,bonus,id\", with an id.",
                "list.csv, line 6: \"no\" counts as no mark, since a mark is \"x\".",
                "list.csv, line 7 is left out: a level is \"disabled,note,bonus,id\", with an id.",
                "list.csv, line 8: level \"12\" is listed on line 2 already.",
                "list.csv, line 9 is left out: a level is \"disabled,note,bonus,id\", with an id.",
            ],
            Logged.Warnings);
    }

    /// <summary>A level that cannot be played is skipped as it comes, so the shipped lists must have none.</summary>
    [Theory]
    [InlineData(LevelList.Standard)]
    [InlineData(LevelList.Variants)]
    public void EveryShippedEntryReadsAndCanBePlayed(string path)
    {
        using var game = new TestWorld(PlayOptions.RealGame);
        var levels = LevelList.Read(Resources.LoadText(path)!);

        // Selecting the place makes a failure print the list's name and line for the entry at
        // fault.
        Assert.Empty(levels.Where(level => level.enabled && !LevelManager.IsPlayable(level)).Select(level => level.place));
        Assert.Empty(Logged.Warnings);
        Assert.Empty(game.TakeProblems());
    }

    [Fact]
    public void NumbersPastTheEndStartTheTrimmedListOver()
    {
        // The disabled entry drops out before numbering, so the list in play is a, b, c.
        Hold(SequenceMode.LOCAL, [new(true, "a"), new(false, "off"), new(true, "b"), new(true, "c")]);
        LevelManager.SetLevelNumber(2);

        // Numbers count from one and wrap: 302 gives (302 - 1) % 3 = 1, which is b. Zero and below
        // stand for the selected level, set to 2 above, so they give b as well.
        int[] numbers = [1, 3, 4, 302, 0, -1];
        Assert.Equal(["a", "c", "a", "b", "b", "b"], numbers.Select(number => BuildSceneInfo.GetLevelData(number)!.id));
    }

    [Fact]
    public void TheCsvModeWaitsForTheBucketAndKeepsItsListIfTheFileIsMissing()
    {
        var list = Hold(SequenceMode.CSV, [new(true, "saved")]);
        // A second passes with the fetch unfinished, and the start must still be on hold. Once the
        // fetch is reported complete, a single step releases it.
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
        // A new object with the same id reads as unlocked, so the state lives in the preferences
        // under the id and not in the LevelData instance.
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
        // Disabled entries are filtered out before Index, so the zero-based positions match the
        // order of play: index 5 is level 6, the earliest place a bonus level may take.
        var listed = LevelList.Read(Resources.LoadText(path)!).Where(level => level.enabled).Index();
        var bonus = listed.Where(entry => entry.Item.isBonus).ToList();

        // Without this, a list with no bonus levels would pass the next check unexamined.
        Assert.NotEmpty(bonus);
        Assert.Empty(
            from entry in bonus
            where entry.Index < OpenToEveryone || !int.TryParse(entry.Item.id, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            select entry.Item.id);
    }

    [Fact]
    public void ALevelThatCannotBePlayedIsSkippedWithOneErrorAndNoReward()
    {
        const string Broken = "QuestionNarratives/NarrativeTestBroken.json, line 1";
        using var resources = new TempFolder();
        // After Test come a level with no scene, one with no question file, one with broken JSON
        // and one with a single question. Numbers follow the rows, so TestShort is 5 and TestAgain
        // is 6.
        resources.Write("LevelLists/Standard.csv", "Disabled,Note,Bonus,Id\n,,,Test\n,,,Nowhere\n,,,TestMute\n,,,TestBroken\n,,,TestShort\n,,,TestAgain\n");
        resources.Write("QuestionNarratives/NarrativeTestBroken.json", "[{ \"question\": \"What?\", \"cards\": [] ");
        resources.Write("QuestionNarratives/NarrativeTestShort.json", """[{ "question": "Only one?", "cards": [{ "right": "TestBall" }] }]""");
        var game = TestContent.Options with
        {
            Content = TestContent.Catalog.WithScene("LevelTestMute", TestContent.BuildLevel)
                .WithScene("LevelTestBroken", TestContent.BuildLevel).WithScene("LevelTestShort", TestContent.BuildLevel),
            ResourceFolders = [resources.Path, .. TestContent.Options.ResourceFolders],
        };
        // Two right answers win Test. The last one answers TestShort's sole question, after which
        // step 1 is missing and the game moves on to TestAgain.
        using var player = new Player(new() { World = game }).Play("right,right,next,right");

        Assert.Equal(["Test 1", "TestShort 5", "TestAgain 6"], player.Journal["level"]);
        Assert.Equal(
            [
                "LevelLists/Standard.csv, line 3: level \"Nowhere\" cannot be played, since there is no scene \"LevelNowhere\", and is skipped.",
                "LevelLists/Standard.csv, line 4: level \"TestMute\" cannot be played, since QuestionNarratives/NarrativeTestMute.json is missing, and is skipped.",
                Broken,
                "QuestionNarratives/NarrativeTestShort has no question for step 1.",
            ],
            player.Journal["error"].Select(error => error.StartsWith(Broken, StringComparison.Ordinal) ? Broken : error));
        // One win pays 50 and the skipped levels pay nothing, yet they still count towards the
        // level reached and the length of the list.
        Assert.Equal((50, 6, 6), (BasicCoinTracker.CoinBalance, LevelManager.GetLatestReachedLevelNumber(), BuildSceneInfo.Instance.levelCount));
    }

    /// <summary>
    /// Adding the component to a scene object is enough for BuildSceneInfo's static members to use
    /// it, so callers may ignore the result.
    /// </summary>
    static BuildSceneInfo Hold(SequenceMode mode, List<LevelData> levels) =>
        new SceneObject("List").Add(new BuildSceneInfo { sequenceMode = mode, levels = levels });
}
