/*
 * Builds the whole room in its constructor from the colour scheme it is given. Pieces a scene can
 * use go under Root and are kept in get-only properties, while background pieces go under Dressing
 * and no reference to them is kept. DecorOf supplies the wall and floor finish, and runs before
 * the base constructor that takes it.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// Along the back wall from the left: the door, the toilet in the middle, the washbasin with its mirror, and the bath.
/// </summary>
public sealed class Bathroom : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Aqua", 0x6FD0F0, 0xFFFCF4, Violet, Yellow, Pink),
        new("Rose", 0xFFA9C2, 0xF2FAFF, Mint, Violet, Water),
        new("Mint", 0x7FE0BE, 0xFFFAFA, Water, Pink, Yellow),
    ];

    public Bathroom(SceneObject? parent, Scheme colors) : base(parent, colors, DecorOf(colors))
    {
        Toilet = Furniture.Toilet(Root, colors.Main).At(0, 0, Back - 0.58f);
        Paper = Hang(Furniture.PaperHolder(Root), -0.58f, 0.72f);
        Basin = Furniture.Washbasin(Root, colors.Main).At(1.6f, 0, 1.2f);
        // Hang takes just x and a height, where At takes x, y and z. An x of 1.62 keeps the mirror
        // over the basin at 1.6.
        Mirror = Hang(Furniture.Mirror(Root, colors.Accent), 1.62f, 1.6f);
        Towel = Hang(Furniture.TowelRail(Root, colors.Cloth), 0.72f, 1.2f);
        Bath = Furniture.Bath(Root, colors.Accent).At(3.2f, 0, 0.98f);
        Shower = Furniture.Shower(Root).At(3.2f, 0, Back);
        Mat = Furniture.Mat(Root, colors.Cloth, 1.3f, 0.85f).At(0, 0, 0.2f);
        AtBasin = Root.Spot("At the basin", 0.9f, 0.82f, Placing.ToRight + 15);
        // Shares x and z with the bath, and x with the shower, so move all three together. The
        // 0.14 raises the point off the floor.
        InBath = Root.Point("In the bath", 3.2f, 0.14f, 0.98f).Turned(y: Placing.ToFront);

        Hang(Furniture.Window(Dressing, null, 0.62f, 0.62f), -0.1f, 1.95f);
        // The jars are children of the shelf's top, so they follow the shelf if it moves.
        Furniture.Jars(Furniture.Shelf(Dressing, White, 0.6f).At(0.8f, 1.7f, Back).Top, 2, 3);
        Hang(Furniture.Picture(Dressing, Artwork.Fish, 0.42f, 0.42f, White), 2.5f, 1.85f);
        Furniture.Plant(Dressing, colors.Accent).At(-0.88f, 0, 1.1f).Scaled(0.7f);
        Furniture.Mat(Dressing, colors.Main, 1.2f, 0.7f).At(3.1f, 0, 0);
        Furniture.LaundryBasket(Dressing, Sand).At(-2.85f, 0, 1.1f);
        Furniture.Jars(Furniture.Cupboard(Dressing, White, colors.Main, 0.8f, 1.5f, 0.4f).At(-3.75f, 0, 1.26f).Top, 3);
    }

    public Toilet Toilet { get; }
    public Basin Basin { get; }
    public Basin Bath { get; }
    public Faucet Shower { get; }
    public SceneObject Mirror { get; }
    public SceneObject Paper { get; }
    public SceneObject Towel { get; }
    public SceneObject Mat { get; }

    /// <summary>At the basin's side, with its ledge in reach. A camera on the right sees his face.</summary>
    public SceneObject AtBasin { get; }

    public SceneObject InBath { get; }

    /// <summary>
    /// Static because it is evaluated as a base constructor argument, before the instance can be
    /// used. The scheme's wall colour goes to the dado and, lightened, to the floor's checks; the
    /// wall itself takes a lightened accent.
    /// </summary>
    static Decor DecorOf(Scheme colors) => new(Pattern.Dots, Pattern.Checks(colors.Wall.Lighter(0.45f)), Pattern.Tiles, -1.75f)
    {
        DadoColor = colors.Wall,
        DadoHeight = 1.35f,
        WallColor = colors.Accent.Lighter(0.55f),
        DoorColor = colors.Accent,
    };
}
