using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>The levels that wait on their clips and blends, as staged.</summary>
public sealed class MessengerShowTests
{
    /// <summary>
    /// The same moves take other times than on the bare stage: level 73 needs 3.6 s to its first
    /// question here and 2 s there.
    /// </summary>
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

    /// <summary>
    /// Both runs stop at the second question, one by answering right and one by failing and
    /// reviving, so a prop that the revive forgets to put back shows up as a difference.
    /// </summary>
    [Theory]
    [InlineData("73", "wrong,revive")]
    [InlineData("73", "right,wrong,revive")]
    [InlineData("79", "wrong,revive")]
    [InlineData("79", "right,wrong,revive")]
    [InlineData("84", "wrong,revive")]
    [InlineData("84", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(TimelineShowTests.Scene(level, "right", where: false), TimelineShowTests.Scene(level, answers, where: false));

    /// <summary>
    /// The same words come in both phases, and the second phase must bring its own tools, also after a skipped first. The props
    /// report the end of each tool, so that is when to look.
    /// </summary>
    [Theory]
    [InlineData("73", "right", "right", "TOOL_RIGHT/Phase one over")]
    [InlineData("73", "wrong,revive", "wrong", "TOOL_WRONG/Phase one over")]
    [InlineData("79", "wrong,revive", "right", "TOOL_RIGHT/Phase one over")]
    [InlineData("84", "wrong,revive", "wrong", "TOOL_WRONG/Phase one over")]
    [InlineData("73", "", "right", "TOOL_RIGHT/!Phase one over")]
    public void TheSecondPhaseSendsTheSameWordsToToolsOfItsOwn(string level, string before, string answer, string tool)
    {
        using var player = new Player(new() { Level = level }).Play(before);
        var script = Scenes.Find<MessengerCameraLevel>()!;
        List<string> tools = [];
        // Listening starts only after the earlier moves, so tools of the first phase are not
        // recorded and tools[0] is the first to end after the answer. The state's name carries its
        // condition after the slash; the row without earlier moves expects the negated one and so
        // shows that the two phases differ.
        script.propsAnimationMessenger.OnAnimationCompleted += () => tools.Add(script.propsAnimator.CurrentState.Name);

        player.Play(answer);

        Assert.Equal(tool, tools[0]);
    }
}
