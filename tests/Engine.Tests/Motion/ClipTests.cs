/*
 * Checks clips by sampling them at chosen times and reading the value they leave on a Dial or a
 * scene object. Each entry in Cases holds a function that builds the clip, its expected length and
 * its samples as text; the theory looks an entry up by name and plays it through a ClipPlayback.
 * Samples are taken forwards and then backwards, because the value at a time must not depend on
 * which time was sampled before it.
 */
using System.Globalization;

namespace Gigglewick.Engine.Tests;

public class ClipTests
{
    /// <summary>Each on a dial that starts at 10, with samples written as time=value.</summary>
    static readonly Dictionary<string, (Func<Dial, Clip> Make, float Length, string Samples)> Cases = new()
    {
        ["from the current value"] = (d => d.To(20, 1).Hold(1).To(0, 2, Ease.Linear), 4, "0.5=15 1.5=20 3=10 9=0"),
        ["keys"] = (d => d.Channel.Keys(Ease.Linear, (0, 0), (1, 4), (3, 0)), 3, "0=0 0.5=2 2=2"),
        ["late start"] = (d => d.To(20, 1).After(1), 2, "0.5=10 1.5=15"),
        ["repeat goes on from the last pass"] = (d => d.By(1, 0.1f).Repeat(30), 3, "0.25=12.5 3=40 5=40"),
        ["repeat keeps a closing jump"] = (d => d.By(4, 0.1f).Set(0).Repeat(70), 7, "0.05=12 0.35=2 3.35=2 6.95=2 7=0"),
        ["loop"] = (d => d.By(1, 1).Loop(), 1, "0.5=10.5 100.5=110.5"),
        ["opening, then loop"] = (d => d.To(0, 1).Then(d.To(2, 1).To(0, 1, Ease.Linear).Loop()), 3, "0.5=5 2=2 4=2 5.5=1"),
        ["then ends a loop"] = (d => d.By(1, 1).Loop().Then(Clip.Pause(2)), 3, "2.5=11"),
        ["for stretches"] = (d => d.To(20, 1).For(4), 4, "1=12.5 4=20"),
        ["for fits whole passes"] = (d => d.By(1, 1).Loop().For(3.3f), 3.3f, "1.1=11 3.3=13 9=13"),
        ["for cuts a long loop"] = (d => d.By(4, 4).Loop().For(1), 1, "0.5=10.5 3=11"),
        ["for keeps the opening"] = (d => d.To(0, 1).Then(d.By(1, 1).Loop()).For(4), 4, "1=0 4=3"),
        ["for holds a pose"] = (d => d.Channel.Set(1).For(2), 2, "1=1"),
        ["a layer wins while it lasts"] = (d => d.By(1, 1).Loop().With(d.To(0, 1), at: 2), 3, "2=12 2.5=6 3.5=0.5 7=4"),
        ["a loop runs on beside a longer clip"] = (d => d.By(1, 1).Loop().With(Clip.Pause(3)).Hold(1), 4, "2.5=12.5 4=13"),
        ["a function of time"] = (d => d.Channel.Follow(2, t => t * t).Stretch(4), 4, "2=1 4=4"),
        ["a faded seam"] = (d => d.To(0, 1).Then(d.Channel.Set(8).Hold(1).Loop(), fade: 0.5f), 2, "1=0 1.25=4 1.5=8 2.1=8 3.1=8"),
        ["nonsense times"] = (d => d.To(5, float.NaN).Then(d.To(7, -1)).Loop().Repeat(2).For(0), 0, "0=7 1=7"),
        ["a loop squeezed to nothing"] = (d => d.To(5, 1).Loop().Stretch(0), 0, "0=5 1=5"),
    };

    /// <summary>
    /// Only the names go to the test runner, so each case is listed by a readable name and the test
    /// fetches the functions itself.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void AClipShowsTheSameWhicheverWayItIsSampled(string name)
    {
        // The starting 10 matters to clips that build on the current value: By(1, 0.1f) repeated
        // 30 times adds 1 a pass, so at 0.25 it shows 10 + 2.5 = 12.5, and from 3 on it holds 40.
        var dial = new Dial { Value = 10 };
        var (make, length, text) = Cases[name];
        var clip = make(dial);
        // "0.5=15" becomes the pair 0.5 and 15, the time and the value expected there.
        var samples = text.Split(' ').Select(pair => Array.ConvertAll(pair.Split('='), n => float.Parse(n, CultureInfo.InvariantCulture)));
        var playback = new ClipPlayback(clip);

        Assert.Equal(length, clip.Length, 0.001f);
        // The reversed half seeks back over ends, loops and seams already passed, which fails if a
        // pass builds on what the last sample left behind.
        foreach (float[] sample in samples.Concat(samples.Reverse()))
        {
            playback.Sample(sample[0]);
            dial.Is(sample[1]);
        }
    }

    [Fact]
    public void ObjectClipsAreLocalAndLeaveADestroyedTargetAlone()
    {
        using var test = new TestWorld();
        var root = new SceneObject("Root").At(0, 5, 0);
        var (ball, gone) = (root.AddChild("Ball"), root.AddChild("Gone"));
        var playback = new ClipPlayback(Clip
            .Together(ball.Arcs(new(2, 0, 0), height: 1, 1), ball.Spins(new(0, 540, 0), 1), gone.Moves(Vector3.One, 1))
            .Then(ball.Hides()));
        // Destroyed after the playback is made but before the first sample, so the clip meets a
        // missing target while its other parts must still run.
        gone.DestroyNow();

        playback.Sample(0.5);
        // Halfway, the arc is at 1 of 2 across and at its full height of 1, on top of the root's
        // 5. Half of 540 degrees is 270.
        Near.Equal(new Vector3(1, 6, 0), ball.Position);
        Near.Equal(Quaternion.Euler(0, 270, 0), ball.Rotation);
        playback.Sample(1);
        Assert.False(ball.IsActive);
        // Sampling back before the hide has to show the ball again, so hiding is part of the pose
        // and not a one-way event.
        playback.Sample(0.9);
        Assert.True(ball.IsActive);
        Assert.Equal(Vector3.Zero, gone.LocalPosition);
    }
}
