using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// Sand at the origin and for a few metres behind it, then the sea, which laps at a line of foam. A parasol and a towel stand on
/// the left, rocks and a bucket on the right.
/// </summary>
public sealed class Beach : Outdoors
{
    /// <summary>Where the sand meets the water.</summary>
    public const float Shore = 2.2f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Coral", 0x3D6FD1, 0xF5DCA0, Coral, Palette.Water, Yellow),
        new("Lagoon", 0xA9DFF7, 0xF8E4B4, Sand, Mint, Pink),
    ];

    public Beach(SceneObject? parent, Scheme colors) : base(parent, colors, new(0, Far - 5))
    {
        House.Root.SetActive(false);
        Pave(colors.Floor, Pattern.Speckles, -Far, Far, -Far, Shore);
        var sea = Shell.FloorSheet(colors.Wall, Pattern.Plain, -Far, Far, Shore - 0.3f, Far).At(0, -Layer, 0);
        Sea = sea;
        for (int i = -12; i <= 12; i++)
            Dressing.Capsule(White, 0.16f, 0.9f + i % 3 * 0.3f).At(i * 1.1f + i % 2 * 0.3f, 0.01f, Shore + i % 3 * 0.08f).Turned(z: 90).Flush();
        Afloat = Root.Point("In the water", 0, 0, Shore + 1.4f);

        Parasol = Furniture.Parasol(Root, colors.Main).At(-2.4f, 0, 0.6f);
        Furniture.Mat(Dressing, colors.Accent, 0.9f, 1.8f).At(-2.1f, 0, 0.1f);
        Furniture.Mat(Dressing, colors.Cloth, 0.9f, 1.8f).At(3.6f, 0, 0.5f);
        foreach (var (x, z, size) in new[] { (2.6f, 1.3f, 0.5f), (3.1f, 1.5f, 0.35f), (-4.4f, 1.4f, 0.6f) })
            Dressing.Egg(Grey.Lighter(0.2f), size * 1.4f, size, size * 1.1f).At(x, size * 0.4f, z);
        Props.Pail(Dressing, colors.Accent, null).At(1.7f, 0, -0.2f).Turned(z: 80);
        foreach (var (x, z) in new[] { (-1.2f, -0.9f), (1.1f, -1.3f), (0.4f, 0.9f) })
            Props.Shell(Dressing).Resized(0.8f).At(x, 0, z).Turned(y: x * 90);
    }

    public SceneObject Parasol { get; }

    public SceneObject Sea { get; }

    /// <summary>A little way out from the shore, where a float rides.</summary>
    public SceneObject Afloat { get; }
}
