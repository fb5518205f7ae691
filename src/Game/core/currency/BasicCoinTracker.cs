using System.Globalization;

namespace Gigglewick.Game.Core;

/// <summary>The game's one coin account and, as a component, a label that counts up or down to the balance.</summary>
public sealed class BasicCoinTracker : Component
{
    static readonly PerWorld<CurrencyManager<CurrencyType>> account = new(OpenAccount);

    public required Label coinDisplayText;
    public CurrencyType currencyType = CurrencyType.COIN;
    public float timeToAnimate = 1;
    public float stepTime = 0.05f;

    int displayValue;
    Routine? runningTextRoutine;

    public static CurrencyManager<CurrencyType> coinMan => account.Value;

    public static int CoinBalance => coinMan.GetBalance(CurrencyType.COIN);

    /// <summary>A spend larger than the balance does nothing, so callers check <see cref="CoinBalance"/> first.</summary>
    public static void ChangeCoin(int value)
    {
        if (value < 0 && SpecialBuildManager.disableCoinReduction) return;
        coinMan.ChangeBy(CurrencyType.COIN, value);
    }

    protected override void OnEnable()
    {
        runningTextRoutine?.Stop();
        Show(coinMan.GetBalance(currencyType));
        coinMan.AddListner_BalanceChanged(currencyType, OnBalanceChanged);
    }

    protected override void OnDisable() => coinMan.RemoveListner_BalanceChanged(currencyType, OnBalanceChanged);

    static CurrencyManager<CurrencyType> OpenAccount()
    {
        CurrencyManager<CurrencyType> manager = new();
        manager.EnsureInit(CurrencyType.COIN, SpecialBuildManager.initialCoinBonus);
        return manager;
    }

    void OnBalanceChanged()
    {
        runningTextRoutine?.Stop();
        runningTextRoutine = StartRoutine(CountTo(coinMan.GetBalance(currencyType)));
    }

    // The steps follow the time scale, while the number shown follows real time.
    IEnumerator<Wait> CountTo(int balance)
    {
        double startTime = Time.PreciseReal;
        int startValue = displayValue;
        int steps = stepTime > 0 ? (int)MathF.Round(timeToAnimate / stepTime) : 0;
        for (int i = 0; i < steps; i++)
        {
            yield return Wait.Seconds(timeToAnimate / steps);
            double progress = Math.Min((Time.PreciseReal - startTime) / timeToAnimate, 1);
            Show(startValue + (int)Math.Round(progress * (balance - startValue)));
        }
        Show(balance);
    }

    void Show(int value)
    {
        displayValue = value;
        coinDisplayText.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
