namespace Gigglewick.Game.Levels;

/// <summary>Carries an object along the straight tracks between a row of points, holding still while the scene is paused.</summary>
public sealed class TrackingObjectPlacement : Component, IPauseCompatible
{
    public required SceneObject trackingObj;

    /// <summary>Its children are the points. Track 0 runs from the first to the second.</summary>
    public required SceneObject rootTrackPoints;

    public required float speed;
    public bool pause;
    public List<Track> tracks = [];

    /// <summary>A move under way is abandoned where it stands, and never completes.</summary>
    public void TrackNow(int index, Action? onComplete = null)
    {
        StopAllRoutines();
        StartRoutine(Move(tracks[index], onComplete));
    }

    public void ForceToStartOfTrack(int index) => trackingObj.Move(tracks[index].startPos);

    public void SetPause(bool enabled) => pause = enabled;

    protected override void OnCreate()
    {
        var points = rootTrackPoints.Children;
        tracks.AddRange(points.Zip(
            points.Skip(1), (from, to) => new Track(from, to, Vector3.Distance(from.Position, to.Position) / speed)));
    }

    IEnumerator<Wait> Move(Track track, Action? onComplete)
    {
        double startTime = Time.PreciseNow;
        trackingObj.Move(track.startPos);
        while (Time.PreciseNow < startTime + track.time)
        {
            float share = (float)(Time.PreciseNow - startTime) / track.time;
            if (pause) startTime += Time.Delta;
            else trackingObj.Position = Vector3.LerpClamped(track.startPos.Position, track.endPos.Position, share);
            yield return Wait.NextFrame;
        }
        trackingObj.Move(track.endPos);
        onComplete?.Invoke();
    }

    public sealed record Track(SceneObject startPos, SceneObject endPos, float time);
}
