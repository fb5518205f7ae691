/*
 * Tests the checks that watch a level while it plays, by building a tiny stage with one known
 * fault and looking at what is reported. Direct sets the stage and returns a Watched script, which
 * plays its part of the fault during the opening. SceneWatch then collects sightings until Finish,
 * while Sightlines judges one stop at the moment it is asked. Stage and script share the fault's
 * text, so each of them acts on the words it knows.
 */
using Gigglewick.Content.Kit;
using SkiaSharp;

namespace Gigglewick.Game.Tests;

/// <summary>A bare stage with him standing in it, a camera stop on him, and one fault at a time.</summary>
public class SceneWatchTests
{
    /// <summary>
    /// The texts are matched by their beginnings and ends in Direct and Opening, so rewording a row
    /// can switch its fault off. "bonks him in a shot of his feet" gets its brick and its blow from
    /// the first word and its camera from the last. A null rule means that the scene must pass
    /// without any sighting.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("idles", nameof(LevelRules.NoTimeIsDead))]
    [InlineData("walls him off", nameof(LevelRules.StopsShowTheirSubjects))]
    [InlineData("boxes the camera in", nameof(LevelRules.StopsShowTheirSubjects))]
    [InlineData("sends him off", nameof(LevelRules.TheVictimStaysInFrame))]
    [InlineData("looks at his chin", nameof(LevelRules.TheHudClearsHisHead))]
    [InlineData("hides an empty slot", nameof(LevelRules.EverySlotIsFilled))]
    [InlineData("bonks him in a shot of his feet", nameof(LevelRules.ContactsAreSeen))]
    [InlineData("bonks him in a shot of his head", null)]
    [InlineData("shows a brick from nowhere", nameof(LevelRules.NothingComesOrGoesUnseen))]
    [InlineData("brings a brick by hand", null)]
    [InlineData("shows a brick under a pour", null)]
    [InlineData("shows a brick in a shut chest", null)]
    [InlineData("shows a brick where its copy stands", null)]
    public void EachFaultIsSeenAndTold(string fault, string? rule)
    {
        List<Sighting> seen = [];
        using (var player = SmallLevel.Open(stage => Direct(stage, fault)))
        {
            var watch = new SceneWatch(player, seen.Add);
            player.Play().Play(Move.Right);
            // Finish has to come before the player is disposed, since the watch looks at that
            // player's world.
            watch.Finish();
        }

        if (rule is null)
        {
            Assert.Empty(seen);
            return;
        }
        // The named rule must report exactly once, though other rules may report the same fault
        // too.
        var sighting = Assert.Single(seen, found => found.Rule == rule);
        Assert.Equal("opening", sighting.Branch);
        // The faults show during the opening's wait, so a sighting later than 3.5 s would be of
        // something else.
        Assert.InRange(sighting.Seconds, 0, Watched.WaitSeconds);
    }

    [Fact]
    public void AStopIsJudgedByWhereItsSubjectIsNowAndOnlyWhileItShows()
    {
        SceneObject ball = null!;
        Shot stop = null!;
        using var player = SmallLevel.Open(stage =>
        {
            ball = stage.Set.AddChild("Ball", new(0, 0.5f, 0));
            ball.Ball(Palette.Red, 0.5f);
            stop = stage.OpenOn(stage.Close(ball));
            return new Watched();
        });
        player.Play();
        var camera = Camera.Main!;
        Assert.Empty(Sightlines.StopProblems(camera, stop));

        // The camera stays where it is, so three units to the side take the ball out of its
        // close-up. Once hidden, the ball is no longer judged, although it is still out of the
        // picture.
        ball.Position += Vector3.Right * 3;
        Assert.Contains("of its subject (Ball) is in the picture", Assert.Single(Sightlines.StopProblems(camera, stop)));
        ball.SetActive(false);
        Assert.Empty(Sightlines.StopProblems(camera, stop));
    }

    [Fact]
    public void ASpotStaysAPointWhateverIsPutThereLater()
    {
        using var world = new World(TestContent.Options);
        var spot = new SceneObject("Beside the bench") { Position = new(1, 0, 0) };
        // The subject is made while the spot is still empty, so its outline is just the offset and
        // the spot's own position. The pistol added afterwards must not widen it.
        var subject = Subject.Of(spot, new Vector3(0, 2, 0));
        var waiting = spot.AddChild("Water pistol", new(5, 0, 0));
        waiting.Ball(Palette.Blue, 0.4f);

        Assert.Equal([new(0, 2, 0), new(1, 0, 0)], subject.OutlineNow());
    }

    [Fact]
    public void TheStopsSheetDrawsEachStopOnceAndTellsWhichFail()
    {
        using var folder = new TempFolder();
        var output = new StringWriter();
        var options = SmallLevel.Playing(stage =>
        {
            var script = Direct(stage, "walls him off");
            // The second stop looks from 30 degrees to the side, past the screen that hides him
            // from the first. So one of two stops fails, and a single line of fault is expected
            // before the path of the sheet.
            stage.Close(script.head!, yaw: 30);
            return script;
        });

        Assert.Equal(1, new StopsCommand(options, folder.Path, Blank, output).Run());
        string[] lines = output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal([folder["Test_stops.png"]], Directory.GetFiles(folder.Path));
        Assert.Equal(folder["Test_stops.png"], lines[^1]);
        var fault = Assert.Single(lines[..^1]);
        Assert.StartsWith("Level Test: stop 0 (Medium shot 1), opening at", fault);
        Assert.EndsWith("is hidden behind Screen", fault);

        static SKImage Blank()
        {
            using var surface = SKSurface.Create(new SKImageInfo(54, 96));
            return surface.Snapshot();
        }
    }

    const string Bonk = "bonk", Bring = "bring";

    /// <summary>
    /// Builds the room, the victim, the stop and then the fault, in that order, because the props
    /// are placed by where the victim and the camera already stand.
    /// </summary>
    static Watched Direct(Stage stage, string fault)
    {
        Sets.BareRoom(stage);
        var victim = Cast.Victim(stage).StandAt(new Vector3(0, 0, 0)).Idle(Acts.Idle);
        // The close-up of his foot leaves his head out of the picture, so the blow on it goes
        // unseen; the medium shot shows it.
        var stop = stage.OpenOn(fault.EndsWith("feet") ? stage.Close(victim.LeftFoot, pitch: 40) : stage.Medium(victim));
        var script = new Watched { slot = stage.Set.AddChild("Nothing"), fault = fault, figure = victim.On(Bonk, Acts.BeBonked).Animator };
        if (fault.StartsWith("bonks")) Props.Brick(stage.Set).At(victim.Crown.Position + new Vector3(0, 0.12f, 0));
        if (fault.StartsWith("shows a brick") || fault.EndsWith("brick by hand"))
        {
            // The brick starts hidden and is brought by the Bring trigger. PopsIn counts as an
            // entrance, while Shows just switches it on, which is a fault unless a pour, a shut
            // chest or a copy in the same place covers it.
            var brick = Props.Brick(stage.Set).At(victim.Root.Position + new Vector3(0.6f, 0, -0.3f)).Hidden();
            script.brick = stage.Stagehand().On(Bring, fault.EndsWith("by hand") ? brick.PopsIn() : brick.Owner.Shows());
            // Its drops land where the brick shows, far below the spout.
            var spout = stage.Set.AddChild("Spout", brick.Owner.Position + Vector3.Up * 2.5f);
            if (fault.EndsWith("under a pour")) Effects.Pour(spout).Hitting(brick.Owner).Playing();
            if (fault.EndsWith("its copy stands")) Props.Brick(stage.Set).At(brick.Owner.LocalPosition);
            // The box is 0.8 each way around the brick's own position, so the brick appears inside
            // it and nobody can see that.
            if (fault.EndsWith("shut chest")) stage.Set.AddChild("Chest", brick.Owner.Position).Box(Palette.Wood, 0.8f, 0.8f, 0.8f, 0.02f);
        }
        // Halfway between the camera and his head, so the screen cuts the line of sight; the crate
        // instead goes around the camera itself.
        var between = Vector3.Lerp(stop.Origin.Position, victim.Head.Position, 0.5f);
        if (fault == "walls him off") stage.Set.AddChild("Screen", between).Box(Palette.Wood, 3, 4, 0.1f, 0.02f);
        if (fault == "boxes the camera in") stage.Set.AddChild("Crate", stop.Origin.Position).Box(Palette.Wood, 1, 1, 1, 0.05f);
        script.him = victim.Root;
        script.head = victim.Head;
        return script;
    }

    /// <summary>Waits on the opening and asks one question; each wait is filled unless it is to idle.</summary>
    sealed class Watched : PrankLevelBehaviour
    {
        /// <summary>
        /// Public because the test uses it as the latest time at which a fault may be seen.
        /// </summary>
        public const float WaitSeconds = 3.5f;

        public SceneObject? slot, him, head;
        public Animator? figure, brick;
        public string fault = "";

        protected override void StartLevel() => StartRoutine(Opening());

        protected override void RightAnswerSelected() => ReportPhaseCompletion(1, isFinalPhase: true);

        protected override void WrongAnswerSelected() => ReportPhaseCompletion(1, isFinalPhase: true);

        protected override void RVAnswerSelected() => ReportPhaseCompletion(1, isFinalPhase: true);

        /// <summary>
        /// There is just one question, so a reset asks it again whatever status it is given.
        /// </summary>
        protected override void ResetPhase(int resetStatusIndex) => UIManager.Instance.RequestQuestionPanel(0);

        IEnumerator<Wait> Opening()
        {
            if (fault == "hides an empty slot") slot!.SetActive(false);
            if (fault == "sends him off") him!.Position += Vector3.Right * 30;
            if (fault == "looks at his chin") LookUpAtHisHead();
            // Seven passes, from 0 to 3 in halves, make up the 3.5 s. Halves are exact in a float,
            // so comparing with 1 is reliable. The nudge goes forward on whole seconds and back on
            // halves, so he ends 0.01 from where he began.
            for (float waited = 0; waited < WaitSeconds; waited += 0.5f)
            {
                // Business: he is nudged on the spot, which an idle never does.
                if (fault != "idles" && him is not null) him.LocalPosition += new Vector3(0, 0, waited % 1 == 0 ? 0.01f : -0.01f);
                // Once the start panel has gone.
                if (waited == 1 && fault.StartsWith("bonks")) figure!.SetTrigger(Bonk);
                if (waited == 1) brick?.SetTrigger(Bring);
                yield return Wait.Seconds(0.5f);
            }
            UIManager.Instance.RequestQuestionPanel(0);
        }

        /// <summary>Puts his head at the top middle of the picture, where the level label is.</summary>
        void LookUpAtHisHead()
        {
            var camera = Camera.Main!;
            // The height of a point in the picture goes by the tangent of its angle, so this tilt
            // puts the head 88% of the way from the middle to the top edge. With a field of view
            // of 60 degrees it is atan(0.88 * 0.577), about 27 degrees.
            float tilt = MathF.Atan(0.88f * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians)) * Scalar.RadiansToDegrees;
            // Left on, the controller could move the camera away from the pose set below.
            camera.Owner.Parent!.Parent!.Get<CameraMovementController>().Enabled = false;
            // Level with his head and five units in front of it, so the downward tilt alone
            // decides how high the head appears.
            camera.Owner.Position = head!.Position + new Vector3(0, 0, -5);
            camera.Owner.Rotation = Quaternion.Euler(tilt, 0, 0);
        }
    }
}
