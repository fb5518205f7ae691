/*
 * Drives a FramePacer by a hand-set clock, so that no real time passes.
 */
namespace Gigglewick.Window.Tests;

public class PacingTests
{
    [Fact]
    public void FramesKeepUpWithRealTimeButNeverRaceAfterAStallOrAPause()
    {
        var clock = new SteppedClock();
        var pacer = new FramePacer(clock);
        Assert.Equal(1, pacer.TakeFramesDue());
        // 143 steps of 7 ms make 1001 ms, which is 60 frames; the next is due about 15.7 ms later.
        Assert.Equal(60, Enumerable.Range(0, 143).Sum(_ => After(milliseconds: 7)));
        Assert.InRange(pacer.UntilNextFrame.TotalMilliseconds, 15, 16.7);
        // Five seconds hold 300 frames, but only 15 are handed out.
        Assert.Equal(15, After(milliseconds: 5000));

        clock.Milliseconds += 5000;
        pacer.Restart();
        Assert.Equal(1, After(milliseconds: 0));

        int After(int milliseconds)
        {
            clock.Milliseconds += milliseconds;
            return pacer.TakeFramesDue();
        }
    }

    sealed class SteppedClock : TimeProvider
    {
        public long Milliseconds { get; set; }
        /// <summary>
        /// One tick is one millisecond.
        /// </summary>
        public override long TimestampFrequency => 1000;

        public override long GetTimestamp() => Milliseconds;
    }
}
