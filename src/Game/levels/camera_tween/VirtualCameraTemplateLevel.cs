namespace Gigglewick.Game.Levels;

/// <summary>
/// A level whose every outcome runs the same way: a shot of the prop as it arrives, then a shot of the character as its flags are
/// raised. The levels of this kind differ only in their props and their waits.
/// </summary>
public abstract class VirtualCameraTemplateLevel : TwoPhaseLevel
{
    protected const int OpeningCamera = 0, PassageCamera = 5;
    protected const int FirstQuestionCamera = 1, FirstRightCamera = 2, FirstWrongCamera = 3, FirstOutcomeCamera = 4;
    protected const int SecondQuestionCamera = 6, SecondRightCamera = 7, SecondWrongCamera = 8, SecondOutcomeCamera = 9;

    const int Lowered = 10, Raised = 20;
    const float CardsLeaveSeconds = 0.5f, BlendSeconds = 1, DoneDelay = 3, ReviveSeconds = 2;

    public required LevelAnimTrans levelAnimTrans;
    public required VirtualCamera[] vCams;

    protected abstract Pacing Pace { get; }

    public void FocusOnvCam(int index)
    {
        foreach (var camera in vCams) camera.Priority = Lowered;
        vCams[index].Priority = Raised;
    }

    /// <summary>Asks the first question on whatever shot is live.</summary>
    public void FirstPhaseCamFocusAndQuestionAppear() => Ask(PhaseOne);

    /// <summary>Asks the second question on whatever shot is live.</summary>
    public void SecondPhaseCamFocusAndQuestionAppear() => Ask(PhaseTwo);

    protected abstract void BringProp(PrankState outcome);

    /// <summary>When a revive is granted.</summary>
    protected abstract void ResetProps();

    protected virtual void ShowSecondOutcome(PrankState outcome) => FocusOnvCam(SecondOutcomeCamera);

    protected override void OnStart() => InitialCamCall();

    protected sealed override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(Pace.Opening);
        FocusOnvCam(FirstQuestionCamera);
        yield return Wait.Seconds(BlendSeconds);
        FirstPhaseCamFocusAndQuestionAppear();
    }

    protected sealed override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return StartRoutine(SetUp(PrankState.phaseOneRight, FirstRightCamera, Pace.RightOne));
        levelAnimTrans.Seq1Suc(includeAdditional: true);
        levelAnimTrans.Seq1DoneDelayed(DoneDelay, includeAdditional: true);
        yield return Wait.Seconds(Pace.RightOne.Outcome);
        ReportPhase();

        yield return Wait.Seconds(Pace.Passage.Linger);
        FocusOnvCam(PassageCamera);
        yield return Wait.Seconds(Pace.Passage.Travel);
        FocusOnvCam(SecondQuestionCamera);
        yield return Wait.Seconds(Pace.Passage.Settle);
        SecondPhaseCamFocusAndQuestionAppear();
        currentPhaseIndex = PhaseTwo;
    }

    protected sealed override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return StartRoutine(SetUp(PrankState.phaseOneWrong, FirstWrongCamera, Pace.WrongOne));
        levelAnimTrans.Seq1Fail(includeAdditional: true);
        yield return Wait.Seconds(Pace.WrongOne.Outcome);
        ReportPhase();
    }

    protected sealed override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return StartRoutine(SetUp(PrankState.phaseTwoRight, SecondRightCamera, Pace.RightTwo));
        levelAnimTrans.Seq2Suc(includeAdditional: true);
        levelAnimTrans.Seq2DoneDelayed(DoneDelay, includeAdditional: true);
        yield return Wait.Seconds(Pace.RightTwo.Outcome);
        ReportPhase();
    }

    protected sealed override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return StartRoutine(SetUp(PrankState.phaseTwoWrong, SecondWrongCamera, Pace.WrongTwo));
        levelAnimTrans.Seq2Fail(includeAdditional: true);
        yield return Wait.Seconds(Pace.WrongTwo.Outcome);
        ReportPhase();
    }

    protected sealed override IEnumerator<Wait> ResetPhaseTwoRoutine(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived)
        {
            yield return Wait.EndOfFrame;
            levelAnimTrans.ResetAnimsAtSeq2Start(includeAdditional: true);
            FocusOnvCam(SecondQuestionCamera);
        }
        else
        {
            ResetProps();
            yield return Wait.Seconds(ReviveSeconds);
            SecondPhaseCamFocusAndQuestionAppear();
        }
    }

    void InitialCamCall()
    {
        foreach (var camera in vCams) camera.Owner.Active();
        FocusOnvCam(OpeningCamera);
    }

    IEnumerator<Wait> SetUp(PrankState outcome, int propCamera, Branch waits)
    {
        yield return Wait.Seconds(CardsLeaveSeconds);
        FocusOnvCam(propCamera);
        yield return Wait.Seconds(waits.ToProp);
        BringProp(outcome);
        yield return Wait.Seconds(waits.Prop);
        if (currentPhaseIndex == PhaseOne) FocusOnvCam(FirstOutcomeCamera);
        else ShowSecondOutcome(outcome);
        yield return Wait.Seconds(waits.ToCharacter);
    }

    /// <summary>
    /// The seconds after the cut to the prop, after the prop sets off, after the cut to the character and after its flags.
    /// </summary>
    protected readonly record struct Branch(float ToProp, float Prop, float ToCharacter, float Outcome);

    /// <summary>The seconds after the first report, after the cut to the passage and after the cut to the second question.</summary>
    protected readonly record struct Interlude(float Linger, float Travel, float Settle);

    protected readonly record struct Pacing(
        float Opening, Branch RightOne, Interlude Passage, Branch WrongOne, Branch RightTwo, Branch WrongTwo);
}
