namespace Gigglewick.Engine.Motion;

/// <summary>A named clip of an animator, with the ways out of it.</summary>
public sealed class AnimatorState
{
    readonly Animator animator;

    internal AnimatorState(Animator animator, string name) => (this.animator, Name, Id) = (animator, name, name);

    public string Name { get; }

    public Clip Clip { get; internal set; } = Clip.Empty;

    internal AnimatorName Id { get; }

    internal List<Transition> Transitions { get; } = [];

    internal List<StateBehaviour> Behaviours { get; } = [];

    /// <summary>Adds a way to another state, which may get its clip later. Without conditions it is taken at the clip's end.</summary>
    public Transition To(string state)
    {
        Transitions.Add(new(animator, animator.State(state)));
        return Transitions[^1];
    }

    public AnimatorState Add(StateBehaviour behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    public override string ToString() => Name;
}
