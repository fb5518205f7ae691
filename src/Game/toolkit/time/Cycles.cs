namespace Gigglewick.Game.Toolkit;

/// <summary>For routines that count a duration down in fixed steps rather than by the clock.</summary>
public static class Cycles
{
    public const float OneFrame = 0.0167f, TwoFrames = 0.033f;

    /// <summary>
    /// The share of the duration that has passed before each step: from 0 to just short of 1. No duration has no steps.
    /// </summary>
    public static IEnumerable<float> Shares(float duration, float cycle)
    {
        for (float remaining = duration; remaining > 0; remaining -= cycle) yield return 1 - remaining / duration;
    }
}
