/*
 * Turns the hooks that the world calls on a component into short words passed to one callback, so
 * that a test can compare the order of a component's life with a list.
 */
namespace Gigglewick.Tests.Support;

/// <summary>A component that reports each of its hooks by name, and that tests can run routines on.</summary>
public sealed class Probe(Action<string>? report = null) : Component
{
    /// <summary>
    /// Adding the probe to a new object ties it to the current world, so one must exist.
    /// </summary>
    public static Probe Create(Action<string>? report = null) => new SceneObject("Probe").Add(new Probe(report));

    /// <summary>
    /// Without a callback the hooks do nothing.
    /// </summary>
    protected override void OnCreate() => report?.Invoke("create");
    protected override void OnEnable() => report?.Invoke("enable");
    protected override void OnStart() => report?.Invoke("start");
    protected override void OnPhysicsStep() => report?.Invoke("physics");
    protected override void OnUpdate() => report?.Invoke("update");
    protected override void OnLateUpdate() => report?.Invoke("late");
    protected override void OnDisable() => report?.Invoke("disable");
    protected override void OnDestroy() => report?.Invoke("destroy");
    /// <summary>
    /// One hook serves both directions, told apart by its argument.
    /// </summary>
    protected override void OnPause(bool paused) => report?.Invoke(paused ? "pause" : "resume");
    protected override void OnQuit() => report?.Invoke("quit");
}
