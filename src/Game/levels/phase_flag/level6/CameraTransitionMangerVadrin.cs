namespace Gigglewick.Game.Levels;

/// <summary>Marks the object that holds a level's cameras. It does nothing.</summary>
public sealed class CameraTransitionMangerVadrin : Component;
