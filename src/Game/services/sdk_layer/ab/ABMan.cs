/*
 * Gives code that holds no reference to this component static, typed reads of the A/B values. Init
 * publishes the instance and hands the log colour and level to HardAB, so it has to run before the
 * first read. Each GetValue call goes through Read, which looks up the HardAB for the type and
 * lets it parse its own stored text.
 */
namespace VemboSDK;

/// <summary>
/// The SDK layer's A/B module. It stays idle unless <see cref="Init"/> is called; the game reads <see cref="ABManager"/>.
/// </summary>
public sealed class ABMan : Component, IVemboInitiatable
{
    static readonly PerWorld<ABMan?> current = new();

    public LogLevel loglevel = LogLevel.Important;
    public List<ABKeep> AB_entries = [];
    public CustomDefSetup customDefinitionSetup = new();

    public static ABMan? Instance => current.Value;

    public string LogColorCode => "22AA22";

    public bool IsReady { get; set; }

    /// <summary>Null for a type without an entry, and after an error when there is no instance.</summary>
    public static HardAB? GetABAccess(ABtype type)
    {
        if (Instance is null) Log.Error("AB testing instance not found");
        return Instance?.AB_entries.Find(entry => entry.ab_type == type)?.hardAB;
    }

    public static int GetValue_Int(ABtype type) => Read<int>(type, (ab, out value) => ab.GetValue(out value));

    public static float GetValue_Float(ABtype type) => Read<float>(type, (ab, out value) => ab.GetValue(out value));

    public static bool GetValue_Bool(ABtype type) => Read<bool>(type, (ab, out value) => ab.GetValue(out value));

    public static string GetValue_String(ABtype type) => Read<string>(type, (ab, out value) => ab.GetValue(out value)) ?? "";

    public void Init()
    {
        current.Value = this;
        HardAB.logColorCode = LogColorCode;
        HardAB.ActiveLogLevel = loglevel;
    }

    public void InitializeSuperEarly(bool hasConsent, Action<IVemboInitiatable>? onModuleReadyToUse)
    {
        onModuleReadyToUse?.Invoke(this);
        IsReady = true;
    }

    /// <summary>
    /// Init copies this field to HardAB, so the call has to come before Init to silence the values'
    /// own log lines.
    /// </summary>
    public void ForceDisableLogs() => loglevel = LogLevel.None;

    static T? Read<T>(ABtype type, Reader<T> read)
    {
        // A missing instance or entry gives 0, false or null here, and GetValue_String turns that
        // null into empty text.
        if (GetABAccess(type) is not { } ab) return default;
        read(ab, out var value);
        return value;
    }

    delegate void Reader<T>(HardAB ab, out T value);
}
