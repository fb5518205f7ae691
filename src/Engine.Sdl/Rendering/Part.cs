namespace Gigglewick.Engine.Sdl;

/// <summary>What is remembered of a mesh renderer from one picture to the next, in order to notice when it changes.</summary>
sealed class Part(MeshRenderer renderer)
{
    /// <summary>Pictures without a change after which something that moved counts as still again.</summary>
    const int SettlingFrames = 240;

    const float WallHeight = 2.4f, WallLength = 3.5f, WallThinness = 0.2f, StreetLength = 25;

    /// <summary>How far, in pixels, a coarser copy may stray from the shape it stands for: too little for anyone to see.</summary>
    public const float FacetTolerance = 1;

    Surface surface;
    Look look;
    int poseVersion = -1;
    long stillFrom;
    float scale;
    int level;

    public MeshRenderer Renderer => renderer;

    /// <summary>The renderer's own mesh.</summary>
    public Mesh Mesh => look.Mesh;

    /// <summary>What the pass under way draws: the <see cref="Mesh"/> or, <see cref="Level"/> steps down, a coarser copy of it.</summary>
    public Mesh Shown { get; private set; } = null!;

    public int Level => level;
    public ref readonly Surface Surface => ref surface;
    public Bounds Bounds { get; private set; }
    public bool HasOutline => surface.Uniforms.OutlineWidth > 0;
    public bool CastsShadow { get; private set; }
    public bool IsBackdrop { get; private set; }

    /// <summary>Scaled to a point, as things are before they pop up.</summary>
    public bool IsCollapsed => !(Bounds.Size.LengthSquared() > 1e-8f);

    /// <summary>Differs after every change.</summary>
    public int Revision { get; private set; }

    public long LastSeen { get; private set; }

    /// <summary>Everything counts as still until it is seen to change.</summary>
    public bool IsStill => LastSeen >= stillFrom;

    /// <summary>Its copy in the <see cref="MergedMesh"/> is up to date.</summary>
    public bool IsMerged { get; set; }

    /// <summary>Chosen for the pass that is being drawn, and left for the <see cref="MergedMesh"/> to draw.</summary>
    public bool IsQueued { get; set; }

    public void Refresh(long frame)
    {
        LastSeen = frame;
        var material = renderer.SharedMaterial;
        var now = new Look(renderer.Mesh, material, material.Version, material.Texture?.Version ?? 0, renderer.Tint, renderer.ShowThrough,
            renderer.Outline, renderer.CastsShadow, renderer.Region, renderer.Zone);
        if (now == look && renderer.Owner.PoseVersion == poseVersion) return;

        if (now != look) surface = Surface.Of(renderer);
        if (Revision++ > 0) stillFrom = frame + SettlingFrames;
        surface.Uniforms.SetPose(renderer.Owner.LocalToWorld);
        (look, poseVersion, IsMerged) = (now, renderer.Owner.PoseVersion, false);
        Bounds = renderer.Bounds;
        ref readonly var model = ref surface.Uniforms.Model;
        scale = MathF.Max(model.X.AsVector3().Length(), MathF.Max(model.Y.AsVector3().Length(), model.Z.AsVector3().Length()));
        (Shown, level) = (Mesh, 0);
        IsBackdrop = HasBackdropSize(Mesh.Bounds.Size, surface.Uniforms.Model);
        CastsShadow = look.CastsShadow ?? !(IsBackdrop || surface.IsTransparent || material.Unlit);
        // An outline is drawn with the back faces, and those of a mere sheet would be in plain view.
        bool isSheet = surface.IsTwoSided || Vector3.EqualsAny(Mesh.Bounds.Size, Vector3.Zero);
        surface.Uniforms.OutlineWidth = surface.IsTransparent || isSheet ? 0 : look.Outline ?? (IsBackdrop ? 0 : 1);
    }

    /// <summary>Chooses what to draw where a metre of the world measures this many pixels; see <see cref="Coarsest"/>.</summary>
    public void Fit(float pixelsPerMetre) => Shown = Coarsest(Mesh, pixelsPerMetre * scale, out level);

    /// <summary>
    /// The coarsest copy of a mesh whose facets stray no more than <see cref="FacetTolerance"/> where a metre of its own space measures
    /// this many pixels. A copy's facets are at least half again as deep as those of the next finer one, so a copy is made only where
    /// it may be chosen.
    /// </summary>
    /// <param name="level">How many steps down from the mesh itself.</param>
    public static Mesh Coarsest(Mesh mesh, float pixelsPerOwnMetre, out int level)
    {
        level = 0;
        while (mesh.Facet * 1.5f * pixelsPerOwnMetre <= FacetTolerance && mesh.Coarser is { } coarser
            && coarser.Facet * pixelsPerOwnMetre <= FacetTolerance)
            (mesh, level) = (coarser, level + 1);
        return mesh;
    }

    /// <summary>The copies from the mesh down to the coarsest.</summary>
    public IEnumerable<Mesh> Levels()
    {
        for (var mesh = Mesh; mesh is not null; mesh = mesh.Coarser) yield return mesh;
    }

    static bool HasBackdropSize(Vector3 size, in Matrix4x4 pose)
    {
        Span<float> sides = [size.X * pose.X.Length(), size.Y * pose.Y.Length(), size.Z * pose.Z.Length()];
        sides.Sort();
        return sides[2] >= StreetLength || (sides[2] >= WallLength && sides[1] >= WallHeight && sides[0] <= sides[1] * WallThinness);
    }

    readonly record struct Look(
        Mesh Mesh, Material Material, int MaterialVersion, int TextureVersion, Color Tint, float ShowThrough,
        float? Outline, bool? CastsShadow, SkinRegion Region, BodyZones Zone);
}
