using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Tests;

/// <summary>Meshes that code builds and bends, shown through their filter and met by rays where their triangles are.</summary>
public sealed class EditableMeshTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ARaySeesTheMeshAsItWasLastChangedAndTheRendererShowsItAfterTheFrame()
    {
        var (filter, renderer) = Sheet();
        var sheet = filter.Owner;
        sheet.Add<MeshCollider>();
        var down = new Ray(new(0.25f, 5, -0.25f), Vector3.Down);
        Assert.Equal(5, Raycast.Along(down)!.Value.Distance, 1e-4f);

        // The far right corner is lifted, which tilts the triangle under the ray: a quarter of the way up from its near edge.
        var vertices = filter.SharedMesh.Vertices;
        vertices[3] += new Vector3(0, 2, 0);
        filter.SharedMesh.Vertices = vertices;
        var hit = Raycast.Along(down)!.Value;
        Assert.Equal(4.5f, hit.Distance, 1e-4f);
        Assert.True(hit.Normal.Y > 0);
        Assert.Null(Raycast.Along(new(new(2, 5, 0), Vector3.Down)));

        Assert.NotSame(filter.SharedMesh.Mesh, renderer.Mesh);
        world.Step();
        Assert.Same(filter.SharedMesh.Mesh, renderer.Mesh);

        // Placed, scaled and met from below.
        sheet.At(10, 0, 0).Scaled(2);
        var up = Raycast.Along(new(new(10.5f, -3, -0.5f), Vector3.Up))!.Value;
        Assert.Equal(4, up.Distance, 1e-3f);
        Assert.True(up.Normal.Y < 0);
    }

    [Fact]
    public void TrianglesMustFitTheVerticesAndNormalsFollowTheShape()
    {
        var mesh = new EditableMesh();
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1, 2]);
        mesh.Vertices = [Vector3.Zero, Vector3.Forward, Vector3.Right];
        Assert.Throws<ArgumentException>(() => mesh.Triangles = [0, 1]);
        mesh.Triangles = [0, 1, 2];
        Assert.Throws<ArgumentException>(() => mesh.Vertices = [Vector3.Zero]);
        int version = mesh.Version;
        mesh.RecalculateNormals();
        Assert.True(mesh.Version > version);
        Assert.All(mesh.Mesh.Vertices.ToArray(), vertex => Near.Equal(Vector3.Up, vertex.Normal));
        Assert.Equal(new Bounds(Vector3.Zero, new(1, 0, 1)), mesh.Bounds);
    }

    /// <summary>A square metre of two triangles lying flat at the origin, facing up.</summary>
    static (MeshFilter, MeshRenderer) Sheet()
    {
        var sheet = new SceneObject("Sheet");
        var filter = sheet.Add(new MeshFilter());
        filter.SharedMesh.Vertices = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f)];
        filter.SharedMesh.Triangles = [0, 2, 3, 0, 3, 1];
        filter.SharedMesh.RecalculateNormals();
        var renderer = sheet.Add(new MeshRenderer { Mesh = Shapes.Quad(), SharedMaterial = new() });
        return (filter, renderer);
    }
}
