using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Gigglewick.Engine.Graphics;

/// <summary>Meshes by the measurements that made them, so that a scene's second load builds none.</summary>
static class ShapeCache
{
    /// <summary>Randomly sized shapes would otherwise pile up for as long as the program runs.</summary>
    const int Capacity = 4096;

    [SharedByWorlds("Immutable meshes.")]
    static readonly ConcurrentDictionary<Key, Mesh> Meshes = new();

    public static Mesh Get(float[] measurements, Func<Mesh> build, [CallerMemberName] string kind = "")
    {
        var key = new Key(kind, measurements);
        if (Meshes.TryGetValue(key, out var mesh)) return mesh;
        if (!Array.TrueForAll(measurements, float.IsFinite))
            throw new ArgumentException($"A measurement of this {kind} is not a number.");
        if (Meshes.Count >= Capacity) Meshes.Clear();
        return Meshes.GetOrAdd(key, build());
    }

    readonly record struct Key(string Kind, float[] Measurements)
    {
        public bool Equals(Key other) => Kind == other.Kind && Measurements.AsSpan().SequenceEqual(other.Measurements);

        public override int GetHashCode() => Measurements.Aggregate(Kind.GetHashCode(), HashCode.Combine);
    }
}
