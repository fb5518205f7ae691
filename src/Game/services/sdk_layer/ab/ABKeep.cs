namespace VemboSDK;

/// <summary>Describes one A/B value and the choices that the debug panel offers for it.</summary>
[SharedByClones]
public sealed class ABKeep
{
    public string title = "";
    public ABtype ab_type;
    public bool disable_iOS;
    public bool disable_Android;
    public bool isVolatile;
    public List<ABDisplayDefinitions> displayDefinitions = [];

    /// <summary>The saved value, under the name of <see cref="ab_type"/>.</summary>
    public HardAB hardAB => field ??= new(ab_type, ab_type.ToString(), isVolatile);
}

public sealed record ABDisplayDefinitions(string value, string significance = "");
