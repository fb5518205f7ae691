namespace Gigglewick.Content.Kit;

/// <param name="Rotor">Spins about its own y axis.</param>
/// <param name="BladeTop">On a blade that points at the camera.</param>
public sealed record Fan(SceneObject Root, SceneObject Rotor, SceneObject BladeTop) : Piece(Root);
