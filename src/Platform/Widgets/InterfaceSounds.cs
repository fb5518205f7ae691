namespace Gigglewick.Platform;

/// <summary>
/// The interface's sounds that widgets and screens play by what they mean. The content gives each its sound at launch; until it
/// does, they are silent.
/// </summary>
public static class InterfaceSounds
{
    static readonly PerWorld<AudioClip?> coin = new(), countdown = new();

    /// <summary>One step of a coin count that goes up.</summary>
    public static AudioClip? Coin { get => coin.Value; set => coin.Value = value; }

    /// <summary>Each second of a video's countdown.</summary>
    public static AudioClip? Countdown { get => countdown.Value; set => countdown.Value = value; }

    public static void Play(AudioClip? sound)
    {
        if (sound is not null) Audio.PlayInterface(sound);
    }
}
