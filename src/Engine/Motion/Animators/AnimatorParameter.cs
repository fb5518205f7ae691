namespace Gigglewick.Engine.Motion;

public enum ParameterKind { Trigger, Bool, Int, Float }

/// <summary>A parameter that a script set, or a state that it jumped to (without a kind). See <see cref="Animator.Sent"/>.</summary>
/// <param name="Path">Of the animator's object at the time.</param>
/// <param name="WasActive">False if the object was switched off, so that a trigger was ignored.</param>
public sealed record AnimatorMessage(Animator Animator, string Path, string Name, ParameterKind? Kind, bool IsKnown, bool WasActive);

sealed class AnimatorParameter(AnimatorName name, ParameterKind kind)
{
    /// <summary>A trigger's place in the queue of those that are set, from 1; 0 while it is clear.</summary>
    [NotCloned] public long Turn;

    public double Value;

    public AnimatorName Name => name;

    public ParameterKind Kind => kind;
}
