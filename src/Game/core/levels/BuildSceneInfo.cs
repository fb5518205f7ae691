namespace Gigglewick.Game.Core;

/// <summary>Holds the level list for the whole run.</summary>
public sealed class BuildSceneInfo : Component
{
    public const string BRIDGE_SCENE_NAME = "BridgeScene";

    const int SettlingFrames = 3;

    static readonly PerWorld<BuildSceneInfo> _instance = new();
    static readonly PerWorld<bool> awaiting = new();

    public SequenceMode sequenceMode;

    /// <summary>The standard list, then the one for level buckets 1 and 2.</summary>
    public List<TextAsset?> csvList = [];

    public List<LevelData> levels = [];

    public static BuildSceneInfo Instance => _instance.Value;

    /// <summary>The CSV mode has yet to read its list.</summary>
    public static bool awaitingStart { get => awaiting.Value; private set => awaiting.Value = value; }

    public int levelCount => levels.Count;

    /// <summary>The entry of a level number; past its end the list starts over. Null when there are no levels.</summary>
    /// <param name="selectionNumber">Below 1, the level in play.</param>
    public static LevelData? GetLevelData(int selectionNumber)
    {
        if ((Instance ?? Scenes.Find<BuildSceneInfo>()) is not { levelCount: > 0 } list) return null;
        int index = (LevelManager.OrInPlay(selectionNumber) - 1) % list.levelCount;
        Log.Info($"LEVEL INDEX IS {index}");
        return list.levels[index];
    }

    public void LoadFromCSV()
    {
        if (sequenceMode == SequenceMode.LOCAL) Log.Info("CSV choice not set, Trimming inactive scenes from list");
        else ReadChosenList();
        levels.RemoveAll(level => !level.enabled);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            DestroyNow();
            return;
        }
        _instance.Value = this;
        Owner.KeepAcrossLoads();
        if (sequenceMode == SequenceMode.LOCAL) LoadFromCSV();
        else awaitingStart = true;
    }

    protected override void OnStart() => StartRoutine(LoadOnceBucketIsKnown());

    IEnumerator<Wait> LoadOnceBucketIsKnown()
    {
        yield return Wait.Frames(SettlingFrames);
        if (!awaitingStart) yield break;
        while (!ABManager.isDataFetchComplete) yield return Wait.NextFrame;
        LoadFromCSV();
        awaitingStart = false;
    }

    void ReadChosenList()
    {
        int choice = LevelList.UsesVariants(ABManager.GetValueInt(ABtype.level_bucket)) ? 1 : 0;
        Log.Info($"Loading CSV {choice}");
        if (csvList.ElementAtOrDefault(choice) is { } file) levels = LevelList.Read(file);
        else Log.Error("csv not assigned");
    }
}
