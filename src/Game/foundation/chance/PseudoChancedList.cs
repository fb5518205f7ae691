namespace ZELT;

/// <summary>A weighted pick that remembers its recent picks, and damps or favours repeats.</summary>
public sealed class PseudoChancedList<T>
{
    /// <summary>How many recent picks are remembered; at least 1.</summary>
    public int pseudoSize = 20;

    /// <summary>Above 0 it damps repeats, more so as the memory fills; below 0 it is a bonus for the last pick.</summary>
    public float tightnessFactor = 1;

    public readonly List<int> pseudoList = [];
    public readonly List<T> items = [];
    public readonly List<float> chances = [], chancesOriginal = [];

    public int count => items.Count;

    public float pseudoStrength =>
        tightnessFactor < 0 ? 0 : tightnessFactor * (1 - (float)(pseudoSize - pseudoList.Count) / pseudoSize);

    public float clusterStrength => tightnessFactor > 0 ? 0 : -tightnessFactor;

    /// <summary>Empties the list and its memory.</summary>
    public void Refresh(int size, float strength)
    {
        items.Clear();
        chances.Clear();
        chancesOriginal.Clear();
        pseudoList.Clear();
        (pseudoSize, tightnessFactor) = (size, strength);
    }

    public void Add(T item, float chance)
    {
        items.Add(item);
        chances.Add(chance);
        chancesOriginal.Add(chance);
    }

    /// <summary>Scales the weights so that those added sum to 1.</summary>
    public void Normalize()
    {
        float total = WeightedPick.Total(chancesOriginal);
        WeightedPick.Divide(chances, total);
        WeightedPick.Divide(chancesOriginal, total);
    }

    /// <inheritdoc cref="ChancedList{T}.Roll"/>
    public T? Roll()
    {
        int index = WeightedPick.Roll(chances);
        if (index == WeightedPick.None) return default;
        ModifyChancesOnRoll(index);
        return items[index];
    }

    void ModifyChancesOnRoll(int last_i)
    {
        if (pseudoList.Count >= pseudoSize) pseudoList.RemoveAt(0);
        pseudoList.Add(last_i);

        var frequencies = new float[items.Count];
        foreach (int pick in pseudoList) frequencies[pick] += 1f / pseudoList.Count;
        for (int i = 0; i < chances.Count; i++)
            chances[i] = WeightedPick.Corrected(chancesOriginal[i], frequencies[i], pseudoStrength);
        chances[last_i] += clusterStrength;
    }
}
