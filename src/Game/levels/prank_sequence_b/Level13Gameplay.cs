/*
 * Plays both answers of each phase as coroutines of slides, camera stops and fixed waits. A right
 * first answer reports, moves currentPhaseIndex on and asks the second question itself; a wrong
 * one ends with its report. Both phase two routines go through SwapGroups, which changes one prop
 * group for the other, and only then set which child of Outcome shows. RestagePhaseTwo brings the
 * first group back, hides both outcome children and shows the misfire effect again, so that phase
 * two can start from its question.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 13: a tool glues a spot or a contraption misfires, then the first prop group gives way to the second, whose own
/// animator plays his success or his failure beside him.
/// </summary>
public sealed class Level13Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, SecondSuccess = 3, SecondFailure = 4, Swap = 5;

    // Particles of the contraption.
    const int Spray = 0, Puff = 1;

    const float GluePace = 2;

    /// <summary>Where the restage leaves the second group, hidden, whatever the scene placed it.</summary>
    public static readonly Vector3 PropsTwoRestagePosition = new(-0.561f, -0.04f, -1.57f);

    public required Animator propsAnimator;

    /// <summary>Shown until phase two swaps the groups.</summary>
    public required SceneObject propsOneObject;

    /// <summary>Shown by both routines of phase two.</summary>
    public required SceneObject propsTwoObject;

    public required Animator propsTwoAnimator;

    protected override Wait StartWait => Wait.EndOfFrame;

    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 1);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondOutcomeStop => Stop(PhaseTwo, 1);

    /// <summary>
    /// The numbers are places in the phase's prop list, so they have to follow the order in which
    /// the scene lists the props.
    /// </summary>
    PropsClass Bead => Prop(PhaseOne, 0);
    PropsClass GlueTool => Prop(PhaseOne, 1);
    PropsClass Contraption => Prop(PhaseOne, 2);

    PropsClass Leaving => Prop(PhaseTwo, 0);
    PropsClass Arriving => Prop(PhaseTwo, 1);
    PropsClass Misfire => Prop(PhaseTwo, 2);

    /// <summary>Its first child shows after the success, its second after the failure.</summary>
    SceneObject Outcome => Prop(PhaseTwo, 3).propObject;

    /// <summary>
    /// The object that carries the spray, not the misfire prop itself. The wrong phase two routine
    /// hides it and the restage shows it again.
    /// </summary>
    SceneObject MisfireEffect => Misfire.propsParticle[Spray].Owner;

    /// <summary>
    /// Reaches the first group's animator only. The second group is driven through PlayWithHim with
    /// propsTwoAnimator.
    /// </summary>
    public void PlayPropsAnimator(string t_Key) => PlayAnimation(propsAnimator, t_Key);

    /// <summary>
    /// The second group is made active before its animator is given the Swap key, which is sent
    /// from the camera stop's callback. Callers wait 0.1 s after this before they touch the
    /// children of Outcome.
    /// </summary>
    void SwapGroups()
    {
        propsOneObject.Inactive();
        propsTwoObject.Active();
        SecondOutcomeStop.Focus(() => PlayWithHim(propsTwoAnimator, Swap));
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        Bead.propObject.Active();
        // Each yielded step finishes before the next begins: the bead grows only once the tool is
        // in place, and the tool leaves a second after the bead is done.
        yield return SlideIn(GlueTool, () => ChildAnimatorOf(GlueTool).Enabled = true);
        yield return Wait.Seconds(0.5f);
        yield return GrowGlue(Bead, GluePace);
        yield return Wait.Seconds(1);
        yield return SlideOut(GlueTool);

        FirstOutcomeStop.Focus(() =>
        {
            PlayCharacterAnimation(Key(FirstSuccess));
            PlayPropsAnimator(Key(FirstSuccess));
        });
        ReportPhase();
        yield return Wait.Seconds(7);

        // Moved on only after phase one has been reported, and before the second question is
        // asked.
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(1);
        yield return SlideIn(Contraption, () =>
        {
            ChildAnimatorOf(Contraption).Enabled = true;
            Contraption.propsParticle[Spray].Play();
            Contraption.propsParticle[Puff].Play();
        });
        yield return Wait.Seconds(2);
        // The spray ends and a second puff goes off from the slide's callback, so both are tied to
        // the tool's exit and not to a wait of their own.
        yield return SlideOut(Contraption, () =>
        {
            Contraption.propsParticle[Spray].Stop();
            Contraption.propsParticle[Puff].Play();
        });

        FirstOutcomeStop.Focus(() =>
        {
            PlayCharacterAnimation(Key(FirstFailure));
            PlayPropsAnimator(Key(FirstFailure));
        });
        // The failure plays for 5 s before it is reported, while the success is reported at once
        // and plays on for 7 s. The phase index is not moved here.
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(1);
        yield return SlideIn(Arriving);
        yield return SlideIn(Leaving);
        yield return Wait.Seconds(1);

        SwapGroups();
        yield return Wait.Seconds(0.1f);
        Outcome.Children[1].Inactive();
        Outcome.Children[0].Active();
        // Hidden only after the swap and its 0.1 s wait, so it stays in view until the second
        // group has taken over.
        Leaving.propObject.Inactive();
        yield return Wait.Seconds(4);

        PlayWithHim(propsTwoAnimator, SecondSuccess);
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(1);
        yield return SlideIn(Misfire, () =>
        {
            ChildAnimatorOf(Misfire).Enabled = true;
            Misfire.propsParticle[Spray].Play();
        });
        yield return Wait.Seconds(2);
        yield return SlideOut(Misfire);
        yield return Wait.Seconds(1);

        // The spray is stopped before the groups change, and the object that carries it is hidden
        // 0.1 s after.
        Misfire.propsParticle[Spray].Stop();
        SwapGroups();
        yield return Wait.Seconds(0.1f);
        MisfireEffect.Inactive();
        Outcome.Children[1].Active();
        Outcome.Children[0].Inactive();
        yield return Wait.Seconds(4);

        PlayWithHim(propsTwoAnimator, SecondFailure);
        yield return Wait.Seconds(2.5f);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        // He and the first group both go back to the first success, the state in which phase one
        // hands over to phase two. The group is made active before its animator gets the key.
        PlayCharacterAnimation(Key(FirstSuccess));
        Outcome.Children[1].Inactive();
        Outcome.Children[0].Inactive();
        propsOneObject.Active();
        PlayPropsAnimator(Key(FirstSuccess));
        propsTwoObject.Position = PropsTwoRestagePosition;
        propsTwoObject.Inactive();
        MisfireEffect.Active();
        // Focused without a callback, so the restage only sets the scene and does not ask the
        // question.
        SecondQuestionStop.Focus();
    }
}
