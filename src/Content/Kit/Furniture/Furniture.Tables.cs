/*
 * Builds tables and a wall shelf, and returns each as a Table with a Top point on its upper
 * surface. Topped adds that point at the height given, while Shelf makes its own, since its origin
 * is level with its top.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    public static Table SideTable(SceneObject parent, float height = 0.62f)
    {
        var table = Start(parent, "Side table");
        table.Lathe(DarkWood, [new(0.17f, 0), new(0.17f, 0.035f), new(0.032f, 0.07f), new(0.032f, height - 0.03f)]);
        table.Cylinder(Cream, 0.52f, 0.05f).At(0, height - 0.025f, 0);
        return Topped(table, height);
    }

    public static Table Table(SceneObject parent, Color color, float width = 1.4f, float depth = 0.8f,
        float height = Physique.TableHeight)
    {
        var table = Start(parent, "Table");
        table.Block(color, width, 0.06f, depth, height - 0.06f, 0.03f);
        // The legs end 0.01 inside the board, which begins at height - 0.06, so no gap shows.
        FourLegs(table, color.Darker(0.15f), width / 2 - 0.09f, depth / 2 - 0.09f, height - 0.05f, 0.085f);
        return Topped(table, height);
    }

    public static Table DiningTable(SceneObject parent, Color cloth)
    {
        // The table is built 0.01 low to leave room for the cloth, whose upper face comes to
        // TableHeight and whose sides stand 0.02 outside the board.
        var table = Table(parent, Wood, 1.36f, 0.76f, Physique.TableHeight - 0.01f);
        table.Root.Shape(cloth, Shapes.Box(1.4f, 0.1f, 0.8f, 0.025f), Pattern.Gingham.NewMaterial())
            .At(0, Physique.TableHeight - 0.05f, 0);
        // Topped set this point on the bare board, so it is raised by 0.01 to the cloth.
        table.Top.At(0, Physique.TableHeight, 0);
        return table;
    }

    /// <summary>A board on a wall. Its origin is level with its top.</summary>
    public static Table Shelf(SceneObject parent, Color color, float width = 0.9f)
    {
        var shelf = Start(parent, "Shelf");
        // The wall is at z = 0, and the board reaches 0.24 out from it towards the front.
        shelf.Box(color, width, 0.05f, 0.24f).At(0, -0.025f, -0.12f);
        foreach (int side in Sides) shelf.Box(color.Darker(0.15f), 0.04f, 0.12f, 0.14f).At(side * (width / 2 - 0.12f), -0.1f, -0.07f);
        return new(shelf, shelf.Point("Top", 0, 0, -0.12f));
    }

    static Table Topped(SceneObject root, float height) => new(root, root.Point("Top", 0, height, 0));
}
