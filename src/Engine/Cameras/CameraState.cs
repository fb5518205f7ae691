namespace Gigglewick.Engine.Motion;

/// <summary>What a virtual camera would show, in world space.</summary>
public record struct CameraState(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraState Lerp(CameraState from, CameraState to, float t)
    {
        var rotation = Quaternion.Slerp(from.Rotation, to.Rotation, t);

        // The shortest turn between two level cameras tilts the horizon on the way.
        var up = Vector3.Lerp(from.Horizon, to.Horizon, t);
        return new(
            Vector3.Lerp(from.Position, to.Position, t),
            t is > 0 and < 1 && IsClearOfPoles(from) && IsClearOfPoles(to) ? Levelled(rotation, up) : rotation,
            float.Lerp(from.FieldOfView, to.FieldOfView, t));
    }

    /// <summary>The picture's up, as a camera without roll that looks the same way sees it.</summary>
    readonly Vector3 Horizon => Quaternion.Conjugate(Quaternion.LookRotation(Rotation * Vector3.Forward)) * Rotation * Vector3.Up;

    static bool IsClearOfPoles(CameraState state) => MathF.Abs((state.Rotation * Vector3.Forward).Y) < 0.99f;

    static Quaternion Levelled(Quaternion rotation, Vector3 horizon) =>
        Quaternion.LookRotation(rotation * Vector3.Forward) * Quaternion.LookRotation(Vector3.Forward, horizon);
}
