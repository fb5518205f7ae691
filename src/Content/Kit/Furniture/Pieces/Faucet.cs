namespace Gigglewick.Content.Kit;

/// <summary>A tap or a shower.</summary>
/// <param name="Spout">Where the water comes out, along its +z.</param>
public sealed record Faucet(SceneObject Root, MovingPart Handle, SceneObject Spout) : Piece(Root);
