namespace Gigglewick.Engine.Motion;

/// <summary>Script code on a state of an animator. What it throws is logged, and the animator goes on.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator) { }

    /// <summary>In each step of the state. One that plays to its end gets a last update there, at exactly 1.</summary>
    /// <param name="normalizedTime">The time in the state as a share of its length. In a loop it grows past 1.</param>
    public virtual void OnStateUpdate(Animator animator, float normalizedTime) { }

    /// <summary>When another state takes over; not when the object is switched off.</summary>
    public virtual void OnStateExit(Animator animator) { }
}
