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

    /// <summary>Where things that move were drawn over the still casters' copy.</summary>
    public TexelArea MovingArea { get; set; } = TexelArea.None;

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

/// <summary>A rectangle of a shadow region's texels, from the bottom left, its right and top edges excluded.</summary>
readonly record struct TexelArea(int Left, int Bottom, int Right, int Top)
{
    public static readonly TexelArea None = new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public TexelArea Union(TexelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
