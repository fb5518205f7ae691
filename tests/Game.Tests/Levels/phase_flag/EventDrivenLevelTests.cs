/*
 * Builds a small two-question scene in code and checks how StateMan_Level6 behaves when animation
 * clips call its methods. SmallLevel gets Direct as the scene's builder, and Direct leaves the
 * component in walker, so a test can read that field only once its level is open and playing.
 * Branch adds the outcome states that the two opening states lead to. The tests then compare
 * position, animator speed and the journal of reports.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public class EventDrivenLevelTests
{
    const float ReportDelay = 2;

    StateMan_Level6 walker = null!;

    [Fact]
    public void TheSceneStandsStillUntilTheTapAndDuringAQuestion()
    {
        using var player = SmallLevel.Open(Direct, virtualCameras: true, startDelay: 4).Play();
        var place = walker.Owner.Position;
        Assert.InRange(place.X, 1, 2);

        player.Run(3);
        Assert.Equal(place, walker.Owner.Position);
        Assert.Equal("prop_1", Camera.Main!.Owner.Get<CameraBrain>().LiveCamera?.Owner.Name);
        ((IPrankBehaviour)PrankLevelBehaviour.instance).ResetPhase(PrankLevelBehaviour.PreReset);
        Assert.Equal(0, walker.characterAnim.Speed);

        player.Plan(Move.Right);
        player.RunUntil(() => player.Journal["answer"].Count > 0);
        // The animator stays frozen after the answer and resumes between 0.7 s and 0.8 s later;
        // the two runs bracket that moment.
        player.Run(0.7f);
        Assert.Equal(0, walker.characterAnim.Speed);
        player.Run(0.1f);
        Assert.Equal(1, walker.characterAnim.Speed);

        player.Play("right");
        Assert.Equal(["1 False RIGHT", "2 True RIGHT"], player.Journal["report"]);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void AReviveRestagesPhaseTwoWhicheverPhaseFailed(string moves)
    {
        using var player = SmallLevel.Open(Direct, virtualCameras: true).Play(moves);

        // Step counts from 0, so 1 is the second question, even when the first was the one failed.
        Assert.Equal(1, player.Question?.Step);
        Near.Equal(new Vector3(2, 0, 0) + StateMan_Level6.PhaseTwoPlace, walker.Owner.Position);
        Assert.Equal("2 True RIGHT", player.Play("right").Journal["report"][^1]);
    }

    [Fact]
    public void LeavingTheLevelDropsItsDelayedReport()
    {
        using var player = SmallLevel.Open(Direct, virtualCameras: true).Play();

        walker.OnPhaseCompletion(ReportDelay);
        Scenes.Load("LevelTestAgain");
        // Twice the delay is 4 s, long enough for a report that outlived the load to reach the
        // journal.
        player.Run(2 * ReportDelay);

        Assert.Empty(player.Journal["report"]);
    }

    PrankGameplayEventController Direct(Stage stage)
    {
        var (path, carrier) = (new SceneObject("Path"), new SceneObject("Carrier"));
        foreach (int x in (int[])[0, 2, 4]) path.AddChild("Point", new(x, 0, 0));
        var body = carrier.AddChild("Walker");
        body.Add(new SkinMatController { mats = [new()] });
        walker = body.Add(new StateMan_Level6
        {
            characterAnim = body.Animate(fade: 0),
            trackingMan = path.Add(new TrackingObjectPlacement { trackingObj = carrier, rootTrackPoints = path, speed = 1 }),
            manholeParticle = new("Manhole"),
            trashBaloonParticle = new("Bin"),
        });
        // The callbacks bind to walker here, so it must be assigned first. reset0 fires its two at
        // 1 s and 1.5 s, and reset1 asks its question at 0.5 s.
        walker.characterAnim
            .On("reset0", Clip.Pause(1).Then(walker.OnWalk_0_End).Hold(0.5f).Then(walker.OnWalk_DoubleEvent_Start))
            .On("reset1", Clip.Pause(0.5f).Then(walker.AskQuestion));
        // Only this outcome has a state to follow it; the other three end their run of clips.
        Branch("reset0", "phase1", StateMan_Level6.Right, then: "reset1");
        Branch("reset0", "phase1", StateMan_Level6.Wrong);
        Branch("reset1", "phase2", StateMan_Level6.Right);
        Branch("reset1", "phase2", StateMan_Level6.Wrong);

        path.Add(new PropAnim_Level6 { propAnim1 = new SceneObject("One").Animate(), propAnim2 = new SceneObject("Two").Animate() });
        path.Add(new CamSwapController
        {
            cams = [.. Enum.GetValues<CamID>()
                .Select(id => new CamChoice(VirtualCamera.Create($"{id}", Vector3.Back, Vector3.Zero), id))],
        });
        return new();
    }

    void Branch(string from, string phase, int answer, string? then = null)
    {
        // Both calls come at 1 s, the end event first. The completion is given a delay of 0.1 s,
        // so the report is due about 1.1 s into the state.
        var outcome = Clip.Pause(1).Then(walker.OnWalk_DoubleEvent_End).Then(() => walker.OnPhaseCompletion(0.1f)).Hold(0.5f);
        walker.characterAnim.WithState($"{phase} {answer}", outcome, then).State(from).To($"{phase} {answer}").If(phase, answer);
    }
}
