/*
 * Holds the colours and hairstyle that Cast passes to a Victim, and that FaceRig and LegRig read
 * through their Tailor while they are being constructed.
 */
namespace Gigglewick.Content.Kit;

public enum Hairstyle { Quiff, Bun, Balding }

/// <summary>A figure's own colours and hair. Vary one with <c>Appearance.Neighbour with { Shirt = Palette.Red }</c>.</summary>
public sealed record Appearance(Color Flesh, Color Hair, Color Shirt, Color Trousers, Hairstyle Hairstyle = Hairstyle.Quiff)
{
    public static Appearance Victim => new(Palette.Skin, Color.Hex(0x6B4029), Palette.Orange, Palette.Blue);

    public static Appearance Grandpa =>
        new(Color.Hex(0xF5BFA0), Color.Hex(0xDAD8E2), Palette.Violet, Palette.Charcoal,
            Hairstyle.Balding)
        { Shoes = Palette.DarkWood };

    public static Appearance Granny => new(Color.Hex(0xF9CDB0), Color.Hex(0xDAD8E2), Palette.Rose, Palette.Violet, Hairstyle.Bun);

    public static Appearance Neighbour => new(Color.Hex(0xD08F5E), Color.Hex(0x33283F), Palette.Yellow, Palette.Pink, Hairstyle.Bun);

    public static Appearance Friend =>
        new(Color.Hex(0xA9704A), Color.Hex(0x33283F), Palette.Mint, Palette.Navy) { Shoes = Palette.Yellow };

    /// <summary>
    /// Red unless an initialiser sets it, so the presets that leave it out, such as Granny and
    /// Neighbour, get red shoes.
    /// </summary>
    public Color Shoes { get; init; } = Palette.Red;
}
