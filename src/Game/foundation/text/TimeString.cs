namespace Gigglewick.Game.Foundation;

public static class TimeString
{
    const int SecondsPerMinute = 60;

    /// <summary>Minutes and seconds, as in "1:05". Negative times count as zero.</summary>
    public static string FromSeconds_0toMAX(float seconds)
    {
        int whole = int.CreateSaturating(MathF.Round(MathF.Max(seconds, 0)));
        return $"{whole / SecondsPerMinute}:{whole % SecondsPerMinute:D2}";
    }
}
