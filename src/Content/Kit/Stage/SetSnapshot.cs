namespace Gigglewick.Content.Kit;

/// <summary>
/// How everything under an object stands at one moment: parents, poses, what is shown, which effects play, which beads are unspent,
/// the animators' states and, if asked, the look that each figure wears, so that a restage never shows a mess from a branch that
/// was not played. Take such a one where the branch starts: one taken as the set is built would also wash off what an earlier win
/// left on him. It knows nothing of other materials, of a figure's own pose, or of objects that are made later.
/// </summary>
public sealed class SetSnapshot
{
    readonly List<Placing> placings;
    readonly List<(ParticleSystem System, bool Plays)> effects;
    readonly List<(Animator Animator, bool Enabled, AnimatorState State)> animators;
    readonly List<Bead> unspentBeads;
    readonly List<(SkinMatController Skin, int Worn, float[] Strengths)> looks;

    /// <param name="withLooks">Also the look that each figure wears, and how strongly.</param>
    public SetSnapshot(SceneObject root, bool withLooks = false) : this(root, withLooks, looksOnly: false) { }

    SetSnapshot(SceneObject root, bool withLooks, bool looksOnly)
    {
        var figures = All<Victim>().Select(figure => figure.Animator).ToHashSet();
        var parts = looksOnly ? [] : root.SelfAndDescendants().Except(All<Victim>().SelectMany(figure => figure.BodyParts));
        placings = [.. parts.Select(part => new Placing(part, part.Parent, PoseOf(part), part.IsActive))];
        effects = All<ParticleSystem>().FindAll(system => !looksOnly || system.Loop).ConvertAll(system => (system, system.IsPlaying));
        animators = looksOnly ? [] : [.. All<Animator>().Except(figures).Select(animator => (animator, animator.Enabled, animator.CurrentState))];
        unspentBeads = looksOnly ? [] : All<Bead>().FindAll(bead => bead.animateddistance == 0);
        looks = !withLooks ? [] : All<SkinMatController>().ConvertAll(skin => (skin, Worn(skin), skin.runningMatList.ConvertAll(Strength).ToArray()));

        List<T> All<T>() where T : class => root.FindAllInChildren<T>(includeInactive: true);
    }

    /// <summary>
    /// Only what a branch leaves behind: the look that each figure wears, and which of the lasting effects run. Restored, it takes
    /// off a mess without moving anything, so it may go before a restage of a script's own.
    /// </summary>
    public static SetSnapshot OfLooks(SceneObject root) => new(root, withLooks: true, looksOnly: true);

    /// <summary>An animator that has changed state since goes back to the start of the one it was in.</summary>
    public void Restore()
    {
        foreach (var placing in placings.Where(placing => placing.Part.IsAlive())) placing.Restore();
        foreach (var bead in unspentBeads.Where(bead => bead.IsAlive())) bead.ResetGlue();
        foreach (var (system, plays) in effects.Where(effect => effect.System.IsAlive())) RestoreEffect(system, plays);
        foreach (var (skin, worn, strengths) in looks.Where(look => look.Skin.IsAlive())) RestoreLook(skin, worn, strengths);
        foreach (var (animator, enabled, state) in animators.Where(entry => entry.Animator.IsAlive()))
        {
            animator.Enabled = enabled;
            if (animator.CurrentState != state) animator.Play(state.Name);
        }
    }

    static float Strength(Material look) => look.GetFloat(MaterialProperties.MaskStrength);

    /// <summary>The variant on his skin, which may not be the one that the controller last put on.</summary>
    static int Worn(SkinMatController skin)
    {
        var part = skin.Owner.FindAllInChildren<MeshRenderer>(includeInactive: true).Find(renderer => renderer.IsSkin);
        return part is null ? 0 : Math.Max(0, skin.runningMatList.IndexOf(part.SharedMaterial));
    }

    static void RestoreLook(SkinMatController skin, int worn, float[] strengths)
    {
        for (int i = 0; i < strengths.Length && i < skin.runningMatList.Count; i++)
            skin.SetMatValue(i, MaterialProperties.MaskStrength, strengths[i], assignNow: false);
        if (Worn(skin) != worn) skin.SetMat(worn);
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
