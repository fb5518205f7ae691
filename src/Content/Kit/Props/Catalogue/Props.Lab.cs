using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

// Glassware and sprays for a chemistry set.
public static partial class Props
{
    static readonly Color FlaskGlass = Color.Hex(0xE4F6FA);

    /// <summary>A cone of glass with a coloured brew in it, stoppered with a cork.</summary>
    public static Prop Flask(SceneObject? parent, Color? brew = null) => Prop.Make(parent, m =>
    {
        var liquid = brew ?? Lime;
        m.Lathe(FlaskGlass, [new(0.1f, 0), new(0.1f, 0.025f), new(0.036f, 0.2f), new(0.034f, 0.28f)], 0.02f);
        m.Lathe(liquid, [new(0.104f, 0.004f), new(0.104f, 0.028f), new(0.062f, 0.13f), new(0.045f, 0.135f)], 0.015f);
        m.Ball(White, 0.03f).At(0.04f, 0.1f, -0.07f).Flush();
        m.LidAt(0, 0.28f, 0).Cylinder(Wood, 0.07f, 0.05f, 0.012f).At(0, 0.015f, 0);
        m.GripAt(0, 0.2f, 0);
        m.NozzleAt(0, 0.3f, 0);
    }).Pictured(8);

    /// <summary>A glass with a lip and a scale on its side.</summary>
    public static Prop Beaker(SceneObject? parent, Color? brew = null) => Prop.Make(parent, m =>
    {
        m.Cylinder(FlaskGlass, 0.13f, 0.16f, 0.012f).At(0, 0.08f, 0);
        m.Cylinder(brew ?? Sky, 0.134f, 0.08f, 0.012f).At(0, 0.042f, 0);
        m.Cone(FlaskGlass, 0.035f, 0.03f, 0.01f).At(-0.065f, 0.155f, 0).Turned(z: 70);
        for (int mark = 0; mark < 3; mark++) m.Box(Grey, 0.03f, 0.006f, 0.004f, 0.002f).At(0.02f, 0.06f + 0.03f * mark, -0.066f).Flush();
        m.GripAt(0, 0.08f, 0);
        m.NozzleAt(-0.075f, 0.16f, 0, Vector3.Left);
    });

    /// <summary>A fat flask of bubbling green acid with a warning label.</summary>
    public static Prop Acid(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(FlaskGlass, [new(0.12f, 0), new(0.12f, 0.16f), new(0.045f, 0.26f), new(0.04f, 0.36f)], 0.03f);
        m.Lathe(Lime, [new(0.124f, 0.004f), new(0.124f, 0.17f), new(0.06f, 0.24f), new(0.03f, 0.245f)], 0.02f);
        m.Badge(Emblems.Skull, 0.11f, Yellow).At(0, 0.09f, -0.125f);
        foreach (var (x, y, size) in new[] { (-0.03f, 0.28f, 0.035f), (0.02f, 0.33f, 0.025f), (-0.01f, 0.38f, 0.02f) })
            m.Ball(Lime.Lighter(0.3f), size).At(x, y, 0);
        m.GripAt(0, 0.12f, 0);
        m.NozzleAt(0, 0.37f, 0);
    }).Pictured(10);

    /// <summary>A laboratory burner on its round foot, with the gas pipe curling off behind.</summary>
    public static Prop Burner(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Blue, 0.16f, 0.04f, 0.015f).At(0, 0.02f, 0);
        m.Cylinder(Steel, 0.045f, 0.22f, 0.01f).At(0, 0.14f, 0);
        m.Cylinder(Gold, 0.06f, 0.04f, 0.01f).At(0, 0.09f, 0);
        m.Cylinder(Steel, 0.055f, 0.02f, 0.005f).At(0, 0.25f, 0);
        m.Tube(Orange, 0.014f, new(0.03f, 0.05f, 0), new(0.12f, 0.05f, 0.02f), new(0.2f, 0.02f, 0.08f));
        m.Cone(Orange, 0.05f, 0.09f).At(0, 0.3f, 0);
        m.Cone(Yellow, 0.025f, 0.05f).At(0, 0.29f, 0);
        m.GripAt(0, 0.12f, 0);
        m.NozzleAt(0, 0.27f, 0, Vector3.Up);
    }).Pictured(14);

    /// <summary>A can of green dye that sprays to the left.</summary>
    public static Prop DyeSpray(SceneObject? parent) => SprayCan(parent, Leaf, Emblems.Blot(Lime), froth: Lime);

    /// <summary>A scent bottle with a tasselled bulb, that puffs to the left.</summary>
    public static Prop PerfumeSpray(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Pink.Lighter(0.35f), [new(0.11f, 0), new(0.13f, 0.08f), new(0.1f, 0.17f), new(0.03f, 0.21f)], 0.03f);
        m.Badge(Emblems.Heart(Pink), 0.09f, White).At(0, 0.09f, -0.125f);
        m.Cylinder(Gold, 0.05f, 0.05f, 0.01f).At(0, 0.235f, 0);
        m.Tube(Gold, 0.012f, new(0, 0.25f, 0), new(0.06f, 0.27f, 0), new(0.12f, 0.24f, 0));
        m.Egg(Violet, 0.09f, 0.11f, 0.09f).At(0.16f, 0.22f, 0);
        m.Capsule(Gold, 0.02f, 0.08f).At(0.17f, 0.14f, 0);
        m.Cylinder(Gold, 0.03f, 0.02f, 0.005f).At(-0.02f, 0.255f, 0).Turned(z: 90);
        m.NozzleAt(-0.035f, 0.255f, 0, Vector3.Left);
    });
}
