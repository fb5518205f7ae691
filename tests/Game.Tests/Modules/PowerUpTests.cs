/*
 * Checks power-ups that count down and call back at their start, shortly before their end and at
 * their end, and a level counter kept in the preferences. ActivePowerUp starts or extends a
 * countdown, stepping the world runs it down, and ResetPowerUp drops them all. The counter stores
 * levels from 0 and wraps at either end, while the classroom scene shows them from 1. Bare
 * controllers pin the rules down, and the kitchen and classroom scenes show that the pictures
 * follow them.
 */
using Gigglewick.Content.Workshop;
using LevelCounter = com.embervale.Gameplay.LevelManager;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Timed power-ups counted down in game time, and the toolkit's own level counter.</summary>
public sealed class PowerUpTests
{
    [Fact]
    public void ADefaultPowerUpWarnsJustBeforeItEndsAndEndsOnce()
    {
        using var world = new TestWorld();
        var controller = new SceneObject("Power-ups").Add(new PowerUpController { powerUp = [new()] });
        world.Step();
        // The callbacks share the variable frame with the loop below, so each call is noted with
        // the frame in which it came.
        var calls = new List<(string What, int Frame)>();
        int frame = 0;
        controller.ActivePowerUp(0, () => calls.Add(("start", frame)), () => calls.Add(("warning", frame)), () => calls.Add(("end", frame)));
        Assert.True(controller.IsPowerUpActive(0));
        // Runs on past the expected end, so a second end call would show up in the list.
        for (; frame < 320; frame++) world.Step();

        Assert.Equal(["start", "warning", "end"], calls.Select(call => call.What));
        var (warning, end) = (calls[1].Frame, calls[2].Frame);
        // The default duration is 5 seconds, or 300 steps at 60 a second. The warning comes 5 to 7
        // steps earlier, about a tenth of a second.
        Assert.InRange(end, 295, 305);
        Assert.InRange(end - warning, 5, 7);
        Assert.False(controller.IsPowerUpActive(0));
    }

    [Theory]
    [InlineData(true, 7f)]
    [InlineData(false, 5f)]
    public void ActivatingAgainAt2SecondsLeftStacksOrStartsAgain(bool stackable, float left)
    {
        using var world = new TestWorld();
        var controller = new SceneObject("Power-ups").Add(new PowerUpController { powerUp = [new() { isStackable = stackable }] });
        world.Step();
        var ends = new List<string>();
        int warnings = 0;
        controller.ActivePowerUp(0, null, () => warnings++, () => ends.Add("first"));
        world.RunUntil(() => controller.powerUp[0].remainingTimeForPowerUp <= 2, limit: 4);
        // With 2 seconds left, a stackable power-up goes to 2 + 5 = 7, while the other kind starts
        // again at 5.
        controller.ActivePowerUp(0, null, () => warnings++, () => ends.Add("second"));
        Assert.InRange(controller.powerUp[0].remainingTimeForPowerUp, left - 0.05f, left);

        float lasted = world.RunUntil(() => !controller.IsPowerUpActive(0), limit: 8);
        Assert.InRange(lasted, left - 0.1f, left + 0.1f);
        world.Step(3);
        // The second activation's callbacks replace the first's, so only its end is heard, and the
        // two activations give one warning between them.
        Assert.Equal(["second"], ends);
        Assert.Equal(1, warnings);
    }

    [Fact]
    public void AResetEndsEveryPowerUpSilentlyAndABadIndexRunsNothing()
    {
        using var world = new TestWorld();
        var controller = new SceneObject("Power-ups").Add(new PowerUpController { powerUp = [new(), new() { durationOfPowerUp = 1 }] });
        world.Step();
        int calls = 0;
        controller.ActivePowerUp(0, null, () => calls++, () => calls++);
        controller.ActivePowerUp(1, null, () => calls++, () => calls++);
        // Half a second is shorter than either duration, so both are still running when they are
        // reset.
        world.Run(0.5f);
        controller.ResetPowerUp();
        // Longer than the 5 seconds of the first and the 1 second of the second, so any callback
        // that survived the reset would have run.
        world.Run(6);
        Assert.Equal(0, calls);
        Assert.False(controller.IsPowerUpActive(0) || controller.IsPowerUpActive(1));

        controller.ActivePowerUp(-1, () => calls++, null, null);
        controller.ActivePowerUp(2, () => calls++, null, null);
        Assert.False(controller.IsPowerUpActive(2));
        Assert.Equal(0, calls);
        // Indexes -1 and 2 lie just outside the two power-ups. Two activations and one query make
        // three errors.
        Assert.Equal(3, world.TakeProblems().Count(problem => problem.Text == "Invalid PowerUp Index"));
    }

    [Fact]
    public void TheKitchenPowerUpsFloatOverHimWhileTheyLast()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(PowerUpsScene.Build);
        world.Step();
        Assert.False(scene.Coffee.Owner.IsActive);
        Tap(world, scene.Drink);
        world.Run(0.5f);
        Assert.True(scene.Coffee.Owner.IsActive);
        Assert.InRange(scene.CoffeeTime.Fill, 0.3f, 0.42f);
        Tap(world, scene.Drink);
        Assert.InRange(scene.PowerUps.powerUp[PowerUpsScene.CoffeeIndex].remainingTimeForPowerUp, 4.3f, 4.6f);
        Tap(world, scene.Shelter);
        // Long enough for the umbrella to run out but not the coffee, which shows that the two
        // countdowns are independent.
        world.Run(2.5f);
        Assert.False(scene.Umbrella.Owner.IsActive);
        Assert.True(scene.Coffee.Owner.IsActive);

        Tap(world, scene.Stop);
        world.Run(1);
        Assert.False(scene.PowerUps.IsPowerUpActive(PowerUpsScene.CoffeeIndex));
        Assert.False(scene.Coffee.Owner.IsActive);
        Assert.Equal(0, scene.CoffeeTime.Fill);
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// Five levels are numbered 0 to 4. Going past the top lands on 0 whatever the overshoot, so 3
    /// + 3 gives 0 and not 1, and going below 0 lands on 4.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(0, -1, 4)]
    [InlineData(2, -2, 0)]
    [InlineData(1, 2, 3)]
    public void TheCounterStartsAgainAtTheOtherEnd(int from, int step, int expected)
    {
        using var world = new TestWorld();
        var counter = new SceneObject("Counter").Add(new LevelCounter { maxLevel = 5 });
        // The counter reads its level from this preference, so writing it here sets the starting
        // point.
        Preferences.SetInt("PP_LEVEL_TRACKER", from);
        if (step > 0) counter.IncreaseLevel(step);
        else counter.DecreaseLevel(-step);
        Assert.Equal(expected, counter.GetCurrentLevel());
        Assert.Equal(expected / 5f, counter.GetLevelProgression());
    }

    [Fact]
    public void TheClassroomStarsFollowTheCounterAndALevelWithoutSettingsSaysSo()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(LevelCounterScene.Build);
        world.Step();
        Assert.Equal("Level 1: 1 guns, 20 s rounds, 0%", scene.Reading.Text);
        Tap(world, scene.Next);
        Tap(world, scene.Next);
        Assert.Equal(2, Preferences.GetInt("PP_LEVEL_TRACKER"));
        // The stored level 2 is shown as 3, and the progress is 2 / 5 = 40%.
        Assert.Equal("Level 3: 2 guns, 30 s rounds, 40%", scene.Reading.Text);
        Assert.True(scene.Stars[2].LocalScale.X > scene.Stars[1].LocalScale.X);
        Tap(world, scene.Skip);
        Assert.Equal(0, scene.Counter.GetCurrentLevel());
        // Going back from level 0 wraps to 4, shown as level 5 with 4 / 5 = 80%.
        Tap(world, scene.Back);
        Assert.Equal("Level 5: 4 guns, 40 s rounds, 80%", scene.Reading.Text);
        Tap(world, scene.Reset);
        Assert.Equal(0, scene.Counter.GetCurrentLevel());
        Assert.Empty(world.TakeProblems());

        // Raising the limit makes level 6 valid although it has no settings. The getters then
        // answer -1 and log the index, so a valid level does not guarantee that settings exist.
        scene.Counter.maxLevel = 7;
        Preferences.SetInt("PP_LEVEL_TRACKER", 6);
        Assert.True(scene.Counter.IsValidLevel(6));
        Assert.False(scene.Counter.IsValidLevel(7));
        Assert.Equal((-1, -1f), (scene.Counter.GetNumberOfColorGunForCurrentLevel(), scene.Counter.GetDurationOfEachRoundForCurrentLevel()));
        Assert.All(world.TakeProblems(), problem => Assert.Equal("Invalid Level Index : 6", problem.Text));
    }

    /// <summary>
    /// Steps first so that the element's position is up to date, fails if it cannot be tapped, and
    /// steps twice afterwards so the tap has taken effect before the caller checks.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
