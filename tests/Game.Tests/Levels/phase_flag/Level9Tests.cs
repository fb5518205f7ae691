/*
 * Plays level 9 with scripted answers, once against a table of timings and once to inspect the
 * scene at the second question. The answers are a comma-separated script that the player works
 * through first, because the scene objects are looked up only after it has run. Both theories
 * depend on a revive after a wrong first answer leading on to the second question.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level9Tests
{
    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("right", Until.Report, 11)]
    [InlineData("right", Until.Question, 11)]
    [InlineData("wrong", Until.Report, 6)]
    [InlineData("wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 12)]
    [InlineData("right,wrong", Until.Report, 12)]
    [InlineData("right,wrong,revive", Until.Question, 0)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("9", answers, until, seconds);

    /// <summary>Where the paint got him, he is washed and towelled, and its bucket and spill are still in the office.</summary>
    [Theory]
    [InlineData("right", true)]
    [InlineData("wrong,revive", false)]
    [InlineData("right,wrong,revive", true)]
    public void TheSecondQuestionFindsHimCleanAndAwayFromADryChair(string answers, bool painted)
    {
        using var player = new Player(new() { Level = "9" }).Play(answers);
        var (script, victim) = (Scenes.Find<LeveNineA>()!, Scenes.Find<Victim>()!);
        var shown = victim.Root.Parent!.FindAllInChildren<Prop>().Select(prop => prop.Owner.Name);
        // The paint adds three names, so seven props are expected after a right first answer and
        // four otherwise.
        string[] paint = painted ? ["PaintBucket", "Splat", "Towel"] : [];

        Assert.Equal((0, 0, Posture.Standing), (victim.Animator.Speed, victim.Skin.currentIndex, victim.Posture));
        Assert.True(Vector3.Distance(victim.Body.Position, script.waterSplashParticle.Owner.Position) > 1);
        // Sorting makes the order of discovery irrelevant, but duplicates still count: both screws
        // must be there, and no other prop may be.
        Assert.Equal(((string[])["RemoteControl", "Screw", "Screw", "WaterGlass", .. paint]).Order(), shown.Order());
    }
}
