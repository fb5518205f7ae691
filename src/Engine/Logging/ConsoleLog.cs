namespace Gigglewick.Engine;

/// <summary>Prints the log for a player: warnings and errors only, unless verbose.</summary>
public sealed class ConsoleLog(TextWriter output, bool verbose)
{
    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && !verbose) return;
        output.WriteLine($"{entry.Level.ToString().ToLowerInvariant()}: {entry.PlainText}");
        if (verbose && entry.Exception?.StackTrace is { } trace) output.WriteLine(trace);
    }
}
