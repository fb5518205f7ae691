namespace Gigglewick.Game.Core;

/// <summary>The player's place in the level list. Level numbers count from 1 and keep growing when the list starts over.</summary>
public sealed partial class LevelManager : Component
{
    public const string GAME_LEVEL_PREFERENCE_KEY = "Game_Level_Pref";

    /// <summary>Stands for the level in play where a level number is asked for, as does any number below 1.</summary>
    public const int InPlay = -1;

    static readonly PerWorld<LevelManager> live = new();
    static readonly PerWorld<bool> roaming = new();
    static readonly PerWorld<Progress> progress = new(() => new(instance?.initialLevelPreference ?? 1));

    /// <summary>The level number of a fresh install; without roaming, the number shown.</summary>
    public int initialLevelPreference = 1;

    /// <summary>On, levels come from the list by number. Off, the game plays whichever scene is open.</summary>
    public bool unlockLevelRoaming;

    public static LevelManager instance => live.Value;

    public static bool LEVEL_ROAMING_WAS_UNLOCKED => roaming.Value;

    /// <summary>The level number in play. Only the highest ever reached is saved, and each launch resumes there.</summary>
    public static int currentSelectionNumber
    {
        get => progress.Value.Current;
        set
        {
            var numbers = progress.Value;
            numbers.Current = OrInPlay(value);
            if (value <= numbers.Latest.value) return;
            numbers.Latest.value = value;
            LifetimeEvents.Report_NewLevelReached(value);
        }
    }

    public static int SelectedLevelNumber => currentSelectionNumber;

    /// <summary>Null when the list is empty.</summary>
    public static LevelData? SelectedLevel => BuildSceneInfo.GetLevelData(currentSelectionNumber);

    public static void SetLevelNumber(int level) => currentSelectionNumber = level;

    public static int GetLatestReachedLevelNumber() => Math.Max(1, progress.Value.Latest.value);

    public void ForceCurrentEffectiveNumberTo(int value) => currentSelectionNumber = value;

    public void IncreaseGameLevel()
    {
        if (LEVEL_ROAMING_WAS_UNLOCKED) currentSelectionNumber++;
    }

    public void DecreaseGameLevel()
    {
        if (LEVEL_ROAMING_WAS_UNLOCKED) currentSelectionNumber = Math.Max(1, currentSelectionNumber - 1);
    }

    /// <summary>The id of the level in play; empty when there is none.</summary>
    public string GetID() =>
        (LEVEL_ROAMING_WAS_UNLOCKED ? SelectedLevel?.id : Scenes.Active.Name.Split('l').ElementAtOrDefault(1)) ?? "";

    /// <summary>The scene of a level number, or the hub when the list has none for it.</summary>
    public string GetNameOfSceneToLoad(int i) => SceneOf(i);

    public string GetDisplayTextForLevelNumber(int levelNumber)
    {
        if (!LEVEL_ROAMING_WAS_UNLOCKED) return Caption(initialLevelPreference);
        return SelectedLevel is { isBonus: true } ? "Bonus Level" : Caption(OrInPlay(levelNumber));
    }

    /// <summary>The saved place in the list, for a developer to read.</summary>
    public string GetEditorDisplayText() => $"Saved Index: {(Preferences.HasKey(GAME_LEVEL_PREFERENCE_KEY) ? GetID() : "NULL")}";

    internal static string Caption(int levelNumber) => $"Level {levelNumber}";

    internal static int OrInPlay(int levelNumber) => levelNumber > 0 ? levelNumber : currentSelectionNumber;

    protected override void OnCreate()
    {
        live.Value = this;
        StartProgressionAnalytics();
        roaming.Value |= unlockLevelRoaming;
    }

    static void StartProgressionAnalytics()
    {
        if (Host.Find<IProgressionAnalytics>() is not { HasSettings: true } analytics) return;
        try
        {
            analytics.Initialize();
            Log.Info("GA Initialized successfully.");
        }
        catch (Exception failure)
        {
            Log.Error($"GA Initialization critical failure: {failure.Message}");
        }
    }

    static string SceneOf(int levelNumber)
    {
        levelNumber = OrInPlay(levelNumber);
        Log.Info($"Attempting to load data for Level Index: {levelNumber}");
        if (!LEVEL_ROAMING_WAS_UNLOCKED) return Scenes.Active.Name is { Length: > 0 } open ? open : BuildSceneInfo.BRIDGE_SCENE_NAME;
        if (BuildSceneInfo.GetLevelData(levelNumber) is { } level) return level.sceneName;
        Log.Error($"GetNameOfSceneToLoad: the level list holds no entry for level {levelNumber}.");
        return BuildSceneInfo.BRIDGE_SCENE_NAME;
    }

    sealed class Progress
    {
        public readonly HardData<int> Latest;
        public int Current;

        public Progress(int firstLevel)
        {
            // A level beyond the list is no fault: the list starts over.
            SavedCount.Mend(GAME_LEVEL_PREFERENCE_KEY, "a level", least: 1, fallback: 1);
            Latest = new(GAME_LEVEL_PREFERENCE_KEY, Math.Max(1, firstLevel));
            Current = Math.Max(1, Latest.value);
            Log.Info($"LevelManager: Initialized level to {Current}");
        }
    }
}
