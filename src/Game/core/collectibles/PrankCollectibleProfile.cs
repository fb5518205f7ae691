namespace Gigglewick.Game.Core;

/// <summary>A prank item that is won after a level and then stands in the hub.</summary>
[SharedByClones]
public sealed class PrankCollectibleProfile(CollectibleType id = default)
{
    public CollectibleType id = id;
    public Sprite? displaySprite;

    /// <summary>The ids of the levels that offer it, with commas and no spaces between them.</summary>
    public string levels = "";

    public readonly List<string> levelIDs = [];

    /// <summary>Made when the <see cref="PrankCollectibleManager"/> is loaded.</summary>
    public HardData<bool> unlocked = null!;
}
