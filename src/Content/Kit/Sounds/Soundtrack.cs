namespace Gigglewick.Content.Kit;

/// <summary>
/// The tune of a scene, played in a loop through the <see cref="AudioManager"/> so that its music switch silences it. It stops the
/// other tunes, and one that already plays goes on, so that a level that follows a level does not start its tune again.
/// </summary>
public sealed class Soundtrack : Component
{
    public KitSound? Tune;

    /// <summary>The manager's table: every tune as music with its own source, and every other sound as a pooled sound effect.</summary>
    public static List<AudioClipAttribute> Table() =>
    [
        .. Sounds.All.Select(sound => new AudioClipAttribute
        {
            audioClip = sound.Clip,
            IsMusic = sound.Kind == SoundKind.Music,
            IsSoundFX = sound.Kind != SoundKind.Music,
            usePreloadedAudioSource = sound.Kind == SoundKind.Music,
            volumn = sound.Kind == SoundKind.Music ? 0.6f : 1,
        }),
    ];

    protected override void OnStart()
    {
        if (AudioManager.Instance is not { } manager || Tune is null) return;
        foreach (var other in Sounds.All.Where(sound => sound.Kind == SoundKind.Music && sound != Tune))
            manager.StopSound(other.Clip);
        bool playing = manager.m_AudioSourceList.Exists(source => source.audioSourceReference is { IsPlaying: true } own && own.Clip == Tune.Clip);
        if (!playing) manager.PlaySound(Tune.Clip, loop: true);
    }
}
