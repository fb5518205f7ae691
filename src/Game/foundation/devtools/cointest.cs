/*
 * Changes two balances by key press and shows them on labels. The key handling does not touch the
 * labels: ChangeBy alters the manager's balance, and the listeners registered in OnStart read it
 * back and write the text. OnDestroy removes those same listeners.
 */
namespace Gigglewick.Game.Foundation;

public enum Coins { Coin0, Coin1 }

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Tries out a currency manager with the arrow keys, on two balances that the game does not use.</summary>
public sealed class cointest : Component
{
    const int Coin0Step = 25;
    const int Coin1Step = 10;

    static readonly PerWorld<CurrencyManager<Coins>> manager = new(() => new());

    public required Label t1, t2;

    public static CurrencyManager<Coins> curencyMan => manager.Value;

    protected override void OnStart()
    {
        // Each start adds 25 to whatever the balance already is.
        curencyMan.ChangeBy(Coins.Coin0, Coin0Step);
        curencyMan.AddListner_BalanceChanged(Coins.Coin0, ShowCoin0);
        curencyMan.AddListner_BalanceChanged(Coins.Coin1, ShowCoin1);
    }

    protected override void OnUpdate()
    {
        if (Input.KeyPressed(Key.Up)) curencyMan.ChangeBy(Coins.Coin0, Coin0Step);
        if (Input.KeyPressed(Key.Down)) curencyMan.ChangeBy(Coins.Coin0, -Coin0Step);
        if (Input.KeyPressed(Key.Left)) curencyMan.ChangeBy(Coins.Coin1, -Coin1Step);
        if (Input.KeyPressed(Key.Right)) curencyMan.ChangeBy(Coins.Coin1, Coin1Step);
    }

    protected override void OnDestroy()
    {
        // The manager is held per world, not by this component, so listeners left behind could
        // still be called after it is destroyed.
        curencyMan.RemoveListner_BalanceChanged(Coins.Coin0, ShowCoin0);
        curencyMan.RemoveListner_BalanceChanged(Coins.Coin1, ShowCoin1);
    }

    void ShowCoin0() => t1.Text = $"{curencyMan.GetBalance(Coins.Coin0)}";

    void ShowCoin1() => t2.Text = $"{curencyMan.GetBalance(Coins.Coin1)}";
}
