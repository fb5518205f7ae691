namespace Gigglewick.Engine.Sdl;

/// <summary>
/// A square of the world as the sun sees it. It follows the camera in rare steps of whole texels, so shadows do not crawl.
/// </summary>
sealed class ShadowRegion(int column)
{
    const float Slack = 0.2f, DepthPerRadius = 6;

    Vector3 centre, direction;
    float radius;

    /// <summary>Which half of the map it fills.</summary>
    public int Column => column;

    public View View { get; private set; }
    public float TexelSize { get; private set; }
    public int? StillSignature { get; set; }
    public bool HoldsMovingCasters { get; set; }

    public void Fit(Vector3 wantedCentre, float wantedRadius, Vector3 sunDirection, int texels)
    {
        bool sizeFits = MathF.Abs(wantedRadius - radius) <= radius * Slack;
        if (sizeFits && sunDirection == direction && Vector3.Distance(wantedCentre, centre) <= radius * Slack) return;

        (centre, direction, radius) = (wantedCentre, sunDirection, sizeFits ? radius : wantedRadius);
        TexelSize = 2 * radius / texels;
        var turn = Quaternion.LookRotation(direction);
        var snapped = turn * (Vector3.Round(Quaternion.Conjugate(turn) * centre / TexelSize) * TexelSize);
        View = new(snapped, turn, orthographic: true, radius, aspect: 1, -radius * DepthPerRadius, radius * DepthPerRadius);
    }

    /// <summary>Whether the whole of a box's shadow falls well inside.</summary>
    public bool Holds(Bounds bounds)
    {
        var seen = bounds.Transformed(View.ViewProjection);
        return Vector2.LessThanAll(Vector2.Max(-seen.Min.AsVector2(), seen.Max.AsVector2()), new(0.97f));
    }
}
