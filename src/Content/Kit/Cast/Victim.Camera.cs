namespace Gigglewick.Content.Kit;

public sealed partial class Victim
{
    /// <summary>
    /// A point that scripts switch to tracking him along the ground, at a steady height, for camera stops that frame him on the move.
    /// It starts where he stands, so a stop that looks at it before it first tracks still finds him.
    /// </summary>
    public SceneObject FocusForCamera(float height = 1.1f)
    {
        var focus = new SceneObject("His focus") { Position = Body.Position.WithY(height) };
        focus.Add(new PlayerFocusForCamera { parent = Body, yOffset = height });
        return focus;
    }
}
