using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A quiet library: a wall of tall bookcases behind the origin, where he stands to browse, a reading corner on the right with an
/// armchair and a lamp, and a low table with a spare cushion in front on the left.
/// </summary>
public sealed class Library : Room
{
    const float CaseHeight = 2.3f;

    /// <summary>As high as the top of the armchair's seat cushion.</summary>
    public const float LowTableHeight = Physique.SeatHeight + 0.05f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Oak", 0x9FD39A, 0xB9804F, Wood, Leaf, Color.Hex(0x2F8F5B)),
        new("Night", 0x6FA58F, 0x8A5A3A, DarkWood, Yellow, Leaf),
    ];

    public Library(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Panels, Pattern.Boards, Pattern.Panels, -3.3f) { DadoColor = DarkWood, DadoHeight = 0.9f })
    {
        for (int i = -2; i <= 2; i++) Furniture.Bookcase(Dressing, colors.Main, CaseHeight).At(i * 0.92f, 0, Back - 0.17f);
        Browsing = Furniture.Bookcase(Root, colors.Main, CaseHeight).At(0, 0, Back - 0.17f);
        TopShelf = Root.Point("Top of the bookcase", 0, CaseHeight, Back - 0.3f);
        Furniture.Ladder(Dressing, DarkWood).At(-1.6f, 0, 1.0f).Turned(y: 15);
        Reading = Furniture.Armchair(Root, colors.Cloth).At(0.9f, 0, -0.3f).Turned(y: -10);
        Lamp = Furniture.Lamp(Dressing, colors.Accent).At(2.4f, 0, 0.1f);
        LowTable = Furniture.Table(Root, colors.Main, 0.7f, 0.5f, LowTableHeight).At(-0.26f, 0, -0.27f);
        Furniture.RoundRug(Dressing, colors.Cloth.Lighter(0.25f), 2.4f).At(0.8f, 0, -0.3f);
        Furniture.Plant(Dressing, colors.Accent).At(3.3f, 0, 1.1f);
        Furniture.Plant(Dressing, colors.Accent).At(-3.2f, 0, 1.1f);
        Hang(Furniture.WallClock(Dressing, colors.Main), 2.8f, 2.3f);
        Hang(Furniture.Window(Dressing, colors.Cloth, 0.8f, 1.2f), 3.4f, 1.6f);
        BeforeTheBooks = Root.Spot("Before the books", -0.1f, 0.95f);
    }

    /// <summary>The bookcase behind him, whose top the scene can stack.</summary>
    public Table Browsing { get; }

    public SceneObject TopShelf { get; }

    public Chair Reading { get; }

    public Lamp Lamp { get; }

    /// <summary>As high as a cushion on the armchair, so that one slides straight across from it.</summary>
    public Table LowTable { get; }

    public SceneObject BeforeTheBooks { get; }
}
