/*
 * Checks in which frame a waiting routine resumes, in a world that moves by a sixtieth of a second
 * for each step. StartRoutine runs a script up to its first wait at once, which is frame 0 before
 * any step; the later parts run during steps. Scripts note the frame or a name once they get past
 * a wait, and the tests compare that with what was due.
 */
namespace Gigglewick.Engine.Tests;

public class RoutineTests
{
    /// <summary>
    /// A frame lasts 0.016667 s: 0.0167 s still counts as reached in frame 1, while 0.017 s needs
    /// frame 2. At scale 50 a frame passes 0.833 s, so 5 s take 6 frames. Real seconds ignore the
    /// scale, and at scale 0 a scaled wait is still open after 100 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(1, 0.0167f, false, 1)]
    [InlineData(1, 0.017f, false, 2)]
    [InlineData(1, 1.5f, false, 90)]
    [InlineData(50, 5, false, 6)]
    [InlineData(50, 1, true, 60)]
    [InlineData(0, 1, true, 60)]
    [InlineData(0, 0.01f, false, null)]
    public void ATimedWaitEndsInTheFirstLaterFrameThatReachesIt(float scale, float seconds, bool real, int? frame)
    {
        using var test = new TestWorld();
        Time.Scale = scale;
        int? resumedIn = null;
        Probe.Create().StartRoutine(After(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds), () => resumedIn = (int)Time.Frame));

        test.Step(100);

        Assert.Equal(frame, resumedIn);
    }

    [Fact]
    public void AWaitMadeInAFrameEndsInALaterOneUnlessItIsForThatFramesEnd()
    {
        using var test = new TestWorld();
        List<long> frames = [];
        // The lambda captures probe before Create has returned; it is used only at start, which
        // comes in the first step.
        Probe probe = null!;
        probe = Probe.Create(hook => _ = hook == "start" ? probe.StartRoutine(Script()) : null);

        test.Step(10);

        // Started in frame 1: NextFrame gives 2, EndOfFrame the end of 2, another asked for there
        // the end of 3, the true condition 4, and two frames more 6.
        Assert.Equal([2, 2, 3, 4, 6], frames);

        IEnumerator<Wait> Script()
        {
            foreach (var wait in (Wait[])[Wait.NextFrame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.Until(() => true), Wait.Frames(2)])
            {
                yield return wait;
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void AWaiterResumesInTheFrameInWhichTheOtherRoutineEnds()
    {
        using var test = new TestWorld();
        var probe = Probe.Create();
        List<long> frames = [];
        probe.StartRoutine(Outer());

        test.Step(20);

        // The empty routine is over at once, hence frame 0; 0.1 s is 6 frames, and none is lost in
        // between.
        Assert.Equal([0, 6], frames);

        IEnumerator<Wait> Outer()
        {
            yield return probe.StartRoutine(Enumerable.Empty<Wait>().GetEnumerator());
            frames.Add(Time.Frame);
            yield return probe.StartRoutine(After(Wait.Seconds(0.1f), () => { }));
            frames.Add(Time.Frame);
        }
    }

    [Fact]
    public void StopAllFromInsideFinishesTheStepAndSparesLaterRoutines()
    {
        using var test = new TestWorld();
        var probe = Probe.Create();
        List<string> reached = [];
        probe.StartRoutine(After(Wait.Frames(2), () => reached.Add("earlier")));
        probe.StartRoutine(Stopper());

        test.Step(5);

        Assert.Equal(["rest of the step", "later"], reached);

        IEnumerator<Wait> Stopper()
        {
            yield return Wait.NextFrame;
            // This stops the calling routine too, yet its code runs on to the next yield. A
            // routine started after the call is not affected.
            probe.StopAllRoutines();
            probe.StartRoutine(After(Wait.NextFrame, () => reached.Add("later")));
            reached.Add("rest of the step");
            yield return Wait.NextFrame;
            reached.Add("next step");
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("blink", false)]
    [InlineData("destroy", false)]
    public void RoutinesOutliveDisablingButNotDeactivation(string interruption, bool finishes)
    {
        using var test = new TestWorld();
        var parent = new SceneObject("Parent");
        var probe = parent.AddChild("Child").Add(new Probe());
        bool finished = false;
        probe.StartRoutine(After(Wait.Frames(2), () => finished = true));

        if (interruption == "disable") probe.Enabled = false;
        // The probe is active again before any step, but its routine is already gone.
        if (interruption == "blink") parent.SetActive(false).SetActive(true);
        if (interruption == "destroy") parent.Destroy();
        test.Step(3);

        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void AThrowingRoutineOrConditionIsLoggedOnceAndEnds()
    {
        using var test = new TestWorld();
        var probe = Probe.Create();
        var throwing = probe.StartRoutine(After(Wait.NextFrame, () => throw new InvalidOperationException()));
        var asking = probe.StartRoutine(After(Wait.Until(() => throw new InvalidOperationException()), () => { }));

        test.Step(3);

        // Three steps, yet one problem each: the condition is not asked again after it has thrown.
        Assert.Equal(2, test.TakeProblems().Count);
        Assert.True(throwing.IsDone && asking.IsDone);
    }

    static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
