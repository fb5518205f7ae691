/*
 * Checks the staged level 16 against measured times and compares the scene after a revive with the
 * scene after a win. LevelTimes.Check does the measuring and TimelineShowTests.Scene describes the
 * scene.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Level 16 as staged: his steps and the camera's, and what his animator and the props' play on each.</summary>
public sealed class SequencePlayerShowTests
{
    /// <summary>
    /// A right first answer reaches its report and the next question at the same 5.85 s, so both
    /// rows must change together.
    /// </summary>
    [Theory]
    [InlineData("16", "", Until.Question, 1.6)]
    [InlineData("16", "right", Until.Question, 5.85)]
    [InlineData("16", "right", Until.Report, 5.85)]
    [InlineData("16", "wrong", Until.Report, 5.95)]
    [InlineData("16", "wrong,revive", Until.Question, 1.4)]
    [InlineData("16", "right,wrong,revive", Until.Question, 1.4)]
    [InlineData("16", "right,right", Until.Report, 5.65)]
    [InlineData("16", "right,wrong", Until.Report, 4.45)]
    [InlineData("16", "right,rv", Until.Report, 9)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("16", "wrong,revive")]
    [InlineData("16", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(TimelineShowTests.Scene(level, "right"), TimelineShowTests.Scene(level, answers));
}
