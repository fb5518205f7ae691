namespace com.embervale.ScriptedParticle;

/// <summary>Blends how big particles are. Its values are the multipliers of the three axes, and the overall one as W.</summary>
public sealed class PSSizeOverLifeTimeModule : ParticleModule
{
    public bool manupulateSizeOverLifeTime = true;

    /// <summary>Applies to the overall multiplier and to each axis, so a particle grows by its square.</summary>
    public required float maxChangeOfSizeOverLifeTime;

    Vector4 initial, preset;

    public override void Initialize()
    {
        initial = new(m_ParticleSystemReference.AxisMultipliers, m_ParticleSystemReference.SizeMultiplier);
        preset = initial * maxChangeOfSizeOverLifeTime;
    }

    public override void RestoreToDefault() => Apply(initial);

    public override void LerpOnPreset(float t_RateOfChange) => LerpOnValues(t_RateOfChange, initial, preset);

    public override void LerpOnDefault(float t_RateOfChange) => LerpOnValues(t_RateOfChange, preset, initial);

    public void LerpOnValues(float t_RateOfChange, Vector4 start, Vector4 end)
    {
        if (manupulateSizeOverLifeTime) Apply(Vector4.Lerp(start, end, Scalar.Clamp01(t_RateOfChange)));
    }

    void Apply(Vector4 sizes) =>
        (m_ParticleSystemReference.AxisMultipliers, m_ParticleSystemReference.SizeMultiplier) = (sizes.AsVector3(), sizes.W);
}
