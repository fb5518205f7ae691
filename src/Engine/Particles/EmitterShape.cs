namespace Gigglewick.Engine.Particles;

/// <summary>
/// Where particles are born and which way they leave, about the emitter's forward axis. The default is a straight jet.
/// </summary>
public readonly record struct EmitterShape
{
    float NarrowestAngle { get; init; }
    float WidestAngle { get; init; }
    float DiscRadius { get; init; }
    float HeadStart { get; init; }
    Vector3 BoxSize { get; init; }

    /// <summary>Whether some particles leave backwards, so that it points nowhere.</summary>
    internal bool IsAllRound => WidestAngle > 90;

    /// <summary>From a disc, at up to this many degrees off the axis.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new() { WidestAngle = degrees, DiscRadius = radius };

    /// <summary>From a sphere's surface, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => new() { WidestAngle = 180, HeadStart = radius };

    /// <summary>From a circle, at exactly this many degrees off the axis: flat at 90, a crown below that.</summary>
    public static EmitterShape Ring(float radius = 0, float degrees = 90) =>
        new() { NarrowestAngle = degrees, WidestAngle = degrees, HeadStart = radius };

    /// <summary>From anywhere in a box, along the axis.</summary>
    public static EmitterShape Box(float x, float y, float z) => new() { BoxSize = new(x, y, z) };

    internal (Vector3 Position, Vector3 Direction) Sample(ref ParticleRandom random)
    {
        var (sin, cos) = MathF.SinCos(random.NextBearing());
        var outwards = new Vector3(cos, sin, 0);
        float share = random.Next();
        float along = float.Lerp(float.CosPi(NarrowestAngle / 180), float.CosPi(WidestAngle / 180), share);
        var direction = outwards * MathF.Sqrt(MathF.Max(0, 1 - along * along)) + Vector3.Forward * along;
        var inBox = BoxSize / 2 * new Vector3(random.NextSigned(), random.NextSigned(), random.NextSigned());
        return (outwards * DiscRadius * MathF.Sqrt(share) + direction * HeadStart + inBox, direction);
    }
}
