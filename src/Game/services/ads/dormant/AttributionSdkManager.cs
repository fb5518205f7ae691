namespace Gigglewick.Game.Services;

/// <summary>Marks the object that stands for install attribution, which the publisher's suite runs by itself.</summary>
public sealed class AttributionSdkManager : Component;
