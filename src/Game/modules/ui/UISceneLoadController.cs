namespace Gigglewick.Game.Modules;

/// <summary>Loads scenes for UI controls: at once, after a delay, or in the background behind a progress bar.</summary>
public sealed class UISceneLoadController : Component
{
    const float ProgressStep = 0.1f;

    public Image? progressionBar;
    public float defaultDelay = 0.5f;
    public Action? OnStartEvent;

    /// <summary>Kept for the scene: a load is ready when its scene is built and waits to open.</summary>
    public float LOAD_READY_PERCENTAGE = 0.9f;

    public void LoadThisScene() => LoadScene(Scenes.Active.Name);

    public void LoadScene(string m_SceneName) => Scenes.Load(m_SceneName);

    public void LoadSceneWithDelay(string m_SceneName) => LoadSceneWithDelay(m_SceneName, defaultDelay);

    public void LoadSceneWithDelay(string m_SceneName, float m_Delay) => StartRoutine(AfterDelay(m_SceneName, m_Delay));

    /// <summary>Waits <see cref="defaultDelay"/>, then fills the bar as the scene loads, and opens it once it is built.</summary>
    public void LoadSceneWithProgressBar(string t_SceneName) => StartRoutine(WithProgressBar(t_SceneName));

    protected override void OnStart() => OnStartEvent?.Invoke();

    IEnumerator<Wait> AfterDelay(string sceneName, float delay)
    {
        yield return Wait.Seconds(delay);
        LoadScene(sceneName);
    }

    IEnumerator<Wait> WithProgressBar(string sceneName)
    {
        yield return Wait.Seconds(defaultDelay);
        var load = Scenes.LoadAsync(sceneName, activate: false);
        while (true)
        {
            yield return Wait.Seconds(ProgressStep);
            progressionBar?.Fill = load.Progress;
            if (!load.IsDone) continue;
            // A scene that cannot be built has said so; the bar stays where it is and this scene goes on.
            if (load.Succeeded) load.Activate();
            yield break;
        }
    }
}
