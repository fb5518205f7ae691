using Gigglewick.Content.Kit;
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>
/// The prank-sequence levels whose scenes are still to come, each played by its own script on a bare stage: the camera rig, with
/// every stop where the camera stands so that it arrives at once, animators that take every trigger, plain hand props, hidden at first, and
/// props with particle systems. Level 52 is "Bare52" here.
/// Its thumbtack trail has <see cref="Thumbtacks"/> tacks.
/// </summary>
public static class BarePrankLevels
{
    public const string Prefix = "Bare";

    public const int Thumbtacks = 3;

    const int Keys = 20, Animators = 11, HandProps = 10, Stops = 5, Props = 3, Particles = 3;

    static readonly ContentCatalog Catalog = Build(new ContentCatalog()
        .With(typeof(BootScene).Assembly)
        .WithTemplate("TestBall", () => Prop("Ball"))
        .WithTemplate("TestCube", () => Prop("Cube")));

    public static PlayOptions Playing(string level) => new()
    {
        World = new()
        {
            Content = Catalog,
            ResourceFolders = [Path.Combine(AppContext.BaseDirectory, "Fixtures", "BarePrankResources"), .. new WorldOptions().ResourceFolders],
        },
        Level = Prefix + level,
    };

    static ContentCatalog Build(ContentCatalog catalog)
    {
        foreach (var (level, script) in Scripts) catalog = catalog.WithScene($"Level{Prefix}{level}", () => Stage(script));
        return catalog;
    }

    static (string, Func<Stage, List<PrankSequence>, GameManagerLevel>)[] Scripts =>
    [
        ("52", (stage, sequences) => new Level52_Gamemanager
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = sequences,
            camShake = stage.Shake,
        }),
        ("52A", (stage, sequences) => new Level52A_Gamemanager
        {
            playerAnimatorReference = Animated("Him"),
            animationKeyList = KeyList(),
            prankSequenceList = sequences,
            camShake = stage.Shake,
        }),
    ];

    static void Stage(Func<Stage, List<PrankSequence>, GameManagerLevel> make)
    {
        var stage = Content.Kit.Stage.WithRig();
        var eye = stage.Camera.Owner;
        var subject = new SceneObject("Subject", stage.Set) { Position = eye.Position + 4 * eye.Forward };
        var sequences = Enumerable.Range(0, 3).Select(s => new PrankSequence
        {
            sequenceName = $"Sequence {s}",
            camPosList = [.. Enumerable.Range(0, Stops).Select(i => new CameraPosStruct(
                new SceneObject($"Stop {s}.{i}", stage.Set) { Position = eye.Position, Rotation = eye.Rotation }, [subject]))],
            propsList = [.. Enumerable.Range(0, Props).Select(p => new PropsClass
            {
                propObject = Prop($"Prop {s}.{p}", stage.Set),
                propsParticle = [.. Enumerable.Range(0, Particles).Select(i => new SceneObject($"Effect {s}.{p}.{i}").Add(new ParticleSystem { Rate = 30 }))],
            })],
        }).ToList();
        // The third phase of 52A sets out a trail of thumbtacks, one a frame.
        for (int i = 0; i < Thumbtacks; i++) new SceneObject($"Thumbtack {i}", sequences[2].propsList[0].propObject).Inactive();
        var script = make(stage, sequences);
        script.propsAnimatorReference = [.. Enumerable.Range(0, Animators).Select(i => Animated($"Prop animator {i}"))];
        script.propsOnHand = [.. Enumerable.Range(0, HandProps).Select(i => Prop($"Hand prop {i}", stage.Set))];
        foreach (var handProp in script.propsOnHand) handProp.Inactive();
        new SceneObject("Level").Add(script);
        LevelUI.Build();
    }

    static List<string> KeyList() => [.. Enumerable.Range(0, Keys).Select(i => $"Key{i}")];

    static Animator Animated(string name) => new SceneObject(name).Animate();

    static SceneObject Prop(string name, SceneObject? parent = null) =>
        new SceneObject(name, parent).Add(new MeshRenderer { Mesh = Shapes.Ball(0.5f), SharedMaterial = new(Theme.Orange) }).Owner;
}
