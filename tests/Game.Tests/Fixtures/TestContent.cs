using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>
/// The real game with a level list of its own: "Test" (a video card in its first question), "TestAgain" and the bonus level
/// "TestBonus", all played by <see cref="TestLevel"/>.
/// </summary>
public static class TestContent
{
    public static readonly ContentCatalog Catalog = new ContentCatalog()
        .With(typeof(BootScene).Assembly)
        .WithScene("LevelTest", BuildLevel)
        .WithScene("LevelTestAgain", BuildLevel)
        .WithScene("LevelTestBonus", BuildLevel)
        .WithTemplate("TestBall", () => Prop(Shapes.Ball(1), Theme.Red))
        .WithTemplate("TestCube", () => Prop(Shapes.Box(1, 1, 1, rounding: 0.15f), Theme.Mint))
        .WithTemplate("TestPill", () => Prop(Shapes.Capsule(0.5f, 1.2f), Theme.Violet));

    /// <summary>A fresh profile each time.</summary>
    public static WorldOptions Options => new()
    {
        Content = Catalog,
        ResourceFolders = [Path.Combine(AppContext.BaseDirectory, "Fixtures", "Resources"), .. new WorldOptions().ResourceFolders],
    };

    /// <summary>For a <see cref="Player"/>, on a fresh profile.</summary>
    public static PlayOptions Playing(string? level = null) => new() { World = Options, Level = level };

    public static void BuildLevel()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag, LocalPosition = new(0, 0, -4) }.Add<Camera>();
        Prop(Shapes.Ball(1), Theme.Orange).Add<TestLevel>();
        LevelUI.Build();
    }

    static SceneObject Prop(Mesh mesh, Color color) => new SceneObject("Prop").Add(new MeshRenderer { Mesh = mesh, SharedMaterial = new(color) }).Owner;
}
