namespace Gigglewick.Game.Core;

/// <summary>A saved balance for each value of an enumeration. A balance never goes below zero, and stops at the largest int.</summary>
[SharedByClones]
public sealed class CurrencyManager<T> where T : struct, Enum
{
    readonly Dictionary<T, CurrencyNatural> naturals = [];

    /// <summary>Gives the balance of a player who has none saved. It counts only before any other use of the id.</summary>
    public void EnsureInit(T id, int ini) => Natural(id, ini);

    /// <summary>Listeners are called inside every accepted change, once it is saved.</summary>
    public void AddListner_BalanceChanged(T id, Action onChange) => Natural(id).onBalanceChanged += onChange;

    public void RemoveListner_BalanceChanged(T id, Action onChange) => Natural(id).onBalanceChanged -= onChange;

    /// <returns>False, with nothing changed, for a spend larger than the balance.</returns>
    public bool ChangeBy(T id, int change) => Natural(id).ChangeValueBy(change);

    public int GetBalance(T id) => Natural(id).balance;

    CurrencyNatural Natural(T id, int initialValue = 0) =>
        naturals.TryGetValue(id, out var known) ? known : naturals[id] = new(id, initialValue);

    sealed class CurrencyNatural(T id, int initialValue)
    {
        public event Action? onBalanceChanged;

        public int balance => Stored.value;

        HardData<int> Stored => field ??= Read($"BALANCE_{typeof(T).Name}_{id}");

        public bool ChangeValueBy(int value)
        {
            if (!IsChangeValid(value)) return false;
            Stored.value = int.CreateSaturating((long)balance + value);
            onBalanceChanged?.Invoke();
            return true;
        }

        HardData<int> Read(string key)
        {
            SavedCount.Mend(key, "a coin balance", least: 0, fallback: 0);
            return new(key, initialValue);
        }

        bool IsChangeValid(int value) => value >= 0 || balance >= -(long)value;
    }
}
