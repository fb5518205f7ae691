/*
 * Runs Level_39_Gameplay on one timeline of five tracks, where a table of TrackController entries
 * decides which tracks are heard after each answer. Direct builds table and signals together, and
 * the numbers in the one must match the tracks in the other.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public class TrackTableLevelTests
{
    [Theory]
    [InlineData("right,right", "1 False RIGHT,2 True RIGHT")]
    [InlineData("wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("right,wrong,revive,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True WRONG,2 True RIGHT")]
    public void AnswersChooseTracksAndAReviveReportsNothingTwice(string moves, string reports)
    {
        using var player = SmallLevel.Open(Direct, startDelay: 5).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
    }

    /// <summary>
    /// Commas and spaces both separate, and empty pieces are skipped. The "x" costs one logged
    /// problem, and the 3 behind it is still read.
    /// </summary>
    [Fact]
    public void ABadTrackNumberIsOneErrorAndTheRestIsRead()
    {
        using var world = new TestWorld();

        Assert.Equal([1, 2, 3], new TrackController("Revive", "1, 2,,x 3 ").Read().Mute);
        Assert.Contains("\"Revive\": \"x\"", Assert.Single(world.TakeProblems()).Text);
    }

    static Level_39_Gameplay Direct(Stage stage)
    {
        var director = stage.Set.Add(new TimelinePlayer());
        // The revive time of 3.5 s lies just before the second objective at 4 s. The first failure
        // signal, at 3 s, is already past by then, so the second "Wrong" entry names track 4,
        // which fails at 5 s.
        var level = new Level_39_Gameplay
        {
            timelineDirector = director,
            skinMatController = stage.Set.Add(new SkinMatController { mats = [new()] }),
            phaseTwoReviveTime = 3.5f,
            trackCount = 4,
            trackControls =
                [new("Wait", "3 4", "1"), new("Start", "1"), new("Wrong", "2", "3"), new("Wrong", "2", "4"), new("Revive", "4", "2")],
        };
        var timeline = director.Timeline;
        timeline.Track(0).Signal(2, level.PresentObjectiveOne);
        // Sends the time back to 0 before the first objective at 2 s is reached, so the opening
        // loops until "Start" mutes track 1.
        timeline.Track(1).Signal(1.5f, () => director.Time = 0);
        timeline.Track(2).Signal(4, level.PresentObjectiveTwo).Signal(6, level.LevelComplete);
        timeline.Track(3).Signal(3, level.LevelFailed);
        timeline.Track(4).Signal(5, level.LevelFailed);
        return level;
    }
}
