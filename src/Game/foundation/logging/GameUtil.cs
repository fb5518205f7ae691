/*
 * Wraps a message in a colour tag and passes it to the info log when the caller's willShow flag is
 * set.
 */
namespace Gigglewick.Game.Foundation;

/// <summary>Coloured log lines behind a switch.</summary>
public static class GameUtil
{
    public static void LogGreen(string msg, bool willShow) => LogIn("green", msg, willShow);

    public static void LogRed(string msg, bool willShow) => LogIn("red", msg, willShow);

    public static void LogBlue(string msg, bool willShow) => LogIn("blue", msg, willShow);

    public static void LogMagenta(string msg, bool willShow) => LogIn("magenta", msg, willShow);

    public static void LogYellow(string msg, bool willShow) => LogIn("yellow", msg, willShow);

    public static void LogBlack(string msg, bool willShow) => LogIn("black", msg, willShow);

    public static void LogWhite(string msg, bool willShow) => LogIn("white", msg, willShow);

    static void LogIn(string colour, string msg, bool willShow)
    {
        // LogRed("hit", true) logs <color='red'>hit</color>. The message goes in unescaped, so
        // tags inside it stay tags. The caller has already built the string even when nothing is
        // shown.
        if (willShow) Log.Info($"<color='{colour}'>{msg}</color>");
    }
}
