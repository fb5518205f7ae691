using NWaves.Filters.BiQuad;

namespace Gigglewick.Content.Kit;

/// <summary>
/// The few tools that the recipes share: a buffer at the clip rate, seeded noise, oscillators with a moving pitch, filters whose
/// frequency may glide, and the finish that every sound gets.
/// </summary>
sealed class Synth(float seconds, uint seed)
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Long enough that neither end clicks, short enough that an attack keeps its snap.</summary>
    const float EdgeSeconds = 0.004f;

    /// <summary>The loudest 50 ms of every sound of a kind are made this loud, in dB below full scale.</summary>
    const float PeakFloor = -1;

    uint noise = seed * 2654435761u | 1;

    public float Seconds => seconds;

    public float[] Buffer { get; } = new float[(int)MathF.Round(seconds * Rate)];

    public int Length => Buffer.Length;

    /// <summary>Seconds at a sample.</summary>
    public static float At(int sample) => (float)sample / Rate;

    public static int Sample(float seconds) => (int)(seconds * Rate);

    /// <summary>White noise from -1 to 1, the same for the same seed.</summary>
    public float Noise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>A number from the same stream, from 0 to 1.</summary>
    public float Chance() => (Noise() + 1) / 2;

    public float Between(float low, float high) => low + (high - low) * Chance();

    /// <summary>A rise over <paramref name="attack"/> seconds and a fall with a time constant of <paramref name="decay"/>.</summary>
    public static float Strike(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>Up over the attack, held, and down over the release before <paramref name="length"/>.</summary>
    public static float Swell(float t, float attack, float release, float length) =>
        t < 0 || t > length ? 0 : MathF.Min(1, MathF.Min(t / attack, (length - t) / release));

    /// <summary>A semitone number from A4 (0) to hertz.</summary>
    public static float Note(float semitones) => 440 * MathF.Pow(2, semitones / 12);

    public static LowPassFilter LowPass(float hertz, float q = 0.707f) => new(hertz / Rate, q);

    public static HighPassFilter HighPass(float hertz, float q = 0.707f) => new(hertz / Rate, q);

    public static BandPassFilter BandPass(float hertz, float q) => new(hertz / Rate, q);

    /// <summary>Moves a filter to a new frequency every few samples, which is smooth enough for a sweep.</summary>
    public static void Glide(LowPassFilter filter, int sample, float hertz, float q = 0.707f)
    {
        if (sample % 16 == 0) filter.Change(Math.Clamp(hertz, 20, Rate * 0.45f) / Rate, q);
    }

    /// <inheritdoc cref="Glide(LowPassFilter, int, float, float)"/>
    public static void Glide(BandPassFilter filter, int sample, float hertz, float q)
    {
        if (sample % 16 == 0) filter.Change(Math.Clamp(hertz, 20, Rate * 0.45f) / Rate, q);
    }

    /// <summary>
    /// Adds a tone whose pitch and loudness are functions of time, from <paramref name="start"/> on. Its last 2 ms fade, so that
    /// one cut short does not click.
    /// </summary>
    public void Tone(float start, float length, Func<float, float> hertz, Func<float, float> level, Wave wave = Wave.Sine)
    {
        double phase = 0;
        int from = Math.Max(0, Sample(start)), to = Math.Min(Length, Sample(start + length));
        for (int i = from; i < to; i++)
        {
            float t = At(i - from), frequency = hertz(t);
            Buffer[i] += Tail(to - i) * level(t) * Oscillator.Of(wave, (float)phase, frequency / Rate);
            phase = (phase + frequency / Rate) % 1;
        }
    }

    /// <summary>Adds filtered noise with a changing loudness; the filter may glide. Its end fades as a tone's does.</summary>
    public void Hiss(float start, float length, Func<float, float> level, Func<int, float, float> filter)
    {
        int from = Math.Max(0, Sample(start)), to = Math.Min(Length, Sample(start + length));
        for (int i = from; i < to; i++) Buffer[i] += Tail(to - i) * level(At(i - from)) * filter(i - from, Noise());
    }

    /// <summary>1 until the last 2 ms of a part, then down to 0.</summary>
    public static float Tail(int samplesLeft) => MathF.Min(1, samplesLeft / (0.002f * Rate));

    /// <summary>
    /// Ends every sound the same way: no offset, soft edges, the loudest 50 ms at the kind's loudness, and no peak above -1 dB.
    /// </summary>
    public float[] Finish(float loudness)
    {
        var dc = HighPass(25);
        for (int i = 0; i < Length; i++) Buffer[i] = dc.Process(Buffer[i]);

        float gain = MathF.Pow(10, loudness / 20) / MathF.Max(1e-6f, LoudestWindow(Buffer));
        float ceiling = MathF.Pow(10, PeakFloor / 20);
        int edge = Sample(EdgeSeconds);
        for (int i = 0; i < Length; i++)
        {
            float fade = MathF.Min(1, MathF.Min(i, Length - 1 - i) / (float)edge);
            float value = Buffer[i] * gain;
            // Peaks over the knee are bent down smoothly instead of cut.
            float knee = ceiling * 0.7f, size = MathF.Abs(value);
            if (size > knee) value = MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh((size - knee) / (ceiling - knee)), value);
            Buffer[i] = value * fade * fade;
        }
        return Buffer;
    }

    /// <summary>The root mean square of the loudest 50 ms.</summary>
    static float LoudestWindow(float[] samples)
    {
        int window = Math.Min(samples.Length, Sample(0.05f));
        double sum = 0, loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window) sum -= samples[i - window] * samples[i - window];
            if (i >= window - 1) loudest = Math.Max(loudest, sum);
        }
        return (float)Math.Sqrt(loudest / window);
    }
}

enum Wave { Sine, Triangle, Saw, Square, Pulse }

static class Oscillator
{
    /// <summary>One sample at a phase from 0 to 1. The edges of saw and square are smoothed, so high notes do not alias.</summary>
    public static float Of(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(phase * MathF.Tau),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Saw => 2 * phase - 1 - Smoothing(phase, step),
        Wave.Square => Square(phase, step, 0.5f),
        _ => Square(phase, step, 0.25f),
    };

    static float Square(float phase, float step, float width) =>
        (phase < width ? 1 : -1) + Smoothing(phase, step) - Smoothing((phase + 1 - width) % 1, step);

    /// <summary>The usual two-sample correction at a jump.</summary>
    static float Smoothing(float phase, float step)
    {
        if (phase < step)
        {
            float x = phase / step;
            return x + x - x * x - 1;
        }
        if (phase > 1 - step)
        {
            float x = (phase - 1) / step;
            return x * x + x + x + 1;
        }
        return 0;
    }
}
