using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A supermarket: shelves of tins along the back wall and down the aisle on the left, a pyramid of oranges on a stand on the
/// right, and the till beyond it. He pushes his trolley from the origin, facing the camera.
/// </summary>
public sealed class Supermarket : Room
{
    const float ShelfHeight = 1.9f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Mint", 0xBFEFDA, 0xF5F0E6, Mint, Orange, Color.Hex(0xFFB27A)),
        new("Evening", 0xA8DCC8, 0xEDE6DA, Orange, Mint, Yellow),
    ];

    public Supermarket(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stripes, Pattern.Tiles, Pattern.Panels, -2.9f) { DadoColor = colors.Main, DadoHeight = 0.6f })
    {
        for (int i = -2; i <= 2; i++) Shelves(Dressing, colors, i + 2).At(i * 1.25f, 0, Back - 0.3f);
        Aisle = Shelves(Root, colors, 7).At(-1.75f, 0, -0.2f).Turned(y: 90);
        OrangeStand = Furniture.Table(Root, colors.Main, 0.9f, 0.7f, 0.6f).At(1.55f, 0, -0.45f);
        Pyramid = OrangeStand.Top.Model("Pyramid of oranges");
        for (int layer = 0, count = 4; count > 0; layer++, count--)
            for (int x = 0; x < count; x++)
                for (int z = 0; z < count; z++)
                    Pyramid.Ball(Orange, 0.13f).At((x - (count - 1) / 2f) * 0.13f, 0.065f + layer * 0.11f, (z - (count - 1) / 2f) * 0.13f);
        Till = Root.Model("Till").At(3.1f, 0, 0.2f);
        Till.Box(White, 1.1f, 0.9f, 0.6f, 0.04f).At(0, 0.45f, 0);
        Till.Box(Charcoal, 1.15f, 0.04f, 0.62f, 0.02f).At(0, 0.91f, 0);
        Till.Box(colors.Accent, 0.35f, 0.25f, 0.3f, 0.04f).At(0.3f, 1.05f, 0.05f);
        Till.Box(Charcoal, 0.28f, 0.14f, 0.02f, 0.02f).At(0.3f, 1.12f, -0.11f);
        Hang(Furniture.WallClock(Dressing, colors.Accent), 0, 2.5f);
        Furniture.Plant(Dressing, colors.Accent).At(-3.4f, 0, 1.1f);
    }

    /// <summary>Tall shelves down the left, whose tins face the middle of the shop.</summary>
    public SceneObject Aisle { get; }

    public Table OrangeStand { get; }

    /// <summary>Four layers of oranges on the stand.</summary>
    public SceneObject Pyramid { get; }

    public SceneObject Till { get; }

    static SceneObject Shelves(SceneObject parent, Scheme colors, int seed)
    {
        var unit = parent.Model("Shelves", outline: Finish.Thin);
        unit.Box(White, 1.2f, ShelfHeight, 0.05f, 0.01f).At(0, ShelfHeight / 2, 0.2f);
        Color[] tins = [Red, colors.Main, Yellow, Blue, colors.Accent, Pink];
        for (int row = 0; row < 4; row++)
        {
            float y = 0.15f + row * 0.45f;
            unit.Box(White, 1.2f, 0.04f, 0.42f, 0.01f).At(0, y, 0);
            for (int i = 0; i < 6; i++)
            {
                var tin = unit.Model("Tin").At(-0.5f + i * 0.2f, y + 0.02f, -0.02f);
                tin.Cylinder(tins[(i + row + seed) % tins.Length], 0.14f, 0.2f).At(0, 0.1f, 0);
                tin.Cylinder(Steel, 0.13f, 0.015f).At(0, 0.205f, 0);
            }
        }
        return unit;
    }
}
