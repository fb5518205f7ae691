/*
 * Runs the hub's settings window and the player's consent review. At start it hides the policy and
 * account buttons, wires the show and close buttons, and starts two routines: one reveals and
 * wires the policy button at the end of the frame, the other switches the root with the UI toggle.
 * Showing and closing the window also tell BridgeSceneManager, and the consent flow reports back
 * to OnConsentFlowEnded.
 */
namespace Gigglewick.Game.Core;

/// <summary>The hub's settings button and window.</summary>
public sealed class SettingsUI : Component
{
    static readonly PerWorld<SettingsUI> live = new();

    /// <summary>Holds the button and the window, but not this component.</summary>
    public required SceneObject root;

    public required SceneObject settingsWindowObject, policyButtonObject, deleteAccountButtonObject;
    public required Button settingsButton, closeButton, closeButtonOuter, policyButton, deleteAccountButton;

    public static SettingsUI Instance => live.Value;

    public void OnSettingsShowButton()
    {
        settingsWindowObject.SetActive(true);
        BridgeSceneManager.instance.OnSettingsShowButton();
    }

    public void OnSettingsCloseButton()
    {
        settingsWindowObject.SetActive(false);
        BridgeSceneManager.instance.BackToBase(BridgeSceneManager.CloseDelay);
    }

    /// <summary>Lets the player review their consent; where that fails, they get the privacy policy to read.</summary>
    public void OnGDPR_FlowRequest()
    {
        AdController.HideBanner();
        Host.Get<IAdMediation>().ShowConsentFlow(OnConsentFlowEnded);
    }

    public void OnDeleteAccountButton() => Links.Open(Links.Account);

    /// <summary>
    /// An Instance already held is kept, so a second component does not replace it.
    /// </summary>
    protected override void OnCreate() => live.Value ??= this;

    protected override void OnStart()
    {
        policyButtonObject.SetActive(false);
        deleteAccountButtonObject.SetActive(false);
        StartRoutine(ShowPrivacyButton());
        StartRoutine(FollowUIToggle());
        settingsButton.Clicked += OnSettingsShowButton;
        closeButton.Clicked += OnSettingsCloseButton;
        closeButtonOuter.Clicked += OnSettingsCloseButton;
    }

    static void OnConsentFlowEnded(ConsentError? error)
    {
        // Comes before the error check, so the banner hidden by OnGDPR_FlowRequest returns
        // whichever way the flow ends.
        AdController.ShowBanner();
        if (error is null)
        {
            Log.Info("The consent flow is showing.");
            return;
        }
        MainThreadDispatcher.Instance.ExecuteInMainThread(() => Links.Open(Links.PrivacyPolicy));
        Log.Info($"{error.Message} ERROR CODE: {error.Code}");
    }

    IEnumerator<Wait> ShowPrivacyButton()
    {
        yield return Wait.EndOfFrame;
        Log.Info("SHOWING GDPR BUTTON");
        policyButtonObject.SetActive(true);
        policyButton.Clicked += OnGDPR_FlowRequest;
    }

    IEnumerator<Wait> FollowUIToggle()
    {
        // Read once a frame. If the toggle is off at the start, the root is not touched here; if
        // it goes off later, the loop ends for good and the root keeps its last state.
        while (SpecialBuildManager.enableUIToggle)
        {
            root.SetActive(!SpecialBuildManager.uiDisabled);
            yield return Wait.NextFrame;
        }
    }
}
