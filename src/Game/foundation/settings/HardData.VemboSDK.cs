namespace VemboSDK;

/// <summary>The SDK layer's saved setting: like <see cref="ZELT.HardData{T}"/>, with a registry of its own.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    public HardData(string Key, T initValue) : base(Key, initValue, HardDataCleaner.Registry) => LoadAndWriteBack();

    /// <inheritdoc cref="ZELT.HardData{T}.ResetAllHardData"/>
    public static void ResetAllHardData() => HardDataCleaner.Registry.DeleteStored<T>();
}

public static class HardDataCleaner
{
    internal static readonly SettingRegistry Registry = new();

    /// <inheritdoc cref="ZELT.HardDataCleaner.Clean"/>
    public static void Clean() => Registry.DeleteAllButDates();
}
