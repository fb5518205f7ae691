/*
 * Builds a fixed scene out of simple shapes. Build hangs everything under one room object and
 * returns only the figure, so that a caller can move it while the rest stands still. The methods
 * for the furniture and the figure receive an empty parent and place their shapes relative to it.
 * Put gives each shape a material of its own, while the figure's Skin shares one material among
 * its parts and tells them apart by tint.
 */
using SkiaSharp;

namespace Gigglewick.Bench;

/// <summary>A dressed room with a figure, kept apart from the game's content so that timings stay comparable.</summary>
public static class SampleRoom
{
    static readonly Color Wall = Color.Hex(0x7CCFD6), Cream = Color.Hex(0xFFF3DC), Wood = Color.Hex(0xE3A869), DarkWood = Color.Hex(0x8A5A3A);
    static readonly Color Mint = Color.Hex(0x3FC2A5), Violet = Color.Hex(0x8E6BD9), Orange = Color.Hex(0xFF7A45), Red = Color.Hex(0xE8434F);
    static readonly Color Yellow = Color.Hex(0xFFD23F), Blue = Color.Hex(0x3D6FD1), Leaf = Color.Hex(0x3FAF6A), Flesh = Color.Hex(0xFFC9A0);

    /// <summary>
    /// Paints the left half of a 64-pixel tile, x from 0 to 32, so that repeating it gives stripes
    /// of equal width.
    /// </summary>
    static readonly Texture Stripes = Texture.Paint(64, 64, canvas =>
    {
        using var paint = new SKPaint { Color = new(0xFFEBF3F3) };
        canvas.DrawRect(0, 0, 32, 64, paint);
    });

    /// <returns>The figure.</returns>
    public static SceneObject Build()
    {
        var room = new SceneObject("Room");
        // Add returns the camera, so Owner leads back to the scene object that has to be aimed.
        room.AddChild("Camera", new(1.2f, 2.3f, -4.4f)).Add(new Camera { FieldOfView = 44 }).Owner.LookAt(new(0, 0.95f, 0));
        Shell(room);
        Window(room.AddChild("Window", new(-1.3f, 1.9f, 1.72f)));
        Armchair(room.AddChild("Armchair", new(-0.75f, 0, 0.9f)).Turned(y: -15));
        Plant(room.AddChild("Plant", new(-1, 0, -0.3f)));
        // The table's foot and stem in one profile, which ends at 0.7; the top goes at 0.72 and
        // covers that end.
        Put(room, Shapes.Lathe([new(0.22f, 0), new(0.22f, 0.04f), new(0.03f, 0.07f), new(0.03f, 0.7f)]), DarkWood, 0.75f, 0, 0.6f);
        Put(room, Shapes.Cylinder(0.7f, 0.06f), Cream, 0.75f, 0.72f, 0.6f);
        Clock().At(0.75f, 0.92f, 0.6f).SetParent(room);
        return Figure(room.AddChild("Figure", new(0.05f, 0, -0.2f)));
    }

    public static SceneObject Clock()
    {
        var clock = new SceneObject("Clock");
        // The turn lays the cylinder's axis along z, so that its flat side faces the camera. The
        // dial at z = -0.045 and the hands at -0.06 each lie a little further forward.
        Put(clock, Shapes.Cylinder(0.28f, 0.1f, 0.03f), Red, 0, 0, 0).Owner.Turned(x: 90);
        Put(clock, Shapes.Cylinder(0.22f, 0.02f), Cream, 0, 0, -0.045f, outline: 0).Owner.Turned(x: 90);
        Put(clock, Shapes.Tube([new(0, 0.08f, 0), Vector3.Zero], 0.007f), DarkWood, 0, 0, -0.06f, outline: 0);
        // The sign mirrors both place and tilt: the left bell sits at x = -0.09 turned by 32, the
        // right one at 0.09 turned by -32.
        foreach (int side in (int[])[-1, 1])
        {
            Put(clock, Shapes.Egg(0.13f, 0.08f, 0.11f), Yellow, side * 0.09f, 0.145f, 0).Owner.Turned(z: side * -32);
            Put(clock, Shapes.Capsule(0.025f, 0.1f), Yellow, side * 0.08f, -0.13f, 0).Owner.Turned(z: side * 25);
        }
        return clock;
    }

    static void Shell(SceneObject room)
    {
        // Put makes a plain material first, which the striped one then replaces.
        Put(room, Shapes.Box(9, 6, 0.1f, 0), Wall, 0, 3, 1.85f).SharedMaterial = new(Wall) { Texture = Stripes, TileSize = 0.5f };
        Put(room, Shapes.Box(9, 0.75f, 0.05f), Cream, 0, 0.375f, 1.78f, outline: 0);
        Put(room, Shapes.Box(9, 0.14f, 0.1f), Color.White, 0, 0.07f, 1.76f, outline: 0);
        // Boards 0.4 wide at steps of 0.4 meet edge to edge, from x = -4 to 4. The mask gives a
        // shade from 0 to 3 for negative numbers too: -10 & 3 is 2, where -10 % 4 would be -2.
        for (int board = -10; board <= 10; board++)
            Put(room, Shapes.Box(0.4f, 0.1f, 6, 0.01f), Wood.Darker(0.03f * (board & 3)), board * 0.4f, -0.05f, -1, outline: 0)
                .CastsShadow = false;
        // Each ring is smaller and thicker than the one before, with sizes 2.4, 2.25 and 2.1 and
        // heights 0.02, 0.024 and 0.028, so the inner ones show above the outer.
        foreach (var (ring, color) in ((Color[])[Violet, Cream, Violet.Lighter(0.2f)]).Index())
            Put(room, Shapes.Cylinder(2.4f - ring * 0.15f, 0.02f + ring * 0.004f, 0.003f), color, 0, 0, -0.3f, outline: 0);
        Put(room, Shapes.Box(1.1f, 0.05f, 0.25f), DarkWood, 0.3f, 2.1f, 1.68f);
        // Books 0.07 wide at steps of 0.08 leave a narrow gap, and run from x = -0.14 to 0.74. The
        // colours repeat after four.
        for (int book = 0; book < 12; book++)
            Put(room, Shapes.Box(0.07f, 0.3f, 0.2f, 0.01f), ((Color[])[Red, Yellow, Blue, Leaf])[book % 4], book * 0.08f - 0.14f, 2.27f, 1.68f);
    }

    static void Window(SceneObject window)
    {
        Put(window, Shapes.Box(1.2f, 1.3f, 0.06f), Color.White, 0, 0, 0);
        // The remainder gives the column and the whole-number division the row: pane 3 lands at x
        // = 0.275, y = 0.3.
        for (int pane = 0; pane < 4; pane++)
            Put(window, Shapes.Box(0.5f, 0.55f, 0.07f), Wall.Lighter(0.6f), pane % 2 * 0.55f - 0.275f, pane / 2 * 0.6f - 0.3f, 0, outline: 0);
        // Dividing by 3 picks the curtain and the remainder the fold in it: folds 0 to 2 hang at x
        // = -0.65 to -0.45, folds 3 to 5 at 0.45 to 0.65.
        for (int fold = 0; fold < 6; fold++)
            Put(window, Shapes.Capsule(0.13f, 1.6f), Yellow, fold / 3 * 1.1f + fold % 3 * 0.1f - 0.65f, 0, -0.12f);
        Put(window, Shapes.Capsule(0.06f, 1.8f), DarkWood, 0, 0.82f, -0.12f).Owner.Turned(z: 90);
    }

    static void Armchair(SceneObject chair)
    {
        Put(chair, Shapes.Box(0.8f, 0.35f, 0.8f, 0.1f), Mint, 0, 0.3f, 0);
        Put(chair, Shapes.Box(0.9f, 1.2f, 0.25f, 0.12f), Mint, 0, 0.75f, 0.4f);
        foreach (int side in (int[])[-1, 1]) Put(chair, Shapes.Box(0.22f, 0.6f, 0.85f, 0.1f), Mint, side * 0.48f, 0.42f, 0);
        // Bits of the leg's number choose the corner: leg 1 stands at x = 0.45, z = -0.3, and leg
        // 2 at x = -0.45, z = 0.3.
        for (int leg = 0; leg < 4; leg++)
            Put(chair, Shapes.Cone(0.06f, 0.14f, 0.1f), DarkWood, leg % 2 * 0.9f - 0.45f, 0.07f, leg / 2 * 0.6f - 0.3f);
    }

    static void Plant(SceneObject plant)
    {
        Put(plant, Shapes.SmoothLathe([new(0.12f, 0), new(0.2f, 0.15f), new(0.15f, 0.3f), new(0.18f, 0.36f)]), Orange, 0, 0, 0);
        var leaf = Shapes.SmoothExtrusion([new(0, 0), new(0.07f, 0.3f), new(0, 0.6f), new(-0.07f, 0.3f)], 0.025f);
        // All seven leaves share one mesh. Steps of 51 degrees spread them almost evenly round the
        // pot, the last at 306, while the tilt cycles through 12, 22 and 32.
        for (int i = 0; i < 7; i++) Put(plant, leaf, Leaf, 0, 0.3f, 0).Owner.Turned(12 + i % 3 * 10, i * 51);
    }

    static SceneObject Figure(SceneObject figure)
    {
        // One material serves all the skin parts, so a change to it shows on every one of them.
        var skin = new Material();
        Skin(Shapes.Box(0.5f, 0.55f, 0.32f, 0.13f), Orange, SkinRegion.Shirt, BodyZones.Torso, 0, 1.03f, 0);
        Skin(Shapes.Box(0.46f, 0.22f, 0.3f, 0.1f), Blue, SkinRegion.Trousers, BodyZones.Hips, 0, 0.72f, 0);
        Skin(Shapes.Egg(0.55f, 0.53f, 0.52f), Flesh, SkinRegion.Flesh, BodyZones.Face, 0, 1.54f, 0);
        Skin(Shapes.Egg(0.58f, 0.42f, 0.52f), DarkWood.Darker(0.3f), SkinRegion.Hair, BodyZones.Hair, 0, 1.66f, 0.04f);
        Skin(Shapes.Ball(0.09f), Flesh, SkinRegion.Flesh, BodyZones.Face, 0, 1.51f, -0.27f);
        Put(figure, Shapes.Tube([new(-0.08f, 0.02f, 0.01f), new(0, -0.01f, 0), new(0.08f, 0.02f, 0.01f)], 0.012f),
            Red, 0, 1.41f, -0.225f, outline: 0);
        foreach (int side in (int[])[-1, 1])
        {
            Put(figure, Shapes.Egg(0.13f, 0.15f, 0.07f), Color.White, side * 0.1f, 1.59f, -0.23f, outline: 0);
            // The pupil lies further forward than the white of the eye, at -0.255 against -0.23,
            // or it would be hidden.
            Put(figure, Shapes.Ball(0.05f), Color.Black, side * 0.095f, 1.59f, -0.255f, outline: 0);
            Skin(Shapes.Ball(0.11f), Flesh, SkinRegion.Flesh, BodyZones.Face, side * 0.28f, 1.52f, 0);
            Skin(Shapes.Capsule(0.16f, 0.36f), Orange, SkinRegion.Shirt, BodyZones.Arms, side * 0.33f, 1.13f, 0).Turned(z: side * 35);
            Skin(Shapes.Capsule(0.12f, 0.34f), Flesh, SkinRegion.Flesh, BodyZones.Arms, side * 0.43f, 0.92f, 0).Turned(z: side * 10);
            Skin(Shapes.Ball(0.16f), Flesh, SkinRegion.Flesh, BodyZones.Hands, side * 0.46f, 0.76f, 0);
            Skin(Shapes.Capsule(0.19f, 0.42f), Blue, SkinRegion.Trousers, BodyZones.Legs, side * 0.12f, 0.52f, 0);
            Skin(Shapes.Capsule(0.17f, 0.38f), Blue, SkinRegion.Trousers, BodyZones.Legs, side * 0.12f, 0.27f, 0);
            Put(figure, Shapes.Box(0.19f, 0.12f, 0.3f, 0.055f), Color.White, side * 0.13f, 0.09f, -0.05f);
            Put(figure, Shapes.Box(0.2f, 0.04f, 0.32f), Red, side * 0.13f, 0.035f, -0.05f);
        }
        return figure;

        // Returns the new child and not its renderer, so that limbs can be turned in the same
        // statement.
        SceneObject Skin(Mesh mesh, Color tint, SkinRegion region, BodyZones zone, float x, float y, float z) =>
            figure.AddChild("Skin", new(x, y, z))
                .Add(new MeshRenderer { Mesh = mesh, SharedMaterial = skin, Tint = tint, Region = region, Zone = zone }).Owner;
    }

    /// <summary>
    /// Adds a child for the shape and returns its renderer, through which callers swap the
    /// material, switch off the shadow or reach the child by Owner. An outline left out is passed
    /// on as null, which is not the same as the 0 given for flat details.
    /// </summary>
    static MeshRenderer Put(SceneObject parent, Mesh mesh, Color color, float x, float y, float z, float? outline = null) =>
        parent.AddChild("Shape", new(x, y, z)).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = new(color), Outline = outline });
}
