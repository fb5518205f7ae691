namespace Gigglewick.Engine;

/// <summary>One loaded copy of a scene: the root objects that go when it is unloaded.</summary>
[SharedByClones]
public sealed class Scene
{
    internal Scene(string name, int? buildIndex = null) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    public int? BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    public bool IsUnloaded { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void Unload()
    {
        foreach (var root in RootList.ToList()) root.DestroyNow();
        // Destroy hooks may have left new objects behind.
        foreach (var root in RootList.ToList()) root.DestroyNow();
        IsUnloaded = true;
    }
}
