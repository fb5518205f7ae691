/*
 * Plays prank levels by id from a comma-separated list of answers and checks when things happen
 * and what state the scene is left in. The two timing theories hand their rows to LevelTimes. The
 * other tests start a Player, play the answers, then look up the level's script in the scene and
 * read its props, materials and animator, or read the player's journal of level events. Most of
 * those cases go through a failed answer and a revive, because the restage that follows has to put
 * props back without spoiling the next answer. Props are found by their index in the script's
 * sequence and prop lists, so reordering those lists breaks the lookups.
 */
namespace Gigglewick.Game.Tests;

/// <summary>The prank-sequence levels of level 25's kind: their times, from an answer, the start or a revive.</summary>
public sealed class PrankSequenceATests
{
    /// <summary>
    /// The seconds count from the last move in the list, not from the start: on level 7 a second
    /// right answer is reported after 7.1 s, sooner than the 10.6 s of the first. Until picks the
    /// event that ends the measurement, so level 19 has two rows for one right answer, the report
    /// at 8.6 s and the next question 4 s later at 12.6 s. A question at 0 s after a revive means
    /// it is already up when the revive is done.
    /// </summary>
    [Theory]
    [InlineData("7", "right", Until.Report, 10.6)] // The glue takes 1.6 s of it.
    [InlineData("7", "wrong", Until.Report, 5.9)] // Nine thumbtacks, one a frame.
    [InlineData("7", "wrong,revive", Until.Question, 0)]
    [InlineData("7", "right,right", Until.Report, 7.1)]
    [InlineData("7", "right,wrong", Until.Report, 5)]
    [InlineData("7", "right,rv", Until.Report, 8.5)]
    [InlineData("7", "wrong,revive,rv", Until.Report, 8.5)]
    [InlineData("17", "right", Until.Report, 8.7)] // Each of its slides takes 0.5 s.
    [InlineData("17", "wrong", Until.Report, 10.9)]
    [InlineData("17", "wrong,revive", Until.Question, 0)]
    [InlineData("17", "right,right", Until.Report, 15.5)]
    [InlineData("17", "right,wrong", Until.Report, 15)]
    [InlineData("17", "right,wrong,revive", Until.Question, 0)]
    [InlineData("19", "right", Until.Report, 8.6)]
    [InlineData("19", "right", Until.Question, 12.6)]
    [InlineData("19", "wrong", Until.Report, 10.6)]
    [InlineData("19", "right,right", Until.Report, 14)]
    [InlineData("19", "right,wrong", Until.Report, 14)]
    [InlineData("28", "right", Until.Report, 16.5)] // The glue takes 2.4 s of it.
    [InlineData("28", "right", Until.Question, 18.5)]
    [InlineData("28", "wrong", Until.Report, 14.9)] // And so does the honey.
    [InlineData("28", "wrong,revive", Until.Question, 2)]
    [InlineData("28", "right,right", Until.Report, 10.5)] // The cement sets in 2 s.
    [InlineData("28", "right,wrong", Until.Report, 6.5)]
    [InlineData("28", "right,wrong,revive", Until.Question, 2)]
    [InlineData("32", "right", Until.Report, 14)]
    [InlineData("32", "wrong", Until.Report, 10.13)] // Eight thumbtacks, one a frame.
    [InlineData("32", "right,right", Until.Report, 16.5)]
    [InlineData("32", "right,wrong", Until.Report, 15.1)] // The glue takes 1.6 s of it.
    [InlineData("32A", "right,right", Until.Report, 13.5)]
    [InlineData("32A", "right,wrong", Until.Report, 15.1)]
    [InlineData("32A", "right,right,right", Until.Report, 8)]
    [InlineData("32A", "right,right,wrong", Until.Report, 7.3)]
    [InlineData("32A", "right,right,wrong,revive", Until.Question, 0)]
    [InlineData("32A", "right,right,wrong,revive,right", Until.Report, 8)]
    [InlineData("35", "right", Until.Report, 11.7)] // The quicksand slides in in 0.2 s.
    [InlineData("35", "right", Until.Question, 11.7)]
    [InlineData("35", "wrong", Until.Report, 9.8)]
    [InlineData("35", "right,right", Until.Report, 15.2)]
    [InlineData("35", "right,wrong", Until.Report, 16.7)]
    [InlineData("47", "right", Until.Report, 13.4)] // The stroke takes 1.2 s of it.
    [InlineData("47", "wrong", Until.Report, 10)]
    [InlineData("47", "wrong,revive", Until.Question, 0)]
    [InlineData("47", "right,right", Until.Report, 15.6)] // Each slide takes 0.2 s, and the print on his face 1.2 s.
    [InlineData("47", "right,wrong", Until.Report, 10.9)]
    [InlineData("47", "right,wrong,revive", Until.Question, 0)]
    public void Times(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// An empty list measures from the start of the level, otherwise from the last move as in the
    /// times above. On level 17 the figure after a right answer is 10.7 s, 2 s past the report at
    /// 8.7 s, while on level 47 both fall at 13.4 s.
    /// </summary>
    [Theory]
    [InlineData("7", "", 0.75)]
    [InlineData("17", "", 3)]
    [InlineData("17", "right", 10.7)]
    [InlineData("32", "", 3)]
    [InlineData("32", "wrong,revive", 0)]
    [InlineData("32A", "right,wrong,revive", 0)]
    [InlineData("32A", "right,right", 15.5)]
    [InlineData("35", "", 4)]
    [InlineData("35", "wrong,revive", 0)]
    [InlineData("35", "right,wrong,revive", 0)]
    [InlineData("47", "", 2.5)]
    [InlineData("47", "right", 13.4)]
    [InlineData("19", "", 2)]
    [InlineData("19", "wrong,revive", 0)]
    [InlineData("19", "right,wrong,revive", 0)]
    [InlineData("7", "right", 13.6)]
    public void TheQuestionWaitsForTheCamera(string level, string answers, double setsOff) =>
        LevelTimes.CheckWaitsForTheCamera(level, answers, setsOff);

    /// <summary>
    /// Both lists end in a right second answer after a restage, once with the first phase failed
    /// and once with the second, so the tub has been through the restage before the cement goes in.
    /// </summary>
    [Theory]
    [InlineData("wrong,revive,right")]
    [InlineData("right,wrong,revive,right")]
    public void TheTubTriggerThatARestageSendsTwiceLeavesTheCementToSetHimFast(string answers)
    {
        using var player = new Player(new() { Level = "28" }).Play(answers);
        var script = Scenes.Find<Level28_GameManager>()!;

        // The animator's current state is compared with the trigger key itself, so the state for
        // this key has to carry the same name as the key.
        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.Equal(script.animationKeyList[Level28_GameManager.SecondSuccess], script.playerAnimatorReference.CurrentState.Name);
        Assert.Same(script.bathtubCementMat, script.tubWater.SharedMaterial);
    }

    /// <summary>
    /// One player carries on through all three plays, so the reading has to survive a failure and
    /// its restage before the right card raises it.
    /// </summary>
    [Fact]
    public void TheHeaterCountsUpFiftyDegreesOnlyWhenItIsTheRightCard()
    {
        using var player = new Player(new() { Level = "17" }).Play("right");
        var heater = Scenes.Find<Level_17_GameManager>()!.prankSequenceList[1].propsList[2].propObject;
        var display = heater.FindAllInChildren<NumberUp>().Single();
        Assert.Equal("20", display.numberText.Text);

        // A wrong card followed by a revive leaves 20 standing; only the right card then adds its
        // 50, which gives 70.
        player.Play("wrong,revive");
        Assert.Equal("20", display.numberText.Text);
        player.Play("right");
        Assert.Equal(("70", 70f), (display.numberText.Text, display.Shown));
    }

    /// <summary>
    /// Steps count from zero. Failing the first question does not bring it back: the revive moves
    /// on to step 1, which has then been asked once. Failing step 1 asks it a second time, so its
    /// count is 2, and the same holds for step 2.
    /// </summary>
    [Theory]
    [InlineData("right,wrong,revive", 1, 2)]
    [InlineData("wrong,revive", 1, 1)]
    [InlineData("right,right,wrong,revive", 2, 2)]
    public void InThreePhasesAReviveAsksTheFailedQuestionAgainAndTheRestFollow(string answers, int step, int timesAsked)
    {
        using var player = new Player(new() { Level = "32A" }).Play(answers);
        Assert.Equal(step, player.Question?.Step);
        Assert.Equal(timesAsked, player.Journal.All<LevelEvent.QuestionAsked>().Count(asked => asked.Step == step));

        // Winning from here has to complete what is left, so the last completed phase is 3 even
        // where the first one was failed and skipped.
        player.Win();
        Assert.Equal(GameScreen.Success, player.Screen);
        Assert.Equal(3, Scenes.Find<Level_32A>()!.last_completed_phase);
    }

    /// <summary>
    /// The last case restages twice in a row, where a wipe from the first revive could still be
    /// hiding pieces drawn for the second.
    /// </summary>
    [Theory]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive,wrong,revive")]
    public void TheArtClassRestageRedrawsTheWholeGlueStrokeOnceItsWipingIsDone(string answers)
    {
        // The three seconds run after the revive give the wiping time to end; checked sooner,
        // pieces could still be on their way out.
        using var player = new Player(new() { Level = "47" }).Play(answers);
        var stroke = Scenes.Find<Level47_Gamemanager>()!.prankSequenceList[0].propsList[0].propObject.Get<PaintVisual>();
        player.Run(3);

        Assert.Equal(1, player.Question?.Step);
        Assert.All(stroke.spheres.Concat(stroke.cylinders), piece => Assert.True(piece.IsActive));
    }
}
