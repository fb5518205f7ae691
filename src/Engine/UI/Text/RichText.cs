/*
 * Turns tagged text into a flat list of runs, each with its complete style, so that layout needs
 * no knowledge of tags. A first pass finds the valid openers that have a closer; a second walks
 * those pairs in text order, cutting the text between them and keeping the outer styles on a
 * stack. Tags left out of the pairs are never cut away and so stay in the runs as text.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gigglewick.Engine.UI;

/// <param name="Color">Null for the label's own.</param>
public readonly record struct TextStyle(float Size, bool Bold = false, Color? Color = null, string? Link = null);

public readonly record struct TextRun(string Text, TextStyle Style);

/// <summary>
/// Reads the tags b, color (#RRGGBB, #RRGGBBAA or a basic name), size (units or a percentage) and link (any id).
/// A tag that is unknown, malformed or without its partner is ordinary text.
/// </summary>
public static partial class RichText
{
    const float LargestSize = 1000;

    /// <summary>
    /// For "a&lt;b&gt;c&lt;/b&gt;d" this gives "a", a bold "c" and "d". Neighbouring tags leave no
    /// empty run between them, and an empty text gives no runs.
    /// </summary>
    public static List<TextRun> Parse(string text, TextStyle style)
    {
        List<TextRun> runs = [];
        Stack<TextStyle> outer = [];
        int from = 0;
        foreach (var tag in PairedTags(text, style))
        {
            if (tag.Index > from) runs.Add(new(text[from..tag.Index], style));
            from = tag.Index + tag.Length;
            if (!IsClosing(tag)) outer.Push(style);
            // The pop cannot meet an empty stack, because each closer here follows its own opener
            // and pairs never cross.
            style = IsClosing(tag) ? outer.Pop() : Apply(tag, style) ?? style;
        }
        if (from < text.Length) runs.Add(new(text[from..], style));
        return runs;
    }

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, default).Select(run => run.Text));

    /// <summary>
    /// The style serves only to test whether a tag is valid, which depends on its name and value
    /// alone.
    /// </summary>
    static IEnumerable<Match> PairedTags(string text, TextStyle style)
    {
        List<Match> open = [], paired = [];
        foreach (Match tag in Tag().Matches(text))
        {
            if (!IsClosing(tag))
            {
                if (Apply(tag, style) is not null) open.Add(tag);
            }
            else if (open.FindLastIndex(opener => NameOf(opener) == NameOf(tag)) is >= 0 and var at)
            {
                paired.AddRange(open[at], tag);
                // Openers inside the closed pair are dropped with it: in "<b><link=x></b></link>"
                // only b is paired, and both link tags remain text.
                open.RemoveRange(at, open.Count - at);
            }
        }
        return paired.OrderBy(tag => tag.Index);
    }

    /// <summary>
    /// Null marks a tag as invalid. A percentage is taken of the enclosing size, so 50% within 50%
    /// of 56 gives 14.
    /// </summary>
    static TextStyle? Apply(Match tag, TextStyle style) => (NameOf(tag), tag.Groups["value"].Value.Trim('"', '\'')) switch
    {
        ("b", "") => style with { Bold = true },
        ("color", var value) when ReadColor(value) is { } color => style with { Color = color },
        ("size", [.. var share, '%']) when ReadSize(share) is { } percent => style with { Size = style.Size * percent / 100 },
        ("size", var value) when ReadSize(value) is { } size => style with { Size = size },
        ("link", not "" and var id) => style with { Link = id },
        _ => null,
    };

    /// <summary>
    /// The limits also hold for the number before a percent sign, not for the size that results
    /// from it.
    /// </summary>
    static float? ReadSize(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float size) && size is > 0 and <= LargestSize ? size : null;

    static Color? ReadColor(string text) => text.ToLowerInvariant() switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "grey" => Color.Grey,
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "cyan" => Color.Cyan,
        "magenta" => Color.Magenta,
        _ => Color.TryParse(text, out var color) ? color : null,
    };

    static bool IsClosing(Match tag) => tag.ValueSpan[1] == '/';

    static string NameOf(Match tag) => tag.Groups["name"].Value.ToLowerInvariant();

    [GeneratedRegex("</(?<name>[A-Za-z]+)>|<(?<name>[A-Za-z]+)(=(?<value>[^<>]*))?>")]
    private static partial Regex Tag();
}
