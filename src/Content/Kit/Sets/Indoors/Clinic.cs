using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A dentist's surgery: the chair at the origin facing the camera, a little basin at the wall on his right, a tray of
/// tools on his left, and cabinets along the back wall under a poster of a happy tooth.
/// </summary>
public sealed class Clinic : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Mint", 0xF4FBF8, 0xBDEBD8, Mint, Water, Sky),
        new("Sky", 0xEAF6FF, 0xCDE3F5, Water, Mint, Lilac),
        new("Peach", 0xFFF2EA, 0xD6EFE5, Mint, Orange, Cream),
    ];

    public Clinic(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Tiles, Pattern.Checks(colors.Floor.Darker(0.08f)), Pattern.Panels, -2.9f)
        {
            DadoColor = White,
            DadoHeight = 1.1f,
        })
    {
        Chair = Furniture.DentistChair(Root, colors.Main);
        Chair.Chair.Root.At(0, 0, 0.3f);
        Basin = Furniture.Washbasin(Root, White);
        Basin.Root.At(1.4f, 0, 1.2f);
        Basin.Root.Scaled(0.75f);
        Cup = Props.WaterGlass(Basin.Ledge).Resized(0.8f).At(0.05f, 0, 0);
        Tray = Furniture.SideTable(Root, 0.8f).At(-0.85f, 0, 0.2f);
        AtTheBasin = Root.Spot("At the basin", 0.95f, -0.25f, Placing.ToFront);
        BesideTheChair = Root.Spot("Beside the chair", 1.05f, -0.25f, Placing.ToFront + 25);
        Dress(colors);
    }

    public DentistChair Chair { get; }
    public Basin Basin { get; }

    /// <summary>A cup of mouthwash, on the basin's ledge.</summary>
    public Prop Cup { get; }

    public Table Tray { get; }

    /// <summary>In front of the basin, facing the camera.</summary>
    public SceneObject AtTheBasin { get; }

    /// <summary>In front of the chair and a little to its right, where he stands before he sits.</summary>
    public SceneObject BesideTheChair { get; }

    void Dress(Scheme colors)
    {
        Props.Toothbrush(Tray.Top).At(-0.1f, 0, 0).Turned(y: 30);
        Props.Tooth(Tray.Top).Resized(0.6f).At(0.12f, 0, 0.05f);
        Props.Mirror(Tray.Top).Resized(0.5f).At(0, 0, -0.12f);
        foreach (float x in (ReadOnlySpan<float>)[-2.4f, -1.5f])
            Furniture.Cupboard(Dressing, White, colors.Main, 0.85f, Physique.CounterHeight).At(x, 0, 1.22f);
        Furniture.Jars(Furniture.Shelf(Dressing, White, 1.4f).At(-1.95f, 1.55f, Back).Top, 4);
        Hang(Furniture.Picture(Dressing, Artwork.Tooth, 0.6f, 0.75f, colors.Accent), 0.1f, 1.85f);
        Hang(Furniture.WallClock(Dressing, colors.Accent), 1.5f, 2.2f);
        Hang(Furniture.Window(Dressing, colors.Accent, 0.9f, 0.9f), 2.7f, 1.7f);
        Furniture.Plant(Dressing, colors.Cloth).At(3.7f, 0, 1.1f);
        Furniture.Mat(Dressing, colors.Cloth, 1.6f, 1.1f).At(0, 0, -0.1f);
    }
}
