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

    protected void MuteTracks(params IEnumerable<int> tracks) => SetMuted(tracks, true);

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

    void SetMuted(IEnumerable<int> tracks, bool muted)
    {
        foreach (int track in tracks) timelineAsset.SetMuted(track, muted);
        timelineDirector.Rebuild();
    }
}
