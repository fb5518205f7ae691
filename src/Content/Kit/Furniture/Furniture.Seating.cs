/*
 * Builds chairs, a sofa, a stool and a bench out of simple shapes under a fresh root, and returns
 * a Chair that ties root, seat, pad, back and legs together. Armchair and Sofa are both made by
 * Lounge, and SeatOn places the seat. The front is towards -z, so a back stands at positive z, on
 * its own point at seat height, and a positive turn about x leans it away from the sitter. A
 * seat's Recline repeats that angle, so the two must change together.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    const float SeatTop = Physique.SeatHeight, LoungeRecline = 12;

    public static Chair Armchair(SceneObject parent, Color color) =>
        Lounge(Start(parent, "Armchair"), color, 0.68f, 0.86f, hasArmrests: true);

    /// <summary>Its seat is the middle one of three.</summary>
    public static Chair Sofa(SceneObject parent, Color color, Color cushions)
    {
        // The sitter is at x = 0 and the arms are centred 0.9 to either side, far beyond the 0.43
        // that Lounge's armrest uses, so none is offered.
        var sofa = Lounge(Start(parent, "Sofa"), color, 1.6f, 0.62f, hasArmrests: false);
        foreach (int side in Sides)
            sofa.Root.Box(cushions, 0.36f, 0.36f, 0.14f, 0.07f).At(side * 0.6f, 0.58f, 0.12f).Turned(20, side * 20, side * 8);
        return sofa;
    }

    public static Chair DiningChair(SceneObject parent, Color color, Color cushion)
    {
        var chair = Start(parent, "Chair");
        chair.Block(color, 0.54f, 0.05f, 0.48f, SeatTop - 0.09f);
        var back = chair.Point("Back", 0, SeatTop, 0.24f);
        foreach (int side in Sides) back.Capsule(color, 0.055f, 0.66f).At(side * 0.23f, 0.24f, 0);
        back.Block(color, 0.56f, 0.14f, 0.05f, 0.42f);
        back.Block(color, 0.46f, 0.07f, 0.035f, 0.22f);
        var pad = chair.Block(cushion, 0.48f, 0.06f, 0.42f, SeatTop - 0.06f, 0.03f);
        return new(chair, SeatOn(chair, new()), pad, back, FourLegs(chair, color, 0.22f, 0.19f, SeatTop - 0.08f, 0.065f));
    }

    public static Chair OfficeChair(SceneObject parent, Color color)
    {
        var chair = Start(parent, "Office chair");
        var column = chair.Point("Column", 0, 0.32f, 0);
        column.Cylinder(Steel, 0.07f, 0.24f).At(0, -0.11f, 0);
        for (int i = 0; i < 5; i++)
        {
            var spoke = chair.AddChild("Spoke").Turned(y: i * 72);
            spoke.Rod(Charcoal, 0.05f, new(0, 0.12f, 0), new(0, 0.09f, 0.29f));
            spoke.Ball(Black, 0.08f).At(0, 0.04f, 0.29f);
        }
        var back = chair.Point("Back", 0, SeatTop, 0.27f).Turned(x: 6);
        back.Block(Charcoal, 0.09f, 0.45f, 0.04f, -0.08f).Moved(z: 0.06f);
        back.Block(color, 0.54f, 0.52f, 0.11f, 0.1f, 0.055f);
        var pad = chair.Block(color, 0.58f, 0.11f, 0.48f, SeatTop - 0.11f, 0.055f);
        return new(chair, SeatOn(chair, new() { Recline = 6 }), pad, back, [column]);
    }

    public static Chair Stool(SceneObject parent, Color color)
    {
        var stool = Start(parent, "Stool");
        var pad = stool.Cylinder(color, 0.48f, 0.09f, 0.04f).At(0, SeatTop - 0.045f, 0);
        // Chair takes a back even here, so a bare point with no shape on it is made near the pad's
        // rear edge.
        return new(stool, SeatOn(stool, new()), pad, stool.Point("Back", 0, SeatTop, 0.21f),
            FourLegs(stool, Wood, 0.14f, 0.14f, 0.33f, 0.065f));
    }

    public static Chair Bench(SceneObject parent, Color color)
    {
        var bench = Start(parent, "Bench");
        var slats = bench.AddChild("Slats");
        var back = bench.Point("Back", 0, SeatTop, 0.24f).Turned(x: 10);
        for (int i = 0; i < 3; i++)
        {
            slats.Block(color, 1.6f, 0.05f, 0.13f, SeatTop - 0.05f).Moved(z: (i - 1) * 0.15f);
            back.Block(color, 1.6f, 0.12f, 0.045f, 0.08f + i * 0.15f);
        }
        foreach (int side in Sides)
        {
            back.Block(Charcoal, 0.06f, 0.56f, 0.05f, -0.08f).Moved(side * 0.66f, 0.04f);
            bench.Block(Charcoal, 0.07f, 0.05f, 0.5f, 0.3f).Moved(side * 0.66f, 0.03f);
        }
        return new(bench, SeatOn(bench, new() { Recline = 10 }), slats, back, FourLegs(bench, Charcoal, 0.66f, 0.18f, 0.32f, 0.07f));
    }

    /// <summary>A folding beach chair: a striped canvas sling, low and leaning well back, on a wooden frame.</summary>
    public static Chair Deckchair(SceneObject parent, Color canvas, Color stripe)
    {
        // Both go to the canvas and frame and also to the seat, so the sitter stays matched to the
        // sling when either is changed.
        const float Height = 0.34f, Recline = 30;
        var chair = Start(parent, "Deckchair");
        var sling = chair.AddChild("Sling");
        var back = chair.Point("Back", 0, Height, 0.22f).Turned(x: Recline);
        for (int i = 0; i < 5; i++)
        {
            // Even strips take the canvas colour, so the five end in canvas at both edges. They
            // are as wide as their 0.11 pitch and meet without a gap.
            var color = i % 2 == 0 ? canvas : stripe;
            sling.Block(color, 0.11f, 0.03f, 0.46f, Height - 0.05f).Moved((i - 2) * 0.11f);
            back.Block(color, 0.11f, 0.6f, 0.03f, 0).Moved((i - 2) * 0.11f);
        }
        foreach (int side in Sides)
        {
            chair.Block(Wood, 0.04f, 0.04f, 0.56f, Height - 0.07f).Moved(side * 0.3f);
            back.Block(Wood, 0.04f, 0.64f, 0.04f, -0.02f).Moved(side * 0.3f);
        }
        return new(chair, SeatOn(chair, new() { Height = Height, Recline = Recline }), sling, back,
            FourLegs(chair, Wood, 0.3f, 0.24f, Height - 0.07f, 0.045f));
    }

    static Chair Lounge(SceneObject root, Color color, float width, float backHeight, bool hasArmrests)
    {
        var frame = color.Darker(0.1f);
        root.Block(frame, width + 0.2f, 0.2f, 0.62f, 0.1f, 0.06f).Moved(z: 0.1f);
        var cushion = root.Block(color.Lighter(0.12f), width, 0.15f, 0.52f, SeatTop - 0.15f, 0.07f).Moved(z: 0.03f);
        var back = root.Point("Back", 0, SeatTop, 0.33f).Turned(x: LoungeRecline);
        back.Block(color, width + 0.18f, backHeight + 0.2f, 0.24f, -0.2f, 0.12f);
        // Buttons start 0.17 in from one edge, at a step that divides the rest evenly. For the
        // sofa's width of 1.6 the step is 1.26 / 4 = 0.315, which gives -0.63, -0.315, 0, 0.315
        // and 0.63; the next, 0.945, is past the limit of 0.8.
        for (float x = 0.17f - width / 2; x < width / 2; x += (width - 0.34f) / MathF.Round(width / 0.45f))
            back.Egg(frame.Darker(0.12f), 0.05f, 0.05f, 0.025f).At(x, backHeight - 0.24f, -0.12f).Flush();
        foreach (int side in Sides) root.Block(color, 0.22f, 0.48f, 0.7f, 0.1f, 0.1f).Moved(side * (width / 2 + 0.1f), 0.09f);

        // The armrest's 0.43 fits the armchair, whose arms are centred at 0.68 / 2 + 0.1 = 0.44.
        // Another width with armrests needs its own figure.
        var seat = SeatOn(root, new() { Recline = LoungeRecline, Armrest = hasArmrests ? new(0.43f, 0.22f, 0.15f) : null });
        // The legs hang from this point to share the frame's shift of 0.1 in z.
        var feet = root.Point("Feet", 0, 0, 0.1f);
        return new(root, seat, cushion, back, FourLegs(feet, DarkWood, width / 2 + 0.08f, 0.24f, 0.12f, 0.09f));
    }

    /// <summary>
    /// The point's height is read from the seat itself, so the two can't differ. Callers that leave
    /// Height out rely on Seat's own default to match the pads they build to SeatTop.
    /// </summary>
    static Seat SeatOn(SceneObject root, Seat seat) => root.Point("Seat", 0, seat.Height, 0).Turned(y: Placing.ToFront).Add(seat);
}
