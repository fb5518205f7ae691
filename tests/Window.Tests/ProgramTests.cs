/*
 * Launches the built game as a process, clicks it with xdotool on a virtual X display and judges
 * it by its standard error, exit code and saved files. A test that needs a screen calls
 * StartDisplay before it launches the game, because Start hands the display over at launch. Hear
 * reads the game's log forward to a wanted line, which paces the clicks and means that calls must
 * follow the order in which the game writes. Start records each process in a list, from which
 * Dispose ends them.
 */
using System.Diagnostics;

namespace Gigglewick.Window.Tests;

/// <summary>The real program, in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    readonly TempFolder saves = new();
    readonly List<Process> started = [];
    /// <summary>
    /// Bounds the awaited reads and exits, counted from the test's construction. CancelAfter starts
    /// the count anew, as the longer tests do.
    /// </summary>
    readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(90));
    /// <summary>
    /// Copied into a process as it starts, so entries must be set before the launch they are meant
    /// for.
    /// </summary>
    readonly Dictionary<string, string> environment = [];
    /// <summary>
    /// Null until StartDisplay has run; until then programs start with no DISPLAY at all.
    /// </summary>
    string? display;

    public void Dispose()
    {
        // Last started goes first, so the game ends before the X server it draws on.
        foreach (var process in Enumerable.Reverse(started))
        {
            // Asked first, so that the X server clears its lock file away.
            if (!process.HasExited) Process.Start("kill", [$"{process.Id}"]).WaitForExit();
            // Five seconds to obey the polite request, then the process is killed, so that none
            // outlives the test.
            if (!process.WaitForExit(TimeSpan.FromSeconds(5))) process.Kill();
            process.Dispose();
        }
        patience.Dispose();
        saves.Dispose();
    }

    /// <summary>
    /// The expected sizes are exact multiples of 9 by 16: 396 x 704 is 44 times that, and a 45th
    /// step would need 405 across where there are 400.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 1, 540, 960)]
    [InlineData(3840, 2160, 2, 1080, 1920)]
    [InlineData(1366, 728, 1, 387, 688)]
    [InlineData(400, 2000, 1, 396, 704)]
    public void TheWindowIsTheLargestPortraitThatFits(int roomWidth, int roomHeight, float scale, int width, int height) =>
        Assert.Equal((width, height), WindowSize.Fit(new(roomWidth, roomHeight), scale));

    [Fact]
    public async Task NoInstantClickIsLostAndATinyWindowDoesNoHarm()
    {
        var (game, window) = await OpenGameWindow();
        Assert.Contains("540x960", await Xdotool("getwindowgeometry", window));

        // The game counts y from the bottom: 60 down in a window 960 high is 900. The clicks come
        // 1 ms apart, so many fall within one frame.
        await Xdotool("mousemove", "--window", window, "10", "60", "click", "--repeat", "20", "--delay", "1", "1");
        // Each call uses up the line it finds, so twenty calls need twenty taps. A lost one leaves
        // the last call waiting until patience runs out.
        for (int click = 0; click < 20; click++) await Hear(game, "Tap at 10, 900.");
        // Kept once the first scene is shown, before any tap is taken, so that even a launch that is killed speeds up the next.
        Assert.NotEqual(0, new FileInfo(Path.Combine(saves.Path, "launch.cache")).Length);

        await Xdotool("windowsize", "--sync", window, "1", "1");
        // After the shrink to one pixel the game must map clicks by the new height: 400 - 100 =
        // 300.
        await Xdotool("windowsize", "--sync", window, "300", "400");
        await Xdotool("mousemove", "--window", window, "20", "100", "click", "1");
        await Hear(game, "Tap at 20, 300.");

        Start("kill", $"{game.Id}");
        // Read to the end before waiting for the exit, since a full pipe would block the game and
        // it could not finish.
        await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(saves.Path, SqlitePreferenceStore.FileName)));
    }

    [Fact]
    public async Task AFirstLaunchOpensLevel1AndRealClicksWinItWithSound()
    {
        patience.CancelAfter(TimeSpan.FromMinutes(4));
        Needs.Program("xdotool");
        await StartDisplay();
        // SDL's disk driver writes what would have been heard to a file: 32-bit float stereo.
        string recording = Path.Combine(saves.Path, "heard.raw");
        (environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", recording);
        // Both sound variables must be in place by now, as Start copies them at launch.
        var game = StartGame("--verbose");
        await Hear(game, GameWindow.ReadyMessage);
        string window = await Xdotool("search", "--name", Application.ProductName);

        await WinLevel1(game, window);
        Start("kill", $"{game.Id}");
        Assert.DoesNotContain("without sound", await game.StandardError.ReadToEndAsync(patience.Token));
        await game.WaitForExitAsync(patience.Token);

        var heard = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(await File.ReadAllBytesAsync(recording, patience.Token));
        // Two floats make one stereo sample, so this is the length in seconds. The upper bound
        // equals the four minutes of patience.
        Assert.InRange(heard.Length / 2f / AudioClip.SampleRate, 5, 240);
        float loudest = 0;
        foreach (float sample in heard) loudest = MathF.Max(loudest, MathF.Abs(sample));
        // Silence would leave 0, and more than 1 would be beyond full scale.
        Assert.InRange(loudest, 0.1f, 1);
    }

    [Fact]
    public async Task ASecondCopyOnTheSameDataFolderSaysSoAndLeavesTheFirstToPlayOn()
    {
        patience.CancelAfter(TimeSpan.FromMinutes(4));
        var (first, window) = await OpenGameWindow();
        // Taken before the second copy starts, so that anything it writes to the folder shows up
        // as a difference.
        var before = SavedFiles();
        // The message box names itself in UTF-8 only, which xdotool's search by name passes over.
        var windows = (await Xdotool("search", "--class", "")).Split('\n');

        var second = StartGame();
        string refusal = (await second.StandardError.ReadLineAsync(patience.Token))!;
        Assert.Contains("already running", refusal, StringComparison.Ordinal);
        // The same sentence waits in a message box for its OK.
        string? box = null;
        // The box is whichever window id was not listed before the second copy started. Each look
        // is a run of xdotool, which spaces them out.
        for (int look = 0; look < 100 && box is null; look++)
            box = (await Xdotool("search", "--class", "")).Split('\n').Except(windows).FirstOrDefault();
        await Xdotool("key", "--window", box ?? throw new InvalidOperationException("No message box came up."), "Return");
        // The first line was read above, so nothing may follow it.
        Assert.Equal("", (await second.StandardError.ReadToEndAsync(patience.Token)).Trim());
        await second.WaitForExitAsync(patience.Token);
        Assert.Equal(1, second.ExitCode);
        Assert.Equal(before, SavedFiles());

        // The first copy must still be playable after the refusal, and its win must reach the
        // disk.
        await WinLevel1(first, window);
        Start("kill", $"{first.Id}");
        await first.StandardError.ReadToEndAsync(patience.Token);
        await first.WaitForExitAsync(patience.Token);
        // Opened once the game has exited, so it holds what the game left behind. A problem the
        // store reports fails the test.
        using var saved = SqlitePreferenceStore.Open(saves.Path, problem => Assert.Fail(problem));
        Assert.Equal((50, 2), (saved.All["BALANCE_CurrencyType_COIN"], saved.All["Game_Level_Pref"]));
    }

    [Fact]
    public async Task AWindowDestroyedFromOutsideEndsTheGameAsAQuitDoes()
    {
        var (game, window) = await OpenGameWindow();

        await Xdotool("windowclose", window);
        string said = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);

        // Xlib's default handler answers a call on a vanished window with an "X Error" line and
        // exit code 1, so both asserts guard against it.
        Assert.DoesNotContain("X Error", said, StringComparison.Ordinal);
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public async Task WithoutADisplayItSaysSoInOneSentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        // StartDisplay has not been called, so Start removes DISPLAY and puts nothing in its
        // place.
        await Refuses(StartGame(), "needs a display");
    }

    [Theory]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1")]
    [InlineData("LIBGL_DRIVERS_PATH=EMPTY")]
    public async Task WithoutOpenGlItSaysSoInOneSentence(string setting)
    {
        await StartDisplay();
        // Mesa looks for its drivers in this empty folder and finds none. The other case has no
        // EMPTY to replace and makes Mesa report version 2.1, below the 3.3 needed.
        string empty = Directory.CreateDirectory(Path.Combine(saves.Path, "drivers")).FullName;
        await Refuses(Start("env", setting.Replace("EMPTY", empty), GamePath, "--data-dir", saves.Path), "needs OpenGL 3.3");
    }

    const string TapMessage = "Tap at ";

    /// <summary>
    /// The coordinates are for the 540 x 960 window that OpenGameWindow checks or the game opens
    /// with; a resized window would need others.
    /// </summary>
    async Task WinLevel1(Process game, string window)
    {
        await ClickUntil("Started { Id = 1, Number = 1 }", x: 270, y: 680);
        await ClickUntil("Answered { Correctness = RIGHT }", x: 195, y: 790);
        await Hear(game, "Phase = 1, IsFinal = False, Correctness = RIGHT }");
        await ClickUntil("Answered { Correctness = RIGHT }", x: 345, y: 790);
        await Hear(game, "Screen = Success");

        // A button takes clicks only once it has come in, which is slower on a busy machine,
        // so it is clicked again each time the game has taken a tap without the wanted answer.
        async Task ClickUntil(string text, int x, int y)
        {
            // Hear stops at whichever text comes first. If that is only a tap, the loop clicks
            // once more; if it holds the wanted text, it ends.
            do await Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");
            while (!(await Hear(game, text, TapMessage)).Contains(text));
        }
    }

    static string GamePath => Path.Combine(AppContext.BaseDirectory, "Gigglewick");

    /// <summary>
    /// Expects a refusal: exit code 1 and, Mesa's lines aside, a single line that gives the reason.
    /// </summary>
    async Task Refuses(Process game, string reason)
    {
        string said = await game.StandardError.ReadToEndAsync(patience.Token);
        await game.WaitForExitAsync(patience.Token);
        // Mesa may say its piece first, as it does in any program.
        var ours = said.Trim().Split('\n').Where(line => !line.StartsWith("libGL ", StringComparison.Ordinal));
        Assert.Contains(reason, Assert.Single(ours));
        Assert.Equal(1, game.ExitCode);
    }

    /// <summary>Leaves out the startup profile, which the running copy writes once it is ready, whenever that is.</summary>
    List<string> SavedFiles() => Directory.EnumerateFiles(saves.Path).Where(file => Path.GetFileName(file) != "launch.cache").Order().ToList();

    /// <returns>The game, once its launch screen has given way to the first scene, and the window's id.</returns>
    async Task<(Process Game, string Window)> OpenGameWindow()
    {
        Needs.Program("xdotool");
        await StartDisplay();
        var game = StartGame("--verbose");
        // The two messages are awaited in the order they are written, because Hear throws away the
        // lines it passes over.
        await Hear(game, GameWindow.ReadyMessage);
        await Hear(game, GameWindow.FirstSceneMessage);
        return (game, await Xdotool("search", "--name", Application.ProductName));
    }

    async Task StartDisplay()
    {
        Needs.Program("Xvfb");
        // With -displayfd the server picks a free number itself and writes it to standard output
        // once it is ready, so parallel runs don't clash. -noreset keeps it from resetting when
        // its last client leaves, as each xdotool run does.
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1100x24", "-noreset");
        display = $":{await server.StandardOutput.ReadLineAsync(patience.Token)}";
    }

    Process StartGame(params string[] arguments) => Start(GamePath, ["--data-dir", saves.Path, .. arguments]);

    async Task<string> Xdotool(params string[] arguments) =>
        (await Start("xdotool", arguments).StandardOutput.ReadToEndAsync(patience.Token)).Trim();

    /// <returns>The first line that holds one of the texts.</returns>
    async Task<string> Hear(Process game, params string[] texts)
    {
        List<string> heard = [];
        // A null line means the stream has ended, so a game that exits early fails at once, with
        // all it said, instead of using up the patience.
        while (await game.StandardError.ReadLineAsync(patience.Token) is { } line)
        {
            if (texts.Any(line.Contains)) return line;
            heard.Add(line);
        }
        Assert.Fail($"The game ended without saying \"{texts[0]}\":\n{string.Join('\n', heard)}");
        // Not reached, since Assert.Fail throws; the compiler still wants a value.
        return "";
    }

    Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Keeps the programs off the desktop of whoever runs the tests. The test's own values are
        // put in afterwards, so they win.
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);
        if (display is not null) start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in environment) start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
