namespace Gigglewick.Engine.Motion;

/// <summary>Animation, activation, camera shots and signals that are muted together. Times are seconds of the timeline.</summary>
public sealed class Track
{
    internal Track() { }

    /// <summary>A muted track poses nothing and raises no signals, from the player's next rebuild or start on.</summary>
    public bool Muted { get; set; }

    /// <summary>The end of the last thing on it.</summary>
    public float End { get; private set; }

    internal List<(float At, Clip Clip)> Clips { get; } = [];

    internal List<(SceneObject Target, float From, float Until)> Appearances { get; } = [];

    internal List<(float At, VirtualCamera? Camera, CameraBlend Blend)> Shots { get; } = [];

    /// <summary>
    /// The clip's events are signals. On a channel that several clips write, of whatever tracks, the one that began last wins and
    /// starts from what the others left; see <see cref="Clip.With"/>. A loop runs to the timeline's end.
    /// </summary>
    /// <param name="fade">See <see cref="Clip.FadeIn"/>.</param>
    public Track Play(float at, Clip clip, float fade = 0)
    {
        Clips.Add((Reach(at, clip.Length), clip.FadeIn(fade)));
        return this;
    }

    /// <summary>
    /// Begin a branch a little after the signal that pauses for it: what begins at that very time shows during the pause,
    /// and a rebuild passes over its signals.
    /// </summary>
    public Track Signal(float at, Action action) => Play(at, Clip.Call(action));

    /// <summary>The object is active in the spans that unmuted tracks give it, and inactive outside them.</summary>
    public Track Show(SceneObject target, float from, float? until = null)
    {
        Appearances.Add((target, Reach(from), until is { } end ? Reach(end) : float.PositiveInfinity));
        return this;
    }

    /// <summary>Shows a camera, whatever the priorities, until the next shot. The last one holds until the player is stopped.</summary>
    /// <param name="camera">Null hands the picture back to the priorities.</param>
    /// <param name="blend">Seconds from the shot before; 0 is a cut.</param>
    public Track Shot(float at, VirtualCamera? camera, float blend = 0)
    {
        Shots.Add((Reach(at, blend), camera, new CameraBlend(Clip.Duration(blend))));
        return this;
    }

    float Reach(float at, float length = 0)
    {
        at = Clip.Duration(at);
        End = MathF.Max(End, at + Clip.Duration(length));
        return at;
    }
}
