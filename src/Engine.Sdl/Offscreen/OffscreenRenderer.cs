namespace Gigglewick.Engine.Sdl;

/// <summary>
/// Takes pictures of the current world without a window, for tools and tests. One serves any number of worlds in turn,
/// on the thread that made it. For another size, call <see cref="Screen.Resize"/>.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    bool disposed;

    /// <param name="polished">Multisampling and finer shadows, as on a graphics card. Without them it is faster.</param>
    /// <exception cref="GraphicsUnavailableException">There is no OpenGL 3.3.</exception>
    public OffscreenRenderer(bool polished = true) => Renderer = new(GlWindow.OpenHidden(), polished);

    internal FrameRenderer Renderer { get; }

    /// <summary>The world as it stands, with its UI. The caller disposes of the picture.</summary>
    public SKImage Capture()
    {
        Serve();
        return Renderer.Capture();
    }

    public void SavePng(string path)
    {
        using var picture = Capture();
        picture.SavePng(path);
    }

    /// <summary>Lets the current world take screenshots and draw a <see cref="PropPicture"/> before its first capture.</summary>
    public void Serve() => Renderer.Serve();

    public void Dispose()
    {
        if (!disposed) Renderer.Close();
        disposed = true;
    }
}
