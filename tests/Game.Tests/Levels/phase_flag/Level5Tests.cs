/*
 * Plays level 5 and checks its timing and that a revive restores the door, the knob and the props
 * around them, whichever question was failed.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level5Tests
{
    /// <summary>
    /// A revive takes 1 s to its question, the same as the opening, and the question after a right
    /// answer also comes 1 s after the report.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("right", Until.Report, 8.5)]
    [InlineData("right", Until.Question, 9.5)]
    [InlineData("wrong", Until.Report, 8.5)]
    [InlineData("wrong,revive", Until.Question, 1)]
    [InlineData("right,right", Until.Report, 6)]
    [InlineData("right,wrong", Until.Report, 7)]
    [InlineData("right,wrong,revive", Until.Question, 1)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("5", answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive,wrong,revive")]
    public void AReviveFindsTheKnobOnAShutDoorAndNoMessOnTheFloor(string answers)
    {
        using var player = new Player(new() { Level = "5" }).Play(answers);
        var script = Scenes.Find<LevelFiveA>()!;
        var shown = script.playerLevelFive.Owner.Parent!.FindAllInChildren<Prop>().Select(prop => prop.Owner.Name);

        Assert.True(script.doorKnob.IsActiveInHierarchy);
        // The knob's moving parent must have no rotation at all, which is how the test knows the
        // door is shut.
        Assert.Equal(Quaternion.Identity, script.doorKnob.FindInParents<MovingPart>()!.Owner.LocalRotation);
        Assert.Equal(script.playerHand, script.doorKnobInHand.Parent);
        // A kinematic body is not moved by forces or gravity, so the knob stays with the hand.
        Assert.True(script.doorKnobInHand.Get<Rigidbody>().IsKinematic);
        // Sorting makes the order of the search irrelevant, but duplicates still count: two hinges
        // and two screws, no more. It also ensures that the check on the screws below has some to
        // look at.
        Assert.Equal(["DoorHinge", "DoorHinge", "DoorKnob", "Phone", "Screw", "Screw", "Skateboard"], shown.Order());
        // The screws are back in the knob's plate, not where they fell.
        Assert.All(script.playerLevelFive.Owner.Parent!.FindAllInChildren<Prop>().Where(prop => prop.Owner.Name == "Screw"),
            screw => Assert.Equal(Vector3.Zero, screw.Model.LocalPosition));
    }
}
