/*
 * Checks the staged timeline levels: the seconds to each question or report, the scene a revive
 * leaves, whether he moves while a question waits, and the stains of level 38. Each test opens a
 * Player on a level, gives it answers and then reads the live scene. Scene turns such a run into a
 * list of lines, so that two runs can be compared as text. The tests of levels 16 and 89 use it
 * too, and a change in what it lists changes what their revive tests demand.
 */
using Gigglewick.Content.Kit;
using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Tests;

/// <summary>The timeline levels as staged.</summary>
public sealed class TimelineShowTests
{
    /// <summary>
    /// For levels 38 and 39 the right first answer is timed to its report, for the others to the
    /// next question. The seconds belong to the staging, so retiming a timeline means changing its
    /// row.
    /// </summary>
    [Theory]
    [InlineData("15", "right", Until.Question, 10.7)]
    [InlineData("15", "wrong", Until.Report, 5.15)]
    [InlineData("15", "wrong,revive", Until.Question, 2.4)]
    [InlineData("15", "right,wrong,revive", Until.Question, 2.4)]
    [InlineData("15", "right,right", Until.Report, 4.45)]
    [InlineData("15", "right,wrong", Until.Report, 3.6)]
    [InlineData("27", "right", Until.Question, 8.45)]
    [InlineData("27", "wrong", Until.Report, 6.85)]
    [InlineData("27", "wrong,revive", Until.Question, 2.2)]
    [InlineData("27", "right,wrong,revive", Until.Question, 2.2)]
    [InlineData("27", "right,right", Until.Report, 4.4)]
    [InlineData("27", "right,wrong", Until.Report, 5.6)]
    [InlineData("30", "right", Until.Question, 10.2)]
    [InlineData("30", "wrong", Until.Report, 6.65)]
    [InlineData("30", "wrong,revive", Until.Question, 2.6)]
    [InlineData("30", "right,wrong,revive", Until.Question, 2.6)]
    [InlineData("30", "right,right", Until.Report, 7.35)]
    [InlineData("30", "right,wrong", Until.Report, 6.75)]
    [InlineData("38", "right", Until.Report, 9.25)]
    [InlineData("38", "wrong", Until.Report, 7.4)]
    [InlineData("38", "wrong,revive", Until.Question, 1.7)]
    [InlineData("38", "right,wrong,revive", Until.Question, 1.7)]
    [InlineData("38", "right,right", Until.Report, 9.1)]
    [InlineData("38", "right,wrong", Until.Report, 7.2)]
    [InlineData("39", "right", Until.Report, 9.75)]
    [InlineData("39", "wrong", Until.Report, 4.6)]
    [InlineData("39", "wrong,revive", Until.Question, 1.5)]
    [InlineData("39", "right,wrong,revive", Until.Question, 1.5)]
    [InlineData("39", "right,right", Until.Report, 9.5)]
    [InlineData("39", "right,wrong", Until.Report, 5.2)]
    [InlineData("50", "right", Until.Question, 8)]
    [InlineData("50", "wrong", Until.Report, 6)]
    [InlineData("50", "wrong,revive", Until.Question, 2.6)]
    [InlineData("50", "right,wrong,revive", Until.Question, 2.6)]
    [InlineData("50", "right,right", Until.Report, 7.05)]
    [InlineData("50", "right,wrong", Until.Report, 7.6)]
    [InlineData("57", "right", Until.Question, 9.9)]
    [InlineData("57", "wrong", Until.Report, 7.2)]
    [InlineData("57", "wrong,revive", Until.Question, 1.6)]
    [InlineData("57", "right,wrong,revive", Until.Question, 1.6)]
    [InlineData("57", "right,right", Until.Report, 8.95)]
    [InlineData("57", "right,wrong", Until.Report, 6.5)]
    [InlineData("58", "right", Until.Question, 10.7)]
    [InlineData("58", "wrong", Until.Report, 6.85)]
    [InlineData("58", "wrong,revive", Until.Question, 4.2)]
    [InlineData("58", "right,wrong,revive", Until.Question, 4.2)]
    [InlineData("58", "right,right", Until.Report, 6.6)]
    [InlineData("58", "right,wrong", Until.Report, 4.75)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// Both sides play the level from its start, one through a right answer and one through
    /// failures and revives. The row with two revives checks that a failure in the second phase,
    /// too, is undone completely.
    /// </summary>
    [Theory]
    [InlineData("38", "wrong,revive")]
    [InlineData("38", "right,wrong,revive")]
    [InlineData("38", "wrong,revive,wrong,revive")]
    [InlineData("39", "wrong,revive")]
    [InlineData("39", "right,wrong,revive")]
    [InlineData("50", "wrong,revive")]
    [InlineData("50", "right,wrong,revive")]
    [InlineData("57", "wrong,revive")]
    [InlineData("57", "right,wrong,revive")]
    public void AReviveFindsEverythingAsAWinLeavesIt(string level, string answers) =>
        Assert.Equal(Scene(level, "right"), Scene(level, answers));

    /// <summary>
    /// Looks at the left hand for one second, in ten samples. The furthest distance counts and not
    /// the last one, because a looping gesture may be back at its start when the second is over.
    /// More than 0.08 units counts as busy.
    /// </summary>
    [Theory]
    [InlineData("38", "right", true)]
    [InlineData("39", "wrong,revive", true)]
    [InlineData("39", "right,wrong", false)]
    public void HeKeepsBusyAtAQuestionButNotAfterAFailure(string level, string answers, bool isBusy)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        var hand = Scenes.Find<Victim>()!.LeftHand;
        var before = hand.Position;
        float furthest = 0;
        for (int i = 0; i < 10; i++)
        {
            player.Run(0.1f);
            furthest = MathF.Max(furthest, (hand.Position - before).Length());
        }
        Assert.Equal(isBusy, furthest > 0.08f);
    }

    /// <summary>
    /// Follows the mask strength of three parts through one run. The failure takes the body from
    /// 0.4 to 0, the revive brings back 0.4, and the final win raises it to 0.8 and the towel from
    /// 0 to 1. The handle keeps its 0.5 throughout.
    /// </summary>
    [Fact]
    public void TheCooksStainsFollowTheStory()
    {
        using var player = new Player(new() { Level = "38" }).Play("right");
        var script = Scenes.Find<Level_38_Gameplay>()!;
        Assert.Equal((0.5f, 0.4f, 0), Stains());

        player.Play("wrong");
        Assert.Equal((0.5f, 0, 0), Stains());

        player.Play("revive");
        Assert.Equal((0.5f, 0.4f, 0), Stains());

        player.Play("right");
        Assert.Equal((0.5f, 0.8f, 1), Stains());
        Assert.Equal(1, script.timelineDirector.Speed);
        // The timeline still runs at speed 1 when the win is reported. Fifteen more seconds carry
        // it past its end, where the script is expected to have set the speed to 0.
        player.Run(15);
        Assert.Equal(0, script.timelineDirector.Speed);

        (float Handle, float Body, float Towel) Stains() => (Of(script.panHandle), Of(script.body), Of(script.animatedCloth));

        // Reads the shared material at the moment of the call, so each use of Stains sees the
        // current state.
        static float Of(Renderer part) => part.SharedMaterial.GetFloat(MaskStrength);
    }

    /// <summary>Where he and each prop on show stand, what he wears, and which effects run.</summary>
    /// <param name="where">Whether his place counts; he may be anywhere in a loop of his own while a question waits.</param>
    internal static List<string> Scene(string level, string answers, bool where = true)
    {
        // The player is disposed on return, so the result holds finished strings and no live
        // objects.
        using var player = new Player(new() { Level = level }).Play(answers);
        var victim = Scenes.Find<Victim>()!;
        var set = victim.Root.Parent!;
        // Two decimals hide tiny differences between runs: 1.001 and 1.004 both read 1.00. Props
        // and effects are sorted, so the order in which they are found does not matter. Effects
        // that do not loop are left out, since whether one is still running depends on the moment.
        // With where false both runs write the default position, and his place cannot tell them
        // apart.
        return
        [
            $"{(where ? victim.Body.Position : default):F2} in skin {victim.Skin.currentIndex}",
            .. set.FindAllInChildren<Prop>().Select(prop => $"{prop.Owner.Path} {prop.Owner.LocalPosition:F2} {prop.Owner.LocalScale:F2}")
                .Order(),
            .. set.FindAllInChildren<ParticleSystem>().Where(effect => effect is { IsPlaying: true, Loop: true })
                .Select(effect => effect.Owner.Path).Order(),
        ];
    }
}
