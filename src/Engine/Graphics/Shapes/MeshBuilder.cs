namespace Gigglewick.Engine.Graphics;

/// <summary>Collects triangles, winding each to face the way its normals do and dropping those without area.</summary>
sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>How many sides make a circle look round at the distance from which the game shows things.</summary>
    /// <param name="detail">1, or less for a coarser copy to draw where the circle is small on screen. There are always 8 or more.</param>
    public static int SidesFor(float radius, float detail = 1) =>
        4 * Math.Clamp((int)MathF.Round(detail * (1.1f + 10 * MathF.Sqrt(MathF.Abs(radius)))), 2, 12);

    /// <summary>How far a circle with this many sides strays from the true one, at the middle of each side.</summary>
    public static float Facet(float radius, int sides) => MathF.Abs(radius) * (1 - MathF.Cos(MathF.PI / Math.Max(sides, 3)));

    public int Add(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-17f) return;
        bool isClockwise = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, isClockwise ? b : c, isClockwise ? c : b);
    }

    /// <summary>A sheet of vertices, each given by its column and row.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int index = Add(vertexAt(column, row));
                if (row == 0 || column == 0) continue;
                Triangle(index, index - columns, index - columns - 1);
                Triangle(index, index - columns - 1, index - 1);
            }
        }
        return this;
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <inheritdoc cref="Mesh(Vertex[], int[], float, Func{Mesh?}?)"/>
    public Mesh Build(float facet, Func<Mesh?>? coarser) => new([.. vertices], [.. indices], facet, coarser);
}
