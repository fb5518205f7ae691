namespace Gigglewick.Engine;

/// <summary>
/// Critically damped smoothing: a spring that closes on its target in about the smooth time and never overshoots.
/// Call it once a frame, and keep the velocity between calls.
/// </summary>
public static class Smoothing
{
    public static Vector3 Damp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0) return current;
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);

        // The exact solution of x'' = -2wx' - w²x over one step, where x is the offset from the target.
        var offset = (current - target).ClampedTo(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        if (Vector3.Dot(target - current, next - target) <= 0) return next;
        velocity = Vector3.Zero;
        return target;
    }

    public static float Damp(
        float current, float target, ref float velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0, 0);
        var next = Damp(new Vector3(current, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Takes the short way round.</summary>
    public static float DampAngle(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        Damp(current, current + Scalar.DeltaAngle(current, target), ref velocity, smoothTime, deltaTime);
}
