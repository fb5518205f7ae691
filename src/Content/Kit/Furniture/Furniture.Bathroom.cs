/*
 * Builds bathroom fittings and a sauna from simple solids, in metres, with +z towards the wall and
 * -z towards the room. A method makes a root with Start or Cupboard, hangs the shapes on it, and
 * returns either the root or an object that also carries what a scene will use, such as hinged
 * parts, water and named points. Washbasin and Bath both take their tap from Faucet, and Faucet
 * and Shower take their handle from Valve. Many positions depend on one another, so move related
 * numbers together.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>Its origin is under the seat, 0.58 m from the wall.</summary>
    public static Toilet Toilet(SceneObject parent, Color lidColor)
    {
        const float Rim = SeatTop - 0.04f, Pivot = 0.25f;
        var toilet = Start(parent, "Toilet");
        // The profile is a list of radius and height pairs: up the outside, over the rim at 0.26,
        // then down the inside to 0.13, which leaves the bowl hollow.
        toilet.Lathe(White,
            [new(0.18f, 0), new(0.14f, 0.12f), new(0.25f, 0.25f), new(0.26f, Rim), new(0.19f, Rim), new(0.13f, 0.24f)], 0.04f);
        toilet.Block(White, 0.3f, Rim, 0.36f, rounding: 0.05f).Moved(z: 0.36f);
        toilet.Block(White, 0.58f, 0.52f, 0.23f, Rim, 0.06f).Moved(z: 0.45f);
        toilet.Block(White, 0.63f, 0.07f, 0.27f, Rim + 0.5f, 0.035f).Moved(z: 0.44f);
        var water = toilet.Cylinder(Water, 0.34f, 0.01f, 0).At(0, 0.3f, 0).Flush().Named("Water");

        // Each hinge sits behind the bowl and its shape is shifted forward by the same distance,
        // here 0.23, so that it lies centred over the bowl when shut. Change Pivot and both
        // follow.
        var ring = MovingPart.Hinged(toilet, "Ring", new(0, Rim + 0.015f, Pivot - 0.02f), new(88, 0, 0));
        ring.Owner.Torus(lidColor.Lighter(0.4f), 0.44f, 0.1f).At(0, 0, 0.02f - Pivot).Scaled(1, 0.5f, 1);
        var lid = MovingPart.Hinged(toilet, "Lid", new(0, SeatTop + 0.015f, Pivot + 0.02f), new(94, 0, 0));
        lid.Owner.Cylinder(lidColor, 0.53f, 0.035f).At(0, 0, -Pivot - 0.02f);
        // The toilet starts with its lid up, while the ring keeps its starting position.
        lid.Openness = 1;
        var flush = MovingPart.Hinged(toilet, "Flush", new(0.24f, 0.8f, 0.32f), new(0, 0, -40));
        flush.Owner.Rod(Gold, 0.04f, Vector3.Zero, new(0.1f, 0, 0));
        // Lid, ring and flush are all MovingPart, so only their order here tells them apart.
        return new(toilet, SeatOn(toilet, new()), lid, ring, flush, toilet.Point("Bowl", 0, SeatTop, 0), water,
            toilet.Spot("Before the toilet", 0, -0.62f, Placing.ToBack));
    }

    /// <summary>A bowl on a cupboard.</summary>
    public static Basin Washbasin(SceneObject parent, Color color)
    {
        const float Top = Worktop - 0.08f;
        var basin = Cupboard(parent, color, White, 0.9f, Top, 0.54f).Root.Named("Washbasin");
        basin.Lathe(White, [new(0.14f, 0), new(0.23f, 0.13f), new(0.195f, 0.13f), new(0.12f, 0.04f)]).At(0.06f, Top, -0.05f);
        // The disc's radius, 0.165, is a touch more than the bowl's inner radius at this height,
        // about 0.162, so its edge sinks into the wall and no gap shows.
        var water = basin.Cylinder(Water, 0.33f, 0.01f, 0).At(0.06f, Top + 0.09f, -0.05f).Flush().Named("Water");
        // The tap stands behind the bowl at z 0.21 and its mouth reaches 0.19 forward, to z 0.02,
        // which is over the water.
        return new(basin, Faucet(basin, 0.3f).At(0.06f, Top, 0.21f), water, basin.Point("Ledge", -0.32f, Top, -0.16f));
    }

    /// <summary>Its long side faces the camera, and he can stand on its origin.</summary>
    public static Basin Bath(SceneObject parent, Color color)
    {
        // Tub, rim and water are round shapes widened by this one factor, so they must all use it
        // to keep fitting. The tub comes out at 2 * 0.45 * 1.9 = 1.71 m long.
        const float Stretch = 1.9f;
        var bath = Start(parent, "Bath");
        bath.Lathe(color, [new(0.33f, 0.07f), new(0.45f, 0.52f), new(0.4f, 0.52f), new(0.3f, 0.14f)], 0.06f).Scaled(Stretch, 1, 1);
        bath.Torus(White, 0.86f, 0.1f).At(0, 0.53f, 0).Scaled(Stretch, 1, 1);
        FourLegs(bath, Gold, 0.45f, 0.2f, 0.12f, 0.11f);
        var water = bath.Cylinder(Water, 0.78f, 0.01f, 0).At(0, 0.44f, 0).Scaled(Stretch, 1, 1).Flush().Named("Water");
        // The remainders vary size and depth without chance, so the foam is the same every time:
        // sizes go 0.2, 0.14, 0.2, 0.14 and z goes -0.1, 0.01, 0.12, -0.1.
        for (int i = 0; i < 4; i++)
            bath.Ball(White, 0.2f - i % 2 * 0.06f).At(-0.62f + i * 0.07f, 0.47f, i % 3 * 0.11f - 0.1f).Named("Foam");
        return new(bath, Faucet(bath, 0.22f).At(0.82f, 0.56f, 0).Turned(90), water, bath.Point("Ledge", -0.3f, 0.58f, -0.4f));
    }

    public static Faucet Faucet(SceneObject parent, float height)
    {
        var tap = Start(parent, "Tap");
        // Shared by the end of the tube and the spout, so that liquid leaves exactly where the
        // pipe stops.
        var mouth = new Vector3(0, height - 0.07f, -0.19f);
        tap.Tube(Steel, 0.024f, Vector3.Zero, new(0, height - 0.07f, 0), new(0, height, -0.09f), mouth);
        // Jets leave along the forward axis, and a turn of 90 about x points that straight down.
        return new(tap, Valve(tap, new(0.09f, 0.04f, 0)), tap.AddChild("Spout", mouth).Turned(x: 90));
    }

    /// <summary>Its origin is at the foot of a wall, and it rains half a metre out from there.</summary>
    public static Faucet Shower(SceneObject parent)
    {
        var shower = Start(parent, "Shower");
        shower.Tube(Steel, 0.025f, new(0, 1, -0.04f), new(0, 1.7f, -0.04f), new(0, 2.3f, -0.06f), new(0, 2.46f, -0.28f),
            new(0, 2.34f, -0.5f));
        shower.Cone(Steel, 0.32f, 0.11f, 0.07f).At(0, 2.3f, -0.5f).Named("Head");
        return new(shower, Valve(shower, new(0, 1.05f, -0.09f)), shower.Point("Spout", 0, 2.24f, -0.5f).Turned(x: 90));
    }

    public static SceneObject TowelRail(SceneObject parent, Color towel)
    {
        var rail = Start(parent, "Towel rail");
        rail.Rod(Steel, 0.035f, new(-0.26f, 0, -0.07f), new(0.26f, 0, -0.07f));
        var cloth = rail.Point("Towel", 0, 0, -0.07f);
        cloth.Block(towel, 0.38f, 0.56f, 0.07f, -0.525f, 0.03f);
        // Slightly wider and deeper than the towel, so the stripe stands 2.5 mm proud on every
        // side instead of being buried in it.
        cloth.Block(White, 0.385f, 0.05f, 0.075f, -0.44f).Flush();
        return rail;
    }

    public static SceneObject PaperHolder(SceneObject parent)
    {
        var holder = Start(parent, "Paper holder");
        holder.Rod(Gold, 0.035f, new(-0.11f, 0, -0.09f), new(0.11f, 0, -0.09f));
        holder.Cylinder(White, 0.17f, 0.17f).At(0, 0, -0.09f).Turned(z: 90).Named("Roll");
        holder.Block(White, 0.16f, 0.2f, 0.012f, -0.2f, 0.005f).Moved(z: -0.168f);
        return holder;
    }

    static MovingPart Valve(SceneObject tap, Vector3 place)
    {
        var valve = MovingPart.Hinged(tap, "Handle", place, new(0, 90, 0));
        valve.Owner.Cylinder(Steel, 0.05f, 0.1f, 0);
        valve.Owner.Rod(Red, 0.035f, new(-0.04f, 0.05f, 0), new(0.04f, 0.05f, 0));
        return valve;
    }

    /// <summary>
    /// A sauna of pine boards, open at the front and most of its sides: a back with the ends of two side walls, a low ceiling, a slatted bench along the back and a stove
    /// of hot stones in the corner, which steams. Its object is at the middle of its floor, with +z to the back.
    /// </summary>
    public static Sauna Sauna(SceneObject parent, float width = 2.6f, float depth = 1.5f, float height = 2.3f)
    {
        var pine = Wood.Lighter(0.2f);
        var sauna = Start(parent, "Sauna");
        sauna.Block(pine, width, height, 0.08f).Moved(z: depth / 2);
        foreach (int side in Sides) sauna.Block(pine, 0.08f, height, 0.5f).Moved(side * width / 2, depth / 2 - 0.25f);
        // Counting from -4 to 4 centres the nine strips; at the default width they are about 0.29
        // m apart. Their backs meet the wall's front face at depth / 2 - 0.04.
        for (int i = 0; i < 9; i++)
            sauna.Block(pine.Darker(0.12f), 0.02f, height - 0.1f, 0.02f, 0.05f).Moved((i - 4) * width / 9, depth / 2 - 0.05f).Flush();
        var ceiling = sauna.Block(pine.Darker(0.05f), width + 0.16f, 0.1f, depth + 0.1f, height);
        var bench = Bench(sauna, Wood);
        bench.Root.At(0, 0, depth / 2 - 0.42f);
        // Keeps the stove in the corner at any width or depth. Its top plate ends 0.07 short of
        // depth / 2, which clears the strips by 1 cm.
        var stove = sauna.Point("Stove", width / 2 - 0.35f, 0, depth / 2 - 0.3f);
        stove.Block(Charcoal, 0.42f, 0.6f, 0.42f, 0, 0.04f);
        stove.Block(Steel, 0.46f, 0.06f, 0.46f, 0.6f);
        foreach (var (x, z) in new[] { (-0.1f, -0.08f), (0.1f, -0.06f), (0, 0.1f), (-0.08f, 0.12f), (0.12f, 0.12f) })
            stove.Egg(Grey, 0.13f, 0.09f, 0.12f).At(x, 0.7f, z);
        var stones = stove.Point("Stones", 0, 0.75f, 0);
        Effects.Steam(stones, White).Scaled(0.8f).Play();
        return new(sauna, bench, ceiling);
    }
}
