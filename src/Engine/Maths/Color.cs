/*
 * Holds a colour as four floats and converts it to and from hex text, packed integers and vectors.
 * Blending and multiplying go through Vector4, so opacity is treated like the other channels. Only
 * blending shares and byte conversion are clamped; the constructor and the multiplications let
 * channels pass 1.
 */
using System.Globalization;

namespace Gigglewick.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, as shown on screen; not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.StartsWith('#') ? text[1..] : text;
        bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value);
        // With eight digits the lowest byte is the opacity: "FF000040" gives red at 64 / 255,
        // about 0.25.
        color = digits.Length == 8 ? Hex(value >> 8, (value & 255) / 255f) : Hex(value);
        // The length is checked because shorter text such as "FFF" also parses as a number. The
        // colour has been set even when this returns false, so callers must look at the result
        // first.
        return isHex && digits.Length is 6 or 8;
    }

    /// <summary>Stays between the two colours.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Some share of the way to white.</summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    /// <summary>Some share of the way to black.</summary>
    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    /// <summary>"RRGGBB", or "RRGGBBAA".</summary>
    public string ToHex(bool withAlpha = false) => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales opacity too: half of White has an alpha of 0.5. Use WithAlpha afterwards to keep the
    /// old one.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128. Clamping first keeps the sum
    /// at 255.5 or less, so it fits a byte.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
