namespace Gigglewick.Content.Kit;

/// <summary>A door in its frame, hinged on the left.</summary>
/// <param name="Leaf">Opens away from the camera. Its pivot is on the floor, so turning it about x fells it.</param>
/// <param name="Top">The middle of the leaf's upper edge, where a bucket would stand.</param>
/// <param name="Before">Where he stands to reach the knob from the camera's side.</param>
/// <param name="Behind">Where he stands on the far side, clear of its swing and facing the camera.</param>
public sealed record Door(
    SceneObject Root, MovingPart Leaf, SceneObject Knob, IReadOnlyList<SceneObject> Hinges, SceneObject Top,
    SceneObject Before, SceneObject Behind) : Piece(Root)
{
    public const float Width = 1.05f, Height = 2.15f;
}
