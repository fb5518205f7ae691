namespace Gigglewick.Game.Foundation;

/// <summary>The keys of the settings that one namespace has made since launch, by value type.</summary>
sealed class SettingRegistry
{
    readonly PerWorld<List<(Type Type, string Key)>> keyList = new(() => []);

    public void Add<T>(string key)
    {
        if (keyList.Value.Contains((typeof(T), key))) Log.Warning($"Duplicate keys: {key}!");
        keyList.Value.Add((typeof(T), key));
    }

    public void DeleteStored<T>()
    {
        foreach (var (type, key) in keyList.Value)
        {
            if (type == typeof(T)) Preferences.Delete(key);
        }
    }

    public void DeleteAllButDates()
    {
        DeleteStored<int>();
        DeleteStored<float>();
        DeleteStored<string>();
        DeleteStored<bool>();
    }
}
