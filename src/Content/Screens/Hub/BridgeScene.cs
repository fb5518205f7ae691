/*
 * Assembles the hub scene: the room, the victims in it, the screens over it and the cameras that
 * look at it. Build makes the stage and the screens first, because BridgeSceneManager is given
 * their buttons and root objects. The manager in turn goes to the camera drag and the terms
 * notice, while the shop and the victims meet in a ShopWindow. Virtual cameras with different
 * priorities decide between the room view and the two shop views.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Content.Screens;

/// <summary>The hub: the victim at home, and the screens that open over his room.</summary>
public sealed class BridgeScene : SceneDefinition
{
    const float SwingDegrees = 24;

    /// <summary>
    /// The victims, the skin shop's camera target and the stars are all placed from this point, so
    /// they move together.
    /// </summary>
    static readonly Vector3 VictimSpot = new(0, 0, -0.1f);

    public override void Build()
    {
        var stage = Stage.WithVirtualCameras();
        stage.Brain.DefaultBlend = new(0.45f);
        _ = new Den(stage.Set);
        var models = Victims(stage.Set);

        // The order of the screens matters: later ones lie over earlier ones, so the coin counter
        // comes after the shop and the curtain after everything.
        var area = PlayArea.Create("Hub UI");
        var home = new HomeScreen(area);
        var settings = SettingsScreen.Build(area, out var gear);
        var levelList = LevelListScreen.Build(area);
        BonusScreen.Build(area);
        var shop = ShopScreen.Build(area);
        var coins = area.CoinCounter().At(Anchor.TopRight, -155, -96);
        UnlockScreen.Build(area);
        LoadingScreen.Curtain(area);

        // The coin counter is in both idleList and shopList, because it belongs to the idle view
        // and to the shop.
        var hub = area.Owner.Add(new BridgeSceneManager
        {
            selectableModels = models,
            levelsButton = home.Levels,
            skinShopButton = home.Skins,
            roomShopButton = home.Room,
            bonusLevelButton = home.Bonus,
            idleList = [home.Root.Owner, gear, coins.Owner],
            loaderList = [levelList],
            shopList = [coins.Owner],
        });
        new SceneObject("Soundtrack").Add(new Soundtrack { Tune = Sounds.HubTune });
        SwingCamera(stage, hub);
        DressShop(shop, models);
        TermsNotice.Add(hub.TOSPopupSituation, settings.settingsButton.Owner);
    }

    /// <summary>The same victim in different moods, so that no two visits need be alike.</summary>
    static SceneObject Victims(SceneObject set)
    {
        Act[] moods =
        [
            Acts.Wave.For(2.4f).Then(Acts.LookAbout).Then(Acts.Idle),
            Acts.Dance.For(3.6f).Then(Acts.Gloat.For(3)).Then(Acts.Laugh.For(1.6f)),
            Acts.Gloat.For(3).Then(Acts.Yawn).Then(Acts.Wonder.For(2.5f)).Then(Acts.Shrug),
        ];
        var models = set.AddChild("Victims", VictimSpot);
        foreach (var (index, mood) in moods.Index())
        {
            // Each mood loops as the idle state. Delight interrupts it with 1.2 seconds of
            // cheering and then returns to that state. Just the first victim starts switched on.
            var victim = Cast.Victim(models).Feeling(Expression.Happy).Idle(mood.Loop());
            victim.On(ShopWindow.Delight, Acts.Cheer.For(1.2f), then: Animator.IdleState).Root.SetActive(index == 0);
        }
        return models;
    }

    static void SwingCamera(Stage stage, BridgeSceneManager hub)
    {
        var (centre, left, right) = (Pose(0), Pose(-SwingDegrees), Pose(SwingDegrees));
        // The rig looks along the centre pose's own direction, and the real camera is put on the
        // rig at once, so the scene doesn't open with a move from elsewhere.
        var rig = View("Room view", centre.Position, centre.Position + centre.Forward, priority: 10);
        (stage.Camera.Owner.Position, stage.Camera.Owner.Rotation) = (rig.Position, rig.Rotation);
        var pointer = rig.Add<DragReporter>();
        rig.Add(new DragCamBridgeScene { dr = pointer, sceneMan = hub, camTrans = rig, centre = centre, left = left, right = right });

        static SceneObject Pose(float yaw)
        {
            // The pose orbits a point 1.08 above the floor at a distance of 8.4, pitched down by 9
            // degrees. At yaw 0 that gives about (0, 2.39, -8.30), and the side poses keep the
            // same height.
            var rotation = Quaternion.Euler(9, yaw, 0);
            return new("Camera pose") { Position = new Vector3(0, 1.08f, 0) + rotation * Vector3.Back * 8.4f, Rotation = rotation };
        }
    }

    /// <summary>
    /// The stars hang from the models' parent, because the children of models are the victims to
    /// select from.
    /// </summary>
    static void DressShop(ShopLoadManager shop, SceneObject models) => shop.rootObject.Add(new ShopWindow
    {
        Shop = shop,
        Models = models,
        SkinView = View("Skin shop view", new(0, 1.5f, -5.7f), VictimSpot + Vector3.Up * 0.45f).SetActive(false),
        RoomView = View("Room shop view", new(0.9f, 2.7f, -8), new(0.1f, 0.65f, 0)).SetActive(false),
        Sparkles = Effects.ImpactStars(models.Parent!.AddChild("Stars", VictimSpot + new Vector3(0, 1.25f, 0.55f)).Scaled(1.15f)),
    });

    /// <summary>
    /// The default priority of 20 beats the room view's 10, so a shop view takes the camera when it
    /// is switched on and gives it back when it is switched off.
    /// </summary>
    static SceneObject View(string name, Vector3 from, Vector3 towards, int priority = 20) =>
        VirtualCamera.Create(name, from, towards, priority).Owner;
}
