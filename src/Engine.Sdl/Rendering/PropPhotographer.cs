namespace Gigglewick.Engine.Sdl;

/// <summary>Takes the pictures of props for cards and shops. It may be asked in the middle of painting the UI.</summary>
/// <param name="enter">Makes the context current.</param>
/// <param name="leave">Tells the context's other users that its state has changed.</param>
sealed class PropPhotographer(GpuDevice device, Action enter, Action leave) : IPropPhotographer
{
    const int Samples = 4, ShadowSize = 512;
    const float OutlineWidth = 0.011f, Margin = 1.07f;

    /// <summary>
    /// Props are scaled to this many metres, so a pin gets as fine a shadow as a piano and neither passes for a backdrop.
    /// </summary>
    const float StudioSize = 1.6f;

    public SKImage Photograph(SceneObject subject, int size)
    {
        enter();
        device.ResetState();
        using var stage = new Stage(device);
        using var painter = new StagePainter(device, ShadowSize);
        using var sampled = new RenderTarget(device.Gl, size, size, Samples);
        using var resolved = new RenderTarget(device.Gl, size, size);

        var extent = Measure(subject).Size;
        subject.LocalScale *= StudioSize / MathF.Max(1e-4f, MathF.Max(extent.X, extent.Y));
        var bounds = Measure(subject);
        float distance = bounds.Extents.Z + 1;
        var view = new View(bounds.Center + Vector3.Back * distance, Quaternion.Identity, orthographic: true,
            StudioSize / 2 * Margin, aspect: 1, near: 0, far: 2 * distance);
        stage.Gather(subject);
        painter.Draw(stage, view, sampled, Color.Clear, OutlineWidth);
        sampled.CopyTo(resolved.Framebuffer);
        var picture = resolved.Read();
        leave();
        return picture;
    }

    /// <summary>By the vertices, since the boxes of tilted meshes are far too roomy.</summary>
    static Bounds Measure(SceneObject subject)
    {
        var bounds = Bounds.Empty;
        foreach (var renderer in subject.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            foreach (var vertex in renderer.Mesh.Vertices) bounds = bounds.Including(renderer.Owner.TransformPoint(vertex.Position));
        }
        return bounds;
    }
}
