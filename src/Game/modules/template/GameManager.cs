using System.Globalization;
using com.embervale.Math;

namespace Gigglewick.Game.Modules;

public enum UserRequisitionForPauseAndResume
{
    userRequestForPause = 0,
    userRequestForResume = 1,
}

/// <summary>
/// The game speed with its animated pause overlay, and the saved balance of in-game money. The first one outlives scene loads.
/// The speed is a factor that the template's own components apply to their motion; the engine's time scale is left alone.
/// </summary>
public sealed class GameManager : Component
{
    const float PauseLead = 0.25f, OverlayAlpha = 0.8f, CountUpStep = 0.0167f;

    static readonly PerWorld<GameManager?> instance = new();

    public bool initialFinanceBoost;
    public int initialBoostAmount;

    /// <summary>Keeps the balance under its own key, with "_" appended, apart from a game's other balance.</summary>
    public bool enableCurrencyForMultiLocation;

    public Label? coinText;
    public bool isPauseFeatureEnabled;
    public Image? transparentBackground;
    public Label? pauseAndCounterText, tapAnyWhereText;
    public float pauseSceneAppearDuration = 0.5f, pauseSceneDisappearDuration = 0.5f;

    /// <summary>0 while paused.</summary>
    public float gameSpeed = 1;

    public string IN_GAME_CURRENCY_REFERENCE = "IN_GAME_CURRENCY_REFERENCE";
    public string IS_FINANCIAL_BOOST_GIVEN = "IS_FINANCIAL_BOOST_GIVEN";

    public UserRequisitionForPauseAndResume m_UserRequestForPauseAndResume;
    public bool m_IsGamePausedFeaturedAllowed, m_IsForceResumeExecuted, m_IsVisualStateControlleRunning, m_IsStateInputForPause;
    public float m_CurrentGameSpeed, m_PauseStartingTime, m_PauseDuration;
    public bool m_IsCurrencyAnimationRunning;

    List<Action> m_OnSpeedChangeEvent = null!;

    public static GameManager Instance => instance.Value!;

    string BalanceKey => enableCurrencyForMultiLocation ? IN_GAME_CURRENCY_REFERENCE + "_" : IN_GAME_CURRENCY_REFERENCE;

    public void PauseGame()
    {
        m_UserRequestForPauseAndResume = UserRequisitionForPauseAndResume.userRequestForPause;
        if (!m_IsGamePausedFeaturedAllowed || m_IsVisualStateControlleRunning || !m_IsStateInputForPause) return;
        m_IsVisualStateControlleRunning = true;
        m_CurrentGameSpeed = gameSpeed;
        (m_PauseStartingTime, m_PauseDuration) = (Time.Now, 0);
        if (transparentBackground is not null)
        {
            transparentBackground.BlocksPointer = true;
            transparentBackground.Owner.SetActive(true);
        }
        StartRoutine(Transition(pausing: true));
    }

    public void ResumeGame()
    {
        m_UserRequestForPauseAndResume = UserRequisitionForPauseAndResume.userRequestForResume;
        if (!m_IsGamePausedFeaturedAllowed || m_IsVisualStateControlleRunning || m_IsStateInputForPause) return;
        m_IsVisualStateControlleRunning = true;
        transparentBackground?.BlocksPointer = false;
        StartRoutine(Transition(pausing: false));
    }

    /// <summary>Ends a pause or resume at once, at full speed.</summary>
    public void ForceResume() => m_IsForceResumeExecuted = true;

    public void EnableGamePauseFeature()
    {
        if (!isPauseFeatureEnabled) return;
        (m_IsStateInputForPause, m_IsGamePausedFeaturedAllowed, m_IsForceResumeExecuted) = (true, true, false);
        m_UserRequestForPauseAndResume = UserRequisitionForPauseAndResume.userRequestForPause;
    }

    public void DisableGamePauseFeature()
    {
        if (isPauseFeatureEnabled) m_IsGamePausedFeaturedAllowed = false;
    }

    public bool IsGamePauseFeatureEnabled() => m_IsGamePausedFeaturedAllowed;

    public bool IsGamePaused() => gameSpeed == 0;

    public float GetGameSpeed() => gameSpeed;

    /// <summary>At most 1. Listeners are not told.</summary>
    public void SetGameSpeed(float newGameSpeed) => gameSpeed = MathF.Min(newGameSpeed, 1);

    public float GetPauseDuration() => m_PauseDuration;

    /// <summary>Told on every frame of a pause or resume, and once at its end. A listener is added once.</summary>
    public void RegisterEventOnChangingGameSpeec(Action OnSpeedChange)
    {
        if (!m_OnSpeedChangeEvent.Contains(OnSpeedChange)) m_OnSpeedChangeEvent.Add(OnSpeedChange);
    }

    /// <summary>
    /// The balance is written in the invariant culture. Saves written by earlier builds used the machine's culture, so a text that
    /// does not read in the invariant form is read in that culture.
    /// </summary>
    public double GetInGameCurrency()
    {
        string text = Preferences.GetString(BalanceKey, "0");
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double balance)) return balance;
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out balance)) return balance;
        Log.Warning($"[GameManager] The balance under {BalanceKey} reads \"{text}\", which is not a number; it counts as 0");
        return 0;
    }

    public void UpdateInGameCurrency(double t_CurrencyAmount) => StoreBalance(GetInGameCurrency() + t_CurrencyAmount);

    /// <summary>The balance may go below 0.</summary>
    public void DeductInGameCurrency(double t_CurrencyAmount) => UpdateInGameCurrency(-t_CurrencyAmount);

    /// <summary>
    /// Counts the amount up into the balance over the duration, in ever bigger steps. While one count runs, another amount is
    /// credited at once, and its callback is called at once too.
    /// </summary>
    public void UpdateInGameCurrencyAnimated(double t_CurrencyAmount, float t_AnimationDuration = 1, Action? t_OnAnimationFinished = null)
    {
        if (m_IsCurrencyAnimationRunning)
        {
            UpdateInGameCurrency(t_CurrencyAmount);
            t_OnAnimationFinished?.Invoke();
            return;
        }
        m_IsCurrencyAnimationRunning = true;
        StartRoutine(CountUp(t_CurrencyAmount, t_AnimationDuration, t_OnAnimationFinished));
    }

    /// <summary>The next start grants the starting balance again. A balance kept under its own key is left as it is.</summary>
    public void ResetInGameCurrency()
    {
        if (!enableCurrencyForMultiLocation) Preferences.SetString(IN_GAME_CURRENCY_REFERENCE, "0");
        Preferences.SetInt(IS_FINANCIAL_BOOST_GIVEN, 0);
    }

    protected override void OnCreate()
    {
        m_OnSpeedChangeEvent = [];
        if (!instance.TryKeep(this))
        {
            Owner.Destroy();
            return;
        }
        if (gameSpeed == 0) gameSpeed = 1;
        m_CurrentGameSpeed = gameSpeed;
    }

    protected override void OnStart()
    {
        if (!initialFinanceBoost || Preferences.GetInt(IS_FINANCIAL_BOOST_GIVEN) != 0) return;
        StoreBalance(initialBoostAmount);
        Preferences.SetInt(IS_FINANCIAL_BOOST_GIVEN, 1);
    }

    protected override void OnUpdate()
    {
        if (gameSpeed == 0) m_PauseDuration = Time.Now - m_PauseStartingTime;
        if (coinText is not null && MathFunction.Instance is { } maths) coinText.Text = maths.GetCurrencyInFormat(GetInGameCurrency());
    }

    void StoreBalance(double balance) => Preferences.SetString(BalanceKey, balance.ToString(CultureInfo.InvariantCulture));

    IEnumerator<Wait> CountUp(double amount, float duration, Action? onFinished)
    {
        double left = amount;
        for (float time = duration; time > 0;)
        {
            yield return Wait.Seconds(CountUpStep);
            time -= CountUpStep;
            double step = left * (1 - time / duration);
            UpdateInGameCurrency(step);
            left -= step;
        }
        UpdateInGameCurrency(left);
        onFinished?.Invoke();
        m_IsCurrencyAnimationRunning = false;
    }

    IEnumerator<Wait> Transition(bool pausing)
    {
        var overlay = transparentBackground?.Color ?? Color.Black;
        var counter = pauseAndCounterText?.Color ?? Color.White;
        var hint = tapAnyWhereText?.Color ?? Color.White;
        void Fade(float overlayAlpha, float textAlpha)
        {
            transparentBackground?.Color = overlay.WithAlpha(overlayAlpha);
            pauseAndCounterText?.Color = counter.WithAlpha(textAlpha);
            tapAnyWhereText?.Color = hint.WithAlpha(textAlpha);
        }

        if (pausing) yield return Wait.Seconds(PauseLead);
        float duration = pausing ? pauseSceneAppearDuration : pauseSceneDisappearDuration;
        float end = Time.Now + duration;
        if (pausing && m_UserRequestForPauseAndResume == UserRequisitionForPauseAndResume.userRequestForPause)
        {
            while (Time.Now < end && !m_IsForceResumeExecuted)
            {
                float left = (end - Time.Now) / duration;
                gameSpeed = m_CurrentGameSpeed * left;
                Fade(OverlayAlpha * (1 - left), 1 - left);
                Notify();
                yield return Wait.EndOfFrame;
            }
            // Told once more at the end, or listeners would keep the last small speed and creep on through the pause.
            gameSpeed = 0;
            Fade(OverlayAlpha, 1);
            Notify();
            m_IsStateInputForPause = false;
        }
        else if (pausing)
        {
            // Resumed before the pause took hold: the overlay goes and the speed never changed.
            transparentBackground?.Owner.SetActive(false);
        }
        else
        {
            while (Time.Now < end && !m_IsForceResumeExecuted)
            {
                float done = 1 - (end - Time.Now) / duration;
                gameSpeed = m_CurrentGameSpeed * done;
                Fade(OverlayAlpha * (1 - done), 1 - done);
                Notify();
                yield return Wait.EndOfFrame;
            }
            gameSpeed = m_CurrentGameSpeed;
            Fade(0, 0);
            transparentBackground?.Owner.SetActive(false);
            Notify();
            m_IsStateInputForPause = true;
        }

        if (m_IsForceResumeExecuted)
        {
            gameSpeed = 1;
            Fade(0, 0);
            transparentBackground?.Owner.SetActive(false);
            Notify();
            (m_IsForceResumeExecuted, m_IsStateInputForPause) = (false, true);
        }
        m_IsVisualStateControlleRunning = false;
    }

    void Notify()
    {
        foreach (var listener in m_OnSpeedChangeEvent.ToArray()) listener();
    }
}
