namespace ZELT;

static class WeightedPick
{
    public const int None = -1;

    /// <summary>An index, picked in proportion to its weight. Logs an error when there is <see cref="None"/>.</summary>
    public static int Roll(List<float> weights)
    {
        int index = IndexAt(Rng.Range(0, Total(weights)), weights);
        if (index == None) Log.Error("Fallen Through!!");
        return index;
    }

    /// <summary>The first index at which the running sum of the weights reaches the draw.</summary>
    public static int IndexAt(float draw, List<float> weights)
    {
        float sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (draw <= sum) return i;
        }
        return None;
    }

    // Added up exactly as the walk does it, so that the highest draw still lands on an item.
    public static float Total(List<float> weights) => weights.Aggregate(0f, (sum, weight) => sum + weight);

    /// <summary>A weight, pulled away from how often its item has come up lately.</summary>
    public static float Corrected(float weight, float frequency, float strength) =>
        Scalar.Clamp01(weight + strength * (weight - frequency));

    public static void Divide(List<float> weights, float total)
    {
        for (int i = 0; i < weights.Count; i++) weights[i] /= total;
    }
}
