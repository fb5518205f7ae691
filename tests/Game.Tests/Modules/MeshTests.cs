/*
 * Checks how grids of vertices become planes, boxes and spheres, and how pointer presses move
 * single vertices of them. A test that builds scene objects opens a TestWorld first and then makes
 * a bare shape through Generator or the whole dough scene. Shape tests read the meshes straight
 * after building, while poke tests step the world, queue input and step again before reading the
 * deformation records. Those records are the shared state to follow: they hold a vertex's rest
 * position, its present position and whether it may still move, and the mesh has to agree with
 * them.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Shapes built from grids of vertices, and dents poked into them through the pointer.</summary>
public sealed class MeshTests
{
    [Theory]
    [InlineData(BasicMeshGenerator.Shape.Plane, 1)]
    [InlineData(BasicMeshGenerator.Shape.Cube, 6)]
    [InlineData(BasicMeshGenerator.Shape.Sphere, 6)]
    public void EveryFaceOfTheSmallestGridHasFourVerticesAndTwoTriangles(BasicMeshGenerator.Shape shape, int faces)
    {
        using var world = new TestWorld();
        // Two vertices along each side is the lower limit: 2 x 2 gives 4 vertices and a single
        // square, which is two triangles or 6 indices.
        var generator = Generator(shape, 2);
        Assert.Equal(faces, generator.Owner.Children.Count(child => child.IsActive));
        for (int i = 0; i < faces; i++)
        {
            var mesh = generator.GetMeshFilter(i).SharedMesh;
            Assert.Equal((4, 6), (mesh.VertexCount, mesh.Triangles.Length));
        }
        Assert.Equal("Mesh (0.0, 1.0, 0.0)", generator.GetMeshFilter(0).Owner.Name);
    }

    [Fact]
    public void APlaneIsAUnitSquareAcrossXAndMinusZWithARecordForEveryVertex()
    {
        using var world = new TestWorld();
        // With 3 vertices a side the grid lines lie at -0.5, 0 and 0.5. Vertices are stored row by
        // row, x rising along a row and z falling from row to row, so index 2 ends the first row
        // and index 6 starts the third.
        var generator = Generator(BasicMeshGenerator.Shape.Plane, 3);
        var vertices = generator.GetMeshFilter(0).SharedMesh.Vertices;
        Assert.Equal(new Vector3(-0.5f, 0, 0.5f), vertices[0]);
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), vertices[2]);
        Assert.Equal(new Vector3(-0.5f, 0, -0.5f), vertices[6]);
        Assert.All(generator.GetMeshFilter(0).SharedMesh.Normals.ToArray(), normal => Near.Equal(Vector3.Up, normal));
        var records = generator.GetArraysOfDeformedVertexPoint(0);
        // Both calls must give the same array, because callers change the records in place and
        // later readers have to see those changes.
        Assert.Same(records, generator.GetArraysOfDeformedVertexPoint(0));
        // Index 5 is 1 * 3 + 2, so the grid position holds the row first and the column second.
        Assert.Equal((5, new Vector2(1, 2), vertices[5]), (records[5].m_VertexIndex, records[5].m_VertextGridPosition, records[5].m_InitialVertexPosition));
        Assert.True(records[5].IsDeformationAllowed());
        Assert.Equal(1 / 1.5f, generator.GetErrorRateOfVertexDisplacement(0), 1e-6f);
    }

    [Fact]
    public void EachFaceOfASphereIsCentredOnItsDirectionOnTheUnitSphere()
    {
        using var world = new TestWorld();
        var generator = Generator(BasicMeshGenerator.Shape.Sphere, 3);
        for (int i = 0; i < 6; i++)
        {
            // Index 4 is the middle of the 3 x 3 grid. On a unit sphere the position of a vertex
            // is also its outward direction, so its dot product with a matching normal is 1.
            var vertices = generator.GetMeshFilter(i).SharedMesh.Vertices;
            Assert.All(vertices, vertex => Assert.Equal(1, vertex.Length(), 1e-5f));
            Assert.Equal(1, Vector3.Dot(vertices[4], generator.GetMeshFilter(i).SharedMesh.Normals[4]), 1e-3f);
        }
        Near.Equal(Vector3.Down, generator.GetMeshFilter(1).SharedMesh.Vertices[4]);
        Assert.Equal("Mesh (0.0, 0.0, -1.0)", generator.GetMeshFilter(5).Owner.Name);
    }

    [Fact]
    public void ABoxMadeASheetHidesTheOtherFacesAndMadeABoxAgainShowsAndRenamesThem()
    {
        using var world = new TestWorld();
        var generator = Generator(BasicMeshGenerator.Shape.Cube, 2);
        // The list is a copy, so the later checks look at these same six faces even if the
        // generator were to change its children.
        var faces = generator.Owner.Children.ToList();
        // The odd name is a marker: it survives the change to a plane and is overwritten by the
        // change back to a cube, which shows when names are written.
        faces[0].Name = "Renamed";
        generator.shapeOfMesh = BasicMeshGenerator.Shape.Plane;
        generator.OnValidate();
        Assert.Equal("Renamed", faces[0].Name);
        Assert.True(faces[0].IsActive);
        Assert.All(faces.Skip(1), face => Assert.False(face.IsActive));
        // Unused faces are hidden and kept, so the count stays at 6 here and returning to a cube
        // adds none.
        Assert.Equal(6, generator.Owner.Children.Count);

        generator.shapeOfMesh = BasicMeshGenerator.Shape.Cube;
        generator.OnValidate();
        Assert.All(faces, face => Assert.True(face.IsActive));
        Assert.Equal("Mesh (0.0, 1.0, 0.0)", faces[0].Name);
        Assert.Equal(6, generator.Owner.Children.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void AResolutionBelowTwoIsRefusedWithOneErrorAndKeepsWhatWasBuilt(int resolution)
    {
        using var world = new TestWorld();
        var generator = Generator(BasicMeshGenerator.Shape.Plane, 4);
        // Held from before the bad value is set, to prove that the refusal leaves the very same
        // mesh object in place instead of an equal rebuilt one.
        var built = generator.GetMeshFilter(0).SharedMesh.Mesh;
        generator.resolution = resolution;
        generator.OnValidate();
        Assert.Equal($"Invalid resolution : {resolution} (a face needs at least 2 vertices along each side)", Assert.Single(world.TakeProblems()).Text);
        Assert.Same(built, generator.GetMeshFilter(0).SharedMesh.Mesh);
        // The records also stay at the old size, 4 x 4 = 16.
        Assert.Equal(16, generator.GetArraysOfDeformedVertexPoint(0).Length);
    }

    [Fact]
    public void APokeDentsTheSheetOnceWhereItLandsAndATapBesideItDoesNothing()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(DoughScene.Build);
        world.Step();
        var records = scene.Dough.GetArraysOfDeformedVertexPoint(0);
        var mesh = scene.Dough.GetMeshFilter(0).SharedMesh;
        var renderer = scene.Dough.GetMeshFilter(0).Owner.Get<MeshRenderer>();
        Assert.Equal(0.06f * 3 * DoughScene.Side, scene.Poking.m_AbsoluteImpactArea, 1e-5f);

        // The tap beside the sheet comes first, while no vertex has moved, so that any
        // displacement would be its doing.
        Tap(world, scene.Off);
        Assert.All(records, record => Assert.Equal(Vector3.Zero, record.GetCurrentDisplacement()));
        Assert.False(scene.Victim.Animator.IsTriggerSet(DoughScene.Poked));

        // The press lasts ten frames on purpose: a dent applied once per frame would add up and
        // fail the exact comparison below.
        Hold(world, scene.Top, frames: 10);
        var dented = records.Where(record => record.GetCurrentDisplacement() != Vector3.Zero).ToList();
        // At least two vertices must move, which tells a poke with an impact area from one that
        // moves only the nearest vertex.
        Assert.InRange(dented.Count, 2, 40);
        Assert.All(dented, record =>
        {
            // The displacement equals one application of the direction, because a record stops
            // allowing deformation once it has moved.
            Assert.Equal(scene.Poking.meshDeformDirection, record.GetCurrentDisplacement());
            Assert.False(record.IsDeformationAllowed());
            Assert.Equal(record.m_CurrentVertexPosition, mesh.Vertices[record.m_VertexIndex]);
        });
        // The poke is at (0.1, -0.1) on the sheet: the dent is round that spot.
        var middle = dented.Aggregate(Vector3.Zero, (sum, record) => sum + record.m_InitialVertexPosition) / dented.Count;
        // The rest positions are in the mesh's own coordinates, so the average of the dented ones
        // is compared with a spot in that space, using x and z only.
        Assert.InRange(Vector2.Distance(new(middle.X, middle.Z), new(0.2f, -0.2f)), 0, 0.08f);
        // The renderer must hold the mesh that was dented, or the dent would exist in the data
        // without being drawn.
        Assert.Same(mesh.Mesh, renderer.Mesh);
        Assert.True(mesh.Normals[dented[0].m_VertexIndex] != Vector3.Up);

        // A second press on the same spot finds those records closed, so their displacement stays
        // at one step.
        Hold(world, scene.Top, frames: 10);
        Assert.All(dented, record => Assert.Equal(scene.Poking.meshDeformDirection, record.GetCurrentDisplacement()));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WithoutAnImpactAreaOnlyTheNearestVertexOfAGivenFilterMoves()
    {
        using var world = new TestWorld();
        // Five metres up and turned 90 degrees about x, the camera looks straight down on the
        // sheet.
        var camera = new SceneObject("Camera").At(0, 5, 0).Turned(x: 90).Add(new Camera());
        var sheet = Generator(BasicMeshGenerator.Shape.Plane, 5);
        var filter = sheet.GetMeshFilter(0);
        filter.Owner.Add<MeshCollider>();
        var poking = new SceneObject("Poking").Add(new MeshDeformationController
        {
            cameraReference = camera,
            meshFiltererForDeformation = filter,
            meshDeformDirection = new(0, 0.3f, 0),
        });
        world.Step();
        Assert.Equal(25, poking.m_DeformedVertexPointReference.Length);
        // Records made from a given filter have only a list of vertices to go by, so their grid
        // position stays at zero, unlike the generator's own records.
        Assert.All(poking.m_DeformedVertexPointReference, record => Assert.Equal(Vector2.Zero, record.m_VertextGridPosition));

        // Five vertices a side puts them 0.25 apart, so (0.2, -0.2) is nearest to the vertex at
        // (0.25, -0.25). Raised by 0.3, that one ends at (0.25, 0.3, -0.25).
        var near = camera.WorldToScreenPoint(new(0.2f, 0, -0.2f));
        // Press and release are queued in separate steps, so a whole frame runs with the pointer
        // down.
        Input.QueuePress(new(near.X, near.Y));
        world.Step();
        Input.QueueRelease(new(near.X, near.Y));
        world.Step();
        var moved = poking.m_DeformedVertexPointReference.Where(record => record.GetCurrentDisplacement() != Vector3.Zero).ToList();
        Assert.Equal(new Vector3(0.25f, 0.3f, -0.25f), Assert.Single(moved).m_CurrentVertexPosition);
        // The generator's own records are not the ones a given filter's dents move.
        Assert.All(sheet.GetArraysOfDeformedVertexPoint(0), record => Assert.Equal(Vector3.Zero, record.GetCurrentDisplacement()));
    }

    /// <summary>
    /// The test adds (0, 2, 0): from rest y becomes 0 + 2 = 2, and from the present position 1 + 2
    /// = 3. Only the row that is neither forced nor allowed keeps y at 1.
    /// </summary>
    public static TheoryData<bool, bool, bool, Vector3> Deforms => new()
    {
        // From where it rests or is, whether forced, whether still allowed, and where it ends: it rests at (1, 0, 0) and is at (1, 1, 0).
        { true, false, true, new(1, 2, 0) },
        { false, false, true, new(1, 3, 0) },
        { false, false, false, new(1, 1, 0) },
        { true, true, false, new(1, 2, 0) },
        { false, true, false, new(1, 3, 0) },
    };

    [Theory]
    [MemberData(nameof(Deforms))]
    public void AVertexMovesWhenForcedOrStillAllowedAndThenAllowsNoMore(bool fromRest, bool forced, bool allowed, Vector3 expected)
    {
        // The present position is set apart from the rest position, so that the two methods cannot
        // give the same answer by accident.
        var point = new DeformedVertexPoint(0, Vector2.Zero, new(1, 0, 0)) { m_CurrentVertexPosition = new(1, 1, 0) };
        if (!allowed) point.DisableDeformation();
        var direction = new Vector3(0, 2, 0);
        var moved = fromRest ? point.GetDeformedPositionFromInitialPosition(direction, forced) : point.GetDeformedPositionFromCurrentPosition(direction, forced);
        // The returned position must also be the one stored in the point.
        Assert.Equal((expected, expected), (moved, point.GetCurrentVertexPosition()));
        Assert.False(point.IsDeformationAllowed());
        point.EnableDeformation();
        Assert.True(point.IsDeformationAllowed());
    }

    /// <summary>
    /// Needs an open TestWorld. Callers use the meshes as soon as this returns, without stepping
    /// the world.
    /// </summary>
    static BasicMeshGenerator Generator(BasicMeshGenerator.Shape shape, int resolution) =>
        new SceneObject("Generator").Add(new BasicMeshGenerator { shapeOfMesh = shape, resolution = resolution });

    /// <summary>
    /// Steps once before asking where the element can be tapped, keeps the press down for the given
    /// number of frames, then steps twice so the release is handled before the caller checks
    /// anything.
    /// </summary>
    static void Hold(TestWorld world, UIComponent element, int frames)
    {
        world.Step();
        var at = Assert.NotNull(UIPointer.TapPointOf(element));
        Input.QueuePress(at);
        world.Step(frames);
        Input.QueueRelease(at);
        world.Step(2);
    }

    static void Tap(TestWorld world, UIComponent element) => Hold(world, element, 1);
}
