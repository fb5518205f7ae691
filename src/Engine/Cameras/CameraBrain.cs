namespace Gigglewick.Engine.Motion;

/// <summary>
/// Poses the camera on its object as the live virtual camera: the running one of highest priority, a tie keeping the one shown.
/// The first shot is a cut. Without any virtual camera it leaves the camera alone.
/// </summary>
public sealed class CameraBrain() : SteppedComponent(FramePhase.VirtualCameras)
{
    const float BlendTolerance = 0.0001f;

    static readonly PerWorld<List<CameraBrain>> unstarted = new(() => []);

    readonly List<Takeover> takeovers = [];
    [NotCloned] VirtualCamera? shown, outgoing;
    Camera? camera;
    CameraState state, blendSource;
    CameraBlend blend;
    float blendTime, ownFieldOfView = 60;

    public CameraBlend DefaultBlend { get; set; } = new(1);

    /// <summary>Follows a change of priorities at once. During a blend it is the incoming camera.</summary>
    public VirtualCamera? LiveCamera => CurrentTakeover?.Live ?? Choose();

    /// <summary>Set by the brain's own step. A blend that is redirected stays one blend until it ends.</summary>
    public bool IsBlending => CurrentTakeover is { } takeover ? takeover.Weight is > 0 and < 1 : BlendsByPriority;

    bool BlendsByPriority => blendTime < blend.Seconds - BlendTolerance;

    Takeover? CurrentTakeover => takeovers.Count > 0 ? takeovers[^1] : null;

    /// <summary>
    /// Shows a mix of two shots, whatever the priorities, until <see cref="Release"/>; call again to change it. A shot that is
    /// null or destroyed stands for what the priorities would show. Of several controllers the latest to begin wins.
    /// </summary>
    /// <param name="weight">0 is all <paramref name="from"/> and 1 all <paramref name="to"/>.</param>
    public void Override(Component controller, VirtualCamera? from, VirtualCamera? to, float weight = 1)
    {
        var takeover = new Takeover(controller, from, to, Scalar.Clamp01(weight));
        if (IndexOf(controller) is >= 0 and var index) takeovers[index] = takeover;
        else takeovers.Add(takeover);
    }

    /// <summary>Cuts back from the controller's <see cref="Override"/>, as destroying the controller also does.</summary>
    public void Release(Component controller)
    {
        if (IndexOf(controller) is >= 0 and var index) takeovers.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        camera = Owner.Find<Camera>();
        ownFieldOfView = camera?.FieldOfView ?? ownFieldOfView;
    }

    protected override void OnEnable()
    {
        unstarted.Value.Add(this);
        PoseUnstarted();
    }

    protected override void OnDisable()
    {
        unstarted.Value.Remove(this);
        (shown, outgoing, blend) = (null, null, CameraBlend.Cut);
    }

    /// <summary>A scene may be drawn before its first frame has run, and should already show its opening shot then.</summary>
    internal static void PoseUnstarted()
    {
        foreach (var brain in unstarted.Value)
        {
            if (brain.Choose() is { } opening) brain.Show(opening.RunStages(brain.ownFieldOfView, damped: false));
        }
    }

    internal override void Step()
    {
        if (shown is null) unstarted.Value.Remove(this);
        takeovers.RemoveAll(static takeover => takeover.Controller.IsDestroyed);
        StepPriorities();
        if (CurrentTakeover is { } takeover) Show(CameraState.Lerp(StateOf(takeover.From), StateOf(takeover.To), takeover.Weight));
        else if (shown is not null) Show(state);
    }

    void StepPriorities()
    {
        var chosen = Choose();
        if (chosen != shown) SwitchTo(chosen);
        else if (BlendsByPriority) blendTime += Time.Delta;

        if (shown is null)
        {
            state = new(Owner.Position, Owner.Rotation, camera?.FieldOfView ?? ownFieldOfView);
            return;
        }
        state = shown.Solve(ownFieldOfView);
        if (!BlendsByPriority) return;
        if (outgoing is { IsRunning: true }) blendSource = outgoing.Solve(ownFieldOfView);
        state = CameraState.Lerp(blendSource, state, blend.Ease.Apply(blendTime / blend.Seconds));
    }

    void SwitchTo(VirtualCamera? next)
    {
        // A blend that is redirected goes on from the picture it had reached.
        outgoing = BlendsByPriority ? null : shown;
        blend = shown is null || next is null ? CameraBlend.Cut : next.BlendIn ?? DefaultBlend;
        (shown, blendSource, blendTime) = (next, state, 0);
    }

    VirtualCamera? Choose()
    {
        var best = shown is { IsRunning: true } ? shown : null;
        foreach (var candidate in VirtualCamera.Running)
        {
            if (best is null || candidate.Priority > best.Priority) best = candidate;
        }
        return best;
    }

    CameraState StateOf(VirtualCamera? shot) => shot.IsAlive() ? shot.Solve(ownFieldOfView) : state;

    void Show(CameraState picture)
    {
        (Owner.Position, Owner.Rotation) = (picture.Position, picture.Rotation);
        camera?.FieldOfView = picture.FieldOfView;
    }

    int IndexOf(Component controller)
    {
        int index = takeovers.Count - 1;
        while (index >= 0 && takeovers[index].Controller != controller) index--;
        return index;
    }

    readonly record struct Takeover(Component Controller, VirtualCamera? From, VirtualCamera? To, float Weight)
    {
        public VirtualCamera? Live => (Weight > 0 ? To : From) is { IsDestroyed: false } shot ? shot : null;
    }
}
