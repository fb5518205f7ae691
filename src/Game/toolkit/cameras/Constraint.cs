namespace com.embervale.Camera;

/// <summary>The axes on which the rig's focus point is pinned to the focus offset's own coordinate.</summary>
public record struct Constraint(bool x = false, bool y = false, bool z = false)
{
    public readonly Vector3 Pin(Vector3 point, Vector3 to) => new(x ? to.X : point.X, y ? to.Y : point.Y, z ? to.Z : point.Z);
}
