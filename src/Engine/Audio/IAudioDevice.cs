namespace Gigglewick.Engine;

/// <summary>Fills a buffer of interleaved stereo samples at <see cref="AudioClip.SampleRate"/>, on the device's own thread.</summary>
public delegate void AudioFill(Span<float> stereo);

/// <summary>What can go wrong with a device once it plays.</summary>
public enum AudioFault
{
    /// <summary>It went away, as a headset that is unplugged; nothing more is heard.</summary>
    DeviceLost,

    /// <summary>It ran out of sound to play before the next was mixed, and skipped.</summary>
    Underrun,
}

/// <summary>Where the mixed sound goes: the window's speakers, or a test's stand-in.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts asking for sound. Both callbacks may come from any thread, and must return at once.</summary>
    /// <exception cref="AudioUnavailableException">There is no device to play on.</exception>
    void Start(AudioFill fill, Action<AudioFault> faulted);
}

public sealed class AudioUnavailableException(string message) : Exception(message);
