using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A terracotta patio behind the house: a kettle barbecue at the origin with a side table on its right, a table under a striped
/// parasol on the left, pots of herbs along the fence, and the lawn beyond.
/// </summary>
public sealed class Patio : Outdoors
{
    const float FenceZ = 3.2f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Terracotta", 0xF3E2C6, 0xD9825B, Blue, Water, White),
    ];

    public Patio(SceneObject? parent, Scheme colors) : base(parent, colors, new(-4.6f, FenceZ))
    {
        Pave(colors.Floor, Pattern.Tiles, -6, 5, -3, FenceZ);
        // Its lid opens to the left, out of the way of whoever grills.
        Grill = Furniture.Barbecue(Root, colors.Main).At(0, 0, 0.5f).Turned(90);
        AtTheGrill = Root.Spot("At the grill", 0, 1.15f, Placing.ToFront);
        SideTable = Furniture.Table(Root, White, 0.8f, 0.5f, 0.78f).At(1.05f, 0, 0.7f);
        Furniture.Table(Dressing, White, 1, 1, 0.74f).At(-2.5f, 0, 1.3f);
        Furniture.Parasol(Dressing, colors.Main).At(-2.5f, 0, 1.3f);
        foreach (int side in Sides) Furniture.DiningChair(Dressing, colors.Main, colors.Accent).At(-2.5f + side * 0.75f, 0, 1.3f)
            .Turned(side * -90);
        Furniture.Mat(Dressing, colors.Accent, 1.6f, 1.1f).At(0, 0, 1.1f);
        foreach (var (x, size) in new[] { (-0.9f, 0.9f), (1.9f, 1.1f), (3.1f, 0.8f), (-4.1f, 1) })
        {
            var pot = Dressing.AddChild("Pot").At(x, 0, FenceZ - 0.35f).Scaled(size);
            pot.Cone(Brick, 0.42f, 0.4f, 0.52f).At(0, 0, 0);
            pot.Ball(Leaf, 0.5f).At(0, 0.55f, 0);
            pot.Ball(Leaf.Lighter(0.1f), 0.35f).At(0.15f, 0.7f, 0.05f);
        }
        Furniture.Fence(Dressing, White, 16, 1.1f).At(6.5f, 0, FenceZ);
        Furniture.Bunting(Dressing, 5).At(-1.2f, 2.3f, FenceZ - 0.1f);
        PlantTrees((2.8f, 6), (-1, 8), (7, 5.5f), (-9, 5), (11, 8));
        AddNeighbour(9, 9, Sand, Brick);
    }

    public Appliance Grill { get; }

    /// <summary>Behind the grill, facing over it.</summary>
    public SceneObject AtTheGrill { get; }

    /// <summary>On his left as he grills.</summary>
    public Table SideTable { get; }

    static ReadOnlySpan<int> Sides => [-1, 1];

    public override SceneObject Entrance => Door.Behind;
}
