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
    /// Their types are read side by side, since reading a large assembly's types is a good part of a launch, and so are the
    /// definitions made to learn their names.
    /// </summary>
    public ContentCatalog With(params Assembly[] assemblies)
    {
        var reading = Array.ConvertAll(assemblies, assembly => Task.Run(() => EntriesIn(assembly)));
        return reading.SelectMany(entries => entries.Result).Aggregate(this, (catalog, add) => add(catalog));
    }

    public ContentCatalog WithScene(Func<SceneDefinition> create) => WithScene(create(), create);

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

    ContentCatalog WithScene(SceneDefinition sample, Func<SceneDefinition> create) => this with
    {
        Scenes = Scenes.SetItem(sample.Name, create),
        BuildIndices = sample.BuildIndex is { } index ? BuildIndices.SetItem(index, sample.Name) : BuildIndices,
    };

    /// <summary>Side by side too, since making the first of each kind of definition loads its code.</summary>
    static List<Func<ContentCatalog, ContentCatalog>> EntriesIn(Assembly assembly)
    {
        var types = DefinitionsIn(assembly);
        var entries = new Func<ContentCatalog, ContentCatalog>[types.Count];
        Parallel.For(0, types.Count, i => entries[i] = Entry(types[i]));
        return [.. entries];
    }

    /// <summary>What adding a type does to a catalog. The definitions that tell their own names are made at once.</summary>
    static Func<ContentCatalog, ContentCatalog> Entry(Type type)
    {
        if (Is<SceneDefinition>())
        {
            var sample = New<SceneDefinition>();
            return catalog => catalog.WithScene(sample, New<SceneDefinition>);
        }
        if (Is<Template>())
        {
            string name = New<Template>().Name;
            return catalog => catalog.WithTemplate(name, () => New<Template>().Build());
        }
        if (Is<TemplateLibrary>())
        {
            var templates = New<TemplateLibrary>().Templates.ToList();
            return catalog => templates.Aggregate(catalog, (inner, entry) => inner.WithTemplate(entry.Key, entry.Value));
        }
        if (Is<AssetDefinition>())
        {
            string key = New<AssetDefinition>().Key;
            return catalog => catalog.WithAsset(key, () => New<AssetDefinition>().Create());
        }
        return Is<LaunchHook>() ? catalog => catalog.WithLaunchHook(New<LaunchHook>) : catalog => catalog;

        bool Is<T>() => type.IsAssignableTo(typeof(T));

        T New<T>() => (T)Activator.CreateInstance(type)!;
    }

    static readonly ImmutableArray<Type> DefinitionKinds =
        [typeof(SceneDefinition), typeof(Template), typeof(TemplateLibrary), typeof(AssetDefinition), typeof(LaunchHook)];

    static List<Type> DefinitionsIn(Assembly assembly) => [.. (DerivedTypes.In(assembly, DefinitionKinds) ?? [.. assembly.GetTypes()])
        .Where(type => IsDefinition(type) && !type.IsAbstract && !type.ContainsGenericParameters && type.GetConstructor([]) is not null)
        .OrderBy(type => type.FullName, StringComparer.Ordinal)];

    /// <summary>Asked first: most of an assembly's types are none, and looking for a constructor costs far more.</summary>
    static bool IsDefinition(Type type) => DefinitionKinds.Any(type.IsSubclassOf);

    sealed class InlineScene(string name, int? buildIndex, Action build) : SceneDefinition
    {
        public override string Name => name;
        public override int? BuildIndex => buildIndex;

        public override void Build() => build();
    }
}
