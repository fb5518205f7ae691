/*
 * Builds food, drink and the dishes they come in. The public methods pass Prop.Make a callback
 * that puts solids on m, often sunk slightly into each other so that no gap shows. IceCube and
 * DryIce use FrostyBlock directly, while IceCubes and SaltCubes reach it through Stack; Noodles
 * builds a Plate inside itself. Points for Bulge and Lathe are pairs of radius and height, and
 * points for Extrusion are x and y.
 */
using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Content.Kit.PropParts;

namespace Gigglewick.Content.Kit;

public static partial class Props
{
    /// <summary>Its lid is the upper bun.</summary>
    public static Prop Burger(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The layers go from the bottom up and bite into each other: this bun ends at 0.0555 and
        // the next layer starts at 0.05. If one changes height, those above must move too.
        m.Cylinder(Wood, 0.27f, 0.055f, 0.025f).At(0, 0.028f, 0);
        m.Cylinder(Brown, 0.29f, 0.05f, 0.022f).At(0, 0.075f, 0);
        m.Box(Yellow, 0.245f, 0.014f, 0.245f, 0.006f).At(0, 0.103f, 0).Turned(y: 25);
        m.Cylinder(Red, 0.25f, 0.025f, 0.01f).At(0, 0.12f, 0);
        m.Cutout(Grass, 0.02f, StarOutline(9, 0.16f, 0.13f)).At(0, 0.14f, 0).Turned(x: 90);
        // The lid has its own origin at y 0.148, so the heights of the bun and its seeds count
        // from there, and they lift off together.
        var bun = m.LidAt(0, 0.148f, 0);
        bun.Bulge(Wood, new(0.14f, 0), new(0.115f, 0.065f), new(0, 0.105f));
        // The 2.7 fits the curve of the bun: a seed in the middle sits at 0.106 and one 0.095 out
        // at about 0.082.
        foreach (var seed in Strewn(9, 0.095f))
            bun.Egg(Cream, 0.024f, 0.012f, 0.014f).At(seed with { Y = 0.106f - 2.7f * seed.LengthSquared() }).Flush();
    });

    public static Prop CreamPie(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Steel, 0.28f, 0.07f, 0.36f, 0.008f);
        foreach (var crimp in m.Around(14)) crimp.Ball(Wood, 0.075f).At(0, 0.04f, 0.165f).Outlined(0.6f);
        // The blobs shrink from 0.32 to 0.22 and 0.12 as they rise by 0.04 each, which makes a
        // peak of cream.
        for (int i = 0; i < 3; i++) m.Egg(White, 0.32f - i * 0.1f, 0.11f, 0.32f - i * 0.1f).At(0, 0.06f + i * 0.04f, 0);
        m.Ball(Red, 0.06f).At(0, 0.21f, 0);
        // The tin has its origin at half its height of 0.07, so this is its underside: the pie is
        // held from below.
        m.GripAt(0, -0.035f, 0);
    }).Pictured(22);

    public static Prop Cake(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.44f, 0.02f);
        m.Cylinder(DarkWood, 0.34f, 0.16f).At(0, 0.09f, 0);
        m.Cylinder(Rose, 0.36f, 0.06f, 0.028f).At(0, 0.17f, 0);
        // The remainder is taken before the product, so the lengths alternate between 0.08 and
        // 0.12. The drips share a centre, so the long ones end 0.02 lower, and their tops stay
        // below the icing's top at 0.2.
        foreach (var (i, drip) in m.Around(10).Index()) drip.Capsule(Rose, 0.05f, 0.08f + i % 2 * 0.04f).At(0, 0.135f, 0.16f).Flush();
        foreach (var candle in m.Around(3, 30))
        {
            candle.Cylinder(Water, 0.026f, 0.1f, 0.005f).At(0, 0.25f, 0.09f);
            // The flame starts at 0.2975, just under the candle's top at 0.3, so the two touch.
            candle.Egg(Yellow, 0.032f, 0.055f, 0.032f).At(0, 0.325f, 0.09f);
        }
    }).Pictured(18, 0, 6);

    public static Prop IceCream(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(Wood, 0.01f, 0.22f, 0.14f, 0.01f).At(0, 0.11f, 0);
        m.Torus(Mint, 0.13f, 0.045f).At(0, 0.225f, 0);
        m.Ball(Mint, 0.155f).At(0, 0.255f, 0);
        m.Ball(Rose, 0.14f).At(0, 0.345f, 0);
        m.Ball(Red, 0.045f).At(0, 0.425f, 0);
        m.GripAt(0, 0.11f, 0);
    });

    public static Prop Donut(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Torus(Wood, 0.19f, 0.1f);
        // The icing is a slightly thinner ring raised by 0.014. Its top stands 0.011 above the
        // dough, while its underside stays hidden inside.
        m.Torus(Rose, 0.19f, 0.094f).At(0, 0.014f, 0);
        ReadOnlySpan<Color> colors = [White, Yellow, Water];
        // The sprinkles alternate between 0.085 and 0.107 from the middle, on either side of the
        // ring's crest at 0.095. The 3 must match the number of colours.
        foreach (var (i, spoke) in m.Around(12).Index())
            spoke.Capsule(colors[i % 3], 0.011f, 0.034f).At(0, 0.06f, 0.085f + i % 2 * 0.022f).Turned(90, i * 70).Flush();
    }).Pictured(48);

    public static Prop Cookie(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Wood, new(0.1f, -0.02f), new(0.112f, 0), new(0.09f, 0.018f), new(0, 0.02f));
        // The angle comes from the chip's own place, which looks random without needing a random
        // number: an X of 0.05 gives 45 degrees.
        foreach (var chip in Strewn(8, 0.088f))
            m.Box(Brown, 0.03f, 0.02f, 0.026f, 0.008f).At(chip with { Y = 0.018f }).Turned(y: chip.X * 900);
    }).Pictured(55);

    /// <summary>
    /// The outline starts and ends at radius 0, which closes the shell at the bottom and the top.
    /// </summary>
    public static Prop Egg(SceneObject? parent) =>
        Prop.Make(parent, m => m.Bulge(Cream,
            new(0, 0), new(0.05f, 0.015f), new(0.075f, 0.075f), new(0.055f, 0.15f), new(0.025f, 0.185f), new(0, 0.191f)));

    public static Prop Cheese(SceneObject? parent) => Prop.Make(parent, CheeseWedge).Pictured(20, -20, 0);

    public static Prop Apple(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The outline turns inward at both ends. On top it drops from 0.168 to 0.15 and leaves a
        // dimple, where the stalk starts.
        m.Bulge(Red, new(0, 0.01f), new(0.045f, 0), new(0.095f, 0.08f), new(0.08f, 0.155f), new(0.035f, 0.168f), new(0, 0.15f));
        m.Rod(Brown, 0.014f, new(0, 0.15f, 0), new(-0.01f, 0.21f, 0));
        m.Egg(Leaf, 0.08f, 0.04f, 0.015f).At(0.035f, 0.2f, 0).Turned(z: 25);
    });

    /// <summary>A sour one, with a pip at each end.</summary>
    public static Prop Lemon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Yellow, 0.16f, 0.12f, 0.12f).At(0, 0.06f, 0);
        // The sign makes each pip point outwards: end 1 turns -90 degrees, which is towards +x.
        foreach (int end in Sides) m.Cone(Yellow, 0.04f, 0.03f).At(end * 0.085f, 0.06f, 0).Turned(z: -end * 90);
        m.Egg(Leaf, 0.06f, 0.025f, 0.012f).At(0.05f, 0.125f, 0).Turned(z: 20);
    }).Pictured(14, 20);

    public static Prop Banana(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // There is one width for each of the five points, so the banana can be thinned or bent
        // point by point. The two brown ends are placed by hand and must follow the outer points.
        m.Taper(Yellow, [0.016f, 0.043f, 0.048f, 0.04f, 0.014f],
            new(-0.18f, 0.1f, 0), new(-0.1f, 0.025f, 0), new(0.01f, 0.005f, 0), new(0.11f, 0.05f, 0), new(0.165f, 0.15f, 0));
        m.Rod(Brown, 0.028f, new(0.167f, 0.155f, 0), new(0.175f, 0.185f, 0));
        m.Ball(Brown, 0.028f).At(-0.188f, 0.11f, 0);
    }).Pictured(10, 0, -15);

    public static Prop Onion(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // Six eggs set 0.036 from the middle overlap into one bulb, and the furrows between them
        // look like its segments.
        foreach (var layer in m.Around(6)) layer.Egg(Violet.Lighter(0.1f), 0.12f, 0.16f, 0.13f).At(0, 0.08f, 0.036f).Outlined(0.5f);
        m.Cone(Violet.Lighter(0.1f), 0.13f, 0.08f, 0.025f).At(0, 0.175f, 0);
        for (int i = -1; i <= 1; i++)
        {
            m.Taper(Grass, [0.012f, 0.005f], new(0, 0.2f, 0), new(i * 0.012f, 0.25f, 0), new(i * 0.045f, 0.3f, 0));
            // The roots share the loop with the shoots and reach y -0.02, below the bulb's own
            // base at 0.
            m.Rod(Sand, 0.008f, new(0, 0.01f, -0.02f), new(i * 0.025f, -0.02f, -0.03f));
        }
    });

    public static Prop Chili(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Taper(Red, [0.045f, 0.042f, 0.026f, 0.007f],
            new(0.05f, 0.22f, 0), new(0.045f, 0.12f, 0), new(-0.01f, 0.04f, 0), new(-0.1f, 0.015f, 0));
        m.Egg(Leaf, 0.09f, 0.045f, 0.09f).At(0.05f, 0.25f, 0);
        m.Tube(Leaf, 0.011f, new(0.05f, 0.26f, 0), new(0.045f, 0.3f, 0), new(0.015f, 0.325f, 0));
    });

    public static Prop Watermelon(SceneObject? parent) => Prop.Make(parent, m =>
    {
        ReadOnlySpan<(Color Color, float Radius)> layers = [(Leaf, 0.21f), (Cream, 0.185f), (Red, 0.17f)];
        for (int i = 0; i < layers.Length; i++)
        {
            // The radius is copied to a local because the lambda below cannot capture a span.
            float radius = layers[i].Radius;
            // The 13 points run from (r, 0) through (0, -r) to (-r, 0): a half circle that hangs
            // below y 0, with the flat cut on top.
            var arc = Enumerable.Range(0, 13).Select(step => new Vector2(float.CosPi(step / 12f), -float.SinPi(step / 12f)) * radius);
            // The layers are solid and nested, so each inner one is made 0.004 deeper. It then
            // stands 0.002 out of both faces, where the outer one would otherwise hide it.
            m.Extrusion(layers[i].Color, [.. arc], 0.07f + i * 0.004f, 0.006f).At(0, i * 0.002f, 0);
        }
        // The spokes are 30 degrees apart, so these five point from 120 to 240, spread evenly
        // about straight down. At 0.088 deep the seeds go right through the red layer, 0.078 deep,
        // and show on both sides.
        foreach (var seed in m.Spokes(12).Skip(4).Take(5)) seed.Box(Black, 0.018f, 0.032f, 0.088f, 0.008f).At(0, 0.105f, 0).Flush();
    }).Pictured(14, 15, 20);

    public static Prop Lollipop(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Capsule(White, 0.02f, 0.26f).At(0, 0.13f, 0);
        m.Disc(Pink, 0.21f, 0.04f).At(0, 0.3f, 0);
        // Each point is 45 degrees further round and 0.0048 further out. The 19 points make two
        // and a quarter turns and end at 0.0864, inside the disc's radius of 0.105.
        var swirl = Enumerable.Range(0, 19).Select(i => Quaternion.Euler(0, 0, i * 45) * new Vector3(i * 0.0048f, 0, -0.015f));
        m.Tube(White, 0.01f, [.. swirl]).At(0, 0.3f, 0).Flush();
        m.GripAt(0, 0.06f, 0);
    });

    public static Prop Candy(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Mint, 0.17f, 0.12f, 0.11f);
        m.Torus(White, 0.108f, 0.018f).Turned(z: 70).Flush();
        // The turn brings the cone's narrow end to the sweet and its wide end outside, like a
        // twisted wrapper, and the scale flattens it in depth.
        foreach (int side in Sides)
            m.Cone(Mint, 0.12f, 0.09f, 0.01f, 0.01f).At(side * 0.115f, 0, 0).Turned(z: side * 90).Scaled(1, 1, 0.4f);
    }).Pictured(10, 10, -30);

    /// <summary>A white mint with a green stripe round it.</summary>
    public static Prop MintSweet(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cylinder(White, 0.17f, 0.06f, 0.025f).Turned(x: 90);
        // The ring runs along the sweet's edge, so half its thickness, 0.007, stands out.
        m.Torus(Mint, 0.17f, 0.014f).Turned(x: 90).Flush();
    }).Pictured(10, 10, 20);

    /// <summary>A sachet of popping candy, with a lightning bolt and the sparkling crystals spilling from its torn top.</summary>
    public static Prop PoppingCandy(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Pink, 0.2f, 0.26f, 0.04f, 0.02f).At(0, 0.13f, 0);
        m.Badge(Emblems.Bolt(Yellow), 0.1f).At(0, 0.12f, -0.022f);
        // The crystals ring the mouth at 0.05, but the sachet reaches only 0.02 to the front and
        // back, so some hang free of it.
        foreach (var (i, bit) in m.Around(5).Index()) bit.Ball(i % 2 == 0 ? Sky : Yellow, 0.03f).At(0, 0.27f, 0.05f);
    }).Pictured(10);

    public static Prop IceCube(SceneObject? parent) => Prop.Make(parent, m => FrostyBlock(m, Sky, 0.16f)).Pictured(24, 30);

    public static Prop IceCubes(SceneObject? parent) => Prop.Make(parent, m => Stack(m, Sky)).Pictured(20, 10, 0);

    /// <summary>Clear ice under a cap of snow, to freeze something into. He needs 1.3 by 2.05 m, standing.</summary>
    public static Prop IceBlock(SceneObject? parent, float width = 0.5f, float height = 0.55f) => Prop.Make(parent, m =>
    {
        const int Icicles = 7;
        // The front is the -z face, at -0.1875 for the default width. Depth follows width, so a
        // wider block is also a deeper one.
        float depth = width * 0.75f, front = -depth / 2;
        var clear = new Material(Water.Lighter(0.15f).WithAlpha(0.45f)) { Transparent = true, Unlit = true };
        m.Shape(White, Shapes.Box(width, height, depth, width * 0.14f), clear).At(0, height / 2, 0);
        m.Egg(White, width * 1.08f, width * 0.24f, depth * 1.15f).At(0, height, 0);
        for (int i = 0; i < Icicles; i++)
        {
            // Icicles / 2 is whole-number division and gives 3, so the places run evenly from -3
            // to 3; an even count would sit off centre. i * 3 % 4 gives 0, 3, 2, 1, 0, 3, 2, so at
            // width 0.5 the lengths start 0.035, 0.0875, 0.07, 0.0525 and then repeat.
            float x = width * 0.14f * (i - Icicles / 2), length = width * (0.07f + i * 3 % 4 * 0.035f);
            m.Ball(White, width * 0.2f).At(x, height - width * 0.02f, front + width * 0.05f).Outlined(0);
            // Taking off half the length keeps the icicles' tops level however long they are,
            // inside the ball of snow that hides them.
            m.Cone(Sky, 0.005f, length, width * 0.05f, 0.002f).At(x, height - width * 0.08f - length / 2, front);
        }
        // Each pair gives where a streak starts across the front and how long it is, both as
        // shares of the width, so the streaks grow with the block.
        foreach (var (along, share) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.32f), (0.2f, 0.18f)])
        {
            var from = new Vector3(width * along, height * 0.12f, front);
            m.Rod(White, width * 0.025f, from, from + new Vector3(0.35f, 1, 0) * width * share).Outlined(0);
        }
        // This comes last so that it reaches the shapes added above; one added after it would keep
        // its own shadow setting.
        m.EachShape(shape => shape.CastsShadow = false);
    }).Pictured(14, 20, 0);

    public static Prop SaltCubes(SceneObject? parent) => Prop.Make(parent, m => Stack(m, White)).Pictured(20, 10, 0);

    public static Prop DryIce(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The block is centred on its own origin, so it is raised by half its size to stand on y
        // 0.
        FrostyBlock(m.AddChild("Block", new(0, 0.1f, 0)), Water.Lighter(0.3f), 0.2f);
        m.Printed(Emblems.Snowflake(White), 0.14f).At(0, 0.115f, -0.102f);
        foreach (var (i, fog) in m.Around(8).Index())
            fog.Egg(White, 0.13f, 0.06f + i % 2 * 0.025f, 0.1f).At(0, 0.025f, 0.14f).Outlined(0.5f);
    }).Pictured(22, 22, 0);

    /// <summary>
    /// The colour changes only the filling, and null gives water.
    /// </summary>
    public static Prop WaterGlass(SceneObject? parent, Color? drink = null) => Prop.Make(parent, m =>
    {
        m.Cylinder(Sky.Lighter(0.5f), 0.13f, 0.025f, 0.008f).At(0, 0.012f, 0);
        // The filling stays inside the glass: its top is 0.147 wide at y 0.173, where the glass is
        // about 0.162.
        m.Filling(drink ?? Water, Shapes.Cone(0.12f, 0.15f, 0.147f, 0.008f)).At(0, 0.098f, 0);
        m.Glass(Shapes.Cone(0.132f, 0.23f, 0.172f, 0.004f), 0.3f).At(0, 0.115f, 0);
        m.Torus(White, 0.168f, 0.012f).At(0, 0.23f, 0);
    }).Pictured(20);

    public static Prop CoffeeMug(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The outline goes up the outside, over the rim and down the inside to y 0.03, which
        // leaves a wall about 0.016 thick and an open top.
        m.Lathe(Orange, [new(0.085f, 0), new(0.09f, 0.18f), new(0.074f, 0.18f), new(0.07f, 0.03f)], 0.012f);
        // The coffee's radius of 0.075 bites slightly into the wall, whose inner side is at about
        // 0.073 here, so no gap shows round it.
        m.Filling(Brown, Shapes.Cylinder(0.15f, 0.01f)).At(0, 0.155f, 0);
        m.Hoop(Orange, 0.1f, 0.028f).At(0.105f, 0.09f, 0);
        m.Printed(Emblems.Heart(White), 0.07f).At(0, 0.09f, -0.087f);
        m.GripAt(0.15f, 0.09f, 0);
    }).Pictured(26, 10);

    public static Prop Kettle(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Bulge(Red, new(0.15f, 0), new(0.155f, 0.08f), new(0.12f, 0.18f), new(0.06f, 0.22f));
        m.Taper(Steel, [0.04f, 0.022f], new(-0.12f, 0.08f, 0), new(-0.19f, 0.13f, 0), new(-0.23f, 0.21f, 0));
        m.Tube(Charcoal, 0.018f, new(-0.09f, 0.19f, 0), new(-0.08f, 0.31f, 0), new(0.08f, 0.31f, 0), new(0.11f, 0.18f, 0));
        var lid = m.LidAt(0, 0.22f, 0);
        lid.Egg(Steel, 0.13f, 0.04f, 0.13f);
        lid.Ball(Charcoal, 0.04f).At(0, 0.03f, 0);
        m.GripAt(0, 0.33f, 0);
        // It lies just beyond the spout's last point and carries on roughly in the direction of
        // its last stretch.
        m.NozzleAt(-0.24f, 0.225f, 0, new(-0.5f, 0.85f, 0));
    }).Pictured(14, -10, 0);

    public static Prop FryingPan(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(Charcoal, [new(0.16f, 0), new(0.2f, 0.07f), new(0.18f, 0.07f), new(0.15f, 0.02f)], 0.008f);
        m.Rod(Red, 0.05f, new(0.21f, 0.055f, 0), new(0.42f, 0.085f, 0)).Named("Handle");
        // White and yolk share a child, so the egg can move apart from the pan.
        var egg = m.AddChild("Egg", new(0, 0.025f, 0));
        egg.Cutout(White, 0.012f, StarOutline(5, 0.115f, 0.098f)).Turned(x: 90);
        egg.Egg(Gold, 0.08f, 0.045f, 0.08f);
        m.GripAt(0.34f, 0.075f, 0);
    }).Pictured(50, -35, 0);

    /// <summary>
    /// Noodles uses this plate too, enlarged by 1.2, so a change of size here moves the plate under
    /// its noodles.
    /// </summary>
    public static Prop Plate(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(White, [new(0.13f, 0), new(0.21f, 0.035f), new(0.2f, 0.045f), new(0.125f, 0.018f)], 0.006f);
        m.Torus(Water, 0.36f, 0.012f).At(0, 0.035f, 0).Flush();
    }).Pictured(50);

    /// <summary>
    /// Adds a rounded cube centred on m, with a white streak on its -z face. The numbers are shares
    /// of size, so the streak fits a cube of any size: at 0.2 it lies at z -0.098, and its
    /// thickness brings it out of the face at -0.1.
    /// </summary>
    static void FrostyBlock(SceneObject m, Color color, float size)
    {
        m.Box(color, size, size, size, size * 0.16f);
        m.Rod(White, size * 0.08f, new Vector3(-0.3f, 0.08f, -0.49f) * size, new Vector3(-0.1f, 0.3f, -0.49f) * size).Flush();
    }

    /// <summary>
    /// Puts two cubes side by side and one on top, raised by exactly one cube. The lower two are
    /// 0.15 apart and turned 28 and -8 degrees; their corners reach about 0.081 and 0.068 towards
    /// each other, so they just miss. A new cube size needs new offsets as well.
    /// </summary>
    static void Stack(SceneObject m, Color color)
    {
        foreach (int side in Sides) FrostyBlock(m.AddChild("Cube", new(side * 0.075f, 0, 0)).Turned(y: 10 + side * 18), color, 0.12f);
        FrostyBlock(m.AddChild("Cube", new(0, 0.12f, 0)).Turned(y: 30), color, 0.12f);
    }

    public static Prop FriedEgg(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(White, 0.3f, 0.07f, 0.3f);
        // The lobes tilt down towards the outside, so the uneven edge of the white droops.
        foreach (var lobe in m.Around(5)) lobe.Egg(White, 0.17f, 0.04f, 0.18f).At(0, -0.022f, 0.115f).Turned(x: 24);
        m.Egg(Gold, 0.15f, 0.11f, 0.15f).At(0, 0.03f, -0.02f);
    }).Pictured(45);

    public static Prop Toast(SceneObject? parent) => Prop.Make(parent, m =>
    {
        Vector2[] slice =
        [
            new(-0.12f, -0.13f), new(0.12f, -0.13f), new(0.12f, 0.04f), new(0.155f, 0.08f), new(0.12f, 0.13f), new(0, 0.145f),
            new(-0.12f, 0.13f), new(-0.155f, 0.08f), new(-0.12f, 0.04f),
        ];
        m.Extrusion(Wood.Darker(0.15f), slice, 0.04f).Turned(x: 90);
        // The crumb reuses the crust's outline at 0.82 of its size, which leaves an even-looking
        // border. It is 0.006 thicker, so it stands 0.003 out of both faces instead of being
        // hidden.
        m.Extrusion(Sand, slice, 0.046f).Turned(x: 90).Scaled(0.82f, 0.82f, 1).Flush();
    }).Pictured(50);

    /// <summary>A chewed pink wad of bubble gum.</summary>
    public static Prop Gum(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Egg(Pink.Lighter(0.2f), 0.13f, 0.09f, 0.11f).At(0, 0.045f, 0);
        m.Egg(Pink.Lighter(0.3f), 0.07f, 0.055f, 0.065f).At(0.045f, 0.07f, 0.02f);
        m.Egg(Pink, 0.065f, 0.045f, 0.055f).At(-0.045f, 0.035f, -0.03f);
    }).Pictured(25);

    /// <summary>A tall club sandwich: bread, lettuce, cheese, tomato and bread again, 0.2 m high.</summary>
    public static Prop Sandwich(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Box(Sand, 0.26f, 0.05f, 0.2f, 0.02f).At(0, 0.025f, 0);
        // Lettuce and cheese are turned opposite ways, so their corners stick out from between the
        // bread.
        m.Box(Leaf, 0.28f, 0.025f, 0.22f, 0.012f).At(0, 0.06f, 0).Turned(y: 8);
        m.Box(Yellow, 0.25f, 0.02f, 0.21f, 0.006f).At(0, 0.08f, 0).Turned(y: -6);
        foreach (int side in Sides) m.Cylinder(Red, 0.1f, 0.025f, 0.008f).At(side * 0.06f, 0.1f, 0);
        m.Box(Sand, 0.26f, 0.05f, 0.2f, 0.02f).At(0, 0.14f, 0);
        m.Box(Wood.Darker(0.1f), 0.24f, 0.012f, 0.18f, 0.005f).At(0, 0.166f, 0);
        m.Cylinder(Red.Lighter(0.3f), 0.012f, 0.05f).At(0, 0.19f, 0);
        m.GripAt(0.1f, 0.09f, 0);
    }).Pictured(20);

    public static Prop Popcorn(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Cone(White, 0.22f, 0.26f, 0.32f).At(0, 0.13f, 0);
        foreach (var stripe in m.Around(8)) stripe.Box(Red, 0.05f, 0.25f, 0.012f).At(0, 0.13f, 0.134f).Turned(x: 11).Flush();
        foreach (var (i, at) in Strewn(16, 0.13f).Index())
            m.Ball(i % 3 == 0 ? Yellow.Lighter(0.4f) : Cream, 0.085f).At(at with { Y = 0.33f - at.Length() * 0.45f }).Outlined(0.6f);
    });

    public static Prop Noodles(SceneObject? parent) => Prop.Make(parent, m =>
    {
        Plate(m).Resized(1.2f);
        m.Egg(Sand, 0.3f, 0.14f, 0.3f).At(0, 0.07f, 0);
        // The coils fall from 0.14 in the middle to 0.08 at radius 0.1, and each is turned 80
        // degrees on, so their tilts point different ways.
        foreach (var (i, at) in Strewn(9, 0.1f).Index())
            m.Torus(Yellow.Lighter(0.35f), 0.14f, 0.024f).At(at with { Y = 0.14f - at.Length() * 0.6f }).Turned(18, i * 80);
    }).Pictured(40);

    /// <summary>A deep bowl of tomato soup with a spoon in it.</summary>
    public static Prop Soup(SceneObject? parent) => Prop.Make(parent, m =>
    {
        m.Lathe(White, [new(0.06f, 0), new(0.15f, 0.04f), new(0.17f, 0.12f), new(0.155f, 0.12f), new(0.14f, 0.05f)], 0.01f);
        m.Filling(Orange, Shapes.Cylinder(0.29f, 0.01f)).At(0, 0.1f, 0);
        // Leaning 40 degrees towards +x, the handle has its lower end near (0, 0.083), where the
        // spoon's bowl covers it at the soup's surface.
        m.Capsule(Steel, 0.02f, 0.2f).At(0.06f, 0.16f, 0).Turned(z: -40);
        m.Egg(Steel, 0.06f, 0.02f, 0.045f).At(-0.01f, 0.1f, 0);
    }).Pictured(40);

    public static Prop IceLolly(SceneObject? parent) => Prop.Make(parent, m =>
    {
        // The stick's top, at 0.18, is 0.04 inside the lowest block, which starts at 0.14.
        m.Capsule(Wood, 0.035f, 0.18f).At(0, 0.09f, 0);
        m.Cylinder(Water, 0.14f, 0.11f).At(0, 0.195f, 0);
        m.Cylinder(White, 0.135f, 0.09f).At(0, 0.275f, 0);
        m.Cylinder(Pink, 0.13f, 0.13f, 0.055f).At(0, 0.35f, 0);
        m.Printed(Emblems.Snowflake(White), 0.075f).At(0, 0.192f, -0.07f);
        m.GripAt(0, 0.07f, 0);
    });
}
