namespace Gigglewick.Game.Levels;

/// <summary>
/// Level 83: a skateboard or a puddle on the jogging path, then a turbo fountain or a lemon slice. A right second answer ends on a
/// shot of its own.
/// </summary>
public sealed class Level83Gameplay : ToolAnimatorCameraLevel
{
    /// <summary>The second shot of a right second answer.</summary>
    public const int SecondRightOutcomeCamera = 10;

    protected override Pacing Pace => new(
        Opening: 4,
        RightOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 2, Travel: 2, Settle: 1),
        WrongOne: new(ToProp: 1, Prop: 3, ToCharacter: 1, Outcome: 3),
        RightTwo: new(ToProp: 1, Prop: 2, ToCharacter: 2, Outcome: 4),
        WrongTwo: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 2));

    protected override bool LogsSecondWrong => true;

    protected override void ShowSecondOutcome(PrankState outcome) =>
        FocusOnvCam(outcome == PrankState.phaseTwoRight ? SecondRightOutcomeCamera : SecondOutcomeCamera);
}
