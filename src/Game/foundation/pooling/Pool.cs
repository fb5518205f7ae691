using System.Runtime.CompilerServices;

namespace ZELT;

/// <summary>Hands out instances of templates, reusing the one that was given back last. Pooled objects die with their scene.</summary>
public static class Pool
{
    // Weak tables, so that the pool does not hold on to every scene that ever used it.
    static readonly PerWorld<ConditionalWeakTable<SceneObject, List<SceneObject>>> poolDictionary = new(() => []);
    static readonly PerWorld<ConditionalWeakTable<SceneObject, SceneObject>> templateMap = new(() => []);
    static readonly PerWorld<int> templateCount = new();
    static readonly PerWorld<SceneObject?> keeper = new();

    /// <summary>How many templates have had a pool.</summary>
    public static int poolCount => templateCount.Value;

    /// <summary>The default parent of instances, and the parent of trashed ones.</summary>
    public static SceneObject? UnmanagedPooledObjectParent => keeper.Value;

    public static SceneObject Instantiate(SceneObject original, SceneObject? parent = null) =>
        Instantiate(original, Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>An active instance at a world pose. The template itself may be inactive.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var waiting = PoolOf(original);
        keeper.Value ??= Scenes.FindObject(found => found.Name == "PoolKeeper") ?? new SceneObject("PoolKeeper");
        waiting.RemoveAll(static entry => entry.IsDestroyed);

        var instance = waiting.Count > 0 ? Reuse(waiting) : Make(original, position, rotation);
        instance.SetParent(parent.IsAlive() ? parent : keeper.Value);
        (instance.Position, instance.Rotation) = (position, rotation);
        return instance;
    }

    /// <summary>Gives an instance back, or destroys an object that is not the pool's.</summary>
    /// <param name="shouldTrash">Also takes it away from its parent.</param>
    public static void Destroy(SceneObject? target, bool shouldTrash = false)
    {
        if (!target.IsAlive()) return;
        if (!templateMap.Value.TryGetValue(target, out var original))
        {
            target.Destroy();
            return;
        }

        var item = target.Get<PooledItem>();
        if (!item.alive)
        {
            Log.Warning($"Tried to destroy an object twice - {target.Name}");
            return;
        }
        item.alive = false;
        PoolOf(original).Add(target.SetActive(false));
        if (shouldTrash) target.SetParent(keeper.Value ??= new SceneObject("PoolManager"));
    }

    public static bool IsPooled(SceneObject target) => templateMap.Value.TryGetValue(target, out _);

    /// <summary>Adds an object that a scene placed to its template's pool, and deactivates it.</summary>
    public static void RegisterToPool(PooledItem? ppitem)
    {
        if (ppitem is not { IsDestroyed: false, original: { } original })
        {
            Log.Error("Pre pooled item is null");
            return;
        }
        templateMap.Value.AddOrUpdate(ppitem.Owner, original);
        PoolOf(original).Add(ppitem.Owner);
        ppitem.Owner.SetActive(false);
    }

    static List<SceneObject> PoolOf(SceneObject original) => poolDictionary.Value.GetValue(original, static _ =>
    {
        templateCount.Value++;
        return [];
    });

    static SceneObject Reuse(List<SceneObject> waiting)
    {
        var instance = waiting[^1];
        waiting.RemoveAt(waiting.Count - 1);
        var item = instance.Get<PooledItem>();
        if (item.alive) Log.Error($"Pool Error On - {instance.Name}");
        item.alive = true;
        item.useCount++;
        return instance.SetActive(true);
    }

    static SceneObject Make(SceneObject original, Vector3 position, Quaternion rotation) => original.Clone(prepare: instance =>
    {
        (instance.Position, instance.Rotation) = (position, rotation);
        var item = instance.SetActive(true).GetOrAdd<PooledItem>();
        (item.alive, item.original, item.useCount) = (true, original, 1);
        templateMap.Value.Add(instance, original);
    });
}
