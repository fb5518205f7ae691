namespace Gigglewick.Engine;

/// <summary>The current world's random numbers. The same seed and the same input give the same run.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static readonly PerWorld<Random> source = new(() => new(World.Current.Options.Seed));

    /// <summary>In the closed range [0, 1].</summary>
    public static float Value => (float)source.Value.Next(Steps + 1) / Steps;

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f), radius = MathF.Sqrt(1 - y * y);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(radius * cos, y, radius * sin);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A point of the unit disc, evenly spread.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>In the closed range [min, max].</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>In the half-open range [min, max); min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Value.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
