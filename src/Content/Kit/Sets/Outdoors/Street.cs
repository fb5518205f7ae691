/*
 * Builds a street in bands along z: the road nearest the camera, then the pavement, the fences and
 * the house fronts. The base constructor puts down the lawn and the house at HouseX and FrontZ,
 * and LayRoad covers part of that lawn before the furniture is placed. Pieces that scenes use by
 * name hang from Root and have a property, while fences, bushes, trees and neighbours go under
 * Dressing.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>A pavement with a bench at the origin, a row of houses behind their fences, and the road on the camera's side.</summary>
public sealed class Street : Outdoors
{
    /// <summary>
    /// Lane, at z = -1.15, has to stay between Kerb and FenceZ, or whoever crosses the set would
    /// leave the pavement.
    /// </summary>
    const float Kerb = -2.25f, FenceZ = 1.5f, FrontZ = 3.6f, HouseX = -2, RoadWidth = 6;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Coral", 0xFFB59E, 0xF0E4D4, Mint, Blue, Violet),
        new("Sky", 0x9FD8F7, 0xE6DFEE, Orange, Yellow, Red),
        new("Lemon", 0xFFE58F, 0xF0D5C8, Violet, Red, Mint),
    ];

    public Street(SceneObject? parent, Scheme colors) : base(parent, colors, new(HouseX, FrontZ))
    {
        LayRoad();
        Bench = Furniture.Bench(Root, colors.Main).At(0, 0, 0.55f);
        Lamp = Furniture.StreetLamp(Root, Navy).At(1.15f, 0, 0.95f);
        Bin = Furniture.Bin(Root, Leaf, 0.8f).At(1.9f, 0, 0.85f);
        Hydrant = Furniture.Hydrant(Root).At(3.1f, 0, 0.5f);
        Mailbox = Furniture.Mailbox(Root, colors.Accent).At(-1.2f, 0, 1.15f);
        Manhole = Furniture.Manhole(Root).At(2.6f, 0, Lane);
        AtMailbox = Root.Spot("At the mailbox", -1.62f, 0.55f, 55);
        // A quarter of the road's width beyond the kerb is the middle of the nearer half: -2.25 -
        // 1.5 = -3.75.
        Road = Root.Spot("Road", 0, Kerb - RoadWidth / 4, Placing.ToLeft);

        Furniture.Fence(Dressing, White, 16).At(HouseX + 8.6f, 0, FenceZ);
        Furniture.Fence(Dressing, White, 12).At(HouseX - 6.6f, 0, FenceZ);
        Furniture.Bush(Dressing, Rose).At(-0.3f, 0, 2.3f).Scaled(1.3f);
        Furniture.Bush(Dressing, Yellow).At(-3.7f, 0, 2.7f);
        Furniture.Bush(Dressing, White).At(3.8f, 0, 2.5f);
        PlantTrees((1.8f, 4.2f), (-5.8f, 3.2f), (9.4f, 3.2f), (-13.5f, 4));
        AddNeighbour(5.7f, FrontZ + 0.4f, Lilac, Blue);
        AddNeighbour(-9.6f, FrontZ + 0.4f, Mint.Lighter(0.5f), Brick);
        AddNeighbour(13.2f, FrontZ + 0.4f, Sand, Red);
    }

    public Chair Bench { get; }
    public Lamp Lamp { get; }
    public Appliance Bin { get; }
    public Faucet Hydrant { get; }
    public Appliance Mailbox { get; }

    /// <summary>In the pavement, on the lane that he walks along.</summary>
    public Appliance Manhole { get; }

    public SceneObject AtMailbox { get; }

    /// <summary>The middle of the nearer lane, facing the way that its traffic goes.</summary>
    public SceneObject Road { get; }

    void LayRoad()
    {
        // The slabs and the road all lie at height 0, so they share edges and must not overlap, or
        // they would flicker against each other.
        const float Middle = Kerb - RoadWidth / 2;
        Pave(Colors.Floor, Pattern.Slabs, -Far, Far, Kerb, FenceZ);
        Pave(Colors.Floor, Pattern.Slabs, HouseX - 0.55f, HouseX + 0.55f, FenceZ, FrontZ);
        Pave(Color.Hex(0x8C8AAD), Pattern.Speckles, -Far, Far, Kerb - RoadWidth, Kerb);
        Shell.Box(White, 2 * Far, 0.06f, 0.22f).At(0, -0.015f, Kerb).Flush();
        Pave(Yellow, Pattern.Plain, -Far, Far, Kerb - 0.42f, Kerb - 0.32f, level: 1);
        // Dashes 1.3 long at steps of 2.5 leave gaps of 1.2. They run from x = -21 to 19, not out
        // to Far like the road.
        for (float x = -21; x < 21; x += 2.5f)
            Shell.Shape(White, Shapes.Quad(1.3f, 0.16f)).At(x, Layer, Middle).Turned(x: 90).Flush();
    }
}
