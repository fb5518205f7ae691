/*
 * Varies the persisted setting in two ways: construction reads the preferences but does not write
 * them, and dates are stored as six separated numbers. The base class calls the two date overrides
 * while loading and saving.
 */
using System.Globalization;

namespace Orvane;

/// <summary>A saved setting whose key stays absent until its first assignment. Date-times are kept to the second.</summary>
public sealed class HardData<T> : PersistedSetting<T>
{
    const string DateSeparator = "##";

    public HardData(string Key, T initValue) : base(Key, initValue, HardDataCleaner.Registry)
    {
        // A type with no stored form goes in too, just to have the load error logged; nothing is
        // read for it.
        if (!HasStoredForm || Preferences.HasKey(Key)) loadFromPref();
    }

    /// <inheritdoc cref="ZELT.HardData{T}.ResetAllHardData"/>
    public static void ResetAllHardData() => HardDataCleaner.Registry.DeleteStored<T>();

    /// <summary>The integer that the text denotes, or 0.</summary>
    public int GetValue(string valueStr) => int.TryParse(valueStr, CultureInfo.InvariantCulture, out int number) ? number : 0;

    private protected override string DateToText(DateTime date) =>
        string.Join(DateSeparator, date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second);

    private protected override DateTime? DateFromText(string text)
    {
        // A piece that is no number becomes 0. As month or day that makes the constructor below
        // throw, giving null; as hour it passes for midnight. Pieces after the sixth are ignored.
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
    internal static readonly SettingRegistry Registry = new();

    /// <inheritdoc cref="ZELT.HardDataCleaner.Clean"/>
    public static void Clean() => Registry.DeleteAllButDates();
}
