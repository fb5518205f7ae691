/*
 * Scales the drift on three axes together. Initialize stores the starting drift and its preset,
 * the blends write values between these two, and RestoreToDefault writes the start back.
 * Initialize must therefore run before the others.
 */
namespace com.embervale.ScriptedParticle;

using Drift = (ParticleValue X, ParticleValue Y, ParticleValue Z);

/// <summary>Blends how fast particles drift.</summary>
public sealed class PSVelocityOverLifeTimeModule : ParticleModule
{
    public bool manupulateLinearVelocity = true;
    public required float maxChangeOfLinearVelocity;

    Drift initial, preset;

    Drift Current
    {
        get => (m_ParticleSystemReference.DriftX, m_ParticleSystemReference.DriftY, m_ParticleSystemReference.DriftZ);
        set => (m_ParticleSystemReference.DriftX, m_ParticleSystemReference.DriftY, m_ParticleSystemReference.DriftZ) = value;
    }

    public override void Initialize()
    {
        initial = Current;
        // One factor for all axes keeps the direction: with 2, a drift of (1, 0, -3) gets the
        // preset (2, 0, -6).
        preset = (initial.X * maxChangeOfLinearVelocity, initial.Y * maxChangeOfLinearVelocity, initial.Z * maxChangeOfLinearVelocity);
    }

    public override void RestoreToDefault() => Current = initial;

    public override void LerpOnPreset(float t_RateOfChange) => LerpOnValues(t_RateOfChange, initial, preset);

    public override void LerpOnDefault(float t_RateOfChange) => LerpOnValues(t_RateOfChange, preset, initial);

    public void LerpOnValues(float t_RateOfChange, Drift start, Drift end)
    {
        if (!manupulateLinearVelocity) return;
        // Each axis is read back only for its present curve; the numbers come from start and end.
        Current = (
            Blend(Current.X, start.X, end.X, t_RateOfChange),
            Blend(Current.Y, start.Y, end.Y, t_RateOfChange),
            Blend(Current.Z, start.Z, end.Z, t_RateOfChange));
    }
}
