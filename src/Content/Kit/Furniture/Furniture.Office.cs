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

    /// <summary>
    /// A lift that stands out from a wall, its origin on the wall at the middle of its foot: a deep frame round a car with its own
    /// colour on the walls, a handrail, a lamp and a hatch in the ceiling, a floor indicator over the doors and a call button.
    /// </summary>
    /// <param name="shaft">The height of the top of its shaft, which rises from the frame with a hatch of its own in its roof; left
    /// out, there is none and its roof is the frame's.</param>
    public static Lift Lift(SceneObject parent, Color frame, Color car, float shaft = 0)
    {
        const float W = Kit.Lift.Width, H = Kit.Lift.Height, D = Kit.Lift.Depth, Jamb = 0.2f, Head = 0.32f, Hatch = 0.48f;
        var lift = Start(parent, "Lift");
        foreach (int side in Sides)
        {
            lift.Block(frame, Jamb, H + Head, D, rounding: 0.03f).Moved(side * (W + Jamb) / 2, -D / 2);
            lift.Block(car.Lighter(0.15f), 0.02f, H, D - 0.16f).Moved(side * (W / 2 - 0.01f), -D / 2 + 0.04f).Flush();
        }
        lift.Block(frame, W + 2 * Jamb, Head, 0.14f, H).Moved(z: -D + 0.07f);
        float roof = MathF.Max(H + Head + 0.06f, shaft);
        if (roof > H + Head + 0.06f) lift.Block(frame.Darker(0.06f), W + 2 * Jamb, roof - H - Head - 0.06f, D, H + Head).Moved(z: -D / 2);
        lift.Block(frame.Darker(0.1f), W + 2 * Jamb + 0.06f, 0.06f, D + 0.04f, roof - 0.06f).Moved(z: -D / 2);
        lift.Block(car, W, H, 0.06f).Moved(z: -0.09f);
        lift.Block(car.Darker(0.2f), W, 0.03f, D - 0.12f).Moved(z: -D / 2 - 0.02f);
        lift.Rod(frame.Lighter(0.25f), 0.04f, new(-W / 2 + 0.1f, 0.95f, -0.16f), new(W / 2 - 0.1f, 0.95f, -0.16f));

        // The ceiling: a rim round the hatch, and the lamp in front of it.
        float hatchZ = -D / 2 + 0.05f, rim = (W - Hatch) / 2;
        foreach (int side in Sides) lift.Block(car.Darker(0.08f), rim, 0.04f, D - 0.12f, H - 0.04f).Moved(side * (W - rim) / 2, -D / 2 - 0.02f);
        lift.Block(car.Darker(0.08f), Hatch, 0.04f, 0.06f, H - 0.04f).Moved(z: -0.12f);
        lift.Block(Palette.Cream, Hatch, 0.04f, D - 0.18f - Hatch, H - 0.05f).Moved(z: hatchZ - Hatch / 2 - (D - 0.18f - Hatch) / 2);
        var hatch = MovingPart.Hinged(lift, "Hatch", new(0, H - 0.02f, hatchZ + Hatch / 2), new(-100, 0, 0));
        hatch.Owner.Box(car.Darker(0.25f), Hatch - 0.02f, 0.03f, Hatch - 0.02f, 0.01f).At(0, 0, -Hatch / 2);

        var doors = new List<SceneObject>();
        for (int i = 0; i < 2; i++)
        {
            var door = lift.AddChild("Door", Kit.Lift.Shut(i));
            door.Block(frame.Lighter(0.2f), W / 2 - 0.01f, H - 0.01f, 0.04f, rounding: 0.01f);
            door.Block(frame.Lighter(0.32f), 0.03f, H - 0.3f, 0.05f, 0.15f, 0.01f).Moved(-(i * 2 - 1) * (W / 4 - 0.03f)).Flush();
            doors.Add(door);
        }

        var indicator = lift.Point("Indicator", 0, H + Head / 2, -D - 0.01f);
        indicator.Box(Palette.Charcoal, 0.36f, 0.14f, 0.03f, 0.02f);
        indicator.Cone(Palette.Yellow, 0.09f, 0.07f).At(0, -0.03f, -0.02f).Flush();
        var button = lift.Point("Button", W / 2 + Jamb / 2, Physique.DoorHandleHeight + 0.12f, -D - 0.01f);
        button.Box(frame.Lighter(0.3f), 0.1f, 0.18f, 0.02f, 0.01f);
        button.Disc(Palette.Orange, 0.06f, 0.025f).At(0, 0.03f, -0.01f);
        var roofHatch = MovingPart.Hinged(lift, "Roof hatch", new(0, roof + 0.005f, -D / 2 + Hatch / 2), new(-110, 0, 0));
        roofHatch.Owner.Box(frame.Darker(0.25f), Hatch, 0.02f, Hatch, 0.01f).At(0, 0, -Hatch / 2);
        return new(lift, doors, button, lift.Point("Floor", 0, 0.03f, -D / 2), lift.Spot("In the lift", 0, -D / 2 + 0.05f), hatch)
        {
            Roof = lift.Point("Roof", 0, roof + 0.02f, -D / 2),
            RoofHatch = roofHatch,
        };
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
