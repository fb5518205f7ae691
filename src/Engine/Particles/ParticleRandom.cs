namespace Gigglewick.Engine.Particles;

/// <summary>
/// One system's own random numbers, so that adding an effect to a scene never changes what <see cref="Rng"/> gives.
/// </summary>
struct ParticleRandom(uint seed)
{
    const uint GoldenRatio = 0x9E3779B9;

    static readonly PerWorld<uint> streams = new(() => (uint)World.Current.Options.Seed);

    uint state = seed;
    uint turn = seed;

    public static ParticleRandom NextStream() => new(Scramble(streams.Value += GoldenRatio));

    /// <summary>In [0, 1).</summary>
    public float Next() => Fraction(Scramble(state += GoldenRatio));

    /// <summary>In [-1, 1).</summary>
    public float NextSigned() => 2 * Next() - 1;

    /// <summary>In radians. Each falls into the widest gap left by those before it, so that even a few fan out evenly.</summary>
    public float NextBearing() => Fraction(turn += GoldenRatio) * MathF.Tau;

    static float Fraction(uint bits) => (bits >> 8) / (float)(1 << 24);

    static uint Scramble(uint bits)
    {
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return bits ^ (bits >> 16);
    }
}
