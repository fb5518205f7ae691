/*
 * Times four levels on a bare stage and checks what their scripts leave behind after successes,
 * failures and revives. Two of the levels share a mask effect on a character's skin, and the other
 * two share a trigger component for tears. Each test builds a Player for the bare stage, plays or
 * plans a list of answers, then reads the script's props, animators and particles or the journal.
 * A revive after a failed first prank skips to the second phase, so many tests compare that path
 * with one where the first phase was really played. Props are addressed by sequence and index, and
 * on 44A the order of the sequences is not the order of play.
 */
namespace Gigglewick.Game.Tests;

/// <summary>Levels 44, 44A, 54 and 60, played by their own scripts on the bare stage, timed and revived.</summary>
public sealed class MaskAndCryingLevelTests
{
    /// <summary>
    /// Times run from the last move, or from the start for an empty list, within 0.1 s. Comparing
    /// the report and question rows gives the pause between phases: 1 s on level 44 (14.75 to
    /// 15.75), none on 44A, 4 s on level 54 and 8 s on level 60.
    /// </summary>
    [Theory]
    [InlineData("44", "", Until.Question, 1)]
    [InlineData("44", "right", Until.Report, 14.75)] // Two slides of 0.5 s and the half-second mask.
    [InlineData("44", "right", Until.Question, 15.75)]
    [InlineData("44", "wrong", Until.Report, 12)]
    [InlineData("44", "wrong,revive", Until.Question, 0)]
    [InlineData("44", "right,right", Until.Report, 7.75)]
    [InlineData("44", "right,wrong", Until.Report, 9.25)]
    [InlineData("44", "right,wrong,revive", Until.Question, 0)]
    [InlineData("44A", "", Until.Question, 1)]
    [InlineData("44A", "right", Until.Report, 11.5)]
    [InlineData("44A", "right", Until.Question, 11.5)]
    [InlineData("44A", "wrong", Until.Report, 12)]
    [InlineData("44A", "wrong,revive", Until.Question, 0)]
    [InlineData("44A", "right,right", Until.Report, 12.5)]
    [InlineData("44A", "right,right", Until.Question, 12.5)]
    [InlineData("44A", "right,wrong", Until.Report, 12.3)]
    [InlineData("44A", "right,wrong,revive", Until.Question, 0)]
    [InlineData("44A", "right,right,right", Until.Report, 7.75)]
    [InlineData("44A", "right,right,wrong", Until.Report, 9.25)]
    [InlineData("44A", "right,right,wrong,revive", Until.Question, 0)]
    [InlineData("54", "", Until.Question, 1.5)]
    [InlineData("54", "right", Until.Report, 6.5)]
    [InlineData("54", "right", Until.Question, 10.5)]
    [InlineData("54", "wrong", Until.Report, 7)]
    [InlineData("54", "wrong,revive", Until.Question, 0)]
    [InlineData("54", "right,right", Until.Report, 10.7)]
    [InlineData("54", "right,wrong", Until.Report, 11.5)] // The bead here is squeezed out in a frame.
    [InlineData("54", "right,wrong,revive", Until.Question, 0)]
    [InlineData("60", "", Until.Question, 4)]
    [InlineData("60", "right", Until.Report, 10.25)] // The slide along z takes a second.
    [InlineData("60", "right", Until.Question, 18.25)]
    [InlineData("60", "wrong", Until.Report, 13.25)]
    [InlineData("60", "wrong,revive", Until.Question, 0)]
    [InlineData("60", "right,right", Until.Report, 14)]
    [InlineData("60", "right,wrong", Until.Report, 12)]
    [InlineData("60", "right,wrong,revive", Until.Question, 0)]
    public void Times(string level, string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(BarePrankLevels.Playing(level), answers, until), 0.1);

    /// <summary>
    /// The strength rises by about 1/60 a frame, as it takes half a second to reach 0.5, so it can
    /// overshoot by one such step, roughly 0.517 at most with the small margin given.
    /// </summary>
    [Theory]
    [InlineData("44")]
    [InlineData("44A")]
    public void TheMaskGrowsToHalfStrengthOnTheMaskedSkinAndStays(string level)
    {
        using var player = new Player(BarePrankLevels.Playing(level)).Play("right");
        var skin = Scenes.Find<MaskedSkinLevel>()!.skinMatCon;

        // The last value written is the first to reach half strength, a frame's time at most beyond it.
        Assert.InRange(skin.GetMatCurrentValue(MaskedSkinLevel.Masked, MaskedSkinLevel.MaskStrength), 0.5f, 0.5f + 1.01f / 60);
        // Reading the value again after the whole level is won shows that no later phase goes on
        // raising the mask or resets it.
        player.Win();
        Assert.InRange(skin.GetMatCurrentValue(MaskedSkinLevel.Masked, MaskedSkinLevel.MaskStrength), 0.5f, 0.5f + 1.01f / 60);
    }

    /// <summary>
    /// The two props are treated differently by the restage. The second phase's misfire goes back
    /// to its starting x, while the first phase's keeps the state it had when it went off.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level44SlidesTheLastMisfireBackInItsParentsSpaceAndLeavesPhaseOnesAsItFell(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("44")).Play(answers);
        var sequences = Scenes.Find<Level44Gameplay>()!.prankSequenceList;
        var (misfire, lastMisfire) = (sequences[0].propsList[2], sequences[1].propsList[0]);

        Assert.Equal(1, player.Question?.Step);
        // Its animator is enabled only where the first prank really failed; after a right first
        // answer it was never woken, and the revive does not touch it.
        Assert.Equal(answers == "wrong,revive", misfire.propObject.Get<Animator>().Enabled);
        // The recorded starting x is compared with the local position, so the slide back has to be
        // made in the parent's space; a world position would agree only under a parent at the
        // origin.
        Assert.Equal(lastMisfire.initialPos.X, lastMisfire.propObject.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// The middle phase has its props at index 2 of the sequence list and the last phase at index
    /// 1, so a phase number cannot be used directly as an index here.
    /// </summary>
    [Fact]
    public void Level44APlaysItsThreePhasesInTheOrderOfItsSequencesZeroTwoOne()
    {
        using var player = new Player(BarePrankLevels.Playing("44A")).Play("right,right,right");
        var script = Scenes.Find<Level44GameplayExtra>()!;

        // Only the third report may be final. A second phase reported as final would end the level
        // one question early.
        Assert.Equal([(1, false), (2, false), (3, true)], player.Journal.All<LevelEvent.PhaseReported>().Select(r => (r.Phase, r.IsFinal)));
        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.True(script.prankSequenceList[2].propsList[0].propObject.IsActive);
        Assert.False(script.prankSequenceList[0].propsList[0].propObject.IsActive);
    }

    /// <summary>
    /// A failed first phase and a failed middle phase both come back at step 1, since a failed
    /// first one is skipped. A failed last phase comes back at step 2 with the middle phase's props
    /// left as they are.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive", 1, 1)]
    [InlineData("right,wrong,revive", 1, 1)]
    [InlineData("right,right,wrong,revive", 2, 2)]
    public void Level44ARevivesAFailedFirstOrMiddlePhaseIntoTheMiddleOneAndTheLastIntoTheLast(string answers, int step, int phase)
    {
        using var player = new Player(BarePrankLevels.Playing("44A")).Play(answers);
        var script = Scenes.Find<Level44GameplayExtra>()!;
        var extra = script.prankSequenceList[2].propsList;

        Assert.Equal((step, phase), (player.Question?.Step, script.currentPhaseIndex));
        // Only a revive into the middle phase clears its misfire and mess.
        Assert.Equal(step == 2, extra[1].propObject.IsActive && extra[2].propObject.IsActive);
        // From either point the level must still be winnable, and its closing report must be
        // numbered 3 and final, however many phases were skipped.
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.Equal((3, true), player.Journal.All<LevelEvent.PhaseReported>().Select(r => (r.Phase, r.IsFinal)).Last());
    }

    /// <summary>
    /// Nothing is answered in this test, and the first question is due at 1.5 s, so the trigger at
    /// 3 s has to come from a timer that does not wait for an answer.
    /// </summary>
    [Fact]
    public void Level54SettlesHimAndThePropsThreeSecondsInWhetherOrNotTheQuestionIsUp()
    {
        using var player = new Player(BarePrankLevels.Playing("54"));
        var sent = Recording();
        player.RunUntil(() => player.Journal.All<LevelEvent.Started>().Count > 0);
        var keys = Scenes.Find<Level54Gameplay>()!.animationKeyList;

        // The two runs put the trigger between 2.9 s and 3.1 s after the start. He must get it
        // before the props, because the names are compared in the order of sending.
        player.Run(2.9f);
        Assert.DoesNotContain(sent, message => message.Name == keys[Level54Gameplay.Waiting]);
        player.Run(0.2f);
        Assert.Equal(["Him", "Props"], sent.Where(message => message.Name == keys[Level54Gameplay.Waiting]).Select(message => message.Animator.Owner.Name));
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void Level54ClearsTheFailedFirstPranksPropsAndWipesTheGlue(string answers)
    {
        using var player = new Player(BarePrankLevels.Playing("54")).Play(answers);
        var sequences = Scenes.Find<Level54Gameplay>()!.prankSequenceList;

        Assert.Equal(1, player.Question?.Step);
        // A distance of zero means that no glue is drawn, which is what a second try at the wrong
        // answer needs to start from.
        Assert.Equal(0, sequences[1].propsList[0].propObject.Get<GlueVisual>().animateddistance);
        // The bare stage shows every prop at first; only a skipped first phase puts its two away.
        bool skipped = answers == "wrong,revive";
        Assert.Equal(skipped, !sequences[0].propsList[1].propObject.IsActive && !sequences[0].propsList[2].propObject.IsActive);
    }

    /// <summary>
    /// The crying is stopped by the wrong second answer and not by the revive, which turns it back
    /// on whichever phase had failed.
    /// </summary>
    [Theory]
    [InlineData("right,wrong", false)]
    [InlineData("right,wrong,revive", true)]
    [InlineData("wrong,revive", true)]
    public void Level60StopsHisCryingOnAFailedSecondPrankAndTheReviveStartsItAgain(string answers, bool crying)
    {
        using var player = new Player(BarePrankLevels.Playing("60")).Play(answers);
        var script = Scenes.Find<Level60Gameplay>()!;
        var tears = script.animTrigger.particleSystemList;

        Assert.Equal(crying, tears[Level54AnimTrigger.CryingLeft].IsPlaying);
        Assert.Equal(crying, tears[Level54AnimTrigger.CryingRight].IsPlaying);
        // The trigger component's first two particle systems are not part of the crying and have
        // to stay silent in all three cases.
        Assert.False(tears[0].IsPlaying || tears[1].IsPlaying);
        // The prop of the failed prank is shown exactly while he is not crying, so the restage has
        // to hide it as it restarts the tears.
        Assert.Equal(!crying, script.prankSequenceList[1].propsList[1].propObject.IsActive);
    }

    /// <summary>
    /// Slid is the prop that the answer brings in: index 0 for the right one and 1 for the wrong
    /// one. Both have to follow the same timetable.
    /// </summary>
    [Theory]
    [InlineData("right", 0)]
    [InlineData("wrong", 1)]
    public void Level60WakesTheSlidPropOnlyOnceItIsInPlaceAndOpensItsShell(string answers, int slid)
    {
        using var player = new Player(BarePrankLevels.Playing("60")).Play("");
        var prop = Scenes.Find<Level60Gameplay>()!.prankSequenceList[0].propsList[slid];
        var (inner, shell) = (prop.propObject.Children[0], prop.propObject.Children[0].Children[0]);
        // The goal is moved 2 units along z from where the prop stands now, so that there is a
        // distance to slide and its progress can be measured.
        prop.finalPos = prop.propObject.Position + new Vector3(0, 0, 2);
        player.Plan(Moves.Parse(answers));
        player.RunUntil(() => player.Journal.All<LevelEvent.Answered>().Count > 0);

        // The slide takes a second and ends between 1.4 s and 1.6 s after the answer. At 1.4 s the
        // prop is therefore close to its goal but not there, and the inner animator must still be
        // off. By 1.6 s it is on with the shell still visible, and by 3.4 s the shell is hidden.
        player.Run(1.4f);
        Assert.False(inner.Get<Animator>().Enabled);
        Assert.InRange(prop.propObject.Position.Z, prop.finalPos.Z - 1.5f, prop.finalPos.Z - 0.1f);
        player.Run(0.2f);
        Assert.True(inner.Get<Animator>().Enabled);
        Assert.True(shell.Get<MeshRenderer>().Enabled);
        player.Run(1.8f);
        Assert.False(shell.Get<MeshRenderer>().Enabled);
    }

    /// <summary>
    /// The list stays live after it is returned, so it can be made before the run and read after
    /// it. Messages under the level's UI are left out, because only triggers sent on the stage are
    /// compared.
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
