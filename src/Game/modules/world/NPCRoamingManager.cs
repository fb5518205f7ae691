namespace Gigglewick.Game.Modules;

/// <summary>
/// Passers-by for the background: now and then a character, picked by the <see cref="OnDemandPicker"/> on the same object, appears at
/// the first check point and walks the route, pausing at each point, until it reaches the last one and is gone.
/// </summary>
public sealed class NPCRoamingManager : Component
{
    const float Cycle = 0.0167f, Reached = 0.1f;

    /// <summary>A stop on the route: where it is and which way a character faces there.</summary>
    /// <param name="isRotateBySlerp">Turn gradually towards this point's facing while walking to it.</param>
    /// <param name="delayOnCheckPoint">The pause after reaching it, counted down in steps of 0.0167.</param>
    /// <param name="speedMultiplier">On the leg towards this point; 0 counts as 1.</param>
    public record struct NPCCheckPoint(SceneObject checkPointPosition, bool isRotateBySlerp = false, float delayOnCheckPoint = 0, float speedMultiplier = 1);

    /// <summary>One character on its way.</summary>
    public sealed class NPCInfo
    {
        public int checkPointIndex;
        public float checkPointInitialDistance, npcMovementSpeed, remainingTimeForDelay;
        public Quaternion checkPointInitialRotation;
        public required SceneObject npcTransformReference;
    }

    public bool runOnStart;

    /// <summary>From 0 to 1: higher spawns more often, and 1 spawns at every step.</summary>
    public float spawnFrequency;

    /// <summary>From 0 to 1: how far below <see cref="npcMovementSpeed"/> a character's own speed may fall.</summary>
    public float npcSpeedVariation;

    /// <summary>In units a second.</summary>
    public float npcMovementSpeed;

    public NPCCheckPoint[] npcCheckpoints = [];

    OnDemandPicker? picker;
    public List<NPCInfo>? m_ListOfNPCInfo;
    public bool m_IsForceStop, m_IsNPCControllerForSpawnerRunning, m_IsNPCControllerForMovementRunning;

    /// <summary>Starts the spawner and the walker, each unless it runs; characters already out keep walking.</summary>
    public void PreProcess()
    {
        m_IsForceStop = false;
        m_ListOfNPCInfo ??= [];
        if (!m_IsNPCControllerForSpawnerRunning) StartRoutine(Spawner());
        if (!m_IsNPCControllerForMovementRunning) StartRoutine(Mover());
    }

    /// <summary>Stops spawning. Without force the characters out finish their routes; with it they are all gone at the next step.</summary>
    public void PostProcess(bool t_IsForceStop)
    {
        m_IsForceStop = t_IsForceStop;
        m_IsNPCControllerForSpawnerRunning = false;
    }

    protected override void OnCreate()
    {
        picker = Owner.Get<OnDemandPicker>();
        for (int i = 0; i < npcCheckpoints.Length; i++)
        {
            if (npcCheckpoints[i].speedMultiplier == 0) npcCheckpoints[i].speedMultiplier = 1;
        }
    }

    protected override void OnStart()
    {
        if (runOnStart) PreProcess();
    }

    // Switching the object off ends both routines, so that a map switched off and on again can start its passers-by anew.
    protected override void OnDisable()
    {
        if (!Owner.IsActiveInHierarchy) m_IsNPCControllerForSpawnerRunning = m_IsNPCControllerForMovementRunning = false;
    }

    IEnumerator<Wait> Spawner()
    {
        m_IsNPCControllerForSpawnerRunning = true;
        float gap = (1 - spawnFrequency) * 60;
        float untilNext = Rng.Range(0, 5);
        while (m_IsNPCControllerForSpawnerRunning)
        {
            if (untilNext > 0) untilNext -= Cycle;
            else
            {
                untilNext = Rng.Range(gap * 0.5f, gap);
                Spawn();
            }
            yield return Wait.Seconds(Cycle);
        }
    }

    void Spawn()
    {
        if (picker?.GetObject() is not { } template || m_ListOfNPCInfo is not { } walkers) return;
        var first = npcCheckpoints[0].checkPointPosition;
        var npc = template.Clone(Owner, prepare: made => (made.Position, made.Rotation) = (first.Position, first.Rotation));
        npc.SetActive(true);
        walkers.Add(new NPCInfo
        {
            npcTransformReference = npc,
            npcMovementSpeed = Rng.Range(npcMovementSpeed * (1 - npcSpeedVariation), npcMovementSpeed),
            checkPointInitialRotation = Quaternion.Identity,
        });
    }

    IEnumerator<Wait> Mover()
    {
        m_IsNPCControllerForMovementRunning = true;
        bool lastStepBeganEmpty = false;
        while (true)
        {
            if (!m_IsNPCControllerForSpawnerRunning)
            {
                if (m_IsForceStop)
                {
                    foreach (var walker in m_ListOfNPCInfo ?? []) walker.npcTransformReference.Destroy();
                    break;
                }
                if (lastStepBeganEmpty) break;
            }
            lastStepBeganEmpty = m_ListOfNPCInfo is not { Count: > 0 };
            Step();
            yield return Wait.Seconds(Cycle);
        }
        m_ListOfNPCInfo = null;
        m_IsNPCControllerForMovementRunning = false;
    }

    void Step()
    {
        if (m_ListOfNPCInfo is not { } walkers) return;
        List<NPCInfo>? arrived = null;
        int last = npcCheckpoints.Length - 1;
        foreach (var walker in walkers)
        {
            var npc = walker.npcTransformReference;
            int index = walker.checkPointIndex;
            var point = npcCheckpoints[index];
            var target = point.checkPointPosition;
            float distance = Vector3.Distance(npc.Position, target.Position);
            if (distance <= Reached && index == last) (arrived ??= []).Add(walker);
            else if (distance <= Reached)
            {
                npc.Rotation = target.Rotation;
                walker.checkPointIndex = index + 1;
                walker.checkPointInitialDistance = Vector3.Distance(npc.Position, npcCheckpoints[index + 1].checkPointPosition.Position);
                walker.remainingTimeForDelay = point.delayOnCheckPoint;
                walker.checkPointInitialRotation = target.Rotation;
            }
            else if (walker.remainingTimeForDelay > 0) walker.remainingTimeForDelay -= Cycle;
            else
            {
                if (point.isRotateBySlerp)
                {
                    float share = Math.Clamp(1 - distance / walker.checkPointInitialDistance, 0, 1);
                    npc.Rotation = Quaternion.Slerp(walker.checkPointInitialRotation, target.Rotation, share);
                }
                npc.Position = Vector3.MoveTowards(npc.Position, target.Position, walker.npcMovementSpeed * point.speedMultiplier * Time.Delta);
            }
        }
        foreach (var walker in arrived ?? [])
        {
            walker.npcTransformReference.Destroy();
            walkers.Remove(walker);
        }
    }
}
