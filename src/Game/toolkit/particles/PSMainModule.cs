/*
 * Binds the blending of SingleValueModule to the particle lifetime.
 */
namespace com.embervale.ScriptedParticle;

/// <summary>Blends how long particles live.</summary>
public sealed class PSMainModule : SingleValueModule
{
    public bool manupulateStartLifeTime = true;
    /// <summary>
    /// Multiplies the starting lifetime. It takes effect only in Initialize, so a later change
    /// waits for the next one.
    /// </summary>
    public required float maxChangeOfStartLifeTime;

    protected override (bool, float) Setting => (manupulateStartLifeTime, maxChangeOfStartLifeTime);

    protected override ParticleValue Current
    {
        get => m_ParticleSystemReference.Lifetime;
        set => m_ParticleSystemReference.Lifetime = value;
    }
}
