/*
 * Covers level 33's timing, the state a revive restores, and what the final blast leaves behind.
 * Each test plays its answers first and then reads the level's cues and the victim from the scene.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level33Tests
{
    /// <summary>
    /// Looks the script up on each read, so it must be used only once a player has opened the
    /// level.
    /// </summary>
    static IAnimationEventForLevel33Prank Cues => Scenes.Find<IAnimationEventForLevel33Prank>()!;

    [Theory]
    [InlineData("", Until.Question, 1.25)]
    [InlineData("right", Until.Report, 9.7)]
    [InlineData("wrong", Until.Report, 8)]
    [InlineData("right,right", Until.Report, 11.5)] // Partly in slow motion.
    [InlineData("right,wrong", Until.Report, 6.4)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("33", answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void AReviveFindsThePanAblazeAndHisHandEmpty(string answers)
    {
        using var player = new Player(new() { Level = "33" }).Play(answers);

        Assert.Equal(1, player.Question?.Step);
        Assert.True(Cues.particleOfFireWhenStoveOnFire.particleSystemReference.IsPlaying);
        Assert.False(Cues.particleOnStove.IsPlaying);
        // Inactive props are included, so one merely hidden in his hand fails too.
        Assert.Empty(Scenes.Find<Victim>()!.RightHand.FindAllInChildren<Prop>(includeInactive: true));
    }

    [Fact]
    public void TheBlastLeavesHimSootyAndTimeAtItsOwnPace()
    {
        using var player = new Player(new() { Level = "33" }).Play("right,right");

        Assert.All(Cues.playerToonOverlay.arrayOfRenderer,
            part => Assert.Equal(1, part.SharedMaterial.GetFloat(MaterialProperties.MaskStrength)));
        // The second success runs partly in slow motion, so the scale must be back at 1 by the
        // end.
        Assert.Equal(1, Time.Scale);
    }
}
