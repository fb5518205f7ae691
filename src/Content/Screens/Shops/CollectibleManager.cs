namespace Gigglewick.Content.Screens;

/// <summary>The collectibles, each with the prop that shows it and the levels that offer it. A bonus level offers none.</summary>
public sealed class CollectibleManager : AssetDefinition
{
    public override object Create() => new PrankCollectibleManager
    {
        profiles =
        [
            Won(CollectibleType.Pogostick, "22"),
            Won(CollectibleType.BoomBox, "4"),
            Won(CollectibleType.Dynamite, "46"),
            Won(CollectibleType.Rocket, "40"),
            Won(CollectibleType.Iron, "33"),
            Won(CollectibleType.BowlingBall, "95"),
            Won(CollectibleType.Bucket, "9,64"),
            Won(CollectibleType.Boomerang, "18"),
            Won(CollectibleType.Casper, "45"),
            Won(CollectibleType.Flytrap, "3"),
            Won(CollectibleType.RatTrap, "34,45"),
            Won(CollectibleType.SkateBoard, "5"),
        ],
    };

    static PrankCollectibleProfile Won(CollectibleType id, string levels) => new(id) { levels = levels, displaySprite = Icons.Trophy };
}
