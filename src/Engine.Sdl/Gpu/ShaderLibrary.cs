/*
 * Builds shader programs for sets of features and feeds them their uniforms. SetView opens a pass
 * by storing its uniforms and features; each Use then adds those features to the surface's, links
 * the variant if it is new, and makes it current. Surface uniforms are sent on every Use, but view
 * uniforms only once per variant and pass, which the version numbers keep track of.
 */
using System.Runtime.InteropServices;

namespace Gigglewick.Engine.Sdl;

/// <summary>The shader's variants, each compiled when it is first needed.</summary>
sealed class ShaderLibrary(GL gl)
{
    public const int PatternUnit = 0, MaskUnit = 1, ShadowUnit = 2, UnderlayUnit = 3;

    readonly Dictionary<ShaderFeatures, Variant> variants = [];
    Variant? current;
    ViewUniforms view;
    ShaderFeatures viewFeatures;
    /// <summary>
    /// SetView raises this to at least 1 while a new variant starts at 0, so its first use in a
    /// pass sends the view.
    /// </summary>
    int viewVersion;

    /// <summary>Starts a pass. Others may have used the context since the last.</summary>
    /// <param name="features">Switches of the whole pass, such as the world's bending, added to every surface's.</param>
    public void SetView(in ViewUniforms uniforms, ShaderFeatures features = ShaderFeatures.None)
    {
        (view, viewFeatures) = (uniforms, features);
        viewVersion++;
        // Makes the next Use select its program again, even if it is the one used last.
        current = null;
    }

    public void Use(ShaderFeatures features, in SurfaceUniforms surface)
    {
        // Textured (1) with Outline (32) in a pass with Bend (128) gives 161, a variant of its
        // own.
        features |= viewFeatures;
        if (!variants.TryGetValue(features, out var variant)) variants[features] = variant = Link(features);
        if (variant != current) gl.UseProgram(variant.Program);
        // Uniforms belong to a program, and Uniform4 writes to the one in use, so this has to
        // follow UseProgram.
        if (variant.ViewVersion != viewVersion) Upload(variant.View, view);
        (current, variant.ViewVersion) = (variant, viewVersion);
        Upload(variant.Surface, surface);
    }

    /// <summary>
    /// Sends the struct's memory as an array of four-float vectors, so its size must be a multiple
    /// of 16 bytes and its field order is part of the shader's interface.
    /// </summary>
    void Upload<T>(int location, in T uniforms) where T : struct =>
        gl.Uniform4(location, MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in uniforms)));

    Variant Link(ShaderFeatures features)
    {
        var switches = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        // GLSL wants the version before anything else, so the switches follow it.
        string header = $"#version 330 core\n{string.Concat(switches)}";
        uint program = gl.CreateProgram();
        Attach(program, ShaderType.VertexShader, $"{header}#define VARYING out\n{Source("Common")}{Source("Vertex")}");
        Attach(program, ShaderType.FragmentShader, $"{header}#define VARYING in\n{Source("Common")}{Source("Fragment")}");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0) throw Rejected(gl.GetProgramInfoLog(program));

        gl.UseProgram(program);
        // The program keeps these units, so they are set once. A name that a variant lacks has
        // location -1, which OpenGL ignores.
        gl.Uniform1(gl.GetUniformLocation(program, "Pattern"), PatternUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "Mask"), MaskUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "Shadows"), ShadowUnit);
        gl.Uniform1(gl.GetUniformLocation(program, "UnderlayMask"), UnderlayUnit);
        return new(program, gl.GetUniformLocation(program, "View"), gl.GetUniformLocation(program, "Surface"));
    }

    void Attach(uint program, ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Rejected(gl.GetShaderInfoLog(shader));
        gl.AttachShader(program, shader);
        // Only marks the shader: it stays alive while it is attached to the program.
        gl.DeleteShader(shader);
    }

    static GraphicsUnavailableException Rejected(string log) => new("The graphics driver rejected the game's OpenGL 3.3 shader", log);

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(ShaderLibrary).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    sealed class Variant(uint program, int view, int surface)
    {
        public uint Program => program;
        public int View => view;
        public int Surface => surface;
        public int ViewVersion { get; set; }
    }
}
