/*
 * Plays levels 21 and 25 in their real scenes, timing them, checking that questions wait for the
 * camera, and inspecting the props after a revive. The timing theories hand their rows to
 * LevelTimes, while the revive theories play to the second question and read the level script's
 * lists. Those lists are addressed by position, so their order matters to the tests.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level21And25Tests
{
    [Theory]
    [InlineData("21", "right", Until.Report, 10.25)]
    [InlineData("21", "wrong", Until.Report, 8.35)] // The soap takes 1.8 s of it.
    [InlineData("21", "wrong,revive", Until.Question, 0)]
    [InlineData("21", "right,wrong,revive", Until.Question, 0)]
    [InlineData("21", "right,right", Until.Report, 14.1)]
    [InlineData("21", "right,wrong", Until.Report, 13.8)] // The glue takes 1.5 s of it.
    [InlineData("25", "", Until.Question, 2)]
    [InlineData("25", "right", Until.Report, 12.9)]
    [InlineData("25", "wrong", Until.Report, 23.5)]
    [InlineData("25", "right,right", Until.Report, 12.5)]
    [InlineData("25", "right,wrong", Until.Report, 12.5)]
    public void Times(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// The last number is a time in seconds, with zero for the revives, where nothing is played
    /// before the move. For level 25 after "right" it equals the report time of 12.9, so there the
    /// two coincide.
    /// </summary>
    [Theory]
    [InlineData("21", "", 1.5)]
    [InlineData("21", "right", 13.35)]
    [InlineData("25", "right", 12.9)]
    [InlineData("25", "wrong,revive", 0)]
    [InlineData("25", "right,wrong,revive", 0)]
    public void TheQuestionWaitsForTheCamera(string level, string answers, double setsOff) =>
        LevelTimes.CheckWaitsForTheCamera(level, answers, setsOff);

    /// <summary>
    /// The third case fails the second question after a first revive, so the reset is also tried a
    /// second time.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void ByTheTrampolineAReviveFindsHimBesideACleanBall(string answers)
    {
        using var player = new Player(new() { Level = "21" }).Play(answers);
        var sequences = Scenes.Find<Level21Gameplay>()!.prankSequenceList;
        var (sweatband, ball) = (sequences[0].propsList[5].propObject, sequences[1].propsList[5].propObject);

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(Posture.Standing, Scenes.Find<Victim>()!.Posture);
        Assert.True(sweatband.IsActive && ball.IsActive);
        // The ball is compared in local terms, so it must sit exactly on its parent at full size.
        Assert.Equal((Vector3.Zero, Vector3.One), (ball.LocalPosition, ball.LocalScale));
        // The search starts two levels above the ball to take in the glue beads around it, and
        // each must be back at distance 0.
        Assert.All(ball.Parent!.Parent!.FindAllInChildren<GlueVisual>(), bead => Assert.Equal(0, bead.animateddistance));
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void AtTheCookoutAReviveTakesAWholeIceCreamBackToTheWings(string answers)
    {
        using var player = new Player(new() { Level = "25" }).Play(answers);
        var script = Scenes.Find<Level25_Gamemanager>()!;
        var cone = script.propsOnHand[Level25_Gamemanager.WrongPiece];

        Assert.Equal(1, player.Question?.Step);
        Assert.True(cone.IsActive && cone.IsWithin(script.desiredParent2));
        // Being under the right parent is not enough: the cone must also stand at the first reset
        // point, to within 0.01.
        Assert.InRange(Vector3.Distance(cone.Position, script.posForResetOne[0].Position), 0, 0.01f);
        // The scale is read from the prop's model and not from the cone object, since a bitten
        // cone would show there.
        Assert.Equal(Vector3.One, cone.Get<Prop>().Model.LocalScale);
        Assert.False(script.propsOnHand[Level25_Gamemanager.DecoyTool].IsActive);
    }
}
