namespace Gigglewick.Content.Kit;

/// <param name="Jumper">Where he stands on the mat.</param>
/// <param name="Mat">A funnel that is as deep as its y scale.</param>
public sealed record Trampoline(SceneObject Root, SceneObject Jumper, SceneObject Mat) : Piece(Root)
{
    public const float Height = 0.34f;

    /// <summary>The depth of the mat with nobody on it.</summary>
    public const float Taut = 0.01f;

    /// <summary>Pulls the middle of the mat down to a depth.</summary>
    public Clip Sags(float depth, float seconds, Ease ease) => Mat.Scales(new Vector3(1, depth, 1), seconds, ease);
}
