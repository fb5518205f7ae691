/*
 * Keeps what one OpenGL context needs to draw surfaces: shader variants, two samplers, and caches
 * that upload a mesh or an image when it is first looked up. ResetState brings the context into a
 * known state, Use then picks the program, culling and textures for one surface, and the indexer
 * gives the mesh to draw. EndFrame ages both caches, so a mesh or texture taken from them belongs
 * to the cache and may be disposed there.
 */
namespace Gigglewick.Engine.Sdl;

/// <summary>One OpenGL context's shaders, meshes and pictures. They all end with the context.</summary>
sealed class GpuDevice
{
    const int MaxAnisotropy = 8;

    readonly ResourceCache<Mesh, GpuMesh> meshes;
    readonly ResourceCache<SKImage, GpuTexture> textures;
    /// <summary>
    /// Refilled by every Upload, so its contents only last until the next one.
    /// </summary>
    readonly Geometry scratch = new();
    readonly uint repeating, clamping;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        Shaders = new(gl);
        meshes = new(Upload);
        textures = new(image => new(gl, image));
        string driver = gl.GetStringS(StringName.Renderer);
        // Must be set before the samplers are made, because CreateSampler reads it.
        IsSoftware = Array.Exists(["llvmpipe", "softpipe", "software", "swiftshader", "basic render"],
            name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        (repeating, clamping) = (CreateSampler(GLEnum.Repeat), CreateSampler(GLEnum.ClampToEdge));
    }

    public GL Gl { get; }
    public ShaderLibrary Shaders { get; }

    /// <summary>The processor does the drawing, so every pixel counts.</summary>
    public bool IsSoftware { get; }

    public int ResourceCount => meshes.Count + textures.Count;

    /// <summary>Counts the work of the passes drawn while it is set.</summary>
    public DrawTally? Tally { get; set; }

    public GpuMesh this[Mesh mesh] => meshes[mesh];

    /// <summary>Undoes whatever painting the UI left switched on.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Blend);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With a buffer bound here, TexImage2D would take its pixel pointer for an offset into
        // that buffer.
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // A sampler object overrides the texture's own filtering, so one left on this unit would
        // change how the shadows are read.
        Gl.BindSampler(ShaderLibrary.ShadowUnit, 0);
    }

    /// <summary>Sets everything up for drawing a surface, or its outline or shadow if <paramref name="pass"/> says so.</summary>
    public void Use(in Surface surface, ShaderFeatures pass)
    {
        bool isShadow = pass == ShaderFeatures.Depth;
        // A shadow drops the surface's own features, so surfaces share one depth variant within a
        // pass and need no textures.
        Shaders.Use(isShadow ? pass : surface.Features | pass, surface.Uniforms);
        // Mirroring reverses the winding: a model scaled by (-1, 1, 1) has a negative determinant,
        // and its front faces turn counter-clockwise.
        Gl.FrontFace(surface.Uniforms.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        // An outline shows only its back faces, which is why it keeps culling even on a two-sided
        // surface: its front would cover the surface.
        Gl.CullFace(pass == ShaderFeatures.Outline ? TriangleFace.Front : TriangleFace.Back);
        if (surface.IsTwoSided && pass != ShaderFeatures.Outline) Gl.Disable(EnableCap.CullFace);
        else Gl.Enable(EnableCap.CullFace);

        if (isShadow) return;
        if (surface.Pattern is { } pattern) Bind(ShaderLibrary.PatternUnit, pattern, surface.Repeats ? repeating : clamping);
        if (surface.Mask is { } mask) Bind(ShaderLibrary.MaskUnit, mask, repeating);
        if (surface.Underlay is { } underlay) Bind(ShaderLibrary.UnderlayUnit, underlay, repeating);
    }

    /// <inheritdoc cref="ResourceCache{TSource, TCopy}.EndFrame"/>
    public void EndFrame(int framesKept)
    {
        meshes.EndFrame(framesKept);
        textures.EndFrame(framesKept);
    }

    void Bind(int unit, SKImage image, uint sampler)
    {
        // Comes before the lookup below, which may upload a new texture and bind it to whichever
        // unit is active.
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, textures[image].Handle);
        Gl.BindSampler((uint)unit, sampler);
    }

    GpuMesh Upload(Mesh mesh)
    {
        scratch.Clear();
        // The neutral pose leaves the vertices in the mesh's own space, coloured white, so one
        // copy serves every surface that shows the mesh.
        scratch.Add(mesh, SurfaceUniforms.Neutral);
        var copy = new GpuMesh(this);
        copy.Upload(scratch);
        return copy;
    }

    uint CreateSampler(GLEnum wrap)
    {
        uint sampler = Gl.GenSampler();
        Gl.SamplerParameter(sampler, GLEnum.TextureWrapS, (int)wrap);
        Gl.SamplerParameter(sampler, GLEnum.TextureWrapT, (int)wrap);
        Gl.SamplerParameter(sampler, GLEnum.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // Without anisotropy, a floor seen at a slant would blur.
        if (!IsSoftware && Gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            Gl.SamplerParameter(sampler, GLEnum.TextureMaxAnisotropy, (float)MaxAnisotropy);
        else
            Gl.SamplerParameter(sampler, GLEnum.TextureLodBias, -0.75f);
        return sampler;
    }
}
