using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A round white mint with green stripes.</summary>
    public static Prop Peppermint(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.21f, 0.06f, 0.025f).At(0, 0.03f, 0);
        foreach (int i in (ReadOnlySpan<int>)[0, 1, 2])
            m.Box(Leaf, 0.19f, 0.008f, 0.022f, 0.004f).At(0, 0.061f, 0).Turned(y: i * 60);
    }).Pictured(55);

    /// <summary>A red lever on a steel plate that clamps to a chair; its "Handle" throws forward.</summary>
    public static Prop TiltLever(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Steel, 0.16f, 0.05f, 0.22f, 0.01f).At(0, 0.025f, 0);
        var handle = m.AddChild("Handle", new(0, 0.05f, 0)).Turned(x: -25);
        handle.Rod(Charcoal, 0.025f, Vector3.Zero, new(0, 0.26f, 0));
        handle.Ball(Red, 0.07f).At(0, 0.28f, 0);
        m.Badge(Emblems.Star(Yellow), 0.06f, Red).At(0, 0.03f, -0.112f);
        m.GripAt(0, 0.3f, 0);
    }).Pictured(30);
}
