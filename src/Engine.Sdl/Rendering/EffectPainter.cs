namespace Gigglewick.Engine.Sdl;

/// <summary>Draws batches and ribbons, whose triangles are made anew for each picture.</summary>
sealed class EffectPainter(GpuDevice device) : IDisposable
{
    const float FullyOutlinedSize = 0.08f;

    static readonly Mesh Square = Shapes.Quad();

    readonly GpuMesh mesh = new(device);
    readonly Geometry geometry = new();
    readonly List<Instance> instances = [];
    readonly List<(float Nearness, int Index)> order = [];
    readonly List<RibbonPoint> points = [];

    public void Draw(Renderer renderer, Surface surface, in View view)
    {
        geometry.Clear();
        if (renderer is BatchRenderer batch) AddInstances(batch, view);
        if (renderer is RibbonRenderer ribbon) AddRibbon(ribbon, view);
        if (geometry.Indices.Count == 0) return;

        surface.IsTwoSided |= renderer is not BatchRenderer { Mesh: not null };
        device.Use(surface, ShaderFeatures.None);
        mesh.Upload(geometry, BufferUsageARB.StreamDraw);
        mesh.Draw();

        if (surface.IsTransparent || renderer is not BatchRenderer { Mesh: not null, Outline: > 0 }) return;
        device.Use(surface, ShaderFeatures.Outline);
        // Drawn nearer than they are, the outlines of overlapping copies would speckle their neighbours.
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        mesh.Draw();
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose() => mesh.Dispose();

    void AddInstances(BatchRenderer batch, in View view)
    {
        instances.Clear();
        order.Clear();
        batch.CollectInstances(instances);
        for (int i = 0; i < instances.Count; i++) order.Add((-view.DepthOf(instances[i].Position), i));
        order.Sort();

        var copy = SurfaceUniforms.Neutral;
        foreach (var (_, index) in order)
        {
            var instance = instances[index];
            var turn = batch.Mesh is null ? view.Rotation * Quaternion.Euler(0, 0, instance.Roll) : instance.Rotation.Normalized;
            var pose = Matrix4x4.CreateScale(instance.Scale) * Matrix4x4.CreateFromQuaternion(turn);
            copy.SetPose(pose with { Translation = instance.Position });
            copy.BaseColor = instance.Color.ToVector();
            copy.OutlineWidth = batch.Outline * Scalar.Clamp01(MathF.Abs(instance.Scale.X) / FullyOutlinedSize);
            geometry.Add(batch.Mesh ?? Square, copy);
        }
    }

    /// <summary>The way across a corner, long enough to keep the width of the stretches on either side, within reason.</summary>
    static Vector3 Mitre(Vector3 before, Vector3 after)
    {
        var across = (before + after).Normalized;
        return across / MathF.Max(0.4f, MathF.Max(Vector3.Dot(across, before), Vector3.Dot(across, after)));
    }

    /// <summary>The picture's width runs along the ribbon.</summary>
    void AddRibbon(RibbonRenderer ribbon, in View view)
    {
        points.Clear();
        ribbon.CollectPoints(points);
        var side = view.Rotation * Vector3.Right;
        float distance = 0;
        for (int i = 0; i < points.Count; i++)
        {
            var (position, width, color) = points[i];
            var into = position - points[Math.Max(i - 1, 0)].Position;
            var onward = points[Math.Min(i + 1, points.Count - 1)].Position - position;
            var toViewer = view.IsOrthographic ? -view.Forward : (view.Position - position).Normalized;
            var across = Mitre(Vector3.Cross(toViewer, into).Normalized, Vector3.Cross(toViewer, onward).Normalized);
            if (across != Vector3.Zero) side = across;
            distance += into.Length();

            float along = i / MathF.Max(1, points.Count - 1);
            geometry.Vertices.Add(new(new(position - side * width / 2, toViewer, new(along, 1), new(distance, width)), color.ToVector(), 0));
            geometry.Vertices.Add(new(new(position + side * width / 2, toViewer, new(along, 0), new(distance, 0)), color.ToVector(), 0));
            if (i > 0) geometry.JoinLastPairs();
        }
    }
}
