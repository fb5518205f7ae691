/*
 * Plays the level's two questions as timed routines: an answer slides fake props into view, cuts
 * to the action, fires one trigger on the character and the props, and reports after a fixed wait.
 * A right first answer goes on to ask the second question in the same routine, while the other
 * three outcomes end at their report. The slides run beside the routines and are not awaited, so
 * the waits must outlast them.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 95: a bowling ball or a water balloon for the tennis ball, then a bomb or a balloon.</summary>
public sealed class Level95Gameplay : StateTriggerLevel
{
    /// <summary>The triggers of level 96's basin, which this level shares and never fires.</summary>
    public const string WRENCH = "wrench", HAMMER = "hammer";

    /// <summary>The world z that each fake prop slides to.</summary>
    public const float TennisBallGoneZ = -15, BowlingBallZ = -9.657f, WaterBalloonZ = -10.1f, BombZ = -8.09f, BalloonZ = -8.21f;

    /// <summary>
    /// Positions in vCams. PreProcess opens on index 0, so the opening shot and the first action's
    /// shot are the same camera.
    /// </summary>
    const int FirstActionCamera = 0, FirstQuestionCamera = 1, SecondActionCamera = 2, SecondQuestionCamera = 3;
    const float SlideSeconds = 0.5f;

    public required SceneObject tennisBall, bowlingBall, waterBalloon, bomb, balloon;
    public required SceneObject fakeTennisBall, fakeBowlingBall, fakeWaterBalloon, fakeBomb, fakeBalloon;

    protected override SceneObject[] HiddenAtStart =>
        [fakeTennisBall, bowlingBall, fakeBowlingBall, waterBalloon, fakeWaterBalloon, .. PhaseTwoProps];

    SceneObject[] PhaseTwoProps => [bomb, balloon, fakeBomb, fakeBalloon];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(2);
        Fire(IDLE_1);
        yield return Wait.Seconds(1);
        ChangeCameraTo(FirstQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        TakeTennisBall();
        Slide(fakeBowlingBall, BowlingBallZ);
        yield return Wait.Seconds(1.5f);
        ChangeCameraTo(FirstActionCamera);
        yield return Wait.Seconds(1);

        Fire(SUCCESS_1);
        yield return Wait.Seconds(0.2f);
        // Not swapped on landing as the other props are: the slide ends after 0.5 seconds, but the
        // fake stays until 0.2 seconds after the trigger, 2.7 seconds into the routine (1.5 + 1 +
        // 0.2).
        fakeBowlingBall.SwapWith(bowlingBall);
        yield return Wait.Seconds(4);

        ReportPhase();
        ChangeCameraTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        TakeTennisBall();
        Plant(fakeWaterBalloon, WaterBalloonZ, waterBalloon);
        yield return Wait.Seconds(1.5f);
        ChangeCameraTo(FirstActionCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_1);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        Plant(fakeBomb, BombZ, bomb);
        yield return Wait.Seconds(2);
        ChangeCameraTo(SecondActionCamera);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(9);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        Plant(fakeBalloon, BalloonZ, balloon);
        yield return Wait.Seconds(2);
        ChangeCameraTo(SecondActionCamera);
        Fire(FAIL_2);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    protected override void RestagePhaseTwo()
    {
        ChangeCameraTo(SecondQuestionCamera);
        // Clears whichever bomb or balloon an earlier answer planted, so the second question
        // starts without it.
        PhaseTwoProps.Inactive();
        Fire(RESET);
    }

    static Tween Slide(SceneObject fake, float z) => fake.SetActive(true).TweenMoveZ(z, SlideSeconds);

    /// <summary>
    /// Swaps once the 0.5-second slide is over, ahead of the callers' cuts at 1.5 or 2 seconds.
    /// </summary>
    static void Plant(SceneObject fake, float z, SceneObject real) => Slide(fake, z).OnComplete(() => fake.SwapWith(real));

    void TakeTennisBall()
    {
        // The real ball goes at once and the fake leaves from its own position, so the two must
        // coincide in the scene to hide the change.
        tennisBall.Inactive();
        Slide(fakeTennisBall, TennisBallGoneZ);
    }
}
