namespace Gigglewick.Game.Core;

/// <summary>Takes the player on to the level in play. A locked bonus level is first offered for a video, and can be skipped.</summary>
public sealed class LevelProgressionController : Component
{
    static readonly PerWorld<LevelProgressionController> live = new();
    static readonly PerWorld<bool> cameFromHome = new();

    public required SceneObject root;
    public required Button claimButton, skipButton;
    public required Image levelPhoto;

    public static LevelProgressionController Instance => live.Value;

    /// <summary>The last <see cref="Proceed_IsBonus"/> came from the hub.</summary>
    public static bool fromHome => cameFromHome.Value;

    /// <returns>Whether the unlock panel opens instead of the level.</returns>
    public static bool Proceed_IsBonus(bool fromHome)
    {
        CrossPromoController.Active(false);
        cameFromHome.Value = fromHome;
        if (LevelManager.SelectedLevel is not { isBonusLocked: true } level)
        {
            LoadLevelInPlay();
            return false;
        }
        if (fromHome) Instance.Load(level);
        else TimedAd.AB_ControlledAd(_ => Instance?.Load(level), IntAdPlacement.Success_LevelDeparture);
        return true;
    }

    /// <summary>Opens the unlock panel.</summary>
    public void Load(LevelData levelData)
    {
        root.SetActive(true);
        claimButton.Clicked = OnClaim;
        skipButton.Clicked = OnSkip;
        levelPhoto.Sprite = levelData.LoadPhoto();
        levelPhoto.Owner.SetActive(levelPhoto.Sprite is not null);
        LevelFlow.Announce(new LevelEvent.ScreenShown(GameScreen.Unlock, root));
    }

    /// <summary>Loads the level in play behind an interstitial, and afresh when it closes: game time runs on meanwhile.</summary>
    internal static void LoadWithInterstitial(IntAdPlacement placement)
    {
        LoadOntoStartPanel();
        TimedAd.AB_ControlledAd(_ => LoadOntoStartPanel(), placement);
    }

    protected override void OnStart()
    {
        live.Value = this;
        root.SetActive(false);
    }

    static void LoadOntoStartPanel() => LevelManager.LoadLevelDirect(autoTapEnable: false, LevelManager.InPlay);

    static void LoadLevelInPlay()
    {
        if (fromHome) LevelManager.LoadLevelDirect(autoTapEnable: true, LevelManager.InPlay);
        else LoadWithInterstitial(IntAdPlacement.Success_LevelDeparture);
    }

    void OnClaim()
    {
        ButtonGroups.SetInteractable(false, claimButton, skipButton);
        RewardedVideo.Show(RVPlacement.rewarded_level_unlock, granted =>
        {
            if (granted) Unlock();
            else ButtonGroups.SetInteractable(true, claimButton, skipButton);
        });
    }

    void Unlock()
    {
        ButtonGroups.RemoveHandlers(claimButton, skipButton);
        LevelManager.SelectedLevel?.UnlockBonusLevel();
        LoadOntoStartPanel();
    }

    void OnSkip()
    {
        ButtonGroups.RemoveHandlers(claimButton, skipButton);
        LevelManager.instance.IncreaseGameLevel();
        LoadLevelInPlay();
    }
}
