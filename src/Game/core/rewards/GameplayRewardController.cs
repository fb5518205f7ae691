namespace Gigglewick.Game.Core;

/// <summary>
/// The rewards after a regular level. Each win fills half of a locked shop item; a full one is offered for a video, and so is the
/// level's collectible. Until the shop tutorial is done, either offer leads to the skin shop instead.
/// </summary>
public sealed partial class GameplayRewardController : Component
{
    const float PROGRESS_RATE_PERLEVEL = 0.5f;
    const float FILL_TIME = 1, INITIAL_DELAY = 0.25f, END_DELAY = 0.25f;
    const float TextInterval = 0.2f;
    const int TutorialShop = 1;

    static readonly PerWorld<GameplayRewardController> live = new();
    static readonly PerWorld<HardData<int>> savedPercent = new(() => new("GAMEPLAY_REWARD_ITEM_UNLOCK_PROGRESS", 0));
    static readonly PerWorld<HardData<bool>> savedTutorial = new(() => new("SHOP_UNLOCK_TUTORIAL", false));
    static readonly PerWorld<HardData<int>> savedItemIndex = new(() => new("CURRENT_UNLOCKED_ITEM", -1));

    public required SceneObject fillPanelRoot;
    public required Image fillImage, fillOutlineImage;
    public required Label fillText;

    /// <summary>The shops whose items can be won. The second is the skin shop, whose first item the tutorial gives away.</summary>
    public required List<ShopGroupManager> shops;

    readonly ChancedList<BasicItemProfile> rollList = new();
    BasicItemProfile chosenItem = null!;
    float startVal, endVal = 1;
    Action? onPanelOpen, onPanelClose;

    public static GameplayRewardController instance => live.Value;

    public static float TotalTimeBeforePanelLoad => INITIAL_DELAY + FILL_TIME + END_DELAY;

    /// <summary>How far the next item is filled, from 0 to 1.</summary>
    public static float unlockProgress { get => savedPercent.Value.value / 100f; set => savedPercent.Value.value = Percent(value); }

    public static bool IsShopTutorialDone { get => savedTutorial.Value.value; set => savedTutorial.Value.value = value; }

    /// <summary>The place of the item on offer among the locked coin items; -1 before the first roll.</summary>
    public static int currentUnlockedItemIndex { get => savedItemIndex.Value.value; set => savedItemIndex.Value.value = value; }

    static bool HasPendingCollectible => LevelManager.pendingCollectible is not null;

    /// <summary>Counts a win and starts to show it.</summary>
    /// <returns>Whether a panel will open. If so, <paramref name="onPanelClose"/> runs once the last one has closed.</returns>
    public bool ShouldLoadReward(Action onPanelOpen, Action onPanelClose)
    {
        (this.onPanelOpen, this.onPanelClose) = (onPanelOpen, onPanelClose);
        startVal = unlockProgress is >= 0 and < 1 ? unlockProgress : 0;
        unlockProgress = startVal + PROGRESS_RATE_PERLEVEL;
        endVal = unlockProgress;

        ListLockedItems();
        fillPanelRoot.SetActive(rollList.count > 0);
        if (rollList.count == 0)
        {
            if (HasPendingCollectible) StartRoutine(OfferCollectibleOnly());
            return HasPendingCollectible;
        }

        ChooseItem();
        fillImage.Sprite = chosenItem.GetDisplaySprite(selected: false);
        fillOutlineImage.Sprite = chosenItem.GetOutlineDisplaySprite(selected: false);
        StartRoutine(Fill());
        return endVal >= 1 || HasPendingCollectible;
    }

    protected override void OnCreate()
    {
        live.Value = this;
        fillPanelRoot.SetActive(false);
        rewardPanelRoot.SetActive(false);
    }

    static int Percent(float share) => (int)MathF.Round(share * 100);

    static void InvokeOnce(ref Action? action) => Interlocked.Exchange(ref action, null)?.Invoke();

    void ListLockedItems()
    {
        rollList.Clear();
        foreach (var item in shops.SelectMany(shop => shop.tablist.Cast<CategoryTab>()).SelectMany(tab => tab.Items))
        {
            if (item is { cost: >= 1, unlocked.value: false }) rollList.Add(item, item.cost);
        }
    }

    void ChooseItem()
    {
        if (!IsShopTutorialDone) chosenItem = shops[TutorialShop].customizationGroups[0].Items[0];
        else if (rollList.items.ElementAtOrDefault(currentUnlockedItemIndex) is { } onOffer) chosenItem = onOffer;
        else RollNextItem();
    }

    void RollNextItem()
    {
        chosenItem = rollList.Roll()!;
        currentUnlockedItemIndex = rollList.GetIndex(chosenItem);
    }

    IEnumerator<Wait> Fill()
    {
        float timeSpan = FILL_TIME / (endVal - startVal);
        double startTime = Time.PreciseNow, lastWritten = double.NegativeInfinity;
        ShowFill(startVal);
        yield return Wait.Seconds(INITIAL_DELAY);

        while (Time.PreciseNow <= startTime + timeSpan)
        {
            fillImage.Fill = Scalar.LerpClamped(startVal, endVal, (float)(Time.PreciseNow - startTime) / timeSpan);
            if (Time.PreciseNow - lastWritten > TextInterval)
            {
                ShowFill(fillImage.Fill);
                lastWritten = Time.PreciseNow;
            }
            yield return Wait.NextFrame;
        }
        ShowFill(endVal);
        yield return Wait.Seconds(END_DELAY);

        if (endVal < 1 && !HasPendingCollectible) yield break;
        InvokeOnce(ref onPanelOpen);
        if (endVal >= 1) LoadAs(RewardType.GameplayReward);
        else LoadAsCollectiblePanel();
    }

    IEnumerator<Wait> OfferCollectibleOnly()
    {
        yield return Wait.Seconds(TotalTimeBeforePanelLoad);
        InvokeOnce(ref onPanelOpen);
        LoadAsCollectiblePanel();
    }

    void ShowFill(float share)
    {
        fillImage.Fill = share;
        fillText.Text = $"{Percent(fillImage.Fill)}%";
    }
}
