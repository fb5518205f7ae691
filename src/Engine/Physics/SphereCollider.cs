namespace Gigglewick.Engine.Physics;

/// <summary>On a stretched object it stays round, and takes the largest of the three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Volume ScaledBy(Vector3 scale) =>
        new() { Radius = MathF.Abs(Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)) };
}
