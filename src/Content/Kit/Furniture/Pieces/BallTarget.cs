namespace Gigglewick.Content.Kit;

/// <summary>A goal, a hoop or a net.</summary>
/// <param name="Aim">Where a ball should go.</param>
public sealed record BallTarget(SceneObject Root, SceneObject Aim) : Piece(Root);
