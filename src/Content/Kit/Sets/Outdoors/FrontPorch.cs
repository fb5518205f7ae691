using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The front of a brick house, close to: a porch with a canopy on two posts over the door at the origin's back, a step, planters,
/// a bench on the right and a path out to the gate on the left.
/// </summary>
public sealed class FrontPorch : Outdoors
{
    const float HouseZ = 2.2f, DeckDepth = 1.3f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Brick", 0xC8674E, 0xF4E7CF, Cream, Leaf, Yellow),
        new("Sand", 0xE6C28E, 0xF4EEE0, Blue, Red, Mint),
        new("Plum", 0x9C6B9E, 0xEFE3D3, Cream, Orange, Yellow),
    ];

    public FrontPorch(SceneObject? parent, Scheme colors) : base(parent, colors, new(0, HouseZ))
    {
        float front = HouseZ - DeckDepth;
        Pave(colors.Floor, Pattern.Boards, -1.6f, 1.6f, front, HouseZ);
        Pave(colors.Floor.Darker(0.08f), Pattern.Slabs, -0.55f, 0.55f, -6, front);
        var porch = Dressing.Model("Porch", outline: Finish.Thin);
        foreach (int side in PropParts.Sides)
        {
            porch.Cylinder(colors.Main, 0.14f, 2.6f, 0.03f).At(side * 1.45f, 1.3f, front + 0.1f);
            Furniture.Plant(Dressing, side < 0 ? Red : Orange).At(side * 1.05f, 0, front + 0.3f).Scaled(0.9f);
        }
        porch.Box(colors.Main, 3.3f, 0.12f, DeckDepth + 0.3f, 0.04f).At(0, 2.62f, front + DeckDepth / 2).Turned(x: -6);
        porch.Box(colors.Accent, 3.4f, 0.06f, 0.1f, 0.02f).At(0, 2.55f, front - 0.05f);
        porch.Box(colors.Floor.Darker(0.15f), 1.3f, 0.08f, 0.35f, 0.02f).At(0, 0.04f, front - 0.15f);
        Bench = Furniture.Bench(Root, colors.Accent).At(2.2f, 0, front + 0.2f);
        Mailbox = Furniture.Mailbox(Root, colors.Cloth).At(-1.5f, 0, -0.35f);
        AtMailbox = Root.Spot("At the mailbox", -1.05f, -0.75f, Placing.ToLeft + 25);
        Step = Root.Spot("On the step", 0.1f, front + 0.25f, Placing.ToFront);
        Bell = House.Root.Point("Bell", 0.85f, 1.25f, -0.08f);
        Bell.Model("Button").Box(Gold, 0.12f, 0.16f, 0.04f, 0.02f).Outlined(0.5f);
        Furniture.Mat(Dressing, colors.Cloth, 1.1f, 0.6f).At(0, 0, HouseZ - 0.55f);

        Furniture.Fence(Dressing, White, 6).At(-3.9f, 0, -1.9f);
        Furniture.Fence(Dressing, White, 6).At(3.9f, 0, -1.9f);
        Furniture.Bush(Dressing, Rose).At(-2.5f, 0, 1.5f).Scaled(1.2f);
        Furniture.Bush(Dressing, Yellow).At(3.4f, 0, 1.4f);
        PlantTrees((-5, 4), (5.5f, 4.5f), (-9, 6), (10, 7));
        AddNeighbour(-8.5f, 4, Sand, Blue);
        AddNeighbour(8.5f, 4, Lilac, Red);
    }

    public Chair Bench { get; }
    public Appliance Mailbox { get; }
    public SceneObject AtMailbox { get; }

    /// <summary>On the porch, just out of the door, facing the path.</summary>
    public SceneObject Step { get; }

    public SceneObject Bell { get; }

    public override SceneObject Entrance => Door.Behind;
}
