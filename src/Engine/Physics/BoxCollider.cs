/*
 * Makes a box of half-size Abs(Size) × scale / 2: 2 at scale 3 gives 3.
 */
namespace Gigglewick.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Volume ScaledBy(Vector3 scale) => new() { HalfSize = Vector3.Abs(Size) * scale / 2 };
}
