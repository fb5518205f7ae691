namespace Gigglewick.Engine.UI;

/// <summary>Questions about what lies under the pointer, or under any screen pixel (from the bottom left).</summary>
public static class UIPointer
{
    /// <summary>In the frame of a press or release this is what the pointer met, even if a handler has closed it since.</summary>
    public static bool IsOverUI => UISystem.Current.MetUI ?? GraphicAt(Input.PointerPosition) is not null;

    /// <summary>The topmost graphic that blocks the pointer there.</summary>
    public static Graphic? GraphicAt(Vector2 pixel)
    {
        var canvases = Canvas.All;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (canvas.IsVisible && Hit(canvas.Owner, canvas.Size, canvas.ToScreen, pixel) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>
    /// Who would take a tap there: nobody where the top graphic has no click handler, or its control is not interactable.
    /// </summary>
    public static Component? TapTargetAt(Vector2 pixel)
    {
        var target = HandlerOwner<IClickHandler>(GraphicAt(pixel))?.Find<IClickHandler>();
        return target is Control { IsUsable: false } ? null : target as Component;
    }

    /// <summary>A pixel at which a tap would reach the element; null while it is hidden, covered or not interactable.</summary>
    public static Vector2? TapPointOf(UIComponent element)
    {
        if (!element.IsRunning || element is Control { IsUsable: false }) return null;
        var area = element.Rect.ScreenRect;
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                var pixel = area.Min + area.Size * new Vector2(x, y);
                if (new Rect(Vector2.Zero, Screen.Size).Contains(pixel) && TapTargetAt(pixel)?.Owner == element.Owner) return pixel;
            }
        }
        return null;
    }

    internal static SceneObject? HandlerOwner<T>(Graphic? hit)
    {
        for (var at = hit?.Owner; at is not null; at = UIComponent.Above(at))
        {
            for (int i = 0; i < at.Components.Count; i++)
            {
                if (at.Components[i] is T and Component { IsRunning: true }) return at;
            }
        }
        return null;
    }

    static Graphic? Hit(SceneObject target, Vector2 size, Matrix3x2 toOuter, Vector2 outerPoint)
    {
        if (target.Find<UIGroup>() is { Enabled: true } and ({ BlocksPointer: false } or { Alpha: <= 0 })) return null;
        if (!Matrix3x2.Invert(toOuter, out var inward)) return null;
        var point = Vector2.Transform(outerPoint, inward);
        bool isInside = new Rect(Vector2.Zero, size).Contains(point);
        if (!isInside && target.Find<UIMask>() is { Enabled: true }) return null;

        for (int i = target.Children.Count - 1; i >= 0; i--)
        {
            var child = target.Children[i];
            if (!child.IsActive || child.Find<Canvas>() is not null) continue;
            var rect = child.GetOrAdd<UIRect>();
            var frame = rect.FrameIn(size);
            if (Hit(child, frame.Size, rect.ToParent(frame), point) is { } hit) return hit;
        }
        return isInside && target.Find<Graphic>() is { Enabled: true, BlocksPointer: true } graphic ? graphic : null;
    }
}
