/*
 * Compares vectors by distance and rotations by angle in degrees, and shows both values on
 * failure.
 */
namespace Gigglewick.Tests.Support;

/// <summary>Assertions that allow for rounding. NaN is near nothing.</summary>
public static class Near
{
    /// <summary>
    /// A comparison with NaN is false, so this form fails where a negated "greater than" would
    /// pass.
    /// </summary>
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.05f) =>
        Assert.True(Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.EulerAngles}, found {actual.EulerAngles}.");
}
