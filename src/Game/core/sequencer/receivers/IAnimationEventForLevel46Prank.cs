/*
 * Drives the effects, props and camera shots of a prank with worms, a microphone and ice. OnCreate
 * records where the worm swarm and the microphone start, and the restoring methods rely on those
 * records. FallWromFromJarTop detaches the swarm and spawns it; ClearWormFromFallenJar empties it
 * and puts it back, ready for another fall.
 */
namespace Gigglewick.Game.Core;

/// <summary>A jar of worms for a meal, then a microphone that goes off or a cylinder of ice.</summary>
public sealed class IAnimationEventForLevel46Prank : IAnimationBaseClass
{
    const float IceDelay = 3;

    public required ParticleSystem particleForPuke, particleOnFaceBoom, particleOnPlayerFall;
    public required SceneObject microphone;
    public required WormSwarmController wormAtJarTop;
    public required Animator animatorForIceCylinder;
    public required CameraShake cameraShakeReference;

    public required SceneObject cameraOriginAfterWormMeal, cameraOriginAfterPrank2Setup;
    public required List<SceneObject> cameraFocusAfterWormMeal, cameraFocusAfterPrank2Setup;

    /// <summary>Its y is the height that the rig looks at.</summary>
    public required Vector3 cameraFocusOffsetAfterWormMeal, cameraFocusOffsetAfterPrank2Setup;

    /// <summary>
    /// Null when the swarm starts without a parent; handing null back to SetParent then leaves it
    /// without one.
    /// </summary>
    SceneObject? m_InitialParentOfWormAtJarTop;
    Vector3 m_InitialPositionOfWormAtJarTop, m_InitialPositionOfMicrophone;

    public void StartPuking() => particleForPuke.Play();

    public void StopPuking() => particleForPuke.Stop();

    public void DisappearMicrophone() => microphone.Inactive();

    /// <summary>
    /// The position is restored before the microphone is shown, so it does not appear first where
    /// it was left.
    /// </summary>
    public void AppearMicrophone() => microphone.At(m_InitialPositionOfMicrophone).Active();

    public void FocusCameraAfterWormMeal() =>
        FollowAtHeight(cameraOriginAfterWormMeal, cameraFocusAfterWormMeal, cameraFocusOffsetAfterWormMeal);

    public void FollowCameraAfterPrank2Setup() =>
        FollowAtHeight(cameraOriginAfterPrank2Setup, cameraFocusAfterPrank2Setup, cameraFocusOffsetAfterPrank2Setup);

    public void FallWromFromJarTop()
    {
        // Detached before spawning, so the swarm no longer moves with the jar.
        wormAtJarTop.Owner.SetParent(null);
        wormAtJarTop.SpawnWormSwarm();
    }

    public void ClearWormFromFallenJar()
    {
        wormAtJarTop.ClearWormList();
        // The parent must be back before the local position is written, because that position was
        // recorded relative to it.
        wormAtJarTop.Owner.SetParent(m_InitialParentOfWormAtJarTop);
        wormAtJarTop.Owner.LocalPosition = m_InitialPositionOfWormAtJarTop;
    }

    public void PlayBoomParticleOnFace()
    {
        particleOnFaceBoom.Play();
        cameraShakeReference.ShowCameraShake();
    }

    public void PlayOnPlayerFallParticle() => particleOnPlayerFall.Play();

    public void AppearIceCylinder() => this.After(IceDelay, () => animatorForIceCylinder.SetTrigger(Appear));

    public void DisappearIceCylinder() => animatorForIceCylinder.SetTrigger(Default);

    protected override void OnCreate()
    {
        // Has to run before the first fall, which clears the parent.
        m_InitialParentOfWormAtJarTop = wormAtJarTop.Owner.Parent;
        m_InitialPositionOfWormAtJarTop = wormAtJarTop.Owner.LocalPosition;
        m_InitialPositionOfMicrophone = microphone.LocalPosition;
    }
}
