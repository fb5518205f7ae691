using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The front of a classroom: a whiteboard on the back wall left of the origin, with the teacher's spot at the origin, his desk to
/// the right, and two rows of pupils' desks and chairs at the sides.
/// </summary>
public sealed class Classroom : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Blue", 0x9CC8F2, 0xE9B978, Yellow, Blue, Red),
        new("Sunny", 0xFFE28A, 0xC9A06C, Blue, Red, Mint),
    ];

    public Classroom(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Panels, Pattern.Boards, Pattern.Panels, -2.9f) { DadoColor = colors.Main })
    {
        Board = Furniture.Whiteboard(Root, colors.Accent);
        Hang(Board.Root, -0.55f, 1.45f);
        Board.Root.Position += Vector3.Back * 0.03f;
        AtTheBoard = Root.Spot("At the board", 0.3f, 0.95f, Placing.ToLeft + 15);
        Desk = Furniture.Table(Root, colors.Main, 1.2f, 0.65f).At(1.6f, 0, 0.85f);
        Furniture.Books(Desk.Top, 4);
        Props.Apple(Desk.Top).At(0.35f, 0, 0.05f);
        Furniture.OfficeChair(Root, colors.Accent).At(1.7f, 0, 1.35f).Turned(y: 170);

        foreach (var (x, z) in new[] { (-4.1f, 0.3f), (2.9f, 0.1f), (4f, 0.1f) })
        {
            Furniture.Table(Dressing, Wood, 0.75f, 0.5f, 0.68f).At(x, 0, z);
            Furniture.DiningChair(Dressing, colors.Accent, colors.Cloth).At(x, 0, z - 0.45f).Turned(y: 180);
        }
        Hang(Furniture.WallClock(Dressing, colors.Cloth), 1.2f, 2.35f);
        Hang(Furniture.Picture(Dressing, Artwork.Chart, 0.7f, 0.6f, White), 2.35f, 1.7f);
        Hang(Furniture.Noticeboard(Dressing), -2.6f, 1.75f);
        Hang(Furniture.Window(Dressing, colors.Cloth, 1, 1.1f), 3.6f, 1.65f);
        Furniture.Plant(Dressing, colors.Cloth).At(-1.9f, 0, 1.15f);
        Furniture.Plant(Furniture.Bookcase(Dressing, White, 1.2f).At(-3.7f, 0, 1.25f).Top).Scaled(0.6f);
    }

    public Whiteboard Board { get; }

    /// <summary>Beside the whiteboard, turned to it: a camera on the right sees his face.</summary>
    public SceneObject AtTheBoard { get; }

    public Table Desk { get; }
}
