using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A bakery's kitchen: a long worktop across the front with his mixing bowl left of the origin and a flour sack beside it, so that
/// he works facing the camera; the oven and shelves of loaves behind him, and a window on the right.
/// </summary>
public sealed class Bakery : Room
{
    const float Worktop = Physique.CounterHeight;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Cream", 0xFFF1D6, 0xF7C6D4, Pink, Rose, Mint),
        new("Strawberry", 0xFFD0DC, 0xFFF6E6, Cream, Red, Mint),
        new("Mint", 0xCFF2E2, 0xFFF1D6, Pink, Yellow, Rose),
    ];

    public Bakery(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Tiles, Pattern.Checks(colors.Accent.Lighter(0.5f)), Pattern.Stripes, -2.9f)
        {
            DadoColor = White,
            DadoHeight = 1.2f,
        })
    {
        Counter = Furniture.Cupboard(Root, colors.Main, Cream, 2.4f, Worktop, 0.7f).At(-0.1f, 0, -0.45f);
        var top = Counter.Top;
        Bowl = Props.DoughBowl(top).Resized(1.2f).At(-0.45f, 0, -0.05f);
        Sack = Props.FlourBag(top).Resized(1.5f).At(-1.05f, 0, 0.02f).Turned(y: 20);
        AtTheCounter = Root.Spot("At the counter", -0.45f, 0.25f);
        Oven = Furniture.Stove(Root, Steel).At(0.9f, 0, 1.15f);
        Window = Hang(Furniture.Window(Root, colors.Accent, 0.95f, 0.9f), 2.4f, 1.7f);
        Dress(colors);
    }

    public Cabinet Counter { get; }

    /// <summary>On the worktop in front of him, the dough in it.</summary>
    public Prop Bowl { get; }

    public Prop Sack { get; }

    /// <summary>Behind the bowl, facing the camera.</summary>
    public SceneObject AtTheCounter { get; }

    public Stove Oven { get; }
    public SceneObject Window { get; }

    void Dress(Scheme colors)
    {
        // Racks of the morning's baking behind him.
        foreach (float height in (ReadOnlySpan<float>)[0.9f, 1.35f, 1.8f])
        {
            var rack = Furniture.Shelf(Dressing, Wood, 1.3f).At(-1.6f, height, Back).Top;
            for (int i = 0; i < 4; i++)
            {
                var bake = (i + (int)(height * 10)) % 3 == 0 ? Props.Donut(rack).Resized(0.55f) : Props.Loaf(rack);
                bake.At(-0.45f + i * 0.3f, 0, 0);
            }
        }
        Furniture.Cupboard(Dressing, colors.Main, Cream, 1.2f, Worktop).At(2.4f, 0, 1.22f);
        Props.Loaf(Dressing).At(2.2f, Worktop, 1.15f);
        Props.FlourBag(Dressing).Resized(1.6f).At(3.6f, 0, 1.1f);
        Props.FlourBag(Dressing).Resized(1.4f).At(3.2f, 0, 1.2f).Turned(y: -25);
        Props.Plate(Counter.Top).At(0.3f, 0, 0);
        Props.Cookie(Counter.Top).Resized(0.7f).At(0.3f, 0.02f, 0);
        Hang(Furniture.WallClock(Dressing, colors.Accent), 0.9f, 2.35f);
        Hang(Furniture.Picture(Dressing, Artwork.Fruit, 0.45f, 0.45f, White), -3.3f, 1.7f);
        Furniture.Plant(Dressing, colors.Cloth).At(-3.6f, 0, 1.1f);
        Furniture.Pendant(Dressing, colors.Accent).At(-0.45f, 2.9f, -0.2f);
    }
}
