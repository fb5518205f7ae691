namespace Gigglewick.Engine;

/// <summary>Quaternions in the engine's terms: degrees, and +z forward. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Each in [0, 360). Looking straight up or down, z is 0 and y holds the whole turn.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, up, right) = (rotation * Vector3.Forward, rotation * Vector3.Up, rotation * Vector3.Right);
                float level = float.Hypot(forward.X, forward.Z);
                float pitch = MathF.Atan2(-forward.Y, level);
                return level > 1e-4f
                    ? new(Wrap(pitch), Wrap(MathF.Atan2(forward.X, forward.Z)), Wrap(MathF.Atan2(right.Y, up.Y)))
                    : new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0);
            }
        }

        /// <summary>Each in (-180, 180].</summary>
        public Vector3 SignedEulerAngles => rotation.EulerAngles.AsSignedAngles();

        /// <summary>The identity when it is all zeros.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        /// <summary>Turns about z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians).Normalized;

        /// <summary>
        /// Points +z along <paramref name="forward"/> with +y as near to up as it can; the identity for a zero vector.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross((up ?? Vector3.Up).Normalized, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero) axis = (MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right).OnPlane(from);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Scalar.Clamp01(t));

        /// <summary>The normalised straight blend, which is faster in the middle than at the ends.</summary>
        public static Quaternion LerpClamped(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Quaternion.SlerpClamped(from, to, maxDegrees / angle) : to;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    // Rounding must not turn an angle of 0 into 359.9999.
    static float Wrap(float radians) => MathF.Abs(radians) < 2e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
}
