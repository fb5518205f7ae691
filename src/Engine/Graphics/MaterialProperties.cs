namespace Gigglewick.Engine.Graphics;

/// <summary>The names in a <see cref="Material"/> that show on screen. One that was never set has no effect.</summary>
public static class MaterialProperties
{
    /// <summary>Multiplies the texture and the renderer's tint.</summary>
    public const string Color = Material.ColorProperty;

    public const string MainTexture = Material.TextureProperty;

    /// <summary>Added after lighting, so it glows in the shade.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>The pattern of each <see cref="SkinRegion"/>. Where it is clear or missing, the renderer's own tint shows.</summary>
    public const string HairTexture = "_RTex", ShirtTexture = "_GTex", TrousersTexture = "_BTex", FleshTexture = "_ATex";

    /// <summary>
    /// White where the overlay shows, and clear or black elsewhere; see <see cref="OverlayMask"/>. Without one it shows all over.
    /// </summary>
    public const string OverlayTexture = "_TexOverlay";

    public const string OverlayColor = "_OverlayMaskColor";

    /// <summary>How much of the overlay's colour covers the surface, from 0 to 1.</summary>
    public const string MaskStrength = "_MaskStrength";

    /// <summary>How much the overlay shines where it covers, from 0 for a dry stain to 1 for wet paint.</summary>
    public const string OverlayGloss = "_OverlayGloss";

    /// <summary>
    /// 1 where the overlay soaks the surface, as water does cloth, instead of covering it: the cloth keeps its own hue, deeper and
    /// darker, tinged a little by the overlay's colour, and skin only a little darker. It shows over the underlay too.
    /// </summary>
    public const string OverlaySoaks = "_OverlaySoaks";

    /// <summary>
    /// A second coat beneath the overlay, read as the overlay is, such as the paint that a soaking lies on. It covers the surface
    /// and never soaks; a mask strength of 0 or a missing colour leaves it out.
    /// </summary>
    public const string UnderlayTexture = "_TexUnderlay", UnderlayColor = "_UnderlayColor", UnderlayStrength = "_UnderlayStrength",
        UnderlayGloss = "_UnderlayGloss";

    /// <summary>The room tint, which multiplies the daylight: dark blue for night, white for none.</summary>
    public const string LitColor = "_LitColor";

    /// <summary>A point light on top of the room tint. It fades to nothing at its range, in metres.</summary>
    public const string LightColor = "_LightColor", LightRange = "_LightRange", LightIntensity = "_LightIntensity";

    public const string LightPosition = "LIGHT_WORLD_POSITION";

    /// <summary>From -5 to 5 it wipes <see cref="WipeColor"/> over the mesh, along its x axis.</summary>
    public const string LerpValue = "LerpValue";

    public const string WipeColor = "_WipeColor";
}
