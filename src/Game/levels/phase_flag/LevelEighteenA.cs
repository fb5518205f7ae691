/*
 * Plays a tub scene and a shower scene, each a phase routine that sets up the shot, yields on Ask
 * and hands over to an outcome routine. That last start is not yielded on, so the outcome routines
 * close the phase themselves. Frost and skin stains are not clips but material values, ramped over
 * time.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Bath time: ice or a hot kettle in the tub, then dye or chocolate spread in the shower.</summary>
public sealed class LevelEighteenA : PhaseFlagLevel
{
    const string IDLE2 = "idle2", Transition1 = "transition";
    const string Success1 = "success1", Fail1 = "fail1", Success2 = "success2", Fail2 = "fail2";
    const string Move = "move", Color = "color", Nutella = "nutella";
    const string LerpValue = "LerpValue", MaskStrength = "_MaskStrength";
    /// <summary>
    /// Positions in the skin controller's materials; SetMat and Stain must be given the same one,
    /// or the ramp would change a look he is not wearing.
    /// </summary>
    const int DyedLook = 1, SmearedLook = 2;

    public static readonly Vector3 playerPosPhOne = new(-0.047f, 0.08f, -0.07f), playerPosPhTwo = new(3.377f, 0.08f, -2.37f);

    public required SceneObject playerHolder;
    public required Animator rigAnimator;
    public required SkinMatController skinmatController;
    public required SceneObject cameraStartPos, cameraStartFocus, cameraStartFocus2, showerPos, showerfocus;
    public required ParticleSystem showerParticle, hotWaterParticle;
    public required MeshRenderer tubWater;
    public required Material bathIceMat;
    public required Animator iceCubeHolder, hotKettleHolder, colorNutellaHolder;

    protected override void ReactToAnswer()
    {
        // Phase one picks between two animators with one shared trigger, phase two between two
        // triggers on one animator.
        if (isPhaseOne) (isAnsRight ? iceCubeHolder : hotKettleHolder).SetTrigger(Move);
        else colorNutellaHolder.SetTrigger(isAnsRight ? Color : Nutella);
    }

    protected override IEnumerator<Wait> StartPhaseOneRoutine()
    {
        hotWaterParticle.Stop();
        playerHolder.Position = playerPosPhOne;
        rigAnimator.SetTrigger(IDLE2);
        yield return Wait.EndOfFrame;
        Focus(cameraStartPos, cameraStartFocus);
        yield return Wait.Seconds(1);
        yield return Ask(0, thenWait: 3.5f);
        // Ends this routine at once; a line added below would run as the outcome starts, not after
        // it.
        StartRoutine(isAnsRight ? TheBathFreezes() : TheBathSteams());
    }

    IEnumerator<Wait> TheBathFreezes()
    {
        tubWater.SharedMaterial = bathIceMat;
        // Runs for 2 s, as (5 - -5) / 5 = 2. It writes to bathIceMat itself, and starting from -5
        // clears the value left by an earlier run.
        yield return Ramp(-5, 5, perSecond: 5, frost => bathIceMat.SetFloat(LerpValue, frost));
        rigAnimator.SetTrigger(Success1);
        yield return Wait.Seconds(4);
        ReportPhaseOne();
        yield return Wait.Seconds(1);
        StartLevel();
    }

    IEnumerator<Wait> TheBathSteams()
    {
        hotWaterParticle.Play();
        rigAnimator.SetTrigger(Fail1);
        yield return Wait.Seconds(1);
        Focus(cameraStartPos, cameraStartFocus2);
        yield return Wait.Seconds(2);
        EndPhaseOne();
    }

    protected override IEnumerator<Wait> StartPhaseTwoRoutine()
    {
        playerHolder.Position = playerPosPhOne;
        showerParticle.Play();
        Focus(showerPos, showerfocus);
        yield return Wait.Seconds(0.5f);
        // He is moved half a second after the camera is sent to the shower, in the same step as
        // his transition clip.
        playerHolder.Position = playerPosPhTwo;
        rigAnimator.SetTrigger(Transition1);
        yield return Wait.Seconds(3);
        // The shower stands still during the question and runs again once the answer has been
        // dealt with.
        showerParticle.Pause();
        yield return Ask(1, thenWait: 3);
        yield return Wait.EndOfFrame;
        showerParticle.Play();
        rigAnimator.SetTrigger(isAnsRight ? Success2 : Fail2);
        yield return Wait.Seconds(1);
        StartRoutine(isAnsRight ? TheDyeSticks() : TheSpreadRinsesOff());
    }

    IEnumerator<Wait> TheDyeSticks()
    {
        // The look goes on before the ramp, which passes assignNow: false and only changes the
        // mask strength.
        skinmatController.SetMat(DyedLook);
        yield return Stain(DyedLook, 0, 1);
        yield return Wait.Seconds(8);
        showerParticle.Pause();
        EndPhaseTwo();
    }

    IEnumerator<Wait> TheSpreadRinsesOff()
    {
        skinmatController.SetMat(SmearedLook);
        yield return Stain(SmearedLook, 0, 1);
        yield return Wait.Seconds(7);
        // Fades the smear from 1 to 0 before the phase ends; the water is paused a second after
        // that, whereas the dye ending pauses it first.
        yield return Stain(SmearedLook, 1, 0);
        EndPhaseTwo();
        yield return Wait.Seconds(1);
        showerParticle.Pause();
    }

    /// <summary>
    /// A full change takes 0.5 s (1 / 2 per second). Callers yield on the returned routine, so
    /// their next wait counts from the end of the fade.
    /// </summary>
    Routine Stain(int look, float from, float to) =>
        Ramp(from, to, perSecond: 2, strength => skinmatController.SetMatValue(look, MaskStrength, strength, assignNow: false));
}
