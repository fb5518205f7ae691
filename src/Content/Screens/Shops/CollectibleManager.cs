/*
 * Creates the manager that lists the prank collectibles in shelf order. Each row pairs a
 * collectible with a comma-separated text of levels, so "9,64" names levels 9 and 64. Won turns a
 * row into a profile and takes its picture from the prop that PropOf names.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The collectibles in their order on the shelves, each with the levels that offer it. A bonus level offers none.</summary>
public sealed class CollectibleManager : AssetDefinition
{
    public override object Create() => new PrankCollectibleManager
    {
        profiles =
        [
            Won(CollectibleType.Flytrap, "3"),
            Won(CollectibleType.BoomBox, "4"),
            Won(CollectibleType.SkateBoard, "5"),
            Won(CollectibleType.Bucket, "9,64"),
            Won(CollectibleType.Boomerang, "18"),
            Won(CollectibleType.Pogostick, "22"),
            Won(CollectibleType.Iron, "33"),
            Won(CollectibleType.RatTrap, "34"),
            Won(CollectibleType.Rocket, "40"),
            Won(CollectibleType.Casper, "45"),
            Won(CollectibleType.Dynamite, "46"),
            Won(CollectibleType.BowlingBall, "95"),
        ],
    };

    /// <summary>Its name in the catalogue of props.</summary>
    public static string PropOf(CollectibleType id) => id switch
    {
        CollectibleType.Pogostick => nameof(Props.PogoStick),
        CollectibleType.Casper => nameof(Props.Ghost),
        CollectibleType.RatTrap => nameof(Props.Mousetrap),
        CollectibleType.SkateBoard => nameof(Props.Skateboard),
        _ => id.ToString(),
    };

    /// <summary>
    /// The picture is found by name, so a collectible whose name differs from its prop's, as
    /// RatTrap from Mousetrap, needs its own case in PropOf.
    /// </summary>
    static PrankCollectibleProfile Won(CollectibleType id, string levels) =>
        new(id) { levels = levels, displaySprite = new PropSprite(PropOf(id)) };
}
