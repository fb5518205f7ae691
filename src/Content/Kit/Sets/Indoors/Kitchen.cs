/*
 * Builds the kitchen in two steps: the constructor puts what a scene can use under Root and keeps
 * it in properties, then Dress adds the scenery. Dress comes last because it stands a plant on the
 * fridge. The units share Worktop and UnitsZ, which keep their tops and their row along the back
 * level.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A dining table at the origin, the fridge and the sink behind it, and on the right the stove on an island.
/// He faces the camera both when he eats and when he cooks.
/// </summary>
public sealed class Kitchen : Room
{
    /// <summary>
    /// Worktop is both the height of the units and the y of what stands on them, so a change here
    /// moves the sink and the microwave along with the tops.
    /// </summary>
    const float Worktop = Physique.CounterHeight, UnitsZ = 1.22f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Lemon", 0xFFE58F, 0xFFFAF0, Mint, Red, Color.Hex(0xFF8A8F)),
        new("Sky", 0xAEE0FA, 0xFFF8EC, Yellow, Red, Water),
        new("Pistachio", 0xC6EBA5, 0xFFF6F0, Violet, Yellow, Water),
    ];

    public Kitchen(SceneObject? parent, Scheme colors) : base(parent, colors, DecorOf(colors))
    {
        Chair = Furniture.DiningChair(Root, Wood, colors.Accent).At(0, 0, 0.3f);
        Table = Furniture.DiningTable(Root, colors.Cloth).At(0, 0, -0.35f);
        SpareChair = Furniture.DiningChair(Root, Wood, colors.Accent).At(-1.05f, 0, -0.3f).Turned(-90);
        // Plate and Glass hang from Root, not from the table, so they stay behind if the table is
        // moved.
        Plate = Root.Point("Plate", 0, Physique.TableHeight, -0.17f);
        Glass = Root.Point("Glass", -0.36f, Physique.TableHeight, -0.12f);
        Fridge = Furniture.Fridge(Root, colors.Accent).At(-1.3f, 0, 1.17f);
        // Units are placed by their middle: 1.2 wide at -0.22 ends at 0.38, and the drawers, 0.8
        // wide at 0.82, start at 0.42. The 0.04 gap repeats along the row, so a new width means
        // new positions.
        Counter = Furniture.Cupboard(Root, colors.Main, Cream, 1.2f, Worktop).At(-0.22f, 0, UnitsZ);
        Sink = Furniture.Sink(Root).At(-0.22f, Worktop, UnitsZ - 0.02f);
        Drawers = Furniture.Drawers(Root, colors.Main, Cream, 0.8f, Worktop, 3, 0.5f).At(0.82f, 0, UnitsZ);
        Microwave = Furniture.Microwave(Root, colors.Accent).At(0.85f, Worktop, UnitsZ + 0.03f);
        Stove = Furniture.Stove(Root, colors.Accent).At(2.5f, 0, -0.3f);
        Island = Furniture.Cupboard(Root, colors.Main, Cream, 0.6f, Worktop, 0.55f).At(3.23f, 0, -0.3f);
        Bin = Furniture.Bin(Root, Steel).At(-2, 0, 1.2f);
        // Behind the stove, with no turn given, so he faces the camera across it.
        AtStove = Root.Spot("At the stove", 2.5f, 0.32f);
        AtFridge = Root.Spot("At the fridge", -0.68f, 0.48f, -60);
        Dress();
    }

    public Table Table { get; }
    public Chair Chair { get; }
    public Chair SpareChair { get; }

    /// <summary>On the table, in front of him.</summary>
    public SceneObject Plate { get; }

    /// <summary>On the table, by his right hand.</summary>
    public SceneObject Glass { get; }

    public Cabinet Fridge { get; }
    public Cabinet Counter { get; }
    public Cabinet Drawers { get; }
    public Cabinet Island { get; }
    public Basin Sink { get; }
    public Stove Stove { get; }
    public Appliance Microwave { get; }
    public Appliance Bin { get; }
    public SceneObject AtStove { get; }
    public SceneObject AtFridge { get; }

    /// <summary>
    /// Static because it runs for the base constructor call, before there is an instance to use;
    /// the scheme therefore comes in as a parameter.
    /// </summary>
    static Decor DecorOf(Scheme colors) => new(Pattern.Diamonds, Pattern.Checks(colors.Main.Lighter(0.55f)), Pattern.Tiles, -2.9f)
    {
        DadoColor = White,
        DadoHeight = 1.25f,
    };

    /// <summary>
    /// Needs Fridge to be set already, and reads the scheme from the inherited Colors.
    /// </summary>
    void Dress()
    {
        Hang(Furniture.Window(Dressing, null, 0.9f, 0.85f), -0.22f, 1.85f);
        Furniture.Jars(Furniture.Shelf(Dressing, Wood, 0.8f).At(0.88f, 1.6f, Back).Top, 4);
        Hang(Furniture.WallClock(Dressing, Colors.Main), 0.88f, 2.3f);
        Furniture.Plant(Fridge.Top).Scaled(0.5f);
        // Carries on the row made in the constructor: 1.2 wide at 1.86 starts at 1.26, just past
        // the drawers' end at 1.22.
        Furniture.Vase(Furniture.Cupboard(Dressing, Colors.Main, Cream, 1.2f, Worktop).At(1.86f, 0, UnitsZ).Top, Blue, Colors.Cloth);
        Furniture.Jars(Furniture.Cupboard(Dressing, Colors.Main, Cream, 1.2f, Worktop).At(3.1f, 0, UnitsZ).Top, 3, 2);
        Hang(Furniture.PanRack(Dressing), 2.05f, 1.95f);
        // A wall cupboard: half its 0.3 depth is 0.15, so at 0.16 from Back it clears the wall by
        // 0.01.
        Furniture.Cupboard(Dressing, Colors.Main, Cream, 1.1f, 0.75f, 0.3f).At(3.2f, 1.55f, Back - 0.16f);
        Hang(Furniture.Picture(Dressing, Artwork.Fruit, 0.42f, 0.42f), -3.95f, 1.75f);
    }
}
