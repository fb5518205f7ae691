namespace Gigglewick.Engine.Graphics;

/// <summary>Tells scripts as each camera is about to be drawn and once it has been, so they can change what it draws.</summary>
public static class RenderPipeline
{
    static readonly PerWorld<Callbacks> callbacks = new(() => new());

    /// <summary>Before the camera is drawn, and before it decides what it sees.</summary>
    public static event Action<Camera> BeginCameraRendering
    {
        add => callbacks.Value.Begin += value;
        remove => callbacks.Value.Begin -= value;
    }

    public static event Action<Camera> EndCameraRendering
    {
        add => callbacks.Value.End += value;
        remove => callbacks.Value.End -= value;
    }

    /// <summary>For a renderer: draws one camera between the two callbacks. A callback that throws is logged, and the drawing goes on.</summary>
    public static void RenderCamera(Camera camera, Action draw)
    {
        var told = callbacks.Value;
        foreach (var handler in Delegate.EnumerateInvocationList(told.Begin)) Guard.Run(handler, camera, camera);
        try
        {
            draw();
        }
        finally
        {
            foreach (var handler in Delegate.EnumerateInvocationList(told.End)) Guard.Run(handler, camera, camera);
        }
    }

    sealed class Callbacks
    {
        public Action<Camera>? Begin, End;
    }
}
