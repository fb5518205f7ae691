namespace Gigglewick.Platform;

/// <summary>What the mediation service knows of one ad.</summary>
public sealed record AdInfo(string AdUnitId, string Format, string Placement, string Network, double Revenue = 0);
