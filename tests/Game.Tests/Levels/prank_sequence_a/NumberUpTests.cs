/*
 * Checks a display that counts up to a target number and writes it, rounded, into a label. Each
 * test opens a world, builds its displays through the helper at the end, sets a target and steps
 * the world frame by frame, since the count moves only as frames pass, then reads the label text
 * and the shown number.
 */
namespace Gigglewick.Game.Tests;

public sealed class NumberUpTests
{
    [Fact]
    public void ACountTakesTwoThirdsOfASecondWhateverItsSizeAndEndsOnTheTarget()
    {
        using var world = new TestWorld();
        var (display, label) = Display();

        // Two thirds of a second is 40 frames at 60 a second, so 38 frames leave the count just
        // short of 50 and 41 finish it.
        display.AddToNumber(50);
        world.Step(38);
        Assert.InRange(display.Shown, 45, 50 - 0.01f);
        world.Step(3);
        Assert.Equal(("50", 50f), (label.Text, display.Shown));

        display.AddToNumber(1000);
        world.Step(41);
        Assert.Equal("1050", label.Text);
    }

    [Fact]
    public void ARaiseDuringACountRestartsItFromTheShownNumberTowardsTheOldTargetAndMore()
    {
        using var world = new TestWorld();
        var (display, label) = Display();
        display.AddToNumber(60);
        world.Step(20);
        float shown = display.Shown;

        // The new target is 60 + 40 = 100, not the shown number plus 40, and the 40 frames start
        // afresh from here.
        display.AddToNumber(40);
        world.Step(20);
        Assert.InRange(display.Shown, shown, 100 - 0.01f);
        world.Step(21);
        Assert.Equal("100", label.Text);
    }

    [Fact]
    public void ItNeverCountsDownAndLeavesTheTextAloneWhenIdle()
    {
        using var world = new TestWorld();
        var (display, label) = Display();
        display.AddToNumber(20);
        world.Step(60);

        display.SetNumber(5);
        label.Text = "scribbled";
        world.Step(10);
        Assert.Equal(("20", 20f), (label.Text, display.Shown));

        // A target equal to the shown number writes nothing, whereas the lower one above still
        // rewrote the text as 20.
        display.SetNumber(20);
        label.Text = "scribbled";
        world.Step(10);
        Assert.Equal("scribbled", label.Text);
    }

    /// <summary>
    /// Rounding halves to even would give 12 for 12.5 and 0 for 0.5.
    /// </summary>
    [Theory]
    [InlineData(12.5f, "13")]
    [InlineData(12.4f, "12")]
    [InlineData(0.5f, "1")]
    public void HalvesRoundAwayFromZero(float target, string shown)
    {
        using var world = new TestWorld();
        var (display, label) = Display();
        display.SetNumber(target);
        world.Step(60);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void TheFirstDisplayOfASceneIsTheOneRegistered()
    {
        using var world = new TestWorld();
        var (first, _) = Display();
        Display();
        Assert.Same(first, NumberUp.Instance);

        // The second display is still there but does not step in; the next one made is registered.
        first.Owner.Destroy();
        world.Step();
        var (next, _) = Display();
        Assert.Same(next, NumberUp.Instance);
    }

    static (NumberUp Display, Label Label) Display()
    {
        var label = new Label();
        var owner = new SceneObject("Gauge");
        return (owner.Add(new NumberUp { numberText = label }), label);
    }
}
