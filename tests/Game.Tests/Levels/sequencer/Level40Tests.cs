/*
 * Checks level 40's timing and the scene that a revive hands to the second question, reading the
 * victim, the props and the car after the answers have played.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level40Tests
{
    [Theory]
    [InlineData("", Until.Question, 1.25)]
    [InlineData("right", Until.Report, 12.6)]
    [InlineData("wrong", Until.Report, 6.1)]
    [InlineData("right,right", Until.Report, 9.9)]
    [InlineData("right,wrong", Until.Report, 5.2)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("40", answers, until, seconds);

    /// <summary>
    /// The car depends on the first answer: it is still there after a wrong one, even with two
    /// revives, but a right one uses it up and the later revive does not return it.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", true)]
    [InlineData("right,wrong,revive", false)]
    [InlineData("wrong,revive,wrong,revive", true)]
    public void AReviveFindsHimAtAnUnproppedTableAndBringsNoCarBack(string answers, bool hasCar)
    {
        using var player = new Player(new() { Level = "40" }).Play(answers);
        var (cues, victim) = (Scenes.Find<IAnimationEventForLevel40Prank>()!, Scenes.Find<Victim>()!);
        // Searches from the parent of his root, so props lying elsewhere on the set are found too.
        var shown = victim.Root.Parent!.FindAllInChildren<Prop>().ConvertAll(prop => prop.Owner.Name);

        Assert.True(victim.Body.IsActiveInHierarchy);
        Assert.Equal(Posture.Standing, victim.Posture);
        Assert.Empty(shown.Intersect([nameof(Props.Brick), nameof(Props.Banana)]));
        Assert.Equal(hasCar, cues.cameraFocusWhenFollowingCar[0].IsActiveInHierarchy);
    }
}
