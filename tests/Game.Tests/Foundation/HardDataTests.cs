/*
 * Checks how HardData values are stored, reloaded, cleaned and reported in three variants: the one
 * this namespace sees, VemboSDK's and Orvane's. They share one preference store, which the test
 * keeps outside the world so that a second launch reads what the first wrote. The variants differ
 * in whether they store a default and in how they write a date, while each instance also holds its
 * value in memory.
 */
using System.Globalization;

namespace Gigglewick.Game.Tests.Foundation;

public class HardDataTests
{
    /// <summary>
    /// The 750 milliseconds tell the two date forms apart: the tick count keeps them, the form with
    /// separate fields drops them.
    /// </summary>
    static readonly DateTime Moment = new(2024, 3, 5, 14, 7, 9, 750);

    readonly PreferenceStore store = new();

    TestWorld Launch() => new(new WorldOptions { Preferences = store });

    [Fact]
    public void EachTypeHasItsStoredFormAndSurvivesARelaunchInAnyCulture()
    {
        // A decimal comma and "~" as the minus sign would corrupt any number written or read
        // through the current culture.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        using (Launch())
        {
            new HardData<bool>("flag", false).value = true;
            new HardData<int>("count", 5).value = -7;
            new HardData<float>("share", 0).value = 0.25f;
            new VemboSDK.HardData<string>("name", "").value = "Zoë";
            new HardData<DateTime>("ticks", default).value = Moment;
            new Orvane.HardData<DateTime>("fields", default).value = Moment;
        }
        Assert.Equal([1, -7, 0.25f, "Zoë", "638452444297500000", "2024##3##5##14##7##9"], store.All.Values);

        using var world = Launch();
        // The defaults given here differ from the stored values, so a failed read cannot pass for
        // a good one.
        Assert.True(new HardData<bool>("flag", false));
        Assert.Equal(-7, new HardData<int>("count", 5));
        Assert.Equal(0.25f, new HardData<float>("share", 0));
        Assert.Equal("Zoë", new VemboSDK.HardData<string>("name", ""));
        Assert.Equal(Moment, new HardData<DateTime>("ticks", default).value);
        Assert.Equal(Moment.AddMilliseconds(-750), new Orvane.HardData<DateTime>("fields", default).value);
        Assert.StartsWith("the date data from player pref: ", Assert.Single(Logged.Warnings));
    }

    /// <summary>
    /// Creating and reading a value is enough to store its default, except in Orvane's variant.
    /// </summary>
    [Fact]
    public void OnlyOrvaneLeavesItsDefaultUnstored()
    {
        using var world = Launch();
        int[] values = [new HardData<int>("game", 5), new VemboSDK.HardData<int>("sdk", 5), new Orvane.HardData<int>("ab", 5)];
        Assert.Equal([5, 5, 5], values);
        Assert.Equal(["game", "sdk"], store.All.Keys);
    }

    [Fact]
    public void AKeyIsADuplicateOnlyWithinOneTypeAndNamespace()
    {
        using var world = Launch();
        var first = new HardData<int>("key", 2);
        // The stored 2 wins over the default 0, and read as a bool it counts as true. Sharing a
        // key across types or namespaces raises no warning.
        Assert.Equal(2, new VemboSDK.HardData<int>("key", 0));
        Assert.True(new Orvane.HardData<bool>("key", false));
        Assert.True(new HardData<bool>("key", false));
        Assert.Empty(Logged.Warnings);

        // The second int under this key does raise one. Its 9 does not reach the first instance,
        // which keeps its own 2.
        new HardData<int>("key", 0).value = 9;
        Assert.Equal(["Duplicate keys: key!"], Logged.Warnings);
        Assert.Equal(2, first);
    }

    /// <summary>
    /// Cleaning removes the stored bool, int, float and string of this namespace's variant. The
    /// count object still answers 3 from memory.
    /// </summary>
    [Fact]
    public void CleaningSparesDatesOtherNamespacesAndValuesInMemory()
    {
        using var world = Launch();
        var count = new HardData<int>("count", 3);
        _ = (new HardData<bool>("flag", true), new HardData<float>("share", 1), new HardData<string>("name", "x"));
        _ = (new HardData<DateTime>("date", Moment), new VemboSDK.HardData<int>("sdk", 1));

        HardDataCleaner.Clean();
        Assert.Equal(["date", "sdk"], store.All.Keys);
        Assert.Equal(3, count);
    }

    /// <summary>
    /// Both date forms are given each text. As ticks, -1 lies below the range of DateTime and
    /// 9000000000000000000 above it although it fits a long. As fields, one text has too few pieces
    /// and another names 30 February.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    [InlineData("2024##3##5")]
    [InlineData("2024##2##30##0##0##0")]
    public void AnUnreadableDateIsLoggedAndGivesTheDefault(string text)
    {
        store.Set("ticks", text);
        store.Set("fields", text);
        using var world = Launch();
        Assert.Equal(Moment, new HardData<DateTime>("ticks", Moment).value);
        Assert.Equal(Moment, new Orvane.HardData<DateTime>("fields", Moment).value);
        // One error for each key, in the order in which they were read.
        Assert.Collection(Logged.Errors, error => Assert.Contains("ticks", error), error => Assert.Contains("fields", error));
    }

    /// <summary>
    /// Of the six pieces needed, "x" becomes hour 0 and " 7 " is read despite its spaces. The
    /// seventh piece plays no part.
    /// </summary>
    [Fact]
    public void AnUnreadableHourCountsAsZeroAndExtraPiecesAreIgnored()
    {
        store.Set("fields", "2024##3##5##x## 7 ##9##1");
        using var world = Launch();
        Assert.Equal(new DateTime(2024, 3, 5, 0, 7, 9), new Orvane.HardData<DateTime>("fields", default).value);
    }

    /// <summary>
    /// For a type without a stored form, the default still comes back, the failure is logged and
    /// the store stays empty.
    /// </summary>
    [Fact]
    public void OtherTypesLiveInMemoryOnly()
    {
        const string Undefined = "Undefined setting type!!!";
        using var world = Launch();
        Assert.Equal(4, new HardData<long>("game", 4).value);
        Assert.Equal(4, new Orvane.HardData<long>("ab", 4).value);
        Assert.Equal(
            [Undefined, "Pref saving not defined for this type", Undefined, "Pref loading not defined for this type"], Logged.Errors);
        Assert.Empty(store.All);
    }
}
