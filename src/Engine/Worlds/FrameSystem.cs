namespace Gigglewick.Engine;

/// <summary>
/// An engine facility that is stepped once in its phase, before that phase's components, from its creation to the world's end.
/// Keep one in a <see cref="PerWorld{T}"/>, so that a world which never uses it never pays for it.
/// </summary>
[SharedByClones]
abstract class FrameSystem
{
    protected FrameSystem(FramePhase phase) => World.Current.Scheduler.Add(this, phase);

    public abstract void Step();

    /// <summary>The world is ending and its objects are gone.</summary>
    public virtual void Shutdown() { }
}
