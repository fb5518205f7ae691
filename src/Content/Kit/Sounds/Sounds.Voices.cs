namespace Gigglewick.Content.Kit;

// His voice: short blips that sound like a gasp, a groan and a laugh without saying a word.
public static partial class Sounds
{
    /// <summary>A sharp breath in, "hah!", when something shocks him.</summary>
    public static KitSound Gasp { get; } = Voice(nameof(Gasp), 0.5f, s =>
    {
        float Level(float t) => t < 0.2f ? MathF.Pow(t / 0.2f, 1.5f) : MathF.Exp(-(t - 0.2f) / 0.025f);
        s.Say(0, 0.45f, t => 300 + 200 * t, Level, t => Vowel.Lerp(Vowel.Uh, Vowel.Ah, t / 0.2f), breath: 0.85f);
        s.Say(0.1f, 0.12f, t => 380 + 400 * t, t => 0.35f * Synth.Swell(t, 0.05f, 0.02f, 0.12f), Vowel.Ah, breath: 0.3f);
    });

    /// <summary>A long "uhhh" that sinks, when he hurts or is cross.</summary>
    public static KitSound Groan { get; } = Voice(nameof(Groan), 1, s =>
    {
        s.Say(0, 1, t => (150 - 45 * t) * (1 + 0.025f * MathF.Sin(MathF.Tau * 5 * t)), t => Synth.Swell(t, 0.12f, 0.35f, 0.98f),
            t => Vowel.Lerp(Vowel.Uh, Vowel.Oh, t), breath: 0.18f, jitter: 0.03f);
    });

    /// <summary>"Ha-ha-ha-ha-ha", going down, when he gloats or the joke is on someone else.</summary>
    public static KitSound Laugh { get; } = Voice(nameof(Laugh), 1.15f, s =>
    {
        for (int ha = 0; ha < 5; ha++)
        {
            float start = 0.02f + 0.2f * ha, pitch = 290 - 18 * ha, loud = 1 - 0.1f * ha;
            s.Say(start, 0.06f, _ => pitch, t => 0.5f * loud * Synth.Swell(t, 0.01f, 0.03f, 0.06f), Vowel.Ah, breath: 1);
            s.Say(start + 0.04f, 0.13f, t => pitch * (1 - 0.6f * t), t => loud * Synth.Swell(t, 0.015f, 0.06f, 0.13f), Vowel.Ah, breath: 0.2f);
        }
    });
}
