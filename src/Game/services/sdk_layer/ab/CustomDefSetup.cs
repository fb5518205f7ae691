namespace VemboSDK;

/// <summary>Names the analytics dimension that each group of one A/B value stands for.</summary>
public sealed class CustomDefSetup
{
    static readonly PerWorld<HardData<bool>?> reported = new();

    public ABtype type;
    public List<CustomDefinitionPairs> definitions = [];

    public static HardData<bool>? reportedCustomDimensions => reported.Value;

    public void CheckCustomDimensions(int value)
    {
        if (definitions.Count > 0) reported.Value ??= new("CUSTOM_DIM_SET", false);
    }
}

public sealed record CustomDefinitionPairs(int value, string customDefinition);
