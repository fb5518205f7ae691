/*
 * Builds the laundry in its constructor, with the machines, boards and standing places under Root
 * and kept in properties, and most of the scenery under Dressing. The sink stands on the counter,
 * and the jars and towels on the shelf, so each of these is made after its support and moves with
 * it.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A washer in the middle of the back wall with a dryer on its right, a basket on its left, and an ironing board further right.
/// </summary>
public sealed class Laundry : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Lilac", 0xD5C0FA, 0xC9F7E0, Water, Yellow, Pink),
        new("Butter", 0xFFEAA0, 0xC7E4FF, Red, Mint, Violet),
        new("Sky", 0xA5E0F5, 0xFFF0C2, Violet, Orange, Mint),
    ];

    public Laundry(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Bricks, Pattern.Checks(Color.Hex(0xCFEAF0)), Pattern.Tiles))
    {
        Washer = Furniture.Washer(Root, White, colors.Main).At(0, 0, 1.1f);
        Dryer = Furniture.Washer(Root, colors.Accent, White).At(0.9f, 0, 1.1f);
        Basket = Furniture.LaundryBasket(Root, Wood).At(-0.85f, 0, 0.95f);
        IroningBoard = Furniture.IroningBoard(Root, colors.Cloth).At(2.6f, 0, -0.1f);
        Shelf = Furniture.Shelf(Root, Wood, 1.5f).At(0.4f, 1.45f, Back);
        // Hang takes only x and y and hands back what it hung, so the line can be kept.
        Line = Hang(Furniture.WashingLine(Root, 3.4f), 0, 2.5f);
        Counter = Furniture.Cupboard(Root, colors.Main, White, 1.1f, Physique.CounterHeight).At(1.98f, 0, 1.22f);
        // Parented to the counter's top, so it needs no position of its own, but Counter must be
        // set first.
        Sink = Furniture.Sink(Counter.Top);
        AtWasher = Root.Spot("At the washer", 0.66f, 0.36f, Placing.ToLeft);
        AtIroningBoard = Root.Spot("At the ironing board", 2.6f, 0.42f);

        // Shifted left to leave the right end of the shelf to the towels.
        Furniture.Jars(Shelf.Top, 4, 1).At(-0.3f, 0, 0);
        // Each towel is 0.08 thick and placed by its centre, so heights of 0.04, 0.12 and 0.20
        // make a stack that touches the shelf and has no gaps. The middle one is white.
        for (int i = 0; i < 3; i++)
            Shelf.Top.Box(i == 1 ? White : colors.Cloth, 0.36f, 0.08f, 0.22f, 0.04f).At(0.45f, 0.04f + i * 0.08f, 0).Named("Towel");
        Furniture.Mat(Dressing, colors.Cloth, 1.8f, 0.9f).At(0.2f, 0, 0.1f);
        Hang(Furniture.Picture(Dressing, Artwork.Fish, 0.4f, 0.4f, White), -1, 1.45f);
        Hang(Furniture.Window(Dressing, colors.Accent, 0.9f, 0.9f), 2.75f, 1.8f);
        Furniture.Plant(Dressing, colors.Main).At(-1.5f, 0, 1.1f).Scaled(0.85f);
        Furniture.Cupboard(Dressing, Cream, colors.Main, 0.6f, 1.9f).At(3.95f, 0, 1.22f);
        Furniture.Bin(Dressing, colors.Accent, 0.7f).At(-3.8f, 0, 1.1f);
    }

    public Appliance Washer { get; }
    public Appliance Dryer { get; }
    public Table Basket { get; }
    public Table IroningBoard { get; }
    public Table Shelf { get; }
    public Cabinet Counter { get; }
    public Basin Sink { get; }
    public SceneObject Line { get; }

    /// <summary>To one side, so that the camera sees both him and the drum.</summary>
    public SceneObject AtWasher { get; }

    /// <summary>
    /// Behind the board at the same x, with no turn given, so he faces the camera over it.
    /// </summary>
    public SceneObject AtIroningBoard { get; }
}
