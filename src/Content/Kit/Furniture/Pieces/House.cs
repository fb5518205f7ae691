namespace Gigglewick.Content.Kit;

/// <summary>Its origin is the doorstep.</summary>
public sealed record House(SceneObject Root, Door Door) : Piece(Root)
{
    public const float Width = 5.6f;
}
