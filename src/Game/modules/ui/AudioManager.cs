namespace Gigglewick.Game.Modules;

/// <summary>One row of the sound table. A row with neither flag is taken for music.</summary>
public sealed class AudioClipAttribute
{
    /// <summary>Set to the clip's own name at start-up.</summary>
    public string name = "";

    /// <summary>The sound has a source of its own, made at start-up; others share the pool.</summary>
    public bool usePreloadedAudioSource;

    public float volumn = 1;
    public AudioClip? audioClip;
    public bool IsMusic, IsSoundFX;
}

/// <summary>One source of the manager's.</summary>
public sealed class AudioSourceAttribute
{
    public SceneObject? audioSourceObject;
    public AudioSource? audioSourceReference;

    /// <summary>Game time after which the life-cycle pass may remove a pooled source; 0 for own sources.</summary>
    public float autoDestructTime;
}

/// <summary>
/// Plays the sounds of its table by name or clip, music and sound effects alike, each kind behind a switch that is kept in the
/// preferences and read on every play. The switches also silence the engine's own sounds of the same kind: the kit's effects,
/// voices and taps are sound effects. The first manager lasts the whole run; a later one destroys its object.
/// </summary>
public sealed class AudioManager : Component
{
    const string InvalidClipName = "Invalid AudioClip name : ";
    const string NotAdded = " : The following sound clip wasn't added to AudioManager, please add it to audio manager";

    static readonly PerWorld<AudioManager?> instance = new();

    /// <summary>Seconds of game time between life-cycle passes; a third of it is added to each pooled source's lifetime.</summary>
    public float lifeCycleCheckDuration = 5;

    public List<AudioClipAttribute> audio = [];

    /// <summary>The preferences keys: 1 is muted, 0 or none is on.</summary>
    public string IS_GAME_MUSIC_DISABLED = "GAME_MUSIC_CONTROLLER", IS_GAME_SOUNDFX_DISABLED = "GAME_SOUNDFX_CONTROLLER";

    public bool m_RunASLCController;

    /// <summary>Own sources come first in <see cref="m_AudioSourceList"/>.</summary>
    public int m_NumberOfPreloadedAudio;

    public List<AudioSourceAttribute> m_AudioSourceList = [];

    public static AudioManager? Instance => instance.Value;

    public void PlaySound(string name) => PlaySound(name, false);

    public void PlaySound(AudioClip soundClip) => PlaySound(soundClip.Name, false);

    public void PlaySound(AudioClip soundClip, bool loop) => PlaySound(soundClip.Name, loop);

    public void PlaySound(string name, bool loop)
    {
        var listed = audio.Find(row => row.audioClip?.Name == name);
        if (listed is null)
        {
            Log.Error(InvalidClipName + name);
            return;
        }
        if (!(listed.IsMusic && IsMusicEnabled() || listed.IsSoundFX && IsSoundFXEnabled())) return;

        var row = audio.Find(row => row.name == name);
        if (row is null)
        {
            Log.Error(name + NotAdded);
            return;
        }
        if (row.usePreloadedAudioSource) PlayOwn(row, loop);
        else PlayPooled(row, loop);
    }

    public void StopSound(AudioClip soundClip) => StopSound(soundClip.Name);

    public void StopSound(string name)
    {
        if (!audio.Exists(row => row.name == name))
        {
            Log.Error(name + NotAdded);
            return;
        }
        foreach (var source in m_AudioSourceList)
        {
            if (source.audioSourceReference is not { } playing || playing.Clip?.Name != name) continue;
            playing.Stop();
            playing.Loop = false;
        }
    }

    /// <summary>Whether any source holds the clip, playing or not.</summary>
    public bool IsSoundAlreadyPlayingInAnyAudioSource(AudioClip soundClip)
    {
        if (!audio.Exists(row => row.audioClip == soundClip))
        {
            Log.Error("Invalid AudioSource");
            return false;
        }
        return m_AudioSourceList.Exists(source => source.audioSourceReference?.Clip == soundClip);
    }

    public bool IsMusicEnabled() => Preferences.GetInt(IS_GAME_MUSIC_DISABLED) == 0;

    public bool IsSoundFXEnabled() => Preferences.GetInt(IS_GAME_SOUNDFX_DISABLED) == 0;

    /// <summary>Nothing that was stopped starts again.</summary>
    public void EnableMusic() => Switch(IS_GAME_MUSIC_DISABLED, SoundGroup.Music, on: true);

    /// <inheritdoc cref="EnableMusic"/>
    public void EnableSoundFX() => Switch(IS_GAME_SOUNDFX_DISABLED, SoundGroup.Effects, on: true);

    /// <summary>Stops every music source; a pooled one may then be removed by the next life-cycle pass.</summary>
    public void DisableMusic()
    {
        Switch(IS_GAME_MUSIC_DISABLED, SoundGroup.Music, on: false);
        for (int i = 0; i < m_AudioSourceList.Count; i++)
        {
            var source = m_AudioSourceList[i];
            if (!IsOfKind(source, music: true)) continue;
            source.audioSourceReference!.Stop();
            if (i >= m_NumberOfPreloadedAudio) source.autoDestructTime = Time.Now;
        }
    }

    public void DisableSoundFX()
    {
        Switch(IS_GAME_SOUNDFX_DISABLED, SoundGroup.Effects, on: false);
        foreach (var source in m_AudioSourceList)
        {
            if (IsOfKind(source, music: false)) source.audioSourceReference!.Stop();
        }
    }

    /// <summary>Stops every source, destroys its object and empties the list, own sources too, so the pool starts afresh.</summary>
    public void ResetAudioSource()
    {
        foreach (var source in m_AudioSourceList)
        {
            source.audioSourceReference?.Stop();
            source.audioSourceObject?.Destroy();
        }
        m_AudioSourceList.Clear();
        m_NumberOfPreloadedAudio = 0;
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this))
        {
            Owner.Destroy();
            return;
        }
        Owner.KeepAcrossLoads();
        foreach (var row in audio)
        {
            row.name = row.audioClip?.Name ?? "";
            if (!row.IsMusic && !row.IsSoundFX) row.IsMusic = true;
        }
        foreach (var row in audio.Where(row => row.usePreloadedAudioSource)) AddSource(row, autoDestructTime: 0);
        m_NumberOfPreloadedAudio = m_AudioSourceList.Count;
        Audio.SetMuted(SoundGroup.Music, !IsMusicEnabled());
        Audio.SetMuted(SoundGroup.Effects, !IsSoundFXEnabled());

        m_RunASLCController = true;
        StartRoutine(LifeCycle());
    }

    void PlayOwn(AudioClipAttribute row, bool loop)
    {
        if (m_AudioSourceList.Find(source => source.audioSourceReference?.Clip == row.audioClip)?.audioSourceReference is not { } own)
            return;
        own.Loop = loop;
        own.Play();
    }

    void PlayPooled(AudioClipAttribute row, bool loop)
    {
        var free = m_AudioSourceList.Skip(m_NumberOfPreloadedAudio).FirstOrDefault(source => source.audioSourceReference is { IsPlaying: false });
        free ??= AddSource(null, 0);
        free.autoDestructTime = Time.Now + row.audioClip!.Length + lifeCycleCheckDuration / 3;
        var source = free.audioSourceReference!;
        (source.Clip, source.Volume, source.Loop, source.Group) = (row.audioClip, row.volumn, loop, GroupOf(row));
        source.Play();
    }

    /// <summary>A source on a child named by the list's count, which does not play by itself.</summary>
    AudioSourceAttribute AddSource(AudioClipAttribute? row, float autoDestructTime)
    {
        var holder = Owner.AddChild($"Audio Source ({m_AudioSourceList.Count})");
        var source = holder.Add(new AudioSource { FollowsRealTime = true });
        if (row is not null) (source.Clip, source.Volume, source.Group) = (row.audioClip, row.volumn, GroupOf(row));
        var entry = new AudioSourceAttribute { audioSourceObject = holder, audioSourceReference = source, autoDestructTime = autoDestructTime };
        m_AudioSourceList.Add(entry);
        return entry;
    }

    /// <summary>
    /// Every period, at most one pooled source whose lifetime has passed goes, unless it loops while its kind is on: a looping sound
    /// effect is not cut short because the music is muted.
    /// </summary>
    IEnumerator<Wait> LifeCycle()
    {
        while (m_RunASLCController)
        {
            yield return Wait.Seconds(lifeCycleCheckDuration);
            for (int i = m_NumberOfPreloadedAudio; i < m_AudioSourceList.Count; i++)
            {
                var source = m_AudioSourceList[i];
                if (source.autoDestructTime > Time.Now) continue;
                var playing = source.audioSourceReference;
                if (playing is not { Loop: true } || !IsKindEnabled(source))
                {
                    source.audioSourceObject?.Destroy();
                    m_AudioSourceList.RemoveAt(i);
                    break;
                }
                source.autoDestructTime = Time.Now + (playing.Clip?.Length ?? 0) + lifeCycleCheckDuration / 3;
            }
        }
    }

    bool IsOfKind(AudioSourceAttribute source, bool music) =>
        source.audioSourceReference?.Clip is { } clip
        && audio.Exists(row => row.audioClip == clip && (music ? row.IsMusic : row.IsSoundFX));

    bool IsKindEnabled(AudioSourceAttribute source) => IsOfKind(source, music: true) ? IsMusicEnabled() : IsSoundFXEnabled();

    static SoundGroup GroupOf(AudioClipAttribute row) => row.IsMusic ? SoundGroup.Music : SoundGroup.Effects;

    void Switch(string key, SoundGroup group, bool on)
    {
        Preferences.SetInt(key, on ? 0 : 1);
        Audio.SetMuted(group, !on);
    }
}
