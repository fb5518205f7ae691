namespace Gigglewick.Engine.Motion;

/// <summary>A way into a state, open while all its conditions hold. Naming a parameter here makes it known to the animator.</summary>
public sealed class Transition
{
    readonly Animator animator;
    readonly List<(AnimatorParameter Parameter, Func<double, bool> Test)> conditions = [];
    float? exitTime;

    internal Transition(Animator animator, AnimatorState target) => (this.animator, Target) = (animator, target);

    internal AnimatorState Target { get; }

    internal AnimatorParameter? Trigger { get; private set; }

    internal float? FadeSeconds { get; private set; }

    /// <summary>Needs this trigger, and uses it up.</summary>
    public Transition On(string trigger)
    {
        Trigger = animator.Declare(trigger, ParameterKind.Trigger);
        return this;
    }

    public Transition If(string flag, bool value = true) => Require(flag, ParameterKind.Bool, stored => stored != 0 == value);

    public Transition If(string number, int value) => Require(number, ParameterKind.Int, stored => stored == value);

    public Transition If(string amount, Func<float, bool> test) => Require(amount, ParameterKind.Float, stored => test((float)stored));

    /// <summary>Not before this share of the current state's length has played.</summary>
    public Transition AfterExitTime(float share = 1)
    {
        exitTime = share;
        return this;
    }

    /// <summary>In place of the animator's <see cref="Animator.DefaultFade"/>.</summary>
    public Transition Fade(float? seconds)
    {
        FadeSeconds = seconds;
        return this;
    }

    internal bool IsOpen(float normalizedTime)
    {
        if (Trigger is { Turn: 0 }) return false;
        if (normalizedTime < (exitTime ?? (Trigger is null && conditions.Count == 0 ? 1 : 0))) return false;
        foreach (var (parameter, test) in conditions)
        {
            if (!test(parameter.Value)) return false;
        }
        return true;
    }

    Transition Require(string name, ParameterKind kind, Func<double, bool> test)
    {
        conditions.Add((animator.Declare(name, kind), test));
        return this;
    }
}
