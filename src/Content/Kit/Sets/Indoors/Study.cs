/*
 * Builds the bedroom study in its constructor: a turned Workplace model carries the chair, desk,
 * screen, keyboard and mouse, and the bed stands on its own under Root. These are kept in
 * properties, while the rug, wall pieces, shelf and plants are scenery under Dressing.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// His room at home: a desk at the origin, laid out as the office's so that he faces left, with his bed against the wall
/// behind it and the night in the window.
/// </summary>
public sealed class Study : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Mint", 0xB2F7D6, 0xE9AE6E, Blue, Red, Violet),
        new("Dusk", 0xFFC9A6, 0xC98E5E, Violet, Mint, Yellow),
    ];

    public Study(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stars, Pattern.Boards, Pattern.Panels, -2.9f))
    {
        const float Top = Physique.TableHeight;
        // The workplace repeats the office's numbers instead of sharing them, so a change to one
        // layout must be made in the other to keep them alike.
        var workplace = Root.Model("Workplace").At(0.35f, 0, 0.25f).Turned(y: 62);
        Chair = Furniture.OfficeChair(workplace, colors.Main);
        Desk = Furniture.Table(workplace, Wood, 1.3f, 0.72f).At(-0.1f, 0, -0.61f);
        // Local to the workplace, as are the keyboard and mouse, so its angle in the room is 62 -
        // 128 = -66.
        Monitor = Furniture.Display(workplace, Artwork.Desktop, 0.6f).At(-0.36f, Top, -0.72f).Turned(-128);
        Keyboard = Furniture.Keyboard(workplace).At(0.06f, Top, -0.4f).Turned(y: 180);
        Mouse = Furniture.Mouse(workplace).At(-0.3f, Top, -0.38f).Turned(y: 180);
        // The bunting and the bookshelf below use the same x of 1.9 to hang over the bed, so move
        // the three together.
        Bed = Furniture.Bed(Root, colors.Accent, Wood).At(1.9f, 0, 0.7f).Turned(y: 90);

        Furniture.RoundRug(Dressing, colors.Cloth, 2.6f).At(0.2f, 0, -0.2f);
        Hang(Furniture.Window(Dressing, colors.Cloth, 1, 1.1f), -0.9f, 1.65f);
        Hang(Furniture.Picture(Dressing, Artwork.Bolt, 0.5f, 0.62f), 0.45f, 1.75f);
        Hang(Furniture.Bunting(Dressing, 2.2f), 1.9f, 2.45f);
        var shelf = Furniture.Shelf(Dressing, Cream, 1).At(1.9f, 1.55f, Back);
        Furniture.Books(shelf.Top, 6);
        Furniture.Plant(Dressing, colors.Accent).At(-1.8f, 0, 1.1f);
        Furniture.Plant(Furniture.Bookcase(Dressing, White).At(-3.4f, 0, 1.3f).Top).Scaled(0.5f);
        Furniture.LaundryBasket(Dressing, Sand).At(3.6f, 0, 1.05f);
    }

    public Table Desk { get; }
    public Chair Chair { get; }
    public Display Monitor { get; }
    public SceneObject Keyboard { get; }
    public SceneObject Mouse { get; }
    public Bedstead Bed { get; }
}
