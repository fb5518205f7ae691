namespace Gigglewick.Engine.Motion;

/// <summary>
/// Numbered tracks on one line of time, for a <see cref="TimelinePlayer"/>:
/// <c>timeline.Track(2).Play(3, walk).Shot(3, closeUp, blend: 0.5f).Signal(6, script.LevelFailed)</c>.
/// </summary>
public sealed class Timeline
{
    readonly List<Track> tracks = [];

    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>The end of the last thing on any track, muted or not. Setting it can only make it longer.</summary>
    public float Length
    {
        get => tracks.Aggregate(field, (length, track) => MathF.Max(length, track.End));
        set => field = Clip.Duration(value);
    }

    /// <summary>The track of this number, for filling. It and those below it are added if they are new.</summary>
    public Track Track(int number)
    {
        while (tracks.Count <= number) tracks.Add(new());
        return tracks[number];
    }

    /// <summary>Takes effect at <see cref="TimelinePlayer.Rebuild"/>. A number that names no track is logged as an error.</summary>
    public void SetMuted(int number, bool muted)
    {
        if (number >= 0 && number < tracks.Count) tracks[number].Muted = muted;
        else Log.Error($"The timeline has no track {number}: it has {tracks.Count}, numbered from 0.");
    }
}
