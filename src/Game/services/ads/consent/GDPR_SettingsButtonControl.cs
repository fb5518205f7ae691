namespace Gigglewick.Game.Services;

/// <summary>Shows the settings window's consent button only to players who are known to be in the EU.</summary>
public sealed class GDPR_SettingsButtonControl : Component
{
    static readonly PerWorld<Orvane.HardData<bool>> isUserInEU = new(() => new("IS_USER_EU", false));

    /// <summary>On another object than this component, which goes on working while the button is hidden.</summary>
    public required Button gdprButtonInSettings;

    protected override void OnStart()
    {
        gdprButtonInSettings.Owner.SetActive(false);
        StartRoutine(ShowIfDue());
    }

    IEnumerator<Wait> ShowIfDue()
    {
        LogUtil.Magenta("THIS CODE IS NOT SUPPOSED TO RUN!");
        yield return Wait.NextFrame;
        yield return Wait.Until(() => AdController.gdpr_done);
        if (AdController.instance.IsAlive() && isUserInEU.Value.value) gdprButtonInSettings.Owner.SetActive(true);
    }
}
