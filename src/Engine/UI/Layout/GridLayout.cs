/*
 * Derives each cell from the number of members before the child. Fit and Place share ColumnsIn and
 * Extent, so the fitted height matches the rows that are placed.
 */
namespace Gigglewick.Engine.UI;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    internal override Vector2 Fit(Vector2 size) =>
        FitsContent ? size with { Y = Extent(CountBefore(null), ColumnsIn(size)).Y + 2 * Padding.Y } : size;

    internal override Rect Place(UIRect child, Vector2 size)
    {
        int columns = ColumnsIn(size);
        var extent = Extent(CountBefore(null), columns);
        var (row, column) = Math.DivRem(CountBefore(child), columns);
        var start = Padding + (size - 2 * Padding - extent) * Alignment;
        // Y runs upwards, so row 0 sits at the top of the extent. With cells of 100, spacing 10
        // and three rows, the extent is 320 high and row 1 starts at 110.
        return new(start + new Vector2(column * Pitch.X, extent.Y - CellSize.Y - row * Pitch.Y), CellSize);
    }

    /// <summary>
    /// The last column has no gap after it, hence the added spacing: 320 wide holds (320 + 10) /
    /// 110 = 3.
    /// </summary>
    int ColumnsIn(Vector2 size) => Columns > 0 ? Columns : Math.Max(1, (int)((size.X - 2 * Padding.X + Spacing.X) / Pitch.X));

    Vector2 Extent(int cells, int columns) =>
        Vector2.Max(new Vector2(columns, MathF.Ceiling((float)cells / columns)) * Pitch - Spacing, Vector2.Zero);

    /// <summary>
    /// Null matches no child, so it counts all members.
    /// </summary>
    int CountBefore(UIRect? child)
    {
        int count = 0;
        for (int i = 0; i < Owner.Children.Count && Owner.Children[i] != child?.Owner; i++)
        {
            if (Member(i) is not null) count++;
        }
        return count;
    }
}
