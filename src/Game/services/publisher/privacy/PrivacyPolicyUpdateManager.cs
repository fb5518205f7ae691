/*
 * Decides at launch whether a player may see the policy notice, and shows it at most once for each
 * saved policy id. Initialize sends players who count as updated, or who have a stored mediation
 * start, on to TryShowNotice once the suite is ready; for the others it stores that start, which
 * puts them on the first path at a later launch. TryShowNotice awaits the remote configuration,
 * checks it and opens the dialog, whose button saves the id as viewed.
 */
using System.Globalization;

namespace Gigglewick.Game.Services;

/// <summary>Tells returning players, once for each version of the privacy policy, that it has changed.</summary>
public sealed class PrivacyPolicyUpdateManager : IBrenkModule
{
    const string MediationStartKey = "wq_MaxSdkInitialized";
    const string ViewedKeyPrefix = "wq_PrivacyPolicyViewed_";

    static readonly PerWorld<State> state = new(() => new());

    public static event Action OnPrivacyPolicyShown
    {
        add => state.Value.Shown += value;
        remove => state.Value.Shown -= value;
    }

    public static event Action OnPrivacyPolicyDismissed
    {
        add => state.Value.Dismissed += value;
        remove => state.Value.Dismissed -= value;
    }

    /// <summary>Null unless the game has said so itself; then the install's version and date do not count.</summary>
    public static bool? IsReturningUser => state.Value.IsReturningUser;

    /// <summary>
    /// Call it before Initialize to steer the choice made there. IsDue reads the value again later,
    /// so a late true still lifts the checks on the install date.
    /// </summary>
    public static void SetReturningUser(bool isReturningUser)
    {
        state.Value.IsReturningUser = isReturningUser;
        Trace($"Returning user explicitly set to: {isReturningUser}");
    }

    public Task Initialize(MainThreadDispatcher dispatcher)
    {
        var mediation = Host.Find<IAdMediation>();
        // The key is tested before this launch can store it, so a new player has neither sign and
        // only gets the start saved.
        if (IsUpdatedPlayer() || Preferences.HasKey(MediationStartKey)) BrenkCore.WhenInitialized(TryShowNotice);
        else if (mediation is { IsInitialized: true }) SaveMediationStart();
        else mediation?.Initialized += SaveMediationStart;
        return Task.CompletedTask;
    }

    static bool IsUpdatedPlayer()
    {
        if (IsReturningUser is { } given)
        {
            Trace($"Using developer-provided user state: isReturningUser={given}");
            return given;
        }
        string installVersion = BrenkUserData.InstallVersion;
        // Without a recorded version there is nothing to compare, so the player does not count as
        // updated.
        if (installVersion == "") return false;
        bool updated = DottedVersion.IsNewer(Application.Version, installVersion);
        Trace($"Is Updated Player: {updated}. Install Version {installVersion}");
        return updated;
    }

    static void SaveMediationStart()
    {
        Trace("Saving Max init state.");
        // Saturating keeps a moment too large for an int at the int's maximum; a wrapped, negative
        // number would read as a date before 1970 and so pass for an early start.
        Preferences.SetInt(MediationStartKey, int.CreateSaturating(Time.Calendar.GetUtcNow().ToUnixTimeSeconds()));
    }

    static async void TryShowNotice()
    {
        PrivacyPolicyUpdateConfig? config;
        try
        {
            // This may wait many frames. A missing key or a value of another type ends the attempt
            // with a trace, while a stored null gets through the cast and is handled below.
            config = await GlobalConfigHandler.GetSetting<PrivacyPolicyUpdateConfig?>(PrivacyPolicyUpdateConfig.Key);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidCastException)
        {
            Trace($"Failed to fetch remote config: {failure.Message}");
            return;
        }

        if (config is null) Log.Warning("[PrivacyPolicy] Config is null, notice disabled.");
        if (config is not null && ShouldShowNotice(config)) ShowNotice(config);
        else Trace("Conditions not met. Skipping.");
    }

    static bool ShouldShowNotice(PrivacyPolicyUpdateConfig config)
    {
        if (!config.Enable) return Refuse("Notice Disabled.");
        // The value 1 is what HandlePolicyUpdateViewed stores. A configuration without an id has
        // no such key, so this check is passed over.
        if (!string.IsNullOrEmpty(config.Id) && Preferences.GetInt(ViewedKeyPrefix + config.Id) == 1)
            return Refuse("Notice already dismissed.");
        if (string.IsNullOrEmpty(config.Date)) return false;
        try
        {
            // The format is exact: a month written with one digit throws, which is logged and
            // counts as a refusal.
            return IsDue(DateOnly.ParseExact(config.Date, "yyyy-MM-dd", CultureInfo.InvariantCulture));
        }
        catch (FormatException problem)
        {
            Log.Error($"[PrivacyPolicy] Could not parse config date: {problem.Message}");
            return false;
        }
    }

    static bool IsDue(DateOnly start)
    {
        var today = LocalDate(Time.Calendar.GetUtcNow());
        // InstallDate gives the present moment when none is stored, so such a player looks
        // installed today and is refused below unless marked as returning.
        var install = LocalDate(BrenkUserData.InstallDate);
        var mediationStart = LocalDate(DateTimeOffset.FromUnixTimeSeconds(Preferences.GetInt(MediationStartKey)));
        Trace($"current: {today} | start: {start} | install: {install}");

        // Take a start on the 10th and today as the 12th. Installed on the 8th with mediation
        // started on the 9th, the player sees the notice; with mediation started on the 10th, not.
        // A player marked as returning sees it whatever those two dates are, but on the 9th nobody
        // does.
        bool markedReturning = IsReturningUser is true;
        if (!markedReturning && install == today) return Refuse("Install date and current date are the same.");
        if (!markedReturning && mediationStart >= start) return false;
        if (today < start) return Refuse("Current time before popup start date.");
        return markedReturning || install < start;
    }

    static void ShowNotice(PrivacyPolicyUpdateConfig config)
    {
        // One dialog at a time: while the last one is alive, a further call does nothing.
        if (state.Value.Dialog.IsAlive()) return;
        if (Resources.Instantiate(PrivacyPolicyUpdateUI.TemplateName)?.Get<PrivacyPolicyUpdateUI>() is not { } dialog) return;
        state.Value.Dialog = dialog;
        dialog.Initialize(config, LanguageCode());
        dialog.OnOkayButtonPressed += () => HandlePolicyUpdateViewed(dialog, config.Id);
        Trace("Notice displayed.");
        // Raised last, when the dialog has its texts and its button handler.
        state.Value.Shown?.Invoke();
    }

    static void HandlePolicyUpdateViewed(PrivacyPolicyUpdateUI dialog, string? policyId)
    {
        dialog.Owner.SetActive(false).Destroy();
        // With no id there is no key to save under, so the dialog still closes, but the dismissal
        // is neither stored nor announced.
        if (string.IsNullOrEmpty(policyId))
        {
            Log.Error("[PrivacyPolicy] Cannot save policy viewed status: config.Id is null or empty.");
            return;
        }
        // Saved before the handlers run, so one that throws cannot make the notice come back.
        Preferences.SetInt(ViewedKeyPrefix + policyId, 1);
        state.Value.Dismissed?.Invoke();
        Trace("Privacy Policy view completed.");
    }

    static string LanguageCode()
    {
        string code = DeviceInfo.Current.Language.ToUpperInvariant();
        // A code outside the list, such as IT, becomes EN.
        return code is "ZH" or "FR" or "DE" or "JA" or "KO" or "PT" or "RU" or "ES" ? code : PrivacyPolicyUpdateUI.DefaultLanguage;
    }

    /// <summary>
    /// The dates are compared as days of the player's own calendar, so all go through the same time
    /// zone: 23:30 UTC is already the next day at UTC+1.
    /// </summary>
    static DateOnly LocalDate(DateTimeOffset moment) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(moment, Time.Calendar.LocalTimeZone).DateTime);

    /// <summary>
    /// Returns false so that a check can log its reason and refuse in one expression.
    /// </summary>
    static bool Refuse(string reason)
    {
        Trace(reason);
        return false;
    }

    static void Trace(string text) => Log.Info($"[PrivacyPolicy] {text}");

    sealed class State
    {
        public Action? Shown, Dismissed;
        public PrivacyPolicyUpdateUI? Dialog;
        public bool? IsReturningUser;
    }
}
