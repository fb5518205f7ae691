namespace Gigglewick.Engine.Particles;

/// <summary>
/// A number that is drawn between two bounds and, if there is a curve, multiplied by it. Write a plain number or a pair:
/// <c>Speed = 2</c>, <c>Size = (0.1f, 0.2f)</c>.
/// </summary>
public readonly record struct ParticleValue(float Min, float Max, Curve? Curve = null)
{
    /// <summary>Blends the bounds, staying between the two values, and keeps the curve of the first.</summary>
    public static ParticleValue Lerp(ParticleValue start, ParticleValue end, float t) =>
        start with { Min = Scalar.LerpClamped(start.Min, end.Min, t), Max = Scalar.LerpClamped(start.Max, end.Max, t) };

    /// <param name="draw">0 for the lower bound and 1 for the upper.</param>
    /// <param name="progress">Where to read the curve, from 0 to 1.</param>
    public float Evaluate(float draw, float progress) => float.Lerp(Min, Max, draw) * (Curve?.Evaluate(progress) ?? 1);

    public static ParticleValue operator *(ParticleValue value, float factor) =>
        value with { Min = value.Min * factor, Max = value.Max * factor };

    public static implicit operator ParticleValue(float constant) => new(constant, constant);

    public static implicit operator ParticleValue((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}
