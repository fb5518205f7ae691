using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level62Tests
{
    [Theory]
    [InlineData("", Until.Question, 2)]
    [InlineData("right", Until.Report, 5)]
    [InlineData("right", Until.Question, 14)]
    [InlineData("wrong", Until.Report, 6.5)]
    [InlineData("wrong,revive", Until.Question, 2)]
    [InlineData("right,wrong,revive", Until.Question, 2)]
    [InlineData("right,right", Until.Report, 7)]
    [InlineData("right,wrong", Until.Report, 7)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("62", answers, until, seconds);

    // The flags of earlier outcomes stay raised, and must not choose his act.
    [Theory]
    [InlineData("right,right", "Seq2 won")]
    [InlineData("wrong,revive,right", "Seq2 won")]
    [InlineData("right,wrong,revive,right", "Seq2 won")]
    [InlineData("wrong,revive,wrong,revive,wrong", "Seq2 lost")]
    public void HeActsOutTheLatestAnswer(string answers, string state)
    {
        using var player = new Player(new() { Level = "62" }).Play(answers);
        Assert.Equal(state, Scenes.Find<Level62Gameplay>()!.levelAnimTrans.playerAnim.CurrentState.Name);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void AReviveFindsHimEmptyHandedWithEveryPropBackAtItsStart(string answers)
    {
        using var player = new Player(new() { Level = "62" }).Play(answers);
        var victim = Scenes.Find<Victim>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(Posture.Standing, victim.Posture);
        Assert.InRange(Vector3.Distance(victim.LeftFoot.Position, victim.Body.Position), 0, 0.2f);
        Assert.Empty(victim.Body.FindAllInChildren<Prop>());
        Assert.All(Scenes.Find<Level62Gameplay>()!.actsToReset, act =>
        {
            Assert.False(act.objToTransition!.IsActive);
            Assert.InRange(Vector3.Distance(act.objToTransition.Position, act.refGo!.Position), 0, 0.001f);
        });
    }
}
