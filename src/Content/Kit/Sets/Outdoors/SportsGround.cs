/*
 * Lays out a court for one sport in front of a grandstand, with the targets of all three sports in
 * a row near its far line. The base constructors run first and supply the lawn, the house, Root,
 * Shell, Dressing and Colors, on which the rest builds. PlaceOf then shifts the row so that the
 * chosen sport's target is at x = 0, and MarkOut draws the matching lines through Line and Circle.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>A goal, a hoop and a tennis net in front of a grandstand. That of the chosen sport is behind the origin.</summary>
public sealed class SportsGround : Outdoors
{
    const float EndLine = 2, HalfWidth = 12, Spacing = 5.5f, LineWidth = 0.09f;

    /// <summary>
    /// Must keep the order of Sport, because Sets.SportsGround picks the scheme with (int)sport.
    /// </summary>
    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Football", 0xFFE0B5, 0x6FCF62, Violet, Yellow, Red),
        new("Basketball", 0xC9E8FA, 0xFFA868, Blue, Yellow, Violet),
        new("Tennis", 0xFFF3DC, 0x5FA8EB, Orange, Mint, Red),
    ];

    public SportsGround(SceneObject? parent, Scheme colors, Sport sport) : base(parent, colors, new(-10.5f, 6))
    {
        Pave(colors.Floor, sport == Sport.Football ? Pattern.Lawn : Pattern.Speckles, -HalfWidth, HalfWidth, -20, EndLine + 2);
        MarkOut(sport);
        Goal = Furniture.Goal(Root).At(PlaceOf(Sport.Football), 0, EndLine);
        Hoop = Furniture.Hoop(Root, colors.Main).At(PlaceOf(Sport.Basketball), 0, EndLine - 0.4f);
        Net = Furniture.TennisNet(Root, colors.Main).At(PlaceOf(Sport.Tennis), 0, EndLine - 0.6f);
        Bench = Furniture.Bench(Root, colors.Accent).At(2.9f, 0, 3.1f);
        Player = Root.Spot("Player", 0, 0);

        Furniture.Grandstand(Dressing, colors.Main, colors.Accent, 12).At(0.5f, 0, 5.2f);
        Furniture.Fence(Dressing, White, 14).At(13.6f, 0, 4.8f);
        Props.TrafficCone(Dressing).At(-1.9f, 0, 0.5f);
        Props.TrafficCone(Dressing).At(-2.7f, 0, 0.9f);
        for (int i = -1; i <= 2; i++) Furniture.StreetLamp(Dressing, White).At(i * 4 - 1.5f, 0, 7.1f);
        for (int i = -1; i <= 1; i++) Furniture.Bunting(Dressing, 4).At(i * 4 + 0.5f, 2.45f, 7.1f);
        PlantTrees((-3.2f, 10), (3.4f, 11), (9, 7), (13.5f, 8), (-15.5f, 6), (-6.6f, 8));

        // Adding 4 keeps the left side of % positive, and the remainder less 1 is 0 for the chosen
        // sport. With Basketball chosen, Tennis gives 5 % 3 - 1 = 1, so x = 5.5, and Football
        // gives 3 % 3 - 1 = -1, so x = -5.5.
        float PlaceOf(Sport other) => ((other - sport + 4) % 3 - 1) * Spacing;
    }

    public BallTarget Goal { get; }
    public BallTarget Hoop { get; }
    public BallTarget Net { get; }
    public Chair Bench { get; }

    /// <summary>The penalty spot or the free-throw line, facing the camera.</summary>
    public SceneObject Player { get; }

    void MarkOut(Sport sport)
    {
        var (half, front) = sport switch { Sport.Football => (2.4f, -1.9f), Sport.Basketball => (1.1f, -0.4f), _ => (2f, -2.4f) };
        // At half a Layer the tinted lane clears the floor at 0 and stays below the lines at one
        // Layer.
        if (sport == Sport.Basketball)
            Pave(Colors.Cloth.Lighter(0.2f), Pattern.Plain, -half, half, front, EndLine).At(0, Layer / 2, 0);
        Line(-HalfWidth, HalfWidth, EndLine, EndLine);
        Line(-half, half, front, front);
        Line(-half, -half, front, EndLine);
        Line(half, half, front, EndLine);
        if (sport == Sport.Tennis) Line(0, 0, front, EndLine);
        else Circle(sport == Sport.Football ? 0 : front, 1.1f);
    }

    void Circle(float z, float radius) =>
        Shell.Shape(White, Furniture.Ring(radius + LineWidth / 2, radius - LineWidth / 2)).At(0, Layer, z).Flush();

    /// <summary>
    /// Widens the given bounds by half a line on each side, so equal bounds still give a strip 0.09
    /// wide, and lines that meet fill their corner.
    /// </summary>
    void Line(float left, float right, float front, float back) =>
        Pave(White, Pattern.Plain, left - LineWidth / 2, right + LineWidth / 2, front - LineWidth / 2, back + LineWidth / 2,
            level: 1);
}
