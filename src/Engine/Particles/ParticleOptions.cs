namespace Gigglewick.Engine.Particles;

/// <summary>A number of particles born at once, this many seconds into each run of a system.</summary>
public readonly record struct Burst(int Count, float Time = 0);

/// <summary>Whether particles, once born, are left behind by their emitter or carried with it.</summary>
public enum ParticleSpace { World, Local }

/// <summary>How a particle that is a mesh is turned. A billboard always faces the camera, and only rolls.</summary>
public enum ParticleFacing
{
    /// <summary>About an axis of its own.</summary>
    Tumbling,

    /// <summary>With +z along its flight. A billboard points its top that way.</summary>
    Velocity,

    /// <summary>As the emitter was when it was born.</summary>
    Emitter,

    /// <summary>As the main camera is, which suits flat shapes.</summary>
    Camera,
}

/// <summary>What a particle does when it falls to the ground.</summary>
public enum Landing { Vanish, Bounce, Splat }
