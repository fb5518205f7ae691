/*
 * Lays out the whole bedroom in its constructor, in fixed coordinates, with colours from the given
 * scheme. Pieces that scenes can reach are placed under Root and kept in get-only properties; the
 * rest go under Dressing and are not kept. Some pieces rely on matching numbers across the two
 * groups, so check both before moving anything.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A bed at the origin with its foot towards the camera, a bedside table on either side, and a lamp hanging on the right.
/// A sleeper's face shows best with a pitch of about 45 degrees.
/// </summary>
public sealed class Bedroom : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Starry", 0xB9B8FF, 0xE9B982, Water, Yellow, Pink),
        new("Rose", 0xFFCCDC, 0xD9A070, Violet, Mint, Yellow),
        new("Mint", 0xB2F7D6, 0xE9AE6E, Red, Blue, Violet),
    ];

    public Bedroom(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stars, Pattern.Boards, Pattern.Panels, -2.8f))
    {
        Rug = Furniture.RoundRug(Root, colors.Cloth, 2.8f).At(0.3f, 0, -0.55f);
        Bed = Furniture.Bed(Root, colors.Main, Wood).At(0, 0, 0.33f);
        Nightstand = Furniture.Drawers(Root, Cream, Wood, 0.52f, 0.56f, 2).At(1.02f, 0, 1.2f);
        // Stands on the drawers placed under Dressing at the same x below. Its y of 0.56 is their
        // height, so change the two together.
        Lamp = Furniture.Lamp(Root, colors.Accent, 0.5f).At(-1.02f, 0.56f, 1.22f);
        Wardrobe = Furniture.Cupboard(Root, colors.Main, Cream, 1.15f, 2.05f).At(3.4f, 0, 1.2f);
        Pendant = Furniture.Pendant(Root, colors.Accent).At(1.25f, 2.35f, -0.1f);
        Window = Hang(Furniture.Window(Root, colors.Cloth, 0.9f), 1.85f, 1.65f);
        // In front of the nightstand and almost straight below the pendant, which hangs at x 1.25
        // and the same z.
        BesideBed = Root.Spot("Beside the bed", 1.15f, -0.1f);

        Furniture.Drawers(Dressing, Cream, Wood, 0.52f, 0.56f, 2).At(-1.02f, 0, 1.2f);
        var shelf = Furniture.Shelf(Dressing, Cream, 1.1f).At(-0.2f, 1.5f, Back);
        // Positions here are relative to the shelf's top: books at -0.2 and teddy at 0.3 share its
        // 1.1 width without meeting the wall coordinates.
        Furniture.Books(shelf.Top, 5).At(-0.2f, 0, 0);
        Props.Teddy(shelf.Top).Resized(0.75f).At(0.3f, 0, 0);
        Hang(Furniture.Bunting(Dressing, 2.4f), -0.3f, 2.5f);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.42f, 0.5f, White), -1.3f, 1.65f);
        Furniture.Plant(Dressing, colors.Accent).At(2.35f, 0, 1);
        Furniture.LaundryBasket(Dressing, Sand).At(-3.9f, 0, 1.05f);
    }

    public Bedstead Bed { get; }
    public Cabinet Nightstand { get; }
    public Cabinet Wardrobe { get; }
    public Lamp Lamp { get; }
    public Lamp Pendant { get; }
    public SceneObject Rug { get; }
    public SceneObject Window { get; }
    public SceneObject BesideBed { get; }
}
