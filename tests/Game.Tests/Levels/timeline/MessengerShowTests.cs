using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>The levels that wait on their clips and blends, as staged.</summary>
public sealed class MessengerShowTests
{
    [Theory]
    [InlineData("73", "", Until.Question, 3.6)]
    [InlineData("73", "right", Until.Question, 6.1)]
    [InlineData("73", "wrong", Until.Report, 6.2)]
    [InlineData("73", "wrong,revive", Until.Question, 1.8)]
    [InlineData("73", "right,wrong,revive", Until.Question, 1.8)]
    [InlineData("73", "right,right", Until.Report, 9.85)]
    [InlineData("73", "right,wrong", Until.Report, 8.9)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("73", "wrong,revive")]
    [InlineData("73", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(TimelineShowTests.Scene(level, "right", where: false), TimelineShowTests.Scene(level, answers, where: false));
}
