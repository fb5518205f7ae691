namespace Gigglewick.Content.Levels;

/// <summary>
/// What the scenes of the levels whose clips call a receiver share: his choice of outcome by a flag, the tools that come into
/// view, act and go, the camera stops or stations, and the receiver that the clips call.
/// </summary>
public sealed class AnimationEventShow(Stage stage, Victim victim)
{
    const float ToolRise = 0.5f;

    readonly PrankSequenceShow stops = new(stage, victim);

    public List<PrankSequence> Sequences => stops.Sequences;

    /// <summary>The triggers of a script that fires keys from its list.</summary>
    public List<string> Keys => stops.Keys;

    /// <summary>The trigger that the script sends as this key.</summary>
    public string Key(int key) => stops.Key(key);

    /// <summary>What he does on a key.</summary>
    public void On(int key, Act act) => stops.On(key, act);

    /// <inheritdoc cref="PrankSequenceShow.Cue"/>
    public Action Cue(Act act) => stops.Cue(act);

    /// <summary>A prop of a sequence, at its place in the script's list, with its particles.</summary>
    public PropsClass Prop(int sequence, int index, SceneObject prop, params IEnumerable<ParticleSystem> effects) =>
        stops.Prop(sequence, index, prop, effects);

    /// <summary>The outcome of a phase: his controller picks the act by the flag that the script sets with the trigger.</summary>
    public void Choice(int phase, Act right, Act wrong)
    {
        var (trigger, flag) = phase == 0 ? (AnimationEventLevel.ChoiceOne, AnimationEventLevel.SucOne)
            : (AnimationEventLevel.ChoiceTwo, AnimationEventLevel.SucTwo);
        victim.On(trigger, flag, right, wrong);
    }

    /// <summary>All the camera stops of a phase, in the script's order.</summary>
    public void Stops(int phase, params IEnumerable<Shot> shots) => stops.Stops(phase, shots);

    /// <summary>
    /// A tool that waits hidden above where it works, drops into place and plays its action there, and rises out again when the
    /// script uses it. The action clip plays on the tool's own animator.
    /// </summary>
    public ToolAppearanceVadrin Tool(string name, Prop prop, SceneObject worksAt, Clip action)
    {
        var tool = stage.Set.AddChild(name);
        tool.Position = worksAt.Position;
        prop.Owner.SetParent(tool, keepWorldPose: false);
        SceneObject Anchor(string place, Vector3 at) => new($"{name} {place}", stage.Set) { Position = at };
        tool.Animate(fade: 0).On("action", action).On("stopAction", Clip.Empty);
        tool.Add(new PuffsWhenScaled { Puff = Effects.Poof(stage.Set).Scaled(0.5f) });
        return stage.Set.Add(new ToolAppearanceVadrin
        {
            tool = tool,
            positions = [Anchor("waits", worksAt.Position + Vector3.Up * ToolRise), Anchor("works", worksAt.Position),
                Anchor("leaves", worksAt.Position + Vector3.Up * ToolRise)],
        });
    }

    /// <summary>
    /// The camera's stations and what it looks at from each, taken from framings: a station stands where a framing's camera would,
    /// and a target is the middle of what a framing frames. A script pairs them as it likes, so the framings are no stops of their
    /// own and are dropped once measured.
    /// </summary>
    public CameraCotrollerVadrin Stations(IReadOnlyList<Shot> targets, IReadOnlyList<Shot> stations)
    {
        var controller = stage.Camera.Owner.Add(new CameraCotrollerVadrin
        {
            targets = [.. targets.Select((shot, i) => Mark($"Target {i}", shot.Focus.Position))],
            stations = [.. stations.Select((shot, i) => Mark($"Station {i}", shot.Origin.Position))],
            dummyTar = Mark("Look point", targets[0].Focus.Position),
        });
        foreach (var shot in targets.Concat(stations).Distinct()) shot.Origin.DestroyNow();
        return controller;
    }

    SceneObject Mark(string name, Vector3 at) => new(name, stage.Set) { Position = at };
}

/// <summary>A puff wherever its object is when it is scaled from nothing into view, or back to nothing.</summary>
sealed class PuffsWhenScaled : Component
{
    public required ParticleSystem Puff { get; init; }

    bool shown;

    protected override void OnLateUpdate()
    {
        bool now = Owner.LocalScale.X > 0;
        if (now == shown) return;
        shown = now;
        Puff.Owner.Position = Owner.Position;
        Puff.Play();
    }
}
