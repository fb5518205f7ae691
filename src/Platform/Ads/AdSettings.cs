namespace Gigglewick.Platform;

public sealed record AdSettings
{
    /// <summary>When false the publisher's facade turns every request down without asking the mediation service.</summary>
    public bool Enabled { get; init; } = true;

    /// <summary>When false the mediation service never has an ad.</summary>
    public bool Fill { get; init; } = true;

    public float VideoSeconds { get; init; } = 5;
}
