/*
 * Registers a scene for each camera-handler script and gives tests the options to play one. When a
 * scene is built, its factory makes the script with its animators and materials, and Stage then
 * adds the camera with its shots, the shared set of props and the particles. Stage fills props and
 * particles before it adds the script to the Level object, so the script has them from the start.
 */
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>
/// The camera-handler levels whose scenes are still to come, each played by its own script on a bare stage: a camera with five
/// shots, two animators that take every trigger, plain props and particle systems. Level 67 is "Bare67" here.
/// </summary>
public static class BareTweenLevels
{
    /// <summary>
    /// The same prefix as in BarePrankLevels, but the catalogs are separate: "Bare67" is found only
    /// with the options from this class.
    /// </summary>
    public const string Prefix = "Bare";

    const int Shots = 5, PropCount = 9, ParticleCount = 7;

    /// <summary>Where the props' parent stands.</summary>
    public static readonly Vector3 SetAt = new(1, 0.5f, 2);

    static readonly ContentCatalog Catalog = Build(new ContentCatalog()
        .With(typeof(BootScene).Assembly)
        .WithTemplate("TestBall", () => Prop("Ball"))
        .WithTemplate("TestCube", () => Prop("Cube")));

    public static PlayOptions Playing(string level) => new()
    {
        World = new()
        {
            Content = Catalog,
            ResourceFolders = [Path.Combine(AppContext.BaseDirectory, "Fixtures", "BareTweenResources"), .. new WorldOptions().ResourceFolders],
        },
        Level = Prefix + level,
    };

    static ContentCatalog Build(ContentCatalog catalog)
    {
        // The factory is called inside the lambda, so each building of the scene gets a script of
        // its own.
        foreach (var (level, script) in Scripts) catalog = catalog.WithScene($"Level{Prefix}{level}", () => Stage(script()));
        return catalog;
    }

    /// <summary>
    /// Must stay a property, or be declared above Catalog if it became a field: static initialisers
    /// run from top to bottom, and Catalog reads it.
    /// </summary>
    static (string, Func<CameraHandlerLevel>)[] Scripts =>
    [
        ("100", () => new Level100Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props") }),
        ("87", () => new Level87Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props") }),
        ("67", () => new Level67Gameplay
        {
            charAnim = Animated("Him"),
            propsAnim = Animated("Props"),
            mat = new SceneObject("Looks").Add(new SkinMatController { mats = [new(Color.White), new(Color.Red)] }),
        }),
        ("69", () => new Level69Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props") }),
        ("71", () => new Level71Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props"), roachAnim = Animated("Roach") }),
        ("74", () => new Level74Gameplay
        {
            charAnim = Animated("Him"),
            propsAnim = Animated("Props"),
            rend = [.. Enumerable.Range(0, 2).Select(i => Prop($"Part {i}").Get<MeshRenderer>())],
            mat = new(Color.Red),
            HandleMat = new(Color.White),
        }),
        ("80", () => new Level80Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props") }),
        ("90", () => new Level90Gameplay { charAnim = Animated("Him"), propsAnim = Animated("Props") }),
    ];

    static void Stage(CameraHandlerLevel script)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) };
        camera.Add<Camera>();
        camera.Add<CameraBrain>();
        // A lazy query: the shots are made when the next statement spreads it into a list. A
        // second pass over it would make five more.
        var cams = Enumerable.Range(0, Shots).Select(i => new SceneObject($"Shot {i}").Add(new VirtualCamera { Priority = i == 0 ? 20 : 1 }));
        camera.Add(new CameraHandler { cams = [.. cams] });
        // Off the origin, so that local and world moves part ways.
        var set = new SceneObject("Set") { Position = SetAt };
        // The props hang under the set, so a prop at local (0, 0, 0) stands at (1, 0.5, 2) in the
        // world. The effects below have no parent, so for them the two agree.
        script.props = [.. Enumerable.Range(0, PropCount).Select(i => Prop($"Prop {i}", set))];
        script.particles = [.. Enumerable.Range(0, ParticleCount).Select(i => new SceneObject($"Effect {i}").Add(new ParticleSystem { Rate = 30 }))];
        new SceneObject("Level").Add(script);
        LevelUI.Build();
    }

    static Animator Animated(string name) => new SceneObject(name).Animate();

    static SceneObject Prop(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = Shapes.Ball(0.5f), SharedMaterial = new(Theme.Orange) }).Owner;
}
