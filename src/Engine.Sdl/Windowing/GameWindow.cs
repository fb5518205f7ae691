using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gigglewick.Engine.Sdl;

/// <summary>The window in which the game is played. It belongs to the program's main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Logged when the first picture is on screen.</summary>
    public const string ReadyMessage = "The window is ready.";

    /// <summary>Logged when the first scene is on screen, after the launch screen if there is one.</summary>
    public const string FirstSceneMessage = "The first scene is shown.";

    readonly GlWindow window;
    FrameRenderer? drawing;
    readonly IDisposable xlibErrors;
    Task<SdlAudioDevice>? openingSound;
    SdlAudioDevice? sound;
    bool soundConnected, isLaunchScreenShown;

    /// <exception cref="GraphicsUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        // Beside the opening of the window, which is mostly waiting for the driver.
        _ = Task.Run(UIPainter.RehearseStamps);
        window = GlWindow.Open();
        xlibErrors = XlibErrors.WatchForLostWindow();
        // Otherwise the click that gives the window focus would be swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Made after the launch screen is shown. It draws straight into the window: on a software driver, copying each
    /// finished picture into it took as long as drawing the splash.</summary>
    FrameRenderer Renderer => drawing ??= new(window, onScreen: true) { SparesMemory = true };

    /// <summary>
    /// Readies a world to be played: it launches and steps its first frame. It needs no window, so it can run on another thread
    /// while the window opens, which on a software driver takes a good part of the launch.
    /// </summary>
    public static World Launch(World world)
    {
        world.Run(Audio.ExpectDevice);
        world.Launch();
        world.Step();
        return world;
    }

    /// <summary>Plays a world until it quits or the window is closed. While minimised it stands still.</summary>
    /// <param name="launching">A world on its way from <see cref="Launch"/>.</param>
    /// <param name="shown">Called once, when the first scene is on screen.</param>
    public void Play(Task<World> launching, Action? shown = null)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        var renderer = Renderer;
        var (width, height) = PixelSize();
        // Once launched, the world's thread rasterises its first screen, meanwhile the window's warms up.
        var prepared = launching.ContinueWith(
            done =>
            {
                if (done.IsCompletedSuccessfully) done.Result.Run(() => PrepareFirstPicture(renderer, width, height));
                return done;
            },
            TaskContinuationOptions.ExecuteSynchronously).Unwrap();
        renderer.WarmUp();
        var world = prepared.GetAwaiter().GetResult();
        world.MakeCurrent();
        Renderer.Serve();
        FitScreen();
        var pacer = new FramePacer(TimeProvider.System);
        // The launch stepped the first frame.
        _ = pacer.TakeFramesDue();
        Present();
        if (!isLaunchScreenShown) Log.Info(ReadyMessage);
        Log.Info(FirstSceneMessage);
        // Left until the first scene was shown, which had no use for it, and made before a scene with a camera needs it.
        renderer.WarmUpStage();
        // The sound server can take a while to answer, and nothing is heard before the first frame anyway.
        openingSound = Task.Run(SdlAudioDevice.Open);
        shown?.Invoke();

        Action deliverEvents = DeliverEvents;
        for (world.Run(deliverEvents); !Application.QuitRequested; world.Run(deliverEvents))
        {
            if (Application.IsPaused)
            {
                sound?.Hold(true);
                SDL_WaitEvent(null);
                sound?.Hold(false);
                pacer.Restart();
            }
            else if (pacer.TakeFramesDue() is > 0 and int frames)
            {
                Step(world, frames);
                Present();
            }
            else
            {
                SDL_DelayNS((ulong)pacer.UntilNextFrame.TotalNanoseconds);
            }
        }
    }

    public void Dispose()
    {
        if (drawing is null) window.Dispose();
        else drawing.Close();
        xlibErrors.Dispose();
    }

    static void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // A second signal, while the first is still unanswered, ends a game that hangs.
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT) && SDL_PushEvent(&quit);
    }

    static void Step(World world, int frames)
    {
        for (int i = 0; i < frames && !Application.QuitRequested; i++)
        {
            world.Step();
            if (Input.PointerReleased) Log.Info($"Tap at {Input.PointerPosition.X:0}, {Input.PointerPosition.Y:0}.");
        }
    }

    void DeliverEvents()
    {
        if (openingSound is { IsCompleted: true } && !soundConnected) ConnectSound();
        SDL_PumpEvents();
        // A window destroyed from outside ends the game as closing it would.
        if (XlibErrors.WindowLost) Application.Quit();
        FitScreen();
        float density = SDL_GetWindowPixelDensity(window.Handle);
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.type == (uint)SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED) sound?.NoteRemoved(next.adevice.which);
            else WindowEvents.Deliver(next, density);
        }

        // Only while it is wanted, since it may bring up an input method or an on-screen keyboard.
        if (TextInput.IsAnyFocused == SDL_TextInputActive(window.Handle)) return;
        if (TextInput.IsAnyFocused) SDL_StartTextInput(window.Handle);
        else SDL_StopTextInput(window.Handle);
    }

    /// <summary>Once the device has opened, or failed to, beside the first frames.</summary>
    void ConnectSound()
    {
        if (openingSound!.IsCompletedSuccessfully) Audio.Connect(sound = openingSound.Result);
        else if (openingSound.Exception?.InnerException is AudioUnavailableException problem) Audio.GoSilent(problem.Message);
        else Audio.GoSilent($"the audio device failed ({openingSound.Exception?.InnerException?.Message})");
        soundConnected = true;
    }

    void FitScreen()
    {
        if (PixelSize() is ({ } width, { } height)) Screen.Resize(width, height);
    }

    (int? Width, int? Height) PixelSize()
    {
        int width, height;
        return SDL_GetWindowSizeInPixels(window.Handle, &width, &height) ? (width, height) : (null, null);
    }

    static void PrepareFirstPicture(FrameRenderer renderer, int? width, int? height)
    {
        if (width is { } across && height is { } down) Screen.Resize(across, down);
        renderer.PrepareFirstPicture();
    }

    /// <summary>
    /// Fills the window at once, before the world is ready, as a phone shows an app's launch screen: painting the first scene
    /// takes a software driver longer than opening the window did. Then the window is ready.
    /// </summary>
    public void ShowLaunchScreen(Color ground)
    {
        window.MakeCurrent();
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        window.Gl.ClearColor(ground.R, ground.G, ground.B, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window.Handle);
        isLaunchScreenShown = true;
    }

    void Present()
    {
        Renderer.Draw();
        SDL_GL_SwapWindow(window.Handle);
    }
}
