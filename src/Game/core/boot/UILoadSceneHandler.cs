/*
 * Boots the game in a routine that OnStart begins: it preloads assets, polls until Vembo and the
 * build info are ready, reports the game start, then follows the first level's load on an optional
 * progress bar. The finished load is activated by hand, or the hub opens instead if it failed. The
 * remaining methods load scenes on request, at once or after a delay.
 */
using System.Collections.Immutable;
using Vembo = VemboSDK.Vembo;

namespace Gigglewick.Game.Core;

/// <summary>Preloads the shops' data, waits for the services and the level list, and opens the first scene of play.</summary>
public sealed class UILoadSceneHandler : Component
{
    const float LOAD_READY_PERCENTAGE = 0.9f;
    const float PollSeconds = 0.1f;

    static readonly ImmutableArray<string> PreloadedKeys = ["RoomShop", "SkinProfileManager", "SkinShop"];
    static readonly PerWorld<bool> complete = new();

    public Image? progressionBar;
    public float defaultDelay;

    /// <summary>The first scene of play is as good as loaded.</summary>
    public static bool loadComplete { get => complete.Value; private set => complete.Value = value; }

    public void LoadSceneWithProgressBar() => StartRoutine(Boot());

    public void LoadThisScene() => LoadScene(Scenes.Active.Name);

    public void LoadScene(string m_SceneName) => Scenes.Load(m_SceneName);

    public void LoadSceneWithDelay(string m_SceneName) => LoadSceneWithDelay(m_SceneName, defaultDelay);

    public void LoadSceneWithDelay(string m_SceneName, float m_Delay) => StartRoutine(LoadLater(m_SceneName, m_Delay));

    protected override void OnStart() => LoadSceneWithProgressBar();

    IEnumerator<Wait> Boot()
    {
        yield return StartRoutine(KeyedAssetManager.Instance.PreloadAssets(PreloadedKeys));
        Log.Info("Not ready out");
        while (!Vembo.IsReady) yield return Wait.NextFrame;
        while (BuildSceneInfo.awaitingStart) yield return Wait.NextFrame;
        LifetimeEvents.Report_GameStart();

        var load = LevelManager.FirstLoadAsync();
        while (load.Progress < LOAD_READY_PERCENTAGE)
        {
            // Progress is scaled by the threshold, so a load at 0.45 fills half the bar.
            progressionBar?.Fill = load.Progress / LOAD_READY_PERCENTAGE;
            yield return Wait.Seconds(PollSeconds);
        }
        progressionBar?.Fill = 1;
        // Set before the load's outcome is known, so true does not promise that the scene loaded.
        loadComplete = true;

        // The loop ends at 0.9, so the rest of the load is awaited before its success is read.
        yield return load;
        if (load.Succeeded) load.Activate();
        else FallBackToHub(load.SceneName);
    }

    static void FallBackToHub(string failedScene)
    {
        Log.Error($"The first scene, \"{failedScene}\", failed to load; opening the hub.");
        LevelManager.LoadHome();
    }

    IEnumerator<Wait> LoadLater(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        LoadScene(sceneName);
    }
}
