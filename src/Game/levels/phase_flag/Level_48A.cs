/*
 * Adds a third phase and a bonus ending to the level it derives from. Two flags hold the place:
 * isPhaseOne for the first phase, isPhaseTwo for the second, and both down for the third. They
 * have to be set before StartLevel, which picks the routine by them. A wrong second answer leaves
 * its flag up for ResetPhase to replay. The bonus is a routine of its own, started by
 * RVAnswerSelected, and reports the final phase as the third phase does.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// The mopping in three phases: after the bucket and the spray, a screw or a wrench at his bucket, and a fan on the video card
/// that blows him away and ends the level.
/// </summary>
public sealed class Level_48A : LevelFourtyEightA
{
    const string IDLE3 = "idle3", Common3 = "common3", Success3 = "success3", Fail3 = "fail3";
    const string Screw = "screw", Wrench = "wrench", Bonus = "bonus", Bonus_L = "bonus_l";

    public Animator fanAnimator = null!;
    public SceneObject fan = null!, bonusFan = null!;
    public bool isPhaseTwo;
    public SceneObject characterPos = null!, fanFollower = null!, cameraEndPosBonus = null!;
    public SceneObject zoom3Pos = null!, zoom3Focus = null!;
    public ParticleSystem screwParticle = null!, bucketParticle = null!, tornedoParticle = null!;
    public Animator ScrewHolder = null!, wrenchHolder = null!;

    protected override bool AtTheSpray => isPhaseTwo;

    protected override float AfterRetching => 2;

    protected override void StartLevel()
    {
        StopAllRoutines();
        StartRoutine(isPhaseOne ? StartPhaseOneRoutine() : isPhaseTwo ? StartPhaseTwoRoutine() : StartPhaseThreeRoutine());
    }

    /// <summary>
    /// The same answer picks the holder and its trigger, since each is cued by its own word:
    /// ScrewHolder by screw, wrenchHolder by wrench.
    /// </summary>
    protected override void ReactInPhaseThree() => (isAnsRight ? ScrewHolder : wrenchHolder).SetTrigger(isAnsRight ? Screw : Wrench);

    protected override void RVAnswerSelected()
    {
        fan.Inactive();
        bonusFan.Active();
        fanAnimator.Owner.Active();
        // inputComplete is not raised here, so a phase still waiting in Ask stays there and plays
        // no outcome of its own beside the bonus.
        StartRoutine(RVSelectedPhaseRoutine());
    }

    protected override void ResetPhase(int resetStatusIndex)
    {
        if (resetStatusIndex < Revived) return;
        IResetOnAdCallback.Broadcast(--currentPhaseIndex);
        Log.Error($"{isPhaseOne} RESSTTTING ");
        // Both change together: with isPhaseOne down alone, StartLevel would take the level for
        // phase three.
        if (isPhaseOne) (isPhaseOne, isPhaseTwo) = (false, true);
        StartLevel();
    }

    protected override void OnBucketWon() => isPhaseTwo = true;

    protected override void EndTheSpray()
    {
        // Lowered before StartLevel, or the spray would run again; a wrong answer keeps it up, so
        // a revive replays the spray.
        if (isAnsRight) isPhaseTwo = false;
        ReportPhaseCompletion(2, isFinalPhase: false);
        inputComplete = false;
        if (isAnsRight) StartLevel();
    }

    IEnumerator<Wait> StartPhaseThreeRoutine()
    {
        badSmellParticleParticle.Stop();
        yield return Wait.EndOfFrame;
        Cue(IDLE3, rigAnimator, propAnimator);
        Focus(zoom3Pos, zoom3Focus);
        yield return Wait.Seconds(1);
        yield return Ask(2, thenWait: 0.5f);
        // Plays for 2 s after either card; the outcomes part only at the cue below.
        screwParticle.Play();
        yield return Wait.Seconds(2);
        screwParticle.Stop();
        yield return Wait.EndOfFrame;
        Cue(Common3, rigAnimator, propAnimator);
        Focus(cameraEndPos, cameraEndFocus);
        Cue(isAnsRight ? Success3 : Fail3, rigAnimator, propAnimator);
        yield return Wait.Seconds(4);
        if (isAnsRight)
        {
            yield return Wait.Seconds(1);
            yield return Wait.Seconds(0.5f);
            bucketParticle.Play();
            bucketWaterMat.Owner.Inactive();
            yield return Wait.Seconds(2);
            CameraMovementController.Instance.FocusCameraWithOrigin(
                cameraEndPos, [characterPos], false, t_CameraForwardVelocity: 0.75f, t_CameraAngulerVelocity: 0.75f);
            // The direct camera call, made to pass its own velocities, bypasses the list that
            // Focus keeps; this brings that list up to date.
            Frame(characterPos);
            yield return Wait.Seconds(2);
        }
        else
        {
            tornedoParticle.Play();
            yield return Wait.Seconds(4);
            Focus(cameraEndPos, characterPos);
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(3);
        }
        ReportPhaseCompletion(3, isFinalPhase: true);
        // ResetPhase leaves the answer alone, so without this a replay would skip the wait for a
        // new one.
        inputComplete = false;
    }

    /// <summary>The fan blows him off with the camera in tow, 11 s from the card to the end of the level.</summary>
    IEnumerator<Wait> RVSelectedPhaseRoutine()
    {
        yield return Wait.EndOfFrame;
        // Called directly because the Follow helper takes no velocities.
        CameraMovementController.Instance.FollowCamera(
            cameraEndPosBonus, [characterPos, fanFollower], forwardVelocity: 0.75f, angularVelocity: 0.75f);
        Cue(Bonus, rigAnimator, fanAnimator);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(1);
        Unfollow();
        CameraMovementController.Instance.FocusCameraWithOrigin(
            cameraEndPosBonus, [characterPos, fanFollower], false, t_CameraForwardVelocity: 0.75f, t_CameraAngulerVelocity: 0.75f);
        Cue(Bonus_L, rigAnimator, fanAnimator);
        yield return Wait.Seconds(2);
        ReportPhaseCompletion(3, isFinalPhase: true);
    }
}
