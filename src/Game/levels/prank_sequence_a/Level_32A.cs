/*
 * Extends the two phases of TacksAndGlueLevel with a third. RightPhaseTwoRoutine waits for the
 * inherited second prank, raises currentPhaseIndex to PhaseThree and asks the third question. The
 * overrides for answers and resets look at that index and start the routines of this class in the
 * third phase, or defer to the base before it. Either third outcome sends the camera after him
 * with Follow and makes the final report.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 32 in three phases: see <see cref="TacksAndGlueLevel"/>. The second prank leads the camera on to a third, which
/// shakes the room or goes astray while the camera follows.
/// </summary>
public sealed class Level_32A : TacksAndGlueLevel
{
    /// <summary>
    /// Counted from zero: it follows two inherited phases, selects the third set of stops and
    /// props, and is reported as 3.
    /// </summary>
    public const int PhaseThree = 2;

    // Keys of the third phase.
    public const int ThirdReady = 10, ThirdSuccess = 11, SecondAftermath = 12, ThirdFailure = 13;
    public const int ThirdPrank = 14, ThirdPayoff = 15, ThirdDud = 16;

    // Prop animators of the third phase.
    public const int ThirdPrankAnimator = 5, ThirdPayoffAnimator = 6, ThirdDudAnimator = 7;

    const float ShakeSeconds = 0.5f, ShakeSpeed = 2;

    public required CameraShake camShake;

    protected override bool HasThirdPhase => true;

    /// <summary>
    /// The wrong outcome uses it too, but with the starting point of ThirdQuestionStop put in its
    /// place.
    /// </summary>
    CameraPosStruct ThirdFollowStop => Stop(PhaseThree, 0);
    CameraPosStruct ThirdQuestionStop => Stop(PhaseThree, 1);
    CameraPosStruct ThirdFailureStop => Stop(PhaseThree, 2);

    PropsClass ThirdRight => Prop(PhaseThree, 0);
    PropsClass ThirdWrong => Prop(PhaseThree, 1);

    protected override void RightAnswerSelected()
    {
        // Without this test a third-phase answer would reach the base, whose own routines serve
        // the earlier phases.
        if (currentPhaseIndex == PhaseThree) StartRoutine(RightPhaseThreeRoutine());
        else base.RightAnswerSelected();
    }

    protected override void WrongAnswerSelected()
    {
        if (currentPhaseIndex == PhaseThree) StartRoutine(WrongPhaseThreeRoutine());
        else base.WrongAnswerSelected();
    }

    protected override void ResetPhase(int phaseIndex)
    {
        // Decided by currentPhaseIndex; the argument matters only inside the routine, where it is
        // compared with Revived.
        if (currentPhaseIndex == PhaseThree) StartRoutine(ResetPhaseThreeRoutine(phaseIndex));
        else base.ResetPhase(phaseIndex);
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return StartRoutine(SecondPrankRoutine());
        yield return Wait.Seconds(4);
        // Raised before the third question is asked, so that its answer reaches the overrides
        // above.
        currentPhaseIndex++;
        ReportPhaseCompletion(2, isFinalPhase: false);
        PlayCharacterAnimation(Key(SecondAftermath));
        yield return Wait.Seconds(2);
        ThirdQuestionStop.Focus(() => Ask(PhaseThree));
        // Played straight after the camera is sent off, not in its callback, so he may already be
        // in the ready pose when the question appears.
        PlayCharacterAnimation(Key(ThirdReady));
    }

    IEnumerator<Wait> RightPhaseThreeRoutine()
    {
        yield return Wait.EndOfFrame;
        // Prank and payoff sit on separate animators, 5 and 6; the half second between them lets
        // the first set off the second.
        PlayPropAnimation(Key(ThirdPrank), ThirdPrankAnimator);
        yield return Wait.Seconds(0.5f);
        ThirdRight.propsParticle[0].Play();
        ThirdRight.propsParticle[1].Play();
        PlayPropAnimation(Key(ThirdPayoff), ThirdPayoffAnimator);
        yield return Wait.Seconds(1.5f);
        // Only the first effect is ended here, after 1.5 seconds; the second gets no Stop call in
        // this routine.
        ThirdRight.propsParticle[0].Stop();
        yield return Wait.Seconds(2);

        ThirdFollowStop.Follow();
        PlayCharacterAnimation(Key(ThirdSuccess));
        // The office shakes as he lands on top of the shaft.
        yield return Wait.Seconds(1.3f);
        // Falls 1.3 seconds after ThirdSuccess starts, so a change to that animation's timing
        // means changing this wait as well. With the 2.7 seconds below, the report comes four
        // seconds after the animation starts.
        camShake.ShowCameraShake(ShakeSeconds, ShakeSpeed, t_RepetativeShake: false);
        ThirdRight.propsParticle[2].Play();
        yield return Wait.Seconds(2.7f);
        ReportPhaseCompletion(3, isFinalPhase: true);
    }

    IEnumerator<Wait> WrongPhaseThreeRoutine()
    {
        yield return Wait.EndOfFrame;
        PlayPropAnimation(Key(ThirdDud), ThirdDudAnimator);
        yield return Wait.Seconds(0.5f);
        ThirdWrong.propsParticle[0].Play();
        yield return Wait.Seconds(2.5f);

        // The camera move that follows uses a copy of ThirdFollowStop with one member replaced, so
        // it starts from the question's view and the stop itself stays unchanged for the right
        // outcome.
        PlayCharacterAnimation(Key(ThirdFailure));
        (ThirdFollowStop with { cameraOriginTrans = ThirdQuestionStop.cameraOriginTrans }).Follow();
        yield return Wait.Seconds(1.3f);
        // Takes over the camera 1.3 seconds into the first follow, the same delay that precedes
        // the shake in the right outcome.
        ThirdFailureStop.Follow();
        yield return Wait.Seconds(3);
        ReportPhaseCompletion(3, isFinalPhase: true);
    }

    IEnumerator<Wait> ResetPhaseThreeRoutine(int t_PhaseIndex)
    {
        // Values from Revived upwards only bring the question back; lower ones stop the wrong
        // card's particles and restore the camera and his ready pose.
        if (t_PhaseIndex >= Revived)
        {
            Ask(PhaseThree);
            yield break;
        }
        yield return Wait.EndOfFrame;
        ThirdWrong.propsParticle[0].Stop();
        ThirdQuestionStop.Focus();
        PlayCharacterAnimation(Key(ThirdReady));
    }
}
