using System.Collections.Immutable;
using System.Globalization;

namespace com.embervale.Math;

/// <summary>Number texts, weighted picks, curves and plane geometry. It outlives scene loads.</summary>
public sealed partial class MathFunction : Component
{
    static readonly PerWorld<MathFunction?> instance = new();

    static readonly ImmutableArray<(double Size, string Suffix)> Magnitudes =
        [(1e18, "Qt"), (1e15, "Qd"), (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K")];

    public static MathFunction Instance => instance.Value!;

    /// <summary>1500 gives "1.50K".</summary>
    public string GetCurrencyInFormat(double t_AmountOfCurrency) => Abbreviate(t_AmountOfCurrency, "#.00");

    /// <summary>12345 gives "12K".</summary>
    public string GetCurrencyInFormatInNonDecimal(double t_AmountOfCurrency) => Abbreviate(t_AmountOfCurrency, "F0");

    /// <summary>Shares out [0, 1) by weight, in the list's order. The heaviest lies lowest, and of equal ones the later.</summary>
    public PriorityBound[] GetPriorityBound(float[] priorityList)
    {
        var heaviestFirst = priorityList.Index().OrderBy(entry => entry.Item).Reverse().ToList();
        float total = 0, below = 0;
        foreach (var (_, weight) in heaviestFirst) total += weight;

        var bounds = new PriorityBound[priorityList.Length];
        foreach (var (index, weight) in heaviestFirst)
        {
            bounds[index] = new(below / total, (below + weight) / total);
            below += weight;
        }
        return bounds;
    }

    /// <summary>The direction, scaled so that the sizes of its components add up to 1.</summary>
    public Vector3 GetUnitVector(Vector3 startingPosition, Vector3 targetPosition)
    {
        var way = targetPosition - startingPosition;
        float blocks = Vector3.Sum(Vector3.Abs(way));
        return blocks == 0 ? Vector3.Zero : way / blocks;
    }

    /// <summary>Anticlockwise from the x axis, from 0 up to 360.</summary>
    public float GetRotationInDegree(Vector2 t_DirectionVector)
    {
        float angle = Vector3.Angle(new(t_DirectionVector, 0), Vector3.Right);
        return t_DirectionVector.Y >= 0 ? angle : 360 - angle;
    }

    public float GetRotationInRadian(Vector2 t_DirectionVector) =>
        GetRotationInDegree(t_DirectionVector) * Scalar.DegreesToRadians;

    public Vector2 ConvertUnitVectorToVector(UnitVector2D t_UnitVector) => new(t_UnitVector.x, t_UnitVector.y);

    public Vector3 ConvertUnitVectorToVector(UnitVector t_UnitVector) => new(t_UnitVector.x, t_UnitVector.y, t_UnitVector.z);

    public float SmoothTransitionCurve(float t_Value, float t_ValueBoost = 0) =>
        SmoothTransitionCurve(t_Value, 0.66f, 0.33f, t_ValueBoost);

    /// <summary>Two straight lines from (0, 0) to (1, 1) that meet at the saturation point.</summary>
    public float SmoothTransitionCurve(float t_Value, float t_SaturationPoint, float t_ValueTillSaturationPoint, float t_ValueBoost)
    {
        float value = MathF.Min(t_Value + t_ValueBoost, 1);
        return value <= t_SaturationPoint
            ? Scalar.Clamp01(value / t_SaturationPoint) * t_ValueTillSaturationPoint
            : float.Lerp(t_ValueTillSaturationPoint, 1, Scalar.InverseLerp(t_SaturationPoint, 1, value));
    }

    /// <summary>The darker the colour, the nearer the result is to the maximum.</summary>
    public float GetColorIntensityBasedOnContrast(Color t_ColorValue, float t_MaxIntensity, float t_Variation)
    {
        float brightness = (299 * t_ColorValue.R + 587 * t_ColorValue.G + 114 * t_ColorValue.B) / 1000;
        float contrast = SmoothTransitionCurve(1 - brightness, 0.33f, 0.66f, 0);
        return Scalar.LerpClamped((1 - t_Variation) * t_MaxIntensity, t_MaxIntensity, contrast);
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
        PreprocessForTranslationByCamera();
    }

    static string Abbreviate(double amount, string format)
    {
        if (amount == 0) return "0";
        foreach (var (size, suffix) in Magnitudes)
        {
            if (amount >= size) return (amount / size).ToString(format, CultureInfo.InvariantCulture) + suffix;
        }
        return amount.ToString(format, CultureInfo.InvariantCulture);
    }
}
