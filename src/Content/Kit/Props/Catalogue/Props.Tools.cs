/*
 * Builds hand tools, cleaning gear, street and building objects and a few heavy weights from
 * simple shapes. A factory passes Prop.Make a callback that stacks shapes on the root object m,
 * and many then chain Pictured to set the angles for a picture. Flat outlines become solids
 * through Extrusion, and round profiles through Lathe or Bulge, whose points are (radius, height).
 * Neighbouring parts overlap a little so that no gap shows, while details laid on a surface stand
 * a few millimetres proud of it. GripAt, NozzleAt and LidAt mark points that must be moved along
 * with the shape they belong to.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>A fat nail standing on a coiled spring, its head up, to be hammered and spring back. Its top is the nail's head.</summary>
    public static Prop Spike(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.12f, 0.02f);
        // The coil rests on the base plate, whose top is at 0.01. It is named so that code can
        // find it and squash it apart from the rest.
        m.Coil(Steel, 0.1f, 0.12f, 5, 0.015f).At(0, 0.01f, 0).Named("Coil");
        // Turned over so its point faces down into the coil. It ends at 0.17, exactly where the
        // shank begins.
        m.Cone(Steel.Lighter(0.2f), 0.05f, 0.08f).At(0, 0.13f, 0).Turned(z: 180);
        m.Cylinder(Steel.Lighter(0.2f), 0.045f, 0.2f).At(0, 0.27f, 0);
        m.Cylinder(Steel, 0.11f, 0.025f).At(0, 0.38f, 0);
        m.Ball(Red, 0.04f).At(0.03f, 0.395f, -0.02f).Flush();
        // Near the top face of the nail's head, which is centred at 0.38 and 0.025 thick.
        m.LidAt(0, 0.39f, 0);
    }).Pictured(15, 10);

    /// <summary>A sheet of coarse orange sandpaper, curled at one corner.</summary>
    public static Prop Sandpaper(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Orange.Darker(0.15f), 0.28f, 0.012f, 0.2f, 0.004f).At(0, 0.006f, 0);
        // The pale backing reaches 0.003 below the orange sheet, which starts at 0, so it shows
        // from underneath and at the lower edge.
        m.Box(White.Darker(0.05f), 0.28f, 0.004f, 0.2f, 0.002f).At(0, -0.001f, 0).Flush();
        m.Box(Orange.Darker(0.15f), 0.08f, 0.012f, 0.06f, 0.004f).At(0.12f, 0.03f, 0.08f).Turned(x: 30, z: -35);
        // Grains centred at 0.013 on a sheet 0.012 thick are about half sunk, so they look stuck
        // on. The spots are fixed, so each sheet comes out the same.
        foreach (var (x, z) in new[] { (-0.08f, -0.05f), (0.02f, 0.04f), (0.07f, -0.06f), (-0.03f, 0.07f) })
            m.Ball(Brown, 0.018f).At(x, 0.013f, z).Flush();
    }).Pictured(40, 15);

    public static Prop Hammer(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.05f, 0.42f).At(0, 0.21f, 0);
        m.Cylinder(Red, 0.064f, 0.17f, 0.025f).At(0, 0.085f, 0);
        m.GripAt(0, 0.09f, 0);
        m.Box(Grey, 0.14f, 0.09f, 0.08f).At(0, 0.42f, 0);
        // The striking face is at -x and the claw at +x, on either side of the head.
        m.Cylinder(Steel, 0.11f, 0.06f, 0.012f).At(-0.1f, 0.42f, 0).Turned(z: 90);
        m.Taper(Grey, [0.038f, 0.01f], new(0.06f, 0.425f, 0), new(0.12f, 0.415f, 0), new(0.17f, 0.36f, 0));
    }).Pictured(8, 10, 35);

    /// <summary>A dome of red cord under an alarm bell, its root at the rim; at 1.8 times its size it drops over him.</summary>
    public static Prop AlarmNet(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var top = new Vector3(0, 1.05f, 0);
        for (int i = 0; i < 10; i++)
        {
            // Two neighbouring angles, 36 degrees apart. On the last pass b is a full turn, which
            // joins the ring back to its start.
            float a = i * MathF.Tau / 10, b = (i + 1) * MathF.Tau / 10;
            m.Rod(Red, 0.015f, top, Rim(a, 0.36f, 0));
            m.Rod(Red, 0.015f, Rim(a, 0.36f, 0), Rim(b, 0.36f, 0));
            m.Rod(Red, 0.015f, Rim(a, 0.25f, 0.5f), Rim(b, 0.25f, 0.5f));
        }
        m.Lathe(Yellow, [new(0.09f, 0), new(0.085f, 0.055f), new(0.035f, 0.11f), new(0, 0.12f)]).At(top);

        // Turns an angle and radius into a point on a level circle at height y.
        static Vector3 Rim(float angle, float r, float y) => new(r * MathF.Cos(angle), y, r * MathF.Sin(angle));
    });

    public static Prop Screwdriver(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Orange, [new(0.045f, 0), new(0.045f, 0.13f), new(0.028f, 0.155f), new(0.042f, 0.19f)]);
        // Ribs 0.018 thick, centred 0.04 out, reach 0.049 and so stand 0.004 proud of the handle's
        // 0.045 radius.
        foreach (var rib in m.Around(6)) rib.Capsule(Charcoal, 0.018f, 0.1f).At(0, 0.07f, 0.04f).Flush();
        m.Cylinder(Steel, 0.026f, 0.18f, 0.004f).At(0, 0.27f, 0);
        // The outline climbs the left edge and comes down the right. It starts at 0.34, inside the
        // shaft that ends at 0.36, so blade and shaft join.
        m.Extrusion(Steel,
        [
            new(-0.012f, 0.34f), new(-0.026f, 0.37f), new(-0.018f, 0.42f),
            new(0.018f, 0.42f), new(0.026f, 0.37f), new(0.012f, 0.34f),
        ], 0.014f, 0.003f);
        m.GripAt(0, 0.08f, 0);
    }).Pictured(5, 10, 45);

    public static Prop Wrench(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Red, 0.06f, 0.27f, 0.034f).At(0, 0.2f, 0);
        m.Hoop(Steel, 0.075f, 0.032f).At(0, 0.045f, 0);
        // The outline runs round the open jaw from one side of the neck to the other. The dip at
        // (0, 0.372) is the floor of the gap, which is 0.072 wide. The neck starts at 0.31, inside
        // the red handle that ends at 0.335.
        m.Extrusion(Steel,
        [
            new(-0.03f, 0.31f), new(-0.08f, 0.36f), new(-0.08f, 0.43f), new(-0.036f, 0.47f), new(-0.036f, 0.39f), new(0, 0.372f),
            new(0.036f, 0.39f), new(0.036f, 0.47f), new(0.08f, 0.43f), new(0.08f, 0.36f), new(0.03f, 0.31f),
        ], 0.04f);
        m.GripAt(0, 0.17f, 0);
    }).Pictured(5, 10, 45);

    public static Prop Saw(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // A zigzag running towards -x: even points lie at 0 and odd ones 0.028 lower, so 19 points
        // make nine teeth.
        var teeth = Enumerable.Range(0, 19).Select(i => new Vector2(0.1f - i * 0.022f, i % 2 * -0.028f));
        // The back edge closes the zigzag. Its first corner, x = -0.296, is that of the last tooth
        // point, 0.1 - 18 * 0.022, so a change to the count or spacing of the teeth must change it
        // too.
        m.Extrusion(Steel, [.. teeth, new(-0.296f, 0.07f), new(0.1f, 0.15f)], 0.012f, 0.002f);
        m.Hoop(Red, 0.12f, 0.045f).At(0.15f, 0.08f, 0).Scaled(0.9f, 1, 1.15f);
        m.GripAt(0.2f, 0.08f, 0);
    }).Pictured(5, 10, -30);

    /// <summary>Each "Blade" turns about z.</summary>
    public static Prop Scissors(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (int side in Sides)
        {
            // The blades are 0.012 thick and their centres 0.012 apart in z, so they slide past
            // each other without cutting through. Turning them 20 degrees each way opens the
            // scissors by 40. Both children are called Blade, so a lookup has to expect two.
            var blade = m.AddChild("Blade", new(0, 0, side * 0.006f)).Turned(z: side * 20);
            // Multiplying x by side mirrors the blade, which also reverses the direction in which
            // its outline runs.
            blade.Extrusion(Steel,
                [new(side * -0.012f, -0.07f), new(side * -0.012f, 0.22f), new(side * 0.032f, 0.08f), new(side * 0.012f, -0.07f)],
                0.012f, 0.004f);
            // The finger ring belongs to the blade, so it swings with it about the pivot.
            blade.Hoop(Orange, 0.085f, 0.028f).At(side * 0.012f, -0.11f, 0);
        }
        m.Disc(Charcoal, 0.024f, 0.034f);
    }).Pictured(5, 10, 30);

    public static Prop Paintbrush(SceneObject? parent, Color? paint = null) => Prop.Make(parent, m =>
    {
        m.Lathe(Red, [new(0.03f, 0), new(0.018f, 0.15f), new(0.04f, 0.2f)]);
        m.Box(Steel, 0.15f, 0.06f, 0.05f, 0.01f).At(0, 0.22f, 0);
        m.Box(Sand, 0.145f, 0.1f, 0.042f, 0.008f).At(0, 0.29f, 0);
        // Odd blobs are 0.03 longer but sit 0.012 lower, so the tops stay nearly level, at 0.38
        // and 0.383, while the lower ends reach down unevenly like wet paint.
        for (int i = 0; i < 4; i++)
            m.Capsule(paint ?? Violet, 0.048f, 0.07f + i % 2 * 0.03f).At(i * 0.036f - 0.054f, 0.345f - i % 2 * 0.012f, 0);
        m.GripAt(0, 0.08f, 0);
    }).Pictured(5, 10, 40);

    public static Prop Marker(SceneObject? parent, Color? ink = null) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.075f, 0.22f, 0.01f).At(0, 0.14f, 0);
        m.Cylinder(ink ?? Black, 0.085f, 0.09f, 0.012f).At(0, 0.045f, 0);
        // The tip starts at 0.24, inside the white barrel that ends at 0.25, so no gap shows
        // between them.
        m.Lathe(ink ?? Black, [new(0.038f, 0.24f), new(0.034f, 0.28f), new(0.016f, 0.285f), new(0.008f, 0.335f)], 0.005f);
    }).Pictured(5, 10, 215);

    public static Prop Broom(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(DarkWood, 0.045f, 0.85f).At(0, 0.68f, 0);
        // Five bundles start 0.02 apart under the red block and end 0.06 apart at the floor, which
        // gives the splay.
        for (int i = -2; i <= 2; i++) m.Taper(Yellow, [0.028f, 0.04f], new(i * 0.02f, 0.28f, 0), new(i * 0.06f, 0.04f, 0));
        m.Box(Red, 0.16f, 0.07f, 0.08f).At(0, 0.28f, 0);
        m.GripAt(0, 0.8f, 0);
    }).Pictured(5, 10, 42);

    /// <summary>A string mop. Its strands are one shape, named Strands, with a material of their own for a look to replace.</summary>
    public static Prop Mop(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Blue, 0.045f, 1.25f).At(0, 0.78f, 0);
        m.Capsule(Red, 0.06f, 0.16f).At(0, 1.3f, 0);
        m.Cylinder(Steel, 0.12f, 0.09f, 0.02f).At(0, 0.2f, 0);
        // The last two profile points run in to radius 0, which closes the underside. The first,
        // at 0.2, is hidden inside the steel collar. The new Material belongs to this shape alone,
        // so swapping or recolouring it leaves the handle and collar as they are.
        var strands = m.Shape(White, Shapes.Lathe(
            [new(0.05f, 0.2f), new(0.1f, 0.13f), new(0.19f, 0.03f), new(0.2f, 0), new(0, 0)], 0.02f), new Material(Cream));
        strands.Named("Strands");
        m.GripAt(0, 0.95f, 0);
    }).Pictured(6, 10, 38);

    public static Prop Plunger(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Red, new(0.12f, 0), new(0.1f, 0.08f), new(0.035f, 0.125f), new(0.035f, 0.16f));
        m.Torus(Red, 0.235f, 0.03f);
        // The stick reaches down to 0.12, inside the rubber socket that ends at 0.16.
        m.Capsule(Wood, 0.045f, 0.4f).At(0, 0.32f, 0);
        m.GripAt(0, 0.42f, 0);
    }).Pictured(10, 10, 30);

    public static Prop FireExtinguisher(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Red, [new(0.095f, 0), new(0.095f, 0.38f), new(0.025f, 0.42f)], 0.05f);
        // The wall has a radius of 0.095, so the badge at 0.098 lies just in front of it.
        m.Badge(Emblems.Flame, 0.14f).At(0, 0.2f, -0.098f);
        m.Cylinder(Steel, 0.055f, 0.07f, 0.008f).At(0, 0.44f, 0);
        // Two levers leave the same point and spread to heights of 0.445 and 0.515. The grip at
        // 0.47 lies between them.
        foreach (int side in Sides) m.Rod(Charcoal, 0.025f, new(0, 0.47f, 0), new(0.13f, 0.48f + side * 0.035f, 0));
        m.Tube(Charcoal, 0.016f, new(0, 0.44f, 0), new(-0.09f, 0.45f, 0), new(-0.14f, 0.41f, 0));
        m.Cone(Charcoal, 0.1f, 0.12f, 0.035f, 0.008f).At(-0.175f, 0.37f, 0).Turned(z: -42);
        m.GripAt(0.07f, 0.47f, 0);
        // The mouth of the horn: half its length, 0.06, from its centre along the direction that
        // -42 degrees gives, (-0.67, -0.74). That leads from (-0.175, 0.37) to (-0.215, 0.325).
        // Work out both values again if the horn moves or turns.
        m.NozzleAt(-0.215f, 0.325f, 0, new(-0.67f, -0.74f, 0));
    });

    public static Prop Brick(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Palette.Brick has to be qualified, since plain Brick is this very method.
        m.Box(Palette.Brick, 0.36f, 0.13f, 0.18f, 0.012f);
        // The dark plugs are 0.134 tall in a brick of 0.13, so their ends show 0.002 proud on top
        // and bottom and pass for holes.
        for (int i = -1; i <= 1; i++) m.Cylinder(Brown, 0.06f, 0.134f, 0.002f).At(i * 0.1f, 0, 0).Flush();
    }).Pictured(30, 28);

    public static Prop Stone(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The bottom edge lies flat at y = 0, so the stone rests on the ground.
        m.Extrusion(Grey, [new(-0.13f, 0), new(0.12f, 0), new(0.14f, 0.08f), new(0.05f, 0.18f), new(-0.06f, 0.165f), new(-0.15f, 0.07f)],
            0.17f, 0.03f);
        m.Box(Grey.Lighter(0.2f), 0.11f, 0.09f, 0.11f).At(0.05f, 0.055f, -0.06f).Turned(12, 35, 10);
        m.Box(Grey.Darker(0.1f), 0.06f, 0.045f, 0.06f, 0.012f).At(-0.11f, 0.022f, -0.11f).Turned(y: 30);
    });

    public static Prop Anvil(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Extrusion(Charcoal.Lighter(0.1f),
        [
            new(-0.16f, 0), new(0.18f, 0), new(0.18f, 0.05f), new(0.08f, 0.1f),
            new(0.09f, 0.17f), new(0.22f, 0.21f), new(0.22f, 0.3f),
            new(-0.14f, 0.3f), new(-0.14f, 0.2f), new(-0.06f, 0.16f), new(-0.06f, 0.1f), new(-0.16f, 0.05f),
        ], 0.18f);
        // The horn begins at x = -0.13, just inside the body's edge at -0.14, and tapers as it
        // rises.
        m.Taper(Charcoal.Lighter(0.1f), [0.052f, 0.01f], new(-0.13f, 0.24f, 0), new(-0.23f, 0.255f, 0), new(-0.32f, 0.285f, 0));
        m.Box(Steel, 0.35f, 0.014f, 0.17f, 0.006f).At(0.04f, 0.3f, 0);
    });

    public static Prop TrafficCone(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Orange, 0.36f, 0.04f, 0.36f);
        m.Cone(Orange, 0.27f, 0.48f, 0.05f).At(0, 0.25f, 0);
        // The band follows the slope of the cone, slightly larger. At its lower edge, 0.2, the
        // cone is about 0.183 across and the band 0.19; at its upper edge, 0.31, they are about
        // 0.133 and 0.14.
        m.Cone(White, 0.19f, 0.11f, 0.14f, 0.003f).At(0, 0.255f, 0).Flush();
    });

    public static Prop ManholeCover(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Grey, 0.9f, 0.05f);
        m.Torus(Charcoal, 0.78f, 0.035f).At(0, 0.018f, 0).Flush();
        // The bars shorten away from the middle, 0.6, 0.545 and 0.38, to stay inside the round
        // rim.
        for (int i = -2; i <= 2; i++) m.Box(Charcoal, 0.6f - i * i * 0.055f, 0.02f, 0.05f).At(0, 0.02f, i * 0.12f).Flush();
    }).Pictured(50);

    public static Prop TrashBag(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Charcoal, new(0.15f, 0), new(0.24f, 0.12f), new(0.19f, 0.32f), new(0.04f, 0.44f));
        m.Torus(Yellow, 0.08f, 0.03f).At(0, 0.44f, 0);
        // Each pass adds one ear of the knot and one crease below it: i = 0 stands upright, and -1
        // and 1 lean outwards to either side.
        for (int i = -1; i <= 1; i++)
        {
            m.Egg(Charcoal, 0.075f, 0.15f, 0.05f).At(i * 0.05f, 0.505f, 0).Turned(z: i * -40);
            m.Tube(Black, 0.007f, new(i * 0.02f, 0.42f, -0.07f), new(i * 0.07f, 0.36f, -0.135f), new(i * 0.11f, 0.29f, -0.185f))
                .Flush();
        }
        m.GripAt(0, 0.44f, 0);
    });

    /// <summary>Held by its rim.</summary>
    public static Prop SteeringWheel(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Hoop(Charcoal, 0.38f, 0.055f);
        // A spoke is 0.18 long and centred at 0.09, so it runs from the hub to just inside the
        // rim, whose radius is 0.19.
        foreach (var spoke in m.Spokes(3, 180)) spoke.Box(Steel, 0.04f, 0.18f, 0.025f).At(0, 0.09f, 0);
        m.Disc(Red, 0.11f, 0.06f);
        m.GripAt(0.19f, 0, 0);
    });

    public static Prop Screw(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Gold, 0.02f, 0.16f, 0.05f, 0.005f).At(0, 0.08f, 0);
        // The thread winds from 0.02 to 0.14, leaving the point and the part just under the head
        // bare.
        m.Coil(Gold.Darker(0.2f), 0.045f, 0.12f, turns: 4, wire: 0.016f).At(0, 0.02f, 0);
        m.Egg(Gold, 0.12f, 0.05f, 0.12f).At(0, 0.17f, 0);
        // The slot lies across the crown of the domed head, which peaks at 0.195.
        m.Box(Brown, 0.018f, 0.02f, 0.1f, 0).At(0, 0.187f, 0).Flush();
    }).Pictured(20, 10, 30);

    /// <summary>A stun gun with two prongs at its nose, the size of a phone; a spark plays at its "Nozzle".</summary>
    public static Prop Taser(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Yellow, 0.1f, 0.2f, 0.05f, 0.02f).At(0, 0.1f, 0);
        m.Box(Charcoal, 0.08f, 0.12f, 0.056f, 0.018f).At(0, 0.06f, 0);
        m.Disc(Red, 0.03f, 0.01f).At(0, 0.15f, -0.028f).Turned(x: 90).Flush();
        foreach (int side in Sides) m.Cylinder(Steel, 0.012f, 0.05f, 0.004f).At(side * 0.028f, 0.22f, 0);
        // Just past the prongs, which end at 0.245, and midway between them.
        m.NozzleAt(0, 0.25f, 0);
        m.GripAt(0, 0.06f, 0);
    }).Pictured(15, 20, 20);

    /// <summary>A door key. Its origin is the tip of its blade, which points along -x; the bow is at +x.</summary>
    public static Prop Key(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // A length of 0.1 centred at 0.05 puts the tip at the origin, so the key can be placed or
        // turned by its tip.
        m.Capsule(Gold, 0.022f, 0.1f).Turned(z: 90).At(0.05f, 0, 0);
        // The teeth hang below the blade, towards -y, at uneven spacing.
        foreach (float x in (float[])[0.018f, 0.042f, 0.062f]) m.Box(Gold, 0.012f, 0.025f, 0.01f, 0.003f).At(x, -0.018f, 0);
        m.Torus(Gold, 0.075f, 0.022f).Turned(x: 90).At(0.13f, 0, 0);
        m.Ball(Red, 0.03f).At(0.13f, 0.05f, 0);
        m.GripAt(0.13f, 0, 0);
    }).Pictured(0, 0, 20);

    /// <summary>A woodsman's axe; its blade is at the top.</summary>
    public static Prop Axe(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Wood, 0.055f, 0.68f).At(0, 0.34f, 0);
        m.Cylinder(Red, 0.065f, 0.14f, 0.02f).At(0, 0.08f, 0);
        m.GripAt(0, 0.1f, 0);
        // The outline widens from the shaft to the cutting edge between (0.2, 0.54) and (0.22,
        // 0.74). Its narrow end is covered by the grey block.
        m.Extrusion(Steel, [new(-0.04f, 0.58f), new(0.05f, 0.6f), new(0.2f, 0.54f), new(0.22f, 0.74f), new(0.05f, 0.7f), new(-0.04f, 0.7f)],
            0.05f, 0.01f).At(0, 0, 0.025f);
        m.Box(Grey, 0.07f, 0.13f, 0.07f, 0.015f).At(-0.02f, 0.65f, 0);
    }).Pictured(8, 10, 35);

    /// <summary>A cartoon weight of many tons, with a ring on top to hang it by.</summary>
    public static Prop Weight(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Charcoal, [new(0.3f, 0), new(0.3f, 0.04f), new(0.22f, 0.42f), new(0.2f, 0.46f), new(0, 0.47f)], 0.02f);
        // The sides lean in by about 12 degrees, from a radius of 0.3 to 0.22 over a height of
        // 0.38, so the label is tilted by 10 to lie along them. At this height the wall is about
        // 0.266 out, just behind the label.
        m.Box(White, 0.22f, 0.12f, 0.01f, 0.01f).At(0, 0.2f, -0.27f).Turned(x: 10).Flush();
        // This bar and the upright below it form a T in front of the white label.
        m.Box(Charcoal, 0.12f, 0.03f, 0.012f, 0.005f).At(0, 0.22f, -0.282f).Turned(x: 10).Flush();
        m.Box(Charcoal, 0.03f, 0.08f, 0.012f, 0.005f).At(0, 0.18f, -0.276f).Turned(x: 10).Flush();
        m.Hoop(Steel, 0.12f, 0.03f).At(0, 0.52f, 0);
        // Within the upper half of the ring, which spans about 0.46 to 0.58, so the weight hangs
        // from there.
        m.GripAt(0, 0.55f, 0);
    }).Pictured(12, 10, 15);
}
