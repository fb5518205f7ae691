namespace Gigglewick.Game.Tests;

/// <summary>The event-action levels as staged, played by their ids.</summary>
public sealed class StagedEventActionLevelTests
{
    [Theory]
    [InlineData("61", "", Until.Question, 3.88)] // 2.75 s and the camera's way to its first stop.
    [InlineData("61", "right", Until.Report, 11)]
    [InlineData("61", "right", Until.Question, 12.47)]
    [InlineData("61", "wrong", Until.Report, 10)]
    [InlineData("61", "wrong,revive", Until.Question, 0)]
    [InlineData("61", "right,right", Until.Report, 11.1)]
    [InlineData("61", "right,wrong", Until.Report, 11.1)]
    [InlineData("61", "right,wrong,revive", Until.Question, 0)]
    [InlineData("63", "", Until.Question, 3.05)] // 1.75 s and the camera's way to its first stop.
    [InlineData("63", "right", Until.Report, 22.25)]
    [InlineData("63", "right", Until.Question, 22.25)] // While the camera follows him into the lake.
    [InlineData("63", "wrong", Until.Report, 17.25)]
    [InlineData("63", "wrong,revive", Until.Question, 0)]
    [InlineData("63", "right,right", Until.Report, 3.5)]
    [InlineData("63", "right,wrong", Until.Report, 4)]
    [InlineData("63", "right,wrong,revive", Until.Question, 0)]
    [InlineData("77", "", Until.Question, 2.83)] // 1.75 s and the camera's way to its first stop.
    [InlineData("77", "right", Until.Report, 5.35)]
    [InlineData("77", "right", Until.Question, 7.28)] // His clip of key 5 asks it, and the camera takes it to the toolbag.
    [InlineData("77", "wrong", Until.Report, 6.75)]
    [InlineData("77", "right,right", Until.Report, 8.25)]
    [InlineData("77", "right,wrong", Until.Report, 5.75)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level61GivesBackHisFishFoodAndKeepsTheCameraOnTheSecondQuestion(string answers)
    {
        using var player = new Player(new() { Level = "61" }).Play(answers);
        var script = Scenes.Find<Level61Gameplay>()!;
        var second = script.prankSequenceList[1].propsList;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(script.isPoison);
        Assert.False(second[3].propObject.IsActive);
        // The replayed key bites no one: a piranha that never leapt still circles in the pond.
        player.Run(5);
        Assert.Equal(answers == "wrong,revive", second[6].propObject.IsActive);
        Assert.Equal(1, player.Question?.Step);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level63PutsHimInTheLakeWithoutTheRingForTheSecondQuestion(string answers)
    {
        using var player = new Player(new() { Level = "63" }).Play(answers);
        var script = Scenes.Find<Level63Gameplay>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(script.prankSequenceList[1].propsList[1].propObject.IsActive);
        Assert.True(script.prankSequenceList[1].propsList[2].propsParticle[0].IsPlaying);
        Assert.NotSame(script.freezeMat, script.waterMesh.SharedMaterial);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level77AsksAgainFromHisClipUnderTheVideoAndThePlayerAnswersOnceTheDialogHasClosed(string answers)
    {
        using var player = new Player(new() { Level = "77" }).Play(answers);
        var entries = player.Journal.Entries;
        int asked = entries.Index().Last(entry => entry.Item.Subject is LevelEvent.QuestionAsked { Step: 1 }).Index;
        int granted = entries.Index().Last(entry => entry.Item.Subject is AdOutcome { Result: AdResult.Granted }).Index;

        Assert.True(asked < granted);
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
    }
}
