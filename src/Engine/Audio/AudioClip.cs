namespace Gigglewick.Engine;

/// <summary>
/// A sound: mono samples at <see cref="SampleRate"/>. One made from a recipe is made on first need, on whichever thread needs it
/// first; until then the mixer waits for it rather than the frame.
/// </summary>
[SharedByClones, SharedByWorlds("Its samples never change once made, and making them is thread-safe.")]
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples) : this(name, (float)samples.Length / SampleRate, () => samples) =>
        _ = this.samples.Value;

    /// <param name="seconds">Its length, known before it is made; what <paramref name="make"/> returns is cut or padded to it.</param>
    public AudioClip(string name, float seconds, Func<float[]> make)
    {
        Name = name;
        Frames = Math.Max(1, (int)MathF.Round(seconds * SampleRate));
        this.samples = new(() => Fit(make(), Frames), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }

    /// <summary>Seconds at a pitch of 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>How many samples it has.</summary>
    public int Frames { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>Makes its samples now unless they are made, and returns them.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>The samples if they are made, without making them.</summary>
    internal float[]? ReadySamples => samples.IsValueCreated ? samples.Value : null;

    public override string ToString() => Name;

    static float[] Fit(float[] made, int frames)
    {
        if (made.Length == frames) return made;
        Array.Resize(ref made, frames);
        return made;
    }
}
