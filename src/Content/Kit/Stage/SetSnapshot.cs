namespace Gigglewick.Content.Kit;

/// <summary>
/// How everything under an object stands at one moment: parents, poses, what is shown, which effects play, which beads are unspent
/// and the animators' states. It knows nothing of materials, of a figure's own pose, or of objects that are made later.
/// </summary>
public sealed class SetSnapshot
{
    readonly List<Placing> placings;
    readonly List<(ParticleSystem System, bool Plays)> effects;
    readonly List<(Animator Animator, bool Enabled, AnimatorState State)> animators;
    readonly List<Bead> unspentBeads;

    public SetSnapshot(SceneObject root)
    {
        var figures = All<Victim>().Select(figure => figure.Animator).ToHashSet();
        var parts = root.SelfAndDescendants().Except(All<Victim>().SelectMany(figure => figure.BodyParts));
        placings = [.. parts.Select(part => new Placing(part, part.Parent, PoseOf(part), part.IsActive))];
        effects = All<ParticleSystem>().ConvertAll(system => (system, system.IsPlaying));
        animators = [.. All<Animator>().Except(figures).Select(animator => (animator, animator.Enabled, animator.CurrentState))];
        unspentBeads = All<Bead>().FindAll(bead => bead.animateddistance == 0);

        List<T> All<T>() where T : class => root.FindAllInChildren<T>(includeInactive: true);
    }

    /// <summary>An animator that has changed state since goes back to the start of the one it was in.</summary>
    public void Restore()
    {
        foreach (var placing in placings.Where(placing => placing.Part.IsAlive())) placing.Restore();
        foreach (var bead in unspentBeads.Where(bead => bead.IsAlive())) bead.ResetGlue();
        foreach (var (system, plays) in effects.Where(effect => effect.System.IsAlive())) RestoreEffect(system, plays);
        foreach (var (animator, enabled, state) in animators.Where(entry => entry.Animator.IsAlive()))
        {
            animator.Enabled = enabled;
            if (animator.CurrentState != state) animator.Play(state.Name);
        }
    }

    static (Vector3, Quaternion, Vector3) PoseOf(SceneObject part) => (part.LocalPosition, part.LocalRotation, part.LocalScale);

    static void RestoreEffect(ParticleSystem system, bool plays)
    {
        if (plays && system.Loop)
        {
            system.Play(withChildren: false);
            return;
        }
        system.Stop(withChildren: false);
        system.Clear(withChildren: false);
    }

    readonly record struct Placing(SceneObject Part, SceneObject? Parent, (Vector3, Quaternion, Vector3) Pose, bool IsActive)
    {
        // What has not moved is left untouched, so that it stays merged for drawing.
        public void Restore()
        {
            if (Part.Parent != Parent && Parent.IsAlive()) Part.SetParent(Parent, keepWorldPose: false);
            if (PoseOf(Part) != Pose) (Part.LocalPosition, Part.LocalRotation, Part.LocalScale) = Pose;
            if (Part.IsActive != IsActive) Part.SetActive(IsActive);
        }
    }
}
