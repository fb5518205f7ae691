using System.Text.RegularExpressions;

namespace Gigglewick.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something the code noticed and reported itself.</summary>
    Error,

    /// <summary>Something thrown, which the engine caught so that the frame could go on.</summary>
    Exception,
}

/// <param name="Text">As it was logged, colour tags included.</param>
public sealed partial record LogEntry(LogLevel Level, string Text, Exception? Exception = null)
{
    public string PlainText => StyleTag().Replace(Text, "");

    [GeneratedRegex("</?(?:color|size|b|i)(?:=[^<>]*)?>", RegexOptions.IgnoreCase)]
    private static partial Regex StyleTag();
}
