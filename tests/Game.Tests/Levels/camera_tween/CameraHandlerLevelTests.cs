/*
 * Drives the scripts of eight levels without their scenes, on the stage that
 * BareTweenLevels.Playing sets up, and checks them against the scripts' own constants. The first
 * tests run across the levels: times of questions and reports, the question that returns during a
 * revive's video, and the camera it is asked on. The later ones each take one level and follow its
 * props through an outcome or a revive, finding them by their index in the script's props array.
 * That order is therefore part of what these tests depend on.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The camera-handler levels' scripts, timed and revived on a bare stage with nothing of their scenes.</summary>
public sealed class CameraHandlerLevelTests
{
    /// <summary>
    /// The same answers can be measured to the report and to the next question, both from the last
    /// answer: in level 100 the first success is reported after 7 s and the second question comes
    /// after 14 s, 7 s later. LevelTimes.Check would build options with a level only, so Measure is
    /// called directly with those of the bare stage.
    /// </summary>
    [Theory]
    [InlineData("100", "", Until.Question, 5)]
    [InlineData("100", "right", Until.Report, 7)]
    [InlineData("100", "right", Until.Question, 14)]
    [InlineData("100", "wrong", Until.Report, 5.2)]
    [InlineData("100", "right,right", Until.Report, 5.7)]
    [InlineData("100", "right,wrong", Until.Report, 9.5)]
    [InlineData("87", "", Until.Question, 3.3)]
    [InlineData("87", "right", Until.Report, 5)]
    [InlineData("87", "right", Until.Question, 9)]
    [InlineData("87", "wrong", Until.Report, 8)]
    [InlineData("87", "right,right", Until.Report, 7)]
    [InlineData("87", "right,wrong", Until.Report, 7.5)]
    [InlineData("67", "", Until.Question, 3.2)]
    [InlineData("67", "right", Until.Report, 11.7)]
    [InlineData("67", "right", Until.Question, 13.7)]
    [InlineData("67", "wrong", Until.Report, 6.6)]
    [InlineData("67", "right,right", Until.Report, 10.5)]
    [InlineData("67", "right,wrong", Until.Report, 8.9)]
    [InlineData("69", "", Until.Question, 4.5)]
    [InlineData("69", "right", Until.Report, 4.5)]
    [InlineData("69", "right", Until.Question, 5.5)]
    [InlineData("69", "wrong", Until.Report, 2.5)]
    [InlineData("69", "right,right", Until.Report, 22)]
    [InlineData("69", "right,wrong", Until.Report, 16.6)]
    [InlineData("71", "", Until.Question, 2)]
    [InlineData("71", "right", Until.Report, 8)]
    [InlineData("71", "right", Until.Question, 8.5)]
    [InlineData("71", "wrong", Until.Report, 9.8)]
    [InlineData("71", "right,right", Until.Report, 10)]
    [InlineData("71", "right,wrong", Until.Report, 10)]
    [InlineData("74", "", Until.Question, 2)]
    [InlineData("74", "right", Until.Report, 8.2)]
    [InlineData("74", "right", Until.Question, 8.7)]
    [InlineData("74", "wrong", Until.Report, 8.5)]
    [InlineData("74", "right,right", Until.Report, 11.5)]
    [InlineData("74", "right,wrong", Until.Report, 8.5)]
    [InlineData("80", "", Until.Question, 2)]
    [InlineData("80", "right", Until.Report, 11.25)]
    [InlineData("80", "right", Until.Question, 12.75)]
    [InlineData("80", "wrong", Until.Report, 6.5)]
    [InlineData("80", "right,right", Until.Report, 7)]
    [InlineData("80", "right,wrong", Until.Report, 6)]
    [InlineData("90", "", Until.Question, 4)]
    [InlineData("90", "right", Until.Report, 9.2)]
    [InlineData("90", "right", Until.Question, 11.2)]
    [InlineData("90", "wrong", Until.Report, 5.85)]
    [InlineData("90", "right,right", Until.Report, 6)]
    [InlineData("90", "right,wrong", Until.Report, 5.5)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(BareTweenLevels.Playing(level), answers, until), 0.1);

    /// <summary>
    /// The matrix pairs each level with both routes to a revive: 8 levels times 2 lists of answers
    /// make 16 cases.
    /// </summary>
    public static TheoryData<string, string> Revives => new MatrixTheoryData<string, string>(
        ["100", "87", "67", "69", "71", "74", "80", "90"], ["wrong,revive", "right,wrong,revive"]);

    // The revive button itself restages and asks, so the question comes while the video still runs.
    [Theory, MemberData(nameof(Revives))]
    public void TheSecondQuestionComesBackDuringTheVideoAndLeadsToTheEnd(string level, string answers)
    {
        using var player = new Player(BareTweenLevels.Playing(level)).Play(answers);
        var beforeTheGrant = player.Journal.Entries.TakeWhile(entry => entry.Subject is not AdOutcome { Result: AdResult.Granted });

        Assert.Equal(1, player.Question?.Step);
        // Each move before the grant accounts for one question. "wrong,revive" has two, the first
        // question and the second asked by the button; "right,wrong,revive" has three, as the
        // second is asked twice. A question that waited for the grant would leave the count one
        // short.
        Assert.Equal(answers.Split(',').Length, beforeTheGrant.Count(entry => entry.Kind == "question"));
        player.Play("right");
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    // A restaging raises its camera above every start priority, whichever the failure left on screen.
    [Theory]
    [InlineData("100", 0)]
    [InlineData("87", 1)]
    [InlineData("67", 2)]
    [InlineData("69", 2)]
    [InlineData("71", 0)]
    [InlineData("74", 1)]
    [InlineData("80", 3)]
    [InlineData("90", 1)]
    public void ARevivedQuestionIsAskedOnItsOwnCamera(string level, int camera)
    {
        // Both routes are tried against the same camera, since a skip and a replay leave different
        // shots raised behind them.
        foreach (var answers in new[] { "wrong,revive", "right,wrong,revive" })
        {
            using var player = new Player(BareTweenLevels.Playing(level)).Play(answers);
            var cams = Camera.Main!.Owner.Get<CameraHandler>().cams;

            Assert.Equal(camera, cams.Index().MaxBy(shot => shot.Item.Priority).Index);
            // MaxBy returns the first of several equal maxima, so a tie could pass the check above
            // by the luck of the order. This one requires the winning priority to belong to one
            // camera alone.
            Assert.Single(cams, shot => shot.Priority == cams[camera].Priority);
        }
    }

    [Fact]
    public void TheWheelIsPulledAlongItsParentAndPutBackInTheWorld()
    {
        using var player = new Player(BareTweenLevels.Playing("100")).Play("wrong");
        var props = Scenes.Find<Level100Gameplay>()!.props;
        // The pull is measured in local x and the return in world x. The two agree only under a
        // parent that does not shift or turn them, so neither constant can be checked in the
        // other's space. The range 0..2 leaves out its end and takes props 0 and 1.
        Assert.All(props[0..2], wheel => Assert.Equal(Level100Gameplay.WheelPulledX, wheel.LocalPosition.X, 0.001f));

        player.Play("revive");
        Assert.All(props[0..2], wheel => Assert.Equal(Level100Gameplay.WheelBackX, wheel.Position.X, 0.001f));
        Assert.False(props[3].IsActive);
        Assert.Equal(Level100Gameplay.WeightHangsY, props[3].Position.Y, 0.001f);
    }

    [Fact]
    public void TheBombLandsAlongItsParentAndRollsAwayWithOneTurn()
    {
        using var player = new Player(BareTweenLevels.Playing("90")).Play();
        var props = Scenes.Find<Level90Gameplay>()!.props;
        var (flying, landed, roller) = (props[0], props[1], props[3]);
        // Hidden first so that its appearance can be waited for; if it were active from the start,
        // the wait below would end at once and prove nothing.
        landed.Inactive();

        player.Plan(Move.Wrong);
        player.RunUntil(() => landed.IsActive);
        Assert.False(flying.IsActive);
        Assert.Equal(Level90Gameplay.BombLandsZ, flying.LocalPosition.Z, 0.001f);
        float turned = 0, last = roller.EulerAngles.Z;
        player.RunUntil(() => !landed.IsActive);
        // Goes on until the roller stands exactly on its target and a question is up. After a
        // wrong answer the failure screen can come first, and the break inside is then the way out
        // of the loop.
        while (player.Question is null || roller.LocalPosition.X != Level90Gameplay.RollsToX)
        {
            player.Step();
            float now = roller.EulerAngles.Z;
            // Folds the change of angle into -180 up to 180, so crossing 360 does not count as a
            // turn back. From 350 to 10 the difference is -340; plus 540 is 200, less 180 is 20
            // degrees forward. It holds as long as one step turns him by less than half a circle.
            turned += ((now - last) % 360 + 540) % 360 - 180;
            last = now;
            if (player.Screen == GameScreen.Failure) break;
        }
        Assert.Equal(Level90Gameplay.RollsToX, roller.LocalPosition.X, 0.001f);
        // The sign depends on the direction of the roll, so only the amount is checked, to within
        // one degree.
        Assert.Equal(360, MathF.Abs(turned), 1);
    }

    [Fact]
    public void TheSandwichsDetachedPropKeepsItsPlace()
    {
        using var player = new Player(BareTweenLevels.Playing("71")).Play();
        var detached = Scenes.Find<Level71Gameplay>()!.props[3];

        // Without a parent its position is its own, and it must still be where the stage set it:
        // letting go of the parent may not move it.
        Assert.Null(detached.Parent);
        Assert.Equal(BareTweenLevels.SetAt, detached.Position);
    }

    [Fact]
    public void TheFirstPranksPropsFlyOffAtTheirOwnSpeeds()
    {
        using var player = new Player(BareTweenLevels.Playing("67")).Play();
        var props = Scenes.Find<Level67Gameplay>()!.props;
        var (first, second) = (props[2], props[3]);
        var (fromFirst, fromSecond) = (first.Position, second.Position);

        player.Plan(Move.Wrong);
        player.RunUntil(() => first.Position != fromFirst);
        // The wait ends after the first step that moved the prop, so the flight began one step
        // earlier, and that step's Delta is taken off.
        double start = Time.PreciseNow - Time.Delta;
        // The second flyer is awaited first and must land first. If the order of landing changed,
        // the first one's time would be read too late, at the end of the other's flight.
        player.RunUntil(() => second.Position == Level67Gameplay.SecondFlightEnd);
        double secondLands = Time.PreciseNow - start;
        player.RunUntil(() => first.Position == Level67Gameplay.FlightEnd);
        double firstLands = Time.PreciseNow - start;

        // Expected time is distance over speed, each with its own constants. Both are timed from
        // the first prop's start, so the two must also set off together.
        Assert.Equal(Vector3.Distance(fromFirst, Level67Gameplay.FlightEnd) / Level67Gameplay.FlightSpeed, firstLands, 0.05);
        Assert.Equal(Vector3.Distance(fromSecond, Level67Gameplay.SecondFlightEnd) / Level67Gameplay.SecondFlightSpeed, secondLands, 0.05);
    }

    [Fact]
    public void TheFirstRevivePutsBackOneFlyerAndPopsThePhaseTwoPropsIn()
    {
        using var player = new Player(BareTweenLevels.Playing("67")).Play("wrong,revive");
        var props = Scenes.Find<Level67Gameplay>()!.props;

        Assert.Equal(Level67Gameplay.PutBack, props[2].Position);
        // Only prop 2 is put back. Prop 3 stays where its flight ended, and the test holds the
        // script to that difference.
        Assert.Equal(Level67Gameplay.SecondFlightEnd, props[3].Position);
        // Takes props 5, 6 and 7. They must have reached exactly full scale by the time the
        // question is asked.
        Assert.All(props[5..8], prop => Assert.True(prop.IsActive && prop.LocalScale == Vector3.One));
        Assert.False(props[1].IsActive);
    }

    [Fact]
    public void APopStaysFullSizeUntilItVanishes()
    {
        using var player = new Player(BareTweenLevels.Playing("67")).Play();
        var popped = Scenes.Find<Level67Gameplay>()!.props[4];
        popped.Inactive();
        // A small scale to begin with, so that full size can come only from the pop itself and not
        // from how the stage left the prop.
        popped.LocalScale = new(0.2f);

        player.Plan(Move.Right);
        player.RunUntil(() => popped.IsActive);
        player.Run(0.2f);
        Assert.Equal(Vector3.One, popped.LocalScale);
        player.RunUntil(() => !popped.IsActive);
        // Still full size after it has gone: it is switched off and not shrunk away.
        Assert.Equal(Vector3.One, popped.LocalScale);
    }

    // Frozen for the first question, moving from the first outcome on, also through the second question and a revive.
    [Theory]
    [InlineData("67", "right", 0)]
    [InlineData("67", "wrong,revive", 0)]
    [InlineData("71", "right", 1)]
    [InlineData("71", "wrong,revive", 1)]
    [InlineData("74", "right", 1)]
    [InlineData("74", "wrong,revive", 1)]
    public void TheFirstOutcomeReleasesAFrozenAnimator(string level, string answers, float atTheSecondQuestion)
    {
        using var player = new Player(BareTweenLevels.Playing(level)).Play();
        var script = Scenes.Find<CameraHandlerLevel>()!;
        Assert.Equal(0, script.charAnim.Speed);

        player.Play(answers);
        // Level 67 is the exception: its character stands at speed 0 again at the second question,
        // while 71 and 74 keep moving. For the same reason its props' animator is left out of the
        // check below.
        Assert.Equal(atTheSecondQuestion, script.charAnim.Speed);
        if (level != "67") Assert.Equal(1, script.propsAnim.Speed);
    }

    [Fact]
    public void TheStrongmansReviveUndoesBothSwapsAndPutsHimOnHisSpot()
    {
        using var player = new Player(BareTweenLevels.Playing("80")).Play("right,wrong,revive");
        var script = Scenes.Find<Level80Gameplay>()!;
        var props = script.props;

        Assert.Equal(Level80Gameplay.PhaseTwoSpot, script.charAnim.Owner.Position);
        // Two pairs trade places, 3 with 4 and 5 with 6. Checking both halves of each catches a
        // revive that shows one prop without hiding its partner.
        Assert.True(props[3].IsActive && props[5].IsActive && !props[4].IsActive && !props[6].IsActive);
        Assert.Equal([script.endX, script.endX, script.initX], [props[3].Position.X, props[5].Position.X, props[7].Position.X]);
    }

    [Fact]
    public void TheSandwichsReviveFlattensTheTrailAndBringsBackTheWatermelon()
    {
        using var player = new Player(BareTweenLevels.Playing("71")).Play("right,wrong,revive");
        var script = Scenes.Find<Level71Gameplay>()!;
        var (tube, trail, watermelon) = (script.props[0], script.props[1], script.props[2]);

        // The trail is flat along z only, and hidden as well, so that it can grow from nothing
        // when the phase is replayed.
        Assert.Equal(new Vector3(1, 1, 0), trail.LocalScale);
        Assert.False(trail.IsActive || script.roachAnim.Owner.IsActive);
        Assert.True(watermelon.IsActive);
        Assert.InRange(Vector3.Distance(Level71Gameplay.WatermelonHome, watermelon.Position), 0, 0.001f);
        // The tube is not brought back with the watermelon: it stays at the far end of its move.
        Assert.Equal(Level71Gameplay.TubeGoneZ, tube.Position.Z, 0.001f);
    }

    [Fact]
    public void TheAcidStainsForGoodAndTheBurnerTintsTheHandle()
    {
        // The block disposes of this run before the next begins, as both look up the script by the
        // same type and the second must find its own.
        using (var player = new Player(BareTweenLevels.Playing("74")).Play("right,wrong,revive"))
        {
            var script = Scenes.Find<Level74Gameplay>()!;
            // Even after the revive, renderer 1 still carries the stain material and renderer 0
            // does not.
            Assert.Same(script.mat, script.rend[1].SharedMaterial);
            Assert.NotSame(script.mat, script.rend[0].SharedMaterial);
        }
        using var burnt = new Player(BareTweenLevels.Playing("74")).Play("wrong");
        Assert.Equal(Level74Gameplay.HandleHot, Scenes.Find<Level74Gameplay>()!.HandleMat.Color);
    }
}
