namespace Gigglewick.Content.Screens;

/// <summary>Follows the splash. It sets up everything that lasts for the whole run, and hands over to a level or the hub.</summary>
public sealed class BootScene : SceneDefinition
{
    public override int? BuildIndex => 1;

    public override void Build()
    {
        ServiceManagers.Add();
        new SceneObject("Device").Add<DeviceInfoManager>();
        new SceneObject("Maths").Add<MathFunction>();
        new SceneObject("Audio").Add(new AudioManager { lifeCycleCheckDuration = 5, audio = Soundtrack.Table() });

        var keeper = new SceneObject("Keeper");
        var managers = keeper.AddChild("Managers");
        keeper.Add(new BootItemResolver { itemsToKick = managers });
        managers.Add(new LevelManager { unlockLevelRoaming = true });
        managers.Add<OnlineServicesInitializer>();

        new SceneObject("Level list").Add(new BuildSceneInfo
        {
            sequenceMode = SequenceMode.CSV,
            csvList = [Resources.LoadText(LevelList.Standard), Resources.LoadText(LevelList.Variants)],
        });

        var overlay = Canvas.Create("Loading overlay", OverlayOrder.Loading);
        LoadingScreen.Build(overlay, out var overlayBar);
        overlay.Owner.Add(new UIGameLoading { _loadingProgressImg = overlayBar });

        var screen = Canvas.Create("Boot");
        screen.TitlePage();
        // The splash has just filled the bar, so the boot runs over it in another colour.
        var filled = screen.TitleBar();
        var bootBar = filled.Decoration(Theme.Disc, Theme.Gold);
        (filled.Fill, bootBar.Fill) = (1, 0);
        screen.Owner.Add(new UILoadSceneHandler { progressionBar = bootBar });
    }
}
