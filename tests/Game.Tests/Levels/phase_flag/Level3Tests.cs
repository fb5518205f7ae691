/*
 * Plays level 3 and checks its timing, the props and effects that a revive must reset, and the
 * flag that decides whether an answer changes the water. The last test sets that flag by hand, so
 * it can try both values at the same question.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level3Tests
{
    /// <summary>
    /// The wrong first answer takes longer to report than the right one, 11.2 s against 9.2 s, and
    /// the next question comes 4 s after the right one's report.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("right", Until.Report, 9.2)]
    [InlineData("right", Until.Question, 13.2)]
    [InlineData("wrong", Until.Report, 11.2)]
    [InlineData("wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 12.25)]
    [InlineData("right,wrong", Until.Report, 11.75)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("3", answers, until, seconds);

    /// <summary>
    /// The row with three revives catches leftovers that build up or drift only when the restage is
    /// repeated.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive,wrong,revive")]
    public void AReviveFindsHimCoughingBesideAFreshGlass(string answers)
    {
        using var player = new Player(new() { Level = "3" }).Play(answers);
        var (script, victim) = (Scenes.Find<LevelThreeA>()!, Scenes.Find<Victim>()!);

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal("coughingloop", victim.Animator.CurrentState.Name);
        Assert.InRange(Vector3.Distance(script.glassObject.Position, script.glassHolder.Position), 0, 0.001f);
        Assert.InRange(Vector3.Distance(script.glassObject.WorldScale, Vector3.One), 0, 0.05f);
        Assert.True(script.greenWaterObject.IsActiveInHierarchy);
        SceneObject[] leftovers =
            [script.whiteWaterObject, script.burgerClosed, script.sauceBottleObject, script.pouringBottleSaltObject];
        Assert.DoesNotContain(leftovers, thing => thing.IsActive);
        Assert.False(script.sauceFromMouthParticle.IsPlaying || script.saltParticle.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapSeasonsTheWaterOnlyWhileItsFlagIsSet(bool isSet)
    {
        using var player = new Player(new() { Level = "3" }).Play("");
        var script = Scenes.Find<LevelThreeA>()!;
        // Set while the question is still open, so the value is in place when the answer is given.
        script.isStartPouring = isSet;

        player.Plan(Move.Right);
        player.RunUntil(() => player.Question is null);
        player.Run(0.1f);

        // Just one of the two waters may show: red with the flag set, green without it.
        Assert.Equal((isSet, !isSet), (script.redWaterObject.IsActive, script.greenWaterObject.IsActive));
    }
}
