/*
 * Gives the SDK layer modules that satisfy IVemboInitiatable without starting a service
 * themselves. The base class reports back through the callback and holds the log switch; the
 * subclasses supply a log colour, and BrenkAnalyticsMan also overrides both methods.
 */
namespace VemboSDK;

/// <summary>Holds the place of a service that the publisher's suite starts by itself, so it is ready at once.</summary>
public abstract class PlaceholderModule(string logColorCode) : Component, IVemboInitiatable
{
    public bool enableModuleLogs = true;

    public string LogColorCode => logColorCode;

    public bool IsReady { get; set; }

    /// <summary>
    /// Ignores consent and leaves IsReady as it was, so the callback is the only signal given here.
    /// A subclass that wants the flag up first sets it before calling base.
    /// </summary>
    public virtual void InitializeSuperEarly(bool hasConsent, Action<IVemboInitiatable>? onModuleReadyToUse) =>
        onModuleReadyToUse?.Invoke(this);

    public virtual void ForceDisableLogs() => enableModuleLogs = false;
}

public sealed class AttributionMan() : PlaceholderModule("4B5F81")
{
    public IDKeeper appToken = new();
}

public sealed class MobileAnalyticsMan() : PlaceholderModule("f5820d");

public sealed class ProgressionAnalyticsMan() : PlaceholderModule("8CD14F");

public sealed class SocialNetworkMan() : PlaceholderModule("29487d");

public sealed class BrenkAnalyticsMan() : PlaceholderModule("FFFF00")
{
    const int UnknownLevel = 9999;

    public static int SelectedLevelNumber
    {
        get
        {
            Log.Error("Please edit this property to provide the current level number for your game");
            return UnknownLevel;
        }
    }

    public override void InitializeSuperEarly(bool hasConsent, Action<IVemboInitiatable>? onModuleReadyToUse)
    {
        IsReady = true;
        base.InitializeSuperEarly(hasConsent, onModuleReadyToUse);
    }

    /// <summary>
    /// Leaves enableModuleLogs as it is, unlike the base method.
    /// </summary>
    public override void ForceDisableLogs() { }
}
