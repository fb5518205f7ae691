namespace Gigglewick.Engine.UI;

/// <summary>Lines its children up, each at its own size. A child that is stretched across the line fills its breadth.</summary>
public abstract class StackLayout : Layout
{
    readonly Vector2 along, across;

    private protected StackLayout(Vector2 axis) => (along, across) = (axis, Vector2.One - axis);

    public float Spacing { get; set; }

    internal override Vector2 Fit(Vector2 size) => FitsContent ? size * across + (Measure(null, size).All + 2 * Padding) * along : size;

    internal override Rect Place(UIRect child, Vector2 size)
    {
        var (before, all) = Measure(child, size);
        var own = SizeOf(child, size);
        var start = Padding + (size - 2 * Padding - all - own * across) * Alignment;
        return new(start + new Vector2(before.X, along.Y * (all.Y - before.Y - own.Y)), own);
    }

    Vector2 SizeOf(UIRect child, Vector2 size) => child.SizeIn((size - 2 * Padding) * across);

    (Vector2 Before, Vector2 All) Measure(UIRect? child, Vector2 size)
    {
        Vector2 before = default, all = default;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Member(i) is not { } member) continue;
            if (member == child) before = all;
            all += (SizeOf(member, size) + new Vector2(Spacing)) * along;
        }
        return (before, all == Vector2.Zero ? all : all - Spacing * along);
    }
}

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : StackLayout(Vector2.UnitX);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(Vector2.UnitY);
