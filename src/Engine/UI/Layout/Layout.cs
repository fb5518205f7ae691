namespace Gigglewick.Engine.UI;

/// <summary>Places its object's active children, in order, instead of their anchors.</summary>
public abstract class Layout : UIComponent
{
    /// <summary>Kept free on the left and right (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes its own rectangle as long as its children need, as the content of a scroll view should be.</summary>
    public bool FitsContent { get; set; }

    internal abstract Rect Place(UIRect child, Vector2 size);

    /// <summary>The child at this index, if it takes a place.</summary>
    private protected UIRect? Member(int index) =>
        Owner.Children[index] is { IsActive: true } child && child.GetOrAdd<UIRect>() is { IgnoresLayout: false } rect ? rect : null;
}
