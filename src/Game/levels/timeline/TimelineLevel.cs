namespace Gigglewick.Game.Levels;

/// <summary>
/// A level that lies on one timeline, each branch on its own tracks. The timeline's signals ask the questions and report the phases.
/// Every change of tracks also ends a pause.
/// </summary>
public abstract class TimelineLevel : PrankLevelBehaviour
{
    protected const int PhaseOne = 0, PhaseTwo = 1;

    public TimelinePlayer timelineDirector = null!;

    /// <summary>Where a revive resumes, which must be before the signal <see cref="PresentObjectiveTwo"/>.</summary>
    public float phaseTwoReviveTime;

    protected Timeline timelineAsset => timelineDirector.Timeline;

    public virtual void PresentObjectiveOne() => PauseAndAsk(PhaseOne);

    public abstract void PresentObjectiveTwo();

    public virtual void LevelFailed()
    {
        PauseTimeline();
        ReportPhaseCompletion(currentPhaseIndex + 1, isFinalPhase: currentPhaseIndex > PhaseOne);
    }

    public virtual void LevelComplete()
    {
        PauseTimeline();
        ReportWin();
    }

    public void ResumeTimeline() => timelineDirector.Speed = 1;

    protected void PauseTimeline() => timelineDirector.Speed = 0;

    protected void SetTimelineTime(float t) => timelineDirector.Time = t;

    protected void PauseTimelineAfter(float t) => this.After(t, PauseTimeline);

    protected void PauseTimelineForTime(float t)
    {
        PauseTimeline();
        this.After(t, ResumeTimeline);
    }

    /// <summary>A skipped first phase mutes the tracks from 1 to this.</summary>
    public int trackCount;

    protected void MuteTracks(params IEnumerable<int> tracks) => SetMuted(tracks, true);

    protected void MuteTrack(int track) => MuteTracks(track);

    protected void UnMuteTrack(int track) => UnMuteTracks(track);

    /// <summary>Track 0 always plays.</summary>
    protected void MuteAllTracks() => MuteTracks(Enumerable.Range(1, Math.Max(trackCount, 0)));

    /// <summary>The tracks from one to another, both included.</summary>
    protected static IEnumerable<int> Tracks(int first, int last) => Enumerable.Range(first, last - first + 1);

    protected void UnMuteTracks(params IEnumerable<int> tracks) => SetMuted(tracks, false);

    protected void PauseAndAsk(int step)
    {
        PauseTimeline();
        UIManager.Instance.RequestQuestionPanel(step);
    }

    protected void ReportWin() => ReportPhaseCompletion(2, isFinalPhase: true);

    /// <summary>
    /// Writes a value in every frame on its way between two others, over real seconds. The last is exactly the target.
    /// </summary>
    protected Routine Ramp(float from, float to, float seconds, Action<float> write, Action? onEnd = null)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            double start = Time.PreciseReal;
            for (float progress = 0; progress < 1;)
            {
                progress = Scalar.Clamp01((float)(Time.PreciseReal - start) / seconds);
                write(float.Lerp(from, to, progress));
                yield return Wait.NextFrame;
            }
            onEnd?.Invoke();
        }
    }

    /// <summary>
    /// Moves a prop from where it is toward a target, which may itself move, over real seconds; for a routine to wait on. It ends
    /// the frame after the prop reaches the target, or after its time is up, on the target.
    /// </summary>
    protected static IEnumerator<Wait> Slide(Func<Vector3> get, Action<Vector3> set, Func<Vector3> target, float seconds)
    {
        var from = get();
        double start = Time.PreciseReal;
        for (bool timeIsUp = false; !timeIsUp && (get() - target()).LengthSquared() >= SameSpot;)
        {
            float progress = Scalar.Clamp01((float)(Time.PreciseReal - start) / seconds);
            // Under a turned or scaled parent the last step can miss the target by more than the same-spot distance.
            timeIsUp = progress >= 1;
            set(timeIsUp ? target() : Vector3.Lerp(from, target(), progress));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A world slide of a prop.</summary>
    protected static IEnumerator<Wait> Slide(SceneObject prop, Func<Vector3> target, float seconds) =>
        Slide(() => prop.Position, position => prop.Position = position, target, seconds);

    const float SameSpot = 1e-10f;

    void SetMuted(IEnumerable<int> tracks, bool muted)
    {
        foreach (int track in tracks) timelineAsset.SetMuted(track, muted);
        timelineDirector.Rebuild();
    }
}
