namespace Gigglewick.Content.Kit;

/// <summary>A coat of something over whatever skin he wears; see <see cref="Looks"/>. Scripts fade it by its mask strength.</summary>
/// <param name="Pattern">Where it covers; null for everywhere.</param>
/// <param name="Strength">The mask strength that it starts with.</param>
/// <param name="Gloss">How much it shines: 0 for soot or dye, about 1 for wet paint.</param>
/// <param name="Soaks">It soaks what it covers, as water does cloth, instead of covering it: deeper and darker in its own hue, tinged a
/// little by the look's colour, with the look worn before it still showing beneath.</param>
/// <param name="Trim">What goes with it on and about him while he wears it; see <see cref="LookTrims"/>.</param>
public sealed record Look(
    Color Color, Texture? Pattern = null, BodyZones Zones = BodyZones.All, float Strength = 1, float Gloss = 0, Trim Trim = Trim.None,
    bool Soaks = false)
{
    public Look OnFace => On(BodyZones.Face);

    public Look OnHead => On(BodyZones.Head);

    public Look AllOver => On(BodyZones.All);

    /// <summary>Starts unseen, for a script that fades it in.</summary>
    public Look Faded => this with { Strength = 0 };

    public Look On(BodyZones zones) => this with { Zones = zones };

    public Look Tinted(Color color) => this with { Color = color };

    /// <summary>Without drips, smoke or anything else about him: for a look that a script dresses itself.</summary>
    public Look Bare => this with { Trim = Trim.None };

    public Material ToMaterial()
    {
        var material = new Material();
        material.SetTexture(MaterialProperties.OverlayTexture, new OverlayMask(Pattern, Zones));
        material.SetColor(MaterialProperties.OverlayColor, Color);
        material.SetFloat(MaterialProperties.MaskStrength, Strength);
        material.SetFloat(MaterialProperties.OverlayGloss, Gloss);
        material.SetFloat(MaterialProperties.OverlaySoaks, Soaks ? 1 : 0);
        if (Trim != Trim.None) LookTrims.Register(material, this);
        return material;
    }
}

/// <summary>What a look adds about him, so that it reads as its stuff and not as a tint.</summary>
[Flags]
public enum Trim
{
    None = 0,

    /// <summary>A frazzled tuft on his crown and a wisp of smoke from it.</summary>
    Soot = 1,

    /// <summary>Drops that fall from him now and then, in the look's colour.</summary>
    Drips = 2,

    /// <summary>A small puddle that spreads where he stands.</summary>
    Puddle = 4,

    /// <summary>A dusty puff as it lands on him, and a little that sifts off after.</summary>
    Dust = 8,

    /// <summary>Drips that are slow and fat, for goo.</summary>
    Gloopy = 16,
}
