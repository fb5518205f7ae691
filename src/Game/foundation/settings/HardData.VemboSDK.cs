namespace VemboSDK;

/// <summary>The SDK layer's saved setting: like <see cref="ZELT.HardData{T}"/>, with a registry of its own.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    static readonly SettingRegistry registry = new();

    public HardData(string Key, T initValue) : base(Key, initValue, registry) => LoadAndWriteBack();

    /// <inheritdoc cref="ZELT.HardData{T}.ResetAllHardData"/>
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
