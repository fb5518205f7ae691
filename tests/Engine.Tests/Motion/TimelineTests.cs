/*
 * Plays timelines of clips, signals, object spans and camera shots in a test world and checks what
 * shows and which signals fire across pauses, seeks, rebuilds and loops. Each test fills the
 * tracks of its player's Timeline, starts the player and runs the world, with a Dial as both the
 * animated value and the log of signals. Changes in muting take effect when the player is rebuilt.
 * Setting the player's Time poses the timeline at once and skips signals due at that very time.
 */
namespace Gigglewick.Engine.Tests;

public sealed class TimelineTests : IDisposable
{
    readonly TestWorld test = new();
    readonly Dial dial = new();
    readonly TimelinePlayer player = NewPlayer();

    Timeline Timeline => player.Timeline;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    public void AQuestionPausesAndARebuildResumesIntoAnotherBranch(float timeScale)
    {
        // Signals due at the same time fire in the order added, so the stop at 1 comes before
        // "tie". Even at scale 50, where a step covers 0.83 s, the time must stay at exactly 1.
        Timeline.Track(0).Signal(0, dial.Say("open")).Play(0, dial.To(4, 2)).Signal(1, () => player.Speed = 0).Signal(1, dial.Say("tie"));
        Timeline.Track(1).Play(2, dial.To(100, 1)).Signal(1.1f, dial.Say("right"));
        Timeline.Track(2).Play(2, dial.By(-1, 1).Then(dial.Say("wrong"))).Muted = true;
        Time.Scale = timeScale;
        player.Play();

        test.Run(2);
        Assert.Equal(("open", 1), (dial.Take(), player.Time));
        dial.Is(2);

        Timeline.SetMuted(1, true);
        Timeline.SetMuted(2, false);
        // The time is kept and set again after the rebuild. That seek to 1 passes over "tie", and
        // play goes on although no line here sets Speed back to 1.
        float time = player.Time;
        player.Rebuild();
        player.Time = time;
        test.Run(3);
        Assert.Equal(("wrong", false), (dial.Take(), player.IsPlaying));
        // Track 0 brings the dial to 4 at 2 s, then the branch now unmuted takes 1 off. The muted
        // one would have led to 100.
        dial.Is(3);
    }

    [Fact]
    public void MutingWaitsForARebuildAndAPauseOnlyHoldsSignalsBack()
    {
        // "held" is due at the same second as the pause and was added after it, so it waits for
        // Resume and is not lost.
        Timeline.Track(0).Signal(1, player.Pause).Signal(1, dial.Say("held")).Signal(2, dial.Say("later"));
        player.Play();
        // The player is already running and is not rebuilt, so this mute silences nothing; the
        // missing track 7 is reported as a problem.
        Timeline.SetMuted(0, true);
        Timeline.SetMuted(7, true);
        test.Run(3);
        Assert.Empty(dial.Heard);

        player.Resume();
        test.Run(1);
        Assert.Equal("held later", dial.Take());
        Assert.Contains("no track 7", Assert.Single(test.TakeProblems()).Text);
    }

    [Fact]
    public void ASeekPosesAtOnceAndFiresOnlyWhatComesAfterIt()
    {
        Timeline.Track(0).Play(0, dial.To(6, 3)).Signal(1, dial.Say("one")).Signal(2, dial.Say("two")).Signal(3, dial.Say("end"));
        player.Play();
        player.Time = 2;
        // No step has run since the seek: 6 × 2/3 = 4 shows at once. "one" and "two" stay silent,
        // as neither comes after 2.
        dial.Is(4);
        test.Run(2);
        Assert.Equal("end", dial.Take());

        // The player has reached its end by now, and the seek alone sets it going again.
        player.Time = 1;
        dial.Is(2);
        test.Run(2);
        Assert.Equal("two end", dial.Take());
    }

    /// <summary>
    /// In 2.75 s "mid" comes round three times either way. A loop fires "open" on every round,
    /// while a signal that seeks to 0 does not, as a seek skips signals at its target.
    /// </summary>
    [Theory]
    [InlineData(false, "open mid mid mid")]
    [InlineData(true, "open mid open mid open mid")]
    public void ItGoesRoundByLoopingOrByASignalThatSeeks(bool loops, string heard)
    {
        var track = Timeline.Track(0).Signal(0, dial.Say("open")).Signal(0.5f, dial.Say("mid"));
        if (loops) (player.Loops, Timeline.Length) = (true, 1);
        else track.Signal(1, () => player.Time = 0).Signal(1.001f, dial.Say("never"));
        player.Play();
        test.Run(2.75f);
        Assert.Equal(heard, dial.Take());
    }

    [Fact]
    public void TheLatestStartedPlayerWinsAndItsLastPoseHolds()
    {
        var (earlier, other) = (NewPlayer(), new Dial());
        earlier.Timeline.Track(0).Play(0, dial.To(100, 10).With(other.To(10, 10)));
        Timeline.Track(0).Play(0, dial.To(0, 1));
        earlier.Play();
        test.Run(1);

        player.Play();
        test.Run(0.5f);
        // The dial stood at 10 when the second player started, so halfway to 0 it shows 5.
        dial.Is(5);
        earlier.Timeline.Track(1);
        // A rebuild must not make the earlier player the latest one. The dial stays at 0 even
        // after the later player has ended, while the earlier one still moves the other dial, to 3
        // after 3 s.
        earlier.Rebuild();
        test.Run(1.5f);
        dial.Is(0);
        other.Is(3);
    }

    [Fact]
    public void ObjectsShowInTheirSpansAndMutingPutsThemBack()
    {
        var prop = new SceneObject("Prop").SetActive(false);
        Timeline.Track(0).Show(prop, 1, 2).Show(prop, 3);
        player.Play();

        // A span includes its start but not its end, so the prop is hidden again at 2; the span
        // from 3 has no end.
        Assert.Equal([false, true, false, true], new[] { 0.5f, 1, 2, 3 }.Select(time =>
        {
            player.Time = time;
            return prop.IsActive;
        }));

        Timeline.SetMuted(0, true);
        player.Rebuild();
        test.Step();
        Assert.False(prop.IsActive);
    }

    [Fact]
    public void ShotsCutAndBlendAndHoldUntilThePlayerStops()
    {
        var eye = new SceneObject("Eye").Add<CameraBrain>().Owner;
        // The high priority shows that a timeline's shot wins over other cameras whatever their
        // priority, until the player stops.
        Shot(-5, priority: 99);
        Timeline.Track(0).Shot(0, Shot(2)).Shot(1, Shot(4), blend: 1);
        player.Play();

        // These are lengths to run, not times: they end at 0.5, 1.5 and 3.5 s. That is the first
        // shot, halfway through the blend from 2 to 4, and the last shot still held after its
        // blend.
        Assert.Equal([2, 3, 4], new[] { 0.5f, 1, 2 }.Select(seconds =>
        {
            test.Run(seconds);
            return MathF.Round(eye.Position.X, 2);
        }));

        player.Stop();
        test.Step();
        Assert.Equal(-5, eye.Position.X);

        static VirtualCamera Shot(float x, int priority = 0) => VirtualCamera.Create("Shot", new(x, 0, 0), Vector3.Forward, priority);
    }

    [Fact]
    public void ATrackWhoseTargetIsGoneLeavesTheRestPlaying()
    {
        new SceneObject("Eye").Add<CameraBrain>();
        var prop = new SceneObject("Prop");
        var shot = VirtualCamera.Create("Shot", new(2, 0, 0), Vector3.Forward);
        Timeline.Track(0).Play(0, prop.Moves(Vector3.Up, 2)).Show(prop, 0, 2);
        Timeline.Track(1).Shot(0, shot).Play(0, dial.To(4, 2)).Signal(1.5f, dial.Say("on"));
        player.Play();
        test.Run(1);

        // Both targets go away halfway, one with a clip and a span on it and one with a shot. The
        // dial and the signal on the shot's own track must carry on without a reported problem.
        prop.Destroy();
        shot.Owner.Destroy();
        test.Run(2);

        Assert.Equal(("on", false), (dial.Take(), player.IsPlaying));
        dial.Is(4);
        Assert.Empty(test.TakeProblems());
    }

    [Fact]
    public void ALoopingTimelineWithoutLengthFiresOnceAndEnds()
    {
        // A lone signal at 0 gives the timeline no length, so going round would never move time
        // on; it must fire once and stop.
        Timeline.Track(0).Signal(0, dial.Say("only"));
        player.Loops = true;
        player.Play();
        test.Step(3);
        Assert.Equal(("only", false), (dial.Take(), player.IsPlaying));
    }

    static TimelinePlayer NewPlayer() => new SceneObject("Player").Add(new TimelinePlayer());
}
