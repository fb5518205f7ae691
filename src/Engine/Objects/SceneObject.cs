namespace Gigglewick.Engine;

/// <summary>A node of a scene: a name, a place in the hierarchy, a transform and components.</summary>
public sealed partial class SceneObject : Destroyable
{
    // A stack, since hooks switch other objects on and off. Shared, so that switching makes no garbage.
    static readonly PerWorld<List<Component>> switched = new(() => []);

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    Scene scene;
    bool activeSelf = true;
    bool underConstruction, destroying;

    /// <summary>Without a parent it becomes a root of the scene being built, or else of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        scene = parent?.Scene ?? Scenes.ForNewObjects;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        underConstruction = Construction.Enlist(this);
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31; see <see cref="LayerMask"/>. A new object starts on its parent's layer.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    public Scene Scene => Root.scene;

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActive => activeSelf;

    /// <summary>Switched on, like all its ancestors.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    /// <summary>Whether its components' hooks may run.</summary>
    internal bool IsLive => IsActiveInHierarchy && !underConstruction && !destroying;

    List<SceneObject> Siblings => Parent?.children ?? scene.RootList;

    /// <summary>
    /// Builds objects as a scene is built: their create hooks wait until <paramref name="build"/> has set every field.
    /// If it throws, what it made is discarded.
    /// </summary>
    public static T Build<T>(Func<T> build) => Construction.Run(build);

    public SceneObject AddChild(string name, Vector3 localPosition = default) => new(name, this) { LocalPosition = localPosition };

    /// <summary>Raised by every call of <see cref="SetActive"/>, also one that changes nothing: for checks that watch a script.</summary>
    public event Action<bool>? ActiveSet;

    /// <summary>Create, enable and disable hooks below it run inside the call. Deactivating ends their routines.</summary>
    public SceneObject SetActive(bool active)
    {
        activeSelf = active;
        SyncActive();
        ActiveSet?.Invoke(active);
        return this;
    }

    /// <summary>Moves it to the end of another parent's children, or of its scene's roots.</summary>
    /// <param name="keepWorldPose">Keeps world position, rotation and scale; otherwise the local ones are kept.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent, Scene);
        if (keepWorldPose) (Position, Rotation, WorldScale) = (position, rotation, scale);
        SyncActive();
    }

    /// <summary>Makes it a root that outlives every scene load.</summary>
    public void KeepAcrossLoads()
    {
        SetParent(null);
        if (!IsDestroyed && scene != Scenes.Kept) Relink(null, Scenes.Kept);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Arm/Hand", active or not.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, name) => at?.children.Find(child => child.Name == name));

    /// <summary>This object and everything below it, parents before children, active or not.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject at)
        {
            all.Add(at);
            foreach (var child in at.children) Collect(child);
        }
    }

    /// <summary>
    /// Copies this hierarchy with its local pose and active flags. References into the hierarchy, also from lists, plain
    /// objects and delegates, lead to the copies; see <see cref="SharedByClonesAttribute"/> and <see cref="NotClonedAttribute"/>.
    /// </summary>
    /// <param name="prepare">Runs on the copy before its create hooks do.</param>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? prepare = null) => Build(() =>
    {
        var copy = new Cloner().Clone(this, parent);
        prepare?.Invoke(copy);
        return copy;
    });

    /// <summary>Everything below it is disabled first and then destroyed, parents before children.</summary>
    public override void DestroyNow()
    {
        if (destroying) return;
        var doomed = SelfAndDescendants();
        doomed.ForEach(target => target.destroying = true);
        var doomedComponents = doomed.SelectMany(target => target.components).ToList();
        doomedComponents.ForEach(component => component.SyncRunning());
        doomedComponents.ForEach(component => component.DestroyNow());
        doomed.ForEach(target => (target.IsDestroyed, target.IsActiveInHierarchy) = (true, false));
        Siblings.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Ends the construction of new objects: all their create hooks run, then all their enable hooks.</summary>
    internal static void Awaken(List<SceneObject> built)
    {
        var tops = built.FindAll(target => target.Parent is not { underConstruction: true });
        built.ForEach(target => target.underConstruction = false);
        RunHooks([.. tops.SelectMany(top => top.SelfAndDescendants()).SelectMany(target => target.components)]);
    }

    static void RunHooks(List<Component> affected, int first = 0)
    {
        for (int i = first; i < affected.Count; i++) affected[i].CreateIfDue();
        for (int i = first; i < affected.Count; i++) affected[i].SyncRunning();
    }

    void Relink(SceneObject? parent, Scene rootScene)
    {
        Siblings.Remove(this);
        (Parent, scene) = (parent, rootScene);
        Siblings.Add(this);
        InvalidatePose();
    }

    void SyncActive()
    {
        var affected = switched.Value;
        int first = affected.Count;
        SpreadActive(affected);
        RunHooks(affected, first);
        affected.RemoveRange(first, affected.Count - first);
    }

    void SpreadActive(List<Component> affected)
    {
        bool active = activeSelf && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy) return;
        IsActiveInHierarchy = active;
        foreach (var component in components)
        {
            if (!active) component.NoteDeactivated();
            affected.Add(component);
        }
        foreach (var child in children) child.SpreadActive(affected);
    }
}
