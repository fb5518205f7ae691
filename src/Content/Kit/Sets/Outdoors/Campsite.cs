using System.Collections.Immutable;
using static Gigglewick.Content.Kit.Palette;

namespace Gigglewick.Content.Kit;

/// <summary>
/// A clearing of bare earth in the woods: a tent on the left, a chopping stump at the origin with an axe's worth of room round it,
/// a campfire not yet lit on the right and a stack of logs behind it, and a lake at the back with a jetty running out into it.
/// </summary>
public sealed class Campsite : Outdoors
{
    /// <summary>Where the earth meets the water.</summary>
    public const float Shore = 4.2f;

    public static readonly ImmutableArray<Scheme> Schemes =
    [
        new("Pine", 0x3B86C6, 0xC79A63, Leaf, Orange, Brown),
        new("Birch", 0x58B5D8, 0xD9B57E, Brown, Yellow, Leaf),
    ];

    public Campsite(SceneObject? parent, Scheme colors) : base(parent, colors, new(0, Far - 5))
    {
        House.Root.SetActive(false);
        Pave(colors.Floor, Pattern.Speckles, -4.5f, 4.5f, -3, Shore - 0.6f);
        Lake = Shell.FloorSheet(colors.Wall, Pattern.Plain, -Far, Far, Shore, Far).At(0, -Layer, 0);
        Jetty = Furniture.Jetty(Root).At(3.2f, 0, Shore - 0.3f);

        Tent = Furniture.Tent(Root, colors.Main).At(-2.3f, 0, 1.2f).Turned(y: 15);
        Stump = Furniture.Stump(Root).At(0, 0, 0.35f);
        Campfire = Furniture.Campfire(Root).At(1.6f, 0, 0.55f);
        Furniture.LogPile(Dressing).At(2.5f, 0, 1.9f).Turned(y: -20);
        Furniture.Bush(Dressing, colors.Accent).At(-3.8f, 0, 2.6f);
        Furniture.Bush(Dressing, White).At(5.4f, 0, 2.3f).Scaled(0.9f);
        Furniture.Bush(Dressing).At(-5.6f, 0, -2.4f).Scaled(1.2f);
        foreach (var (x, z, size) in new[] { (-1.1f, 2.4f, 0.45f), (3.9f, 2.9f, 0.6f), (-3.2f, -0.6f, 0.35f) })
            Dressing.Egg(Grey.Lighter(0.15f), size * 1.4f, size, size * 1.1f).At(x, size * 0.35f, z);
        PlantTrees((-1.4f, 3.4f), (-4.6f, 3.1f), (5.6f, 2.2f), (-6.4f, 0.6f), (7.2f, 3.6f), (-8.5f, 3.9f), (0.6f, 3.6f),
            (9.5f, 1.5f), (-10, -1), (11, -0.5f));
    }

    public SceneObject Tent { get; }

    /// <summary>Its top is where a log stands to be split.</summary>
    public Table Stump { get; }

    /// <summary>Its top is the heart of the fire.</summary>
    public Table Campfire { get; }

    public SceneObject Lake { get; }

    public SceneObject Jetty { get; }
}
