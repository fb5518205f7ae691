namespace Gigglewick.Content.Kit;

/// <summary>It starts with its lid up and its ring down, and also stands for its <see cref="Seat"/>.</summary>
/// <param name="Bowl">The middle of the rim, which is 0.46 m across.</param>
/// <param name="Before">Where he stands, facing it.</param>
public sealed record Toilet(
    SceneObject Root, Seat Seat, MovingPart Lid, MovingPart Ring, MovingPart Flush, SceneObject Bowl, SceneObject Water,
    SceneObject Before) : Piece(Root)
{
    public static implicit operator Seat(Toilet toilet) => toilet.Seat;
}
