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
    [InlineData("79", "", Until.Question, 4.8)]
    [InlineData("79", "right", Until.Question, 6.6)]
    [InlineData("79", "right", Until.Report, 4.75)]
    [InlineData("79", "wrong", Until.Report, 5.95)]
    [InlineData("79", "wrong,revive", Until.Question, 1.8)]
    [InlineData("79", "right,wrong,revive", Until.Question, 1.8)]
    [InlineData("79", "right,right", Until.Report, 5.55)]
    [InlineData("79", "right,wrong", Until.Report, 5.75)]
    [InlineData("84", "", Until.Question, 3.2)]
    [InlineData("84", "right", Until.Report, 7)]
    [InlineData("84", "right", Until.Question, 11)]
    [InlineData("84", "wrong", Until.Report, 5.9)]
    [InlineData("84", "wrong,revive", Until.Question, 4)]
    [InlineData("84", "right,wrong,revive", Until.Question, 4)]
    [InlineData("84", "right,right", Until.Report, 7.1)]
    [InlineData("84", "right,wrong", Until.Report, 6.75)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("73", "wrong,revive")]
    [InlineData("73", "right,wrong,revive")]
    [InlineData("79", "wrong,revive")]
    [InlineData("79", "right,wrong,revive")]
    [InlineData("84", "wrong,revive")]
    [InlineData("84", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(TimelineShowTests.Scene(level, "right", where: false), TimelineShowTests.Scene(level, answers, where: false));
}
