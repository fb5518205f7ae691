namespace Gigglewick.Game.Core;

/// <summary>Lets a swarm out at its object, one worm after another.</summary>
public sealed class WormSwarmController : Component
{
    /// <summary>May be hidden; its copies are shown.</summary>
    public required SceneObject wormPrefab;

    /// <summary>A swarm has at least half this many worms, and fewer than this many.</summary>
    public required int wormSwarmSize;

    public float initialDelay, delayBetweenSpawn;

    readonly List<SceneObject> m_ListOfSpawnedWorm = [];
    Routine? spawning;

    /// <summary>Clears the last swarm first. Ignored while one is coming out.</summary>
    public void SpawnWormSwarm()
    {
        if (spawning is { IsDone: false }) return;
        ClearWormList();
        spawning = StartRoutine(ControllerForSpawningWormSwarm());
    }

    public void ClearWormList()
    {
        foreach (var worm in m_ListOfSpawnedWorm.Where(worm => worm.IsAlive())) worm.Destroy();
        m_ListOfSpawnedWorm.Clear();
    }

    IEnumerator<Wait> ControllerForSpawningWormSwarm()
    {
        yield return Wait.Seconds(initialDelay);
        for (int left = Rng.Range(wormSwarmSize / 2, wormSwarmSize); left > 0; left--)
        {
            m_ListOfSpawnedWorm.Add(wormPrefab.Clone(prepare: Release));
            yield return Wait.Seconds(Rng.Range(Cycles.OneFrame, delayBetweenSpawn));
        }
    }

    void Release(SceneObject worm)
    {
        worm.Reset();
        worm.SetParent(Owner);
        worm.At(Vector3.Zero).Active();
    }
}
