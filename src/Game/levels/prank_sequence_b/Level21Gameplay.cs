/*
 * Plays each answer as a coroutine of tool slides, glue, camera stops and fixed waits, and every
 * one of the four calls ReportPhase. Only the right first answer moves currentPhaseIndex on and
 * asks the second question. Carried is state shared by three of the routines and the restage, so
 * its changes have to keep step with the waits around his animations. RestagePhaseTwo shows it
 * again and resets the glue of the wrong phase two answer.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 21: a tool sets a trap or glues two spots, then a thing is swapped or two more spots are glued.</summary>
public sealed class Level21Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, Restage = 3, SecondSuccess = 4, SecondFailure = 5;

    // Particles of the trap.
    const int Burst = 0, Aftermath = 1;

    const float FirstGluePace = 1.9f, SecondGluePace = 2;

    protected override Wait StartWait => Wait.Seconds(1.5f);

    CameraPosStruct FirstApproachStop => Stop(PhaseOne, 1);
    CameraPosStruct FirstOutcomeStop => Stop(PhaseOne, 2);
    /// <summary>
    /// The gluing view takes index 0 of phase two, so the question's stop is at index 1.
    /// </summary>
    CameraPosStruct GluingStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 1);
    CameraPosStruct SecondApproachStop => Stop(PhaseTwo, 2);
    CameraPosStruct SecondFailureStop => Stop(PhaseTwo, 3);
    CameraPosStruct SecondSuccessStop => Stop(PhaseTwo, 4);

    PropsClass TrapTool => Prop(PhaseOne, 0);
    PropsClass Trap => Prop(PhaseOne, 1);
    PropsClass FirstBead => Prop(PhaseOne, 2);
    /// <summary>
    /// Listed between the two beads it lays, so the beads are at 2 and 4, not side by side.
    /// </summary>
    PropsClass GlueTool => Prop(PhaseOne, 3);
    PropsClass SecondBead => Prop(PhaseOne, 4);

    /// <summary>Shown as the character sets off, and gone once he has come to the prank.</summary>
    SceneObject Carried => Prop(PhaseOne, 5).propObject;

    PropsClass ThirdBead => Prop(PhaseTwo, 0);
    PropsClass FourthBead => Prop(PhaseTwo, 1);
    PropsClass Opener => Prop(PhaseTwo, 2);
    PropsClass Arriving => Prop(PhaseTwo, 3);
    PropsClass Planted => Prop(PhaseTwo, 4);
    PropsClass Original => Prop(PhaseTwo, 5);

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.1f);
        yield return SlideIn(TrapTool, () => ChildAnimatorOf(TrapTool).Enabled = true);
        yield return Wait.Seconds(2);
        yield return SlideOut(TrapTool);
        yield return Wait.Seconds(1);

        FirstApproachStop.Focus(() => PlayCharacterAnimation(Key(FirstSuccess)));
        // The waits count from the Focus call, not from the callback that starts his animation.
        // The trap springs 3.5 + 2.65 = 6.15 s after that call, so a change to his approach needs
        // these two numbers changed with it.
        yield return Wait.Seconds(3.5f);
        FirstOutcomeStop.Focus();
        yield return Wait.Seconds(2.65f);

        Carried.Inactive();
        Trap.propsParticle[Burst].Play();
        AnimatorOf(Trap).Enabled = true;
        ReportPhase();
        yield return Wait.Seconds(0.1f);
        // Follows the burst by 0.1 s, after the phase has already been reported.
        Trap.propsParticle[Aftermath].Play();
        yield return Wait.Seconds(3);

        // Phase one is reported before the index moves, and the index moves before phase two is
        // asked.
        currentPhaseIndex++;
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.1f);
        yield return SlideIn(GlueTool, () => ChildAnimatorOf(GlueTool).SetTrigger("entry"));
        yield return Wait.Seconds(0.1f);
        // Yielded, so the first bead is fully grown before the pause and the second bead. The tool
        // leaves only when both are done.
        yield return GrowGlue(FirstBead, FirstGluePace);
        yield return Wait.Seconds(0.35f);
        yield return GrowGlue(SecondBead, FirstGluePace);
        yield return SlideOut(GlueTool);

        FirstApproachStop.Focus(() => PlayCharacterAnimation(Key(FirstFailure)));
        yield return Wait.Seconds(3.5f);
        FirstOutcomeStop.Focus(() => Log.Info("COMES HERE"));
        // Both particles are started outside the stop's callback, so they do not wait for it.
        FirstBead.propsParticle[0].Play();
        SecondBead.propsParticle[0].Play();
        yield return Wait.Seconds(1.5f);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        AnimatorOf(Opener).Enabled = true;
        yield return Wait.Seconds(2);
        // The opener has a 2 s lead over the arriving thing, and he sets off 2.5 s after that.
        AnimatorOf(Arriving).Enabled = true;
        yield return Wait.Seconds(2.5f);

        Carried.Active();
        SecondApproachStop.Focus();
        PlayCharacterAnimation(Key(SecondSuccess));
        Original.propObject.Inactive();
        // No wait lies between hiding the original and this swap, so both happen in the same
        // frame.
        Arriving.propObject.SwapWith(Planted.propObject);
        yield return Wait.Seconds(3);
        SecondSuccessStop.Focus();
        yield return Wait.Seconds(3.5f);

        Carried.Inactive();
        // The planted thing's animation starts 6.5 s after the swap, the 3 s and 3.5 s of his
        // approach, just as Carried is hidden.
        AnimatorOf(Planted).Enabled = true;
        yield return Wait.Seconds(3);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.1f);
        GluingStop.Focus();
        yield return Wait.Seconds(2);
        yield return GrowGlue(ThirdBead, SecondGluePace);
        yield return Wait.Seconds(0.2f);
        yield return GrowGlue(FourthBead, SecondGluePace);
        // Shown a second before the camera leaves the glue, so it is already there when his
        // approach comes into view.
        Carried.Active();
        yield return Wait.Seconds(1);

        SecondApproachStop.Focus();
        PlayCharacterAnimation(Key(SecondFailure));
        yield return Wait.Seconds(3);
        SecondFailureStop.Focus();
        // Hidden as the camera is sent to the failure, 3 s into his approach; the failure then has
        // 6 s to play before the report.
        Carried.Inactive();
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        PlayCharacterAnimation(Key(Restage));
        // Both phase two routines end with this hidden, so it has to be shown again for a replay.
        Carried.Active();
        // Only the phase two beads are reset; the first two belong to phase one.
        ResetGlue(ThirdBead);
        ResetGlue(FourthBead);
        SecondQuestionStop.Focus();
    }
}
