namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 36: a door swings and the glasses fall, or the plate turns and he gets the push; then a bungee rope is belted on him,
/// or a runner sets off at him. Phase two is asked where phase one ended, without a camera move.
/// </summary>
public sealed class Level36Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, SecondFailure = 3, SecondSuccess = 4, Restage = 5;

    public const string PlateRotate = "plate_rotate", Rotate = "rotate", Run = "run", Idle = "idle";

    /// <summary>Where the belt part of the rope ends up, in its parent's space; its height is left as it is.</summary>
    public const float BeltX = 178, BeltZ = -34.8f;

    /// <summary>Where the belt part sits on the belt once it is attached.</summary>
    public static readonly Vector3 BeltFastening = new(-0.017f, 0.075f, -0.216f);

    const float BeltMoveSeconds = 0.5f;
    const double ClockSlack = 1e-4;

    public required Animator doorAnimator;

    /// <summary>Every child but the last is a glass with a rigid body.</summary>
    public required SceneObject glassTrans;

    /// <summary>Filled from <see cref="glassTrans"/> on the first frame, after whatever the scene listed.</summary>
    public List<Rigidbody> glassRigidbodyList = [];

    public required SceneObject bungeeRope;
    public required SceneObject beltTrans;
    public required SceneObject bungeeBeltObject;
    public required Animator pullpushAnimator;
    public required SceneObject pullObject;
    public required SceneObject pushObject;

    protected override Wait StartWait => Wait.Seconds(1);

    CameraPosStruct PushStop => Stop(PhaseOne, 1);
    CameraPosStruct DoorStop => Stop(PhaseOne, 2);
    CameraPosStruct SecondQuestionStop => Stop(PhaseOne, 3);
    CameraPosStruct RopeStop => Stop(PhaseTwo, 0);
    CameraPosStruct JumpStop => Stop(PhaseTwo, 1);
    CameraPosStruct LandingStop => Stop(PhaseTwo, 2);
    CameraPosStruct RunnerStop => Stop(PhaseTwo, 3);

    PropsClass Door => Prop(PhaseOne, 0);
    PropsClass Runner => Prop(PhaseTwo, 0);
    PropsClass Landing => Prop(PhaseTwo, 1);

    protected override void OnStart()
    {
        var children = glassTrans.Children;
        for (int i = 0; i < children.Count - 1; i++) glassRigidbodyList.Add(children[i].Get<Rigidbody>());
    }

    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, bool t_IsWorld, Action? t_Action) =>
        AxisMove.X(t_TargetTrans, t_Dest, t_Action, XMoveSeconds, t_IsWorld);

    /// <summary>Slides the object, in its parent's space, to the belt's fixed place in x and z. The destination given is not used.</summary>
    public IEnumerator<Wait> BeltMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action)
    {
        t_TargetTrans.SetActive(true);
        var start = t_TargetTrans.LocalPosition;
        double end = Time.PreciseNow + BeltMoveSeconds;
        while (end - Time.PreciseNow is > ClockSlack and var left)
        {
            MoveTo(1 - (float)left / BeltMoveSeconds);
            yield return Wait.EndOfFrame;
        }
        MoveTo(1);
        t_Action?.Invoke();

        void MoveTo(float t) => t_TargetTrans.LocalPosition =
            new(float.Lerp(start.X, BeltX, t), t_TargetTrans.LocalPosition.Y, float.Lerp(start.Z, BeltZ, t));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.25f);
        DoorStop.Focus();
        yield return Wait.Seconds(2);
        doorAnimator.Enabled = true;
        yield return StartRoutine(XAxisMoveRoutine(Door.finalPos, Door.propObject, t_IsWorld: true, null));
        yield return Wait.Seconds(0.2f);

        SecondQuestionStop.Focus(() => PlayCharacterAnimation(Key(FirstSuccess)));
        yield return Wait.Seconds(4);
        doorAnimator.SetTrigger(Key(FirstSuccess));
        yield return Wait.Seconds(1);
        Door.propsParticle[0].Play();
        yield return Wait.Seconds(0.2f);
        foreach (var glass in glassRigidbodyList) glass.UseGravity = true;
        yield return Wait.Seconds(0.75f);
        Door.propsParticle[1].Play();
        ReportPhase();
        yield return Wait.Seconds(2.25f);

        currentPhaseIndex++;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.25f);
        doorAnimator.SetTrigger(PlateRotate);
        pullpushAnimator.SetTrigger(Rotate);
        pullObject.Inactive();
        pushObject.Active();
        yield return Wait.Seconds(1);

        PushStop.Focus(() =>
        {
            doorAnimator.Enabled = true;
            PlayWithHim(doorAnimator, FirstFailure);
        });
        yield return Wait.Seconds(10);
        pullObject.Active();
        pushObject.Inactive();
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.25f);
        RopeStop.Focus();
        yield return Wait.Seconds(1.5f);

        bungeeRope.Active();
        yield return StartRoutine(BeltMoveRoutine(Vector3.Zero, bungeeBeltObject, () =>
        {
            bungeeBeltObject.SetParent(beltTrans, keepWorldPose: true);
            bungeeBeltObject.LocalPosition = BeltFastening;
        }));
        yield return Wait.Seconds(1);

        JumpStop.Focus(() => PlayCharacterAnimation(Key(SecondSuccess)));
        yield return Wait.Seconds(6);
        LandingStop.Focus();
        yield return Wait.Seconds(0.65f);
        Landing.propsParticle[0].Play();
        yield return Wait.Seconds(0.4f);
        Landing.propsParticle[1].Play();
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.25f);
        Runner.propObject.Active();
        RunnerStop.Focus(() => PlayCharacterAnimation(Key(SecondFailure)));
        yield return Wait.Seconds(1.7f);
        ChildAnimatorOf(Runner).SetTrigger(Run);
        yield return Wait.Seconds(0.3f);
        Runner.propsParticle[0].Play();
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        PlayCharacterAnimation(Key(Restage));
        SecondQuestionStop.Focus();
        ChildAnimatorOf(Runner).SetTrigger(Idle);
        Runner.propObject.Inactive();
    }
}
