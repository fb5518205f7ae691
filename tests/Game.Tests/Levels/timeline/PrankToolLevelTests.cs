/*
 * Checks levels in which an answer sets off a prank tool and the timeline stands until the tool's
 * clip plays it on. Direct builds the chosen level with its tool component, gives every trigger of
 * the level a clip of ToolSeconds, and ends that clip with the tool's own resume method. The
 * timing and report tests play moves on such a stage, while the tests of blade, lid and glue call
 * the tool or level methods directly in a TestWorld.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>Levels 50, 57 and 58, whose prank tools hold the timeline while they work, on a bare stage.</summary>
public sealed class PrankToolLevelTests
{
    /// <summary>How long each tool clip takes before it plays the timeline on.</summary>
    const float ToolSeconds = 1;

    /// <summary>
    /// An answer costs one tool clip plus the timeline distance: a first right one takes 1 s and
    /// then 2 s to 4 s, so 3, and a second wrong one 1 s and then 4 s to 5 s, so 2. A revive uses
    /// no tool and only runs from 3.5 s to 4 s.
    /// </summary>
    [Theory]
    [InlineData("50", "right", Until.Question, 3)]
    [InlineData("50", "wrong", Until.Report, 2)]
    [InlineData("50", "wrong,revive", Until.Question, 0.5)]
    [InlineData("50", "right,wrong,revive", Until.Question, 0.5)]
    [InlineData("50", "right,right", Until.Report, 3)]
    [InlineData("50", "right,wrong", Until.Report, 2)]
    [InlineData("57", "right", Until.Question, 3)]
    [InlineData("57", "wrong", Until.Report, 2)]
    [InlineData("57", "wrong,revive", Until.Question, 0.5)]
    [InlineData("57", "right,right", Until.Report, 3)]
    [InlineData("57", "right,wrong", Until.Report, 2)]
    [InlineData("58", "right", Until.Question, 3)]
    [InlineData("58", "wrong", Until.Report, 2)]
    [InlineData("58", "wrong,revive", Until.Question, 0.5)]
    [InlineData("58", "right,right", Until.Report, 3)]
    [InlineData("58", "right,wrong", Until.Report, 2)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(SmallLevel.Playing(stage => Direct(stage, level)) with { StartDelay = 5 }, answers, until), 0.1);

    [Theory]
    [InlineData("50", "wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("57", "right,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True RIGHT")]
    [InlineData("58", "wrong,revive,wrong,revive,right", "1 False WRONG,2 True WRONG,2 True RIGHT")]
    public void ARevivePlaysOnWithoutTheToolAndReportsNothingTwice(string level, string moves, string reports)
    {
        using var player = SmallLevel.Open(stage => Direct(stage, level), startDelay: 5).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
    }

    [Fact]
    public void AWrongAnswerWaitsOnTheToolAndARightOneMovesOnAtOnce()
    {
        using var player = SmallLevel.Open(stage => Direct(stage, "50"), startDelay: 5).Play("");
        var level = Scenes.Find<Level_50_Gameplay>()!;
        // One frame is enough for the answer to pause the timeline. It must still stand at 0.8 of
        // the clip and have moved on at 1.2, so the clip's end lies between the two looks.
        player.Plan(Move.Wrong);
        player.Step();
        double paused = level.timelineDirector.Time;
        player.Run(ToolSeconds * 0.8f);
        Assert.Equal(paused, level.timelineDirector.Time, 0.001);
        player.Run(ToolSeconds * 0.4f);
        Assert.True(level.timelineDirector.Time > paused);
    }

    [Fact]
    public void TheBladeSpinsUpInAThirdOfASecondAndSpinsOn()
    {
        using var world = new TestWorld();
        var stage = Stage.WithRig();
        Direct(stage, "50");
        var tools = Scenes.Find<Level_50_PranksTools>()!;
        tools.SpinBladeAndResumeTimeline();
        world.Step();
        // The range of 0.25 to 0.35 s takes in a third of a second less the frame already stepped.
        float spinUp = world.RunUntil(() => tools.bladeSpeed >= tools.bladeMaxSpeed);
        Assert.Equal(0.3f, spinUp, 0.05f);
        var (before, axis) = (tools.blade.Rotation, tools.blade.Right);
        // The rotation must change while the blade's right axis stays put, so it spins about that
        // axis. Direct turns the blade by 90 degrees, which keeps its own axis apart from the
        // world's x axis.
        world.Step(10);
        Assert.NotEqual(before, tools.blade.Rotation);
        Near.Equal(axis, tools.blade.Right);
    }

    [Fact]
    public void TheLidShutsASecondAfterThePowderWhileTheTimelineWaits()
    {
        using var world = new TestWorld();
        Direct(Stage.WithRig(), "57");
        var tools = Scenes.Find<Level_57_PrankTools>()!;
        tools.SprinkleGunPowder();
        Assert.True(tools.gunPowder.IsPlaying);
        // The trigger is read directly, as Direct wires no clip to LidClose; RunUntil gives the
        // seconds that passed until it was set.
        Assert.Equal(1, world.RunUntil(() => tools.prankToolAnimator.IsTriggerSet("LidClose")), 0.05f);
    }

    [Fact]
    public void AFinishedGlueBeadSetsTheToolGoingInTheSignalsFirstFrame()
    {
        using var world = new TestWorld();
        var level = (Level_58_Gameplay)Direct(Stage.WithRig(), "58");
        // Runs the glue until manualglue returns false, which means that the bead is finished. No
        // frame is stepped after the signal method, so the trigger has to be set within the call
        // itself.
        while (level.glueVisual.manualglue(1)) { }
        level.Play_58_2_SuccessPrankTool();
        Assert.True(level.prankToolAnimator.IsTriggerSet("PhaseTwoSuccess"));
    }

    /// <summary>
    /// Track 1 takes a late start tap back to the first question; 2 is the right branch, 3 and 4 the wrong ones. Every tool clip
    /// plays the timeline on after a second.
    /// </summary>
    static PrankToolLevel Direct(Stage stage, string level)
    {
        var director = stage.Set.Add(new TimelinePlayer());
        var toolObject = new SceneObject("Tool", stage.Set);
        var tool = toolObject.Animate().Knowing(ParameterKind.Trigger, "LidClose");
        var glue = new SceneObject("Glue", stage.Set).Add(new GlueVisual { glueMAT = new(), radius = 0.05f, gluespeed = 50 });
        // Each entry names a moment, the tracks it mutes and those it opens. Waiting opens 1,
        // which loops, and the start mutes it. The first Wrong swaps 2 for 3, the second swaps 2
        // for 4. Revive mutes 4 and opens 2 but leaves 3 alone: after a first failure 3 is still
        // open, yet its signal at 3 s lies behind the revive time of 3.5 s and cannot fail the
        // level again.
        TrackController[] tracks =
            [new("Wait", "3 4", "1"), new("Start", "1"), new("Wrong", "2", "3"), new("Wrong", "2", "4"), new("Revive", "4", "2")];
        PrankToolLevel script;
        // Holds the tool method that plays the timeline on. It differs from level to level, so
        // each case sets it together with the script.
        Action resume;
        switch (level)
        {
            case "50":
                var level50 = new Level_50_Gameplay { timelineDirector = director, prankToolAnimator = tool };
                var tools50 = toolObject.Add(new Level_50_PranksTools
                {
                    level_50_Gameplay = level50,
                    blade = new SceneObject("Blade", toolObject).Turned(y: 90),
                    greasePuddle = new SceneObject("Grease", stage.Set).SetActive(false),
                });
                (script, resume) = (level50, tools50.SpinBladeAndResumeTimeline);
                break;
            case "57":
                var level57 = new Level_57_Gameplay
                {
                    timelineDirector = director,
                    prankToolAnimator = tool,
                    glueVisual = glue,
                    mug = new SceneObject("Mug", stage.Set),
                    rightHand = new SceneObject("Hand", stage.Set),
                    fridgeDoor = new SceneObject("Fridge door", stage.Set),
                    skinMatController = stage.Set.Add(new SkinMatController { mats = [new()] }),
                };
                var tools57 = toolObject.Add(new Level_57_PrankTools
                {
                    level_57_Gameplay = level57,
                    prankToolAnimator = tool,
                    glueVisual = glue,
                    gunPowder = new SceneObject("Powder", toolObject).Add(new ParticleSystem { Rate = 30 }),
                });
                (script, resume) = (level57, tools57.ResumeTimeline);
                break;
            default:
                var level58 = new Level_58_Gameplay { timelineDirector = director, prankToolAnimator = tool, glueVisual = glue };
                var tools58 = toolObject.Add(new Level_58_PrankTools
                {
                    level_58_Gameplay = level58,
                    screwDriver1Trails = new SceneObject("Trail 1", toolObject),
                    screwDriver2Trails = new SceneObject("Trail 2", toolObject),
                    swingChildRocket = new SceneObject("Rocket", stage.Set).SetActive(false),
                });
                (script, resume) = (level58, tools58.ResumeTimelineActivateChildRocket);
                break;
        }
        script.phaseTwoReviveTime = 3.5f;
        script.trackCount = 4;
        script.trackControls = tracks;
        // The triggers come from the script, so it must exist before the clips are wired. A
        // trigger left without a clip would never call resume, and the timeline would stay paused
        // after that answer.
        foreach (string trigger in script.prankToolTriggers) tool.On(trigger, Clip.Pause(ToolSeconds).Then(resume));

        var timeline = director.Timeline;
        timeline.Track(0).Signal(2, script.PresentObjectiveOne);
        timeline.Track(1).Signal(1.5f, () => director.Time = 0);
        timeline.Track(2).Signal(4, script.PresentObjectiveTwo).Signal(6, script.LevelComplete);
        timeline.Track(3).Signal(3, script.LevelFailed);
        timeline.Track(4).Signal(5, script.LevelFailed);
        // In level 58 the second answer's tool is set off by the timeline, half a second after the
        // question. The total stays the same: 0.5 s, the clip's 1 s and the 1.5 s to the win at 6
        // s make the 3 s expected for right,right. Success sits on track 2 and failure on track 4,
        // so muting decides which tool goes.
        if (script is Level_58_Gameplay swing)
        {
            timeline.Track(2).Signal(4.5f, swing.Play_58_2_SuccessPrankTool);
            timeline.Track(4).Signal(4.5f, swing.Play_58_2_FailurePrankTool);
        }
        // The script joins the stage only now, with its revive time, track lists, clips and
        // signals all set.
        return stage.Set.Add(script);
    }
}
