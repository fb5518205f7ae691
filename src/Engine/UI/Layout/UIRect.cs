namespace Gigglewick.Engine.UI;

/// <summary>
/// A rectangle anchored in its parent's, in canvas units with y up. It is worked out when asked for, so it is never stale and
/// costs nothing meanwhile. The object's local scale and rotation act about the pivot, and its local position shifts it.
/// </summary>
public sealed class UIRect : UIComponent
{
    Action? sizeChanged;
    Vector2 lastSize;

    /// <summary>Raised at the start of the frame after its size has changed, while it is running.</summary>
    public event Action SizeChanged
    {
        add
        {
            sizeChanged += value;
            if (IsRunning) OnEnable();
        }
        remove => sizeChanged -= value;
    }

    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>
    /// From the anchors to the pivot. Where a <see cref="Layout"/> places it: from the parent's top left, and not to be
    /// set.
    /// </summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Placer is null) return field;
            var frame = Frame;
            return frame.Min + frame.Size * Pivot - ParentSize * Anchor.TopLeft;
        }
        set;
    }

    /// <summary>How much larger it is than the span of its anchors: its size, where they meet.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>From the lower anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Keeps its anchors although its parent has a <see cref="Layout"/>.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size => Owner.Find<Canvas>()?.Size ?? Frame.Size;

    /// <summary>Where it lies from its parent's bottom left, before its object's pose.</summary>
    public Rect Frame => FrameIn(ParentSize);

    /// <summary>From its own units, counted from its bottom left, to screen pixels.</summary>
    public Matrix3x2 ToScreen => Owner.Find<Canvas>()?.ToScreen
        ?? ToParent(Frame) * (Parent?.ToScreen ?? Matrix3x2.CreateScale(Canvas.ScreenScale));

    /// <summary>The pixels around it as it is posed now, from the screen's bottom left.</summary>
    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    /// <summary>The screen pixel of its pivot. Setting it changes <see cref="AnchoredPosition"/>.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Size * Pivot, ToScreen);
        set
        {
            if (Parent?.FromScreen(value) is { } to && Parent.FromScreen(ScreenPosition) is { } from) AnchoredPosition += to - from;
        }
    }

    /// <summary>Active, on a visible canvas, and neither faded out, scaled to nothing nor off the screen.</summary>
    public bool IsShown
    {
        get
        {
            if (!Owner.IsActiveInHierarchy || Owner.FindInParents<Canvas>() is not { IsVisible: true }) return false;
            for (var at = Owner; at is not null; at = Above(at))
            {
                if (at.Find<UIGroup>() is { Enabled: true, Alpha: <= 0 }) return false;
            }
            var pixels = ScreenRect;
            var seen = Vector2.Min(pixels.Max, Screen.Size) - Vector2.Max(pixels.Min, Vector2.Zero);
            return seen is { X: > 0, Y: > 0 };
        }
    }

    internal Vector2 ParentSize => Parent?.Size ?? Screen.Size / Canvas.ScreenScale;

    UIRect? Parent => Owner.Parent?.GetOrAdd<UIRect>();

    Layout? Placer => !IgnoresLayout && Owner?.Parent?.Find<Layout>() is { Enabled: true } layout ? layout : null;

    /// <summary>A screen pixel in its own units from its bottom left; null while it is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var back) ? Vector2.Transform(pixel, back) : null;

    /// <summary><see cref="Frame"/>, for a caller who is walking down the tree and knows the parent's size.</summary>
    public Rect FrameIn(Vector2 parentSize)
    {
        if (Placer is { } layout) return layout.Place(this, parentSize);
        var size = SizeIn(parentSize);
        return new(Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parentSize + AnchoredPosition - size * Pivot, size);
    }

    /// <summary>From its own units to its parent's, given its frame.</summary>
    public Matrix3x2 ToParent(Rect frame)
    {
        var right = Owner.LocalRotation * Vector3.UnitX * Owner.LocalScale.X;
        var up = Owner.LocalRotation * Vector3.UnitY * Owner.LocalScale.Y;
        var pivot = frame.Size * Pivot;
        var place = frame.Min + pivot + Owner.LocalPosition.AsVector2();
        return Matrix3x2.CreateTranslation(-pivot) * new Matrix3x2(right.X, right.Y, up.X, up.Y, place.X, place.Y);
    }

    internal Vector2 SizeIn(Vector2 parentSize)
    {
        var size = Vector2.Max((AnchorMax - AnchorMin) * parentSize + SizeDelta, Vector2.Zero);
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is UIComponent { Enabled: true } part) size = part.Fit(size);
        }
        return size;
    }

    internal void ReportResize()
    {
        var size = Size;
        if (size == lastSize) return;
        lastSize = size;
        Guard.Run(sizeChanged, this);
    }

    protected override void OnEnable()
    {
        if (sizeChanged is null || UISystem.Current.Watched.Contains(this)) return;
        if (lastSize == Vector2.Zero) lastSize = Size;
        UISystem.Current.Watched.Add(this);
    }

    void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, Vector2.Lerp(min, max, Pivot));
}
