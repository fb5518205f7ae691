/*
 * Hands the start tap to the level script found in the loaded scenes, and keeps a public objective
 * counter that can be raised and cleared.
 */
namespace Gigglewick.Game.Core;

/// <summary>Starts the level script of its scene.</summary>
public sealed class Gameplay : Component
{
    static readonly PerWorld<Gameplay> live = new();

    public int objectiveCounter;

    public static Gameplay Instance => live.Value;

    /// <summary>
    /// The cast is needed because the script implements OnLevelStart explicitly; with no script
    /// found, nothing happens.
    /// </summary>
    public void StartGame() => (Scenes.Find<PrankLevelBehaviour>() as IPrankBehaviour)?.OnLevelStart();

    public void IncreaseObjectiveCounter() => objectiveCounter++;

    public void ResetObjectCounter() => objectiveCounter = 0;

    protected override void OnCreate() => live.Value ??= this;

    protected override void OnStart()
    {
        string? expected = LevelManager.instance?.GetNameOfSceneToLoad(LevelManager.InPlay);
        if (expected is not null && expected != Scenes.Active.Name) Log.Error($"Redirecting to Scene: {expected}");
    }
}
