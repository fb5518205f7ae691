namespace Gigglewick.Content.Kit;

/// <summary>A bed with its foot towards the camera. It also stands for its <see cref="Bed"/>.</summary>
/// <param name="Edge">For sitting on its right side.</param>
public sealed record Bedstead(SceneObject Root, Bed Bed, Seat Edge, SceneObject Pillow, SceneObject Blanket) : Piece(Root)
{
    public static implicit operator Bed(Bedstead bedstead) => bedstead.Bed;
}
