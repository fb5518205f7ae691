namespace Gigglewick.Engine.Motion;

/// <summary>A shot that a <see cref="CameraBrain"/> may show. Without targets it is simply its object's pose.</summary>
public sealed class VirtualCamera : Component
{
    // A damping time is the time in which all but a hundredth of a gap is closed.
    const float LogOfHundredth = -4.60517f;

    static readonly PerWorld<List<VirtualCamera>> running = new(() => []);

    [NotCloned] long? solvedFrame;
    CameraState solved;

    public int Priority { get; set; } = 10;

    /// <summary>From the bottom of the picture to its top, in degrees. Null for that of the brain's own camera.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>How the brain comes to this shot. Null for the brain's default.</summary>
    public CameraBlend? BlendIn { get; set; }

    /// <summary>What it moves with. Once that is cleared or destroyed it stays where it is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From <see cref="Follow"/> to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds it takes to catch up, along each of the world's axes.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>What it turns to. Once that is cleared or destroyed it keeps its heading.</summary>
    public SceneObject? LookAt { get; set; }

    /// <summary>From <see cref="LookAt"/> to the point in the middle of the picture, along the world's axes.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>The seconds it takes to catch up, sideways (x) and up and down (y).</summary>
    public Vector2 AimDamping { get; set; }

    internal static List<VirtualCamera> Running => running.Value;

    /// <summary>A shot from one point towards another, both in the parent's space.</summary>
    public static VirtualCamera Create(string name, Vector3 from, Vector3 towards, int priority = 10, SceneObject? parent = null)
    {
        var owner = new SceneObject(name, parent) { LocalPosition = from, LocalRotation = Quaternion.LookRotation(towards - from) };
        return owner.Add(new VirtualCamera { Priority = priority });
    }

    /// <summary>Moves with the target from now on, at the offset it has now.</summary>
    public VirtualCamera Following(SceneObject target, float damping = 0)
    {
        (Follow, FollowOffset, FollowDamping) = (target, Owner.Position - target.Position, new(damping));
        return this;
    }

    public VirtualCamera Watching(SceneObject target, float damping = 0, Vector3 offset = default)
    {
        (LookAt, LookAtOffset, AimDamping) = (target, offset, new(damping));
        return this;
    }

    public VirtualCamera WithLens(float fieldOfView)
    {
        FieldOfView = fieldOfView;
        return this;
    }

    /// <summary>Sets <see cref="BlendIn"/>; 0 seconds is a cut.</summary>
    public VirtualCamera ReachedIn(float seconds, Ease ease = Ease.InOutSine)
    {
        BlendIn = new(seconds, ease);
        return this;
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        CameraBrain.PoseUnstarted();
    }

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>
    /// This frame's state. Only shots in use are solved, so one that comes into use starts on its targets, without lag.
    /// </summary>
    internal CameraState Solve(float defaultFieldOfView)
    {
        if (solvedFrame == Time.Frame) return solved;
        solved = RunStages(defaultFieldOfView, damped: solvedFrame == Time.Frame - 1);
        solvedFrame = Time.Frame;
        return solved;
    }

    internal CameraState RunStages(float defaultFieldOfView, bool damped)
    {
        if (Follow.IsAlive()) Owner.Position = Chase(Follow.Position + FollowOffset, damped ? FollowDamping : default);
        var state = new CameraState(Owner.Position, Owner.Rotation, FieldOfView ?? defaultFieldOfView);
        Extend(CameraStage.Body, ref state);

        if (LookAt.IsAlive())
            Owner.Rotation = state.Rotation = Aim(LookAt.Position + LookAtOffset - state.Position, damped ? AimDamping : default);
        for (var stage = CameraStage.Aim; stage <= CameraStage.Finalize; stage++) Extend(stage, ref state);
        return state;
    }

    static float Share(float damping) => damping > 0 ? 1 - MathF.Exp(LogOfHundredth * Time.Delta / damping) : 1;

    Vector3 Chase(Vector3 goal, Vector3 damping) =>
        Vector3.Lerp(Owner.Position, goal, new Vector3(Share(damping.X), Share(damping.Y), Share(damping.Z)));

    Quaternion Aim(Vector3 direction, Vector2 damping)
    {
        if (direction.Normalized == Vector3.Zero) return Owner.Rotation;
        var (now, goal) = (Owner.EulerAngles, Quaternion.LookRotation(direction).EulerAngles);
        float pitch = Scalar.LerpAngle(now.X, goal.X, Share(damping.Y));
        return Quaternion.Euler(pitch, Scalar.LerpAngle(now.Y, goal.Y, Share(damping.X)), 0);
    }

    void Extend(CameraStage stage, ref CameraState state)
    {
        for (int i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is CameraExtension { IsRunning: true } extension) extension.AfterStage(stage, ref state);
        }
    }
}
