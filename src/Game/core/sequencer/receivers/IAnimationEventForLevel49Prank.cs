/*
 * Runs the effects of a washing-machine prank: camera shots, particles, items put in the machine,
 * shirt colours and thrown clothes. The red sock, the soap and the brick share one timed routine,
 * which relies on the local positions that OnCreate records. Glue skips that routine and starts
 * its particles and animation at once. Shirt changes go through Dye, which writes light intensity
 * and colour together.
 */
namespace Gigglewick.Game.Core;

/// <summary>The washing machine: a red sock or soap, then a brick or glue.</summary>
public sealed class IAnimationEventForLevel49Prank : IAnimationBaseClass
{
    /// <summary>
    /// DoorSeconds counts twice for an item: once before it appears and once on top of its own
    /// time. The slow items end 1 + 2 + 1 = 4 seconds after the routine starts, the brick after 1 +
    /// 1 + 1 = 3.
    /// </summary>
    const float DoorSeconds = 1, SlowItemSeconds = 2, BrickSeconds = 1;
    /// <summary>
    /// Passed by two of the shots; the others leave the argument out and take the rig's default.
    /// </summary>
    const float FocusValueAfterPrank2 = -0.5f, FocusValueOnThrowingCloth = -0.35f;

    public required SceneObject redSock, soapBar, brick;
    public required ParticleSystem particleForWashingPowder, glueTubeParticle;
    public required ParticleSystem particleForSlap, particleForKick, particleForWashingMachineExploision;
    public required Animator glueTubeAnimator, throwingClothAnimator;
    public required Color initialColorOfTShirt, colorOfTShirt;
    public required Renderer coloredTShirtRenderer, faceTShirtRenderer;

    /// <summary>
    /// Here and below, an origin, a focus list, a constraint and an offset form one shot and are
    /// read together by one camera method, so they must be edited as a set.
    /// </summary>
    public required SceneObject cameraOriginWhenFollowingPlayer;
    public required List<SceneObject> cameraFocusWhenFollowingPlayer;
    public Constraint cameraFocusConstraintWhenFollowingPlayer;
    public Vector3 cameraFocusOffsetWhenFollowingForPlayer;

    public required SceneObject cameraOriginWhenFocusingPlayerAndWashingMachine;
    public required List<SceneObject> cameraFocusWhenFocusingPlayerAndWashingMachine;
    public Constraint cameraFocusConstraintWhenFocusingPlayerAndWashingMachine;
    public Vector3 cameraFocusOffsetWhenFocusingPlayerAndWashingMachine;

    public required SceneObject cameraOriginAfterPrank2Execution;
    public required List<SceneObject> cameraFocusAfterPrank2Execution;
    public Constraint cameraFocusConstraintAfterPrank2Execution;
    public Vector3 cameraFocusOffsetAfterPrank2Execution;

    public required SceneObject cameraOriginOnThrowingCloth;
    public required List<SceneObject> cameraFocusOnThrowingCloth;
    public Constraint cameraFocusConstraintOnThrowingCloth;
    public Vector3 cameraFocusOffsetOnThrowingCloth;

    public required SceneObject cameraOriginAtEndOfPrank2Execution;
    public required List<SceneObject> cameraFocusAtEndOfPrank2Execution;
    public Constraint cameraFocusConstraintAtEndOfPrank2Execution;
    public Vector3 cameraFocusOffsetAtEndOfPrank2Execution;

    /// <summary>
    /// Local positions at creation. The routine puts an item back here on each use, so one that has
    /// been moved starts from the same place again.
    /// </summary>
    Vector3 m_InitialPositionOfRedSock, m_InitialPositionOfSoap, m_InitialPositionOfBrick;

    public void FollowPlayer() => Rig.FollowCameraWithFocusConstraint(
        cameraOriginWhenFollowingPlayer, cameraFocusWhenFollowingPlayer, cameraFocusConstraintWhenFollowingPlayer,
        localFocusOffset: true, cameraFocusOffsetWhenFollowingForPlayer);

    public void FollowPlayerAndWashingMachine() => Rig.FollowCameraWithFocusConstraint(
        cameraOriginWhenFocusingPlayerAndWashingMachine, cameraFocusWhenFocusingPlayerAndWashingMachine,
        cameraFocusConstraintWhenFocusingPlayerAndWashingMachine,
        localFocusOffset: true, cameraFocusOffsetWhenFocusingPlayerAndWashingMachine);

    /// <summary>
    /// This shot goes through a Focus call of the rig; the other four use its Follow call.
    /// </summary>
    public void CameraFocusOnPlayerAndWashingMachine() => Rig.FocusCameraWithOriginAndFocusConstraint(
        cameraOriginAfterPrank2Execution, cameraFocusAfterPrank2Execution, cameraFocusConstraintAfterPrank2Execution,
        localFocusOffset: true, cameraFocusOffsetAfterPrank2Execution, focusValue: FocusValueAfterPrank2);

    public void CameraFocusOnThrowingCloth() => Rig.FollowCameraWithFocusConstraint(
        cameraOriginOnThrowingCloth, cameraFocusOnThrowingCloth, cameraFocusConstraintOnThrowingCloth,
        localFocusOffset: true, cameraFocusOffsetOnThrowingCloth, focusValue: FocusValueOnThrowingCloth);

    public void CameraFocusOnPlayerAtEndOfPrank2Execution() => Rig.FollowCameraWithFocusConstraint(
        cameraOriginAtEndOfPrank2Execution, cameraFocusAtEndOfPrank2Execution, cameraFocusConstraintAtEndOfPrank2Execution,
        localFocusOffset: true, cameraFocusOffsetAtEndOfPrank2Execution);

    public void PlayParticleOfWashingPowder() => particleForWashingPowder.Play();

    public void PlayParticleOnSlapingWashingMachine() => particleForSlap.Play();

    public void PlayParticleOnKickingWashingMachine() => particleForKick.Play();

    public void PlayParticleOnExploidingWashingMachine() => particleForWashingMachineExploision.Play();

    /// <summary>
    /// The position is read when this is called, so OnCreate must have run; a position still at
    /// zero makes the routine leave the sock where it is.
    /// </summary>
    public void PutRedSockInWashingMachine() =>
        StartRoutine(ControllerForPuttingItemInWashingMachine(redSock, m_InitialPositionOfRedSock, SlowItemSeconds));

    public void PutSoapInWashingMachine() =>
        StartRoutine(ControllerForPuttingItemInWashingMachine(soapBar, m_InitialPositionOfSoap, SlowItemSeconds));

    public void PutBrickInWashingMachine() =>
        StartRoutine(ControllerForPuttingItemInWashingMachine(brick, m_InitialPositionOfBrick, BrickSeconds));

    public void PutGlueInWashingMachine()
    {
        glueTubeParticle.Play();
        glueTubeAnimator.SetTrigger("GLUIFIED");
    }

    /// <summary>
    /// Light intensity drops to 0 along with this colour; the washed and reset colours put it back
    /// to 1.
    /// </summary>
    public void ChangeColorOfTShirtToRed() => Dye(coloredTShirtRenderer, colorOfTShirt, lightIntensity: 0);

    public void ChangeColorOfTShirtToWashed() => Dye(coloredTShirtRenderer, Color.White, lightIntensity: 1);

    public void ResetColorForTShirt() => Dye(coloredTShirtRenderer, initialColorOfTShirt, lightIntensity: 1);

    /// <summary>
    /// The face shirt has its own renderer but shares both colours with the other shirt, so editing
    /// a colour changes the two.
    /// </summary>
    public void ChangeColorOfFaceTShirtToRed() => Dye(faceTShirtRenderer, colorOfTShirt, lightIntensity: 0);

    public void ResetColorOfFaceTShirtToRed() => Dye(faceTShirtRenderer, initialColorOfTShirt, lightIntensity: 1);

    public void ThrowClothFromWashingMachine() => throwingClothAnimator.SetTrigger(Throw);

    public void ResetThrowingClothOfWashingMachine() => throwingClothAnimator.SetTrigger(Default);

    protected override void OnCreate()
    {
        m_InitialPositionOfRedSock = redSock.LocalPosition;
        m_InitialPositionOfSoap = soapBar.LocalPosition;
        m_InitialPositionOfBrick = brick.LocalPosition;
    }

    static void Dye(Renderer shirt, Color color, float lightIntensity)
    {
        // Both properties are written on every call, so neither keeps a value from an earlier dye.
        shirt.OwnMaterial.SetFloat(MaterialProperties.LightIntensity, lightIntensity);
        shirt.OwnMaterial.SetColor(MaterialProperties.LitColor, color);
    }

    // An item that is itself a particle system is stopped in place of being hidden.
    static IEnumerator<Wait> ControllerForPuttingItemInWashingMachine(
        SceneObject t_Item, Vector3 t_InitialPosition, float t_DelayForExecution)
    {
        yield return Wait.Seconds(DoorSeconds);
        // Zero counts as no recorded place, so an item that starts at its parent's origin also
        // stays where it is.
        if (!t_InitialPosition.IsZero()) t_Item.LocalPosition = t_InitialPosition;
        // Null when no particle system is found, and that result picks the ending below.
        var particles = t_Item.SetActive(true).Find<ParticleSystem>();
        particles?.Play();

        yield return Wait.Seconds(t_DelayForExecution + DoorSeconds);
        // An item with particles keeps its object active, and a later call plays the system again.
        if (particles is null) t_Item.Inactive();
        else particles.Stop();
    }
}
