namespace Gigglewick.Game.Levels;

/// <summary>At the porch: a burning bag by the doorbell or a basket with a kitten, then plastic wrap or a string across the door.</summary>
/// <remarks>Both porch levels share one scene, which fills in these references.</remarks>
public class LevelTwentyFourA : PhaseFlagLevel
{
    protected const string IDLE1 = "idle1", Transition = "transition";
    protected const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";

    public Animator rigAnimator = null!, propAnimator = null!;

    /// <summary>Where he stands, for the camera.</summary>
    public SceneObject characterPos = null!;

    public SceneObject cameraStartPos = null!, cameraStartFocus = null!, cameraEndPos = null!, cameraEndFocus = null!;
    public SceneObject zoomPorchPos = null!, zoomPorchFocus = null!, zoomDoorPos = null!, zoomDoorFocus = null!;
    public ParticleSystem dingDongParticle = null!, fireParticle = null!, greenGooParticle = null!;
    public ParticleSystem heartParticle = null!, kittyPickUpParticle = null!;
    public ParticleSystem plasticHitParticle = null!, hitGroundParticle = null!, stringHitParticle = null!;

    /// <summary>Material 1 is the green skin.</summary>
    public SkinMatController skinMatController = null!;

    public SceneObject paperBag = null!, catBasket = null!, plasticWrap = null!, sting = null!, brokenSting = null!;

    /// <summary>The kitten that he ends up holding, and its double in the basket, which stands in the scene until then.</summary>
    public SceneObject cat = null!, fakeCat = null!;

    /// <summary>The wrap across the doorway, shown by the right card, until the real one takes his shape.</summary>
    public SceneObject fakePlasticWrap = null!;

    protected override void ReactToAnswer()
    {
        if (isPhaseOne && isAnsRight)
        {
            paperBag.Active();
            fireParticle.Play();
        }
        else if (isPhaseOne) catBasket.Active();
        else (isAnsRight ? fakePlasticWrap : sting).Active();
    }

    /// <summary>A failed porch is skipped. The kitten goes back.</summary>
    protected override void SkipPhaseOne()
    {
        isPhaseOne = false;
        cat.Inactive();
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        foreach (var prop in (ReadOnlySpan<SceneObject>)[cat, catBasket, paperBag, sting, brokenSting, plasticWrap]) prop.Inactive();
        Cue(IDLE1, rigAnimator, propAnimator);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        Focus(zoomPorchPos, zoomPorchFocus);
        yield return Wait.Seconds(2);
        yield return Ask(0, thenWait: 3);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        dingDongParticle.Play();
        yield return Wait.Seconds(1);
        Cue(isAnsRight ? Success1 : Fail1, rigAnimator, propAnimator);
        yield return Wait.Seconds(3);
        yield return StartRoutine(isAnsRight ? HeStampsOnTheBag() : HeFindsAKitten());
        if (isAnsRight) OnPorchWon();
        EndPhaseOne();
    }

    /// <summary>Just before the won porch is reported.</summary>
    protected virtual void OnPorchWon() { }

    IEnumerator<Wait> HeStampsOnTheBag()
    {
        Focus(cameraStartPos, characterPos);
        yield return Wait.Seconds(1);
        greenGooParticle.Play();
        yield return Wait.Seconds(1);
        skinMatController.SetMat(1);
        fireParticle.Stop();
        paperBag.Inactive();
        greenGooParticle.Play();
        yield return Wait.Seconds(3);
    }

    IEnumerator<Wait> HeFindsAKitten()
    {
        cat.Active();
        fakeCat.Inactive();
        Focus(cameraStartPos, characterPos);
        yield return Wait.Seconds(1);
        heartParticle.Play();
        yield return Wait.Seconds(1);
        kittyPickUpParticle.Play();
        yield return Wait.Seconds(2);
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        Cue(Transition, rigAnimator, propAnimator);
        brokenSting.Inactive();
        Focus(zoomDoorPos, zoomDoorFocus);
        yield return Wait.Seconds(2);
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        if (isAnsRight)
        {
            Cue(Success2, rigAnimator, propAnimator);
            fakePlasticWrap.SwapWith(plasticWrap);
            Focus(cameraStartPos, cameraStartFocus);
            yield return Wait.Seconds(2);
            plasticHitParticle.Play();
            hitGroundParticle.Play();
            yield return Wait.Seconds(1);
            Focus(cameraEndPos, cameraEndFocus);
            yield return Wait.Seconds(3);
        }
        else
        {
            Focus(cameraStartPos, cameraStartFocus);
            yield return Wait.Seconds(1);
            Cue(Fail2, rigAnimator, propAnimator);
            yield return Wait.Seconds(2);
            TheStringSnaps();
            yield return Wait.Seconds(3);
        }
        EndPhaseTwo();
    }

    protected void TheStringSnaps()
    {
        stringHitParticle.Play();
        sting.SwapWith(brokenSting);
    }
}
