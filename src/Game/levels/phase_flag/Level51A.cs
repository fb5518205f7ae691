/*
 * Extends the two-phase football level to three phases, told apart by isPhaseOne and isPhaseTwo.
 * StartLevel picks a routine from these flags; a right answer in phase one or two moves them on
 * and calls StartLevel again, while a wrong one reports the phase and leaves them as they were.
 * Phase one is played here, and the other two run the inherited TheStoneOrTheSpring and TheKick
 * with question numbers one higher. The video card has an ending of its own, outside this chain.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// Football practice in three phases: first his ball is swapped or let down with a pin, then the stone or the spring and the
/// bomb or the ball. The video card rolls a bowling ball at him and ends the level.
/// </summary>
public sealed class Level51A : LevelFiftyOneA
{
    const string IDLE3 = "idle3", Success3 = "success3", Fail3 = "fail3", Entry = "entry", LEAK = "pin", TRANS = "trans";
    const string Bonus = "bonus", Start = "start";
    const float SlideSeconds = 0.2f;

    public Animator propNewAnimator = null!, pinAnimator = null!, bowlingAnimator = null!;
    /// <summary>
    /// Counts only once isPhaseOne is false: (false, true) is phase two and (false, false) phase
    /// three. Tests must therefore look at isPhaseOne first.
    /// </summary>
    public bool isPhaseTwo;
    public SceneObject zoom3Pos = null!, zoom3Focus = null!, phase3FailPos = null!, phase3FailFocus = null!;
    public SceneObject zoom4Pos = null!, zoom4Focus = null!, cameraEndPosBonus = null!;
    public ParticleSystem pumpLeakParticle = null!, pinParticle = null!;
    public ParticleSystem fallPhase3Particle = null!, bowlHitLegParticle = null!;
    public ParticleSystem portalOneParticle = null!, portalTwoParticle = null!, bowlHitHeadParticle = null!;

    /// <summary>What he holds in phase one; entries 0, 1, 3 and 4 are switched.</summary>
    public List<SceneObject> propsOnHand = null!;

    /// <summary>Only prop 1 of sequence 0: what slides into place on the right card.</summary>
    public List<PrankSequence> prankSequenceList = null!;

    protected override void StartLevel()
    {
        // Fetched here because this override does not call base.StartLevel, and the inherited
        // routines use playerPosition without a null check.
        playerPosition = characterPos.Get<PlayerFocusForCamera>();
        // The phase routines call StartLevel from inside themselves, so the caller is among the
        // routines stopped here. Keep that call last in them; work placed after it cannot be
        // counted on to run.
        StopAllRoutines();
        StartRoutine(isPhaseOne ? StartPhaseOneRoutine() : isPhaseTwo ? StartPhaseTwoRoutine() : StartPhaseThreeRoutine());
    }

    protected override void ReactToAnswer()
    {
        // Phase one changes its props in its own routine after Ask, so there is nothing to trigger
        // here.
        if (isPhaseOne) return;
        if (isPhaseTwo) propsEntry.SetTrigger(isAnsRight ? Stone : Spring);
        else propsEntry.SetTrigger(isAnsRight ? Bomb : BallEntry);
    }

    protected override void RVAnswerSelected()
    {
        propsEntry.SetTrigger(Bonus);
        StartRoutine(RVSelectedPhaseRoutine());
    }

    /// <summary>
    /// Both flags have to change together: with isPhaseTwo left false, StartLevel would go straight
    /// to phase three.
    /// </summary>
    protected override void SkipPhaseOne()
    {
        (isPhaseOne, isPhaseTwo) = (false, true);
        propNewAnimator.Owner.Inactive();
    }

    /// <summary>Slides the target along x only, over a fifth of a second; its height and depth stay its own.</summary>
    public IEnumerator<Wait> XAxisMoveRoutine(Vector3 t_Dest, SceneObject t_TargetTrans, Action? t_Action) =>
        Slide(t_Dest, t_TargetTrans, SlideSeconds, alongZ: false, t_Action);

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE3, rigAnimator, propNewAnimator);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(2);
        yield return Wait.Seconds(0.5f);
        // Freezes the props but not the rig while the question is open; both branches set the
        // speed back to 1 before they cue Success3 or Fail3.
        propNewAnimator.Speed = 0;
        Focus(zoom3Pos, zoom3Focus);
        yield return Wait.Seconds(1);
        yield return Ask(0, thenWait: 0);
        if (isAnsRight)
        {
            var slider = prankSequenceList[0].propsList[1];
            // Waits for the slide, so the new prop is in place before the props' animator runs
            // again. The callback is empty because the next line already follows the end of the
            // move.
            yield return StartRoutine(XAxisMoveRoutine(slider.finalPos, slider.propObject, () => { }));
            propNewAnimator.Speed = 1;
            Cue(Success3, rigAnimator, propNewAnimator);
            Focus(phase3FailPos, phase3FailFocus);
            yield return Wait.Seconds(3);
            CameraMovementController.Instance.FollowCamera(
                phase3FailPos, [characterPos], forwardVelocity: 0.25f, angularVelocity: 0.5f);
            Frame(characterPos);
            yield return Wait.EndOfFrame;
            yield return Wait.Seconds(1);
            yield return Wait.Seconds(0.5f);
            fallPhase3Particle.Play();
            yield return Wait.Seconds(1);
            Focus(cameraStartPos, cameraStartFocus);
            Cue(TRANS, rigAnimator, propNewAnimator);
            yield return Wait.Seconds(2);
            yield return Wait.Seconds(0.7f);
            // The swap in his hand comes 2.7 s after TRANS is cued (2 + 0.7). The wrong branch
            // switches entries 1 and 0 instead.
            propsOnHand[3].Inactive();
            propsOnHand[4].Active();
            Cue(IDLE1, rigAnimator, propAnimatorIdle);
            yield return Wait.Seconds(2);
            yield return Wait.Seconds(0.5f);
            (inputComplete, isPhaseOne, isPhaseTwo) = (false, false, true);
            ReportPhaseCompletion(1, isFinalPhase: false);
            // Picks phase two from the flags just set; called before they change, it would begin
            // phase one again.
            StartLevel();
            yield break;
        }
        propsOnHand[1].Inactive();
        propsOnHand[0].Active();
        Focus(zoom4Pos, zoom4Focus);
        pinAnimator.SetTrigger(LEAK);
        yield return Wait.Seconds(1.2f);
        pinParticle.Play();
        yield return Wait.Seconds(1);
        Focus(phase3FailPos, phase3FailFocus);
        propNewAnimator.Speed = 1;
        yield return Wait.Seconds(1);
        Cue(Fail3, rigAnimator, propNewAnimator);
        yield return Wait.Seconds(3);
        yield return Wait.Seconds(0.3f);
        pumpLeakParticle.Play();
        yield return Wait.Seconds(3);
        yield return Wait.Seconds(2);
        // isPhaseOne stays true on this branch, so the next StartLevel plays phase one again.
        inputComplete = false;
        ReportPhaseCompletion(1, isFinalPhase: false);
        Log.Info(isPhaseTwo.ToString());
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // Sets up what TheStoneOrTheSpring expects: the idle prop hidden, the main prop shown, and
        // the rig and propAnimator at speed 0 until the answer is in.
        propAnimatorIdle.Owner.Inactive();
        propAnimator.Owner.Active();
        Cue(Success1, rigAnimator, propAnimatorIdle);
        SetSpeed(0, rigAnimator, propAnimatorIdle);
        propAnimator.SetTrigger(Success1);
        propAnimator.Speed = 0;
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        // Question 0 belongs to the ball swap, so the stone or spring is question 1 here.
        yield return StartRoutine(TheStoneOrTheSpring(1));
        // Clearing the flag gives (false, false), the phase-three state. The restart is kept
        // apart, below the report, because StartLevel stops this routine.
        if (isAnsRight) isPhaseTwo = false;
        inputComplete = false;
        ReportPhaseCompletion(2, isFinalPhase: false);
        if (isAnsRight) StartLevel();
    }

    IEnumerator<Wait> StartPhaseThreeRoutine()
    {
        yield return StartRoutine(TheKick(2));
        ReportPhaseCompletion(3, isFinalPhase: true);
        inputComplete = false;
        playerPosition.UnFollow();
    }

    /// <summary>The bowling ball through the portals: about 9.7 s from the card to the end of the level.</summary>
    IEnumerator<Wait> RVSelectedPhaseRoutine()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(1);
        propsEntry.SetTrigger(Start);
        bowlingAnimator.Owner.Active();
        yield return Wait.Seconds(0.5f);
        Follow(cameraEndPosBonus, characterPos);
        rigAnimator.SetTrigger(Transition);
        // The phases hold the rig at speed 0 while a question is open, so it has to be released
        // for the bonus clips.
        rigAnimator.Speed = 1;
        yield return Wait.Seconds(2);
        rigAnimator.SetTrigger(Bonus);
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(1);
        bowlHitLegParticle.Play();
        bowlingAnimator.SetTrigger(Entry);
        yield return Wait.Seconds(1);
        // Drops the follow begun above, so that the same origin and target now make a fixed shot
        // for the portals.
        Unfollow();
        Focus(cameraEndPosBonus, characterPos);
        portalOneParticle.Play();
        portalTwoParticle.Play();
        yield return Wait.Seconds(0.7f);
        bowlHitHeadParticle.Play();
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(2);
        // Reported as phase 2 and as the final one, whichever phase the card was picked in.
        ReportPhaseCompletion(2, isFinalPhase: true);
        inputComplete = false;
    }
}
