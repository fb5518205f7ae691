/*
 * Assembles the whole set once, in the constructor, and then only hands out the objects that
 * scripts act on. The base room is built first from the colour scheme, since everything else hangs
 * from its Root or Dressing. Canvas and Surface are nested under Easel and move with it, whereas
 * Before hangs from Root and stays put if the easel is moved.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// An easel at the origin with a canvas that faces the camera's right, his stool before it, a paint table on the left and
/// finished canvases along the back wall under a skylight window.
/// </summary>
public sealed class ArtStudio : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Gallery", 0xFFFFFF, 0xC9D9F5, Blue, Yellow, Color.Hex(0x8FB3F0)),
        new("Attic", 0xF2F6FF, 0xE3A869, Water, Pink, Blue),
    ];

    public ArtStudio(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Plain, Pattern.Speckles, Pattern.Panels, -2.9f) { DadoColor = colors.Main, DadoHeight = 0.5f })
    {
        var easel = Root.Model("Easel").At(0.35f, 0, 0.3f).Turned(y: -30);
        foreach (int side in PropParts.Sides)
            easel.Rod(Wood, 0.05f, new(side * 0.35f, 0, -0.15f), new(side * 0.08f, 1.9f, 0.05f));
        easel.Rod(Wood, 0.05f, new(0, 0, 0.45f), new(0, 1.85f, 0.05f));
        easel.Box(Wood, 0.8f, 0.05f, 0.1f, 0.02f).At(0, 0.85f, -0.08f);
        Easel = easel;
        // The origin is the canvas's bottom edge, just clear of the ledge, whose top is at 0.85 +
        // 0.05 / 2 = 0.875. Both boxes are therefore raised by 0.375, half the canvas's height.
        Canvas = easel.AddChild("Canvas", new(0, 0.88f, -0.1f));
        Canvas.Box(White, 0.9f, 0.75f, 0.04f, 0.015f).At(0, 0.375f, 0);
        Canvas.Box(Wood.Lighter(0.2f), 0.94f, 0.79f, 0.03f, 0.01f).At(0, 0.375f, 0.02f);
        // The canvas is 0.04 deep, so its face is at z = -0.02; this point floats 0.005 before it.
        Surface = Canvas.Point("Surface", 0, 0.375f, -0.025f);
        Before = Root.Spot("Before the easel", -0.35f, -0.2f, Placing.ToRight + 40);

        var table = Furniture.Table(Root, Wood, 0.9f, 0.55f).At(-1.45f, 0, 0.35f);
        PaintTable = table.Top;
        foreach (var (i, color) in new[] { Red, Yellow, colors.Main, Leaf }.Index())
            Props.PaintBucket(table.Top, color).Resized(0.55f).At(-0.3f + i * 0.2f, 0, 0.12f);
        Furniture.Window(Dressing, null, 1.6f, 0.9f).At(0.2f, 2.3f, Back);
        // The x positions come to -2.4, -0.95, 1.7 and 3.15: the extra 1.2 from the third picture
        // on leaves room for the window, which spans -0.6 to 1.
        foreach (var (i, art) in new[] { Artwork.Hills, Artwork.Boat, Artwork.Fruit, Artwork.Cat }.Index())
            Hang(Furniture.Picture(Dressing, art, 0.5f + i % 2 * 0.15f, 0.6f - i % 2 * 0.1f, i % 2 == 0 ? colors.Main : colors.Accent),
                -2.4f + i * 1.45f + (i > 1 ? 1.2f : 0), 1.35f + i % 2 * 0.15f);
        Furniture.Plant(Dressing, colors.Accent).At(2.4f, 0, 1.1f);
        Furniture.Mat(Dressing, colors.Cloth, 2.4f, 1.8f).At(0, 0, -0.2f);
        var bust = Dressing.Model("Bust").At(1.7f, 0, 1.0f);
        bust.Cylinder(White, 0.4f, 0.9f).At(0, 0.45f, 0);
        bust.Ball(White, 0.32f).At(0, 1.08f, 0);
        bust.Egg(White, 0.38f, 0.2f, 0.25f).At(0, 0.92f, 0);
    }

    public SceneObject Easel { get; }

    /// <summary>On the easel; its "Surface" faces him as he stands before it.</summary>
    public SceneObject Canvas { get; }

    public SceneObject Surface { get; }

    public SceneObject Before { get; }

    public SceneObject PaintTable { get; }
}
