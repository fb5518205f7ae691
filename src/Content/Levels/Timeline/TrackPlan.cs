namespace Gigglewick.Content.Levels;

/// <summary>
/// The track on which each take of a <see cref="TimelineShow"/> lies. The opening and the first question are on track 0.
/// A script that has track numbers written into it needs a plan that agrees with them.
/// </summary>
/// <param name="Rewind">Takes a start tap that comes after the opening back to its start; below 0 for a script that sees to that.</param>
/// <param name="Last">The highest number that the script names; tracks up to it exist even if they are empty.</param>
public sealed record TrackPlan(int Rewind, int RightOne, int WrongOne, int BeforeTwo, int RightTwo, int WrongTwo, int Last)
{
    public static TrackPlan Usual => new(Rewind: 1, RightOne: 2, WrongOne: 3, BeforeTwo: 4, RightTwo: 5, WrongTwo: 6, Last: 6);

    /// <summary>A revive brings back the first right answer too, so that phase two finds everything as a win leaves it.</summary>
    public TrackController[] Table =>
    [
        new("Waiting", $"{WrongOne} {WrongTwo}", $"{Rewind}"),
        new("Start", $"{Rewind}"),
        new("Wrong in phase one", $"{RightOne} {BeforeTwo} {RightTwo}", $"{WrongOne}"),
        new("Wrong in phase two", $"{RightTwo}", $"{WrongTwo}"),
        new("Revive", $"{WrongOne} {WrongTwo}", $"{RightOne} {BeforeTwo} {RightTwo}"),
    ];
}
