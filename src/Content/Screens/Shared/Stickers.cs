/*
 * Draws round yellow faces as vector sprites. Each public sprite passes its eyes, mouth and extras
 * to Face, which paints them over a common head and cheeks and adds the outline. Pen and Oval
 * build the paths, and Head gives the outer circle.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The game's mascot: a round face for each mood of a level.</summary>
public static class Stickers
{
    /// <summary>
    /// A circle of radius 44 about (50, 50), drawn as two half arcs.
    /// </summary>
    const string Head = "M6 50A44 44 0 1 0 94 50A44 44 0 1 0 6 50Z";

    /// <summary>Laughing with its eyes shut.</summary>
    public static readonly VectorSprite Laugh = Face(
        Pen("M24 41Q33 28 42 41M58 41Q67 28 76 41"),
        new("M26 54H74Q72 81 50 81Q28 81 26 54Z", Theme.Ink, 4),
        new("M30 55.5H70Q69.5 60 68.5 62H31.5Q30.5 60 30 55.5Z", Color.White),
        new("M38 76Q50 64 62 76Q50 84 38 76Z", Theme.Pink));

    /// <summary>Winking, with its tongue out.</summary>
    public static readonly VectorSprite Wink = Face(
        new(Oval(34, 41, 5.5f, 8), Theme.Ink),
        new(Oval(32.5f, 38, 2, 2.5f), Color.White),
        Pen("M74 35L60 42L75 47M25 27Q33 21 42 26"),
        new("M52 70L66 65Q72 82 62 83Q54 84 52 70Z", Theme.Pink, 3),
        Pen("M28 60Q48 78 72 60"));

    /// <summary>Caught out.</summary>
    public static readonly VectorSprite Oops = Face(
        new(Oval(35, 45, 10, 11) + Oval(65, 45, 10, 11), Color.White),
        new(Oval(37, 47, 4.5f, 5) + Oval(63, 47, 4.5f, 5), Theme.Ink),
        Pen("M24 30L40 24M76 30L60 24M33 73Q39 65 45 71T57 71T68 72"),
        new("M86 16Q98 34 86 37Q74 34 86 16Z", Theme.Sky, 2));

    /// <summary>
    /// The yellow oval is smaller than the head and off its centre, which leaves a shaded rim: 2
    /// wide at the left, 4 at the right, 1 at the top and 7 at the bottom. The features come last,
    /// so they may cover the cheeks.
    /// </summary>
    static VectorSprite Face(params VectorPath[] features) => new VectorSprite(
    [
        new(Head, Theme.Shaded(Theme.Gold, 0.35f)),
        new(Oval(49, 47, 41, 40), Palette.Yellow),
        new(Oval(20, 56, 7, 5) + Oval(80, 56, 7, 5), Theme.Orange.WithAlpha(0.55f)),
        .. features,
    ])
    { Outline = 3.5f, OutlineColor = Theme.Ink };

    /// <summary>
    /// An open line, left unfilled so that a curve such as a smile doesn't become a solid shape.
    /// </summary>
    static VectorPath Pen(string data) => new(data, Theme.Ink, 5, IsFilled: false);

    /// <summary>
    /// Takes the centre and the half width and half height: Oval(34, 41, 5.5f, 8) runs from x 28.5
    /// to 39.5. It needs two arcs, since one that ends where it starts draws nothing. Each oval is
    /// closed, so two can be joined into one path with +. Invariant formatting keeps the decimal
    /// point in every locale, as a comma would change the path's numbers.
    /// </summary>
    static string Oval(float x, float y, float width, float height) => FormattableString.Invariant(
        $"M{x - width} {y}A{width} {height} 0 1 0 {x + width} {y}A{width} {height} 0 1 0 {x - width} {y}Z");
}
