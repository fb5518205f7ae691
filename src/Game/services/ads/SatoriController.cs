namespace Gigglewick.Game.Services;

/// <summary>The store behind <see cref="SatoriSDK"/>. It starts empty on every launch.</summary>
public static class SatoriController
{
    static readonly PerWorld<Dictionary<string, object?>> values = new(() => []);

    /// <exception cref="InvalidCastException">The key holds another type.</exception>
    public static T GetValue<T>(string key, T defaultValue) =>
        values.Value.TryGetValue(key, out object? value) ? (T)value! : defaultValue;

    public static void SetValue<T>(string key, T value) => values.Value[key] = value;
}
