/*
 * Writes text to the engine's info log, inside a colour tag when a colour is given.
 */
namespace VemboSDK;

public static class StringDebug
{
    public static void Log(string str, string hexColorCode) => Log($"<color=#{hexColorCode}>{str}</color>");

    public static void Log(string str) => Gigglewick.Engine.Log.Info(str);
}
