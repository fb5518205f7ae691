/*
 * Plays level 6 and checks its timing and that the second question starts from the same staging,
 * whether it is reached by a right answer or by a revive.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level6Tests
{
    [Theory]
    [InlineData("right", Until.Report, 10.45)]
    [InlineData("wrong", Until.Report, 4.4)]
    [InlineData("wrong,revive", Until.Question, 2.8)]
    [InlineData("right,right", Until.Report, 7.45)]
    [InlineData("right,wrong", Until.Report, 5.95)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("6", answers, until, seconds);

    [Theory]
    [InlineData("right")]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void EveryWayIntoPhaseTwoEndsUnderTheBalloonWithNothingLyingAbout(string answers)
    {
        using var player = new Player(new() { Level = "6" }).Play(answers);
        var (walker, set) = (Scenes.Find<Victim>()!, Scenes.Find<Victim>()!.Root.Parent!.Parent!);

        // Single fails on a second prop as well as on none, so anything left over from the first
        // phase is caught here.
        var balloon = Assert.Single(set.FindAllInChildren<Prop>()).Owner;
        Assert.Equal(nameof(Props.Balloon), balloon.Name);
        // The balloon's height is set to 0, so the distance is to the spot on the floor beneath
        // it.
        Assert.InRange(Vector3.Distance(walker.Body.Position, balloon.Position.WithY(0)), 0, 0.02f);
    }
}
