/*
 * Plays a two-phase level and checks the order in which sequences start, what holds them back and
 * what gets reported. Direct builds the stage and keeps script and shownByTheOpening in fields, so
 * both can be used only once the stage has been built. Callbacks on the phases and sequences write
 * to seen and startedAt through Note, and the tests compare these with the expected order or time.
 * initialDelay goes the other way: Direct reads it, so a test must set it before opening the
 * level.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public class SequencerTests
{
    const string Held = ControllerForPranksInLevel.SQ_DoSuccessPrankAnimation;

    static readonly string[] Ids =
    [
        ControllerForPranksInLevel.SQ_InitialFocus, Held, ControllerForPranksInLevel.SQ_DoFailedPrankAnimation,
        ControllerForPranksInLevel.SQ_FocusOnRightAnswer, ControllerForPranksInLevel.SQ_FocusOnWrongAnswer,
    ];

    const string Looping = "loop";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so these fields start afresh and
    /// no test sees another's entries.
    /// </summary>
    readonly List<string> seen = [];
    readonly Dictionary<string, float> startedAt = [];
    ControllerForPranksInLevel script = null!;
    SceneObject shownByTheOpening = null!;
    (float Seconds, bool FromCreation) initialDelay;

    [Fact]
    public void AHeldSequenceWaitsForItsCallAndOneMadeTooEarlyIsLost()
    {
        using var player = SmallLevel.Open(Direct).Play();
        Assert.True(shownByTheOpening.IsActive);
        // Made before Held has begun. Were the call stored for later, Held would end at once and
        // the report would not be empty after the run.
        script.GoToNextSequence();

        player.Plan(Move.Right);
        player.Run(15);
        Assert.Equal(["before0", "InitialFocus", "FocusOnRightAnswer", Held], seen);
        Assert.Empty(player.Journal["report"]);
        Assert.False(shownByTheOpening.IsActive);

        script.GoToNextSequence();
        player.Play();
        Assert.Equal(["1 False RIGHT"], player.Journal["report"]);
        Assert.Equal(1, player.Question?.Step);
    }

    [Fact]
    public void AFailedPhaseIsSkippedUnlessItIsTheLast()
    {
        using var player = SmallLevel.Open(Direct);
        string[] failure = ["InitialFocus", "FocusOnWrongAnswer", "DoFailedPrankAnimation"];

        player.Play("wrong,revive,wrong,revive");

        // The first failure leads on to phase 1, the last one. Failing there starts phase 1 again,
        // so reset1 comes twice and reset0 not at all.
        Assert.Equal(["before0", .. failure, "reset1", "before1", .. failure, "reset1", "before1", "InitialFocus"], seen);
        Assert.Equal(["1 False WRONG", "2 True WRONG"], player.Journal["report"]);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)] // The level was made more than 3 s before the tap.
    public void TheInitialDelayCanCountFromTheLevelsCreation(bool fromCreation, float expected)
    {
        initialDelay = (3, fromCreation);
        using var player = SmallLevel.Open(Direct, startDelay: 5).Play();

        Assert.Equal(expected, startedAt["InitialFocus"] - startedAt["before0"], 0.02f);
    }

    [Fact]
    public void ALoopingStateReleasesItsSequenceOnceAVisit()
    {
        using var player = SmallLevel.Open(stage =>
        {
            Direct(stage);
            var character = new SceneObject("Character");
            // The clip loops after a pause of 1, so the state comes round many times in the run.
            // If each round released a sequence, Held would be released too and a report would
            // follow.
            var animator = character.Animate().On(Looping, Clip.Pause(1).Loop());
            animator.State(Looping).Add(new IAnimationStateMachineBehaviour());
            character.Add(new Cues { controllerForPrankInLevels = script });
            var phase = script.listOfPrankSequence[0].prankSequencerController;
            phase.playerAnimatorReference = animator;
            // IsValidPrankSequenceID gives the sequence's place in the list, which is used here as
            // the index.
            var answerShot = phase.listOfPrankSequence[phase.IsValidPrankSequenceID(ControllerForPranksInLevel.SQ_FocusOnRightAnswer)];
            (answerShot.animationKey, answerShot.isSequenceEndByCallback) = (Looping, true);
            return script;
        }).Play();

        player.Plan(Move.Right);
        player.Run(15);
        Assert.Equal(["before0", "InitialFocus", "FocusOnRightAnswer", Held], seen);
        Assert.Empty(player.Journal["report"]);
    }

    ControllerForPranksInLevel Direct(Stage stage)
    {
        var shot = stage.Wide(Vector3.Zero);
        shownByTheOpening = new SceneObject("Shown").SetActive(false);
        return script = new() { listOfPrankSequence = [Phase(0), Phase(1)] };

        PrankSequencer Phase(int index) => new(stage.Set.Add(new PrankSequencerController
        {
            OnPrankReset = () => seen.Add($"reset{index}"),
            listOfPrankSequence = [.. Ids.Select(Sequence)],
        }))
        {
            OnBeforePrankSequenceEvent = () => Note($"before{index}"),
            initalDelayOnPrankSequence = initialDelay.Seconds,
            reduceInitialDelay = initialDelay.FromCreation,
        };

        PrankSequqnce Sequence(string id) => new()
        {
            sequenceID = id,
            cameraOrigin = shot.Origin,
            listOfCameraFocus = shot.Focuses,
            durationForPrankSequence = 0.5f,
            isSequenceEndByCallback = id == Held,
            OnPrankStart = () => Note(id),
            listOfActivatedGameObject = id == Ids[0] ? [shownByTheOpening] : [],
        };
    }

    void Note(string moment)
    {
        seen.Add(moment);
        // TryAdd keeps the first time of each moment, so a replayed phase does not overwrite when
        // it first began.
        startedAt.TryAdd(moment, Time.Now);
    }

    sealed class Cues : IAnimationBaseClass;
}
