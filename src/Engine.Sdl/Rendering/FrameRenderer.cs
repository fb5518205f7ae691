namespace Gigglewick.Engine.Sdl;

/// <summary>Makes whole pictures of the current world: every camera in turn, then the UI.</summary>
sealed class FrameRenderer : IDisplay
{
    const float OutlineWidth = 1.8f / Screen.DefaultHeight;

    /// <summary>How long the copy of a mesh or picture outlasts its last use while the scene stays.</summary>
    const int ResourceLifetime = 600;

    const int WarmUpSize = 64;

    readonly GlWindow window;
    readonly PropPhotographer photographer;
    readonly UILayer ui = new();
    readonly int samples, shadowSize;
    readonly bool isOnScreen;
    readonly List<Camera> cameras = [];
    StagePainter? painter;
    RenderTarget? sampled, picture;
    Scene? lastScene;

    /// <param name="polished">Multisampling and finer shadows; by default only where a graphics card does the work.</param>
    /// <param name="onScreen">Draws straight into the window, which then shows the frame when it is swapped.</param>
    public FrameRenderer(GlWindow window, bool? polished = null, bool onScreen = false)
    {
        this.window = window;
        isOnScreen = onScreen;
        Device = new(window.Gl);
        Stage = new(Device);
        bool isPolished = polished ?? !Device.IsSoftware;
        samples = isPolished ? 4 : 0;
        shadowSize = isPolished ? ShadowMap.FineSize : ShadowMap.CoarseSize;
        photographer = new(Device, window.MakeCurrent, ui.ForgetState);
    }

    public GpuDevice Device { get; }
    public Stage Stage { get; }
    public long FramesDrawn { get; private set; }

    /// <summary>
    /// Whether a scene change also compacts the managed heap and hands its free memory back, and lets go of the driver's
    /// compiler code. It takes a few milliseconds of the new scene's first frame and holds up every thread of the process, so
    /// only the game's one renderer does it.
    /// </summary>
    public bool SparesMemory { get; set; }

    /// <summary>Made when first needed: the splash shows no camera, and making it held up the first picture by some 8 ms.</summary>
    StagePainter Painter => painter ??= new(Device, shadowSize);

    /// <summary>Offers screenshots and prop pictures to the current world.</summary>
    public void Serve()
    {
        Host.Provide<IDisplay>(this);
        Host.Provide<IPropPhotographer>(photographer);
    }

    /// <summary>Gets ready to draw, before there is anything to draw.</summary>
    public void WarmUp()
    {
        window.MakeCurrent();
        Device.ResetState();
        using var practice = new RenderTarget(Device.Gl, WarmUpSize, WarmUpSize);
        ui.WarmUp(practice);
    }

    /// <summary>Gets ready to draw cameras too, which the first picture may not have needed.</summary>
    public void WarmUpStage()
    {
        window.MakeCurrent();
        _ = Painter;
    }

    /// <summary>
    /// Rasterises the current world's UI for the first picture, without drawing: on the world's thread, while this renderer's
    /// thread warms up, so that <see cref="Draw"/> finds it ready. Nothing else may use the renderer's UI meanwhile.
    /// </summary>
    public void PrepareFirstPicture() => ui.Prepare(Screen.Width, Screen.Height);

    public SKImage Capture() => Draw().Read();

    public RenderTarget Draw()
    {
        window.MakeCurrent();
        Device.ResetState();
        var target = FitTargets();
        Stage.GatherWorld();
        DrawCameras(sampled ?? target);
        sampled?.CopyTo(target.Framebuffer);
        bool isNewScene = Scenes.Active != lastScene;
        Device.Tally?.Begin("UI");
        ui.Paint(target, isNewScene);
        Device.Tally?.End();

        Device.EndFrame(isNewScene ? 0 : ResourceLifetime);
        // The first picture has nothing to give back, and the launch waits for it.
        if (isNewScene && FramesDrawn > 0)
        {
            ui.ReleaseUnused();
            if (SparesMemory)
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                // Pictures that no scene shows any more free their pixels as they are finalised, before the heap is trimmed.
                GC.WaitForPendingFinalizers();
            }
            NativeHeap.ReturnFreePages();
            if (SparesMemory) NativeHeap.ReturnCompilerCode();
        }
        lastScene = Scenes.Active;
        FramesDrawn++;
        return target;
    }

    /// <summary>Not <see cref="IDisposable"/>, or the first world to end would take the renderer with it.</summary>
    public void Close()
    {
        window.MakeCurrent();
        ui.Dispose();
        window.Dispose();
    }

    void DrawCameras(RenderTarget target)
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth) place--;
            cameras.Insert(place, Camera.All[i]);
        }

        if (cameras is not [{ Background: not null }, ..])
        {
            target.Bind();
            Device.Gl.ClearColor(0, 0, 0, 1);
            Device.Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        foreach (var camera in cameras)
        {
            RenderPipeline.RenderCamera(camera, () => Painter.Draw(Stage, View.Of(camera), target, camera.Background?.WithAlpha(1), OutlineWidth));
        }
    }

    RenderTarget FitTargets()
    {
        if (picture?.Width == Screen.Width && picture.Height == Screen.Height) return picture;
        picture?.Dispose();
        sampled?.Dispose();
        sampled = samples > 0 ? new(Device.Gl, Screen.Width, Screen.Height, samples) : null;
        return picture = isOnScreen
            ? RenderTarget.OfWindow(Device.Gl, Screen.Width, Screen.Height)
            : new(Device.Gl, Screen.Width, Screen.Height);
    }
}
