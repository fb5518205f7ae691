namespace Gigglewick.Engine.Motion;

/// <summary>What a player plays: the tracks that were unmuted when it was built, merged into one clip and one list of shots.</summary>
[NotCloned]
sealed class TimelineGraph
{
    readonly (float At, VirtualCamera? Camera, CameraBlend Blend)[] shots;

    /// <summary>The objects that it switches, and whether each was active before the timeline did.</summary>
    readonly Dictionary<SceneObject, bool> wasActive = [];

    /// <param name="replaced">The graph that played until now, if this one takes over in mid-play.</param>
    public TimelineGraph(Track[] tracks, float length, TimelineGraph? replaced)
    {
        Tracks = tracks;
        shots = [.. tracks.SelectMany(track => track.Shots).OrderBy(shot => shot.At)];

        var clip = tracks.SelectMany(track => track.Clips).OrderBy(placed => placed.At)
            .Aggregate(Clip.Empty, (all, placed) => all.With(placed.Clip, placed.At));
        foreach (var spans in tracks.SelectMany(track => track.Appearances).GroupBy(span => span.Target, span => (span.From, span.Until)))
        {
            var times = spans.ToArray();
            clip = clip.With(Channels.Active(spans.Key).Follow(length, time => Covers(times, time + Clip.Instant)));
            wasActive[spans.Key] = spans.Key.IsActive;
        }

        Driven = [.. clip.Driven];
        Playback = new(clip);
        if (replaced is not null) TakeOverFrom(replaced);
    }

    public Track[] Tracks { get; }

    public HashSet<Channel> Driven { get; }

    public ClipPlayback Playback { get; }

    public bool HasShots => shots.Length > 0;

    /// <summary>The two shots that are mixed at a time. Null stands for what the priorities show.</summary>
    public (VirtualCamera? From, VirtualCamera? To, float Weight) ShotAt(double time)
    {
        int index = shots.Length - 1;
        while (index >= 0 && shots[index].At > time + Clip.Instant) index--;
        if (index < 0) return (null, null, 1);

        var (at, camera, blend) = shots[index];
        bool isBlending = time + Clip.Instant < at + blend.Seconds;
        if (!isBlending) return (null, camera, 1);
        return (index > 0 ? shots[index - 1].Camera : null, camera, blend.Ease.Apply((float)(time - at) / blend.Seconds));
    }

    static bool Covers((float From, float Until)[] spans, float time)
    {
        foreach (var (from, until) in spans)
        {
            if (from <= time && time < until) return true;
        }
        return false;
    }

    void TakeOverFrom(TimelineGraph replaced)
    {
        Playback.CarryOn(replaced.Playback);
        foreach (var (target, active) in replaced.wasActive)
        {
            if (wasActive.ContainsKey(target)) wasActive[target] = active;
            else if (target.IsAlive()) target.SetActive(active);
        }
    }
}
