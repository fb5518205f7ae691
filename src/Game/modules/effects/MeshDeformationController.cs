namespace Gigglewick.Game.Modules;

/// <summary>
/// Dents a mesh where a finger holds it: a ray from the camera through the touch meets the mesh's object, and the vertex nearest
/// the point, with every vertex within the impact radius of it, moves by a fixed offset from where it rests. The mesh is face 0 of
/// a <see cref="BasicMeshGenerator"/>, or that of any filter given. Dents stay; holding on never pushes a vertex further.
/// </summary>
public sealed class MeshDeformationController : Component
{
    public Camera? cameraReference;
    public BasicMeshGenerator? basicMeshGeneratorReference;

    /// <summary>The impact radius for each unit of the mesh's summed scale.</summary>
    public float impactArea;

    /// <summary>In the mesh's own units.</summary>
    public Vector3 meshDeformDirection;

    public MeshFilter? meshFiltererForDeformation;

    public EditableMesh? m_MeshReference;
    public SceneObject? m_MeshTransformReference;
    public bool m_IsPressed;
    public int m_NumberOfVertices;
    public float m_AbsoluteImpactArea;
    public Vector3 m_TouchDownPosition, m_TouchPosition, m_TouchUpPosition, m_RayPosition;
    public DeformedVertexPoint[] m_DeformedVertexPointReference = [];

    SceneObject? cameraTransform;

    protected override void OnCreate() => cameraTransform = cameraReference?.Owner;

    protected override void OnStart() => CalculateVertices();

    protected override void OnUpdate()
    {
        UpdateTouch();
        if (!m_IsPressed || m_MeshTransformReference is null || (cameraReference ?? Camera.Main) is not { } camera) return;
        var ray = camera.ScreenPointToRay(new(m_RayPosition.X, m_RayPosition.Y));
        // Only a touch on the mesh's own object dents it: one on the table beside it leaves it alone.
        if (Raycast.Along(ray) is { } hit && IsWithin(hit.Collider.Owner, m_MeshTransformReference)) ApplyMeshDeformation(hit.Point);
    }

    static bool IsWithin(SceneObject? touched, SceneObject mesh)
    {
        for (; touched is not null; touched = touched.Parent)
        {
            if (touched == mesh) return true;
        }
        return false;
    }

    void CalculateVertices()
    {
        MeshFilter? filter = meshFiltererForDeformation;
        if (filter is null)
        {
            if (basicMeshGeneratorReference is null) return;
            filter = basicMeshGeneratorReference.GetMeshFilter(0);
            m_DeformedVertexPointReference = basicMeshGeneratorReference.GetArraysOfDeformedVertexPoint(0);
            m_NumberOfVertices = filter.SharedMesh.VertexCount;
        }
        else
        {
            var vertices = filter.SharedMesh.Vertices;
            m_NumberOfVertices = vertices.Length;
            m_DeformedVertexPointReference = [.. vertices.Select((vertex, i) => new DeformedVertexPoint(i, Vector2.Zero, vertex))];
        }
        m_MeshReference = filter.SharedMesh;
        m_MeshTransformReference = filter.Owner;
        var scale = filter.Owner.LocalScale;
        m_AbsoluteImpactArea = (scale.X + scale.Y + scale.Z) * impactArea;
    }

    void UpdateTouch()
    {
        if (Input.Touch is not { } touch) return;
        var at = new Vector3(touch.Position, 0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (m_RayPosition, m_TouchDownPosition, m_IsPressed) = (at, at, true);
                break;
            case TouchPhase.Ended:
                (m_TouchUpPosition, m_IsPressed) = (at, false);
                break;
            default:
                (m_RayPosition, m_TouchPosition) = (at, at);
                break;
        }
    }

    void ApplyMeshDeformation(Vector3 point)
    {
        if (m_MeshReference is null || m_MeshTransformReference is null) return;
        var vertices = m_MeshReference.Vertices;
        var records = m_DeformedVertexPointReference;
        var (origin, scale) = (m_MeshTransformReference.Position, m_MeshTransformReference.LocalScale);
        int nearest = -1;
        float closest = float.PositiveInfinity;
        for (int i = 0; i < records.Length; i++)
        {
            float distance = Vector3.Distance(point, origin + scale * records[i].m_CurrentVertexPosition);
            if (distance < closest) (nearest, closest) = (i, distance);
        }
        if (nearest >= 0) Dent(records[nearest], vertices);
        foreach (var record in records)
        {
            if (Vector3.Distance(point, origin + scale * record.m_CurrentVertexPosition) <= m_AbsoluteImpactArea) Dent(record, vertices);
        }
        m_MeshReference.Vertices = vertices;
        m_MeshReference.RecalculateNormals();
    }

    void Dent(DeformedVertexPoint record, Vector3[] vertices)
    {
        record.GetDeformedPositionFromInitialPosition(meshDeformDirection, true);
        if ((uint)record.m_VertexIndex < (uint)vertices.Length) vertices[record.m_VertexIndex] = record.m_CurrentVertexPosition;
    }
}
