namespace Gigglewick.Engine.Particles;

// Any of these may change while it plays. Lengths and speeds are for an object of scale 1, and follow its scale.
// A curve in a value of birth is read over the system's run; one in a drift over the particle's life.
public sealed partial class ParticleSystem
{
    /// <summary>Starts playing whenever its object becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>The seconds of one run.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; } = true;

    /// <summary>While off, the system plays on and nothing is born.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second. The first is born at once.</summary>
    public ParticleValue Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public int MaxParticles { get; set; } = 1000;
    public EmitterShape Shape { get; set; }

    /// <summary>Set it before playing.</summary>
    public ParticleSpace Space { get; set; }

    public ParticleValue Lifetime { get; set; } = 1;
    public ParticleValue Speed { get; set; }
    public ParticleValue Size { get; set; } = 0.1f;

    /// <summary>The turn at birth, in degrees.</summary>
    public ParticleValue Roll { get; set; }

    /// <summary>In degrees a second.</summary>
    public ParticleValue Spin { get; set; }

    /// <summary>The colour at birth.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Particles take these in turn, multiplied by <see cref="Color"/>.</summary>
    public Color[] Tints { get; set; } = [];

    /// <summary>The share of the earth's gravity. Below 0 particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows a particle: at 1 it keeps about a third of its speed after a second.</summary>
    public float Drag { get; set; }

    /// <summary>A velocity added all through a particle's life, along the axes of its <see cref="Space"/>.</summary>
    public ParticleValue DriftX { get; set; }

    /// <inheritdoc cref="DriftX"/>
    public ParticleValue DriftY { get; set; }

    /// <inheritdoc cref="DriftX"/>
    public ParticleValue DriftZ { get; set; }

    /// <summary>How far a particle weaves from side to side. Only its picture does.</summary>
    public float Sway { get; set; }

    /// <summary>The degrees a second at which local particles circle the emitter's forward axis. Only their pictures do.</summary>
    public float Orbit { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the size of every live particle.</summary>
    public float SizeMultiplier { get; set; } = 1;

    /// <summary>Multiplies the size of every live particle along its own axes.</summary>
    public Vector3 AxisMultipliers { get; set; } = Vector3.One;

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>A particle that faces its velocity is longer by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>
    /// While it is alive, world particles are thrown so as to reach it, wherever the emitter points, and end there.
    /// </summary>
    public SceneObject? Target { get; set; }

    /// <summary>The height of a level plane that stops world particles from above, or null for none.</summary>
    public float? Ground { get; set; }

    /// <summary>If set, <see cref="Ground"/> counts from this object's height instead of from 0.</summary>
    public SceneObject? GroundMarker { get; set; }

    public Landing Landing { get; set; }

    /// <summary>World particles die on solid colliders, and report them to each <see cref="IParticleHitListener"/>.</summary>
    public bool Collides { get; set; }
}
