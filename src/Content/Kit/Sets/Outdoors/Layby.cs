using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A lay-by on a country road: a car pulled up at the origin with its nose to the left, as on the driveway, on a strip of
/// tarmac through fields, with a farmhouse far off behind the hedge.
/// </summary>
public sealed class Layby : Outdoors
{
    const float RoadFront = -0.35f, RoadBack = 1.9f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Meadow", 0xFFF0C4, 0x9A9CB0, Orange, Red, Yellow),
        new("Harvest", 0xF7D9C4, 0x9A9CB0, Mint, Yellow, Violet),
    ];

    public Layby(SceneObject? parent, Scheme colors) : base(parent, colors, new(-11, 16))
    {
        Pave(colors.Floor, Pattern.Plain, -Far, Far, RoadFront, RoadBack);
        for (float x = -30; x < 30; x += 3)
            Pave(White, Pattern.Plain, x, x + 1.4f, RoadBack - 0.35f, RoadBack - 0.25f, level: 1);
        Car = Furniture.Car(Root, colors.Main).At(0, 0, 0.75f).Turned(78);

        Furniture.Fence(Dressing, Wood, 16).At(-2, 0, 3.6f);
        Furniture.Bush(Dressing, colors.Accent).At(-3.2f, 0, 3.1f);
        Furniture.Bush(Dressing, Yellow).At(2.4f, 0, 3.2f);
        Furniture.Bush(Dressing, White).At(6.5f, 0, 3.3f);
        Furniture.Bush(Dressing, colors.Cloth).At(6.2f, 0, -2.6f);
        Props.TrafficCone(Dressing).At(-2.2f, 0, RoadFront + 0.2f);
        PlantTrees((3.6f, 5.2f), (-6.5f, 5.8f), (9.5f, 4.4f), (-12, 7), (15, 8));
        AddNeighbour(12, 18, Cream, Brick);
    }

    public Car Car { get; }
}
