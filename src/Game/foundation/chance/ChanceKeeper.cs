/*
 * Builds a PseudoChancedList from the authored options in Init, which must run before Roll; each
 * roll then depends on the earlier ones.
 */
namespace ZELT;

/// <summary>A data asset that picks among templates, damping repeats.</summary>
[SharedByClones]
public sealed class ChanceKeeper
{
    public int pseudoSize = 10;
    public float pseudoStrength = 10;
    public List<ElementChance> options = [];

    public PseudoChancedList<SceneObject>? clist { get; private set; }

    /// <summary>Starts afresh from the options.</summary>
    public void Init()
    {
        clist = new();
        clist.Refresh(pseudoSize, pseudoStrength);
        foreach (var option in options) clist.Add(option.element, option.chance);
        // Must follow the last Add, since it divides by the sum of the weights: 1 and 3 become
        // 0.25 and 0.75.
        clist.Normalize();
    }

    public SceneObject? Roll()
    {
        if (clist is null) Log.Error("Chance Manager not initialized...");
        return clist?.Roll();
    }
}

public sealed record ElementChance(SceneObject element, float chance = 1);
