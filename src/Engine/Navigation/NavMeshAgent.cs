namespace Gigglewick.Engine.Motion;

/// <summary>
/// Walks its object over a <see cref="NavMesh"/> to a destination, round whatever the mesh was baked around, turning to face its
/// way. It moves in world space, on game time, and only while enabled; it keeps to the floor's height.
/// </summary>
public sealed class NavMeshAgent : Component
{
    readonly List<Vector3> corners = [];
    Vector3 destination;
    bool hasDestination, isPathStale;
    int nextCorner;

    public required NavMesh Mesh { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>The degrees a second at which it turns about y to face its way; 0 leaves its rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>
    /// Where it is going: the point of the mesh nearest to the one given. Until one is given it is where the object stands.
    /// A new destination is searched for at the agent's next step, so several in one frame cost one search.
    /// </summary>
    public Vector3 Destination
    {
        get => hasDestination ? destination : Mesh.ClosestPoint(Owner.Position).Point;
        set
        {
            (destination, hasDestination, isPathStale) = (Mesh.ClosestPoint(value).Point, true, true);
        }
    }

    /// <summary>The corners still ahead, the last of them the destination. Empty once it has arrived, or when no way leads there.</summary>
    public IEnumerable<Vector3> RemainingCorners => corners.Skip(nextCorner);

    /// <summary>How it moved in its last step, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasArrived => !isPathStale && nextCorner >= corners.Count;

    /// <summary>Puts the object on the mesh at once, with no path and with its destination where it now stands.</summary>
    public void Warp(Vector3 point)
    {
        Owner.Position = Mesh.ClosestPoint(point).Point;
        (hasDestination, isPathStale, Velocity) = (false, false, Vector3.Zero);
        corners.Clear();
    }

    protected override void OnEnable()
    {
        Owner.Position = Mesh.ClosestPoint(Owner.Position).Point;
        isPathStale = hasDestination;
    }

    protected override void OnDisable() => Velocity = Vector3.Zero;

    protected override void OnUpdate()
    {
        if (isPathStale)
        {
            Mesh.FindPath(Owner.Position, destination, corners);
            (nextCorner, isPathStale) = (corners.Count > 0 ? 1 : 0, false);
        }
        var start = Owner.Position;
        float step = Speed * Time.Delta;
        var at = start;
        while (step > 0 && nextCorner < corners.Count)
        {
            float left = Vector3.Distance(at, corners[nextCorner]);
            if (left > step)
            {
                at = Vector3.MoveTowards(at, corners[nextCorner], step);
                break;
            }
            (at, step) = (corners[nextCorner], step - left);
            nextCorner++;
        }
        Owner.Position = at;
        Velocity = Time.Delta > 0 ? (at - start) / Time.Delta : Vector3.Zero;
        var heading = (at - start).WithY(0);
        if (TurnSpeed > 0 && heading.LengthSquared() > 1e-10f)
            Owner.Rotation = Quaternion.RotateTowards(Owner.Rotation, Quaternion.LookRotation(heading), TurnSpeed * Time.Delta);
    }
}
