namespace Gigglewick.Content.Kit;

/// <summary>A little parade float: a decorated box on two wheels under its rear, with a tow rope's hitch behind.</summary>
/// <param name="Body">Everything but the wheels; it tips back about the axle when the wheels go.</param>
/// <param name="Axle">The middle of its axle, where the wheels go, one to each side along z.</param>
/// <param name="Hitch">At the back, where a tow rope is tied.</param>
public sealed record ParadeFloat(SceneObject Root, SceneObject Body, SceneObject Axle, SceneObject Hitch) : Piece(Root)
{
    /// <summary>From the axle out to each wheel.</summary>
    public const float Track = 0.62f;
}
