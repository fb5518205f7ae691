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

    readonly List<string> seen = [];
    ControllerForPranksInLevel script = null!;
    SceneObject shownByTheOpening = null!;

    [Fact]
    public void AHeldSequenceWaitsForItsCallAndOneMadeTooEarlyIsLost()
    {
        using var player = SmallLevel.Open(Direct).Play();
        Assert.True(shownByTheOpening.IsActive);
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

        Assert.Equal(["before0", .. failure, "reset1", "before1", .. failure, "reset1", "before1", "InitialFocus"], seen);
        Assert.Equal(["1 False WRONG", "2 True WRONG"], player.Journal["report"]);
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
        { OnBeforePrankSequenceEvent = () => seen.Add($"before{index}") };

        PrankSequqnce Sequence(string id) => new()
        {
            sequenceID = id,
            cameraOrigin = shot.Origin,
            listOfCameraFocus = shot.Focuses,
            durationForPrankSequence = 0.5f,
            isSequenceEndByCallback = id == Held,
            OnPrankStart = () => seen.Add(id),
            listOfActivatedGameObject = id == Ids[0] ? [shownByTheOpening] : [],
        };
    }
}
