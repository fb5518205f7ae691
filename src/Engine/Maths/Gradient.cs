using System.Collections.Immutable;

namespace Gigglewick.Engine;

/// <summary>A colour over time, blended between its stops and level beyond them. Without stops it is white.</summary>
[SharedByClones]
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0, from), (1, to)) { }

    public ImmutableArray<(float Time, Color Color)> Stops { get; } = [.. stops.OrderBy(stop => stop.Time)];

    public Color Evaluate(float time)
    {
        for (int i = 1; i < Stops.Length; i++)
        {
            var (a, b) = (Stops[i - 1], Stops[i]);
            if (time < b.Time) return Color.Lerp(a.Color, b.Color, Scalar.InverseLerp(a.Time, b.Time, time));
        }
        return Stops.IsEmpty ? Color.White : Stops[^1].Color;
    }
}
