/*
 * Builds traps, gadgets and odds and ends as props: each public method gives Prop.Make a lambda
 * that assembles coloured solids on the object it is handed. Parts that move are made as named
 * children, or as a lid, with their origin at the hinge or the foot, so that turning or stretching
 * the child moves the part correctly. The private helpers at the end add a tack, a glove, a flower
 * pot or a piece of cheese to an object they are given, and leave its placing and scaling to the
 * caller. Neighbouring shapes share literal coordinates and need changing together.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Its "Bar" snaps shut with half a turn about z.</summary>
    public static Prop Mousetrap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Wood, 0.4f, 0.04f, 0.22f, 0.012f);
        // The coil grows along its own y, which the turn lays along z; starting at -0.07 with a
        // length of 0.14, it ends up centred on the bar's pivot.
        m.Coil(Grey, 0.04f, 0.14f, 5, 0.014f).At(0, 0.04f, -0.07f).Turned(x: 90);
        // The origin of this child is the pivot. Its rods are drawn out to +x, so half a turn
        // about z swings them over to -x, where the bait lies.
        var bar = m.AddChild("Bar", new(0, 0.04f, 0));
        bar.Rod(Steel, 0.02f, new(0.15f, 0.09f, -0.09f), new(0.15f, 0.09f, 0.09f));
        foreach (int side in Sides) bar.Rod(Steel, 0.02f, new(0, 0, side * 0.09f), new(0.15f, 0.09f, side * 0.09f));
        // The wedge's underside is at its own y 0, so 0.02 sets it on the board's upper face.
        CheeseWedge(m.AddChild("Bait", new(-0.115f, 0.02f, 0)).Scaled(0.5f));
    }).Pictured(32, -15);

    /// <summary>Its lid is its upper jaw.</summary>
    public static Prop Flytrap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        FlowerPot(m);
        m.Tube(Leaf, 0.022f, new(0, 0.14f, 0), new(0.05f, 0.26f, 0), new(0.1f, 0.36f, 0), new(0.07f, 0.44f, 0));
        foreach (int side in Sides)
        {
            m.Egg(Leaf, 0.17f, 0.04f, 0.09f).At(side * 0.09f, 0.22f, 0).Turned(z: side * 30);
            // The jaws share a hinge at the end of the stem. Side 1 gives the lid at -38 degrees
            // and side -1 the fixed jaw at 18, so the mouth gapes 56 degrees. The cups hang
            // towards -x, which is why the negative turn is the one that lifts.
            var jaw = (side > 0 ? m.LidAt(0.07f, 0.45f, 0) : m.AddChild("Jaw", new(0.07f, 0.45f, 0))).Turned(z: -10 - side * 28);
            // The offset puts the hinge near the cup's rim, not its middle. The lower cup is
            // turned upside down so that the two pink faces look at each other.
            var cup = jaw.AddChild("Cup", new(-0.12f, 0, 0)).Turned(x: side > 0 ? 0 : 180);
            cup.Bulge(Grass, new(0.13f, 0), new(0.105f, 0.06f), new(0, 0.1f));
            cup.Cylinder(Pink, 0.23f, 0.016f).Flush();
            // Nine places round the rim less the first two leave seven teeth to a cup, with a gap
            // in the ring. They stand about 0.106 from the cup's middle, inside its radius of
            // 0.115, and point at the other jaw.
            foreach (var tooth in cup.Around(9, 10).Skip(2))
                tooth.Cone(White, 0.04f, 0.06f, 0, 0.005f).At(0.08f, -0.03f, 0.07f).Turned(x: 180);
        }
    }).Pictured(8, -15, 0);

    public static Prop Ghost(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The sheet starts at radius 0.22 and is open below; only the top closes, at radius 0.
        m.Bulge(White, new(0.22f, 0.05f), new(0.19f, 0.22f), new(0.175f, 0.42f), new(0.11f, 0.54f), new(0, 0.575f));
        // The balls reach out to 0.16 + 0.07 = 0.23, just past the sheet's lower edge, so they
        // cover it and give a wavy hem.
        foreach (var fold in m.Around(8)) fold.Ball(White, 0.14f).At(0, 0.065f, 0.16f).Outlined(0.6f);
        foreach (int side in Sides)
        {
            m.Taper(White, [0.06f, 0.035f], new(side * 0.15f, 0.27f, 0), new(side * 0.28f, 0.37f, -0.04f));
            m.Egg(Black, 0.06f, 0.09f, 0.03f).At(side * 0.065f, 0.41f, -0.16f).Turned(10, side * -20).Flush();
        }
        m.Egg(Black, 0.075f, 0.095f, 0.03f).At(0, 0.29f, -0.18f).Flush();
    });

    public static Prop WhoopeeCushion(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Pink, 0.38f, 0.15f, 0.38f);
        m.Torus(Pink.Darker(0.1f), 0.38f, 0.02f);
        // The turn points the wide end along +x, and the scale acts on the cone's own x, which is
        // then vertical. The neck's mouth is therefore 0.13 wide but only 0.052 high.
        m.Cone(Pink, 0.07f, 0.14f, 0.13f).At(0.24f, 0, 0).Turned(z: -90).Scaled(0.4f, 1, 1);
        m.Egg(Brown, 0.015f, 0.025f, 0.09f).At(0.31f, 0, 0).Flush();
        m.Torus(Pink.Darker(0.1f), 0.12f, 0.025f).At(0.305f, 0, 0).Turned(z: -90).Scaled(0.45f, 1, 1);

        // The print is a face that blows a raspberry.
        m.Egg(Yellow, 0.24f, 0.05f, 0.24f).At(0, 0.056f, 0).Flush();
        // Each eye is a bent line whose middle point is nearest the centre, at 0.025, so the pair
        // looks screwed shut.
        foreach (int side in Sides)
            m.Tube(Black, 0.007f,
                new(side * 0.065f, 0.072f, 0.05f), new(side * 0.025f, 0.08f, 0.03f), new(side * 0.07f, 0.075f, 0.015f)).Flush();
        m.Rod(Black, 0.014f, new(-0.05f, 0.077f, -0.03f), new(0.05f, 0.077f, -0.03f)).Flush();
        m.Egg(Red, 0.06f, 0.02f, 0.07f).At(0, 0.076f, -0.06f).Flush();
        m.NozzleAt(0.31f, 0, 0, Vector3.Right);
    }).Pictured(50, 20, 0);

    public static Prop BananaPeel(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The thicknesses go with the points one for one, so adding a point means adding a
        // thickness.
        m.Taper(Yellow, [0.055f, 0.045f, 0.018f], new(0, 0.1f, 0), new(0.005f, 0.17f, 0), new(0.03f, 0.24f, 0));
        m.Rod(Brown, 0.03f, new(0.03f, 0.245f, 0), new(0.045f, 0.275f, 0));
        foreach (var flap in m.Around(4, 45))
        {
            // The flap's path has x at 0 throughout, so the scale of 1.7 in x broadens the strip
            // without shifting its course.
            flap.Taper(Yellow, [0.025f, 0.03f, 0.026f, 0.01f],
                new(0, 0.12f, 0.02f), new(0, 0.05f, 0.08f), new(0, 0.025f, 0.16f), new(0, 0.05f, 0.24f))
                .Scaled(1.7f, 1, 1);
        }
    }).Pictured(22, 10, 5);

    public static Prop AirHorn(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.14f, 0.24f).At(0, 0.12f, 0);
        m.Cylinder(Blue, 0.144f, 0.11f, 0.004f).At(0, 0.12f, 0).Flush();
        m.Box(Red, 0.09f, 0.1f, 0.08f).At(0, 0.28f, 0);
        m.Cylinder(Charcoal, 0.05f, 0.03f, 0.008f).At(0, 0.34f, 0).Named("Button");
        // The turn lays the horn's own y along -x, so heights in the profile below become
        // distances to the left.
        var horn = m.AddChild("Horn", new(-0.03f, 0.29f, 0)).Turned(z: 90);
        // The profile climbs the outside to the lip at 0.205 and then goes back down inside to
        // 0.14, which makes the bell hollow.
        horn.Lathe(Red, [new(0.028f, 0), new(0.038f, 0.09f), new(0.06f, 0.15f), new(0.105f, 0.2f), new(0.09f, 0.205f), new(0.02f, 0.14f)],
            0.008f);
        // Placed on the horn and not on the can, so it turns with it and comes out at x -0.03 -
        // 0.2 = -0.23.
        horn.NozzleAt(0, 0.2f, 0);
    }).Pictured(10, -30);

    /// <summary>Its "Spring" stretches along its own y, and its "Glove" sits at the end.</summary>
    public static Prop SpringGlove(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Blue, 0.24f, 0.12f, 0.24f).At(0, 0.06f, 0);
        // The coil starts 1 cm inside the box and ends at 0.11 + 0.22 = 0.33, where the glove
        // stands. The glove is not its child, so code that stretches the spring must move the
        // glove too: at twice the length it belongs at 0.55.
        m.Coil(Steel, 0.12f, 0.22f, 4, 0.026f).At(0, 0.11f, 0).Named("Spring");
        PaddedGlove(m.AddChild("Glove", new(0, 0.33f, 0)));
    }).Pictured(10, 15, 35);

    /// <summary>A fat coil between two plates; its "Coil" stretches along y.</summary>
    public static Prop Spring(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.3f, 0.03f);
        // It ends at 0.36, inside the upper plate, which begins at 0.355. That plate is separate
        // and does not follow when the coil is stretched.
        m.Coil(Steel, 0.26f, 0.34f, 5, 0.03f).At(0, 0.02f, 0).Named("Coil");
        m.Cylinder(Red, 0.3f, 0.03f).At(0, 0.37f, 0);
    }).Pictured(12, 10);

    /// <summary>A landing net on a coiled spring, its frame and mesh lying flat, ready to flip up whatever steps on it.</summary>
    public static Prop SpringNet(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.3f, 0.03f);
        m.Coil(Steel, 0.2f, 0.16f, 4, 0.025f).At(0, 0.02f, 0).Named("Coil");
        // The height is the top of the coil, 0.02 + 0.16. Ring, mesh and strands all hang on this
        // child, so the net tips as one.
        var net = m.AddChild("Net", new(0, 0.18f, 0)).Named("Top");
        net.Torus(Yellow, 0.62f, 0.035f);
        net.Disc(White.Darker(0.1f), 0.58f, 0.01f).Turned(x: 90);
        // Each step lays one strand along z and one along x, five each way and 0.1 apart.
        foreach (int strand in new[] { -2, -1, 0, 1, 2 })
        {
            net.Box(Charcoal, 0.01f, 0.012f, 0.56f, 0).At(strand * 0.1f, 0.008f, 0).Flush();
            net.Box(Charcoal, 0.56f, 0.012f, 0.01f, 0).At(0, 0.008f, strand * 0.1f).Flush();
        }
    }).Pictured(35, 10);

    public static Prop Thumbtack(SceneObject? parent) => Prop.Make(parent, m => Tack(m, Red)).Pictured(10, 0, 140);

    public static Prop Thumbtacks(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<Color> colors = [Red, Yellow, Blue];
        // There must be a colour for each spoke, as the index goes straight into the span. The
        // tack sits in a child of its own so that it can be shrunk and moved out from the centre
        // without altering the helper.
        foreach (var (i, spoke) in m.Around(3).Index()) Tack(spoke.AddChild("Tack", new(0, 0, 0.065f)).Scaled(0.8f), colors[i]);
    }).Pictured(22, 0, 5);

    public static Prop Pin(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The radius starts at 0.001 at y 0, which makes the point, and the shaft's blunt end at
        // 0.3 is hidden in the head.
        m.Lathe(Steel, [new(0.001f, 0), new(0.011f, 0.07f), new(0.011f, 0.3f)], 0.002f);
        m.Globe(Red, 0.085f).At(0, 0.32f, 0);
        m.GripAt(0, 0.32f, 0);
        m.NozzleAt(0, 0, 0, Vector3.Down);
    }).Pictured(5, 0, 45);

    public static Prop Spikes(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Charcoal, 0.36f, 0.04f);
        m.Cone(Steel, 0.09f, 0.24f, 0, 0.005f).At(0, 0.135f, 0);
        // Offset and tilt are both in the spoke's own frame, so each spike leans outwards. Their
        // feet are at 0.015, like the middle one's, 5 mm inside the plate.
        foreach (var spike in m.Around(6)) spike.Cone(Steel, 0.075f, 0.16f, 0, 0.005f).At(0, 0.095f, 0.12f).Turned(x: 10);
    }).Pictured(22, 10, 5);

    public static Prop Magnet(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The outline goes up the outside from the left foot and over to the right one, then back
        // along the inside. Points out of that order would cross the outline over itself.
        m.Cutout(Red, 0.08f,
            new(-0.16f, 0.06f), new(-0.16f, 0.2f), new(-0.11f, 0.32f), new(0, 0.365f),
            new(0.11f, 0.32f), new(0.16f, 0.2f), new(0.16f, 0.06f),
            new(0.07f, 0.06f), new(0.07f, 0.2f), new(0, 0.27f), new(-0.07f, 0.2f), new(-0.07f, 0.06f));
        // The tips reach from 0 to 0.1 and the red legs start at 0.06, so they overlap by 4 cm;
        // being wider and deeper than the legs, the white covers the red there.
        foreach (int side in Sides) m.Box(White, 0.11f, 0.1f, 0.09f, 0.012f).At(side * 0.115f, 0.05f, 0);
        m.GripAt(0, 0.32f, 0);
        m.NozzleAt(0, 0, 0, Vector3.Down);
    }).Pictured(10, 20, 35);

    public static Prop RopeCoil(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The rings narrow from 0.32 to 0.29 as they rise; only the middle one is lighter and
        // shifted, which keeps the pile from looking machined.
        for (int i = 0; i < 3; i++) m.Torus(Wood.Lighter(i % 2 * 0.2f), 0.32f - i * 0.015f, 0.055f).At(i % 2 * 0.012f, i * 0.05f, 0);
        m.Tube(Wood, 0.027f, new(0.14f, 0.11f, 0), new(0.1f, 0.12f, -0.15f), new(0.12f, 0.01f, -0.24f), new(0.26f, 0, -0.24f));
        m.Ball(DarkWood, 0.075f).At(0.25f, 0.01f, -0.24f);
    }).Pictured(38, 0, 5);

    public static Prop PlasticWrap(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Wood, 0.06f, 0.46f, 0.008f).At(0, 0.26f, 0).Turned(z: 90);
        m.Cylinder(Sky.Lighter(0.5f), 0.12f, 0.38f).At(0, 0.26f, 0).Turned(z: 90);
        // The film hangs from y 0.26, the roll's axis, down to 0, at nearly the roll's radius of
        // 0.06 in front, so it seems to come straight off the roll.
        m.Glass(Shapes.Box(0.36f, 0.26f, 0.006f, 0.002f), 0.75f).At(0, 0.13f, -0.058f).Named("Film");
        m.Rod(White, 0.012f, new(-0.11f, 0.06f, -0.062f), new(-0.03f, 0.17f, -0.062f)).Flush();
        m.Rod(White, 0.012f, new(-0.04f, 0.06f, -0.062f), new(0, 0.115f, -0.062f)).Flush();
        m.Box(Water, 0.36f, 0.01f, 0.008f, 0.003f).At(0, 0, -0.058f);
    });

    public static Prop Bamboo(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Grass, 0.085f, 0.44f, 0.006f);
        // Narrower than the cane but 2 mm longer at each end, so it shows only as the pale cut
        // faces.
        m.Cylinder(Sand, 0.06f, 0.444f, 0.002f).Flush();
        for (int i = -1; i <= 1; i++) m.Torus(Leaf, 0.084f, 0.02f).At(0, i * 0.14f, 0);
        // The sign also shifts the height, so the leaves are staggered at 0.17 and 0.03.
        foreach (int side in Sides) m.Egg(Leaf, 0.14f, 0.04f, 0.012f).At(side * 0.1f, 0.1f + side * 0.07f, 0).Turned(z: side * 30);
    }).Pictured(20, 10, 35);

    /// <summary>Loose wires, red and blue, with bare copper ends: a bad bit of rewiring.</summary>
    public static Prop Wiring(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Tube(Red, 0.012f, new(-0.14f, 0.02f, 0), new(-0.05f, 0.09f, 0.03f), new(0.04f, 0.03f, -0.02f), new(0.13f, 0.1f, 0));
        m.Tube(Blue, 0.012f, new(-0.14f, 0.05f, 0.04f), new(-0.04f, 0.01f, -0.03f), new(0.05f, 0.1f, 0.02f), new(0.12f, 0.05f, 0.05f));
        // These repeat the last points of the two wires above, and must change with them for the
        // copper to stay on the ends.
        foreach (var end in (ReadOnlySpan<Vector3>)[new(0.13f, 0.1f, 0), new(0.12f, 0.05f, 0.05f)]) m.Ball(Orange, 0.035f).At(end);
        m.Box(Charcoal, 0.07f, 0.05f, 0.07f, 0.01f).At(-0.15f, 0.025f, 0.02f);
    }).Pictured(30, 20, 0);

    /// <summary>A pocket lighter with its flame lit.</summary>
    public static Prop Lighter(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Red, 0.07f, 0.16f, 0.035f, 0.012f).At(0, 0.08f, 0);
        m.Box(Steel, 0.072f, 0.04f, 0.037f, 0.008f).At(0, 0.18f, 0);
        m.Egg(Orange, 0.035f, 0.07f, 0.035f).At(0.012f, 0.24f, 0);
        m.Egg(Yellow, 0.02f, 0.04f, 0.02f).At(0.012f, 0.23f, 0);
        m.GripAt(0, 0.07f, 0);
    }).Pictured(10, 15, 0);

    public static Prop StickyTape(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The profile returns to its first point, which closes the ring and leaves a hole of
        // radius 0.075 through it.
        m.Lathe(Grey, [new(0.075f, -0.05f), new(0.13f, -0.05f), new(0.13f, 0.05f), new(0.075f, 0.05f), new(0.075f, -0.05f)], 0.01f)
            .Turned(x: 90);
        m.Hoop(Sand, 0.15f, 0.02f).At(0, 0, -0.045f);
        m.Box(Steel, 0.24f, 0.01f, 0.1f, 0.004f).At(0.12f, -0.126f, 0);
    }).Pictured(22, 25, 0);

    /// <summary>
    /// Stands the tack on its head with the point up, from y 0 to about 0.2. The steel starts at
    /// 0.093, just inside the head's top at 0.095, so no gap shows.
    /// </summary>
    static void Tack(SceneObject m, Color color)
    {
        m.Lathe(color, [new(0.055f, 0), new(0.055f, 0.02f), new(0.026f, 0.03f), new(0.03f, 0.07f), new(0.06f, 0.095f)], 0.008f);
        m.Cone(Steel, 0.026f, 0.11f, 0, 0.003f).At(0, 0.148f, 0);
    }

    /// <summary>
    /// Its origin is the bottom of the cuff, so a caller places it by the wrist.
    /// </summary>
    static void PaddedGlove(SceneObject m)
    {
        m.Cylinder(White, 0.16f, 0.09f).At(0, 0.045f, 0);
        m.Box(Red, 0.24f, 0.27f, 0.2f, 0.095f).At(0, 0.21f, 0);
        m.Egg(Red, 0.1f, 0.16f, 0.11f).At(-0.115f, 0.16f, -0.04f).Turned(z: 20);
    }

    /// <summary>
    /// Stands on y 0. The soil's top is at 0.173, 3 mm above the rim, and a stem should start lower
    /// than that to look planted.
    /// </summary>
    static void FlowerPot(SceneObject m)
    {
        m.Cone(Palette.Brick, 0.15f, 0.15f, 0.2f).At(0, 0.075f, 0);
        m.Cylinder(Palette.Brick, 0.23f, 0.05f).At(0, 0.145f, 0);
        m.Cylinder(Brown, 0.18f, 0.01f).At(0, 0.168f, 0).Flush();
    }

    static void CheeseWedge(SceneObject m)
    {
        m.Extrusion(Yellow, [new(-0.16f, 0), new(0.14f, 0), new(0.14f, 0.19f), new(-0.16f, 0.05f)], 0.18f, 0.015f);
        // The discs are 0.184 long in cheese 0.18 thick, so each shows as a hole on both sides, 2
        // mm proud. The top slopes from 0.05 to 0.19, so the smaller holes go towards the thin
        // end.
        foreach (var (size, x, y) in new[] { (0.06f, 0.08f, 0.1f), (0.04f, -0.01f, 0.045f), (0.03f, -0.09f, 0.035f) })
            m.Disc(Gold.Darker(0.15f), size, 0.184f, 0.002f).At(x, y, 0).Flush();
    }
}
