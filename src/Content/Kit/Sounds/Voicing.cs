/*
 * Adds a sung or spoken sound to a synth's buffer, sample by sample. The caller's curves give
 * pitch, level and vowel at the seconds since the first sample written. A saw wave mixed with
 * noise feeds three band-passes side by side, which glide to the vowel's resonances, and their
 * weighted sum is added to what the buffer holds.
 */
namespace Gigglewick.Content.Kit;

/// <summary>The shape of the mouth as three resonances, in hertz.</summary>
readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel Ah = new(780, 1250, 2600);
    public static readonly Vowel Uh = new(600, 1050, 2450);
    public static readonly Vowel Oh = new(480, 850, 2500);
    public static readonly Vowel Eh = new(560, 1800, 2550);
    public static readonly Vowel Ay = new(620, 1950, 2700);

    public static Vowel Lerp(Vowel from, Vowel to, float share) =>
        new(float.Lerp(from.F1, to.F1, share), float.Lerp(from.F2, to.F2, share), float.Lerp(from.F3, to.F3, share));
}

/// <summary>A voice: a buzz at a pitch, and breath, sounded through the mouth's resonances.</summary>
static class Voicing
{
    /// <param name="breath">The share of breath in the buzz: 0 is a clear voice, 1 a whisper.</param>
    public static void Say(
        this Synth synth, float start, float length, Func<float, float> pitch, Func<float, float> level, Func<float, Vowel> vowel,
        float breath = 0.15f, float jitter = 0.01f)
    {
        var (one, two, three) = (Synth.BandPass(500, 5), Synth.BandPass(1500, 7), Synth.BandPass(2500, 9));
        double phase = 0;
        float wander = 0;
        // Clipped to the buffer: a sound that overruns the end is cut, and one wholly outside adds
        // nothing.
        int from = Math.Max(0, Synth.Sample(start)), to = Math.Min(synth.Length, Synth.Sample(start + length));
        for (int i = from; i < to; i++)
        {
            float t = Synth.At(i - from);
            var mouth = vowel(t);
            Synth.Glide(one, i, mouth.F1, 5);
            Synth.Glide(two, i, mouth.F2, 7);
            Synth.Glide(three, i, mouth.F3, 9);
            // Noise smoothed over about a thousand samples, so the pitch drifts instead of
            // buzzing: at jitter 0.01, a wander of 0.1 raises it by 3%.
            wander = 0.999f * wander + 0.001f * synth.Noise();
            float hertz = pitch(t) * (1 + jitter * 30 * wander);
            float buzz = Oscillator.Of(Wave.Saw, (float)phase, hertz / Synth.Rate);
            // Summed step by step, so that the wave stays unbroken while the pitch changes.
            phase = (phase + hertz / Synth.Rate) % 1;
            float source = (1 - breath) * buzz + breath * 1.6f * synth.Noise();
            float sound = one.Process(source) + 0.7f * two.Process(source) + 0.3f * three.Process(source);
            synth.Buffer[i] += Synth.Tail(to - i) * level(t) * sound;
        }
    }

    public static void Say(
        this Synth synth, float start, float length, Func<float, float> pitch, Func<float, float> level, Vowel vowel,
        float breath = 0.15f) => synth.Say(start, length, pitch, level, _ => vowel, breath);
}
