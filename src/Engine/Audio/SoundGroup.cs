namespace Gigglewick.Engine;

/// <summary>What a sound is, so that the player can silence one kind and keep the other.</summary>
public enum SoundGroup
{
    Effects,
    Music,
}
