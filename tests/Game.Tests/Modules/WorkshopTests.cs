/*
 * Plays the fan, haptics and progress bar modules in their workshop scenes, mostly by tapping a
 * control, running the clock and reading the component's state. A tap takes three frames in all,
 * so values that must be compared across it are read after it returns. Settings outlive a scene
 * through a WorldOptions profile handed to two worlds in turn. The progress bar has a class of its
 * own, which also calls the bar directly to count arrivals and reported values.
 */
using Gigglewick.Content.Workshop;
using Gigglewick.Platform;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Each module played in its workshop scene, through the pointer and the clock.</summary>
public sealed class WorkshopTests
{
    [Fact]
    public void TheFanTurnsOnlyWhileItsComponentIsSwitchedOn()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ExtendedComponentScene.Build);
        var still = scene.Blades.Rotation;
        world.Run(0.5f);
        Assert.Equal(still, scene.Blades.Rotation);
        Assert.False(scene.Motor.Enabled);

        Tap(world, scene.Switch);
        world.Run(0.2f);
        Assert.True(scene.Motor.Enabled);
        Assert.NotEqual(still, scene.Blades.Rotation);

        Tap(world, scene.Switch);
        // Read only after the tap has landed, since the fan may still turn during the tap's own
        // frames.
        var stopped = scene.Blades.Rotation;
        world.Run(0.3f);
        Assert.Equal(stopped, scene.Blades.Rotation);
    }

    /// <summary>
    /// Each entry takes one frame, so three entries need three steps, and an empty list is done as
    /// soon as the routine starts, before any step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheUpdateCycleTakesAFrameForEachEntry(int entries)
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Holder").Add(new ExtendedComponent());
        world.Step();
        var events = Enumerable.Range(0, entries).Select(_ => new ExtendedComponent.RoutineEvent(() => { })).ToList();
        var routine = holder.StartRoutine(new ExtendedComponent.UpdateCycleUsingRoutine().RoutineForThisUpdateCycle(events, false));
        int frames = 0;
        for (; !routine.IsDone; frames++) world.Step();
        Assert.Equal(entries, frames);
    }

    [Fact]
    public void TheSwitchStopsTheBuzzAndIsRememberedAfterARestart()
    {
        // Both worlds share this profile, and the first is disposed before the second opens, as in
        // a restart of the game.
        WorldOptions profile = new();
        using (var world = new TestWorld(profile))
        {
            var scene = SceneObject.Build(HapticsScene.Build);
            world.Step();
            Assert.True(scene.Haptics.IsHapticFeedbackEnabled());
            Tap(world, scene.Buzz);
            Assert.Equal(1, scene.Motor.Vibrations);

            // Peek and pop leave the motor's count of plain vibrations at 1.
            scene.Haptics.TapPeekVibrate();
            scene.Haptics.TapPopVibrate();
            Assert.Equal(1, scene.Motor.Vibrations);

            Tap(world, scene.Switch);
            Tap(world, scene.Buzz);
            Assert.Equal(1, scene.Motor.Vibrations);
            // The fallback is 1, so reading 0 proves that the switch really stored its state.
            Assert.Equal(0, Preferences.GetInt("IS_HAPTIC_FEEDBACK_ENABLED", 1));
        }
        using (var world = new TestWorld(profile))
        {
            var scene = SceneObject.Build(HapticsScene.Build);
            world.Step();
            Assert.False(scene.Switch.IsOn);
            scene.Haptics.TapVibrate();
            Assert.Equal(0, scene.Motor.Vibrations);
        }
    }

    /// <summary>
    /// The first controller keeps Instance; the second is destroyed within a frame of being added.
    /// </summary>
    [Fact]
    public void ASecondHapticsControllerGivesWayToTheFirst()
    {
        using var world = new TestWorld();
        var first = new SceneObject("First").Add(new HapticFeedbackController());
        var second = new SceneObject("Second").Add(new HapticFeedbackController());
        world.Step();
        Assert.Same(first, HapticFeedbackController.Instance);
        Assert.False(second.IsAlive());
    }

    /// <summary>Taps the element where a finger would, and lets the tap land.</summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}

/// <summary>
/// Checks ProgressBarScene's bar: its colour by direction, its clamped target, its callbacks and
/// the objects it follows.
/// </summary>
public sealed class ProgressBarTests
{
    [Fact]
    public void TheBarRisesGreenAndFallsRedOverTheHeadItFollows()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ProgressBarScene.Build);
        world.Step();
        Tap(world, scene.Fill);
        world.Run(0.1f);
        var bar = scene.Bar;
        Assert.Equal(Color.Green, bar.progressbar!.Color);
        // The bar is on its way to 0.3, so after a short run it must have left zero without
        // passing the target.
        Assert.InRange(bar.progressbar.Fill, 0.01f, 0.3f);
        Near.Equal(bar.m_TransformReferenceOfFollowingObject!.Position + new Vector3(0, 2.05f, 0), bar.Owner.Position);
        // The label shows a rounded percentage, hence the tolerance of one hundredth.
        Assert.Equal(bar.progressbar.Fill, float.Parse(scene.Percent.Text.TrimEnd('%')) / 100, 0.01f);

        world.RunUntil(() => !bar.m_IsProgressbarControllerRunning, limit: 3);
        // On arrival the value is exactly the target, with no overshoot, and the colour returns to
        // white.
        Assert.Equal((0.3f, Color.White), (bar.m_CurrentValueOfProgressbar, bar.progressbar.Color));
        Near.Equal(scene.Reading.UIPosition!.Owner.Position + scene.Reading.displacement, scene.Percent.Owner.Position);

        Tap(world, scene.Drain);
        world.Run(0.1f);
        Assert.Equal(Color.Red, bar.progressbar.Color);
    }

    [Fact]
    public void ABarFallingToNothingStopsThere()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ProgressBarScene.Build);
        world.Step();
        scene.Bar.SetInitialValue(0.8f);
        int arrivals = 0;
        scene.Bar.UpdateProgressBar(0, () => arrivals++);
        float seconds = world.RunUntil(() => !scene.Bar.m_IsProgressbarControllerRunning, limit: 5);
        // The count of 1 shows that the arrival callback runs once, not on each frame spent at
        // zero.
        Assert.Equal((0f, 0f, 1), (scene.Bar.m_CurrentValueOfProgressbar, scene.Bar.progressbar!.Fill, arrivals));
        Assert.InRange(seconds, 2, 3);
    }

    /// <summary>
    /// Targets outside 0 to 1 are clamped: 1.5 ends at 1 and -0.2 at 0. At speed 0.1 the full way
    /// takes about 45 steps, and at speed 4 about one. An expected count of 0 skips the count
    /// check.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.1f, 1f, 45)]
    [InlineData(-0.2f, 0.1f, 0f, 0)]
    [InlineData(1f, 4f, 1f, 1)]
    public void TheTargetIsClampedAndTheSpeedTopsOutAtOneStep(float asked, float speed, float reached, int steps)
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ProgressBarScene.Build);
        world.Step();
        List<float> values = [];
        bool arrived = false;
        scene.Bar.UpdateProgressBar(null, default, asked, speed, null, null, null, () => arrived = true, values.Add);
        world.RunUntil(() => !scene.Bar.m_IsProgressbarControllerRunning, limit: 5);
        Assert.True(arrived);
        // The last reported value must be the clamped target itself, so the value callback has to
        // run at least once, even when there is nowhere to go.
        Assert.Equal(reached, values[^1]);
        if (steps > 0) Assert.InRange(values.Count, steps - 2, steps + 2);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
