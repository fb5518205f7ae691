using static Gigglewick.Game.Core.ControllerForPranksInLevel;

namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a level that is played by the sequencer, from its story alone. Each moment ends by itself, so no clip need call
/// <c>GoToNextSequence</c>; and a revive puts the set back as it stood when the failed phase began.
/// <code>
/// var show = new SequencerShow(stage, victim);
/// var cues = show.Receiver(new IAnimationEventForLevel10Prank { ... });
/// var first = new Chapter
/// {
///     Opening = new(wide, Acts.LookAbout),
///     Right = new(desk, Clip.Call(cues.ReplaceMouseWithMouseTrap).Then(trap.PopsIn())),
///     Success = new(face, Acts.Rage.At(0.2f, cues.ShowOuchParticle)) { AtOnce = true },
///     ...
/// };
/// return show.Direct(first, second, revived: Acts.PutAt(chair).Then(Acts.Idle));
/// </code>
/// </summary>
public sealed class SequencerShow
{
    const string Arrived = "Arrived", Revived = "Revived";

    readonly Stage stage;
    readonly Victim victim;
    readonly SceneObject booth = new("Script");
    readonly ControllerForPranksInLevel script;
    readonly Prompter prompter;
    readonly Animator arrivalCue, props;
    (Chapter Chapter, SetSnapshot Start)? playing;

    public SequencerShow(Stage stage, Victim victim)
    {
        (this.stage, this.victim) = (stage, victim);
        script = booth.Add<ControllerForPranksInLevel>();
        prompter = booth.Add(new Prompter(script));
        arrivalCue = booth.AddChild("Arrival").Animate(fade: 0).On(Arrived, Clip.Call(prompter.NoteArrival));
        props = booth.AddChild("Props").Animate(fade: 0);
    }

    /// <summary>Puts the level's receiver where nothing hides it, and ties it to the script.</summary>
    public T Receiver<T>(T receiver) where T : IAnimationBaseClass
    {
        receiver.controllerForPrankInLevels = script;
        return booth.Add(receiver);
    }

    /// <param name="revived">Puts him where the second opening finds him. Begin it with <c>Acts.PutAt</c>.</param>
    public ControllerForPranksInLevel Direct(Chapter first, Chapter second, Act revived)
    {
        victim.Animator.WithState(Revived, victim.Perform(Acts.Brooding(revived)));
        script.listOfPrankSequence = [Phase("Phase 1", first), Phase("Phase 2", second)];
        return script;
    }

    PrankSequencer Phase(string name, Chapter chapter)
    {
        // Not when the phase comes up: after a skip, the animators have yet to take up the restage then.
        var opening = Sequence(name, SQ_InitialFocus, chapter.Opening with { Act = chapter.Opening.Act is { } act ? Acts.Brooding(act) : null });
        opening.OnPrankStart += () => Begin(chapter);
        var controller = booth.AddChild(name).Add(new PrankSequencerController
        {
            OnPrankReset = Restage,
            listOfPrankSequence =
            [
                opening,
                Sequence(name, SQ_FocusOnRightAnswer, chapter.Right),
                Sequence(name, SQ_DoSuccessPrankAnimation, chapter.Success),
                Sequence(name, SQ_FocusOnWrongAnswer, chapter.Wrong),
                Sequence(name, SQ_DoFailedPrankAnimation, chapter.Failure),
            ],
        });
        return new(controller);
    }

    PrankSequqnce Sequence(string phase, string id, Moment moment)
    {
        string state = $"{phase} {id}";
        var act = moment.Act is null ? null : victim.Perform(moment.Act);
        if (act is not null) victim.Animator.WithState(state, act);
        if (moment.Props is not null) props.WithState(state, moment.Props);
        float seconds = moment.Seconds ?? MathF.Max(act?.Length ?? 0, moment.Props?.Length ?? 0);
        var escort = moment.Escorts is { } walk ? booth.Add(new Escort(moment.Shot, victim.Hips, walk)) : null;

        return new()
        {
            sequenceID = id,
            cameraOrigin = escort?.Origin ?? moment.Shot.Origin,
            listOfCameraFocus = escort is null ? moment.Shot.Focuses : [escort.Focus],
            OnPrankStart = SetOff,
            listOfAnimationOnSequence = [new(Arrived, arrivalCue)],
            isSequenceEndByCallback = true,
        };

        void SetOff()
        {
            escort?.SetOff();
            prompter.Prompt(state, Start, seconds, moment.AtOnce || escort is not null);
        }

        // A jump, since a trigger would not restart a state that is still in its closing loop.
        void Start()
        {
            if (act is not null) victim.Animator.Play(state);
            if (moment.Props is not null) props.Play(state);
        }
    }

    void Begin(Chapter chapter)
    {
        if (playing?.Chapter != chapter) playing = (chapter, new(stage.Set));
    }

    void Restage()
    {
        var (failed, start) = playing!.Value;
        foreach (var receiver in booth.FindAll<IAnimationBaseClass>()) receiver.StopAllRoutines();
        props.Play(Animator.IdleState);
        start.Restore();
        victim.Animator.Play(Revived);
        failed.Undo?.Invoke();
    }
}
