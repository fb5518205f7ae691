/*
 * Drives levels 8, 12, 20, 53 and 59 through scripted answers and checks what their clip events do
 * to questions, reports and animator triggers. Apart from StagedTimes, which goes through
 * LevelTimes, the tests create a Player, play answers, then find the live level script and read it
 * beside the player's journal. A clip is rebound only once the script exists and before the clip
 * is due. Trigger checks call Recording first, act, and then filter the list with Triggers. Steps
 * count from zero, so step 1 is the second question, while reported phases count from one.
 */
namespace Gigglewick.Game.Tests;

/// <summary>
/// The levels whose clips call a receiver of their own, and level 20, whose opening waits for one: their revives, and clip events
/// that come early, late, twice or not at all. Played on the bare stage of <see cref="BarePrankLevels"/>.
/// </summary>
public sealed class AnimationEventLevelTests
{
    /// <summary>The staged levels, whose clips report the first phase or start the first question at their own frames.</summary>
    [Theory]
    [InlineData("12", "", Until.Question, 3)]
    [InlineData("12", "right", Until.Report, 9)] // As the flame goes out.
    [InlineData("12", "right", Until.Question, 12.5)]
    [InlineData("12", "wrong", Until.Report, 11.5)]
    [InlineData("12", "wrong,revive", Until.Question, 2)]
    [InlineData("12", "right,right", Until.Report, 7.5)]
    [InlineData("12", "right,wrong", Until.Report, 8.5)]
    [InlineData("8", "", Until.Question, 3)]
    [InlineData("8", "right", Until.Report, 5.5)] // As the shock wears off.
    [InlineData("8", "right", Until.Question, 8)]
    [InlineData("8", "wrong", Until.Report, 11.5)]
    [InlineData("8", "right,wrong,revive", Until.Question, 2)]
    [InlineData("8", "right,right", Until.Report, 9)]
    [InlineData("8", "right,wrong", Until.Report, 9.5)]
    [InlineData("53", "", Until.Question, 5)]
    [InlineData("53", "right", Until.Report, 9.5)]
    [InlineData("53", "right", Until.Question, 10)]
    [InlineData("53", "wrong", Until.Report, 11.5)]
    [InlineData("53", "wrong,revive", Until.Question, 2.5)]
    [InlineData("53", "right,right", Until.Report, 12)]
    [InlineData("53", "right,wrong", Until.Report, 13)]
    [InlineData("59", "", Until.Question, 4.5)] // His opening game lasts 2.5 s.
    [InlineData("59", "right", Until.Report, 15.5)]
    [InlineData("59", "right", Until.Question, 16)]
    [InlineData("59", "wrong", Until.Report, 10)]
    [InlineData("59", "wrong,revive", Until.Question, 6)]
    [InlineData("59", "right,right", Until.Report, 14)]
    [InlineData("59", "right,wrong", Until.Report, 11.5)]
    [InlineData("20", "right", Until.Report, 4.27)]
    [InlineData("20", "wrong", Until.Report, 5.52)]
    [InlineData("20", "wrong,revive", Until.Question, 0)]
    [InlineData("20", "right,right", Until.Report, 8)]
    [InlineData("20", "right,wrong", Until.Report, 8)]
    [InlineData("20", "right,rv", Until.Report, 13.2)]
    [InlineData("20", "wrong,revive,rv", Until.Report, 13.2)]
    public void StagedTimes(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// The cases cover failure in the first phase and in the second, because the pre-reset must be
    /// inert from either one.
    /// </summary>
    [Theory]
    [InlineData("8", "wrong")]
    [InlineData("12", "right,wrong")]
    [InlineData("53", "wrong")]
    [InlineData("59", "right,wrong")]
    public void ThePreResetOfARevivePutsNothingBack(string level, string answers)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play(answers);
        var script = Scenes.Find<AnimationEventLevel>()!;
        // The phase, the trigger list and the question count are all taken after the failure, so
        // the checks below see only what the pre-reset causes.
        int phase = script.currentPhaseIndex;
        var sent = Recording();
        int asked = player.Journal.All<LevelEvent.QuestionAsked>().Count;
        // The player is stopped from acting by itself, so that it cannot move the level on during
        // the ten seconds that follow.
        player.ActsByItself = false;

        ((IPrankBehaviour)script).ResetPhase(PrankLevelBehaviour.PreReset);
        // A reset that started a routine would show its effect late, so time has to pass before
        // the state is compared.
        player.Run(10);

        Assert.Equal(phase, script.currentPhaseIndex);
        Assert.Empty(sent);
        Assert.Equal(asked, player.Journal.All<LevelEvent.QuestionAsked>().Count);
    }

    /// <summary>
    /// The expected triggers are space-separated and in sending order. A repeated word means a
    /// repeated trigger: "skip skip" demands exactly two, and a single one would fail.
    /// </summary>
    [Theory]
    [InlineData("12", "wrong", "skip", "Tools", "bottleLoop")]
    [InlineData("12", "right,wrong", "ResetTwo", "Tools", "bottleLoop")]
    [InlineData("8", "wrong", "skip", "Tools", "toolReset")]
    [InlineData("8", "right,wrong", "ResetTwo", "Tools", "toolReset")]
    [InlineData("53", "wrong", "ResetOne gmreset ResetTwo", "Street", "ResetOne gmreset ResetTwo")]
    [InlineData("53", "right,wrong", "ResetTwo", "Street", "ResetTwo")]
    [InlineData("59", "wrong", "skip skip", "Console", "skip")]
    [InlineData("59", "right,wrong", "ResetTwo", "Console", "ResetTwo")]
    public void TheGrantedReviveResetsTheAnimatorsAndAsksTheSecondQuestionOnce(
        string level, string answers, string toHim, string other, string toOther)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play(answers);
        // Recording starts after the failure, so the triggers of the pranks themselves stay out of
        // the list.
        var sent = Recording();
        player.Play("revive");

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(1, Scenes.Find<AnimationEventLevel>()!.currentPhaseIndex);
        Assert.Single(player.Journal.All<LevelEvent.QuestionAsked>(), asked => asked.Step == 0);
        // After "wrong" the second question is first asked by the revive, which gives 1. After
        // "right,wrong" it was asked before the failure and again after the revive, which gives 2.
        Assert.Equal(answers == "wrong" ? 1 : 2, player.Journal.All<LevelEvent.QuestionAsked>().Count(asked => asked.Step == 1));
        Assert.Equal(toHim.Split(' '), Triggers(sent, "Him"));
        Assert.Equal(toOther.Split(' '), Triggers(sent, other));

        // Playing on to success shows that the reset left the level able to finish, not merely
        // showing a question.
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    [Theory]
    [InlineData("wrong")]
    [InlineData("right,wrong")]
    public void Level12StopsTheFizzOnEitherRevive(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("12")).Play(answers);
        var fizz = Scenes.Find<Level12AnimationEvents>()!;
        // The fizz is started by hand, so that there is something to stop even where only the
        // first prank was played.
        fizz.MentosParticlePlay();

        player.Play("revive");
        Assert.False(fizz.mentosParticle.IsPlaying);
    }

    /// <summary>His clip of the right first outcome is rebound to report at this time, or not at all.</summary>
    [Theory]
    [InlineData("12", 12.5, 1.0)]
    [InlineData("12", 12.5, 14.0)]
    [InlineData("12", 12.5, null)]
    [InlineData("8", 8.0, 1.0)]
    [InlineData("8", 8.0, 9.0)]
    [InlineData("8", 8.0, null)]
    public void TheSecondQuestionComesOnTimeWhetherHisClipReportsEarlyLateOrNever(string level, double question, double? clipReports)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play("");
        var script = Scenes.Find<AnimationEventLevel>()!;
        var receiver = Scenes.Find<AnimationEventReceiver>()!;
        // The state is addressed as choice and outcome joined by a slash. A null time binds an
        // empty clip, which never calls the receiver; otherwise the clip pauses for that long and
        // then reports.
        script.playerAnimatorReference.WithState($"{AnimationEventLevel.ChoiceOne}/{AnimationEventLevel.SucOne}",
            clipReports is { } at ? Clip.Pause((float)at).Then(receiver.EndOfPhaseOneSuc) : Clip.Empty);

        player.Play("right");
        var answered = player.Journal.Entries.Last(entry => entry.Subject is LevelEvent.Answered);
        var asked = player.Journal.Entries.Last(entry => entry.Subject is LevelEvent.QuestionAsked);
        // The gap runs from the last answer to the last question, so the opening question and its
        // delay do not count. It must stay the same for all three clips of a level, to within 0.1
        // s.
        Assert.Equal(question, asked.Time - answered.Time, 0.1);

        // This leaves room for the late report. In level 12 his reaction starts about 3 s after
        // the answer, so a clip reporting at 14 s does so at about 17 s, before the 18.5 s reached
        // here.
        player.Run(6);
        var reports = player.Journal.All<LevelEvent.PhaseReported>();
        // The level does not make up a report that the clip never sent, and it asks its question
        // regardless.
        Assert.Equal(clipReports is null ? 0 : 1, reports.Count);
        Assert.All(reports, report => Assert.Equal((1, false), (report.Phase, report.IsFinal)));
        // A report that arrives while the second question is already open must not end the level.
        Assert.NotEqual(GameScreen.Failure, player.Screen);

        player.Play("right");
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    /// <summary>
    /// The report has to come before the question, which these levels ask 0.5 s later: 9.5 s
    /// against 10 s in level 53, and 15.5 s against 16 s in level 59.
    /// </summary>
    [Theory]
    [InlineData("53", 9.5)]
    [InlineData("59", 15.5)]
    public void TheStationLevelsReportTheirFirstPhaseOnceByThemselves(string level, double reported)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play("right");
        var answered = player.Journal.Entries.Last(entry => entry.Subject is LevelEvent.Answered);
        // Single fails on a second report as well as on a missing one, so a clip and a script both
        // reporting would be caught.
        var report = Assert.Single(player.Journal.Entries, entry => entry.Subject is LevelEvent.PhaseReported);
        Assert.Equal(reported, report.Time - answered.Time, 0.1);
        Assert.Equal(1, player.Question?.Step);
    }

    [Fact]
    public void Level59PlaysItsSetAlongOnlyWhileTheFirstOfItsAnimatorsIsSet()
    {
        using var player = new Player(BarePrankLevels.Playing("59")).Play("");
        var script = Scenes.Find<level59Gameplay>()!;
        var sent = Recording();
        // The entry is cleared after the first question and before the answer, so only the
        // triggers of the first outcome are affected.
        script.envAnimators[0] = null;

        player.Play("right");
        // He still gets his own trigger, which shows that the missing animator silences the set
        // and not the whole prank.
        Assert.Equal(["ChoiceOne"], Triggers(sent, "Him"));
        Assert.Empty(Triggers(sent, "Console"));
    }

    [Fact]
    public void Level59AsksItsFirstQuestionOnceForEachKickStartAndNeverWithoutOne()
    {
        using var player = new Player(BarePrankLevels.Playing("59")).Play("");
        var receiver = Scenes.Find<Level59AnimationEvents>()!;
        // The opening clip has already kicked once to bring up the question, so this second kick
        // should raise the count to 2.
        receiver.KickStart();
        // The question follows a kick by about 2 s, since the clip kicks after 1 s and the
        // question comes at 3 s. Three seconds therefore cover it.
        player.Run(3);
        Assert.Equal(2, player.Journal.All<LevelEvent.QuestionAsked>().Count(asked => asked.Step == 0));

        using var unkicked = new Player(BarePrankLevels.Playing("59"));
        // The script must exist before its clip can be replaced, yet the opening must not have
        // been played through, so the run stops as soon as the script is found.
        unkicked.RunUntil(() => Scenes.Find<level59Gameplay>() is not null);
        Scenes.Find<level59Gameplay>()!.playerAnimatorReference.WithState(AnimationEventLevel.AnimStart, Clip.Empty);
        // Twenty seconds is far beyond the usual 3 s, so a question that is still missing is not
        // just late.
        unkicked.Run(20);
        Assert.Null(unkicked.Question);
    }

    [Theory]
    [InlineData("right,right")]
    [InlineData("right,wrong")]
    public void Level59GlidesTheCanFiveUnitsAlongZAndPutsItBackOnARevive(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("59")).Play(answers);
        var can = Scenes.Find<level59Gameplay>()!.Owner.Get<EnergyDrinkCanDisappear>();
        // The offset is taken from the can's own stored root position, so the check holds wherever
        // the stage puts the can.
        Assert.Equal(can.rootPos + new Vector3(0, 0, 5), can.CanObj.Position);

        // Only the failed ending offers a revive; after "right,right" the level is won and the can
        // stays where it glided to.
        if (answers.EndsWith("wrong"))
        {
            player.Play("revive");
            Assert.Equal(can.rootPos, can.CanObj.Position);
        }
    }

    /// <summary>
    /// The normal time includes the 1 s that the clip takes to call. An early call is remembered,
    /// so that wait falls away: 4.55 - 1 = 3.55.
    /// </summary>
    [Theory]
    [InlineData(false, 4.55)]
    [InlineData(true, 3.55)]
    public void Level20AsksOnceHisClipHasCalledWhetherTheCallCameEarlyOrTwice(bool early, double question)
    {
        using var player = new Player(BarePrankLevels.Playing("20"));
        player.RunUntil(() => Scenes.Find<Animation20Event>() is not null);
        var events = Scenes.Find<Animation20Event>()!;
        var script = Scenes.Find<Level20Gameplay>()!;
        // This call comes before the level has begun to wait for it, and must be kept rather than
        // lost.
        if (early) events.FinishCommonEvent();
        // Key 8 calls it twice.
        script.playerAnimatorReference.WithState(script.animationKeyList[Level20Gameplay.Settling],
            Clip.Pause(BarePrankLevels.Level20EventSeconds).Then(events.FinishCommonEvent).Hold(0.5f).Then(events.FinishCommonEvent));

        player.Play("");
        // The clip's second call comes 0.5 s after its first, so these three seconds let it arrive
        // and give a wrongly repeated question time to appear.
        player.Run(3);
        var started = player.Journal.Entries.Single(entry => entry.Subject is LevelEvent.Started);
        var asked = Assert.Single(player.Journal.Entries, entry => entry.Subject is LevelEvent.QuestionAsked);
        // The time is measured from the start of the level, as no answer has been given yet.
        Assert.Equal(question, asked.Time - started.Time, 0.1);
    }

    [Fact]
    public void Level20NeverAsksWithoutHisClip()
    {
        using var player = new Player(BarePrankLevels.Playing("20"));
        player.RunUntil(() => Scenes.Find<Level20Gameplay>() is not null);
        var script = Scenes.Find<Level20Gameplay>()!;
        // With an empty clip nobody calls the event, and the level has no timeout of its own to
        // fall back on.
        script.playerAnimatorReference.WithState(script.animationKeyList[Level20Gameplay.Settling], Clip.Empty);

        player.Run(20);
        Assert.Null(player.Question);
        Assert.False(script.isCommonFuuDone);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level20RestagesTheSecondPhaseBehindTheVideoAndLeavesPhaseOnesSlidesWhereTheyAre(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("20")).Play(answers);
        var script = Scenes.Find<Level20Gameplay>()!;
        var sequences = script.prankSequenceList;

        Assert.Equal((1, 1), (player.Question?.Step, script.currentPhaseIndex));
        Assert.True(sequences[1].propsList[1].propObject.IsActive && sequences[1].propsList[2].propObject.IsActive);
        // A strength of 0 must hold on both paths, whether or not the second phase got as far as
        // changing the mask.
        Assert.Equal(0, script.skinMatController.GetMatCurrentValue(Level20Gameplay.Unmasked, Level20Gameplay.MaskStrength));
        var slid = sequences[0].propsList[0];
        // The first phase's prop must still be at the end of its slide. Only X is compared, so its
        // other coordinates are not covered here.
        Assert.Equal(slid.finalPos.X, slid.propObject.Position.X, 0.001f);
    }

    /// <summary>
    /// The completed phase is that of the question at which the present was taken. After
    /// "wrong,revive" it is 2, because the revive moves on to the second question.
    /// </summary>
    [Theory]
    [InlineData("rv", 1)]
    [InlineData("right,rv", 2)]
    [InlineData("wrong,revive,rv", 2)]
    public void Level20sPresentWinsFromEitherQuestion(string answers, int phase)
    {
        using var player = new Player(BarePrankLevels.Playing("20")).Play(answers);
        var script = Scenes.Find<Level20Gameplay>()!;

        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.Equal(phase, script.last_completed_phase);
        // Zero or less is accepted, so a fade whose last step passes zero still counts as
        // finished.
        Assert.True(script.skinMatController.GetMatCurrentValue(Level20Gameplay.Plastered, Level20Gameplay.MaskStrength) <= 0);
    }

    /// <summary>
    /// Returns a live list: the handler goes on adding to it after this method returns, so a caller
    /// takes it before acting and reads it afterwards.
    /// </summary>
    static List<AnimatorMessage> Recording()
    {
        List<AnimatorMessage> sent = [];
        Animator.Sent += message =>
        {
            // Only triggers matter to these tests, and those of the level's interface are dropped
            // by the start of their path.
            if (message.Kind == ParameterKind.Trigger && !message.Path.StartsWith("Level UI")) sent.Add(message);
        };
        return sent;
    }

    /// <summary>
    /// Keeps the order of sending and any duplicates, and gives an empty list for an animator that
    /// was sent nothing. The name must match the animator's owner exactly.
    /// </summary>
    static List<string> Triggers(List<AnimatorMessage> sent, string animator) =>
        [.. sent.Where(message => message.Animator.Owner.Name == animator).Select(message => message.Name)];
}
