namespace Gigglewick.Tests.Support;

/// <summary>The texts in the current world's log, by level.</summary>
public static class Logged
{
    public static List<string> Infos => At(LogLevel.Info);
    public static List<string> Warnings => At(LogLevel.Warning);
    public static List<string> Errors => At(LogLevel.Error);

    static List<string> At(LogLevel level) => [.. Log.Recent.Where(entry => entry.Level == level).Select(entry => entry.Text)];
}
