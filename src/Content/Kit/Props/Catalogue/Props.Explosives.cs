/*
 * Builds explosives, fireworks and party bangers. Each public method passes Prop.Make a callback
 * that fills m, and those with a fuse add it through Wick. Bomb and Firecracker have their origin
 * in the middle, while Dynamite, SmokeBomb and Cap stand on y 0, which matters when one is set on
 * a surface. PartyPopper gets its confetti from Sprinkle, which fills the object it is given.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Like all that has a wick, it has a "Spark" that can be hidden until it is lit.</summary>
    public static Prop Dynamite(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Set 0.056 from the middle, the sticks are 0.097 apart and 0.1 wide, so they press
        // together. They reach 0.106 out, just within the bands' radius of 0.109.
        foreach (var stick in m.Around(3, 180)) stick.Cylinder(Red, 0.1f, 0.36f).At(0, 0.18f, 0.056f);
        foreach (int side in Sides) m.Cylinder(Charcoal, 0.218f, 0.04f, 0.01f).At(0, 0.18f + side * 0.09f, 0);
        m.Wick(0.15f).At(0, 0.35f, 0);
    });

    public static Prop Bomb(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Globe(Charcoal, 0.32f);
        m.Cylinder(Grey, 0.1f, 0.06f, 0.01f).At(0, 0.165f, 0);
        // The shine lies about 0.156 from the centre, just under the globe's surface at 0.16, so
        // only its outer part shows. It must move if the globe is resized.
        m.Egg(White, 0.035f, 0.065f, 0.02f).At(-0.04f, 0.06f, -0.138f).Turned(22, 16, -20).Flush();
        m.Wick(0.13f).At(0, 0.18f, 0);
    });

    /// <summary>A grey canister with a pull ring, striped in warning yellow.</summary>
    public static Prop SmokeBomb(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Grey, 0.12f, 0.2f, 0.03f).At(0, 0.1f, 0);
        foreach (int end in Sides) m.Cylinder(Yellow, 0.125f, 0.03f, 0.01f).At(0, 0.1f + end * 0.06f, 0);
        m.Cylinder(Charcoal, 0.05f, 0.04f, 0.01f).At(0, 0.215f, 0);
        m.Torus(Steel, 0.07f, 0.014f).At(0.05f, 0.24f, 0).Turned(x: 90);
    }).Pictured(14, 10, 20);

    public static Prop Firecracker(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Red, 0.11f, 0.26f, 0.01f);
        foreach (int end in Sides) m.Cylinder(Yellow, 0.118f, 0.04f, 0.008f).At(0, end * 0.105f, 0);
        m.Printed(Emblems.Star(Yellow), 0.075f).At(0, 0, -0.055f);
        m.Wick(0.12f).At(0, 0.12f, 0);
    }).Pictured(14, 10, 20);

    /// <summary>Its nozzle is its exhaust.</summary>
    public static Prop Rocket(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(White, new(0.07f, 0.1f), new(0.115f, 0.25f), new(0.115f, 0.38f), new(0.09f, 0.48f));
        // The nose starts 0.01 below the body's top and is slightly wider there, so it covers the
        // edge.
        m.Bulge(Red, new(0.097f, 0.47f), new(0.06f, 0.56f), new(0, 0.64f));
        m.Cone(Charcoal, 0.14f, 0.07f, 0.1f).At(0, 0.08f, 0);
        m.Hoop(Red, 0.1f, 0.025f).At(0, 0.35f, -0.113f);
        m.Disc(Water, 0.1f, 0.03f).At(0, 0.35f, -0.11f);
        // The fins' inner edge, at 0.07, is sunk in the hull, and their lowest corner is at y 0,
        // so the rocket stands on them.
        foreach (var fin in m.Around(4, 20))
            fin.Extrusion(Red, [new(0.07f, 0.28f), new(0.19f, 0.15f), new(0.2f, 0), new(0.07f, 0.12f)], 0.03f);
        m.NozzleAt(0, 0.04f, 0, Vector3.Down);
    }).Pictured(8, 15, 35);

    public static Prop Firework(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.024f, 0.4f).At(-0.07f, 0.2f, 0);
        m.Cylinder(Violet, 0.13f, 0.26f, 0.01f).At(0, 0.35f, 0);
        for (int i = 0; i < 3; i++) m.Cylinder(White, 0.134f, 0.035f, 0.004f).At(0, 0.27f + i * 0.08f, 0).Flush();
        m.Cone(Red, 0.2f, 0.17f).At(0, 0.56f, 0);
        // Half a turn makes the wick hang from the bottom of the tube.
        m.Wick(0.12f).At(0, 0.23f, 0).Turned(x: 180);
    }).Pictured(8, 10, 35);

    public static Prop PartyPopper(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Yellow, 0.02f, 0.28f, 0.2f, 0.01f).At(0, 0.14f, 0);
        // The stripe keeps to the cone's slope: at y 0.09 the cone is 0.078 wide and the stripe
        // 0.085, at y 0.13 they are 0.104 and 0.11.
        m.Cone(Pink, 0.085f, 0.04f, 0.11f, 0.004f).At(0, 0.11f, 0).Flush();
        m.Cone(Pink, 0.15f, 0.04f, 0.175f, 0.004f).At(0, 0.21f, 0).Flush();
        // The scraps are strewn flat, so the tilt stands the layer almost upright, like a spray
        // above the mouth.
        Sprinkle(m.AddChild("Confetti", new(0, 0.38f, 0)).Turned(x: -70), 14, 0.14f);
        m.NozzleAt(0, 0.28f, 0);
    }).Pictured(14, 0, 35);

    /// <summary>
    /// Adds the scraps straight to over, in its own space, so the caller moves or tilts them all
    /// through that object. Colours are taken in turn: piece 6 is pink again, like piece 0.
    /// </summary>
    static void Sprinkle(SceneObject over, int count, float radius)
    {
        ReadOnlySpan<Color> colors = [Pink, Yellow, Mint, Violet, Orange, Blue];
        foreach (var (i, at) in Strewn(count, radius).Index())
            over.Box(colors[i % colors.Length], 0.05f, 0.008f, 0.03f, 0.003f).At(at).Turned(y: i * 50);
    }

    /// <summary>A fat red cap for a toy gun, as big as a tent peg, with a gold rim and a star on its side.</summary>
    public static Prop Cap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Gold, 0.11f, 0.03f, 0.01f).At(0, 0.015f, 0);
        m.Cylinder(Red, 0.09f, 0.16f, 0.01f).At(0, 0.11f, 0);
        // As wide as the tube and centred on its top at y 0.19, so the upper half shows as a dome.
        m.Egg(Red, 0.09f, 0.09f, 0.09f).At(0, 0.19f, 0);
        m.Badge(Emblems.Star(Yellow), 0.06f).At(0, 0.11f, -0.046f);
        m.GripAt(0, 0.1f, 0);
    }).Pictured(10, 10, 20);

    /// <summary>A long matchstick with a red head at the top, where a flame goes.</summary>
    public static Prop Match(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Wood.Lighter(0.2f), 0.022f, 0.3f, 0.022f, 0.006f).At(0, 0.15f, 0);
        m.Egg(Red, 0.04f, 0.055f, 0.04f).At(0, 0.31f, 0);
        m.NozzleAt(0, 0.33f, 0);
        m.GripAt(0, 0.06f, 0);
    }).Pictured(10, 10, 30);
}
