/*
 * Drives DayNightCycleLighting in a simulated world, once through the buttons of DayNightScene and
 * otherwise by direct calls on the bare sun and sky that Sky builds. Each test makes its TestWorld
 * first, and running that world is what moves a started day on. Progress turns the remaining time
 * that the sky keeps into a share of the day, and Watch notes the sun's angle late in each update.
 * The bare sun turns from 0 to 100 degrees, so its y angle reads directly as the percentage of the
 * day that has passed.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The sun turned through a day over the garden, by the panel and the clock.</summary>
public sealed class DayNightTests
{
    [Fact]
    public void ADayTakesTheSunFromSunriseOverToSunsetAndEndsInTheNight()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DayNightScene.Build);
        world.Step();
        var sky = scene.Sky;
        Near.Equal(Quaternion.Euler(sky.eulerAngleOfDirectionalLightOnSunRise), scene.Sun.Owner.LocalRotation);
        Assert.Equal(sky.GetDirectionalLightColorThroughDayCycle(0), scene.Sun.Color);

        Tap(world, scene.Day);
        Assert.True(sky.IsDayLightTransitionAlreadyRunning());
        float seconds = world.RunUntil(() => Progress(sky) >= 0.5f, limit: 5);
        Assert.Equal(DayNightScene.DayLength / 2, seconds, 0.1f);
        // The light is set from the progress before the step's time is taken off, so it lags by
        // one step of 0.033 seconds.
        Assert.Equal(sky.GetDirectionalLightIntensityThroughDayCycle(Progress(sky) - 0.033f / DayNightScene.DayLength), scene.Sun.Intensity, 0.01f);
        // About noon it shines nearly straight down.
        Assert.True(scene.Sun.Owner.Forward.Y < -0.9f);

        world.RunUntil(() => !sky.IsDayLightTransitionAlreadyRunning(), limit: 5);
        // The last step falls just short of sunset, and the light stays where it left off.
        var evening = scene.Sun.Owner.LocalRotation;
        Near.Equal(Quaternion.Euler(sky.eulerAngleOfDirectionalLightOnSunSet), evening, degrees: 5);
        world.Run(0.5f);
        Assert.Equal(evening, scene.Sun.Owner.LocalRotation);

        Tap(world, scene.Noon);
        Assert.Equal(Color.White, scene.Sun.Color);
        Assert.Equal(0.35f * 3, scene.Sun.Intensity, 1e-5f);
        Tap(world, scene.Dawn);
        Assert.Equal(sky.GetDirectionalLightIntensityThroughDayCycle(0), scene.Sun.Intensity);
    }

    /// <summary>
    /// Steps are 0.033 seconds long and the first is taken at progress 0. A day of 0.1 thus shows
    /// 0, 33, 66 and 99 degrees, the last with 0.001 seconds left, and is over before 100 is
    /// reached. A day no longer than one step shows sunrise alone.
    /// </summary>
    [Theory]
    [InlineData(0.033f, 1)]
    [InlineData(0.01f, 1)]
    [InlineData(0.1f, 4)]
    public void AShortDayTakesAStepAtSunriseAndEndsAtTheNext(float length, int steps)
    {
        using var world = new TestWorld();
        var (sky, sun) = Sky();
        List<float> angles = [];
        sun.Owner.Add(new Watch(() => angles.Add(sun.Owner.LocalEulerAngles.Y)));
        sky.StartDayLightTransition(length);
        Assert.Equal(0, sun.Owner.LocalEulerAngles.Y, 1e-3f);
        world.RunUntil(() => !sky.IsDayLightTransitionAlreadyRunning(), limit: 1);
        Assert.Equal(steps, angles.Distinct().Count());
        Assert.All(angles, angle => Assert.InRange(angle, 0, 99.99f));
    }

    [Fact]
    public void StartingADayDuringOneRestartsItFromSunriseWithTheNewLengthAndAWarning()
    {
        using var world = new TestWorld();
        var (sky, sun) = Sky();
        List<LogEntry> warnings = [];
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Warning) warnings.Add(entry);
        };
        sky.StartDayLightTransition(1);
        world.Run(0.6f);
        sky.StartDayLightTransition(10);
        Assert.Equal("DayLight Transtion already running", Assert.Single(warnings).Text);
        Assert.Equal((10f, 10f), (sky.m_RemainingTimeOfDayNightCycle, sky.m_DayLength));
        world.Run(0.1f);
        // One percent of the new day gives about 1 degree, while the old day would stand near 70
        // by now.
        Assert.InRange(sun.Owner.LocalEulerAngles.Y, 0, 2);
        // This goes past the end of the first length, so a day still running proves that the new
        // length counts.
        world.Run(1);
        Assert.True(sky.IsDayLightTransitionAlreadyRunning());
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 25f)]
    [InlineData(2f, 100f)]
    public void TheAnglesAreMixedAsNumbersAndClampedToTheDay(float progression, float angle)
    {
        using var world = new TestWorld();
        var (sky, sun) = Sky();
        sky.DayLightTransitionAsLinearInterpolation(progression);
        Assert.Equal(angle, sun.Owner.LocalEulerAngles.Y, 1e-3f);
    }

    /// <summary>A sun that turns about y from 0 to 100 degrees, in a steady light.</summary>
    static (DayNightCycleLighting, Sun) Sky()
    {
        var sun = new SceneObject("Sun").Add<Sun>();
        var sky = new SceneObject("Sky").Add(new DayNightCycleLighting
        {
            directionalLight = sun,
            eulerAngleOfDirectionalLightOnSunSet = new(0, 100, 0),
        });
        return (sky, sun);
    }

    /// <summary>
    /// Runs from 0 at sunrise towards 1 as the remaining time falls. It needs a started day, as a
    /// length of zero gives no finite number.
    /// </summary>
    static float Progress(DayNightCycleLighting sky) => 1 - sky.m_RemainingTimeOfDayNightCycle / sky.m_DayLength;

    sealed class Watch(Action seen) : Component
    {
        protected override void OnLateUpdate() => seen();
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
