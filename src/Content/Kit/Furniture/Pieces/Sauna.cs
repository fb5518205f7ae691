namespace Gigglewick.Content.Kit;

/// <summary>A sauna cabin, open at the front.</summary>
/// <param name="Ceiling">Low enough for a jump to reach.</param>
public sealed record Sauna(SceneObject Root, Chair Bench, SceneObject Ceiling) : Piece(Root);
