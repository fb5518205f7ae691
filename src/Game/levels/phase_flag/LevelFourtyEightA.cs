/*
 * Plays the bucket question and then the spray question, and leaves hooks so that a derived level
 * can add a further phase. ReactToAnswer moves the prop for the chosen card, and the phase routine
 * then plays the outcome. A right bucket clears isPhaseOne and calls StartLevel from inside the
 * routine, while a wrong one reports and stops with isPhaseOne still true. SkipPhaseOne clears the
 * flag without starting anything. The virtual members change what happens after a won bucket, how
 * long the last wait is and how the spray ends.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Mopping the floor: paint or cement in his bucket, then a fart spray or a flower spray.</summary>
public class LevelFourtyEightA : PhaseFlagLevel
{
    protected const string IDLE1 = "idle1", IDLE2 = "idle2", Common2 = "common2";
    protected const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    protected const string Move = "move", Flower = "flower", Fart = "fart", COLOR = "_Color";

    public Animator rigAnimator = null!, propAnimator = null!, mopAnimator = null!;
    public SceneObject cameraStartPos = null!, cameraStartFocus = null!, zoom1Pos = null!;
    public SceneObject zoom1Focus = null!, zoom2Pos = null!, zoom2Focus = null!;
    public SceneObject cameraEndPos = null!, cameraEndFocus = null!;
    public ParticleSystem paintOnGroundParticle = null!, kickBucketParticle = null!, flowerSmellParticle = null!;
    public ParticleSystem badSmellParticleParticle = null!, vomittingParticleParticle = null!;
    public Animator cementHolder = null!, colorBucket = null!, sprayHolder = null!;

    /// <summary>The water in the bucket, whose colour turns to the dropped card's.</summary>
    public MeshRenderer bucketWaterMat = null!;

    /// <summary>
    /// Targets for the water in TintTheBucket: paint for the right answer, cement for the wrong
    /// one.
    /// </summary>
    public Color cementColor, paintColor;
    public MeshRenderer mop = null!;
    public Material mopColored = null!;

    /// <summary>Whether the spray question is the one being answered.</summary>
    protected virtual bool AtTheSpray => !isPhaseOne;

    protected override void ReactToAnswer()
    {
        if (isPhaseOne) (isAnsRight ? colorBucket : cementHolder).SetTrigger(Move);
        else if (AtTheSpray) sprayHolder.SetTrigger(isAnsRight ? Fart : Flower);
        else ReactInPhaseThree();
    }

    /// <summary>
    /// Called when phase one is over and AtTheSpray is false, which does not happen in this class
    /// itself.
    /// </summary>
    protected virtual void ReactInPhaseThree() { }

    protected override void SkipPhaseOne() => isPhaseOne = false;

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        Cue(IDLE1, rigAnimator, propAnimator, mopAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(4);
        Focus(zoom1Pos, zoom1Focus);
        yield return Wait.Seconds(1);
        SetSpeed(0, rigAnimator, propAnimator, mopAnimator);
        yield return Ask(0, thenWait: 0);
        // Ask adds no wait of its own here because the tint takes about three seconds, and the
        // camera stays on the bucket until it is done.
        yield return StartRoutine(TintTheBucket());
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        SetSpeed(1, rigAnimator, propAnimator, mopAnimator);
        if (isAnsRight)
        {
            Cue(Success1, rigAnimator, propAnimator, mopAnimator);
            yield return Wait.Seconds(1);
            // The mop takes on the paint a second into the success clip; its material is replaced,
            // while the water's is recoloured.
            mop.SharedMaterial = mopColored;
            yield return Wait.Seconds(2);
            paintOnGroundParticle.Play();
            yield return Wait.Seconds(4);
            yield return Wait.Seconds(1);
            (isPhaseOne, inputComplete) = (false, false);
            // Both flags are already cleared when the hook runs, and StartLevel below relies on
            // that to go on to phase two instead of asking about the bucket again.
            OnBucketWon();
            ReportPhaseCompletion(1, isFinalPhase: false);
            StartLevel();
            yield break;
        }
        Cue(Fail1, rigAnimator, propAnimator, mopAnimator);
        yield return Wait.Seconds(4);
        yield return Wait.Seconds(2);
        kickBucketParticle.Play();
        yield return Wait.Seconds(2);
        // isPhaseOne stays true, so starting the level again repeats the bucket unless
        // SkipPhaseOne has been called.
        inputComplete = false;
        ReportPhaseCompletion(1, isFinalPhase: false);
    }

    protected virtual void OnBucketWon() { }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        // Pausing freezes the paint already on the floor, where clearing it would make the puddle
        // vanish.
        paintOnGroundParticle.Pause();
        Cue(IDLE2, rigAnimator, propAnimator, mopAnimator);
        yield return Wait.EndOfFrame;
        Focus(zoom2Pos, zoom2Focus);
        yield return Wait.Seconds(1);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(cameraEndPos, cameraEndFocus);
        yield return Wait.Seconds(1);
        // Cues all three animators, but the outcome below goes to the rig and the mop only, so the
        // props stay on the common clip.
        Cue(Common2, rigAnimator, propAnimator, mopAnimator);
        if (isAnsRight)
        {
            Cue(Success2, rigAnimator, mopAnimator);
            yield return Wait.Seconds(3);
            badSmellParticleParticle.Play();
            yield return Wait.Seconds(4);
            vomittingParticleParticle.Play();
            yield return Wait.Seconds(AfterRetching);
        }
        else
        {
            Cue(Fail2, rigAnimator, mopAnimator);
            yield return Wait.Seconds(4);
            flowerSmellParticle.Play();
            yield return Wait.Seconds(2);
            yield return Wait.Seconds(4);
        }
        EndTheSpray();
    }

    /// <summary>How long he retches before the spray is reported.</summary>
    protected virtual float AfterRetching => 4;

    /// <summary>
    /// A level with another phase overrides this to carry on instead of ending.
    /// </summary>
    protected virtual void EndTheSpray() => EndPhaseTwo();

    /// <summary>
    /// The water keeps its colour until the blend passes zero, turns over a third of a second and holds the card's colour until
    /// the blend reaches five; then one more frame.
    /// </summary>
    IEnumerator<Wait> TintTheBucket()
    {
        var water = bucketWaterMat.OwnMaterial;
        // The starting colour is read once, before the ramp; read again on each step, the blend
        // would build on its own result. It is whatever colour the water has now, including a tint
        // from an earlier try.
        var (start, target) = (water.GetColor(COLOR), isAnsRight ? paintColor : cementColor);
        // Ten units in three seconds: the blend passes zero at 1.5 seconds and one at 1.8.
        // Color.Lerp clamps values outside zero to one, which is what makes the holds before and
        // after.
        yield return Ramp(-5, 5, 3, t => water.SetColor(COLOR, Color.Lerp(start, target, t)));
        yield return Wait.EndOfFrame;
    }
}
