/*
 * Checks how scenes are loaded, held, added, unloaded and refused in a launched world. Content
 * offers two sound scenes and one that throws halfway through. Track gives an object a probe that
 * logs its create and destroy, and the second scene's builder and the launch hooks write to the
 * same list, so one comparison shows the order of them all.
 */
namespace Gigglewick.Engine.Tests;

public class SceneTests
{
    readonly List<string> calls = [];

    ContentCatalog Content => new ContentCatalog()
        .WithScene("First", () => Track("first"), buildIndex: 0)
        .WithScene("Second", () =>
        {
            Track("second");
            calls.Add("second built");
        })
        .WithScene("Broken", () =>
        {
            // Marked to be kept before the throw, so a failed load has to remove even an object
            // meant to outlive its scene.
            Track("broken").KeepAcrossLoads();
            throw new InvalidOperationException("No floor");
        });

    [Fact]
    public void AHeldSceneIsBuiltWholeAndRunsNothingUntilItReplacesTheOldOne()
    {
        using var test = Launch();
        Track("kept").KeepAcrossLoads();
        // Drops what launching and tracking have logged, so that only the swap remains.
        calls.Clear();

        var load = Scenes.LoadAsync("Second", activate: false);
        test.Step();
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        test.Step(10);
        Assert.Equal((LoadState.Held, 1, "First"), (load.State, load.Progress, Scenes.Active.Name));

        load.Activate();
        test.Step();
        // The builder ran while the scene was held, but its probe is created only after the old
        // one is destroyed.
        Assert.Equal(["second built", "first destroy", "second create"], calls);
        Assert.Equal(["second", "kept"], Scenes.FindAll<Probe>().Select(probe => probe.Owner.Name));
    }

    [Fact]
    public void AnAdditiveSceneOpensBesideTheActiveOneAndCanOutliveIt()
    {
        using var test = Launch();
        Scenes.Load("Second", LoadMode.Additive);
        test.Step();
        Assert.Equal(["First", "Second"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("First", Scenes.Active.Name);

        Scenes.Unload(Scenes.Active);
        test.Step();

        // A new object goes into the active scene, so this shows that Second has taken over.
        Assert.Equal("Second", new SceneObject("New").Scene.Name);
        Assert.Contains("first destroy", calls);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("Broken")]
    public void ABadSceneGivesOneErrorAndTheCurrentOneKeepsRunning(string name)
    {
        using var test = Launch();

        var load = Scenes.Load(name);
        test.Step(5);

        Assert.Contains(name, Assert.Single(test.TakeProblems()).Text);
        Assert.Equal(LoadState.Failed, load.State);
        // Nothing from broken is logged, and the search below finds only First's probe, inactive
        // ones included.
        Assert.Equal(["first create"], calls);
        Assert.True(Assert.Single(Scenes.FindAll<Probe>(includeInactive: true)).IsRunning);
    }

    [Fact]
    public void LaunchHooksRunAroundTheFirstScene()
    {
        using var test = new TestWorld(Content.WithLaunchHook(() => new Hook(calls)));

        test.World.Launch();

        // No step is taken: Launch opens the scene with build index 0 before it returns.
        Assert.Equal(["before", "first create", "after"], calls);
    }

    TestWorld Launch()
    {
        var test = new TestWorld(Content);
        test.World.Launch();
        return test;
    }

    SceneObject Track(string name) => new SceneObject(name).Add(new Probe(hook =>
    {
        if (hook is "create" or "destroy") calls.Add($"{name} {hook}");
    })).Owner;

    sealed class Hook(List<string> calls) : LaunchHook
    {
        public override void BeforeFirstScene() => calls.Add("before");

        public override void AfterFirstScene() => calls.Add("after");
    }
}
