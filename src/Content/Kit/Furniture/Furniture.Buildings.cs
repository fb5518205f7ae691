/*
 * Builds a house, a garage and a wall board of tools. House and Garage first let Building put up
 * the shared shell, a gabled front with an opening, side walls, floor and roof, and then add what
 * sets them apart. The front stands at z = 0 and the shell runs back along +z. House returns its
 * root with a door, and Garage adds a hinged door and two marked points.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>
    /// Every wall ends at Eaves, and the gable and roof start there, so both buildings change
    /// height with it.
    /// </summary>
    const float Eaves = 2.8f, BuildingDepth = 4;

    public static House House(SceneObject parent, Color walls, Color roof, Color doorColor)
    {
        // Kit.House and Kit.Door name the types, because plain House and Door mean this class's
        // methods here.
        var house = Building(Start(parent, "House"), walls, roof, Kit.House.Width, new(Kit.Door.Width, Kit.Door.Height));
        // Closes the view through the doorway 1.8 m in, well short of the shell's full depth.
        house.WallSheet(Sand, Pattern.Stripes, -Kit.House.Width / 2, Kit.House.Width / 2, 0, Eaves).At(0, 0, 1.8f);
        foreach (int side in Sides)
        {
            var window = Window(house, null, 0.9f, 0.95f, Artwork.Glass).At(side * 1.7f, 1.5f, 0);
            foreach (int edge in Sides) window.Box(roof, 0.24f, 1.08f, 0.05f).At(edge * 0.67f, 0, 0);
        }
        house.Block(Brick, 0.55f, 1.3f, 0.55f, Eaves + 0.6f).Moved(1.5f, 1);
        return new(house, Door(house, doorColor));
    }

    /// <summary>Its origin is the middle of the threshold. Its door starts open, tipped up under the roof.</summary>
    public static Appliance Garage(SceneObject parent, Color walls, Color roof)
    {
        // Depth is that of the room seen through the opening, less than the BuildingDepth of the
        // shell round it.
        const float Width = 4.2f, Depth = 1.7f;
        var opening = new Vector2(3.3f, 2.3f);
        var garage = Building(Start(parent, "Garage"), walls, roof, Width, opening);
        var inner = roof.Lighter(0.6f);
        garage.WallSheet(inner, Pattern.Bricks, -Width / 2, Width / 2, 0, Eaves).At(0, 0, Depth);
        foreach (int side in Sides)
        {
            // The lining is turned the opposite way to Building's side walls, to face into the
            // room, and set 0.05 m inside them.
            garage.WallSheet(inner, Pattern.Bricks, -Depth / 2, Depth / 2, 0, Eaves).At(side * (Width / 2 - 0.05f), 0, Depth / 2)
                .Turned(y: side * 90);
            garage.Block(White, 0.14f, opening.Y, 0.16f).Moved(side * opening.X / 2);
        }
        garage.Block(White, opening.X + 0.3f, 0.16f, 0.2f, opening.Y);
        // The hinge runs along the top of the opening, so the leaf is hung half its height below
        // it. Full openness swings it 88 degrees, almost level.
        var door = MovingPart.Hinged(garage, "Door", new(0, opening.Y, 0.05f), new(-88, 0, 0));
        door.Owner.Shape(Cream, Shapes.Box(opening.X, opening.Y, 0.05f), Pattern.Siding.NewMaterial()).At(0, -opening.Y / 2, 0)
            .Flush();
        door.Openness = 1;
        return new(garage, door, garage.Point("Inside", 0, 0, Depth), garage.Point("Top", 0, opening.Y, 0));
    }

    /// <summary>Tools on a board, for a wall.</summary>
    public static SceneObject ToolBoard(SceneObject parent)
    {
        var board = Start(parent, "Tool board");
        board.Box(Wood, 1.3f, 0.7f, 0.05f);
        board.Capsule(DarkWood, 0.05f, 0.42f).At(-0.45f, -0.02f, -0.05f);
        board.Box(Charcoal, 0.22f, 0.09f, 0.07f).At(-0.45f, 0.19f, -0.05f);
        board.Extrusion(White, [new(-0.09f, 0.12f), new(0.09f, 0.12f), new(0.09f, -0.27f), new(0.02f, -0.27f)], 0.02f)
            .At(-0.1f, 0, -0.04f);
        board.Torus(Red, 0.13f, 0.05f).At(-0.1f, 0.18f, -0.05f).Turned(x: 90);
        for (int i = 0; i < 3; i++)
        {
            board.Capsule(Bright(i + 1), 0.06f, 0.18f).At(0.2f + i * 0.15f, 0.14f, -0.05f);
            board.Cylinder(Steel, 0.022f, 0.24f, 0).At(0.2f + i * 0.15f, -0.04f, -0.05f);
        }
        return board;
    }

    /// <summary>A gabled front with an opening in its middle, its sides and its roof.</summary>
    static SceneObject Building(SceneObject root, Color walls, Color roof, float width, Vector2 opening)
    {
        const float Pitch = 30;
        // For the 4.2 m garage half is 2.1 and rise is 2.1 * tan 30° = 1.21, which puts the ridge
        // about 4 m up.
        float half = width / 2, rise = half * MathF.Tan(Pitch * Scalar.DegreesToRadians);
        // Three sheets leave the opening free: one on each side and one from its top to the eaves.
        // It must therefore be narrower than width and lower than Eaves.
        root.WallSheet(walls, Pattern.Siding, -half, -opening.X / 2, 0, Eaves);
        root.WallSheet(walls, Pattern.Siding, opening.X / 2, half, 0, Eaves);
        root.WallSheet(walls, Pattern.Siding, -opening.X / 2, opening.X / 2, opening.Y, Eaves);
        // Raised 6 mm, so that it does not lie in the same plane as ground at height 0.
        root.FloorSheet(Steel, Pattern.Plain, -half, half, 0, BuildingDepth).At(0, 4 * RugLayer, 0);
        root.Extrusion(walls.Lighter(0.45f), [new(-half, 0), new(half, 0), new(0, rise)], 0.1f, 0).At(0, Eaves, 0.04f).Flush();
        root.Block(White, width + 0.1f, 0.12f, 0.12f, Eaves - 0.06f);
        root.Disc(White, 0.62f, 0.1f).At(0, Eaves + rise * 0.42f, -0.02f);
        root.Disc(Sky, 0.46f, 0.12f, 0).At(0, Eaves + rise * 0.42f, -0.02f).Flush();
        foreach (int side in Sides)
        {
            root.WallSheet(walls, Pattern.Siding, -BuildingDepth / 2, BuildingDepth / 2, 0, Eaves)
                .At(side * half, 0, BuildingDepth / 2).Turned(y: -side * 90);
            root.Block(White, 0.14f, Eaves, 0.14f).Moved(side * half);
            // The slope turns about a point on the ridge, so its box is pushed outwards by half
            // its length, less 0.05 to make the two slopes overlap there. The extra 0.45 in length
            // gives the overhang at the eaves.
            var slope = root.Point("Roof", 0, Eaves + rise + 0.06f, BuildingDepth / 2).Turned(z: -side * Pitch);
            float length = float.Hypot(half, rise) + 0.45f;
            slope.Box(roof, length, 0.18f, BuildingDepth + 0.6f, 0.06f).At(side * (length / 2 - 0.05f), 0, 0);
        }
        return root;
    }
}
