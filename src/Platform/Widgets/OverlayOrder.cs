namespace Gigglewick.Platform;

/// <summary>The sort orders of the canvases that lie over the game's own screens, from back to front.</summary>
public static class OverlayOrder
{
    public const int Prompt = 500;
    public const int Loading = 550;
    public const int Notice = 600;
    public const int Banner = 700;
    public const int SideBars = 710;
    public const int BuildTools = 720;
    public const int LogConsole = 750;
    public const int ServiceDialog = 800;
    public const int AdCurtain = 900;
    public const int Ad = 1000;
}
