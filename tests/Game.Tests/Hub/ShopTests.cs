/*
 * Covers the skin and room shops from tap to result: paying with coins or videos, wearing or
 * showing the choice, saving it, and the tutorial's free gift. Both shops use the same panel,
 * where cell 0 means no item and the tabs switch category. Tests tap a cell and then compare three
 * things that must agree: the saved choice, the marked cell and what the model or room displays. A
 * last test checks the shop data itself without launching the game.
 */
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

public class ShopTests : HubTest
{
    const int VideoItem = 3;

    /// <summary>
    /// Null when the model wears no hair from the shop.
    /// </summary>
    static Texture? WornHair => Hub.selectableModels.FindInChildren<SkinMatController>()!.HairOnShow();

    /// <summary>One of the first four cells, scrolled into view.</summary>
    static Button Item(int cell)
    {
        // Scrolls back to the start first, since a tap goes to a screen position and the cell
        // might be out of view.
        Shop.itemPanel.scrollbar.Position = 0;
        return Cell(Shop.itemPanel, cell).button;
    }

    /// <summary>
    /// Gives -1 when no cell is marked.
    /// </summary>
    static int Marked => Shop.itemPanel.itemUIs.FindIndex(cell => cell.Get<SlideItemUI>().selectionIndicator!.IsActive);

    static Texture? HairItem(int choice) => SkinProfileManager.GetItemProfile(Hair, choice)!.texture;

    /// <summary>
    /// The item costs 100, so the second case is one coin short.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1)]
    [InlineData(99, 99, 0)]
    public void AnItemIsBoughtOnlyWithEnoughCoinsAndPaidForOnce(int coins, int left, int choice)
    {
        Launch(coins: coins);
        Tap(Hub.skinShopButton);
        var cell = Cell(Shop.itemPanel, 1);
        Assert.Equal("100", cell.costText.Text);
        Assert.Equal(choice == 1 ? cell.normalTextColor : cell.insufficientTextColor, cell.costText.Color);

        // Buys the item, takes it off and puts it on again. The last tap must cost nothing; with
        // 99 coins both taps on the item are refused and the balance stays.
        foreach (int tapped in new[] { 1, 0, 1 }) Tap(Item(tapped));
        Assert.Equal((left, choice, choice), (BasicCoinTracker.CoinBalance, Shop.skinGroup.GetChoice(Hair), Marked));
        Assert.Equal(choice == 1 ? HairItem(1) : null, WornHair);
    }

    [Fact]
    public void AVideoItemNeedsTheWholeVideoAndIsStillWornAfterARelaunch()
    {
        Launch();
        Tap(Hub.skinShopButton);
        Watch(Item(VideoItem), toTheEnd: false);
        Assert.Null(WornHair);
        Watch(Item(VideoItem));
        Assert.Equal(HairItem(VideoItem), WornHair);
        // The first key records that item 3 is owned, the second that it is the one chosen.
        Assert.Equal((1, 3), (Preferences.GetInt("shop_SKIN_categoryHair_item3"), Preferences.GetInt("shopSKIN_category0_choice")));

        // The preferences outlive the launch, so both ownership and choice have to be read back
        // from them.
        Relaunch();
        Tap(Hub.skinShopButton);
        Assert.Equal((HairItem(VideoItem), VideoItem), (WornHair, Marked));
        Assert.False(Cell(Shop.itemPanel, VideoItem).costingModule.IsActive);
    }

    [Fact]
    public void TheRoomShowsEachChoiceAtOnceAndGoesBackToPlain()
    {
        Launch(coins: 1000);
        var wall = Scenes.FindAll<TextureRoomItemLoader>()
            .First(loader => loader.activationCategory == RoomShop.Wallpaper).Owner.Get<Renderer>();
        var corner = Scenes.FindAll<HierarchyRoomItemLoader>().Single(loader => loader.activationCategory == RoomShop.Toy).Owner;
        // Taken before anything is chosen, to compare with once the choice is cleared.
        var plain = wall.SharedMaterial.Texture;

        Tap(Hub.roomShopButton);
        Tap(Item(2));
        Assert.Equal(((TextureItemProfile)Shop.roomGroup.GetItemProfile(RoomShop.Wallpaper)!).texture, wall.SharedMaterial.Texture);
        Tap(Item(0));
        Assert.Equal(plain, wall.SharedMaterial.Texture);

        Tap(Cell(Shop.tabPanel, RoomShop.Toy).button);
        Tap(Item(2));
        // The empty cell shifts the numbering by one: cell 2 shows the child at index 1.
        Assert.Equal([corner.Children[1]], corner.Children.Where(toy => toy.IsActive));
        Tap(Item(0));
        Assert.DoesNotContain(corner.Children, toy => toy.IsActive);
    }

    /// <summary>
    /// One value lies past the last item and one below zero; both must act like the empty cell,
    /// without an error.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-4)]
    public void ASavedChoiceThatNoLongerExistsIsNoChoice(int choice)
    {
        Save(("shopSKIN_category0_choice", choice), ("shopROOM_category0_choice", choice), ("shopROOM_category3_choice", choice));
        Launch();
        Tap(Hub.skinShopButton);
        Assert.Equal((null, 0), (WornHair, Marked));
        Assert.Empty(Player.Journal["error"]);
    }

    [Fact]
    public void TheTutorialsHandOutlivesATabChangeAndEachTabGivesItsFirstItem()
    {
        Launch(reached: 2, isShopTutorialDone: false);
        Player.Play(Move.Play);
        // Claims the gift directly instead of winning a level first, which takes the player on to
        // the hub's shop.
        GameplayRewardController.instance.TutClaimFunction();
        Await(GameScreen.Hub);
        Player.Run(1);
        Tap(Cell(Shop.tabPanel, Shirt).button);
        Player.Run(0.5f);
        Assert.True(Shop.handTutObject.IsActiveInHierarchy);
        // After the change of tab the hand must point at the new tab's first item.
        Assert.Equal(Item(1).Rect.ScreenPosition, Shop.handTutObject.Get<UIRect>().ScreenPosition);

        Tap(Item(1));
        Assert.Equal((1, 0), (Shop.skinGroup.GetChoice(Shirt), BasicCoinTracker.CoinBalance));
        // The gift covers the first hair item too, although only the shirt was tapped, and no
        // coins were needed.
        Assert.True(GameplayRewardController.IsShopTutorialDone && SkinProfileManager.GetItemProfile(Hair, 1)!.unlocked.value);
        Assert.False(Shop.handTutObject.IsActive);

        Player.Tap(Shop.closeButton);
        // The tutorial began inside a level, so closing the shop leads back there.
        Await(GameScreen.Start);
        Assert.False(AdController.instance.isFromTutorial);
    }

    [Theory]
    [InlineData(ShopType.SKIN)]
    [InlineData(ShopType.ROOM)]
    public void EveryCategoryHasAnEmptyCellAndItemsForCoinsAndVideos(ShopType type)
    {
        using var world = new TestWorld(TestContent.Options);
        var categories = ShopGroupManager.Of(type).customizationGroups;
        Assert.Distinct(categories.Select(category => category.title));
        Assert.All(categories, category =>
        {
            var costs = category.slideItemList.Cast<IPurchasable>().Select(item => item.cost).ToList();
            Assert.NotNull(category.defaultItem);
            // Each category needs at least one item with a coin price and one marked as paid for
            // by video; the title names the category that fails.
            Assert.True(costs.Max() > 0 && costs.Contains(BasicItemProfile.ForVideo), category.title);
        });
    }
}
