/*
 * Checks strollers that are spawned, walk between checkpoints and vanish, and maps that are
 * switched by level and start or stop those strollers. Route and Maps build bare versions of the
 * two managers, while the scene tests tap the town's own buttons. A roaming manager is started
 * with PreProcess and stopped with PostProcess, and its list of walkers and two running flags show
 * what state it is in. Spawning takes time, so the tests run the world until a walker exists
 * before they look at one.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Strollers on their routes and the maps chosen by level, in the town scene and on bare routes.</summary>
public sealed class NeighbourhoodTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so this world
    /// exists before the body runs and is disposed after it. The static helpers below rely on it
    /// being open.
    /// </summary>
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The list is null while a manager is stopped, so null is read as no walkers.
    /// </summary>
    static List<SceneObject> Walkers(NPCRoamingManager roaming) => [.. (roaming.m_ListOfNPCInfo ?? []).Select(info => info.npcTransformReference)];

    void Tap(UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }

    /// <summary>A route along x through points 2 m apart, with one template of a plain box.</summary>
    static NPCRoamingManager Route(int points, float frequency = 1, float delay = 0, bool withTemplate = true)
    {
        // A test may build two routes in one world, so the shared maths object is added only when
        // none is alive.
        if (!MathFunction.Instance.IsAlive()) new SceneObject("Maths").Add<MathFunction>();
        var template = new SceneObject("Stroller");
        // The template itself stays inactive and outside the route, so children of the route named
        // after it are spawned copies.
        template.SetActive(false);
        var holder = new SceneObject("Route");
        // An empty item list leaves the picker with nothing to give, which is the case
        // withTemplate: false asks for.
        holder.Add(new OnDemandPicker { items = withTemplate ? [new(template, 0, 1)] : [] });
        return holder.Add(new NPCRoamingManager
        {
            spawnFrequency = frequency,
            npcMovementSpeed = 1.2f,
            npcCheckpoints = [.. Enumerable.Range(0, points).Select(i => new NPCRoamingManager.NPCCheckPoint(
                new SceneObject($"Point {i}", holder) { Position = new(2 * i, 0, 0) }, delayOnCheckPoint: delay))],
        });
    }

    [Fact]
    public void AStrollerWalksInStopsFacingUsWalksOffAndIsGoneAndShooingClearsThePavement()
    {
        var scene = SceneObject.Build(NeighbourhoodScene.Build);
        var strollers = scene.Strollers[0];
        world.Step();
        Tap(scene.Strolling);
        world.RunUntil(() => Walkers(strollers).Count > 0, limit: 6);
        var first = Walkers(strollers)[0];
        Assert.True(first.IsActiveInHierarchy);
        Assert.Equal(-4.5f, first.Position.X, 0.1f);

        world.RunUntil(() => Vector3.Distance(first.Position, strollers.npcCheckpoints[1].checkPointPosition.Position) <= 0.1f, limit: 6);
        Assert.Equal("walk", first.Get<Pacing>().Animator.CurrentState.Name);
        // Two more steps let the arrival finish before the resting position is noted.
        world.Step(2);
        var stopped = first.Position;
        // Stops a tenth of a second short of the pause, so the walker must still be standing at
        // exactly the same place.
        world.Run(NeighbourhoodScene.Pause - 0.1f);
        Assert.Equal(stopped, first.Position);
        Near.Equal(Vector3.Back, first.Forward, 0.01f);
        Assert.Equal("stand", first.Get<Pacing>().Animator.CurrentState.Name);

        world.RunUntil(() => first.IsDestroyed, limit: 8);
        Assert.DoesNotContain(first, Walkers(strollers));

        // Waits for another walker, so that shooing has somebody to remove.
        world.RunUntil(() => Walkers(strollers).Count > 0, limit: 6);
        Tap(scene.Shoo);
        Assert.Null(strollers.m_ListOfNPCInfo);
        Assert.False(strollers.m_IsNPCControllerForMovementRunning || strollers.m_IsNPCControllerForSpawnerRunning);
        Assert.DoesNotContain(strollers.Owner.Children, child => child.Find<Pacing>() is not null && !child.IsDestroyed);
    }

    [Fact]
    public void AtFullFrequencyOneSpawnsEveryStepAndASinglePointRouteRemovesEachAtTheNextStep()
    {
        var roaming = Route(points: 2);
        roaming.PreProcess();
        world.RunUntil(() => Walkers(roaming).Count > 0, limit: 5);
        for (int i = 1; i <= 10; i++)
        {
            // One walker is added per step and none leaves meanwhile: 2 m at 1.2 m/s takes about
            // 1.7 seconds, far longer than ten steps.
            Assert.Equal(i, Walkers(roaming).Count);
            world.Step();
        }

        var brief = Route(points: 1);
        brief.PreProcess();
        world.Run(5);
        Assert.Empty(Walkers(brief));
        // The list can already be empty while the newest copy is still a child of the route, so
        // one leftover is accepted.
        Assert.True(brief.Owner.Children.Count(child => child.Name == "Stroller") <= 1);
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void ANewStrollerPausesAtTheFirstPointThenWalksOnAtItsSpeed()
    {
        // Even at frequency 0 a first stroller appears, and no second one follows during the test,
        // so the timing below concerns a single walker.
        var roaming = Route(points: 3, frequency: 0, delay: 0.5f);
        roaming.PreProcess();
        world.RunUntil(() => Walkers(roaming).Count > 0, limit: 5);
        var npc = Walkers(roaming)[0];
        int still = 0;
        // Counts the steps spent standing at the first point. The cap of 120 ends the loop if the
        // walker never moves, and the range check then fails.
        while (npc.Position == Vector3.Zero && still < 120)
        {
            world.Step();
            still++;
        }
        // The delay of 0.5 seconds is 30 steps at 60 a second, with up to two more for noticing
        // that it is over.
        Assert.InRange(still, 30, 32);
        var from = npc.Position.X;
        world.Step(30);
        // Thirty steps are half a second, so 1.2 m/s covers 0.6 m.
        Assert.Equal(from + 1.2f * 0.5f, npc.Position.X, 0.01f);
        Assert.Single(Walkers(roaming));
    }

    [Fact]
    public void WindingDownLetsTheWalkersFinishThenStopsAndStartingAgainKeepsThem()
    {
        var roaming = Route(points: 3, frequency: 0.99f);
        roaming.PreProcess();
        world.RunUntil(() => Walkers(roaming).Count > 0, limit: 5);
        // Passing false stops the spawner but leaves the walkers to finish their route.
        roaming.PostProcess(false);
        world.Step(2);
        Assert.False(roaming.m_IsNPCControllerForSpawnerRunning);
        var walker = Walkers(roaming)[0];
        // Starting again while a walker is still on its way must carry on with the existing list,
        // not replace it.
        roaming.PreProcess();
        Assert.Contains(walker, Walkers(roaming));
        roaming.PostProcess(false);
        world.RunUntil(() => walker.IsDestroyed, limit: 6);
        // Movement ends by itself shortly after the last walker is gone, and only then does the
        // list become null.
        world.RunUntil(() => !roaming.m_IsNPCControllerForMovementRunning, limit: 3);
        Assert.Null(roaming.m_ListOfNPCInfo);
    }

    [Fact]
    public void APickerWithNothingToOfferMakesNoStroller()
    {
        var roaming = Route(points: 2, withTemplate: false);
        roaming.PreProcess();
        // The other tests see a first stroller within 5 seconds, so 6 seconds without one is long
        // enough to tell.
        world.Run(6);
        Assert.Empty(Walkers(roaming));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void AMapSwitchedOffAndOnAgainStartsItsStrollersAnew()
    {
        var roaming = Route(points: 3, frequency: 0.99f);
        roaming.PreProcess();
        world.RunUntil(() => Walkers(roaming).Count > 0, limit: 5);
        roaming.Owner.SetActive(false);
        world.Step();
        roaming.Owner.SetActive(true);
        // After the owner has been off for a step, PreProcess is called again and a walker is
        // expected at once. Its moving within ten steps shows that movement is running again and
        // not merely flagged as running.
        roaming.PreProcess();
        var walker = Walkers(roaming)[0];
        var at = walker.Position;
        world.Step(10);
        Assert.NotEqual(at, walker.Position);
    }

    static GeoLocationManager Maps(params (int, int)[] ranges) =>
        new SceneObject("Maps").Add(new GeoLocationManager
        {
            mapInfo = [.. ranges.Select((range, i) => new GeoLocationManager.MapInfo
            {
                levelRange = range,
                mapName = $"Map {i}",
                mapContainer = new SceneObject($"Map {i}"),
                activeObjects = [new SceneObject($"Extra {i}")],
            })],
        });

    /// <summary>
    /// Levels count from 0 and ranges from 1, both ends included: level 9 is the tenth and fits (1,
    /// 10), while level 10 is the eleventh and fits (11, 20). Levels 40 and -3 fit neither range,
    /// so the last map is taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(40, 1)]
    [InlineData(-3, 1)]
    public void TheMapIsTheFirstWhoseRangeHoldsTheLevelCountedFromOneOrElseTheLast(int level, int map) =>
        Assert.Equal(map, Maps((1, 10), (11, 20)).GetMapIndexBasedOnLevel(level));

    [Fact]
    public void ActivatingTheFirstMapSwitchesOffTheLastAndTheMapsBeforeAChosenOne()
    {
        var maps = Maps((1, 10), (11, 20), (21, 30));
        var containers = maps.mapInfo.Select(map => map.mapContainer!).ToArray();
        // Level 25 counts as 26, which lies in (21, 30), so the third map comes on and the two
        // before it go off along with their extra objects.
        maps.ActivateMap(25);
        Assert.Equal([false, false, true], containers.Select(c => c.IsActive));
        Assert.False(maps.mapInfo[0].activeObjects[0].IsActive);
        Assert.True(maps.mapInfo[2].activeObjects[0].IsActive);

        // Level 15 selects the second map and touches only the one before it, so the third stays
        // on. Level 3 then selects the first map, which turns off the last and leaves the second
        // as it was.
        maps.ActivateMap(15);
        Assert.Equal([false, true, true], containers.Select(c => c.IsActive));
        maps.ActivateMap(3);
        Assert.Equal([true, true, false], containers.Select(c => c.IsActive));
    }

    [Fact]
    public void ActivatingTheSameMapTwiceStartsItsStrollersOnlyOnce()
    {
        var maps = Maps((1, 2), (3, 4), (5, 6));
        var roaming = Route(points: 2, frequency: 0.99f);
        roaming.Owner.SetParent(maps.mapInfo[1].mapContainer);
        maps.mapInfo[1].NPCRoamingManagers = [roaming];
        // The container starts switched off, so the first activation is a real change and starts
        // the strollers.
        maps.mapInfo[1].mapContainer!.SetActive(false);

        maps.ActivateMap(2);
        Assert.True(roaming.m_IsNPCControllerForSpawnerRunning);
        // The spawner is stopped by hand so that its flag can tell whether the second activation
        // starts it again.
        roaming.PostProcess(false);
        maps.ActivateMap(2);
        Assert.False(roaming.m_IsNPCControllerForSpawnerRunning);

        // Counted from one, these calls name levels 3 and 4 of the range (3, 4). Strollers are
        // forced to stop only by the second call, at the range's last level.
        maps.DeactivateMap(2);
        Assert.False(roaming.m_IsForceStop);
        maps.DeactivateMap(3);
        Assert.True(roaming.m_IsForceStop);
    }

    [Fact]
    public void AnInvalidMapIndexIsLoggedAndAnswersNothing()
    {
        var maps = Maps((1, 2));
        Assert.Null(maps.GetMapName(-1));
        // Index 1 is just past the single map. An invalid index gives null or (0, 0), or leaves
        // the objects alone, and each of the three calls logs one error.
        Assert.Equal((0, 0), maps.GetLevelRange(1));
        maps.DeactiveObjectForMap(5);
        Assert.True(maps.mapInfo[0].activeObjects[0].IsActive);
        Assert.Equal(["Invalid MapIndex", "Invalid MapIndex", "Invalid MapIndex"], world.TakeProblems().Select(entry => entry.Text));
    }

    [Fact]
    public void NextLevelMovesTheTownToTheParkAndSendsTheStreetsStrollersHome()
    {
        var scene = SceneObject.Build(NeighbourhoodScene.Build);
        world.Step();
        Tap(scene.Strolling);
        world.RunUntil(() => Walkers(scene.Strollers[0]).Count > 0, limit: 6);
        Tap(scene.NextLevel);
        Assert.Equal("Level 2: Main Street", scene.Place.Text);
        // Level 2 is still on the same map, so its strollers must survive the change of level. The
        // next tap leaves the map.
        Assert.NotEmpty(Walkers(scene.Strollers[0]));

        Tap(scene.NextLevel);
        Assert.Equal("Level 3: The park", scene.Place.Text);
        Assert.False(scene.Maps.mapInfo[0].mapContainer!.IsActive);
        Assert.True(scene.Maps.mapInfo[1].mapContainer!.IsActive);
        Assert.True(scene.Strollers[1].m_IsNPCControllerForSpawnerRunning);
        world.RunUntil(() => Walkers(scene.Strollers[1]).Count > 0, limit: 6);
    }
}
