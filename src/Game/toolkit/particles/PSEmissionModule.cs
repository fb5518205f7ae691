/*
 * Binds the blending of SingleValueModule to the emission rate.
 */
namespace com.embervale.ScriptedParticle;

/// <summary>Blends how many particles are born a second.</summary>
public sealed class PSEmissionModule : SingleValueModule
{
    public bool manupulateRateOverTime = true;
    /// <summary>
    /// A factor, not an amount to add: with 3, a starting rate of 10 gets a preset of 30.
    /// </summary>
    public required float maxChangeOnRateOverTime;

    protected override (bool, float) Setting => (manupulateRateOverTime, maxChangeOnRateOverTime);

    protected override ParticleValue Current
    {
        get => m_ParticleSystemReference.Rate;
        set => m_ParticleSystemReference.Rate = value;
    }
}
