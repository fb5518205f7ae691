namespace Gigglewick.Engine.Graphics;

/// <summary>
/// Draws a mesh at its object's pose. Whatever keeps still is merged for speed, and may yet be moved or changed at any time.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    /// <summary>Its own colour, which multiplies the material's. A skin keeps it whichever material the character wears.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>
    /// 1 is the outline of characters and props, about two pixels; 0 is none. Quads and transparent or two-sided surfaces have none.
    /// Left unset it is 1, except on backdrops: slabs the size of a wall, and anything the size of a street.
    /// </summary>
    public float? Outline { get; set; }

    /// <summary>
    /// Left unset, everything solid casts a shadow except backdrops (see <see cref="Outline"/>), which would shade the whole set.
    /// </summary>
    public bool? CastsShadow { get; set; }

    /// <summary>
    /// Part of a character's skin or clothes, which looks repaint; eyes and held props are not. True of anything with a region.
    /// </summary>
    public bool IsSkin
    {
        get => field || Region != SkinRegion.None;
        set;
    }

    /// <summary>Which pattern of the material covers its <see cref="Tint"/>, when the material has that pattern.</summary>
    public SkinRegion Region { get; set; }

    /// <summary>From 0 to 1, how far its <see cref="Tint"/> shows through its region's pattern: a flush under a painted skin.</summary>
    public float ShowThrough { get; set; }

    public BodyZones Zone { get; set; } = BodyZones.Other;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Owner.LocalToWorld);
}
