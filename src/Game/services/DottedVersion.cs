using System.Globalization;

namespace Gigglewick.Game.Services;

static class DottedVersion
{
    /// <summary>The parts of two versions side by side. One that is missing or no number counts as 0.</summary>
    public static IEnumerable<(int First, int Second)> Pair(string first, string second)
    {
        string[] firsts = first.Split('.'), seconds = second.Split('.');
        return Enumerable.Range(0, Math.Max(firsts.Length, seconds.Length)).Select(i => (Part(firsts, i), Part(seconds, i)));

        static int Part(string[] parts, int i) =>
            int.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out int n) ? n : 0;
    }

    public static bool IsNewer(string version, string than) =>
        Pair(version, than).Select(part => part.First.CompareTo(part.Second)).FirstOrDefault(order => order != 0) > 0;
}
