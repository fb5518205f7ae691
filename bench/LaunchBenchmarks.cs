using System.Diagnostics;
using Gigglewick.Engine.Sdl;
using SDL;
using Silk.NET.OpenGL;

namespace Gigglewick.Bench;

/// <summary>Budget: from launch to the first frame in twice the time of a bare window. Without a display, run it under xvfb-run.</summary>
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
    public void BareWindow() => AwaitFirstFrame("Gigglewick.Bench", BareWindowSwitch);

    [Benchmark]
    public void Game() => AwaitFirstFrame("Gigglewick", "--verbose", "--data-dir", saves.FullName);

    static void AwaitFirstFrame(string program, params string[] arguments)
    {
        string path = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? program + ".exe" : program);
        using var process = Process.Start(new ProcessStartInfo(path, arguments) { RedirectStandardError = true })!;
        for (string line = ""; !line.EndsWith(GameWindow.ReadyMessage);)
            line = process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{program} showed no window. {line}");
        process.Kill();
        process.WaitForExit();
    }
}
