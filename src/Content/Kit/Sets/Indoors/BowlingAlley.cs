using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A lane that runs from left to right across the room, with its foul line on the left, the pins against the right wall, the ball
/// return along its far side and a post behind the foul line.
/// </summary>
public sealed class BowlingAlley : Room
{
    const float LaneZ = -0.1f, LaneWidth = 1.1f, FoulX = -2.9f, PinsX = 3.6f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Orange", 0x34407A, 0xE3A869, Orange, Yellow, Navy),
        new("Yellow", 0x3A3F86, 0xE8B878, Yellow, Orange, Violet),
        new("Night", 0x2A2F5E, 0xD9A066, Pink, Water, Navy),
    ];

    public BowlingAlley(SceneObject? parent, Scheme colors)
        : base(parent, colors, new(Pattern.Stripes, Pattern.Boards, Pattern.Panels, 2.6f)
        {
            WallColor = colors.Wall,
            DadoColor = colors.Wall.Lighter(0.25f),
            DadoHeight = 1.1f,
            DoorColor = colors.Main,
        })
    {
        var lane = Root.Model("Lane", outline: Finish.Thin);
        lane.Box(colors.Floor.Lighter(0.15f), PinsX - FoulX + 1.2f, 0.02f, LaneWidth, 0.004f).At((FoulX + PinsX) / 2 + 0.3f, 0.01f, LaneZ);
        foreach (int side in (int[])[-1, 1])
            lane.Box(Steel, PinsX - FoulX + 1.2f, 0.03f, 0.18f, 0.02f).At((FoulX + PinsX) / 2 + 0.3f, 0.01f, LaneZ + side * (LaneWidth / 2 + 0.09f));
        lane.Box(colors.Main, 0.04f, 0.025f, LaneWidth, 0).At(FoulX, 0.013f, LaneZ);
        for (int i = 0; i < 5; i++) lane.Cone(colors.Main, 0.1f, 0.01f, 0, 0).At(FoulX + 1.3f, 0.015f, LaneZ - 0.4f + i * 0.2f);

        Pins = [];
        for (int row = 0; row < 4; row++)
            for (int i = 0; i <= row; i++)
                Pins.Add(Props.BowlingPin(Root).Resized(1.3f).At(PinsX + row * 0.2f, 0.02f, LaneZ + (i - row / 2f) * 0.24f));

        var ballReturn = Root.Model("Ball return", outline: Finish.Thin).At(0, 0, LaneZ + LaneWidth / 2 + 0.45f);
        float length = PinsX - FoulX + 0.6f, middle = (FoulX + PinsX) / 2;
        ballReturn.Box(colors.Main, length, 0.4f, 0.3f, 0.02f).At(middle, 0.2f, 0);
        foreach (int side in (int[])[-1, 1]) ballReturn.Box(Steel, length, 0.05f, 0.03f, 0.01f).At(middle, 0.43f, side * 0.1f);
        Rack = new(ballReturn, ballReturn.Point("Top", FoulX + 0.3f, 0.4f, 0));
        Post = Root.Model("Post", outline: Finish.Thin).At(FoulX - 1.3f, 0, LaneZ + 0.5f);
        Post.Cylinder(Steel, 0.1f, 1.1f, 0.02f).At(0, 0.55f, 0);
        Post.Cylinder(colors.Main, 0.3f, 0.06f, 0.02f).At(0, 0.03f, 0);
        Hook = Post.Point("Hook", 0.05f, 0.95f, 0);
        AtFoulLine = Root.Spot("At the foul line", FoulX - 0.3f, LaneZ, Placing.ToRight);

        Hang(Furniture.Display(Dressing, Artwork.Bolt, 1.2f), 0.3f, 2.2f);
        Dressing.Box(colors.Main, 2 * HalfWidth, 0.08f, 0.02f, 0).At(0, 1.35f, Back - 0.01f).Flush();
        Dressing.Box(colors.Accent, 2 * HalfWidth, 0.05f, 0.02f, 0).At(0, 1.5f, Back - 0.01f).Flush();
        Furniture.Bench(Dressing, colors.Accent).At(-1.2f, 0, 1.05f);
        Furniture.Plant(Dressing).At(-4, 0, 1.1f);
        Furniture.Bin(Dressing, colors.Accent, 0.7f).At(1.4f, 0, 1.2f);
    }

    public List<Prop> Pins { get; }

    /// <summary>The rail beside the lane on which the balls come back; its top is where they wait, beside the foul line.</summary>
    public Table Rack { get; }

    /// <summary>Behind the foul line, with a hook to tie things to.</summary>
    public SceneObject Post { get; }

    public SceneObject Hook { get; }

    /// <summary>Just behind the foul line, facing down the lane.</summary>
    public SceneObject AtFoulLine { get; }
}
