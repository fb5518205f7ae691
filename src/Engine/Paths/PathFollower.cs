namespace Gigglewick.Engine.Motion;

/// <summary>Carries its object along a path in its parent's space, at an even speed. Enabling it sets off from the start.</summary>
public sealed class PathFollower : Component
{
    public required SplinePath Path { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The degrees a second at which it turns to face its way; 0 leaves its rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Turns only about y, as a walker does.</summary>
    public bool StaysUpright { get; set; } = true;

    /// <summary>Once, at the end of a path that does not loop.</summary>
    public event Action? Arrived;

    public float Distance { get; private set; }

    public bool IsMoving => IsRunning && !HasArrived && Speed > 0;

    public bool HasArrived { get; private set; }

    /// <summary>Adds a follower that waits, disabled, to go from where the object now stands through the points.</summary>
    public static PathFollower Prepare(SceneObject traveller, float speed, params IEnumerable<Vector3> points) =>
        traveller.Add(new PathFollower { Path = new([traveller.LocalPosition, .. points]), Speed = speed, Enabled = false });

    protected override void OnEnable() => (Distance, HasArrived) = (0, false);

    protected override void OnUpdate()
    {
        if (!IsMoving) return;
        float reached = Distance + Speed * Time.Delta;
        Distance = Loop ? Scalar.Repeat(reached, Path.Length) : MathF.Min(reached, Path.Length);
        Owner.LocalPosition = Path.PointAt(Distance);
        Turn(Path.DirectionAt(Distance));

        HasArrived = !Loop && reached >= Path.Length;
        if (HasArrived) Guard.Run(Arrived, this);
    }

    void Turn(Vector3 direction)
    {
        var heading = StaysUpright ? direction.WithY(0) : direction;
        if (TurnSpeed <= 0 || heading.Normalized == Vector3.Zero) return;
        var goal = Quaternion.LookRotation(heading);
        Owner.LocalRotation = Quaternion.RotateTowards(Owner.LocalRotation, goal, TurnSpeed * Time.Delta);
    }
}
