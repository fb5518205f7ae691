namespace Gigglewick.Engine;

/// <summary>
/// The running program as scripts see it. The host sets pause and focus; every created component on an active object is told.
/// </summary>
public static class Application
{
    public const string ProductName = "Gigglewick 3D";
    public const string Identifier = "com.example.gigglewick";

    static readonly PerWorld<bool> paused = new();
    static readonly PerWorld<bool> focused = new(() => true);
    static readonly PerWorld<bool> quitRequested = new();
    static readonly PerWorld<int> frameRate = new(() => Time.FramesPerSecond);
    static readonly PerWorld<bool> verticalSync = new(() => true);

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <inheritdoc cref="WorldOptions.DataFolder"/>
    public static string? DataFolder => World.Current.Options.DataFolder;

    public static bool QuitRequested => quitRequested.Value;

    /// <summary>Only recorded: a frame is always a sixtieth of a second.</summary>
    public static int RequestedFrameRate { get => frameRate.Value; set => frameRate.Value = value; }

    /// <summary>Only recorded: the window always waits for the display.</summary>
    public static bool RequestedVerticalSync { get => verticalSync.Value; set => verticalSync.Value = value; }

    public static bool IsPaused
    {
        get => paused.Value;
        set
        {
            if (paused.Value == value) return;
            paused.Value = value;
            Broadcast(component => component.NotifyPause(value));
        }
    }

    public static bool HasFocus
    {
        get => focused.Value;
        set
        {
            if (focused.Value == value) return;
            focused.Value = value;
            Broadcast(component => component.NotifyFocus(value));
        }
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => quitRequested.Value = true;

    internal static void NotifyQuit() => Broadcast(component => component.NotifyQuit());

    static void Broadcast(Action<Component> notify)
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false }) Guard.Run(notify, component, component);
        }
    }
}
