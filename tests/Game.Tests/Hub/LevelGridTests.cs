/*
 * Tests the level list that opens from the hub: how its cells are laid out, which of them can be
 * played, and where closing it leads. Cells stand in level order, so level n is at index n - 1.
 * Each test sets the number of levels and the bonus levels first, since Launch writes the list the
 * grid is built from.
 */
namespace Gigglewick.Game.Tests;

public class LevelGridTests : HubTest
{
    static AutoAreaLoader List => Hub.loaderList[0].Get<AutoAreaLoader>();

    static List<LevelUIItemLoader> Cells => List.mainLoaderRef.selectionItems;

    /// <summary>
    /// Rows hold three cells. A single level in the last row gets an empty cell, shown as "-",
    /// before it: four levels give "1 2 3 - 4", while five need none.
    /// </summary>
    [Theory]
    [InlineData(4, "1 2 3 - 4")]
    [InlineData(5, "1 2 3 4 5")]
    [InlineData(1, "- 1")]
    public void ALoneLastLevelStandsInTheMiddleAlsoAfterARebuild(int levels, string expected)
    {
        LevelCount = levels;
        Launch();
        Tap(Hub.levelsButton);
        var before = Cells.ToList();
        List.SelectTab(LoadType.NORMAL);

        var shown = List.mainContentGroup.Owner.FindAllInChildren<LevelUIItemLoader>();
        Assert.Equal(expected, string.Join(' ', shown.Select(cell => cell.mainObject.IsActive ? cell.levelName.Text : "-")));
        // Selecting the tab again must leave the same cells in the same order, with no second
        // filler.
        Assert.Equal(before, shown);
    }

    [Fact]
    public void AHundredLevelsOpenOnTheOneInPlayAndOnlyReachedOnesPlay()
    {
        (LevelCount, BonusLevels) = (100, [53]);
        Launch(reached: 50);
        Tap(Hub.levelsButton);
        Player.Run(0.5f);
        var current = Cells[49];
        Assert.Equal(current.sprite_Current, current.bgImage.Sprite);
        Assert.Equal(List.mainScrollRect.Rect.ScreenRect.Center.Y, current.bgImage.Rect.ScreenRect.Center.Y, tolerance: 1);
        Assert.Equal(List.mainScrollRect.Position, List.sbar.Value, tolerance: 1e-3f);

        // Levels 51 and 53. The latter is a bonus level, but offers no video until it has been
        // reached.
        foreach (var locked in new[] { Cells[50], Cells[52] })
        {
            Assert.Equal((true, false), (locked.onLockContent.IsActive, locked.onRewardedContent.IsActive));
            Input.QueueTap(locked.bgImage.Rect.ScreenRect.Center);
        }
        Player.Run(1);
        Assert.Equal(GameScreen.Hub, Player.Screen);

        Player.Tap(Cells[46].mainButton);
        Player.Run(1);
        Assert.Equal(["47 47"], Player.Journal["level"]);
        LevelManager.LoadHome();
        Await(GameScreen.Hub);
        Player.Step();
        // Replaying level 47 must not pull the player's progress back from 50.
        Assert.Equal("Level 50", LevelManagementBridge.instance.levelText.Text);
    }

    [Fact]
    public void ABonusCellTakesAWholeVideo()
    {
        BonusLevels = [6];
        Launch(reached: 7);
        Tap(Hub.levelsButton);
        var bonus = Cells[5];
        Watch(bonus.mainButton, toTheEnd: false);
        Assert.True(bonus.levelData.isBonusLocked);

        Watch(bonus.mainButton);
        Await(GameScreen.Start);
        Assert.Equal(("6", false), (LevelManager.instance.GetID(), bonus.levelData.isBonusLocked));
        // This flag is for levels started from the challenge screen, so the list leaves it unset.
        Assert.False(BonusChallengeUI.isBonusFromHome);
    }

    [Fact]
    public void AListOpenedFromALevelClosesBackIntoIt()
    {
        Launch(reached: 2);
        Player.Play(Move.Play);
        UIManager.Instance.OnLevelListShowButton();
        Await(GameScreen.Hub);
        Player.Tap(List.closeButton);
        // Closing returns to the level's start screen and not to the hub, because the list was
        // opened from within a level.
        Await(GameScreen.Start);
        Assert.False(AdController.instance.isLevelFromOutside);
    }
}
