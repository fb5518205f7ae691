/*
 * Checks a gauge whose needle swings between two angles until a tap stops it and turns its
 * position into a score from 0 to 1. ShowPowerBar starts the swing, a tap grades and hides it, and
 * the callbacks report the result. One test plays this through the water balloon scene, and the
 * others use Dial to build a bare gauge with its time and touch controllers. The kind of power bar
 * decides where on the swing the score is highest.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The swinging gauge, in the water balloon scene and on a bare dial.</summary>
public sealed class PowerBarTests
{
    [Fact]
    public void ThrowSwingsTheNeedleAndATapAnywhereGradesItOnceAndHidesTheGauge()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(PowerBarScene.Build);
        world.Step();
        var bar = scene.Bar;
        Assert.False(bar.Enabled || bar.m_IsPowerMeterShowing);

        Tap(world, scene.Throw);
        Assert.True(bar.Enabled && bar.m_IsPowerMeterShowing);
        float start = bar.m_CurrentRotation;
        // The swing may begin at either end, so both angles are accepted.
        Assert.Contains(bar.m_InitialRotation, (float[])[90, 270]);
        world.Run(0.3f);
        Assert.NotEqual(start, bar.m_CurrentRotation);
        // An angle read back from a rotation may differ by whole turns, so it is brought into 0 to
        // 360 before comparing.
        Assert.Equal(bar.m_CurrentRotation, Normalised(bar.powerBarIndicator!.LocalEulerAngles.Z), 0.01f);

        Tap(world, scene.Screen);
        float score = Assert.Single(scene.Scores);
        Assert.InRange(score, 0, 1);
        Assert.False(bar.Enabled || bar.m_IsPowerMeterShowing);
        float stopped = bar.m_CurrentRotation;
        world.Run(0.3f);
        Assert.Equal(stopped, bar.m_CurrentRotation);
        // The gauge is hidden by now, so another tap must add no second score.
        Tap(world, scene.Screen);
        Assert.Single(scene.Scores);
        Assert.StartsWith(score >= PowerBarScene.Hits ? "Splash!" : "Short:", scene.Score.Text);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void PerfectOnMinScoresNothingAtTheStartAndNineTenthsWhereItTurns()
    {
        using var world = new TestWorld();
        var (bar, needle) = Dial(PowerBarController.TypeOfPowerBar.PerfectOnMin);
        Assert.Equal((180f, 18f), (bar.m_DifferenceForRotation, bar.m_BoundaryArea));
        bar.ShowPowerBar(null, 200);
        Assert.Equal((270f, 90f), (bar.m_InitialRotation, bar.m_EndRotation));
        world.Step();
        Assert.InRange(bar.ReturnThePerformance(), 0, 0.02f);
        // The target equals the starting angle once the needle has turned and is heading back.
        world.RunUntil(() => bar.m_TargetedRotation == bar.m_InitialRotation, limit: 10);
        // The needle turns when it enters the boundary area, 18 degrees before the end. Going from
        // 270 to 108 covers 162 of 180 degrees, which scores 0.9 and not 1.
        Assert.Equal(0.9f, bar.ReturnThePerformance(), 0.02f);
        Assert.InRange(Normalised(needle.LocalEulerAngles.Z), 90, 108.5f);
    }

    [Fact]
    public void PerfectOnCenterScoresOneInTheMiddleAndTheSpeedFollowsItsCurve()
    {
        using var world = new TestWorld();
        var (bar, _) = Dial(PowerBarController.TypeOfPowerBar.PerfectOnCenter);
        bar.ShowPowerBar(null, 100);
        world.Step();
        // At the start it moves at a tenth of the velocity, and scores nothing.
        Assert.Equal(100 * 0.1f * Time.RealDelta, MathF.Abs(bar.m_CurrentRotation - bar.m_InitialRotation), 1e-3f);
        Assert.InRange(bar.ReturnThePerformance(), 0, 0.01f);
        // Halfway between 90 and 270 is 180, where the speed curve reaches the full velocity of
        // 100 and this kind of bar scores 1. The absolute difference allows for a swing in either
        // direction.
        world.RunUntil(() => MathF.Abs(bar.m_CurrentRotation - 180) < 2, limit: 20);
        float before = bar.m_CurrentRotation;
        world.Step();
        Assert.Equal(100 * Time.RealDelta, MathF.Abs(bar.m_CurrentRotation - before), 0.05f);
        Assert.Equal(1, bar.ReturnThePerformance(), 0.03f);
    }

    [Fact]
    public void ShowingTwiceIsIgnoredAndSoIsHidingTwiceAndATapRunsBothCallbacks()
    {
        using var world = new TestWorld();
        var (bar, _) = Dial(PowerBarController.TypeOfPowerBar.PerfectOnMax);
        List<string> heard = [];
        bar.OnPassingTheAccuracyEvaluation = accuracy => heard.Add($"accuracy {accuracy:0.0}");
        // A velocity of 0 asks for the default one.
        bar.ShowPowerBar(() => heard.Add("set"), 0);
        Assert.Equal(bar.defaultAngulerVelocity, bar.m_AngulerVelocity);
        // The gauge is already showing, so neither the new velocity nor the new callback is taken
        // up. That is why "second" is missing from the calls heard below.
        bar.ShowPowerBar(() => heard.Add("second"), 50);
        Assert.Equal(bar.defaultAngulerVelocity, bar.m_AngulerVelocity);
        world.Step();
        Input.QueueTap(new(10, 10));
        world.Step(2);
        // The accuracy is reported before the callback given to ShowPowerBar runs.
        Assert.Equal(["accuracy 0.0", "set"], heard);
        Assert.False(bar.powerBarFBX!.IsActive);
        bar.HidePowerBar();
        Assert.False(bar.powerBarFBX.IsActive);
    }

    [Fact]
    public void TheSwingKeepsItsSpeedInSlowMotion()
    {
        // Each run opens a world of its own, so slow motion from one cannot leak into the other.
        float Swing(bool slow)
        {
            using var world = new TestWorld();
            var (bar, _) = Dial(PowerBarController.TypeOfPowerBar.PerfectOnMax);
            world.Step();
            if (slow)
            {
                TimeController.Instance.DoSlowMotion(false, 0.05f, 0.25f);
                // Gives the change of time scale long enough to finish, so the swing is measured
                // wholly at a quarter speed.
                world.Run(0.2f);
                Assert.Equal(0.25f, Time.Scale, 1e-4f);
            }
            bar.ShowPowerBar(null, 90);
            // Both runs take the same 20 steps. Equal angles therefore mean that the needle moves
            // by real time and not by scaled time.
            world.Step(20);
            return bar.m_CurrentRotation;
        }
        Assert.Equal(Swing(false), Swing(true), 1e-3f);
    }

    /// <summary>A dial without an animator, whose needle starts upright, with taps switched on.</summary>
    static (PowerBarController, SceneObject) Dial(PowerBarController.TypeOfPowerBar type)
    {
        // The gauge needs both controllers: one for time and one for touches, which must be
        // enabled before a tap can reach it.
        new SceneObject("Time").Add<TimeController>();
        new SceneObject("Touch").Add<GlobalTouchController>().EnableTouchController();
        var dial = new SceneObject("Dial");
        var needle = dial.AddChild("Needle");
        var bar = new SceneObject("Bar").Add(new PowerBarController { powerBarFBX = dial, powerBarIndicator = needle, typeOfPowerBar = type });
        dial.SetActive(false);
        return (bar, needle);
    }

    /// <summary>
    /// The remainder keeps the sign of its left side, so -90 stays -90; adding 360 and taking the
    /// remainder again gives 270.
    /// </summary>
    static float Normalised(float degrees) => (degrees % 360 + 360) % 360;

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
