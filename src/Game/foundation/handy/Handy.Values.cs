namespace Gigglewick.Game.Foundation;

public static partial class Handy
{
    /// <summary>The value, off at random by up to that share of itself either way.</summary>
    public static float Deviate(float baseValue, float deviationFraction) =>
        baseValue * (1 + Rng.Range(-deviationFraction, deviationFraction));

    /// <summary>Pads the list with default values, or cuts off its end.</summary>
    public static void Resize<T>(List<T>? list, int newSize)
    {
        if (list is null) return;
        if (newSize < list.Count) list.RemoveRange(newSize, list.Count - newSize);
        else list.AddRange(new T[newSize - list.Count]);
    }

    public static T? SafeIndex<T>(IReadOnlyList<T> list, int i)
    {
        if (i >= 0 && i < list.Count) return list[i];
        Log.Error("Index out of bounds! Default is returned");
        return default;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        List<T> remaining = [.. list];
        for (int i = 0; i < list.Count; i++)
        {
            int drawn = Rng.Range(0, remaining.Count);
            list[i] = remaining[drawn];
            remaining.RemoveAt(drawn);
        }
    }
}
