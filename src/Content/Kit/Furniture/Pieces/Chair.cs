namespace Gigglewick.Content.Kit;

/// <summary>Anything to sit on. It also stands for its <see cref="Seat"/>.</summary>
/// <param name="Cushion">What he sits on, to squash or swap.</param>
/// <param name="Back">Pivots where it meets the seat. Empty on a stool.</param>
/// <param name="Legs">Each pivots at its top.</param>
public sealed record Chair(SceneObject Root, Seat Seat, SceneObject Cushion, SceneObject Back, IReadOnlyList<SceneObject> Legs)
    : Piece(Root)
{
    public static implicit operator Seat(Chair chair) => chair.Seat;
}
