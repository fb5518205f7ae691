using SkiaSharp;

namespace Gigglewick.Engine.Sdl;

/// <summary>Everything that decides a graphic's pixels, apart from its place and opacity. Equal looks share one stamp.</summary>
readonly record struct Look
{
    const float Overhang = 4;

    public Look(Graphic graphic, Vector2 size, float scale, bool isGrey)
    {
        // Rounded, so that the last digits of a layout's arithmetic do not make a new look.
        (Size, IsGrey) = (Vector2.Round(size * 16) / 16, isGrey);
        Color = graphic.Color.WithAlpha(1);
        Sprite = (graphic as Image)?.Sprite;
        Scale = scale * (Sprite?.Detail ?? 1);
        if (graphic is Label label) (Text, Outline, OutlineColor) = (label.LayOut(size), label.Outline, label.OutlineColor);
    }

    /// <summary>A look of no graphic, for rehearsing: a sprite or a text, in white.</summary>
    public Look(Sprite? sprite, TextLayout? text, Vector2 size, float scale, float outline = 0)
    {
        (Sprite, Text, Size, Scale, Color, Outline, OutlineColor) = (sprite, text, size, scale, Color.White, outline, Color.Black);
    }

    public Vector2 Size { get; }
    public float Scale { get; }
    public bool IsGrey { get; }
    public Color Color { get; }
    public Sprite? Sprite { get; }
    public TextLayout? Text { get; }
    public float Outline { get; }
    public Color OutlineColor { get; }

    /// <summary>The area that it may ink, from its rectangle's top left.</summary>
    public SKRect Reach
    {
        get
        {
            if (Text is not null)
            {
                var corner = (Size - Text.Size) * new Vector2(Text.Request.Alignment.X, 1 - Text.Request.Alignment.Y);
                float spare = 2 * Outline + Text.Request.Style.Size / 6;
                return SKRect.Inflate(SKRect.Create(corner.X, corner.Y, Text.Size.X, Text.Size.Y), spare, spare);
            }
            var (around, below) = Sprite switch
            {
                BoxSprite box => (box.Shadow * 1.5f, box.Lip + box.Shadow / 2),
                VectorSprite vector => (vector.Outline * MathF.Min(Size.X, Size.Y) / VectorSprite.Side, 0),
                _ => (0, 0),
            };
            return SKRect.Inflate(SKRect.Create(Size.X, Size.Y + below), around + Overhang, around + Overhang);
        }
    }
}
