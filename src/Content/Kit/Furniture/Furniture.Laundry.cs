/*
 * Builds a washing machine, a basket, an ironing board and a line of washing from solids and
 * extruded outlines. The washer returns its door and drum separately so that each can move without
 * the body. The basket and the board go through Topped, which makes them a Table with a given
 * surface height, and the washing line is a plain prop. Dial and Worktop are shared with the
 * kitchen furniture in the same class.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>A front loader, which also passes for a dryer. What is in its drum shows through the glass.</summary>
    public static Appliance Washer(SceneObject parent, Color body, Color trim)
    {
        const float Height = 1, Front = -0.33f, Middle = 0.44f, Radius = 0.27f;
        var washer = Start(parent, "Washer");
        washer.Block(body, 0.82f, Height, 0.66f, rounding: 0.06f);
        washer.Block(trim, 0.72f, 0.15f, 0.03f, 0.79f).Moved(z: Front);
        washer.Block(Lime, 0.2f, 0.07f, 0.01f, 0.83f, 0).Moved(-0.18f, Front - 0.015f).Flush();
        Dial(washer, White, 0.11f).At(0.22f, 0.865f, Front - 0.02f);
        // The body is solid, so this dark disc on its front face stands for the drum's opening.
        washer.Disc(Navy, 2 * Radius, 0.01f, 0).At(0, Middle, Front).Flush();

        var drum = washer.Point("Drum", 0, Middle, Front - 0.01f);
        // The load has its own object under the drum, apart from the drum's point itself.
        var load = drum.AddChild("Load");
        // Each egg hangs 0.12 below its garment's pivot, so turning the pivots by -70, 0 and 70
        // degrees fans them round the bottom of the drum: the first ends up near (-0.11, -0.04).
        // Moving the pivot instead would only tilt them.
        for (int i = 0; i < 3; i++)
            load.AddChild("Garment").Turned(z: i * 70 - 70).Egg(i == 1 ? White : Bright(i + 1), 0.24f, 0.15f, 0.04f).At(0, -0.12f, 0);

        // The hinge is on the left edge of the round opening, so the ring and the glass are set
        // Radius to the right to centre on it, and the handle twice that, on the far edge.
        var door = MovingPart.Hinged(washer, "Door", new(-Radius, Middle, Front - 0.035f), new(0, DoorSwing, 0));
        door.Owner.Torus(trim, 2 * Radius, 0.085f).At(Radius, 0, 0).Turned(x: 90);
        door.Owner.Shape(Sky.WithAlpha(0.3f), Shapes.Egg(2 * Radius, 2 * Radius, 0.1f), new() { Transparent = true })
            .At(Radius, 0, 0);
        door.Owner.Capsule(White, 0.05f, 0.15f).At(2 * Radius, 0, -0.04f);
        // The drum is passed as the appliance's inside.
        return new(washer, door, drum, washer.Point("Top", 0, Height, 0));
    }

    public static Table LaundryBasket(SceneObject parent, Color color)
    {
        var basket = Start(parent, "Laundry basket");
        basket.Shape(color, Shapes.Cone(0.42f, 0.42f, 0.54f), Pattern.Gingham.NewMaterial()).At(0, 0.21f, 0);
        basket.Torus(color, 0.54f, 0.06f).At(0, 0.42f, 0);
        var heap = basket.Point("Heap", 0, 0.44f, 0);
        for (int i = 0; i < 3; i++)
            heap.AddChild("Garment").Turned(y: i * 120).Egg(i == 0 ? White : Bright(i + 1), 0.32f, 0.18f, 0.26f).At(0, 0, -0.1f);
        // The surface is the top of the heap rather than the rim at 0.42, so things rest on the
        // clothes.
        return Topped(basket, 0.52f);
    }

    public static Table IroningBoard(SceneObject parent, Color cover)
    {
        var board = Start(parent, "Ironing board");
        // Drawn upright and then turned flat by 90 degrees about x, so the outline's y becomes the
        // board's width. The nose at -x is 0.12 wide, the rest 0.4.
        var outline = Shapes.Extrusion(
            [new(-0.65f, -0.06f), new(-0.3f, -0.2f), new(0.6f, -0.2f), new(0.6f, 0.2f), new(-0.3f, 0.2f), new(-0.65f, 0.06f)],
                0.05f, 0.02f);
        // Lowered by half its thickness, the board has its top exactly at Worktop.
        board.Shape(cover, outline, Pattern.Gingham.NewMaterial()).At(0, Worktop - 0.025f, 0).Turned(x: 90);
        foreach (int side in Sides)
        {
            // Each leg runs from one side's foot to the other side's top, so the two cross. Their
            // z of 0.02 and -0.02 sets them one rod's thickness apart, side by side instead of
            // through each other.
            board.Rod(Steel, 0.04f, new(side * 0.4f, 0.02f, side * 0.02f), new(-side * 0.3f, Worktop - 0.06f, side * 0.02f));
            board.Rod(Steel, 0.04f, new(side * 0.4f, 0.02f, -0.18f), new(side * 0.4f, 0.02f, 0.18f));
        }
        return Topped(board, Worktop);
    }

    /// <summary>Shirts and socks on a line along x, with its origin in the middle.</summary>
    public static SceneObject WashingLine(SceneObject parent, float width)
    {
        var line = Start(parent, "Washing line");
        line.Rod(Cream, 0.02f, new(-width / 2, 0, -0.1f), new(width / 2, 0, -0.1f));
        // Both outlines start at y 0 and go down, so they hang from the line.
        ReadOnlySpan<Vector2> shirt =
        [
            new(-0.17f, 0), new(0.17f, 0), new(0.3f, -0.13f), new(0.22f, -0.21f), new(0.16f, -0.16f), new(0.16f, -0.46f),
            new(-0.16f, -0.46f), new(-0.16f, -0.16f), new(-0.22f, -0.21f), new(-0.3f, -0.13f),
        ];
        ReadOnlySpan<Vector2> sock =
            [new(-0.05f, 0), new(0.05f, 0), new(0.05f, -0.2f), new(0.14f, -0.25f), new(0.1f, -0.33f), new(-0.05f, -0.27f)];
        // Rounds down: a width of 2 gives 4 pieces, from -0.72 to 0.72, and one below 0.48 leaves
        // the line bare.
        int count = (int)(width / 0.48f);
        for (int i = 0; i < count; i++)
        {
            var peg = line.Point("Washing", (i - (count - 1) / 2f) * 0.48f, 0, -0.1f);
            // Shirts and socks must alternate: a shirt is 0.6 wide, more than the 0.48 between
            // pegs, and only the narrow sock leaves it room.
            peg.Extrusion(Bright(i), i % 2 == 0 ? shirt : sock, 0.03f);
            peg.Box(Wood, 0.03f, 0.1f, 0.05f, 0);
        }
        return line;
    }
}
