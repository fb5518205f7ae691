namespace Gigglewick.Game.Foundation;

/// <summary>An empty component for test scenes.</summary>
public sealed class ConflctGenerator : Component;
