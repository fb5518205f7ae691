/*
 * Drives the developer tools as a tester would, with queued keys, corner taps and typed commands,
 * and reads the results from the screen, the log, the preference store and the data folder. Launch
 * starts a world and installs the tools in it. The folder, store and display belong to the test
 * and outlive a world, so a test can relaunch and find what the previous launch saved.
 */
using Gigglewick.Content.Screens;
using SkiaSharp;

namespace Gigglewick.Game.Tests.Foundation;

public sealed class DeveloperToolsTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly PreferenceStore store = new();
    readonly Display display = new();
    TestWorld world;

    public DeveloperToolsTests() => world = Launch();

    /// <summary>
    /// Inactive objects are included because the console must also be found while it is closed.
    /// </summary>
    static LogConsole Console => Scenes.Find<LogConsole>(includeInactive: true)!;

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The second launch shares the folder and the store with the first, so its picture must be
    /// number 2 and must not replace number 0.
    /// </summary>
    [Fact]
    public void ScreenshotsAreNumberedAcrossLaunches()
    {
        Press(Key.Insert);
        Press(Key.Insert);
        world.Dispose();
        world = Launch();
        Press(Key.Insert);
        Assert.Equal(
            ["screenshot-0.png", "screenshot-1.png", "screenshot-2.png"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TenTapsInTheCornerOpenTheConsoleWhichFollowsTheLog()
    {
        for (int i = 0; i < 600; i++) Log.Info($"<color='red'>earlier {i}</color>");
        TapCorner(9);
        // The command sets the count back to zero, so nine more taps are not enough and the tenth
        // after it opens the console.
        Run(nameof(TapDebugger.RestartTaps));
        TapCorner(9);
        Assert.False(Console.IsRunning);
        TapCorner(1);
        Assert.True(Console.IsRunning);

        Log.Warning("later");
        world.Step();
        var rows = Console.scroll.Owner.FindAllInChildren<Label>().ConvertAll(row => row.Text);
        Assert.Equal(Log.Recent.Count, rows.Count);
        // Rows show the text without its colour tags.
        Assert.Equal(["earlier 599", "later"], rows[^2..]);
        Assert.Equal(0, Console.scroll.Position, 0.0001f);

        // Position 0 keeps to the newest row. Once the reader has scrolled away, a new entry must
        // not move the view.
        Console.scroll.Position = 1;
        Log.Info("while reading");
        world.Step();
        Assert.Equal(1, Console.scroll.Position, 0.0001f);
    }

    /// <summary>
    /// All 19 taps, nine, one and nine, reach the tap area beneath. The one in the middle of the
    /// screen restarts the count, so the last nine do not open the console.
    /// </summary>
    [Fact]
    public void TheCornerTakesNoTapFromTheGameAndForgetsItsCountAtATapElsewhere()
    {
        int clicks = 0;
        SceneObject.Build(() => Canvas.Create("Game").TapArea(() => clicks++));
        world.Step();
        TapCorner(9);
        Input.QueueTap(Screen.Size / 2);
        world.Step(2);
        TapCorner(9);
        Assert.Equal(19, clicks);
        Assert.False(Console.IsRunning);
    }

    /// <summary>
    /// DestroyNow is a real method of TapDebugger, so being callable is not enough to make a name a
    /// command.
    /// </summary>
    [Fact]
    public void OnlyTheListedCommandsCanBeTyped()
    {
        Run(nameof(TapDebugger.DestroyNow));
        Assert.NotNull(Scenes.Find<TapDebugger>());
        Assert.StartsWith("There is no command \"DestroyNow\".", Assert.Single(Logged.Warnings));
    }

    [Fact]
    public void TheFrameRateCountsDrawnFramesAtAnyTimeScale()
    {
        Console.Show();
        Time.Scale = 0;
        var readout = Scenes.Find<FPSReporter>()!.Owner.Get<Label>();
        // One picture in two frames of a sixtieth of a second makes 30 a second.
        Draw(pictures: 40, framesEach: 2);
        Assert.Equal("FPS: 30\nMin: 30", readout.Text);
        // A single picture that takes three frames sets the minimum to 60 / 3 = 20, while the rate
        // itself recovers to 60.
        Draw(pictures: 1, framesEach: 3);
        Draw(pictures: 30, framesEach: 1);
        Assert.Equal("FPS: 60\nMin: 20", readout.Text);
        // The minimum covers recent pictures only: 40 more quick ones push the slow one out.
        Draw(pictures: 40, framesEach: 1);
        Assert.Equal("FPS: 60\nMin: 60", readout.Text);
    }

    [Fact]
    public void ArrowKeysMoveTheTestBalancesOnlyWhileTheConsoleIsOpen()
    {
        Press(Key.Up);
        Assert.Empty(store.All);
        Console.Show();
        foreach (var key in (Key[])[Key.Down, Key.Down, Key.Up, Key.Right, Key.Right, Key.Left]) Press(key);
        var panel = Scenes.Find<cointest>()!;
        Assert.Equal(("25", "10"), (panel.t1.Text, panel.t2.Text));
        Assert.Equal(["BALANCE_Coins_Coin0", "BALANCE_Coins_Coin1"], store.All.Select(saved => saved.Key).Order());

        // The balances can still change after the panel is gone, and its labels must then stay as
        // they were.
        panel.DestroyNow();
        Assert.All(Enum.GetValues<Coins>(), coin => Assert.True(cointest.curencyMan.ChangeBy(coin, 1)));
        Assert.Equal(("25", "10"), (panel.t1.Text, panel.t2.Text));
    }

    TestWorld Launch()
    {
        var launched = new TestWorld(new WorldOptions { Preferences = store, DataFolder = folder.Path });
        Host.Provide<IDisplay>(display);
        new DeveloperTools().AfterFirstScene();
        return launched;
    }

    /// <summary>
    /// Raises Submitted directly, so it needs no keyboard focus and also works while the console is
    /// closed.
    /// </summary>
    static void Run(string command)
    {
        var field = Console.Owner.FindInChildren<TextInput>()!;
        field.Text = command;
        field.Submitted!(command);
    }

    void Press(Key key)
    {
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        world.Step(2);
    }

    /// <summary>
    /// Taps five pixels in from the top left corner, since y grows upwards, and allows two frames
    /// for each tap.
    /// </summary>
    void TapCorner(int times)
    {
        for (int i = 0; i < times; i++) Input.QueueTap(new(5, Screen.Height - 5));
        world.Step(2 * times);
    }

    /// <summary>
    /// Counts one picture after every framesEach frames, which simulates a rate of 60 / framesEach.
    /// </summary>
    void Draw(int pictures, int framesEach)
    {
        for (int i = 0; i < pictures; i++)
        {
            world.Step(framesEach);
            display.FramesDrawn++;
        }
    }

    sealed class Display : IDisplay
    {
        public long FramesDrawn { get; set; }

        /// <summary>
        /// A blank picture will do, because the tests look only at the names of the saved files.
        /// </summary>
        public SKImage Capture()
        {
            using var surface = SKSurface.Create(new SKImageInfo(4, 4));
            return surface.Snapshot();
        }
    }
}
