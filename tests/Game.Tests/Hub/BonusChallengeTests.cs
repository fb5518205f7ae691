/*
 * Follows bonus levels through the hub: the challenge cards that offer them, the video that
 * unlocks them, and the offer made when play reaches a locked one. The tests set the bonus level
 * numbers before launching, because the level list is written at launch, and then work through the
 * cards of the challenge screen.
 */
namespace Gigglewick.Game.Tests;

public class BonusChallengeTests : HubTest
{
    static List<BonusChallengeItem> Cards => BonusChallengeUI.Instance.bonusItemList;

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void EveryBonusLevelHasACardThatOpensOnceTheLevelBeforeIsPassed(int reached, bool isOffered)
    {
        (LevelCount, BonusLevels) = (30, [5, .. Enumerable.Range(9, 20)]);
        Launch(reached);
        Player.Step();
        // A card names the level before its own, so bonus level 5 reads "Unlock At Level 4" and
        // opens once level 5 is reached.
        Assert.Equal(BonusLevels.Select(number => $"Unlock At Level {number - 1}"), Cards.Select(card => card.levelText.Text));
        Assert.Equal((isOffered, !isOffered), (Cards[0].videoObject.IsActive, Cards[0].lockedObject.IsActive));
        Assert.True(Cards[1].lockedObject.IsActive);
    }

    [Fact]
    public void AChallengeIsUnlockedByVideoPlayedAndLeftForHome()
    {
        BonusLevels = [6];
        Launch(reached: 8);
        Tap(Hub.bonusLevelButton);
        // Closing the video early must leave the card locked, so its video button can be used
        // again.
        Watch(Cards[0].videoButton, toTheEnd: false);
        Watch(Cards[0].videoButton);
        Win("right,right");
        Player.Run(3);
        Assert.Equal([Move.Multiply, Move.Home], Player.Choices);

        Player.Play(Move.Home);
        // Playing the bonus level leaves the player's own progress at level 8.
        Assert.Equal((8, 250), (LevelManager.SelectedLevelNumber, BasicCoinTracker.CoinBalance));
        Assert.False(BonusChallengeUI.isBonusFromHome);
        Tap(Hub.bonusLevelButton);
        // Once unlocked, the card starts the level with a plain tap and no video.
        Tap(Cards[0].unlockButton);
        Await(GameScreen.Start);
        Assert.Equal(("6", true), (LevelManager.instance.GetID(), BonusChallengeUI.isBonusFromHome));
    }

    [Fact]
    public void TappingToPlayALockedBonusLevelOffersItOverAnEmptyHub()
    {
        BonusLevels = [6];
        Launch(reached: 6);
        Player.Plan(Move.Play);
        Await(GameScreen.Unlock);
        Assert.Equal(BridgeState.Leave, Hub.state);
        Tap(LevelProgressionController.Instance.skipButton);
        Player.Run(1);
        // Declining the bonus level at 6 moves on to level 7.
        Assert.Equal(["7 7"], Player.Journal["level"]);
    }

    /// <summary>
    /// Variant ids map to a base level in steps of a thousand: 2007 and 1007 give 7, while 2000
    /// gives 1000 and not 0. An id that is not a number is used as it is, and an id without a photo
    /// file gives no picture.
    /// </summary>
    [Theory]
    [InlineData("2007", "7")]
    [InlineData("1007", "7")]
    [InlineData("2000", "1000")]
    [InlineData("32A", "32A")]
    [InlineData("4321", null)]
    public void AVariantShowsItsLevelsPhoto(string id, string? photo)
    {
        BonusLevels = [6];
        if (photo is not null) Files.Write($"LevelPhotos/LevelPhoto_{photo}.png", "");
        Launch();
        Player.Step();
        Cards[0].SetLevelData(new(true, id) { isBonus = true }, new(5, 6));
        Assert.Equal(photo is null ? null : $"LevelPhotos/LevelPhoto_{photo}", (Cards[0].levelPhoto.Sprite as PictureSprite)?.Path);
    }
}
