namespace Gigglewick.Content.Kit;

/// <summary>A stepladder.</summary>
/// <param name="Step">Where he stands to reach the ceiling light, facing out.</param>
/// <param name="Tray">The shelf at its top, for a pot of paint.</param>
public sealed record Ladder(SceneObject Root, SceneObject Step, SceneObject Tray) : Piece(Root);
