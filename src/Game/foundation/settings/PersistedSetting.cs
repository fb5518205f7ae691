/*
 * Keeps a value in memory and mirrors it to the preferences under its key. The static type code,
 * worked out from T, picks the preference call for loading and saving. The constructor here
 * registers the key and sets the default; the derived constructor must then do the loading, since
 * reading value never touches the preferences.
 */
using System.Globalization;

namespace Gigglewick.Game.Foundation;

/// <summary>
/// A named bool, int, float, string or date-time in the preferences: loaded once, read from memory, and written through on
/// every assignment. The game, the SDK layer and the A/B store each derive their own <c>HardData</c> from it.
/// </summary>
[SharedByClones]
public abstract class PersistedSetting<T>
{
    static readonly SettingTypes type = TypeCode();

    readonly string savedKey;
    T localValue;

    private protected PersistedSetting(string key, T initValue, SettingRegistry registry)
    {
        if (!HasStoredForm) Log.Error("Undefined setting type!!!");
        savedKey = key;
        registry.Add<T>(key);
        localValue = initValue;
    }

    public enum SettingTypes { _bool, _int, _float, _string, _dateTime, _UNDEFINEDTYPE }

    public T value
    {
        get => localValue;
        set
        {
            localValue = value;
            saveToPref();
        }
    }

    private protected static bool HasStoredForm => type != SettingTypes._UNDEFINEDTYPE;

    public static implicit operator T(PersistedSetting<T> setting) => setting.localValue;

    public string GetKey() => savedKey;

    /// <summary>
    /// Ticks keep the full precision of the time, but not its DateTimeKind.
    /// </summary>
    private protected virtual string DateToText(DateTime date) => date.Ticks.ToString(CultureInfo.InvariantCulture);

    /// <returns>Null when the text is no date in this form.</returns>
    private protected virtual DateTime? DateFromText(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks)
            : null;

    /// <summary>Takes the stored value if there is one, and sees to it that there is one from now on.</summary>
    private protected void LoadAndWriteBack()
    {
        // Loading has to come first, or the save would overwrite the stored value with the
        // default.
        if (Preferences.HasKey(savedKey)) loadFromPref();
        saveToPref();
    }

    private protected void loadFromPref()
    {
        if (!HasStoredForm)
        {
            Log.Error("Pref loading not defined for this type");
            return;
        }
        // During construction localValue still holds the default, so Held supplies the fallback
        // for a missing key. The cast to object in the last arm gives the arms a common type; each
        // result is boxed as exactly T, which the outer cast needs.
        localValue = (T)(type switch
        {
            SettingTypes._bool => Preferences.GetInt(savedKey, Held<bool>() ? 1 : 0) != 0,
            SettingTypes._int => Preferences.GetInt(savedKey, Held<int>()),
            SettingTypes._float => Preferences.GetFloat(savedKey, Held<float>()),
            SettingTypes._string => Preferences.GetString(savedKey, Held<string>()),
            _ => (object)LoadDate(),
        });
    }

    void saveToPref()
    {
        switch (type)
        {
            case SettingTypes._bool: Preferences.SetInt(savedKey, Held<bool>() ? 1 : 0); break;
            case SettingTypes._int: Preferences.SetInt(savedKey, Held<int>()); break;
            case SettingTypes._float: Preferences.SetFloat(savedKey, Held<float>()); break;
            // A null string stays null in memory but is stored as empty text, so it does not come
            // back as null.
            case SettingTypes._string: Preferences.SetString(savedKey, Held<string?>() ?? ""); break;
            case SettingTypes._dateTime: Preferences.SetString(savedKey, DateToText(Held<DateTime>())); break;
            default: Log.Error("Pref saving not defined for this type"); break;
        }
    }

    /// <summary>
    /// Text that does not parse leaves the current value in place. After LoadAndWriteBack that
    /// value also replaces the bad text in the preferences.
    /// </summary>
    DateTime LoadDate()
    {
        string text = Preferences.GetString(savedKey);
        if (DateFromText(text) is { } date) return date;
        Log.Error($"The setting \"{savedKey}\" holds \"{text}\", which is no date. Its default is used.");
        return Held<DateTime>();
    }

    /// <summary>
    /// The detour through object is needed because C# has no direct cast between two type
    /// parameters. TActual must be T itself, as the switches on type ensure; an int held as float
    /// would throw InvalidCastException.
    /// </summary>
    TActual Held<TActual>() => (TActual)(object)localValue!;

    static SettingTypes TypeCode() =>
        typeof(T) == typeof(bool) ? SettingTypes._bool
        : typeof(T) == typeof(int) ? SettingTypes._int
        : typeof(T) == typeof(float) ? SettingTypes._float
        : typeof(T) == typeof(string) ? SettingTypes._string
        : typeof(T) == typeof(DateTime) ? SettingTypes._dateTime
        : SettingTypes._UNDEFINEDTYPE;
}
