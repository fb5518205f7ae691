/*
 * Checks four levels for timing and for what remains on the set at the second question. Most tests
 * reach that question through AtTheSecondQuestion, which plays the answers and confirms the step
 * before the caller inspects props, materials or images. Revives are tried after a failure in
 * either phase, because both lead to the second question but leave different earlier events
 * standing.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>The sofa (4), the desk job (10), the workout (22) and washday (49).</summary>
public sealed class HomeAndWorkShowTests
{
    [Theory]
    [InlineData("4", "", Until.Question, 1.7)]
    [InlineData("4", "right", Until.Report, 7.9)]
    [InlineData("4", "wrong", Until.Report, 8.6)]
    [InlineData("4", "right,right", Until.Report, 9.2)]
    [InlineData("4", "right,wrong", Until.Report, 7.4)]
    [InlineData("10", "", Until.Question, 1.6)]
    [InlineData("10", "right", Until.Report, 7)]
    [InlineData("10", "wrong", Until.Report, 5.7)]
    [InlineData("10", "right,right", Until.Report, 8.1)]
    [InlineData("10", "right,wrong", Until.Report, 7.2)]
    [InlineData("22", "", Until.Question, 1.7)]
    [InlineData("22", "right", Until.Report, 11.2)]
    [InlineData("22", "wrong", Until.Report, 5.6)]
    [InlineData("22", "right,right", Until.Report, 8.9)]
    [InlineData("22", "right,wrong", Until.Report, 6.7)]
    [InlineData("49", "", Until.Question, 3.1)]
    [InlineData("49", "right", Until.Report, 9.4)]
    [InlineData("49", "wrong", Until.Report, 7.3)]
    [InlineData("49", "right,right", Until.Report, 11.2)]
    [InlineData("49", "right,wrong", Until.Report, 6.3)]
    public void Times(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds, tolerance: 0.2);

    /// <summary>
    /// The expected names are the whole list in sorted order, separated by spaces, so an extra,
    /// missing or duplicate prop fails the test. An empty string means that no prop may be left.
    /// </summary>
    [Theory]
    [InlineData("4", "wrong,revive", "BoomBox Phone WaterGlass")]
    [InlineData("4", "right,wrong,revive", "BoomBox Phone WaterGlass")]
    [InlineData("10", "wrong,revive", "ComputerMouse")]
    [InlineData("10", "right,wrong,revive", "ComputerMouse")]
    [InlineData("22", "wrong,revive", "")]
    [InlineData("22", "right,wrong,revive", "")]
    [InlineData("49", "wrong,revive", "")]
    [InlineData("49", "right,wrong,revive", "")]
    public void AReviveClearsAwayWhatTheWrongCardBrought(string level, string answers, string propsLeft)
    {
        using var player = AtTheSecondQuestion(level, answers);

        // The set is reached as the parent of the sun's object, so the search covers everything
        // beneath it.
        var set = Scenes.Find<Sun>()!.Owner.Parent!;
        Assert.Equal(propsLeft, string.Join(' ', set.FindAllInChildren<Prop>().Select(prop => prop.Owner.Name).Order()));
    }

    [Fact]
    public void AReviveRefillsTheGlass()
    {
        using var player = AtTheSecondQuestion("4", "right,wrong,revive");

        // Climbs from the salt cube's parent to the prop that holds it, which is the glass whose
        // contents are checked.
        var glass = Scenes.Find<IAnimationEventForLevel4Prank>()!.saltCubeReference.Parent!.FindInParents<Prop>()!;
        Assert.True(glass.Contents.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void AReviveMendsTheScreen()
    {
        using var player = AtTheSecondQuestion("10", "right,wrong,revive");

        Assert.False(Scenes.Find<IAnimationEventForLevel10Prank>()!.screenBuggedImage.IsActive);
    }

    /// <summary>
    /// The dye belongs to the first phase: after "right,wrong,revive" it stays, since the revive
    /// takes back only the second. After "wrong,revive" the shirt keeps its initial colour.
    /// </summary>
    [Theory]
    [InlineData("right", true)]
    [InlineData("right,wrong,revive", true)]
    [InlineData("wrong,revive", false)]
    public void TheShirtThatWillHitHisFaceIsPinkOnlyIfTheSockWentIn(string answers, bool isDyed)
    {
        using var player = AtTheSecondQuestion("49", answers);

        var cues = Scenes.Find<IAnimationEventForLevel49Prank>()!;
        var color = cues.faceTShirtRenderer.OwnMaterial.GetColor(MaterialProperties.LitColor);
        Assert.Equal(isDyed ? cues.colorOfTShirt : cues.initialColorOfTShirt, color);
    }

    /// <summary>
    /// Steps count from zero, so 1 is the second question. The caller owns the returned player and
    /// must dispose of it.
    /// </summary>
    static Player AtTheSecondQuestion(string level, string answers)
    {
        var player = new Player(new() { Level = level }).Play(answers);
        Assert.Equal(1, player.Question?.Step);
        return player;
    }
}
