/*
 * Checks how AdditiveSceneManager loads scenes beside the one that is open, unloads others and
 * hands over their shadow colour. The first test goes through the buttons of the staged living
 * room; the others use Rooms, which builds a list of up to three small scenes. A load needs frames
 * to finish, so the tests start it, run the world until the scene is loaded and then look at the
 * scenes, the colour and the log. Each entry has a map with one flag per entry of the list, and
 * the entry's type decides how that map is used.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Scenes loaded beside the living room through its buttons, and the list's rules on small scenes of their own.</summary>
public sealed class AdditiveSceneTests
{
    /// <summary>
    /// Differ from each other and from white, so the colour in force shows which scene set it.
    /// </summary>
    static readonly Color Teal = new(0.2f, 0.7f, 0.7f), Rust = new(0.7f, 0.3f, 0.1f);

    static bool IsOpen(string name) => Scenes.Loaded.Any(scene => scene.Name == name);

    /// <summary>
    /// The step before the tap brings the element up to date, so that its tap point can be found.
    /// The two steps after it let the queued tap take effect.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }

    /// <summary>
    /// Each button has to close what the one before it opened. By the time the new scene is open
    /// the old one must be gone, so at the end only the room and the daylight scene are loaded.
    /// </summary>
    [Fact]
    public void EachButtonDressesTheRoomWithItsScenesAndTheirShade()
    {
        using var world = new TestWorld(new ContentCatalog()
            .WithScene(() => new WorkshopSpookyEvening()).WithScene(() => new WorkshopParty()).WithScene(() => new WorkshopDaylight()));
        var scene = SceneObject.Build(AdditiveScenesScene.Build);
        world.Step();
        var room = Scenes.Active;

        Tap(world, scene.Spooky);
        world.RunUntil(() => IsOpen(WorkshopSpookyEvening.SceneName), limit: 1);
        Assert.Equal(AdditiveScenesScene.SpookyShade, RenderSettings.SubtractiveShadowColor);
        Assert.Contains(room, Scenes.Loaded);

        Tap(world, scene.Party);
        world.RunUntil(() => IsOpen(WorkshopParty.SceneName), limit: 1);
        Assert.False(IsOpen(WorkshopSpookyEvening.SceneName));
        Assert.Equal(AdditiveScenesScene.PartyShade, RenderSettings.SubtractiveShadowColor);

        Tap(world, scene.Daylight);
        world.RunUntil(() => IsOpen(WorkshopDaylight.SceneName), limit: 1);
        Assert.False(IsOpen(WorkshopParty.SceneName) || IsOpen(WorkshopSpookyEvening.SceneName));
        Assert.Equal(Color.White, RenderSettings.SubtractiveShadowColor);
        Assert.Equal(2, Scenes.Loaded.Count);
    }

    /// <summary>
    /// Names go by position, so there can be at most three entries: Teal, Rust, Bare. The caller
    /// owns the world and has to dispose it.
    /// </summary>
    static (TestWorld World, AdditiveSceneManager Loader) Rooms(params (AdditiveSceneManager.SceneTypeForLoading Type, bool[] Map)[] entries)
    {
        var content = new ContentCatalog()
            .WithScene("Teal", () => new SceneObject("Teal settings").Add(new FetchRenderSettings { subtractiveShadowColor = Teal }))
            .WithScene("Rust", () =>
            {
                // Two roots without settings come first and the holder sits on a child of the
                // third, so the search has to pass over roots and go down into children.
                new SceneObject("Sofa");
                new SceneObject("Rug");
                new SceneObject("Lamp").AddChild("Shade").Add(new FetchRenderSettings { subtractiveShadowColor = Rust });
            })
            .WithScene("Bare", () => { });
        var world = new TestWorld(content);
        string[] names = ["Teal", "Rust", "Bare"];
        var loader = new SceneObject("Loader").Add(new AdditiveSceneManager
        {
            listOfAdditiveScene = [.. entries.Select((entry, i) => new AdditiveSceneManager.AdditiveSceneInfo
            {
                sceneName = names[i],
                sceneTypeForLoading = entry.Type,
                sceneMapForEnable = [.. entry.Map],
            })],
        });
        world.Step();
        return (world, loader);
    }

    /// <summary>
    /// The map of entry 1 has a flag for entry 0 only and none for itself. LoadScene also returns
    /// null when it does load, so the ten steps and the check of both scenes are what prove that
    /// nothing happened.
    /// </summary>
    [Fact]
    public void ADefaultEntryWhoseMapStopsShortOfItselfLoadsNothing()
    {
        var (world, loader) = Rooms((default, [true]), (default, [true]));
        using var _ = world;
        Assert.Null(loader.LoadScene(1));
        world.Step(10);
        Assert.False(loader.IsSceneLoaded(1) || loader.IsSceneLoaded(0));
    }

    /// <summary>
    /// Both default maps are all true, so the first two scenes stay open together. The third entry
    /// has the same map, and its type alone makes the others go.
    /// </summary>
    [Fact]
    public void RemovingAllOthersUnloadsBothAndLoadsItsOwn()
    {
        var both = new[] { true, true, true };
        var (world, loader) = Rooms((default, both), (default, both), (AdditiveSceneManager.SceneTypeForLoading.RemoveAllOtherScene, both));
        using var _ = world;
        loader.LoadScene(0);
        loader.LoadScene(1);
        world.RunUntil(() => loader.IsSceneLoaded(0) && loader.IsSceneLoaded(1), limit: 1);
        loader.LoadScene(2);
        world.RunUntil(() => loader.IsSceneLoaded(2), limit: 1);
        Assert.False(loader.IsSceneLoaded(0) || loader.IsSceneLoaded(1));
    }

    /// <summary>
    /// The map [false, true, true] closes entry 0 and opens entry 1 along with entry 2 itself. The
    /// colour ends as rust, because entry 1 brings settings and the bare scene has none.
    /// </summary>
    [Fact]
    public void ACustomEntryLoadsAndUnloadsByItsMapAndAnUnknownNameDoesNothing()
    {
        var (world, loader) = Rooms((default, [true]), (default, [false, true]),
            (AdditiveSceneManager.SceneTypeForLoading.Custom, [false, true, true]));
        using var _ = world;
        Assert.Null(loader.LoadScene("Attic"));
        loader.LoadScene(0);
        world.RunUntil(() => loader.IsSceneLoaded(0), limit: 1);
        loader.LoadScene(2);
        world.RunUntil(() => loader.IsSceneLoaded(1) && loader.IsSceneLoaded(2), limit: 1);
        Assert.False(loader.IsSceneLoaded(0));
        Assert.Equal(Rust, RenderSettings.SubtractiveShadowColor);
    }

    /// <summary>
    /// The first argument, false, holds the scene back once it is built. The colour must change
    /// already then, while the scene still counts as not loaded; the callback left in the entry
    /// opens it.
    /// </summary>
    [Fact]
    public void AHeldLoadHandsOverTheShadeBeforeItOpensAndOpensWhenItsCallbackIsCalled()
    {
        var (world, loader) = Rooms((default, [true]), (default, [false, true]));
        using var _ = world;
        var entry = loader.listOfAdditiveScene[1];
        List<string> said = [];
        // Listens only once the world is set up, because the list below has to match line for
        // line. It holds one miss each for the sofa and the rug, then the old colour and the new.
        Log.Written += line => said.Add(line.Text);
        bool built = false, opened = false;
        loader.StartRoutine(entry.ControllerForLoadingScene(false, () => built = true, () => opened = true));
        world.RunUntil(() => built, limit: 1);
        world.Step();
        Assert.Equal(Rust, RenderSettings.SubtractiveShadowColor);
        Assert.False(opened || loader.IsSceneLoaded(1));
        Assert.Equal(
        [
            "Couldn't find the agent for fetching data of render settings for scene : Rust",
            "Couldn't find the agent for fetching data of render settings for scene : Rust",
            $"{Color.White} : {Rust}",
        ], said);

        Assert.NotNull(entry.OnActivateSceneOnLoadComplete);
        // The opened callback runs within this call, but the scene counts as loaded only after the
        // next step.
        entry.OnActivateSceneOnLoadComplete();
        Assert.True(opened);
        world.Step();
        Assert.True(loader.IsSceneLoaded(1));
    }

    /// <summary>
    /// A held load leaves its callback in the entry. The loads that follow must return null all the
    /// same, and once the scene has opened the entry must hold no callback.
    /// </summary>
    [Fact]
    public void ALoadReturnsNoCallbackEvenWhenAnEarlierLoadLeftOne()
    {
        var (world, loader) = Rooms((default, [true]), (default, [false, true]));
        using var _ = world;
        var entry = loader.listOfAdditiveScene[1];
        bool built = false;
        loader.StartRoutine(entry.ControllerForLoadingScene(false, () => built = true, null));
        world.RunUntil(() => built, limit: 1);
        world.Step();
        Assert.NotNull(entry.OnActivateSceneOnLoadComplete);

        Assert.Null(loader.ProcessOnLoadScene(1));
        Assert.Null(loader.LoadScene(1));
        world.RunUntil(() => loader.IsSceneLoaded(1), limit: 1);
        Assert.Null(entry.OnActivateSceneOnLoadComplete);
    }

    /// <summary>
    /// Teal is set by hand first, so that a colour reset to white would show as a change.
    /// </summary>
    [Fact]
    public void ASceneWithNothingInItKeepsTheShadeAndSaysSo()
    {
        var (world, loader) = Rooms((default, [true]), (default, [false, true]), (default, [false, false, true]));
        using var _ = world;
        List<string> said = [];
        Log.Written += line => said.Add(line.Text);
        RenderSettings.SubtractiveShadowColor = Teal;
        loader.LoadScene(2);
        world.RunUntil(() => loader.IsSceneLoaded(2), limit: 1);
        Assert.Equal(["No Root Object Found"], said);
        Assert.Equal(Teal, RenderSettings.SubtractiveShadowColor);
    }

    /// <summary>
    /// Goes the other way from a load: the settings in force are copied into the component.
    /// </summary>
    [Fact]
    public void TheHolderTakesTheSettingsInForce()
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Holder").Add<FetchRenderSettings>();
        RenderSettings.SubtractiveShadowColor = Rust;
        holder.SyncRenderSettings();
        Assert.Equal(Rust, holder.subtractiveShadowColor);
    }
}
