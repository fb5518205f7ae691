/*
 * Builds the living room around an armchair left at Root's origin, so the other positions can be
 * read as distances from it. Pieces a scene can use are kept in properties, and the rest is
 * scenery under Dressing. The television is the exception: it is kept, yet stands on a piece of
 * scenery.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// An armchair at the origin with a side table on its right, a sofa and a television further right, and the door on the left.
/// </summary>
public sealed class LivingRoom : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Teal", 0x86DAE0, 0xE9AE6E, Mint, Yellow, Violet),
        new("Peach", 0xFFC9A6, 0xC98E5E, Violet, Mint, Water),
        new("Lilac", 0xCDB8F5, 0xF0C48C, Yellow, Pink, Mint),
    ];

    public LivingRoom(SceneObject? parent, Scheme colors) : base(parent, colors, new(Pattern.Stripes, Pattern.Boards, Pattern.Panels))
    {
        Rug = Furniture.RoundRug(Root, colors.Cloth).At(0, 0, -0.45f);
        Armchair = Furniture.Armchair(Root, colors.Main);
        SideTable = Furniture.SideTable(Root).At(0.88f, 0, 0);
        Sofa = Furniture.Sofa(Root, colors.Cloth, colors.Accent).At(2.45f, 0, 0.8f);
        Lamp = Furniture.Lamp(Root, colors.Accent).At(1.15f, 0, 1.15f);
        // Hung under Root, unlike the pictures, and kept from what Hang returns.
        Window = Hang(Furniture.Window(Root, colors.Accent), -0.7f, 1.6f);
        Plant = Furniture.Plant(Root).At(-0.95f, 0, 0.7f);

        // The stand is turned, not the television, which takes its place and angle from the
        // stand's top.
        var stand = Furniture.Cupboard(Dressing, Wood, Cream, 1.1f, 0.5f, 0.42f).At(3.95f, 0, 0.1f).Turned(75);
        Television = Furniture.Display(stand.Top, Artwork.Boat, 0.95f);
        // Widths and positions leave the wall bare from 0.85 to 1.75, behind the lamp at 1.15:
        // this picture ends at 0.62 + 0.23, and the next starts at 2.1 - 0.35.
        Hang(Furniture.Picture(Dressing, Artwork.Hills, 0.46f, 0.56f), 0.62f, 1.75f);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.7f, 0.55f, White), 2.1f, 1.7f);
        Hang(Furniture.Picture(Dressing, Artwork.Cat, 0.42f, 0.42f), 2.95f, 1.82f);
        Hang(Furniture.WallClock(Dressing, Red), 3.8f, 2);
        Furniture.Vase(Furniture.Bookcase(Dressing, Wood).At(-3.85f, 0, 1.3f).Top, Blue, colors.Accent);
    }

    public Chair Armchair { get; }
    public Table SideTable { get; }
    public Chair Sofa { get; }
    public Lamp Lamp { get; }
    public Display Television { get; }
    public SceneObject Rug { get; }
    public SceneObject Window { get; }
    public SceneObject Plant { get; }
}
