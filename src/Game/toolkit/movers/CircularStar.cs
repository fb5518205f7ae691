namespace Gigglewick.Game.Toolkit;

/// <summary>Spins its object.</summary>
public sealed class CircularStar : Component
{
    /// <summary>Degrees per second about its own axes.</summary>
    public Vector3 speed;

    protected override void OnUpdate() => Owner.Rotate(speed * Time.Delta);
}
