/*
 * Places a fixed arrangement of garden props when constructed; afterwards the properties only hand
 * out what was built. The scheme recolours the paving, chair, parasol, pool, barbecue and bench,
 * while the layout is the same for each scheme. The lawn itself is not laid here: only the patio
 * is paved, and the rest shows the ground of the base class.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A lawn with a chair and a parasol at the origin, a paddling pool on the right, and on the left a barbecue on the patio of the house.
/// </summary>
public sealed class Garden : Outdoors
{
    /// <summary>
    /// Shared by the house, the fence and the patio's back edge, so these move together; the flower
    /// bed, tap and bushes just in front keep their own z.
    /// </summary>
    const float FenceZ = 2.7f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Summer", 0xFFE0B5, 0xF2D9C0, Water, Red, Brick),
        new("Blossom", 0xC9E8FA, 0xE6DFEE, Yellow, Pink, Violet),
        new("Citrus", 0xFFC9D6, 0xF5E6B8, Violet, Orange, Mint),
    ];

    public Garden(SceneObject? parent, Scheme colors) : base(parent, colors, new(-4.3f, FenceZ))
    {
        Pave(colors.Floor, Pattern.Slabs, -7.5f, -1.5f, -0.75f, FenceZ);
        Chair = Furniture.DiningChair(Root, White, colors.Main).At(0, 0, 0.2f);
        Table = Furniture.SideTable(Root).At(0.72f, 0, 0.1f);
        Parasol = Furniture.Parasol(Root, colors.Accent.Lighter(0.15f)).At(0.95f, 0, 1.05f);
        Pool = Furniture.PaddlingPool(Root, colors.Accent).At(2.6f, 0, 0.45f);
        Barbecue = Furniture.Barbecue(Root, colors.Accent).At(-2.1f, 0, 0.5f);
        FlowerBed = Furniture.FlowerBed(Root, 1.9f).At(-0.35f, 0, 1.9f);
        Tree = Furniture.Tree(Root, Leaf).At(3.9f, 0, 2);
        Tap = Furniture.Faucet(Root, 0.65f).At(1.75f, 0, 2.3f);
        // Stands 0.65 to the left of the barbecue at nearly the same depth, still on the patio,
        // and so faces right.
        AtBarbecue = Root.Spot("At the barbecue", -2.75f, 0.45f, Placing.ToRight + 10);

        // The two fences leave a gap for the house: 18 wide about 7.55 starts at x -1.45, and 10
        // wide about -12.2 ends at -7.2.
        Furniture.Fence(Dressing, Wood.Lighter(0.2f), 18, 1.25f).At(7.55f, 0, FenceZ);
        Furniture.Fence(Dressing, Wood.Lighter(0.2f), 10, 1.25f).At(-12.2f, 0, FenceZ);
        Furniture.Bush(Dressing, Rose).At(1.1f, 0, 2.2f).Scaled(0.85f);
        Furniture.Bush(Dressing, Yellow).At(5.3f, 0, 2.1f).Scaled(1.2f);
        Furniture.Bush(Dressing, White).At(2.6f, 0, 2.2f);
        Furniture.Plant(Dressing).At(-3.3f, 0, 2.3f);
        Furniture.Bench(Dressing, colors.Main).At(-6, 0, 2.2f);
        PlantTrees((0, 6.5f), (3.6f, 11), (-8.8f, 4.4f), (13, 5), (-13, 6));
        AddNeighbour(8.4f, 7, Lilac, Blue);
    }

    public Chair Chair { get; }
    public Table Table { get; }
    public Table Pool { get; }
    public Appliance Barbecue { get; }
    public Faucet Tap { get; }
    public SceneObject Parasol { get; }
    public SceneObject FlowerBed { get; }
    public SceneObject Tree { get; }
    public SceneObject AtBarbecue { get; }

    public override SceneObject Entrance => Door.Behind;
}
