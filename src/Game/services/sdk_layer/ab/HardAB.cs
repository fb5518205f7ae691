/*
 * Holds an A/B value as text under its own key and converts it anew at each typed read.
 * Assign_IfUnassigned decides whether an incoming value may replace the stored one, while
 * ForceSetValue overwrites it unchecked. Numbers and flags are read through Parse, which may also
 * write to the store. Log level and colour are static, so a change applies to other values too.
 */
using System.Globalization;

namespace VemboSDK;

/// <summary>One saved A/B value of the SDK layer. It keeps its first assignment unless it is volatile.</summary>
[SharedByClones]
public sealed class HardAB(ABtype type, string key, bool isVolatile)
{
    static readonly PerWorld<string> color = new(() => "3a1b13");
    static readonly PerWorld<LogLevel> level = new(() => LogLevel.Critical);

    readonly HardData<string> data = new($"AB_KEY_{key}", "");

    public static string logColorCode { get => color.Value; set => color.Value = value; }

    public static LogLevel ActiveLogLevel { get => level.Value; set => level.Value = value; }

    public static void Log(LogLevel required, string text)
    {
        if (ActiveLogLevel >= required) StringDebug.Log(text, logColorCode);
    }

    public string GetKey() => key;

    public void Assign_IfUnassigned(string abStringValue, Action<ABtype, int>? onFreshValuesSet)
    {
        // A kept value returns before the callback, so onFreshValuesSet hears only of text that
        // this call has stored.
        if (data.value != "" && !isVolatile)
        {
            Log(LogLevel.All, $"[AB test] {key} id has retrieved value: {abStringValue}");
            return;
        }
        Log(LogLevel.Important, $"[AB test] {key} key value set: {abStringValue} from {data.value}");
        data.value = abStringValue;
        // Reads the new text back as an integer: "2" reaches the callback as 2, while "abc" logs
        // an error, stays stored and arrives as 0.
        GetValue(out int fresh);
        onFreshValuesSet?.Invoke(type, fresh);
    }

    public void ForceSetValue(string newValue) => data.value = newValue;

    public void GetValue(out int value) => value = Parse<int>("integer");

    public void GetValue(out float value) => value = Parse<float>("float");

    public void GetValue(out bool value) => value = Parse<bool>("boolean");

    public void GetValue(out string value)
    {
        value = data.value;
        if (value == "") Log(LogLevel.Important, $"[AB test] {key} key's value has returned empty string");
    }

    T Parse<T>(string typeName) where T : struct, IParsable<T>
    {
        if (T.TryParse(data.value, CultureInfo.InvariantCulture, out var parsed)) return parsed;
        T fallback = default;
        if (data.value == "")
        {
            // Storing the default counts as an assignment. Once an integer read has written "0",
            // Assign_IfUnassigned keeps it unless the value is volatile.
            data.value = $"{fallback}";
            Log(LogLevel.Critical, $"[AB test] {key} key value was defaulted to {fallback}");
        }
        else
        {
            Gigglewick.Engine.Log.Error($"{key} key was miscast as {typeName}! using {fallback} as result value...");
        }
        return fallback;
    }
}
