namespace Gigglewick.Game.Foundation;

/// <summary>
/// Shows on its object's label how many pictures are drawn a second, and the lowest rate of the last second or so.
/// The engine's own step never varies, so it counts the display's frames against real time.
/// </summary>
public sealed class FPSReporter : Component
{
    const double LowestWindow = 1;
    const double DisplayInterval = 0.1;

    Label fpsText = null!;
    DrawnFrameMeter meter;
    double lowestFrameOccurTime, lastDispTime;
    int fpsDisp, lowest;

    protected override void OnEnable() => meter.Restart();

    protected override void OnStart()
    {
        fpsText = Owner.Get<Label>();
        Show();
    }

    protected override void OnUpdate()
    {
        if (meter.Read() is not { } frameTime) return;
        int fps = (int)Math.Round(1 / frameTime);
        double now = Time.PreciseReal;

        var shown = (fpsDisp, lowest);
        if (fps < lowest || now - lowestFrameOccurTime > LowestWindow) (lowest, lowestFrameOccurTime) = (fps, now);
        if (now - lastDispTime > DisplayInterval) (fpsDisp, lastDispTime) = (fps, now);
        if (shown != (fpsDisp, lowest)) Show();
    }

    void Show() => fpsText.Text = $"FPS: {fpsDisp}\nMin: {lowest}";
}
