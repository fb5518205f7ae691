using System.Globalization;

namespace Gigglewick.Game.Services;

/// <summary>When, and in which version, the game was first launched.</summary>
public static class BrenkUserData
{
    const string InstallDateKey = "Brenk_InstallDate";
    const string InstallVersionKey = "Brenk_InstallVersion";

    /// <summary>In UTC. The present moment when none is stored, or what is stored is no date.</summary>
    public static DateTime InstallDate
    {
        get
        {
            const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            string stored = Preferences.GetString(InstallDateKey);
            if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, Utc, out var date)) return date;
            if (stored != "") Log.Warning($"[BrenkUserData] Could not parse InstallDate '{stored}'. Returning UtcNow.");
            return UtcNow;
        }
    }

    public static string InstallVersion => Preferences.GetString(InstallVersionKey);

    static DateTime UtcNow => Time.Calendar.GetUtcNow().UtcDateTime;

    internal static void RecordInstall()
    {
        if (!Preferences.HasKey(InstallDateKey))
            Preferences.SetString(InstallDateKey, UtcNow.ToString(CultureInfo.InvariantCulture));
        if (!Preferences.HasKey(InstallVersionKey)) Preferences.SetString(InstallVersionKey, Application.Version);
    }
}
