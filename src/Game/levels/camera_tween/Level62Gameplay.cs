/*
 * Gives its base class the pauses of each step and two hooks: BringProp starts the glide that
 * belongs to the answer, and ResetProps snaps the listed objects to their references.
 */
namespace Gigglewick.Game.Levels;

/// <summary>Level 62: each answer glides its prop into place.</summary>
public sealed class Level62Gameplay : VirtualCameraTemplateLevel
{
    public required TransformsUpdateAsDefined Sec1RightAct, Sec1WrongAct, Sec2RightAct, Sec2WrongAct;
    public required ObjSnapToRefGo[] actsToReset;

    protected override Pacing Pace => new(
        Opening: 1,
        RightOne: new(ToProp: 1, Prop: 0.5f, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 3, Travel: 4, Settle: 2),
        WrongOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 2),
        RightTwo: new(ToProp: 0.5f, Prop: 2, ToCharacter: 1, Outcome: 3),
        WrongTwo: new(ToProp: 0.5f, Prop: 1, ToCharacter: 1, Outcome: 4));

    protected override void BringProp(PrankState outcome) => ActOf(outcome).TransitionStart();

    protected override void ResetProps()
    {
        foreach (var act in actsToReset) act.SnapHappen();
    }

    /// <summary>
    /// The last arm serves phaseTwoWrong and also any state not named above it, so a new PrankState
    /// would glide Sec2WrongAct until it gets an arm of its own.
    /// </summary>
    TransformsUpdateAsDefined ActOf(PrankState outcome) => outcome switch
    {
        PrankState.phaseOneRight => Sec1RightAct,
        PrankState.phaseOneWrong => Sec1WrongAct,
        PrankState.phaseTwoRight => Sec2RightAct,
        _ => Sec2WrongAct,
    };
}
