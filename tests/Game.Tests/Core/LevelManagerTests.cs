/*
 * Checks how LevelManager turns a number into a scene, and what it does when the number or scene
 * leads nowhere. Each test starts from a booted game with three listed levels, Test, TestAgain and
 * TestBonus. ScenesOpenedBy runs a request and returns the names of the scenes that it opened.
 */
namespace Gigglewick.Game.Tests;

public sealed class LevelManagerTests : IDisposable
{
    readonly TestWorld world = BootedGame.Launch();

    public void Dispose() => world.Dispose();

    [Fact]
    public void OnlyTheHighestNumberIsSavedAndNoneFallsBelowOne()
    {
        LevelManager.instance.IncreaseGameLevel();
        LevelManager.instance.DecreaseGameLevel();
        // From level 1 this goes up to 2, down to 1 and then tries to go below, where it is held.
        // The saved 2 is left alone.
        LevelManager.instance.DecreaseGameLevel();

        Assert.Equal((1, 2), (LevelManager.SelectedLevelNumber, Preferences.GetInt("Game_Level_Pref")));
    }

    [Theory]
    [InlineData(true, 4, "LevelTest", "Level 4", true)]
    [InlineData(false, 4, "LevelTest", "Level 4", false)]
    [InlineData(true, 3, "LevelTestBonus", "Bonus Level", false)]
    [InlineData(true, 0, "LevelTestAgain", "Level 2", true)]
    [InlineData(false, -1, "LevelTestAgain", "Level 2", false)]
    public void ALevelLoadsByNumberAndStartsByItselfIfAllowed(bool autoTap, int number, string scene, string caption, bool starts)
    {
        LevelManager.SetLevelNumber(2);

        Assert.Equal([scene], world.ScenesOpenedBy(() => LevelManager.LoadLevelDirect(autoTap, number)));
        Assert.Equal(caption, UIManager.Instance.currentLevelText.Text);
        Assert.Equal(starts, PrankLevelBehaviour.instance is not null);
    }

    [Fact]
    public void ARequestForTheSceneThatIsLoadingJoinsIt()
    {
        var overlay = UIGameLoading.Instance!.Owner;
        var opened = world.ScenesOpenedBy(() =>
        {
            // The same request is repeated on every step until the active scene changes. One
            // opening must result, with the overlay up throughout.
            for (var leaving = Scenes.Active; Scenes.Active == leaving; world.Step())
            {
                LevelManager.LoadLevelDirect(false, 2);
                Assert.True(overlay.IsActive);
            }
        });

        Assert.Equal(["LevelTestAgain"], opened);
        Assert.False(overlay.IsActive);
    }

    [Theory]
    [InlineData("Nowhere", "standard scene load follows")]
    [InlineData(null, "no entry for level 1")]
    public void ALevelThatIsNotThereLeadsToTheHub(string? listedId, string error)
    {
        // Null stands for an empty list. The other case lists a level whose scene does not exist.
        BuildSceneInfo.Instance.levels = listedId is null ? [] : [new(true, listedId)];

        Assert.Equal(["BridgeScene"], world.ScenesOpenedBy(() => LevelManager.LoadLevelDirect(false, 1)));
        Assert.Contains(world.TakeProblems(), problem => problem.Text.Contains(error));
    }
}
