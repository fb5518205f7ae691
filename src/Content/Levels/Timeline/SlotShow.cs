namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a level told by slots of timelines, one take a slot, on a stage with virtual cameras:
/// <code>
/// Waiting - Opening -?- RightOne -?- RightTwo
///                    \ WrongOne   \ WrongTwo
///                                 (Revive -?- ...)
/// </code>
/// The waiting take loops from the first frame until the opening takes over. The opening and the first right answer end in the
/// questions, and so does the revive, which first puts the set back as it was built and then plays as a first win leaves things.
/// While a question waits he plays the take's <see cref="Take.Waiting"/> loop.
/// </summary>
public sealed class SlotShow(Stage stage, Victim victim)
{
    const int Slots = 11;

    readonly Dictionary<Shot, VirtualCamera> cameras = [];

    /// <summary>Loops until the start tap: short, and ending as it begins.</summary>
    public required Take Waiting { get; init; }

    public required Take Opening { get; init; }
    public required Take RightOne { get; init; }
    public required Take WrongOne { get; init; }

    /// <summary>Follows a revive; it starts from the set as built.</summary>
    public required Take Revive { get; init; }

    public required Take RightTwo { get; init; }
    public required Take WrongTwo { get; init; }

    /// <summary>Lays the takes out in their slots and hands them to the script. Call it once the set is complete.</summary>
    public SlotTimelineLevel Direct(SlotTimelineLevel script)
    {
        var asBuilt = new SetSnapshot(stage.Set, withLooks: true);
        var controller = stage.Set.AddChild("Timelines").Add(new LevelTimelinesController());
        var players = controller.timelines = new TimelinePlayer[Slots];
        for (int slot = 0; slot < Slots; slot++) players[slot] = new SceneObject($"Slot {slot}", controller.Owner).Add(new TimelinePlayer());

        Lay(LevelTimelinesController.introPreIdle, Waiting);
        players[LevelTimelinesController.introPreIdle].Loops = true;
        var opening = Lay(LevelTimelinesController.introdle, Opening, Asks(Opening, "First question", script.FirstPhaseCamFocusAndQuestionAppear));
        opening.Track(0).Signal(0, () => controller.TimelineStopOfIndex(LevelTimelinesController.introPreIdle));
        Lay(LevelTimelinesController.P1ChoiceRight, RightOne, Asks(RightOne, "Second question", script.SecondPhaseCamFocusAndQuestionAppear));
        Lay(LevelTimelinesController.P1ChoiceWrong, WrongOne);
        var revive = Lay(LevelTimelinesController.transition, Revive, Asks(Revive, "Second question again",
            script.SecondPhaseCamFocusAndQuestionAppear));
        revive.Track(0).Signal(0, asBuilt.Restore);
        Lay(LevelTimelinesController.P2ChoiceRight, RightTwo);
        Lay(LevelTimelinesController.P2ChoiceWrong, WrongTwo);

        controller.vCams = [CameraOn(Waiting.Shots.First().Shot)];
        script.levelTimelinesController = controller;
        return script;

        Timeline Lay(int slot, Take take, Action? atTheEnd = null)
        {
            var timeline = players[slot].Timeline;
            var track = timeline.Track(0).Play(0, victim.Perform(take.Act).CutAt(take.Seconds));
            track.Signal(0, StopWaiting);
            foreach (var (at, shot, blend) in take.Shots) track.Shot(at, CameraOn(shot), blend);
            if (atTheEnd is not null) track.Signal(take.Seconds, atTheEnd);
            timeline.Length = take.Seconds;
            return timeline;
        }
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

    // Left on, his animator would fight the timelines.
    void StopWaiting() => victim.Animator.Enabled = false;

    VirtualCamera CameraOn(Shot shot) =>
        cameras.TryGetValue(shot, out var camera) ? camera : cameras[shot] = shot.AsVirtualCamera();
}
