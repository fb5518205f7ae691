namespace Gigglewick.Engine.Graphics;

/// <param name="Uv">Where a picture that is stretched over the face is read: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Surface">The same in metres along the surface, for patterns that repeat; see <see cref="Material.TileSize"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Surface = default);

/// <summary>Triangles that never change, so worlds can share them. Front faces run clockwise.</summary>
[SharedByClones]
[SharedByWorlds("Immutable.")]
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    /// <summary>Triangles that share a vertex are shaded smoothly across it.</summary>
    public static Mesh FromTriangles(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, ReadOnlySpan<Vector2> uvs = default)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var corner = positions[indices[i]];
            var normal = Vector3.Cross(positions[indices[i + 1]] - corner, positions[indices[i + 2]] - corner);
            foreach (int index in indices.Slice(i, 3)) normals[index] += normal;
        }

        var vertices = new Vertex[positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            var uv = i < uvs.Length ? uvs[i] : Vector2.Zero;
            vertices[i] = new(positions[i], normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.Up, uv, uv);
        }
        return new(vertices, indices.ToArray());
    }
}
