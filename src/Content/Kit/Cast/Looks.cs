using SkiaSharp;

namespace Gigglewick.Content.Kit;

/// <summary>What pranks leave on him: <c>Cast.Victim(stage, Looks.Painted(Palette.Pink).OnFace, Looks.Wet.Faded)</c>.</summary>
public static class Looks
{
    const int Size = 256;

    static readonly Texture Splat = Mask(0, (canvas, ink) =>
    {
        canvas.DrawCircle(128, 124, 66, ink);
        Scatter(11, (at, size) => canvas.DrawCircle(49 + 0.62f * at.X, 49 + 0.62f * at.Y, 12 + 18 * size, ink));
        Scatter(26, (at, size) => canvas.DrawCircle(at.X, at.Y, 3 + 9 * size, ink));
        for (int drip = 0; drip < 4; drip++) canvas.DrawRoundRect(72 + drip * 32, 130, 15, 70 + drip * 37 % 45, 8, 8, ink);
    });

    static readonly Texture Streaks = Mask(0.16f, (canvas, ink) =>
        Scatter(30, (at, size) =>
        {
            canvas.DrawRoundRect(at.X - 2.5f, at.Y - 20 - 25 * size, 5, 22 + 25 * size, 3, 3, ink);
            canvas.DrawOval(at.X, at.Y, 6, 9, ink);
        }));

    /// <summary>Mud is dark, so its patches are smaller and leave most of his face bare.</summary>
    static readonly Texture Mud = Smudges(0.65f), Ash = Smudges(1);

    static readonly Texture Dusting = Mask(0.72f, (canvas, ink) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        ink.MaskFilter = blur;
        Scatter(26, (at, size) => canvas.DrawCircle(at.X, at.Y, 14 + 18 * size, ink));
    });

    static readonly Texture Frost = Mask(0.8f, (canvas, ink) =>
    {
        ink.StrokeWidth = 4;
        Scatter(16, (at, size) =>
        {
            for (int spoke = 0; spoke < 3; spoke++)
            {
                var arm = new Vector2(float.SinPi(spoke / 3f), float.CosPi(spoke / 3f)) * (10 + 10 * size);
                canvas.DrawLine(at.X - arm.X, at.Y - arm.Y, at.X + arm.X, at.Y + arm.Y, ink);
            }
        });
    });

    static readonly Texture Wash = Mask(0.8f, (_, _) => { });

    public static Look Plain => new(Color.White, Strength: 0);

    public static Look Wet => new(Palette.Water, Streaks);

    public static Look Dirty => new(Color.Hex(0x7D5230), Mud);

    public static Look Floured => new(Color.White, Dusting);

    /// <summary>Patches of ash, between which his face still reads.</summary>
    public static Look Burnt => new(Palette.Grey, Ash);

    public static Look Frozen => new(Color.Hex(0x9FE2FF), Frost);

    public static Look Green => new(Color.Hex(0x6FCB45), Wash, BodyZones.Face);

    public static Look RedFaced => new(Color.Hex(0xF23B32), Wash, BodyZones.Face);

    public static IEnumerable<(string Name, Look Look)> All =>
    [
        ("Painted", Painted(Palette.Violet)), ("Painted face", Painted(Palette.Pink).OnFace), ("Coated", Coated(Palette.Gold)),
        ("Wet", Wet), ("Dirty", Dirty), ("Floured", Floured), ("Burnt", Burnt), ("Frozen", Frozen), ("Green", Green),
        ("Red-faced", RedFaced),
    ];

    /// <summary>Splats and drips.</summary>
    public static Look Painted(Color color) => new(color, Splat);

    /// <summary>An even coat, as if dipped.</summary>
    public static Look Coated(Color color) => new(color);

    static Texture Smudges(float spread) => Mask(0.15f, (canvas, ink) =>
    {
        Scatter(6, (at, size) =>
        {
            for (int lobe = 0; lobe < 5; lobe++)
                canvas.DrawCircle(at.X + 20 * MathF.Sin(lobe * 2.4f), at.Y + 15 * MathF.Cos(lobe * 2.4f),
                    spread * (10 + 8 * size + 2 * lobe), ink);
        });
        Scatter(40, (at, size) => canvas.DrawCircle(at.Y, at.X, 2 + 4 * size, ink));
    });

    static Texture Mask(float ground, Action<SKCanvas, SKPaint> draw) => Texture.Paint(Size, Size, canvas =>
    {
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColorF(ground, ground, ground));
        draw(canvas, ink);
    });

    /// <summary>Evenly strewn points that keep off the edges, each with a size from 0 to 1.</summary>
    static void Scatter(int count, Action<Vector2, float> draw)
    {
        for (int i = 1; i <= count; i++) draw(new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) * (Size - 40) + new Vector2(20),
            i * 0.618f % 1);
    }
}
