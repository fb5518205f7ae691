namespace Gigglewick.Game.Services;

/// <summary>Paces interstitials with a window in real time, on top of the cooldown of <see cref="AdController"/>.</summary>
public sealed class TimedAd
{
    static readonly PerWorld<TimedAd> instance = new(() => new());

    double adBlockedTillTime = double.NegativeInfinity;
    float afterAd, afterVideo;

    /// <summary>Seconds; 0 until the remote configuration arrives.</summary>
    public static float delayOnInterstitial { get => instance.Value.afterAd; set => instance.Value.afterAd = value; }

    /// <inheritdoc cref="delayOnInterstitial"/>
    public static float delayOnRV { get => instance.Value.afterVideo; set => instance.Value.afterVideo = value; }

    /// <summary>
    /// Completes exactly once: with false when the window kept an ad from showing, and with true in every other case.
    /// </summary>
    public static void AB_ControlledAd(Action<bool>? OnComplete, IntAdPlacement placement)
    {
        if (!NoAds.IsOn && placement is IntAdPlacement.Success_LevelDeparture or IntAdPlacement.Fail_LevelRestart)
            AdIteration(OnComplete, IntAdPlacementString(placement));
        else
            OnComplete?.Invoke(true);
    }

    public static string? IntAdPlacementString(IntAdPlacement placement) => placement switch
    {
        IntAdPlacement.Success_LevelDeparture => "success_level_departure",
        IntAdPlacement.Success_PreCompletionUI => "success_pre_completion_ui",
        IntAdPlacement.Fail_LevelRestart => "fail_level_restart",
        IntAdPlacement.Fail_PreFailUI => "fail_pre_fail_ui",
        _ => null,
    };

    /// <summary>Pushes the window's end out. It is never pulled back.</summary>
    public static void AddDelayFromNow(float delay)
    {
        Log.Info(FormattableString.Invariant($"<color='magenta'> DELAYED ING   +</color>{delay}"));
        instance.Value.adBlockedTillTime = Math.Max(instance.Value.adBlockedTillTime, Time.PreciseReal + delay);
    }

    public static void AddDelayFromInterstital() => AddDelayFromNow(delayOnInterstitial);

    public static void AddDelayFromRV() => AddDelayFromNow(delayOnRV);

    static void AdIteration(Action<bool>? OnComplete, string? placement)
    {
        if (Time.PreciseReal > instance.Value.adBlockedTillTime)
        {
            AdCore(OnComplete, placement);
            return;
        }
        Log.Info("so we wont play ad at this time since condition is not favorable");
        OnComplete?.Invoke(false);
    }

    // An attempt that the ad API skips still counts, and still closes the window.
    static void AdCore(Action<bool>? OnComplete, string? placement)
    {
        LifetimeEvents.Report_InterstialShown();
        AdController.ShowInterstitialAd(Complete, placement);

        void Complete(bool success)
        {
            if (success)
            {
                AddDelayFromInterstital();
                GameConfig.adWatchCountHD.value++;
            }
            OnComplete?.Invoke(success);
        }
    }
}
