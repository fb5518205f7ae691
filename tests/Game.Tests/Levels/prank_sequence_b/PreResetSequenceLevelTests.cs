/*
 * Checks levels played by id in their fully staged scenes, above all the state in which a revive
 * leaves them. The first two theories cover timing through LevelTimes: how long a report or
 * question takes, and which questions wait for the camera. The rest play a list of answers with a
 * Player, look up the level's script and compare its props, their parents and positions, the
 * particles and the victim's posture with what the second phase needs. Revives are reached both by
 * failing the first prank, which skips that phase, and by failing the second after a success,
 * since the restage starts from a different scene in each case. Some cases revive twice, so a
 * restage also has to work on top of an earlier one.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>The staged levels that restage their second phase behind the revive's video, played by id.</summary>
public sealed class PreResetSequenceLevelTests
{
    /// <summary>
    /// Times run from the last move, or from the start for an empty list. Several levels are timed
    /// on the bare stage as well, and the figures may differ where a prop has real size here: level
    /// 54 reports a wrong second answer after 12.3 s, which is the bare stage's 11.5 s plus 0.8 s
    /// of running glue. On level 14 a revive takes 1 s to ask its question, while the other levels
    /// ask at once.
    /// </summary>
    [Theory]
    [InlineData("13", "right", Until.Report, 4.1)] // The sneezing powder is dusted on in 0.6 s.
    [InlineData("13", "wrong", Until.Report, 9)]
    [InlineData("13", "wrong,revive", Until.Question, 0)]
    [InlineData("13", "right,right", Until.Report, 10.1)]
    [InlineData("13", "right,wrong", Until.Report, 11.6)]
    [InlineData("13", "right,wrong,revive", Until.Question, 0)]
    [InlineData("14", "", Until.Question, 1.75)] // With key 11, wherever the camera is.
    [InlineData("14", "right", Until.Report, 2.85)]
    [InlineData("14", "right", Until.Question, 6.85)]
    [InlineData("14", "wrong", Until.Report, 4.75)]
    [InlineData("14", "wrong,revive", Until.Question, 1)]
    [InlineData("14", "right,right", Until.Report, 9.5)]
    [InlineData("14", "right,wrong", Until.Report, 9.25)] // The turn takes 2.25 s of it.
    [InlineData("14", "right,wrong,revive", Until.Question, 1)]
    [InlineData("14", "right,rv", Until.Report, 16.5)]
    [InlineData("14", "wrong,revive,rv", Until.Report, 16.5)]
    [InlineData("36", "right", Until.Report, 8.9)]
    [InlineData("36", "right", Until.Question, 11.15)] // Asked outright, at the stop where phase one ended.
    [InlineData("36", "wrong", Until.Report, 15.25)]
    [InlineData("36", "wrong,revive", Until.Question, 0)]
    [InlineData("36", "right,right", Until.Report, 13.3)] // The belt slides in for 0.5 s.
    [InlineData("36", "right,wrong", Until.Report, 7.25)]
    [InlineData("36", "right,wrong,revive", Until.Question, 0)]
    [InlineData("37", "wrong", Until.Report, 13.1)]
    [InlineData("37", "wrong,revive", Until.Question, 0)]
    [InlineData("37", "right,right", Until.Report, 8.1)]
    [InlineData("37", "right,wrong", Until.Report, 6.85)] // The slide lingers 0.5 s after it hands the cushion over.
    [InlineData("37", "right,wrong,revive", Until.Question, 0)]
    [InlineData("41", "right", Until.Report, 10.5)]
    [InlineData("41", "wrong", Until.Report, 11.1)] // Three cans turn 0.3 s apart.
    [InlineData("41", "wrong,revive", Until.Question, 0)]
    [InlineData("41", "right,right", Until.Report, 15.75)]
    [InlineData("41", "right,wrong", Until.Report, 15)]
    [InlineData("41", "right,wrong,revive", Until.Question, 0)]
    [InlineData("44", "wrong", Until.Report, 12)] // The bell slides in for 0.5 s.
    [InlineData("44", "wrong,revive", Until.Question, 0)]
    [InlineData("44", "right,right", Until.Report, 7.75)]
    [InlineData("44", "right,wrong", Until.Report, 9.25)]
    [InlineData("44", "right,wrong,revive", Until.Question, 0)]
    [InlineData("44A", "wrong", Until.Report, 12)]
    [InlineData("44A", "wrong,revive", Until.Question, 0)]
    [InlineData("44A", "right,right", Until.Report, 12.5)]
    [InlineData("44A", "right,wrong", Until.Report, 12.3)]
    [InlineData("44A", "right,wrong,revive", Until.Question, 0)]
    [InlineData("44A", "right,right,right", Until.Report, 7.75)] // The last tool gives off nothing here.
    [InlineData("44A", "right,right,wrong", Until.Report, 9.25)]
    [InlineData("44A", "right,right,wrong,revive", Until.Question, 0)]
    [InlineData("54", "right", Until.Report, 6.5)]
    [InlineData("54", "wrong", Until.Report, 7)]
    [InlineData("54", "wrong,revive", Until.Question, 0)]
    [InlineData("54", "right,right", Until.Report, 10.7)]
    [InlineData("54", "right,wrong", Until.Report, 12.3)] // The glue takes 0.8 s to run along the far seat.
    [InlineData("54", "right,wrong,revive", Until.Question, 0)]
    [InlineData("60", "right", Until.Report, 10.25)] // The sundae slides up for a second.
    [InlineData("60", "wrong", Until.Report, 13.25)]
    [InlineData("60", "wrong,revive", Until.Question, 0)]
    [InlineData("60", "right,right", Until.Report, 14)]
    [InlineData("60", "right,wrong", Until.Report, 12)]
    [InlineData("60", "right,wrong,revive", Until.Question, 0)]
    public void Times(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// The figures for levels 54 and 60 equal the times at which the bare stage asks its questions,
    /// for instance 10.5 s and 18.25 s after a right answer. On level 13 the gap after the report
    /// is 7 s, from 4.1 s to 11.1 s. Level 14 has no row because its first question does not depend
    /// on the camera.
    /// </summary>
    [Theory]
    [InlineData("13", "", 0)]
    [InlineData("36", "", 1)]
    [InlineData("37", "", 1)]
    [InlineData("37", "right", 12.6)]
    [InlineData("41", "", 1)]
    [InlineData("41", "right", 12.5)] // After the slide, which waits for the camera too.
    [InlineData("13", "right", 11.1)]
    [InlineData("54", "", 1.5)]
    [InlineData("54", "right", 10.5)]
    [InlineData("60", "", 4)]
    [InlineData("60", "right", 18.25)]
    public void TheQuestionWaitsForTheCamera(string level, string answers, double setsOff) =>
        LevelTimes.CheckWaitsForTheCamera(level, answers, setsOff);

    /// <summary>
    /// The second phase starts with the first cake, so the restage has to bring it back, hide the
    /// second one and move that to its restage position. The last case fails twice, so the same
    /// restage runs again on a scene that it has already set up.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void BakingDayRevivesAtTheFirstCakeWithItsCandlesLit(string answers)
    {
        using var player = new Player(new() { Level = "13" }).Play(answers);
        var script = Scenes.Find<Level13Gameplay>()!;
        var lit = script.propsOneObject.SelfAndDescendants().Single(part => part.Name == "Lit");

        Assert.Equal(1, player.Question?.Step);
        // Being active itself is not enough for the flame: it has to be active in the hierarchy,
        // as it would stay dark under a hidden parent.
        Assert.True(script.propsOneObject.IsActive && lit.IsActiveInHierarchy);
        Assert.False(script.propsTwoObject.IsActive);
        Assert.Equal(Level13Gameplay.PropsTwoRestagePosition, script.propsTwoObject.Position);
        Assert.True(script.prankSequenceList[1].propsList[2].propsParticle[0].Owner.IsActive);
    }

    /// <summary>
    /// After a failed first prank the second phase has not been played yet, while in the other case
    /// its props have been used. The cat, the rope and the belt have to end up out of the way in
    /// both.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void TheFittingRoomRevivesWithTheCatGoneAndTheBeltStillInTheWings(string answers)
    {
        using var player = new Player(new() { Level = "36" }).Play(answers);
        var script = Scenes.Find<Level36Gameplay>()!;
        var cat = script.prankSequenceList[1].propsList[0].propObject;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(cat.IsActive);
        // The belt must also not be within beltTrans, where it would already be on him before the
        // second answer is given.
        Assert.False(script.bungeeRope.IsActive || script.bungeeBeltObject.IsWithin(script.beltTrans));
        Assert.Equal(Posture.Standing, Scenes.Find<Victim>()!.Posture);
    }

    /// <summary>
    /// The sunglasses belong to the first phase and the sprinkler to the second, so this restage
    /// has to reach into both sequences. A local rotation of identity is the sprinkler's upright
    /// pose, which a wrong second answer turns it out of.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void SunbathingRevivesWithHisSunglassesOffAndTheSprinklerUpright(string answers)
    {
        using var player = new Player(new() { Level = "14" }).Play(answers);
        var sequences = Scenes.Find<Level14Gameplay>()!.prankSequenceList;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(sequences[0].propsList[2].propObject.IsActive);
        Assert.Equal(Quaternion.Identity, sequences[1].propsList[1].propObject.LocalRotation);
    }

    /// <summary>
    /// The level takes rv as a second answer besides right and wrong, and it must win on both
    /// routes: after a first success and after a skipped first phase.
    /// </summary>
    [Theory]
    [InlineData("right,rv")]
    [InlineData("wrong,revive,rv")]
    public void TheRocketUnderTheLoungerWinsTheLevel(string answers)
    {
        using var player = new Player(new() { Level = "14" }).Play(answers);

        var report = player.Journal.All<LevelEvent.PhaseReported>().Last();
        // The phase number stays 2 and the report final even when phase one was skipped, so phases
        // are numbered by their place in the level and not by how many were won.
        Assert.Equal((2, true, Correctness.RV), (report.Phase, report.IsFinal, report.Correctness));
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    /// <summary>The powder slides to the middle of the picture once the camera is there, and he reacts once it has.</summary>
    [Fact]
    public void TheLibrarysShakerSetsOffWhenTheCameraArrives() =>
        LevelTimes.CheckWaitsForTheCamera("37", "right", 8.6, Until.Report);

    /// <summary>
    /// The revive has to undo a swap of cushions. The plump one goes back under its place, and the
    /// flat one is taken off any parent and put at the loose position. The last case does this
    /// twice running.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("right,wrong,revive,wrong,revive")]
    public void TheLibraryRevivesWithTheFlatCushionBackOnItsTable(string answers)
    {
        using var player = new Player(new() { Level = "37" }).Play(answers);
        var props = Scenes.Find<Level37Gameplay>()!.prankSequenceList[1].propsList;
        var (plump, place, flat) = (props[0].propObject, props[6].propObject, props[5].propObject);

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(place, plump.Parent);
        // The plump cushion's place is a local position under its new parent, so the parent has to
        // be right for this figure to mean anything. The flat one has no parent, and so its
        // position is given in the world.
        Assert.Equal(props[6].finalPos, plump.LocalPosition);
        Assert.Null(flat.Parent);
        Assert.Equal(Level37Gameplay.LooseRestagePosition, flat.Position);
    }

    /// <summary>The flat cushion slides across at the plump one's height, so that he sits on it lying on top, not sunk into it.</summary>
    [Theory]
    [InlineData("right,wrong")]
    [InlineData("wrong,revive,wrong")]
    public void TheLibrarysFlatCushionEndsUpOnThePlumpOne(string answers)
    {
        using var player = new Player(new() { Level = "37" }).Play(answers);
        var props = Scenes.Find<Level37Gameplay>()!.prankSequenceList[1].propsList;
        // The bounds take in each renderer below the prop, so the check is on what is seen and not
        // on the objects' pivots.
        var (plump, flat) = (Extent(props[0].propObject), Extent(props[5].propObject));

        // The flat cushion's underside may lie up to 0.03 below the plump one's top or 0.05 above
        // it, which rules out both sinking in and hovering.
        Assert.InRange(flat.Min.Y, plump.Max.Y - 0.03f, plump.Max.Y + 0.05f);
        // Height alone would also pass for a cushion lying beside the other. The plump one's top
        // is raised by the same 0.05, so that a cushion resting just above still counts as
        // touching and only a sideways miss fails.
        Assert.True(flat.Intersects(plump with { Max = plump.Max + Vector3.Up * 0.05f }), $"{flat} is not over {plump}");

        // Starts from empty bounds and widens them by one renderer at a time, so an owner without
        // renderers gives empty bounds.
        static Bounds Extent(SceneObject owner) =>
            owner.FindAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));
    }

    /// <summary>The bookmark's slot in his book takes the trigger, which a hidden bookmark of its own would not.</summary>
    [Fact]
    public void TheLibrarysBookmarkComesOutOfHisBookOnTheWrongCard()
    {
        using var player = new Player(new() { Level = "37" }).Play("wrong");
        var slot = Scenes.Find<Level37Gameplay>()!.prankSequenceList[0].propsList[2].propObject;

        // Inactive props are included in the search, so a bookmark that is there but hidden fails
        // on its visibility, and a second one in the slot fails the single match.
        Assert.True(Assert.Single(slot.FindAllInChildren<Prop>(includeInactive: true)).Owner.IsActiveInHierarchy);
    }

    /// <summary>
    /// Neither of the two props may be showing when the second question is asked again, and he has
    /// to be back in his seat, whichever phase had failed.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void TheBarberRevivesWithThePlainDryerGone(string answers)
    {
        using var player = new Player(new() { Level = "41" }).Play(answers);
        var props = Scenes.Find<Level41Gameplay>()!.prankSequenceList[1].propsList;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(props[3].propObject.IsActive || props[4].propObject.IsActive);
        Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
    }

    [Fact]
    public void TheSupermarketTrolleyStandsOnTheFloor()
    {
        using var player = new Player(new() { Level = "44" });
        // The level is run until its first question, so that he is standing in his pose with the
        // trolley before its height is read.
        player.RunUntil(() => player.Question is not null);
        // The trolley is found below the victim's body, so it moves with his pose, and a change to
        // his stance or height can lift it off the floor.
        var trolley = Scenes.Find<Victim>()!.Body.SelfAndDescendants().Single(part => part.Name == "Trolley");

        // He leans on it a little, which tips it by a few centimetres.
        Assert.Equal(0, trolley.Position.Y, 0.15f);
    }

    /// <summary>The coupon's recorded world place is slid to as a local x: its parent stands at the world's origin, so they agree.</summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void TheSupermarketRevivesWithTheCouponBackInTheWings(string answers)
    {
        using var player = new Player(new() { Level = "44" }).Play(answers);
        var coupon = Scenes.Find<Level44Gameplay>()!.prankSequenceList[1].propsList[0];

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(coupon.initialPos.X, coupon.propObject.Position.X, 0.001f);
        // This guards the assumption behind the line above: if the parent were moved from the
        // origin, the world and local positions would part and the slide would end in the wrong
        // place.
        Assert.Equal(coupon.propObject.Position, coupon.propObject.LocalPosition);
    }

    /// <summary>
    /// After a failed first prank the numbering goes on with 2 and 3, and only the last phase is
    /// final. With no failure the three phases are reported as 1, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData("right,right,right", new[] { 1, 2, 3 }, new[] { false, false, true })]
    [InlineData("wrong,revive,right,right", new[] { 2, 3 }, new[] { false, true })]
    public void TheSamplesComeBetweenTheTrolleyAndTheFloor(string answers, int[] phases, bool[] finals)
    {
        using var player = new Player(new() { Level = "44A" }).Play(answers);
        // Wrong reports are dropped before the comparison, so the failed first phase in the second
        // case does not appear in the expected numbers.
        var reports = player.Journal.All<LevelEvent.PhaseReported>().Where(report => report.Correctness != Correctness.WRONG).ToList();

        Assert.Equal(phases, reports.Select(report => report.Phase));
        Assert.Equal(finals, reports.Select(report => report.IsFinal));
        Assert.Equal(GameScreen.Success, player.Screen);
    }

    /// <summary>
    /// Both cases fail the middle phase, once after a success and once after a skipped first phase,
    /// and come back to the same question. The middle phase's props stand at index 2 of the
    /// sequence list although it is played second.
    /// </summary>
    [Theory]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void TheSamplesReviveWithTheMintGoneAndHimInTheAisle(string answers)
    {
        using var player = new Player(new() { Level = "44A" }).Play(answers);
        var samples = Scenes.Find<Level44GameplayExtra>()!.prankSequenceList[2].propsList;

        Assert.Equal(1, player.Question?.Step);
        Assert.False(samples[1].propObject.IsActive || samples[2].propObject.IsActive);
        Assert.Equal(Posture.Standing, Scenes.Find<Victim>()!.Posture);
    }

    /// <summary>
    /// The same timer as on the bare stage is checked here against the real scene. No answer is
    /// given, so the trigger may not depend on one.
    /// </summary>
    [Fact]
    public void ThePlaygroundTurnsHisBucketOutThreeSecondsInWhetherOrNotTheQuestionIsUp()
    {
        using var player = new Player(new() { Level = "54" });
        List<AnimatorMessage> sent = [];
        // Triggers from the whole scene are kept, the UI's included, so the comparison below also
        // shows that no other animator receives this key.
        Animator.Sent += message =>
        {
            if (message.Kind == ParameterKind.Trigger) sent.Add(message);
        };
        player.RunUntil(() => player.Journal.All<LevelEvent.Started>().Count > 0);
        var script = Scenes.Find<Level54Gameplay>()!;
        string waiting = script.animationKeyList[Level54Gameplay.Waiting];

        // The trigger has to fall between 2.9 s and 3.1 s after the start, to him first and to the
        // props second.
        player.Run(2.9f);
        Assert.DoesNotContain(sent, message => message.Name == waiting);
        player.Run(0.2f);
        Assert.Equal([script.playerAnimatorReference, script.propsAnimator],
            sent.Where(message => message.Name == waiting).Select(message => message.Animator));
    }

    /// <summary>
    /// Unlike on the bare stage, the first phase's two props must be hidden on each of these paths,
    /// also after a right first answer.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void ThePlaygroundRevivesWithHimOnTheSeesawTheCrabGoneAndTheGlueWiped(string answers)
    {
        using var player = new Player(new() { Level = "54" }).Play(answers);
        var sequences = Scenes.Find<Level54Gameplay>()!.prankSequenceList;
        var child = Scenes.Find<Victim>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(0, sequences[1].propsList[0].propObject.Get<GlueVisual>().animateddistance);
        Assert.False(sequences[0].propsList[1].propObject.IsActive || sequences[0].propsList[2].propObject.IsActive);
        Assert.Equal(Posture.Sitting, child.Posture);
        // He has to hang from the beam itself, not merely sit near it, so that he moves with the
        // seesaw in the second phase.
        Assert.Equal("Beam", child.Root.Parent?.Name);
    }

    [Theory]
    [InlineData("right", true)]
    [InlineData("right,wrong", false)]
    [InlineData("wrong,revive", true)]
    [InlineData("right,wrong,revive", true)]
    public void TheSundaeKeepsHimCryingUntilTheCushionAndTheReviveStartsHimAgain(string answers, bool crying)
    {
        using var player = new Player(new() { Level = "60" }).Play(answers);
        // The report of a right answer comes after 10.25 s and the next question some 8 s later,
        // so the run goes on until that question is up, and the tears are checked at the moment
        // the second card is chosen.
        if (answers == "right") player.RunUntil(() => player.Question?.Step == 1);
        var script = Scenes.Find<Level60Gameplay>()!;
        var tears = script.animTrigger.particleSystemList;

        // Only the wrong second answer may stop the tears. Both sides are checked separately, as
        // each is a particle system of its own.
        Assert.Equal(crying, tears[Level54AnimTrigger.CryingLeft].IsPlaying);
        Assert.Equal(crying, tears[Level54AnimTrigger.CryingRight].IsPlaying);
        // The restage is checked only for the lists that end in a revive: the question is back at
        // step 1, the failed prank's prop is hidden and he is seated again.
        if (answers.EndsWith("revive"))
        {
            Assert.Equal(1, player.Question?.Step);
            Assert.False(script.prankSequenceList[1].propsList[1].propObject.IsActive);
            Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
        }
    }
}
