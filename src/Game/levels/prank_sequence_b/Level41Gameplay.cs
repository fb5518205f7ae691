/*
 * Plays each answer as a coroutine that shows props, triggers their animators and sends the camera
 * from stop to stop on fixed waits. PlayWithHim keeps the shared props animator in step with him,
 * while the cupboard and the turning props have animators of their own. The right first answer
 * moves currentPhaseIndex on and asks the second question; the others end with their report.
 * RestagePhaseTwo clears the failure's props and returns both him and the shared animator to the
 * opening of phase two.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 41: a cupboard opens on the prop that catches him, or three props turn one after another; then he is set up for a
/// prank that changes his skin, or one that smokes him out. Props are shown and animated where they stand; nothing slides.
/// The props' animator takes the same triggers as his.
/// </summary>
public sealed class Level41Gameplay : PreResetSequenceLevel
{
    // Keys.
    public const int FirstSuccess = 1, FirstFailure = 2, SecondSuccess = 3, SecondFailure = 4, Restage = 6;

    /// <summary>
    /// Open is sent to the cupboard's own animator and Rotate to that of each turning prop.
    /// </summary>
    public const string Open = "open", Rotate = "rotate";

    // Skin materials.
    public const int Pranked = 1;

    /// <summary>Between one turning prop and the next.</summary>
    const float TurnGap = 0.3f;

    public required Animator propsAnimator;
    public required SkinMatController skinMatController;

    protected override Wait StartWait => Wait.Seconds(1);

    CameraPosStruct ReactionStop => Stop(PhaseOne, 1);
    CameraPosStruct InsideStop => Stop(PhaseOne, 2);
    CameraPosStruct CupboardStop => Stop(PhaseOne, 3);
    CameraPosStruct WideStop => Stop(PhaseOne, 4);
    CameraPosStruct SecondQuestionStop => Stop(PhaseTwo, 0);
    CameraPosStruct SecondOutcomeStop => Stop(PhaseTwo, 1);

    PropsClass Catch => Prop(PhaseOne, 0);
    PropsClass Spill => Prop(PhaseOne, 1);
    /// <summary>
    /// The array order is the order in which they turn. Each read builds a new array over the same
    /// props.
    /// </summary>
    PropsClass[] Turning => [Prop(PhaseOne, 2), Prop(PhaseOne, 3), Prop(PhaseOne, 4)];
    PropsClass Inside => Prop(PhaseOne, 5);
    PropsClass Cupboard => Prop(PhaseOne, 6);

    PropsClass Charge => Prop(PhaseTwo, 0);
    /// <summary>
    /// Charge is in the set so that it appears with the others, but it is also looked up alone
    /// because it goes off and is hidden by itself.
    /// </summary>
    PropsClass[] SuccessSet => [Charge, Prop(PhaseTwo, 1), Prop(PhaseTwo, 2)];
    PropsClass[] FailureSet => [Prop(PhaseTwo, 3), Prop(PhaseTwo, 4)];
    PropsClass Smoke => Prop(PhaseTwo, 5);

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        CupboardStop.Focus();
        yield return Wait.Seconds(1);
        AnimatorOf(Cupboard).SetTrigger(Open);
        yield return Wait.Seconds(1);
        // The cupboard is hidden from the stop's callback, after the second given to its opening.
        // What is inside appears half a second after the camera is sent there.
        InsideStop.Focus(() => Cupboard.propObject.Inactive());
        yield return Wait.Seconds(0.5f);
        Inside.propObject.Active();
        yield return Wait.Seconds(2.5f);

        ReactionStop.Focus(() => PlayWithHim(propsAnimator, FirstSuccess));
        yield return Wait.Seconds(2);
        Catch.propsParticle[0].Play();
        yield return Wait.Seconds(3);
        // The particle plays for 3 s, from 2 s to 5 s after the reaction stop is focused, and the
        // phase is reported as it stops.
        Catch.propsParticle[0].Stop();
        ReportPhase();
        yield return Wait.Seconds(1);
        // The index moves on a second after the report and a second before the question's stop is
        // focused.
        currentPhaseIndex++;
        yield return Wait.Seconds(1);
        SecondQuestionStop.Focus(() => Ask(PhaseTwo));
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        yield return Wait.EndOfFrame;
        for (int i = 0; i < Turning.Length; i++)
        {
            // The gap comes before each prop but the first, so the three triggers fall at 0, 0.3
            // and 0.6 s. The 1.5 s wait below then counts from the last of them.
            if (i > 0) yield return Wait.Seconds(TurnGap);
            AnimatorOf(Turning[i]).SetTrigger(Rotate);
        }
        yield return Wait.Seconds(1.5f);
        WideStop.Focus(() => PlayWithHim(propsAnimator, FirstFailure));
        yield return Wait.Seconds(4);
        Spill.propsParticle[0].Play();
        yield return Wait.Seconds(5);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        foreach (var prop in SuccessSet) prop.propObject.Active();
        yield return Wait.Seconds(2);
        // A stop of phase one, used again by both phase two routines for the start of his
        // reaction.
        WideStop.Focus(() => PlayWithHim(propsAnimator, SecondSuccess));
        yield return Wait.Seconds(3);
        SecondOutcomeStop.Focus();
        yield return Wait.Seconds(6.25f);
        // The charge goes off 3 + 6.25 = 9.25 s after WideStop is focused. These waits are matched
        // to his animation by number only, so a new clip length needs new waits.
        Charge.propsParticle[0].Play();
        Charge.propsParticle[1].Play();
        Charge.propObject.Inactive();
        yield return Wait.Seconds(0.5f);
        // Half a second after the charge has gone off and been hidden, not in the same step.
        skinMatController.SetMat(Pranked);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        yield return Wait.EndOfFrame;
        foreach (var prop in FailureSet) prop.propObject.Active();
        yield return Wait.Seconds(2);
        WideStop.Focus(() => PlayWithHim(propsAnimator, SecondFailure));
        yield return Wait.Seconds(3);
        SecondOutcomeStop.Focus();
        yield return Wait.Seconds(6.5f);
        Smoke.propsParticle[0].Play();
        Smoke.propsParticle[1].Play();
        yield return Wait.Seconds(1.5f);
        // The smoke is given 1.5 s, then both particles are stopped and 2 s are left before the
        // report.
        Smoke.propsParticle[0].Stop();
        Smoke.propsParticle[1].Stop();
        yield return Wait.Seconds(2);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        // Only the failure's props are hidden. SuccessSet and the skin are changed by the right
        // phase two routine alone and are not touched here.
        foreach (var prop in FailureSet) prop.propObject.Inactive();
        PlayWithHim(propsAnimator, Restage);
        // No callback is given, so the question is not asked from here.
        SecondQuestionStop.Focus();
    }
}
