namespace Gigglewick.Content.Screens;

/// <summary>The first thing on screen: the title, over the bar of the SDK layer's start.</summary>
public sealed class SplashScene : SceneDefinition
{
    public override int? BuildIndex => 0;

    public override void Build()
    {
        // They stay for the whole run.
        Canvas.Create("Side bars", OverlayOrder.SideBars).Owner.Add<ResolvePortraitBg>();

        var canvas = Canvas.Create("Splash");
        canvas.TitlePage();
        canvas.Owner.Add(new VemboSDK.VemboSplash { progressImage = canvas.TitleBar() });
    }
}
