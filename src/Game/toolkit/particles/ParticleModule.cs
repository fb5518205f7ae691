namespace com.embervale.ScriptedParticle;

/// <summary>Blends one group of a particle system's values between their default and a preset: the default times a factor.</summary>
public abstract class ParticleModule : Component
{
    protected ParticleSystem m_ParticleSystemReference = null!;

    public void PreProcess(ParticleSystem t_ParticleSystemReference)
    {
        m_ParticleSystemReference = t_ParticleSystemReference;
        Initialize();
    }

    /// <summary>Takes the system's current values as the default, and works out the preset.</summary>
    public abstract void Initialize();

    /// <summary>Also while the module's switch is off.</summary>
    public abstract void RestoreToDefault();

    public abstract void LerpOnPreset(float t_RateOfChange);

    public abstract void LerpOnDefault(float t_RateOfChange);

    /// <summary>The blended numbers, with the curve that the value has now.</summary>
    protected static ParticleValue Blend(ParticleValue current, ParticleValue start, ParticleValue end, float rate) =>
        ParticleValue.Lerp(start, end, rate) with { Curve = current.Curve };
}
