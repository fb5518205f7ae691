namespace Gigglewick.Game.Core;

/// <summary>Keeps the boot scene's managers for the whole run. It must come before them in the scene.</summary>
public sealed class BootItemResolver : Component
{
    static readonly PerWorld<bool> wasLoaded = new();

    public SceneObject? itemsToKick;

    public static bool bootSceneWasLoaded => wasLoaded.Value;

    protected override void OnCreate()
    {
        if (bootSceneWasLoaded) itemsToKick?.DestroyNow();
        else itemsToKick?.KeepAcrossLoads();
        wasLoaded.Value = true;
    }
}
