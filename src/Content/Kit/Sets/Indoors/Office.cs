/*
 * Builds the office in its constructor around a turned Workplace model that carries the chair,
 * desk, screen, keyboard, mouse and mug place. Positions inside it are local, so moving or turning
 * that one model keeps the desk arrangement intact. The fan, files, cooler and bin stand directly
 * in the room, and scenery goes under Dressing.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A desk at the origin, at which he faces left. From the left the camera sees his face, and from the right his screen.
/// A fan hangs over his chair.
/// </summary>
public sealed class Office : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Blue", 0xB4DCFF, 0xF5D7A3, Red, Yellow, Mint),
        new("Green", 0xD2EFB0, 0x8ADBC8, Violet, Orange, Blue),
        new("Amber", 0xFFDC9E, 0xC2AEF0, Mint, Red, Water),
    ];

    public Office(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stripes, Pattern.Slabs, Pattern.Panels, -2.9f) { DadoColor = White })
    {
        // The desk below is given no height, so the things on it rest there only while the table's
        // default agrees with this.
        const float Top = Physique.TableHeight;
        // The chair sits at this model's origin, which makes these the chair's coordinates in the
        // room as well.
        var workplace = Root.Model("Workplace").At(0.35f, 0, 0.25f).Turned(y: 62);
        Chair = Furniture.OfficeChair(workplace, colors.Main);
        Desk = Furniture.Table(workplace, Wood, 1.3f, 0.72f).At(-0.1f, 0, -0.61f);
        // The turn adds to the workplace's: 62 - 128 leaves the screen at -66 in the room.
        Monitor = Furniture.Display(workplace, Artwork.Desktop, 0.6f).At(-0.36f, Top, -0.72f).Turned(-128);
        Keyboard = Furniture.Keyboard(workplace).At(0.06f, Top, -0.4f).Turned(y: 180);
        Mouse = Furniture.Mouse(workplace).At(-0.3f, Top, -0.38f).Turned(y: 180);
        // Only a point, with nothing drawn here. The desk reaches from -0.75 to 0.55, so 0.42 is
        // near its right edge.
        Mug = workplace.Point("Mug", 0.42f, Top, -0.42f);
        // Repeats the workplace's x and z but hangs from Root, so it has to be moved by hand if
        // the workplace moves.
        Fan = Furniture.CeilingFan(Root, colors.Main).At(0.35f, 2.6f, 0.25f);
        Files = Furniture.Drawers(Root, colors.Cloth, White, 0.58f, 1.2f, 3).At(1.3f, 0, 1.22f);
        Cooler = Furniture.WaterCooler(Root).At(2.15f, 0, 1.22f);
        Bin = Furniture.Bin(Root, colors.Accent, 0.42f).At(-1.2f, 0, 0.75f);
        // To the right of the cooler and nearer the camera, turned back towards it.
        AtCooler = Root.Spot("At the cooler", 2.6f, 0.72f, -60);

        Furniture.Mat(Dressing, colors.Cloth, 2.7f, 2).At(0, 0, -0.15f);
        Hang(Furniture.Window(Dressing, null, 1.1f, 1.1f), -0.75f, 1.65f);
        Hang(Furniture.Picture(Dressing, Artwork.Chart, 0.62f, 0.55f, Grey), 0.55f, 1.75f);
        Hang(Furniture.WallClock(Dressing, colors.Main), 1.35f, 2.25f);
        Hang(Furniture.Noticeboard(Dressing), 2.4f, 1.95f);
        Furniture.Books(Files.Top, 5);
        Furniture.Plant(Dressing, colors.Accent).At(-1.7f, 0, 1.1f);
        Furniture.Plant(Furniture.Bookcase(Dressing, White).At(3.6f, 0, 1.3f).Top).Scaled(0.5f);
        Furniture.Drawers(Dressing, colors.Cloth, White, 0.58f, 1.2f, 3).At(-3.95f, 0, 1.22f);
    }

    public Table Desk { get; }
    public Chair Chair { get; }
    public Display Monitor { get; }
    public SceneObject Keyboard { get; }
    public SceneObject Mouse { get; }

    /// <summary>A free place on the desk, by his left hand.</summary>
    public SceneObject Mug { get; }

    public Fan Fan { get; }
    public Cabinet Files { get; }
    public Basin Cooler { get; }
    public Appliance Bin { get; }
    public SceneObject AtCooler { get; }
}
