namespace com.embervale.Gameplay;

/// <summary>The settings of one level of the toolkit's level counter.</summary>
public sealed record LevelInfo(int numberOfColorGun, float durationOfEachRound);

/// <summary>Per-level settings, indexed by level.</summary>
public sealed class LevelInfoContainer
{
    const string InvalidLevel = "Invalid Level Index : ";

    public List<LevelInfo> levelInfos = [];

    public bool IsValidLevel(int t_Level)
    {
        if (t_Level >= 0 && t_Level < levelInfos.Count) return true;
        Log.Error(InvalidLevel + t_Level);
        return false;
    }

    /// <returns>-1 for a level that has no entry.</returns>
    public int GetNumberOfColorGun(int t_Level) => IsValidLevel(t_Level) ? levelInfos[t_Level].numberOfColorGun : -1;

    /// <returns>-1 for a level that has no entry.</returns>
    public float GetDurationOfEachRound(int t_Level) => IsValidLevel(t_Level) ? levelInfos[t_Level].durationOfEachRound : -1;
}

/// <summary>
/// The toolkit's own level counter, apart from the game's list of levels: a level from 0 to <see cref="maxLevel"/> - 1, kept in the
/// preferences, that starts again at the other end when it runs past either.
/// </summary>
public sealed class LevelManager : Component
{
    const string Increased = "LEVEL INCREASED NOW";

    public LevelInfoContainer levelInfoContainer = new();
    public int maxLevel = 1;

    /// <summary>Kept for the scene; nothing reads them.</summary>
    public (int Min, int Max) numberOfColorGun, durationOfEachRound;

    /// <summary>Kept for the scene; nothing reads them.</summary>
    public Curve? curveForNumberOfColorGun, curveForDurationOfEachRound;

    public string PP_LEVEL_TRACKER = "PP_LEVEL_TRACKER";

    public int GetCurrentLevel() => Preferences.GetInt(PP_LEVEL_TRACKER);

    public bool IsValidLevel(int t_Level) => t_Level >= 0 && t_Level < maxLevel;

    /// <summary>Past the last level the counter goes back to the first; what is beyond the last is not carried.</summary>
    public void IncreaseLevel(int t_IncrementValue)
    {
        Log.Info(Increased);
        int next = GetCurrentLevel() + t_IncrementValue;
        Preferences.SetInt(PP_LEVEL_TRACKER, next < maxLevel ? next : 0);
    }

    /// <summary>Below the first level the counter goes to the last.</summary>
    public void DecreaseLevel(int t_DecrementValue)
    {
        int next = GetCurrentLevel() - t_DecrementValue;
        Preferences.SetInt(PP_LEVEL_TRACKER, next < 0 ? maxLevel - 1 : next);
    }

    public void ResetLevel() => Preferences.SetInt(PP_LEVEL_TRACKER, 0);

    /// <summary>The share of the levels before the current one: never 1.</summary>
    public float GetLevelProgression() => (float)GetCurrentLevel() / maxLevel;

    public int GetNumberOfColorGunForCurrentLevel() => levelInfoContainer.GetNumberOfColorGun(GetCurrentLevel());

    public float GetDurationOfEachRoundForCurrentLevel() => levelInfoContainer.GetDurationOfEachRound(GetCurrentLevel());
}
