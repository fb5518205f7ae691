/*
 * Builds the door, the window and the flat things that hang on walls out of simple shapes and
 * textured quads. The methods hang a named root from the given parent through Start, add parts in
 * the root's own space and return it for the caller to place; Door returns a record instead, with
 * its leaf, knob, hinges and spots. Fronts face -z, so a layer meant to be seen must lie further
 * that way than the one it covers, often by only a few millimetres.
 */
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

public static partial class Furniture
{
    public static Door Door(SceneObject parent, Color color)
    {
        const float Width = Kit.Door.Width, Height = Kit.Door.Height;
        var door = Start(parent, "Door");
        // Moved keeps the height that Block gave the post, half its own, so that it stands on the
        // floor.
        foreach (int side in Sides) door.Block(White, 0.11f, Height + 0.05f, 0.14f).Moved(side * (Width / 2 + 0.05f));
        door.Block(White, Width + 0.3f, 0.13f, 0.17f, Height);

        // The pivot goes on the mount, because posing the leaf overwrites its own position. Face
        // then shifts the origin from the hinge to the middle of the leaf, and all that hangs from
        // it swings along.
        var leaf = MovingPart.Hinged(door, "Leaf", new(-Width / 2, 0, 0), new(0, -95, 0));
        var face = leaf.Owner.Point("Face", Width / 2, 0, 0);
        face.Block(color, Width - 0.01f, Height - 0.01f, 0.06f);
        face.Block(color.Lighter(0.18f), 0.62f, 0.85f, 0.085f, 1.1f);
        face.Block(color.Lighter(0.18f), 0.62f, 0.62f, 0.085f, 0.22f);
        var knob = face.Point("Knob", 0.4f, Physique.DoorHandleHeight, -0.09f);
        knob.Ball(Gold, 0.1f);
        knob.Disc(Gold, 0.045f, 0.08f).At(0, 0, 0.04f);
        face.Ball(Gold, 0.1f).At(0.4f, Physique.DoorHandleHeight, 0.07f);
        SceneObject[] hinges = [Hinge(1.7f), Hinge(0.45f)];
        return new(door, leaf, knob, hinges, face.Point("Top", 0, Height, 0),
            door.Spot("Before the door", 0.15f, -0.55f, Placing.ToBack), door.Spot("Behind the door", 0.05f, 1.25f));

        // Hung from the door and not from the leaf, so a hinge stays put while the leaf swings.
        SceneObject Hinge(float y) => door.Capsule(Gold, 0.05f, 0.17f).At(0.01f - Width / 2, y, -0.07f).Named("Hinge");
    }

    /// <summary>Its origin is the middle of the pane.</summary>
    /// <param name="view">Left out, the sky and gardens.</param>
    public static SceneObject Window(SceneObject parent, Color? curtains = null, float width = 1.05f, float height = 1.15f,
        Texture? view = null)
    {
        var window = Start(parent, "Window");
        window.Box(White, width + 0.16f, height + 0.16f, 0.06f);
        window.Canvas(view ?? Artwork.View, width, height, lit: false).At(0, 0, -0.034f);
        // The two bars share a z but differ in depth, 0.03 against 0.028, so their fronts lie 1 mm
        // apart and do not flicker where they cross.
        window.Box(White, 0.04f, height, 0.03f, 0.01f).At(0, 0, -0.045f).Flush();
        window.Box(White, width, 0.04f, 0.028f, 0.01f).At(0, 0, -0.045f).Flush();
        window.Box(White, width + 0.28f, 0.06f, 0.16f).At(0, -height / 2 - 0.07f, -0.05f);
        if (curtains is not { } cloth) return window;

        // At the default width reach is 1.05 / 2 + 0.3 = 0.825, and the folds on each side centre
        // on 0.705, 0.615 and 0.525, the last on the pane's edge.
        float top = height / 2 + 0.2f, reach = width / 2 + 0.3f;
        window.Rod(DarkWood, 0.05f, new(-reach, top, -0.15f), new(reach, top, -0.15f));
        foreach (int side in Sides)
        {
            window.Ball(DarkWood, 0.09f).At(side * reach, top, -0.15f);
            for (int fold = 0; fold < 3; fold++)
                window.Capsule(cloth, 0.115f, height + 0.42f).At(side * (reach - 0.12f - fold * 0.09f), -0.02f, -0.16f);
        }
        return window;
    }

    public static SceneObject Picture(SceneObject parent, Texture picture, float width = 0.5f, float height = 0.5f,
        Color? frame = null)
    {
        var root = Start(parent, "Picture");
        // The front of the frame is at -0.02 - 0.05 / 2 = -0.045, so the picture at -0.049 clears
        // it by 4 mm; a deeper frame would hide it.
        root.Box(frame ?? DarkWood, width + 0.1f, height + 0.1f, 0.05f).At(0, 0, -0.02f);
        root.Canvas(picture, width, height).At(0, 0, -0.049f);
        return root;
    }

    public static SceneObject Mirror(SceneObject parent, Color frame, float width = 0.6f, float height = 0.75f) =>
        Picture(parent, Artwork.Glass, width, height, frame).Named("Mirror");

    public static SceneObject WallClock(SceneObject parent, Color color)
    {
        var clock = Start(parent, "Wall clock");
        clock.Disc(color, 0.42f, 0.07f).At(0, 0, -0.03f);
        clock.Disc(White, 0.33f, 0.02f, 0).At(0, 0, -0.06f).Flush();
        // The hands stand at four o'clock: the long one points straight up, the short one about
        // 118 degrees clockwise from it.
        clock.Rod(Ink, 0.022f, new(0, 0, -0.07f), new(0, 0.12f, -0.07f)).Flush();
        clock.Rod(Ink, 0.022f, new(0, 0, -0.07f), new(0.075f, -0.04f, -0.07f)).Flush();
        return clock;
    }

    public static SceneObject LightSwitch(SceneObject parent)
    {
        var plate = Start(parent, "Light switch");
        plate.Box(White, 0.14f, 0.18f, 0.04f);
        plate.Box(Red, 0.05f, 0.08f, 0.04f, 0.012f).At(0, 0, -0.015f).Turned(x: 14);
        return plate;
    }
}
