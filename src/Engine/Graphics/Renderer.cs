namespace Gigglewick.Engine.Graphics;

/// <summary>Something that cameras draw while it is running.</summary>
public abstract class Renderer : Component
{
    [NotCloned] Material? own;

    /// <summary>What it is drawn with. Writing to it changes every renderer that shares it.</summary>
    public required Material SharedMaterial { get; set; }

    /// <summary>Its material, copied on first use so that writing to it changes this renderer alone.</summary>
    public Material OwnMaterial => SharedMaterial == own ? own : own = SharedMaterial = SharedMaterial.Copy();

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }
}
