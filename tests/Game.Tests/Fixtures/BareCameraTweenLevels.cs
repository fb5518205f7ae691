/*
 * Builds level 66 in code and gives tests the options to play it. Playing names the level and
 * supplies Catalog, whose scene entry runs Level66 to make the script with its props, then Stage
 * to add the camera, the shots and the UI. The entry is a lambda, so the objects are made when the
 * catalog calls it and not when the catalog is set up.
 */
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>
/// The virtual-camera tween levels whose scenes are still to come, each played by its own script on a bare stage: a camera brain
/// with six shots, an animator that takes every trigger, plain props. Level 66 is "BareVct66" here.
/// </summary>
public static class BareCameraTweenLevels
{
    public const string Prefix = "BareVct";

    const int Shots = 6, Keys = 7;

    static readonly ContentCatalog Catalog = new ContentCatalog()
        .With(typeof(BootScene).Assembly)
        .WithTemplate("TestBall", () => Prop("Ball"))
        .WithTemplate("TestCube", () => Prop("Cube"))
        .WithScene($"Level{Prefix}66", () => Stage(Level66()));

    /// <summary>
    /// The level name is the prefix plus the argument, so "66" gives "BareVct66", which belongs to
    /// the scene registered as "LevelBareVct66". The test's own resource folder is listed ahead of
    /// the default ones.
    /// </summary>
    public static PlayOptions Playing(string level) => new()
    {
        World = new()
        {
            Content = Catalog,
            ResourceFolders =
                [Path.Combine(AppContext.BaseDirectory, "Fixtures", "BareCameraTweenResources"), .. new WorldOptions().ResourceFolders],
        },
        Level = Prefix + level,
    };

    static Level66Gameplay Level66()
    {
        var match = Prop("Match on hand");
        // The inner call runs first, so the flame hangs under the head and the head under the
        // match. Only the flame starts inactive.
        Prop("Flame", Prop("Head", match)).SetActive(false);
        var axe = Prop("Axe on hand");
        Prop("Blade", axe);
        return new()
        {
            playerAnimatorReference = new SceneObject("Him").Animate(),
            skinMatController = new SceneObject("Looks").Add(new SkinMatController { mats = [new(Color.White), new(Color.Red)] }),
            animationKeyList = [.. Enumerable.Range(0, Keys).Select(i => $"key {i}")],
            animationEventAction = new SceneObject("Relay").Add<AnimationEventAction>(),
            _cameraList = [],
            _hammer = Prop("Hammer"),
            _nail = Prop("Nail"),
            _optionMatch = Prop("Match"),
            _optionBullet = Prop("Bullet"),
            _matchOnHand = match,
            _bulletOnHand = Prop("Bullet on hand"),
            _bomb = Prop("Bomb"),
            _kitty = Prop("Kitten"),
            _kittyOnHand = Prop("Kitten on hand"),
            _axeOnHand = axe,
            _actualAxe = Prop("Axe"),
            _axeByLog = Prop("Axe by the log"),
            _reset_ref = new SceneObject("Axe's pose") { Position = new(1, 2, 3) },
            _hand_ref = new SceneObject("Hand"),
        };
    }

    static void Stage(VirtualCameraTweenLevel script)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) };
        camera.Add<Camera>();
        camera.Add<CameraBrain>();
        // Fills the empty list that Level66 gave the script, which must not be null here. Shot 0
        // gets priority 20 and the other five get 1, so it outranks them at the start.
        script._cameraList.AddRange(Enumerable.Range(0, Shots)
            .Select(i => new SceneObject($"Shot {i}").Add(new VirtualCamera { Priority = i == 0 ? 20 : 1 })));
        // The script joins the scene only now, when its list already holds the shots.
        new SceneObject("Level").Add(script);
        LevelUI.Build();
    }

    static SceneObject Prop(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = Shapes.Ball(0.5f), SharedMaterial = new(Theme.Orange) }).Owner;
}
