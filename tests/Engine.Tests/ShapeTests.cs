/*
 * Checks the mesh builders by measuring what they make instead of comparing vertices. VolumeFrom
 * and Area add up the triangles, and the results are held against the volumes and sizes listed in
 * Solids. The same table, joined by Small, feeds the test that follows each mesh down its chain of
 * coarser copies. Other tests cover the cache that returns one mesh for equal measurements; it is
 * shared across tests, so those that depend on what it holds use sizes of their own.
 */
namespace Gigglewick.Engine.Tests;

public class ShapeTests
{
    /// <summary>
    /// An L of area 3, counter-clockwise, with its inner corner at (1, 1). Static fields are set
    /// from top to bottom, so it has to stand above the tables that use it.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes follow from formulas: the capsule, 1 wide and 3 high, is a cylinder of π / 4 * 2 and
    /// a ball of π / 6, together 2π / 3; the torus is 2π² * 2 * 0.5² = π². Odd inputs are here on
    /// purpose: repeated points, a profile from the top down, a clockwise outline, and a rounding
    /// of 5 that turns a box into a ball.
    /// </summary>
    static readonly Dictionary<string, (Mesh Mesh, float Volume, Vector3 Size)> Solids = new()
    {
        ["sharp box"] = (Shapes.Box(1, 2, 3, 0), 6, new(1, 2, 3)),
        ["over-rounded box"] = (Shapes.Box(1, 1, 1, 5), MathF.PI / 6, Vector3.One),
        ["unit sphere"] = (Shapes.UnitSphere, MathF.PI / 6, Vector3.One),
        ["unit cylinder"] = (Shapes.UnitCylinder, MathF.PI / 2, new(1, 2, 1)),
        ["egg"] = (Shapes.Egg(1, 2, 3), MathF.PI, new(1, 2, 3)),
        ["capsule"] = (Shapes.Capsule(1, 3), MathF.PI * 2 / 3, new(1, 3, 1)),
        ["cone"] = (Shapes.Cone(2, 3), MathF.PI, new(2, 3, 2)),
        ["torus"] = (Shapes.Torus(4, 1), MathF.PI * MathF.PI, new(5, 1, 5)),
        ["lathe from the top down"] = (Shapes.SmoothLathe([new(1, 2), new(1, 1), new(1, 1), new(1, 0)]), MathF.Tau, new(2, 2, 2)),
        ["ring"] = (Shapes.Lathe([new(1, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 0)]), 3 * MathF.PI, new(4, 1, 4)),
        ["tube along -z"] = (Shapes.Tube([Vector3.Zero, Vector3.Zero, new(0, 0, -2)], 0.5f), MathF.PI * 2 / 3, new(1, 1, 3)),
        ["concave extrusion"] = (Shapes.Extrusion(Ell, 1), 3, new(2, 2, 1)),
        ["clockwise extrusion"] = (Shapes.Extrusion([.. Ell.Reverse()], 1, rounding: 0), 3, new(2, 2, 1)),
    };

    /// <summary>As a shelf or a cloud of puffs shows them, small and many.</summary>
    static readonly Dictionary<string, Mesh> Small = new()
    {
        ["book"] = Shapes.Box(0.03f, 0.22f, 0.15f),
        ["tin"] = Shapes.Cylinder(0.08f, 0.12f),
        ["pebble"] = Shapes.Egg(0.08f, 0.05f, 0.06f),
        ["bevelled slab"] = Shapes.Extrusion(Ell, 0.3f, rounding: 0.05f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    public static TheoryData<string> AllNames => [.. Solids.Keys, .. Small.Keys];

    [Fact]
    public void ALongSessionsShapesAreKeptWithinABudgetThoseUsedLastFirstAndThoseShownAlways()
    {
        // Sizes that no other test asks for: one that a scene shows, one asked for again and again, and one asked for once.
        var shown = Shapes.Egg(7.001f, 7.002f, 7.003f);
        // Weak references let the cache alone decide whether these two live, whereas shown is held
        // by the local until its last use.
        var (recent, once) = (Track(7.004f), Track(7.005f));
        long made = 0;
        // 64 << 20 is 67,108,864 bytes. Each round asks for 7.004 again and adds 50 new sizes, so
        // 7.005 falls further and further behind.
        for (int round = 0; made < 64L << 20; round++)
        {
            Track(7.004f);
            for (int i = 0; i < 50; i++) made += Bytes(Shapes.Egg(8 + round * 0.01f, 8 + i * 0.01f, 8));
        }

        // A mesh that the cache has dropped can still be reached through a weak reference until it
        // is collected.
        GC.Collect();
        Assert.Same(shown, Shapes.Egg(7.001f, 7.002f, 7.003f));
        Assert.True(recent.TryGetTarget(out var kept));
        Assert.Same(kept, Shapes.Egg(7.004f, 7.004f, 7.004f));
        Assert.False(once.TryGetTarget(out _));
    }

    [Fact]
    public void ShapesMadeOnSeveralThreadsPastTheBudgetAreAllMade() =>
        // Scenes are built side by side, so the cache trims while other threads are still adding.
        Parallel.For(0, 6, new ParallelOptions { MaxDegreeOfParallelism = 6 }, thread =>
        {
            // Thread and step each set one measurement, which makes 900 different eggs. An
            // exception on any thread comes out of Parallel.For and fails the test.
            for (int i = 0; i < 150; i++) Assert.NotNull(Shapes.Egg(9 + thread * 0.01f, 9 + i * 0.01f, 9.5f));
        });

    /// <summary>
    /// If this were inlined, the mesh could linger in the caller's frame and survive the
    /// collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<Mesh> Track(float size) => new(Shapes.Egg(size, size, size));

    static long Bytes(Mesh mesh) => mesh.Vertices.Length * 40L + mesh.Indices.Length * 4L;

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedFaceOutwardsAndHaveTheirSize(string name)
    {
        var (mesh, volume, size) = Solids[name];

        // Only a closed surface encloses the same volume from whichever point it is measured.
        Assert.Equal(volume, VolumeFrom(mesh, Vector3.Zero), volume * 0.03f);
        Assert.Equal(volume, VolumeFrom(mesh, new(3, 5, -7)), volume * 0.03f);
        Assert.InRange(Vector3.Distance(size, mesh.Bounds.Size), 0, 0.05f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
    }

    /// <summary>Each copy is a closed solid of the same size, and loses no more volume than its facets are deep all over.</summary>
    [Theory]
    [MemberData(nameof(AllNames))]
    public void CoarserCopiesAreTheSameSolidWithFewerTrianglesAndDeeperFacets(string name)
    {
        var mesh = Solids.TryGetValue(name, out var solid) ? solid.Mesh : Small[name];
        var (volume, area, size) = (VolumeFrom(mesh, Vector3.Zero), Area(mesh), mesh.Bounds.Size);
        // A shape without a coarser copy, such as the sharp box, passes without entering the loop.
        for (var (finer, copy) = (mesh, mesh.Coarser); copy is not null; (finer, copy) = (copy, copy.Coarser))
        {
            Assert.InRange(copy.TriangleCount, 1, finer.TriangleCount * 0.8f);
            Assert.True(copy.Facet > finer.Facet, $"A copy of {finer.TriangleCount} triangles strays no further than the one before.");
            float copied = VolumeFrom(copy, Vector3.Zero);
            // Measured from a point as far off as the shape is big, lest rounding swamp a small one's volume.
            Assert.Equal(copied, VolumeFrom(copy, new Vector3(3, 5, -7) * size.Length() / 2), MathF.Abs(copied) * 0.01f);
            // A surface that shifts by d all over changes the volume by about area * d. The copy
            // may gain its own facet depth, or lose that plus the depth of the mesh it is measured
            // against.
            Assert.InRange(volume - copied, -area * copy.Facet, area * (copy.Facet + mesh.Facet));
            Assert.InRange(Vector3.Distance(size, copy.Bounds.Size), 0, 2 * copy.Facet);
            Assert.All(copy.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.01f));
        }
    }

    [Fact]
    public void ShapesWithTrianglesToSpareHaveACoarserCopyMadeOnceAndTheFewestHaveNone()
    {
        var ball = Shapes.Ball(0.3f);
        Assert.NotNull(ball.Coarser);
        Assert.Same(ball.Coarser, Shapes.Ball(0.3f).Coarser);
        Assert.NotNull(Small["book"].Coarser);
        Assert.Null(Shapes.Box(1, 2, 3, rounding: 0).Coarser);
        Assert.Null(Shapes.Quad().Coarser);
        Assert.Null(Mesh.FromTriangles([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 2]).Coarser);
    }

    [Fact]
    public void EqualMeasurementsShareOneMesh()
    {
        // The spread makes a new array of the same points, so outlines have to be matched by
        // content, not by reference.
        Assert.Same(Shapes.Extrusion(Ell, 0.3f), Shapes.Extrusion([.. Ell], 0.3f));
        Assert.NotSame(Shapes.Extrusion(Ell, 0.3f), Shapes.SmoothExtrusion(Ell, 0.3f));
    }

    [Fact]
    public void ShapesThatCannotExistAreRefused()
    {
        Assert.Throws<ArgumentException>(() => Shapes.Ball(float.NaN));
        // Two equal points give a tube no direction, and on the next line two points enclose no
        // area.
        Assert.Throws<ArgumentException>(() => Shapes.Tube([Vector3.One, Vector3.One], 1));
        Assert.Throws<ArgumentException>(() => Shapes.Extrusion([Vector2.Zero, Vector2.One], 1));
    }

    /// <summary>
    /// Seen from -z with x to the right, the corners origin, up and right run clockwise, and the
    /// normal points back at the viewer.
    /// </summary>
    [Fact]
    public void ClockwiseTrianglesFaceTheViewer() =>
        Assert.Equal(Vector3.Back, Mesh.FromTriangles([Vector3.Zero, Vector3.Up, Vector3.Right], [0, 1, 2]).Vertices[0].Normal);

    static float Area(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);

    /// <summary>
    /// Adds up signed tetrahedra between apex and each triangle. Triangles facing away from apex
    /// count as positive and the others as negative, so a closed mesh gives its volume if it faces
    /// outwards and the negative of it if it faces inwards.
    /// </summary>
    static float VolumeFrom(Mesh mesh, Vector3 apex) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position - apex)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
