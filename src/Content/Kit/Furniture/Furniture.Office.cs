using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    /// <summary>Its keys face -z.</summary>
    public static SceneObject Keyboard(SceneObject parent)
    {
        var keyboard = Start(parent, "Keyboard");
        keyboard.Block(Charcoal, 0.46f, 0.03f, 0.18f, rounding: 0.012f);
        var keys = new Material { Texture = Artwork.Key, Tiling = new(9, 3) };
        keyboard.Shape(White, Shapes.Quad(0.42f, 0.14f), keys).At(0, 0.032f, 0).Turned(x: 90).Flush();
        return keyboard;
    }

    public static SceneObject Mouse(SceneObject parent)
    {
        var mouse = Start(parent, "Mouse");
        mouse.Egg(White, 0.09f, 0.07f, 0.14f).At(0, 0.015f, 0);
        mouse.Ball(Red, 0.025f).At(0, 0.044f, 0.028f).Flush();
        // The cable, out of its front by the wheel, is what tells it from a pebble.
        mouse.Tube(Charcoal, 0.006f, new(0, 0.02f, 0.068f), new(0, 0.01f, 0.12f), new(0.08f, 0.006f, 0.16f), new(0.18f, 0.006f, 0.13f));
        return mouse;
    }

    public static Basin WaterCooler(SceneObject parent)
    {
        var cooler = Start(parent, "Water cooler");
        cooler.Block(White, 0.4f, 0.95f, 0.38f, rounding: 0.05f);
        cooler.Block(Grey, 0.26f, 0.3f, 0.02f, 0.55f).Moved(z: -0.185f);
        cooler.Block(Steel, 0.26f, 0.03f, 0.14f, 0.54f).Moved(z: -0.24f);
        var bottle = cooler.Lathe(Water, [new(0.06f, 0), new(0.18f, 0.1f), new(0.18f, 0.48f)], 0.06f).At(0, 0.94f, 0).Named("Water");
        bottle.Torus(Water.Lighter(0.35f), 0.35f, 0.035f).At(0, 0.28f, 0);
        return new(cooler, Faucet(cooler, 0.16f).At(0, 0.68f, -0.08f), bottle, cooler.Point("Ledge", 0, 0.57f, -0.26f));
    }

    public static SceneObject Noticeboard(SceneObject parent)
    {
        var board = Start(parent, "Noticeboard");
        board.Box(DarkWood, 0.95f, 0.7f, 0.05f);
        board.Box(Wood, 0.85f, 0.6f, 0.06f, 0).Flush();
        for (int i = 0; i < 5; i++)
        {
            var note = board.Point("Note", i * 0.15f - 0.3f, i % 2 * 0.26f - 0.13f, -0.034f).Turned(z: i * 7 % 3 * 9 - 9);
            note.Shape(Bright(i).Lighter(0.55f), Shapes.Quad(0.18f, 0.2f)).Flush();
            note.Disc(Red, 0.03f, 0.02f, 0).At(0, 0.07f, 0).Flush();
        }
        return board;
    }

    /// <summary>A pedal bin, or at about a metre a dustbin.</summary>
    public static Appliance Bin(SceneObject parent, Color color, float height = 0.5f)
    {
        var bin = Start(parent, "Bin");
        float width = height * 0.7f;
        bin.Shape(color, Shapes.Cone(width * 0.82f, height, width), Pattern.Panels.NewMaterial()).At(0, height / 2, 0);
        bin.Cylinder(Black, width * 0.85f, 0.004f, 0).At(0, height, 0).Flush();
        var lid = MovingPart.Hinged(bin, "Lid", new(0, height, width / 2), new(100, 0, 0));
        lid.Owner.Cone(color.Lighter(0.2f), width * 1.12f, 0.07f, width * 0.8f).At(0, 0.03f, -width / 2);
        lid.Owner.Torus(Steel, width * 0.22f, 0.025f).At(0, 0.065f, -width / 2).Turned(x: 90);
        return new(bin, lid, bin.Point("Inside", 0, height * 0.8f, 0), bin.Point("Top", 0, height + 0.07f, 0));
    }

    /// <summary>
    /// A photocopier on a cabinet, its front to -z. Its lid hinges up at the back; "Inside" is the tray at its side, where copies
    /// come out, and "Top" the glass under the lid.
    /// </summary>
    public static Appliance Photocopier(SceneObject parent, Color color)
    {
        const float Height = 1.05f, Width = 0.75f, Depth = 0.6f;
        var copier = Start(parent, "Photocopier");
        copier.Block(White, Width, Height - 0.12f, Depth, rounding: 0.04f);
        copier.Block(color, Width + 0.02f, 0.12f, Depth + 0.02f, Height - 0.2f, 0.03f);
        foreach (int drawer in (int[])[0, 1]) copier.Block(color.Lighter(0.3f), Width - 0.1f, 0.2f, 0.02f, 0.12f + drawer * 0.26f, 0.02f)
            .Moved(z: -Depth / 2 - 0.01f);
        var panel = copier.Point("Panel", -0.2f, Height - 0.06f, -Depth / 2 + 0.06f).Turned(x: 20);
        panel.Box(Charcoal, 0.26f, 0.04f, 0.12f, 0.015f);
        panel.Box(Lime, 0.1f, 0.045f, 0.07f, 0.005f).At(-0.05f, 0, 0).Flush();
        foreach (var (x, button) in new[] { (0.06f, Red), (0.1f, Yellow) }) panel.Ball(button, 0.035f).At(x, 0.02f, 0);
        var lid = MovingPart.Hinged(copier, "Lid", new(0, Height - 0.08f, Depth / 2), new(-70, 0, 0));
        lid.Owner.Box(color.Darker(0.1f), Width, 0.06f, Depth, 0.025f).At(0, 0.03f, -Depth / 2);
        var tray = copier.Point("Inside", Width / 2 + 0.12f, Height - 0.42f, 0);
        tray.Box(Grey, 0.26f, 0.02f, 0.4f, 0.008f).Turned(z: -8);
        tray.Box(White, 0.2f, 0.03f, 0.28f, 0.004f).At(0, 0.02f, 0).Turned(z: -8);
        return new(copier, lid, tray, copier.Point("Top", 0, Height - 0.08f, 0));
    }

    /// <summary>A whiteboard for a wall, with a ledge along its foot for markers and the eraser.</summary>
    public static Whiteboard Whiteboard(SceneObject parent, Color frame, float width = 1.8f, float height = 1)
    {
        var board = Start(parent, "Whiteboard");
        board.Box(frame, width + 0.08f, height + 0.08f, 0.05f, 0.02f);
        board.Canvas(Artwork.Sums, width, height).At(0, 0, -0.027f);
        var ledge = board.Box(Grey.Lighter(0.3f), width * 0.8f, 0.03f, 0.12f, 0.01f).At(0, -height / 2 - 0.04f, -0.07f);
        return new(board, board.Point("Surface", 0, 0, -0.03f), board.Point("Ledge", 0, -height / 2 - 0.025f, -0.08f),
            ledge);
    }
}
