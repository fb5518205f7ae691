namespace Gigglewick.Game.Foundation;

public static class IOSPlugin
{
    /// <summary>A log sink that discards what it is given.</summary>
    public static void LogToiOS(string logString, string stackTrace, LogLevel type) { }
}
