/*
 * Builds animals, plants and a beehive as props. Each method hands Prop.Make a callback that adds
 * coloured solids to m, and many then call Pictured with angles of their own. The spider, snake,
 * cockroach, crab and frog look towards -z, but the rat, bee, wasp, turtle, fish and piranha look
 * towards -x, so a new front part must follow its own animal. AddChild makes a joint: parts under
 * it are placed from its origin and move with it. Beehive and Cactus build another prop inside
 * themselves by passing m as its parent.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    public static Prop Spider(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Ball(Charcoal, 0.21f).At(0, 0.15f, 0.08f);
        m.Ball(Charcoal, 0.15f).At(0, 0.11f, -0.06f);
        m.GooglyEyes(0.065f, 0.06f).At(0, 0.135f, -0.115f);
        foreach (int side in Sides)
        {
            m.Cone(White, 0.02f, 0.04f, 0, 0.003f).At(side * 0.022f, 0.06f, -0.118f).Turned(x: 180);
            for (int leg = 0; leg < 4; leg++)
            {
                // Each leg is drawn along +x and then swung into place. For side 1 the angles are
                // 135, 163, 191 and 219, which fan out towards -x; for side -1 they are 45, 17,
                // -11 and -39, the mirror image. The foot ends at y 0, on the ground.
                m.AddChild("Leg").Turned(y: 90 + side * (45 + leg * 28))
                    .Tube(Black, 0.013f, new(0.04f, 0.11f, 0), new(0.15f, 0.19f, 0), new(0.22f, 0.12f, 0), new(0.25f, 0, 0));
            }
        }
    }).Pictured(22, 8, 5);

    public static Prop Snake(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Nine points coil the body and lift the neck, but only five widths go with them, so the
        // two lists need not be equally long. The widths run the same way as the points, from the
        // thin tail to the neck.
        m.Taper(Leaf, [0.012f, 0.04f, 0.048f, 0.048f, 0.042f],
            new(0.27f, 0.1f, 0), new(0.19f, 0.04f, -0.06f), new(0, 0.045f, -0.15f), new(-0.14f, 0.05f, -0.02f), new(0, 0.06f, 0.11f),
            new(0.09f, 0.11f, 0), new(-0.02f, 0.15f, -0.04f), new(0.03f, 0.26f, 0.02f), new(0, 0.35f, 0));
        // The head sits just above the body's last point, (0, 0.35, 0), and must follow if that
        // point moves. Eyes and tongue hang from it and share its turn.
        var head = m.AddChild("Head", new(0, 0.37f, -0.03f)).Turned(y: 25);
        head.Egg(Grass, 0.15f, 0.1f, 0.19f);
        head.GooglyEyes(0.06f, 0.075f).At(0, 0.045f, -0.025f);
        // Both halves of the tongue run through the same first two points and part at the third,
        // which makes the fork.
        foreach (int side in Sides)
            head.Tube(Red, 0.007f, new(0, -0.02f, -0.08f), new(0, -0.035f, -0.14f), new(side * 0.025f, -0.05f, -0.18f));
    });

    public static Prop Rat(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Grey, 0.26f, 0.17f, 0.17f).At(0.03f, 0.09f, 0);
        // At 90 degrees the cone would point straight along -x. The extra 8 dip the snout, so that
        // its tip, near (-0.244, 0.087), lands in the nose.
        m.Cone(Grey, 0.14f, 0.19f, 0, 0.035f).At(-0.15f, 0.1f, 0).Turned(z: 98);
        m.Ball(Pink, 0.04f).At(-0.235f, 0.09f, 0);
        m.Taper(Rose, [0.016f, 0.006f], new(0.15f, 0.07f, 0), new(0.23f, 0.1f, 0), new(0.2f, 0.2f, 0), new(0.26f, 0.26f, 0));
        foreach (int side in Sides)
        {
            m.Egg(Rose, 0.095f, 0.1f, 0.025f).At(-0.07f, 0.195f, side * 0.055f).Turned(y: side * -35);
            m.Ball(Black, 0.03f).At(-0.145f, 0.13f, side * 0.03f);
            // Sides serves twice here: end runs along the body and side across it, with one foot
            // for each pair.
            foreach (int end in Sides) m.Egg(Rose, 0.06f, 0.03f, 0.035f).At(end * 0.06f, 0.015f, side * 0.06f);
        }
    }).Pictured(14, -20, 0);

    public static Prop Cockroach(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Ball(Brown, 0.1f).At(0, 0.06f, -0.12f);
        m.GooglyEyes(0.045f, 0.045f).At(0, 0.085f, -0.15f);
        foreach (int side in Sides)
        {
            // The wing cases are 0.1 wide but only 0.03 off centre, so they overlap in the middle.
            // The small turn opens them towards the tail.
            m.Egg(Palette.Brick.Darker(0.25f), 0.1f, 0.08f, 0.26f).At(side * 0.03f, 0.06f, 0.02f).Turned(y: side * 5);
            m.Tube(Black, 0.005f, new(side * 0.02f, 0.1f, -0.13f), new(side * 0.06f, 0.2f, -0.15f), new(side * 0.15f, 0.21f, -0.2f));
            // The legs fan out: neighbours start 0.04 apart along the body and end 0.11 apart, so
            // the front ones reach forward and the back ones backward.
            for (int leg = -1; leg <= 1; leg++)
                m.Tube(Black, 0.008f,
                    new(0, 0.04f, leg * 0.04f), new(side * 0.11f, 0.06f, leg * 0.07f), new(side * 0.15f, 0, leg * 0.11f));
        }
    }).Pictured(40, 30, 0);

    /// <summary>Each "Wing" flaps about x.</summary>
    public static Prop Bee(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(Yellow, 0.15f, 0.25f).Turned(z: 90);
        foreach (float x in new[] { -0.005f, 0.05f }) m.Cylinder(Black, 0.154f, 0.028f, 0.003f).At(x, 0, 0).Turned(z: 90).Flush();
        m.Cone(Black, 0.035f, 0.07f, 0, 0.003f).At(0.15f, 0, 0).Turned(z: -90);
        // Eyes look towards -z until turned. A turn of 90 would point them along -x; 75 leaves
        // them looking slightly to the -z side.
        m.GooglyEyes(0.058f, 0.06f).At(-0.1f, 0.025f, 0).Turned(y: 75);
        // The child is the hinge. The egg is raised 0.06 inside it, so turning the child swings
        // the wing about its root. Half the egg's length is 0.07, so 0.01 reaches below the hinge
        // and hides the joint in the body.
        foreach (int side in Sides)
            m.AddChild("Wing", new(0.01f, 0.06f, 0)).Turned(side * 25, 0, side * -20).Egg(White, 0.08f, 0.14f, 0.016f)
                .At(0, 0.06f, 0);
    }).Pictured(12, -28, 0);

    /// <summary>Slimmer than the bee, with a waist, a black head and a long sting.</summary>
    public static Prop Wasp(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Yellow, 0.11f, 0.22f, 0.1f).At(0.06f, 0, 0).Turned(z: -90);
        foreach (float x in new[] { 0.03f, 0.08f, 0.13f }) m.Cylinder(Black, 0.104f, 0.022f, 0.003f).At(x, 0, 0).Turned(z: 90).Flush();
        m.Ball(Yellow.Darker(0.1f), 0.075f).At(-0.06f, 0, 0);
        m.Ball(Black, 0.085f).At(-0.13f, 0.01f, 0);
        m.Cone(Black, 0.022f, 0.09f, 0, 0.002f).At(0.2f, 0, 0).Turned(z: -90);
        m.GooglyEyes(0.05f, 0.045f).At(-0.16f, 0.03f, 0).Turned(y: 75);
        // Hinged like the bee's wings, but with the roots further forward, over the ball between
        // head and abdomen.
        foreach (int side in Sides)
            m.AddChild("Wing", new(-0.05f, 0.04f, 0)).Turned(side * 30, 0, side * -25).Egg(White, 0.06f, 0.16f, 0.012f)
                .At(0, 0.07f, 0);
    }).Pictured(12, -28, 0);

    public static Prop Beehive(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Widths from the bottom up. The rings are 0.09 high but only 0.072 apart, so each sinks
        // 0.018 into the one below and leaves no gap.
        ReadOnlySpan<float> widths = [0.28f, 0.36f, 0.35f, 0.28f, 0.17f];
        for (int i = 0; i < widths.Length; i++) m.Cylinder(Gold, widths[i], 0.09f, 0.045f).At(0, i * 0.072f, 0);
        m.Disc(Brown, 0.1f, 0.04f).At(0, 0.09f, -0.165f);
        // A whole bee is built under the hive and then shrunk, so a change to Bee shows here too.
        Bee(m).Resized(0.55f).At(0.19f, 0.25f, -0.12f);
        // The door's front is at z -0.185, so this point lies just clear of it.
        m.NozzleAt(0, 0.09f, -0.19f, Vector3.Back);
    });

    public static Prop Worm(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Taper(Rose.Darker(0.08f), [0.018f, 0.03f, 0.036f],
            new(0.17f, 0.02f, 0), new(0.11f, 0.03f, 0), new(0.06f, 0.09f, 0), new(0, 0.03f, 0),
            new(-0.07f, 0.05f, 0), new(-0.08f, 0.18f, 0));
        // This band is threaded on the part of the body that rises from y 0.05 to 0.18, and must
        // follow if those points move.
        m.Torus(Pink, 0.058f, 0.02f).At(-0.081f, 0.11f, 0);
        m.GooglyEyes(0.04f, 0.036f).At(-0.08f, 0.195f, -0.022f);
    });

    public static Prop WormJar(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(Brown, 0.2f, 0.13f, 0.03f).At(0, 0.075f, 0);
        m.Glass(Shapes.Cylinder(0.23f, 0.24f, 0.03f)).At(0, 0.12f, 0);
        m.Torus(Sky, 0.2f, 0.03f).At(0, 0.24f, 0);
        // This worm starts at y 0.13, just under the soil's top at 0.14, so it seems to grow out
        // of it. It ends well above the rim at 0.24, with the eyes at its tip.
        m.Tube(Rose, 0.026f, new(0.03f, 0.13f, 0), new(-0.01f, 0.22f, 0), new(0.03f, 0.3f, 0), new(0, 0.37f, 0));
        m.GooglyEyes(0.042f, 0.036f).At(0, 0.375f, -0.016f);
        // It climbs to y 0.27 to clear the rim, then hangs down outside: its end is at x -0.145,
        // and the glass has a radius of 0.115.
        m.Tube(Rose, 0.02f, new(-0.04f, 0.13f, 0), new(-0.07f, 0.26f, 0), new(-0.125f, 0.27f, 0), new(-0.145f, 0.19f, 0));
        // The points lie 0.085 to 0.095 from the middle of soil with a radius of 0.1, so the
        // worm's thickness brings it to the surface, where it shows through the glass.
        m.Tube(Rose, 0.02f,
            new(-0.07f, 0.04f, -0.06f), new(-0.02f, 0.09f, -0.09f), new(0.03f, 0.05f, -0.09f), new(0.06f, 0.16f, -0.06f));
    });

    /// <summary>Its "Head" can dart out along -x.</summary>
    public static Prop Turtle(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var shell = m.AddChild("Shell", new(0, 0.06f, 0));
        shell.Bulge(Leaf, new(0.14f, 0), new(0.11f, 0.085f), new(0, 0.135f));
        shell.Torus(Sand, 0.27f, 0.035f);
        // The plates lean 52 degrees to lie on the slope of the shell, whose outline passes radius
        // 0.11 at this same height of 0.085.
        foreach (var plate in shell.Around(6)) plate.Egg(Lime, 0.075f, 0.02f, 0.07f).At(0, 0.085f, 0.105f).Turned(x: 52).Flush();
        shell.Egg(Lime, 0.09f, 0.02f, 0.09f).At(0, 0.13f, 0).Flush();
        // Starting at 45 puts the legs on the diagonals and leaves -x free for the head.
        foreach (var leg in m.Around(4, 45)) leg.Egg(Grass, 0.07f, 0.07f, 0.1f).At(0, 0.03f, 0.13f);
        // The neck belongs to the head and runs back into the shell, so it follows when the head
        // darts out. Its inner end rests 0.11 from the middle, inside the shell's edge at 0.14.
        var head = m.AddChild("Head", new(-0.19f, 0.12f, 0));
        head.Egg(Grass, 0.14f, 0.11f, 0.11f);
        head.Rod(Grass, 0.06f, Vector3.Zero, new(0.08f, -0.05f, 0));
        head.GooglyEyes(0.05f, 0.055f).At(-0.025f, 0.04f, 0).Turned(y: 70);
    }).Pictured(18, -25, 0);

    public static Prop Fish(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Orange, 0.32f, 0.2f, 0.1f);
        // The outline starts at (0, 0), the child's origin, which lies inside the body: 0.12 along
        // a half length of 0.16. Turning the child therefore wags the tail about its root.
        m.AddChild("Tail", new(0.12f, 0, 0)).Extrusion(Red, [new(0, 0), new(0.14f, 0.1f), new(0.11f, 0), new(0.14f, -0.1f)], 0.03f);
        m.Extrusion(Red, [new(-0.06f, 0.07f), new(0.03f, 0.15f), new(0.08f, 0.06f)], 0.02f);
        m.Egg(Yellow, 0.08f, 0.05f, 0.02f).At(0.01f, -0.02f, -0.05f).Turned(z: -25);
        // The body is 0.32 long, so x -0.16 is the very tip of the nose.
        m.Hoop(Pink, 0.03f, 0.022f).At(-0.16f, -0.01f, 0);
        m.GooglyEyes(0.065f, 0.06f).At(-0.085f, 0.03f, 0).Turned(y: 90);
        m.Ball(Black, 0.03f).At(-0.09f, 0.032f, -0.052f).Flush();
    }).Pictured(8, -10, 15);

    /// <summary>A blue-grey fish with a red belly, a big jaw and a row of white teeth, that leaps and nips.</summary>
    public static Prop Piranha(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Steel.Darker(0.15f), 0.34f, 0.24f, 0.12f);
        m.Egg(Red, 0.2f, 0.1f, 0.1f).At(-0.03f, -0.07f, 0);
        m.AddChild("Tail", new(0.13f, 0, 0)).Extrusion(Steel, [new(0, 0), new(0.13f, 0.1f), new(0.1f, 0), new(0.13f, -0.1f)], 0.03f);
        m.Extrusion(Steel, [new(-0.05f, 0.1f), new(0.03f, 0.19f), new(0.08f, 0.08f)], 0.02f);
        // The teeth step across the jaw, along z, and the half turn points them down.
        foreach (int tooth in new[] { -1, 0, 1 })
            m.Cone(White, 0.03f, 0.04f).At(-0.15f, -0.035f, tooth * 0.025f).Turned(z: 180);
        m.GooglyEyes(0.06f, 0.055f).At(-0.09f, 0.045f, 0).Turned(y: 90);
        m.Box(Black, 0.06f, 0.015f, 0.02f, 0.005f).At(-0.09f, 0.085f, -0.05f).Turned(z: -20).Flush();
    }).Pictured(8, -10, 15);

    public static Prop Crab(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Red, 0.26f, 0.14f, 0.19f).At(0, 0.1f, 0);
        m.GooglyEyes(0.06f, 0.08f).At(0, 0.2f, -0.04f);
        foreach (int side in Sides)
        {
            m.Rod(Red, 0.03f, new(side * 0.1f, 0.12f, -0.03f), new(side * 0.18f, 0.19f, -0.05f));
            var claw = m.AddChild("Claw", new(side * 0.19f, 0.2f, -0.05f));
            // Each pincer bows out to 0.04 and comes back to 0.025, so the tips stay 0.05 apart
            // and the claw looks open.
            foreach (int half in Sides)
                claw.Taper(Red, [0.032f, 0.028f, 0.008f], Vector3.Zero, new(half * 0.04f, 0.055f, 0), new(half * 0.025f, 0.12f, 0));
            for (int leg = -1; leg <= 1; leg++)
                m.Tube(Red, 0.013f,
                    new(side * 0.1f, 0.08f, leg * 0.03f), new(side * 0.17f, 0.07f, leg * 0.06f), new(side * 0.19f, 0, leg * 0.09f));
        }
    }).Pictured(18, 8, 5);

    public static Prop Frog(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Grass, 0.24f, 0.2f, 0.22f).At(0, 0.1f, 0);
        m.Egg(Cream, 0.15f, 0.12f, 0.06f).At(0, 0.08f, -0.085f).Flush();
        m.Egg(Grass, 0.25f, 0.13f, 0.19f).At(0, 0.19f, -0.03f);
        m.GooglyEyes(0.08f, 0.13f).At(0, 0.255f, -0.06f);
        // The middle point is lower, for a smile, and 0.02 further forward, to follow the round
        // head; at the depth of the ends it would sink into the skin.
        m.Tube(Brown, 0.006f, new(-0.08f, 0.19f, -0.102f), new(0, 0.17f, -0.122f), new(0.08f, 0.19f, -0.102f)).Flush();
        foreach (int side in Sides)
        {
            m.Egg(Leaf, 0.09f, 0.14f, 0.15f).At(side * 0.13f, 0.07f, 0.02f).Turned(z: side * -20);
            m.Egg(Leaf, 0.1f, 0.035f, 0.09f).At(side * 0.09f, 0.015f, -0.1f);
        }
    });

    public static Prop RubberChicken(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Taper(Yellow, [0.06f, 0.085f, 0.035f, 0.03f], new(0, 0.14f, 0), new(0, 0.22f, 0), new(0, 0.35f, 0), new(0, 0.46f, 0));
        m.Torus(Red, 0.07f, 0.02f).At(0, 0.37f, 0);
        m.Ball(Yellow, 0.12f).At(0, 0.47f, 0);
        m.GooglyEyes(0.048f, 0.055f).At(-0.015f, 0.49f, -0.03f).Turned(y: 35);
        for (int i = -1; i <= 1; i++) m.Egg(Red, 0.04f, 0.07f, 0.025f).At(i * 0.03f, 0.54f, 0).Turned(z: i * -25);
        foreach (int side in Sides)
        {
            // Here side means upper and lower, not left and right. For side 1 the half beak is
            // higher and turned 65 degrees, for side -1 it is lower and turned 115, so the beak
            // gapes along -x.
            m.Cone(Orange, 0.045f, 0.08f, 0, 0.006f).At(-0.085f, 0.455f + side * 0.02f, -0.015f).Turned(z: 90 - side * 25);
            m.Egg(Gold, 0.04f, 0.12f, 0.07f).At(side * 0.088f, 0.22f, 0).Turned(z: side * 20);
            m.Rod(Orange, 0.022f, new(side * 0.03f, 0.1f, 0), new(side * 0.05f, 0, 0));
            m.Egg(Orange, 0.07f, 0.022f, 0.06f).At(side * 0.06f, -0.005f, -0.015f);
        }
        m.GripAt(0, 0.38f, 0);
        m.NozzleAt(-0.1f, 0.455f, 0, Vector3.Left);
    }).Pictured(8, 0, 28);

    public static Prop Cactus(SceneObject? parent) => Prop.Make(parent, m =>
    {
        FlowerPot(m);
        m.Capsule(Leaf, 0.14f, 0.38f).At(0, 0.32f, 0);
        foreach (int side in Sides)
        {
            // The arms differ in height, with one elbow at 0.33 and the other at 0.27, so the
            // cactus does not look mirrored.
            float elbow = 0.3f + side * 0.03f;
            m.Tube(Leaf, 0.038f, new(0, elbow, 0), new(side * 0.125f, elbow + 0.015f, 0), new(side * 0.14f, elbow + 0.11f, 0));
        }
        // Each spine stands 137.5 degrees on from the last, the golden angle, and 0.016 higher. No
        // two of the 16 line up: the closest in bearing, 13 steps apart, are still 12.5 degrees
        // off.
        for (int i = 0; i < 16; i++)
            m.AddChild("Spine").Turned(y: i * 137.5f).Cone(Cream, 0.014f, 0.045f, 0, 0.002f).At(0.085f, 0.22f + i * 0.016f, 0)
                .Turned(z: -80).Flush();
        m.Ball(Pink, 0.055f).At(0, 0.515f, 0);
    });

    /// <summary>A little bunch of three flowers.</summary>
    public static Prop Flowers(SceneObject? parent) => Prop.Make(parent, m =>
    {
        foreach (var (i, petals) in new[] { Pink, Yellow, Violet }.Index())
        {
            // The stems all start at the origin and lean -20, 0 and 20 degrees. The bloom is a
            // child of the stem, so it leans along.
            var stem = m.AddChild("Stem").Turned(z: (i - 1) * 20);
            stem.Tube(Leaf, 0.012f, Vector3.Zero, new(0, 0.3f, 0));
            var bloom = stem.AddChild("Bloom", new(0, 0.32f, 0));
            foreach (var petal in bloom.Spokes(6)) petal.Egg(petals, 0.06f, 0.09f, 0.02f).At(0, 0.06f, 0);
            bloom.Egg(White, 0.06f, 0.06f, 0.04f);
        }
        m.GripAt(0, 0.05f, 0);
    }).Pictured(0, 0, 0);

    /// <summary>
    /// A null colour gives pink petals; the middle stays yellow whatever is passed.
    /// </summary>
    public static Prop Flower(SceneObject? parent, Color? petals = null) => Prop.Make(parent, m =>
    {
        m.Tube(Leaf, 0.012f, Vector3.Zero, new(0.015f, 0.15f, 0), new(0, 0.32f, 0.01f));
        foreach (int side in Sides) m.Egg(Leaf, 0.12f, 0.05f, 0.015f).At(0.01f + side * 0.055f, 0.12f, 0).Turned(z: side * 35);
        var bloom = m.AddChild("Bloom", new(0, 0.33f, -0.01f));
        foreach (var petal in bloom.Spokes(7)) petal.Egg(petals ?? Pink, 0.065f, 0.1f, 0.025f).At(0, 0.07f, 0);
        bloom.Egg(Yellow, 0.085f, 0.085f, 0.05f).At(0, 0, -0.008f);
        m.GripAt(0, 0.06f, 0);
        m.NozzleAt(0, 0.33f, -0.04f, Vector3.Back);
    });

    public static Prop Feather(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The points go once round the edge, up the right and down the left, so a new one must go
        // in at its place in that order. The steps inward at (0.05, 0.215) and (-0.02, 0.29) make
        // the splits.
        m.Extrusion(Pink.Lighter(0.25f),
        [
            new(0, 0.09f), new(0.06f, 0.14f), new(0.085f, 0.22f), new(0.05f, 0.215f),
            new(0.095f, 0.27f), new(0.095f, 0.37f), new(0.06f, 0.47f),
            new(-0.02f, 0.41f), new(-0.055f, 0.33f), new(-0.02f, 0.29f), new(-0.063f, 0.29f), new(-0.055f, 0.17f),
        ], 0.016f, 0.008f);
        // The vane reaches 0.008 to the front and the quill is thinner than that, so in the middle
        // it would be buried. Moving it 0.006 forward lets it show.
        m.Taper(White, [0.011f, 0.005f], Vector3.Zero, new(0.006f, 0.22f, -0.006f), new(0.045f, 0.41f, -0.006f));
        m.GripAt(0, 0.04f, 0);
    }).Pictured(5, 10, 30);

    /// <summary>Lies flat, its front up, with a face in the middle; it is as wide as a face.</summary>
    public static Prop Starfish(SceneObject? parent) => Prop.Make(parent, m =>
    {
        var skin = Orange.Lighter(0.1f);
        m.Cylinder(skin, 0.16f, 0.05f, 0.02f).At(0, 0.025f, 0);
        foreach (var spoke in m.Around(5))
        {
            spoke.Taper(skin, [0.045f, 0.016f], new(0, 0.025f, 0.05f), new(0, 0.02f, 0.25f));
            // The dots fall at 0.105, 0.15 and 0.195 along the arm, all beyond the middle disc's
            // edge at 0.08.
            for (int i = 1; i <= 3; i++) spoke.Ball(Yellow, 0.022f).At(0, 0.048f, 0.06f + i * 0.045f).Flush();
        }
        m.GooglyEyes(0.05f, 0.045f).At(0, 0.055f, 0.02f).Turned(x: -90);
    }).Pictured(60, 0, 10);
}
