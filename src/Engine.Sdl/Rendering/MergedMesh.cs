namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The plain parts that keep still, as one mesh in world space. Each keeps its own run of triangles, so a part that is hidden,
/// out of view or changed is simply left out, and nothing has to be rebuilt for it.
/// </summary>
/// <param name="features">What the shader does for all of them besides colouring them by their vertices, such as leaving them unlit.</param>
/// <param name="twoSided">Whether they are all sheets seen from both sides, or all solids.</param>
sealed class MergedMesh(GpuDevice device, ShaderFeatures features = ShaderFeatures.None, bool twoSided = false) : IDisposable
{
    /// <summary>Fewer newcomers than this are cheaper to draw one by one than to rebuild for.</summary>
    const int WorthMerging = 16;

    readonly GpuMesh mesh = new(device);
    readonly List<(Part Part, int First, int Count)> runs = [];

    public void Update(List<Part> parts)
    {
        int merged = 0, waiting = 0;
        foreach (var part in parts)
        {
            // The other merged meshes' parts have other switches.
            if (part.IsMerged) merged += part.Surface.IsPlainWith(features, twoSided) ? 1 : 0;
            else if (CanMerge(part)) waiting++;
        }
        if (waiting >= WorthMerging + merged / 8 || merged < runs.Count / 4) Rebuild(parts);
    }

    /// <summary>Draws the queued parts, neighbours in one call.</summary>
    public void DrawQueued(ShaderFeatures pass)
    {
        if (runs.Count == 0) return;
        device.Use(Surface.Plain with { Features = features, IsTwoSided = twoSided }, pass);
        int start = 0, end = 0;
        foreach (var (part, first, count) in runs)
        {
            if (!part.IsQueued) continue;
            part.IsQueued = false;
            if (first != end)
            {
                mesh.Draw(start, end - start);
                start = first;
            }
            end = first + count;
        }
        mesh.Draw(start, end - start);
    }

    public void Dispose() => mesh.Dispose();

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
        geometry.Vertices.Capacity = chosen.Sum(part => part.Mesh.Vertices.Length);
        geometry.Indices.Capacity = chosen.Sum(part => part.Mesh.Indices.Length);
        foreach (var part in chosen)
        {
            int first = geometry.Indices.Count;
            geometry.Add(part.Mesh, part.Surface.Uniforms);
            runs.Add((part, first, geometry.Indices.Count - first));
            part.IsMerged = true;
        }
        mesh.Upload(geometry);
    }
}
