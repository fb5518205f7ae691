namespace Gigglewick.Game.Levels;

/// <summary>Turns its object about its own up axis.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotSpeed;

    protected override void OnUpdate() => Owner.Rotate(new(0, rotSpeed * Time.Delta, 0));
}

/// <summary>Turns its object about its own forward axis, as rays behind a prize turn.</summary>
public sealed class RotatingRays : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 90;

    protected override void OnUpdate() => Owner.Rotate(new(0, 0, speed * Time.Delta));
}

/// <summary>A marker that the level-two scene may hold. It does nothing.</summary>
public sealed class CamPosLevelTwo : Component;
