namespace Gigglewick.Game.Foundation;

public enum GestureType
{
    UNRECOGNIZED = -1,
    PROCESSING,
    SWIPE_UP,
    SWIPE_DOWN,
    SWIPE_LEFT,
    SWIPE_RIGHT,
}

/// <summary>One press of the pointer, which is a swipe if it covers <paramref name="maxPixels"/> in time.</summary>
public sealed class Gesture(Vector2 startPosition, float maxPixels)
{
    public const float maxTime = 0.4f;

    readonly double startTime = Time.PreciseNow;

    public GestureType type { get; private set; } = GestureType.PROCESSING;

    /// <returns>True in the one call that decides the <see cref="type"/>.</returns>
    public bool ProcessInputAndReturn_IsReady(Vector2 currentPosition)
    {
        if (type != GestureType.PROCESSING) return false;
        var travel = currentPosition - startPosition;
        if (travel.Length() >= maxPixels) type = SwipeAlong(travel);
        else if (Time.PreciseNow - startTime > maxTime) type = GestureType.UNRECOGNIZED;
        return type != GestureType.PROCESSING;
    }

    static GestureType SwipeAlong(Vector2 travel)
    {
        if (MathF.Abs(travel.X) > MathF.Abs(travel.Y)) return travel.X > 0 ? GestureType.SWIPE_RIGHT : GestureType.SWIPE_LEFT;
        return travel.Y > 0 ? GestureType.SWIPE_UP : GestureType.SWIPE_DOWN;
    }
}
