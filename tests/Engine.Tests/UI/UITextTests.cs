/*
 * Checks how marked-up text is parsed into styled runs, broken into lines, shrunk to fit and
 * searched for links. Results are flattened into short strings with a bar between runs or lines,
 * so that a row of test data can state them whole. Only the link test needs a world, because it
 * asks about screen pixels.
 */
namespace Gigglewick.Engine.Tests;

public class UITextTests
{
    /// <summary>
    /// A percentage applies to the enclosing size, so 150% of 20 is 30. A tag that is unknown,
    /// invalid, unclosed or closed out of turn stays visible as text: in the row with crossed tags,
    /// the closing b leaves both size tags unmatched.
    /// </summary>
    [Theory]
    [InlineData("a<b>b</b>c", "a|b[bold]|c")]
    [InlineData("<color=#FF0000>a<B>b</B></color>", "a[FF0000]|b[bold FF0000]")]
    [InlineData("<color=\"blue\">a</color>", "a[0000FF]")]
    [InlineData("<size=20>a<size=150%>b</size></size>", "a[20]|b[30]")]
    [InlineData("<link=\"https://example.com/?a=b\">a</link>", "a[https://example.com/?a=b]")]
    [InlineData("<b>a", "<b>a")]
    [InlineData("a</b>", "a</b>")]
    [InlineData("<wave>a</wave>", "<wave>a</wave>")]
    [InlineData("<color=nope>a</color>", "<color=nope>a</color>")]
    [InlineData("<size=-1>a</size><size=NaN>b</size>", "<size=-1>a</size><size=NaN>b</size>")]
    [InlineData("<b><size=20>a</b></size>", "<size=20>a[bold]|</size>")]
    [InlineData("1 < 2 <b>></b>", "1 < 2 |>[bold]")]
    [InlineData("", "")]
    public void TagsStyleTheirTextAndBrokenOnesShow(string text, string expected)
    {
        // The base size is 10, and Describe omits it. A run with no styling thus ends in empty
        // brackets, which are stripped to keep the expected strings readable.
        var runs = RichText.Parse(text, new(10)).Select(run => $"{run.Text}[{Describe(run.Style)}]".Replace("[]", ""));
        Assert.Equal(expected, string.Join('|', runs));

        static string Describe(TextStyle style) =>
            $"{(style.Bold ? "bold" : "")} {style.Color?.ToHex()}{(style.Size == 10 ? null : style.Size)}{style.Link}".Trim();
    }

    /// <summary>
    /// A change of style inside a word is no place to break, hence "twoo" stays whole. A word wider
    /// than the line is split, and even at width 0 a line holds one character.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, "one two three")]
    [InlineData("one two three", 250, "one two|three")]
    [InlineData("one tw<b>o</b>o", 180, "one|twoo")]
    [InlineData("one\r\ntwo", 1000, "one|two")]
    [InlineData("WWWWW", 130, "WW|WW|W")]
    [InlineData("ab", 0, "a|b")]
    public void LinesBreakAtSpacesAndOnlyOtherwiseInsideAWord(string text, float width, string expected)
    {
        // Pieces sharing a baseline form one line. Trimming drops the space at which the line was
        // broken.
        var lines = new Label { Text = text }.LayOut(new(width, 1000)).Pieces.GroupBy(piece => piece.Origin.Y);
        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line.Select(piece => piece.Text)).Trim())));
    }

    [Fact]
    public void TextShrinksToFitButNoFurtherThanItMay()
    {
        var label = new Label { Text = "What goes in his hand?", FontSize = 80, MinFontSize = 30 };
        var fitted = label.LayOut(new(500, 70));
        // A width close to the 500 allowed shows that shrinking stops near the largest size that
        // fits.
        Assert.InRange(fitted.Size.X, 450, 500);
        // Asking again for the same box returns the same layout object instead of fitting the text
        // anew.
        Assert.Same(fitted, label.LayOut(new(500, 70)));
        // No permitted size fits a height of 10, so the text stays at the minimum of 30 and
        // overflows.
        Assert.Equal(30, label.LayOut(new(200, 10)).Pieces[0].Style.Size, 0.01f);
    }

    [Fact]
    public void ALinkIsFoundOnlyUnderItsOwnWords()
    {
        using var world = new TestWorld();
        var label = Canvas.Create("UI").Child("Label", new Label { Text = "<link=a>Terms</link>\nand\n<link=b>Privacy</link>" });

        // The first three pixels lie on the three lines, from the top down. The last is level with
        // "Terms" but far to its left, so it must find no link.
        Vector2[] pixels = [new(270, 514), new(270, 480), new(270, 446), new(20, 514)];
        Assert.Equal(["a", null, "b", null], pixels.Select(label.LinkAt));
    }
}
