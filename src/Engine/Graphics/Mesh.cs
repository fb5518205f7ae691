namespace Gigglewick.Engine.Graphics;

/// <param name="Uv">Where a picture that is stretched over the face is read: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Surface">The same in metres along the surface, for patterns that repeat; see <see cref="Material.TileSize"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector2 Surface = default);

/// <summary>Triangles that never change, so worlds can share them. Front faces run clockwise.</summary>
[SharedByClones]
[SharedByWorlds("Immutable, but for the coarser copy that it makes once, when first asked for.")]
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Lazy<Mesh?>? coarser;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        Bounds = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));
    }

    /// <param name="facet">See <see cref="Facet"/>.</param>
    /// <param name="coarser">Makes <see cref="Coarser"/> when it is first asked for; it may make none.</param>
    public Mesh(Vertex[] vertices, int[] indices, float facet, Func<Mesh?>? coarser) : this(vertices, indices)
    {
        Facet = facet;
        if (coarser is not null) this.coarser = new(coarser, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }

    /// <summary>
    /// How far, in metres of its own space, its flat triangles stray at most from the rounded surface that they stand for:
    /// the depth of the flattest slice cut off a curve. 0 where nothing is known of the shape it stands for.
    /// </summary>
    public float Facet { get; }

    /// <summary>
    /// The same shape with fewer triangles, to draw in its place where it is so small on screen that its own <see cref="Facet"/>
    /// is lost between pixels. Null where there is none. Made once, when first asked for, and kept with this one.
    /// </summary>
    public Mesh? Coarser => coarser?.Value;

    public int TriangleCount => indices.Length / 3;

    /// <summary>The same triangles, with a coarser copy to be made when first asked for.</summary>
    internal Mesh WithCoarser(Func<Mesh?> coarse) => new(vertices, indices, Facet, coarse);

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
