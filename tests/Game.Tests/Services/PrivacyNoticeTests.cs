/*
 * Checks who gets to see the notice of a changed privacy policy, when it stops appearing, what it
 * says and which links it opens. The tests go through Launch, which starts a ServicesRun on a
 * given day in March 2026, or Return, which makes an early launch first so that the player counts
 * as installed before the change. Both use the same saves, so the install date and the
 * acknowledgement last from one launch to the next.
 */
namespace Gigglewick.Game.Tests;

public class PrivacyNoticeTests
{
    /// <summary>
    /// The date is the tenth, so the days in March passed to Launch compare with it directly.
    /// </summary>
    static readonly PrivacyPolicyUpdateConfig Policy = new() { Enable = true, Id = "v2", Date = "2026-03-10" };

    /// <summary>
    /// The test framework creates a new instance for each case, so launches within a case share
    /// this store and cases do not.
    /// </summary>
    readonly PreferenceStore saves = new();

    static PrivacyPolicyUpdateUI? Notice => Scenes.Find<PrivacyPolicyUpdateUI>();

    /// <summary>
    /// The notice starts on the tenth itself, so day 10 shows it and day 9 does not. Someone who
    /// installed on the tenth or later is left out, unless marked as returning; that mark does not
    /// bring the notice forward to before its date.
    /// </summary>
    [Theory]
    [InlineData(1, 10, false, true)]
    [InlineData(1, 9, false, false)]
    [InlineData(10, 11, false, false)]
    [InlineData(12, 12, false, false)]
    [InlineData(12, 12, true, true)]
    [InlineData(1, 9, true, false)]
    public void OnlyThoseWhoInstalledBeforeTheChangeHearOfIt(int installDay, int today, bool markedReturning, bool shows)
    {
        using (Launch(installDay, Policy)) Assert.Null(Notice);

        using var run = Launch(today, Policy, markedReturning ? () => PrivacyPolicyUpdateManager.SetReturningUser(true) : null);

        Assert.Equal(shows, Notice is not null);
    }

    [Theory]
    [InlineData("0.9.10", true)]
    [InlineData("99.0.0", false)]
    public void AnUpdateFromAnOlderVersionCountsAsReturning(string installVersion, bool shows)
    {
        // Both rows store the same install date before the policy, so the version alone decides.
        using var run = Launch(20, Policy, () =>
        {
            Preferences.SetString("Brenk_InstallDate", "03/01/2026 08:00:00");
            Preferences.SetString("Brenk_InstallVersion", installVersion);
        });

        Assert.Equal(shows, Notice is not null);
    }

    [Theory]
    [InlineData(false, "2026-03-10", 0)]
    [InlineData(true, "", 0)]
    [InlineData(true, "10 March", 1)]
    public void ANoticeThatIsOffOrHasNoUsableDateStaysAway(bool enable, string date, int errors)
    {
        // Return would show the unchanged policy, so its absence is due to the altered field. Only
        // a date that cannot be parsed is logged as an error.
        using var run = Return(Policy with { Enable = enable, Date = date });

        Assert.Null(Notice);
        Assert.Equal(errors, Logged.Errors.Count);
    }

    [Fact]
    public void EachPolicyIsShownUntilItIsAcknowledged()
    {
        // Disposing of the run without dismissing the notice does not acknowledge it, so it is
        // back in the next launch. Dismissing it settles this Id only, and "v3" is shown afresh.
        using (Return(Policy)) Assert.NotNull(Notice);
        using (var run = Launch(21, Policy))
        {
            run.Tap(DismissButton.Open.Single());
            Assert.Null(Notice);
        }
        using (Launch(22, Policy)) Assert.Null(Notice);
        using (Launch(22, Policy with { Id = "v3" })) Assert.NotNull(Notice);
    }

    [Fact]
    public void TextsFallBackToEnglishAndThenToTheBuiltInOnes()
    {
        // The game runs in French. The header has a French text, the details only an English one,
        // and the button neither, so it keeps its built-in label.
        using var run = Return(Policy with
        {
            Header = new Dictionary<string, string> { ["EN"] = "News", ["FR"] = "Nouvelles" },
            Details = new Dictionary<string, string> { ["EN"] = "{APP_NAME} has changed." },
            ViewPolicyButton = new Dictionary<string, string> { ["DE"] = "Ansehen" },
        });

        Assert.Equal(
            ["Nouvelles", "Gigglewick 3D has changed.", "View Policy"],
            [Notice!._headerText.Text, Notice._descriptionText.Text, Notice._viewPolicyButtonText.Text]);
    }

    [Theory]
    [InlineData("", Links.PrivacyPolicy)]
    [InlineData("HTTP://example.com/a b", "http://example.com/a%20b")]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    public void OnlyAWebAddressIsOpened(string url, params string[] opened)
    {
        using var run = Return(Policy with { Url = url });

        run.Tap(Notice!._viewPolicyButton!);

        Assert.Equal(opened, run.OpenedPages);
        // Each address is either opened without a warning or refused with exactly one.
        Assert.Equal(1 - opened.Length, Logged.Warnings.Count);
    }

    ServicesRun Return(PrivacyPolicyUpdateConfig policy)
    {
        // Records the install on day 1 and ends that launch; the caller owns and disposes of the
        // second one.
        Launch(1, policy).Dispose();
        return Launch(20, policy);
    }

    ServicesRun Launch(int dayInMarch, PrivacyPolicyUpdateConfig policy, Action? prepare = null) => new(
        new() { Language = "fr", Services = new() { PrivacyPolicy = policy } },
        new() { Preferences = saves, StartDate = new(2026, 3, dayInMarch, 12, 0, 0, TimeSpan.Zero) },
        prepare);
}
