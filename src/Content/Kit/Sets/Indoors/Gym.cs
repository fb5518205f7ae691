/*
 * Builds the gym in one constructor: the base Room takes the scheme and decor, then equipment goes
 * under Root and is kept in get-only properties, while mats, rack and wall pieces go under
 * Dressing and are not kept. Positions are plain numbers, so pieces that belong together must be
 * moved together.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A treadmill at the origin on which he runs to the left, a bench with weights on the right, and a punch bag on the left.
/// </summary>
public sealed class Gym : Room
{
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Lime", 0xD5F088, 0xBBA6F0, Pink, Blue, Violet),
        new("Peach", 0xFFD3A6, 0x9CCBF5, Mint, Red, Blue),
        new("Blue", 0x8FD0FA, 0xF5CF94, Yellow, Violet, Red),
    ];

    public Gym(SceneObject? parent, Scheme colors)
        : base(parent, colors,
            new(Pattern.Bricks, Pattern.Slabs, Pattern.Plain, -3.3f) { DadoColor = colors.Cloth, DoorColor = colors.Main })
    {
        Treadmill = Furniture.Treadmill(Root, colors.Main).At(0, 0, 0.1f).Turned(60);
        Bench = Furniture.WeightBench(Root, colors.Accent).At(2.7f, 0, 0.35f);
        Barbell = Furniture.Weights(Root, Charcoal, 1.5f, 0.44f).At(2.75f, 0.22f, 1.1f);
        PunchBag = Furniture.PunchBag(Root, colors.Accent).At(-2.3f, 2.3f, 0.6f);
        Lockers = Furniture.Cupboard(Root, colors.Main, White, 0.85f, 1.9f, 0.42f).At(3.92f, 0, 1.26f);
        Ball = Root.Model("Exercise ball", outline: Finish.Thin).At(1.6f, 0, 1.05f);
        // The centre is half of 0.64 up, so the model's own origin is where the ball touches the
        // floor.
        Ball.Ball(Pink.Lighter(0.2f), 0.64f).At(0, 0.32f, 0);
        // 0.65 to the right of the bag and at the same depth, turned left to face it.
        AtPunchBag = Root.Spot("At the punch bag", -1.65f, 0.6f, Placing.ToLeft);

        // A cylinder is placed by its centre, so adding half its length puts the lower end at 2.3,
        // the height given to the bag, whatever Height is. Its x and z repeat the bag's too.
        Dressing.Cylinder(Steel, 0.03f, Height, 0).At(-2.3f, 2.3f + Height / 2, 0.6f).Flush();
        Furniture.Mat(Dressing, colors.Main, 2, 1.2f).At(2.7f, 0, 0.1f);
        Furniture.Mat(Dressing, Yellow, 2.5f, 1.9f).At(0, 0, 0);
        Furniture.DumbbellRack(Dressing).At(0.35f, 0, 1.26f);
        Hang(Furniture.Mirror(Dressing, White, 1.2f, 0.95f), 0.45f, 1.6f);
        Hang(Furniture.WallBars(Dressing), -0.9f, 0);
        Hang(Furniture.WallClock(Dressing, colors.Cloth), 0.45f, 2.5f);
        Hang(Furniture.Picture(Dressing, Artwork.Bolt, 0.55f, 0.72f, White), 1.85f, 1.7f);
        Hang(Furniture.TowelRail(Dressing, colors.Main), 2.85f, 1.55f);
    }

    public Treadmill Treadmill { get; }
    public Chair Bench { get; }
    public SceneObject Barbell { get; }
    public BallTarget PunchBag { get; }
    public Cabinet Lockers { get; }
    public SceneObject Ball { get; }
    public SceneObject AtPunchBag { get; }
}
