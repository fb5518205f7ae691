using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A tiled deck round an open-air pool, which lies left of the origin. A low diving board at the origin runs out over its right
/// end; across the water a deckchair stands under a parasol before a tall hedge.
/// </summary>
public sealed class SwimmingPool : Outdoors
{
    /// <summary>Where the pool's water lies, across x and along z.</summary>
    public const float PoolLeft = -4.6f, PoolRight = -0.2f, PoolNear = -0.6f, PoolFar = 3.2f, HedgeZ = 4.6f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Lido", 0x3FA9E8, 0xF4F8FF, Blue, Yellow, White),
        new("Sunset", 0x4FC3D9, 0xFFE9D6, Coral, Violet, Yellow),
    ];

    public SwimmingPool(SceneObject? parent, Scheme colors) : base(parent, colors, new(0, Outdoors.Far - 5))
    {
        House.Root.SetActive(false);
        Pave(colors.Floor, Pattern.Tiles, -Outdoors.Far, PoolLeft, -Outdoors.Far, HedgeZ - 0.4f);
        Pave(colors.Floor, Pattern.Tiles, PoolRight, Outdoors.Far, -Outdoors.Far, HedgeZ - 0.4f);
        Pave(colors.Floor, Pattern.Tiles, PoolLeft, PoolRight, -Outdoors.Far, PoolNear);
        Pave(colors.Floor, Pattern.Tiles, PoolLeft, PoolRight, PoolFar, HedgeZ - 0.4f);
        Water = Shell.FloorSheet(colors.Wall, Pattern.Plain, PoolLeft, PoolRight, PoolNear, PoolFar).At(0, -Layer, 0);
        foreach (var (x, z, width, depth) in new[]
                 {
                     ((PoolLeft + PoolRight) / 2, PoolNear - 0.1f, PoolRight - PoolLeft + 0.4f, 0.2f), ((PoolLeft + PoolRight) / 2, PoolFar + 0.1f, PoolRight - PoolLeft + 0.4f, 0.2f),
                     (PoolLeft - 0.1f, (PoolNear + PoolFar) / 2, 0.2f, PoolFar - PoolNear), (PoolRight + 0.1f, (PoolNear + PoolFar) / 2, 0.2f, PoolFar - PoolNear),
                 })
            Dressing.Box(White, width, 0.06f, depth, 0.02f).At(x, 0.03f, z);
        for (int i = 0; i < 4; i++) Dressing.Box(colors.Main, 0.02f, 0.01f, PoolFar - PoolNear - 0.6f, 0).At(PoolLeft + 0.9f + i * 0.9f, 0.002f, (PoolNear + PoolFar) / 2).Flush();
        Afloat = Root.Point("In the water", -1.6f, 0, 1.2f);

        Board = Furniture.DivingBoard(Root, colors.Main).At(0.55f, 0, 0.9f);
        OnTheBoard = Board.Root.Spot("On the board", -0.9f, 0, Placing.ToLeft).At(Board.Root.TransformPoint(new(-0.9f, 0.55f, 0)));
        Deckchair = Furniture.Deckchair(Root, colors.Accent, White).At(-3.3f, 0, 3.85f).Turned(y: -10);
        Furniture.Parasol(Dressing, colors.Cloth).At(-4.3f, 0, 4.0f);
        Hedge = Root.AddChild("Hedge").At(0, 0, HedgeZ);
        for (float x = -9; x <= 9; x += 1.1f) Hedge.Egg(Leaf.Darker(0.05f + (int)(x * 3) % 3 * 0.03f), 1.4f, 1.9f, 1.1f).At(x, 0.8f, 0);
        InTheHedge = Root.Spot("In the hedge", -0.6f, HedgeZ - 0.55f, Placing.ToFront);
        Furniture.Plant(Dressing, colors.Main).At(1.8f, 0, 2.2f);
        Furniture.Mat(Dressing, colors.Cloth, 0.9f, 1.8f).At(2.6f, 0, 1.2f);
        PlantTrees((-6.5f, 6.2f), (4.5f, 6.6f), (8.5f, 6));
    }

    public SceneObject Water { get; }

    /// <summary>Out in the pool, at the water's surface.</summary>
    public SceneObject Afloat { get; }

    /// <summary>Its top is the tip of the board.</summary>
    public Table Board { get; }

    /// <summary>Halfway out on the diving board, facing its tip.</summary>
    public SceneObject OnTheBoard { get; }

    public Chair Deckchair { get; }

    public SceneObject Hedge { get; }

    /// <summary>Against the hedge, where one lands who is flung across the pool.</summary>
    public SceneObject InTheHedge { get; }
}
