namespace Gigglewick.Platform;

public enum AdResult
{
    /// <summary>There was no ad to show.</summary>
    Refused,

    /// <summary>It left the screen without a reward.</summary>
    Closed,

    /// <summary>A video ran to its end.</summary>
    Granted,

    /// <summary>The banner came up.</summary>
    Shown,
}

/// <summary>How one ad request ended.</summary>
public sealed record AdOutcome(AdType Type, string Placement, AdResult Result);
