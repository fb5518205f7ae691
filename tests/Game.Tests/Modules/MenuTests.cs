/*
 * Tests the parts of a menu: a fan of settings switches, toggle buttons that store their state in
 * the preferences, a review prompt tied to level numbers, and a loader that changes scene after a
 * delay. Most tests build the whole menu scene, tap its elements and let the world run until the
 * animations are over. Whether an element can be reached is read from UIPointer.TapPointOf, which
 * gives null for hidden ones. The toggle and review rules are also tested on single components
 * without the scene.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The menu's settings fan, switches, review prompt and scene loading.</summary>
public sealed class MenuTests
{
    [Fact]
    public void TheGearFansOutItsSwitchesAndFoldsThemAway()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(MenuScene.Build);
        world.Step();
        Assert.All(scene.Fan, button => Assert.Null(UIPointer.TapPointOf(button)));

        Tap(world, scene.Gear);
        // The fan takes time to open and to fold, so its buttons are checked after half a second.
        world.Run(0.5f);
        Assert.True(scene.Settings.m_ShowingSettingsPanel);
        Assert.All(scene.Fan, button => Assert.NotNull(UIPointer.TapPointOf(button)));

        Tap(world, scene.Gear);
        world.Run(0.5f);
        Assert.False(scene.Settings.m_ShowingSettingsPanel);
        Assert.All(scene.Fan, button => Assert.Null(UIPointer.TapPointOf(button)));

        scene.Settings.ShowSettings();
        // Showing twice must leave the fan open. If the call switched between the states, as the
        // gear does, the second would fold it.
        scene.Settings.ShowSettings();
        world.Run(0.5f);
        Assert.All(scene.Fan, button => Assert.NotNull(UIPointer.TapPointOf(button)));
        scene.Settings.HideSettings();
        world.Run(0.5f);
        Assert.All(scene.Fan, button => Assert.Null(UIPointer.TapPointOf(button)));
    }

    [Fact]
    public void EachSwitchTakesTurnsAndKeepsItsSetting()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(MenuScene.Build);
        world.Step();
        Tap(world, scene.Gear);
        world.Run(0.5f);
        Tap(world, scene.Fan[0]);
        Tap(world, scene.Fan[2]);
        // Haptics are read with a default of 1, so the 0 proves that the tap stored a value.
        // Music, read with a default of 0, proves the same with its 1.
        Assert.Equal((1, 0), (Preferences.GetInt("GAME_MUSIC_CONTROLLER"), Preferences.GetInt("IS_HAPTIC_FEEDBACK_ENABLED", 1)));
        Tap(world, scene.Fan[0]);
        Assert.Equal(0, Preferences.GetInt("GAME_MUSIC_CONTROLLER"));

        var toggle = scene.Switches[1];
        toggle.ToggleButton();
        // Switches the button's response off, so the next press neither changes the setting nor
        // uses up a turn. Had it used one, the last press would store 1 again instead of 0.
        toggle.ToggleInteractionConfig();
        toggle.ToggleButton();
        Assert.Equal(1, Preferences.GetInt("GAME_SOUNDFX_CONTROLLER"));
        toggle.ToggleInteractionConfig();
        toggle.ToggleButton();
        Assert.Equal(0, Preferences.GetInt("GAME_SOUNDFX_CONTROLLER"));
    }

    [Fact]
    public void ToggleButtonsTakeTurnsFromTheFirst()
    {
        using var world = new TestWorld();
        List<string> heard = [];
        var toggle = new SceneObject("Toggle").Add(new UIToggleButton
        {
            OnFirstPressed = () => heard.Add("first"),
            OnSecondPressed = () => heard.Add("second"),
        });
        for (int i = 0; i < 3; i++) toggle.ToggleButton();
        Assert.Equal(["first", "second", "first"], heard);
    }

    [Fact]
    public void TheReviewIsAskedOnceForEachLevelSetAndTheStoreLinkIsOnlyLogged()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(MenuScene.Build);
        world.Step();
        Tap(world, scene.Finish);
        world.Run(0.6f);
        Assert.Equal("Level 3 done", scene.Level.Text);
        Assert.Equal(1, Preferences.GetInt("IS_USER_REVIEW_ASKED_AT_LEVEL_3"));
        Assert.NotNull(UIPointer.TapPointOf(scene.Rate));

        Tap(world, scene.Rate);
        world.Run(0.6f);
        Assert.Null(UIPointer.TapPointOf(scene.Rate));
        Assert.Contains(Logged.Warnings, line => line.StartsWith("The link \"market://details?id=", StringComparison.Ordinal));

        // Finishing once more brings no new prompt, as the one for level 3 has been used.
        Tap(world, scene.Finish);
        world.Run(0.6f);
        Assert.Null(UIPointer.TapPointOf(scene.Rate));
    }

    /// <summary>
    /// The prompts are set for levels 3 and 7, and reaching or passing a level earns its prompt.
    /// Level 5 uses the one for 3, a second 5 finds 7 still ahead, and 8 uses that one. Level 10
    /// has passed both, so two calls ask and the third finds none left.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5, 8 }, new[] { true, false, true })]
    [InlineData(new[] { 10, 10, 10 }, new[] { true, true, false })]
    [InlineData(new[] { 2 }, new[] { false })]
    public void EachConfiguredLevelGrantsOnePromptTheEarliestFirst(int[] levels, bool[] allowed)
    {
        using var world = new TestWorld();
        var rateUs = new SceneObject("Rate").Add(new UIRateUsController { askForReviewAtLevels = [3, 7] });
        world.Step();
        List<bool> asked = [];
        foreach (int level in levels)
        {
            int before = Logged.Infos.Count;
            rateUs.AskUserForReview(level);
            // Asking leaves an information line in the log, so a longer log is the sign that this
            // call asked.
            asked.Add(Logged.Infos.Count > before);
        }
        Assert.Equal(allowed, asked);
        Assert.Same(rateUs, UIRateUsController.Instance);
    }

    [Fact]
    public void PlayLoadsTheNextRoomBehindTheBarAfterItsDelay()
    {
        // The target scene has to be in the catalogue, or the loader would report it as missing.
        using var world = new TestWorld(new ContentCatalog().WithScene(() => new WorkshopGarden()));
        var scene = SceneObject.Build(MenuScene.Build);
        world.Step();
        Tap(world, scene.Play);
        world.Run(0.2f);
        // The old scene must still be active here, which shows that the loader waits before it
        // changes over.
        Assert.NotEqual(WorkshopGarden.SceneName, Scenes.Active.Name);
        world.RunUntil(() => Scenes.Active.Name == WorkshopGarden.SceneName, limit: 1);
        Assert.Equal(1, scene.Bar.Fill);
    }

    [Fact]
    public void AMissingSceneLeavesThePlayerWhereHeIs()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(MenuScene.Build);
        world.Step();
        scene.Loader.LoadSceneWithProgressBar("Nowhere");
        world.Run(1);
        Assert.Equal(["There is no scene named \"Nowhere\"."], world.TakeProblems().Select(entry => entry.Text));
        // The menu is still running after the failed load, so the player can try again.
        Assert.True(scene.Play.IsRunning);

        scene.Loader.LoadSceneWithDelay("Nowhere", 0.5f);
        world.Run(0.4f);
        // The name is looked up when the delay is over, not when the call is made: there is no
        // report at 0.4 seconds and exactly one by 0.6.
        Assert.Empty(world.TakeProblems());
        world.Run(0.2f);
        Assert.Single(world.TakeProblems());
    }

    /// <summary>
    /// The step before the tap lets earlier changes reach the screen, so the tap point matches
    /// where the element is now.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
