namespace Gigglewick.Content.Kit;

/// <summary>Anything to put things on.</summary>
/// <param name="Top">The middle of its top surface.</param>
public sealed record Table(SceneObject Root, SceneObject Top) : Piece(Root);
