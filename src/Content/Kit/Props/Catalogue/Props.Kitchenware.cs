using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A jug of smoothie on a motor. Its "Jug" can be shaken while it whirrs.</summary>
    public static Prop Blender(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.22f, 0.12f, 0.2f, 0.04f).At(0, 0.06f, 0);
        m.Disc(Red, 0.05f, 0.02f).At(0, 0.07f, -0.105f).Turned(x: 90);
        var jug = m.AddChild("Jug", new(0, 0.12f, 0));
        jug.Cone(Sky.Lighter(0.5f), 0.16f, 0.3f, 0.21f).Outlined(0.5f);
        jug.Cone(Pink, 0.15f, 0.2f, 0.19f).At(0, 0.01f, 0).Named(nameof(Prop.Contents));
        jug.Cylinder(Charcoal, 0.22f, 0.04f).At(0, 0.3f, 0);
        m.NozzleAt(0, 0.46f, 0);
        m.GripAt(0, 0.25f, 0);
    }).Pictured(10);

    /// <summary>
    /// Three long red blades round a hub, in the plane of x and y like a fan's, with flames painted on; the middle is 0.3 above its
    /// origin.
    /// </summary>
    public static Prop TurboBlade(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var hub = m.AddChild("Hub", new(0, 0.3f, 0));
        hub.Disc(Steel, 0.12f, 0.08f).Turned(x: 90);
        hub.Cone(Gold, 0.08f, 0.08f).At(0, 0, -0.04f).Turned(x: -90);
        foreach (var spoke in hub.Spokes(3, 15))
        {
            spoke.Egg(Red, 0.1f, 0.26f, 0.02f).At(0, 0.15f, 0).Turned(y: 24);
            spoke.Egg(Orange, 0.05f, 0.12f, 0.024f).At(0, 0.17f, 0).Turned(y: 24).Flush();
            spoke.Egg(Yellow, 0.025f, 0.06f, 0.028f).At(0, 0.16f, 0).Turned(y: 24).Flush();
        }
    }).Pictured(5, 0, 0);

    /// <summary>Pink and yellow feathers on a wooden handle, which points down.</summary>
    public static Prop FeatherDuster(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.035f, 0.3f).At(0, 0.15f, 0);
        var tuft = m.AddChild("Tuft", new(0, 0.33f, 0));
        foreach (var (i, spoke) in tuft.Around(7).Index())
            spoke.Egg(i % 2 == 0 ? Pink.Lighter(0.25f) : Yellow, 0.07f, 0.2f, 0.03f).At(0, 0.06f, 0.05f).Turned(x: 28);
        tuft.Egg(Pink.Lighter(0.4f), 0.1f, 0.2f, 0.1f).At(0, 0.1f, 0);
        m.GripAt(0, 0.08f, 0);
    }).Pictured(5, 10, 30);

    public static Prop GreasePuddle(SceneObject? parent) => Spill(parent, Gold.Lighter(0.25f), nameof(GreasePuddle));

    /// <summary>Yellow foam with a green scouring side.</summary>
    public static Prop Sponge(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Yellow, 0.2f, 0.06f, 0.13f, 0.025f).At(0, 0.03f, 0);
        m.Box(Leaf, 0.2f, 0.025f, 0.13f, 0.01f).At(0, 0.072f, 0);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.06f, 0.02f), (-0.01f, 0.04f), (0.05f, 0.025f), (0.02f, 0.015f)])
            m.Ball(Yellow.Darker(0.2f), 0.018f).At(x, y, -0.066f).Flush();
    }).Pictured(30);

    /// <summary>A wide cream mixing bowl of batter, and its "Batter", with a wooden "Spoon" standing in it.</summary>
    public static Prop MixingBowl(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Cream, [new(0.1f, 0), new(0.2f, 0.06f), new(0.24f, 0.17f), new(0.22f, 0.17f), new(0.18f, 0.07f)], 0.015f);
        m.Torus(Blue, 0.46f, 0.02f).At(0, 0.13f, 0);
        m.Filling(Sand.Lighter(0.35f), Shapes.Cylinder(0.42f, 0.01f)).At(0, 0.14f, 0).Named("Batter");
        var spoon = m.AddChild("Spoon", new(0.06f, 0.14f, 0.02f)).Turned(z: -22);
        spoon.Capsule(Wood, 0.025f, 0.32f).At(0, 0.16f, 0);
        spoon.Egg(Wood, 0.07f, 0.1f, 0.03f);
        m.GripAt(0, 0.1f, 0);
    }).Pictured(30);

    /// <summary>A wooden spoon for stirring, held by its handle.</summary>
    public static Prop WoodenSpoon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.025f, 0.32f).At(0, 0.16f, 0);
        m.Egg(Wood, 0.07f, 0.1f, 0.03f);
        m.GripAt(0, 0.24f, 0);
    }).Pictured(10);

    /// <summary>A steel lid with a red knob, as on a saucepan.</summary>
    public static Prop Lid(SceneObject? parent) => Prop.Make(parent, m => LidOf(m, 0.34f)).Pictured(35);

    /// <summary>A cooking pot with two handles. Its "Lid" lifts off.</summary>
    public static Prop Pot(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Red, [new(0.17f, 0), new(0.18f, 0.2f), new(0.165f, 0.2f), new(0.155f, 0.02f)], 0.012f);
        m.Filling(Orange, Shapes.Cylinder(0.32f, 0.01f)).At(0, 0.16f, 0).Named(nameof(Prop.Contents));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1]) m.Box(Charcoal, 0.08f, 0.03f, 0.06f, 0.012f).At(side * 0.21f, 0.17f, 0);
        LidOf(m.LidAt(0, 0.2f, 0), 0.37f);
        m.GripAt(0, 0.28f, 0);
    }).Pictured(20);

    static void LidOf(SceneObject lid, float width)
    {
        lid.Cone(Steel, width, 0.05f, width * 0.55f, 0.01f);
        lid.Ball(Red, 0.07f).At(0, 0.07f, 0);
    }
}
