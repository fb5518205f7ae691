using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Engine.Sdl;

/// <summary>A material as one renderer wears it, boiled down to what the shader needs.</summary>
struct Surface
{
    const float WipeStart = -5, WipeEnd = 5;

    /// <summary>How deeply a soaking darkens skin, where cloth is 1.</summary>
    const float FleshSoaks = 0.3f;

    static readonly Texture WholeMask = Texture.Solid(Engine.Color.White);

    public SurfaceUniforms Uniforms;
    public ShaderFeatures Features;
    public SKImage? Pattern, Mask, Underlay;
    public bool Repeats, IsTwoSided, IsTransparent;

    /// <summary>Lit, solid, and coloured by its vertices.</summary>
    public static Surface Plain => new() { Uniforms = SurfaceUniforms.Neutral };

    /// <summary>A colour says all there is to say about it, so it can be merged with others.</summary>
    public readonly bool IsPlain => IsPlainWith(ShaderFeatures.None, twoSided: false);

    /// <summary>Plain but for the given switches and sidedness, which all the surfaces it is merged with share.</summary>
    public readonly bool IsPlainWith(ShaderFeatures features, bool twoSided) =>
        Features == features && IsTwoSided == twoSided && !IsTransparent;

    /// <summary>This may draw a picture for the first time, so it must not be called in the middle of a pass.</summary>
    public static Surface Of(Renderer renderer)
    {
        var (material, part) = (renderer.SharedMaterial, renderer as MeshRenderer);
        var surface = Plain;
        (surface.IsTwoSided, surface.IsTransparent) = (material.TwoSided, material.Transparent);
        if (material.Unlit) surface.Features |= ShaderFeatures.Unlit;
        surface.Uniforms.BaseColor = material.Color.ToVector() * (part?.Tint.ToVector() ?? Vector4.One);
        if (!material.Transparent) surface.Uniforms.BaseColor.W = 1;

        surface.ReadPattern(material, part?.Region ?? SkinRegion.None, part?.ShowThrough ?? 0);
        surface.ReadOverlay(material, part?.Zone ?? BodyZones.All, part?.Region ?? SkinRegion.None);
        surface.ReadUnderlay(material, part?.Zone ?? BodyZones.All);
        surface.ReadGlow(material);
        if (part is not null) surface.ReadWipe(material, part.Mesh.Bounds);
        if (renderer is SpriteRenderer { Sprite: { } sprite }) surface.ReadSprite(sprite.Texture);
        return surface;
    }

    /// <summary>A mask's picture, which only says where its sprites may show.</summary>
    public static Surface Cutout(Texture texture)
    {
        var surface = Plain;
        surface.ReadSprite(texture);
        surface.Features |= ShaderFeatures.Unlit | ShaderFeatures.Cutout;
        surface.IsTwoSided = true;
        return surface;
    }

    /// <summary>A sprite's picture is stretched once over its rectangle, and shows nothing where it is clear.</summary>
    void ReadSprite(Texture texture)
    {
        Features |= ShaderFeatures.Textured;
        Pattern = texture.Image;
        Repeats = false;
        Uniforms.UvScale = new(1, 1, 0, 0);
        Uniforms.PatternColor = Uniforms.BaseColor;
        (Uniforms.GroundOpacity, Uniforms.PatternFade) = (0, 0);
    }

    void ReadPattern(Material material, SkinRegion region, float showThrough)
    {
        var regional = region switch
        {
            SkinRegion.Hair => material.GetTexture(HairTexture),
            SkinRegion.Shirt => material.GetTexture(ShirtTexture),
            SkinRegion.Trousers => material.GetTexture(TrousersTexture),
            SkinRegion.Flesh => material.GetTexture(FleshTexture),
            _ => null,
        };
        if ((regional ?? material.Texture) is not { } texture) return;

        float tileSize = material.TileSize <= 0 && region != SkinRegion.None ? Material.SkinTileSize : material.TileSize;
        Features |= ShaderFeatures.Textured;
        Pattern = texture.Image;
        Repeats = tileSize > 0 || material.Tiling != Vector2.One;
        Uniforms.UvScale = tileSize > 0 ? new(0, 0, 1 / tileSize, 1 / tileSize) : new(material.Tiling, 0, 0);
        Uniforms.PatternColor = regional is null ? Uniforms.BaseColor : material.Color.ToVector();
        Uniforms.GroundOpacity = material.Transparent && regional is null ? 0 : 1;
        Uniforms.PatternFade = regional is null ? 0 : Scalar.Clamp01(showThrough);
    }

    void ReadOverlay(Material material, BodyZones zone, SkinRegion region)
    {
        if (Coat(material, OverlayTexture, OverlayColor, MaskStrength, zone) is not var (mask, color, scale)) return;
        Features |= ShaderFeatures.Overlay;
        (Mask, Uniforms.Overlay, Uniforms.OverlayScale) = (mask, color, scale);
        // Skin is not cloth: a soaking barely darkens it, and only shines on it.
        float soaks = material.GetFloat(OverlaySoaks) > 0 ? region == SkinRegion.Flesh ? FleshSoaks : 1 : 0;
        Uniforms.OverlayFinish = new(material.GetFloat(OverlayGloss), soaks, 0, 0);
    }

    void ReadUnderlay(Material material, BodyZones zone)
    {
        if (Coat(material, UnderlayTexture, UnderlayColor, UnderlayStrength, zone) is not var (mask, color, scale)) return;
        Features |= ShaderFeatures.Underlay;
        (Underlay, Uniforms.Underlay) = (mask, color);
        Uniforms.UnderlayFinish = new(scale, material.GetFloat(UnderlayGloss), 0, 0);
    }

    /// <summary>The mask, colour and strength, and scale of a coat that shows on this zone; null where it shows nowhere.</summary>
    static (SKImage Mask, Vector4 Color, float Scale)? Coat(Material material, string texture, string color, string strength, BodyZones zone)
    {
        float shown = Scalar.Clamp01(material.GetFloat(strength));
        var pattern = material.GetTexture(texture) ?? WholeMask;
        var mask = pattern as OverlayMask;
        if (shown == 0 || !material.Has(color) || (zone & (mask?.Zones ?? BodyZones.All)) == 0) return null;
        return (pattern.Image, material.GetVector(color) with { W = shown }, 1 / (mask?.Size ?? OverlayMask.DefaultSize));
    }

    void ReadGlow(Material material)
    {
        float range = material.GetFloat(LightRange);
        Uniforms.RoomTint = ColorOrWhite(material, LitColor);
        Uniforms.Emission = material.GetVector(EmissionColor) with { W = 0 };
        Uniforms.LampColor = ColorOrWhite(material, LightColor) * (range > 0 ? material.GetFloat(LightIntensity) : 0);
        Uniforms.Lamp = material.GetVector(LightPosition) with { W = MathF.Max(range, 1e-4f) };
        if (Uniforms.RoomTint != Vector4.One || Uniforms.Emission != Vector4.Zero || Uniforms.LampColor != Vector4.Zero)
            Features |= ShaderFeatures.Glow;
    }

    void ReadWipe(Material material, Bounds bounds)
    {
        if (!material.Has(LerpValue) || !material.Has(WipeColor)) return;
        float softness = MathF.Max(bounds.Size.X * 0.04f, 1e-4f);
        float progress = Scalar.InverseLerp(WipeStart, WipeEnd, material.GetFloat(LerpValue));
        Features |= ShaderFeatures.Wipe;
        Uniforms.WipeColor = material.Transparent ? material.GetVector(WipeColor) : material.GetVector(WipeColor) with { W = 1 };
        Uniforms.Wipe = new(float.Lerp(bounds.Min.X - 2 * softness, bounds.Max.X + 2 * softness, progress), softness, 0, 0);
    }

    static Vector4 ColorOrWhite(Material material, string name) =>
        material.Has(name) ? material.GetVector(name) with { W = 1 } : Vector4.One;
}
