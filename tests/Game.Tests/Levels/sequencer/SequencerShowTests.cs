/*
 * Tests the sequencer on a small two-phase level built in Direct, with one prop, some smoke and a
 * car. Clips write their names into a shared list as they finish, which exposes the order of play,
 * while the objects show what a revive restores. Direct fills the fields when the level is opened,
 * so they can be read only after that.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Levels;

namespace Gigglewick.Game.Tests;

public class SequencerShowTests
{
    readonly List<string> seen = [];
    SceneObject prop = null!;
    ParticleSystem smoke = null!;
    Animator car = null!;

    /// <summary>
    /// A revive after a wrong first answer moves on to phase 2, whereas one after a wrong second
    /// answer opens phase 2 again.
    /// </summary>
    [Theory]
    [InlineData("right,right", "open1 right1 success1 open2 right2 success2")]
    [InlineData("wrong,revive,right", "open1 wrong1 failure1 undo1 revived open2 right2 success2")]
    [InlineData("right,wrong,revive,wrong", "open1 right1 success1 open2 wrong2 failure2 undo2 revived open2 wrong2 failure2")]
    public void EveryMomentPlaysToItsEndThoughItsEventsMoveTheCamera(string moves, string expected)
    {
        using var player = SmallLevel.Open(stage => Direct(stage, atOnce: false));

        player.Play(moves);

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Empty(player.Journal["error"]);
    }

    /// <summary>
    /// The height equals the right answers kept: in "right,wrong" the first lifts the prop by 1,
    /// and the revive removes only the second phase's step to the left.
    /// </summary>
    [Theory]
    [InlineData("wrong", 0)]
    [InlineData("wrong,revive,wrong", 0)]
    [InlineData("right,wrong", 1)]
    [InlineData("right,wrong,revive,wrong", 1)]
    public void AReviveTakesBackTheFailedPhaseAndNoMore(string moves, float height)
    {
        using var player = SmallLevel.Open(stage => Direct(stage, atOnce: false));
        player.Play(moves);
        Assert.True(smoke.IsPlaying && !prop.IsActive);

        player.Play("revive");

        Assert.True(prop.IsActive && !smoke.IsPlaying);
        // The failure detached the prop, so its parent has to be restored as well as its position.
        Assert.Equal("Set", prop.Parent?.Name);
        Near.Equal(Vector3.Up * height, prop.Position);
        Near.Equal(Vector3.Zero, car.Owner.Position);
    }

    [Fact]
    public void AnEventThatTakesTheTravellingCameraIsReported()
    {
        using var player = SmallLevel.Open(stage => Direct(stage, atOnce: true));

        player.Plan(Move.Right);
        // Runs for a fixed time, since the test is about the camera's arrival failing and not
        // about reaching an outcome.
        player.Run(25);

        string error = Assert.Single(player.Journal["error"]);
        Assert.Contains("LevelTest, Phase 1 DoSuccessPrankAnimation: the camera never arrived", error);
    }

    ControllerForPranksInLevel Direct(Stage stage, bool atOnce)
    {
        var victim = Cast.Victim(stage).Idle(Acts.Idle);
        prop = stage.Set.AddChild("Prop");
        smoke = stage.Set.AddChild("Smoke").Add(new ParticleSystem());
        var chassis = stage.Set.AddChild("Car");
        car = chassis.Animate().On("RUN", chassis.MovesBy(Vector3.Right, 60));
        var (wide, close) = (stage.OpenOn(stage.Wide(victim)), stage.Close(victim.Head, yaw: 30));
        // Each phase's undo only writes a note, so putting the objects back is left to the show.
        return new SequencerShow(stage, victim).Direct(Phase(1), Phase(2), revived: Acts.PutAtRoot.Then(Note("revived")));

        Chapter Phase(int number) => new()
        {
            Opening = new(wide, Clip.Call(Note($"open{number}"))) { AtOnce = true },
            Right = new(close, prop.MovesBy(Vector3.Up, 0.5f).Then(Note($"right{number}"))),
            Success = new(wide, Outcome($"success{number}")) { AtOnce = atOnce },
            Wrong = new(close, prop.MovesBy(Vector3.Left, 0.5f).Then(Note($"wrong{number}"))),
            Failure = new(close, Outcome($"failure{number}").At(0, MakeAMess)),
            Undo = Note($"undo{number}"),
        };

        // Takes the camera both before and after the note, so a note in the list proves that the
        // clip outlived the first takeover.
        Act Outcome(string name) => Act.Call(FollowHim).Hold(1).Then(Note(name)).Then(FollowHim).Then(Acts.Idle);

        void FollowHim() => stage.Rig.FollowCamera(close.Origin, [victim.Root]);

        // Changes activity, parent, particles and animation together, giving the revive one of
        // each to take back.
        void MakeAMess()
        {
            prop.SetActive(false).SetParent(null);
            smoke.Play();
            car.SetTrigger("RUN");
        }
    }

    Action Note(string what) => () => seen.Add(what);
}
