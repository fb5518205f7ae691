/*
 * Stages a bowling prank by sliding props along the world's x and firing animator triggers between
 * camera changes. The cord and the basketball each arrive as a fake that is swapped for the real
 * prop, while the bowling ball leaves as a fake once the real one is hidden. A right first answer
 * asks the second question, and the other routines end at ReportPhase. RestagePhaseTwo undoes the
 * exchange of balls made by the wrong second answer.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 94: a bungee cord or a water bottle at the bowling lane, then glue in the ball or a basketball for it.</summary>
public sealed class Level94Gameplay : StateTriggerLevel
{
    /// <summary>The world x that each prop slides to.</summary>
    public const float BungeeCordX = 6.35f, BowlingBallGoneX = 13, BasketBallX = 7;

    const int LaneCamera = 0, PrankCamera = 1, SecondQuestionCamera = 2, FollowCamera = 3;

    public required SceneObject bungeeCord, fakeBungeeCord, basketBall, fakeBasketBall, boulingBall, fakeboulingBall;
    public required Animator waterBottle, glueAnimator;
    public required PlayerFocusForCamera playerFollow;

    /// <summary>
    /// Both stay out of sight until their fakes have finished sliding in.
    /// </summary>
    protected override SceneObject[] HiddenAtStart => [bungeeCord, basketBall];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        ChangeCameraTo(PrankCamera);
        yield return Wait.Seconds(1);
        // The slide takes 0.8 s, so the swap is done before the 1 s wait ends and the camera
        // leaves.
        fakeBungeeCord.TweenMoveX(BungeeCordX, 0.8f).OnComplete(() => fakeBungeeCord.SwapWith(bungeeCord));
        yield return Wait.Seconds(1);
        ChangeCameraTo(LaneCamera);
        yield return Wait.Seconds(1);
        Fire(SUCCESS_1);
        yield return Wait.Seconds(5);
        ReportPhase();
        yield return Wait.Seconds(1);
        // Changed 1 s after the report and just before the second question, so the whole first
        // outcome runs under the first phase's index.
        currentPhaseIndex = PhaseTwo;
        ChangeCameraTo(SecondQuestionCamera);
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        ChangeCameraTo(PrankCamera);
        yield return Wait.Seconds(1);
        waterBottle.SetTrigger("play");
        yield return Wait.Seconds(1);
        ChangeCameraTo(LaneCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_1);
        yield return Wait.Seconds(8);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        ChangeCameraTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        glueAnimator.SetTrigger("play");
        yield return Wait.Seconds(2);
        // Following starts before the cut, so the follow camera does not go live ahead of it.
        playerFollow.Follow();
        ChangeCameraTo(FollowCamera);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        ChangeCameraTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        // The real ball is hidden and its fake shown in the same step, so the lane is not left
        // empty before the slide begins.
        boulingBall.Inactive();
        fakeboulingBall.SetActive(true).TweenMoveX(BowlingBallGoneX, 1);
        // Both balls slide for 1 s at the same time, one out and one in, and the 2 s wait covers
        // both and the swap.
        fakeBasketBall.TweenMoveX(BasketBallX, 1).OnComplete(() => fakeBasketBall.SwapWith(basketBall));
        yield return Wait.Seconds(2);
        ChangeCameraTo(LaneCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_2);
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    /// <summary>On whatever camera the failure left live.</summary>
    protected override void RestagePhaseTwo()
    {
        Fire(RESET);
        // Brings back the ball that WrongPhaseTwoRoutine hid and removes the basketball it swapped
        // in; the two fakes are not moved back here.
        boulingBall.Active();
        basketBall.Inactive();
    }
}
