namespace Gigglewick.Game.Foundation;

/// <summary>The keys of the settings of one kind that have been made since launch.</summary>
sealed class SettingRegistry
{
    readonly PerWorld<List<string>> keyList = new(() => []);

    public void Add(string key)
    {
        if (keyList.Value.Contains(key)) Log.Warning($"Duplicate keys: {key}!");
        keyList.Value.Add(key);
    }

    public void DeleteStoredValues() => keyList.Value.ForEach(Preferences.Delete);
}
