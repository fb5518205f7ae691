namespace Gigglewick.Content.Kit;

/// <param name="Burners">On their top surfaces: front left, front right, back left, back right.</param>
/// <param name="Knobs">They turn about z.</param>
public sealed record Stove(SceneObject Root, IReadOnlyList<SceneObject> Burners, IReadOnlyList<SceneObject> Knobs, MovingPart Oven)
    : Piece(Root);
