/*
 * Sets the pauses of the kite level and adds particles to its base class's tools: the wind starts
 * with the wrong second answer, and a reset snaps the props and clears the glue.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 65: superglue or a ribbon on the kite, then a wave machine or a fan.</summary>
public sealed class Level65Gameplay : ToolAnimatorCameraLevel
{
    public required ObjSnapToRefGo[] actsToReset;
    public ParticleSystem? strongWindParticle, superGlueParticles;

    protected override Pacing Pace => new(
        Opening: 1,
        RightOne: new(ToProp: 1, Prop: 0.5f, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 3, Travel: 4, Settle: 6),
        WrongOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 12),
        RightTwo: new(ToProp: 0.5f, Prop: 2, ToCharacter: 1, Outcome: 3),
        WrongTwo: new(ToProp: 0.5f, Prop: 1, ToCharacter: 1, Outcome: 3));

    /// <summary>The glue goes; the wind blows on.</summary>
    public override void ResetToolAnims()
    {
        ResetTools();
        superGlueParticles?.Clear();
    }

    /// <summary>
    /// Both second answers share one camera, and only the wrong one starts the wind. Either
    /// particle system may be left unset, in which case just its effect is skipped.
    /// </summary>
    protected override void ShowSecondOutcome(PrankState outcome)
    {
        FocusOnvCam(SecondOutcomeCamera);
        if (outcome == PrankState.phaseTwoWrong) strongWindParticle?.Play();
    }

    protected override void ResetProps()
    {
        foreach (var act in actsToReset) act.SnapHappen();
        ResetToolAnims();
    }
}
