namespace com.cobaltmoth.Gameplay;

public enum CrowdMode { Idle = 0, Cheer = 1, Sad = 2, Random = 3 }

/// <summary>One group of a crowd, such as the spectators of one stage of a game.</summary>
public sealed record CrowdGroup(SceneObject crowdGroupParent, CrowdBehaviour[] enlistedCrowdForThisGroup);

/// <summary>
/// A crowd of spectators in groups. It keeps which group is current in the preferences, shows part of that group, fuller as the
/// toolkit's level counter goes on, and keeps the group playing idle, cheering or sad variants in the current mood. The latest one
/// made is the one in use.
/// </summary>
public sealed class CrowdController : Component
{
    public const int MostShown = 50;

    const string InvalidIndex = "Invalid CrowdIndex : ";

    static readonly PerWorld<CrowdController?> instance = new();

    public com.embervale.Gameplay.LevelManager? levelManagerReference;
    public float crowdCoinEarnMultiplier = 1;
    public int numberOfCoinToBeAwarded = 1;
    public Curve coinAwardBasedOnLevelProgression = Curve.Constant(1);
    public Curve? curveForSlowMotionOnHit, curveForRestoreMotionOnHit;
    public int numberOfIdleAnimation = 1, numberOfCheeringAnimation = 1, numberOfSadAnimation = 1;
    public CrowdGroup[] crowdGroups = [];
    public string CROWD_GROUP_INDEX = "CROWD_GROUP_INDEX";

    bool moodRoutineRunning;
    CrowdMode mood;

    public static CrowdController? Instance => instance.Value;

    public CrowdMode CurrentMode => mood;

    /// <summary>Shows the members of the current group that its fullness allows, hides every other member, and takes the mood.</summary>
    public void ActivateCrowd(CrowdMode mode)
    {
        int current = GetCurrentCrowdGroupIndex();
        for (int group = 0; group < crowdGroups.Length; group++)
        {
            var members = crowdGroups[group].enlistedCrowdForThisGroup;
            if (group != current)
            {
                foreach (var member in members) member.PostProcess();
                continue;
            }
            float chance = levelManagerReference is { } counter
                ? 0.5f + 0.5f * Scalar.Clamp01(counter.GetLevelProgression())
                : 1;
            int shown = 0;
            foreach (var member in members)
            {
                bool show = levelManagerReference is null || (shown < MostShown && Rng.Value <= chance);
                if (show)
                {
                    member.PreProcess(numberOfIdleAnimation);
                    shown++;
                }
                else
                {
                    member.PostProcess();
                }
            }
        }
        SwitchCrowdMode(mode);
    }

    /// <summary>The mood routine, once started, reads the new mood at its next tick.</summary>
    public void SwitchCrowdMode(CrowdMode mode)
    {
        mood = mode;
        if (moodRoutineRunning) return;
        moodRoutineRunning = true;
        StartRoutine(Moods());
    }

    /// <summary>Shown members stay as they are until the next <see cref="ActivateCrowd"/>.</summary>
    public void SwitchToCrowdIndex(int index)
    {
        if (index >= 0 && index < crowdGroups.Length) Preferences.SetInt(CROWD_GROUP_INDEX, index);
        else Log.Error($"{InvalidIndex}{index}, Must be within [0,{crowdGroups.Length})");
    }

    public void GoToNextCrowdIndex()
    {
        int next = GetCurrentCrowdGroupIndex() + 1;
        Preferences.SetInt(CROWD_GROUP_INDEX, next < crowdGroups.Length ? next : 0);
    }

    public void GoToPreviousCrowdIndex()
    {
        int previous = GetCurrentCrowdGroupIndex() - 1;
        Preferences.SetInt(CROWD_GROUP_INDEX, previous >= 0 ? previous : crowdGroups.Length - 1);
    }

    public int GetCurrentCrowdGroupIndex() => Preferences.GetInt(CROWD_GROUP_INDEX);

    /// <summary>The curve is read at its end, whatever the level.</summary>
    public int GetNumberOfCoinToBeRewardedForHittingCrowd() =>
        (int)(1 + coinAwardBasedOnLevelProgression.Evaluate(1) * (numberOfCoinToBeAwarded - 1));

    public float GetCrowdCoinEarnMultiplier() => crowdCoinEarnMultiplier;

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    IEnumerator<Wait> Moods()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(3, 5));
            int current = GetCurrentCrowdGroupIndex();
            if (current < 0 || current >= crowdGroups.Length) continue;
            foreach (var member in crowdGroups[current].enlistedCrowdForThisGroup)
            {
                if (Rng.Value > 0.5f || mood == CrowdMode.Idle) member.PlayRandomIdleAnimation(numberOfIdleAnimation);
                else if (mood == CrowdMode.Sad) member.PlayRandomSadAnimation(numberOfSadAnimation);
                else if (mood == CrowdMode.Cheer) member.PlayRandomCheeringAnimation(numberOfCheeringAnimation);
            }
        }
    }
}
