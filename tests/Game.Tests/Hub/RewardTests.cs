/*
 * Plays levels to a win and checks what the success screen hands out. Each win fills an item by
 * half, a full item is offered for a video, and a collectible tied to the level may follow before
 * the buttons that lead on appear. Tests often save the progress at 50 so that a single win
 * completes the item. The item in question is recognised by its sprite, and the result is read
 * from its unlocked flag, the preferences or the hub's shelves.
 */
namespace Gigglewick.Game.Tests;

public class RewardTests : HubTest
{
    /// <summary>
    /// Holds a percentage; each win adds 50.
    /// </summary>
    const string Progress = "GAMEPLAY_REWARD_ITEM_UNLOCK_PROGRESS";

    static readonly Move[] WaysOn = [Move.Next, Move.Multiply, Move.Replay, Move.Home];

    static GameplayRewardController Rewards => GameplayRewardController.instance;

    /// <summary>
    /// Flattened in the order of shops, tabs and items.
    /// </summary>
    static List<BasicItemProfile> Items =>
        [.. Rewards.shops.SelectMany(shop => shop.customizationGroups).SelectMany(tab => tab.slideItemList).Cast<BasicItemProfile>()];

    /// <summary>
    /// Looks at the whole hierarchy, so a collectible on a hidden shelf does not count.
    /// </summary>
    static IEnumerable<CollectibleType> OnShelves =>
        Scenes.Find<CollectibleDisplayController>()!.ties.Where(tie => tie.go.IsActiveInHierarchy).Select(tie => tie.id);

    [Fact]
    public void EverySecondWinOffersTheItemThatWasFilling()
    {
        Launch(reached: 4);
        Win("play,right,right");
        Player.Run(4);
        // Single also proves that no two items share this sprite, which the later comparisons rely
        // on.
        var filling = Items.Single(item => item.displaySprite == Rewards.fillImage.Sprite);
        Assert.Equal(("50%", GameScreen.Success), (Rewards.fillText.Text, Player.Screen));

        Win("next,right,right");
        float wonAt = Time.Now;
        Await(GameScreen.Reward);
        // Win returns just as the success screen comes in, so this measures how long that screen
        // stays before the reward replaces it.
        Assert.Equal(2.25f, Time.Now - wonAt, tolerance: 0.05f);
        Assert.Equal(("100%", filling.displaySprite), (Rewards.fillText.Text, Rewards.rewardImage.Sprite));
        Watch(Rewards.claimButtonGameReward, toTheEnd: false);
        Assert.DoesNotContain(Items, item => item.unlocked.value);
        Watch(Rewards.claimButtonGameReward);
        Assert.Equal([filling], Items.Where(item => item.unlocked.value));
        // A claimed item is also put to use: it has become the current choice of one of the shop
        // tabs.
        Assert.Contains(filling,
            Rewards.shops.SelectMany(shop => shop.customizationGroups.Select((_, tab) => shop.GetItemProfile(tab))));

        Win("next,right,right");
        // The count starts again after a full item, so the third win stands at 50 and fills a
        // different one.
        Assert.Equal(50, Preferences.GetInt(Progress));
        Assert.NotEqual(filling.displaySprite, Rewards.fillImage.Sprite);
    }

    [Fact]
    public void TheCollectibleFollowsASkippedItemAndThenStandsInTheHub()
    {
        Save((Progress, 50));
        (Collectibles[CollectibleType.Flytrap], Collectibles[CollectibleType.Iron]) = ("4,17", "4");
        Launch(reached: 4);
        Assert.DoesNotContain(Scenes.Find<CollectibleDisplayController>()!.roots, shelf => shelf.IsActive);
        Win("play,right,right");
        int onOffer = GameplayRewardController.currentUnlockedItemIndex;
        Tap(Rewards.skipButton);
        Watch(Rewards.claimButtonCollectible, toTheEnd: false);
        Watch(Rewards.claimButtonCollectible);
        // Neither declining the item nor claiming the collectible moves on to another item.
        Assert.Equal(onOffer, GameplayRewardController.currentUnlockedItemIndex);
        Assert.Equal(WaysOn, Player.Play().Choices);

        Player.Play(Move.Home);
        Assert.Equal([CollectibleType.Flytrap], OnShelves);
        Assert.Single(Scenes.Find<CollectibleDisplayController>()!.roots, shelf => shelf.IsActive);
        // Both collectibles list level 4; with Flytrap owned, the level now yields Iron.
        Assert.Equal(CollectibleType.Iron, PrankCollectibleManager.GetProfile_ByLevel("4")!.id);

        int announced = 0;
        PrankCollectibleManager.onPrankCollectibleUnlocked += _ => announced++;
        PrankCollectibleManager.SetUnlocked(CollectibleType.Iron);
        PrankCollectibleManager.SetUnlocked(CollectibleType.Iron);
        Assert.Equal([CollectibleType.Flytrap, CollectibleType.Iron], OnShelves);
        // Unlocking something already owned must not be announced again.
        Assert.Equal(1, announced);
    }

    [Fact]
    public void ADoubleTapOnNoThanksDeclinesOnlyTheItem()
    {
        Save((Progress, 50));
        Collectibles[CollectibleType.Flytrap] = "4";
        Launch(reached: 4);
        Win("play,right,right");
        Player.Tap(Rewards.skipButton);
        Player.Run(0.15f);
        // The second tap falls on the same spot 0.15 seconds later, when the collectible's own
        // offer may be coming in. It must not decline that as well.
        Input.QueueTap(Input.PointerPosition);
        Player.Run(1);
        Assert.True(Rewards.claimButtonCollectible.IsRunning);
    }

    [Theory]
    [InlineData("4")]
    [InlineData("")]
    public void WithNothingLeftToWinTheSuccessScreenStillGetsItsButtons(string collectibleLevels)
    {
        Save((Progress, 50));
        Collectibles[CollectibleType.Rocket] = collectibleLevels;
        Launch(reached: 4);
        Player.Play(Move.Play);
        // Leaves no item to fill, so the fill panel has to stay hidden. The two cases differ in
        // whether a collectible is still on offer.
        Items.ForEach(item => item.unlocked.value = true);
        Win("right,right");
        Assert.False(Rewards.fillPanelRoot.IsActive);
        if (collectibleLevels != "") Tap(Rewards.skipButton);
        Player.Run(3);
        Assert.Equal(WaysOn, Player.Choices);
    }

    /// <summary>
    /// One index lies past the end and one below zero, and likewise the percentages. Progress
    /// restarts from 0, so a single win gives 50.
    /// </summary>
    [Theory]
    [InlineData(500, 7000)]
    [InlineData(-7, -300)]
    public void SavedValuesOutOfRangeStartOver(int index, int percent)
    {
        Save(("CURRENT_UNLOCKED_ITEM", index), (Progress, percent));
        Launch(reached: 4);
        Win("play,right,right");
        var forCoins = Items.Where(item => item.cost > 0).ToList();
        // The index counts only items with a coin price, and would throw here if it were still out
        // of range.
        Assert.Equal(forCoins[GameplayRewardController.currentUnlockedItemIndex].displaySprite, Rewards.fillImage.Sprite);
        Assert.Equal(50, Preferences.GetInt(Progress));
    }

    [Fact]
    public void TheFirstRewardCannotBeDeclinedAndLeadsToTheSkinShop()
    {
        Save((Progress, 50));
        Launch(reached: 4, isShopTutorialDone: false);
        Win("play,right,right");
        Await(GameScreen.Reward);
        // The claim button is the only one on the panel, so there is no way to decline.
        Assert.Equal([Rewards.tutClaimButton], Rewards.rewardPanelRoot.FindAllInChildren<Button>());
        var promised = Rewards.rewardImage.Sprite;

        Player.Tap(Rewards.tutClaimButton);
        Await(GameScreen.Hub);
        // Cell 0 is the empty choice, which puts the first real item at 1.
        var gift = Cell(Shop.itemPanel, 1);
        Assert.Equal((promised, false), (gift.displayPic.Sprite, gift.costingModule.IsActive));
    }
}
