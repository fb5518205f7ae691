namespace Gigglewick.Content.Kit;

/// <summary>A coat of something over whatever skin he wears; see <see cref="Looks"/>. Scripts fade it by its mask strength.</summary>
/// <param name="Pattern">Where it covers; null for everywhere.</param>
/// <param name="Strength">The mask strength that it starts with.</param>
public sealed record Look(Color Color, Texture? Pattern = null, BodyZones Zones = BodyZones.All, float Strength = 1)
{
    public Look OnFace => On(BodyZones.Face);

    public Look OnHead => On(BodyZones.Head);

    public Look AllOver => On(BodyZones.All);

    /// <summary>Starts unseen, for a script that fades it in.</summary>
    public Look Faded => this with { Strength = 0 };

    public Look On(BodyZones zones) => this with { Zones = zones };

    public Look Tinted(Color color) => this with { Color = color };

    public Material ToMaterial()
    {
        var material = new Material();
        material.SetTexture(MaterialProperties.OverlayTexture, new OverlayMask(Pattern, Zones));
        material.SetColor(MaterialProperties.OverlayColor, Color);
        material.SetFloat(MaterialProperties.MaskStrength, Strength);
        return material;
    }
}
