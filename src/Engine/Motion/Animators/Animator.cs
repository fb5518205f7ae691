namespace Gigglewick.Engine.Motion;

/// <summary>
/// Plays one state's clip at a time. Transitions are taken in the animator's own step, so whatever is read right after a trigger
/// is still the old state's. A cross-fade starts from the pose that is showing, and channels that the new clip lacks stay as they are.
/// Disabling holds the pose. Reactivating the object restarts from the entry state, and so does a clone.
/// </summary>
public sealed partial class Animator : SteppedComponent
{
    [NotCloned] Visit? visit;
    [NotCloned] AnimatorState? jumpTarget;
    float jumpFade;

    public Animator() : base(FramePhase.Animators) => State(IdleState);

    /// <summary>
    /// Never below 0. Transitions are also taken at 0: the new state shows its first pose and fires no event until time runs.
    /// </summary>
    public float Speed { get; set => field = Clip.Duration(value); } = 1;

    /// <summary>Runs whatever the time scale.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>During a cross-fade, the state that is fading in.</summary>
    public AnimatorState CurrentState => visit?.State ?? states[0];

    /// <summary>In seconds at speed 1.</summary>
    public float CurrentStateLength => CurrentState.Clip.Length;

    /// <summary>The time in the current state as a share of its length. It stops at 1, unless the clip loops.</summary>
    public float NormalizedTime => visit?.NormalizedTime ?? 0;

    public bool IsInTransition => visit is { Weight: < 1 };

    /// <summary>Jumps to the start of a state in the next step, even from that state. Triggers stay set.</summary>
    public void Play(AnimatorName state, float fade = 0)
    {
        var target = FindState(state);
        Report(state, null, isKnown: target is not null);
        if (target is not null) (jumpTarget, jumpFade) = (target, fade);
    }

    internal override void NoteDeactivated()
    {
        base.NoteDeactivated();
        (visit, jumpTarget) = (null, null);
        foreach (var parameter in parameters) parameter.Turn = 0;
    }

    internal override void Step()
    {
        float delta = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        if (visit is null) Enter(states[0], 0);
        if (visit is null) return;

        // One change a step, and none during a fade that is moving: two triggers set in one frame play in turn.
        if (jumpTarget is { } target)
        {
            jumpTarget = null;
            Enter(target, delta > 0 ? jumpFade : 0);
        }
        else if ((delta == 0 || !IsInTransition) && TakeTransition() is { } transition)
        {
            Enter(transition.Target, delta > 0 ? transition.FadeSeconds ?? DefaultFade : 0);
        }

        if (delta > 0 && visit is { IsOver: false } current) Advance(current, delta);
    }

    /// <summary>
    /// A trigger that leads to the current state is used up while its clip runs, and restarts it once the clip has ended.
    /// </summary>
    Transition? TakeTransition()
    {
        while (FirstOpen(CurrentState.Transitions, FirstOpen(fromAnyState, null)) is { } transition)
        {
            if (transition.Trigger is not { } trigger) return transition;
            trigger.Turn = 0;
            if (transition.Target != CurrentState || visit!.HasEnded) return transition;
        }
        return null;
    }

    /// <summary>The trigger that was set first wins, and any trigger wins over a transition without one.</summary>
    Transition? FirstOpen(List<Transition> transitions, Transition? best)
    {
        float time = NormalizedTime;
        foreach (var transition in transitions)
        {
            bool leadsNowhere = transitions == fromAnyState && transition.Trigger is null && transition.Target == CurrentState;
            if (!leadsNowhere && transition.IsOpen(time) && (best is null || Turn(transition) < Turn(best))) best = transition;
        }
        return best;

        static long Turn(Transition transition) => transition.Trigger?.Turn ?? long.MaxValue;
    }

    void Enter(AnimatorState state, float fade)
    {
        if (visit is { } left) Tell(left, static (behaviour, animator, _) => behaviour.OnStateExit(animator));
        if (!Owner.IsActiveInHierarchy) return;
        var entered = visit = new Visit(state, Clip.Duration(fade));
        entered.Pose();
        Tell(entered, static (behaviour, animator, _) => behaviour.OnStateEnter(animator));
    }

    /// <summary>Events fire once per pass, in order, also at a clip's last instant and when one frame steps over several.</summary>
    void Advance(Visit current, float delta)
    {
        current.Elapsed += delta;
        current.Pose();

        // A clip that hides its own object has ended the visit by now, and still owes its events.
        var posed = visit;
        while (current.Playback.TakeEvent(current.Elapsed, out _, out var action))
        {
            Guard.Run(action, this);
            if (visit != posed || IsDestroyed) return;
        }
        Tell(current, static (behaviour, animator, time) => behaviour.OnStateUpdate(animator, time));
        current.IsOver = current.HasEnded && current.Weight >= 1;
    }

    void Tell(Visit about, Action<StateBehaviour, Animator, float> tell)
    {
        var behaviours = about.State.Behaviours;
        for (int i = 0; i < behaviours.Count; i++)
        {
            var call = (Tell: tell, Behaviour: behaviours[i], Animator: this, Time: about.NormalizedTime);
            Guard.Run(static call => call.Tell(call.Behaviour, call.Animator, call.Time), call, this);
        }
    }

    /// <summary>One stay in a state.</summary>
    sealed class Visit(AnimatorState state, float fade)
    {
        readonly Clip clip = state.Clip;

        public double Elapsed;

        /// <summary>The last pose is written, and the channels are free for scripts to change.</summary>
        public bool IsOver;

        public AnimatorState State => state;

        public ClipPlayback Playback { get; } = new(state.Clip);

        public bool HasEnded => !clip.Loops && Elapsed + Clip.Instant >= clip.Length;

        public float NormalizedTime => HasEnded ? 1 : (float)(Elapsed / clip.Length);

        public float Weight => Elapsed + Clip.Instant >= fade ? 1 : (float)(Elapsed / fade);

        public void Pose() => Playback.Sample(Elapsed, Weight);
    }
}
