namespace Gigglewick.Content.Kit;

/// <summary>Furniture with parts or spots that a scene can name. It stands for its <see cref="Root"/> wherever an object is wanted.</summary>
public abstract record Piece(SceneObject Root)
{
    public static implicit operator SceneObject(Piece piece) => piece.Root;

    public static implicit operator Subject(Piece piece) => piece.Root;
}
