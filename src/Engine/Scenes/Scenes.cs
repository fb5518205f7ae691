namespace Gigglewick.Engine;

/// <summary>The current world's scenes. Loads and unloads take effect at the end of a frame, in the order asked.</summary>
public static class Scenes
{
    const int AsyncLoadFrames = 3;

    static readonly PerWorld<State> state = new(() => new());

    /// <summary>A scene has opened and its create and enable hooks have run.</summary>
    public static event Action<Scene> Opened
    {
        add => state.Value.Opened += value;
        remove => state.Value.Opened -= value;
    }

    /// <summary>A scene's objects have been destroyed.</summary>
    public static event Action<Scene> Unloaded
    {
        add => state.Value.Unloaded += value;
        remove => state.Value.Unloaded -= value;
    }

    /// <summary>Where new root objects go. Before the first load it is a nameless, empty scene.</summary>
    public static Scene Active
    {
        get => state.Value.Active;
        set => state.Value.Active = Loaded.Contains(value) ? value : throw new ArgumentException($"Scene \"{value}\" is not open.");
    }

    /// <summary>The open scenes, oldest first, without <see cref="Kept"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => state.Value.Loaded;

    /// <summary>The home of the objects that outlive loads.</summary>
    public static Scene Kept => state.Value.Kept;

    internal static Scene ForNewObjects => Construction.OpenScene ?? Active;

    static IEnumerable<SceneObject> Roots => Loaded.Append(Kept).SelectMany(scene => scene.Roots);

    public static bool Exists(string name) => World.Current.Options.Content.SceneNames.Contains(name);

    /// <summary>Opens a scene at the end of this frame.</summary>
    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Queue(new(name, mode, frames: 1, mayOpen: true));

    public static SceneLoad Load(int buildIndex, LoadMode mode = LoadMode.Single) => Load(NameAt(buildIndex), mode);

    /// <summary>
    /// Loads over a few frames. Unless <paramref name="activate"/> is set, the scene is then held until it is activated.
    /// </summary>
    public static SceneLoad LoadAsync(string name, LoadMode mode = LoadMode.Single, bool activate = true) =>
        Queue(new(name, mode, AsyncLoadFrames, activate));

    public static SceneLoad LoadAsync(int buildIndex, LoadMode mode = LoadMode.Single, bool activate = true) =>
        LoadAsync(NameAt(buildIndex), mode, activate);

    /// <summary>Closes a scene at the end of this frame.</summary>
    public static void Unload(Scene scene) => state.Value.Unloads.Enqueue(scene);

    /// <summary>The first component of a class or interface in any open scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Roots.Where(root => includeInactive || root.IsActive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Roots.Where(root => includeInactive || root.IsActive)) root.Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first active object that matches, in any open scene.</summary>
    public static SceneObject? FindObject(Func<SceneObject, bool> matches) =>
        Roots.SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(target => target.IsActiveInHierarchy && matches(target));

    internal static void ApplyChanges()
    {
        var s = state.Value;
        while (s.Unloads.TryDequeue(out var scene)) Close(scene);
        if (s.Loaded.Count == 0) s.Loaded.Add(new Scene(""));
        if (s.Active.IsUnloaded) s.Active = s.Loaded[0];

        // Loads that the new scenes' hooks ask for wait for the next frame.
        for (int i = 0, count = s.Loads.Count; i < count; i++) s.Loads[i].Advance();
        s.Loads.RemoveAll(static load => load.State is LoadState.Open or LoadState.Failed);
    }

    internal static void Open(Scene scene, LoadMode mode, Construction construction)
    {
        var s = state.Value;
        if (mode == LoadMode.Single)
        {
            CloseAll();
            s.Active = scene;
        }
        s.Loaded.Add(scene);
        construction.Awaken();
        Guard.Run(s.Opened, scene);
    }

    internal static void DestroyAll()
    {
        CloseAll();
        Kept.Unload();
    }

    static void CloseAll() => Loaded.ToList().ForEach(Close);

    static void Close(Scene scene)
    {
        if (!Loaded.Contains(scene)) return;
        scene.Unload();
        state.Value.Loaded.Remove(scene);
        Guard.Run(state.Value.Unloaded, scene);
    }

    static string NameAt(int buildIndex) => World.Current.Options.Content.SceneNameAt(buildIndex) ?? $"build index {buildIndex}";

    static SceneLoad Queue(SceneLoad load)
    {
        state.Value.Loads.Add(load);
        return load;
    }

    sealed class State
    {
        public readonly Scene Kept = new("Kept");
        public readonly List<Scene> Loaded = [];
        public readonly List<SceneLoad> Loads = [];
        public readonly Queue<Scene> Unloads = [];
        public Scene Active = new("");
        public Action<Scene>? Opened, Unloaded;

        public State() => Loaded.Add(Active);
    }
}
