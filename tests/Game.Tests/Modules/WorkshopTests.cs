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
        var stopped = scene.Blades.Rotation;
        world.Run(0.3f);
        Assert.Equal(stopped, scene.Blades.Rotation);
    }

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
        WorldOptions profile = new();
        using (var world = new TestWorld(profile))
        {
            var scene = SceneObject.Build(HapticsScene.Build);
            world.Step();
            Assert.True(scene.Haptics.IsHapticFeedbackEnabled());
            Tap(world, scene.Buzz);
            Assert.Equal(1, scene.Motor.Vibrations);

            scene.Haptics.TapPeekVibrate();
            scene.Haptics.TapPopVibrate();
            Assert.Equal(1, scene.Motor.Vibrations);

            Tap(world, scene.Switch);
            Tap(world, scene.Buzz);
            Assert.Equal(1, scene.Motor.Vibrations);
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
