/*
 * Plays level 2 and checks its timing and that a revive puts the man, his brush and the glue back
 * as the second question needs them.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level2Tests
{
    /// <summary>
    /// A right first answer is reported at 8 s but the next question waits until 14.25 s, so 6.25 s
    /// of play lie between them.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 5.25)]
    [InlineData("right", Until.Report, 8)]
    [InlineData("right", Until.Question, 14.25)]
    [InlineData("wrong", Until.Report, 5.85)]
    [InlineData("wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 9.05)] // Either bead takes 2 s of it.
    [InlineData("right,wrong", Until.Report, 7.8)]
    [InlineData("right,wrong,revive", Until.Question, 0)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("2", answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive,wrong,revive")]
    public void AReviveFindsHimFacingTheBasinAndACleanBrush(string answers)
    {
        using var player = new Player(new() { Level = "2" }).Play(answers);
        var (script, victim) = (Scenes.Find<LevelTwoA>()!, Scenes.Find<Victim>()!);

        Assert.Equal(1, player.Question?.Step);
        Assert.InRange(Vector3.Distance(victim.Body.Position, script.mirrorTrans.Position), 0, 0.01f);
        // A Z close to 1 means he faces along the positive Z axis.
        Assert.InRange(victim.Body.Forward.Z, 0.99f, 1.01f);
        // Parent and position are both checked, since a brush at the right spot could still hang
        // from another object and move off with it.
        Assert.Same(script.brushParentTrans, script.brushTrans.Parent);
        Assert.InRange(Vector3.Distance(script.brushTrans.Position, script.brushInitPos), 0, 0.001f);
        Assert.True(script.brushTrans.IsActiveInHierarchy);
        Assert.DoesNotContain(script.glueBrush.spheres, blob => blob.IsActive);
    }
}
