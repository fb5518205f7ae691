namespace com.embervale.ScriptedParticle;

/// <summary>Blends how long particles live.</summary>
public sealed class PSMainModule : ParticleModule
{
    public bool manupulateStartLifeTime = true;
    public required float maxChangeOfStartLifeTime;

    ParticleValue t_DefaultStartLifeTime, t_DefaultMaxStartLifeTime;

    public override void Initialize()
    {
        t_DefaultStartLifeTime = m_ParticleSystemReference.Lifetime;
        t_DefaultMaxStartLifeTime = t_DefaultStartLifeTime * maxChangeOfStartLifeTime;
    }

    public override void RestoreToDefault() => m_ParticleSystemReference.Lifetime = t_DefaultStartLifeTime;

    public override void LerpOnPreset(float t_RateOfChange) => LerpOnValues(t_RateOfChange, t_DefaultStartLifeTime, t_DefaultMaxStartLifeTime);

    public override void LerpOnDefault(float t_RateOfChange) => LerpOnValues(t_RateOfChange, t_DefaultMaxStartLifeTime, t_DefaultStartLifeTime);

    public void LerpOnValues(float t_RateOfChange, ParticleValue start, ParticleValue end)
    {
        if (manupulateStartLifeTime)
            m_ParticleSystemReference.Lifetime = Blend(m_ParticleSystemReference.Lifetime, start, end, t_RateOfChange);
    }
}
