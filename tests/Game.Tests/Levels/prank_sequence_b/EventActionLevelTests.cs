/*
 * Times three prank levels on a bare stage and checks the actions that their animation clips call.
 * On this stage the level's own script runs against plain props, so the tests can call an action
 * directly, as a clip would, and see which particles, glue beads or animators respond. The flow is
 * the same throughout: build a Player from BarePrankLevels, play a list of answers, find the
 * script in the scene, then read its props or the journal. Relay components sit between clips and
 * scripts, and one test covers them alone. The tests on animator messages depend on when recording
 * starts, as the list holds only what is sent afterwards.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Levels 61, 63 and 77, whose clips call the script's actions, played by their own scripts on the bare stage.</summary>
public sealed class EventActionLevelTests
{
    /// <summary>
    /// Seconds count from the start for an empty list and otherwise from the last move, with 0.1 s
    /// allowed either way. Where the report and the question share a time, as on level 61 at 11 s,
    /// the next question is asked as the phase is reported. Level 77 leaves 0.9 s between them,
    /// because its question hangs on a clip's event.
    /// </summary>
    [Theory]
    [InlineData("61", "", Until.Question, 2.75)]
    [InlineData("61", "right", Until.Report, 11)]
    [InlineData("61", "right", Until.Question, 11)]
    [InlineData("61", "wrong", Until.Report, 10)]
    [InlineData("61", "wrong,revive", Until.Question, 0)]
    [InlineData("61", "right,right", Until.Report, 11.1)]
    [InlineData("61", "right,wrong", Until.Report, 11.1)]
    [InlineData("61", "right,wrong,revive", Until.Question, 0)]
    [InlineData("63", "", Until.Question, 1.75)]
    [InlineData("63", "right", Until.Report, 22.25)]
    [InlineData("63", "right", Until.Question, 22.25)] // Asked outright, as the camera follows him.
    [InlineData("63", "wrong", Until.Report, 17.25)]
    [InlineData("63", "wrong,revive", Until.Question, 0)]
    [InlineData("63", "right,right", Until.Report, 3.5)]
    [InlineData("63", "right,wrong", Until.Report, 4)]
    [InlineData("63", "right,wrong,revive", Until.Question, 0)]
    [InlineData("77", "", Until.Question, 1.75)]
    [InlineData("77", "right", Until.Report, 5.35)]
    [InlineData("77", "right", Until.Question, 6.25)] // His clip of key 5, fired 0.1 s before the report, asks it a second in.
    [InlineData("77", "wrong", Until.Report, 6.75)]
    [InlineData("77", "right,right", Until.Report, 8.25)]
    [InlineData("77", "right,wrong", Until.Report, 5.75)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(BarePrankLevels.Playing(level), answers, until), 0.1);

    /// <summary>
    /// The same delegates are fired twice, first with nothing bound, where a throw would fail the
    /// test, and then with one listener on each event. The expected list follows the order of
    /// firing, so a relay wired to the wrong event shows up as a wrong word in its place.
    /// </summary>
    [Fact]
    public void ARelayPassesItsEventToWhatIsBoundAndDoesNothingWithoutABinding()
    {
        var (one, particle, seventy) = (new AnimEvent61(), new AnimEvent61_Particle(), new AnimEvent77());
        Action[] fire = [one.AnimEvent, particle.PlayParticle, seventy.OnPlayFallFlat, seventy.IdleTwoHit, seventy.StartQuestion,
            seventy.AnimEventSeventy, seventy.StartIdle2];
        foreach (var relay in fire) relay();

        List<string> heard = [];
        one.OnAnimEvent += () => heard.Add("event");
        particle.OnParticleEvent += () => heard.Add("particle");
        seventy.OnPlayFall += () => heard.Add("fall");
        seventy.OnIdleTwo += () => heard.Add("idle two");
        seventy.OnQuestionEvent += () => heard.Add("question");
        seventy.OnAnimEvent += () => heard.Add("seventy");
        seventy.OnIdleEvent += () => heard.Add("idle");
        foreach (var relay in fire) relay();
        Assert.Equal(["event", "particle", "fall", "idle two", "question", "seventy", "idle"], heard);
    }

    /// <summary>
    /// The poison flag is expected only while a failed second prank stands. The revive clears it,
    /// and a failed first prank followed by a revive does not leave it set.
    /// </summary>
    [Theory]
    [InlineData("right,right", false)]
    [InlineData("right,wrong", true)]
    [InlineData("right,wrong,revive", false)]
    [InlineData("wrong,revive", false)]
    public void Level61SplashesTheSeaweedOnlyAfterAFailedSecondPrankUntilTheRestage(string answers, bool poisoned)
    {
        // Both particle systems are stopped before the relay is called, so that whatever plays
        // afterwards was started by this call and not by the level's earlier course.
        using var player = new Player(BarePrankLevels.Playing("61")).Play(answers);
        var script = Scenes.Find<Level61Gameplay>()!;
        var (net, seaweed) = (script.prankSequenceList[1].propsList[0].propsParticle[0], script.prankSequenceList[1].propsList[1].propsParticle[0]);
        net.Stop();
        seaweed.Stop();

        script.playerAnimatorReference.Owner.Get<AnimEvent61_Particle>().PlayParticle();
        Assert.Equal(poisoned, script.isPoison);
        // Exactly one of the two has to play: the net when the flag is off, the seaweed when it is
        // on.
        Assert.Equal((!poisoned, poisoned), (net.IsPlaying, seaweed.IsPlaying));
    }

    /// <summary>
    /// Both revives lead to the second question, but from different stages: one skips the first
    /// phase outright, the other has played it to its end. The pond has to look the same either
    /// way, apart from the props that only a skip removes.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level61RestagesThePondAndReplaysKeyZeroWithItsEvents(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("61")).Play(answers);
        var sequences = Scenes.Find<Level61Gameplay>()!.prankSequenceList;

        Assert.Equal(1, player.Question?.Step);
        // Played by his clip of key 0, also where the failed first prank never fired it.
        Assert.True(sequences[0].propsList[4].propsParticle[0].IsPlaying);
        Assert.True(sequences[0].propsList[2].propObject.IsActive && !sequences[1].propsList[3].propObject.IsActive);
        Assert.True(sequences[1].propsList[1].propObject.IsActive && sequences[1].propsList[2].propObject.IsActive);
        // A skipped first phase takes its goldfish and its piranha away.
        bool skipped = answers == "wrong,revive";
        Assert.Equal(skipped, !sequences[0].propsList[0].propObject.IsActive && !sequences[0].propsList[1].propObject.IsActive);
    }

    /// <summary>
    /// The bead is an index into the first sequence's props: 9 is the honey and 8 the glue. A
    /// failed first prank switches to glue, and the last case shows that the revive does not switch
    /// it back.
    /// </summary>
    [Theory]
    [InlineData("", 9)]
    [InlineData("right", 9)]
    [InlineData("wrong", 8)]
    [InlineData("wrong,revive", 8)]
    public void Level63SpreadsHoneyUnlessAFirstPrankFailedAndThenGlueForTheRestOfTheLevel(string answers, int bead)
    {
        using var player = new Player(BarePrankLevels.Playing("63")).Play(answers);
        var props = Scenes.Find<Level63Gameplay>()!.prankSequenceList[0].propsList;

        // The action is called by hand as the clip would call it, and 0.2 s is enough for the
        // chosen bead to start growing.
        Scenes.Find<Level63Gameplay>()!.PlayLotion();
        player.Run(0.2f);
        Assert.True(props[bead].propObject.Get<GlueVisual>().animateddistance > 0);
        // The two indices add up to 17, so 17 - bead is the other bead: 8 for 9 and 9 for 8. It
        // has to stay at zero. The matching particles sit two places before the bead, at 7 or 6.
        Assert.Equal(0, props[17 - bead].propObject.Get<GlueVisual>().animateddistance);
        Assert.True(props[bead - 2].propsParticle[0].IsPlaying);
    }

    /// <summary>
    /// The list of answers takes the level through a failure, a restage and a success, so a line
    /// logged again by the restage would make the list longer. The text is compared in full, with
    /// its trailing space.
    /// </summary>
    [Theory]
    [InlineData("63")]
    [InlineData("77")]
    public void TheStartLineIsLoggedOnceAsAnError(string level)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play("wrong,revive,right");
        Assert.Equal(["STARTEDDDD ================== "], player.Journal.All<LogEntry>()
            .Where(logged => logged.Level >= LogLevel.Error).Select(logged => logged.PlainText));
    }

    /// <summary>
    /// The same right answer has to do three things: swap the water's shared material, start the
    /// fourth particle system of one prop and leave another prop's animator enabled.
    /// </summary>
    [Fact]
    public void Level63FreezesThePondAndHimOnTheRightSecondPrank()
    {
        using var player = new Player(BarePrankLevels.Playing("63")).Play("right,right");
        var script = Scenes.Find<Level63Gameplay>()!;

        Assert.Same(script.freezeMat, script.waterMesh.SharedMaterial);
        Assert.True(script.prankSequenceList[1].propsList[2].propsParticle[3].IsPlaying);
        Assert.True(script.prankSequenceList[1].propsList[0].propObject.Get<Animator>().Enabled);
    }

    [Fact]
    public void Level77WaitsForHisClipToAskTheSecondQuestion()
    {
        // An empty list brings the level up to its first question. The answer is then planned by
        // hand, so that the test can stop at the report and look at the gap before the next
        // question.
        using var player = new Player(BarePrankLevels.Playing("77")).Play("");
        var script = Scenes.Find<Level77Gameplay>()!;
        player.Plan(Move.Right);
        player.RunUntil(() => player.Journal.All<LevelEvent.PhaseReported>().Count > 0);

        // The script has already moved on to the second phase here, yet the journal still holds
        // only the first question. The two runs below bracket the clip's event: no second question
        // 0.2 s short of EventSeconds, and one by 0.1 s past it.
        Assert.Equal(1, script.currentPhaseIndex);
        Assert.Single(player.Journal.All<LevelEvent.QuestionAsked>());
        player.Run(BarePrankLevels.EventSeconds - 0.2f);
        Assert.Single(player.Journal.All<LevelEvent.QuestionAsked>());
        player.Run(0.3f);
        Assert.Equal(1, player.Journal.All<LevelEvent.QuestionAsked>().Last().Step);
    }

    /// <summary>
    /// The order is read from positions in the journal: the last asking of step 1 has to stand
    /// before the last ad outcome that was granted. Winning afterwards shows that a question asked
    /// that early can still be answered.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level77AsksTheSecondQuestionFromHisClipWhileTheRevivesVideoPlays(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("77")).Play(answers);
        var entries = player.Journal.Entries;
        int asked = entries.Index().Last(entry => entry.Item.Subject is LevelEvent.QuestionAsked { Step: 1 }).Index;
        int granted = entries.Index().Last(entry => entry.Item.Subject is AdOutcome { Result: AdResult.Granted }).Index;

        Assert.True(asked < granted);
        Assert.Equal(1, player.Question?.Step);
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    [Fact]
    public void Level77sFaintFiresKeyTwoOnHimAloneAndTheRightPrankOnThePropsAlone()
    {
        // Recording starts only after the first answer, so nothing from phase one is in the list.
        using var player = new Player(BarePrankLevels.Playing("77")).Play("right");
        var script = Scenes.Find<Level77Gameplay>()!;
        string key = script.animationKeyList[Level77Gameplay.SecondSuccess];
        var sent = Recording();

        player.Play("right");
        // The right answer sends the key to the props; this call, made by hand in place of the
        // clip's, sends it to him. A key sent to both by either one would add a third or fourth
        // name to the list.
        script.PlayPlayerSuccess();
        player.Run(0.5f);
        Assert.Equal(["Props", "Him"], sent.Where(message => message.Name == key).Select(message => message.Animator.Owner.Name));
    }

    /// <summary>
    /// Returns a list that goes on filling as the level runs, so it has to be made before the
    /// moment under test. Only triggers are kept, and those of animators under the level's UI are
    /// dropped, as they would mix with the messages of the stage.
    /// </summary>
    static List<AnimatorMessage> Recording()
    {
        List<AnimatorMessage> sent = [];
        Animator.Sent += message =>
        {
            if (message.Kind == ParameterKind.Trigger && !message.Path.StartsWith("Level UI")) sent.Add(message);
        };
        return sent;
    }
}
