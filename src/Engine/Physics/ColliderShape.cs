using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gigglewick.Engine.Physics;

/// <summary>A collider as the solver sees it, placed about its solver body's centre.</summary>
sealed class ColliderShape(Collider collider, Volume volume) : RigidBodyShape
{
    // The solver cannot find the way out of a shape without thickness.
    static readonly Vector3 ThinnestHalf = new(0.002f);

    readonly Volume solid = volume with { HalfSize = Vector3.Max(volume.HalfSize, ThinnestHalf - new Vector3(volume.Radius)) };

    public Collider Collider => collider;
    public Volume Volume => volume;

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);
}
