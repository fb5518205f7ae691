using com.embervale.Math;

namespace Gigglewick.Game.Modules;

/// <summary>One template of a pool, and its share of the copies and of the random pick.</summary>
public sealed record TemplateInfo(float ratioOfSpawn, SceneObject templateReference);

/// <summary>
/// Inactive copies of a few templates, made ahead under this object so that handing one out makes nothing. A template whose copies
/// are all out gets one more copy; the pool never destroys one. A copy comes back as its user left it; the next user places it.
/// </summary>
public sealed class PreLoadedPool : Component
{
    public int numberOfCopiesForEachType;
    public TemplateInfo[] templateInfoReferences = [];

    List<SceneObject>[] free = [];
    readonly List<(int Template, SceneObject Copy)> active = [];
    PriorityBound[]? intervals;

    /// <summary>The copies of template <paramref name="index"/> that are ready to hand out, oldest first.</summary>
    public IReadOnlyList<SceneObject> FreeCopies(int index) => free[index];

    /// <summary>The copies handed out and not yet returned, in the order they went out.</summary>
    public IEnumerable<SceneObject> ActiveCopies => active.Select(entry => entry.Copy);

    /// <summary>
    /// A copy of <paramref name="template"/>, or of a template drawn by weight when none is named, active where it was last left.
    /// None when the template is not in the list, or the draw falls outside every share.
    /// </summary>
    public SceneObject? PullPreloadedCopy(SceneObject? template = null)
    {
        int index = template is null ? TemplateIndexFor(Rng.Value) : Array.FindIndex(templateInfoReferences, info => info.templateReference == template);
        if (index < 0) return null;
        if (free[index].Count == 0) MakeCopy(index);
        var copy = free[index][0];
        copy.SetActive(true);
        free[index].RemoveAt(0);
        free[index].TrimExcess();
        active.Add((index, copy));
        return copy;
    }

    /// <summary>Takes a copy back; one that this pool did not hand out, or that is already back, is only deactivated.</summary>
    public void PushPreloadedCopy(SceneObject copy, bool deactivate)
    {
        if (deactivate) copy.SetActive(false);
        int record = active.FindIndex(entry => entry.Copy == copy);
        if (record < 0) return;
        free[active[record].Template].Add(copy);
        active.RemoveAt(record);
        active.TrimExcess();
    }

    /// <summary>
    /// The first template, in list order, whose share holds the draw <paramref name="r"/> with both ends included; -1 before the
    /// first frame, or when no share holds it (as when every weight is 0).
    /// </summary>
    public int TemplateIndexFor(float r)
    {
        if (intervals is null) return -1;
        return Array.FindIndex(intervals, bound => bound.lowerPriority <= r && r <= bound.higherPriority);
    }

    protected override void OnCreate()
    {
        free = [.. templateInfoReferences.Select(_ => new List<SceneObject>())];
        for (int i = 0; i < templateInfoReferences.Length; i++)
        {
            int copies = (int)(templateInfoReferences[i].ratioOfSpawn * numberOfCopiesForEachType);
            for (int n = 0; n < copies; n++) MakeCopy(i);
        }
    }

    protected override void OnStart() =>
        intervals = MathFunction.Instance.GetPriorityBound([.. templateInfoReferences.Select(info => info.ratioOfSpawn)]);

    void MakeCopy(int index)
    {
        var copy = templateInfoReferences[index].templateReference.Clone(prepare: made => made.SetActive(false));
        copy.Position = Owner.Position;
        copy.Rotation = Quaternion.Identity;
        copy.SetParent(Owner);
        (copy.LocalPosition, copy.LocalEulerAngles) = (Vector3.Zero, Vector3.Zero);
        free[index].Add(copy);
    }
}

/// <summary>One template offered by an <see cref="OnDemandPicker"/>.</summary>
public sealed record Item(SceneObject obstacleTemplate, int requiredLevel, float spawnProbability);

/// <summary>Picks one template by weight among those that pass its level gate; the caller makes or uses the object.</summary>
public sealed class OnDemandPicker : Component
{
    public bool spawnOnExactLevel;
    public Item[] items = [];

    /// <param name="templates">Only these may be picked; none leaves the choice open, and an empty list admits nothing.</param>
    public SceneObject? GetObject(IReadOnlyCollection<SceneObject>? templates = null)
    {
        // The gate compares with the first level.
        const int Level = 0;
        var candidates = items.Index()
            .Where(entry => templates is null || templates.Contains(entry.Item.obstacleTemplate))
            .Where(entry => spawnOnExactLevel ? entry.Item.requiredLevel == Level : entry.Item.requiredLevel <= Level)
            .Select(entry => entry.Index)
            .ToList();
        if (candidates.Count == 1) return items[candidates[0]].obstacleTemplate;

        var bounds = MathFunction.Instance.GetPriorityBound([.. candidates.Select(index => items[index].spawnProbability)]);
        float r = Rng.Value;
        for (int slot = candidates.Count - 1; slot >= 0; slot--)
        {
            if (bounds[slot].lowerPriority <= r && r < bounds[slot].higherPriority) return items[candidates[slot]].obstacleTemplate;
        }
        return null;
    }
}
