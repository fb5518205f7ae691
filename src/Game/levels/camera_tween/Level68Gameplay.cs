namespace Gigglewick.Game.Levels;

/// <summary>Level 68: a screwdriver on the statue's plinth or a hat for it, then the alarm net or a cushion.</summary>
public sealed class Level68Gameplay : ToolAnimatorCameraLevel
{
    protected override Pacing Pace => new(
        Opening: 1,
        RightOne: new(ToProp: 1, Prop: 1, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 3, Travel: 4, Settle: 2),
        WrongOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 9),
        RightTwo: new(ToProp: 0.5f, Prop: 2, ToCharacter: 1, Outcome: 8),
        WrongTwo: new(ToProp: 1, Prop: 3, ToCharacter: 1, Outcome: 5));
}
