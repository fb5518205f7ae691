using System.Diagnostics;
using Gigglewick.Engine.Sdl;
using SDL;
using Silk.NET.OpenGL;

namespace Gigglewick.Bench;

/// <summary>
/// Budget: from launch to the first frame in twice the time of a bare window. The game's first frame is its launch screen, so
/// the time until the splash is painted whole is measured too. Without a display, run it under xvfb-run.
/// </summary>
public class LaunchBenchmarks
{
    public const string BareWindowSwitch = "--bare-window";

    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("gigglewick-bench-");

    public static unsafe void ShowBareWindow()
    {
        using var window = GlWindow.Open();
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL3.SDL_GL_SwapWindow(window.Handle);
        Console.Error.WriteLine(GameWindow.ReadyMessage);
    }

    [GlobalCleanup]
    public void RemoveSaves() => saves.Delete(recursive: true);

    [Benchmark(Baseline = true)]
    public void BareWindow() => AwaitFirstFrame(GameWindow.ReadyMessage, "Gigglewick.Bench", BareWindowSwitch);

    [Benchmark]
    public void Game() => AwaitFirstFrame(GameWindow.ReadyMessage, "Gigglewick", "--verbose", "--data-dir", saves.FullName);

    [Benchmark]
    public void GameSplash() => AwaitFirstFrame(GameWindow.FirstSceneMessage, "Gigglewick", "--verbose", "--data-dir", saves.FullName);

    static void AwaitFirstFrame(string message, string program, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);
        using var process = Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardError = true })!;
        for (string line = ""; !line.EndsWith(message);)
            line = process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{program} showed no window. {line}");
        process.Kill();
        process.WaitForExit();
    }
}
