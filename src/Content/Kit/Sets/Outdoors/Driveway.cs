/*
 * Lays out the whole set in its constructor, after the base class has been given the house's
 * position. Props that a scene can reach hang from Root and are kept in properties, while
 * decoration goes under Dressing or inside the garage and is not kept. Positions are metres on the
 * ground, with z growing towards the back.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A car parked across the drive at the origin with its nose to the left, an open garage behind it, and the house on the left.
/// </summary>
public sealed class Driveway : Outdoors
{
    /// <summary>
    /// FrontZ lines up the house, the garage and the paving's back edge. The workbench, tool chest,
    /// tyres and standing spot have literal positions, so they must be moved by hand if either
    /// constant changes.
    /// </summary>
    const float FrontZ = 2.5f, GarageX = 0.6f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Red", 0xA9DFF7, 0xF5E3C8, Red, Yellow, Blue),
        new("Yellow", 0xFFC9B5, 0xDDE4FA, Yellow, Mint, Violet),
        new("Blue", 0xFFEBA8, 0xF7D5C0, Water, Violet, Red),
    ];

    public Driveway(SceneObject? parent, Scheme colors) : base(parent, colors, new(-4.4f, FrontZ))
    {
        Pave(colors.Floor, Pattern.Slabs, -5.25f, 3, -2.25f, FrontZ);
        // Carries the drive on towards the viewer, 5.25 wide; it starts at z -2.25, where the
        // wider apron ends, so the two sheets meet without overlapping.
        Pave(colors.Floor, Pattern.Slabs, -2.25f, 3, -Far, -2.25f);
        Garage = Furniture.Garage(Root, colors.Wall, colors.Cloth).At(GarageX, 0, FrontZ);
        Car = Furniture.Car(Root, colors.Main).At(0, 0, 0.75f).Turned(78);
        Workbench = Furniture.Table(Root, Wood, 1.5f, 0.55f, Physique.CounterHeight).At(0.2f, 0, 3.85f);
        ToolChest = Furniture.Drawers(Root, Red, Steel, 0.7f, 0.95f, 4).At(1.55f, 0, 3.9f);
        Bin = Furniture.Bin(Root, Mint, 0.85f).At(3.3f, 0, 1.9f);
        AtWorkbench = Root.Spot("At the workbench", 0.2f, 3.25f, Placing.ToBack);

        Furniture.ToolBoard(Garage.Inside).At(-0.4f, 1.45f, 0);
        Furniture.Jars(Furniture.Shelf(Garage.Inside, Wood).At(0.95f, 1.5f, 0).Top, 4);
        Furniture.Tyres(Dressing, 3).At(-0.95f, 0, 3.2f);
        Props.TrafficCone(Dressing).At(2.5f, 0, 1.9f);
        Furniture.Bush(Dressing, Rose).At(-2.5f, 0, 2);
        Furniture.Bush(Dressing, Yellow).At(-6.2f, 0, 2);
        Furniture.Bush(Dressing, White).At(4.6f, 0, 2.3f);
        Furniture.Fence(Dressing, White, 14).At(9.8f, 0, 3);
        PlantTrees((4.6f, 4.2f), (-8.8f, 3.6f), (14, 6), (-13, 7));
        AddNeighbour(9, 6, Sand, Brick);
    }

    public Car Car { get; }
    public Appliance Garage { get; }
    public Table Workbench { get; }
    public Cabinet ToolChest { get; }
    public Appliance Bin { get; }
    public SceneObject AtWorkbench { get; }

    public override SceneObject Entrance => Door.Behind;
}
