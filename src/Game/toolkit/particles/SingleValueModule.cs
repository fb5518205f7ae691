/*
 * Holds the blending that one-value modules share, while a subclass supplies the switch, the
 * factor and access to the value. Initialize must run first, since the other calls write what it
 * stored.
 */
namespace com.embervale.ScriptedParticle;

/// <summary>A module whose group is one value.</summary>
public abstract class SingleValueModule : ParticleModule
{
    ParticleValue initial, preset;

    protected abstract (bool IsOn, float Factor) Setting { get; }

    protected abstract ParticleValue Current { get; set; }

    public override void Initialize() => (initial, preset) = (Current, Current * Setting.Factor);

    public override void RestoreToDefault() => Current = initial;

    public override void LerpOnPreset(float t_RateOfChange) => LerpOnValues(t_RateOfChange, initial, preset);

    public override void LerpOnDefault(float t_RateOfChange) => LerpOnValues(t_RateOfChange, preset, initial);

    public void LerpOnValues(float t_RateOfChange, ParticleValue start, ParticleValue end)
    {
        // Current is read back only for its curve; the numbers come from start and end.
        if (Setting.IsOn) Current = Blend(Current, start, end, t_RateOfChange);
    }
}
