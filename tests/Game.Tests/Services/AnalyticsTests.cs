using System.Text.Json;

namespace Gigglewick.Game.Tests;

public class AnalyticsTests
{
    /// <summary>
    /// The default start date of a world, to which the retention test adds its day offsets.
    /// </summary>
    static readonly DateTimeOffset FirstStart = new WorldOptions().StartDate;

    /// <summary>
    /// Pairs a report with the exact lines it must leave behind, in the form that
    /// ServicesRun.Describe gives them: back end, event, then key=value pairs. The order within a
    /// list matters, because the test compares whole sequences; a back end that stays out of a
    /// report, such as the publisher on a step success, is simply absent from its list.
    /// </summary>
    static readonly Dictionary<string, (Action Report, string[] Sent)> Catalogue = new()
    {
        ["step start"] = (() => AnalyticsAssistant.LogStepStart(5, 2),
        [
            "publisher: MissionStarted missionID=5",
            "progression: Step_Start status=Step_Start Level_Number=5 Step_Number=2",
            "events: Step_Start value=Level_Number=5;Step_Number=2;",
            "social: step_start fb_level=5 step=2 valueToSum=0",
        ]),
        ["step success"] = (() => AnalyticsAssistant.LogStepSuccess(5, 2),
        [
            "progression: Step_Success status=Step_Complete Level_Number=5 Step_Number=2",
            "events: Step_Complete value=Level_Number=5;Step_Number=2;",
            "social: step_completed fb_level=5 step=2 valueToSum=0",
        ]),
        ["step failure"] = (() => AnalyticsAssistant.LogStepFailed(12, 1),
        [
            "publisher: MissionFailed missionID=12",
            "progression: Step_Failed:Level_12:Step_1",
            "events: Step_Failed value=Level_Number=12;Step_Number=1;",
            "social: step_failed fb_level=12 step=1 valueToSum=0",
        ]),
        ["level start"] = (() => AnalyticsAssistant.LogLevelStarted(3),
        [
            "publisher: MissionStarted missionID=3",
            "progression: Level_Start status=Start detail=3",
            "events: Level_Start status=Started stage=3",
            "events: Level_Started value=Level_Number=3;",
            "social: Level_Start fb_level=3 valueToSum=0",
        ]),
        ["level completion"] = (() => AnalyticsAssistant.LogLevelCompleted(3),
        [
            "progression: Level_Complete status=Complete detail=3",
            "events: Level_Complete status=Completed stage=3",
            "events: Level_Completed value=Level_Number=3;",
            "social: Level_Achieved fb_level=3 valueToSum=0",
        ]),
        ["video in the level in play"] = (() => AnalyticsAssistant.LogRv(RVState.rv_start, RVPlacement.revive, -1),
        [
            "progression: rv_start:revive:LEVEL_1",
            "social: rv_start level=1 placement=revive",
            "events: rv_start value=Level_Number=1;Placement=revive;",
        ]),
        ["milestone"] = (() => AnalyticsAssistant.LogLifeTimeEvent("d3_retained"),
            ["progression: d3_retained", "events: d3_retained", "social: d3_retained valueToSum=0"]),
        ["A/B assignment"] = (() => ABManager.GetABAccess(ABtype.level_bucket).Assign_IfUnassigned("2"),
            ["progression: level_bucket:2", "social: level_bucket AB value=2", "events: level_bucket value=ab_value=2;"]),
    };

    /// <summary>
    /// Hands out only the names, so that each case shows up under a readable one; the test looks up
    /// the action and its lines by that name.
    /// </summary>
    public static TheoryData<string> Reports => [.. Catalogue.Keys];

    [Theory, MemberData(nameof(Reports))]
    public void AReportReachesItsBackEndsAndSkipsThoseThatAreMissing(string report)
    {
        // The first call runs in a bare world without the services, and passes if nothing is
        // thrown. That world is disposed before the real launch begins.
        using (new TestWorld()) Catalogue[report].Report();

        using var run = new ServicesRun();
        Catalogue[report].Report();
        // The comparison waits 2.1 seconds, so that entries sent with a delay are in the list, and
        // unwanted late ones would show up too.
        run.Run(2.1f);

        Assert.Equal(Catalogue[report].Sent, run.Events.Select(ServicesRun.Describe));
    }

    [Fact]
    public void SocialEventsWaitForTheirService()
    {
        using var test = new TestWorld();
        List<string> sent = [];
        StandIns.Provide().Analytics.Recorded += entry => sent.Add(entry.Event);
        new SceneObject("Bridge").Add<AnalyticsController>();
        AnalyticsController.LogStepStart(1, 1);
        test.Run(5);
        Assert.Empty(sent);

        Host.Get<ISocialAnalytics>().Initialize();
        test.Step();
        Assert.Equal(["step_start"], sent);
    }

    [Fact]
    public void RetentionMilestonesAreSentOnceAcrossLaunchesWhateverTheClockDoes()
    {
        // Shared by all six launches, while each launch gets a new world and a new clock.
        var saves = new PreferenceStore();
        (int Day, int Counter, string[] Sent)[] launches =
            [(0, 1, []), (-400, 1, []), (1, 2, []), (9, 10, ["d3_retained", "d7_retained"]), (4, 10, []), (40, 10, [])];

        foreach (var (day, counter, sent) in launches)
        {
            using var run = new ServicesRun(world: new() { Preferences = saves, StartDate = FirstStart.AddDays(day) });
            LifetimeEvents.Report_GameStart();
            Assert.Equal(sent, Milestones(run));
            Assert.Equal(counter, Preferences.GetInt("LTE_RETENTION_DAYS"));
        }
    }

    /// <summary>
    /// With 12 levels, the end of the game falls between the milestones for 10 and 20, and the
    /// expected order says so. With 20 levels only the two numbered milestones are expected.
    /// </summary>
    [Theory]
    [InlineData(12, "level_achieved_10", "completed_all_levels", "level_achieved_20")]
    [InlineData(20, "level_achieved_10", "level_achieved_20")]
    public void AJumpInLevelsSendsEveryMilestoneOnTheWayOnce(int levelCount, params string[] sent)
    {
        using var run = new ServicesRun();
        List<LevelData> levels = [.. Enumerable.Range(1, levelCount).Select(id => new LevelData(true, $"{id}"))];
        run.Add(() => new SceneObject("Levels").Add(new BuildSceneInfo { sequenceMode = SequenceMode.LOCAL, levels = levels }));

        // Reaching level 10 does not yet count as having achieved it, so nothing is sent. The jump
        // to 21 then sends all that lies between, and the later report of level 11 must add
        // nothing.
        LifetimeEvents.Report_NewLevelReached(10);
        Assert.Empty(Milestones(run));
        LifetimeEvents.Report_NewLevelReached(21);
        LifetimeEvents.Report_NewLevelReached(11);
        Assert.Equal(sent, Milestones(run));
    }

    [Fact]
    public void AdMilestonesCountOnAcrossLaunches()
    {
        var saves = new PreferenceStore();
        List<string> sent = [];
        // Four rounds in each of three launches make 12 interstitials, 12 clicks, 12 starts and 6
        // completions. No launch gets to five clicks or ten interstitials alone, so the milestones
        // come only if the counts are stored: the fifth click falls in the second launch, the
        // tenth interstitial in the third.
        for (int launch = 0; launch < 3; launch++)
        {
            using var run = new ServicesRun(world: new() { Preferences = saves });
            for (int i = 0; i < 4; i++)
            {
                LifetimeEvents.Report_InterstialShown();
                AnalyticsAssistant.LogRv(RVState.rv_click, RVPlacement.revive);
                AnalyticsAssistant.LogRv(RVState.rv_start, RVPlacement.revive);
                if (i % 2 == 0) AnalyticsAssistant.LogRv(RVState.rv_complete, RVPlacement.revive);
            }
            sent.AddRange(Milestones(run));
        }

        // This event goes out for each interstitial, 4 times 3, and is taken out first so that the
        // one-time milestones can be compared in order.
        Assert.Equal(12, sent.RemoveAll(name => name == "watch_interstitial"));
        Assert.Equal(["click_reward_5", "watch_rewarded_5", "watch_inter_10"], sent);
    }

    [Fact]
    public void APlayerStaysInTheirFirstBucket()
    {
        var saves = new PreferenceStore();
        // The launch without an offer reads 0 but must not fix that as the bucket, or the 2
        // offered next would be refused. The third launch offers 1 and the stored 2 stays.
        foreach (var (offered, kept) in new (int?, int)[] { (null, 0), (2, 2), (1, 2) })
        {
            using var run = new ServicesRun(new() { LevelBucket = offered }, new() { Preferences = saves });
            Assert.Equal(kept, ABManager.GetValueInt(ABtype.level_bucket));
        }
    }

    /// <summary>
    /// Each row reads one stored text in three ways. "-3" is a float but gives 0 as an int, "2.5"
    /// likewise, and "TRUE" is accepted as a bool whatever its case while both numbers fall back to
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("-3", 0, -3f, false)]
    [InlineData("2.5", 0, 2.5f, false)]
    [InlineData("TRUE", 0, 0f, true)]
    public void AStoredValueReadsAsTheDefaultOfATypeThatItIsNot(string stored, int asInt, float asFloat, bool asBool)
    {
        using var test = new TestWorld();
        const ABtype Bucket = ABtype.level_bucket;
        // Written straight under the preference key, past the assignment methods, so that any text
        // can be tried.
        Preferences.SetString("AB_KEY_level_bucket", stored);

        Assert.Equal(asInt, ABManager.GetValueInt(Bucket));
        Assert.Equal(asFloat, ABManager.GetValueFloat(Bucket));
        Assert.Equal(asBool, ABManager.GetValueBool(Bucket));
    }

    [Fact]
    public void EachBackEndAppendsToItsOwnFileWhichIsSetAsideWhenFull()
    {
        using var folder = new TempFolder();
        // One byte per letter fills the file exactly to the limit, without a line break. The next
        // entry must therefore move it to events.old.jsonl, where it counts as a single line.
        folder.Write("analytics/events.jsonl", new string('x', AnalyticsJournal.MaxFileBytes));
        using var run = new ServicesRun(world: new() { DataFolder = folder.Path });

        // Step start and step failure each send one entry to all four back ends, which gives the
        // two lines per file expected below. A step success would leave the publisher out.
        AnalyticsAssistant.LogStepStart(4, 1);
        AnalyticsAssistant.LogStepFailed(4, 1);
        run.Test.Step();

        Assert.All(["publisher", "social", "progression", "events"], backend => Assert.Equal(2, Lines(backend).Length));
        Assert.Single(Lines("events.old"));
        var last = JsonElement.Parse(Lines("social")[1]);
        Assert.Equal("step_failed", last.GetProperty("event").GetString());
        // GetInt32 throws on a JSON string, so this also checks that numbers are written as
        // numbers.
        Assert.Equal(4, last.GetProperty("params").GetProperty("fb_level").GetInt32());

        string[] Lines(string name) => File.ReadAllLines(folder[$"analytics/{name}.jsonl"]);
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarning()
    {
        using var folder = new TempFolder();
        // A directory that bears the file's name makes every attempt to write that file fail. Two
        // reports mean two attempts but only one warning, and the other back ends keep both of
        // their entries.
        Directory.CreateDirectory(folder["analytics/publisher.jsonl"]);
        using var run = new ServicesRun(world: new() { DataFolder = folder.Path });

        AnalyticsAssistant.LogStepStart(1, 1);
        AnalyticsAssistant.LogStepStart(1, 2);

        Assert.Contains("publisher.jsonl", Assert.Single(Logged.Warnings));
        Assert.Equal(2, File.ReadAllLines(folder["analytics/events.jsonl"]).Length);
    }

    /// <summary>
    /// Recognises a milestone by its lack of parameters, which the step, level and video events do
    /// carry. Looking at one back end only keeps an event that goes to several from being counted
    /// more than once.
    /// </summary>
    static IEnumerable<string> Milestones(ServicesRun run) =>
        run.Events.Where(sent => sent.Backend == "events" && sent.Params.Count == 0).Select(sent => sent.Event);
}
