namespace Gigglewick.Content.Kit;

/// <summary>A hole of a crazy-golf course: a round green with a low rim, the cup in its middle and a flag beside it.</summary>
/// <param name="Cup">The mouth of the cup, level with the green.</param>
/// <param name="Tee">Where he stands to putt, facing the cup.</param>
public sealed record GolfHole(SceneObject Root, SceneObject Cup, SceneObject Flag, SceneObject Tee) : Piece(Root);
