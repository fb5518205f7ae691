namespace Gigglewick.Platform;

/// <summary>The <see cref="Widgets"/> that a player operates.</summary>
public static class ControlWidgets
{
    /// <summary>Makes an image a button that sinks when pressed.</summary>
    public static Button Pressable(this Image face, Action? onClick = null)
    {
        face.BlocksPointer = true;
        return face.Owner.Add(new Button { Sinks = true, Clicked = onClick });
    }

    /// <summary>A chunky button, green unless told, which greys out while it is not interactable.</summary>
    public static Button Button(this UIComponent parent, string text, Color? color = null, Sprite? icon = null, Action? onClick = null)
    {
        var button = parent.ChunkyButton(text, color ?? Theme.Green, onClick).Sized(560, 150);
        if (icon is not null) button.Icon(icon, 92).At(Anchor.Left, 84, 0);
        var (left, right) = icon is null ? (30, 30) : (140, 44);
        button.Heading(text, 62, outline: Theme.Shaded(color ?? Theme.Green, 1.6f)).Inset(left, 8, right, 8);
        return button;
    }

    /// <summary>A square chunky button. Its icon follows its size.</summary>
    public static Button IconButton(this UIComponent parent, Sprite icon, Color? color = null, Action? onClick = null)
    {
        var button = parent.ChunkyButton("IconButton", color ?? Theme.Violet, onClick).Sized(128);
        var picture = button.Decoration(icon, name: "Icon").Rect;
        (picture.AnchorMin, picture.AnchorMax) = (new(0.17f), new(0.83f));
        return button;
    }

    /// <summary>Only words, for the quiet choice ("No thanks"): white over a backdrop, unless a colour for a panel is given.</summary>
    public static Button TextButton(this UIComponent parent, string text, Color? color = null, Action? onClick = null)
    {
        var button = parent.Image(null, Color.Clear, text).Sized(480, 110).Pressable(onClick);
        _ = color is null ? button.Heading(text, 54) : button.Label(text, 50, color);
        return button;
    }

    /// <summary>An unseen button that fills its parent.</summary>
    public static Button TapArea(this UIComponent parent, Action? onClick = null) =>
        parent.Image(null, Color.Clear, "TapArea").Owner.Add(new Button { Clicked = onClick });

    /// <summary>A framed card that holds a picture.</summary>
    public static Button Card(this UIComponent parent, out Image picture, Color? color = null)
    {
        var card = parent.Image(Theme.Card(color ?? Theme.Sky), name: "Card").Sized(300, 328).Pressable();
        picture = card.Decoration(new BoxSprite(Color.Clear), name: "Picture").Inset(26);
        return card;
    }

    public static Toggle Toggle(this UIComponent parent, bool isOn = false, Action<bool>? onChange = null)
    {
        var area = parent.Image(null, Color.Clear, "Toggle").Sized(176, 92);
        var toggle = new Toggle { Sinks = true, GreysOut = true, Changed = onChange };
        (toggle.OnFace, toggle.OffFace) = (Face("On", Theme.Green, 42), Face("Off", Theme.Slate, -42));
        toggle.SetSilently(isOn);
        return area.Owner.Add(toggle);

        SceneObject Face(string name, Color color, float x)
        {
            var face = area.Decoration(new BoxSprite(Theme.Shaded(color, 0.4f), Theme.Round) { Shade = color }, name: name);
            face.Knob(68).At(x, 3);
            return face.Owner;
        }
    }

    /// <summary>A slider from 0 to 1. The vertical one has no fill and serves as a scroll bar.</summary>
    public static Slider Slider(this UIComponent parent, bool vertical = false, Color? color = null)
    {
        var area = parent.Image(null, Color.Clear, "Slider").Sized(vertical ? 64 : 560, vertical ? 560 : 64);
        var margin = vertical ? new Vector2(21, 0) : new(0, 19);
        var track = area.Decoration(Theme.Disc, Theme.Lip, "Track").Inset(margin.X, margin.Y, margin.X, margin.Y);
        var fill = vertical ? null : track.Decoration(Theme.Disc, color ?? Theme.Violet, "Fill");
        var handle = area.Image(Theme.Chunky(color ?? Theme.Violet, Theme.Round) with { Lip = 6, Shadow = 8 }, name: "Handle");
        handle.Sized(vertical ? 46 : 66, vertical ? 96 : 66);
        return area.Owner.Add(new Slider { IsVertical = vertical, Handle = handle.Rect, FillImage = fill, GreysOut = true });
    }

    public static TextInput TextField(this UIComponent parent, string hint = "")
    {
        var well = parent.Image(Theme.Well with { Border = 5, BorderColor = Theme.Lip }, name: "TextField").Sized(560, 110);
        well.Owner.Add<UIMask>();
        return well.Owner.Add(new TextInput { Label = Line("", Theme.Ink), Placeholder = Line(hint, Theme.Slate).Owner });

        Label Line(string text, Color color)
        {
            var label = well.Paragraph(text, 48, color).Inset(32, 0, 32, 0);
            (label.Alignment, label.Wraps, label.HasTags) = (Anchor.Left, false, false);
            return label;
        }
    }

    /// <summary>A view that fills its parent and scrolls the layout, sideways for a row. Add items to its <c>Content</c>.</summary>
    /// <param name="layout">Null for content that a script lays out and sizes itself.</param>
    public static ScrollView Scroller(this UIComponent parent, Layout? layout = null)
    {
        var view = parent.Image(null, Color.Clear, "Scroller");
        view.Owner.Add<UIMask>();
        layout?.FitsContent = true;
        bool isRow = layout is RowLayout;
        var content = layout is null ? view.Child("Content") : view.Child("Content", layout).Rect;
        (content.AnchorMin, content.AnchorMax) = (isRow ? Anchor.BottomLeft : Anchor.TopLeft, isRow ? Anchor.TopLeft : Anchor.TopRight);
        content.Pivot = isRow ? Anchor.Left : Anchor.Top;
        return view.Owner.Add(new ScrollView { Content = content, IsHorizontal = isRow });
    }

    static Button ChunkyButton(this UIComponent parent, string name, Color color, Action? onClick)
    {
        var button = parent.Image(Theme.Chunky(color), name: name).Pressable(onClick);
        button.GreysOut = true;
        return button;
    }

    static Image Knob(this UIComponent parent, float size) =>
        parent.Icon(Theme.Panel with { Radius = Theme.Round, Lip = 6, Shadow = 6 }, size);
}
