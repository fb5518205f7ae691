namespace Gigglewick.Engine;

/// <summary>
/// The engine thread's half of the sound: it keeps the sources' times, gathers a frame's starts and stops, and hands them to the
/// mixer at the end of the frame.
/// </summary>
sealed class Speaker
{
    const int KeptPlays = 256;
    const int InterfaceVoices = 6;

    readonly List<AudioSource> sounding = new(64);
    readonly List<AudioClip> startedThisFrame = new(16);
    readonly PlayedSound[] played = new PlayedSound[KeptPlays];
    readonly bool[] muted = new bool[2];
    readonly AudioSource[] interfaceSources = new AudioSource[InterfaceVoices];
    VoiceCommand[] commands = new VoiceCommand[64];
    int commandCount, playedCount, lastVoice, faults;
    bool sceneHeld, toldSilent, toldUnderrun, awaitingDevice;
    Mixer? mixer;
    string? silence;

    public event Action<PlayedSound>? Heard;

    public bool IsAudible => mixer is not null;

    public IReadOnlyList<PlayedSound> Played
    {
        get
        {
            int count = Math.Min(playedCount, KeptPlays), first = playedCount - count;
            return [.. Enumerable.Range(first, count).Select(index => played[index % KeptPlays])];
        }
    }

    /// <summary>A device is being opened, so that sounds before it are not taken for silence.</summary>
    public void ExpectDevice() => awaitingDevice = true;

    public void Connect(IAudioDevice device)
    {
        awaitingDevice = false;
        Host.Provide(device);
        var connected = new Mixer();
        try
        {
            device.Start(connected.Fill, fault => Interlocked.Or(ref faults, 1 << (int)fault));
            (mixer, silence, toldSilent) = (connected, null, false);
            // What began before the device was ready, such as a tune, is heard from where it has got to.
            foreach (var source in sounding.ToList()) source.Resound();
        }
        catch (AudioUnavailableException problem)
        {
            GoSilent(problem.Message);
        }
    }

    public void GoSilent(string why)
    {
        (mixer, awaitingDevice) = (null, false);
        silence = why;
        TellSilence();
    }

    public bool IsMuted(SoundGroup group) => muted[(int)group];

    public void SetMuted(SoundGroup group, bool mute)
    {
        muted[(int)group] = mute;
        if (!mute) return;
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (sounding[i].Group == group) sounding[i].Stop();
        }
    }

    public void PlayInterface(AudioClip clip, float volume)
    {
        if (!interfaceSources[0].IsAlive())
        {
            var holder = new SceneObject("Interface sounds");
            holder.KeepAcrossLoads();
            for (int i = 0; i < InterfaceVoices; i++) interfaceSources[i] = holder.Add(new AudioSource { FollowsRealTime = true });
        }
        // A free one, or else the one furthest through its sound.
        var source = Array.Find(interfaceSources, static source => !source.IsPlaying)
            ?? interfaceSources.MaxBy(static source => source.Time / source.Clip!.Length)!;
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();
    }

    /// <summary>
    /// A source begins to play from its time. Its voice is 0 when it is a repeat that is not heard. One that goes on from where it
    /// was is not heard anew.
    /// </summary>
    public int Start(AudioSource source, bool goesOn = false)
    {
        sounding.Add(source);
        var clip = source.Clip!;
        if (!source.FollowsRealTime && !goesOn && startedThisFrame.Contains(clip)) return 0;
        if (!goesOn) Note(clip, source);
        if (mixer is null && !awaitingDevice)
        {
            silence ??= "there is no window";
            TellSilence();
        }
        int voice = ++lastVoice;
        Command(new(VoiceOrder.Start, voice, clip, source.Time, source.Volume, source.Pitch, source.Loop, !source.FollowsRealTime));
        return voice;
    }

    void Note(AudioClip clip, AudioSource source)
    {
        startedThisFrame.Add(clip);
        var sound = new PlayedSound(Time.Frame, clip, source);
        played[playedCount++ % KeptPlays] = sound;
        Heard?.Invoke(sound);
    }

    /// <summary>The source is stopped, or has ended.</summary>
    public void Forget(AudioSource source, int voice)
    {
        sounding.Remove(source);
        if (voice != 0) Command(new(VoiceOrder.Stop, voice));
    }

    public void Command(in VoiceCommand command)
    {
        if (commandCount == commands.Length) Array.Resize(ref commands, 2 * commandCount);
        commands[commandCount++] = command;
    }

    public void EndFrame()
    {
        bool hold = Time.Scale == 0;
        if (hold != sceneHeld) Command(new(hold ? VoiceOrder.HoldScene : VoiceOrder.ReleaseScene, 0));
        sceneHeld = hold;

        // Backwards, since a source that ends leaves the list.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            var source = sounding[i];
            source.Advance(source.FollowsRealTime || !hold ? Time.RealDelta : 0);
        }
        startedThisFrame.Clear();
        ForgetDestroyedSources();

        NoteFaults();
        mixer?.Submit(commands.AsSpan(0, commandCount));
        commandCount = 0;
    }

    void ForgetDestroyedSources()
    {
        for (int i = 0, count = Math.Min(playedCount, KeptPlays); i < count; i++)
        {
            if (played[i].Source is { IsDestroyed: true }) played[i] = played[i] with { Source = null };
        }
    }

    void NoteFaults()
    {
        if (Volatile.Read(ref faults) == 0) return;
        int noted = Interlocked.Exchange(ref faults, 0);
        if ((noted & 1 << (int)AudioFault.DeviceLost) != 0) GoSilent("the audio device went away");
        if ((noted & 1 << (int)AudioFault.Underrun) == 0 || toldUnderrun || mixer is null) return;
        toldUnderrun = true;
        Log.Info("The sound skipped, since it was not mixed in time; it goes on.");
    }

    void TellSilence()
    {
        if (toldSilent) return;
        toldSilent = true;
        Log.Info($"The game plays without sound: {silence}.");
    }
}
