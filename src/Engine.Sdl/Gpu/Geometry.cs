namespace Gigglewick.Engine.Sdl;

readonly record struct GpuVertex(Vertex Vertex, Vector4 Color, float Outline);

/// <summary>Triangles being gathered for a <see cref="GpuMesh"/>.</summary>
sealed class Geometry
{
    public List<GpuVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Adds a mesh with a surface's pose, base colour and outline worked into its vertices.</summary>
    public void Add(Mesh mesh, in SurfaceUniforms surface)
    {
        int first = Vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            var (position, normal) = (Vector3.Transform(vertex.Position, surface.Model), surface.TransformNormal(vertex.Normal));
            Vertices.Add(new(vertex with { Position = position, Normal = normal }, surface.BaseColor, surface.OutlineWidth));
        }

        var indices = mesh.Indices;
        var (second, third) = surface.IsMirrored ? (2, 1) : (1, 2);
        for (int i = 0; i + 2 < indices.Length; i += 3)
            Indices.AddRange(first + indices[i], first + indices[i + second], first + indices[i + third]);
    }

    /// <summary>Joins the last two pairs of vertices, each a left and a right one, the later pair on top.</summary>
    public void JoinLastPairs()
    {
        int first = Vertices.Count - 4;
        Indices.AddRange(first, first + 2, first + 1, first + 1, first + 2, first + 3);
    }
}
