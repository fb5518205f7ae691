using System.Globalization;

namespace Gigglewick.Game.Services;

public static class TOSVersionChecker
{
    public const string maxVCodeToShowTOS = "1.9.3";

    public static bool IsVersionNewerThanReference() => IsVersionNewerThanReference(Application.Version);

    /// <summary>True when any part exceeds the reference's part at the same position. A part that is no number counts as 0.</summary>
    public static bool IsVersionNewerThanReference(string version) =>
        Parts(maxVCodeToShowTOS).Zip(Parts(version)).Any(pair => pair.First < pair.Second);

    static IEnumerable<int> Parts(string version) =>
        version.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : 0);
}
