namespace Gigglewick.Content.Kit;

/// <summary>A moment of a repeating motion. Waves with a whole number of beats to the cycle join up without a jump.</summary>
public readonly record struct Beat(float Progress)
{
    /// <summary>From 0 to 1, -1 and back, so many times a cycle.</summary>
    /// <param name="lag">The share of one swing by which it trails.</param>
    public float Swing(int times = 1, float lag = 0) => float.SinPi(2 * (Progress * times - lag));

    /// <summary>Smoothly from 0 to 1 and back.</summary>
    public float Pulse(int times = 1, float lag = 0) => (1 + Swing(times, lag + 0.25f)) / 2;

    /// <summary>From 0 to 1 and back like a ball, with a sharp turn at the bottom.</summary>
    public float Bounce(int times = 1, float lag = 0) => MathF.Abs(float.SinPi(Progress * times - lag));

    /// <summary>The upper half of a swing, and 0 for the rest.</summary>
    public float Lift(int times = 1, float lag = 0) => MathF.Max(0, Swing(times, lag));
}
