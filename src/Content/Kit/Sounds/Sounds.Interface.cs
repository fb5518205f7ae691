namespace Gigglewick.Content.Kit;

// The interface's sounds: they play on real time, over whatever the scene is doing.
public static partial class Sounds
{
    /// <summary>Any button.</summary>
    public static KitSound Tap { get; } = Interface(nameof(Tap), 0.09f, s =>
    {
        s.Tone(0, 0.09f, t => 1250 - 500 * t, t => Synth.Strike(t, 0.001f, 0.018f), Wave.Triangle);
        s.Tone(0, 0.09f, _ => 2500, t => 0.25f * Synth.Strike(t, 0.0005f, 0.006f));
    });

    /// <summary>An answer card that flips up, or is chosen.</summary>
    public static KitSound Card { get; } = Interface(nameof(Card), 0.28f, s =>
    {
        var swish = Synth.BandPass(2500, 1.4f);
        s.Hiss(0, 0.22f, t => MathF.Sin(MathF.PI * t / 0.22f), (i, x) =>
        {
            Synth.Glide(swish, i, 1500 + 5000 * Synth.At(i), 1.4f);
            return 1.5f * swish.Process(x);
        });
        s.Tone(0.2f, 0.08f, _ => 1800, t => 0.5f * Synth.Strike(t, 0.001f, 0.01f), Wave.Triangle);
    });

    /// <summary>One coin of a count that goes up.</summary>
    public static KitSound Coin { get; } = Interface(nameof(Coin), 0.32f, s =>
    {
        s.Tone(0, 0.07f, _ => Synth.Note(26), t => Synth.Strike(t, 0.001f, 0.05f), Wave.Square);
        s.Tone(0.06f, 0.26f, _ => Synth.Note(31), t => Synth.Strike(t, 0.001f, 0.08f), Wave.Square);
        var soft = Synth.LowPass(5000);
        for (int i = 0; i < s.Length; i++) s.Buffer[i] = soft.Process(s.Buffer[i]);
    });

    /// <summary>The last second of a video's countdown, or one of them.</summary>
    public static KitSound Countdown { get; } = Interface(nameof(Countdown), 0.16f, s =>
        s.Tone(0, 0.16f, _ => Synth.Note(12), t => Synth.Swell(t, 0.004f, 0.06f, 0.16f), Wave.Triangle));

    /// <summary>Brass that climbs to a held chord, for a prank that worked.</summary>
    public static KitSound Fanfare { get; } = Interface(nameof(Fanfare), 1.6f, s =>
    {
        (float At, float Length, float Note)[] notes =
            [(0, 0.13f, 3), (0.14f, 0.13f, 7), (0.28f, 0.13f, 10), (0.42f, 1.1f, 15), (0.42f, 1.1f, 10), (0.42f, 1.1f, 7)];
        foreach (var (at, length, note) in notes) s.Brass(at, length, Synth.Note(note), vibrato: length > 1 ? 0.008f : 0);
    });

    /// <summary>A sad trombone, "wah wah wah waaah", for a prank that fizzled.</summary>
    public static KitSound FailSting { get; } = Interface(nameof(FailSting), 2, s =>
    {
        (float At, float Length, float Note)[] notes = [(0, 0.32f, -14), (0.36f, 0.32f, -15), (0.72f, 0.32f, -16), (1.08f, 0.9f, -17)];
        foreach (var (at, length, note) in notes) s.Brass(at, length, Synth.Note(note), vibrato: length > 0.5f ? 0.03f : 0, wah: true);
    });

    /// <summary>A saw whose brightness follows its loudness, as a horn's does.</summary>
    static void Brass(this Synth s, float at, float length, float hertz, float vibrato, bool wah = false)
    {
        var bell = Synth.LowPass(800, 1.2f);
        int from = Synth.Sample(at), to = Math.Min(s.Length, Synth.Sample(at + length));
        double phase = 0;
        for (int i = from; i < to; i++)
        {
            float t = Synth.At(i - from), level = Synth.Swell(t, 0.03f, 0.1f, length);
            float opening = wah ? 0.5f - 0.5f * MathF.Cos(MathF.Tau * MathF.Min(1, t / 0.3f)) : 1;
            Synth.Glide(bell, i - from, 400 + 2600 * level * (wah ? 0.3f + 0.7f * opening : 1), 1.2f);
            float pitch = hertz * (1 + vibrato * MathF.Sin(MathF.Tau * 5.5f * MathF.Max(0, t - 0.2f)));
            s.Buffer[i] += Synth.Tail(to - i) * level * bell.Process(Oscillator.Of(Wave.Saw, (float)phase, pitch / Synth.Rate));
            phase = (phase + pitch / Synth.Rate) % 1;
        }
    }
}
