/*
 * Checks when, in what order and for which owners Centralizer runs delayed and periodic actions.
 * Note makes actions that write their name and the current frame into runs, so each expectation
 * reads as a timetable at 60 frames a second. The world is stepped by hand, and a fresh one serves
 * each test.
 */
namespace Gigglewick.Game.Tests.Foundation;

public sealed class CentralizerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> runs = [];

    public void Dispose() => world.Dispose();

    Action Note(string name) => () => runs.Add($"{name}@{Time.Frame}");

    [Fact]
    public void DelaysFollowTheirOwnClock()
    {
        // At scale 0 only the real delay passes, at frame 60. The game delay starts counting at
        // frame 120 and at scale 2 needs 30 frames for its second.
        Time.Scale = 0;
        Centralizer.Add_DelayedAct(Note("game"), 1, useRealTime: false);
        Centralizer.Add_DelayedAct(Note("real"), 1, useRealTime: true);
        world.Run(2);
        Time.Scale = 2;
        world.Run(2);
        Assert.Equal(["real@60", "game@150"], runs);
    }

    /// <summary>
    /// An inactive owner still gets its action, at frame 30 after half a second.
    /// </summary>
    [Fact]
    public void OnlyADestroyedOrMissingOwnerCancelsItsAction()
    {
        var (hidden, destroyed) = (Probe.Create(), Probe.Create());
        Centralizer.Add_DelayedMonoAct(destroyed, Note("destroyed"), 0.5f, false);
        Centralizer.Add_DelayedMonoAct(null, Note("missing"), 0, false);
        Centralizer.Add_DelayedMonoAct(hidden, Note("hidden"), 0.5f, false);
        hidden.Owner.SetActive(false);
        destroyed.Owner.Destroy();
        world.Run(1);
        Assert.Equal(["hidden@30"], runs);
    }

    /// <summary>
    /// The nested action has no delay, yet it runs at frame 2 because it was queued during the pass
    /// of frame 1. It comes after "later", which was queued before it.
    /// </summary>
    [Fact]
    public void DelayedActionsRunInOrderPastAFailureAndThoseTheyQueueWaitAFrame()
    {
        Centralizer.Add_DelayedAct(Note("later"), 2 * Time.RealDelta, false);
        Centralizer.Add_DelayedAct(() => Centralizer.Add_DelayedAct(Note("nested"), 0, false), 0, false);
        Centralizer.Add_DelayedAct(() => throw new InvalidOperationException("boom"), 0, false);
        Centralizer.Add_DelayedAct(Note("after"), 0, false);
        world.Step(5);
        Assert.Equal(["after@1", "later@2", "nested@2"], runs);
        Assert.Contains(nameof(CentralizerTests), Assert.Single(Logged.Errors));
    }

    [Fact]
    public void ActionsOutliveASceneThatUnloadsBeforeTheUpdatersFirstFrame()
    {
        // The probe's "late" hook queues the action and unloads the scene in the same frame, so
        // the action survives only if its updater does not belong to that scene.
        Probe.Create(hook =>
        {
            if (hook != "late") return;
            Centralizer.Add_DelayedAct(Note("kept"), 0, false);
            Scenes.Unload(Scenes.Active);
        });
        world.Step(3);
        Assert.Equal(["kept@2"], runs);
    }

    [Fact]
    public void PeriodicActionsKeepTheirGapsAndPauseWithTheirOwner()
    {
        var owner = Probe.Create();
        // With an initial gap of 0 the action runs inside Add_Update itself, hence "a@0".
        Centralizer.Add_Update(owner, Note("a"), timeGap: 3, initialGap: 0);
        Centralizer.Add_Update(owner, Note("b"), timeGap: 5, initialGap: 2);
        world.Run(7);
        // The pause lasts from frame 420 to 1620. Several gaps pass meanwhile, but each action
        // runs just once on return, at 1621.
        owner.Enabled = false;
        world.Run(20);
        owner.Enabled = true;
        world.Run(1);
        owner.Destroy();
        world.Run(20);
        Assert.Equal(["a@0", "b@120", "a@180", "a@360", "b@420", "a@1621", "b@1621"], runs);
        // Key 0 belonged to "a" and went away with its destroyed owner.
        Assert.False(Centralizer.Remove_Update(0));
    }

    [Fact]
    public void RefusalsMakeNoUpdaterAndUseUpNoKey()
    {
        var owner = Probe.Create();
        Assert.False(Centralizer.Remove_Update(0));
        Assert.Equal(-1, Centralizer.Add_Update(null, Note("a"), 0, 0));
        Assert.Equal(-1, Centralizer.Add_Update(owner, null, 0, 0));
        Centralizer.Add_DelayedAct(null, 0, false);
        Assert.Equal(3, Logged.Errors.Distinct().Count());
        Assert.Null(Centralizer.instance);

        // The first run happens within the call, so its exception reaches the caller. The next
        // action still gets key 0, which shows that the failed one took none.
        Assert.Throws<InvalidOperationException>(() => Centralizer.Add_Update(owner, () => throw new InvalidOperationException(), 0, 0));
        Assert.Equal(0, Centralizer.Add_Update(owner, Note("a"), 0, 0));
    }

    [Fact]
    public void APeriodicActionMayAddAndRemoveActionsOrFailWithoutBreakingThePass()
    {
        // A gap of one frame moves the first run out of Add_Update and into the updater's pass,
        // which is what this test disturbs.
        const float NextFrame = Time.RealDelta;
        var owner = Probe.Create();
        Centralizer.Add_Update(owner, () =>
        {
            Assert.True(Centralizer.Remove_Update(1));
            Centralizer.Add_Update(owner, Note("added"), 0, NextFrame);
            throw new InvalidOperationException("boom");
        }, 0, NextFrame);
        Centralizer.Add_Update(owner, Note("removed"), 0, NextFrame);
        Centralizer.Add_Update(owner, Note("other"), 0, NextFrame);
        world.Step(2);
        // "added" joins during the pass of frame 1 and first runs at frame 2. The single "boom"
        // shows that the action that threw is not run a second time.
        Assert.Equal(["other@1", "other@2", "added@2"], runs);
        Assert.Equal(["boom"], Logged.Errors);
    }
}
