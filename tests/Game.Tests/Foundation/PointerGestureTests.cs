/*
 * Checks how one press becomes a tap, a swipe, both or neither. The constructor attaches a
 * DragReporter and an InputManager to one object, collects their events and leaves the pointer
 * pressed at Start. Each test then moves, waits or releases, one frame per step.
 */
namespace Gigglewick.Game.Tests.Foundation;

public sealed class PointerGestureTests : IDisposable
{
    static readonly Vector2 Start = new(500, 500);

    readonly TestWorld world = new();
    readonly List<Vector3> taps = [];
    readonly List<Dir> swipes = [];

    public PointerGestureTests()
    {
        var listener = new SceneObject("Listener");
        listener.Add<DragReporter>().onTap += taps.Add;
        listener.Add<InputManager>().onSwipe += swipes.Add;
        world.Step();
        // Resized after the listeners have started, so a travel limit worked out from the earlier
        // window size would be wrong.
        Screen.Resize(1080, 1920);
        Input.QueuePress(Start);
        world.Step();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The offset counts from Start and not from the last position.
    /// </summary>
    void Move(float x, float y)
    {
        Input.QueueMove(Start + new Vector2(x, y));
        world.Step();
    }

    void Release()
    {
        Input.QueueRelease(Input.PointerPosition);
        world.Step();
    }

    /// <summary>
    /// On this window 17 pixels are still a tap and 18 a swipe. The longer axis decides the
    /// direction, and a tie such as 20, 20 goes to the vertical one.
    /// </summary>
    [Theory]
    [InlineData(17, 0, null)]
    [InlineData(18, 0, Dir.RIGHT)]
    [InlineData(-30, 29, Dir.LEFT)]
    [InlineData(20, 20, Dir.UP)]
    [InlineData(5, -40, Dir.DOWN)]
    public void APressIsATapOrASwipeByItsTravelOnTheWindowAsItIsNow(float x, float y, Dir? swipe)
    {
        Move(x, y);
        Assert.Equal(new(x, y), DragReporter.instance!.currentDrag!.travelVec);
        Release();
        Assert.Equal(swipe is null ? [new Vector3(500 + x, 500 + y, 0)] : [], taps);
        Assert.Equal(swipe is { } direction ? [direction] : [], swipes);
        Assert.Null(DragReporter.instance.currentDrag);
    }

    /// <summary>
    /// The swipe is reported at the first move that is long enough, and the later move up adds no
    /// second one. The tap is judged by the travel at release, which is zero again.
    /// </summary>
    [Fact]
    public void APressThatComesBackIsOneSwipeAndStillATap()
    {
        Move(30, 0);
        Move(0, 60);
        Move(0, 0);
        Release();
        Assert.Single(taps);
        Assert.Equal([Dir.RIGHT], swipes);
    }

    [Fact]
    public void APressHeldTooLongIsNoSwipe()
    {
        // After 0.4 seconds the press is still open to a swipe. One more frame passes the limit,
        // and even 100 pixels then count for nothing.
        world.Run(0.4f);
        Assert.Empty(Logged.Warnings);
        world.Step();
        Move(100, 0);
        Assert.Empty(swipes);
        Assert.Equal(["UnrecognizedInput"], Logged.Warnings);
    }
}
