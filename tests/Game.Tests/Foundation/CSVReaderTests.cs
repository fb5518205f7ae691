/*
 * Pins down how CSVReader turns text into rows, keyed rows and log lines, first on assets made in
 * memory and then on a file in a resource folder.
 */
namespace Gigglewick.Game.Tests.Foundation;

public class CSVReaderTests
{
    /// <summary>
    /// The first line is a header and is dropped. A final line feed yields one more row with a
    /// single empty field, a carriage return stays in its field, and quotes do not protect a comma.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b", "")]
    [InlineData("h\na,b\n", "[a;b][]")]
    [InlineData("h\r\na,b\r\n", "[a;b\r][]")]
    [InlineData("h\n,,\n x ", "[;;][ x ]")]
    [InlineData("h\na|b,\"c,d\"", "[a,b;\"c;d\"]")]
    public void SplitsAtLineFeedsAndCommasOnly(string text, string rows) => Assert.Equal(
        rows, string.Concat(CSVReader.ReadCSVAsset(new("list.csv", text), '|').Select(row => $"[{string.Join(';', row.fields)}]")));

    /// <summary>
    /// Lines count from 1 with the header included. The second text fails at its empty last line,
    /// which has no column 1.
    /// </summary>
    [Theory]
    [InlineData("h\n1,a\n2,a")]
    [InlineData("h\n1,a\n")]
    public void ARepeatedOrMissingKeyNamesItsLine(string text) => Assert.StartsWith(
        "list.csv, line 3", Assert.Throws<InvalidDataException>(() => CSVReader.ReadCSVAsset(new("list.csv", text), 1, '|')).Message);

    [Fact]
    public void ReadsResourcesByKeyAndLogsThemWhenPlacedInAScene()
    {
        using var folder = new TempFolder();
        folder.Write("list.csv", "h\na|b,c");
        using var world = new TestWorld(new WorldOptions { ResourceFolders = [folder.Path] });
        // The key is the field after '|' has become a comma, hence "a,b".
        Assert.Equal("c", CSVReader.ReadFromResource("list", 0, '|')["a,b"].fields[1]);
        Assert.Throws<FileNotFoundException>(() => CSVReader.ReadFromResource("absent", '|'));

        new SceneObject("Check").Add(new CSVReader { path = "list" });
        world.Step();
        Assert.Equal(["#a|b #c "], Logged.Infos);
    }
}
