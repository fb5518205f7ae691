/*
 * Runs twelve levels through scripted answers and checks both when they ask or report and what
 * state their scripts leave behind. One theory holds the timing table and measures through
 * LevelTimes; the other tests play to a chosen point, find the level's live script and inspect its
 * props. The revive tests cover two paths to the same second question: "wrong,revive", where the
 * second prank never ran, and "right,wrong,revive", where it ran and failed. Props are picked by
 * their index in prankSequenceList and propsList, so reordering those lists changes what is
 * checked.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Prank-sequence levels played by their own scripts on a bare stage, timed and revived.</summary>
public sealed class BarePrankLevelTests
{
    /// <summary>
    /// The seconds count from the last entry of the answers, or from the start of the level if
    /// there is none. For level 8, "right" gives a report at 6.5 and the question at 8, so the
    /// question follows the report by 1.5 s. A zero after a revive means that the question is there
    /// at once. Each value may be off by 0.1 s.
    /// </summary>
    [Theory]
    [InlineData("52", "", Until.Question, 2.5)]
    [InlineData("52", "right", Until.Report, 8.5)]
    [InlineData("52", "right", Until.Question, 8.5)]
    [InlineData("52", "wrong", Until.Report, 8)]
    [InlineData("52", "wrong,revive", Until.Question, 0)]
    [InlineData("52", "right,right", Until.Report, 8)]
    [InlineData("52", "right,wrong", Until.Report, 7.5)]
    [InlineData("52", "right,wrong,revive", Until.Question, 0)]
    [InlineData("52A", "", Until.Question, 2.5)]
    [InlineData("52A", "right", Until.Report, 8)]
    [InlineData("52A", "right", Until.Question, 8)]
    [InlineData("52A", "wrong", Until.Report, 8)]
    [InlineData("52A", "wrong,revive", Until.Question, 0)]
    [InlineData("52A", "right,right", Until.Report, 7.5)]
    [InlineData("52A", "right,right", Until.Question, 7.5)]
    [InlineData("52A", "right,wrong", Until.Report, 7.5)]
    [InlineData("52A", "right,wrong,revive", Until.Question, 0)]
    [InlineData("52A", "right,right,right", Until.Report, 8.05)] // And a frame for each thumbtack.
    [InlineData("52A", "right,right,wrong", Until.Report, 5.5)]
    [InlineData("52A", "right,right,wrong,revive", Until.Question, 0)]
    [InlineData("20", "", Until.Question, 4.55)] // His clip lets the question come 1 s after key 8.
    [InlineData("20", "right", Until.Report, 4.27)] // Each slide takes 0.5 s.
    [InlineData("20", "right", Until.Question, 7.3)]
    [InlineData("20", "wrong", Until.Report, 5.52)]
    [InlineData("20", "wrong,revive", Until.Question, 0)]
    [InlineData("20", "right,right", Until.Report, 8)] // The fade takes a second of it.
    [InlineData("20", "right,wrong", Until.Report, 8)]
    [InlineData("20", "right,wrong,revive", Until.Question, 0)]
    [InlineData("20", "rv", Until.Report, 13.2)]
    [InlineData("20", "right,rv", Until.Report, 13.2)]
    [InlineData("20", "wrong,revive,rv", Until.Report, 13.2)]
    [InlineData("12", "", Until.Question, 3)]
    [InlineData("12", "right", Until.Report, 8)] // His clip reports it 5 s into his reaction.
    [InlineData("12", "right", Until.Question, 12.5)]
    [InlineData("12", "wrong", Until.Report, 11.5)]
    [InlineData("12", "wrong,revive", Until.Question, 2)]
    [InlineData("12", "right,right", Until.Report, 7.5)]
    [InlineData("12", "right,wrong", Until.Report, 8.5)]
    [InlineData("12", "right,wrong,revive", Until.Question, 2)]
    [InlineData("8", "", Until.Question, 3)] // Its two ends of frame end the frames that they are yielded in.
    [InlineData("8", "right", Until.Report, 6.5)] // His clip reports it 5 s into his reaction.
    [InlineData("8", "right", Until.Question, 8)]
    [InlineData("8", "wrong", Until.Report, 11.5)]
    [InlineData("8", "wrong,revive", Until.Question, 2)]
    [InlineData("8", "right,right", Until.Report, 9)]
    [InlineData("8", "right,wrong", Until.Report, 9.5)]
    [InlineData("8", "right,wrong,revive", Until.Question, 2)]
    [InlineData("53", "", Until.Question, 5)]
    [InlineData("53", "right", Until.Report, 9.5)]
    [InlineData("53", "right", Until.Question, 10)]
    [InlineData("53", "wrong", Until.Report, 11.5)]
    [InlineData("53", "wrong,revive", Until.Question, 2.5)]
    [InlineData("53", "right,right", Until.Report, 12)]
    [InlineData("53", "right,wrong", Until.Report, 13)]
    [InlineData("53", "right,wrong,revive", Until.Question, 2.5)]
    [InlineData("59", "", Until.Question, 3)] // His opening clip kicks it off after 1 s.
    [InlineData("59", "right", Until.Report, 15.5)]
    [InlineData("59", "right", Until.Question, 16)]
    [InlineData("59", "wrong", Until.Report, 10)]
    [InlineData("59", "wrong,revive", Until.Question, 6)]
    [InlineData("59", "right,right", Until.Report, 14)]
    [InlineData("59", "right,wrong", Until.Report, 11.5)]
    [InlineData("59", "right,wrong,revive", Until.Question, 6)]
    [InlineData("13", "", Until.Question, 0)]
    [InlineData("13", "right", Until.Report, 3.5)] // Each slide takes 0.5 s; the bead here is squeezed out in a frame.
    [InlineData("13", "right", Until.Question, 10.5)]
    [InlineData("13", "wrong", Until.Report, 9)]
    [InlineData("13", "wrong,revive", Until.Question, 0)]
    [InlineData("13", "right,right", Until.Report, 10.1)]
    [InlineData("13", "right,wrong", Until.Report, 11.6)]
    [InlineData("13", "right,wrong,revive", Until.Question, 0)]
    [InlineData("36", "", Until.Question, 1)]
    [InlineData("36", "right", Until.Report, 8.9)]
    [InlineData("36", "right", Until.Question, 11.15)] // Asked outright, at the stop where phase one ended.
    [InlineData("36", "wrong", Until.Report, 15.25)]
    [InlineData("36", "wrong,revive", Until.Question, 0)]
    [InlineData("36", "right,right", Until.Report, 13.3)] // The belt slides in for 0.5 s.
    [InlineData("36", "right,wrong", Until.Report, 7.25)]
    [InlineData("36", "right,wrong,revive", Until.Question, 0)]
    [InlineData("37", "", Until.Question, 1)]
    [InlineData("37", "right", Until.Report, 8.6)] // It waits for the slide, which starts when the camera arrives.
    [InlineData("37", "right", Until.Question, 12.6)]
    [InlineData("37", "wrong", Until.Report, 13.1)]
    [InlineData("37", "wrong,revive", Until.Question, 0)]
    [InlineData("37", "right,right", Until.Report, 8.1)]
    [InlineData("37", "right,wrong", Until.Report, 6.85)] // The slide lingers 0.5 s after it hands the prop over.
    [InlineData("37", "right,wrong,revive", Until.Question, 0)]
    [InlineData("41", "", Until.Question, 1)]
    [InlineData("41", "right", Until.Report, 10.5)]
    [InlineData("41", "right", Until.Question, 12.5)]
    [InlineData("41", "wrong", Until.Report, 11.1)] // Three props turn 0.3 s apart.
    [InlineData("41", "wrong,revive", Until.Question, 0)]
    [InlineData("41", "right,right", Until.Report, 15.75)]
    [InlineData("41", "right,wrong", Until.Report, 15)]
    [InlineData("41", "right,wrong,revive", Until.Question, 0)]
    [InlineData("14", "", Until.Question, 1.75)] // With key 11, wherever the camera is.
    [InlineData("14", "right", Until.Report, 2.85)]
    [InlineData("14", "right", Until.Question, 6.85)]
    [InlineData("14", "wrong", Until.Report, 4.75)]
    [InlineData("14", "wrong,revive", Until.Question, 1)]
    [InlineData("14", "right,right", Until.Report, 9.5)]
    [InlineData("14", "right,wrong", Until.Report, 9.25)] // The turn takes 2.25 s of it.
    [InlineData("14", "right,wrong,revive", Until.Question, 1)]
    [InlineData("14", "rv", Until.Report, 16.5)]
    [InlineData("14", "right,rv", Until.Report, 16.5)]
    [InlineData("14", "wrong,revive,rv", Until.Report, 16.5)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(BarePrankLevels.Playing(level), answers, until), 0.1);

    /// <summary>
    /// The first question must not return on either path: a revive always leads to the second
    /// question here, even when the first was the one failed.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level52RestagesTheSecondPhaseBehindTheVideoAndAsksItsQuestionOnly(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("52")).Play(answers);
        var script = Scenes.Find<Level52_Gamemanager>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Single(player.Journal.All<LevelEvent.QuestionAsked>(), asked => asked.Step == 0);
        // The second prank's failed prop is hidden and its starting prop is shown, which puts the
        // phase back to where it can be played again.
        Assert.False(script.propsOnHand[Level52_Gamemanager.SecondLetDown].IsActive);
        Assert.True(script.propsOnHand[Level52_Gamemanager.SecondSet].IsActive);
        // The second splash of the failed phase two dries up; phase one's let-down stays as it was.
        Assert.False(script.prankSequenceList[1].propsList[0].propsParticle[1].IsPlaying);
        // The first let-down is out only if the first answer was wrong. After "right,wrong,revive"
        // it never appeared, so the expected value is false.
        Assert.Equal(answers == "wrong,revive", script.propsOnHand[Level52_Gamemanager.FirstLetDown].IsActive);
    }

    /// <summary>
    /// A question is counted again only if it was itself failed. "right,wrong,revive" asks step 1
    /// twice and "right,right,wrong,revive" asks step 2 twice, but "wrong,revive" reaches step 1
    /// for the first time.
    /// </summary>
    [Theory]
    [InlineData("right,wrong,revive", 1, 2)]
    [InlineData("wrong,revive", 1, 1)]
    [InlineData("right,right,wrong,revive", 2, 2)]
    public void Level52AAsksTheFailedQuestionAgainAndTheThumbtacksStayOut(string answers, int step, int timesAsked)
    {
        using var player = new Player(BarePrankLevels.Playing("52A")).Play(answers);
        var script = Scenes.Find<Level52A_Gamemanager>()!;
        Assert.Equal(step, player.Question?.Step);
        Assert.Equal(timesAsked, player.Journal.All<LevelEvent.QuestionAsked>().Count(asked => asked.Step == step));

        // The level is played to its end from whichever question is open, so the third phase has
        // run in all the cases before the thumbtacks are checked.
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.All(script.prankSequenceList[2].propsList[0].propObject.Children, tack => Assert.True(tack.IsActive));
        // The running flag has to be down by the end, or the level would still count him as
        // running after it was won.
        Assert.False(script.isPlayerRunning);
    }

    /// <summary>
    /// The last case fails and revives twice, which shows that the reset gives the same result when
    /// it is applied to its own outcome.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("right,wrong,revive,wrong,revive")]
    public void Level13PutsTheFirstGroupBackAndParksTheSecondHidden(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("13")).Play(answers);
        var script = Scenes.Find<Level13Gameplay>()!;
        // Both come from the second sequence, but not in list order: the outcome is entry 3 and
        // its object is taken, while the misfire is entry 2 and is kept whole for its particles.
        var (outcome, misfire) = (script.prankSequenceList[1].propsList[3].propObject, script.prankSequenceList[1].propsList[2]);

        Assert.Equal(1, player.Question?.Step);
        Assert.True(script.propsOneObject.IsActive);
        Assert.False(script.propsTwoObject.IsActive);
        // The second group is moved even though it is hidden, so that it stands in the right place
        // when it is next shown.
        Assert.InRange(Vector3.Distance(script.propsTwoObject.Position, Level13Gameplay.PropsTwoRestagePosition), 0, 0.001f);
        // Both of the outcome's first two children must be hidden; one left showing is enough to
        // fail.
        Assert.False(outcome.Children[0].IsActive || outcome.Children[1].IsActive);
        // The particle's owner has to be switched on again, ready for another misfire.
        Assert.True(misfire.propsParticle[0].Owner.IsActive);
    }

    [Fact]
    public void Level36DropsTheGlassesAndBeltsTheRopeOn()
    {
        using var player = new Player(BarePrankLevels.Playing("36")).Play("right,right");
        var script = Scenes.Find<Level36Gameplay>()!;

        // The count comes first, because the check on each glass would also pass on an empty list.
        Assert.Equal(BarePrankLevels.Glasses, script.glassRigidbodyList.Count);
        Assert.All(script.glassRigidbodyList, glass => Assert.True(glass.UseGravity));
        // The belt must have been moved under the belt transform, since the local position checked
        // next only has meaning relative to that parent.
        Assert.True(script.bungeeRope.IsActive && script.bungeeBeltObject.IsWithin(script.beltTrans));
        Assert.Equal(Level36Gameplay.BeltFastening, script.bungeeBeltObject.LocalPosition);
    }

    [Fact]
    public void Level36BeltMoveEndsAtItsFixedPlaceKeepingTheHeight()
    {
        using var player = new Player(BarePrankLevels.Playing("36")).Play("");
        var script = Scenes.Find<Level36Gameplay>()!;
        var belt = script.bungeeBeltObject;
        // Three different coordinates make a mixed-up axis show, and Y = 2 is the height that has
        // to survive the move.
        belt.LocalPosition = new(1, 2, 3);
        int ends = 0;
        // The routine is started directly with a target far away at 500 on each axis. Reaching the
        // fixed place all the same proves that this argument does not decide where the belt ends.
        script.StartRoutine(script.BeltMoveRoutine(new(500, 500, 500), belt, () => ends++));

        // No frame has been run yet, so the belt has to be shown as the routine starts and not at
        // its first step.
        Assert.True(belt.IsActive);
        // The slide lasts 0.5 s, so this looks at it halfway: X must lie between its start at 1
        // and BeltX, with the height untouched.
        player.Run(0.25f);
        Assert.Equal(2, belt.LocalPosition.Y);
        Assert.InRange(belt.LocalPosition.X, 1, Level36Gameplay.BeltX);
        player.Run(0.5f);
        // By now 0.75 s have passed, which is longer than the slide, so the belt must be at rest
        // on its fixed X and Z.
        Assert.InRange(Vector3.Distance(belt.LocalPosition, new(Level36Gameplay.BeltX, 2, Level36Gameplay.BeltZ)), 0, 1e-4f);
        // The callback is counted rather than flagged, so a routine that called it on each frame
        // after arriving would fail.
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level36AsksAgainWhereTheDoorStandsWithTheRunnerPutAway(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("36")).Play(answers);
        var script = Scenes.Find<Level36Gameplay>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(script.prankSequenceList[1].propsList[0].propObject.IsActive);
        // Exactly one of the two door objects may show, and it is the pulled one on both paths,
        // also when the second prank never ran.
        Assert.True(script.pullObject.IsActive && !script.pushObject.IsActive);
    }

    [Theory]
    [InlineData("rv", 1)]
    [InlineData("right,rv", 2)]
    public void Level14VideoCardWinsFromEitherPhase(string answers, int phase)
    {
        using var player = new Player(BarePrankLevels.Playing("14")).Play(answers);

        // The last report is the one that matters: with "right,rv" the first phase has already
        // sent its own report before the present is taken.
        var report = player.Journal.All<LevelEvent.PhaseReported>().Last();
        // The present makes the report final even in phase 1, where an ordinary right answer would
        // lead on to the second question.
        Assert.Equal((phase, true), (report.Phase, report.IsFinal));
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    /// <summary>
    /// Only the path through the failed second prank is played, because that is the one that turns
    /// the prop.
    /// </summary>
    [Fact]
    public void Level14ReviveStraightensTheTurnedPropAndPutsTheKeptOneAway()
    {
        using var player = new Player(BarePrankLevels.Playing("14")).Play("right,wrong,revive");
        var script = Scenes.Find<Level14Gameplay>()!;
        var sequences = script.prankSequenceList;

        Assert.Equal(1, player.Question?.Step);
        // The turn is undone in local space, so the prop is straight relative to its parent.
        Assert.Equal(Quaternion.Identity, sequences[1].propsList[1].propObject.LocalRotation);
        // This prop belongs to the first sequence, so the reset for the second question has to
        // reach back into the earlier phase's list.
        Assert.False(sequences[0].propsList[2].propObject.IsActive);
        // Within the second sequence the roles are swapped back: entry 2 shows and entry 0 is
        // hidden.
        Assert.True(sequences[1].propsList[2].propObject.IsActive && !sequences[1].propsList[0].propObject.IsActive);
    }

    /// <summary>
    /// The props change parents during the second prank. The reset has to set the parents and
    /// places outright, as on the first path there is nothing to undo.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level37UntanglesThePropsWhetherOrNotPhaseTwoRan(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("37")).Play(answers);
        var props = Scenes.Find<Level37Gameplay>()!.prankSequenceList[1].propsList;
        var (holder, loose, stand) = (props[0].propObject, props[5].propObject, props[6].propObject);

        Assert.Equal(1, player.Question?.Step);
        Assert.Same(stand, holder.Parent);
        // The holder's place is the final position stored with the stand's own entry, read as a
        // local position. It is therefore right only once the holder hangs under the stand, as
        // checked just before.
        Assert.Equal((props[6].finalPos, Quaternion.Identity), (holder.LocalPosition, holder.LocalRotation));
        // Without a parent the loose prop no longer follows anything, so its restage position is
        // compared in world space.
        Assert.Null(loose.Parent);
        Assert.InRange(Vector3.Distance(loose.Position, Level37Gameplay.LooseRestagePosition), 0, 0.001f);
    }

    /// <summary>
    /// On the first path the second prank's props were never brought out, and on the second they
    /// were; they must be hidden either way.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level41PutsAwayTheFailedSecondPranksProps(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("41")).Play(answers);
        var props = Scenes.Find<Level41Gameplay>()!.prankSequenceList[1].propsList;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(props[3].propObject.IsActive || props[4].propObject.IsActive);
    }
}
