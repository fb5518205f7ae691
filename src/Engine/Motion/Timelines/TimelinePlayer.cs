namespace Gigglewick.Engine.Motion;

/// <summary>
/// Plays a timeline on game time. Of several players on one target the latest started wins, also after it has ended. The last
/// pose holds: paused, ended or stopped, a player writes nothing. A signal sees the scene posed at its own time. A pause inside
/// one holds back the later ones, and a signal may seek, rebuild or restart its own player. Disabling it stops it.
/// </summary>
public sealed class TimelinePlayer(Timeline? timeline = null) : SteppedComponent(FramePhase.Timelines)
{
    static readonly PerWorld<List<TimelinePlayer>> byStart = new(() => []);

    [NotCloned] Run? run;

    /// <summary>Another one takes effect at the next <see cref="Play"/>.</summary>
    public Timeline Timeline { get; set; } = timeline ?? new();

    /// <summary>The brain that shots are shown on; the first one found if none is set.</summary>
    public CameraBrain? Brain { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Loops { get; set; }

    /// <summary>0 holds the timeline. Never below 0.</summary>
    public float Speed { get; set => field = Clip.Duration(value); } = 1;

    /// <summary>Started, and neither paused nor at its end, whatever the speed.</summary>
    public bool IsPlaying => run is { IsPaused: false, HasEnded: false };

    /// <summary>
    /// Seconds into the timeline. Setting it poses the scene at once and fires nothing at or before the new time; a player that
    /// had ended plays on from there. A stopped player stays at 0.
    /// </summary>
    public float Time
    {
        get => (float)(run?.Time ?? 0);
        set
        {
            if (run is not { } current) return;
            bool moves = value != Time;
            if (moves) (current.Time, current.HasEnded) = (MathF.Min(Clip.Duration(value), current.Length), false);
            current.WasInterrupted = true;
            if (moves) Pose(current);
        }
    }

    /// <summary>Plays from time 0 at speed 1, with the tracks that are unmuted now. Signals at 0 fire in its first step.</summary>
    public void Play()
    {
        Stop();
        if (IsDestroyed) return;
        (run, Speed) = (new Run(Timeline), 1);
        byStart.Value.Add(this);
        Prepare(run);
    }

    public void Pause() => run?.IsPaused = true;

    public void Resume() => run?.IsPaused = false;

    /// <summary>Leaves the scene as it is, and hands the camera back to the priorities.</summary>
    public void Stop()
    {
        run = null;
        byStart.Value.Remove(this);
        Brain?.Release(this);
    }

    /// <summary>
    /// Applies the tracks' muted flags and plays on from the same time at speed 1, firing nothing at or before it. It is cheap, since
    /// the work waits for the next pose. What a newly muted track moved stays where it is; what it switched on or off is put back.
    /// </summary>
    public void Rebuild()
    {
        Speed = 1;
        if (run is null) return;
        (run.Unmuted, run.IsPaused, run.NeedsPose) = (Run.UnmutedOf(run.Timeline), false, true);
        run.WasInterrupted = true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    internal override void Step()
    {
        if (run is not { } current) return;
        if (IsPlaying && Engine.Time.Delta * Speed is > 0 and var delta) Advance(current, current.Time + delta);
        else if (current.NeedsPose) Pose(current);
    }

    void Advance(Run current, double goal)
    {
        while (PlayTo(current, Math.Min(goal, current.Length)) && goal + Clip.Instant >= current.Length)
        {
            if (!Loops || current.Length <= Clip.Instant)
            {
                (current.Time, current.HasEnded) = (current.Length, true);
                return;
            }
            (goal, current.Time) = (Math.Max(0, goal - current.Length), 0);
            Prepare(current).Playback.SkipEventsTo(double.NegativeInfinity);
        }
    }

    /// <returns>False if a signal on the way took control.</returns>
    bool PlayTo(Run current, double goal)
    {
        var playback = Prepare(current).Playback;
        while (playback.TakeEvent(goal, out double due, out var signal))
        {
            current.Time = due;
            Pose(current);
            Guard.Run(signal, this);
            if (run != current || current.WasInterrupted || current.IsPaused || Speed == 0) return false;
        }
        current.Time = goal;
        Pose(current);
        return run == current;
    }

    void Pose(Run current)
    {
        var graph = Build(current);
        current.NeedsPose = false;
        graph.Playback.Sample(current.Time);
        if (run != current || current.HasLostCamera) return;

        var (from, to, weight) = graph.ShotAt(current.Time);
        if (from is null && to is null) Brain?.Release(this);
        else (Brain ??= Scenes.Find<CameraBrain>())?.Override(this, from, to, weight);
    }

    /// <summary>Catches up with the rebuilds and seeks since the last step.</summary>
    TimelineGraph Prepare(Run current)
    {
        var graph = Build(current);
        if (current.WasInterrupted) graph.Playback.SkipEventsTo(current.Time);
        current.WasInterrupted = false;
        return graph;
    }

    TimelineGraph Build(Run current)
    {
        if (current.Graph is { } built && built.Tracks.AsSpan().SequenceEqual(current.Unmuted)) return built;
        var graph = current.Graph = new(current.Unmuted, current.Length, current.Graph);
        graph.Playback.Release(current.LostChannels);
        foreach (var earlier in byStart.Value.TakeWhile(player => player != this)) earlier.GiveWayTo(graph);
        return graph;
    }

    void GiveWayTo(TimelineGraph later)
    {
        run!.LostChannels.UnionWith(later.Driven);
        run.Graph?.Playback.Release(later.Driven);
        run.HasLostCamera |= later.HasShots;
        if (later.HasShots) Brain?.Release(this);
    }

    /// <summary>From one <see cref="Play"/> to the next, or to <see cref="Stop"/>.</summary>
    sealed class Run(Timeline timeline)
    {
        public readonly float Length = timeline.Length;
        public readonly HashSet<Channel> LostChannels = [];
        public Track[] Unmuted = UnmutedOf(timeline);
        public TimelineGraph? Graph;
        public double Time;
        public bool IsPaused, HasEnded, HasLostCamera, WasInterrupted, NeedsPose = true;

        public Timeline Timeline => timeline;

        public static Track[] UnmutedOf(Timeline timeline) => [.. timeline.Tracks.Where(track => !track.Muted)];
    }
}
