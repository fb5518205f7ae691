namespace Gigglewick.Content.Kit;

/// <param name="Runner">Where he stands on the belt.</param>
/// <param name="Slats">The marks on the belt. Slide them along z by <see cref="SlatPitch"/>, over and over, and it runs.</param>
public sealed record Treadmill(SceneObject Root, SceneObject Runner, SceneObject Slats, SceneObject Console) : Piece(Root)
{
    public const float SlatPitch = 0.2f;
}
