using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The inside of a garage, seen from the roller door: a car parked side on to the right, the door to the house and a workbench on
/// the back wall, and on the left a clear corner with a hook in the beam for a punch bag. Slate walls with orange trim.
/// </summary>
public sealed class GarageInterior : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Slate", 0x8E9CB8, 0xC9C3BA, Orange, Yellow, Red),
        new("Night", 0x6F7FA3, 0xB9B4AE, Orange, Mint, Yellow),
        new("Brick", 0xD98C6C, 0xD2CCC2, Blue, Yellow, Mint),
    ];

    public GarageInterior(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Bricks, Pattern.Slabs, Pattern.Plain, -0.6f)
        {
            DadoColor = colors.Main,
            DadoHeight = 0.35f,
            DoorColor = colors.Main,
        })
    {
        Car = Furniture.Car(Root, colors.Main.Darker(0.05f)).At(2.6f, 0, 0.05f).Turned(y: 90);
        Workbench = Furniture.Table(Root, Wood, 1.4f, 0.6f, Physique.CounterHeight).At(1.1f, 0, Back - 0.35f);
        ToolChest = Furniture.Drawers(Root, Red, Steel, 0.7f, 0.95f, 4).At(-1.8f, 0, Back - 0.3f);
        Beam = Root.Point("Beam", -2.7f, 2.55f, 0.3f);
        Beam.Model("Beam", outline: Finish.Thin).Box(DarkWood, 5.5f, 0.2f, 0.25f, 0.03f).At(1.5f, 0, 0);
        Beam.Model("Hook").Torus(Steel, 0.12f, 0.03f).At(0, -0.14f, 0).Turned(x: 90);
        AtBench = Root.Spot("At the workbench", 0.6f, 0.55f, Placing.ToBack);

        Hang(Furniture.ToolBoard(Dressing), 1.1f, 1.55f);
        Furniture.Jars(Furniture.Shelf(Dressing, Wood, 1.2f).At(-1.9f, 1.75f, Back).Top, 4);
        Furniture.Tyres(Dressing, 3).At(-3.7f, 0, 0.9f);
        Props.TrafficCone(Dressing).At(-4, 0, 0);
        Furniture.Bin(Dressing, colors.Accent, 0.8f).At(3.9f, 0, 1.1f);
        Furniture.Mat(Dressing, colors.Cloth, 1.6f, 1).At(-2.7f, 0, 0.3f);
        Hang(Furniture.Window(Dressing, colors.Accent, 0.9f, 0.6f), 2.9f, 1.9f);
        Hang(Furniture.WallClock(Dressing, colors.Accent), -3.3f, 2.1f);
        Props.Bucket(Dressing).At(0.2f, 0, Back - 0.3f);
    }

    public Car Car { get; }
    public Table Workbench { get; }
    public Cabinet ToolChest { get; }

    /// <summary>The hook under the beam, 2.4 m up, above the clear corner.</summary>
    public SceneObject Beam { get; }

    public SceneObject AtBench { get; }
}
