using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A barber's: the barber's chair at the origin, facing the camera, and on its left a counter with a basin, a shelf of cans and a
/// tall mirror turned towards the chair. A striped pole and a waiting bench stand behind.
/// </summary>
public sealed class BarberShop : Room
{
    const float Worktop = Physique.CounterHeight;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Pole", 0xFFFFFF, 0xF4E8E8, Red, Blue, Color.Hex(0xF26A6A)),
        new("Night", 0xF6D6D6, 0xE9DADA, Red, Yellow, Navy),
    ];

    public BarberShop(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stripes, Pattern.Checks(colors.Main.Lighter(0.2f)), Pattern.Tiles, 2.9f)
        {
            WallColor = colors.Wall,
            DadoColor = colors.Main,
            DadoHeight = 1.0f,
            DoorColor = colors.Main,
        })
    {
        Chair = Furniture.Armchair(Root, colors.Main).At(0, 0, 0.1f);
        Chair.Root.Cylinder(Steel, 0.5f, 0.08f).At(0, 0.04f, 0);
        var counter = Root.Model("Counter").At(-1.15f, 0, 0.35f).Turned(y: 40);
        Counter = Furniture.Cupboard(counter, White, colors.Main, 0.9f, Worktop, 0.5f);
        Basin = Furniture.Sink(counter).At(0.18f, Worktop, 0);
        Mirror = Furniture.Mirror(counter, Steel, 0.8f, 1.1f).At(0, Worktop + 0.75f, 0.23f);
        Shelf = counter.Point("Shelf", -0.25f, Worktop, -0.1f);
        Pole(Dressing, colors).At(1.2f, 1.6f, Back - 0.08f);
        Furniture.Bench(Dressing, colors.Accent).At(2.6f, 0, 1.0f);
        Furniture.Plant(Dressing, colors.Accent).At(-2.6f, 0, 1.1f);
        Hang(Furniture.Picture(Dressing, Artwork.Boat, 0.5f, 0.6f, colors.Main), -1.2f, 1.9f);
        Hang(Furniture.WallClock(Dressing, colors.Accent), 0, 2.4f);
        Furniture.RoundRug(Dressing, colors.Cloth.Lighter(0.3f), 1.6f).At(0, 0, -0.2f);
    }

    public Chair Chair { get; }

    /// <summary>Turned towards the chair.</summary>
    public Cabinet Counter { get; }

    public Basin Basin { get; }

    public SceneObject Mirror { get; }

    /// <summary>A place on the counter, beside the basin, for cans and bottles.</summary>
    public SceneObject Shelf { get; }

    static SceneObject Pole(SceneObject parent, Scheme colors)
    {
        var pole = parent.Model("Barber's pole");
        pole.Cylinder(White, 0.2f, 0.8f, 0.02f);
        for (int i = 0; i < 5; i++) pole.Torus(i % 2 == 0 ? colors.Main : colors.Accent, 0.205f, 0.03f).At(0, -0.3f + i * 0.15f, 0).Turned(z: 20);
        foreach (int end in PropParts.Sides) pole.Cylinder(Steel, 0.24f, 0.08f).At(0, end * 0.42f, 0);
        pole.AnimateWhenEnabled(pole.Spins(new(0, 360, 0), 4).Loop()).Enabled = true;
        return pole;
    }
}
