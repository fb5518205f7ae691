/*
 * Turns a renderer's current state into triangles on the CPU, uploads them to one shared streaming
 * mesh and draws them with the given surface. Draw clears the shared geometry, lets the method for
 * the renderer's kind fill it, and stops if no indices came of it. Sprite masks take the same path
 * but write to the stencil buffer, which Clip later tests for sprites that ask for it, so
 * DrawMasks has to run before those sprites are drawn.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>Draws batches, ribbons, sprites and sprite masks, whose triangles are made anew for each picture.</summary>
sealed class EffectPainter(GpuDevice device) : IDisposable
{
    const float FullyOutlinedSize = 0.08f;

    static readonly Mesh Square = Shapes.Quad();

    readonly GpuMesh mesh = new(device);
    /// <summary>
    /// Scratch space, like the lists below: emptied before each use and kept between calls, so its
    /// contents mean nothing once a draw is over.
    /// </summary>
    readonly Geometry geometry = new();
    readonly List<Instance> instances = [];
    readonly List<(float Nearness, int Index)> order = [];
    readonly List<RibbonPoint> points = [];

    /// <param name="height">The picture's, in pixels.</param>
    public void Draw(Renderer renderer, Surface surface, in View view, int height)
    {
        geometry.Clear();
        if (renderer is BatchRenderer batch) AddInstances(batch, view, height);
        if (renderer is RibbonRenderer ribbon) AddRibbon(ribbon, view);
        if (renderer is SpriteRenderer { Sprite: { } sprite } shown) AddSprite(sprite, shown.Owner.LocalToWorld, shown.Color);
        if (geometry.Indices.Count == 0) return;

        // Sprites, ribbons and batches without a mesh are flat and can be seen from behind; only a
        // batch with a mesh keeps the surface's own setting.
        surface.IsTwoSided |= renderer is not BatchRenderer { Mesh: not null };
        Clip((renderer as SpriteRenderer)?.MaskInteraction ?? SpriteMaskInteraction.None);
        device.Use(surface, ShaderFeatures.None);
        mesh.Upload(geometry, BufferUsageARB.StreamDraw);
        mesh.Draw();
        Clip(SpriteMaskInteraction.None);

        // The outline pass draws the mesh uploaded above a second time, with the widths that
        // AddInstances stored per copy. Transparent surfaces get none.
        if (surface.IsTransparent || renderer is not BatchRenderer { Mesh: not null, Outline: > 0 }) return;
        device.Use(surface, ShaderFeatures.Outline);
        // Drawn nearer than they are, the outlines of overlapping copies would speckle their neighbours.
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
        mesh.Draw();
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
    }

    /// <summary>Marks where the masks are opaque in the stencil buffer, for the sprites drawn after them; draws no colour.</summary>
    public void DrawMasks(List<SpriteMask> masks)
    {
        var gl = device.Gl;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(StencilFunction.Always, 1, 0xFF);
        // Writes the reference value 1 where a fragment survives, and leaves the stencil as it was
        // where one fails the depth test.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        foreach (var mask in masks)
        {
            geometry.Clear();
            AddSprite(mask.Sprite!, mask.Owner.LocalToWorld, Color.White);
            device.Use(Surface.Cutout(mask.Sprite!.Texture), ShaderFeatures.None);
            mesh.Upload(geometry, BufferUsageARB.StreamDraw);
            mesh.Draw();
        }
        gl.ColorMask(true, true, true, true);
        // Clip sets only the comparison, so the operations must be back at Keep, or sprites drawn
        // later would alter the mask they test against.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
        gl.Disable(EnableCap.StencilTest);
    }

    public void Dispose() => mesh.Dispose();

    void Clip(SpriteMaskInteraction interaction)
    {
        var gl = device.Gl;
        if (interaction == SpriteMaskInteraction.None)
        {
            gl.Disable(EnableCap.StencilTest);
            return;
        }
        gl.Enable(EnableCap.StencilTest);
        gl.StencilFunc(interaction == SpriteMaskInteraction.VisibleInsideMask ? StencilFunction.Equal : StencilFunction.Notequal, 1, 0xFF);
    }

    /// <summary>The sprite's rectangle of its texture, stretched over its place in the world.</summary>
    void AddSprite(WorldSprite sprite, in Matrix4x4 pose, Color color)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        sprite.GetCorners(pose, corners);
        var size = new Vector2(MathF.Max(1, sprite.Texture.Width), MathF.Max(1, sprite.Texture.Height));
        // Pixels to texture coordinates: in a texture 64 wide, a rectangle from 16 to 32 runs from
        // 0.25 to 0.5.
        var (min, max) = (sprite.Rect.Min / size, sprite.Rect.Max / size);
        var normal = Vector3.Cross(corners[1] - corners[0], corners[3] - corners[0]).Normalized;
        Span<Vector2> uvs = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        int first = geometry.Vertices.Count;
        for (int i = 0; i < 4; i++) geometry.Vertices.Add(new(new(corners[i], -normal, uvs[i]), color.ToVector(), 0));
        // Two triangles that share the diagonal from corner 0 to corner 2, wound to match the
        // negated normal.
        geometry.Indices.AddRange(first, first + 2, first + 1, first, first + 3, first + 2);
    }

    /// <summary>Each copy in the coarsest version of the mesh that looks the same at its size on screen.</summary>
    void AddInstances(BatchRenderer batch, in View view, int height)
    {
        instances.Clear();
        order.Clear();
        batch.CollectInstances(instances);
        // Depth is negated so that the ascending sort puts the farthest copy first and nearer ones
        // are drawn over it. Copies of equal depth keep their collected order through the index.
        for (int i = 0; i < instances.Count; i++) order.Add((-view.DepthOf(instances[i].Position), i));
        order.Sort();

        var copy = SurfaceUniforms.Neutral;
        foreach (var (_, index) in order)
        {
            var instance = instances[index];
            // Without a mesh the square takes the view's rotation, so it faces the viewer and only
            // rolls. A mesh's own rotation is normalised because a quaternion of another length
            // would distort the pose.
            var turn = batch.Mesh is null ? view.Rotation * Quaternion.Euler(0, 0, instance.Roll) : instance.Rotation.Normalized;
            var pose = Matrix4x4.CreateScale(instance.Scale) * Matrix4x4.CreateFromQuaternion(turn);
            copy.SetPose(pose with { Translation = instance.Position });
            copy.BaseColor = instance.Color.ToVector();
            // Small copies get a thinner outline: at a scale of 0.04 it is half the batch's width,
            // from 0.08 on the full width.
            copy.OutlineWidth = batch.Outline * Scalar.Clamp01(MathF.Abs(instance.Scale.X) / FullyOutlinedSize);
            var (mesh, scale) = (batch.Mesh ?? Square, Vector3.Abs(instance.Scale));
            float largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
            // An unevenly scaled copy is judged by its longest axis. At 100 pixels to a metre and
            // a largest scale of 0.5, one unit of the mesh covers 50 pixels, which decides the
            // version chosen.
            float pixelsPerMetre = view.PixelsPerMetre(Bounds.Around(instance.Position, mesh.Bounds.Size * largest), height);
            geometry.Add(Part.Coarsest(mesh, pixelsPerMetre * largest, out _), copy);
        }
    }

    /// <summary>The way across a corner, long enough to keep the width of the stretches on either side, within reason.</summary>
    static Vector3 Mitre(Vector3 before, Vector3 after)
    {
        var across = (before + after).Normalized;
        // At a right-angled bend both dot products are about 0.71, so the result is about 1.41
        // long. The floor of 0.4 limits it to 2.5, where a hairpin would otherwise shoot out a
        // long spike.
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
            // Where no direction can be found, as with points that coincide, the last usable one
            // carries on; before there is any, it is the view's right.
            if (across != Vector3.Zero) side = across;
            distance += into.Length();

            // Runs from 0 to 1 by point, not by length: five points give steps of 0.25. The lower
            // bound of 1 avoids dividing zero by zero for a single point, which adds no triangles.
            float along = i / MathF.Max(1, points.Count - 1);
            geometry.Vertices.Add(new(new(position - side * width / 2, toViewer, new(along, 1), new(distance, width)), color.ToVector(), 0));
            geometry.Vertices.Add(new(new(position + side * width / 2, toViewer, new(along, 0), new(distance, 0)), color.ToVector(), 0));
            if (i > 0) geometry.JoinLastPairs();
        }
    }
}
