using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The default playback device, through one SDL audio stream whose callback mixes on SDL's audio thread. Opening it waits for the
/// sound server, so the window opens it beside the first frames.
/// </summary>
public sealed unsafe class SdlAudioDevice : IAudioDevice
{
    const int Channels = 2;

    /// <summary>About 20 ms, which is mixed well ahead of when it is heard.</summary>
    const int AheadFrames = 960;

    readonly SDL_AudioStream* stream;
    GCHandle self;
    AudioFill? fill;
    Action<AudioFault>? faulted;
    float[] buffer = new float[AheadFrames * Channels];
    ulong lastCall;
    bool lost;

    SdlAudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <exception cref="AudioUnavailableException">SDL has no audio driver here, or no device to open.</exception>
    public static SdlAudioDevice Open()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            throw new AudioUnavailableException($"no audio driver could start ({SDL_GetError()})");
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{AheadFrames}");
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, 0);
        if (stream is null) throw new AudioUnavailableException($"no audio device could be opened ({SDL_GetError()})");
        return new(stream);
    }

    /// <summary>The driver that plays, such as "pulseaudio", or "disk" when it writes to a file.</summary>
    public static string? Driver => SDL_GetCurrentAudioDriver();

    public void Start(AudioFill fill, Action<AudioFault> faulted)
    {
        (this.fill, this.faulted) = (fill, faulted);
        self = GCHandle.Alloc(this);
        if (!SDL_SetAudioStreamGetCallback(stream, &Pull, GCHandle.ToIntPtr(self)) || !SDL_ResumeAudioStreamDevice(stream))
            throw new AudioUnavailableException($"the audio device would not play ({SDL_GetError()})");
    }

    /// <summary>From the window's events: the device that was removed, if it is ours, goes silent.</summary>
    public void NoteRemoved(SDL_AudioDeviceID device)
    {
        if (lost || device != SDL_GetAudioStreamDevice(stream)) return;
        lost = true;
        faulted?.Invoke(AudioFault.DeviceLost);
    }

    /// <summary>Falls silent while the game is minimised, and goes on where it was.</summary>
    public void Hold(bool held)
    {
        if (held) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        if (self.IsAllocated) self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    static void Pull(nint userdata, SDL_AudioStream* stream, int additional, int total)
    {
        var device = (SdlAudioDevice)GCHandle.FromIntPtr(userdata).Target!;
        try
        {
            device.Feed(stream, additional);
        }
        catch (Exception)
        {
            // Nothing may leave a native callback; a mixer that throws is a device that stops sounding.
            device.faulted?.Invoke(AudioFault.DeviceLost);
        }
    }

    void Feed(SDL_AudioStream* stream, int additional)
    {
        if (additional <= 0 || lost) return;
        // Asked again after longer than the sound queued lasts: what was heard ran dry.
        ulong now = SDL_GetTicksNS();
        if (lastCall != 0 && SDL_GetAudioStreamQueued(stream) == 0 && now - lastCall > 4 * AheadFrames * 1_000_000_000UL / AudioClip.SampleRate)
            faulted?.Invoke(AudioFault.Underrun);
        lastCall = now;

        int floats = additional / sizeof(float);
        if (buffer.Length < floats) buffer = new float[floats];
        var mixed = buffer.AsSpan(0, floats - floats % Channels);
        fill!(mixed);
        fixed (float* samples = mixed) SDL_PutAudioStreamData(stream, (nint)samples, mixed.Length * sizeof(float));
    }
}
