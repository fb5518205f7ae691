namespace Gigglewick.Game.Toolkit;

/// <summary>A camera focus that tracks a character along the ground, at a steady height.</summary>
public sealed class PlayerFocusForCamera : Component
{
    public required SceneObject parent;
    public float yOffset = 1;
    public bool isFollowing;

    public void Follow() => isFollowing = true;

    public void UnFollow() => isFollowing = false;

    protected override void OnUpdate()
    {
        if (isFollowing) Owner.Position = parent.Position.WithY(yOffset);
    }
}
