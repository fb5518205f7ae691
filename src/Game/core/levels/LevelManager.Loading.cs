namespace Gigglewick.Game.Core;

public sealed partial class LevelManager
{
    /// <summary>The level whose start panel carries the review prompt.</summary>
    const int ReviewLevel = 3;

    static readonly PerWorld<HardData<bool>> firstTimeLoad = new(() => new("IsFirstTimeLoadHD", true));
    static readonly PerWorld<HardData<bool>> newUser = new(() => new("IsNewUser", false));
    static readonly PerWorld<bool> waitsForTap = new();
    static readonly PerWorld<PrankCollectibleProfile?> collectibleOnOffer = new();

    SceneLoad? latestLoad;

    /// <summary>True from the first launch on; false only in saves from before it existed.</summary>
    public static HardData<bool> isNewUser => newUser.Value;

    /// <summary>The next level scene waits for a tap on its start panel.</summary>
    public static bool showStartScreen { get => waitsForTap.Value; private set => waitsForTap.Value = value; }

    /// <summary>The collectible that the level loaded last has to offer.</summary>
    public static PrankCollectibleProfile? pendingCollectible => collectibleOnOffer.Value;

    /// <summary>Starts loading the level in play on the first launch, and the hub later. The caller activates the scene.</summary>
    public static SceneLoad FirstLoadAsync()
    {
        var (isFirstTimeLoad, isNew) = (firstTimeLoad.Value, isNewUser);
        string sceneName = BuildSceneInfo.BRIDGE_SCENE_NAME;
        if (isFirstTimeLoad.value)
        {
            SkipUnplayable();
            sceneName = SceneOf(InPlay);
            showStartScreen = true;
            isFirstTimeLoad.value = false;
            isNew.value = true;
        }
        Log.Info($"First scene: {sceneName}");
        return Scenes.LoadAsync(sceneName, activate: false);
    }

    /// <param name="autoTapEnable">The level starts without waiting on its start panel.</param>
    /// <param name="LevelNumber">Becomes the number in play, unless it is <see cref="InPlay"/>.</param>
    public static void LoadLevelDirect(bool autoTapEnable, int LevelNumber)
    {
        currentSelectionNumber = LevelNumber;
        SkipUnplayable();
        collectibleOnOffer.Value = SelectedLevel is { } level ? PrankCollectibleManager.GetProfile_ByLevel(level.id) : null;
        bool isReviewLevel = currentSelectionNumber == ReviewLevel;
        if (isReviewLevel) Log.Info("Auto tap disabled for review level");
        showStartScreen = isReviewLevel || !autoTapEnable;
        Load(SceneOf(InPlay));
    }

    /// <summary>
    /// For a level that turns out not to be playable while it plays, as when its questions run out: the next one opens, and
    /// the player is given nothing for this one. Without roaming the hub opens instead.
    /// </summary>
    public static void SkipLevelInPlay()
    {
        if (!LEVEL_ROAMING_WAS_UNLOCKED || SelectedLevel is not { } level)
        {
            LoadHome();
            return;
        }
        Log.Warning($"{level.place}: level \"{level.id}\" is skipped until it is mended.");
        currentSelectionNumber++;
        LoadLevelDirect(autoTapEnable: false, InPlay);
    }

    /// <summary>Whether the level has a scene and questions that read; when not, one error says why.</summary>
    public static bool IsPlayable(LevelData level)
    {
        string? fault = !Scenes.Exists(level.sceneName) ? $"there is no scene \"{level.sceneName}\""
            : !PrankNarrative.Exists(level.id) ? $"{PrankNarrative.PathOf(level.id)}.json is missing"
            : null;
        if (fault is not null) Log.Error($"{level.place}: level \"{level.id}\" cannot be played, since {fault}, and is skipped.");
        // A file that does not read gives its own error, with the line in it.
        else if (PrankNarrative.Load(level.id) is null) Log.Warning($"{level.place}: level \"{level.id}\" is skipped until its questions read.");
        else return true;
        return false;
    }

    /// <summary>Moves the number in play past the levels that cannot be played, and gives nothing for them.</summary>
    static void SkipUnplayable()
    {
        if (!LEVEL_ROAMING_WAS_UNLOCKED || BuildSceneInfo.Instance is not { levelCount: > 0 } list) return;
        for (int tried = 0; tried < list.levelCount && SelectedLevel is { } level && !IsPlayable(level); tried++)
            currentSelectionNumber++;
    }

    public static void LoadHome()
    {
        if (instance is null) Log.Error("LevelManager instance is null! Falling back to standard scene load.");
        Load(BuildSceneInfo.BRIDGE_SCENE_NAME);
    }

    public static void LoadScene(string sceneName) => Scenes.Load(sceneName);

    static void Load(string sceneName)
    {
        if (instance is null) LoadScene(sceneName);
        else if (!instance.IsLoading(sceneName)) instance.StartRoutine(instance.LoadBehindOverlay(sceneName));
    }

    bool IsLoading(string sceneName) =>
        latestLoad is { State: LoadState.Loading or LoadState.Held } && latestLoad.SceneName == sceneName;

    IEnumerator<Wait> LoadBehindOverlay(string sceneName)
    {
        var load = latestLoad = Scenes.LoadAsync(sceneName, activate: false);
        var overlay = UIGameLoading.Instance;
        overlay?.SetActive(true);
        while (!load.IsDone)
        {
            overlay?.SetProgress(load.Progress);
            yield return Wait.NextFrame;
        }
        overlay?.SetProgress(1);
        overlay?.SetActive(false);

        if (load.Succeeded)
        {
            load.Activate();
            yield break;
        }
        Log.Error($"\"{sceneName}\" failed to load; the standard scene load follows.");
        load = latestLoad = Scenes.Load(sceneName);
        yield return load;
        // The screen that asked for the level has put its buttons away by now.
        if (!load.Succeeded && sceneName != BuildSceneInfo.BRIDGE_SCENE_NAME) LoadHome();
    }
}
