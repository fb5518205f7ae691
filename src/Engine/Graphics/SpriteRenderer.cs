using System.Diagnostics.CodeAnalysis;

namespace Gigglewick.Engine.Graphics;

/// <summary>
/// A rectangle of a texture to stand in the world: <see cref="Rect"/> is in the texture's pixels from its bottom left, and
/// <see cref="Pivot"/>, from (0, 0) at the rectangle's bottom left to (1, 1) at its top right, is the point that sits on its object.
/// </summary>
/// <param name="PixelsPerUnit">How many of its pixels make a metre.</param>
[SharedByClones]
public sealed record WorldSprite(Texture Texture, Rect Rect, Vector2 Pivot, float PixelsPerUnit)
{
    /// <summary>The whole texture, centred, a hundred pixels to the metre.</summary>
    public WorldSprite(Texture texture) : this(texture, new(0, 0, texture.Width, texture.Height), new(0.5f, 0.5f), 100) { }

    /// <summary>In metres on its object's x and y axes.</summary>
    public Vector2 Size => PixelsPerUnit > 0 ? Rect.Size / PixelsPerUnit : Vector2.Zero;

    /// <summary>Its rectangle in its object's space, before the object's scale.</summary>
    public Rect Local => new(-Pivot * Size, Size);

    /// <summary>Its rectangle's corners placed by a pose, from the bottom left anticlockwise as seen from the front.</summary>
    public void GetCorners(in Matrix4x4 pose, Span<Vector3> corners)
    {
        var (min, max) = (Local.Min, Local.Max);
        corners[0] = Vector3.Transform(new Vector3(min.X, min.Y, 0), pose);
        corners[1] = Vector3.Transform(new Vector3(max.X, min.Y, 0), pose);
        corners[2] = Vector3.Transform(new Vector3(max.X, max.Y, 0), pose);
        corners[3] = Vector3.Transform(new Vector3(min.X, max.Y, 0), pose);
    }

    public Bounds BoundsAt(in Matrix4x4 pose)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetCorners(pose, corners);
        var bounds = Bounds.Empty;
        foreach (var corner in corners) bounds = bounds.Including(corner);
        return bounds;
    }
}

/// <summary>How a sprite meets the <see cref="SpriteMask"/>s of its world.</summary>
public enum SpriteMaskInteraction
{
    None = 0,
    VisibleInsideMask = 1,
    VisibleOutsideMask = 2,
}

/// <summary>
/// Shows a <see cref="WorldSprite"/> in its object's x-y plane, from both sides, in its own light. Sprites are drawn with what
/// is transparent: by <see cref="SortingOrder"/>, lowest first, and at equal orders from back to front.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    [SetsRequiredMembers]
    public SpriteRenderer() => SharedMaterial = new() { Unlit = true, Transparent = true, TwoSided = true };

    /// <summary>Nothing is drawn without one.</summary>
    public WorldSprite? Sprite { get; set; }

    /// <summary>Multiplies the picture's, and the material's.</summary>
    public Color Color { get; set; } = Color.White;

    public int SortingOrder { get; set; }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    public override Bounds Bounds => Sprite?.BoundsAt(Owner.LocalToWorld) ?? Bounds.Empty;
}

/// <summary>
/// A picture that sprites are clipped to: where it is opaque, those of its world that are <see cref="SpriteMaskInteraction.VisibleInsideMask"/>
/// show and those that are <see cref="SpriteMaskInteraction.VisibleOutsideMask"/> do not. The mask itself is never seen.
/// </summary>
public sealed class SpriteMask : Component
{
    public WorldSprite? Sprite { get; set; }

    /// <summary>Also of a mask, which is never drawn.</summary>
    public Bounds Bounds => Sprite?.BoundsAt(Owner.LocalToWorld) ?? Bounds.Empty;
}
