namespace Gigglewick.Game.Toolkit;

/// <summary>Poses an object from a progress value and a curve.</summary>
public abstract class CurveTransition : Component
{
    public SceneObject objToTransition = null!;

    /// <summary>From progress to blend; straight when unset.</summary>
    public Curve? transitionCurve;

    /// <summary>Progress per second.</summary>
    public float transitionSpeed = 1;

    /// <summary>Captures the start and the end after some game time, and sets off.</summary>
    public virtual void TransitionStart(float delay = 0) => this.After(delay, Begin);

    /// <summary>Writes the pose for a progress from 0 to 1.</summary>
    public abstract void TransitionUpdate(float progress);

    protected abstract void Begin();

    /// <summary>May leave the range from 0 to 1.</summary>
    protected float BlendAt(float progress) => transitionCurve?.Evaluate(progress) ?? progress;
}
