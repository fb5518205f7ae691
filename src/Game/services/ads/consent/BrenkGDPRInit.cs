/*
 * Describes the game to a consent framework by name, priority, readiness, settings and one privacy
 * link per network. The settings sit in a per-world slot that instances share, while the links are
 * built for each instance.
 */
using System.Collections.Immutable;

namespace Gigglewick.Game.Services;

/// <summary>The game's entry in the publisher's consent framework: its settings, and the networks whose policies apply.</summary>
public sealed class BrenkGDPRInit
{
    static readonly ImmutableArray<string> Networks =
    [
        "ENGINE_ADS", "AD_MEDIATION", "ADMOB_NETWORK", "AMAZON_NETWORK", "SOCIAL_MEDIATE", "DIGITAL_TURBINE", "INMOBI_NETWORK",
        "IRONSOURCE_NETWORK", "MINTEGRAL_NETWORK", "SMAATO_NETWORK", "TIKTOK_NETWORK", "LIFTOFF", "ATTRIBUTION",
        "MOBILE_ANALYTICS", "PROGRESSION_ANALYTICS", "ADOCEAN", "VUNGLE", "EVENT_ANALYTICS", "OGURY",
    ];

    static readonly PerWorld<MediationSettings?> settings = new(() => new());

    /// <summary>
    /// A link is the policy base, a slash and the key in lower case, so LIFTOFF ends in /liftoff. A
    /// key listed twice in Networks would throw here.
    /// </summary>
    readonly OrderedDictionary<string, string> privacyLinks =
        new(Networks.Select(key => KeyValuePair.Create(key, $"{Links.PrivacyPolicy}/{key.ToLowerInvariant()}")));

    public string Name => "BrenkGDPRInit";

    public int Priority => 1;

    public bool IsInitialized() => Host.Find<IAdMediation>() is { IsInitialized: true };

    /// <summary>
    /// After null has been applied, each call returns a fresh default record and does not store it.
    /// </summary>
    public IBrenkSettingsInfo GetSettings() => settings.Value ?? new MediationSettings();

    /// <exception cref="InvalidCastException">It is another provider's record.</exception>
    public void ApplySettings(IBrenkSettingsInfo? newSettings) => settings.Value = (MediationSettings?)newSettings;

    public string[] GetPrivacyLinks() => [.. privacyLinks.Values];

    public sealed class MediationSettings : IBrenkSettingsInfo;
}
