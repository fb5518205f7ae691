using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>His mood at the next question follows what he has just been through, in a level of each recipe.</summary>
public sealed class MoodTests
{
    [Theory]
    [InlineData("1", "right", Mood.FlickingGoo)] // the paint on his hand
    [InlineData("3", "right", Mood.DustingOff)] // floured
    [InlineData("34", "right", Mood.Shivering)] // soaked
    [InlineData("39", "right", Mood.Shivering)]
    [InlineData("38", "right", Mood.Dismayed)] // stained
    [InlineData("25", "right", Mood.RubbingBehind)] // a fall
    [InlineData("26", "right", Mood.RubbingHead)] // a bump
    [InlineData("95", "right", Mood.NursingHand)] // a sting
    [InlineData("62", "right", Mood.None)] // nothing touched him: the level's own idle
    public void AWinLeavesHimInTheMoodOfWhatItDid(string level, string answers, Mood mood)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        player.Run(1);
        var victim = Scenes.Find<Victim>()!;
        Assert.Equal(mood, victim.Mood);
        Assert.Equal(mood == Mood.None ? 0 : 1, victim.MoodShare);
    }

    [Theory]
    [InlineData("1", "wrong,revive")]
    [InlineData("7", "right,wrong,revive")]
    [InlineData("18", "right,wrong,revive")]
    [InlineData("98", "wrong,revive")]
    public void AFizzleLeavesHimSmugOrSuspicious(string level, string answers)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        player.Run(1);
        Assert.Contains(Scenes.Find<Victim>()!.Mood, new[] { Mood.Smug, Mood.Suspicious });
    }

    [Theory]
    [InlineData("95", "right")] // nursing his hand, with the racket in it
    [InlineData("82", "right,wrong,revive")] // smug or suspicious, with the ball in it
    public void WhatHeHoldsInHisRightHandStaysLowWhileTheFreeHandShowsHisMood(string level, string answers)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        player.Run(1);
        var victim = Scenes.Find<Victim>()!;
        Assert.Equal(1, victim.MoodShare);
        for (int frame = 0; frame < 150; frame++)
        {
            Assert.True(victim.RightHand.Position.Y < victim.LeftHand.Position.Y,
                $"his busy right hand is at {victim.RightHand.Position.Y:F2} m, above his free left at {victim.LeftHand.Position.Y:F2} m");
            player.Step();
        }
    }

    [Fact]
    public void HisMoodGoesAsSoonAsACardIsChosen()
    {
        using var player = new Player(new() { Level = "34" }).Play("right");
        player.Run(1);
        var victim = Scenes.Find<Victim>()!;
        Assert.Equal(1, victim.MoodShare);

        player.Plan(Move.Right);
        player.RunUntil(() => player.Journal["answer"].Count == 2);
        player.Run(0.5f);
        Assert.Equal(0, victim.MoodShare);
    }
}
