/*
 * Builds the noises of things from recipes that add layers into one buffer. Effect hands a name, a
 * length in seconds and a recipe to Make, which runs the recipe on a fresh Synth and passes the
 * result to Finish, so levels here only weigh one layer against another. Filters remember past
 * samples, which is why they are made inside the recipe. Noise, Chance and Between draw from one
 * stream seeded by the name: a renamed sound, or a draw added or moved, changes the random parts
 * that follow.
 */
namespace Gigglewick.Content.Kit;

// The noises of things.
public static partial class Sounds
{
    /// <summary>A cork out of a bottle, or a bubble.</summary>
    public static KitSound Pop { get; } = Effect(nameof(Pop), 0.2f, s =>
    {
        // The pitch drops from 1220 Hz towards 320 Hz and is already near 650 Hz after 12 ms; that
        // quick fall makes the pop.
        s.Tone(0, 0.2f, t => 320 + 900 * MathF.Exp(-t / 0.012f), t => Synth.Strike(t, 0.001f, 0.03f));
        var click = Synth.LowPass(3000);
        s.Hiss(0, 0.01f, t => 0.5f * Synth.Strike(t, 0.0005f, 0.003f), (_, x) => click.Process(x));
    });

    /// <summary>Water that lands all at once, and its drops.</summary>
    public static KitSound Splash { get; } = Effect(nameof(Splash), 1.1f, s =>
    {
        var body = Synth.BandPass(900, 0.7f);
        s.Hiss(0, 1.1f, t => Synth.Strike(t, 0.012f, 0.22f), (i, x) =>
        {
            // The sample number counts from the start of the hiss, so the first call replaces the
            // 900 Hz set above with 1800 Hz. The centre then sinks to 700 Hz at 1.1 s.
            Synth.Glide(body, i, 1800 - 1000 * Synth.At(i), 0.7f);
            return body.Process(x);
        });
        var thump = Synth.LowPass(350);
        s.Hiss(0, 0.15f, t => 1.6f * Synth.Strike(t, 0.003f, 0.04f), (_, x) => thump.Process(x));
        for (int drop = 0; drop < 22; drop++)
        {
            // The power crowds the drops towards the start: a chance of 0.5 gives 0.05 + 0.75 *
            // 0.33, about 0.30 s, where an even spread would give 0.43 s. Later drops are also
            // quieter.
            float at = 0.05f + 0.75f * MathF.Pow(s.Chance(), 1.6f), pitch = s.Between(900, 2600);
            float loud = 0.35f * (1 - at);
            s.Tone(at, 0.05f, t => pitch * (1 + 5 * t), t => loud * Synth.Strike(t, 0.002f, 0.012f));
        }
    });

    /// <summary>A foot in mud, or a hand in goo.</summary>
    public static KitSound Squelch { get; } = Effect(nameof(Squelch), 0.55f, s =>
    {
        var mud = Synth.BandPass(500, 4);
        s.Hiss(0, 0.55f, t => Synth.Swell(t, 0.04f, 0.2f, 0.55f), (i, x) =>
        {
            float t = Synth.At(i);
            // The centre swings around 420 Hz eleven times a second, and the swings die away. It
            // cannot go below 40 Hz, so the lower limit in Glide is not reached.
            Synth.Glide(mud, i, 420 + 380 * MathF.Sin(MathF.Tau * 11 * t) * MathF.Exp(-t * 2), 4);
            return 2.5f * mud.Process(x);
        });
        s.Tone(0.02f, 0.45f, t => 150 + 90 * MathF.Sin(MathF.Tau * 9 * t), t => 0.5f * Synth.Swell(t, 0.03f, 0.2f, 0.45f), Wave.Triangle);
    });

    /// <summary>A clown's bulb horn.</summary>
    public static KitSound Honk { get; } = Effect(nameof(Honk), 0.5f, s =>
    {
        var nose = Synth.BandPass(1100, 1.5f);
        float Level(float t) => Synth.Swell(t, 0.015f, 0.08f, 0.45f);
        s.Tone(0, 0.45f, t => 340 * (0.94f + 0.06f * MathF.Min(1, t / 0.04f)), Level, Wave.Saw);
        // 428 Hz is about four semitones above 340 Hz, so the horn sounds two notes. Both slide up
        // from 94% of their pitch in the first 40 ms.
        s.Tone(0, 0.45f, t => 428 * (0.94f + 0.06f * MathF.Min(1, t / 0.04f)), t => 0.8f * Level(t), Wave.Pulse);
        // This shapes the finished mix, so it has to follow both tones. Both reads of the sample
        // happen before the write, which keeps 15% of the unfiltered horn.
        for (int i = 0; i < s.Length; i++) s.Buffer[i] = nose.Process(s.Buffer[i]) + 0.15f * s.Buffer[i];
    });

    /// <summary>A rubber band, or a twig.</summary>
    public static KitSound Snap { get; } = Effect(nameof(Snap), 0.25f, s =>
    {
        var crack = Synth.HighPass(1800);
        s.Hiss(0, 0.02f, t => Synth.Strike(t, 0.0003f, 0.004f), (_, x) => 2 * crack.Process(x));
        var ring = Synth.BandPass(2400, 12);
        // A q of 12 makes the band so narrow that the noise comes out almost as a note near 2400
        // Hz.
        s.Hiss(0, 0.25f, t => Synth.Strike(t, 0.0005f, 0.035f), (_, x) => 3 * ring.Process(x));
        s.Tone(0, 0.12f, t => 180 * (1 - t), t => 0.6f * Synth.Strike(t, 0.001f, 0.025f));
    });

    /// <summary>A spring that wobbles out.</summary>
    public static KitSound Boing { get; } = Effect(nameof(Boing), 0.8f, s =>
    {
        // The wobble starts at 45% of the pitch and shrinks to under 3% by 0.8 s, while a short
        // extra rise of 30% at the start, about 247 Hz, gives the twang.
        float Pitch(float t) => 190 * (1 + 0.45f * MathF.Exp(-3.5f * t) * MathF.Sin(MathF.Tau * 13 * t)) * (1 + 0.3f * MathF.Exp(-t / 0.03f));
        s.Tone(0, 0.8f, Pitch, t => Synth.Strike(t, 0.004f, 0.28f));
        s.Tone(0, 0.8f, t => 2.01f * Pitch(t), t => 0.35f * Synth.Strike(t, 0.004f, 0.12f), Wave.Triangle);
    });

    /// <summary>Electricity that bites.</summary>
    public static KitSound Zap { get; } = Effect(nameof(Zap), 0.55f, s =>
    {
        // The sign flips between -1 and 1, so the loudness jumps between 0.2 and 1 of the strike
        // 55 times a second.
        float Buzz(float t) => Synth.Strike(t, 0.003f, 0.2f) * (0.6f + 0.4f * MathF.Sign(MathF.Sin(MathF.Tau * 55 * t)));
        s.Tone(0, 0.55f, t => 180 + 2200 * MathF.Exp(-t / 0.06f), t => 0.8f * Buzz(t), Wave.Saw);
        s.Tone(0, 0.55f, t => 120 + 60 * MathF.Sin(MathF.Tau * 30 * t), t => 0.5f * Buzz(t), Wave.Square);
        var crackle = Synth.HighPass(3000);
        // The level is asked for once a sample, so each sample draws its own chance: about 7% of
        // them are loud and the rest are nearly silent, which is heard as crackle.
        s.Hiss(0, 0.55f, t => Buzz(t) * (s.Chance() > 0.93f ? 1.5f : 0.1f), (_, x) => crackle.Process(x));
    });

    /// <summary>Something hot that hisses and spits, such as a fuse or a fire. It loops.</summary>
    public static KitSound Sizzle { get; } = Effect(nameof(Sizzle), 1.6f, s =>
    {
        // A steady hiss, barely faded at the ends so that the loop does not breathe, and spits that crackle over it.
        var hiss = Synth.HighPass(3200);
        var shape = Synth.LowPass(9000);
        s.Hiss(0, 1.6f, t => 0.45f * Synth.Swell(t, 0.01f, 0.01f, 1.6f), (_, x) => shape.Process(hiss.Process(x)));
        for (int spit = 0; spit < 45; spit++)
        {
            // The last spit can start at 1.56 s and lasts 0.03 s, so it ends before 1.6 s and none
            // is cut off where the loop joins.
            float at = s.Between(0.01f, 1.56f), loud = s.Between(0.5f, 1.3f);
            var crack = Synth.BandPass(s.Between(2000, 6000), 2.5f);
            s.Hiss(at, 0.03f, t => loud * Synth.Strike(t, 0.0005f, 0.004f), (_, x) => 3 * crack.Process(x));
        }
    });

    /// <summary>Something that breaks into pieces, or is bitten.</summary>
    public static KitSound Crunch { get; } = Effect(nameof(Crunch), 0.55f, s =>
    {
        for (int bit = 0; bit < 14; bit++)
        {
            float at = 0.3f * MathF.Pow(s.Chance(), 1.4f), loud = s.Between(0.4f, 1), tone = s.Between(900, 3200);
            var band = Synth.BandPass(tone, 1.8f);
            // The decay is drawn inside the level function, so it changes with every sample and
            // the fall is ragged, not a smooth curve.
            s.Hiss(at, 0.09f, t => loud * Synth.Strike(t, 0.0008f, s.Between(0.006f, 0.02f)), (_, x) => 2.2f * band.Process(x));
        }
        var thump = Synth.LowPass(400);
        s.Hiss(0, 0.2f, t => Synth.Strike(t, 0.002f, 0.05f), (_, x) => thump.Process(x));
    });

    /// <summary>Something that flies past, or is blown.</summary>
    public static KitSound Whoosh { get; } = Effect(nameof(Whoosh), 0.75f, s =>
    {
        var air = Synth.BandPass(600, 1.6f);
        // The hiss must not outlast the 0.75 s in the sine. Beyond it the sine turns negative, and
        // a negative number to the power 2.4 is NaN, which would spread through the filter and the
        // finish.
        s.Hiss(0, 0.75f, t => MathF.Pow(MathF.Sin(MathF.PI * t / 0.75f), 2.4f), (i, x) =>
        {
            float share = Synth.At(i) / 0.75f;
            // The power moves the brightest point forward: the centre peaks at 2250 Hz at a share
            // of 0.42, about 0.32 s, shortly before the loudness peaks at 0.375 s.
            Synth.Glide(air, i, 350 + 1900 * MathF.Sin(MathF.PI * MathF.Pow(share, 0.8f)), 1.6f);
            return 2 * air.Process(x);
        });
    });

    /// <summary>A body, or a sack, that lands.</summary>
    public static KitSound Thud { get; } = Effect(nameof(Thud), 0.5f, s =>
    {
        s.Tone(0, 0.5f, t => 48 + 70 * MathF.Exp(-t / 0.03f), t => Synth.Strike(t, 0.002f, 0.11f));
        var body = Synth.LowPass(500);
        s.Hiss(0, 0.3f, t => 1.2f * Synth.Strike(t, 0.001f, 0.04f), (_, x) => body.Process(x));
    });

    /// <summary>An explosion: a deep thud with a roar that rolls away.</summary>
    public static KitSound Boom { get; } = Effect(nameof(Boom), 1.4f, s =>
    {
        s.Tone(0, 1.2f, t => 38 + 60 * MathF.Exp(-t / 0.06f), t => Synth.Strike(t, 0.003f, 0.25f));
        var roar = Synth.LowPass(1800);
        s.Hiss(0, 1.4f, t => 1.4f * Synth.Strike(t, 0.004f, 0.35f), (i, x) =>
        {
            // The cutoff falls from 2350 Hz to about 216 Hz at the end, so the roar grows duller
            // as well as quieter. The added 150 keeps some rumble open.
            Synth.Glide(roar, i, 2200 * MathF.Exp(-Synth.At(i) / 0.4f) + 150);
            return roar.Process(x);
        });
    });

    /// <summary>A long, wobbling one that runs out of air.</summary>
    public static KitSound Fart { get; } = Effect(nameof(Fart), 0.9f, s =>
    {
        var body = Synth.LowPass(700, 2);
        // The noise shifts the pitch by up to 6% at every sample for a rough edge. Those draws
        // come before the rasp's, so changing the length of this tone also changes the rasp.
        float Pitch(float t) => (88 + 14 * MathF.Sin(MathF.Tau * 6 * t) - 30 * t) * (1 + 0.06f * s.Noise());
        float Level(float t) => Synth.Swell(t, 0.03f, 0.25f, 0.85f) * (0.75f + 0.25f * MathF.Sin(MathF.Tau * 17 * t));
        s.Tone(0, 0.85f, Pitch, Level, Wave.Pulse);
        var rasp = Synth.BandPass(400, 2);
        s.Hiss(0, 0.85f, t => 0.35f * Level(t), (_, x) => rasp.Process(x));
        // The low-pass runs over the tone and the rasp together, so it has to come last.
        for (int i = 0; i < s.Length; i++) s.Buffer[i] = body.Process(s.Buffer[i]);
    });

    /// <summary>A slide whistle going down, for a fall or a spin.</summary>
    public static KitSound SlideWhistle { get; } = Effect(nameof(SlideWhistle), 1, s =>
    {
        float Pitch(float t) => (1700 - 1100 * Scalar.SmoothStep(t / 0.9f)) * (1 + 0.012f * MathF.Sin(MathF.Tau * 6 * t));
        s.Tone(0, 0.95f, Pitch, t => Synth.Swell(t, 0.03f, 0.12f, 0.95f));
        var breath = Synth.BandPass(1500, 3);
        s.Hiss(0, 0.95f, t => 0.1f * Synth.Swell(t, 0.03f, 0.12f, 0.95f), (_, x) => breath.Process(x));
    });

    /// <summary>An alarm bell that rings on and on. It loops.</summary>
    public static KitSound Ring { get; } = Effect(nameof(Ring), 1.2f, s =>
    {
        (float Hertz, float Level)[] partials = [(1850, 1), (2710, 0.6f), (4180, 0.35f), (5630, 0.2f)];
        // 24 strikes, 20 to the second, fill exactly the 1.2 s of the clip, so the loop carries on
        // in step. Change the count, the rate or the length only together.
        for (int strike = 0; strike < 24; strike++)
        {
            float at = strike / 20f;
            // The partials are not whole multiples of the lowest, which makes them sound like
            // metal and not like one sung note.
            foreach (var (hertz, level) in partials)
                s.Tone(at, 0.05f, _ => hertz, t => 0.5f * level * Synth.Strike(t, 0.001f, 0.03f) * Synth.Swell(t, 0.001f, 0.004f, 0.05f));
        }
    });

    /// <summary>A crowd that cheers and claps, as the success screen comes up.</summary>
    public static KitSound Cheer { get; } = Effect(nameof(Cheer), 2.2f, s =>
    {
        Vowel[] shouts = [Vowel.Ay, Vowel.Eh, Vowel.Ah, Vowel.Oh];
        for (int person = 0; person < 14; person++)
        {
            // The latest shout ends at 0.35 + 1.7 = 2.05 s, inside the 2.2 s of the clip.
            float start = s.Between(0, 0.35f), length = s.Between(1.1f, 1.7f), pitch = s.Between(160, 380), lift = s.Between(1.1f, 1.4f);
            // Each person glides from one vowel to the next in the list, and the remainder wraps
            // the last round to the first: person 3 goes from Oh to Ay.
            var (from, to) = (shouts[person % shouts.Length], shouts[(person + 1) % shouts.Length]);
            s.Say(start, length, t => pitch * (1 + (lift - 1) * MathF.Sin(MathF.PI * t / length)) * (1 + 0.02f * MathF.Sin(MathF.Tau * 5.5f * t)),
                t => 0.3f * Synth.Swell(t, 0.08f, 0.5f, length), t => Vowel.Lerp(from, to, t / length), breath: 0.25f);
        }
        var hands = Synth.BandPass(1600, 1.2f);
        for (int clap = 0; clap < 70; clap++)
        {
            float at = s.Between(0.2f, 2);
            // The swell takes the time of the clap, not the time within it, so it sets one
            // loudness for the whole clap and the applause thins out: full up to 1.45 s, half at
            // 1.75 s.
            s.Hiss(at, 0.03f, t => 0.45f * Synth.Strike(t, 0.0005f, 0.006f) * Synth.Swell(at, 0.2f, 0.6f, 2.05f), (_, x) => hands.Process(x));
        }
    });
}
