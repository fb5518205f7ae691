using com.embervale.ScriptedParticle;

namespace Gigglewick.Content.Levels;

/// <summary>Makes the controllers that receivers drive.</summary>
public static class Rigging
{
    const float PanShare = 0.08f;

    /// <summary>Lays masks over all of him, whatever skin he wears.</summary>
    public static ToonCharacterOverlayController Overlay(this Victim victim) => victim.Root.Add(new ToonCharacterOverlayController
    {
        arrayOfRenderer = [.. victim.Root.FindAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.IsSkin)],
    });

    /// <summary>A follower that leads the camera from one shot to another, and keeps it there until the next moment.</summary>
    public static ObjectFollowerWithConstraint PanTo(this Shot from, Shot to) =>
        new SceneObject("Pan").At(from.Focus.Position).Add(new ObjectFollowerWithConstraint
        {
            targetReferences = to.Focuses,
            cameraOrigin = to.Origin,
            forwardVelocity = PanShare,
        });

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
