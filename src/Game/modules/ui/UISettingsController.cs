/*
 * Opens and closes a group of three settings buttons by sending the same trigger to their
 * animators. A click on the settings button, ShowSettings and HideSettings all go through Fan, and
 * all share one flag that records whether the group is open. The settings button's own animator is
 * driven separately and does not affect that flag.
 */
namespace Gigglewick.Game.Modules;

/// <summary>A settings button that fans out its three buttons for music, sound effects and vibration, and folds them away.</summary>
public sealed class UISettingsController : Component
{
    const string PRESSED = "PRESSED", APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";

    public Animator? animatorReference;
    public Animator? animatorReferenceForMusicFX, animatorReferenceForSoundFX, animatorReferenceForHapticFeedback;
    public Button? settingButtonReference;
    /// <summary>
    /// Has to match what the animators show; changing it directly moves nothing and makes the next
    /// click send the wrong trigger.
    /// </summary>
    public bool m_ShowingSettingsPanel;

    public void ShowSettings()
    {
        // A repeated call returns here, so no second trigger reaches buttons that are already out.
        if (m_ShowingSettingsPanel) return;
        m_ShowingSettingsPanel = true;
        Fan(APPEAR);
    }

    public void HideSettings()
    {
        if (!m_ShowingSettingsPanel) return;
        m_ShowingSettingsPanel = false;
        Fan(DISAPPEAR);
    }

    public void AppearSettingsButton() => animatorReference?.SetTrigger(APPEAR);

    public void DisappearSettingsButton() => animatorReference?.SetTrigger(DISAPPEAR);

    protected override void OnCreate() => settingButtonReference?.Clicked += () =>
    {
        animatorReference?.SetTrigger(PRESSED);
        // The trigger is chosen from the state before the click, so the flag may flip only
        // afterwards: open sends DISAPPEAR, then becomes false.
        Fan(m_ShowingSettingsPanel ? DISAPPEAR : APPEAR);
        m_ShowingSettingsPanel = !m_ShowingSettingsPanel;
    };

    void Fan(string trigger)
    {
        animatorReferenceForMusicFX?.SetTrigger(trigger);
        animatorReferenceForSoundFX?.SetTrigger(trigger);
        animatorReferenceForHapticFeedback?.SetTrigger(trigger);
    }
}
