namespace Gigglewick.Game.Services;

/// <summary>A designer's switches. Those that would change the game read as off in a player's build.</summary>
public sealed class QuickSettings
{
    public bool _decorationSharedMaterial;
    public bool _paintModeEnabled;
    public bool enableSampleInMain;
    public bool showEjectLog;
    public bool drawDebugRays;

    public bool editorPaintMode => false;

    public bool decorationSharedMaterial => false;

    public bool enableSampleInMainView => false;
}
