/*
 * Drives three levels that move on when a clip or a camera blend ends instead of at timeline
 * signals. Direct gives him and the props an animator and a messenger each, with one-second pauses
 * for clips, and the messenger's AnimationComplete at the end of a pause is what carries the level
 * forward. Blends reach it through the callbacks on the stage camera, so Playing has to turn
 * virtual cameras on. The tests either play moves and read the journal, or stop before the start
 * tap and look at the script's animators, skin and hips.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>
/// Levels 73, 79 and 84 on a bare stage: every clip takes a second and every blend a second. Only one animator reports the end of
/// each clip: the props that of the tool's, he that of every other.
/// </summary>
public sealed class MessengerCameraLevelTests
{
    /// <summary>
    /// An empty answer list measures from the start to the first question: one clip and one blend
    /// make 2 s. For each level a revive takes equally long whether the first or the second phase
    /// failed, since both lead to the second question.
    /// </summary>
    [Theory]
    [InlineData("73", "", Until.Question, 2)]
    [InlineData("73", "right", Until.Report, 3)]
    [InlineData("73", "right", Until.Question, 4)]
    [InlineData("73", "wrong", Until.Report, 3)]
    [InlineData("73", "wrong,revive", Until.Question, 2)]
    [InlineData("73", "right,wrong,revive", Until.Question, 2)]
    [InlineData("73", "right,right", Until.Report, 6.4)]
    [InlineData("73", "right,wrong", Until.Report, 3.6)]
    [InlineData("79", "", Until.Question, 2)]
    [InlineData("79", "right", Until.Report, 3.5)]
    [InlineData("79", "right", Until.Question, 5.5)]
    [InlineData("79", "wrong", Until.Report, 3)]
    [InlineData("79", "wrong,revive", Until.Question, 2)]
    [InlineData("79", "right,wrong,revive", Until.Question, 2)]
    [InlineData("79", "right,right", Until.Report, 5.6)]
    [InlineData("79", "right,wrong", Until.Report, 4)]
    [InlineData("84", "", Until.Question, 2)]
    [InlineData("84", "right", Until.Report, 3)]
    [InlineData("84", "right", Until.Question, 6)]
    [InlineData("84", "wrong", Until.Report, 3)]
    [InlineData("84", "wrong,revive", Until.Question, 3)]
    [InlineData("84", "right,wrong,revive", Until.Question, 3)]
    [InlineData("84", "right,right", Until.Report, 3)]
    [InlineData("84", "right,wrong", Until.Report, 3)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(Playing(level, startDelay: 2), answers, until), 0.1);

    /// <summary>
    /// Every row ends in a right answer to the second question, so the phase index must be 2
    /// however many failures and revives came before.
    /// </summary>
    [Theory]
    [InlineData("73", "wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("79", "right,wrong,revive,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True WRONG,2 True RIGHT")]
    [InlineData("84", "wrong,revive,wrong,revive,right", "1 False WRONG,2 True WRONG,2 True RIGHT")]
    public void EveryReviveLeadsToTheSecondQuestion(string level, string moves, string reports)
    {
        using var player = new Player(Playing(level, startDelay: 2)).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
        Assert.Equal(2, Scenes.Find<MessengerCameraLevel>()!.currentPhaseIndex);
    }

    /// <summary>
    /// The tap comes at 3 s and the look about 1 s after the script appears, so the level is still
    /// waiting. In 79 only he is frozen and the props play on at speed 1; in 84 both stand still.
    /// </summary>
    [Theory]
    [InlineData("79", 0, 1)]
    [InlineData("84", 0, 0)]
    public void HeStandsStillUntilTheStartTap(string level, float him, float props)
    {
        using var player = new Player(Playing(level, startDelay: 3));
        player.RunUntil(() => Scenes.Find<MessengerCameraLevel>() is not null);
        player.Run(1);
        var script = Scenes.Find<MessengerCameraLevel>()!;
        Assert.Equal((him, props), (script.charAnimator.Speed, script.propsAnimator.Speed));
    }

    [Fact]
    public void FlourComesAndGoesAndTheHipsFollowOnTheGround()
    {
        using var player = new Player(Playing("73", startDelay: 3));
        player.RunUntil(() => Scenes.Find<Level_73_Gameplay>() is not null);
        player.Run(0.5f);
        // Half a second lets the script start and fill runningMatList before it is read; the start
        // tap at 3 s is still to come.
        var script = Scenes.Find<Level_73_Gameplay>()!;
        var (skin, looks) = (script.charAnimator.Owner.FindInChildren<MeshRenderer>()!, script.skinMatController.runningMatList);
        // Same compares references, so the skin must carry the very material from the list and not
        // an equal one. A word the script does not know must leave the look as it is.
        script.charAnimationMessenger.Event1("Floured");
        Assert.Same(looks[1], skin.SharedMaterial);
        script.charAnimationMessenger.Event1("Other");
        Assert.Same(looks[1], skin.SharedMaterial);
        script.charAnimationMessenger.Event1("Defloured");
        Assert.Same(looks[0], skin.SharedMaterial);

        // The flat hips take x and z and keep y at 0, so (0.4, 0.9, -0.2) becomes (0.4, 0, -0.2).
        // The copy is made in a frame, hence the step before the check.
        script.bindHips.Position = new(0.4f, 0.9f, -0.2f);
        player.Step();
        Near.Equal(new(0.4f, 0, -0.2f), script.flatHips.Position);
    }

    static PlayOptions Playing(string level, float startDelay) =>
        SmallLevel.Playing(stage => Direct(stage, level), virtualCameras: true) with { StartDelay = startDelay };

    static MessengerCameraLevel Direct(Stage stage, string level)
    {
        var callbacks = stage.Camera.Owner.Add<CameraBlendCallbacks>();
        var himObject = new SceneObject("Him", stage.Set);
        var propsObject = new SceneObject("Props", stage.Set);
        var him = himObject.Add<AnimationMessenger>();
        var props = propsObject.Add<AnimationMessenger>();
        string[] hisWords = ["START", "RIGHT", "WRONG", "PHASE_TWO", "RESET_PHASE_TWO"];
        var hisAnimator = himObject.Animate();
        var propsAnimator = propsObject.Animate();
        foreach (string word in hisWords)
        {
            // Both animators play each of his words, but only his clip reports its end. If the
            // props reported too, the level would get two completions for one clip and could go a
            // step too far.
            hisAnimator.On(word, Clip.Pause(1).Then(him.AnimationComplete));
            propsAnimator.On(word, Clip.Pause(1));
        }
        foreach (string word in new[] { "TOOL_RIGHT", "TOOL_WRONG" }) propsAnimator.On(word, Clip.Pause(1).Then(props.AnimationComplete));

        // A camera of priority 10 stands at z = -4 and one of priority 0 at -3. The opening shot
        // is the only one above 0, so it is the live one when the level begins; 73 has it on the
        // stage as well, though its script is not given it.
        VirtualCamera Shot(string name, int priority = 0) =>
            new SceneObject(name, stage.Set).At(new(0, 1.5f, -3 - priority / 10f)).Add(new VirtualCamera { Priority = priority });
        var opening = Shot("Opening", 10);
        var hips = new SceneObject("Hips", himObject).At(new(0, 1, 0));
        // Any name other than 73 or 79 gives level 84. The skin controller and flat hips are null
        // in each case and are filled once below, before the script joins the stage.
        MessengerCameraLevel script = level switch
        {
            "73" => new Level_73_Gameplay
            {
                charAnimationMessenger = him,
                propsAnimationMessenger = props,
                charAnimator = hisAnimator,
                propsAnimator = propsAnimator,
                skinMatController = null!,
                cameraBlendCallbacks = callbacks,
                bindHips = hips,
                flatHips = null!,
                phaseOneQuestionCam = Shot("Q1"),
                phaseTwoQuestionCam = Shot("Q2"),
                phaseOneSuccessCam = Shot("Right 1"),
                phaseOneFailureCam = Shot("Wrong 1"),
                phaseTwoTransitionCam = Shot("To 2"),
                phaseTwoSuccessCam = Shot("Right 2"),
                phaseTwoResetCam = Shot("Reset"),
            },
            "79" => new Level_79_Gameplay
            {
                charAnimationMessenger = him,
                propsAnimationMessenger = props,
                charAnimator = hisAnimator,
                propsAnimator = propsAnimator,
                skinMatController = null!,
                cameraBlendCallbacks = callbacks,
                bindHips = hips,
                flatHips = null!,
                phaseOneQuestionCam = Shot("Q1"),
                phaseTwoQuestionCam = Shot("Q2"),
                phaseOneSuccessCam = Shot("Right 1"),
                phaseOneFailureCam = Shot("Wrong 1"),
                phaseTwoTransitionCam = Shot("To 2"),
                phaseTwoSuccessCam = Shot("Right 2"),
                phaseTwoResetCam = Shot("Reset"),
                openingCam = opening,
            },
            _ => new Level_84_Gameplay
            {
                charAnimationMessenger = him,
                propsAnimationMessenger = props,
                charAnimator = hisAnimator,
                propsAnimator = propsAnimator,
                skinMatController = null!,
                cameraBlendCallbacks = callbacks,
                bindHips = hips,
                flatHips = null!,
                phaseOneQuestionCam = Shot("Q1"),
                phaseTwoQuestionCam = Shot("Q2"),
                openingCam = opening,
            },
        };
        // The skin goes under him first, because the flour test looks for it among his animator's
        // children. The controller needs two materials, as that test expects the second for flour
        // and the first without it.
        new SceneObject("Skin", himObject).Add(new MeshRenderer { Mesh = Shapes.UnitSphere, SharedMaterial = new(), IsSkin = true });
        script.skinMatController = himObject.Add(new SkinMatController { mats = [new(), new()] });
        script.flatHips = new SceneObject("Flat hips", stage.Set);
        return stage.Set.Add(script);
    }
}
