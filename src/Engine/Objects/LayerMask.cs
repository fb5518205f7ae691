namespace Gigglewick.Engine;

/// <summary>A set of the 32 layers, for cameras and ray casts.</summary>
public readonly record struct LayerMask(int Bits)
{
    public const int DefaultLayer = 0;
    public const int UILayer = 5;

    public static LayerMask All => new(~0);
    public static LayerMask None => default;

    /// <summary>The number of the layer "Default" or "UI"; null for any other name.</summary>
    public static int? LayerNamed(string name) => name switch { "Default" => DefaultLayer, "UI" => UILayer, _ => null };

    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;

    public LayerMask With(int layer) => new(Bits | (1 << layer));

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
