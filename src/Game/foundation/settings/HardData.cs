namespace ZELT;

/// <summary>The game's saved setting. Making one stores its default when the key is absent.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    public HardData(string Key, T initValue) : base(Key, initValue, HardDataCleaner.Registry) => LoadAndWriteBack();

    /// <summary>Deletes the stored values of the settings of this type made so far. They keep their values in memory.</summary>
    public static void ResetAllHardData() => HardDataCleaner.Registry.DeleteStored<T>();
}

public static class HardDataCleaner
{
    internal static readonly SettingRegistry Registry = new();

    /// <summary>Deletes the stored values of this namespace's settings, except for date-times.</summary>
    public static void Clean() => Registry.DeleteAllButDates();
}
