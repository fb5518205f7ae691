namespace Gigglewick.Game.Core;

/// <summary>The hub: switches between its screens, and plays the level in play when its idle view is tapped.</summary>
public sealed class BridgeSceneManager : Component
{
    /// <summary>Long enough that the tap which closes a screen does not also start a level.</summary>
    public const float CloseDelay = 0.1f;

    /// <summary>The marketing build keeps the screen above this share of its height for its UI toggle.</summary>
    const float MarketingTapLimit = 0.75f;

    static readonly PerWorld<BridgeSceneManager> live = new();

    /// <summary>One of its children is shown, picked anew on each visit.</summary>
    public required SceneObject selectableModels;

    public required Button levelsButton, skinShopButton, roomShopButton, bonusLevelButton;
    public List<SceneObject> idleList = [], loaderList = [], shopList = [], settingsList = [], bonusList = [];

    readonly StateSwitchController<BridgeState> switcheroo = new();

    public static BridgeSceneManager instance => live.Value;

    public BridgeState state => switcheroo.currentState;

    public bool allowSwipe => state == BridgeState.IDLE;

    public void SwtichState(BridgeState state)
    {
        AdController.instance.bridgeState = state;
        CrossPromoController.Active(state == BridgeState.IDLE);
        switcheroo.SwtichState(state);
    }

    public void OnLevelListShowButton() => SwtichState(BridgeState.LEVEL_LOAD);

    public void OnSkinShopButton() => LoadFromOutside(ShopType.SKIN);

    public void OnRoomShopButton() => LoadFromOutside(ShopType.ROOM);

    public void OnBonusLevelButton()
    {
        SwtichState(BridgeState.SHOP);
        BonusChallengeUI.Instance.Activate();
    }

    public void OnSettingsShowButton() => SwtichState(BridgeState.SETTINGS);

    public void OnMessageOpenShowButton() => SwtichState(BridgeState.MESSAGE);

    public void LoadFromOutside(ShopType shop)
    {
        SwtichState(BridgeState.SHOP);
        ShopLoadManager.instance.LoadShop(shop);
    }

    /// <param name="delay">Seconds of game time. Nothing happens if the hub is gone by then.</param>
    public void BackToBase(float delay) =>
        Centralizer.Add_DelayedMonoAct(this, () => SwtichState(BridgeState.IDLE), delay, useRealTime: false);

    public void TOSPopupSituation(BridgeState state) => SwtichState(state);

    /// <summary>A tap on the room plays if the hub is idle an update later. One on a button, a banner or an ad never does.</summary>
    public void OnTapDetected(Vector3 mousePos)
    {
        if (UIPointer.IsOverUI) return;
        if (SpecialBuildManager.enableUIToggle && mousePos.Y > MarketingTapLimit * Screen.Height) return;
        Centralizer.Add_DelayedMonoAct(this, PlayIfIdle, 0, useRealTime: false);
    }

    protected override void OnStart()
    {
        int shown = Rng.Range(0, selectableModels.Children.Count);
        foreach (var (index, model) in selectableModels.Children.Index()) model.SetActive(index == shown);
        live.Value = this;
        AddStates();
        SwtichState(BridgeState.IDLE);

        levelsButton.Clicked += OnLevelListShowButton;
        skinShopButton.Clicked += OnSkinShopButton;
        roomShopButton.Clicked += OnRoomShopButton;
        bonusLevelButton.Clicked += OnBonusLevelButton;

        var notes = AdController.instance;
        if (notes.isLoadFromOutSide) LoadFromOutside(notes.ShopType);
        else if (notes.isLevelFromOutside) OnLevelListShowButton();
        LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Hub, Owner));
    }

    void AddStates()
    {
        switcheroo.AddState(BridgeState.Leave, []);
        switcheroo.AddState(BridgeState.IDLE, idleList);
        switcheroo.AddState(BridgeState.IDLE_NO_INPUT, idleList);
        switcheroo.AddState(BridgeState.LEVEL_LOAD, loaderList);
        switcheroo.AddState(BridgeState.SHOP, shopList);
        switcheroo.AddState(BridgeState.SETTINGS, settingsList);
        switcheroo.AddState(BridgeState.BONUS_CHALLENGE, bonusList);
        switcheroo.AddState(BridgeState.MESSAGE, []);
    }

    void PlayIfIdle()
    {
        if (state == BridgeState.IDLE && LevelProgressionController.Proceed_IsBonus(fromHome: true)) SwtichState(BridgeState.Leave);
    }
}
