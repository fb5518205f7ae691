namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a timeline level from its seven takes, on a stage with virtual cameras:
/// <code>
/// Opening - BeforeOne -?- RightOne - BeforeTwo -?- RightTwo
///                       \ WrongOne               \ WrongTwo
/// </code>
/// A revive puts the set back as it was built and resumes at <see cref="BeforeTwo"/>, where the keys of the earlier takes hold but
/// their events have not fired. So whatever must last into phase two is a clip (<c>Shows</c>, <c>Moves</c>, <c>Emits</c>) that ends
/// on a value of its own, and not an event such as <see cref="Acts.PickUp"/>.
/// </summary>
public sealed class TimelineShow(Stage stage, Victim victim)
{
    /// <summary>A take starts this long after the signal that pauses for it, so that none of it shows during the pause.</summary>
    const float Gap = 0.02f;

    /// <summary>Some scripts let the last take play on behind the success screen.</summary>
    const float Encore = 16;

    readonly Timeline timeline = new();
    readonly Dictionary<Shot, VirtualCamera> cameras = [];
    bool hasFailed;

    /// <summary>Repeats until the start tap and is then played out, so it is short and ends as it begins.</summary>
    public required Take Opening { get; init; }

    public required Take BeforeOne { get; init; }
    public required Take RightOne { get; init; }
    public required Take WrongOne { get; init; }
    public required Take BeforeTwo { get; init; }
    public required Take RightTwo { get; init; }
    public required Take WrongTwo { get; init; }

    public TrackPlan Tracks { get; init; } = TrackPlan.Usual;

    /// <summary>For a track that stays on: the rewind takes the timeline back only while this holds.</summary>
    public Func<bool>? RewindsWhile { get; init; }

    /// <summary>Lays the takes out and hands them to the script. Call it once the set is complete.</summary>
    public TimelineLevel Direct(TimelineLevel script)
    {
        StopWaiting();
        var player = script.timelineDirector = new SceneObject("Timeline").Add(new TimelinePlayer(timeline));

        float opened = Lay(0, 0, Opening);
        if (Tracks.Rewind >= 0) timeline.Track(Tracks.Rewind).Signal(opened, Rewind);
        float askedOne = Lay(0, opened, BeforeOne, Asks(BeforeOne, "First question", script.PresentObjectiveOne));
        Lay(Tracks.WrongOne, askedOne + Gap, WrongOne, Fail);
        float revived = script.phaseTwoReviveTime = Lay(Tracks.RightOne, askedOne + Gap, RightOne);
        var asksTwo = Asks(BeforeTwo, "Second question", script.PresentObjectiveTwo);
        float askedTwo = Lay(Tracks.BeforeTwo, revived + Gap, BeforeTwo, asksTwo);
        Lay(Tracks.WrongTwo, askedTwo + Gap, WrongTwo, Fail);
        Lay(Tracks.RightTwo, askedTwo + Gap, RightTwo, script.LevelComplete, Encore);
        timeline.Track(Tracks.Last);

        RestageAt(revived + Gap / 4);
        if (script is TrackTableLevel table) (table.trackControls, table.trackCount) = (Tracks.Table, Tracks.Last);
        return script;

        void Rewind()
        {
            if (RewindsWhile?.Invoke() ?? true) player.Time = 0;
        }

        void Fail()
        {
            hasFailed = true;
            script.LevelFailed();
        }
    }

    /// <returns>The time at which the take ends.</returns>
    float Lay(int number, float start, Take take, Action? signal = null, float overrun = 0)
    {
        var track = timeline.Track(number).Play(start, victim.Perform(take.Act).CutAt(take.Seconds + overrun));
        track.Signal(start, StopWaiting);
        foreach (var (at, shot, blend) in take.Shots) track.Shot(start + at, CameraOn(shot), blend);
        if (signal is not null) track.Signal(start + take.Seconds, signal);
        return start + take.Seconds;
    }

    Action Asks(Take take, string state, Action question)
    {
        if (take.Waiting is not { } waiting) return question;
        victim.Animator.WithState(state, victim.Perform(Acts.Brooding(waiting)));
        return () =>
        {
            question();
            victim.Animator.Enabled = true;
            victim.Animator.Play(state);
        };
    }

    // Left on, his animator would take over at every pause of the timeline, a verdict's too.
    void StopWaiting() => victim.Animator.Enabled = false;

    // Muting a failed take leaves what it moved.
    void RestageAt(float time)
    {
        var asBuilt = new SetSnapshot(stage.Set);
        timeline.Track(Tracks.BeforeTwo).Signal(time, () =>
        {
            if (hasFailed) asBuilt.Restore();
        });
    }

    VirtualCamera CameraOn(Shot shot) =>
        cameras.TryGetValue(shot, out var camera) ? camera : cameras[shot] = shot.AsVirtualCamera();
}
