namespace Gigglewick.Game.Core;

/// <summary>The names are part of saved keys.</summary>
public enum CollectibleType
{
    Pogostick = 1,
    BoomBox,
    Dynamite,
    Rocket,
    Iron,
    BowlingBall,
    Bucket,
    Boomerang,
    Casper,
    Flytrap,
    RatTrap,
    SkateBoard,
}
