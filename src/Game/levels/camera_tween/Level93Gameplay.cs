/*
 * Drives a two-question ladder prank through animator triggers, camera changes and props that come
 * in pairs. A fake travels into view and is swapped for the real prop on arrival, so the travel
 * needs to finish before the shot that uses the real one. A right first answer asks the second
 * question; the other routines end at ReportPhase. The hammers need no swap, as each has an
 * animator started by its own trigger.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 93: a wasp in place of the bulb or a hammer on the ladder, then a paint bucket on it or a second hammer.</summary>
public sealed class Level93Gameplay : StateTriggerLevel
{
    /// <summary>Where the wasp arrives, and the height and then the x to which the old bulb is taken away.</summary>
    public const float WaspX = -0.5909272f, BulbRisesToY = 4.25f, BulbGoneX = 6;

    /// <summary>
    /// LadderCamera shows the outcome of both first answers and of the wrong second one;
    /// SplashCamera is used only for the right second one.
    /// </summary>
    const int LadderCamera = 0, FirstQuestionCamera = 1, SecondQuestionCamera = 2, BucketCamera = 3, HammerCamera = 4;
    const int SplashCamera = 5;

    public required SceneObject wasp, fakeWasp, lightBulb, fakeLightBulb, paintBucket, fakePaintBucket;
    public required Animator hammerAnim, hammerAnim2;

    /// <summary>
    /// The wasp and the bucket wait for their fakes to arrive. With the bulb it is the other way
    /// round: the real one is seen first and its fake appears only to be carried off.
    /// </summary>
    protected override SceneObject[] HiddenAtStart => [wasp, fakeLightBulb, paintBucket];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(1);
        ChangeCameraTo(FirstQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        yield return Wait.Seconds(0.5f);
        fakeWasp.TweenMoveX(WaspX, 1).OnComplete(() => fakeWasp.SwapWith(wasp));
        lightBulb.Inactive();
        // The bulb's two moves are chained, up for 0.3 s and then sideways for 1 s. They end at
        // 1.3 s, inside the 2 s wait before the cut.
        fakeLightBulb.SetActive(true).TweenMoveY(BulbRisesToY, 0.3f).OnComplete(() => fakeLightBulb.TweenMoveX(BulbGoneX, 1));
        yield return Wait.Seconds(2);
        ChangeCameraTo(LadderCamera);
        yield return Wait.Seconds(1);
        Fire(SUCCESS_1);
        yield return Wait.Seconds(5);
        ReportPhase();
        yield return Wait.Seconds(2);
        ChangeCameraTo(SecondQuestionCamera);
        // Set just before asking, so the report and the cut above still run under the first
        // phase's index.
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        hammerAnim.SetTrigger("play");
        yield return Wait.Seconds(2);
        ChangeCameraTo(LadderCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_1);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        yield return Wait.Seconds(0.5f);
        ChangeCameraTo(BucketCamera);
        yield return Wait.Seconds(1);
        // The target is read from the real bucket, so moving that one in the scene also moves
        // where the fake lands. The flight lasts 1 s, the same as the wait before the cut to the
        // splash.
        fakePaintBucket.TweenMove(paintBucket.Position, 1).OnComplete(() => fakePaintBucket.SwapWith(paintBucket));
        yield return Wait.Seconds(1);
        ChangeCameraTo(SplashCamera);
        yield return Wait.Seconds(1);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(10);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        ChangeCameraTo(HammerCamera);
        yield return Wait.Seconds(1);
        // The second hammer has its own animator, so it can swing whatever state the first was
        // left in.
        hammerAnim2.SetTrigger("play");
        yield return Wait.Seconds(2);
        ChangeCameraTo(LadderCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_2);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    /// <summary>The props and the camera stay as the failure left them.</summary>
    protected override void RestagePhaseTwo() => Fire(RESET);
}
