/*
 * Runs a stove fire made of two effects, smoke and flame, which the methods reach together through
 * Blaze. SetFireOnStove trades the normal flame for the blaze at its default level,
 * IncreaseFireOnStove raises it towards the preset, and DecreaseFireOnStove lowers it and then
 * hands over to ResetFireOnStove, which brings the normal flame back. The aerosol adds slow
 * motion, and the two camera methods each start a follower.
 */
namespace Gigglewick.Game.Core;

/// <summary>The kitchen: oil or water in the pan, then an aerosol or an extinguisher on the fire.</summary>
public sealed class IAnimationEventForLevel33Prank : ColorMaskReceiver
{
    /// <summary>The stove's normal flame.</summary>
    public required ParticleSystem particleOnStove;

    public required ParticleSystem oilPouringParticle, waterPouringParticle;
    public required ParticleSystem particleOfFireExtinguisher, bustParticleOnFrypan, particleOfAerosol;

    /// <summary>Their presets are the fire at its height.</summary>
    public required ParticleController particleOfSmokeWhenStoveOnFire, particleOfFireWhenStoveOnFire;

    public float durationForIncreaseParticleEffect = 0.5f;
    public required ObjectFollowerWithConstraint cameraTransationForPrank1Success, cameraTransationForPrank2Success;

    public float durationForSlowmotion = 1, scaleOfSlowmotion = 0.2f;
    public required Curve slowmowScale;

    /// <summary>
    /// Built on first use, because an initializer cannot read the instance's other fields, and then
    /// kept: a controller assigned later is not picked up.
    /// </summary>
    ParticleController[] Blaze => field ??= [particleOfSmokeWhenStoveOnFire, particleOfFireWhenStoveOnFire];

    public void PourOil() => oilPouringParticle.Play();

    public void PourWater() => waterPouringParticle.Play();

    public void IncreaseFireOnStove() => StartRoutine(ControllerForFirePower(t_IsIncrease: true, null));

    /// <summary>
    /// The reset is passed as a callback so that it runs after the last step of the fade; called
    /// here directly, it would stop the blaze at once.
    /// </summary>
    public void DecreaseFireOnStove() => StartRoutine(ControllerForFirePower(t_IsIncrease: false, ResetFireOnStove));

    public void BlowFireExtenguisher()
    {
        particleOfFireExtinguisher.Play();
        DecreaseFireOnStove();
    }

    public void BlowFireAerosol()
    {
        bustParticleOnFrypan.Play();
        particleOfAerosol.Play();
        TimeController.Instance.DoSlowMotion(
            t_IsTransationFromCurrentTimeScale: true, durationForSlowmotion, scaleOfSlowmotion, slowmowScale,
            static () => TimeController.Instance.RestoreToInitialTimeScale());
    }

    public void StopFireAerosol() => particleOfAerosol.Stop();

    public void SetFireOnStove()
    {
        particleOnStove.Stop();
        foreach (var effect in Blaze) effect.LerpOnDefault(1);
        // A second loop, so that both effects are at their default level before either starts to
        // play.
        foreach (var effect in Blaze) effect.PlayParticle();
    }

    public void ResetFireOnStove()
    {
        particleOnStove.Play();
        foreach (var effect in Blaze) effect.StopParticle(t_StopImmidieate: true);
    }

    /// <summary>
    /// Also lights the fire, unlike the method for prank 2. The follower goes back to where it
    /// stood at its creation, so a repeat starts from the same place.
    /// </summary>
    public void ExecuteCameraTransitionForPrank1Success()
    {
        SetFireOnStove();
        cameraTransationForPrank1Success.Follow(t_ResetToInitialPosition: true);
    }

    public void ExecuteCameraTransitionForPrank2Success() => cameraTransationForPrank2Success.Follow(t_ResetToInitialPosition: true);

    /// <summary>
    /// Must come after the first ResetColorMask, which the base class runs 0.25 seconds after the
    /// start, or that reset clears the mask.
    /// </summary>
    public void ImplementColorMask() => playerToonOverlay.ShowColorMask(textureForColorMask, colorOnColorMask, colorOnColorMask.A);

    // In real time, so that slow motion does not stretch it.
    IEnumerator<Wait> ControllerForFirePower(bool t_IsIncrease, Action? OnFireAnimationEnd)
    {
        foreach (var effect in Blaze) effect.PlayParticle();
        foreach (float share in Cycles.Shares(durationForIncreaseParticleEffect, Cycles.OneFrame))
        {
            foreach (var effect in Blaze)
            {
                if (t_IsIncrease) effect.LerpOnPreset(share);
                else effect.LerpOnDefault(share);
            }
            yield return Wait.RealSeconds(Cycles.OneFrame);
        }
        OnFireAnimationEnd?.Invoke();
    }
}
