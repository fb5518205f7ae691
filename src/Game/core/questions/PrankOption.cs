namespace Gigglewick.Game.Core;

/// <summary>The content of one answer card.</summary>
/// <param name="itemName">The prop that the card shows.</param>
public readonly record struct PrankOption(
    Correctness correctness, string? itemName = null, Sprite? itemSprite = null,
    PlatformFilter platformFilter = PlatformFilter.ALL_PLATFORM)
{
    public static PrankOption None => new(Correctness.DISABLED);

    /// <summary>Whether the player gets to see the card. Only video cards heed the filter.</summary>
    public bool IsOffered => correctness switch
    {
        Correctness.DISABLED => false,
        Correctness.RV => platformFilter switch
        {
            PlatformFilter.ALL_PLATFORM or PlatformFilter.ANDROID_ONLY => true,
            PlatformFilter.IOS_ONLY or PlatformFilter.NONE => false,
            _ => throw new InvalidOperationException($"Unidentified case {platformFilter}"),
        },
        _ => true,
    };
}
