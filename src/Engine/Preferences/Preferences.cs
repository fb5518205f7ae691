namespace Gigglewick.Engine;

/// <summary>
/// The current world's saved values. A write has reached the store when it returns; setting the stored value writes nothing.
/// A key that is absent, or holds another type, reads as the fallback.
/// </summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Options.Preferences;

    public static bool HasKey(string key) => Store.All.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Together"/>
    public static IDisposable Together() => Store.Together();

    static T Get<T>(string key, T fallback) => Store.All.GetValueOrDefault(key) is T value ? value : fallback;
}
