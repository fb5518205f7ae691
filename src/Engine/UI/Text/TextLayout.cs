/*
 * Breaks styled runs into words, measures them once at full size, then arranges them into lines at
 * smaller and smaller scales until they fit or the minimum is reached. Words still too wide for a
 * wrapping box are then cut into letters and arranged once more. All of this happens in the
 * constructor, so a finished layout stays as it is and a label can reuse it while its request is
 * equal.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Gigglewick.Engine.UI;

/// <summary>Everything that decides where a label's words go.</summary>
public readonly record struct TextRequest(
    string Text, TextStyle Style, bool HasTags, bool Wraps, float MinSize, Vector2 Alignment, Vector2 Box);

/// <param name="Origin">The left end of its baseline, from the box's top left with y down.</param>
public readonly record struct PlacedText(string Text, TextStyle Style, Vector2 Origin, float Width)
{
    /// <summary>
    /// At size 50 with the baseline at 48, this reaches from 0 down to 61.
    /// </summary>
    public Rect Bounds => new(Origin.X, Origin.Y - Style.Size * Fonts.Ascent, Width, Style.Size * Fonts.LineHeight);
}

/// <summary>A text broken into lines, shrunk as far as it must and may be, and aligned in its box.</summary>
[SharedByClones]
public sealed partial class TextLayout
{
    const float ShrinkStep = 0.95f;
    const float Tolerance = 0.01f;

    readonly List<PlacedText> pieces = [];

    public TextLayout(TextRequest request)
    {
        Request = request;
        var words = Words(request.HasTags ? RichText.Parse(request.Text, request.Style) : [new(request.Text, request.Style)]);
        // A style size of 56 with a minimum of 28 gives a least scale of 0.5. The scales tried are
        // 1, 0.95, 0.9025 and so on, the last being exactly 0.5, which is kept even if the text
        // does not fit.
        float least = Math.Clamp(request.MinSize / request.Style.Size, Tolerance, 1), scale = 1;
        while (!Arrange(words, scale) && scale > least) scale = MathF.Max(least, scale * ShrinkStep);

        // Words are only cut where shrinking has not made room for them.
        if (request.Wraps && Size.X > request.Box.X + Tolerance) Arrange([.. words.SelectMany(word => Cut(word, scale))], scale);
    }

    public TextRequest Request { get; }

    public IReadOnlyList<PlacedText> Pieces => pieces;

    /// <summary>The room that the lines take.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Splits at spaces and line ends. A word has several parts where its style changes.</summary>
    static List<PlacedText[]> Words(List<TextRun> runs)
    {
        List<PlacedText[]> words = [];
        foreach (var run in runs)
        {
            foreach (Match match in Token().Matches(run.Text))
            {
                var part = Measure(match.Value, run.Style);
                // Joins touching parts, so "a<b>b</b>" is one word of two parts and no line breaks
                // between them. Blanks and line ends stand alone as words of one part.
                if (words is [.., [.., var last]] && !IsBlank(last) && !IsBlank(part)) words[^1] = [.. words[^1], part];
                else words.Add([part]);
            }
        }
        return words;
    }

    static PlacedText Measure(string text, TextStyle style)
    {
        using var font = Fonts.Create(style.Size, style.Bold);
        // Widths are taken at full size and later multiplied by the scale, which works because the
        // font is unhinted with linear metrics.
        return new(text, style, Vector2.Zero, text == "\n" ? 0 : font.MeasureText(text.Replace('\t', ' ')));
    }

    /// <summary>
    /// The first character is enough, since a token never mixes blanks with other characters.
    /// </summary>
    static bool IsBlank(PlacedText part) => part.Text[0] is ' ' or '\t' or '\n';

    IEnumerable<PlacedText[]> Cut(PlacedText[] word, float scale)
    {
        if (word.Sum(part => part.Width) * scale <= Request.Box.X) yield return word;
        else
        {
            foreach (var part in word)
            {
                // Steps by text elements, so that a letter and its combining accent stay together.
                var letters = StringInfo.GetTextElementEnumerator(part.Text);
                while (letters.MoveNext()) yield return [Measure(letters.GetTextElement(), part.Style)];
            }
        }
    }

    /// <returns>Whether it fits the box.</returns>
    bool Arrange(List<PlacedText[]> words, float scale)
    {
        pieces.Clear();
        Size = Vector2.Zero;
        int lineStart = 0;
        float x = 0, inked = 0;
        foreach (var word in words)
        {
            // The first inked word of a line never overflows, however wide it is; breaking before
            // it would only leave an empty line.
            bool overflows = inked > 0 && x + word.Sum(part => part.Width) * scale > Request.Box.X + Tolerance;
            if (word[0].Text == "\n" || (Request.Wraps && overflows && !IsBlank(word[0]))) EndLine();
            foreach (var part in word)
            {
                var style = part.Style with { Size = part.Style.Size * scale };
                if (part.Text != "\n") pieces.Add(new(part.Text, style, new(x, 0), part.Width * scale));
                x += part.Width * scale;
                // Trailing blanks move x but not inked, so they neither widen the line nor disturb
                // its alignment.
                if (!IsBlank(part)) inked = x;
            }
        }
        EndLine();
        Shift(0, new(0, (Request.Box.Y - Size.Y) * (1 - Request.Alignment.Y)));
        return Size.X <= Request.Box.X + Tolerance && Size.Y <= Request.Box.Y + Tolerance;

        void EndLine()
        {
            // An empty line takes the request's own size, so a blank line, or an empty text, still
            // has height.
            float tallest = pieces.Skip(lineStart).Select(piece => piece.Style.Size).DefaultIfEmpty(Request.Style.Size * scale).Max();
            // Pieces of different sizes share one baseline, set by the tallest. Size.Y is still
            // the top of this line here.
            Shift(lineStart, new((Request.Box.X - inked) * Request.Alignment.X, Size.Y + tallest * Fonts.Ascent));
            Size = new(MathF.Max(Size.X, inked), Size.Y + tallest * Fonts.LineHeight);
            (lineStart, x, inked) = (pieces.Count, 0, 0);
        }
    }

    void Shift(int first, Vector2 by)
    {
        for (int i = first; i < pieces.Count; i++) pieces[i] = pieces[i] with { Origin = pieces[i].Origin + by };
    }

    /// <summary>
    /// A carriage return matches no alternative and is dropped, so "\r\n" counts as a single line
    /// end.
    /// </summary>
    [GeneratedRegex(@"\n|[ \t]+|[^ \t\r\n]+")]
    private static partial Regex Token();
}
