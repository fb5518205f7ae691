namespace Gigglewick.Game.Modules;

/// <summary>
/// A booster offered now and then for a rewarded video: watched to the end, it runs for a set number of seconds, counted down on
/// its panel while the offer runs and kept across launches.
/// </summary>
public sealed class UIMonetizationController : Component
{
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR";
    const float Tick = 1;
    const int ShortestOffer = 5, LongestOffer = 9;

    public string trackerName = "BOOSTER";
    public int durationForMonetization = 60;

    /// <summary>The base of the random pauses between offers, in seconds.</summary>
    public int randomDelayOnOffer = 10;

    public Animator? panelAnimatorReference;
    public SceneObject? panelForOffer, panelForPurchased;
    public Label? remainingTimeText;
    public Button? adButton;
    public Action? OnMonetizationStart, OnMonetizationEnd;
    public bool m_IsMonetizationControllerRunning;

    string RemainingKey => "TRACKER_FOR_REMAINING_TIME_" + trackerName;

    string ActiveKey => "TRACKER_FOR_ACTIVE_" + trackerName + "_MONETIZATION";

    public bool IsMonetizationActive() => Preferences.GetInt(ActiveKey) == 1;

    public void StartMonetizationController()
    {
        if (m_IsMonetizationControllerRunning) return;
        m_IsMonetizationControllerRunning = true;
        StartRoutine(Offer());
    }

    public void StopMonetizationController()
    {
        m_IsMonetizationControllerRunning = false;
        if (panelForOffer is { IsActive: true } || panelForPurchased is { IsActive: true }) panelAnimatorReference?.SetTrigger(DISAPPEAR);
    }

    /// <summary>Minutes of at least two digits, then seconds: 245 s is "04:05", 600 s "10:00" and 6000 s "100:00".</summary>
    public static string Countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    protected override void OnCreate() => adButton?.Clicked += Grant;

    void Grant()
    {
        var ads = UniversalAdsController.Instance;
        if (ads is null || !ads.IsRewardedVideoAdReady() || IsMonetizationActive()) return;
        ads.ShowRewardVideoAd(() =>
        {
            using (Preferences.Together())
            {
                Preferences.SetInt(RemainingKey, durationForMonetization);
                Preferences.SetInt(ActiveKey, 1);
            }
            OnMonetizationStart?.Invoke();
        });
    }

    IEnumerator<Wait> Offer()
    {
        float pause = randomDelayOnOffer;
        while (m_IsMonetizationControllerRunning)
        {
            if (IsMonetizationActive())
            {
                OnMonetizationStart?.Invoke();
                Show(purchased: true);
                panelAnimatorReference?.SetTrigger(APPEAR);
                for (int left = Preferences.GetInt(RemainingKey); left > 0; left--)
                {
                    remainingTimeText?.Text = Countdown(left);
                    yield return Wait.Seconds(Tick);
                    if (!m_IsMonetizationControllerRunning) yield break;
                    TakeASecond(left);
                }
                // A booster that is on with no time left, as a save cut off between its two writes would leave it, is over.
                if (IsMonetizationActive()) TakeASecond(1);
                panelAnimatorReference?.SetTrigger(DISAPPEAR);
                yield return Wait.Seconds(Rng.Range(0.5f * pause, pause));
                Show(purchased: false);
                continue;
            }
            if (UniversalAdsController.Instance?.IsRewardedVideoAdReady() != true)
            {
                yield return Wait.Seconds(Tick);
                continue;
            }
            yield return Wait.Seconds(Rng.Range(0.6f * pause, 0.8f * pause));
            Show(purchased: false);
            panelAnimatorReference?.SetTrigger(APPEAR);
            bool granted = false;
            for (int shown = Rng.Range(ShortestOffer, LongestOffer + 1); shown > 0 && !granted; shown--)
            {
                yield return Wait.Seconds(Tick);
                granted = IsMonetizationActive();
            }
            if (!granted) panelAnimatorReference?.SetTrigger(DISAPPEAR);
        }
    }

    void TakeASecond(int left)
    {
        using (Preferences.Together())
        {
            Preferences.SetInt(RemainingKey, left - 1);
            if (left - 1 > 0) return;
            Preferences.SetInt(ActiveKey, 0);
        }
        OnMonetizationEnd?.Invoke();
    }

    void Show(bool purchased)
    {
        panelForOffer?.SetActive(!purchased);
        panelForPurchased?.SetActive(purchased);
    }
}
