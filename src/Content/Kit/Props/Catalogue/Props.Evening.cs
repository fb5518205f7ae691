/*
 * Builds a sparking bulb, snacks, a fork and a tooth. Each method passes Prop.Make a callback that
 * fills m. SparkingBulb and Noodles first call another prop's method with m as its parent and
 * build round the result, so they depend on the sizes chosen there.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

// For an evening in or out.
public static partial class Props
{
    /// <summary>A bulb with far too much current in it.</summary>
    public static Prop SparkingBulb(SceneObject? parent) => Prop.Make(parent, m =>
    {
        LightBulb(m);
        m.Printed(Emblems.Bolt(Red), 0.13f).At(0, 0.2f, -0.1f);
        // The shared 15 is added to a mirrored 40, so the bolts do not match: side 1 stands at -25
        // degrees and side -1 at 55.
        foreach (int side in Sides) m.Printed(Emblems.Bolt(Orange), 0.14f).At(side * 0.14f, 0.3f, 0).Turned(z: side * -40 + 15);
    });

    public static Prop Popcorn(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(White, 0.22f, 0.26f, 0.32f).At(0, 0.13f, 0);
        // The bag's radius grows from 0.11 to 0.16 over a height of 0.26, a slope of about 11
        // degrees, which the stripes copy.
        foreach (var stripe in m.Around(8)) stripe.Box(Red, 0.05f, 0.25f, 0.012f).At(0, 0.13f, 0.134f).Turned(x: 11).Flush();
        // The heap falls from 0.33 in the middle to 0.2715 at radius 0.13, just above the bag's
        // top at 0.26.
        foreach (var (i, at) in Strewn(16, 0.13f).Index())
            m.Ball(i % 3 == 0 ? Yellow.Lighter(0.4f) : Cream, 0.085f).At(at with { Y = 0.33f - at.Length() * 0.45f }).Outlined(0.6f);
    });

    public static Prop Tooth(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            m.Egg(White, 0.13f, 0.14f, 0.12f).At(side * 0.035f, 0.15f, 0);
            m.Taper(White, [0.048f, 0.016f], new(side * 0.04f, 0.13f, 0), new(side * 0.055f, 0.06f, 0), new(side * 0.045f, 0, 0));
        }
    });

    public static Prop Noodles(SceneObject? parent) => Prop.Make(parent, m =>
    {
        Plate(m).Resized(1.2f);
        m.Egg(Sand, 0.3f, 0.14f, 0.3f).At(0, 0.07f, 0);
        foreach (var (i, at) in Strewn(9, 0.1f).Index())
            m.Torus(Yellow.Lighter(0.35f), 0.14f, 0.024f).At(at with { Y = 0.14f - at.Length() * 0.6f }).Turned(18, i * 80);
    }).Pictured(40);

    public static Prop Fork(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Steel, 0.03f, 0.2f).At(0, 0.1f, 0);
        m.Box(Steel, 0.08f, 0.03f, 0.016f).At(0, 0.2f, 0);
        for (int tine = -1; tine <= 1; tine++) m.Capsule(Steel, 0.016f, 0.09f).At(tine * 0.032f, 0.245f, 0);
        m.GripAt(0, 0.08f, 0);
    });

    public static Prop IceLolly(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.035f, 0.18f).At(0, 0.09f, 0);
        m.Cylinder(Water, 0.14f, 0.11f).At(0, 0.195f, 0);
        // The blocks overlap, by 0.02 here and 0.035 above, and each is slightly narrower than the
        // one below, so no seam gapes.
        m.Cylinder(White, 0.135f, 0.09f).At(0, 0.275f, 0);
        m.Cylinder(Pink, 0.13f, 0.13f, 0.055f).At(0, 0.35f, 0);
        m.Printed(Emblems.Snowflake(White), 0.075f).At(0, 0.192f, -0.07f);
        m.GripAt(0, 0.07f, 0);
    });
}
