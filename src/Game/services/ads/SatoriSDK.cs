/*
 * Gives each remote ad setting a typed property that pairs a key with a default. Nothing is cached
 * here, so a value stored later is seen at the next read. A stored value must have the property's
 * own type: a long under an int key throws, since unboxing does not convert.
 */
namespace Gigglewick.Game.Services;

/// <summary>The remote ad tuning with its defaults. Times are in seconds.</summary>
public static class SatoriSDK
{
    public static int adsIntCooldownRv => SatoriController.GetValue("ads_int_cooldownRv", 15);

    public static int adsIntCooldownInt => SatoriController.GetValue("ads_int_cooldownInt", 15);

    public static int adsIntMinLevel => SatoriController.GetValue("ads_int_minLevel", 0);

    public static int adsInterOpenAppResume => SatoriController.GetValue("ads_interOpen_appResume", 1);

    public static int adsInterOpenBackgroundTime => SatoriController.GetValue("ads_interOpen_backgroundTime", 4);

    public static int adsInterOpenDelay => SatoriController.GetValue("ads_interOpen_delay", 3);

    public static int adsInterOpenCooldown => SatoriController.GetValue("ads_interOpen_cooldown", 90);

    public static int adsInterOpenCooldownInters => SatoriController.GetValue("ads_interOpen_cooldown_inters", 60);

    public static string whiteListPriorityLevel => SatoriController.GetValue("whitelist_priorityLevel", "P2");

    /// <summary>
    /// Without a stored list, each read builds a new empty one, so items added to it are lost.
    /// </summary>
    public static List<string> additionalWhiteListCountries =>
        SatoriController.GetValue<List<string>>("additional_whiteListCountries", []);
}
