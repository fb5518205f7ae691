namespace Gigglewick.Content.Kit;

// Two light tunes that loop: one for his room, one while a prank is staged.
public static partial class Sounds
{
    /// <summary>A lazy marimba over soft bass, in C. Eight seconds that loop.</summary>
    public static KitSound HubTune { get; } = Tune(nameof(HubTune), beatsPerMinute: 120, steps: 2, new(
        """
        E5 G5 C6 G5 E5 G5 D5 E5 | C5 E5 A5 E5 C5 E5 B4 C5 |
        A4 C5 F5 C5 A4 C5 E5 F5 | G5 F5 E5 D5 B4 D5 G5 -
        """), new("C3 - - - G2 - - - | A2 - - - E2 - - - | F2 - - - C3 - - - | G2 - - - D3 - G2 -"));

    /// <summary>Tiptoeing pizzicato in A minor, for sneaking up on him. About seven seconds that loop.</summary>
    public static KitSound LevelTune { get; } = Tune(nameof(LevelTune), beatsPerMinute: 132, steps: 2, new(
        """
        A4 . C5 . E5 D5 C5 B4 | A4 . E4 . A4 B4 C5 . |
        D5 . F5 . A5 G5 F5 E5 | E5 . G#4 . B4 D5 E5 .
        """), new("A2 . E3 . A2 . E3 . | A2 . E3 . A2 . C3 . | D3 . A2 . D3 . F3 . | E3 . B2 . E3 . G#2 ."));

    /// <param name="steps">Steps of the score to a beat.</param>
    static KitSound Tune(string name, float beatsPerMinute, int steps, Score melody, Score bass)
    {
        float step = 60 / beatsPerMinute / steps;
        return Make(name, SoundKind.Music, melody.Steps * step, s =>
        {
            foreach (var (at, length, note) in melody.Read()) s.Mallet(at * step, length * step, Synth.Note(note));
            foreach (var (at, length, note) in bass.Read()) s.Bass(at * step, length * step, Synth.Note(note));
            // A soft tick on every off-beat keeps it moving.
            var tick = Synth.HighPass(7000);
            for (int beat = 0; beat < melody.Steps / steps; beat++)
                s.Hiss((beat + 0.5f) * step * steps, 0.05f, t => 0.12f * Synth.Strike(t, 0.001f, 0.012f), (_, x) => tick.Process(x));
        });
    }

    /// <summary>A struck bar: a clear tone with a brief bright overtone. It rings out within its note, so the loop is seamless.</summary>
    static void Mallet(this Synth s, float at, float length, float hertz)
    {
        float ring = MathF.Min(0.5f, length + 0.1f);
        s.Tone(at, ring, _ => hertz, t => 0.6f * Synth.Strike(t, 0.002f, 0.18f) * Synth.Swell(t, 0.001f, 0.04f, ring));
        s.Tone(at, ring, _ => 4 * hertz, t => 0.12f * Synth.Strike(t, 0.001f, 0.025f));
    }

    static void Bass(this Synth s, float at, float length, float hertz) =>
        s.Tone(at, length, _ => hertz, t => 0.45f * Synth.Swell(t, 0.01f, 0.06f, length) * Synth.Strike(t, 0.01f, 0.6f), Wave.Triangle);
}
