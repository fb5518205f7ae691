namespace Gigglewick.Engine;

/// <summary>
/// Plays a clip from its object. A scene's sound keeps game time: a time scale of 0 holds it, and any other plays it at its own
/// pitch, so a fast-forward never squeaks. Of one clip started by several scene sources in a frame, only the first is heard.
/// The interface's sounds follow real time. Deactivating or destroying the object stops it.
/// </summary>
public sealed class AudioSource : Component
{
    AudioClip? clip;
    float volume = 1, pitch = 1;
    bool loop;
    [NotCloned] State state;
    [NotCloned] float time;
    [NotCloned] int voice;
    [NotCloned] long startFrame;

    enum State : byte { Stopped, Playing, Paused }

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip) return;
            Stop();
            clip = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get => volume;
        set => Change(ref volume, Scalar.Clamp01(value));
    }

    /// <summary>Speed and height together: 2 is an octave up and twice as fast. Never below 0.</summary>
    public float Pitch
    {
        get => pitch;
        set => Change(ref pitch, MathF.Max(0, value));
    }

    public bool Loop
    {
        get => loop;
        set
        {
            if (loop == value) return;
            loop = value;
            if (voice != 0) Audio.Speaker.Command(new(VoiceOrder.Change, voice, Volume: volume, Pitch: pitch, Loop: loop));
        }
    }

    /// <summary>Starts whenever its object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    public SoundGroup Group { get; set; }

    /// <summary>For the interface: it plays on while game time stands still.</summary>
    public bool FollowsRealTime { get; set; }

    /// <summary>From <see cref="Play"/> until it is paused or stopped, or has played to its end without looping.</summary>
    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    /// <summary>Seconds into the clip. Setting it while it plays goes on from there.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, clip?.Length ?? 0);
            if (state == State.Playing) Resound();
        }
    }

    /// <summary>
    /// Starts from the beginning, or goes on after a pause. Without a clip, on an inactive object, or in a muted group it does
    /// nothing.
    /// </summary>
    public void Play()
    {
        if (clip is null || !IsRunning || Audio.IsMuted(Group)) return;
        if (state == State.Paused)
        {
            state = State.Playing;
            if (voice != 0) Audio.Speaker.Command(new(VoiceOrder.Resume, voice));
            return;
        }
        if (state == State.Playing) Audio.Speaker.Forget(this, voice);
        (state, time, startFrame) = (State.Playing, 0, Engine.Time.Frame);
        voice = Audio.Speaker.Start(this);
    }

    /// <summary>Holds it where it is, until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (state != State.Playing) return;
        state = State.Paused;
        if (voice != 0) Audio.Speaker.Command(new(VoiceOrder.Pause, voice));
    }

    /// <summary>Ends it, and its time goes back to 0.</summary>
    public void Stop()
    {
        if (state == State.Stopped) return;
        Audio.Speaker.Forget(this, voice);
        (state, time, voice) = (State.Stopped, 0, 0);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Sounds again from its time, which is not a new start.</summary>
    internal void Resound()
    {
        if (state != State.Playing) return;
        Audio.Speaker.Forget(this, voice);
        voice = Audio.Speaker.Start(this, goesOn: true);
    }

    /// <summary>
    /// At the end of each frame while it plays or is paused, but the one in which it starts. The mixer ends a voice by itself, so
    /// a sound shorter than a frame is still heard.
    /// </summary>
    internal void Advance(float seconds)
    {
        if (state != State.Playing || startFrame == Engine.Time.Frame) return;
        time += seconds * pitch;
        if (time < clip!.Length) return;
        if (loop)
        {
            time %= clip.Length;
            return;
        }
        Audio.Speaker.Forget(this, 0);
        (state, time, voice) = (State.Stopped, 0, 0);
    }

    void Change(ref float field, float value)
    {
        if (field == value) return;
        field = value;
        if (voice != 0) Audio.Speaker.Command(new(VoiceOrder.Change, voice, Volume: volume, Pitch: pitch, Loop: loop));
    }
}
