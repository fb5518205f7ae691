/*
 * Builds a bedroom with a settings panel whose toggle drives a haptics controller. The Buzz button
 * calls that controller's TapVibrate, and the phone icon wiggles only when the motor raises
 * Vibrated, so a press with vibration off shows as a still phone. Moments then presses the same
 * button with the switch on and off.
 */
using Gigglewick.Content.Screens;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>A settings panel with the vibration switch, and a button that asks for a buzz; the phone shakes when it comes.</summary>
public sealed record HapticsScene(HapticFeedbackController Haptics, Toggle Switch, Button Buzz, Image Phone, HapticsStandIn Motor)
{
    public static HapticsScene Build()
    {
        // Reuses the host's motor if it is already a HapticsStandIn; otherwise it provides a new
        // one, because the wiggle needs its Vibrated event.
        var motor = Host.Find<IHaptics>() as HapticsStandIn ?? (HapticsStandIn)Host.Provide<IHaptics>(new HapticsStandIn());
        Workshop.Room("Bedroom");
        var haptics = new SceneObject("Haptics").Add(new HapticFeedbackController());
        var panel = Workshop.Panel("Settings");
        panel.Icon(Icons.Vibration, 110, Theme.Violet).At(Anchor.Left, 110, 70);
        panel.Label("Vibration", 58, Theme.Ink).At(Anchor.Left, 360, 70).Sized(300, 90);
        // The toggle starts from the controller's own state, so the two agree before the first
        // press.
        var toggle = panel.Toggle(haptics.IsHapticFeedbackEnabled(), on =>
        {
            if (on) haptics.EnableHapticFeedback();
            else haptics.DisableHapticFeedback();
        }).At(Anchor.Right, -130, 70);
        var phone = panel.Icon(Icons.Vibration, 130, Theme.Pink).At(Anchor.Bottom, -300, 120);
        var buzz = panel.Button("Buzz", onClick: haptics.TapVibrate).At(Anchor.Bottom, 90, 120).Sized(440, 140);
        motor.Vibrated += () => phone.Plays(phone.Wiggles(18, 0.5f));
        return new(haptics, toggle, buzz, phone, motor);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "switched on"),
        new(0.7f, "buzz: it shakes", Buzz),
        new(1.3f, "switched off", Switch),
        new(1.7f, "buzz: still", Buzz),
    ];
}
