using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A path that runs across the picture through a lawn, with a drinking fountain at the origin, a bench and a bin behind it, lamps,
/// flower beds and trees, and the houses far off beyond the railings.
/// </summary>
public sealed class Park : Outdoors
{
    const float PathFront = -0.9f, PathBack = 0.9f, RailZ = 6;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Poppy", 0xF6E3C8, 0xE9CF9E, Red, Leaf, Yellow),
        new("Heather", 0xEDE1F7, 0xE4D2B0, Violet, Leaf, Pink),
        new("Autumn", 0xFFE0B5, 0xE2C08E, Orange, Brick, Yellow),
    ];

    public Park(SceneObject? parent, Scheme colors) : base(parent, colors, new(-7, RailZ + 8))
    {
        Pave(colors.Floor, Pattern.Speckles, -Far, Far, PathFront, PathBack);
        Fountain = Furniture.DrinkingFountain(Root, colors.Accent).At(0, 0, PathBack + 0.25f);
        AtFountain = Root.Spot("At the fountain", -0.5f, PathBack + 0.25f, Placing.ToRight);
        Bench = Furniture.Bench(Root, colors.Main).At(-2.2f, 0, PathBack + 0.45f);
        Bin = Furniture.Bin(Root, colors.Main, 0.8f).At(-1.1f, 0, PathBack + 0.35f);
        Lamp = Furniture.StreetLamp(Root, Charcoal).At(1.4f, 0, PathBack + 0.3f);

        Furniture.FlowerBed(Dressing, 2.4f).At(2.9f, 0, PathBack + 0.7f);
        Furniture.FlowerBed(Dressing, 2).At(-4.4f, 0, PathBack + 0.8f);
        Furniture.Bush(Dressing, colors.Main).At(-3.2f, 0, 2.6f).Scaled(1.2f);
        Furniture.Bush(Dressing, colors.Cloth).At(4.6f, 0, 2.4f);
        Furniture.Bush(Dressing).At(0.9f, 0, 2.9f).Scaled(1.4f);
        Furniture.Bush(Dressing, White).At(-3.4f, 0, PathFront - 1.6f).Scaled(0.9f);
        Furniture.StreetLamp(Dressing, Charcoal).At(-5.6f, 0, PathBack + 0.3f);
        Furniture.Fence(Dressing, Charcoal, 30, 1).At(0, 0, RailZ);
        PlantTrees((2.2f, 4.2f), (-1.8f, 4.8f), (5.6f, 3.6f), (-5.2f, 3.8f), (0.2f, 7.6f), (-9, 5), (9.5f, 5.2f));
        AddNeighbour(2, RailZ + 9, Sand, Blue);
        AddNeighbour(10, RailZ + 8, Lilac, Red);
    }

    public Faucet Fountain { get; }
    public Chair Bench { get; }
    public Appliance Bin { get; }
    public Lamp Lamp { get; }

    /// <summary>Beside the fountain, facing it: a camera on the right sees his face.</summary>
    public SceneObject AtFountain { get; }
}
