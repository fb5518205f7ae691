namespace Gigglewick.Game.Core;

// The names are part of the key under which the player's balance is saved.
public enum CurrencyType
{
    COIN,
}
