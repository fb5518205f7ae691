namespace Gigglewick.Content.Kit;

/// <summary>The solid shapes of effects, each about 1 across. They have few triangles, since there are many of them.</summary>
static class EffectMeshes
{
    public static readonly Mesh Blob = Cluster(Shapes.Ball(0.05f), (Vector3.Zero, 1));

    public static readonly Mesh Cloud = Cluster(Shapes.Ball(0.08f),
        (Vector3.Zero, 0.78f),
        (new(0.3f, 0.06f, 0.05f), 0.56f),
        (new(-0.28f, -0.04f, 0.14f), 0.52f),
        (new(-0.04f, 0.28f, -0.14f), 0.5f),
        (new(0.02f, -0.2f, -0.26f), 0.48f));

    public static readonly Mesh Chip =
        Shapes.Extrusion([new(-0.5f, -0.3f), new(0.5f, -0.4f), new(0.3f, 0.2f), new(-0.2f, 0.6f)], 0.3f);

    public static readonly Mesh Paper = Shapes.Box(1, 0.6f, 0.06f, rounding: 0);

    /// <summary>Balls of the given diameters, made of one ball's triangles; its coarser copy is made of the ball's.</summary>
    static Mesh Cluster(Mesh ball, params (Vector3 Center, float Diameter)[] lobes)
    {
        var (vertices, indices) = (ball.Vertices.ToArray(), ball.Indices.ToArray());
        // The ball's own facet, on a ball of diameter 1.
        float facet = ball.Facet / MathF.Max(ball.Bounds.Size.X, 1e-6f) * lobes.Max(lobe => lobe.Diameter);
        return new(
            [.. lobes.SelectMany(lobe => vertices.Select(v => v with { Position = lobe.Center + v.Normal * lobe.Diameter / 2 }))],
            [.. lobes.SelectMany((_, lobe) => indices.Select(index => index + lobe * vertices.Length))],
            facet, () => ball.Coarser is { } coarser ? Cluster(coarser, lobes) : null);
    }
}
