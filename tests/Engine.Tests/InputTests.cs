/*
 * Queues touches and keys all at once, then steps a test world frame by frame to check that each
 * press and release gets a frame of its own.
 */
namespace Gigglewick.Engine.Tests;

public class InputTests
{
    [Fact]
    public void InstantTapsAreSpreadOverFramesAndKeepTheirPlaces()
    {
        using var test = new TestWorld();
        Input.QueueTap(new(1, 1));
        Input.QueuePress(new(2, 2));
        Input.QueueMove(new(3, 3));
        Input.QueueMove(new(5, 5));
        List<(TouchPhase?, float)> seen = [];

        for (int i = 0; i < 5; i++)
        {
            test.Step();
            seen.Add((Input.Touch?.Phase, Input.PointerPosition.X));
        }

        // The tap takes two frames to begin and end, so the press at 2 waits for the third; both
        // moves then merge into one frame that shows 5 and skips 3.
        Assert.Equal(
            [(TouchPhase.Began, 1), (TouchPhase.Ended, 1), (TouchPhase.Began, 2), (TouchPhase.Moved, 5), (TouchPhase.Stationary, 5)], seen);
    }

    [Fact]
    public void AnInstantKeyStrokeIsPressedInOneFrameAndReleasedInTheNext()
    {
        using var test = new TestWorld();
        Input.QueueKey(Key.S, down: true);
        Input.QueueKey(Key.S, down: false);

        test.Step();
        Assert.True(Input.KeyPressed(Key.S));
        test.Step();
        Assert.True(Input.KeyReleased(Key.S) && !Input.KeyHeld(Key.S));
    }
}
