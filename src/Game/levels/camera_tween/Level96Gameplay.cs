/*
 * Plays two questions as timed routines that cut between cameras and report after fixed waits. The
 * first answer slides a fake prop along x and swaps it for the real one. The second moves no prop:
 * it changes the character's material and triggers basinAnimator, apart from the triggers that
 * Fire sends. A right first answer goes on to ask the second question, and a granted revive
 * returns to it through RestagePhaseTwo.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 96: a banana peel or a bucket by the basin, then a wrench or a hammer on its tap.</summary>
public sealed class Level96Gameplay : StateTriggerLevel
{
    public const string WRENCH = "wrench", HAMMER = "hammer";

    /// <summary>The character's look once the basin has sprayed him.</summary>
    public const int PrankMaterial = 1;

    /// <summary>
    /// Positions in vCams, which needs seven cameras in this order for each cut to find its shot.
    /// </summary>
    const int FloorCamera = 0, FallCamera = 1, FirstQuestionCamera = 2, TapCamera = 3, SecondQuestionCamera = 4;
    const int SprayCamera = 5, AftermathCamera = 6;

    public required SceneObject bucket, fakeBucket, bananaPeel, FakeBananaPeel;
    public required Animator basinAnimator;
    public required SkinMatController skinMatcontroller;

    /// <summary>
    /// Only the real props are hidden. Plant does not activate a fake, so both fakes must already
    /// be active in the scene.
    /// </summary>
    protected override SceneObject[] HiddenAtStart => [bucket, bananaPeel];

    protected override IEnumerator<Wait> StartLevelRoutine()
    {
        yield return Wait.Seconds(1.5f);
        ChangeCameraTo(FirstQuestionCamera);
        yield return Wait.Seconds(1);
        Ask(PhaseOne);
    }

    protected override IEnumerator<Wait> RightPhaseOneRoutine()
    {
        // The slide takes one second, as does the wait below, so the swap falls at about the
        // moment of the cut; change one and the other must follow.
        Plant(FakeBananaPeel, bananaPeel);
        yield return Wait.Seconds(1);
        ChangeCameraTo(FloorCamera);
        yield return Wait.Seconds(1);
        Fire(SUCCESS_1);
        yield return Wait.Seconds(1);
        ChangeCameraTo(FallCamera);
        yield return Wait.Seconds(3);
        ReportPhase();
        yield return Wait.Seconds(1);
        ChangeCameraTo(SecondQuestionCamera);
        yield return Wait.Seconds(1);
        currentPhaseIndex = PhaseTwo;
        Ask(PhaseTwo);
    }

    protected override IEnumerator<Wait> WrongPhaseOneRoutine()
    {
        Plant(fakeBucket, bucket);
        yield return Wait.Seconds(1);
        ChangeCameraTo(FloorCamera);
        yield return Wait.Seconds(1);
        Fire(FAIL_1);
        yield return Wait.Seconds(1);
        ChangeCameraTo(FallCamera);
        yield return Wait.Seconds(4);
        ReportPhase();
    }

    protected override IEnumerator<Wait> RightPhaseTwoRoutine()
    {
        skinMatcontroller.SetMat(PrankMaterial);
        // The basin starts two seconds ahead of the trigger for the character and the props.
        basinAnimator.SetTrigger(WRENCH);
        yield return Wait.Seconds(2);
        ChangeCameraTo(TapCamera);
        Fire(SUCCESS_2);
        yield return Wait.Seconds(3);
        ChangeCameraTo(SprayCamera);
        yield return Wait.Seconds(1);
        ChangeCameraTo(AftermathCamera);
        yield return Wait.Seconds(6);
        ReportPhase();
    }

    protected override IEnumerator<Wait> WrongPhaseTwoRoutine()
    {
        skinMatcontroller.SetMat(PrankMaterial);
        basinAnimator.SetTrigger(HAMMER);
        yield return Wait.Seconds(2);
        ChangeCameraTo(TapCamera);
        Fire(FAIL_2);
        yield return Wait.Seconds(3);
        ChangeCameraTo(SprayCamera);
        // Stays on the spray where the right branch cuts once more; both report 12 seconds in (2 +
        // 3 + 7 here, 2 + 3 + 1 + 6 there).
        yield return Wait.Seconds(7);
        ReportPhase();
    }

    /// <summary>The damp sleeves of the failed branch were taken off before this, as the question first found him.</summary>
    protected override void RestagePhaseTwo()
    {
        ChangeCameraTo(SecondQuestionCamera);
        Fire(RESET);
    }

    /// <summary>Slides the fake to wherever the real prop stands, hidden as it is.</summary>
    static void Plant(SceneObject fake, SceneObject real) =>
        fake.TweenMoveX(real.Position.X, 1).OnComplete(() => fake.SwapWith(real));
}
