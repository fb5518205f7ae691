/*
 * Checks TutorialManager, which traces one tutorial step by step until a tap, a swipe or a named
 * callback completes it, and TutorialController, which shows a hint on early levels. Completed
 * steps are kept in Preferences under the tutorial's name and step index, so a finished tutorial
 * does not start again until it is reset. Input is queued and takes effect as the world steps,
 * which is why each gesture is followed by frames before anything is checked.
 */
using Gigglewick.Content.Workshop;
using LevelCounter = com.embervale.Gameplay.LevelManager;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Tutorial steps completed by a tap, a swipe or the game's word, and the hint of the early levels.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void TheMorningIsTaughtInTwoStepsThatAreNotShownAgain()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(TutorialsScene.Build);
        world.Run(0.4f);
        Assert.True(scene.Pointer.Owner.IsActive);
        Assert.Equal("Tap to wake him", scene.Text.Text);
        Assert.True(scene.Hint.IsShowing);

        // The alarm is no tap on him, but a tap it is: the first step goes; the second waits only for the alarm.
        Tap(world, scene.Room);
        Assert.False(scene.Hint.IsShowing);
        Assert.False(scene.Pointer.Owner.IsActive);
        Assert.Equal(1, Preferences.GetInt("TRACE_ID_FOR_COMPLETE_Wake(0)"));
        world.Run(0.5f);
        Assert.True(scene.Arrow.Owner.IsActive);
        Tap(world, scene.Room);
        // Naming the step that is already done must not complete the one now waiting, so tracing
        // goes on.
        scene.Tutorials.CompleteTutorialByCallback(TutorialsScene.WakeStep);
        Assert.True(scene.Tutorials.IsTracing);
        Tap(world, scene.Ring);
        world.Step();
        Assert.Equal("Good morning!", scene.Text.Text);
        Assert.False(scene.Arrow.Owner.IsActive);

        // Both steps are stored as complete, so starting by name traces nothing; the Again button
        // is what brings the first step back.
        scene.Tutorials.StartTutorial("Wake");
        Assert.False(scene.Tutorials.IsTracing);
        Tap(world, scene.Again);
        world.Run(0.4f);
        Assert.True(scene.Pointer.Owner.IsActive);
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// Distances are in world units. To the right, 1.5 is enough and 1.4 is not; upwards, 0.45 is
    /// enough. An axis asked as 0 is ignored, so a drift of -2 does no harm, and the sign must
    /// match. With both axes asked, 1.5 and 0.5 together pass.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1.5f, 0, true)]
    [InlineData(1, 0, 1.4f, 0, false)]
    [InlineData(1, 0, 1.6f, -2, true)]
    [InlineData(-1, 0, 1.6f, 0, false)]
    [InlineData(0, 1, 0, 0.45f, true)]
    [InlineData(0, -1, 0.3f, -0.4f, false)]
    [InlineData(1, 1, 1.5f, 0.5f, true)]
    public void ASwipeCountsWhenItGoesFarEnoughTheWayAsked(float x, float y, float dx, float dy, bool completes)
    {
        using var world = new TestWorld();
        // Seen from 10 m straight on, orthographically: a world unit is a fixed number of pixels.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.At(0, 0, -10).Add(new Camera { Orthographic = true, OrthographicSize = 5 });
        var manager = new SceneObject("Tutorials").Add(new TutorialManager { tutorial = [new() { name = "Swipe", swipeDirection = new(x, y) }] });
        world.Step();
        manager.StartTutorial(0);
        world.Step();
        Assert.True(manager.IsTracing);
        // The view is twice the orthographic size, 10 units, high, so a swipe of 1.5 units covers
        // 15% of the screen's height.
        float perUnit = Screen.Height / (2 * camera.OrthographicSize);
        var from = Screen.Size / 2;
        Input.QueuePress(from);
        world.Step();
        Input.QueueMove(from + new Vector2(dx, dy) * perUnit / 2);
        world.Step();
        // The tiny excess keeps rounding between pixels and world units from dropping a swipe of
        // exactly 1.5 below the limit.
        Input.QueueRelease(from + new Vector2(dx, dy) * perUnit * 1.0001f);
        world.Step(2);
        Assert.Equal(completes, !manager.IsTracing);
        Assert.Equal(completes ? 1 : 0, Preferences.GetInt("TRACE_ID_FOR_COMPLETE_Swipe(0)"));
    }

    [Fact]
    public void BadNamesAndIndexesAreLoggedAndChangeNothing()
    {
        using var world = new TestWorld();
        var manager = new SceneObject("Tutorials").Add(new TutorialManager { tutorial = [new() { name = "Tap" }] });
        world.Step();
        manager.StartTutorial("Nothing");
        manager.StartTutorial(3);
        manager.ResetTutorial("Nothing");
        manager.ResetTutorial(3);
        // Taking the log also proves the order: one entry for each bad call, with names and
        // indexes told apart.
        Assert.Equal(["Invalid Tutorial Name", "Invalid Tutorial Index", "Invalid Tutorial Name", "Invalid Tutorial Index"],
            world.TakeProblems().Select(entry => entry.Text));
        Assert.False(manager.IsTracing);
    }

    /// <summary>
    /// The level is stored before the hint asks for it. Level 2 shows the hint and level 3 does
    /// not; after the touch it is hidden in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheHintShowsOnlyBelowItsLevelAndGoesAtTheFirstTouch(int level, bool shown)
    {
        using var world = new TestWorld();
        var touch = new SceneObject("Touch").Add<GlobalTouchController>();
        touch.EnableTouchController();
        var counter = new SceneObject("Counter").Add(new LevelCounter { maxLevel = 5 });
        Preferences.SetInt("PP_LEVEL_TRACKER", level);
        var hint = new SceneObject("Hint").Add(new TutorialController { levelManagerReference = counter });
        world.Step();
        hint.ShowTutorial(true);
        Assert.Equal(shown, hint.IsShowing);
        Input.QueueTap(Screen.Size / 2);
        world.Step(2);
        Assert.False(hint.IsShowing);

        counter.maxLevel = 9;
        // Without a level manager the level holds nothing back, so the hint shows at level 3 too.
        // Passing false makes it stay through a touch.
        hint.levelManagerReference = null;
        hint.ShowTutorial(false);
        Input.QueueTap(Screen.Size / 2);
        world.Step(2);
        Assert.True(hint.IsShowing);
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
