namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 54: a prop's particles change his skin, or a decoy is swapped for the prop that fails; then a prop is shown and set
/// off beside him, with the camera drawn in close, or a bead of glue is squeezed out in his way. Props are shown and hidden
/// where they stand; nothing slides. The props' animator takes his triggers by name.
/// </summary>
public sealed class Level54Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, Waiting = 3, SecondSuccess = 4, SecondFailure = 5, Restage = 6;

    public const string Entry = "entry";

    // Skin materials.
    public const int Pranked = 1;

    /// <summary>Forward and turning velocities of the close moves of the second prank.</summary>
    const float CloseForward = 0.75f, CloseTurn = 0.7f;

    const float GluePace = 2;

    public required Animator propsAnimator;
    public required SkinMatController skinMatcontroller;

    protected override Wait StartWait => Wait.Seconds(1.5f);

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct GlueStop => Stop(PhaseTwo, 1);
    CameraPosStruct StuckStop => Stop(PhaseTwo, 2);
    CameraPosStruct SetOffStop => Stop(PhaseTwo, 3);
    CameraPosStruct CloseStop => Stop(PhaseTwo, 4);
    CameraPosStruct CloserStop => Stop(PhaseTwo, 5);

    PropsClass Sprayer => Prop(PhaseOne, 0);
    PropsClass Failing => Prop(PhaseOne, 1);
    PropsClass Decoy => Prop(PhaseOne, 2);

    PropsClass Bead => Prop(PhaseTwo, 0);
    PropsClass Charge => Prop(PhaseTwo, 1);

    void PlayWithProps(int key) => PlayWithHim(propsAnimator, key);

    /// <summary>He settles 1.5 s after the camera sets off, whether or not it has arrived and the question is up.</summary>
    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return StartWait;
        FirstQuestionStop.Focus(() => Ask(PhaseOne));
        yield return Wait.Seconds(1.5f);
        PlayWithProps(Waiting);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        Sprayer.propsParticle[0].Play();
        yield return Wait.Seconds(2);
        Sprayer.propsParticle[0].Stop();
        FirstOutcomeStop.Focus(() => PlayWithProps(FirstSuccess));
        yield return Wait.Seconds(2);
        yield return Wait.Seconds(2);
        skinMatcontroller.SetMat(Pranked);
        ReportPhase();
        yield return Wait.Seconds(4);
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        Decoy.propObject.Active();
        yield return Wait.Seconds(1.5f);
        Failing.propObject.Active();
        Decoy.propObject.Inactive();
        FirstOutcomeStop.Focus(() => PlayWithProps(FirstFailure));
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        Charge.propObject.Active();
        SetOffStop.Focus(() => PlayWithProps(SecondSuccess));
        yield return Wait.Seconds(4.5f);
        AnimatorOf(Charge).SetTrigger(Entry);
        yield return Wait.Seconds(1);
        CloseStop.FocusAt(CloseForward, CloseTurn);
        yield return Wait.Seconds(1.6f);
        Charge.propsParticle[0].Play();
        yield return Wait.Seconds(0.6f);
        CloserStop.FocusAt(CloseForward, CloseTurn);
        yield return Wait.Seconds(2.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(1);
        yield return GrowGlue(Bead, GluePace);
        yield return Wait.Seconds(0.5f);
        GlueStop.Focus(() => PlayWithProps(SecondFailure));
        yield return Wait.Seconds(5);
        StuckStop.Focus();
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    /// <summary>The props of the failed first prank go before phase two is restaged.</summary>
    protected override void SkipPhaseOne()
    {
        Failing.propObject.Inactive();
        Decoy.propObject.Inactive();
    }

    protected override void RestagePhaseTwo()
    {
        PlayCharacterAnimation(Key(Restage));
        ResetGlue(Bead);
        SecondQuestionStop.Focus();
    }
}

/// <summary>
/// Called by the clips of level 54's scene: foot particles, his crying and a camera shake. Level 60 starts and stops the
/// crying itself.
/// </summary>
public sealed class Level54AnimTrigger : Component
{
    // Particles.
    public const int CryingLeft = 2, CryingRight = 3;

    public required CameraShake camShake;
    public required List<ParticleSystem> particleSystemList;

    public void PlayFootParticle(int index) => particleSystemList[index].Play();

    public void PlayCrying()
    {
        particleSystemList[CryingLeft].Play();
        particleSystemList[CryingRight].Play();
    }

    public void ResetCrying()
    {
        particleSystemList[CryingLeft].Stop();
        particleSystemList[CryingRight].Stop();
    }

    /// <summary>A shake already running refuses a second one, with a warning.</summary>
    public void CameraShake() => camShake.ShowCameraShake();
}
