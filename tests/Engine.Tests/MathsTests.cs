/*
 * Pins down the conventions and edge cases of the engine's rotations, damping, curves and eases by
 * comparing results with values worked out by hand.
 */
namespace Gigglewick.Engine.Tests;

public class MathsTests
{
    /// <summary>
    /// Angles wrap into one turn, so -10 reads as 350. At x = 90 the y and z turns share an axis
    /// and z is folded into y: 40 - 10 = 30. An x of 120 passes the pole and reads as 60 with y and
    /// z turned by 180.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-10, 380, -90, 350, 20, 270)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    [InlineData(90, 40, 10, 90, 30, 0)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        Near.Equal(new Vector3(readX, readY, readZ), Quaternion.Euler(x, y, z).EulerAngles, 0.01f);

    [Fact]
    public void SpaceIsLeftHandedAndTurnsAboutZThenXThenY()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // The rightmost factor acts first, which gives z, then x, then y.
        Near.Equal(Quaternion.Euler(0, 20, 0) * Quaternion.Euler(10, 0, 0) * Quaternion.Euler(0, 0, 30), Quaternion.Euler(10, 20, 30));
    }

    /// <summary>
    /// The vertical rows are the hard ones: a look along the up axis has no natural right, and
    /// turning up into down has no single axis.
    /// </summary>
    [Theory]
    [InlineData(1, -2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -5, 0)]
    public void LookAndFromToRotationsPointWhereAsked(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        var look = Quaternion.LookRotation(new(x, y, z));

        Near.Equal(direction, look * Vector3.Forward);
        Assert.Equal(0, (look * Vector3.Right).Y, 0.0001f);
        Near.Equal(direction, Quaternion.FromTo(Vector3.Up, direction) * Vector3.Up);
    }

    [Fact]
    public void SmoothingClosesOnItsTargetWithoutOvershoot()
    {
        // At a starting speed of 200, one undamped frame could carry the value past 10.
        float value = 0, velocity = 200;
        for (int frame = 0; frame < 120; frame++)
        {
            value = Smoothing.Damp(value, 10, ref velocity, 0.3f, Time.RealDelta);
            Assert.InRange(value, 0, 10);
        }
        Assert.Equal(10, value, 0.001f);
    }

    [Fact]
    public void CurvesAndGradientsPassThroughTheirKeysAndStayLevelBeyond()
    {
        var line = Curve.Linear((0, 0), (1, 4), (3, 0));
        // At 1.5 the line is a quarter of the way from 4 down to 0, which gives 3.
        Assert.Equal([0, 1, 4, 3, 0], ((float[])[-1, 0.25f, 1, 1.5f, 9]).Select(line.Evaluate));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), new Gradient(Color.Black, Color.White).Evaluate(0.25f));
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.Apply(i / 1000f)).ToList();
            Assert.True(values.Zip(values.Skip(1)).All(pair => MathF.Abs(pair.Second - pair.First) < 0.05f), $"{ease} jumps.");
        }
        Assert.Equal(0.75f, Ease.OutQuad.Apply(0.5f));
    }
}
