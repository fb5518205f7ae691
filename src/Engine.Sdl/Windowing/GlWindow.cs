using SDL;
using static SDL.SDL3;

namespace Gigglewick.Engine.Sdl;

/// <summary>A window, on screen or not, with an OpenGL 3.3 context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const string NoOpenGl = $"{Application.ProductName} needs OpenGL 3.3, which this computer's graphics driver does not offer";

    const string NoDisplay = $"{Application.ProductName} needs a display, and none was found";
    const string OffscreenDriver = "offscreen";

    /// <summary>SDL's list of windows is not made for several threads, and tests draw on many.</summary>
    static readonly Lock Gate = new();

    SDL_GLContextState* context;

    GlWindow(int width, int height, SDL_WindowFlags flags, bool hasDepth)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // A window that is drawn on directly needs what any picture of the renderer has; a hidden one only offers the context.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, hasDepth ? 24 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, hasDepth ? 8 : 0);
        Handle = SDL_CreateWindow(Application.ProductName, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var problem = new GraphicsUnavailableException(NoOpenGl, SDL_GetError());
            if (Handle is not null) SDL_DestroyWindow(Handle);
            throw problem;
        }
        Gl = GL.GetApi(FindFunction);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Opens the game's window at the default size, or at the largest of that shape which fits the display.</summary>
    public static GlWindow Open()
    {
        lock (Gate)
        {
            StartVideo();
            // With no display SDL falls back to drawing nowhere, which only makes sense when it was asked for.
            if (SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
                throw new GraphicsUnavailableException(NoDisplay, null);

            var display = SDL_GetPrimaryDisplay();
            SDL_Rect usable;
            var room = SDL_GetDisplayUsableBounds(display, &usable) ? new Vector2(usable.w, usable.h) : Vector2.PositiveInfinity;
            var (width, height) = WindowSize.Fit(room, SDL_GetDisplayContentScale(display));
            return new(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY, hasDepth: true);
        }
    }

    /// <summary>A context that shows nothing. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        lock (Gate)
        {
            if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
            StartVideo();
            return new(16, 16, SDL_WindowFlags.SDL_WINDOW_HIDDEN, hasDepth: false);
        }
    }

    /// <summary>Under GLX any name resolves, and Skia would crash in the EGL functions that it then believes in.</summary>
    public static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(context is null, this);
        if (SDL_GL_GetCurrentContext() == context) return;
        lock (Gate)
        {
            if (!SDL_GL_MakeCurrent(Handle, context))
                throw new InvalidOperationException($"A renderer must stay on its thread: {SDL_GetError()}");
        }
    }

    public void Dispose()
    {
        if (context is null) return;
        lock (Gate)
        {
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
            context = null;
        }
    }

    static void StartVideo()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0) return;
        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new GraphicsUnavailableException(NoDisplay, SDL_GetError());
        // Held for good, or the driver would be unloaded with each last window while other threads still run its code.
        bool isLoaded = SDL_GetCurrentVideoDriver() == "x11"
            ? XlibErrors.Ignoring(static () => SDL_GL_LoadLibrary((byte*)null))
            : SDL_GL_LoadLibrary((byte*)null);
        if (!isLoaded) throw new GraphicsUnavailableException(NoOpenGl, SDL_GetError());
    }
}
