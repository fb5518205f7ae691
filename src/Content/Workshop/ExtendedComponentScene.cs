/*
 * Spins a fan through an event handler instead of a component of its own: Build subscribes to the
 * motor's update event, and the switch only enables or disables the motor. The blades' rotation is
 * the sole state, so the fan resumes from the angle where it stopped.
 */
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>A fan whose turning is the frame callback of an <see cref="ExtendedComponent"/>, and a switch that starts and stops it.</summary>
public sealed record ExtendedComponentScene(ExtendedComponent Motor, SceneObject Blades, Toggle Switch)
{
    const float DegreesPerSecond = 360;

    public static ExtendedComponentScene Build()
    {
        var stage = Workshop.Room("Office");
        // At 1.3 above the floor, the height of the stand, whose foot therefore touches the
        // ground. The stand hangs from the fan, not from the blades, and so does not spin.
        var fan = stage.Set.AddChild("Fan").At(0.6f, 1.3f, Scenery.Lane - 0.3f);
        fan.AddChild("Stand").Box(Palette.Charcoal, 0.06f, 1.3f, 0.06f).At(0, -0.65f, 0.05f);
        var blades = fan.AddChild("Blades");
        // The pivots are turned by 0, 120 and 240 degrees. Each vane is shifted by half its
        // length, so its inner end stays at the hub.
        for (int i = 0; i < 3; i++) blades.AddChild("Blade").Turned(z: 120 * i).AddChild("Vane").Box(Palette.Sky, 0.1f, 0.42f, 0.02f).At(0, 0.21f, 0);
        blades.AddChild("Hub").Box(Palette.Pink, 0.1f, 0.1f, 0.06f);
        var motor = fan.Add(new ExtendedComponent());
        // Scaling by the frame time keeps the speed independent of the frame rate: a frame of 1/60
        // s adds 6 degrees.
        motor.OnUpdateEvent += () => blades.Rotation = Quaternion.Euler(0, 0, DegreesPerSecond * Time.Delta) * blades.Rotation;
        var panel = Workshop.Panel("Fan", height: 300);
        panel.Label("Running", 58, Theme.Ink).At(Anchor.Left, 230, -30).Sized(340, 90);
        var toggle = panel.Toggle(false, on =>
        {
            if (on) motor.EnableComponent();
            else motor.DisableComponent();
        }).At(Anchor.Right, -150, -30);
        return new(motor, blades, toggle);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "made: still"),
        new(0.8f, "switched on", Switch),
        new(1.0f, "turning"),
        new(1.6f, "switched off", Switch),
    ];
}
