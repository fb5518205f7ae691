namespace Gigglewick.Game.Levels;

public enum DragDirection { NONE = 0, HORIZONTAL = 1, VERTICAL = 2 }

/// <summary>
/// Turns a drag of the pointer into a move direction of at most unit length, along the ground or up and down, and optionally a
/// turn. It listens only once <see cref="StartGame"/> has been called.
/// </summary>
public sealed class DragController : Component
{
    /// <summary>How far in front of the camera the pointer's drag is measured.</summary>
    const float PointerDepth = 10;

    static readonly PerWorld<DragController?> m_Instance = new();

    public required Camera mainCamera;
    public DragDirection dragDirection;
    public bool isUseRotation;
    public float rotationBoundaryValue;

    bool m_IsGameStart, m_IsDraggingStart;
    Vector3 m_InitialPos, m_CurrentPos, m_MoveDirection;
    float m_RotationValue;

    public static DragController? Instance => m_Instance.Value;

    public Vector3 MoveDirection => m_MoveDirection;

    public float RotationValue => m_RotationValue;

    public DragDirection DragDirection { set => dragDirection = value; }

    public void StartGame() => m_IsGameStart = true;

    protected override void OnCreate() => m_Instance.Value ??= this;

    protected override void OnDestroy()
    {
        if (m_Instance.Value == this) m_Instance.Value = null;
    }

    protected override void OnUpdate()
    {
        if (!m_IsGameStart) return;
        if (Input.PointerPressed) m_InitialPos = PointerInWorld();
        if (Input.PointerHeld)
        {
            m_IsDraggingStart = true;
            m_CurrentPos = PointerInWorld();
        }
        else if (Input.PointerReleased)
        {
            m_IsDraggingStart = false;
            (m_MoveDirection, m_InitialPos, m_CurrentPos) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!m_IsDraggingStart) return;
        var d = m_CurrentPos - m_InitialPos;
        if (d.Length() > 1) d /= d.Length();
        m_MoveDirection = dragDirection switch
        {
            DragDirection.HORIZONTAL => new(d.X, 0, d.Z),
            DragDirection.VERTICAL => new(0, d.Y, 0),
            _ => Vector3.Zero,
        };
        if (isUseRotation) m_RotationValue = dragDirection == DragDirection.HORIZONTAL ? d.X * rotationBoundaryValue : 0;
    }

    Vector3 PointerInWorld() => mainCamera.ScreenToWorldPoint(new(Input.PointerPosition, PointerDepth));
}
