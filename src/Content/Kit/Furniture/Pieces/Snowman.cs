namespace Gigglewick.Content.Kit;

/// <summary>A snowman, whose head and hat sit on their own.</summary>
public sealed record Snowman(SceneObject Root, SceneObject Head) : Piece(Root);
