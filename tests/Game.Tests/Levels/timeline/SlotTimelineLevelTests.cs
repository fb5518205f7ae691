/*
 * Runs two scripts that share the type SlotTimelineLevel on a controller with eleven empty
 * timelines, where Direct places the signals that a staged level would carry. Playing wraps that
 * stage into options for the level tests, while the slot test uses the controller alone in a
 * TestWorld. A signal calls back into the script, which asks a question or reports, so the times
 * in the table follow from the seconds given in Direct and from the waits of the script.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>
/// Level 89 and the template of its kind, in a small scene of their own: the opening asks at 1 s, the right first outcome at 5 s
/// and the transition at 1 s. The template's outcomes report at 3 s when right and at 2 s when wrong.
/// </summary>
public sealed class SlotTimelineLevelTests
{
    /// <summary>
    /// In the template rows an answer adds half a second to its signal: the right outcome signals
    /// at 3 s and reports at 3.5 s. The opening adds 0.2 s to its signal at 1 s, and a revive adds
    /// nothing to the transition.
    /// </summary>
    [Theory]
    [InlineData("template", "", Until.Question, 1.2)]
    [InlineData("template", "right", Until.Report, 3.5)]
    [InlineData("template", "right", Until.Question, 5.5)]
    [InlineData("template", "wrong", Until.Report, 2.5)]
    [InlineData("template", "wrong,revive", Until.Question, 1)]
    [InlineData("template", "right,wrong,revive", Until.Question, 1)]
    [InlineData("template", "right,right", Until.Report, 3.5)]
    [InlineData("template", "right,wrong", Until.Report, 2.5)]
    [InlineData("89", "", Until.Question, 1.2)]
    [InlineData("89", "right", Until.Report, 4.5)]
    [InlineData("89", "right", Until.Question, 5.5)]
    [InlineData("89", "wrong", Until.Report, 12.5)]
    [InlineData("89", "wrong,revive", Until.Question, 1)]
    [InlineData("89", "right,wrong,revive", Until.Question, 1)]
    [InlineData("89", "right,right", Until.Report, 10.5)]
    [InlineData("89", "right,wrong", Until.Report, 7.5)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(Playing(level), answers, until), 0.1);

    /// <summary>
    /// Five moves with two revives give three reports, since a revive writes none. After the first
    /// revive the phase stays 2, however often that phase fails.
    /// </summary>
    [Theory]
    [InlineData("template", "right,right", "1 False RIGHT,2 True RIGHT")]
    [InlineData("template", "wrong,revive,wrong,revive,right", "1 False WRONG,2 True WRONG,2 True RIGHT")]
    [InlineData("89", "right,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True RIGHT")]
    [InlineData("89", "wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    public void EveryOutcomeReportsOnce(string level, string moves, string reports)
    {
        using var player = new Player(Playing(level)).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
    }

    /// <summary>
    /// Thirty steps bring both slots past 0.4 s. Starting slot 1 again must rewind it alone and
    /// make it the current timeline, while slot 0 keeps its time.
    /// </summary>
    [Fact]
    public void ASlotThatIsStartedAgainStartsFromItsBeginningAndTheOthersPlayOn()
    {
        using var world = new TestWorld();
        var controller = Controller(new SceneObject("Set"));
        controller.TimelinePlayOfIndex(0);
        controller.TimelinePlayOfIndex(1);
        world.Step(30);
        controller.TimelinePlayOfIndex(1);
        world.Step();

        Assert.True(controller.timelines[0].Time > 0.4f);
        Assert.True(controller.timelines[1].Time < 0.05f);
        Assert.Same(controller.timelines[1], controller.timelineCurrent);
    }

    static PlayOptions Playing(string level) => SmallLevel.Playing(stage => Direct(stage, level), virtualCameras: true);

    static LevelTimelinesController Controller(SceneObject set)
    {
        var controller = set.Add(new LevelTimelinesController
        {
            vCams = [new SceneObject("Opening", set).At(new(0, 1.5f, -3)).Add<VirtualCamera>()],
        });
        controller.timelines = [.. Enumerable.Range(0, 11).Select(slot => new SceneObject($"Slot {slot}", set).Add(new TimelinePlayer()))];
        // Twenty seconds outlast the longest expected time, 12.5 s, so no slot runs out before its
        // outcome.
        foreach (var player in controller.timelines) player.Timeline.Length = 20;
        return controller;
    }

    /// <summary>
    /// Any name other than "89" gives the template script.
    /// </summary>
    static SlotTimelineLevel Direct(Stage stage, string level)
    {
        var controller = Controller(stage.Set);
        SlotTimelineLevel script = level == "89"
            ? new Level89Gameplay { levelTimelinesController = controller }
            : new LevelGameplayScipt { levelTimelinesController = controller };
        Timeline Slot(int slot) => controller.timelines[slot].Timeline;
        Slot(LevelTimelinesController.introdle).Track(0).Signal(1, script.FirstPhaseCamFocusAndQuestionAppear);
        // No sooner than 4 s, or a quick wrong answer would meet the pending report of the first phase.
        Slot(LevelTimelinesController.P1ChoiceRight).Track(0).Signal(5, script.SecondPhaseCamFocusAndQuestionAppear);
        Slot(LevelTimelinesController.transition).Track(0).Signal(1, script.SecondPhaseCamFocusAndQuestionAppear);
        // Only the template takes its reports from signals. Level 89 gets none here, so its 4.5,
        // 12.5, 10.5 and 7.5 s come from the script itself.
        if (script is LevelGameplayScipt template)
        {
            // Shares the slot with the question signal on track 0: the report comes at 3 s and the
            // question at 5 s. The right and the wrong slot call the same method, so the script
            // has to know by itself which answer was given.
            Slot(LevelTimelinesController.P1ChoiceRight).Track(1).Signal(3, template.FirstPhaseComplete);
            Slot(LevelTimelinesController.P1ChoiceWrong).Track(0).Signal(2, template.FirstPhaseComplete);
            Slot(LevelTimelinesController.P2ChoiceRight).Track(0).Signal(3, template.SecondPhaseComplete);
            Slot(LevelTimelinesController.P2ChoiceWrong).Track(0).Signal(2, template.SecondPhaseComplete);
        }
        return stage.Set.Add(script);
    }
}
