namespace Gigglewick.Engine.Motion;

/// <summary>One playing of a clip. It can be sampled at any time, in any order: <c>new ClipPlayback(clip).Sample(1.5)</c>.</summary>
[NotCloned]
public sealed class ClipPlayback(Clip clip)
{
    readonly Cue[] cues = clip.Cues;
    readonly int[] firings = new int[clip.Cues.Length];
    LanePlayback[] lanes = Array.ConvertAll(clip.Lanes, lane => lane.Play());

    /// <summary>Poses the clip's channels and fires no event. Going back before a channel's first key restores its old value.</summary>
    public void Sample(double seconds) => Sample(seconds, 1);

    internal void Sample(double seconds, float weight)
    {
        if (!double.IsFinite(seconds)) return;
        foreach (var lane in lanes) lane.Sample(seconds, weight);
    }

    /// <summary>Hands out each event once per pass, in order, up to and including a time.</summary>
    internal bool TakeEvent(double until, out double time, out Action? action)
    {
        int next = -1;
        time = double.PositiveInfinity;
        for (int i = 0; i < cues.Length; i++)
        {
            double due = DueTime(i);
            if (due > until + Clip.Instant) continue;

            // The last instant of one pass comes before the first of the next.
            if (due < time - Clip.Instant || (due <= time + Clip.Instant && firings[i] < firings[next])) (next, time) = (i, due);
        }

        action = next < 0 ? null : cues[next].Action;
        if (next >= 0) firings[next]++;
        return next >= 0;
    }

    /// <summary>From now on exactly the events after this time are due.</summary>
    internal void SkipEventsTo(double time)
    {
        for (int i = 0; i < cues.Length; i++)
        {
            double since = time + Clip.Instant - cues[i].Time;
            firings[i] = since < 0 ? 0 : cues[i].Period > 0 ? (int)(since / cues[i].Period) + 1 : 1;
        }
    }

    /// <summary>Stops writing these channels.</summary>
    internal void Release(HashSet<Channel> channels) => lanes = Array.FindAll(lanes, lane => !channels.Contains(lane.Channel));

    /// <summary>Takes the place of a playback of much the same clip, with the start values that one read.</summary>
    internal void CarryOn(ClipPlayback earlier)
    {
        var before = earlier.lanes.ToDictionary(lane => lane.Channel);
        foreach (var lane in lanes)
        {
            if (before.TryGetValue(lane.Channel, out var same)) lane.CarryOn(same);
        }
    }

    double DueTime(int cue) =>
        firings[cue] > 0 && cues[cue].Period == 0 ? double.PositiveInfinity : cues[cue].Time + firings[cue] * (double)cues[cue].Period;
}
