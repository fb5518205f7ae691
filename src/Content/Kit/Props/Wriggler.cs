namespace Gigglewick.Content.Kit;

/// <summary>Drops its object from wherever it is spawned onto some point of a low heap, and lets it squirm there.</summary>
/// <param name="heap">The top of the heap, in world space.</param>
public sealed class Wriggler(Vector3 heap, float radius) : Component
{
    const float FallSeconds = 0.4f, Slope = 0.55f, SwayDegrees = 18, SwaysPerSecond = 2.5f;

    Vector3 from, to;
    float age, yaw;

    protected override void OnStart()
    {
        float outwards = radius * MathF.Sqrt(Rng.Range(0f, 1f));
        (from, yaw) = (Owner.Position, Rng.Range(-70f, 70f));
        to = heap + Quaternion.Euler(0, Rng.Range(0f, 360f), 0) * new Vector3(0, -Slope * outwards, outwards);
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        float sway = SwayDegrees * float.SinPi(2 * SwaysPerSecond * age);
        Owner.Position = Vector3.Lerp(from, to, Ease.InQuad.Apply(age / FallSeconds));
        Owner.Rotation = Quaternion.Euler(0, yaw + sway, sway);
    }
}
