/*
 * Blends an object's scale between two values and adds a curve-driven swell. TransitionStart
 * reaches Begin after its delay, and Begin hands TransitionUpdate to the runner, which calls it
 * with progress up to 1. After ShutDownTransition the runner refuses new starts until it is
 * resumed.
 */
namespace Gigglewick.Game.Toolkit;

/// <summary>Scales an object. Every run sets off from the scale it had when this component started.</summary>
public sealed class ScaleUpdateOnly : CurveTransition
{
    public Vector3 fromScale, toScale;
    public Curve? addedScale;
    public float addedScaleMul;
    public Action? eventsAtStart, eventsAtFinish;

    /// <inheritdoc cref="RunnerTransition.transitionFromToRuntime"/>
    public TransitionFromToRuntime? transitionFromToRuntime;

    TransitionFromToRuntime Runner => transitionFromToRuntime ??= Owner.GetOrAdd<TransitionFromToRuntime>();

    public void ShutDownTransition() => Runner.ShutDownTransition();

    public override void TransitionUpdate(float progress)
    {
        // Follows raw progress, not the blend: halfway from 1 to 2 on a straight blend, a swell of
        // 0.2 gives 1.7.
        float swell = (addedScale?.Evaluate(progress) ?? 0) * addedScaleMul;
        objToTransition.LocalScale = Vector3.Lerp(fromScale, toScale, BlendAt(progress)) + new Vector3(swell);
    }

    protected override void OnStart()
    {
        if (objToTransition.IsAlive()) fromScale = objToTransition.LocalScale;
    }

    protected override void Begin()
    {
        if (objToTransition.IsAlive()) Runner.StartTransition(eventsAtStart, TransitionUpdate, eventsAtFinish, transitionSpeed);
    }
}
