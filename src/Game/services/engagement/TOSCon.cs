namespace Gigglewick.Game.Services;

/// <summary>The hub's terms-of-service notice, for players whose saves are older than it. New players never see it.</summary>
public sealed class TOSCon : Component
{
    public const string InfoTrigger = "entry";
    public const float PageTurnSeconds = 0.15f;

    const float HubReleaseSeconds = 0.5f;

    static readonly PerWorld<HardData<bool>> _isTOSShown = new(() => new("TOS_SHOWN", false));

    public required SceneObject rootObject, initObject, updateObject;
    public required Button infoButton, okButton;
    public required Animator infoAnim;

    /// <summary>Switches the hub's state, to hold its input while the notice is up.</summary>
    public required Action<BridgeState> switchHubState;

    /// <summary>The hub's settings button, hidden while the notice is up.</summary>
    public required SceneObject settingsButton;

    public static bool IsTOSDone { get => _isTOSShown.Value.value; set => _isTOSShown.Value.value = value; }

    protected override void OnStart()
    {
        if (LevelManager.isNewUser.value)
        {
            IsTOSDone = true;
            Log.Info("DECIDE TO NEVER SHOW --- new user");
        }
        rootObject.SetActive(!IsTOSDone);
        if (IsTOSDone) return;

        switchHubState(BridgeState.IDLE_NO_INPUT);
        settingsButton.SetActive(false);
        infoButton.Clicked += () => StartRoutine(ShowDetails());
        okButton.Clicked += () => StartRoutine(Accept());
    }

    IEnumerator<Wait> ShowDetails()
    {
        infoButton.Owner.SetActive(false);
        infoAnim.SetTrigger(InfoTrigger);
        yield return Wait.Seconds(PageTurnSeconds);
        initObject.SetActive(false);
        updateObject.SetActive(true);
    }

    IEnumerator<Wait> Accept()
    {
        IsTOSDone = true;
        settingsButton.SetActive(true);
        rootObject.SetActive(false);
        yield return Wait.Seconds(HubReleaseSeconds);
        switchHubState(BridgeState.IDLE);
    }
}
