using System.Collections.Immutable;
using System.Reflection;

namespace Gigglewick.Engine;

/// <summary>
/// The scenes, templates, keyed assets and launch hooks that a world can use. It is immutable, so worlds can share one.
/// An entry added later replaces an earlier one of the same name.
/// </summary>
public sealed record ContentCatalog
{
    ImmutableDictionary<string, Func<SceneDefinition>> Scenes { get; init; } = [];
    ImmutableDictionary<int, string> BuildIndices { get; init; } = [];
    ImmutableDictionary<string, Func<SceneObject>> Templates { get; init; } = [];
    ImmutableDictionary<string, Func<object>> Assets { get; init; } = [];
    ImmutableList<Func<LaunchHook>> LaunchHooks { get; init; } = [];

    public IEnumerable<string> SceneNames => Scenes.Keys;

    /// <summary>Adds every definition in an assembly that has a parameterless constructor.</summary>
    public ContentCatalog With(Assembly assembly) => With([assembly]);

    /// <summary>
    /// Adds every definition in the assemblies that has a parameterless constructor, each assembly over the ones before it.
    /// Their types are read side by side, since reading a large assembly's types is a good part of a launch.
    /// </summary>
    public ContentCatalog With(params Assembly[] assemblies)
    {
        var reading = Array.ConvertAll(assemblies, assembly => Task.Run(() => DefinitionsIn(assembly)));
        return reading.SelectMany(types => types.Result).Aggregate(this, (catalog, type) => catalog.With(type));
    }

    public ContentCatalog WithScene(Func<SceneDefinition> create)
    {
        var sample = create();
        return this with
        {
            Scenes = Scenes.SetItem(sample.Name, create),
            BuildIndices = sample.BuildIndex is { } index ? BuildIndices.SetItem(index, sample.Name) : BuildIndices,
        };
    }

    public ContentCatalog WithScene(string name, Action build, int? buildIndex = null) =>
        WithScene(() => new InlineScene(name, buildIndex, build));

    public ContentCatalog WithTemplate(string name, Func<SceneObject> build) =>
        this with { Templates = Templates.SetItem(name, build) };

    public ContentCatalog WithAsset(string key, Func<object> create) => this with { Assets = Assets.SetItem(key, create) };

    public ContentCatalog WithLaunchHook(Func<LaunchHook> create) => this with { LaunchHooks = LaunchHooks.Add(create) };

    internal SceneDefinition? CreateScene(string name) => Scenes.GetValueOrDefault(name)?.Invoke();

    internal string? SceneNameAt(int buildIndex) => BuildIndices.GetValueOrDefault(buildIndex);

    internal Func<SceneObject>? FindTemplate(string name) => Templates.GetValueOrDefault(name);

    internal Func<object>? FindAsset(string key) => Assets.GetValueOrDefault(key);

    internal List<LaunchHook> CreateLaunchHooks() => [.. LaunchHooks.Select(create => create())];

    ContentCatalog With(Type type)
    {
        if (Is<SceneDefinition>()) return WithScene(New<SceneDefinition>);
        if (Is<Template>()) return WithTemplate(New<Template>().Name, () => New<Template>().Build());
        if (Is<TemplateLibrary>())
            return New<TemplateLibrary>().Templates.Aggregate(this, (catalog, entry) => catalog.WithTemplate(entry.Key, entry.Value));
        if (Is<AssetDefinition>()) return WithAsset(New<AssetDefinition>().Key, () => New<AssetDefinition>().Create());
        return Is<LaunchHook>() ? WithLaunchHook(New<LaunchHook>) : this;

        bool Is<T>() => type.IsAssignableTo(typeof(T));

        T New<T>() => (T)Activator.CreateInstance(type)!;
    }

    static List<Type> DefinitionsIn(Assembly assembly) => [.. assembly.GetTypes()
        .Where(type => IsDefinition(type) && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor([]) is not null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)];

    /// <summary>Asked first: most of an assembly's types are none, and looking for a constructor costs far more.</summary>
    static bool IsDefinition(Type type) =>
        type.IsSubclassOf(typeof(SceneDefinition)) || type.IsSubclassOf(typeof(Template)) || type.IsSubclassOf(typeof(TemplateLibrary))
        || type.IsSubclassOf(typeof(AssetDefinition)) || type.IsSubclassOf(typeof(LaunchHook));

    sealed class InlineScene(string name, int? buildIndex, Action build) : SceneDefinition
    {
        public override string Name => name;
        public override int? BuildIndex => buildIndex;

        public override void Build() => build();
    }
}
