namespace Gigglewick.Game.Levels;

/// <summary>Level 81: a turbo hose or fertiliser for the prize pumpkin, then a trampoline under it or a gnome beside it.</summary>
public sealed class Level81Gameplay : ToolAnimatorCameraLevel
{
    protected override Pacing Pace => new(
        Opening: 4,
        RightOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 2),
        Passage: new(Linger: 3, Travel: 3, Settle: 1),
        WrongOne: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 5),
        RightTwo: new(ToProp: 0.5f, Prop: 2, ToCharacter: 1, Outcome: 7),
        WrongTwo: new(ToProp: 1, Prop: 2, ToCharacter: 1, Outcome: 6));

    protected override bool LogsSecondWrong => true;
}
