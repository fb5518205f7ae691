namespace Gigglewick.Platform;

/// <summary>
/// The pieces that screens are made of. Each adds a child at its parent's centre (surfaces fill the parent) and returns it, to be
/// placed with <see cref="UIBuilding"/>: <c>panel.Button("Next", Theme.Green, Icons.Next).At(Anchor.Bottom, 0, 140)</c>.
/// </summary>
public static class Widgets
{
    const float SmallestText = 0.45f;

    public static Image Panel(this UIComponent parent, string name = "Panel") => parent.Image(Theme.Panel, name: name);

    /// <summary>Darkens what lies behind and keeps the pointer from it.</summary>
    public static Image Backdrop(this UIComponent parent) => parent.Image(null, Theme.Dim, "Backdrop");

    /// <summary>An image that lets the pointer through.</summary>
    public static Image Decoration(this UIComponent parent, Sprite? sprite, Color? tint = null, string name = "Decoration") =>
        parent.Child(name, new Image { Sprite = sprite, Color = tint ?? Color.White, BlocksPointer = false });

    public static Image Icon(this UIComponent parent, Sprite sprite, float size = 96, Color? tint = null) =>
        parent.Decoration(sprite, tint, "Icon").Sized(size);

    /// <summary>Extra-bold ink, for panels. It fills its parent until it is placed, wraps, and shrinks to fit.</summary>
    public static Label Label(this UIComponent parent, string text, float size = 60, Color? color = null) =>
        parent.Child("Label", new Label { Text = text, FontSize = size, MinFontSize = size * SmallestText, Color = color ?? Theme.Ink });

    /// <summary>Lighter type for sentences.</summary>
    public static Label Paragraph(this UIComponent parent, string text, float size = 44, Color? color = null)
    {
        var label = parent.Label(text, size, color);
        label.Bold = false;
        return label;
    }

    /// <summary>White with an outline, which reads over any scene.</summary>
    public static Label Heading(this UIComponent parent, string text, float size = 80, Color? color = null, Color? outline = null)
    {
        var label = parent.Label(text, size, color ?? Color.White);
        (label.Outline, label.OutlineColor) = (size * 0.11f, outline ?? Theme.Ink);
        return label.Named("Heading");
    }

    /// <summary>A heading on a coloured band.</summary>
    public static Label Ribbon(this UIComponent parent, string text, Color color, out Image band)
    {
        band = parent.Decoration(Theme.Chunky(color), name: "Ribbon").Sized(720, 150);
        return band.Heading(text, 72, outline: Theme.Shaded(color, 1.7f)).Inset(36, 10, 36, 10);
    }

    /// <summary>A white pill with an icon over its left end, as the coin counter is. Its text is <see cref="Caption"/>.</summary>
    public static Image Pill(this UIComponent parent, string text, Sprite? icon = null)
    {
        var pill = parent.Image(Theme.Panel with { Radius = Theme.Round, Lip = 9, Shadow = 14 }, name: "Pill").Sized(230, 84);
        if (icon is not null) pill.Icon(icon, 108).At(Anchor.Left, 26, -2);
        pill.Label(text, 50).Inset(icon is null ? 24 : 84, 4, 24, 4).Wraps = false;
        return pill;
    }

    /// <summary>The green mark of everything that plays a video, on its parent's top right corner.</summary>
    public static Image VideoBadge(this UIComponent parent)
    {
        var badge = parent.Decoration(Theme.Chunky(Theme.Green, 28) with { Lip = 9 }, name: "VideoBadge");
        badge.Icon(Icons.Play, 62);
        return badge.At(Anchor.TopRight, -36, -6).Sized(116, 82);
    }

    /// <returns>The filled image; the track that holds it is <paramref name="track"/>, to be placed.</returns>
    public static Image ProgressBar(this UIComponent parent, out Image track, Color? color = null)
    {
        var groove = new BoxSprite(Theme.Ink, Theme.Round) { Border = 8, Lip = 7, LipColor = Theme.Lip, Shadow = 12 };
        track = parent.Decoration(groove, name: "ProgressBar").Sized(700, 72);
        var fill = track.Decoration(Theme.Chunky(color ?? Theme.Green, Theme.Round) with { Lip = 0, Shadow = 0 }, name: "Fill").Inset(13);
        fill.Fill = 0;
        return fill;
    }

    /// <returns>The ring that fills clockwise; <paramref name="face"/> holds it, to be placed and given a number.</returns>
    public static Image Dial(this UIComponent parent, out Image face, Color? color = null)
    {
        var ring = new BoxSprite(Color.Clear, Theme.Round) { Border = 30 };
        face = parent.Decoration(Theme.Panel with { Radius = Theme.Round }, name: "Dial").Sized(260);
        face.Decoration(ring, Theme.Mist, "Track").Inset(16);
        var fill = face.Decoration(ring, color ?? Theme.Orange, "Fill").Inset(16);
        fill.FillMode = FillMode.Clockwise;
        return fill;
    }

    public static RowLayout Row(this UIComponent parent, float spacing = 32) =>
        parent.Child("Row", new RowLayout { Spacing = spacing });

    public static ColumnLayout Column(this UIComponent parent, float spacing = 32) =>
        parent.Child("Column", new ColumnLayout { Spacing = spacing });

    /// <summary>The first label on or below a widget: a button's, a pill's.</summary>
    public static Label Caption(this UIComponent widget) =>
        widget.Owner.FindInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{widget} has no label.");
}
