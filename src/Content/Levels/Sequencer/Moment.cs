namespace Gigglewick.Content.Levels;

/// <summary>
/// A shot and what happens in it. The act and the props' clip start when the camera has arrived, so their events may move it on.
/// The moment lasts as long as the longer of the two. A loop at the end counts once, and runs on until another takes its place.
/// </summary>
/// <param name="Shot">The shot of the moment before costs no time; a new one takes the camera about two seconds.</param>
/// <param name="Act">Without one he carries on as he was.</param>
public sealed record Moment(Shot Shot, Act? Act = null, Clip? Props = null)
{
    public Moment(Shot shot, Clip props) : this(shot, null, props) { }

    /// <summary>Starts while the camera is still on its way. No event may then move the camera in the first three seconds.</summary>
    public bool AtOnce { get; init; }

    /// <summary>Starts at once, and for this many seconds the camera keeps pace with him as he walks into the shot.</summary>
    public float? Escorts { get; init; }

    /// <summary>Ends it this long after its start, so that a question need not wait for a whole pass of a closing loop.</summary>
    public float? Seconds { get; init; }
}
