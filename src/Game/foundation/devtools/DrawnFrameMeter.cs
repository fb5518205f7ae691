namespace Gigglewick.Game.Foundation;

/// <summary>
/// Times the pictures that the display draws against real time. The engine's own step never varies, so only the pictures
/// tell how fast the game runs. Without a display each frame counts as a picture.
/// </summary>
struct DrawnFrameMeter
{
    long lastFrame;
    double lastTime;

    static long FramesDrawn => Host.Find<IDisplay>()?.FramesDrawn ?? Time.Frame;

    /// <summary>Counts from now on.</summary>
    public void Restart() => (lastFrame, lastTime) = (FramesDrawn, Time.PreciseReal);

    /// <summary>Starts the next count.</summary>
    /// <returns>The real seconds a picture since the last reading, or null when none has been drawn since.</returns>
    public double? Read()
    {
        var (frame, now) = (FramesDrawn, Time.PreciseReal);
        if (frame == lastFrame || now == lastTime) return null;
        double seconds = (now - lastTime) / (frame - lastFrame);
        (lastFrame, lastTime) = (frame, now);
        return seconds;
    }
}
