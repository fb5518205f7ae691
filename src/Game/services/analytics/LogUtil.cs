/*
 * Wraps a text in a colour tag and writes it as an info line. The public methods differ only in
 * the colour they hand to Write, which drops the line when the caller's own switch, on by default,
 * is false.
 */
namespace Skelmir;

/// <summary>Coloured log lines behind a switch.</summary>
public static class LogUtil
{
    public static void Green(string v, bool logEnabled = true) => Write("green", v, logEnabled);

    public static void Blue(string v, bool logEnabled = true) => Write("blue", v, logEnabled);

    public static void Red(string v, bool logEnabled = true) => Write("red", v, logEnabled);

    public static void Yellow(string v, bool logEnabled = true) => Write("yellow", v, logEnabled);

    public static void Magenta(string v, bool logEnabled = true) => Write("magenta", v, logEnabled);

    static void Write(string color, string text, bool logEnabled)
    {
        if (logEnabled) Log.Info($"<color='{color}'>{text}</color>");
    }
}
