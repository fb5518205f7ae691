namespace Gigglewick.Content.Kit;

/// <summary>A hammock slung between two posts, his head to the left.</summary>
/// <param name="Sling">Hangs from the right post; turn it about z by <see cref="CutAngle"/> once the left rope is cut.</param>
/// <param name="LeftRope">The rope on the left post, where scissors cut it.</param>
public sealed record Hammock(SceneObject Root, Bed Bed, SceneObject Sling, SceneObject LeftRope) : Piece(Root)
{
    /// <summary>Degrees about z that bring the cut end of the sling down to the lawn.</summary>
    public const float CutAngle = 27;

    public static implicit operator Bed(Hammock hammock) => hammock.Bed;
}
