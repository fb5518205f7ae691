/*
 * Checks how TimeController changes the global time scale and puts it back. Requests run over
 * later frames of the test world, with the physics step following the scale, and a new request
 * replaces the running one together with its end callback.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class TimeControllerTests : ToolkitTest
{
    [Fact]
    public void TheDefaultSlowMotionDropsEasesBackAndLandsOnItsTarget()
    {
        var time = Place(new TimeController());
        time.DoSlowMotion(true, OnTimeTransationEnd: () => time.RestoreToInitialTimeScale(Note("restored")));
        // Each row steps some frames and then checks the scale. The end callback of the slow
        // motion starts the restore, hence the second drop to 0.5.
        foreach (var (frames, scale) in new[] { (1, 0.5f), (59, 0.75f), (59, 1), (1, 0.5f), (60, 0.75f), (60, 1) })
        {
            Assert.Empty(notes);
            world.Step(frames);
            Assert.Equal(scale, Time.Scale, 0.001f);
            Assert.Equal(scale * 0.02f, Time.PhysicsStep, 0.0001f);
        }
        Assert.Single(notes);
    }

    /// <summary>
    /// Slow motion is capped at 1, while fast motion is kept between 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1.7f, 1)]
    [InlineData(true, 0.3f, 1)]
    [InlineData(true, 5, 2)]
    public void FactorsAreClampedAndAReplacedRequestNeverEnds(bool fast, float factor, float scale)
    {
        var time = Place(new TimeController());
        time.DoSlowMotion(true, 0.5f, 0.1f, null, Note("replaced"));
        world.Step();
        if (fast) time.DoFastMotion(true, 1, factor);
        else time.DoSlowMotion(true, 1, factor);
        world.Run(2);
        Assert.Equal(scale, Time.Scale);
        Assert.Equal(Time.RealDelta, time.GetAbsoluteDeltaTime(), 1e-6f);
        Assert.Empty(notes);
    }

    [Fact]
    public void ATransitionRunsFromAStandstill()
    {
        var time = Place(new TimeController());
        // The transition must finish by real time, since scaled time stands still.
        Time.Scale = 0;
        time.DoFastMotion(true, 1, 1, Curve.Constant(0));
        world.Run(0.5f);
        Assert.Equal(Time.RealDelta, time.GetAbsoluteDeltaTime());
        world.Run(0.5f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheFirstStaysAndSquaresItsStartingScaleOnARestore()
    {
        Time.Scale = 0.5f;
        var (first, second) = (Place(new TimeController()), Place(new TimeController()));
        TimeController.Instance.RestoreToInitialTimeScale();
        world.Run(2);
        // The restore gives 0.5 * 0.5 = 0.25, not 0.5.
        Assert.Equal((0.25f, Scenes.Kept, true), (Time.Scale, first.Owner.Scene, second.Owner.IsDestroyed));
    }
}
