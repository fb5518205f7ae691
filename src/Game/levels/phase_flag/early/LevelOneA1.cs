/*
 * Puts a watch phase between the two inherited nap phases, so the count runs from 0 to 3. The
 * clock has to be swapped for the watch before that phase, either in the first outro or, when the
 * first phase is skipped, in SkipPhaseOne. The video card runs outside the phase table and ends
 * the level from whichever phase it was chosen in.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// The first level with a phase in between, at the watch that replaces the clock: thumbtacks or glue. A video card flies him away.
/// </summary>
public sealed class LevelOneA1 : NapLevel
{
    const string EXTRA_SUCCESS = PlayerControllerLevelOne.EXTRA_SUCCESS, EXTRA_FAILED = PlayerControllerLevelOne.EXTRA_FAILED;

    /// <summary>The watch, hidden at first.</summary>
    public required Animator propsAnimator;

    public required Animator thumbstacksAnimator;
    public required ParticleSystem watchExtraRingingParticle;
    public required GlueVisual watchGlue;

    /// <summary>For the video card: two stops and two props, the first with an animator on its first grandchild.</summary>
    public required List<PrankSequence> prankSequenceList;

    /// <summary>
    /// The middle outro is null because ExtraPhaseRoutine carries on after calling Done and plays
    /// the outcome itself.
    /// </summary>
    protected override Phase[] Phases =>
    [
        new(PhaseOneRoutine, DoneStateOneRoutine, WrongStateOne),
        new(ExtraPhaseRoutine, Outro: null, WrongExtraPhase, ResetExtraPhaseRoutine),
        new(PhaseTwoRoutine, DoneStateTwoRoutine, WrongStateTwo, ResetPhaseTwoRoutine),
    ];

    /// <summary>
    /// Call it only while stateCounter is 1. At 0, Done would count the first phase instead and
    /// start its outro.
    /// </summary>
    public void StartExtraPhase() => StartRoutine(ExtraPhaseRoutine());

    /// <summary>Shows the target and slides it along x in half a second; then the callback, if any.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 destination, SceneObject target, Action? callback = null) =>
        AxisMove.X(target, destination, callback);

    protected override void RVAnswerSelected() => StartRoutine(RVOptionRoutine());

    /// <summary>
    /// The outro that normally makes this swap never ran, and the watch would still be hidden.
    /// </summary>
    protected override void SkipPhaseOne() => SwapClockForWatch();

    IEnumerator<Wait> DoneStateOneRoutine()
    {
        yield return StartRoutine(TheAlarmGoesOff());
        SwapClockForWatch();
        yield return Wait.Seconds(2);
        ReportWon();
        AskAtTheWatch(1);
    }

    IEnumerator<Wait> ExtraPhaseRoutine()
    {
        yield return Wait.NextFrame;
        thumbstacksAnimator.Owner.Active();
        yield return Wait.Seconds(1.75f);
        // The routine does not wait for the camera: the ringing starts on arrival, while the 2.5
        // seconds below run from the start of the move.
        Stops.ExtraShow.Focus(onArrival: () => RingTheWatch(Sleeper.PlayExtraSuccess, EXTRA_SUCCESS));
        // Raises the count from 1 to 2, so ReportWon below reports phase 2 as not final and Ask(2)
        // matches the third phase.
        Done();
        yield return Wait.Seconds(2.5f);
        watchExtraRingingParticle.Stop();
        yield return Wait.Seconds(2.5f);
        ReportWon();
        yield return Wait.Seconds(0.1f);
        Stops.Foot.Focus();
        Ask(2);
    }

    IEnumerator<Wait> WrongExtraPhase()
    {
        yield return Wait.NextFrame;
        yield return StartRoutine(watchGlue.Grow(pace: 0.5f));
        yield return Wait.Seconds(1);
        Stops.ExtraShow.Focus(onArrival: () => RingTheWatch(Sleeper.PlayExtraFailed, EXTRA_FAILED));
        yield return Wait.Seconds(2.5f);
        watchExtraRingingParticle.Stop();
        yield return Wait.Seconds(4);
        // The count is still 1 after a wrong answer, so this reports phase 2.
        ReportFailed();
    }

    /// <summary>
    /// Undoes what a wrong answer left: his pose, the watch's animation and the glue. It asks
    /// nothing, since ResetPhase asks question 1 once he is revived.
    /// </summary>
    IEnumerator<Wait> ResetExtraPhaseRoutine()
    {
        Sleeper.PlayWakeUp();
        propsAnimator.SetTrigger(Const.IDLE);
        watchGlue.ResetGlue();
        yield return Wait.Seconds(0.1f);
        Stops.Watch.Focus();
    }

    IEnumerator<Wait> DoneStateTwoRoutine() => HeFallsFlat(tugSeconds: 2.5f, fallSeconds: 1.55f);

    IEnumerator<Wait> ResetPhaseTwoRoutine() => BackToHisFeet(Sleeper.PlayTwoReset);

    IEnumerator<Wait> RVOptionRoutine()
    {
        var (props, stops) = (prankSequenceList[0].propsList, prankSequenceList[0].camPosList);
        yield return Wait.Seconds(0.5f);
        // The second prop slides in first, and the first prop starts only when that move has
        // ended.
        yield return StartRoutine(XAxisMoveRoutine(props[1].finalPos, props[1].propObject));
        yield return StartRoutine(XAxisMoveRoutine(props[0].finalPos, props[0].propObject));
        yield return Wait.Seconds(1.4f);
        stops[0].Focus();
        yield return Wait.Seconds(2.4f);
        Sleeper.PlayCarpet();
        yield return Wait.Seconds(1.75f);
        props[0].propObject.Children[0].Children[0].Get<Animator>().Enabled = true;
        yield return Wait.Seconds(0.5f);
        stops[1].Focus();
        yield return Wait.Seconds(3.5f);
        // Reports the current phase as the final one without raising the count: chosen at count 1,
        // it reports phase 2.
        ReportPhaseCompletion(stateCounter + 1, isFinalPhase: true);
    }

    void SwapClockForWatch() => clockAnimator.Owner.SwapWith(propsAnimator.Owner);

    /// <summary>
    /// Starts his reaction, the watch's animation and the particles together, so they stay in step.
    /// </summary>
    void RingTheWatch(Action reaction, string trigger)
    {
        reaction();
        propsAnimator.SetTrigger(trigger);
        watchExtraRingingParticle.Play();
    }
}
