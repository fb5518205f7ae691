namespace Gigglewick.Game.Services;

public static class TOSVersionChecker
{
    public const string maxVCodeToShowTOS = "1.9.3";

    const int ReferenceParts = 3;

    public static bool IsVersionNewerThanReference() => IsVersionNewerThanReference(Application.Version);

    /// <summary>True when any part exceeds the reference's part at the same position, whatever the parts before it.</summary>
    public static bool IsVersionNewerThanReference(string version) =>
        DottedVersion.Pair(version, maxVCodeToShowTOS).Take(ReferenceParts).Any(part => part.First > part.Second);
}
