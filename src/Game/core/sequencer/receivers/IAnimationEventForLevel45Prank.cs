/*
 * Answers the cues of a living-room prank with particle bursts, two camera shots and a camera
 * shake. The light transition needs no cue, since OnCreate starts it. Both shots go through the
 * inherited FollowAtHeight with an origin, a focus list and an offset set in the scene.
 */
namespace Gigglewick.Game.Core;

/// <summary>The living room by its own light: a mousetrap by the phone, then a stone or a ball of paper.</summary>
public sealed class IAnimationEventForLevel45Prank : IAnimationBaseClass
{
    const float ShakeSeconds = 1, ShakeSpeed = 5;

    public required CameraShake cameraShakeReference;
    public required EnvironmentLightController livingRoomLightController;
    public required ParticleSystem particleWhenPutHandOnMouseTrap, particleOnClickingPhone, particleOnFall;
    public required ParticleSystem particleForCrumpedPaper, paritcleForStone, particleForToothBreak;

    /// <summary>
    /// The fields ending in AfterPrank1Execution make up one shot and those ending in
    /// OnPrank2Failed the other; a shot needs its origin, focus list and offset together.
    /// </summary>
    public required SceneObject cameraOriginAfterPrank1Execution, cameraOriginOnPrank2Failed;
    public required List<SceneObject> cameraFocusAfterPrank1Execution, cameraFocusOnPrank2Failed;

    /// <summary>Its y is the height that the rig looks at.</summary>
    public required Vector3 cameraFocusOffsetAfterPrank1Execution, cameraFocusOffsetOnPrank2Failed;

    public void PlayMouseTrapParticle() => particleWhenPutHandOnMouseTrap.Play();

    public void PlayPhoneClickParticle() => particleOnClickingPhone.Play();

    public void PlayParticleOnFall() => particleOnFall.Play();

    public void PlayCrumpedPaperFallParticle() => particleForCrumpedPaper.Play();

    public void PlayStoneFallParticle() => paritcleForStone.Play();

    public void FollowCharacterAfterPrank1Execution() =>
        FollowAtHeight(cameraOriginAfterPrank1Execution, cameraFocusAfterPrank1Execution, cameraFocusOffsetAfterPrank1Execution);

    /// <summary>
    /// The shake starts with the particles and is asked for as a single one, at speed 5 for one
    /// second.
    /// </summary>
    public void ShowParticleForToothBreak()
    {
        particleForToothBreak.Play();
        cameraShakeReference.ShowCameraShake(ShakeSeconds, ShakeSpeed, t_RepetativeShake: false);
    }

    public void CameraTransationOnPrankFailed() =>
        FollowAtHeight(cameraOriginOnPrank2Failed, cameraFocusOnPrank2Failed, cameraFocusOffsetOnPrank2Failed);

    protected override void OnCreate() => livingRoomLightController.ShowTransationForLightIntensity();
}
