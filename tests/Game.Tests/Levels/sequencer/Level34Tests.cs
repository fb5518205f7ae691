using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level34Tests
{
    [Theory]
    [InlineData("", Until.Question, 1.25)]
    [InlineData("right", Until.Report, 7.6)]
    [InlineData("wrong", Until.Report, 7.2)]
    [InlineData("right,right", Until.Report, 8.8)]
    [InlineData("right,wrong", Until.Report, 5.3)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("34", answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive,wrong,revive")]
    public void AReviveBringsTheMicrophoneBackAndLeavesNoTrapOrGlue(string answers)
    {
        using var player = new Player(new() { Level = "34" }).Play(answers);
        var cues = Scenes.Find<IAnimationEventForLevel34Prank>()!;
        var shown = Scenes.Find<Victim>()!.Root.Parent!.FindAllInChildren<Prop>().ConvertAll(prop => prop.Owner.Name);

        Assert.Contains(nameof(Props.Microphone), shown);
        Assert.DoesNotContain(nameof(Props.IceCream), shown);
        Assert.Equal(0, cues.glueVisualReference.animateddistance);
        Assert.False(cues.mouseTrapInHand.IsActive);
    }
}
