/*
 * Holds the shared scenes of a nap prank as coroutines that a derived level strings together.
 * PhaseStart asks the first question; the right card runs PhaseOneRoutine and the wrong one
 * WrongStateOne, and both pour through the same Pour, StartPuttingAway and HeWakesAndRubsHisFace
 * steps. A derived level follows a won first phase with TheAlarmGoesOff and can ask at the watch
 * with AskAtTheWatch, which also ends the steam from his ears. HeFallsFlat and WrongStateTwo close
 * the last phase, and BackToHisFeet clears the water for another try.
 */
namespace Gigglewick.Game.Levels;

/// <summary>
/// What the first level and its variant share. He naps beside an alarm clock: paint or toothpaste goes in his hand,
/// and in the end glue or water at his feet.
/// </summary>
public abstract class NapLevel : EarlyScriptedLevel
{
    /// <summary>Each has a disabled animator on its first child.</summary>
    public SceneObject colorBottleObject = null!, pasteBottleObject = null!;

    /// <summary>Where the bottles wait and where they pour. Only x counts.</summary>
    public Vector3 bottleInitPos, bottleColorPos;

    /// <summary>Their children are the blobs that pile up in his hand, hidden at first.</summary>
    public SceneObject colorBallObjectHolder = null!, pasteColorTrans = null!;

    public List<SceneObject> redBallGameobject = [], pasteColorGameobject = [];
    /// <summary>
    /// Set once the blobs have begun to appear, so that running PhaseOneRoutine again does not
    /// start a second pile.
    /// </summary>
    public bool isStartBall;
    public Animator clockAnimator = null!;
    public ParticleSystem colorParticleSystem = null!, pasteParticleSystem = null!, sleepParticle = null!, ringingParticle = null!;
    public ParticleSystem leftEarParticle = null!, rightEarParticle = null!, hitParticle = null!;
    public GlueVisual glueVisual = null!;
    public SceneObject footWaterObject = null!, waterDrippingObject = null!;

    protected static PlayerControllerLevelOne Sleeper => PlayerControllerLevelOne.Instance;

    protected static CamPosLevelOne Stops => CamPosLevelOne.Instance;

    public void StartPhaseOne() => StartRoutine(PhaseOneRoutine());

    public void StartPhaseTwo() => StartRoutine(PhaseTwoRoutine());

    /// <summary>
    /// Zero hides the blobs and any other number shows them, a quarter of a second apart. The paste
    /// below steps by a frame instead, so it comes and goes much faster.
    /// </summary>
    public IEnumerator<Wait> ActivateColorBall(int status) => OneByOne(redBallGameobject, status != 0, Wait.Seconds(0.25f));

    public IEnumerator<Wait> ActivateFacePaste(int status) => OneByOne(pasteColorGameobject, status != 0, Wait.NextFrame);

    /// <summary>
    /// Both holders must be set before this runs. The children are appended in their own order,
    /// which is the order that OneByOne is given.
    /// </summary>
    protected override void OnCreate()
    {
        pasteColorGameobject.AddRange(pasteColorTrans.Children);
        redBallGameobject.AddRange(colorBallObjectHolder.Children);
    }

    public override IEnumerator<Wait> PhaseStart()
    {
        Stops.Hand.Focus();
        yield return Wait.Seconds(1.5f);
        Ask(0);
    }

    public IEnumerator<Wait> PhaseOneRoutine()
    {
        yield return StartRoutine(Pour(colorBottleObject, colorParticleSystem));
        // Left to run beside the 4 s wait, so the pile grows while the bottle still pours. The
        // stream is stopped only later, by TheAlarmGoesOff.
        if (!isStartBall) StartRoutine(ActivateColorBall(1));
        isStartBall = true;
        yield return Wait.Seconds(4);
        Done();
    }

    /// <summary>The won first phase, up to the moment that his ears steam.</summary>
    protected IEnumerator<Wait> TheAlarmGoesOff()
    {
        // The stream stops as soon as the call is made; the yield then waits for the bottle to
        // slide back.
        yield return StartPuttingAway(colorBottleObject, colorParticleSystem);
        yield return Wait.Seconds(0.5f);
        Stops.Clock.Focus();
        clockAnimator.Enabled = true;
        ringingParticle.Play();
        yield return Wait.Seconds(1.5f);
        yield return StartRoutine(HeWakesAndRubsHisFace());
        // The new skin goes on at the end of the rub, as the blobs start to leave his hand, so the
        // paint seems to pass from hand to face.
        Sleeper.ChangePlayerFaceColor();
        StartRoutine(ActivateColorBall(0));
        yield return Wait.Seconds(0.5f);
        Sleeper.PlayColorAngry();
        yield return Wait.Seconds(1);
        leftEarParticle.Play();
        rightEarParticle.Play();
        ringingParticle.Stop();
    }

    /// <summary>
    /// Plays the wrong card from pouring to report without calling Done. The paste piles up during
    /// the 2.5 s wait, and the bottle is back in its place before the camera leaves for his face.
    /// </summary>
    protected IEnumerator<Wait> WrongStateOne()
    {
        yield return StartRoutine(Pour(pasteBottleObject, pasteParticleSystem));
        StartRoutine(ActivateFacePaste(1));
        yield return Wait.Seconds(2.5f);
        yield return StartPuttingAway(pasteBottleObject, pasteParticleSystem);
        yield return StartRoutine(HeWakesAndRubsHisFace());
        Sleeper.ChangePlayerFacePaste();
        StartRoutine(ActivateFacePaste(0));
        yield return Wait.Seconds(1.5f);
        ReportFailed();
    }

    protected IEnumerator<Wait> PhaseTwoRoutine() => GlueRoutine(glueVisual);

    /// <summary>The won last phase.</summary>
    /// <param name="tugSeconds">From his getting up until the camera moves to where he will land.</param>
    /// <param name="fallSeconds">From then until he lands.</param>
    protected IEnumerator<Wait> HeFallsFlat(float tugSeconds, float fallSeconds)
    {
        Stops.FallDown.Focus();
        yield return Wait.Seconds(1);
        Sleeper.PlaySitToStand();
        yield return Wait.Seconds(tugSeconds);
        Stops.Landing.Focus();
        yield return Wait.Seconds(fallSeconds);
        hitParticle.Play();
        yield return Wait.Seconds(3.25f);
        ReportWon();
    }

    /// <summary>
    /// The water at his feet shows a second before the camera moves, and the dripping starts 1.5 s
    /// after he reacts. The failure is reported about 5.5 s in, with both objects still shown;
    /// BackToHisFeet hides them.
    /// </summary>
    protected IEnumerator<Wait> WrongStateTwo()
    {
        yield return Wait.NextFrame;
        footWaterObject.Active();
        yield return Wait.Seconds(1);
        Stops.FallDown.Focus();
        yield return Wait.Seconds(1);
        Sleeper.PlayWaterFailed();
        yield return Wait.Seconds(1.5f);
        waterDrippingObject.Active();
        yield return Wait.Seconds(2);
        ReportFailed();
    }

    /// <summary>
    /// The caller supplies how he is seated again. It runs first, half a second before the camera
    /// turns to his feet, so the change of pose is over before that shot.
    /// </summary>
    protected IEnumerator<Wait> BackToHisFeet(Action sitHimDown)
    {
        sitHimDown();
        footWaterObject.Inactive();
        waterDrippingObject.Inactive();
        yield return Wait.Seconds(0.5f);
        Stops.Foot.Focus();
    }

    protected void CoolHisEars()
    {
        leftEarParticle.Stop();
        rightEarParticle.Stop();
    }

    /// <summary>
    /// The question waits for the camera to arrive, not for a fixed time, and his ears steam until
    /// then.
    /// </summary>
    protected void AskAtTheWatch(int question) => Stops.Watch.Focus(onArrival: () =>
    {
        Ask(question);
        CoolHisEars();
    });

    /// <summary>
    /// Ends with the stream still running, a quarter of a second after it starts, so that the
    /// caller can let the blobs appear under it. The caller must also stop it through
    /// StartPuttingAway.
    /// </summary>
    IEnumerator<Wait> Pour(SceneObject bottle, ParticleSystem stream)
    {
        yield return Wait.NextFrame;
        yield return StartRoutine(BottleMoveRoutine(bottle, bottleColorPos));
        yield return Wait.Seconds(0.6f);
        stream.Play();
        yield return Wait.Seconds(0.25f);
    }

    Routine StartPuttingAway(SceneObject bottle, ParticleSystem stream)
    {
        stream.Stop();
        return StartRoutine(BottleMoveRoutine(bottle, bottleInitPos));
    }

    /// <summary>
    /// Returns 0.75 s into the rub, which is the moment when both callers swap the skin on his
    /// face.
    /// </summary>
    IEnumerator<Wait> HeWakesAndRubsHisFace()
    {
        Stops.WakeUp.Focus();
        yield return Wait.Seconds(1);
        Sleeper.PlayWakeUp();
        sleepParticle.Stop();
        yield return Wait.Seconds(1);
        Sleeper.PlayFaceColor();
        yield return Wait.Seconds(0.75f);
    }
}
