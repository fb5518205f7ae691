/*
 * Plays Level16Gameplay on a small stage built by Direct and checks its timing, its reports, the
 * state a revive leaves and the single moves that its sequences consist of. Tests that answer
 * questions open the stage through SmallLevel and drive it with words such as right, wrong and
 * revive. Tests of one move or effect build it inside a TestWorld and step the frames themselves.
 * Scenes.Find reaches the running script, so it comes after the stage is up. The expected seconds
 * rest on the step durations and step counts set in Direct, so a change there moves them.
 */
using Gigglewick.Content.Kit;
using static Gigglewick.Game.Levels.Level16Gameplay;
using Sequence = Gigglewick.Game.Levels.Level16Gameplay.Sequence;

namespace Gigglewick.Game.Tests;

/// <summary>Level 16 on a bare stage, every move of every step a second long, each to a place of its own.</summary>
public sealed class SequencePlayerLevelTests
{
    /// <summary>
    /// Seconds count from the last answer, not from the start: a wrong answer takes 6.5 s to its
    /// report, yet "wrong,revive" reaches the next question in 1 s. The tolerance is 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1)]
    [InlineData("right", Until.Question, 4)]
    [InlineData("wrong", Until.Report, 6.5)]
    [InlineData("wrong,revive", Until.Question, 1)]
    [InlineData("right,right", Until.Report, 6)]
    [InlineData("right,wrong", Until.Report, 5)]
    [InlineData("right,wrong,revive", Until.Question, 1)]
    [InlineData("rv", Until.Report, 10)]
    public void Times(string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(SmallLevel.Playing(stage => Direct(stage)), answers, until), 0.1);

    /// <summary>
    /// A report reads as phase, whether it is the last phase, and outcome. A revive adds no entry
    /// of its own but moves the next one to phase 2, as in "1 False WRONG,2 True RIGHT".
    /// </summary>
    [Theory]
    [InlineData("right,right", "1 False RIGHT,2 True RIGHT")]
    [InlineData("rv", "2 True RV")]
    [InlineData("wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    public void ReportsAndTheVideoCardWinsAtOnce(string moves, string reports)
    {
        using var player = SmallLevel.Open(stage => Direct(stage)).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
        // Only the "rv" row pins the screen. For the other rows both sides are player.Screen, so
        // the line holds whatever the screen is.
        Assert.Equal(moves == "rv" ? GameScreen.Success : player.Screen, player.Screen);
    }

    /// <summary>
    /// A wrong first phase skips the walk to the second, so the revive has to put everything where
    /// that walk would have. The inactive bucket before the revive proves that the revive itself
    /// brings it out.
    /// </summary>
    [Fact]
    public void TheReviveAfterAWrongFirstPhaseFindsTheSceneAsARightOneLeavesIt()
    {
        using var player = SmallLevel.Open(stage => Direct(stage)).Play("wrong");
        var level = Scenes.Find<Level16Gameplay>()!;
        Assert.False(level.bucket.IsActive);
        player.Play("revive");

        Assert.Equal(1, level.currentPhaseIndex);
        Assert.True(level.playerAnimatorReference.IsTriggerSet("FIRST_PHASE_REVIVED"));
        Assert.True(level.bucket.IsActiveInHierarchy);
        Assert.Equal(level.playerHead, level.bucket.Parent);
        Near.Equal(level.bucketLocalPos, level.bucket.LocalPosition);
        // The last of the three transition steps is where the walk ends. By the numbering in
        // Direct its player mark is at x = 0.6 and its camera mark at x = 2.
        var passage = level.transitionSequences[2];
        Near.Equal(passage.playerPosition.Position, level.player.Position);
        Near.Equal(passage.cameraOrientation.Position, level.mainCamera.Owner.Position);
        Assert.False(level.glueSurface.IsActive);
        Assert.Equal(1, player.Question?.Step);
    }

    /// <summary>
    /// The value -1 goes through the IPrankBehaviour interface, as a call made before the real
    /// revive. Phase 0 and the hidden bucket must survive it, or the revive would start from a
    /// half-changed scene.
    /// </summary>
    [Fact]
    public void ThePreReviveCallChangesNothing()
    {
        using var player = SmallLevel.Open(stage => Direct(stage)).Play("wrong");
        var level = Scenes.Find<Level16Gameplay>()!;
        ((IPrankBehaviour)level).ResetPhase(-1);
        Assert.Equal(0, level.currentPhaseIndex);
        Assert.False(level.bucket.IsActive);
    }

    /// <summary>
    /// Arrival on the first success mark, x = 0.8, stands for the end of the first step, and the
    /// clock of the test starts there. The skin is still 0 after 0.45 s and is 1 after 0.55 s,
    /// which brackets the half second.
    /// </summary>
    [Fact]
    public void TheRightFirstPhaseStainsHimHalfASecondIntoItsSecondStep()
    {
        using var player = SmallLevel.Open(stage => Direct(stage)).Play("");
        var level = Scenes.Find<Level16Gameplay>()!;
        // The answer is planned and the frames are then run by hand, because the checks fall in
        // the middle of a step.
        player.Plan(Move.Right);
        var arrival = level.successSequences[0].playerPosition;
        player.RunUntil(() => (level.player.Position - arrival.Position).Length() < 0.0001f);
        player.Run(0.45f);
        Assert.Equal(0, level.skinMatController.currentIndex);
        player.Run(0.1f);
        Assert.Equal(1, level.skinMatController.currentIndex);
    }

    /// <summary>
    /// One move ends a step and lets the other run on; a move that already stands on its target ends at once; a curve that ends
    /// short of 1 and a target that runs away still end the move when its time is up, on the target.
    /// </summary>
    [Theory]
    [InlineData("on target", 0)]
    [InlineData("short curve", 1)]
    [InlineData("running target", 1)]
    [InlineData("turned parent", 1)]
    public void AMoveEndsOnItsTargetNoLaterThanItsTime(string kind, double seconds)
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig());
        // A turned and scaled parent makes local and world positions differ, so a move that mixed
        // up the two would miss the target in the world-space check at the end.
        var parent = new SceneObject("Parent").Turned(20, 30, 40).Scaled(0.37f);
        var moved = new SceneObject("Moved", kind == "turned parent" ? parent : null);
        var target = new SceneObject("Target").At(new(kind == "on target" ? 0 : 3, 0, 0));
        if (kind == "on target") moved.Position = target.Position;
        // The short curve stops at 0.9, which on a way of 3 units would leave the object at 2.7.
        // The final check demands 3, so the end of the move has to set the target itself.
        var curve = kind == "short curve" ? Curve.Linear((0, 0), (1, 0.9f)) : Curve.Linear((0, 0), (1, 1));
        double? endedAt = null;
        double start = Time.PreciseReal;
        level.StartRoutine(level.Interpolate(moved, target, 1, () => endedAt = Time.PreciseReal - start, curve, 0, null, useCurve: true));
        // The bound of 90 frames keeps a move that never ends from hanging the test; endedAt then
        // stays null and reading its Value throws. The target shifts before each step and stops
        // once the callback has run, so the last comparison uses the place the move last saw.
        for (int frame = 0; frame < 90 && endedAt is null; frame++)
        {
            if (kind == "running target") target.Position += Vector3.Right * 0.01f;
            world.Step();
        }
        Assert.Equal(seconds, endedAt!.Value, 0.05);
        Near.Equal(target.Position, moved.Position, 0.0001f);
    }

    /// <summary>
    /// The camera needs 2 s and the player 1 s. With PlayerMove as the completer the callback has
    /// run by 1.05 s, and the camera must still be moving between 1.05 s and 1.55 s.
    /// </summary>
    [Fact]
    public void AStepEndsWithTheMoveItNamesAndTheOtherRunsOn()
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig(), cameraSeconds: 2);
        bool ended = false;
        level.PlaySequence(level.transitionSequences[0], SequenceCompleter.PlayerMove, () => ended = true);
        world.Run(1.05f);
        Assert.True(ended);
        var camera = level.mainCamera.Owner.Position;
        world.Run(0.5f);
        Assert.NotEqual(camera, level.mainCamera.Owner.Position);
    }

    /// <summary>
    /// Two bottle impacts and one smoke explosion make three copies. The one parented to the player
    /// has the 0.5 of the smoke burst marker, the other two the 2 of the bottle marker. The impact
    /// template must still measure 1, or each spawn would change the next.
    /// </summary>
    [Fact]
    public void EverySpawnedEffectTakesItsMarkersScaleAndTheTemplateStaysAsItIs()
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig());
        var effects = Scenes.Find<Level16Anim>()!;
        effects.PlayOnImpactByBottleParticle();
        effects.PlayOnImpactByBottleParticle();
        effects.PlaySmokeExplosion();

        var copies = Scenes.FindAll<Spawned>().Where(spawned => spawned.Owner.IsActive).Select(spawned => spawned.Owner).ToList();
        Assert.Equal(3, copies.Count);
        var onHim = Assert.Single(copies, copy => copy.Parent == level.player);
        Near.Equal(new(0.5f, 0.5f, 0.5f), onHim.LocalScale);
        Assert.All(copies.Where(copy => copy != onHim), copy => Near.Equal(new(2, 2, 2), copy.LocalScale));
        Near.Equal(Vector3.One, effects.impactParticle.LocalScale);
        Assert.Equal(1, level.skinMatController.currentIndex);
    }

    /// <summary>
    /// Tags the templates; a copy carries the component along, which is how the test finds copies
    /// among the other objects.
    /// </summary>
    sealed class Spawned : Component;

    /// <summary>
    /// Builds the level with what its sequences and effects refer to. The script joins the stage
    /// last, once its references and the effect receiver exist.
    /// </summary>
    static Level16Gameplay Direct(Stage stage, float cameraSeconds = 1)
    {
        int places = 0;
        SceneObject Thing(string name) => new SceneObject(name, stage.Set);
        // Reads places for the camera mark first and raises it for the player mark. The first step
        // therefore has its camera at x = 0 and its player at x = 0.2, the second 1 and 0.4, so no
        // two steps share a target and each one has a way to go.
        Sequence Step() => new()
        {
            cameraOrientation = Thing("Camera mark").At(new(places, 1, -4)),
            cameraTransitionDuration = cameraSeconds,
            playerPosition = Thing("Mark").At(new(++places * 0.2f, 0, 0)),
            playerAnimationTrigger = "Go",
        };
        Sequence[] Steps(int count) => [.. Enumerable.Range(0, count).Select(_ => Step())];

        var figure = Thing("Him");
        // Starts hidden, because the tests read its activity as the sign that the second phase has
        // been prepared.
        var bucket = Thing("Bucket").SetActive(false);
        var body = bucket.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var level = new Level16Gameplay
        {
            playerAnimatorReference = figure.Animate().Knowing(ParameterKind.Trigger, "Go", "FIRST_PHASE_REVIVED", "bonus"),
            propAnimatorReference = Thing("Props").Animate().Knowing(ParameterKind.Trigger, "FIRST_PHASE_REVIVED"),
            bonusPropAnimator = Thing("Rocket").Animate().Knowing(ParameterKind.Trigger, "bonus"),
            abductParticle = Thing("Sparks").Add(new ParticleSystem { Rate = 10 }),
            mainCamera = Thing("Camera").Add(new Camera()),
            player = figure,
            playerHead = new SceneObject("Head", figure).At(new(0, 1.7f, 0)),
            bucket = bucket,
            bucketLocalPos = new(0, 0.1f, 0),
            bottle = Thing("Bottle").SetActive(false),
            skinMatController = new SceneObject("Skin", figure).Add(new MeshRenderer { Mesh = Shapes.Ball(1), SharedMaterial = new(), IsSkin = true }).Owner
                .Add(new SkinMatController { mats = [new(), new()] }),
            glueSurface = Thing("Glue"),
            transitionSequences = Steps(3),
            successSequences = Steps(7),
            failureSequences = Steps(6),
        };
        // Templates stay inactive, so the effects test can tell them from their active copies.
        SceneObject Template(string name) => Thing(name).SetActive(false).Add<Spawned>().Owner;
        SceneObject Marker(string name, float scale) => Thing(name).At(new(0, 1, 0)).Scaled(scale);
        Thing("Receiver").Add(new Level16Anim
        {
            level16Gameplay = level,
            bucket = bucket.Add(new Bucket { bucketBody = body }),
            bottle = level.bottle,
            impactParticle = Template("Impact"),
            impactParticleOrientationForBottle = Marker("Bottle hit", 2),
            impactParticleOrientationForHammer = Marker("Hammer hit", 2),
            sparkParticle = Template("Spark"),
            sparkParticleOrientation = Marker("Spark mark", 1),
            electrifyParticle = Template("Zap"),
            electrifyParticleOrientation = Marker("Zap mark", 1),
            colorParticle = Template("Colour"),
            shockedEffectParticle = Template("Shock"),
            shockedEffectParticleOrientation = Marker("Shock mark", 1),
            sparkExplosionParticle = Template("Burst"),
            sparkExplosionParticleOrientation = Marker("Burst mark", 1),
            smokeExplostionParticle = Template("Smoke burst"),
            smokeExplostionParticleOrientation = Marker("Smoke burst mark", 0.5f),
            smokeParticle = Template("Smoke"),
            smokeParticleOrientation = Marker("Smoke mark", 1),
        });
        return stage.Set.Add(level);
    }
}
