/*
 * Plays level 18 with scripted answers and checks its timing, the state of the shower scene at the
 * second question, and the phase index passed on by each revive. Timing is left to
 * LevelTimes.Check, while the other tests run a Player and then look up the scene's components.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level18Tests
{
    /// <summary>
    /// The seconds are no running total: "right" takes 14 to the next question, yet "right,right"
    /// takes only 12.5 to its report.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("right", Until.Report, 9.5)]
    [InlineData("right", Until.Question, 14)]
    [InlineData("wrong", Until.Report, 6.5)]
    [InlineData("wrong,revive", Until.Question, 3.5)]
    [InlineData("right,right", Until.Report, 12.5)]
    [InlineData("right,wrong", Until.Report, 12)]
    [InlineData("right,wrong,revive", Until.Question, 3.5)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("18", answers, until, seconds);

    [Theory]
    [InlineData("right")]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void TheSecondQuestionFindsHimCleanInTheShowerWithNoDropsHangingInTheAir(string answers)
    {
        using var player = new Player(new() { Level = "18" }).Play(answers);
        var (spray, victim) = (Scenes.Find<LevelEighteenA>()!.showerParticle, Scenes.Find<Victim>()!);

        Assert.InRange(Vector3.Distance(victim.Body.Position, LevelEighteenA.playerPosPhTwo), 0, 0.1f);
        Assert.True(victim.Skin.GetMatCurrentValue(victim.Skin.currentIndex, MaterialProperties.MaskStrength) <= 0);
        Assert.Equal((0, Palette.Water), (spray.Count, spray.Color));
    }

    /// <summary>
    /// The index depends on where the first failure fell. Failing the first question and then the
    /// second gives -1 twice, but failing the second question twice gives -1 and then -2.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", new[] { -1 })]
    [InlineData("wrong,revive,wrong,revive", new[] { -1, -1 })]
    [InlineData("right,wrong,revive,wrong,revive", new[] { -1, -2 })]
    public void EachReviveTellsTheSceneAPhaseIndexOneLowerThanBefore(string answers, int[] indices)
    {
        // Playing no answers stops at the first question, so the listener is in place before any
        // revive and the list must hold one entry for each.
        using var player = new Player(new() { Level = "18" }).Play("");
        var listener = Scenes.Find<LevelEighteenA>()!.Owner.Add(new ResetListener());

        player.Play(answers);

        Assert.Equal(indices, listener.Indices);
        Assert.Equal(1, player.Question?.Step);
    }

    sealed class ResetListener : Component, IResetOnAdCallback
    {
        public List<int> Indices { get; } = [];

        public void ResetToPhase(int phaseIndex) => Indices.Add(phaseIndex);
    }
}
