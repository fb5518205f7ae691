namespace VemboSDK;

/// <summary>
/// A module of the SDK layer: a component on a child of its root. The boot waits until every module has reported.
/// </summary>
public interface IVemboInitiatable
{
    /// <param name="onModuleReadyToUse">To be called once with the module itself, inside this call or later.</param>
    void InitializeSuperEarly(bool hasConsent, Action<IVemboInitiatable>? onModuleReadyToUse);

    string LogColorCode { get; }

    bool IsReady { get; set; }

    void ForceDisableLogs();
}
