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
