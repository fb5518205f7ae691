namespace Gigglewick.Platform;

/// <summary>What the game is running on, and as what.</summary>
/// <param name="Language">A two-letter ISO 639 code, such as "en".</param>
public sealed record DeviceInfo(Flavour Flavour = Flavour.Production, string Language = "en")
{
    public static DeviceInfo Current => Host.Find<DeviceInfo>() ?? new();
}
