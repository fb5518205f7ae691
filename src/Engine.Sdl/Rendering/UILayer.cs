namespace Gigglewick.Engine.Sdl;

/// <summary>Lays the UI over a finished 3D picture, with Skia painting on the same context.</summary>
sealed class UILayer : IDisposable
{
    /// <summary>A shelf of collectibles and a level's cards. Each picture takes over half a megabyte.</summary>
    const int PropPicturesKept = 24;

    const int StencilBits = 8, CacheBytes = 48 << 20, PropPictureSize = 384;

    readonly GRGlInterface functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
    readonly GRContext context;
    readonly UIPainter painter;
    readonly Dictionary<string, (PropPicture? Picture, long LastAsked)> props = [];
    long asked;
    SKSurface? surface;
    RenderTarget? wrapped;

    public UILayer()
    {
        context = GRContext.CreateGl(functions)
            ?? throw new GraphicsUnavailableException(GlWindow.NoOpenGl, "the UI cannot be painted with it");
        context.SetResourceCacheLimit(CacheBytes);
        painter = new(Photograph);
    }

    /// <param name="isNewScreen">Passed on to <see cref="UIPainter.Paint"/>.</param>
    public void Paint(RenderTarget target, bool isNewScreen = false)
    {
        ForgetState();
        if (surface is null || target != wrapped)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
            using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, framebuffer);
            (surface, wrapped) = (SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), target);
        }
        painter.Paint(surface.Canvas, isNewScreen);
        context.Flush();
    }

    /// <summary>
    /// Has Skia make what drawing the usual UI takes on this driver (its shader programs above all), on a picture of its own,
    /// so that the first frame does not wait for it.
    /// </summary>
    public void WarmUp(RenderTarget target)
    {
        ForgetState();
        var framebuffer = new GRGlFramebufferInfo(target.Framebuffer, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendRenderTarget(target.Width, target.Height, 0, StencilBits, framebuffer);
        using var practice = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // A painter of its own, since the world's thread may meanwhile be preparing the first screen with the real one.
        using var rehearsal = new UIPainter();
        rehearsal.Rehearse(practice.Canvas);
        context.Flush();
    }

    /// <summary>See <see cref="UIPainter.Prepare"/>. It may run beside <see cref="WarmUp"/>.</summary>
    public void Prepare(int width, int height) => painter.Prepare(width, height);

    /// <summary>
    /// After a scene change, once the new scene has been painted: lets go of the stamps that it did not use, and of whatever
    /// Skia keeps without using it, on the graphics card and off it (decoded photos, blurred shadows).
    /// </summary>
    public void ReleaseUnused()
    {
        painter.ReleaseUnused();
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
        SKGraphics.PurgeResourceCache();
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
        asked++;
        if (props.TryGetValue(sprite.Name, out var known))
        {
            props[sprite.Name] = (known.Picture, asked);
            return known.Picture?.Image;
        }
        if (props.Count >= PropPicturesKept) props.Remove(props.MinBy(entry => entry.Value.LastAsked).Key);
        if (sprite.Build is null && !Resources.HasTemplate(sprite.Name))
        {
            Log.Error($"There is no prop named \"{sprite.Name}\" to take a picture of.");
            props[sprite.Name] = (null, asked);
            return null;
        }
        var picture = new PropPicture(sprite.Build ?? (() => Resources.Instantiate(sprite.Name)!), PropPictureSize);
        props[sprite.Name] = (picture, asked);
        return picture.Image;
    }
}
