/*
 * Checks the review prompt, the terms of service notice and the consent button, each built into a
 * running ServicesRun through a small helper at the end of the class. The helpers matter for
 * order: the level has to be set before the review prompt is built, and the terms report to the
 * hub as soon as they are added. What was already shown or accepted is held in the preferences.
 */
using Gigglewick.Content.Screens;

namespace Gigglewick.Game.Tests;

public class PromptTests
{
    /// <summary>
    /// Receives each state that the terms ask of the hub, in order, because AddTerms passes its Add
    /// method as the callback.
    /// </summary>
    readonly List<BridgeState> hubStates = [];

    [Fact]
    public void TheReviewPromptComesOnceInLevelThree()
    {
        var saves = new PreferenceStore();
        // The order of the rows counts, as they share one store. Levels 2 and 4 must not use up
        // the prompt, which then comes at the first visit to level 3 and not at the second.
        foreach (var (level, shows) in new[] { (2, false), (4, false), (3, true), (3, false) })
        {
            using var run = new ServicesRun(world: new() { Preferences = saves });
            Assert.Equal(shows, ReviewIn(run, level).root.IsActive);
        }
    }

    [Fact]
    public void AgreeingToAReviewLogsTheStoreLinkAndClosesThePrompt()
    {
        using var run = new ServicesRun();
        var prompt = ReviewIn(run, level: 3);

        run.Tap(prompt.onYesSelected);

        Assert.False(prompt.root.IsActive);
        Assert.Empty(run.OpenedPages);
        Assert.Contains("market://details?id=com.example.gigglewick", Assert.Single(Logged.Warnings));
    }

    [Fact]
    public void TheTermsHoldTheHubUntilAnOldPlayerAcceptsThem()
    {
        using var run = new ServicesRun();
        var terms = AddTerms(run);
        Assert.Equal([BridgeState.IDLE_NO_INPUT], hubStates);
        Assert.False(terms.settingsButton.IsActive);

        run.Tap(terms.infoButton);
        run.Run(0.5f);
        Assert.Equal((false, true), (terms.initObject.IsActive, terms.updateObject.IsActive));
        TapLink(run, terms.updateObject.FindInChildren<Label>()!, Links.TermsOfService);
        Assert.Equal([Links.TermsOfService], run.OpenedPages);

        run.Tap(DismissButton.Open.Single());
        // The hub gets its input back half a second after the notice is dismissed, not at once.
        Assert.Equal(0.5f, run.Test.RunUntil(() => hubStates[^1] == BridgeState.IDLE), 0.05f);
        Assert.True(terms.settingsButton.IsActive);
        // Adding the terms again in the same run shows that the acceptance was remembered.
        Assert.False(AddTerms(run).rootObject.IsActive);
    }

    [Fact]
    public void ANewPlayerNeverSeesTheTerms()
    {
        using var run = new ServicesRun();
        LevelManager.isNewUser.value = true;

        Assert.False(AddTerms(run).rootObject.IsActive);
        Assert.Empty(hubStates);
        // The terms are marked as shown although the player never saw them.
        Assert.Equal(1, Preferences.GetInt("TOS_SHOWN"));
    }

    /// <summary>
    /// The parts are compared one by one as numbers. "1.10.0" passes on its 10, and "0.9.4" on its
    /// 4 alone despite the lower first part; versions that do not have exactly three numeric parts
    /// are never newer.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", true)]
    [InlineData("1.9.3", false)]
    [InlineData("1.9", false)]
    [InlineData("1.x.3.7", false)]
    [InlineData("0.9.4", true)]
    public void AVersionIsNewerThanTheTermsWhenAnyPartIs(string version, bool newer) =>
        Assert.Equal(newer, TOSVersionChecker.IsVersionNewerThanReference(version));

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheConsentButtonIsForPlayersInTheEU(int storedFlag, bool shows)
    {
        // Set before the launch, so that whatever reads the flag at start already finds it.
        using var run = new ServicesRun(prepare: () => Preferences.SetInt("IS_USER_EU", storedFlag));
        var button = Canvas.Create("Settings").Button("Privacy");
        run.Add(() => button.Owner.Root.Add(new GDPR_SettingsButtonControl { gdprButtonInSettings = button }));
        run.Test.Step(2);

        Assert.Equal(shows, button.Owner.IsActive);
    }

    static ReviewPromptManager ReviewIn(ServicesRun run, int level)
    {
        LevelManager.SetLevelNumber(level);
        var prompt = run.Add(ReviewPrompt.Add);
        run.Run(1);
        return prompt;
    }

    /// <summary>
    /// Finds a link by trying a grid of points 8 pixels apart and taps the first that lies on it.
    /// First throws if no point hits, so the link has to be on screen and not much smaller than the
    /// grid.
    /// </summary>
    static void TapLink(ServicesRun run, Label text, string address)
    {
        const int Stride = 8;
        var pixels =
            from x in Enumerable.Range(0, Screen.Width / Stride)
            from y in Enumerable.Range(0, Screen.Height / Stride)
            select new Vector2(x, y) * Stride;
        Input.QueueTap(pixels.First(pixel => text.LinkAt(pixel) == address));
        run.Test.Step(2);
    }

    TOSCon AddTerms(ServicesRun run) => run.Add(() => TermsNotice.Add(hubStates.Add, new SceneObject("Settings button")));
}
