namespace ZELT;

/// <summary>Picks characters by probability, steering toward those probabilities by every pick it has ever made.</summary>
public sealed class PseudoRandomArbitrator(Dictionary<char, float> baseListing, float pseudoMultiplier)
{
    readonly List<ProbabilityCase> data = [.. baseListing.Select(entry => new ProbabilityCase(entry.Key, entry.Value))];
    float totalOccurances;

    /// <summary>Gives '?' and an error when the draw lies beyond the probabilities' sum.</summary>
    public char Arbitrate()
    {
        int index = WeightedPick.IndexAt(Rng.Value, CurrentProbabilities());
        if (index == WeightedPick.None)
        {
            Log.Error("We are in trouble here!!");
            return '?';
        }
        data[index].occurances++;
        totalOccurances++;
        return data[index].id;
    }

    List<float> CurrentProbabilities()
    {
        if (totalOccurances == 0) return data.ConvertAll(entry => entry.baseProbability);
        var corrected = data.ConvertAll(entry =>
            WeightedPick.Corrected(entry.baseProbability, entry.occurances / totalOccurances, pseudoMultiplier));
        WeightedPick.Divide(corrected, WeightedPick.Total(corrected));
        return corrected;
    }

    sealed record ProbabilityCase(char id, float baseProbability)
    {
        public float occurances;
    }
}
