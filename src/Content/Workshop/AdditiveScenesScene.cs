using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The living room, dressed up by scenes loaded beside it: pumpkins and a ghost for a spooky evening with blue shade, or balloons,
/// presents and a cake for a party in warm pink shade, which clears the pumpkins away. Daylight clears both and brings back the
/// usual shade. Each scene brings its shadow colour with it.
/// </summary>
public sealed record AdditiveScenesScene(AdditiveSceneManager Loader, Button Spooky, Button Party, Button Daylight)
{
    public const int SpookyIndex = 0, PartyIndex = 1, DaylightIndex = 2;

    public static readonly Color SpookyShade = new(0.42f, 0.48f, 1), PartyShade = new(1, 0.5f, 0.62f);

    public static AdditiveScenesScene Build()
    {
        Workshop.Room("Living room");
        var loader = new SceneObject("Scenes").Add(new AdditiveSceneManager
        {
            listOfAdditiveScene =
            [
                new() { sceneName = WorkshopSpookyEvening.SceneName, sceneMapForEnable = [true, false, false] },
                new()
                {
                    sceneName = WorkshopParty.SceneName,
                    sceneTypeForLoading = AdditiveSceneManager.SceneTypeForLoading.RemoveAllOtherScene,
                    sceneMapForEnable = [false, true, false],
                },
                new()
                {
                    sceneName = WorkshopDaylight.SceneName,
                    sceneTypeForLoading = AdditiveSceneManager.SceneTypeForLoading.Custom,
                    sceneMapForEnable = [false, false, true],
                },
            ],
        });
        var panel = Workshop.Panel("Dress the room", height: 300);
        Button Control(string text, float x, Color color, int index) =>
            panel.Button(text, color, onClick: () => loader.LoadScene(index)).At(Anchor.Bottom, x, 100).Sized(260, 130);
        var spooky = Control("Spooky", -285, Theme.Violet, SpookyIndex);
        var party = Control("Party", 0, Theme.Orange, PartyIndex);
        var daylight = Control("Daylight", 285, Theme.Green, DaylightIndex);
        return new(loader, spooky, party, daylight);
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.5f, "the living room"),
        new(1.2f, "spooky: pumpkins, a ghost and blue shade", Spooky),
        new(2.2f, "party: the pumpkins go, warm shade", Party),
        new(3.2f, "daylight: all cleared, the usual shade", Daylight),
    ];

    /// <summary>The holder of a scene's settings, with the colour of its shade.</summary>
    internal static void Settings(string scene, Color shade) =>
        new SceneObject($"{scene} settings").Add(new FetchRenderSettings { subtractiveShadowColor = shade });
}

/// <summary>Pumpkins on the floor and a ghost over the armchair.</summary>
public sealed class WorkshopSpookyEvening : SceneDefinition
{
    public const string SceneName = nameof(WorkshopSpookyEvening);

    public override void Build()
    {
        var dressing = new SceneObject("Spooky evening");
        Props.Pumpkin(dressing).Owner.At(-1.6f, 0, Scenery.Lane + 0.6f);
        Props.Pumpkin(dressing).Owner.At(1.4f, 0, Scenery.Lane + 0.4f).Turned(y: 30);
        Props.Ghost(dressing).Owner.At(0.3f, 1.5f, 0.2f);
        AdditiveScenesScene.Settings(SceneName, AdditiveScenesScene.SpookyShade);
    }
}

/// <summary>Balloons by the sofa, presents on the floor and a cake on the side table.</summary>
public sealed class WorkshopParty : SceneDefinition
{
    public const string SceneName = nameof(WorkshopParty);

    public override void Build()
    {
        var dressing = new SceneObject("Party");
        Props.Balloons(dressing).Owner.At(1.5f, 0.9f, 0.3f);
        Props.GiftBox(dressing, Palette.Pink).Owner.At(-1.25f, 0, Scenery.Lane + 0.5f);
        Props.GiftBox(dressing, Palette.Mint).Owner.At(-0.85f, 0, Scenery.Lane + 0.75f).Turned(y: 25);
        Props.Cake(dressing).Owner.At(0.88f, 0.62f, 0);
        AdditiveScenesScene.Settings(SceneName, AdditiveScenesScene.PartyShade);
    }
}

/// <summary>Nothing but the usual shade.</summary>
public sealed class WorkshopDaylight : SceneDefinition
{
    public const string SceneName = nameof(WorkshopDaylight);

    public override void Build() => AdditiveScenesScene.Settings(SceneName, Color.White);
}
