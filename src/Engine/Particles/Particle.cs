namespace Gigglewick.Engine.Particles;

/// <summary>One live particle, in its system's space. How it looks is only worked out when it is drawn.</summary>
struct Particle
{
    public Vector3 Position, Velocity;
    public float Age, Lifetime;

    /// <summary>The emitter's scale when it was born, which every length and speed follows.</summary>
    public float Scale;

    /// <summary>Its own fixed number from 0 to 1, for whatever varies between particles all their life.</summary>
    public float Draw;

    public float Size, Roll, Spin;
    public Color Color;
    public Quaternion Rotation;
    public bool IsSplat;

    public readonly float Progress => Age / Lifetime;
}
