using SkiaSharp;

namespace Gigglewick.Content.Kit;

/// <summary>What pranks leave on him: <c>Cast.Victim(stage, Looks.Painted(Palette.Pink).OnFace, Looks.Wet.Faded)</c>.</summary>
public static class Looks
{
    const int Size = 256;

    /// <summary>His hair and clothes, sleeves and all, where a soaking shows; on his bare arms it only shines.</summary>
    const BodyZones Clothed = BodyZones.All & ~(BodyZones.Face | BodyZones.Hands);

    static readonly Texture Splat = Mask(0, (canvas, ink) =>
    {
        canvas.DrawCircle(128, 124, 66, ink);
        Scatter(11, (at, size) => canvas.DrawCircle(49 + 0.62f * at.X, 49 + 0.62f * at.Y, 12 + 18 * size, ink));
        Scatter(26, (at, size) => canvas.DrawCircle(at.X, at.Y, 3 + 9 * size, ink));
        for (int drip = 0; drip < 4; drip++) canvas.DrawRoundRect(72 + drip * 32, 130, 15, 70 + drip * 37 % 45, 8, 8, ink);
    });

    /// <summary>Water darkens cloth most where it runs down.</summary>
    static readonly Texture Soaking = Mask(0.72f, (canvas, ink) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        (ink.MaskFilter, ink.Color) = (blur, SKColors.White);
        Scatter(22, (at, size) => canvas.DrawRoundRect(at.X - 5, at.Y - 30 - 30 * size, 10, 40 + 40 * size, 5, 5, ink));
    });

    /// <summary>Charred all over, darkest in smudges that fade into one another.</summary>
    static readonly Texture Soot = Mask(0.74f, (canvas, ink) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 16);
        ink.MaskFilter = blur;
        Scatter(9, (at, size) => canvas.DrawCircle(at.X, at.Y, 26 + 22 * size, ink));
        ink.Color = new SKColor(0x90, 0x90, 0x90);
        Scatter(5, (at, size) => canvas.DrawCircle(Size - at.Y, at.X, 14 + 12 * size, ink));
    });

    /// <summary>A stain that has soaked in, deeper in patches.</summary>
    static readonly Texture Stain = Mask(0.78f, (canvas, ink) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12);
        ink.MaskFilter = blur;
        Scatter(10, (at, size) => canvas.DrawCircle(at.X, at.Y, 18 + 18 * size, ink));
    });

    /// <summary>Mud is dark, so its patches are smaller and leave most of his face bare.</summary>
    static readonly Texture Mud = Smudges(0.65f);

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

    static readonly Texture Spots = Mask(0, (canvas, ink) =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        ink.MaskFilter = blur;
        Scatter(34, (at, size) => canvas.DrawOval(at.X, at.Y, 7 + 10 * size, 6 + 9 * size, ink));
    });

    /// <summary>Stickers slapped on at all angles, each with a stripe for its price.</summary>
    static readonly Texture Stickers = Mask(0, (canvas, ink) => Scatter(13, (at, size) =>
    {
        float width = 46 + 18 * size, height = 28 + 8 * size;
        canvas.Save();
        canvas.RotateDegrees(-35 + 70 * size, at.X, at.Y);
        ink.Color = SKColors.White;
        canvas.DrawRoundRect(at.X - width / 2, at.Y - height / 2, width, height, 4, 4, ink);
        ink.Color = SKColors.Black;
        canvas.DrawRect(at.X - width / 2 + 6, at.Y - 3, width - 12, 6, ink);
        canvas.Restore();
    }));

    public static Look Plain => new(Color.White, Strength: 0);

    /// <summary>
    /// Cloth and hair in their own colours, only deeper and darker, shining with a cool sheen, drips falling, and a puddle spreading
    /// where he stands. Paint or anything else that he wore before it stays on under it, wet too.
    /// </summary>
    public static Look Wet => Known(new(Palette.Water, Soaking, Clothed, Gloss: 1, Trim: Trim.Drips | Trim.Puddle, Soaks: true));

    public static Look Dirty => new(Color.Hex(0x7D5230), Mud, Gloss: 0.25f);

    /// <summary>Dusted white, with a puff as it lands.</summary>
    public static Look Floured => Known(new(Color.White, Dusting, Trim: Trim.Dust));

    /// <summary>Charred all over in smudges, with a frazzled tuft and a wisp of smoke; his eyes stay white.</summary>
    public static Look Burnt => Known(new(Color.Hex(0x2E2838), Soot, Trim: Trim.Soot));

    public static Look Frozen => new(Color.Hex(0x9FE2FF), Frost, Gloss: 0.6f);

    public static Look Green => new(Color.Hex(0x6FCB45), Wash, BodyZones.Face);

    public static Look RedFaced => new(Color.Hex(0xF23B32), Wash, BodyZones.Face);

    /// <summary>Glistening green splats that drip.</summary>
    public static Look Slimed => Known(new(Color.Hex(0x8EDB3A), Splat, Gloss: 1, Trim: Trim.Gloopy));

    public static IEnumerable<(string Name, Look Look)> All =>
    [
        ("Painted", Painted(Palette.Violet)), ("Painted face", Painted(Palette.Pink).OnFace), ("Coated", Coated(Palette.Gold)),
        ("Slimed", Slimed), ("Wet", Wet), ("Dirty", Dirty), ("Floured", Floured), ("Powdered", Powdered(Palette.Pink)),
        ("Dyed", Dyed(Palette.Blue)), ("Blotched", Blotched(Palette.Red)), ("Labelled", Labelled(Palette.Yellow)), ("Burnt", Burnt), ("Frozen", Frozen), ("Green", Green), ("Red-faced", RedFaced),
    ];

    /// <summary>Wet splats that shine and drip.</summary>
    public static Look Painted(Color color) => Known(new(color, Splat, Gloss: 0.8f, Trim: Trim.Gloopy));

    /// <summary>An even, glossy coat, as if dipped, that drips.</summary>
    public static Look Coated(Color color) => new(color, Gloss: 0.7f, Trim: Trim.Gloopy);

    /// <summary>Coloured powder, with a puff as it lands.</summary>
    public static Look Powdered(Color color) => Floured.Tinted(color);

    /// <summary>A rash of matt, round blotches on his skin, as from an itch.</summary>
    public static Look Blotched(Color color) => new(color, Spots, BodyZones.Face | BodyZones.Arms | BodyZones.Hands);

    /// <summary>Price labels stuck all over him, skin and clothes.</summary>
    public static Look Labelled(Color color) => new(color, Stickers);

    /// <summary>Soaked into the skin and cloth: matt, and deeper in patches.</summary>
    public static Look Dyed(Color color) => new(color, Stain);

    /// <summary>Lets the look's trim show also where a script hands its bare pattern to an overlay of its own.</summary>
    static Look Known(Look look)
    {
        LookTrims.Register(look);
        return look;
    }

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
