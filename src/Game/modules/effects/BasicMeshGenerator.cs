using System.Collections.Immutable;
using System.Globalization;

namespace Gigglewick.Game.Modules;

/// <summary>
/// One vertex of a generated or deformed mesh: where it rests, where it is now, and whether a dent may still move it.
/// </summary>
public sealed class DeformedVertexPoint(int vertexIndex, Vector2 gridPosition, Vector3 position)
{
    public int m_VertexIndex = vertexIndex;

    /// <summary>(row, column) in its face's grid; (0, 0) for a vertex of any other mesh.</summary>
    public Vector2 m_VertextGridPosition = gridPosition;

    public Vector3 m_InitialVertexPosition = position, m_CurrentVertexPosition = position;
    public bool m_IsDeformationAlowed = true;

    public void EnableDeformation() => m_IsDeformationAlowed = true;

    public void DisableDeformation() => m_IsDeformationAlowed = false;

    public bool IsDeformationAllowed() => m_IsDeformationAlowed;

    public Vector3 GetCurrentVertexPosition() => m_CurrentVertexPosition;

    public Vector3 GetCurrentDisplacement() => m_CurrentVertexPosition - m_InitialVertexPosition;

    /// <summary>Moves it on from where it is, when forced or still allowed, and then allows no more.</summary>
    public Vector3 GetDeformedPositionFromCurrentPosition(Vector3 t_DeformDirection, bool t_ForceDeformation) =>
        Deform(m_CurrentVertexPosition, t_DeformDirection, t_ForceDeformation);

    /// <summary>Moves it from where it rests, when forced or still allowed, and then allows no more.</summary>
    public Vector3 GetDeformedPositionFromInitialPosition(Vector3 t_DeformDirection, bool t_ForceDeformation) =>
        Deform(m_InitialVertexPosition, t_DeformDirection, t_ForceDeformation);

    Vector3 Deform(Vector3 from, Vector3 direction, bool forced)
    {
        if (forced || m_IsDeformationAlowed)
        {
            m_CurrentVertexPosition = from + direction;
            m_IsDeformationAlowed = false;
        }
        return m_CurrentVertexPosition;
    }
}

/// <summary>One square grid of vertices, a face of a generated shape, filled into its mesh.</summary>
public sealed class MeshFace
{
    public readonly BasicMeshGenerator.Shape m_Shape;
    public readonly EditableMesh m_Mesh;
    public readonly int m_Resolution;
    public readonly Vector3 m_LocalUp, m_VertexDisplacement, m_AxisA, m_AxisB;
    public readonly DeformedVertexPoint[] m_DeformedVertexPoints;

    public MeshFace(BasicMeshGenerator.Shape t_Shape, EditableMesh t_Mesh, int t_Resolution, Vector3 t_LocalUp, Vector3 t_VertexDisplacement)
    {
        (m_Shape, m_Mesh, m_Resolution, m_LocalUp, m_VertexDisplacement) = (t_Shape, t_Mesh, t_Resolution, t_LocalUp, t_VertexDisplacement);
        m_AxisA = new(t_LocalUp.Y, t_LocalUp.Z, t_LocalUp.X);
        m_AxisB = Vector3.Cross(t_LocalUp, m_AxisA);
        m_DeformedVertexPoints = new DeformedVertexPoint[t_Resolution * t_Resolution];
    }

    public DeformedVertexPoint[] GetDeformedVertexPoint() => m_DeformedVertexPoints;

    /// <summary>A square of side 1 a unit out along the face's direction; on a sphere, that square pressed onto the unit sphere.</summary>
    public void ConstructMesh()
    {
        int r = m_Resolution;
        var vertices = new Vector3[r * r];
        var triangles = new int[(r - 1) * (r - 1) * 6];
        int corner = 0;
        for (int y = 0; y < r; y++)
        {
            for (int x = 0; x < r; x++)
            {
                int i = y * r + x;
                var point = m_VertexDisplacement + ((float)x / (r - 1) - 0.5f) * m_AxisA + ((float)y / (r - 1) - 0.5f) * m_AxisB;
                if (m_Shape == BasicMeshGenerator.Shape.Sphere) point = point.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(point);
                vertices[i] = point;
                m_DeformedVertexPoints[i] = new(i, new(y, x), point);
                if (x == r - 1 || y == r - 1) continue;
                (triangles[corner], triangles[corner + 1], triangles[corner + 2]) = (i, i + r + 1, i + r);
                (triangles[corner + 3], triangles[corner + 4], triangles[corner + 5]) = (i, i + 1, i + r + 1);
                corner += 6;
            }
        }
        m_Mesh.Clear();
        m_Mesh.Vertices = vertices;
        m_Mesh.Triangles = triangles;
        m_Mesh.RecalculateNormals();
    }
}

/// <summary>
/// Builds a plane, a cube or a sphere from square grids of vertices, a face to each child mesh, and keeps a record of every vertex
/// for dents to move. It builds when created, unless its scene has already called <see cref="OnValidate"/>, and again whenever
/// that is called after a change of settings.
/// </summary>
public sealed class BasicMeshGenerator : Component
{
    public enum Shape { Plane = 0, Cube = 1, Sphere = 2 }

    static readonly ImmutableArray<Vector3> Directions = [Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    public Shape shapeOfMesh = Shape.Cube;

    /// <summary>Vertices along each side of every face; at least 2.</summary>
    public int resolution = 2;

    int m_NumberOfMeshFace;
    int[] m_NumberOfResolutionOnMeshFace = [];
    Vector3[] m_DirectionOfMeshFace = [], m_DisplacementOfMeshFace = [];
    List<MeshFilter>? m_ListOfMeshFilters;
    MeshFace[] m_TerrainFace = [];

    /// <summary>Builds the faces again from the settings as they stand. A resolution below 2 is refused and keeps what was built.</summary>
    public void OnValidate()
    {
        if (resolution < 2)
        {
            Log.Error($"Invalid resolution : {resolution} (a face needs at least 2 vertices along each side)");
            return;
        }
        Initialize();
        GenerateMesh();
    }

    public MeshFilter GetMeshFilter(int t_Index) => m_ListOfMeshFilters![t_Index];

    /// <summary>The face's own records, not copies.</summary>
    public DeformedVertexPoint[] GetArraysOfDeformedVertexPoint(int t_Index) => m_TerrainFace[t_Index].GetDeformedVertexPoint();

    /// <summary>The mean of the face's scale over half the resolution: about how far apart its vertices stand.</summary>
    public float GetErrorRateOfVertexDisplacement(int t_Index)
    {
        var scale = GetMeshFilter(t_Index).Owner.LocalScale;
        return (scale.X + scale.Y + scale.Z) / 3 / (resolution * 0.5f);
    }

    /// <summary>Builds, unless the scene already has.</summary>
    protected override void OnCreate()
    {
        if (m_TerrainFace.Length == 0) OnValidate();
    }

    void Initialize()
    {
        m_ListOfMeshFilters ??= [];
        m_NumberOfMeshFace = shapeOfMesh == Shape.Plane ? 1 : 6;
        m_NumberOfResolutionOnMeshFace = [.. Enumerable.Repeat(resolution, m_NumberOfMeshFace)];
        m_DirectionOfMeshFace = [.. Directions.Take(m_NumberOfMeshFace)];
        m_DisplacementOfMeshFace = shapeOfMesh == Shape.Plane ? [Vector3.Zero] : [.. Directions];

        int known = m_ListOfMeshFilters.Count;
        if (m_NumberOfMeshFace < known)
        {
            for (int i = m_NumberOfMeshFace; i < known; i++) m_ListOfMeshFilters[i].Owner.SetActive(false);
        }
        else
        {
            for (int i = 0; i < m_NumberOfMeshFace; i++)
            {
                if (i >= known)
                {
                    var child = Owner.AddChild("Mesh");
                    var filter = child.Add(new MeshFilter());
                    child.Add(new MeshRenderer { Mesh = filter.SharedMesh.Mesh, SharedMaterial = new() });
                    m_ListOfMeshFilters.Add(filter);
                }
                var face = m_ListOfMeshFilters[i].Owner;
                face.Name = "Mesh " + Text(m_DirectionOfMeshFace[i]);
                if (!face.IsActive) face.SetActive(true);
            }
        }

        m_TerrainFace = new MeshFace[m_NumberOfMeshFace];
        for (int i = 0; i < m_NumberOfMeshFace; i++)
        {
            m_TerrainFace[i] = new(shapeOfMesh, m_ListOfMeshFilters[i].SharedMesh, m_NumberOfResolutionOnMeshFace[i],
                m_DirectionOfMeshFace[i], m_DisplacementOfMeshFace[i]);
        }
    }

    void GenerateMesh()
    {
        foreach (var face in m_TerrainFace) face.ConstructMesh();
    }

    /// <summary>As "(0.0, -1.0, 0.0)", without the sign of a negative zero.</summary>
    static string Text(Vector3 direction)
    {
        direction += Vector3.Zero;
        return string.Create(CultureInfo.InvariantCulture, $"({direction.X:0.0}, {direction.Y:0.0}, {direction.Z:0.0})");
    }
}
