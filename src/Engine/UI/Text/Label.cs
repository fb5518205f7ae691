namespace Gigglewick.Engine.UI;

/// <summary>Text, with the tags of <see cref="RichText"/>. It is measured only when something needs its shape.</summary>
public sealed class Label() : Graphic(blocksPointer: false)
{
    const float Unbounded = 1e5f;

    TextLayout? shown, measured;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    /// <summary>The text without its tags.</summary>
    public string PlainText => HasTags ? RichText.Strip(Text) : Text;

    public float FontSize { get; set; } = 56;

    /// <summary>How far the text may shrink to fit its rectangle; null for not at all.</summary>
    public float? MinFontSize { get; set; }

    public bool Bold { get; set; } = true;

    /// <summary>Off for text that a player typed or that came from outside.</summary>
    public bool HasTags { get; set; } = true;

    public bool Wraps { get; set; } = true;

    /// <summary>See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Makes its rectangle as high as its lines.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The room that it needs when nothing wraps it.</summary>
    public Vector2 PreferredSize => LayOut(ref measured, new(Unbounded)).Size;

    /// <summary>The same object for as long as nothing that shapes the text changes.</summary>
    public TextLayout LayOut(Vector2 size) => LayOut(ref shown, size);

    /// <summary>The id of the link tag at a screen pixel. To be clicked, the label has to block the pointer.</summary>
    public string? LinkAt(Vector2 pixel)
    {
        if (Rect.FromScreen(pixel) is not { } local) return null;
        var size = Rect.Size;
        return LayOut(size).Pieces.FirstOrDefault(piece => piece.Bounds.Contains(new(local.X, size.Y - local.Y))).Style.Link;
    }

    internal override Vector2 Fit(Vector2 size) =>
        FitsHeight ? size with { Y = LayOut(ref measured, new(size.X, Unbounded)).Size.Y } : size;

    TextLayout LayOut(ref TextLayout? cached, Vector2 box)
    {
        var request = new TextRequest(Text, new(FontSize, Bold), HasTags, Wraps, MinFontSize ?? FontSize, Alignment, box);
        return cached?.Request == request ? cached : cached = new(request);
    }
}
