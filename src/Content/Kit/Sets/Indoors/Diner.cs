using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>How a diner is dressed round the same table and corner.</summary>
public enum DinerDressing
{
    /// <summary>Brick walls, a chequered floor, bunting, and fruit and fish on the wall.</summary>
    Cafe,

    /// <summary>A music bar: panelled walls, a plank floor, a tablecloth like the curtains, and a guitar and records on the wall.</summary>
    Karaoke,
}

/// <summary>A table for one at the origin, and on the right a curtained corner with a microphone stand and speakers.</summary>
public sealed class Diner : Room
{
    const float CornerX = 2.6f, StandHeight = 0.9f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Cherry", 0x8FE3D6, 0xFFFAF0, Red, Yellow, Violet),
        new("Vanilla", 0xFFE9A8, 0xFFFAF0, Blue, Mint, Red),
        new("Plum", 0xD9BFF5, 0xFFFAF0, Mint, Orange, Blue),
    ];

    public Diner(SceneObject? parent, Scheme colors, DinerDressing dressing = DinerDressing.Cafe)
        : base(parent, dressing == DinerDressing.Karaoke ? colors with { Floor = Wood } : colors, Decorated(dressing))
    {
        Chair = Furniture.DiningChair(Root, Colors.Main, Cream).At(0, 0, 0.3f);
        Furniture.DiningTable(Root, dressing == DinerDressing.Karaoke ? Colors.Cloth : Water).At(0, 0, -0.35f);
        Plate = Root.Point("Plate", 0, Physique.TableHeight, -0.28f);
        AtMicrophone = Root.Spot("At the microphone", CornerX, 0.1f);

        var stand = Root.Model("Microphone stand").At(CornerX - 0.42f, 0, -0.3f);
        stand.Lathe(Charcoal, [new(0.18f, 0), new(0.18f, 0.04f), new(0.02f, 0.08f), new(0.02f, StandHeight - 0.04f)]);
        stand.Cone(Steel, 0.05f, 0.07f, 0.11f).At(0, StandHeight - 0.02f, 0);
        Stand = stand.Point("Top", 0, StandHeight, 0);

        if (dressing == DinerDressing.Karaoke) DressTheBar();
        else
        {
            Hang(Furniture.Picture(Dressing, Artwork.Fruit, 0.5f, 0.5f, White), -0.65f, 1.6f);
            Hang(Furniture.Picture(Dressing, Artwork.Fish, 0.6f, 0.45f, Colors.Accent), 0.55f, 1.55f);
            Hang(Furniture.Bunting(Dressing, 2.6f), -0.1f, 2.35f);
            Furniture.Plant(Dressing, Colors.Accent).At(-1.1f, 0, 1);
        }
        DressTheCorner();
    }

    static Decor Decorated(DinerDressing dressing) => dressing == DinerDressing.Karaoke
        ? new(Pattern.Stripes, Pattern.Boards, Pattern.Panels) { DadoHeight = 1.05f, DadoColor = Wood }
        : new(Pattern.Bricks, Pattern.Checks(Rose), Pattern.Tiles);

    public Chair Chair { get; }

    /// <summary>On the table, in front of him.</summary>
    public SceneObject Plate { get; }

    /// <summary>The top of the empty microphone stand, by the singer's right hand.</summary>
    public SceneObject Stand { get; }

    public SceneObject AtMicrophone { get; }

    /// <summary>A guitar and records over the table, and a shelf of jars and a lamp beside it.</summary>
    void DressTheBar()
    {
        var guitar = Dressing.Model("Guitar", outline: Finish.Thin).At(-0.55f, 1.55f, Back - 0.06f).Turned(z: -18);
        guitar.Egg(Colors.Accent, 0.44f, 0.5f, 0.1f);
        guitar.Egg(Colors.Accent, 0.34f, 0.36f, 0.1f).At(0, 0.3f, 0);
        guitar.Disc(Charcoal, 0.13f, 0.02f).At(0, 0.08f, -0.05f);
        guitar.Box(DarkWood, 0.07f, 0.62f, 0.04f, 0.015f).At(0, 0.68f, -0.03f);
        guitar.Box(DarkWood, 0.1f, 0.14f, 0.04f, 0.02f).At(0, 1.02f, -0.03f);
        guitar.Box(DarkWood, 0.16f, 0.04f, 0.03f, 0.01f).At(0, -0.1f, -0.05f);
        foreach (var (x, y) in ((float, float)[])[(0.45f, 1.9f), (0.95f, 1.5f)])
        {
            var record = Dressing.Model("Record", outline: Finish.Thin).At(x, y, Back);
            record.Disc(Charcoal, 0.42f, 0.03f).At(0, 0, -0.02f);
            record.Disc(Colors.Main, 0.14f, 0.02f).At(0, 0, -0.04f).Flush();
        }
        Hang(Furniture.Shelf(Dressing, DarkWood, 0.8f).Root, -1.45f, 1.3f);
        Furniture.Jars(Dressing, 3).At(-1.45f, 1.3f, Back - 0.12f);
        Furniture.Lamp(Dressing, Colors.Accent).At(-1.25f, 0, 1.05f);
    }

    void DressTheCorner()
    {
        const int Folds = 6;
        var corner = Dressing.Model("Corner", outline: Finish.Thin).At(CornerX, 0, Back);
        Furniture.RoundRug(corner, Colors.Accent, 2.2f).At(0, 0, -1.5f);
        for (int fold = -Folds; fold <= Folds; fold++)
            corner.Cylinder(Colors.Cloth.Darker(fold % 2 == 0 ? 0 : 0.12f), 0.22f, 6).At(fold * 0.19f, 3, -0.1f);
        foreach (int side in PropParts.Sides)
        {
            corner.Extrusion(Gold, PropParts.StarOutline(5, 0.22f, 0.1f), 0.04f).At(side * 0.55f, 2.1f + side * 0.15f, -0.24f);
            var speaker = corner.Point("Speaker", side * 0.9f, 0, -0.5f);
            speaker.Box(Charcoal, 0.5f, 0.95f, 0.4f).At(0, 0.475f, 0);
            foreach (var (y, size) in ((float, float)[])[(0.3f, 0.36f), (0.72f, 0.24f)])
            {
                speaker.Disc(Steel, size, 0.04f).At(0, y, -0.2f);
                speaker.Disc(Black, size * 0.6f, 0.06f).At(0, y, -0.2f);
            }
        }
    }
}
