using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The park seen down its path, flat and then bent like a small planet that falls away from the camera; a second switch lights the
/// bent ground by its slope. A kite flies high above the view, and only the wide box that the bending keeps lets it into the
/// picture once the world bends it down.
/// </summary>
public sealed record WorldBendingScene(BendingManager Bending, SceneObject Kite, Toggle Bend, Toggle Shade, Toggle Box)
{
    /// <summary>Strong enough to see at the park's size: 20 m away a point drops 1.6 m.</summary>
    public const float Curvature = 0.004f;

    public static WorldBendingScene Build()
    {
        var stage = Stage.WithRig();
        Sets.All.First(entry => entry.Name == "Park").Build(stage, 0);
        Cast.Victim(stage).StandAt(new Vector3(0.3f, 0, -0.4f));
        stage.OpenOn(stage.Wide(Bounds.Around(new(0, 1.2f, 1.5f), new(5, 2.4f, 6)), pitch: 8));
        // The sky bends down with the rest, uncovering the camera's own background, which is the colour of the sky's top.
        stage.Camera.Background = Color.Hex(0x6CC4F5);

        var kite = stage.Set.AddChild("Kite").At(1.5f, 12.5f, 14);
        kite.AddChild("Sail").Box(Palette.Red, 1.2f, 1.2f, 0.04f, 0.02f).Turned(z: 45);
        kite.AddChild("Tail").Rod(Palette.Yellow, 0.05f, new(0, -0.8f, 0), new(0.3f, -2.2f, 0));

        ShaderGlobals.SetGlobalFloat(ShaderGlobals.WorldBendCurvature, Curvature);
        var bending = new SceneObject("World bending").Add(new BendingManager());

        var panel = Workshop.Panel("World bending", height: 360);
        Toggle Switch(string text, float y, bool on, Action<bool> change)
        {
            panel.Label(text, 50, Theme.Ink).At(Anchor.Left, 330, y).Sized(520, 80).Alignment = Anchor.Left;
            return panel.Toggle(on, change).At(Anchor.Right, -130, y);
        }
        var bend = Switch("Bend the world", 55, true, on =>
        {
            if (on) bending.EnableWorldBending();
            else bending.DisableWorldBending();
        });
        var shade = Switch("Light by the slope", -35, false, on =>
        {
            if (on) bending.EnabledShadeBasedOnMainLightDirection();
            else bending.DisabledShadeBasedOnMainLightDirection();
        });
        var box = Switch("Draw what bends in", -125, true, on => bending.Enabled = on);
        return new(bending, kite, bend, shade, box);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "bent: the park falls away, the kite drops in"),
        new(0.9f, "lit by its slope", Shade),
        new(1.5f, "culled by the view: the kite is gone", Box),
        new(2.1f, "flat", Bend),
    ];
}
