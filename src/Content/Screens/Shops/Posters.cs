/*
 * Lists the posters on sale, each as a cost and a function that builds the square framed picture
 * under the wall it is given, with two of the pictures painted here from Daub paths.
 */
using Gigglewick.Content.Kit;

using static Gigglewick.Content.Kit.Palette;
using static Gigglewick.Game.Core.BasicItemProfile;

namespace Gigglewick.Content.Screens;

/// <summary>What can hang on the hub's wall.</summary>
static class Posters
{
    public const float Side = 0.82f;

    static readonly Texture Rainbow = Daub.Paint(Sky,
        Arc(Red, 40), Arc(Orange, 33), Arc(Yellow, 26), Arc(Grass, 19), Arc(Blue, 12),
        new(White, Daub.Oval(22, 74, 22, 9) + Daub.Circle(22, 68, 10) + Daub.Oval(78, 74, 22, 9) + Daub.Circle(78, 68, 10)));

    static readonly Texture Planet = Daub.Paint(Navy,
        new(Cream, Daub.Circle(14, 16, 2) + Daub.Circle(84, 84, 2) + Daub.Circle(58, 10, 1) + Daub.Circle(30, 90, 1)),
        new(Orange, Daub.Circle(50, 50, 25)), new(Brick, "M34 42Q48 38 60 31", 4),
        new(Yellow, "M25 52C-12 84 60 70 84 42C94 28 80 30 69 33", 5));

    public static IEnumerable<Decoration> All =>
    [
        Framed(100, Artwork.Cat, White),
        Framed(150, Artwork.Boat, Red),
        Framed(ForVideo, Rainbow, White),
        Framed(250, Artwork.Fish, Yellow),
        Framed(300, Artwork.Bolt, Steel),
        Framed(ForVideo, Planet, Violet),
        Framed(450, Artwork.Fruit, Gold),
    ];

    static Decoration Framed(int cost, Texture picture, Color frame) =>
        new(cost, wall => Furniture.Picture(wall, picture, Side, Side, frame));

    /// <summary>
    /// A half circle standing on the line y = 68 and centred on x = 50: radius 40 runs from x = 10
    /// to x = 90. The rainbow's radii step by 7 while the stroke is 7.5 wide, so neighbouring arcs
    /// overlap slightly and leave no gap.
    /// </summary>
    static Daub Arc(Color color, int radius) => new(color, $"M{50 - radius} 68a{radius} {radius} 0 0 1 {2 * radius} 0", 7.5f);
}
