/*
 * Builds the meshes of every mouth shape once, in a static initialiser, and then hands them out by
 * lookup. Closed mouths are one stroke along a curve, while open ones are flat patches with teeth
 * and tongue set off from the inside. Flat teeth and tongue share layer 2, so a shape with both
 * must keep them from overlapping.
 */
using System.Collections.Immutable;
using static Gigglewick.Content.Kit.HeadMeshes;

namespace Gigglewick.Content.Kit;

/// <summary>One shape of the mouth, in three layers.</summary>
sealed record MouthMeshes(Mesh Inside, Mesh? Teeth = null, Mesh? Tongue = null)
{
    const int Columns = 21, Rows = 5;
    const float Stroke = 0.0105f, Layer = 0.003f;

    /// <summary>
    /// Of indexes this by the enum's number, so the values of MouthShape must run from 0 without
    /// gaps.
    /// </summary>
    static readonly ImmutableArray<MouthMeshes> All = [.. Enum.GetValues<MouthShape>().Select(Build)];

    public static MouthMeshes Of(MouthShape shape) => All[(int)shape];

    static MouthMeshes Build(MouthShape shape) => shape switch
    {
        MouthShape.Smile => new(Line(u => new(0.068f * u, 0.028f * u * u - 0.008f), Stroke)),
        MouthShape.Frown => new(Line(u => new(0.058f * u, 0.008f - 0.032f * u * u), Stroke)),
        MouthShape.Smirk => new(Line(u => new(0.062f * u + 0.022f, 0.02f * u * u + 0.02f * u - 0.004f), Stroke)),
        MouthShape.Wobble => new(Line(u => new(0.08f * u, 0.012f * float.SinPi(2 * u)), Stroke)),
        MouthShape.Grin => new(
            Patch(0.1f, 0.014f, 0.006f, 0.078f, 0.024f, 1),
            Patch(0.076f, 0.008f, 0.009f, 0.014f, 0.02f, 2, squareness: 4),
            Patch(0.047f, -0.043f, 0.018f, 0.017f, 0.004f, 2)),
        MouthShape.Round => new(Patch(0.05f, -0.012f, 0.055f, 0.06f, 0, 1), Tongue: Patch(0.031f, -0.047f, 0.017f, 0.02f, 0, 2)),
        MouthShape.Wail => new(
            Patch(0.095f, -0.02f, 0.058f, 0.036f, -0.024f, 1, squareness: 2.6f),
            Patch(0.056f, 0.024f, 0.011f, 0.01f, -0.012f, 2, squareness: 4),
            Patch(0.048f, -0.042f, 0.02f, 0.012f, -0.004f, 2)),
        MouthShape.Gritted => new(
            Patch(0.1f, -0.002f, 0.038f, 0.038f, -0.016f, 1, squareness: 4),
            BodyMeshes.Weld(from column in Enumerable.Range(0, 4)
                            from row in Enumerable.Range(0, 2)
                            select Tooth(column - 1.5f,
                row - 0.5f))),
        _ => new(
            Patch(0.075f, 0, 0.026f, 0.018f, -0.022f, 1),
            Tongue: Shapes.Tube([new(0, -0.014f, -0.012f), new(0.004f, -0.04f, 0.006f), new(0.01f, -0.068f, 0.008f)],
                [0.026f, 0.033f])),
    };

    /// <summary>
    /// Teeth are 0.0416 wide and stand 0.044 apart, which leaves a thin gap. The squared column
    /// lowers the outer ones by 0.00675 and the inner by 0.00075, following the downward curl of
    /// the inside.
    /// </summary>
    static (Mesh, Matrix4x4) Tooth(float column, float row) =>
        (Patch(0.0208f, row * 0.03f - 0.003f - column * column * 0.003f, 0.0135f, 0.0135f, 0, 2, 6, column * 0.044f),
            Matrix4x4.Identity);

    /// <summary>A rounded spot that reaches above and below a line, whose ends curl up by <paramref name="curl"/>.</summary>
    static Mesh Patch(float halfWidth, float y, float above, float below, float curl, int layer, float squareness = 2, float x = 0)
    {
        List<Vector3> points = [];
        List<int> indices = [];
        for (int column = 0; column < Columns; column++)
        {
            // Cosine spacing crowds the columns towards the two ends, where the outline turns
            // fastest.
            float u = -float.CosPi(column / (Columns - 1f));
            // A superellipse: at u = 0.5, squareness 2 gives 0.87 of the full height and 4 gives
            // 0.98, a boxier spot. Max keeps a rounding error from raising a negative number to a
            // fraction, which yields NaN.
            float fullness = MathF.Pow(MathF.Max(0, 1 - MathF.Pow(MathF.Abs(u), squareness)), 1 / squareness);
            for (int row = 0; row < Rows; row++)
            {
                int at = points.Count;
                float height = y + curl * u * u + fullness * float.Lerp(-below, above, row / (Rows - 1f));
                points.Add(Lying(new(x + u * halfWidth, height), layer * Layer));
                // Points are stored column by column, so at - Rows is the same row one column
                // back.
                if (column > 0 && row > 0) indices.AddRange(at, at - Rows, at - Rows - 1, at, at - Rows - 1, at - 1);
            }
        }
        return Mesh.FromTriangles([.. points], [.. indices]);
    }
}
