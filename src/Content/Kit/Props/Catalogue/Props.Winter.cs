using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

// The slopes and the lodge.
public static partial class Props
{
    /// <summary>A block of butter on its unwrapped paper, with a curl shaved off the top.</summary>
    /// <summary>
    /// A squat white machine with a snowflake on its front and a wide chute that points forward and down, to blow ice out over
    /// water.
    /// </summary>
    public static Prop IceMachine(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.44f, 0.4f, 0.36f, 0.05f).At(0, 0.24f, 0);
        m.Box(Sky, 0.46f, 0.05f, 0.38f, 0.02f).At(0, 0.06f, 0);
        m.Badge(Emblems.Snowflake(Sky), 0.2f).At(0, 0.26f, -0.185f);
        m.Cylinder(Steel, 0.09f, 0.2f).At(0, 0.36f, -0.22f).Turned(x: 70);
        m.Disc(Charcoal, 0.07f, 0.01f).At(0, 0.33f, -0.31f).Turned(x: 70).Flush();
        m.Cylinder(Red, 0.05f, 0.03f).At(0.14f, 0.46f, 0.05f);
        m.NozzleAt(0, 0.32f, -0.33f, new Vector3(0, -0.35f, -1));
    }).Pictured(15, 25);

    public static Prop Butter(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(White, 0.3f, 0.012f, 0.2f, 0.004f).At(0, 0.006f, 0);
        m.Box(Blue, 0.3f, 0.012f, 0.05f, 0.004f).At(0, 0.008f, 0.075f).Flush();
        m.Box(Yellow.Lighter(0.35f), 0.22f, 0.1f, 0.12f, 0.025f).At(0, 0.062f, 0);
        m.Torus(Yellow.Lighter(0.5f), 0.05f, 0.022f).At(0.04f, 0.12f, 0).Turned(x: 90);
    }).Pictured(25, 20, 0);

    /// <summary>A puck of ski wax in its tin.</summary>
    public static Prop SkiWax(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Steel, 0.2f, 0.05f, 0.012f).At(0, 0.025f, 0);
        m.Cylinder(Violet, 0.17f, 0.05f, 0.02f).At(0, 0.065f, 0);
        m.Cylinder(White, 0.08f, 0.004f, 0.002f).At(0, 0.091f, 0).Flush();
        m.Ball(Orange, 0.04f).At(0, 0.095f, 0).Scaled(1, 0.3f, 1).Flush();
    }).Pictured(40, 20, 0);

    /// <summary>A handful of marshmallows, pink and white.</summary>
    public static Prop Marshmallows(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<(float X, float Y, float Z)> places = [(-0.06f, 0, 0), (0.06f, 0, 0.01f), (0, 0, -0.07f), (0.01f, 0.075f, -0.02f)];
        foreach (var (i, (x, y, z)) in places.ToArray().Index())
            m.Cylinder(i % 2 == 0 ? Rose.Lighter(0.3f) : Cream, 0.09f, 0.075f, 0.03f).At(x, y + 0.0375f, z).Turned(z: i * 7, y: i * 40);
    }).Pictured(20, 20, 0);

    /// <summary>One ski, along z with its tip curled up at +z. Its grip is the binding, where a boot goes.</summary>
    public static Prop Ski(SceneObject? parent, Color color) => Prop.Make(parent, m =>
    {
        m.Box(color, 0.1f, 0.03f, 1.5f, 0.014f).At(0, 0.015f, -0.05f);
        m.Box(color, 0.1f, 0.03f, 0.22f, 0.014f).At(0, 0.06f, 0.77f).Turned(x: -35);
        m.Box(Charcoal, 0.12f, 0.05f, 0.24f, 0.02f).At(0, 0.05f, 0);
        m.GripAt(0, 0.05f, 0);
    }).Pictured(20, 50, 0);
}
