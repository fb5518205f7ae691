namespace Gigglewick.Engine.Graphics;

/// <summary>
/// Triangles that code builds and changes, a vertex at a time if it likes. Each change shows from the next picture on, through
/// the <see cref="MeshFilter"/> that holds it; <see cref="Mesh"/> is its shape as it stands.
/// </summary>
public sealed class EditableMesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    int[] triangles = [];
    Mesh? shape;

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public int VertexCount => vertices.Length;

    /// <summary>A copy; setting them keeps the triangles, which must still fit.</summary>
    /// <exception cref="ArgumentException">A triangle names a vertex beyond the new ones.</exception>
    public Vector3[] Vertices
    {
        get => (Vector3[])vertices.Clone();
        set
        {
            CheckFits(triangles, value.Length);
            vertices = (Vector3[])value.Clone();
            if (normals.Length != vertices.Length) normals = new Vector3[vertices.Length];
            Changed();
        }
    }

    /// <summary>A copy, three corners to a triangle, clockwise seen from the front.</summary>
    /// <exception cref="ArgumentException">They are not whole triangles, or name a vertex that there is not.</exception>
    public int[] Triangles
    {
        get => (int[])triangles.Clone();
        set
        {
            if (value.Length % 3 != 0) throw new ArgumentException($"{value.Length} corners are not whole triangles.", nameof(value));
            CheckFits(value, vertices.Length);
            triangles = (int[])value.Clone();
            Changed();
        }
    }

    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>As it stands: made when first asked for after a change.</summary>
    public Mesh Mesh => shape ??= Build();

    /// <summary>In its own space.</summary>
    public Bounds Bounds => Mesh.Bounds;

    public void Clear()
    {
        (vertices, normals, triangles) = ([], [], []);
        Changed();
    }

    /// <summary>Shades triangles that share a vertex smoothly across it.</summary>
    public void RecalculateNormals()
    {
        normals = new Vector3[vertices.Length];
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var corner = vertices[triangles[i]];
            var normal = Vector3.Cross(vertices[triangles[i + 1]] - corner, vertices[triangles[i + 2]] - corner);
            for (int j = i; j < i + 3; j++) normals[triangles[j]] += normal;
        }
        for (int i = 0; i < normals.Length; i++) normals[i] = normals[i].LengthSquared() > 0 ? Vector3.Normalize(normals[i]) : Vector3.Up;
        Changed();
    }

    void Changed()
    {
        shape = null;
        Version++;
    }

    Mesh Build()
    {
        var built = new Vertex[vertices.Length];
        for (int i = 0; i < built.Length; i++) built[i] = new(vertices[i], normals[i] == Vector3.Zero ? Vector3.Up : normals[i], Vector2.Zero);
        return new(built, triangles.ToArray());
    }

    static void CheckFits(int[] corners, int vertexCount)
    {
        foreach (int corner in corners)
        {
            if ((uint)corner >= (uint)vertexCount)
                throw new ArgumentException($"A triangle names vertex {corner} of {vertexCount}.");
        }
    }
}

/// <summary>Holds an <see cref="EditableMesh"/> for the <see cref="MeshRenderer"/> on its object, which shows it as it stands each frame.</summary>
public sealed class MeshFilter : Component
{
    [NotCloned] int shown;

    /// <summary>Its own, unless one is shared with other filters.</summary>
    public EditableMesh SharedMesh { get; set; } = new();

    protected override void OnLateUpdate()
    {
        if (SharedMesh.Version == shown || Owner.Find<MeshRenderer>() is not { } renderer) return;
        renderer.Mesh = SharedMesh.Mesh;
        shown = SharedMesh.Version;
    }
}
