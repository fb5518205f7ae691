/*
 * Holds the shared colours that the kit's models are tinted with, each made once as a static
 * value. Files of props import the class with a static using and write a bare Red or Steel, so a
 * rename here reaches them all. Because members of a class win over static imports, a Props method
 * named like a colour would hide that colour throughout Props. In-between shades are mostly mixed
 * on the spot with Lighter and Darker.
 */
using Gigglewick.Platform;

namespace Gigglewick.Content.Kit;

/// <summary>The colours of the toy world. Give each setting two or three leading ones. The UI's are in <see cref="Theme"/>.</summary>
public static class Palette
{
    public static readonly Color Wall = Color.Hex(0x7CCFD6);
    /// <summary>
    /// Taken from Theme, as are Mint, Violet, Orange, Ink and Gold, so a change there recolours
    /// models too.
    /// </summary>
    public static readonly Color Cream = Theme.Cream;
    public static readonly Color Wood = Color.Hex(0xE3A869);
    public static readonly Color DarkWood = Color.Hex(0x8A5A3A);
    public static readonly Color Mint = Theme.Mint;
    public static readonly Color Violet = Theme.Violet;
    public static readonly Color Orange = Theme.Orange;
    public static readonly Color Red = Color.Hex(0xE8434F);
    /// <summary>
    /// Differs from Red in the blue channel alone, 6F against 4F.
    /// </summary>
    public static readonly Color Pink = Color.Hex(0xE8436F);
    public static readonly Color Yellow = Color.Hex(0xFFD23F);
    public static readonly Color Blue = Color.Hex(0x3D6FD1);
    public static readonly Color Leaf = Color.Hex(0x3FAF6A);
    public static readonly Color Ink = Theme.Ink;

    public static readonly Color White = Color.Hex(0xFDFBFF);
    public static readonly Color Steel = Color.Hex(0xC3CADB);
    public static readonly Color Grey = Color.Hex(0x8F93A8);
    public static readonly Color Charcoal = Color.Hex(0x4A4560);
    public static readonly Color Black = Color.Hex(0x262033);
    public static readonly Color Gold = Theme.Gold;
    public static readonly Color Sky = Color.Hex(0xA9DFF7);
    public static readonly Color Water = Color.Hex(0x4FB8F0);
    public static readonly Color Navy = Color.Hex(0x2C3E7B);
    public static readonly Color Grass = Color.Hex(0x7DCB5B);
    public static readonly Color Lime = Color.Hex(0xB4E04A);
    public static readonly Color Sand = Color.Hex(0xF5DCA0);
    public static readonly Color Coral = Color.Hex(0xFF7F6B);
    public static readonly Color Brick = Color.Hex(0xD2694A);
    public static readonly Color Brown = Color.Hex(0x5E3B28);
    public static readonly Color Rose = Color.Hex(0xFFA9C2);
    public static readonly Color Bubblegum = Color.Hex(0xFF5CC8);
    public static readonly Color Lilac = Color.Hex(0xC7B0F0);
    public static readonly Color Skin = Color.Hex(0xF8C59B);
}
