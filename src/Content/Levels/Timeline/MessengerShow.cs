namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a level whose script waits on clips and on camera blends. The script sends the same words in both phases, so his
/// animator and the props' animator each keep a flag that says the first phase is over, and every word that comes back in the
/// second phase plays that phase's beat by it:
/// <code>
/// START - TOOL_RIGHT - RIGHT                      PHASE_TWO - TOOL_RIGHT - RIGHT
///       \ TOOL_WRONG - WRONG - RESET_PHASE_TWO /            \ TOOL_WRONG - WRONG - RESET_PHASE_TWO
/// </code>
/// Of each awaited clip only one animator reports the end: the props' for a tool, his for every other. The restage puts the set
/// back as it was built and then plays <see cref="Restage"/>, which leaves things as a win of the first phase does.
/// </summary>
public sealed class MessengerShow
{
    const string PhaseOneOver = "Phase one over", Waits = "Waiting for the second question";

    /// <summary>The flag goes up a moment into the first right prank, once both animators have picked their beat by it.</summary>
    const float FlagDelay = 0.1f;

    readonly Stage stage;
    readonly Victim victim;
    readonly SetSnapshot asBuilt;
    readonly List<(string Id, ParticleSystem Effect)> effects = [];
    readonly List<(string Id, SceneObject Thing)> things = [];
    readonly CameraBlendCallbacks blends;

    /// <summary>Make it once the set is dressed and before anything of a branch is laid out, so that a restage tidies it all.</summary>
    public MessengerShow(Stage stage, Victim victim)
    {
        (this.stage, this.victim) = (stage, victim);
        asBuilt = new SetSnapshot(stage.Set, withLooks: true);
        His = victim.Model.Add<AnimationMessenger>();
        var props = stage.Set.AddChild("Props");
        PropsAnimator = props.Animate(Clip.Pause(0.1f), fade: 0).Knowing(ParameterKind.Bool, PhaseOneOver);
        TheProps = props.Add<AnimationMessenger>();
        victim.Animator.Knowing(ParameterKind.Bool, PhaseOneOver);
        blends = stage.Camera.Owner.GetOrAdd<CameraBlendCallbacks>();
    }

    /// <summary>The relay of his clips' events.</summary>
    public AnimationMessenger His { get; }

    /// <summary>The relay of the props' clips' events.</summary>
    public AnimationMessenger TheProps { get; }

    public Animator PropsAnimator { get; }

    /// <summary>An effect that his clips or the props' start by an id, through the relays.</summary>
    /// <remarks>An id names one effect: the first that it was given with.</remarks>
    public Clip Plays(string id, ParticleSystem effect)
    {
        if (!effects.Exists(known => known.Id == id)) effects.Add((id, effect));
        return Clip.Call(() => His.PlayParticleEffect(id));
    }

    /// <summary>Stops an effect that <see cref="Plays"/> made known.</summary>
    public Clip Stops(string id) => Clip.Call(() => His.StopParticleEffect(id));

    /// <summary>A thing that the clips show and hide by an id, through the relays.</summary>
    public Clip Shows(string id, SceneObject thing, bool shown = true)
    {
        if (!things.Exists(known => known.Id == id)) things.Add((id, thing));
        return Clip.Call(() =>
        {
            if (shown) TheProps.ActivateGameobject(id);
            else TheProps.DeactivateGameobject(id);
        });
    }

    /// <summary>A camera that the script raises: it keeps its place in the scene, and blends in over the given seconds.</summary>
    /// <param name="opening">The shot that is live before the start tap.</param>
    public VirtualCamera Camera(Shot shot, float blend = 0.8f, bool opening = false) =>
        shot.AsVirtualCamera(priority: opening ? 10 : 0).ReachedIn(blend);

    /// <summary>Gives the script its animators, relays and blends, and lays the beats out on them.</summary>
    /// <param name="flatHips">A thing on the floor that goes wherever he goes.</param>
    public T Direct<T>(T script, SceneObject flatHips, MessengerPlan plan) where T : MessengerCameraLevel
    {
        script.charAnimationMessenger = His;
        script.propsAnimationMessenger = TheProps;
        script.charAnimator = victim.Animator;
        script.propsAnimator = PropsAnimator;
        script.skinMatController = victim.Skin;
        script.cameraBlendCallbacks = blends;
        script.bindHips = victim.Hips;
        script.flatHips = flatHips;
        (script.particleIds, script.particles) = ([.. effects.Select(e => e.Id)], [.. effects.Select(e => e.Effect)]);
        (script.gameObjectIds, script.gameObjects) = ([.. things.Select(t => t.Id)], [.. things.Select(t => t.Thing)]);

        string waits = Animator.IdleState;
        if (plan.Waiting is { } waiting) victim.Animator.WithState(waits = Waits, victim.Perform(waiting.Brooding()));
        victim.On(MessengerWords.Start, plan.Opening.Then(His.AnimationComplete), then: Animator.IdleState);
        PropsAnimator.On(MessengerWords.Start, plan.OpeningProps ?? Clip.Pause(0.1f));
        Tool(MessengerWords.ToolRight, plan.ToolRightOne, plan.ToolRightTwo);
        Tool(MessengerWords.ToolWrong, plan.ToolWrongOne, plan.ToolWrongTwo);
        Phased(MessengerWords.Right, plan.RightOne with { Him = plan.RightOne.Him.At(FlagDelay, EndPhaseOne) }, plan.RightTwo);
        Phased(MessengerWords.Wrong, plan.WrongOne, plan.WrongTwo);
        victim.On(MessengerWords.PhaseTwo, plan.PhaseTwo.Him.At(0, EndPhaseOne).Then(His.AnimationComplete));
        PropsAnimator.On(MessengerWords.PhaseTwo, plan.PhaseTwo.Props ?? Clip.Pause(0.1f));

        // Nothing waits on the restage, so it reports no end: a late report would let a later wait go early.
        victim.On(MessengerWords.ResetPhaseTwo, plan.Restage.At(0, () =>
        {
            asBuilt.Restore();
            EndPhaseOne();
        }), then: waits);

        // He keeps busy while the second question waits.
        victim.Animator.State($"{MessengerWords.Right}/!{PhaseOneOver}").To(waits);
        PropsAnimator.On(MessengerWords.ResetPhaseTwo, Clip.Pause(0.1f));
        return script;
    }

    void Tool(string word, Clip one, Clip two) =>
        PropsAnimator.On(word, PhaseOneOver, two.Then(TheProps.AnimationComplete), one.Then(TheProps.AnimationComplete));

    void Phased(string word, Response one, Response two)
    {
        victim.On(word, PhaseOneOver, two.Him.Then(His.AnimationComplete), one.Him.Then(His.AnimationComplete));
        PropsAnimator.On(word, PhaseOneOver, two.Props ?? Clip.Pause(0.1f), one.Props ?? Clip.Pause(0.1f));
    }

    void EndPhaseOne()
    {
        victim.Animator.SetBool(PhaseOneOver, true);
        PropsAnimator.SetBool(PhaseOneOver, true);
    }
}

/// <summary>What he and the props do on each word of a <see cref="MessengerShow"/>.</summary>
public sealed record MessengerPlan
{
    /// <summary>What he does on the start tap; the level waits for its end. He goes on with his idle act after it.</summary>
    public required Act Opening { get; init; }

    public Clip? OpeningProps { get; init; }

    /// <summary>What he loops while the second question waits, after a first win or a restage; his idle act if not given.</summary>
    public Act? Waiting { get; init; }

    /// <summary>The props' clips that bring each tool; the level waits for each to end.</summary>
    public required Clip ToolRightOne { get; init; }

    public required Clip ToolWrongOne { get; init; }
    public required Clip ToolRightTwo { get; init; }
    public required Clip ToolWrongTwo { get; init; }

    public required Response RightOne { get; init; }
    public required Response WrongOne { get; init; }

    /// <summary>The passage to the second question or prank; the level waits for its end.</summary>
    public required Response PhaseTwo { get; init; }

    public required Response RightTwo { get; init; }
    public required Response WrongTwo { get; init; }

    /// <summary>
    /// After the set is put back as built: what a win of the first phase leaves, and him ready for the second. The props' animator is
    /// put back too, so everything of the restage is his.
    /// </summary>
    public required Act Restage { get; init; }

}

/// <summary>What he does, and what the props do beside it, on one word.</summary>
public sealed record Response(Act Him, Clip? Props = null);

/// <summary>The words that the messenger levels send to his animator and the props'.</summary>
static class MessengerWords
{
    public const string Start = "START", ToolRight = "TOOL_RIGHT", Right = "RIGHT", ToolWrong = "TOOL_WRONG", Wrong = "WRONG";
    public const string PhaseTwo = "PHASE_TWO", ResetPhaseTwo = "RESET_PHASE_TWO";
}
