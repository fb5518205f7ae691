using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

/// <summary>A launch from the real splash into a boot scene that holds only the services, with all that they sent.</summary>
sealed class ServicesRun : IDisposable
{
    public const string Boot = "Boot";

    public static readonly ContentCatalog Content =
        new ContentCatalog().With(typeof(SplashScene).Assembly).WithScene(Boot, ServiceManagers.Add, buildIndex: 1);

    /// <param name="prepare">Runs before the launch, once the stand-ins are there.</param>
    public ServicesRun(StandInOptions? options = null, WorldOptions? world = null, Action? prepare = null)
    {
        Test = new((world ?? new()) with { Content = Content });
        StandIns = StandIns.Provide((options ?? new()) with { Browser = new Browser(OpenedPages) });
        StandIns.Ads.Finished += outcome => Ads.Add($"{outcome.Type} {outcome.Placement} {outcome.Result}");
        StandIns.Analytics.Recorded += Events.Add;
        prepare?.Invoke();
        Test.World.Launch();
        Test.RunUntil(() => Scenes.Active.Name == Boot);
        Test.Step(2);
    }

    public TestWorld Test { get; }
    public StandIns StandIns { get; }
    public List<string> Ads { get; } = [];
    public List<AnalyticsEvent> Events { get; } = [];
    public List<string> OpenedPages { get; } = [];

    public static string Describe(AnalyticsEvent sent) =>
        string.Join(' ', [$"{sent.Backend}: {sent.Event}", .. sent.Params.Select(pair => $"{pair.Key}={pair.Value}")]);

    public void Run(float seconds) => Test.Run(seconds);

    /// <summary>Waits until a pointer could reach the button, and taps it.</summary>
    public void Tap(Button button)
    {
        Test.RunUntil(() => UIPointer.TapPointOf(button) is not null, limit: 2);
        Run(0.4f);
        Input.QueueTap(UIPointer.TapPointOf(button)!.Value);
        Test.Step(2);
    }

    public void CloseAd() => Tap(StandIns.Ads.CloseButton!);

    /// <summary>Builds something into the open scene and lets it start.</summary>
    public T Add<T>(Func<T> build)
    {
        var built = SceneObject.Build(build);
        Test.Step();
        return built;
    }

    public void Dispose() => Test.Dispose();

    sealed class Browser(List<string> opened) : IBrowser
    {
        public void Open(Uri page) => opened.Add(page.AbsoluteUri);
    }
}
