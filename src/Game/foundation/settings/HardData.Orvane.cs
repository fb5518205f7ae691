using System.Globalization;

namespace Orvane;

/// <summary>A saved setting whose key stays absent until its first assignment. Date-times are kept to the second.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    const string DateSeparator = "##";

    static readonly SettingRegistry registry = new();

    public HardData(string Key, T initValue) : base(Key, initValue, registry)
    {
        if (!HasStoredForm || Preferences.HasKey(Key)) loadFromPref();
    }

    /// <inheritdoc cref="ZELT.HardData{T}.ResetAllHardData"/>
    public static void ResetAllHardData() => registry.DeleteStoredValues();

    /// <summary>The integer that the text denotes, or 0.</summary>
    public int GetValue(string valueStr) => int.TryParse(valueStr, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private protected override string DateToText(DateTime date) =>
        string.Join(DateSeparator, date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second);

    private protected override DateTime? DateFromText(string text)
    {
        int[] pieces = Array.ConvertAll(text.Split(DateSeparator), GetValue);
        if (pieces is not [var year, var month, var day, var hour, var minute, var second, ..]) return null;
        try
        {
            var date = new DateTime(year, month, day, hour, minute, second);
            Log.Warning($"the date data from player pref: {date}");
            return date;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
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
