namespace Gigglewick.Game.Foundation;

/// <summary>One press of the pointer, in screen pixels.</summary>
public sealed class Drag(Vector2 startPosition, float minPix)
{
    public readonly Vector2 startPos = startPosition;
    public readonly float minPixel = minPix;
    public Vector2 lastPos = startPosition;

    public Vector2 travelVec => lastPos - startPos;

    public bool didntDragFarEnough => travelVec.Length() < minPixel;

    /// <summary>Notes where the pointer is now.</summary>
    /// <returns>The travel since the press, or zero while that is short enough for a tap.</returns>
    public Vector2 GetDragAmount(Vector2 currentPosition)
    {
        lastPos = currentPosition;
        return didntDragFarEnough ? Vector2.Zero : travelVec;
    }
}
