namespace Gigglewick.Content.Kit;

/// <summary>
/// Draws a hand or the gaze to an object, wherever that is by now. While it passes from one to the next, both pull.
/// </summary>
readonly record struct Pull(Mark? Target, float Weight, Mark? Former = null, float FormerWeight = 0)
{
    public static Pull Mix(in Pull from, in Pull to, float share)
    {
        share = Scalar.Clamp01(share);
        if (share == 1) return to;
        float fading = 1 - share;
        return to.Target is null || to.Target == from.Target
            ? new(from.Target, float.Lerp(from.Weight, to.Weight, share), from.Former, from.FormerWeight * fading)
            : new(to.Target, to.Weight * share, from.Target, from.Weight * fading);
    }
}
