namespace Gigglewick.Content.Levels;

/// <summary>
/// Stages a <see cref="VirtualCameraTemplateLevel"/>: what he does on each of its flags, its ten shots and its gliding props.
/// </summary>
public sealed class CameraTemplateShow(Stage stage, Victim victim)
{
    const string Arriving = "Arriving";

    readonly List<ObjSnapToRefGo> snapBacks = [];

    /// <summary>For the props of <see cref="Glide"/>.</summary>
    public ObjSnapToRefGo[] SnapBacks => [.. snapBacks];

    /// <summary>The cameras, in the script's order. Each outcome has a shot of its prop, and each phase one of him.</summary>
    public static VirtualCamera[] Cameras(Shot opening, PhaseShots first, Shot passage, PhaseShots second) =>
        [.. first.InOrder.Prepend(opening).Append(passage).Concat(second.InOrder).Select(shot => shot.AsVirtualCamera())];

    /// <summary>Hides a prop at an offset, from which the script glides it to where it stands now.</summary>
    /// <param name="then">Plays once it has arrived.</param>
    public TransformsUpdateAsDefined Glide(Prop prop, Vector3 from, float seconds, Clip then)
    {
        var act = stage.Set.AddChild($"Glide of {prop.Owner.Name}");
        var (goal, start) = (act.AddChild("Goal"), act.AddChild("Start"));
        goal.Replace(prop);
        prop.Hidden().Owner.Position += from;
        start.Replace(prop);

        var animator = act.Animate(fade: 0).WithState(Arriving, prop.PopsIn().CutAt(seconds).Then(then));
        snapBacks.Add(act.Add(new ObjSnapToRefGo { objToTransition = prop, refGo = start }));
        return act.Add(new TransformsUpdateAsDefined
        {
            objToTransition = prop,
            targetGo = goal,
            posTransMode = TransformsUpdateAsDefined.TransformUpdateMode.AsTargetObj,
            transitionSpeed = 1 / seconds,
            eventsAtStart = () => animator.Play(Arriving),
        });
    }

    /// <summary>
    /// Has him follow the script's flags. Call it last: a revive puts the whole set back as it stands now.
    /// </summary>
    /// <param name="passage">From three seconds into the first success until the second answer.</param>
    /// <param name="restage">Puts him where the passage ends.</param>
    public LevelAnimTrans Direct(Outcomes first, Act passage, Outcomes second, Act restage)
    {
        const string Passage = nameof(Passage), Restage = "Resetted";
        var animator = victim.Animator.Knowing(ParameterKind.Bool, "Seq2Done");
        Branch("Seq1", first, Animator.IdleState);
        animator.WithState(Passage, victim.Perform(Acts.Brooding(passage))).State("Seq1 won").To(Passage).If("Seq1Done");
        Branch("Seq2", second, Passage, Restage);
        victim.On(Restage, Act.Call(new SetSnapshot(stage.Set).Restore).Then(restage));
        return stage.Set.Add(new LevelAnimTrans { playerAnim = animator });

        void Branch(string phase, Outcomes acts, params string[] waitingStates)
        {
            foreach (var (state, act, wins) in new[] { ($"{phase} won", acts.Right, true), ($"{phase} lost", acts.Wrong, false) })
            {
                animator.WithState(state, victim.Perform(act));
                foreach (string from in waitingStates) animator.State(from).To(state).If($"{phase}Proceed").If($"{phase}Suc", wins);
            }
        }
    }

    public readonly record struct Outcomes(Act Right, Act Wrong);

    public readonly record struct PhaseShots(Shot Question, Shot RightProp, Shot WrongProp, Shot Outcome)
    {
        internal Shot[] InOrder => [Question, RightProp, WrongProp, Outcome];
    }
}
