namespace Gigglewick.Game.Levels;

/// <summary>Level 57: gunpowder under a lid, and a mug of coffee.</summary>
public sealed class Level_57_Gameplay : PrankToolLevel
{
    const int CoffeeSplashedSkin = 1;

    public required GlueVisual glueVisual;
    public required SceneObject mug, rightHand, fridgeDoor;
    public required SkinMatController skinMatController;

    public void DeParentMug() => mug.SetParent(null);

    public void ParentMugToHand() => mug.SetParent(rightHand);

    public void ApplyCoffeeSplashMaterial() => skinMatController.SetMat(CoffeeSplashedSkin);

    protected override void RightAnswerInPhaseTwo()
    {
        fridgeDoor.SetActive(false);
        base.RightAnswerInPhaseTwo();
    }

    protected override void ResetPhaseTwo()
    {
        glueVisual.ResetGlue();
        base.ResetPhaseTwo();
    }
}

/// <summary>The events of level 57's tool clips.</summary>
public sealed class Level_57_PrankTools : Component
{
    const float LidDelay = 1;

    public required Level_57_Gameplay level_57_Gameplay;
    public required Animator prankToolAnimator;
    public required GlueVisual glueVisual;
    public required ParticleSystem gunPowder;

    public void ResumeTimeline() => level_57_Gameplay.ResumeTimeline();

    public void StartApplyingGlue() => StartRoutine(Apply());

    /// <summary>The lid shuts a game second after the powder, whether or not the timeline is paused.</summary>
    public void SprinkleGunPowder()
    {
        gunPowder.Play();
        this.After(LidDelay, () => prankToolAnimator.SetTrigger("LidClose"));
    }

    IEnumerator<Wait> Apply()
    {
        while (glueVisual.manualglue(Time.Delta)) yield return Wait.NextFrame;
    }
}
