using System.Globalization;

namespace Gigglewick.Game.Services;

/// <summary>The game's saved A/B values. One that is unassigned, or does not parse, reads as its type's default.</summary>
public static class ABManager
{
    static readonly PerWorld<Dictionary<ABtype, HardAB>?> allSettings = new();
    static readonly PerWorld<bool> fetchComplete = new();

    /// <summary>The values are final for this launch.</summary>
    public static bool isDataFetchComplete => fetchComplete.Value;

    public static void Init() => allSettings.Value ??= new() { [ABtype.level_bucket] = new("level_bucket", isVolatile: false) };

    public static void SetFetchComplete() => fetchComplete.Value = true;

    public static HardAB GetABAccess(ABtype type)
    {
        Init();
        return allSettings.Value![type];
    }

    public static string GetValueString(ABtype type) => GetABAccess(type).GetValue();

    /// <summary>Never below 0.</summary>
    public static int GetValueInt(ABtype type) => Math.Max(0, Parse<int>(type));

    public static float GetValueFloat(ABtype type) => Parse<float>(type);

    public static long GetValueLong(ABtype type) => Parse<long>(type);

    public static bool GetValueBool(ABtype type) => Parse<bool>(type);

    static T Parse<T>(ABtype type) where T : struct, IParsable<T> =>
        T.TryParse(GetValueString(type), CultureInfo.InvariantCulture, out var value) ? value : default;

    public sealed class HardAB(string id, bool isVolatile)
    {
        readonly Orvane.HardData<string> data = new($"AB_KEY_{id}", "");

        public string GetID() => id;

        public string GetValue() => data.value;

        /// <summary>Stores and reports an assignment. A player stays in their first group unless the value is volatile.</summary>
        public void Assign_IfUnassigned(string abStringValue)
        {
            if (data.value != "" && !isVolatile) return;
            data.value = abStringValue;
            if (abStringValue == "") return;
            AnalyticsController.LogABTesting(id, abStringValue);
            EventAnalyticsManager.LogABTestingCustom(id, abStringValue);
            ProgressionAnalyticsManager.LogABTesting(id, abStringValue);
        }

        /// <summary>Stores a value without reporting it.</summary>
        public void ForceSetValue(string newValue) => data.value = newValue;
    }
}
