namespace Gigglewick.Content.Kit;

/// <summary>A hut round a toilet. Its door starts open.</summary>
/// <param name="Walls">The front, with the door in it, and the two sides. Opened, they lie flat on the ground.</param>
/// <param name="Doorstep">Where he stands with his back to the toilet, ready to sit.</param>
public sealed record Outhouse(
    SceneObject Root, Toilet Toilet, MovingPart Door, IReadOnlyList<MovingPart> Walls, SceneObject Roof, SceneObject Doorstep)
    : Piece(Root);
