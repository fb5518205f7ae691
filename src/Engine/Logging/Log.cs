/*
 * Turns messages and exceptions into entries, keeps the newest 500 for each world and passes each
 * one to that world's handlers. Every public logging method ends in Write, which uses the current
 * world's queue and handlers.
 */
namespace Gigglewick.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    const int KeptEntries = 500;

    static readonly PerWorld<Queue<LogEntry>> recent = new(() => new());
    /// <summary>
    /// Handlers start out as the sink from the world's options, and subscribers are added to it.
    /// </summary>
    static readonly PerWorld<Action<LogEntry>?> written = new(() => World.Current.Options.LogSink);

    public static event Action<LogEntry> Written
    {
        add => written.Value += value;
        remove => written.Value -= value;
    }

    /// <summary>The last few hundred entries, oldest first.</summary>
    public static IReadOnlyCollection<LogEntry> Recent => recent.Value;

    public static void Info(string text) => Write(new(LogLevel.Info, text));

    public static void Warning(string text) => Write(new(LogLevel.Warning, text));

    public static void Error(string text) => Write(new(LogLevel.Error, text));

    /// <param name="where">What was running; objects and components print their path.</param>
    public static void Exception(Exception exception, object? where = null)
    {
        string prefix = where is null ? "" : $"{where}: ";
        Write(new(LogLevel.Exception, $"{prefix}{exception.GetType().Name}: {exception.Message}", exception));
    }

    static void Write(LogEntry entry)
    {
        var entries = recent.Value;
        // Making room before adding keeps the count from ever passing 500. The entry is queued
        // before handlers run, so they find it in Recent.
        if (entries.Count == KeptEntries) entries.Dequeue();
        entries.Enqueue(entry);
        written.Value?.Invoke(entry);
    }
}
