/*
 * Draws the jester as vector sprites that differ only in the face. WithFace lays down the cap,
 * ears, head and cheeks, then the given face, then the nose. Paths are painted in order, so a
 * later one covers an earlier one. Winking and Laughing share the mouth from Grin, while Dismayed
 * brings its own.
 */
using Gigglewick.Content.Kit;
using static Gigglewick.Engine.UI.VectorPath;

namespace Gigglewick.Content.Screens;

/// <summary>The game's jester, with a face for each turn of a level.</summary>
public static class Mascot
{
    /// <summary>
    /// Must stay above the sprites: static fields are initialized in the order written, and the
    /// sprites' mouths read this colour while they are being built.
    /// </summary>
    static readonly Color Throat = Color.Hex(0x7A1F3D);

    /// <summary>
    /// The open eye is a white stroke, a narrower dark one over it and a small white glint on top,
    /// so their order matters. The other eye is a single arc.
    /// </summary>
    public static readonly VectorSprite Winking = WithFace(
    [
        Pen("M39 62v1.5", Color.White, 12),
        Pen("M40.5 62.5v1", Theme.Ink, 6),
        Pen("M39.6 61.4h0.1", Color.White, 2),
        Pen("M55.5 64Q61 58 67 64", Theme.Ink, 2.8f),
        .. Grin(),
    ]);

    public static readonly VectorSprite Laughing =
        WithFace([Pen("M34 58L44 62.5L34 66M66 58L56 62.5L66 66", Theme.Ink, 3), .. Grin()]);

    /// <summary>
    /// Small dark pupils go over the white eyes, and the last path is a drop beside the head, its
    /// tip at (76, 52).
    /// </summary>
    public static readonly VectorSprite Dismayed = WithFace(
        Pen("M39 62v2M61 62v2", Color.White, 12.5f),
        Pen("M40 63.5h0.1M60 63.5h0.1", Theme.Ink, 5),
        Pen("M32 56.5L43 52.5M68 56.5L57 52.5", Theme.Ink, 2.4f),
        new VectorPath("M40 87Q41 78 50 78Q59 78 60 87Q50 84 40 87Z", Throat, 2.5f),
        new VectorPath("M76 52Q85 65 76 67Q67 65 76 52Z", Palette.Water, 1));

    /// <summary>
    /// The dark mouth comes first, with the teeth and the tongue over it.
    /// </summary>
    static VectorPath[] Grin() =>
    [
        new("M35 75Q50 78 65 74Q63 90 50 90Q38 90 35 75Z", Throat, 1),
        new("M38 76Q50 78.4 62 75.2L61 79Q50 82 39 79.6Z", Color.White, 0.6f),
        new("M43 88Q50 81 58 87.6Q50 92 43 88Z", Theme.Pink, 1),
    ];

    /// <summary>
    /// The head is a circle of radius 28 about (50, 67), so a new face should be drawn to fit x
    /// from 22 to 78 and y from 39 to 95. Strokes only 0.1 long serve as dots, and the pen's width
    /// sets their size.
    /// </summary>
    static VectorSprite WithFace(params VectorPath[] face) => new(
    [
        new("M27 50Q24 34 9 36Q22 14 44 38Z", Theme.Pink, 2),
        new("M73 50Q76 34 91 36Q78 14 56 38Z", Theme.Mint, 2),
        new("M35 46Q36 20 55 9Q55 26 66 46Z", Theme.Orange, 2),
        Pen("M8 39h0.1M56 8h0.1M92 39h0.1", Palette.Yellow, 11),
        Pen("M21 68h0.1M79 68h0.1", Palette.Skin.Darker(0.06f), 11),
        new("M22 67a28 28 0 1 0 56 0a28 28 0 1 0 -56 0Z", Palette.Skin),
        Pen("M26 50Q50 37 74 50", Palette.Yellow, 8),
        Pen("M29.5 73h1.5M69 73h1.5", Palette.Rose, 7.5f),
        .. face,
        Pen("M49.6 70h0.8", Theme.Red, 9),
        Pen("M48.5 68.4h0.1", Color.White.WithAlpha(0.7f), 2.4f),
    ])
    {
        Outline = 1.8f,
        OutlineColor = Theme.Ink,
    };
}
