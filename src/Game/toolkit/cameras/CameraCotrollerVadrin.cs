namespace Gigglewick.Game.Toolkit;

/// <summary>Carries its own object, a camera, from station to station while it looks at a point that trails a target.</summary>
public sealed class CameraCotrollerVadrin : Component
{
    const float MoveSeconds = 2;
    const float InitialSnap = 0.1f;

    public SceneObject?[] targets = [], stations = [];
    public SceneObject target = null!, station = null!;

    /// <summary>The point that is looked at.</summary>
    public required SceneObject dummyTar;

    /// <summary>The share of the way to the target that the look point covers in a sixtieth of a second.</summary>
    public float snapSpeed;

    public Curve animCurve = Curve.Smooth((0, 0), (1, 1));
    public float Progress;
    public float upOffset;
    public int initialTargetIndex;
    public Vector3 oLdPos;

    /// <summary>An entry that is unset or destroyed keeps the current target or station.</summary>
    public void CameraTransition(int targetIndex, int stationIndex, float snap)
    {
        CameraTransition(targetIndex);
        CameraTransition(stationIndex, snap);
    }

    public void CameraTransition(int targetIndex)
    {
        if (targets[targetIndex] is { IsDestroyed: false } next) target = next;
        Transition();
    }

    public void CameraTransition(int stationIndex, float snap)
    {
        if (stations[stationIndex] is { IsDestroyed: false } next) station = next;
        snapSpeed = snap;
        Transition();
    }

    /// <summary>Starts the move anew from where the camera is.</summary>
    public void Transition() => (oLdPos, Progress) = (Owner.Position, 0);

    protected override void OnStart()
    {
        CameraTransition(initialTargetIndex, 0, InitialSnap);
        dummyTar.Position = target.Position;
        oLdPos = station.Position;
    }

    protected override void OnUpdate()
    {
        if (Progress < 1) Progress += Time.Delta / MoveSeconds;
        else (Progress, oLdPos) = (1, station.Position);

        Owner.Position = Vector3.LerpClamped(oLdPos, station.Position, animCurve.Evaluate(Progress));
        var aim = target.Position + Vector3.Up * upOffset;
        dummyTar.Position = Vector3.LerpClamped(dummyTar.Position, aim, Time.Delta * Time.FramesPerSecond * snapSpeed);
        Owner.LookAt(dummyTar.Position);
    }
}
