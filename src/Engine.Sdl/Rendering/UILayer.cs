namespace Gigglewick.Engine.Sdl;

/// <summary>Lays the UI over a finished 3D picture, with Skia painting on the same context.</summary>
sealed class UILayer : IDisposable
{
    const int StencilBits = 8, CacheBytes = 48 << 20, PropPictureSize = 384, PropPicturesKept = 64;

    readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
    readonly GRContext context;
    readonly UIPainter painter;
    readonly Dictionary<string, PropPicture?> props = [];
    SKSurface? surface;
    RenderTarget? wrapped;

    public UILayer()
    {
        context = GRContext.CreateGl(functions)
            ?? throw new GraphicsUnavailableException(GlWindow.NoOpenGl, "the UI cannot be painted with it");
        context.SetResourceCacheLimit(CacheBytes);
        painter = new(Photograph);
    }

    public void Paint(RenderTarget target)
    {
        ForgetState();
        if (surface is null || target != wrapped)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
            using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, framebuffer);
            (surface, wrapped) = (SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), target);
        }
        painter.Paint(surface.Canvas);
        context.Flush();
    }

    /// <summary>Skia must hear of it whenever somebody else has used the context.</summary>
    public void ForgetState() => context.ResetContext();

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    SKImage? Photograph(PropSprite sprite)
    {
        if (props.TryGetValue(sprite.Name, out var known)) return known?.Image;
        if (props.Count == PropPicturesKept) props.Clear();
        if (sprite.Build is null && !Resources.HasTemplate(sprite.Name))
        {
            Log.Error($"There is no prop named \"{sprite.Name}\" to take a picture of.");
            props[sprite.Name] = null;
            return null;
        }
        return (props[sprite.Name] = new(sprite.Build ?? (() => Resources.Instantiate(sprite.Name)!), PropPictureSize)).Image;
    }
}
