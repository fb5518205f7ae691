namespace Gigglewick.Content.Kit;

/// <summary>
/// Where a camera must stand to hold a subject in the free band between the question and the cards. It is worked out for a 9:16
/// picture; a wider one only shows more at the sides.
/// </summary>
/// <param name="Distance">From the eye to the subject, along the view.</param>
public readonly record struct Framing(Vector3 Eye, Quaternion Rotation, float Distance)
{
    /// <summary>A fairly long lens, which keeps big heads and near props from bulging.</summary>
    public const float FieldOfView = 36;

    /// <summary>The free band, in shares of the picture's height from its bottom.</summary>
    public const float BandBottom = 0.27f, BandTop = 0.8f;

    const float Aspect = 9f / 16;
    const float UsableWidth = 0.96f;

    /// <summary>The picture's height one metre from the eye.</summary>
    static readonly float PictureHeight = 2 * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <param name="scale">The set's, by which a small subject's surroundings are measured.</param>
    public static Framing Of(Subject subject, ShotSize size, Quaternion rotation, float scale = 1)
    {
        var points = subject.Outline.ConvertAll(point => Quaternion.Conjugate(rotation) * point);
        var box = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var (fill, leastSpan, pointSpan) = RulesOf(size);

        float band = (BandTop - BandBottom) * PictureHeight;
        float middle = ((BandTop + BandBottom) / 2 - 0.5f) * PictureHeight;
        var across = Wedge.Around(points, Vector3.UnitX, 0, fill * UsableWidth * Aspect * PictureHeight);
        var upright = Wedge.Around(points, Vector3.UnitY, middle, fill * band);

        float leastDistance = (box.Size.IsZero() ? pointSpan : leastSpan) * scale / band;
        float z = MathF.Min(box.Center.Z - leastDistance, MathF.Min(across.NearestZ, upright.NearestZ));
        return new(rotation * new Vector3(across.CentreAt(z), upright.CentreAt(z), z), rotation, box.Center.Z - z);
    }

    /// <summary>
    /// The share of the band that the subject fills; the fewest metres that the band spans, however small the subject is;
    /// and what it spans around a bare point.
    /// </summary>
    static (float Fill, float LeastSpan, float PointSpan) RulesOf(ShotSize size) => size switch
    {
        ShotSize.Close => (1, 0.45f, 0.9f),
        ShotSize.Medium => (0.86f, 1.2f, 2),
        _ => (0.66f, 2.8f, 3.4f),
    };

    /// <summary>
    /// Two opposite edges of the view, pushed in until they touch the points. Along one axis of the camera's space,
    /// each is the line through <c>offset + slope * z</c>.
    /// </summary>
    readonly record struct Wedge(float LowOffset, float LowSlope, float HighOffset, float HighSlope)
    {
        /// <summary>Where the two edges meet: an eye any nearer would lose a point.</summary>
        public float NearestZ => (LowOffset - HighOffset) / (HighSlope - LowSlope);

        public static Wedge Around(List<Vector3> points, Vector3 axis, float middleSlope, float opening)
        {
            var (low, high) = (middleSlope - opening / 2, middleSlope + opening / 2);
            return new(
                points.Min(point => Vector3.Dot(point, axis) - low * point.Z), low,
                points.Max(point => Vector3.Dot(point, axis) - high * point.Z), high);
        }

        public float CentreAt(float z) => (LowOffset + HighOffset + (LowSlope + HighSlope) * z) / 2;
    }
}
