namespace ZELT;

/// <summary>The game's saved setting. Making one stores its default when the key is absent.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    static readonly SettingRegistry registry = new();

    public HardData(string Key, T initValue) : base(Key, initValue, registry) => LoadAndWriteBack();

    /// <summary>Deletes the stored values of the settings of this type made so far. They keep their values in memory.</summary>
    public static void ResetAllHardData() => registry.DeleteStoredValues();
}

public static class HardDataCleaner
{
    /// <summary>Deletes the stored values of this namespace's settings, except for date-times.</summary>
    public static void Clean()
    {
        HardData<int>.ResetAllHardData();
        HardData<float>.ResetAllHardData();
        HardData<string>.ResetAllHardData();
        HardData<bool>.ResetAllHardData();
    }
}
