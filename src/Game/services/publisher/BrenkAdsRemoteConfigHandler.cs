/*
 * Holds the current world's ads configuration, which is null until SetRemoteConfig is called,
 * saves a JSON copy in the preferences and passes each new one to the subscribers.
 */
using System.Text.Json;

namespace Gigglewick.Game.Services;

public static class BrenkAdsRemoteConfigHandler
{
    const string PreferenceKey = "brenk_ads_remote_config";

    static readonly PerWorld<BrenkAdsRemoteConfig?> current = new();
    static readonly PerWorld<Action<BrenkAdsRemoteConfig>?> updated = new();

    public static event Action<BrenkAdsRemoteConfig> OnRemoteConfigUpdated
    {
        add => updated.Value += value;
        remove => updated.Value -= value;
    }

    public static BrenkAdsRemoteConfig? RemoteConfig => current.Value;

    public static bool RemoteConfigSet => RemoteConfig is not null;

    public static void SetRemoteConfig(BrenkAdsRemoteConfig config)
    {
        // Stored first, so a handler that reads RemoteConfig sees the new value, and one that
        // throws cannot undo the change.
        current.Value = config;
        Preferences.SetString(PreferenceKey, JsonSerializer.Serialize(config));
        updated.Value?.Invoke(config);
    }
}
