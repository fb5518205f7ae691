namespace Gigglewick.Game.Core;

/// <summary>
/// The shop screen: a strip of categories over a strip of their items. Until the player first taps an item, its tutorial gives away
/// the first item of each category that is opened.
/// </summary>
public sealed class ShopLoadManager : Component
{
    /// <summary>The cell that the tutorial points at; the one before it stands for no choice.</summary>
    public const int FirstItemCell = 1;

    const float rootBottomOffset_noad = 20;
    const float HandDelay = 0.5f;

    static readonly PerWorld<ShopLoadManager> live = new();

    public required Button closeButton;
    public required SceneObject rootObject, handTutObject;

    /// <summary>Its bottom offset leaves room for the banner.</summary>
    public required UIRect rootRect;

    public required SlidePanelController tabPanel, itemPanel;
    public required ShopGroupManager skinGroup, roomGroup;

    float rootBottomOffset_ad;
    bool adBZ;

    public static ShopLoadManager instance => live.Value;

    /// <summary>The shop that was opened last.</summary>
    public ShopGroupManager currentShopGroup { get; private set; } = null!;

    static bool IsTutorial => !GameplayRewardController.IsShopTutorialDone;

    UIRect Hand => handTutObject.Get<UIRect>();

    public void LoadShop(ShopType type)
    {
        rootRect.OffsetMin = rootRect.OffsetMin with { Y = NoAds.IsOn ? rootBottomOffset_noad : rootBottomOffset_ad };
        currentShopGroup = type == ShopType.ROOM ? roomGroup : skinGroup;
        rootObject.SetActive(true);
        OnShopCategorySelection(0);
    }

    public void OnShopCategorySelection(int tabIndex)
    {
        LoadCategory(tabIndex);
        tabPanel.Load(currentShopGroup.tablist, tabIndex, OnShopCategorySelection, defaultNoBG: false, defaultSprite: null);
    }

    public void LoadCategory(int tabIndex)
    {
        var category = (CategoryTab)currentShopGroup.tablist[tabIndex];
        if (IsTutorial)
        {
            category.Items[0].unlocked.value = true;
            Centralizer.Add_DelayedMonoAct(this, PointAtFirstItem, HandDelay, useRealTime: false);
        }
        LiftHandOffStrip();

        int marked = IsTutorial ? 0 : tabIndex;
        int choice = currentShopGroup.GetItemProfile(marked) is null ? 0 : currentShopGroup.GetChoice(marked);
        itemPanel.Load(
            category.slideItemList, choice, cell => ItemClick(tabIndex, cell), category.defaultIsEmpty, category.defaultItem);
    }

    /// <param name="selection">0 for nothing, or k for the k-th item, which is bought or unlocked first if need be.</param>
    public void ItemClick(int tab, int selection)
    {
        IPurchasable? item = selection == 0 ? null : currentShopGroup.customizationGroups[tab].Items[selection - 1];
        if (item is null || item.unlocked) ApplySelection(tab, selection);
        else if (item.cost < 0) OnAd(() => Acquire(price: 0), onFail: null);
        else if (item.cost <= BasicCoinTracker.CoinBalance) Acquire(item.cost);

        handTutObject.SetActive(false);
        GameplayRewardController.IsShopTutorialDone = true;

        void Acquire(int price)
        {
            item.unlocked = true;
            if (price > 0) BasicCoinTracker.ChangeCoin(-price);
            ApplySelection(tab, selection);
        }
    }

    /// <summary>Ignored while an earlier video is running.</summary>
    public void OnAd(Action onSuccess, Action? onFail)
    {
        if (adBZ) return;
        adBZ = true;
        RewardedVideo.Show(currentShopGroup == roomGroup ? RVPlacement.room_shop_unlock : RVPlacement.skin_shop_unlock, granted =>
        {
            adBZ = false;
            (granted ? onSuccess : onFail)?.Invoke();
        });
    }

    public void ApplySelection(int tab, int selection)
    {
        currentShopGroup.SetChoice(tab, selection);
        LoadCategory(tab);
    }

    /// <summary>Goes back to the level in play if a level opened the shop, and otherwise to the idle view.</summary>
    public void OnClose()
    {
        var notes = AdController.instance;
        if (notes.isLoadFromOutSide)
        {
            notes.isLoadFromOutSide = notes.isFromTutorial = false;
            LevelManager.LoadLevelDirect(autoTapEnable: false, LevelManager.InPlay);
            return;
        }
        rootObject.SetActive(false);
        BridgeSceneManager.instance.BackToBase(BridgeSceneManager.CloseDelay);
    }

    protected override void OnCreate()
    {
        rootBottomOffset_ad = rootRect.OffsetMin.Y;
        live.Value = this;
        closeButton.Clicked += OnClose;
        rootObject.SetActive(false);
    }

    protected override void OnStart() => handTutObject.SetActive(IsTutorial && AdController.instance.isFromTutorial);

    /// <summary>The hand would otherwise be destroyed with the cell that it points at.</summary>
    void LiftHandOffStrip()
    {
        var place = Hand.ScreenPosition;
        handTutObject.SetParent(rootRect.Owner, keepWorldPose: false);
        Hand.ScreenPosition = place;
    }

    void PointAtFirstItem()
    {
        handTutObject.SetParent(itemPanel.itemUIs[FirstItemCell], keepWorldPose: false);
        (handTutObject.LocalPosition, Hand.AnchoredPosition) = (Vector3.Zero, Vector2.Zero);
    }
}
