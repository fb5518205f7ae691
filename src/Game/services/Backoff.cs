namespace Gigglewick.Game.Services;

static class Backoff
{
    const int MaxDoublings = 6;

    /// <summary>How long to wait after this many failures in a row: 2, 4, 8 and so on up to 64.</summary>
    public static float Seconds(int failures) => 1 << Math.Min(MaxDoublings, failures);
}
