namespace Gigglewick.Engine;

/// <summary>
/// One sound that was heard: started by a source, not silenced by a mute or as a repeat within its frame. In
/// <see cref="Audio.Played"/> the source reads as null once it is destroyed, so that no scene outlives its sounds.
/// </summary>
public readonly record struct PlayedSound(long Frame, AudioClip Clip, AudioSource? Source);

/// <summary>
/// The current world's sound. Without a device, which only the window connects, it plays nothing and is otherwise the same:
/// sources keep their times, and <see cref="Played"/> says what would have been heard.
/// </summary>
public static class Audio
{
    static readonly PerWorld<Speaker?> speaker = new();

    /// <summary>Hears each sound as it starts.</summary>
    public static event Action<PlayedSound> Heard
    {
        add => Speaker.Heard += value;
        remove => Speaker.Heard -= value;
    }

    /// <summary>A device plays what is mixed; false without one, or once it has failed.</summary>
    public static bool IsAudible => speaker.Value?.IsAudible ?? false;

    /// <summary>The last few hundred sounds heard, oldest first.</summary>
    public static IReadOnlyList<PlayedSound> Played => speaker.Value?.Played ?? [];

    internal static Speaker Speaker => speaker.Value ??= new();

    /// <summary>
    /// Plays on the device from now on; it is disposed with the world. One that fails to start leaves the game silent, and the
    /// verbose log says why.
    /// </summary>
    public static void Connect(IAudioDevice device) => Speaker.Connect(device);

    /// <summary>Says that a device is on its way, which <see cref="Connect"/> or <see cref="GoSilent"/> will bring.</summary>
    public static void ExpectDevice() => Speaker.ExpectDevice();

    /// <summary>The game goes on silent, and the verbose log says why.</summary>
    public static void GoSilent(string why) => Speaker.GoSilent(why);

    public static bool IsMuted(SoundGroup group) => speaker.Value?.IsMuted(group) ?? false;

    /// <summary>A muted group's sources stop, and none of it starts until it is unmuted.</summary>
    public static void SetMuted(SoundGroup group, bool muted) => Speaker.SetMuted(group, muted);

    /// <summary>Plays a sound of the interface, on real time, from an object that outlives scene loads.</summary>
    public static void PlayInterface(AudioClip clip, float volume = 1) => Speaker.PlayInterface(clip, volume);

    /// <summary>Once, at the very end of every frame.</summary>
    internal static void EndFrame() => speaker.Value?.EndFrame();
}
