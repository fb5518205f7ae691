using com.embervale.ScriptedParticle;

namespace Gigglewick.Content.Levels;

/// <summary>For receivers that turn an effect up.</summary>
public static class Flares
{
    /// <summary>A controller whose preset has this many times the particles, which drift and grow by as much.</summary>
    public static ParticleController Flaring(this ParticleSystem effect, float factor) => effect.Owner.Add(new ParticleController
    {
        emissionModuleReference = effect.Owner.Add(new PSEmissionModule { maxChangeOnRateOverTime = factor }),
        velocityOverLifeTimeModuleReference =
            effect.Owner.Add(new PSVelocityOverLifeTimeModule { maxChangeOfLinearVelocity = factor }),
        sizeOverLifeTimeModuleReference =
            effect.Owner.Add(new PSSizeOverLifeTimeModule { maxChangeOfSizeOverLifeTime = MathF.Sqrt(factor) }),
    });
}
