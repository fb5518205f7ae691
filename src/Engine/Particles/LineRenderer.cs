using System.Diagnostics.CodeAnalysis;

namespace Gigglewick.Engine.Particles;

/// <summary>
/// A line through a list of points: <c>rod.Add(new LineRenderer(Color.White, 0.02f) { Points = { tip, hook } })</c>.
/// </summary>
public sealed class LineRenderer : TaperedRibbon
{
    [SetsRequiredMembers]
    public LineRenderer(Color color, float width) : base(color, width) => SharedMaterial = new() { Unlit = true, Transparent = true };

    public List<Vector3> Points { get; } = [];

    /// <summary>Local points move with the object.</summary>
    public ParticleSpace Space { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 WorldPoint(int index) =>
        Space == ParticleSpace.World ? Points[index] : Owner.TransformPoint(Points[index]);
}
