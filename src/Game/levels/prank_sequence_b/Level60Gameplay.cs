namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 60: one of two props slides in along z, wakes the animator inside it and loses part of its shell; then one of two
/// props of the second prank is brought in. His crying comes from level 54's effect: a failed second prank stops it, and the
/// revive starts it again. The props' animator takes his triggers by name.
/// </summary>
public sealed class Level60Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int Opening = 0, FirstSuccess = 1, FirstFailure = 2, Waiting = 3, SecondSuccess = 4, SecondFailure = 5;
    public const int Restage = 6;

    /// <summary>How long a slide along z takes.</summary>
    public const float ZMoveSeconds = 1;

    public required Animator propsAnimator;
    public required Level54AnimTrigger animTrigger;

    protected override Wait StartWait => Wait.Seconds(4);

    CameraPosStruct FirstQuestionStop => Stop(PhaseOne, 0);
    CameraPosStruct OutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondEndStop => Stop(PhaseTwo, 2);

    PropsClass Right => Prop(PhaseOne, 0);
    PropsClass Wrong => Prop(PhaseOne, 1);
    PropsClass SpoiledByWrong => Prop(PhaseOne, 2);
    PropsClass LeftByWrong => Prop(PhaseOne, 3);
    PropsClass LeftByRight => Prop(PhaseOne, 4);
    PropsClass GoneAtQuestion => Prop(PhaseOne, 5);

    PropsClass SecondRight => Prop(PhaseTwo, 0);
    PropsClass SecondWrong => Prop(PhaseTwo, 1);
    PropsClass GoneAtSecondQuestion => Prop(PhaseTwo, 2);

    void PlayWithProps(int key) => PlayWithHim(propsAnimator, key);

    /// <summary>The template's move along z, in world space or the parent's, with no end action if none is given.</summary>
    public IEnumerator<Wait> ZAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, bool t_IsWorld, Action? t_Action) =>
        AxisMove.Z(t_TargetTrans, t_Dest, t_Action, ZMoveSeconds, t_IsWorld);

    /// <summary>Slides the prop to its final place and wakes the animator inside it once it is there. Yield it to wait.</summary>
    Routine SlideInAndWake(PropsClass prop) => StartRoutine(
        ZAxisMoveRoutine(prop.finalPos, prop.propObject, t_IsWorld: true, () => ChildAnimatorOf(prop).Enabled = true));

    /// <summary>The shell inside the prop: the first child of its first child.</summary>
    static void OpenShell(PropsClass prop) => prop.propObject.Children[0].Children[0].Get<MeshRenderer>().Enabled = false;

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        PlayWithProps(Opening);
        yield return StartWait;
        FirstQuestionStop.Focus(() =>
        {
            Ask(PhaseOne);
            PlayWithProps(Waiting);
            GoneAtQuestion.propObject.Inactive();
        });
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideInAndWake(Right);
        yield return Wait.Seconds(1.6f);
        OutcomeStop.Focus(() => PlayWithProps(FirstSuccess));
        yield return Wait.Seconds(0.15f);
        OpenShell(Right);
        LeftByRight.propObject.Active();
        yield return Wait.Seconds(7);
        ReportPhase();
        yield return Wait.Seconds(8);
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
        GoneAtSecondQuestion.propObject.Inactive();
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        yield return SlideInAndWake(Wrong);
        yield return Wait.Seconds(1.6f);
        OutcomeStop.Focus(() => PlayWithProps(FirstFailure));
        yield return Wait.Seconds(0.15f);
        OpenShell(Wrong);
        SpoiledByWrong.propObject.Inactive();
        LeftByWrong.propObject.Active();
        yield return Wait.Seconds(10);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        SecondRight.propObject.Active();
        yield return Wait.Seconds(0.5f);
        OutcomeStop.Focus(() => PlayWithProps(SecondSuccess));
        yield return Wait.Seconds(9);
        SecondEndStop.Focus();
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        SecondWrong.propObject.Active();
        yield return Wait.Seconds(0.5f);
        OutcomeStop.Focus(() => PlayWithProps(SecondFailure));
        animTrigger.ResetCrying();
        yield return Wait.Seconds(11);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        SecondQuestionStop.Focus();
        PlayWithProps(Restage);
        SecondWrong.propObject.Inactive();
        animTrigger.PlayCrying();
    }
}

/// <summary>Plays foot particles of level 60's props, from their clips.</summary>
public sealed class Props60AnimTrigger : Component
{
    public required List<ParticleSystem> particleSystemList;

    public void PlayFootParticle(int index) => particleSystemList[index].Play();
}
