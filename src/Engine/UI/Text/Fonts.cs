using SkiaSharp;

namespace Gigglewick.Engine.UI;

/// <summary>The game's typeface, which is built in so that text measures the same on every machine.</summary>
[SharedByWorlds("Typefaces never change.")]
public static class Fonts
{
    /// <summary>From one baseline to the next, as a share of the font size.</summary>
    public const float LineHeight = 1.22f;

    /// <summary>From the top of a line to its baseline, so that capitals sit in its middle.</summary>
    public const float Ascent = 0.96f;

    static readonly Lazy<SKTypeface> Regular = new(() => Load("OpenSans-SemiBold.ttf"));
    static readonly Lazy<SKTypeface> Bold = new(() => Load("OpenSans-ExtraBold.ttf"));

    /// <summary>An unhinted font, whose widths grow evenly with its size. The caller disposes it.</summary>
    public static SKFont Create(float size, bool bold = true) =>
        new((bold ? Bold : Regular).Value, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    /// <summary>
    /// Loads both typefaces, from any thread. Before the first, Skia reads through every font the system has, which can take a
    /// tenth of a second, so a launch does this while the window opens.
    /// </summary>
    public static void LoadTypefaces() => _ = (Regular.Value, Bold.Value);

    static SKTypeface Load(string name)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(name)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
