namespace Gigglewick.Window.Tests;

/// <summary>What a test needs of the machine. Without it the test is skipped, except on CI, where it fails.</summary>
static class Needs
{
    public static OffscreenRenderer OpenGl()
    {
        try
        {
            return new OffscreenRenderer(polished: false);
        }
        catch (GraphicsUnavailableException problem)
        {
            Lacking(problem.Message);
            throw;
        }
    }

    public static void Program(string name)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        if (!folders.Any(folder => File.Exists(Path.Combine(folder, name)))) Lacking($"{name} is not installed.");
    }

    static void Lacking(string reason)
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")), reason);
        Assert.Fail(reason);
    }
}
