namespace Gigglewick.Engine.Sdl;

/// <summary>
/// The sun's view of the set, twice side by side: finely around the subject and coarsely far around it.
/// What keeps still is drawn into a second map only when it changes, and copied from there: all of it when it has changed, and
/// otherwise only where things that move were drawn over it, last time or this.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Texels along a side: what a software driver can afford, and what a graphics card can.</summary>
    public const int CoarseSize = 1024, FineSize = 2048;

    const float MinRadius = 1.5f, RadiusPerHalfHeight = 1.9f, FarRadiusFactor = 4, LiftInTexels = 1.6f;

    readonly GpuDevice device;
    readonly GL gl;
    readonly int size;
    readonly (uint Framebuffer, uint Texture) still, whole;
    readonly ShadowRegion near = new(0), far = new(1);
    readonly List<Part> stillCasters = [], movingCasters = [];

    public ShadowMap(GpuDevice device, int size)
    {
        (this.device, gl, this.size) = (device, device.Gl, size);
        (still, whole) = (CreateMap(), CreateMap());
    }

    /// <summary>Brings the map up to date for a view, binds it, and tells the shader how to read it.</summary>
    public void Update(Stage stage, List<Part> visible, in View view, ref ViewUniforms uniforms)
    {
        float distance = SubjectDistance(visible, view);
        float halfHeight = view.HalfHeight * (view.IsOrthographic ? 1 : distance);
        float radius = MathF.Max(MinRadius, halfHeight * MathF.Max(1, view.Aspect * 0.8f) * RadiusPerHalfHeight);
        var subject = view.Position + view.Forward * distance;
        near.Fit(subject + view.Forward * radius * 0.15f, radius, -uniforms.ToSun, size);
        far.Fit(subject + view.Forward * radius * 2, radius * FarRadiusFactor, -uniforms.ToSun, size);

        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 4);
        Draw(near, stage, view.Layers);
        Draw(far, stage, view.Layers);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);

        gl.ActiveTexture(TextureUnit.Texture0 + ShaderLibrary.ShadowUnit);
        gl.BindTexture(TextureTarget.Texture2D, whole.Texture);
        (uniforms.ToNearShadow, uniforms.NearShadowLift) = (near.View.ViewProjection, near.TexelSize * LiftInTexels);
        (uniforms.ToFarShadow, uniforms.FarShadowLift) = (far.View.ViewProjection, far.TexelSize * LiftInTexels);
        uniforms.ShadowTexel = 1f / size;
        uniforms.ShadowEdge = size > CoarseSize ? 1 : 0.499f;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([still.Framebuffer, whole.Framebuffer]);
        gl.DeleteTextures([still.Texture, whole.Texture]);
    }

    /// <summary>The subject is the characters in view, or else the props; nearer ones count for more.</summary>
    static float SubjectDistance(List<Part> visible, in View view)
    {
        float weights = 0, nearness = 0;
        foreach (var part in visible)
        {
            float weight = part.Renderer.IsSkin ? 1 : part.IsBackdrop ? 1e-6f : 1e-3f;
            weights += weight;
            nearness += weight / MathF.Max(1, MathF.Abs(view.DepthOf(part.Bounds.Center)));
        }
        return nearness > 0 ? weights / nearness : 1;
    }

    void Draw(ShadowRegion region, Stage stage, LayerMask layers)
    {
        int signature = ChooseCasters(region, stage, layers);
        bool stillChanged = signature != region.StillSignature;
        int left = region.Column * size;
        gl.Viewport(left, 0, (uint)size, (uint)size);
        gl.Scissor(left, 0, (uint)size, (uint)size);
        device.Shaders.SetView(new() { ViewProjection = region.View.ViewProjection });
        if (stillChanged)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, still.Framebuffer);
            gl.Enable(EnableCap.ScissorTest);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.Disable(EnableCap.ScissorTest);
            stage.Draw(stillCasters, ShaderFeatures.Depth);
        }

        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, whole.Framebuffer);
        var moving = TexelsOf(movingCasters, region);
        var copied = stillChanged ? new TexelArea(0, 0, size, size) : moving.Union(region.MovingArea);
        if (!copied.IsEmpty)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
            gl.BlitFramebuffer(left + copied.Left, copied.Bottom, left + copied.Right, copied.Top,
                left + copied.Left, copied.Bottom, left + copied.Right, copied.Top, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        }
        stage.Draw(movingCasters, ShaderFeatures.Depth);
        (region.StillSignature, region.MovingArea) = (signature, moving);
    }

    /// <summary>The texels of a region that the parts may cover, with a margin for the rounding of their edges.</summary>
    TexelArea TexelsOf(List<Part> parts, ShadowRegion region)
    {
        const int Margin = 2;
        var area = TexelArea.None;
        foreach (var part in parts)
        {
            var seen = part.Bounds.Transformed(region.View.ViewProjection);
            var (from, to) = ((seen.Min.AsVector2() + Vector2.One) / 2 * size, (seen.Max.AsVector2() + Vector2.One) / 2 * size);
            area = area.Union(new(
                Math.Clamp((int)MathF.Floor(from.X) - Margin, 0, size), Math.Clamp((int)MathF.Floor(from.Y) - Margin, 0, size),
                Math.Clamp((int)MathF.Ceiling(to.X) + Margin, 0, size), Math.Clamp((int)MathF.Ceiling(to.Y) + Margin, 0, size)));
        }
        return area;
    }

    /// <returns>A number that changes when the still casters or the region do.</returns>
    int ChooseCasters(ShadowRegion region, Stage stage, LayerMask layers)
    {
        stillCasters.Clear();
        movingCasters.Clear();
        var signature = new HashCode();
        signature.Add(region.View.ViewProjection);
        foreach (var part in stage.Parts)
        {
            if (!part.CastsShadow || !layers.Contains(part.Renderer.Owner.Layer) || !region.View.Sees(part.Bounds)) continue;
            // A shadow is as sharp as the map's texels, whatever the camera sees.
            part.Fit(1 / region.TexelSize);
            if (part.IsStill && stage.Merges)
            {
                stillCasters.Add(part);
                signature.Add((part, part.Revision, part.Level));
            }
            else if (region == near || !near.Holds(part.Bounds))
            {
                movingCasters.Add(part);
            }
        }
        return signature.ToHashCode();
    }

    (uint Framebuffer, uint Texture) CreateMap()
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size * 2, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }
}
