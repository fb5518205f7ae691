namespace Gigglewick.Engine.Motion;

// How a scene gives an animator its states: door.Animate(shut).On("open", swing).On("slam", bang, then: Animator.IdleState).
public sealed partial class Animator
{
    /// <summary>The name of the entry state.</summary>
    public const string IdleState = "Idle";

    const float UsualFade = 0.15f;

    readonly List<AnimatorState> states = [];
    readonly List<Transition> fromAnyState = [];

    /// <summary>The seconds of cross-fade for transitions that name none.</summary>
    public float DefaultFade { get; set; } = UsualFade;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Sets the clip of the entry state. It repeats only if the clip is a loop.</summary>
    public Animator Idle(Clip clip) => WithState(IdleState, clip);

    /// <summary>The trigger plays the clip from any state, as a state of the same name.</summary>
    /// <param name="then">The state to go on to at the clip's end; otherwise its last pose holds.</param>
    public Animator On(string trigger, Clip clip, float? fade = null, string? then = null)
    {
        FromAnyState(trigger).On(trigger).Fade(fade);
        return WithState(trigger, clip, then);
    }

    /// <summary>The trigger plays one of two clips from any state, as the states "trigger/flag" and "trigger/!flag".</summary>
    public Animator On(string trigger, string flag, Clip ifTrue, Clip ifFalse, float? fade = null)
    {
        var (yes, no) = ($"{trigger}/{flag}", $"{trigger}/!{flag}");
        FromAnyState(yes).On(trigger).If(flag).Fade(fade);
        FromAnyState(no).On(trigger).If(flag, false).Fade(fade);
        return WithState(yes, ifTrue).WithState(no, ifFalse);
    }

    /// <summary>Adds a state for <see cref="Play"/> or a transition to lead to, or gives one a new clip.</summary>
    /// <param name="then">The state to go on to at the clip's end; otherwise its last pose holds.</param>
    public Animator WithState(string name, Clip clip, string? then = null)
    {
        State(name).Clip = clip;
        if (then is not null) State(name).To(then);
        return this;
    }

    /// <summary>Makes triggers known that this animator is sent but has no answer to.</summary>
    public Animator Ignoring(params IEnumerable<string> triggers) => Knowing(ParameterKind.Trigger, triggers);

    /// <summary>Makes parameters known that no transition names.</summary>
    public Animator Knowing(ParameterKind kind, params IEnumerable<string> names)
    {
        foreach (string name in names) Declare(name, kind);
        return this;
    }

    /// <summary>The state of this name, which is added with an empty clip if it is new.</summary>
    public AnimatorState State(string name)
    {
        if (FindState(name) is { } known) return known;
        states.Add(new(this, name));
        return states[^1];
    }

    /// <summary>Adds a way from every state to this one. These come before a state's own ways out.</summary>
    public Transition FromAnyState(string to)
    {
        fromAnyState.Add(new(this, State(to)));
        return fromAnyState[^1];
    }

    AnimatorState? FindState(AnimatorName name)
    {
        foreach (var state in states)
        {
            if (state.Id == name) return state;
        }
        return null;
    }
}

public static class AnimatorExtensions
{
    /// <summary>The object's animator, added if it has none.</summary>
    /// <param name="idle">The clip of its entry state.</param>
    /// <param name="fade">Its <see cref="Animator.DefaultFade"/>.</param>
    public static Animator Animate(this SceneObject target, Clip? idle = null, float? fade = null)
    {
        var animator = target.GetOrAdd<Animator>();
        animator.DefaultFade = fade ?? animator.DefaultFade;
        return idle is null ? animator : animator.Idle(idle);
    }

    /// <summary>Gives the object a disabled animator, which plays the clip once a script enables it.</summary>
    public static Animator AnimateWhenEnabled(this SceneObject target, Clip clip) =>
        target.Add(new Animator { Enabled = false }).Idle(clip);
}
