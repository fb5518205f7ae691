/*
 * Checks two levels that mute and open timeline tracks by numbers of their own, so the stages
 * built here have to put each signal on the track the level expects. Playing picks the builder by
 * level name and sets how long the start tap is delayed; a player then runs the moves, and the
 * tests read times and reports from its journal or positions from the level's props. Each builder
 * also makes the timeline wait for a late tap, in level 27 through the level's own intro loop and
 * in level 30 through a signal that jumps back.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>Levels 27 and 30, whose scripts know their own tracks, on a bare stage. Every prop slide takes a second.</summary>
public sealed class FixedTrackLevelTests
{
    /// <summary>
    /// The seconds are timeline distance plus slides. In level 27 a first right answer takes one
    /// slide and then 2 s to 4 s, so 3, while its second answers take no slide. In level 30 each
    /// answer holds the timeline for 2 s, so right,wrong takes 2 s and then 4 s to 5 s, which makes
    /// 3.
    /// </summary>
    [Theory]
    [InlineData("27", "right", Until.Question, 3)]
    [InlineData("27", "wrong", Until.Report, 2)]
    [InlineData("27", "wrong,revive", Until.Question, 0.5)]
    [InlineData("27", "right,wrong,revive", Until.Question, 0.5)]
    [InlineData("27", "right,right", Until.Report, 2)]
    [InlineData("27", "right,wrong", Until.Report, 1)]
    [InlineData("30", "right", Until.Question, 4)]
    [InlineData("30", "wrong", Until.Report, 3)]
    [InlineData("30", "wrong,revive", Until.Question, 0.5)]
    [InlineData("30", "right,wrong,revive", Until.Question, 0.5)]
    [InlineData("30", "right,right", Until.Report, 4)]
    [InlineData("30", "right,wrong", Until.Report, 3)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(Playing(level, startDelay: 5), answers, until), 0.1);

    [Theory]
    [InlineData("27", "wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("27", "right,wrong,revive,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True WRONG,2 True RIGHT")]
    [InlineData("30", "wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("30", "right,wrong,revive,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True WRONG,2 True RIGHT")]
    public void AReviveReportsNothingTwice(string level, string moves, string reports)
    {
        using var player = new Player(Playing(level, startDelay: 5)).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
    }

    /// <summary>
    /// A tap after the intro's loop-back point sees the intro once more; one before it goes on. Either way the first question comes
    /// once, at the end of a whole intro.
    /// </summary>
    [Fact]
    public void TheIntroLoopsUntilTheStartTapAndOnceMoreAfterItsLoopBackPoint()
    {
        List<double> waits = [];
        // A tap at 0.2 s into the intro lets it run on to the question at 2 s, a wait of 1.8; one
        // at 0.7 s first finishes the loop, so it waits 0.3 + 2 = 2.3. The waits therefore lie
        // between 1.5 and 2.5. Delays 0.2 s apart spread over the whole one-second loop, so some
        // taps fall on each side of the loop-back point wherever the loop stands at 5 s.
        foreach (float startDelay in new[] { 5, 5.2f, 5.4f, 5.6f, 5.8f })
        {
            using var player = new Player(Playing("27", startDelay)).Play("");
            var started = player.Journal.Entries.Last(entry => entry.Subject is LevelEvent.Started).Time;
            // Single also fails if the question comes twice, so a loop that presents it on each
            // pass would be caught here.
            waits.Add(Assert.Single(player.Journal.Entries, entry => entry.Kind == "question").Time - started);
        }
        Assert.All(waits, wait => Assert.InRange(wait, 1.45, 2.55));
        Assert.Contains(waits, wait => wait < 1.95);
        Assert.Contains(waits, wait => wait > 2.05);
    }

    [Fact]
    public void ASlideUnderATurnedAndScaledParentEndsOnItsTarget()
    {
        using var player = new Player(Playing("27", startDelay: 0, farAway: true)).Play("right");
        var level = Scenes.Find<Level_27_Gameplay>()!;

        // The parent is scaled to 0.013, so the way of about 900 units in the world is some 69,000
        // in the parent's own units. A slide that mixed the two spaces would end far from the
        // mark.
        Near.Equal(level.targetClothGhostPosition.Position, level.clothGhost.Position, 0.001f);
        Assert.Equal(1, player.Question?.Step);
    }

    [Fact]
    public void ThePlacedPropGoesTwoSecondsAfterTheTimelinePlaysOnAndTheRevivePutsTheBottleBack()
    {
        using var player = new Player(Playing("30", startDelay: 0)).Play("wrong");
        var level = Scenes.Find<Level_30_Gameplay>()!;
        Assert.True(level.dogPoop.IsActive);
        // The failure is reported one second after the timeline plays on from 2 s, so 1.1 s more
        // makes 2.1 s, just past the two seconds the prop is kept.
        player.Run(1.1f);
        Assert.False(level.dogPoop.IsActive);

        // Both places are noted before the second wrong answer, which takes the bottle to where
        // the balm was; the next revive has to bring it back to the start.
        var (start, balm) = (level.bottle.Position, level.balm.Position);
        player.Play("revive,wrong");
        Near.Equal(balm, level.bottle.Position);
        player.Play("revive");
        Near.Equal(start, level.bottle.Position);
    }

    static PlayOptions Playing(string level, float startDelay, bool farAway = false) =>
        SmallLevel.Playing(stage => level == "27" ? Level27(stage, farAway) : Level30(stage)) with { StartDelay = startDelay };

    /// <summary>The intro is the first second, its loop-back point at half a second. Track 1 goes on, 7 and 9 fail.</summary>
    static Level_27_Gameplay Level27(Stage stage, bool farAway)
    {
        var director = stage.Set.Add(new TimelinePlayer());
        var ghostParent = new SceneObject("Rail", stage.Set);
        // Position, turn and scale all differ from the stage's, so a slide that leaves out any of
        // them misses its mark.
        if (farAway) ghostParent.At(new(500, 0, 300)).Turned(33, 71, 12).Scaled(0.013f);
        var level = stage.Set.Add(new Level_27_Gameplay
        {
            timelineDirector = director,
            clothGhost = new SceneObject("Ghost", ghostParent),
            targetClothGhostPosition = new SceneObject("Ghost mark", stage.Set).At(farAway ? new(-400, 3, 250) : new(1, 0, 0)),
            coatHat = new SceneObject("Coat", stage.Set),
            targetCoatHatPosition = new SceneObject("Coat mark", stage.Set).At(new(-1, 0, 0)),
            skinMatController = stage.Set.Add(new SkinMatController { mats = [new()] }),
            phaseTwoReviveTime = 3.5f,
            trackCount = 14,
        });
        var timeline = director.Timeline;
        // The highest track made here matches the trackCount given to the level, and the same goes
        // for 27 in the other builder.
        timeline.Track(14);
        timeline.Track(0).Signal(0.5f, level.LoopBackPointPassed).Signal(1, level.IntroLoopTimeline).Signal(2, level.PresentObjectiveOne);
        timeline.Track(1).Signal(4, level.PresentObjectiveTwo).Signal(6, level.LevelComplete);
        // Failing at 3 s, this track has to be muted after a right answer, or the level would fail
        // before the second question at 4 s.
        timeline.Track(7).Signal(3, level.LevelFailed);
        timeline.Track(9).Signal(5, level.LevelFailed);
        return level;
    }

    /// <summary>Track 0 takes a late start tap back to the start; 2 goes on and 7 wins, 14 and 22 fail.</summary>
    static Level_30_Gameplay Level30(Stage stage)
    {
        var director = stage.Set.Add(new TimelinePlayer());
        SceneObject Prop(string name, float x) => new SceneObject(name, stage.Set).At(new(x, 1, 0));
        var level = stage.Set.Add(new Level_30_Gameplay
        {
            timelineDirector = director,
            beeHive = Prop("Hive", 0).SetActive(false),
            targetBeeHivePosition = Prop("Hive mark", 1),
            dogPoop = Prop("Poop", 0).SetActive(false),
            targetDogPoopPosition = Prop("Poop mark", -1),
            bag = Prop("Bag", 0),
            rightHand = Prop("Hand", 0.3f),
            backBone = Prop("Back", 0),
            balm = Prop("Balm", 2),
            taser = Prop("Taser", 3),
            bottle = Prop("Bottle", 4),
            taserTransformInHand = Prop("Taser in hand", 0),
            bottleTransformInHand = Prop("Bottle in hand", 0),
            initialBottleTransform = Prop("Bottle mark", 4),
            skinMatController = stage.Set.Add(new SkinMatController { mats = [new()] }),
            phaseTwoReviveTime = 3.5f,
            trackCount = 27,
        });
        // Until the tap, track 2 is muted and the signal at 1.5 s sends the timeline back to 0, so
        // it cannot reach the question at 2 s. The condition is checked on each pass; once the tap
        // has opened track 2, the same signal does nothing and the intro goes on.
        var timeline = director.Timeline;
        timeline.Track(27);
        // The start tap opens tracks 2 to 13.
        timeline.Track(0).Signal(1.5f, () => { if (timeline.Track(2).Muted) director.Time = 0; }).Signal(2, level.PresentObjectiveOne);
        timeline.Track(2).Signal(4, level.PresentObjectiveTwo);
        timeline.Track(7).Signal(6, level.LevelComplete);
        timeline.Track(14).Signal(3, level.LevelFailed);
        timeline.Track(22).Signal(5, level.LevelFailed);
        return level;
    }
}
