namespace Gigglewick.Game.Modules;

/// <summary>
/// Loads scenes of a list beside the open ones and unloads them, each entry saying which other scenes of the list stay with it.
/// A load waits until the scene is built, hands over the shadow colour of its <see cref="FetchRenderSettings"/>, and then opens it
/// or holds it for a callback.
/// </summary>
public sealed class AdditiveSceneManager : Component
{
    const float Cycle = 0.0167f;

    public enum SceneTypeForLoading
    {
        Default = 0,
        RemoveAllOtherScene = 1,
        Custom = 2,
    }

    /// <summary>One scene of the list, addressed by its place in it.</summary>
    public sealed class AdditiveSceneInfo
    {
        public string sceneName = "";
        public SceneTypeForLoading sceneTypeForLoading;

        /// <summary>
        /// Indexed like the list: for <see cref="SceneTypeForLoading.Custom"/>, which scenes are loaded (true) or unloaded (false)
        /// with this one. Its length bounds the scenes that any rule looks at.
        /// </summary>
        public List<bool> sceneMapForEnable = [];

        /// <summary>Set by a load that holds the scene: calling it opens the scene.</summary>
        public Action? OnActivateSceneOnLoadComplete;

        public IEnumerator<Wait> ControllerForLoadingScene(bool t_ActivateSceneOnLoadComplete, Action? OnLoadComplete, Action? OnActivateScene)
        {
            var load = Scenes.LoadAsync(sceneName, LoadMode.Additive, activate: false);
            while (!load.IsDone && load.Progress < 0.9f) yield return Wait.RealSeconds(Cycle);
            OnLoadComplete?.Invoke();

            HandOverRenderSettings(load.Scene);
            void Open()
            {
                load.Activate();
                OnActivateScene?.Invoke();
            }
            if (t_ActivateSceneOnLoadComplete)
            {
                OnActivateSceneOnLoadComplete = null;
                Open();
            }
            else OnActivateSceneOnLoadComplete = Open;
        }

        // The scene is built but not yet open, so its settings are in force from its first frame.
        void HandOverRenderSettings(Scene? scene)
        {
            if (scene is not { Roots.Count: > 0 })
            {
                Log.Info("No Root Object Found");
                return;
            }
            foreach (var root in scene.Roots)
            {
                if (root.FindInChildren<FetchRenderSettings>(includeInactive: true) is not { } holder)
                {
                    Log.Info($"Couldn't find the agent for fetching data of render settings for scene : {sceneName}");
                    continue;
                }
                Log.Info($"{RenderSettings.SubtractiveShadowColor} : {holder.subtractiveShadowColor}");
                RenderSettings.SubtractiveShadowColor = holder.subtractiveShadowColor;
                return;
            }
        }
    }

    public List<AdditiveSceneInfo> listOfAdditiveScene = [];

    /// <summary>
    /// Applies the entry's rule: loads what it needs and unloads what it excludes. Returns the callback of the last load that it
    /// started, which is none, since those loads open their scenes themselves; the flag and the callbacks are not used.
    /// </summary>
    public Action? LoadScene(int t_SceneIndex, bool t_ActivateSceneOnLoadComplete = true, Action? OnLoadComplete = null, Action? OnActivateScene = null)
    {
        var entry = listOfAdditiveScene[t_SceneIndex];
        Action? started = null;
        for (int k = 0; k < entry.sceneMapForEnable.Count; k++)
        {
            bool load = entry.sceneTypeForLoading switch
            {
                SceneTypeForLoading.Custom => entry.sceneMapForEnable[k],
                _ => k == t_SceneIndex,
            };
            if (load && !IsSceneLoaded(k)) started = ProcessOnLoadScene(k);
            bool unload = entry.sceneTypeForLoading switch
            {
                SceneTypeForLoading.Custom => !entry.sceneMapForEnable[k],
                SceneTypeForLoading.RemoveAllOtherScene => k != t_SceneIndex,
                _ => false,
            };
            if (unload && IsSceneLoaded(k)) ProcessOnUnloadScene(k);
        }
        return started;
    }

    /// <summary>The same for the first entry of that name; nothing happens for a name that is not in the list.</summary>
    public Action? LoadScene(string t_SceneName, bool t_ActivateSceneOnLoadComplete = true, Action? OnLoadComplete = null, Action? OnActivateScene = null)
    {
        int index = listOfAdditiveScene.FindIndex(entry => entry.sceneName == t_SceneName);
        return index < 0 ? null : LoadScene(index, t_ActivateSceneOnLoadComplete, OnLoadComplete, OnActivateScene);
    }

    /// <summary>
    /// Starts loading the entry's scene, to open as soon as it is built. The callback that it returns is none: this load holds
    /// nothing to open, and a callback that an earlier load left behind is not this load's.
    /// </summary>
    public Action? ProcessOnLoadScene(int t_SceneIndex, bool t_ActivateSceneOnLoadComplete = true, Action? OnLoadComplete = null, Action? OnActivateScene = null)
    {
        StartRoutine(listOfAdditiveScene[t_SceneIndex].ControllerForLoadingScene(true, null, null));
        return null;
    }

    public void ProcessOnUnloadScene(int t_SceneIndex)
    {
        string name = listOfAdditiveScene[t_SceneIndex].sceneName;
        foreach (var scene in Scenes.Loaded.Where(scene => scene.Name == name).ToList()) Scenes.Unload(scene);
    }

    public bool IsSceneLoaded(int t_SceneIndex) => Scenes.Loaded.Any(scene => scene.Name == listOfAdditiveScene[t_SceneIndex].sceneName);
}
