namespace Gigglewick.Content.Kit;

/// <summary>A cupboard, a chest of drawers or a fridge.</summary>
/// <param name="Fronts">Its doors from the left, or its drawers from the top.</param>
/// <param name="Inside">The floor of the space behind the first front. In a drawer it slides along.</param>
public sealed record Cabinet(SceneObject Root, SceneObject Top, IReadOnlyList<MovingPart> Fronts, SceneObject Inside) : Piece(Root);
