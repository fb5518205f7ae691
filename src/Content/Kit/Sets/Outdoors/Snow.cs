using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The foot of a ski slope. A start gate on the right of the origin opens onto a short run to the left, past marker poles; behind
/// it the slope climbs to the hills. On the left a lodge has a bench, a table and a rack of skis outside, and a drift of snow lies
/// in front of it.
/// </summary>
public sealed class Snow : Outdoors
{
    const float SlopeZ = 5.5f, SlopeTilt = 17, SlopeLength = 15;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Ice", 0xB9E3F5, 0xF4F8FF, Violet, Color.Hex(0x9FE2FF), Violet.Darker(0.15f)),
        new("Yard", 0xE8434F, 0xFBFCFF, Red, White, Blue),
    ];

    public static readonly Color SnowWhite = Color.Hex(0xF4F8FF);

    public Snow(SceneObject? parent, Scheme colors) : base(parent, colors, new(-5.4f, 3.6f), ground: Color.Hex(0xE8F1FF))
    {
        Pave(colors.Floor, Pattern.Speckles, -Far, Far, -Far, SlopeZ + 0.2f);
        Shell.FloorSheet(Color.Hex(0xDCE9FB), Pattern.Speckles, -Far, Far, 0, SlopeLength).At(0, -Layer, SlopeZ).Turned(x: 90 - SlopeTilt);

        Gate = Root.AddChild("Start gate").At(1.4f, 0, 0);
        foreach (int side in new[] { -1, 1 })
        {
            Gate.Cylinder(colors.Main, 0.09f, 1.6f, 0.03f).At(0, 0.8f, side * 0.55f);
            Gate.Ball(colors.Accent, 0.16f).At(0, 1.65f, side * 0.55f);
        }
        Gate.Box(colors.Accent, 0.06f, 0.3f, 1.2f, 0.03f).At(0, 1.42f, 0);
        AtTheStart = Root.Spot("At the start", 1.1f, 0, Placing.ToLeft - 40);
        EndOfTheRun = Root.Spot("End of the run", -1.5f, -0.3f, Placing.ToLeft - 50);
        for (int i = 0; i < 5; i++)
        {
            var marker = Dressing.AddChild("Marker").At(2.6f + i * 1.5f, 0, 0.85f + i % 2 * 0.15f);
            marker.Cylinder(i % 2 == 0 ? colors.Main : Orange, 0.05f, 1.1f, 0.02f).At(0, 0.55f, 0);
        }

        Bench = Furniture.Bench(Root, colors.Main).At(-3.3f, 0, 1.7f);
        Table = Furniture.SideTable(Root).At(-2.2f, 0, 1.55f);
        OnTheTable = Table.Top.Point("Mug's place", -0.05f, 0, 0);
        Drift = Root.AddChild("Drift").At(-5.3f, 0, 1.3f);
        Drift.Egg(SnowWhite, 1.7f, 0.7f, 1.1f).At(0, 0.15f, 0);
        Drift.Egg(SnowWhite, 0.9f, 0.5f, 0.8f).At(0.7f, 0.1f, -0.1f);
        BeforeTheDrift = Root.Spot("Before the drift", -4.3f, 1.1f, Placing.ToLeft);

        var rack = Dressing.AddChild("Ski rack").At(-4.4f, 0, 2.9f);
        rack.Box(DarkWood, 1.3f, 0.08f, 0.08f).At(0, 1.05f, 0);
        foreach (int side in new[] { -1, 1 }) rack.Box(DarkWood, 0.08f, 1.1f, 0.08f).At(side * 0.6f, 0.55f, 0);
        for (int i = 0; i < 4; i++)
            rack.Box(i % 2 == 0 ? colors.Accent : Orange, 0.09f, 1.6f, 0.03f, 0.02f).At(-0.42f + i * 0.28f, 0.8f, -0.08f).Turned(z: 4);

        foreach (var (x, z, size) in new[] { (2.8f, 1.9f, 0.8f), (5.2f, 1.5f, 0.6f), (-6.6f, 1.6f, 0.7f), (1.2f, -2.2f, 0.5f) })
            Dressing.Egg(SnowWhite, size * 2, size * 0.6f, size * 1.3f).At(x, 0, z).Flush();
        foreach (var (x, z, size) in new[] { (1.6f, 3.2f, 1.1f), (4, 2.6f, 1.3f), (-7.8f, 2.8f, 1.2f), (6.5f, 4.4f, 1.5f),
                     (-2.2f, 6.4f, 1.2f), (9, 3.2f, 1.4f), (-10.5f, 4.5f, 1.4f), (12, 6, 1.8f), (-14, 7, 1.7f),
                     (-4.8f, 8.5f, 1.5f), (5, 10.5f, 1.6f), (8, 14, 2), (-8, 12, 1.8f),
                     (4.5f, 16, 2.2f), (-12, 15, 2), (13, 12, 2) })
            Furniture.Pine(Dressing).At(x, z > SlopeZ ? Math.Min(z - SlopeZ, SlopeLength) * MathF.Tan(SlopeTilt * Scalar.DegreesToRadians) : 0, z)
                .Scaled(size);
        AddNeighbour(9.5f, 9, colors.Cloth.Lighter(0.4f), colors.Main);
    }

    public SceneObject Gate { get; }

    /// <summary>In the start gate, facing down the run.</summary>
    public SceneObject AtTheStart { get; }

    public SceneObject EndOfTheRun { get; }

    public Chair Bench { get; }

    /// <summary>Beside the bench, on his right as he sits.</summary>
    public Table Table { get; }

    public SceneObject OnTheTable { get; }

    /// <summary>A heap of soft snow, soft enough to dive into.</summary>
    public SceneObject Drift { get; }

    /// <summary>A step in front of the drift, facing it.</summary>
    public SceneObject BeforeTheDrift { get; }

    public override SceneObject Entrance => Door.Behind;
}
