namespace Gigglewick.Content.Kit;

/// <summary>A television or a monitor.</summary>
/// <param name="Screen">Unlit, with a material of its own: give that another texture to change the picture.</param>
public sealed record Display(SceneObject Root, MeshRenderer Screen) : Piece(Root);
