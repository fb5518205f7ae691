/*
 * Builds gym equipment from simple solids, measured in metres with the front towards -z. The
 * methods place their pieces on a named root under the caller's parent, usually one from Start,
 * and the caller then positions that root. Plain props return the root itself, while the others
 * wrap it with the points and pieces that must be reachable later, such as a seat, an aim point or
 * a mat. DumbbellRack fills its shelves by calling Weights.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>He runs towards its front.</summary>
    public static Treadmill Treadmill(SceneObject parent, Color color)
    {
        const float Deck = 0.16f, Front = -0.78f;
        var treadmill = Start(parent, "Treadmill");
        treadmill.Block(color, 0.9f, Deck - 0.03f, 1.8f, 0.02f, 0.06f);
        // The belt's top comes to exactly Deck, 1 cm above the coloured frame, whose top is at
        // 0.15.
        treadmill.Block(Charcoal, 0.68f, 0.1f, 1.7f, Deck - 0.1f, 0.04f);
        treadmill.Block(color, 0.9f, 0.24f, 0.3f, 0.02f, 0.09f).Moved(z: Front);
        var slats = treadmill.Point("Slats", 0, Deck, 0);
        // Eight slats lie from -4 to +3 pitches under a point of their own, so they can be shifted
        // together without the belt. Their spacing is Treadmill's own constant and must stay so,
        // or the two would disagree.
        for (int i = -4; i < 4; i++) slats.Box(Grey, 0.6f, 0.004f, 0.03f, 0).At(0, 0, i * Kit.Treadmill.SlatPitch).Flush();
        foreach (int side in Sides)
        {
            treadmill.Rod(Steel, 0.07f, new(side * 0.4f, 0.2f, Front), new(side * 0.4f, 0.9f, Front + 0.12f));
            treadmill.Rod(Charcoal, 0.09f, new(side * 0.4f, 0.9f, Front + 0.12f), new(side * 0.43f, 0.86f, -0.3f));
        }
        // The half turn makes the console's local -z side, which carries the display and buttons,
        // look back at the runner.
        var console = treadmill.Point("Console", 0, 0.98f, Front + 0.1f).Turned(50, 180);
        console.Box(color, 0.86f, 0.32f, 0.09f, 0.045f);
        console.Box(Lime, 0.36f, 0.17f, 0.04f).At(0, 0, -0.035f);
        foreach (int side in Sides) console.Disc(side < 0 ? Yellow : Red, 0.1f, 0.04f).At(side * 0.3f, 0, -0.05f);
        return new(treadmill, treadmill.Point("Runner", 0, Deck, 0.05f).Turned(y: Placing.ToFront), slats, console);
    }

    public static Trampoline Trampoline(SceneObject parent, Color color)
    {
        const float Radius = 0.72f, Height = Kit.Trampoline.Height;
        var trampoline = Start(parent, "Trampoline");
        trampoline.Torus(color, 2 * Radius, 0.15f).At(0, Height, 0);
        foreach (var leg in trampoline.Around(6, 30)) leg.Rod(Steel, 0.06f, new(0, Height, Radius), new(0, 0.03f, Radius + 0.05f));
        // The mat is modelled one unit deep, so this point's y scale is its sag: at 0.1, the
        // middle would hang 0.1 below the rim. The frame stays outside the point to keep its
        // shape.
        var mat = trampoline.Point("Mat", 0, Height, 0).Scaled(1, Kit.Trampoline.Taut, 1);
        // The points are radius and height: out along the underside to the rim, then back along
        // the upper side to the middle at -1.
        mat.Lathe(Navy, [new(0, -1.1f), new(Radius, -0.1f), new(Radius, 0), new(0.25f, -0.9f), new(0, -1)], rounding: 0).Outlined(0);
        return new(trampoline, trampoline.Point("Jumper", 0, Height, 0).Turned(y: Placing.ToFront), mat);
    }

    /// <summary>Its length runs along x, and he sits on its long side.</summary>
    public static Chair WeightBench(SceneObject parent, Color color)
    {
        var bench = Start(parent, "Weight bench");
        var pad = bench.Block(color, 1.3f, 0.11f, 0.44f, SeatTop - 0.11f, 0.05f);
        // The back point is at half the pad's 0.44 depth, on its rear edge and level with the
        // seat.
        return new(bench, SeatOn(bench, new()), pad, bench.Point("Back", 0, SeatTop, 0.22f),
            FourLegs(bench, Steel, 0.52f, 0.14f, 0.3f, 0.075f));
    }

    /// <summary>Its origin is the middle of its bar: a barbell at 1.6 m, a dumbbell at 0.34 m.</summary>
    public static SceneObject Weights(SceneObject parent, Color color, float length, float plate)
    {
        var weights = Start(parent, "Weights");
        weights.Cylinder(Steel, 0.04f, length, 0).Turned(z: 90);
        // The plates sit at 38% of the length from the middle: 0.608 for a 1.6 bar. Below a length
        // of about 0.375 they cover the bar's ends.
        foreach (int side in Sides) weights.Cylinder(color, plate, 0.09f, 0.03f).At(side * length * 0.38f, 0, 0).Turned(z: 90);
        return weights;
    }

    public static SceneObject DumbbellRack(SceneObject parent)
    {
        var rack = Table(parent, Charcoal, 1.3f, 0.4f, 0.62f).Root.Named("Dumbbell rack");
        rack.Block(Charcoal, 1.2f, 0.04f, 0.36f, 0.18f);
        // The first three go on the top and the rest on the shelf, so i = 4 lands at x 0, y 0.31.
        // Both heights are a surface plus the plate's radius: 0.62 + 0.09 and 0.22 + 0.09.
        for (int i = 0; i < 6; i++) Weights(rack, Bright(i), 0.3f, 0.18f).At(i % 3 * 0.38f - 0.38f, i < 3 ? 0.71f : 0.31f, -0.04f);
        return rack;
    }

    /// <summary>Its origin is the hook that it swings from, about 2.3 m up.</summary>
    public static BallTarget PunchBag(SceneObject parent, Color color)
    {
        var bag = Start(parent, "Punch bag");
        foreach (int side in Sides) bag.Rod(Steel, 0.025f, Vector3.Zero, new(side * 0.15f, -0.55f, 0));
        // The bag spans -0.5 to -1.6, so the ropes, which end at -0.55, run 5 cm into its top.
        bag.Cylinder(color, 0.46f, 1.1f, 0.12f).At(0, -1.05f, 0);
        bag.Cylinder(White, 0.47f, 0.16f, 0).At(0, -0.95f, 0).Flush();
        return new(bag, bag.Point("Aim", 0, -1.1f, 0));
    }

    public static SceneObject WallBars(SceneObject parent)
    {
        var bars = Start(parent, "Wall bars");
        // Half the depth is moved forward, which puts the posts' backs at z 0, against the wall.
        foreach (int side in Sides) bars.Block(Wood, 0.07f, 2.4f, 0.14f).Moved(side * 0.4f, -0.07f);
        for (int i = 1; i <= 8; i++) bars.Cylinder(Sand, 0.045f, 0.8f, 0).At(0, i * 0.28f, -0.09f).Turned(z: 90);
        return bars;
    }
}
