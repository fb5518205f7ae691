/*
 * Builds cupboards, chests of drawers, bookcases and rows of books. Carcass makes the shell that
 * the three larger pieces share: it is open towards -z, and its top ends exactly at the given
 * height. Cupboard and Drawers add MovingParts to it, whose shapes are placed relative to the
 * hinge or slide, and return them in a Cabinet. Bookcase fills it with Books and returns a Table.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    const float Board = 0.04f, Plinth = 0.07f, DoorSwing = 110;

    /// <summary>With two doors, or one when it is narrow. A sideboard, a wardrobe or a kitchen unit, by its measurements.</summary>
    public static Cabinet Cupboard(SceneObject parent, Color color, Color top, float width, float height, float depth = 0.5f)
    {
        var cupboard = Carcass(Start(parent, "Cupboard"), color, top, width, height, depth);
        int count = width > 0.65f ? 2 : 1;
        // For two doors in a width of 1 and a height of 0.9 this is 0.48 by 0.75. A door then
        // stands from 0.09 to 0.84, just under the top board, which begins at 0.845.
        var size = new Vector2((width - Board) / count, height - Plinth - 2 * Board);
        List<MovingPart> doors = [];
        foreach (int side in Sides[..count])
        {
            var pivot = new Vector3(side * (width - Board) / 2, Plinth + size.Y / 2 + Board / 2, -depth / 2);
            // A door reaches from its hinge towards the middle, so left and right need opposite
            // turns to swing out to the front.
            var door = MovingPart.Hinged(cupboard, "Door", pivot, new(0, -side * DoorSwing, 0));
            door.Owner.Box(color.Lighter(0.15f), size.X - 0.015f, size.Y, Board).At(-side * size.X / 2, 0, 0);
            door.Owner.Ball(top, 0.055f).At(-side * (size.X - 0.08f), height > 1.2f ? 0 : size.Y * 0.25f, -0.04f);
            doors.Add(door);
        }
        return new(cupboard, cupboard.Point("Top", 0, height, 0), doors, cupboard.Point("Inside", 0, Plinth, 0));
    }

    public static Cabinet Drawers(SceneObject parent, Color color, Color top, float width, float height, int count,
        float depth = 0.46f)
    {
        var chest = Carcass(Start(parent, "Drawers"), color, top, width, height, depth);
        float pitch = (height - Plinth - 0.06f) / count;
        List<MovingPart> drawers = [];
        // Going from the top down makes drawers[0] the top one. The Inside point is its child and
        // slides with it. The count must be at least 1, as an empty list has no first drawer to
        // index.
        for (int i = count - 1; i >= 0; i--)
        {
            var drawer = MovingPart.Sliding(chest, "Drawer", new(0, Plinth + i * pitch, 0), new(0, 0, -depth * 0.7f));
            drawer.Owner.Block(color.Lighter(0.15f), width - 0.06f, pitch - 0.02f, Board, 0.01f).Moved(z: -depth / 2);
            drawer.Owner.Block(color.Darker(0.2f), width - 0.12f, pitch * 0.4f, depth - 0.06f, 0.02f, 0).Flush();
            drawer.Owner.Ball(top, 0.055f).At(0, pitch / 2, -depth / 2 - 0.04f);
            drawers.Add(drawer);
        }
        return new(chest, chest.Point("Top", 0, height, 0), drawers,
            drawers[0].Owner.Point("Inside", 0, 0.02f + pitch * 0.4f, -0.08f));
    }

    public static Table Bookcase(SceneObject parent, Color color, float height = 1.7f)
    {
        const float Width = 0.9f, Depth = 0.32f;
        var bookcase = Carcass(Start(parent, "Bookcase"), color, color, Width, height, Depth);
        // A height of 1.7 gives 4 rows, at 0.07, 0.4775, 0.885 and 1.2925. The lowest stands on
        // the plinth and needs no board of its own.
        int rows = (int)(height / 0.38f);
        for (int row = 0; row < rows; row++)
        {
            float level = Plinth + row * (height - Plinth) / rows;
            if (row > 0) bookcase.Block(color, Width - Board, Board, Depth - 0.02f, level - Board, 0.01f);
            Books(bookcase, 5 + row % 3, row * 2).At(row % 2 == 0 ? -0.1f : 0.1f, level, -0.02f);
        }
        return Topped(bookcase, height);
    }

    /// <summary>A row, with the last one leaning.</summary>
    /// <param name="first">Which colour and height it starts with.</param>
    public static SceneObject Books(SceneObject parent, int count, int first = 0)
    {
        var books = Start(parent, "Books");
        for (int i = 0; i < count; i++)
        {
            // The remainder is taken before scaling, so heights run 0.21, 0.27, 0.24 and repeat.
            float height = 0.21f + (first + i) * 2 % 3 * 0.03f;
            var book = books.Block(Bright(first + i), 0.07f, height, 0.18f, rounding: 0.01f).Moved((i - count / 2f) * 0.075f);
            // The last book is moved 0.03 further out to make room for its lean towards the row.
            if (i == count - 1) book.Moved(0.03f).Turned(z: 14);
        }
        return books;
    }

    static Color Bright(int index) => (index % 6) switch { 0 => Red, 1 => Yellow, 2 => Blue, 3 => Mint, 4 => Orange, _ => Violet };

    static SceneObject Carcass(SceneObject root, Color color, Color top, float width, float height, float depth)
    {
        root.Block(color.Darker(0.2f), width - 0.02f, Plinth, depth - 0.03f, rounding: 0.01f);
        root.Block(color.Darker(0.25f), width - Board, height - Board, 0.02f, rounding: 0).Moved(z: depth / 2 - 0.02f).Outlined(0);
        foreach (int side in Sides)
            root.Block(color, Board, height - 0.02f, depth, rounding: 0.01f).Moved(side * (width - Board) / 2);
        root.Block(top, width + 0.04f, 0.055f, depth + 0.07f, height - 0.055f);
        return root;
    }
}
