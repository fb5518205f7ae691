/*
 * Checks the helper for number formats, weights, angles, curves, plane geometry and camera bounds
 * against values worked out by hand. One MathFunction is placed per test; only the bounds test
 * needs further objects in the scene, a device info manager and a main camera.
 */
namespace Gigglewick.Game.Tests.Toolkit;

public sealed class MathFunctionTests : ToolkitTest
{
    readonly MathFunction math;

    public MathFunctionTests() => math = Place(new MathFunction());

    /// <summary>
    /// The unit is chosen before rounding, so 999999 reads 1000.00K and not 1.00M. Below 1 the
    /// leading zero is dropped, except for 0 itself, and a negative amount gets no unit.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(0.25, ".25", "0")]
    [InlineData(7.6, "7.60", "8")]
    [InlineData(999, "999.00", "999")]
    [InlineData(1000, "1.00K", "1K")]
    [InlineData(999999, "1000.00K", "1000K")]
    [InlineData(3.2e6, "3.20M", "3M")]
    [InlineData(4e9, "4.00B", "4B")]
    [InlineData(5e12, "5.00T", "5T")]
    [InlineData(6e15, "6.00Qd", "6Qd")]
    [InlineData(1e18, "1.00Qt", "1Qt")]
    [InlineData(-1500, "-1500.00", "-1500")]
    public void AmountsAreAbbreviated(double amount, string withDecimals, string whole) =>
        Assert.Equal((withDecimals, whole), (math.GetCurrencyInFormat(amount), math.GetCurrencyInFormatInNonDecimal(amount)));

    /// <summary>
    /// The sum is 8. Weight 6 takes 0 to 0.75, then the last 1 goes before the first, and weight 0
    /// gets an empty range at the end. Results stay in input order.
    /// </summary>
    [Fact]
    public void WeightsTileTheUnitIntervalHeaviestAndThenLatestFirst() =>
        Assert.Equal([new(0.875f, 1), new(0, 0.75f), new(1, 1), new(0.75f, 0.875f)], math.GetPriorityBound([1, 6, 0, 1]));

    /// <summary>
    /// Angles run from 0 up to 360 degrees, so straight down is 270 and not -90. A zero vector
    /// gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(0, 2, 90)]
    [InlineData(-1, 0, 180)]
    [InlineData(0, -1, 270)]
    public void DirectionsTurnAnticlockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees * Scalar.DegreesToRadians, math.GetRotationInRadian(new(x, y)), 0.0001f);

    [Fact]
    public void UnitVectorsAndCurves()
    {
        // Divided by the sum of the absolute parts, 3 + 1, and not by the length.
        Near.Equal(new(0.75f, -0.25f, 0), math.GetUnitVector(Vector3.Zero, new(3, -1, 0)));
        // Coinciding points give zero rather than a division by zero.
        Assert.Equal(Vector3.Zero, math.GetUnitVector(Vector3.One, Vector3.One));
        Assert.Equal(0.165f, math.SmoothTransitionCurve(0.33f), 0.001f);
        Assert.Equal(0.665f, math.SmoothTransitionCurve(0.5f, 0.33f), 0.001f);
        Assert.Equal(4, math.GetColorIntensityBasedOnContrast(Color.Black, 4, 0.25f), 0.001f);
        // White loses the contrast share: 4 × (1 - 0.25) = 3. Black keeps the full 4.
        Assert.Equal(3, math.GetColorIntensityBasedOnContrast(Color.White, 4, 0.25f), 0.001f);
    }

    [Fact]
    public void LinesAndTriangles()
    {
        Vector2 origin = new(0, 0), right = new(4, 0), up = new(0, 2), far = new(4, 2);
        // The pair holds the crossings with the x and y axes.
        Assert.Equal(new(4, 2), math.GetLineEquationOfTwoPoint(right, up, false));
        // The perpendicular at (2, 1) is y = 2x - 3, which crosses the axes at 1.5 and -3.
        Assert.Equal(new(1.5f, -3), math.GetPerpendiculerLineEquationAtCertainPoint(right, up, new(2, 1)));
        Assert.Equal(-1, math.IsTwoPointOnTheSameSide(right, up, origin, far));
        Assert.Equal(1, math.IsTwoPointOnTheSameSide(origin, up, right, far));
        // (2, 1) lies on the line itself, which gives 0 and not a side.
        Assert.Equal(0, math.IsTwoPointOnTheSameSide(right, up, new(2, 1), far));
        Assert.True(math.IsTwoLineIntersected(origin, far, right, up));
        // The segment stops at (1, 0.5), short of the line, so segments are compared and not
        // endless lines.
        Assert.False(math.IsTwoLineIntersected(origin, far / 4, right, up));
        Assert.False(math.IsTwoLineIntersected(origin, right, up, far));
        Assert.Equal(4, math.GetAreaOfTriangle(origin, right, up));
        Assert.True(math.IsPointInsideTriangle(origin, right, up, Vector2.One, 0.001f));
        Assert.False(math.IsPointInsideTriangle(origin, right, up, far, 0.001f));
    }

    [Fact]
    public void PositionsAreHeldInsideTheViewOfWhicheverCameraIsMain()
    {
        Place(new DeviceInfoManager());
        // The helper was built before this camera existed, so it cannot have taken hold of it at
        // construction.
        Place(new Camera { OrthographicSize = 16 }).Owner.Tag = Camera.MainTag;
        UnitVector2D lower = new(-1, -0.5f), upper = new(1, 0.5f);
        // The view reaches 9 sideways and 16 up; the bounds take all of the width and half of the
        // height, giving 9 and 8.
        Assert.Equal(new(9, -8), math.TranslationByBoundedCameara(new(20, -20), lower, upper));
        Assert.True(math.IsHitBoundary(new(0, 8.1f), lower, upper));
        // A point exactly on the edge is not a hit.
        Assert.False(math.IsHitBoundary(new(-9, 8), lower, upper));
    }
}
