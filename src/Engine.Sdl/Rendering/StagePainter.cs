namespace Gigglewick.Engine.Sdl;

/// <summary>Draws a stage from one view: shadows, solid surfaces, outlines, and then what is transparent from back to front.</summary>
sealed class StagePainter(GpuDevice device, int shadowSize) : IDisposable
{
    /// <summary>Beyond this distance outlines thin out with the things they surround.</summary>
    const float OutlineMaxDepth = 14;

    static readonly Sun UsualSun = new();

    readonly GL gl = device.Gl;
    readonly ShadowMap shadows = new(device, shadowSize);
    readonly EffectPainter effects = new(device);
    readonly List<Part> solid = [];
    readonly List<(float Depth, Part Part)> nearFirst = [];
    readonly List<(int Order, float Nearness, int Index)> blended = [];
    readonly List<SpriteMask> masks = [];

    /// <param name="background">Null to draw over what the target holds.</param>
    /// <param name="outlineWidth">As a share of the picture's height.</param>
    public void Draw(Stage stage, in View view, RenderTarget target, Color? background, float outlineWidth)
    {
        device.ResetState();
        ChooseVisible(stage, view);
        var uniforms = Light(view);
        uniforms.Outline = new(outlineWidth * 2 * view.HalfHeight, OutlineMaxDepth, 0, 0);
        device.Tally?.Begin("shadows");
        if (solid.Count + blended.Count > 0) shadows.Update(stage, solid, view, ref uniforms);
        FitToView(stage, view, target.Height);

        target.Bind();
        if (background is { } color) gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        device.Shaders.SetView(uniforms, Bending(view, ref uniforms));
        device.Tally?.Begin("solid");
        stage.Draw(solid, ShaderFeatures.None);
        HandOver();
        device.Tally?.Begin("outlines");
        stage.Draw(solid, ShaderFeatures.Outline);
        HandOver();
        device.Tally?.Begin("see-through and effects");
        DrawBlended(stage, view, target.Height);
        device.Tally?.End();
    }

    public void Dispose()
    {
        shadows.Dispose();
        effects.Dispose();
    }

    /// <summary>The world's bending, as its global keywords and curvature ask: about the camera, for this pass only.</summary>
    static ShaderFeatures Bending(in View view, ref ViewUniforms uniforms)
    {
        if (!ShaderGlobals.IsKeywordEnabled(ShaderGlobals.WorldBendingKeyword)) return ShaderFeatures.None;
        uniforms.Bend = new(view.Position, ShaderGlobals.GetGlobalFloat(ShaderGlobals.WorldBendCurvature, ShaderGlobals.UsualCurvature));
        return ShaderGlobals.IsKeywordEnabled(ShaderGlobals.BentShadingKeyword) ? ShaderFeatures.Bend | ShaderFeatures.BendShade : ShaderFeatures.Bend;
    }

    static ViewUniforms Light(in View view)
    {
        var sun = Sun.Current ?? UsualSun;
        var toSun = -(Sun.Current?.Owner.Forward ?? Sun.UsualDirection);
        return new()
        {
            ViewProjection = view.ViewProjection,
            ToSun = toSun,
            SunStrength = Scalar.Clamp01(sun.Intensity),
            SunColor = sun.Color.ToVector().AsVector3() * MathF.Max(1, sun.Intensity),
            SkyAmbient = sun.SkyAmbient.ToVector().AsVector3(),
            GroundAmbient = sun.GroundAmbient.ToVector().AsVector3(),
            Halfway = (toSun - view.Forward).Normalized,
            ShadowTint = RenderSettings.SubtractiveShadowColor.ToVector(),
        };
    }

    /// <summary>
    /// Blended things go by sorting order, which only sprites have, and then from back to front. Their indices count through the
    /// stage's parts and then its effects. Solid parts come nearest first, so that the depth test spares the pixels of what they
    /// hide, which a software driver would otherwise shade and paint over.
    /// </summary>
    void ChooseVisible(Stage stage, in View view)
    {
        solid.Clear();
        nearFirst.Clear();
        blended.Clear();
        for (int i = 0; i < stage.Parts.Count; i++)
        {
            var part = stage.Parts[i];
            if (!view.Layers.Contains(part.Renderer.Owner.Layer) || !view.Sees(part.Bounds)) continue;
            if (part.Surface.IsTransparent) blended.Add((0, -view.DepthOf(part.Bounds.Center), i));
            else nearFirst.Add((view.DepthOf(part.Bounds.Center), part));
        }
        nearFirst.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        foreach (var (_, part) in nearFirst) solid.Add(part);
        for (int i = 0; i < stage.Effects.Count; i++)
        {
            var (renderer, surface) = stage.Effects[i];
            if (!view.Layers.Contains(renderer.Owner.Layer)) continue;
            var centre = renderer.Bounds is { IsEmpty: false } bounds ? bounds.Center : renderer.Owner.Position;
            int order = (renderer as SpriteRenderer)?.SortingOrder ?? 0;
            blended.Add((order, surface.IsTransparent ? -view.DepthOf(centre) : float.MinValue, stage.Parts.Count + i));
        }
        blended.Sort();
        masks.Clear();
        foreach (var mask in stage.Masks)
        {
            if (view.Layers.Contains(mask.Owner.Layer)) masks.Add(mask);
        }
    }

    /// <summary>
    /// A software driver sets up triangles on this thread and shades them on its others, but only once they are handed over, which
    /// otherwise happens when the picture is read. Handed over pass by pass, the solid pass is shaded while the outlines and the
    /// rest are set up.
    /// </summary>
    void HandOver()
    {
        if (device.IsSoftware) gl.Flush();
    }

    /// <summary>Each part in view gets the coarsest copy of its mesh that looks the same there, after the shadows chose theirs.</summary>
    void FitToView(Stage stage, in View view, int height)
    {
        foreach (var part in solid) part.Fit(view.PixelsPerMetre(part.Bounds, height));
        foreach (var (_, _, index) in blended)
        {
            if (index < stage.Parts.Count) stage.Parts[index].Fit(view.PixelsPerMetre(stage.Parts[index].Bounds, height));
        }
    }

    void DrawBlended(Stage stage, in View view, int height)
    {
        gl.Enable(EnableCap.Blend);
        // Lets a label lie flush on the surface that it decorates.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        if (masks.Count > 0) effects.DrawMasks(masks);
        foreach (var (_, _, index) in blended)
        {
            if (index < stage.Parts.Count)
            {
                gl.DepthMask(false);
                stage.Draw(stage.Parts[index], ShaderFeatures.None);
                continue;
            }
            var (renderer, surface) = stage.Effects[index - stage.Parts.Count];
            gl.DepthMask(!surface.IsTransparent);
            effects.Draw(renderer, surface, view, height);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
