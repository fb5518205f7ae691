using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// Meshes by the measurements that made them, so that a scene's second load builds none. A mesh is found for as long as any
/// scene shows it; beyond that, those asked for last are kept within a budget of bytes, since a long session visits every level
/// and randomly sized shapes would pile up besides.
/// </summary>
static class ShapeCache
{
    /// <summary>Several levels' worth: a level's own shapes take one or two megabytes.</summary>
    const long Capacity = 12 << 20;

    [SharedByWorlds("Immutable meshes, each with the time it was last asked for.")]
    static readonly ConcurrentDictionary<Key, Entry> Meshes = new();

    [SharedByWorlds("Only ever taken, to trim the cache.")]
    static readonly Lock Trimming = new();

    [SharedByWorlds("Counts, atomically.")]
    static long asked, bytes;

    /// <summary>
    /// The coarsest copy of a shape is made with this share of its detail. Each copy has about half the triangles of the one before,
    /// or as near to that as saves some, and so about twice as deep facets.
    /// </summary>
    const float CoarsestDetail = 0.25f;

    const float DetailStep = 0.7071f;

    /// <summary>A coarser copy must save at least this share of the triangles to be worth drawing in place of the other.</summary>
    const float WorthCoarsening = 0.2f;

    /// <summary>The bytes of the meshes that are kept whether or not a scene shows them.</summary>
    public static long Bytes => Interlocked.Read(ref bytes);

    /// <param name="build">Makes the shape with a detail of 1, or less for a coarser copy.</param>
    public static Mesh Get(float[] measurements, Func<float, Mesh> build, [CallerMemberName] string kind = "")
    {
        var key = new Key(kind, measurements);
        long now = Interlocked.Increment(ref asked);
        while (true)
        {
            if (Meshes.TryGetValue(key, out var known) && known.Find() is { } found)
            {
                Keep(known, now);
                return found;
            }
            if (!Array.TrueForAll(measurements, float.IsFinite))
                throw new ArgumentException($"A measurement of this {kind} is not a number.");

            var mesh = Detailed(build, 1);
            var made = new Entry(mesh) { LastAsked = now };
            // Another thread may have made it meanwhile, and then that one is taken.
            if (Meshes.AddOrUpdate(key, made, (_, old) => old.Find() is null ? made : old) != made) continue;
            if (Interlocked.Add(ref bytes, made.Bytes) > Capacity) Trim();
            return mesh;
        }
    }

    /// <summary>A copy of a shape, which knows how to make the next coarser one. Those are kept with the shape they stand in for.</summary>
    static Mesh Detailed(Func<float, Mesh> build, float detail) => Detailed(build, detail, build(detail));

    static Mesh Detailed(Func<float, Mesh> build, float detail, Mesh mesh)
    {
        if (detail * DetailStep < CoarsestDetail * 0.99f) return mesh;
        return mesh.WithCoarser(() =>
        {
            for (float coarser = detail * DetailStep; coarser >= CoarsestDetail * 0.99f; coarser *= DetailStep)
            {
                var coarse = build(coarser);
                if (coarse.TriangleCount <= mesh.TriangleCount * (1 - WorthCoarsening)) return Detailed(build, coarser, coarse);
            }
            return null;
        });
    }

    static void Keep(Entry entry, long now)
    {
        entry.LastAsked = now;
        if (entry.Hold() && Interlocked.Add(ref bytes, entry.Bytes) > Capacity) Trim();
    }

    /// <summary>Lets go of the meshes asked for longest ago, down to three quarters of the budget, and forgets those that are gone.</summary>
    static void Trim()
    {
        lock (Trimming)
        {
            if (Bytes <= Capacity) return;
            // The dictionary's own snapshot: other threads go on adding while this one trims.
            foreach (var (_, entry) in Meshes.ToArray().OrderBy(pair => pair.Value.LastAsked))
            {
                if (Bytes <= Capacity / 4 * 3) break;
                if (entry.Release()) Interlocked.Add(ref bytes, -entry.Bytes);
            }
            foreach (var (key, entry) in Meshes)
            {
                if (entry.Find() is null) Meshes.TryRemove(new KeyValuePair<Key, Entry>(key, entry));
            }
        }
    }

    /// <summary>A mesh, held for the budget or only for as long as something else holds it.</summary>
    sealed class Entry(Mesh mesh)
    {
        readonly WeakReference<Mesh> shown = new(mesh);
        Mesh? held = mesh;
        long lastAsked;

        public long Bytes { get; } = (long)mesh.Vertices.Length * Unsafe.SizeOf<Vertex>() + (long)mesh.Indices.Length * sizeof(int);

        public long LastAsked
        {
            get => Interlocked.Read(ref lastAsked);
            set => Interlocked.Exchange(ref lastAsked, value);
        }

        public Mesh? Find() => Volatile.Read(ref held) ?? (shown.TryGetTarget(out var mesh) ? mesh : null);

        /// <returns>Whether it was not held before.</returns>
        public bool Hold() => Find() is { } mesh && Interlocked.CompareExchange(ref held, mesh, null) is null;

        /// <returns>Whether it was held before.</returns>
        public bool Release() => Interlocked.Exchange(ref held, null) is not null;
    }

    readonly record struct Key(string Kind, float[] Measurements)
    {
        public bool Equals(Key other) => Kind == other.Kind && Measurements.AsSpan().SequenceEqual(other.Measurements);

        public override int GetHashCode() => Measurements.Aggregate(Kind.GetHashCode(), HashCode.Combine);
    }
}
