namespace Gigglewick.Content.Kit;

/// <summary>A board to write on, hung by its middle.</summary>
/// <param name="Surface">The middle of what is written on, facing out along its -z.</param>
/// <param name="Ledge">The middle of the ledge's top, where things lie.</param>
public sealed record Whiteboard(SceneObject Root, SceneObject Surface, SceneObject Ledge, SceneObject Shelf) : Piece(Root);
