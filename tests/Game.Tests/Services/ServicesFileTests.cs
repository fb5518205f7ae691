/*
 * Checks how services.json in the data folder sets up ads, remote values, A/B buckets and the
 * privacy notice. One test launches the whole game with a good file and looks at where each
 * section ends up. The other calls ServicesFile.Load directly on bad files and expects a single
 * error and default settings.
 */
namespace Gigglewick.Game.Tests;

public class ServicesFileTests
{
    [Fact]
    public void TheFileInTheDataFolderReachesTheGame()
    {
        using var folder = new TempFolder();
        // The comma after the last section is deliberate input: the reader has to accept it.
        folder.Write("services.json", """
            {
              "ads": { "fill": false, "videoSeconds": 2 },
              "remoteConfig": { "interstitialTimer": "40", "bannersDisabled": "1" },
              "abTests": { "level_bucket": 2 },
              "privacyPolicy": { "enable": true, "id": "v2", "date": "2026-01-01", "header": { "EN": "News" } },
            }
            """);
        // Marked as returning, the player gets the notice in this very first launch, which is the
        // only way the header text can be checked here.
        using var run = new ServicesRun(
            new() { VideoSeconds = 1 },
            new() { DataFolder = folder.Path },
            prepare: () => PrivacyPolicyUpdateManager.SetReturningUser(true));
        run.Run(2.1f);

        // Options given in code win over the file field by field: the video length is 1 and not 2,
        // while the fill setting still comes from the file.
        Assert.Equal(new AdSettings { Fill = false, VideoSeconds = 1 }, Host.Get<AdSettings>());
        // The file holds these values as text. "40" becomes a number, and "1" for disabled banners
        // turns the enabled flag to false.
        Assert.Equal((40f, false), (TimedAd.delayOnInterstitial, EventAnalyticsManager.isBannerEnableAtRemote));
        Assert.Equal(2, ABManager.GetValueInt(ABtype.level_bucket));
        Assert.Equal("News", Scenes.Find<PrivacyPolicyUpdateUI>()!._headerText.Text);
    }

    /// <summary>
    /// The place is the path of the offending value, except that a misspelt key is named by itself
    /// and text that breaks off is located by its line. The rows cover wrong types, null, numbers
    /// out of range, and texts that are too long or contain a line break.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads": { "fill": "no" } }""", "$.ads.fill")]
    [InlineData("""{ "ads": { "fill": false, "videoSeconds": -1 } }""", "$.ads.videoSeconds")]
    [InlineData("""{ "ads": null }""", "$.ads")]
    [InlineData("""{ "abTests": { "level_bucket": "two" } }""", "$.abTests.level_bucket")]
    [InlineData("""{ "remoteConfig": { "interstitialTimer": [] } }""", "$.remoteConfig.interstitialTimer")]
    [InlineData("""{ "privacyPolicy": { "enabel": true } }""", "enabel")]
    [InlineData("""{ "ads": { "fill": false """, "line 1")]
    [InlineData("""{ "ads": { "videoSeconds": 61 } }""", "$.ads.videoSeconds")]
    [InlineData("""{ "abTests": { "level_bucket": 3 } }""", "$.abTests.level_bucket")]
    [InlineData("""{ "abTests": { "level_bucket": -1 } }""", "$.abTests.level_bucket")]
    [InlineData("""{ "abTests": { "other": -1 } }""", "$.abTests.other")]
    [InlineData("""{ "remoteConfig": { "interstitialTimer": "soon" } }""", "$.remoteConfig.interstitialTimer")]
    [InlineData("""{ "remoteConfig": { "rvInterstitialTimer": "1e9" } }""", "$.remoteConfig.rvInterstitialTimer")]
    [InlineData("""{ "remoteConfig": { "bannersDisabled": "yes" } }""", "$.remoteConfig.bannersDisabled")]
    [InlineData("""{ "privacyPolicy": { "date": "March" } }""", "$.privacyPolicy.date")]
    [InlineData("""{ "privacyPolicy": { "header": { "EN": "Two\nlines" } } }""", "$.privacyPolicy.header.EN")]
    [InlineData("""{ "privacyPolicy": { "header": { "FR": "A header that goes on and on, far past the dialog" } } }""", "$.privacyPolicy.header.FR")]
    [InlineData("""{ "privacyPolicy": { "viewPolicyButton": { "EN": "A button with a whole sentence" } } }""", "$.privacyPolicy.viewPolicyButton.EN")]
    [InlineData("""{ "privacyPolicy": { "details": { "EN": "LONG" } } }""", "$.privacyPolicy.details.EN")]
    public void ABadFileGivesOneErrorThatNamesThePlaceAndThenTheDefaults(string text, string place)
    {
        using var folder = new TempFolder();
        using var test = new TestWorld();
        // Only the row for the details contains LONG; the 3001 letters are put in here to keep
        // them out of the attribute.
        folder.Write("services.json", text.Replace("LONG", new string('a', 3001), StringComparison.Ordinal));

        var file = ServicesFile.Load(folder.Path);

        // Both parts must be in the same message, since Single allows just one error.
        Assert.All(["services.json", place], part => Assert.Contains(part, Assert.Single(Logged.Errors)));
        // A bad value discards the whole file: "fill": false is valid beside the negative video
        // length, yet the defaults come back.
        Assert.Equal(new AdSettings(), file.Ads);
        Assert.Empty(file.AbTests);
    }
}
