/*
 * Sends a burst of coins to the counter when the coin balance goes up. While enabled it listens to
 * BasicCoinTracker and compares each new balance with the last one seen. A rise launches the coins
 * through Send and times the counter's bumps to their landing.
 */
namespace Gigglewick.Content.Screens;

/// <summary>While it is shown, every rise of the balance sends coins from its own place to the counter.</summary>
public sealed class CoinFlight : UIComponent
{
    const int Coins = 12;
    const float Gap = 0.04f, BurstSeconds = 0.25f, FlightSeconds = 0.4f;
    const float Scatter = 190;

    /// <summary>The counter's coin, which swells as each one lands.</summary>
    public required UIComponent Target;

    /// <summary>
    /// The balance last seen. It follows falls too, so a win after a purchase still counts as a
    /// rise.
    /// </summary>
    int balance;

    protected override void OnEnable()
    {
        // Read afresh at each showing, so that coins won while this was hidden set off no flight.
        balance = BasicCoinTracker.CoinBalance;
        BasicCoinTracker.coinMan.AddListner_BalanceChanged(CurrencyType.COIN, OnBalanceChanged);
    }

    protected override void OnDisable() => BasicCoinTracker.coinMan.RemoveListner_BalanceChanged(CurrencyType.COIN, OnBalanceChanged);

    void OnBalanceChanged()
    {
        bool rose = BasicCoinTracker.CoinBalance > balance;
        balance = BasicCoinTracker.CoinBalance;
        if (!rose || Rect.FromScreen(Target.Rect.ScreenPosition) is not { } goal) return;
        // The goal is measured from the rectangle's corner and the coins from its middle, hence
        // half the size is taken off.
        for (int i = 0; i < Coins; i++) Send(i * Gap, new(goal - Rect.Size / 2, 0));
        // Six bumps of 0.08 s cover 0.48 s, the time in which twelve coins land 0.04 s apart. They
        // start after 0.65 s, when the first coin arrives.
        var landings = Target.Bumps(1.3f).Stretch(2 * Gap).Repeat(Coins / 2);
        Target.Plays(landings.After(BurstSeconds + FlightSeconds)).Play(Animator.IdleState);
    }

    void Send(float delay, Vector3 goal)
    {
        var icon = this.Icon(Icons.Coin, 92);
        var coin = icon.Owner;
        coin.LocalScale = Vector3.Zero;
        // Flattened to the plane and raised by Scatter: a spot up to 190 to either side and 0 to
        // 380 above the start.
        var spot = (Rng.OnUnitSphere * Scatter) with { Z = 0 } + new Vector3(0, Scatter, 0);
        var burst = coin.Moves(spot, BurstSeconds, Ease.OutCubic).With(coin.Scales(1, BurstSeconds, Ease.OutBack));
        // The coin stays at zero scale until its delay is over, then bursts out, flies to the goal
        // and destroys its own object.
        icon.Plays(burst.Then(coin.Moves(goal, FlightSeconds, Ease.InCubic)).After(delay).Then(coin.Destroy));
    }
}
