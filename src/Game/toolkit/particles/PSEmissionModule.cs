namespace com.embervale.ScriptedParticle;

/// <summary>Blends how many particles are born a second.</summary>
public sealed class PSEmissionModule : ParticleModule
{
    public bool manupulateRateOverTime = true;
    public required float maxChangeOnRateOverTime;

    ParticleValue t_DefaultRateOverTime, t_DefaultMaxRateOverTime;

    public override void Initialize()
    {
        t_DefaultRateOverTime = m_ParticleSystemReference.Rate;
        t_DefaultMaxRateOverTime = t_DefaultRateOverTime * maxChangeOnRateOverTime;
    }

    public override void RestoreToDefault() => m_ParticleSystemReference.Rate = t_DefaultRateOverTime;

    public override void LerpOnPreset(float t_RateOfChange) => LerpOnValues(t_RateOfChange, t_DefaultRateOverTime, t_DefaultMaxRateOverTime);

    public override void LerpOnDefault(float t_RateOfChange) => LerpOnValues(t_RateOfChange, t_DefaultMaxRateOverTime, t_DefaultRateOverTime);

    public void LerpOnValues(float t_RateOfChange, ParticleValue start, ParticleValue end)
    {
        if (manupulateRateOverTime) m_ParticleSystemReference.Rate = Blend(m_ParticleSystemReference.Rate, start, end, t_RateOfChange);
    }
}
