namespace Gigglewick.Game.Levels;

/// <summary>Level 70: butter or wax on the skis, then chili or marshmallows in the hot chocolate.</summary>
public sealed class Level70Gameplay : ToolAnimatorCameraLevel
{
    protected override Pacing Pace => new(
        Opening: 1,
        RightOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 2, Travel: 1, Settle: 1),
        WrongOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 5),
        RightTwo: new(ToProp: 0.5f, Prop: 2, ToCharacter: 1, Outcome: 4),
        WrongTwo: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 5));

    protected override bool LogsSecondWrong => true;
}
