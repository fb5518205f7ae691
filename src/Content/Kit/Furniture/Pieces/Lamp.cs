namespace Gigglewick.Content.Kit;

/// <param name="Bulb">Where its light comes from. It has a material of its own, so that it can glow.</param>
public sealed record Lamp(SceneObject Root, SceneObject Shade, MeshRenderer Bulb) : Piece(Root);
