using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>A garden slide that runs down along +x, with its ladder on the -x side.</summary>
/// <param name="Top">Where he sits to go down, on the platform.</param>
/// <param name="Foot">The lower lip of the chute.</param>
/// <param name="Chute">The chute's surface, for heat and grease.</param>
public sealed record Slide(SceneObject Root, SceneObject Top, SceneObject Foot, SceneObject Chute) : Piece(Root)
{
    public const float Height = 1.6f, Run = 2.4f, LipHeight = 0.35f;
}

public static partial class Furniture
{
    public static Slide Slide(SceneObject parent, Color chute, Color frame)
    {
        var slide = Start(parent, "Slide");
        float tilt = MathF.Atan2(Kit.Slide.Height - Kit.Slide.LipHeight, Kit.Slide.Run) * Scalar.RadiansToDegrees;
        float length = MathF.Sqrt(MathF.Pow(Kit.Slide.Run, 2) + MathF.Pow(Kit.Slide.Height - Kit.Slide.LipHeight, 2));
        var surface = slide.Point("Chute", Kit.Slide.Run / 2, (Kit.Slide.Height + Kit.Slide.LipHeight) / 2, 0).Turned(z: -tilt);
        surface.Box(chute, length + 0.1f, 0.06f, 0.62f, 0.03f);
        foreach (int side in Sides) surface.Box(chute.Darker(0.15f), length + 0.1f, 0.16f, 0.06f, 0.03f).At(0, 0.07f, side * 0.31f);
        slide.Box(frame, 0.7f, 0.08f, 0.7f, 0.03f).At(-0.2f, Kit.Slide.Height - 0.04f, 0);
        foreach (int side in Sides)
        {
            slide.Rod(frame, 0.07f, new(-0.5f, 0, side * 0.3f), new(-0.5f, Kit.Slide.Height + 0.6f, side * 0.3f));
            slide.Rod(frame, 0.06f, new(0.12f, 0, side * 0.3f), new(0.12f, Kit.Slide.Height, side * 0.3f));
            slide.Rod(frame, 0.05f, new(Kit.Slide.Run - 0.2f, 0, side * 0.3f), new(Kit.Slide.Run - 0.2f, 0.48f, side * 0.3f));
            slide.Rod(frame, 0.05f, new(-0.5f, Kit.Slide.Height + 0.55f, side * 0.3f), new(0.1f, Kit.Slide.Height + 0.55f, side * 0.3f));
        }
        for (int rung = 1; rung <= 5; rung++) slide.Rod(Yellow, 0.05f, new(-0.5f, rung * 0.3f, -0.3f), new(-0.5f, rung * 0.3f, 0.3f));
        return new(slide, slide.Point("Top", 0, Kit.Slide.Height + 0.03f, 0), slide.Point("Foot", Kit.Slide.Run, Kit.Slide.LipHeight, 0),
            surface);
    }
}

/// <summary>
/// A seesaw along x. Its beam turns about z on the pivot, and rests on the ground at <see cref="Tilt"/> degrees either way. Each
/// seat faces the pivot, with a handle before it.
/// </summary>
/// <param name="Beam">Turn it about z: above 0 the left end goes down.</param>
/// <param name="UnderLeft">On the ground under the left seat, where something can be set to push it up.</param>
public sealed record Seesaw(SceneObject Root, SceneObject Beam, Seat Left, Seat Right, SceneObject UnderLeft, SceneObject UnderRight)
    : Piece(Root)
{
    public const float Length = 2.8f, PivotHeight = 0.6f, SeatFromEnd = 0.22f;

    /// <summary>Degrees of the beam with one end on the ground.</summary>
    public static readonly float Tilt = MathF.Asin((PivotHeight - 0.08f) / (Length / 2)) * Scalar.RadiansToDegrees;
}

/// <summary>A square of planks with sand in it, as wide and deep as given; he can sit on its rim.</summary>
/// <param name="Sand">The middle of the sand's top.</param>
/// <param name="Rim">A seat on the back plank, facing the front.</param>
public sealed record Sandpit(SceneObject Root, SceneObject Sand, Seat Rim) : Piece(Root)
{
    public const float RimHeight = 0.22f;
}

public static partial class Furniture
{
    public static Seesaw Seesaw(SceneObject parent, Color beam, Color seats)
    {
        const float Height = Kit.Seesaw.PivotHeight, End = Kit.Seesaw.Length / 2 - Kit.Seesaw.SeatFromEnd;
        var seesaw = Start(parent, "Seesaw");
        foreach (int side in Sides)
        {
            seesaw.Rod(beam.Darker(0.25f), 0.08f, new(0, 0, side * 0.34f), new(0, Height, side * 0.16f));
            seesaw.Rod(beam.Darker(0.25f), 0.08f, new(side * 0.2f, 0, side * 0.3f), new(0, Height, side * 0.16f));
        }
        seesaw.Rod(Steel, 0.09f, new(0, Height, -0.2f), new(0, Height, 0.2f));
        var pivot = seesaw.AddChild("Beam", new(0, Height, 0));
        pivot.Box(beam, Kit.Seesaw.Length, 0.1f, 0.26f, 0.04f);
        var ends = new Seat[2];
        foreach (var (i, side) in Sides.ToArray().Index())
        {
            float end = side * End, handle = end - side * 0.36f;
            pivot.Box(seats, 0.46f, 0.07f, 0.36f, 0.03f).At(end, 0.08f, 0);
            pivot.Rod(seats.Darker(0.2f), 0.05f, new(handle, 0.05f, 0), new(handle, 0.42f, 0));
            pivot.Rod(seats.Darker(0.2f), 0.045f, new(handle, 0.42f, -0.16f), new(handle, 0.42f, 0.16f));
            ends[i] = pivot.Point(side < 0 ? "Left seat" : "Right seat", end, 0.115f, 0).Turned(y: side < 0 ? Placing.ToRight : Placing.ToLeft)
                .Add(new Seat { Height = Height + 0.115f, Depth = 0.36f });
        }
        return new(seesaw, pivot, ends[0], ends[1], seesaw.Point("Under the left seat", -End, 0, 0), seesaw.Point("Under the right seat", End, 0, 0));
    }

    public static Sandpit Sandpit(SceneObject parent, Color planks, Color sand, float width = 2, float depth = 1.6f)
    {
        var pit = Start(parent, "Sandpit");
        const float Plank = 0.12f;
        foreach (int side in Sides)
        {
            pit.Block(planks, width + Plank, Kit.Sandpit.RimHeight, Plank).Moved(z: side * depth / 2);
            pit.Block(planks, Plank, Kit.Sandpit.RimHeight, depth - Plank).Moved(x: side * width / 2);
        }
        pit.Block(sand, width - Plank, Kit.Sandpit.RimHeight - 0.06f, depth - Plank);
        foreach (var (x, z, size) in new[] { (-0.5f, 0.3f, 0.3f), (0.4f, -0.2f, 0.22f), (0.6f, 0.45f, 0.18f) })
            pit.Egg(sand.Darker(0.06f), size * 2, size * 0.5f, size * 1.6f).At(x * width / 2, Kit.Sandpit.RimHeight - 0.06f, z * depth / 2);
        var top = pit.Point("Sand", 0, Kit.Sandpit.RimHeight - 0.06f, 0);
        var rim = pit.Point("Rim", 0, Kit.Sandpit.RimHeight, depth / 2).Turned(y: Placing.ToFront)
            .Add(new Seat { Height = Kit.Sandpit.RimHeight, Depth = Plank });
        return new(pit, top, rim);
    }
}
