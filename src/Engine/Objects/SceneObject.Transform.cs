namespace Gigglewick.Engine;

// Space is left-handed with y up and +z forward, in metres and degrees. Inactive objects can be read and moved.
// Zero scale is legal: an axis that a parent has flattened cannot be recovered, and comes out as 0 instead of NaN.
public sealed partial class SceneObject
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 localToWorld;
    bool poseIsCached;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition) InvalidatePose();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation) return;
            InvalidatePose();
            localRotation = value.Normalized;
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale) InvalidatePose();
            localScale = value;
        }
    }

    /// <summary>Applied z, x, y, and read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <inheritdoc cref="LocalEulerAngles"/>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along its own axes. Only approximate where a stretched parent skews a turned child.</summary>
    public Vector3 WorldScale
    {
        get => localScale * InheritedScale;
        set => LocalScale = Divide(value, InheritedScale, whereZero: localScale);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Right => Rotation * Vector3.Right;

    /// <summary>For row vectors, as everywhere in <c>System.Numerics</c>.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (poseIsCached) return localToWorld;
            var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            local.Translation = localPosition;
            localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
            poseIsCached = true;
            return localToWorld;
        }
    }

    /// <summary>Differs from its value at the last read of <see cref="LocalToWorld"/> if the object has moved since.</summary>
    public int PoseVersion { get; private set; }

    Vector3 InheritedScale
    {
        get
        {
            if (Parent is null) return Vector3.One;
            var (matrix, rotation, own) = (Parent.LocalToWorld, Rotation, localRotation);
            return new(Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ));

            float Along(Vector3 axis) => Vector3.Dot(Vector3.TransformNormal(own * axis, matrix), rotation * axis);
        }
    }

    /// <summary>From this object's space to the world's.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>From the world's space to this object's.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Divide(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, whereZero: Vector3.Zero);
    }

    /// <summary>Turns its forward axis to a world point. A point at its own position changes nothing.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction.Normalized != Vector3.Zero) Rotation = Quaternion.LookRotation(direction, up);
    }

    /// <summary>Turns it about its own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Quaternion.Euler(eulerAngles);

    /// <summary>Swings it about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    /// <summary>Sets the local position, for chaining while a scene is built.</summary>
    public SceneObject At(Vector3 position)
    {
        LocalPosition = position;
        return this;
    }

    /// <inheritdoc cref="At(Vector3)"/>
    public SceneObject At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Sets the local Euler angles, for chaining.</summary>
    public SceneObject Turned(float x = 0, float y = 0, float z = 0)
    {
        LocalEulerAngles = new(x, y, z);
        return this;
    }

    /// <summary>Sets the local scale, for chaining.</summary>
    public SceneObject Scaled(float x, float y, float z)
    {
        LocalScale = new(x, y, z);
        return this;
    }

    /// <inheritdoc cref="Scaled(float, float, float)"/>
    public SceneObject Scaled(float scale) => Scaled(scale, scale, scale);

    static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new Vector3(1e-12f)), whereZero, value / by);

    void InvalidatePose()
    {
        // A child's pose is only ever cached after its parent's, so below an uncached object there is nothing to do.
        if (!poseIsCached) return;
        poseIsCached = false;
        PoseVersion++;
        foreach (var child in children) child.InvalidatePose();
    }
}
