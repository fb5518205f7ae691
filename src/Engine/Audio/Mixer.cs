namespace Gigglewick.Engine;

/// <summary>
/// Adds up the playing voices into the device's buffers, on the device's thread. The engine's thread only hands it commands, under
/// a lock that is held for a copy, so neither side waits for the other's work.
/// </summary>
sealed class Mixer
{
    /// <summary>Beyond this a frame's commands are dropped, as when nothing has been mixed for a long while.</summary>
    const int MostPending = 4096;

    const int MostVoices = 64;

    /// <summary>Leaves room for several loud sounds at once.</summary>
    const float Master = 0.5f;

    /// <summary>Where the limiter starts to bend loud peaks down, so that many sounds at once never clip.</summary>
    const float Knee = 0.8f;

    readonly Lock gate = new();
    readonly Voice[] voices = new Voice[MostVoices];
    VoiceCommand[] pending = new VoiceCommand[256], taken = new VoiceCommand[256];
    int pendingCount;
    bool sceneHeld;

    struct Voice
    {
        public int Id;
        public AudioClip Clip;
        public double Position;
        public float Volume, Pitch;
        public bool Loop, Paused, Scene;
    }

    /// <summary>Voices that are sounding now.</summary>
    public int Playing { get; private set; }

    /// <summary>On the engine's thread.</summary>
    public void Submit(ReadOnlySpan<VoiceCommand> commands)
    {
        lock (gate)
        {
            int room = Math.Min(commands.Length, MostPending - pendingCount);
            if (room <= 0) return;
            if (pendingCount + room > pending.Length) Array.Resize(ref pending, Math.Min(MostPending, 2 * (pendingCount + room)));
            commands[..room].CopyTo(pending.AsSpan(pendingCount));
            pendingCount += room;
        }
    }

    /// <summary>On the device's thread: interleaved stereo.</summary>
    public void Fill(Span<float> stereo)
    {
        int count;
        lock (gate)
        {
            if (taken.Length < pending.Length) taken = new VoiceCommand[pending.Length];
            (pending, taken, count, pendingCount) = (taken, pending, pendingCount, 0);
        }
        for (int i = 0; i < count; i++) Apply(taken[i]);

        stereo.Clear();
        int playing = 0;
        for (int i = 0; i < voices.Length; i++)
        {
            ref var voice = ref voices[i];
            if (voice.Id == 0) continue;
            playing++;
            if (!voice.Paused && !(voice.Scene && sceneHeld)) Mix(ref voice, stereo);
        }
        Playing = playing;
        Limit(stereo);
    }

    void Apply(in VoiceCommand command)
    {
        switch (command.Order)
        {
            case VoiceOrder.HoldScene: sceneHeld = true; return;
            case VoiceOrder.ReleaseScene: sceneHeld = false; return;
            case VoiceOrder.Start:
                int free = Array.FindIndex(voices, static voice => voice.Id == 0);
                if (free < 0) return;
                voices[free] = new()
                {
                    Id = command.Voice,
                    Clip = command.Clip!,
                    Position = command.Offset * AudioClip.SampleRate,
                    Volume = command.Volume,
                    Pitch = command.Pitch,
                    Loop = command.Loop,
                    Scene = command.Scene,
                };
                return;
        }

        for (int i = 0; i < voices.Length; i++)
        {
            ref var voice = ref voices[i];
            if (voice.Id != command.Voice) continue;
            switch (command.Order)
            {
                case VoiceOrder.Stop: voice = default; break;
                case VoiceOrder.Pause: voice.Paused = true; break;
                case VoiceOrder.Resume: voice.Paused = false; break;
                case VoiceOrder.Change: (voice.Volume, voice.Pitch, voice.Loop) = (command.Volume, command.Pitch, command.Loop); break;
            }
            return;
        }
    }

    /// <summary>A clip that is still being made holds its voice at the start until it is ready.</summary>
    static void Mix(ref Voice voice, Span<float> stereo)
    {
        if (voice.Clip.ReadySamples is not { } samples) return;
        int last = samples.Length - 1;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (voice.Position > last)
            {
                if (!voice.Loop)
                {
                    voice = default;
                    return;
                }
                voice.Position -= samples.Length;
            }
            int at = (int)voice.Position;
            float share = (float)(voice.Position - at);
            float next = at < last ? samples[at + 1] : voice.Loop ? samples[0] : 0;
            float value = voice.Volume * (samples[at] + (next - samples[at]) * share);
            stereo[i] += value;
            stereo[i + 1] += value;
            voice.Position += voice.Pitch;
        }
    }

    static void Limit(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i++)
        {
            float value = stereo[i] * Master, size = MathF.Abs(value);
            stereo[i] = size > Knee ? MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((size - Knee) / (1 - Knee)), value) : value;
        }
    }
}
