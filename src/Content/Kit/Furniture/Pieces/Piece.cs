namespace Gigglewick.Content.Kit;

/// <summary>
/// Furniture with parts or spots that a scene can name. It stands for its <see cref="Root"/> wherever an object is wanted.
/// </summary>
public abstract record Piece(SceneObject Root)
{
    /// <summary>What a shot of it frames: all of it, but for a flex or a rod that it hangs by.</summary>
    public SceneObject Framed { get; init; } = Root;

    public static implicit operator SceneObject(Piece piece) => piece.Root;

    public static implicit operator Subject(Piece piece) => piece.Framed;
}
