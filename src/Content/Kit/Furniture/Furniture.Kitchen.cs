/*
 * Builds kitchen furniture and small props from simple solids, with fronts towards -z. Anything
 * that opens is a MovingPart hinged on the body, and its pieces are added to the part's Owner, in
 * coordinates that start at the hinge, so that they swing with it. The methods return typed
 * wrappers that hand over doors, burners, knobs, water and resting points, or just the root for
 * plain props. Jars stocks the fridge, and Dial makes the knobs for the stove and microwave.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>
    /// The stove is measured down from this height, and the ironing board uses it too, so changing
    /// it moves both.
    /// </summary>
    const float Worktop = Physique.CounterHeight;

    /// <summary>Its one door covers two stocked shelves and an empty one, which is its inside.</summary>
    public static Cabinet Fridge(SceneObject parent, Color color)
    {
        const float Width = 0.8f, Height = 1.75f, Depth = 0.6f;
        var fridge = Carcass(Start(parent, "Fridge"), White, color, Width, Height, Depth);
        // Each level is the top of a shelf, so the block starts its own thickness lower.
        foreach (float level in (ReadOnlySpan<float>)[0.45f, 0.85f, 1.3f])
            fridge.Block(Sky, Width - 0.08f, 0.03f, Depth - 0.1f, level - 0.03f, 0);
        Jars(fridge, 3).At(0, 1.3f, -0.1f);
        // Starting at 3 asks Bright for other colours than the upper row, while the heights, which
        // repeat every three, stay the same.
        Jars(fridge, 3, 3).At(0, 0.45f, -0.1f);

        var door = MovingPart.Hinged(fridge, "Door", new(-Width / 2, 0, -Depth / 2), new(0, DoorSwing, 0));
        // The hinge is on the left edge, so this point moves x 0 back to the middle of the door
        // for all that is fixed to it.
        var face = door.Owner.Point("Face", Width / 2, 0, -0.04f);
        // The two panels leave a gap from 1.16 to 1.17 and look like separate doors, but they
        // share one hinge and open together.
        face.Block(color, Width + 0.02f, 1.1f, 0.1f, 0.06f, 0.05f);
        face.Block(color, Width + 0.02f, 0.57f, 0.1f, 1.17f, 0.05f);
        face.Capsule(White, 0.05f, 0.36f).At(0.3f, 0.9f, -0.08f).Named("Handle");
        face.Capsule(White, 0.05f, 0.22f).At(0.3f, 1.36f, -0.08f);
        face.Canvas(Artwork.Cat, 0.22f, 0.24f).At(-0.12f, 0.84f, -0.054f).Turned(z: 8);
        // The magnet follows the picture's tilt: its top edge, 0.12 above the middle, moves about
        // 0.017 to the left when turned by 8 degrees, to -0.137.
        face.Ball(Yellow, 0.05f).At(-0.135f, 0.96f, -0.055f);
        return new(fridge, fridge.Point("Top", 0, Height, 0), [door], fridge.Point("Inside", 0, 0.85f, -0.1f));
    }

    public static Stove Stove(SceneObject parent, Color color)
    {
        var stove = Start(parent, "Stove");
        stove.Block(color, 0.8f, Worktop - 0.05f, 0.58f, rounding: 0.03f);
        stove.Block(White, 0.84f, 0.05f, 0.62f, Worktop - 0.07f);
        // A thin black panel on the solid body's front passes for the oven's inside once the door
        // is down.
        stove.Block(Black, 0.58f, 0.38f, 0.01f, 0.14f, 0).Moved(z: -0.29f).Flush();
        // The hinge runs along the door's bottom edge, so the door drops forward instead of
        // swinging sideways.
        var oven = MovingPart.Hinged(stove, "Oven door", new(0, 0.09f, -0.31f), new(-85, 0, 0));
        oven.Owner.Block(White, 0.7f, 0.48f, 0.04f);
        oven.Owner.Block(Charcoal, 0.5f, 0.25f, 0.05f, 0.08f);
        oven.Owner.Rod(Steel, 0.04f, new(-0.24f, 0.41f, -0.05f), new(0.24f, 0.41f, -0.05f));
        // Each list is filled once, in index order, so an index keeps meaning the same burner or
        // knob.
        return new(stove, [.. Enumerable.Range(0, 4).Select(Burner)], [.. Enumerable.Range(0, 4).Select(Knob)], oven);

        SceneObject Burner(int i)
        {
            // The remainder picks the column and the whole-number division the row: 0 is front
            // left at (-0.19, -0.14), and 3 is back right at (0.19, 0.14).
            var burner = stove.Point("Burner", i % 2 * 0.38f - 0.19f, Worktop + 0.005f, i / 2 * 0.28f - 0.14f);
            burner.Cylinder(Charcoal, 0.24f, 0.025f, 0).At(0, -0.014f, 0);
            burner.Cylinder(Grey, 0.11f, 0.025f, 0).At(0, -0.011f, 0).Flush();
            return burner;
        }

        // At 0.65 the knobs clear the closed oven door, whose top is at 0.57.
        SceneObject Knob(int i) => Dial(stove, White, 0.075f).At(i * 0.17f - 0.255f, 0.65f, -0.3f);
    }

    /// <summary>To be set on a worktop.</summary>
    public static Basin Sink(SceneObject parent)
    {
        var sink = Start(parent, "Sink");
        sink.Block(Steel, 0.7f, 0.04f, 0.42f, -0.01f);
        var water = sink.Block(Water, 0.58f, 0.01f, 0.29f, 0.023f, 0).Moved(z: -0.02f).Flush().Named("Water");
        // The ledge is at x 0.45, beyond the sink's edge at 0.35, so it lies on the worktop beside
        // it at the sink's own zero height.
        return new(sink, Faucet(sink, 0.32f).At(0, 0.02f, 0.17f), water, sink.Point("Ledge", 0.45f, 0, -0.1f));
    }

    public static Appliance Microwave(SceneObject parent, Color color)
    {
        var microwave = Start(parent, "Microwave");
        microwave.Block(color, 0.58f, 0.35f, 0.36f, rounding: 0.035f);
        microwave.Block(Black, 0.34f, 0.24f, 0.01f, 0.055f, 0).Moved(-0.06f, -0.18f).Flush();
        Dial(microwave, White, 0.07f).At(0.21f, 0.23f, -0.185f);
        var door = MovingPart.Hinged(microwave, "Door", new(-0.27f, 0.03f, -0.195f), new(0, DoorSwing, 0));
        // Moved by half its width, the door reaches from the hinge at -0.27 to 0.14, which leaves
        // the dial uncovered.
        door.Owner.Block(White, 0.41f, 0.29f, 0.025f).Moved(0.205f);
        door.Owner.Block(Charcoal, 0.31f, 0.19f, 0.035f, 0.05f).Moved(0.205f);
        return new(microwave, door, microwave.Point("Inside", -0.06f, 0.06f, -0.15f), microwave.Point("Top", 0, 0.35f, 0));
    }

    /// <summary>A row of them for a shelf. They also pass for paint tins and soap.</summary>
    /// <param name="first">Which colour and height it starts with.</param>
    public static SceneObject Jars(SceneObject parent, int count, int first = 0)
    {
        var jars = Start(parent, "Jars");
        for (int i = 0; i < count; i++)
        {
            // The row is centred on its origin: three jars stand at -0.19, 0 and 0.19, with
            // heights 0.16, 0.205 and 0.25 when first is 0. A count of 0 gives an empty root.
            var (x, height) = ((i - (count - 1) / 2f) * 0.19f, 0.16f + (first + i) % 3 * 0.045f);
            jars.Cylinder(Bright(first + i), 0.14f, height).At(x, height / 2, 0);
            jars.Cylinder(White, 0.1f, 0.04f, 0).At(x, height + 0.015f, 0);
            // The label is a band 6 mm wider than the jar, so that it shows outside it.
            jars.Cylinder(Cream, 0.146f, 0.06f, 0).At(x, height / 2, 0).Flush();
        }
        return jars;
    }

    /// <summary>Pans on a rail, for a wall.</summary>
    public static SceneObject PanRack(SceneObject parent)
    {
        var rack = Start(parent, "Pan rack");
        rack.Rod(DarkWood, 0.04f, new(-0.45f, 0, -0.04f), new(0.45f, 0, -0.04f));
        for (int i = 0; i < 3; i++)
        {
            float x = i * 0.3f - 0.3f, size = 0.28f - i * 0.04f;
            rack.Capsule(Charcoal, 0.04f, 0.24f).At(x, -0.1f, -0.06f);
            // Each pan is lowered by half its own size, so the shrinking pans (0.28, 0.24, 0.2)
            // all have their tops at -0.2, just above the handles' lower ends.
            rack.Disc(Bright(i), size, 0.06f).At(x, -0.2f - size / 2, -0.05f);
        }
        return rack;
    }

    /// <summary>
    /// Its origin is the middle of the disc, so turning the returned object spins it in place. The
    /// washer uses it as well.
    /// </summary>
    static SceneObject Dial(SceneObject parent, Color color, float size)
    {
        var dial = parent.AddChild("Dial");
        dial.Disc(color, size, 0.04f, 0);
        // The pointer lies mostly above the middle, so a turn can be seen, and stands just proud
        // of the disc's front at -0.02.
        dial.Box(Ink, size * 0.16f, size * 0.45f, 0.01f, 0).At(0, size * 0.2f, -0.021f).Flush();
        return dial;
    }
}
