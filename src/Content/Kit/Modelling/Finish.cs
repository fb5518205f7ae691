namespace Gigglewick.Content.Kit;

/// <summary>
/// The material and the outline of the shapes that are modelled below its object from now on. The nearest one counts.
/// </summary>
public sealed class Finish : Component
{
    /// <summary>Furniture's outline, thinner than that of characters and props.</summary>
    public const float Thin = 0.6f;

    public Material Material { get; init; } = new();

    /// <inheritdoc cref="MeshRenderer.Outline"/>
    public float? Outline { get; init; }
}
