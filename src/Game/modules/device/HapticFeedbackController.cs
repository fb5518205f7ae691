namespace Gigglewick.Game.Modules;

/// <summary>The one switch for vibration, and the way to ask for it. It outlives scene loads.</summary>
public sealed class HapticFeedbackController : Component
{
    static readonly PerWorld<HapticFeedbackController?> instance = new();

    /// <summary>The saved switch: 1 on, 0 off, on when never set.</summary>
    public string IS_HAPTIC_FEEDBACK_ENABLED = "IS_HAPTIC_FEEDBACK_ENABLED";

    public static HapticFeedbackController Instance => instance.Value!;

    public bool IsHapticFeedbackEnabled() => Preferences.GetInt(IS_HAPTIC_FEEDBACK_ENABLED, 1) == 1;

    public void EnableHapticFeedback() => Preferences.SetInt(IS_HAPTIC_FEEDBACK_ENABLED, 1);

    public void DisableHapticFeedback() => Preferences.SetInt(IS_HAPTIC_FEEDBACK_ENABLED, 0);

    public void TapVibrate()
    {
        if (IsHapticFeedbackEnabled()) Host.Find<IHaptics>()?.Vibrate();
    }

    // The styled taps have no pattern of their own here: they read the switch and leave the motor still.
    public void TapVibrateCustom() => IsHapticFeedbackEnabled();

    public void TapVibratePattern() => IsHapticFeedbackEnabled();

    public void TapCancelVibrate() => IsHapticFeedbackEnabled();

    public void TapPopVibrate() => IsHapticFeedbackEnabled();

    public void TapPeekVibrate() => IsHapticFeedbackEnabled();

    public void TapNopeVibrate() => IsHapticFeedbackEnabled();

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }
}
