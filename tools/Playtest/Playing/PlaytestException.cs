namespace Gigglewick.Playtest;

/// <summary>Play cannot go on: the game threw or is stuck, or the level is not listed.</summary>
public sealed class PlaytestException(string message) : Exception(message);
