/*
 * Checks the staged level 89: the seconds to each question or report, the scene after a revive,
 * and the reports of a quick wrong answer.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Level 89 as staged, told by its slots of timelines.</summary>
public sealed class SlotShowTests
{
    [Theory]
    [InlineData("89", "", Until.Question, 2.8)]
    [InlineData("89", "right", Until.Report, 4.5)]
    [InlineData("89", "right", Until.Question, 5.5)]
    [InlineData("89", "wrong", Until.Report, 12.5)]
    [InlineData("89", "wrong,revive", Until.Question, 1.4)]
    [InlineData("89", "right,wrong,revive", Until.Question, 1.4)]
    [InlineData("89", "right,right", Until.Report, 10.5)]
    [InlineData("89", "right,wrong", Until.Report, 7.5)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("89", "wrong,revive")]
    [InlineData("89", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(TimelineShowTests.Scene(level, "right"), TimelineShowTests.Scene(level, answers));

    /// <summary>
    /// The wrong answer is given as soon as the second question allows it. The journal must hold
    /// the first win and then the failure of phase 2, with no further entry between or after them.
    /// </summary>
    [Fact]
    public void AQuickWrongAnswerAfterTheFirstWinMeetsNoSkipStep()
    {
        using var player = new Player(new() { Level = "89" }).Play("right,wrong");

        Assert.Equal("1 False RIGHT,2 True WRONG", string.Join(',', player.Journal["report"]));
    }
}
