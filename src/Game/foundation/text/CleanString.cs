namespace Gigglewick.Game.Foundation;

public static class CleanString
{
    /// <summary>Removes spaces, but not tabs or line breaks, and logs the result.</summary>
    public static string CleanWhiteSpace(string s)
    {
        string cleaned = s.Replace(" ", "");
        Log.Info(cleaned);
        return cleaned;
    }

    /// <summary>Whether <paramref name="og"/> is exactly the header followed by the target.</summary>
    public static bool Compare(string og, string header_ontarget, string target) => og == header_ontarget + target;
}
