using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The plain parts that keep still, as one mesh in world space. Each keeps its own run of triangles, so a part that is hidden,
/// out of view or changed is simply left out, and nothing has to be rebuilt for it. Each also keeps a run for every coarser copy
/// of its mesh, after all the finer ones, so that whichever copy a view chooses is there to draw.
/// </summary>
/// <param name="features">What the shader does for all of them besides colouring them by their vertices, such as leaving them unlit.</param>
/// <param name="twoSided">Whether they are all sheets seen from both sides, or all solids.</param>
sealed class MergedMesh(GpuDevice device, ShaderFeatures features = ShaderFeatures.None, bool twoSided = false) : IDisposable
{
    /// <summary>Fewer newcomers than this are cheaper to draw one by one than to rebuild for.</summary>
    const int WorthMerging = 16;

    readonly GpuMesh mesh = new(device);
    readonly List<(Part Part, int Level, int First, int Count)> runs = [];
    readonly List<nint> firsts = [];
    readonly List<uint> counts = [];
    int partCount;

    public void Update(List<Part> parts)
    {
        int merged = 0, waiting = 0;
        foreach (var part in parts)
        {
            // The other merged meshes' parts have other switches.
            if (part.IsMerged) merged += part.Surface.IsPlainWith(features, twoSided) ? 1 : 0;
            else if (CanMerge(part)) waiting++;
        }
        if (waiting >= WorthMerging + merged / 8 || merged < partCount / 4) Rebuild(parts);
    }

    /// <summary>Draws the queued parts, each at its <see cref="Part.Level"/>, neighbours in one call.</summary>
    public void DrawQueued(ShaderFeatures pass)
    {
        if (runs.Count == 0) return;
        device.Use(Surface.Plain with { Features = features, IsTwoSided = twoSided }, pass);
        firsts.Clear();
        counts.Clear();
        int start = 0, end = 0;
        foreach (var (part, level, first, count) in runs)
        {
            if (!part.IsQueued || part.Level != level) continue;
            if (first != end)
            {
                Add(start, end);
                start = first;
            }
            end = first + count;
        }
        Add(start, end);
        mesh.Draw(CollectionsMarshal.AsSpan(firsts), CollectionsMarshal.AsSpan(counts));
        foreach (var (part, level, _, _) in runs)
        {
            if (level == 0) part.IsQueued = false;
        }
    }

    public void Dispose() => mesh.Dispose();

    void Add(int start, int end)
    {
        if (end == start) return;
        firsts.Add(start * sizeof(int));
        counts.Add((uint)(end - start));
    }

    bool CanMerge(Part part) => part.IsStill && part.Surface.IsPlainWith(features, twoSided);

    void Rebuild(List<Part> parts)
    {
        runs.ForEach(run => run.Part.IsMerged = false);
        runs.Clear();
        var geometry = new Geometry();
        // Grouped by the passes that want them. Rugs, floors and walls go last, when the depth test spares most of their pixels.
        // Within a pass, what is near the camera goes first, so that the depth test spares the pixels of what it hides, which a
        // software driver would otherwise shade and then paint over.
        var eye = Camera.Main is { } camera ? camera.Owner.Position : Vector3.Zero;
        var chosen = parts.Where(CanMerge)
            .OrderBy(part => (part.IsBackdrop, !part.HasOutline, !part.CastsShadow,
                part.HasOutline ? Vector3.Distance(eye, part.Bounds.Center) : part.Bounds.Size.Length()))
            .ToList();
        var levels = chosen.ConvertAll(part => part.Levels().ToList());
        geometry.Vertices.Capacity = levels.Sum(copies => copies.Sum(copy => copy.Vertices.Length));
        geometry.Indices.Capacity = levels.Sum(copies => copies.Sum(copy => copy.Indices.Length));
        for (int level = 0; levels.Exists(copies => copies.Count > level); level++)
        {
            for (int i = 0; i < chosen.Count; i++)
            {
                if (level >= levels[i].Count) continue;
                int first = geometry.Indices.Count;
                geometry.Add(levels[i][level], chosen[i].Surface.Uniforms);
                runs.Add((chosen[i], level, first, geometry.Indices.Count - first));
            }
        }
        chosen.ForEach(part => part.IsMerged = true);
        partCount = chosen.Count;
        mesh.Upload(geometry);
    }
}
