namespace ZELT;

/// <summary>Picks an item at random, in proportion to its weight.</summary>
public sealed class ChancedList<T>
{
    public readonly List<T> items = [];
    public readonly List<float> chances = [];

    public int count => items.Count;

    public void Clear()
    {
        items.Clear();
        chances.Clear();
    }

    public void Add(T item, float chance)
    {
        items.Add(item);
        chances.Add(chance);
    }

    public int GetIndex(T item) => items.IndexOf(item);

    public void ResetChanceFor(T item, float chance)
    {
        int index = GetIndex(item);
        if (index < 0) Log.Error("Item not found");
        else chances[index] = chance;
    }

    /// <summary>The item must be in the list.</summary>
    public float GetChanceFor(T item) => chances[GetIndex(item)];

    /// <summary>An empty list logs an error and gives the type's default.</summary>
    public T? Roll() => WeightedPick.Roll(chances) is var index and not WeightedPick.None ? items[index] : default;
}
