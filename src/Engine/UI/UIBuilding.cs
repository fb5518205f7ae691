namespace Gigglewick.Engine.UI;

/// <summary>Chainable ways to put UI together: <c>canvas.Label("Hi").At(Anchor.Top, 0, -100).Sized(600, 120)</c>.</summary>
public static class UIBuilding
{
    /// <summary>An empty child that fills its parent until it is placed.</summary>
    public static UIRect Child(this UIComponent parent, string name) => parent.Owner.AddChild(name).Add<UIRect>();

    /// <summary>A child that carries the component, and fills its parent until it is placed.</summary>
    public static T Child<T>(this UIComponent parent, string name, T component) where T : Component =>
        parent.Child(name).Owner.Add(component);

    /// <summary>A child image that takes the pointer.</summary>
    public static Image Image(this UIComponent parent, Sprite? sprite, Color? color = null, string name = "Image") =>
        parent.Child(name, new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>
    /// Puts the pivot (the centre, unless set) this far right of and above a point of the parent; see <see cref="Anchor"/>.
    /// </summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0) where T : UIComponent
    {
        (element.Rect.AnchorMin, element.Rect.AnchorMax, element.Rect.AnchoredPosition) = (anchor, anchor, new(x, y));
        return element;
    }

    /// <summary>Puts the pivot this far from the parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : UIComponent => element.At(Anchor.Center, x, y);

    /// <summary>Gives it a fixed size; if it was stretched, at its parent's centre.</summary>
    public static T Sized<T>(this T element, float width, float height) where T : UIComponent
    {
        if (element.Rect.AnchorMin != element.Rect.AnchorMax) element.At(Anchor.Center);
        element.Rect.SizeDelta = new(width, height);
        return element;
    }

    /// <inheritdoc cref="Sized{T}(T, float, float)"/>
    public static T Sized<T>(this T element, float side) where T : UIComponent => element.Sized(side, side);

    /// <summary>Stretches it over its parent, less these margins.</summary>
    public static T Inset<T>(this T element, float left, float top, float right, float bottom) where T : UIComponent
    {
        var rect = element.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (new(left, bottom), new(-right, -top));
        return element;
    }

    /// <inheritdoc cref="Inset{T}(T, float, float, float, float)"/>
    public static T Inset<T>(this T element, float margin = 0) where T : UIComponent => element.Inset(margin, margin, margin, margin);

    /// <summary>Stretches it across its parent, with its pivot <paramref name="y"/> above the anchor's height.</summary>
    public static T Across<T>(this T element, Vector2 anchor, float y, float height, float margin = 0) where T : UIComponent
    {
        var rect = element.Rect;
        (rect.AnchorMin, rect.AnchorMax) = (new(0, anchor.Y), new(1, anchor.Y));
        (rect.AnchoredPosition, rect.SizeDelta) = (new(0, y), new(-2 * margin, height));
        return element;
    }

    public static T Pivoted<T>(this T element, Vector2 pivot) where T : UIComponent
    {
        element.Rect.Pivot = pivot;
        return element;
    }

    /// <summary>Turns it anticlockwise about its pivot.</summary>
    public static T Tilted<T>(this T element, float degrees) where T : UIComponent
    {
        element.Owner.Turned(z: degrees);
        return element;
    }

    public static T Named<T>(this T element, string name) where T : UIComponent
    {
        element.Owner.Name = name;
        return element;
    }

    /// <summary>Switches its object off.</summary>
    public static T Hidden<T>(this T element) where T : UIComponent
    {
        element.Owner.SetActive(false);
        return element;
    }
}
