namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 67: props that pop in and out with their scale, two of which fly off at a fixed speed. His animator stands still while
/// a question is open, and a right second phase gives him his next look.
/// </summary>
public sealed class Level67Gameplay : CameraHandlerLevel
{
    /// <summary>Where the wrong first phase flies its two props, in the sky, and how fast, in units a second.</summary>
    public static readonly Vector3 FlightEnd = new(10, 20, 5.36f), SecondFlightEnd = new(12, 20, 5.36f);

    public const float FlightSpeed = 10, SecondFlightSpeed = 11;

    /// <summary>Where a revive puts back the prop that flew first.</summary>
    public static readonly Vector3 PutBack = new(7.5f, 0, 5.36f);

    const int PrankCamera = 0, FirstQuestionCamera = 1, SecondQuestionCamera = 2, SuccessCamera = 3, FailureCamera = 4;
    const float Pop = 0.1f;

    public required SkinMatController mat;

    public ParticleSystem[] ps { get => particles; set => particles = value; }

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        charAnim.SetTrigger(Start);
        yield return Wait.Seconds(2.7f);
        cameraHandler.Switch(PrankCamera, FirstQuestionCamera);
        yield return CardsLeave;
        Freeze();
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return CardsLeave;
        Activate(props[4], Pop);
        yield return Wait.Seconds(1);
        Deactivate(props[4], Pop);
        yield return Wait.Seconds(1);
        Unfreeze();
        cameraHandler.Switch(FirstQuestionCamera, PrankCamera);
        yield return Wait.Seconds(3);
        charAnim.SetTrigger(Success);
        yield return Wait.Seconds(5.2f);
        ps[0].Play();
        yield return Wait.Seconds(1);
        ReportPhase();
        currentPhaseIndex = PhaseTwo;
        cameraHandler.Switch(PrankCamera, SecondQuestionCamera);
        yield return Wait.Seconds(2);
        Freeze();
        PopInPhaseTwo();
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return CardsLeave;
        Activate(props[3], Pop);
        yield return Wait.Seconds(1);
        Unfreeze();
        cameraHandler.Switch(FirstQuestionCamera, SecondQuestionCamera);
        yield return Wait.Seconds(3);
        charAnim.SetTrigger(Fail);
        yield return Wait.Seconds(0.1f);
        props[2].TweenMove(FlightEnd, FlightSpeed).SpeedBased();
        props[3].TweenMove(SecondFlightEnd, SecondFlightSpeed).SpeedBased();
        ps[1].Play();
        ps[2].Play();
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return CardsLeave;
        props[0].Active();
        Unfreeze();
        yield return Wait.Seconds(4);
        cameraHandler.Switch(SecondQuestionCamera, SuccessCamera);
        SetAnimation(Success);
        ps[3].Play();
        yield return Wait.Seconds(3);
        ps[3].Stop();
        mat.NextMat();
        ps[4].Play();
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return CardsLeave;
        props[1].Active();
        Unfreeze();
        yield return Wait.Seconds(4);
        SetAnimation(Fail);
        yield return Wait.Seconds(2.4f);
        cameraHandler.Switch(SecondQuestionCamera, FailureCamera);
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RestagePhaseTwo()
    {
        ps[1].Stop();
        ps[2].Stop();
        cameraHandler.Switch(FailureCamera, SecondQuestionCamera);
        props[1].Inactive();
        PopInPhaseTwo();
        props[2].Position = PutBack;
        yield return Wait.Seconds(2);
        Freeze();
    }

    void Freeze() => charAnim.Speed = 0;

    void Unfreeze() => charAnim.Speed = 1;

    void PopInPhaseTwo()
    {
        Activate(props[5], Pop);
        Activate(props[6], Pop);
        Activate(props[7], Pop);
    }

    static void Activate(SceneObject obj, float duration)
    {
        obj.Active();
        obj.TweenScale(1, duration);
    }

    /// <summary>Holds it at its full size for the time given, then takes it away.</summary>
    static void Deactivate(SceneObject obj, float duration) => obj.TweenScale(1, duration).OnComplete(obj.Inactive);
}
