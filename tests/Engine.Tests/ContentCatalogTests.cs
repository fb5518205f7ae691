/*
 * Checks which definitions a content catalogue picks up when it scans an assembly, and that a
 * launch calls the hooks it found. The classes below the tests are the material: some must be
 * found, and others must be passed over because they cannot be created without further arguments.
 */
namespace Gigglewick.Engine.Tests;

/// <summary>What a catalogue finds in an assembly: this one holds definitions of every kind and in every form.</summary>
public class ContentCatalogTests
{
    /// <summary>
    /// Scans this whole test assembly, so a scene definition added anywhere in it can change the
    /// list of names expected below.
    /// </summary>
    static readonly ContentCatalog Found = new ContentCatalog().With(typeof(ContentCatalogTests).Assembly);

    [Fact]
    public void EveryDefinitionWithAParameterlessConstructorIsFoundAndNothingElse()
    {
        Assert.Equal(["CatalogFamilyMember", "CatalogNested", "CatalogPlain", "CatalogSecondGeneration"], Found.SceneNames.Order(StringComparer.Ordinal));

        using var test = new TestWorld(Found);
        test.World.Run(() =>
        {
            Assert.True(Resources.HasTemplate("CatalogTemplate"));
            Assert.True(Resources.HasTemplate("CatalogShelf"));
            Assert.Equal("catalogued", Assets.Load("CatalogAsset"));
        });
    }

    [Fact]
    public void LaunchHooksAreFoundThroughAGenericBase()
    {
        var calls = new List<string>();
        using var test = new TestWorld(Found.WithScene("Start", () => { }, buildIndex: 0));
        // The hook is created by the catalogue, out of the test's reach, so it reports through a
        // static field. The finally block clears it, or later launches would still write to this
        // list.
        CatalogHook.Heard = calls.Add;
        try
        {
            test.World.Launch();
        }
        finally
        {
            CatalogHook.Heard = null;
        }
        Assert.Equal(["before"], calls);
    }
}

public sealed class CatalogPlain : SceneDefinition
{
    public override void Build() { }
}

/// <summary>Levels of a family derive from a generic base, which their assembly writes with its arguments.</summary>
public abstract class CatalogFamily<TScript> : SceneDefinition
{
    public override void Build() { }
}

public class CatalogFamilyMember : CatalogFamily<int>;

/// <summary>
/// Derives from a concrete scene, and both count: being a base does not hide CatalogFamilyMember.
/// </summary>
public sealed class CatalogSecondGeneration : CatalogFamilyMember;

public static class CatalogHolder
{
    public sealed class CatalogNested : SceneDefinition
    {
        public override void Build() { }
    }
}

public abstract class CatalogAbstract : SceneDefinition;

/// <summary>
/// Has no type argument to be created with, so the scan must leave it out.
/// </summary>
public sealed class CatalogOpen<T> : SceneDefinition
{
    public override void Build() { }
}

/// <summary>
/// Its one constructor needs a number, so it is passed over too.
/// </summary>
public sealed class CatalogNeedsAnArgument(int number) : SceneDefinition
{
    public override string Name => $"CatalogNeedsAnArgument{number}";

    public override void Build() { }
}

public sealed class CatalogTemplate : Template
{
    public override SceneObject Build() => new("Catalogued");
}

public sealed class CatalogShelf : TemplateLibrary
{
    public override IEnumerable<KeyValuePair<string, Func<SceneObject>>> Templates => [new("CatalogShelf", () => new("Shelved"))];
}

public sealed class CatalogAsset : AssetDefinition
{
    public override object Create() => "catalogued";
}

public abstract class CatalogHookBase<T> : LaunchHook;

public sealed class CatalogHook : CatalogHookBase<string>
{
    [SharedByWorlds("Set by one test only, around a launch.")]
    public static Action<string>? Heard;

    /// <summary>
    /// Does nothing while no test listens, since other worlds may launch with this hook in their
    /// catalogue.
    /// </summary>
    public override void BeforeFirstScene() => Heard?.Invoke("before");
}
