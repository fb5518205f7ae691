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
    /// A tool that the prankster's hand brings in from the edge of the frame as the script shows it and plays its action where it
    /// works. A held tool stays in the hand, and the hand carries it off again when the script uses it; one that
    /// <paramref name="stands"/> is set down there and stays until <see cref="Taken"/>. The action clip plays on the tool's own
    /// animator.
    /// </summary>
    public ToolAppearanceVadrin Tool(string name, Prop prop, SceneObject worksAt, Clip action, bool stands = false)
    {
        var tool = stage.Set.AddChild(name);
        tool.Position = worksAt.Position;
        prop.Owner.SetParent(tool, keepWorldPose: false);
        SceneObject Anchor(string place, Vector3 at) => new($"{name} {place}", stage.Set) { Position = at };
        tool.Animate(fade: 0).On("action", action).On("stopAction", Clip.Empty);
        var mover = stage.Set.Add(new ToolAppearanceVadrin
        {
            tool = tool,
            positions = [Anchor("waits", worksAt.Position + Vector3.Up * ToolRise), Anchor("works", worksAt.Position),
                Anchor("leaves", worksAt.Position + Vector3.Up * ToolRise)],
        });
        tool.Add(new CarriedTool { Prop = prop, Mover = mover, WorksAt = worksAt.Position, Stands = stands });
        return mover;
    }

    /// <summary>Has a tool that stands go at once, as he takes it up and a copy of it shows in his hand.</summary>
    public static Action Taken(ToolAppearanceVadrin tool) => () => tool.tool.Find<CarriedTool>()?.Take();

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

/// <summary>
/// Puts a tool's prop where the prankster's hand has it, whatever the tool's mover does with the root: carried in from the edge of
/// the frame as the tool is scaled into view, then where it works, and carried off again once the mover sets off for where the
/// tool leaves. A tool that stands is let go as it is set down and is not carried off: he takes it.
/// </summary>
sealed class CarriedTool : Component
{
    const float BringSeconds = 0.45f, TakeAwaySeconds = 0.32f;

    public required Prop Prop { get; init; }
    public required ToolAppearanceVadrin Mover { get; init; }
    public required Vector3 WorksAt { get; init; }
    public required bool Stands { get; init; }

    bool shown, leaving, taken;
    float since;
    Vector3 edge;

    /// <summary>Hides the prop until the tool is next shown.</summary>
    public void Take()
    {
        taken = true;
        Prop.Owner.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        bool now = Owner.LocalScale.X > 0;
        if (now != shown) Begin(now);
        if (!shown || taken) return;

        since += Time.Delta;
        if (!leaving && !Stands && Mover.curPosIndex == ToolAppearanceVadrin.ExitAnchor)
            (leaving, since, edge) = (true, 0, Edge());

        float away = leaving ? Ease.InQuad.Apply(Scalar.Clamp01(since / TakeAwaySeconds))
            : 1 - Ease.OutCubic.Apply(Scalar.Clamp01(since / BringSeconds));
        Prop.Owner.Position = WorksAt + edge * away;
        bool carrying = leaving ? since < TakeAwaySeconds : since < BringSeconds;
        if (carrying || !Stands) Prop.Handle(true, Time.Delta);
    }

    void Begin(bool showing)
    {
        (shown, leaving, taken, since) = (showing, false, false, 0);
        if (!showing)
        {
            Prop.Handle(false, 0);
            return;
        }
        Prop.Owner.SetActive(true);
        Prop.Owner.Position = WorksAt;
        edge = Edge();
    }

    /// <summary>From where it works to just off the nearest edge of the frame, in the world.</summary>
    Vector3 Edge()
    {
        var root = Prop.Owner;
        var at = root.Position;
        root.Position = WorksAt;
        var offset = root.TransformPoint(PrankstersHand.FromEdge(Prop)) - root.Position;
        root.Position = at;
        return offset;
    }
}
