namespace Gigglewick.Engine;

/// <summary>A component of the engine's own that works in one of the phases scripts have no hook for, such as an animator.</summary>
public abstract class SteppedComponent : Component
{
    private protected SteppedComponent(FramePhase phase) => Phase = phase;

    internal FramePhase Phase { get; }

    /// <summary>Once a frame while the component is running.</summary>
    internal abstract void Step();
}
