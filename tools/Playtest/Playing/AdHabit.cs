namespace Gigglewick.Playtest;

/// <summary>What becomes of rewarded videos. Interstitials are always closed.</summary>
public enum AdHabit
{
    /// <summary>They are watched to the end.</summary>
    Grant,

    /// <summary>They are closed early.</summary>
    Close,

    /// <summary>There are no ads of any kind to show.</summary>
    None,
}
