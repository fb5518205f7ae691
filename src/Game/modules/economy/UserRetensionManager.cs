using com.embervale.Math;

namespace Gigglewick.Game.Modules;

/// <summary>
/// Rewards a player who comes back. When the game loses focus or quits it notes the local time to the minute; when focus comes back
/// outside play it works out the share of a full absence, and if that is enough shows a panel with a claim and a double claim, paid
/// as a coin burst. The amount follows the next costs of skills 0 and 1 and the level of skill 3. Only the minutes of the time away
/// count: whole hours and days do not. The latest one made is the one in use.
/// </summary>
public sealed class UserRetensionManager : Component
{
    /// <summary>The most a return can pay; a cost that cannot be paid counts as this much.</summary>
    public const long MostReward = 100_000_000;

    public const string IS_USER_IN_GAME = "IS_USER_IN_GAME", IS_USER_ALLOWED_TO_BE_REWARDED = "IS_USER_ALLOWED_TO_BE_REWARDED";
    public const string IS_USER_AWARDED_FOR_RETURN = "IS_USER_AWARDED_FOR_RETURN";
    public const string YEAR = "YEAR_REFERENCE_ON_APPLICATION_PAUSE", MONTH = "MONTH_REFERENCE_ON_APPLICATION_PAUSE";
    public const string DAY = "DAY_REFERENCE_ON_APPLICATION_PAUSE", HOUR = "HOUR_REFERENCE_ON_APPLICATION_PAUSE";
    public const string MINUTE = "MINIUTE_REFERENCE_ON_APPLICATION_PAUSE";

    const float Tick = 0.25f;
    const string APPEAR = "APPEAR", DISAPPEAR = "DISAPPEAR", ACTIVE = "ACTIVE", DEACTIVE = "DEACTIVE";

    static readonly PerWorld<UserRetensionManager?> instance = new();

    public SkillTree? playerSkillTree;
    public SceneObject? holderReference;
    public Animator? offlineRewardAnimator, animatorForClaimRewardWithAd;
    public Label? awardAmountText;
    public Button? claimRewardButton, claimRewardWithAdButton;

    /// <summary>Kept for the scene; nothing reads them.</summary>
    public SceneObject? backgroundImageReference, adButtonBlocker;

    public float rewardThreshold;
    public int maximumDelayCounter = 1;

    public bool m_IsAwardPicked, m_IsPanelShowing;

    public static UserRetensionManager? Instance => instance.Value;

    public void SetUserStateAsInGame() => Preferences.SetInt(IS_USER_IN_GAME, 1);

    public void SetUserAsOutGame() => Preferences.SetInt(IS_USER_IN_GAME, 0);

    public void ShowPanelForAwardUserForRetain() => StartRoutine(AwardUserForRetain());

    /// <summary>The share of a full absence since focus was last lost: the minutes of the time away over the full delay.</summary>
    public float GetAbsenceFraction()
    {
        var now = Time.Calendar.GetLocalNow().DateTime;
        int Part(string key, int fallback) => Preferences.HasKey(key) ? Preferences.GetInt(key) : fallback;
        DateTime then;
        try
        {
            then = new(Part(YEAR, now.Year), Part(MONTH, now.Month), Part(DAY, now.Day), Part(HOUR, now.Hour), Part(MINUTE, now.Minute), 0);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Warning("The moment of the last absence is not a date; it counts as now.");
            then = now;
        }
        int minutes = (now - then).Minutes;
        return minutes >= maximumDelayCounter ? 1 : (float)minutes / maximumDelayCounter;
    }

    /// <summary>
    /// What a return pays for the share <paramref name="absence"/>, with <paramref name="draw"/> from 0 to 0.25 as the luck of it:
    /// from 0 to <see cref="MostReward"/>, halves going to the even neighbour.
    /// </summary>
    public long GetRewardAmount(float absence, float draw)
    {
        long c0 = Cost(0), c1 = Cost(1);
        float d = c0 - c1;
        long based = Nearest(draw * MathF.Abs(d)) + (long)(c0 * 0.75f);
        float ratio = (float)(playerSkillTree?.GetCurrentLevelOfSkill(3) ?? 0) / (playerSkillTree?.GetMaximumLevelOfSkill(3) ?? 0);
        long q = float.IsFinite(ratio) ? Nearest(ratio) : 0;
        float amount = absence * (based * 0.25f * q + based * 0.75f);
        return float.IsFinite(amount) ? Math.Clamp(Nearest(amount), 0, MostReward) : 0;
    }

    /// <summary>The return check: offers the panel when the player has been away long enough and may be rewarded.</summary>
    public IEnumerator<Wait> AwardUserForRetain()
    {
        if (m_IsPanelShowing)
        {
            m_IsPanelShowing = false;
            yield break;
        }
        float absence = GetAbsenceFraction();
        if (!(absence >= rewardThreshold && Preferences.GetInt(IS_USER_ALLOWED_TO_BE_REWARDED) == 1
            && Preferences.GetInt(IS_USER_AWARDED_FOR_RETURN) == 1))
        {
            m_IsPanelShowing = false;
            yield break;
        }
        yield return Wait.Seconds(Tick);
        (m_IsAwardPicked, m_IsPanelShowing) = (false, true);
        long amount = GetRewardAmount(absence, Rng.Range(0, 0.25f));
        claimRewardButton?.Clicked = () =>
        {
            Log.Info("Claim");
            Give(amount);
        };
        claimRewardWithAdButton?.Clicked = () =>
        {
            Log.Info("Claim with Ad");
            Give(2 * amount);
        };
        holderReference?.SetActive(true);
        offlineRewardAnimator?.SetTrigger(APPEAR);
        var format = MathFunction.Instance;
        awardAmountText?.Text = $" {format.GetCurrencyInFormat(amount)} ({format.GetCurrencyInFormat(2 * amount)})";
        animatorForClaimRewardWithAd?.SetTrigger(ACTIVE);
        while (!m_IsAwardPicked) yield return Wait.Seconds(Tick);
        offlineRewardAnimator?.SetTrigger(DISAPPEAR);
        animatorForClaimRewardWithAd?.SetTrigger(DEACTIVE);
        yield return Wait.Seconds(Tick);
        m_IsPanelShowing = false;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        Preferences.SetInt(IS_USER_ALLOWED_TO_BE_REWARDED, 1);
        ShowPanelForAwardUserForRetain();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            Log.Info("Focus : YES");
            Preferences.SetInt(IS_USER_ALLOWED_TO_BE_REWARDED, 1);
            if (Preferences.GetInt(IS_USER_IN_GAME) != 1) ShowPanelForAwardUserForRetain();
            return;
        }
        Log.Info("Focus : NO");
        NoteLeaving();
    }

    protected override void OnQuit() => NoteLeaving();

    void NoteLeaving()
    {
        var now = Time.Calendar.GetLocalNow().DateTime;
        using (Preferences.Together())
        {
            Preferences.SetInt(YEAR, now.Year);
            Preferences.SetInt(MONTH, now.Month);
            Preferences.SetInt(DAY, now.Day);
            Preferences.SetInt(HOUR, now.Hour);
            Preferences.SetInt(MINUTE, now.Minute);
            Preferences.SetInt(IS_USER_AWARDED_FOR_RETURN, 1);
        }
    }

    void Give(long amount)
    {
        if (m_IsAwardPicked) return;
        m_IsAwardPicked = true;
        Log.Info("HERE2 " + amount + "CURRENT LEBEL:" + 0);
        CoinReward.Instance?.AwardCoin(0, amount, () =>
        {
            Preferences.SetInt(IS_USER_ALLOWED_TO_BE_REWARDED, 0);
            Preferences.SetInt(IS_USER_AWARDED_FOR_RETURN, 1);
            holderReference?.SetActive(false);
        });
    }

    /// <summary>A skill's next cost in whole coins; one that cannot be paid, or is beyond the most, counts as the most.</summary>
    long Cost(int skill)
    {
        double cost = playerSkillTree?.GetUpgradeCostForNextLevel(skill) ?? 0;
        return double.IsFinite(cost) && cost < MostReward ? (long)cost : MostReward;
    }

    static long Nearest(float x) => (long)MathF.Round(x, MidpointRounding.ToEven);
}
