using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A clothes shop: the fitting room's door in the back wall on the left, a tall mirror beside it with a shelf above, and rails
/// of shirts on either side. He stands at the origin, before the mirror, facing the camera.
/// </summary>
public sealed class ClothesShop : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Mint", 0x9FE6C8, 0xF3E3C8, Violet, Yellow, Color.Hex(0xB79BEF)),
        new("Lilac", 0xD7C6F7, 0xF6EEDD, Mint, Pink, Mint.Lighter(0.3f)),
    ];

    public ClothesShop(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stripes, Pattern.Boards, Pattern.Panels, -1.05f) { DadoColor = White, DoorColor = colors.Main })
    {
        Mirror = Hang(Furniture.Mirror(Dressing, Gold, 0.8f, 1.6f), 0.35f, 1.2f);
        Shelf = Furniture.Shelf(Dressing, White, 1).At(0.35f, 2.25f, Back);
        Rail(Root.Model("Rail", outline: Finish.Thin).At(-2.4f, 0, 0.7f), [colors.Main, Yellow, Pink, colors.Cloth, Blue]);
        Rail(Root.Model("Rail", outline: Finish.Thin).At(2.3f, 0, 0.5f), [Red, colors.Cloth, Mint, Yellow, colors.Main]);
        Furniture.Plant(Dressing, colors.Accent).At(1.45f, 0, 1.2f);
        Furniture.Stool(Dressing, colors.Main).At(-0.05f, 0, 1.05f);
        Furniture.RoundRug(Dressing, colors.Cloth, 2).At(0.2f, 0, -0.1f);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.5f, 0.6f, colors.Main), 3.2f, 1.7f);
        Hang(Furniture.Picture(Dressing, Artwork.Hills, 0.6f, 0.5f, colors.Accent), -3.2f, 1.7f);
        InFrontOfTheMirror = Root.Spot("Before the mirror", 0.3f, 0.6f, Placing.ToBack);
    }

    /// <summary>Tall, on the back wall, beside the fitting room.</summary>
    public SceneObject Mirror { get; }

    /// <summary>Over the mirror.</summary>
    public Table Shelf { get; }

    /// <summary>Facing the mirror, with his back to the camera.</summary>
    public SceneObject InFrontOfTheMirror { get; }

    static void Rail(SceneObject rail, ReadOnlySpan<Color> shirts)
    {
        const float Width = 1.3f, Top = 1.55f;
        foreach (int side in PropParts.Sides)
        {
            rail.Rod(Steel, 0.05f, new(side * Width / 2, 0, 0), new(side * Width / 2, Top, 0));
            rail.Box(Steel, 0.1f, 0.04f, 0.5f, 0.015f).At(side * Width / 2, 0.02f, 0);
        }
        rail.Rod(Steel, 0.04f, new(-Width / 2, Top, 0), new(Width / 2, Top, 0));
        for (int i = 0; i < shirts.Length; i++)
        {
            var hanger = rail.AddChild("Hanger", new((i - (shirts.Length - 1) / 2f) * 0.24f, Top, 0)).Turned(y: 90 + (i % 2) * 6);
            hanger.Torus(Steel, 0.06f, 0.012f).At(0, 0.02f, 0).Turned(x: 90);
            Props.TShirt(hanger, shirts[i]).Resized(1.4f).At(0, -0.62f, 0);
        }
    }
}
