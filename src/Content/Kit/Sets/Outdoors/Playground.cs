using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A swing set on a patch of sand at the origin, with a slide on its left and a tree on its right, a bench and bushes behind, and
/// the houses beyond the fence.
/// </summary>
public sealed class Playground : Outdoors
{
    const float FenceZ = 5;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Swings", 0xF6E3C8, 0xF2DDAE, Red, Yellow, Sky),
        new("Seesaw", 0xE8F1FF, 0xEBD9B4, Orange, Mint, Blue),
        new("Climbing frame", 0xFFF1D6, 0xE9D4A8, Violet, Lime, Pink),
    ];

    public Playground(SceneObject? parent, Scheme colors) : base(parent, colors, new(-6, FenceZ + 7))
    {
        Pave(colors.Floor, Pattern.Speckles, -2.2f, 2.2f, -1.4f, 1.4f);
        Swings = Furniture.SwingSet(Root, colors.Main, colors.Accent);
        Slide = Furniture.Slide(Root, colors.Accent, colors.Main).At(-2.6f, 0, 0.2f).Turned(-160);
        Tree = Furniture.Tree(Root, Leaf).At(2.9f, 0, 0.9f);
        InTheTree = Root.Point("In the tree", 2.75f, 2.1f, 0.45f).Turned(y: Placing.ToFront + 20);
        Bench = Furniture.Bench(Root, colors.Cloth).At(0.4f, 0, 2.6f);

        Furniture.Bush(Dressing, colors.Accent).At(-1.6f, 0, 3.2f).Scaled(1.2f);
        Furniture.Bush(Dressing, White).At(2, 0, 3.4f);
        Furniture.Bush(Dressing, colors.Cloth).At(-4.8f, 0, 2.2f).Scaled(1.3f);
        Furniture.Fence(Dressing, White, 30, 1).At(0, 0, FenceZ);
        PlantTrees((-4.4f, 4.2f), (5.2f, 3.2f), (-0.6f, 6.8f), (8.5f, 6), (-9, 5.5f));
        AddNeighbour(3, FenceZ + 8, Sand, Blue);
        AddNeighbour(11, FenceZ + 7, Lilac, Red);
    }

    public SwingSet Swings { get; }
    public Slide Slide { get; }
    public SceneObject Tree { get; }

    /// <summary>In the crown of the tree, facing out: where someone thrown into it is caught.</summary>
    public SceneObject InTheTree { get; }

    public Chair Bench { get; }
}
