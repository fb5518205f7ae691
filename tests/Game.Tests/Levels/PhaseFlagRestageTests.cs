/*
 * Plays single levels to a chosen point and reads the level script's own fields there: props shown
 * or hidden, materials, animator speeds and phase flags. Play takes a comma-separated list of
 * moves and runs on past the last one, as far as the next question if there is one. To look at a
 * moment in between, a test plans one move and steps with Run or RunUntil, using journal counts as
 * its marks. Question steps count from zero, so step 1 is the second question: a revive after a
 * failed first phase skips ahead to it, and a revive after a failed second phase asks it again.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>What each phase-flag level puts back when a revive replays or skips a phase.</summary>
public sealed class PhaseFlagRestageTests
{
    /// <summary>
    /// The fire and the ice both have to be gone after the revive. A count of zero asks more than
    /// stopped emitters, since particles still in the air would be seen over the replay.
    /// </summary>
    [Fact]
    public void Level55sWrongAnswerFreezesThePoolAtOnceAndAReplayStartsItClean()
    {
        using var player = new Player(new() { Level = "55" }).Play("right");
        // Looked up once and read again after the revive, so the test relies on the revive
        // restaging this same script object.
        var script = Scenes.Find<LevelFiftyFiveA>()!;

        player.Play("wrong");
        // Same compares references: the renderer must carry the script's own ice material, not an
        // equal copy of it.
        Assert.Same(script.tubIceMat, script.tubRenderer.SharedMaterial);

        player.Play("revive");
        Assert.Equal(1, player.Question?.Step);
        Assert.Same(script.tubNormalMat, script.tubRenderer.SharedMaterial);
        Assert.Equal((0, 0), (script.assOnFireParticle.Count, script.assOnIceParticle.Count));
    }

    /// <summary>
    /// The two routes reach step 1 differently: the first skips the failed opening phase, the
    /// second replays the mowing itself. The cat must be there for both.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level31sCatIsBackForEveryReplayOfTheMowing(string answers)
    {
        using var player = new Player(new() { Level = "31" }).Play(answers);

        Assert.True(Scenes.Find<LevelThirtyOneA>()!.catHolder.Owner.IsActiveInHierarchy);
        Assert.Equal(1, player.Question?.Step);
    }

    [Fact]
    public void Level31sRightMowingTakesTheCatAwayForGood()
    {
        using var player = new Player(new() { Level = "31" }).Play("right");
        player.Plan(Move.Right);
        // The right first answer has already put one report in the journal during Play, so the
        // second report is the one for the mowing.
        player.RunUntil(() => player.Journal["report"].Count == 2);

        Assert.False(Scenes.Find<LevelThirtyOneA>()!.catHolder.Owner.IsActiveInHierarchy);
    }

    [Fact]
    public void Level31sHornSendsTheCatBoltingWhileHeMowsOnUnhandedAndAReplayPutsCatAndHornBack()
    {
        using var player = new Player(new() { Level = "31" }).Play("right");
        var spot = Scenes.Find<LevelThirtyOneA>()!.catHolder.Owner;
        var (cat, horn) = (spot.FindChild("Cat")!, spot.FindChild("AirHorn")!);
        // Taken before the answer and used twice: the cat must be over 2 m from here once it has
        // bolted, and within 1 cm of it after the revive.
        var home = cat.Position;
        bool handOnTheMower = false;

        player.Plan(Move.Wrong);
        player.RunUntil(() =>
        {
            // The condition is evaluated as the level runs, so it doubles as a probe. The |= keeps
            // a single sighting of the hand on the mower; a look at the end alone would miss a
            // hand that had already let go.
            handOnTheMower |= PrankstersHand.Current?.Holding?.Owner.Name == "LawnMower";
            return player.Journal["report"].Count == 2;
        });
        Assert.True(Vector3.Distance(home, cat.Position) > 2, $"the cat is still {Vector3.Distance(home, cat.Position)} m from its place");
        Assert.True(horn.IsActiveInHierarchy);
        Assert.False(handOnTheMower);

        player.Play("revive");
        Assert.Equal(1, player.Question?.Step);
        Assert.True(Vector3.Distance(home, cat.Position) < 0.01f);
        // The horn has to be seen hidden again as well as shown above, or the replay would open
        // with the horn of the failed try already out.
        Assert.False(horn.IsActiveInHierarchy);
    }

    [Fact]
    public void Level43StandsStillFromItsFirstQuestionUntilASecondAfterTheAnswerIsTakenUp()
    {
        // An empty answer list gives no answer and stops at the first question, where both
        // animators must stand at speed 0.
        using var player = new Player(new() { Level = "43" }).Play("");
        var script = Scenes.Find<LevelFourtyThreeA>()!;
        Assert.Equal((0, 0), (script.rigAnimator.Speed, script.propAnimator.Speed));

        player.Plan(Move.Right);
        player.RunUntil(() => player.Journal.All<LevelEvent.Answered>().Count == 1);
        // Timed from the journal's Answered entry, not from the planned move. The speed is still 0
        // at 2.95 s and 1 at 2.95 + 0.1 = 3.05 s, so the release must fall within a tenth of a
        // second around 3 s.
        player.Run(2.95f);
        Assert.Equal(0, script.rigAnimator.Speed);
        player.Run(0.1f);
        Assert.Equal((1, 1), (script.rigAnimator.Speed, script.propAnimator.Speed));
    }

    [Fact]
    public void Level23FliesInSlowMotionAndIsBackToFullSpeedForTheSuccessScreen()
    {
        using var player = new Player(new() { Level = "23" }).Play("right");
        var script = Scenes.Find<LevelTwentyThreeA>()!;
        player.Plan(Move.Right);
        // These 6.5 s run from the planning of the move, so they include whatever passes before
        // the answer is journaled. The slow stretch has to cover that moment.
        player.Run(6.5f);
        Assert.Equal(0.1f, script.rigAnimator.Speed);

        player.RunUntil(() => player.Journal["report"].Count == 2);
        // Read at the very step the second report arrives: a speed restored any later would leave
        // the success screen in slow motion.
        Assert.Equal(1, script.rigAnimator.Speed);
    }

    [Fact]
    public void Level24SkipsTheFailedPorchWithTheKittenAndItsDoubleGone()
    {
        using var player = new Player(new() { Level = "24" }).Play("wrong,revive");
        var script = Scenes.Find<LevelTwentyFourA>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal((false, false), (script.cat.IsActiveInHierarchy, script.fakeCat.IsActiveInHierarchy));
        // The wrong card at the door is what shows the broken string, so it must still be hidden
        // when the door's question is asked.
        Assert.False(script.brokenSting.IsActiveInHierarchy);
    }

    [Fact]
    public void Level24KeepsHimGreenFromThePorchToTheDoor()
    {
        using var player = new Player(new() { Level = "24" }).Play("right");

        // The first right answer sets skin index 1, and it must still be set when the second
        // question is up.
        Assert.Equal(1, Scenes.Find<Victim>()!.Skin.currentIndex);
        Assert.False(Scenes.Find<LevelTwentyFourA>()!.fakePlasticWrap.IsActiveInHierarchy);
    }

    /// <summary>The wrap across the door is the right card's, so the wrong card never shows it.</summary>
    [Fact]
    public void Level24sStringBreaksWithNoWrapInTheDoor()
    {
        using var player = new Player(new() { Level = "24" }).Play("right");
        var script = Scenes.Find<LevelTwentyFourA>()!;
        player.Plan(Move.Wrong);
        player.RunUntil(() => player.Journal["report"].Count == 2);

        // In order: no wrap, the whole string gone, the broken one in its place. Checking the
        // string as a pair catches a swap that was only half done.
        Assert.Equal((false, false, true), (script.fakePlasticWrap.IsActiveInHierarchy, script.sting.IsActiveInHierarchy,
            script.brokenSting.IsActiveInHierarchy));
    }

    /// <summary>
    /// The skin tells whether an earlier phase has coloured him. Skipping straight from a failed
    /// first phase leaves index 0, while a first phase won, or a second phase played and failed,
    /// leaves 1 through the revive.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", 1, 0)]
    [InlineData("right,wrong,revive", 1, 1)]
    [InlineData("wrong,revive,wrong,revive", 1, 1)]
    [InlineData("right,right,wrong,revive", 2, 1)]
    public void Level24AAsksAgainAfterARevivalOfEachPhase(string answers, int question, int skin)
    {
        using var player = new Player(new() { Level = "24A" }).Play(answers);
        var script = Scenes.Find<LevelTwentyFourAExtra>()!;

        Assert.Equal(question, player.Question?.Step);
        // At question 1 the extra phase is flagged, and at question 2 neither flag is up. Level
        // 29A raises its flag of the same name at question 2 instead.
        Assert.Equal((false, question == 1), (script.isPhaseOne, script.isExtraPhase));
        Assert.Equal(skin, script.skinMatController.currentIndex);
    }

    [Fact]
    public void Level24AsFailedMailboxIsASecondPhaseAndItsSpiderGoesBackToTheWings()
    {
        using var player = new Player(new() { Level = "24A" }).Play("right,wrong");
        var script = Scenes.Find<LevelTwentyFourAExtra>()!;
        var spider = script.prankSequenceList[0].propsList[0];

        // The counter reads 2 although the second answer was wrong, so it counts phases played to
        // their end, failed ones too.
        Assert.Equal(2, script.last_completed_phase);
        Assert.Equal("Failed! Continue?", UIManager.Instance.abText.Text);
        // The spider is the first prop of the first sequence. Only x is compared with its starting
        // place, and the animator checked next sits on its first child, not on the prop itself.
        Assert.Equal(spider.initialPos.X, spider.propObject.Position.X, 0.001f);
        Assert.False(spider.propObject.Children[0].Get<Animator>().Enabled);
    }

    /// <summary>
    /// The logged line opens with True when the phase that failed was the first, and with False
    /// when it was a later one. The text is matched as the script logs it, spelling and trailing
    /// space included.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", 1, "True RESSTTTING ")]
    [InlineData("right,wrong,revive", 1, "False RESSTTTING ")]
    [InlineData("right,right,wrong,revive", 2, "False RESSTTTING ")]
    public void Level48AAsksAgainAfterARevivalOfEachPhaseAndSaysSoOnce(string answers, int question, string line)
    {
        using var player = new Player(new() { Level = "48A" }).Play(answers);
        var script = Scenes.Find<Level_48A>()!;

        Assert.Equal(question, player.Question?.Step);
        Assert.Equal((false, question == 1), (script.isPhaseOne, script.isPhaseTwo));
        // Single fails on no line as well as on two, and hands the one line to Contains. A revive
        // that restaged twice would be caught here.
        Assert.Contains(line, Assert.Single(player.Journal["error"]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("48", "right")]
    [InlineData("48", "wrong,revive")]
    [InlineData("48A", "right")]
    public void Level48sBucketHoldsTheColourOfTheCardAndOnlyPaintDyesTheMop(string level, string answers)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        // The same type is looked up in both levels, so level 48A must also hold a script that is
        // a LevelFourtyEightA.
        var script = Scenes.Find<LevelFourtyEightA>()!;
        // True only when the whole list is the one word "right". A new row such as "right,right"
        // would be taken for the cement case.
        bool painted = answers == "right";

        Assert.Equal(painted, script.mop.SharedMaterial == script.mopColored);
        Assert.Equal(painted ? script.paintColor : script.cementColor, script.bucketWaterMat.OwnMaterial.Color);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level51sBallPhaseStartsWithTheSpotsBallPutAwayAndTheCameraOnHisRunUp(string answers)
    {
        using var player = new Player(new() { Level = "51" }).Play(answers);
        var script = Scenes.Find<LevelFiftyOneA>()!;

        Assert.Equal(1, player.Question?.Step);
        // Both animators' owners must be hidden, the idle one too, or a ball would already lie on
        // the spot during his run-up.
        Assert.Equal((false, false), (script.propAnimator.Owner.IsActiveInHierarchy, script.propAnimatorIdle.Owner.IsActiveInHierarchy));
        Assert.Equal(0, script.rigAnimator.Speed);
    }

    [Theory]
    [InlineData("wrong,revive", 1)]
    [InlineData("right,wrong,revive", 1)]
    [InlineData("right,right,wrong,revive", 2)]
    public void Level51AAsksAgainAfterARevivalOfEachPhase(string answers, int question)
    {
        using var player = new Player(new() { Level = "51A" }).Play(answers);
        var script = Scenes.Find<Level51A>()!;

        Assert.Equal(question, player.Question?.Step);
        Assert.Equal((false, question == 1), (script.isPhaseOne, script.isPhaseTwo));
        // The new prop is out on the routes that won the first phase and hidden after a skip. The
        // test compares the whole string, so another row that starts with a wrong answer needs
        // this condition widened.
        Assert.Equal(answers != "wrong,revive", script.propNewAnimator.Owner.IsActiveInHierarchy);
    }

    /// <summary>The rope's yank moves only along x, so the bench keeps to the ground where it stood.</summary>
    [Fact]
    public void Level51AsBenchIsYankedStraightAlongTheGround()
    {
        using var player = new Player(new() { Level = "51A" }).Play("");
        var bench = Scenes.Find<Level51A>()!.prankSequenceList[0].propsList[1];
        // The bench is the second prop of the first sequence. Its place is noted before the move,
        // because the yank has a target only for x and the other two axes can be judged only
        // against where it stood.
        var before = bench.propObject.Position;

        player.Plan(Move.Right);
        player.Run(1);

        Assert.Equal(bench.finalPos.X, bench.propObject.Position.X, 0.001f);
        // Compared without a tolerance: y and z must not be touched at all, whereas x is the end
        // of a tween and is allowed a millimetre.
        Assert.Equal((before.Y, before.Z), (bench.propObject.Position.Y, bench.propObject.Position.Z));
    }

    [Fact]
    public void Level56sVideoCardEndsTheLevelSootyWithTheBombGoneAndSaysSo()
    {
        using var player = new Player(new() { Level = "56" }).Play("right,rv");
        var script = Scenes.Find<LevelFiftySixA>()!;

        Assert.Equal((false, false), (script.nuclear.IsActiveInHierarchy, script.propAnimator.Owner.IsActiveInHierarchy));
        Assert.Equal(1, script.skinMatController.currentIndex);
        // The line is logged at Info level, so it is looked for in the log itself and not among
        // the journal's errors.
        Assert.Contains(Log.Recent, entry => entry is { Level: LogLevel.Info, PlainText: "RV Level Done" });
        Assert.False(script.isBonus);
    }

    /// <summary>Counted from the dial's answer: half speed from 5 s, a fifth from 6 s, and full speed again at 9.5 s.</summary>
    [Theory]
    [InlineData(5.5f, 0.5f)]
    [InlineData(7.5f, 0.2f)]
    [InlineData(9.8f, 1)]
    public void Level56sFullPowerVolleyPlaysInSlowMotion(float after, float speed)
    {
        using var player = new Player(new() { Level = "56" }).Play("right");
        var script = Scenes.Find<LevelFiftySixA>()!;
        player.Plan(Move.Right);
        // The first answer was journaled during Play, so the second Answered entry is the dial's.
        // From there 5.5 s falls in the half-speed stretch, 7.5 s in the slowest, and 9.8 s just
        // after full speed returns.
        player.RunUntil(() => player.Journal.All<LevelEvent.Answered>().Count == 2);

        player.Run(after);
        Assert.Equal((speed, speed), (script.rigAnimator.Speed, script.propAnimator.Speed));
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level29sBagPhaseStartsWithTheBagOpenTheShoesAndTabletAwayAndNoGlue(string answers)
    {
        using var player = new Player(new() { Level = "29" }).Play(answers);
        var script = Scenes.Find<LevelTwentyNineA>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal((true, false), (script.bagOpened.IsActiveInHierarchy, script.bagClosed.IsActiveInHierarchy));
        // In order: shoe, cockroach, tablet. These belong to other moments of the level and must
        // not lie about while the bag is open.
        Assert.Equal((false, false, false), (script.shoe.IsActiveInHierarchy, script.cockroch.IsActiveInHierarchy,
            script.iPad.IsActiveInHierarchy));
        Assert.Equal(0, script.glueVisual.animateddistance);
    }

    [Fact]
    public void Level29sWrongCardDrawsTheWholeBead()
    {
        using var player = new Player(new() { Level = "29" }).Play("right");
        var script = Scenes.Find<LevelTwentyNineA>()!;
        player.Plan(Move.Wrong);
        player.RunUntil(() => player.Journal["report"].Count == 2);

        // A step of zero adds nothing to the bead, so the call only asks for its state; false here
        // stands for a bead with nothing left to draw.
        Assert.False(script.glueVisual.manualglue(0));
    }

    [Theory]
    [InlineData("wrong,revive", 1)]
    [InlineData("right,wrong,revive", 1)]
    [InlineData("right,right,wrong,revive", 2)]
    public void Level29AAsksAgainAfterARevivalOfEachPhase(string answers, int question)
    {
        using var player = new Player(new() { Level = "29A" }).Play(answers);
        var script = Scenes.Find<LevelTwentyNineAExtra>()!;

        Assert.Equal(question, player.Question?.Step);
        // Here the extra phase is the last one, question 2; at question 1 both flags are down.
        Assert.Equal((false, question == 2), (script.isPhaseOne, script.isExtraPhase));
        Assert.Equal(0, script.glueVisualExtra.animateddistance);
    }

    [Fact]
    public void Level29AsLastPhaseLogsItsTwoLinesAndShowsItsPropsOnceAnswered()
    {
        using var player = new Player(new() { Level = "29A" }).Play("right,right");
        var script = Scenes.Find<LevelTwentyNineAExtra>()!;

        Assert.Equal(2, player.Question?.Step);
        player.Plan(Move.Wrong);
        // Stops on the step that logs the second line, so the props must be showing by then. The
        // two lines are matched in order and letter for letter, so correcting their spelling in
        // the script breaks this test.
        player.RunUntil(() => player.Journal["error"].Count == 2);
        Assert.Equal(["EXTRA Phaes Started", "do it here"], player.Journal["error"]);
        Assert.True(script.extraProps.Owner.IsActiveInHierarchy);
    }
}
