namespace Gigglewick.Game.Services;

public sealed record BrenkAdsRemoteConfig
{
    public BidSmartConfig BidSmart { get; init; } = new();
}

/// <summary>How the facade adapts its price floors to the share of requests that are filled.</summary>
public sealed record BidSmartConfig
{
    public bool Enabled { get; init; }

    public float UpCoefBase { get; init; } = 2;

    public float DownCoefBase { get; init; } = 0.35f;

    public float FillRateMinimum { get; init; } = 0.3f;

    public int FailStreakUnderMinimumMax { get; init; } = 5;
}
