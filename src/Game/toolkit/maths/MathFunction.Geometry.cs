/*
 * Plane geometry on lines, segments and triangles, without any stored state. The line methods go
 * through a slope and Intercepts, while the side, crossing and area tests rest on the sign or size
 * of Cross, which needs no slope and so copes with vertical lines.
 */
namespace com.embervale.Math;

// A line's "equation" is the pair of its x-intercept and y-intercept.
public sealed partial class MathFunction
{
    public float GetTangent(Vector2 t_Point1, Vector2 t_Point2) => (t_Point2.Y - t_Point1.Y) / (t_Point2.X - t_Point1.X);

    public Vector2 GetLineEquationOfTwoPoint(Vector2 t_Point1, Vector2 t_Point2, bool t_UsePoint1ForSlopeCalculation) =>
        Intercepts(GetTangent(t_Point1, t_Point2), t_UsePoint1ForSlopeCalculation ? t_Point1 : t_Point2);

    /// <summary>
    /// Perpendicular slopes multiply to -1. For the line through (0, 0) and (2, 2), crossed at (1,
    /// 1), the slope is -1 and both intercepts are 2.
    /// </summary>
    public Vector2 GetPerpendiculerLineEquationAtCertainPoint(Vector2 t_Point1, Vector2 t_Point2, Vector2 t_IntersectedPoint) =>
        Intercepts(-1 / GetTangent(t_Point1, t_Point2), t_IntersectedPoint);

    /// <returns>1 for the same side, -1 for opposite sides, and 0 when a point lies on the line.</returns>
    public int IsTwoPointOnTheSameSide(Vector2 t_Point1ForLine, Vector2 t_Point2ForLine, Vector2 t_Point1, Vector2 t_Point2)
    {
        var along = t_Point2ForLine - t_Point1ForLine;
        return MathF.Sign(Cross(along, t_Point1 - t_Point1ForLine)) * MathF.Sign(Cross(along, t_Point2 - t_Point1ForLine));
    }

    /// <summary>Whether the segments p1-p2 and p3-p4 meet. Parallel ones never do.</summary>
    public bool IsTwoLineIntersected(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        var (first, second, between) = (p2 - p1, p4 - p3, p3 - p1);
        float spread = Cross(first, second);
        // Both quotients are positions along a segment, from 0 to 1. For parallel segments spread
        // is 0, so they become infinite or NaN and fail the range test.
        return Cross(between, second) / spread is >= 0 and <= 1 && Cross(between, first) / spread is >= 0 and <= 1;
    }

    public float GetAreaOfTriangle(Vector2 t_Vertex1, Vector2 t_Vertex2, Vector2 t_Vertex3) =>
        MathF.Abs(Cross(t_Vertex2 - t_Vertex1, t_Vertex3 - t_Vertex1)) / 2;

    public bool IsPointInsideTriangle(Vector2 t_Vertex1, Vector2 t_Vertex2, Vector2 t_Vertex3, Vector2 t_Point, float t_ErrorRate)
    {
        float whole = GetAreaOfTriangle(t_Vertex1, t_Vertex2, t_Vertex3);
        // A point inside splits the triangle into parts that add up to the whole; outside, they
        // exceed it. For (0, 0), (4, 0), (0, 4) the whole is 8: the point (1, 1) gives 4 + 2 + 2,
        // but (4, 4) gives 24.
        float parts = GetAreaOfTriangle(t_Point, t_Vertex2, t_Vertex3)
            + GetAreaOfTriangle(t_Vertex1, t_Point, t_Vertex3)
            + GetAreaOfTriangle(t_Vertex1, t_Vertex2, t_Point);
        return MathF.Abs(parts - whole) <= whole * t_ErrorRate;
    }

    static Vector2 Intercepts(float slope, Vector2 through) => new(through.X - through.Y / slope, through.Y - slope * through.X);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
