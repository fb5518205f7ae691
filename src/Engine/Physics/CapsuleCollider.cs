namespace Gigglewick.Engine.Physics;

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override Volume ScaledBy(Vector3 scale)
    {
        float radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Z);
        return new() { HalfSize = Vector3.Up * MathF.Max(0, Height * scale.Y / 2 - radius), Radius = radius };
    }
}
