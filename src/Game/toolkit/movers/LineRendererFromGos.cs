namespace Gigglewick.Game.Toolkit;

/// <summary>Keeps the points of a line on a row of objects.</summary>
public sealed class LineRendererFromGos : Component
{
    public SceneObject[] pointGos = [];
    public required LineRenderer lineRenderer;

    protected override void OnUpdate()
    {
        lineRenderer.Space = ParticleSpace.World;
        lineRenderer.Points.Clear();
        foreach (var point in pointGos) lineRenderer.Points.Add(point.Position);
    }
}
