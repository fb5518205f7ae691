using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A wide bowl with a lump of bread dough in it, its "Dough", which swells about its foot.</summary>
    public static Prop DoughBowl(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Rose, [new(0.1f, 0), new(0.2f, 0.05f), new(0.25f, 0.16f), new(0.235f, 0.16f), new(0.09f, 0.02f)], 0.012f);
        m.AddChild("Dough", new(0, 0.09f, 0)).Bulge(Cream, new(0.2f, 0), new(0.19f, 0.07f), new(0.12f, 0.13f), new(0, 0.15f));
        m.GripAt(0.24f, 0.12f, 0);
    }).Pictured(30);

    /// <summary>A tin flour scoop with a short handle.</summary>
    public static Prop Scoop(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var cup = m.AddChild("Cup").Turned(z: 90);
        cup.Lathe(Steel, [new(0.07f, 0), new(0.075f, 0.16f), new(0.065f, 0.16f), new(0.06f, 0.01f)], 0.008f);
        cup.Filling(White, Shapes.Cylinder(0.12f, 0.01f)).At(0, 0.12f, 0);
        m.Rod(Red, 0.03f, new(0.01f, 0, 0), new(0.14f, 0, 0));
        m.GripAt(0.12f, 0, 0);
    }).Pictured(35);

    /// <summary>A ball of dough on a balloon's knot, and a label that promises it rises a hundred times over.</summary>
    public static Prop BalloonDough(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Cream, new(0.05f, 0), new(0.15f, 0.05f), new(0.17f, 0.15f), new(0.11f, 0.26f), new(0, 0.29f));
        m.Cone(Pink, 0.05f, 0.05f).At(0, 0.29f, 0);
        m.Badge(Emblems.Bubbles(Pink), 0.1f, White).At(0, 0.14f, -0.165f);
        m.GripAt(0, 0.3f, 0);
    }).Pictured(20);

    /// <summary>A kitchen timer with a dial to wind; its "Dial" turns back as it counts down.</summary>
    public static Prop Timer(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Red, new(0.09f, 0), new(0.1f, 0.05f), new(0.085f, 0.1f), new(0, 0.11f));
        var dial = m.AddChild("Dial", new(0, 0.11f, 0));
        dial.Cylinder(White, 0.14f, 0.03f).At(0, 0.015f, 0);
        dial.Box(Charcoal, 0.02f, 0.025f, 0.08f, 0.005f).At(0, 0.04f, -0.03f);
        m.GripAt(0, 0.13f, 0);
    }).Pictured(40);

    public static Prop Loaf(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var loaf = m.AddChild("Crust").Scaled(1.6f, 1, 1);
        loaf.Bulge(Gold.Darker(0.15f), new(0.1f, 0), new(0.11f, 0.05f), new(0.08f, 0.1f), new(0, 0.12f));
        foreach (int i in (ReadOnlySpan<int>)[-1, 0, 1]) m.Box(Cream, 0.015f, 0.012f, 0.15f, 0.005f).At(i * 0.06f, 0.105f, 0).Turned(y: 20);
    }).Pictured(25);
}
