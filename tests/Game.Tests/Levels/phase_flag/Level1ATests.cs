/*
 * Plays level 1A, which asks three questions, and checks its timing, what a revive restores, and
 * that the seat in the scene agrees with the position used for restaging.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level1ATests
{
    /// <summary>
    /// A report and the question after it are timed apart: after "right,right" they come at 6.75 s
    /// and 6.85 s, so the third question opens 0.1 s after the report.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1.5)]
    [InlineData("right", Until.Report, 14.1)]
    [InlineData("wrong", Until.Report, 8.6)]
    [InlineData("wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 6.75)]
    [InlineData("right,right", Until.Question, 6.85)]
    [InlineData("right,wrong", Until.Report, 9.5)] // The glue takes 2 s of it, here and at his feet.
    [InlineData("right,right,right", Until.Report, 12.3)]
    [InlineData("right,right,wrong", Until.Report, 5.5)]
    [InlineData("right,right,wrong,revive", Until.Question, 0)]
    [InlineData("right,right,rv", Until.Report, 11.05)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("1A", answers, until, seconds);

    /// <summary>
    /// The question number counts from 0. Failing the first or second question resumes at 1,
    /// however often it is repeated, and failing the third resumes at 2.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", 1)]
    [InlineData("right,wrong,revive", 1)]
    [InlineData("wrong,revive,wrong,revive,wrong,revive", 1)]
    [InlineData("right,right,wrong,revive", 2)]
    public void AReviveFindsHimSeatedBesideACleanWatch(string answers, int question)
    {
        using var player = new Player(new() { Level = "1A" }).Play(answers);
        var (script, victim) = (Scenes.Find<LevelOneA1>()!, Scenes.Find<Victim>()!);

        Assert.Equal(question, player.Question?.Step);
        Assert.Equal(Posture.Sitting, victim.Posture);
        Assert.True(script.watchGlue.Owner.IsWithin(script.propsAnimator.Owner) && script.watchGlue.Owner.IsActiveInHierarchy);
        Assert.DoesNotContain(script.watchGlue.spheres, blob => blob.IsActive);
        Assert.False(script.clockAnimator.Owner.IsActive || script.footWaterObject.IsActive);
    }

    [Fact]
    public void HisChairStandsWhereARestagePutsHim()
    {
        // No revive is played, so this position comes from the scene itself. If it drifted from
        // SeatPosition, he would jump away from his chair on a restage.
        using var player = new Player(new() { Level = "1A" }).Play("right");

        Assert.True(Vector3.Distance(PlayerControllerLevelOne.SeatPosition, Scenes.Find<Victim>()!.Root.Position) < 0.001f);
    }
}
