/*
 * Drives components directly, since no scene does it for them: the tests build a panel or helper
 * inside a ServicesRun, or a bare world for stored A/B values, and call its callbacks or tap its
 * buttons by hand. Results are read from the recorded events and ads, from labels, and from the
 * preferences. ServicesRun.Add builds something into the open scene and steps once, so that it has
 * started before a test touches it.
 */
using _pranknotification;
using Gigglewick.Content.Screens;
using ABKeep = VemboSDK.ABKeep;
using HardAB = VemboSDK.HardAB;

namespace Gigglewick.Game.Tests;

/// <summary>The debug panels, and the integrations that no scene of the game wires up.</summary>
public class DormantServicesTests
{
    static readonly AdInfo Ad = new("unit", "INTER", "app_open", "House", Revenue: 2);

    [Fact]
    public void TheAppOpenHelperReloadsOnlyItsOwnUnitAndBacksOffAfterFailures()
    {
        using var run = new ServicesRun();
        var helper = new MediationInterOpen("unit");
        helper.ShowAd("app_open");
        run.CloseAd();
        // The ad has been shown and closed, so the helper has none. A hidden callback for a
        // different unit must not make it load another.
        helper.OnHidden("another unit");
        Assert.False(helper.IsReady());

        // The wait doubles with each failure and stops growing at 64 seconds, which is why 64
        // comes twice; the limit of 70 lies just above it. Retries that succeed in between do not
        // reset the wait.
        foreach (int wait in new[] { 2, 4, 8, 16, 32, 64, 64 })
        {
            helper.OnLoadFailed("unit");
            Assert.Equal(wait, run.Test.RunUntil(helper.IsReady, limit: 70), 0.05f);
            // Uses up the ad that was just loaded; otherwise the helper would still be ready and
            // the next wait would measure as zero.
            helper.ShowAd("app_open");
        }

        // The last ShowAd left the helper empty, so being ready here means that the displayed
        // callback has brought in the next ad at once.
        helper.OnDisplayed(Ad);
        Assert.True(helper.IsReady());
        Assert.Equal("publisher: InterstitialShow placement=app_open network=House", ServicesRun.Describe(run.Events[^1]));
    }

    [Fact]
    public void RevenueGoesToTheMobileBackEnd()
    {
        using var run = new ServicesRun();

        run.Add(() => new SceneObject("Impressions").Add<AdImpression>()).OnRevenuePaid(Ad);

        Assert.Equal(
            "mobile: ad_impression ad_platform=stand-in ad_source=House ad_unit_name=unit ad_format=INTER value=2 currency=USD",
            ServicesRun.Describe(run.Events.Single()));
    }

    [Fact]
    public void ThePortalShowsItsBannerAndItsBreaks()
    {
        using var run = new ServicesRun();
        List<string> signals = [];
        PortalAdsController.Init();
        run.Test.Step();

        PortalAdsController.ShowBanner();
        Assert.Equal(2, Scenes.Find<PortalAdsController>()!.Owner.Get<PortalBanner>().Size);
        PortalAdsController.HideBanner();
        PortalAdsController.BeginAdBreakRewarded(() => signals.Add("started"), () => signals.Add("completed"), null);
        // Asked for while the rewarded break is still running, so it gets its error callback
        // before the first one completes. Callbacks that are passed as null are allowed.
        PortalAdsController.BeginAdBreak(null, null, () => signals.Add("error"));
        run.Run(6);

        // The two spaces stand around a placement that the banner does not have.
        Assert.Equal(["Banner  Shown", "Banner  Closed"], run.Ads[..2]);
        Assert.Equal(["started", "error", "completed"], signals);
    }

    [Fact]
    public void TheAdTesterLogsEachAnswer()
    {
        // Without fill the rewarded video answers False, while the interstitial still answers
        // True. Each answer is added on a new line, hence the line break at the start of the log.
        using var run = new ServicesRun(new() { AdFill = false });
        var tester = run.Add(ServiceDebugPanels.AddAdTester);

        run.Tap(tester.showInterstitial);
        run.Tap(tester.showVideoad);

        Assert.Equal("\nInterstitial has been shown? True\nrewarded video has been shown? False", tester.logText.Text);
    }

    [Fact]
    public void TheReminderPanelSendsNowOrInTwoMinutes()
    {
        using var run = new ServicesRun();
        var panel = run.Add(ServiceDebugPanels.AddNotificationTest);
        // Not a number, so the delay falls back to two minutes.
        panel._inputFieldForMinitues.Text = "soon";

        panel.instantButton.Click();
        panel.delayButton.Click();

        var sent = run.StandIns.Reminders.Scheduled;
        // The launch has already scheduled its own reminders, so the two from the panel are the
        // last. Comparing whole records shows that they differ in nothing but the time.
        Assert.Equal(sent[^2] with { FireTime = sent[^2].FireTime.AddMinutes(2) }, sent[^1]);
    }

    [Fact]
    public void TheSpareRemindersHaveATextForEverySlot()
    {
        using var run = new ServicesRun();
        var setup = Scenes.Find<NotificationSetup>()!;
        setup.Initialize();

        Assert.Equal(
            [NotificationType.NONE, NotificationType.RANDOM],
            Enum.GetValues<NotificationType>().Where(slot => setup.GetNotification(slot) is null));
    }

    /// <summary>
    /// Text that is not a number reads as 0 with one error, and is left in the preferences as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData("", "0", 0)]
    [InlineData("abc", "abc", 1)]
    public void TheLayersValueStoresADefaultOnlyWhereThereWasNothing(string stored, string afterwards, int errors)
    {
        using var test = new TestWorld();
        Preferences.SetString("AB_KEY_key", stored);

        new HardAB(default, "key", isVolatile: false).GetValue(out int value);

        Assert.Equal((0, afterwards, errors), (value, Preferences.GetString("AB_KEY_key"), Logged.Errors.Count));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1, 2)]
    public void TheLayersValueTakesASecondAssignmentOnlyIfVolatile(bool isVolatile, params int[] taken)
    {
        using var test = new TestWorld();
        var value = new HardAB(default, "key", isVolatile);
        List<int> fresh = [];

        // The callback runs only when an assignment is taken, so the list holds the accepted
        // values: just 1 for a fixed value, 1 and then 2 for a volatile one.
        value.Assign_IfUnassigned("1", (_, number) => fresh.Add(number));
        value.Assign_IfUnassigned("2", (_, number) => fresh.Add(number));

        Assert.Equal(taken, fresh);
    }

    [Fact]
    public void TheABPanelStepsRoundTheChoicesAndStoresOneOnApply()
    {
        using var run = new ServicesRun();
        var module = Scenes.Find<VemboSDK.ABMan>()!;
        // The first entry has two choices, one with a display name and one without. The second is
        // disabled and must not get a row.
        module.AB_entries =
            [new ABKeep { displayDefinitions = [new("1", "Round"), new("2")] }, new ABKeep { disable_Android = true }];
        module.Init();
        int applied = 0;
        var panel = run.Add(ServiceDebugPanels.AddABTest);
        panel.Init(() => applied++, module.AB_entries);
        var row = Assert.Single(Scenes.FindAll<VemboSDK.TestABDataChangeUI>());

        // Nothing is assigned at first. One step back leads to choice 1, shown as "Round", and the
        // next wraps round to choice 2, which is the value that Apply stores.
        foreach (string shown in new[] { "server was silent", "Round" })
        {
            Assert.Equal(shown, row.valueText.Text);
            run.Tap(row.prevValueButton);
        }
        run.Tap(panel.applyButton);

        Assert.Equal((2, 1, false), (VemboSDK.ABMan.GetValue_Int(default), applied, panel.root.IsActive));
    }
}
