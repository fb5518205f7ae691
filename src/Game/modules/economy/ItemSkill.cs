/*
 * Keeps an item's skills: unlock state and level are stored in the preferences, while strength,
 * cooldown and cost are worked out from the level on request. ItemFactory.DataInitialization calls
 * Prepare to build the keys, which has to happen before a level or unlock is read, and SetLevel
 * calls it again so that strength follows the item's level. Lookups by index go through Skill,
 * which turns a bad index into null and so into a neutral answer. ExecuteSkill starts a routine
 * that counts down delay and cooldown, and IsRunning bars a second run meanwhile.
 */
namespace com.cobaltmoth.Gameplay;

/// <summary>A special move of an item, unlocked and upgraded on its own, whose strength grows from its item's current value.</summary>
public sealed class ItemSkill
{
    public bool isUnlockedInitially;
    /// <summary>
    /// Part of both preference keys: a renamed skill finds no stored level or unlock under its new
    /// keys, and skills of one item need different names to be stored apart.
    /// </summary>
    public string skillName = "";
    public string nameOfTransitionKeyForAnimation = "";
    public float delayOnSkillExection;
    public float durationForCooldown;
    public Sprite? itemSkillDisplayPicture;

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public ParticleController[] itemGlaceOnPowerCharged = [];

    /// <summary>
    /// The number of levels, not the top one: valid levels run from 0 to maxSkillLevel - 1, so 1
    /// leaves only level 0.
    /// </summary>
    public int maxSkillLevel = 1;
    public bool stateIncreaseOnBaseValue;
    public float stateMultiplier = 0.1f;
    public bool cooldownReduceOnBaseValue = true;
    /// <summary>
    /// The share taken off per level, either of durationForCooldown or of the cooldown reached so
    /// far, as the flag above decides; 0 leaves the cooldown unchanged.
    /// </summary>
    public float cooldownReductionByUpgrade;

    /// <summary>The shortest cooldown, as a share of the level-0 cooldown.</summary>
    public float minimumCooldown = 0.4f;

    public bool costIncreaseOnBaseValue = true;
    public double baseCostForUnlock;
    public float costIncreaseFactor = 0.05f;

    public bool IsRunning { get; internal set; }

    internal float BaseValue;
    internal string UnlockedKey = "", LevelKey = "";

    /// <summary>
    /// BaseValue is a stored copy of the item's value, so a change of item level reaches the skill
    /// only through this call.
    /// </summary>
    internal void Prepare(string group, string item, float baseValue)
    {
        string prefix = "PlayerPref_" + group + "_" + item + "_" + skillName;
        (UnlockedKey, LevelKey, BaseValue) = (prefix + "_IsSkillUnlocked", prefix + "_SkillLevel", baseValue);
        // The keys must be set first, as this reads through one of them. An initially unlocked
        // skill that ResetSkill has locked is unlocked again by the next call.
        if (isUnlockedInitially && Preferences.GetInt(UnlockedKey) == 0) Preferences.SetInt(UnlockedKey, 1);
    }

    internal int Level => Preferences.GetInt(LevelKey);

    internal bool IsUnlocked => Preferences.GetInt(UnlockedKey) == 1;

    internal bool IsValidLevel(int level)
    {
        if (level >= 0 && level < maxSkillLevel) return true;
        Log.Error("Invalid SkillLevel : " + level + ", Should be between [0," + maxSkillLevel + ")");
        return false;
    }

    /// <summary>
    /// With BaseValue 10, multiplier 0.1 and level 2 this gives about 12 when each step adds a
    /// share of the base, and about 12.1 when the steps compound. An invalid level falls back to
    /// BaseValue.
    /// </summary>
    internal float StrengthAt(int level) => IsValidLevel(level) ? (float)ItemFactory.Grown(BaseValue, level, stateIncreaseOnBaseValue, stateMultiplier) : BaseValue;

    /// <returns>1000 for a level outside the skill's range.</returns>
    internal float CooldownAt(int level)
    {
        if (!IsValidLevel(level)) return 1000;
        float floor = durationForCooldown * minimumCooldown, cooldown = durationForCooldown;
        // With a duration of 10, a reduction of 0.25 on the base and a minimum of 0.4, levels 0 to
        // 2 give 10, 7.5 and 5; level 3 would give 2.5 and is held at the floor of 4.
        for (int step = 0; step < level; step++)
        {
            cooldown -= cooldownReductionByUpgrade * (cooldownReduceOnBaseValue ? durationForCooldown : cooldown);
            if (cooldown < floor) return floor;
        }
        return cooldown;
    }
}

public sealed partial class ItemFactory
{
    public const float SkillCycle = 0.033f;
    const string NoSkillName = "Item Has No Name";

    public string GetSkillName(int i, int s) => Skill(i, s)?.skillName ?? NoSkillName;

    /// <summary>
    /// The configured level-0 cooldown; GetCurrentSkillCooldown is the one that applies upgrades.
    /// </summary>
    public float GetSkillCooldownForItem(int i, int s) => Skill(i, s)?.durationForCooldown ?? 0;

    public Sprite? GetItemSkillDisplayPicture(int i, int s) => Skill(i, s)?.itemSkillDisplayPicture;

    public int GetSkillLevel(int i, int s) => Skill(i, s)?.Level ?? 0;

    public int GetItemSkillMaxSkillLevel(int i, int s) => Skill(i, s)?.maxSkillLevel ?? 0;

    public bool IsSkillUnlocked(int i, int s) => Skill(i, s)?.IsUnlocked ?? false;

    public double GetUnlockCostOfSkill(int i, int s) => Skill(i, s)?.baseCostForUnlock ?? double.PositiveInfinity;

    public float GetSkillState(int i, int s) => Skill(i, s) is { } skill ? skill.StrengthAt(skill.Level) : 0;

    /// <summary>The cooldown at the skill's stored level.</summary>
    public float GetCurrentSkillCooldown(int i, int s) => Skill(i, s) is { } skill ? skill.CooldownAt(skill.Level) : 0;

    /// <returns>Infinity for a locked skill and beyond the top, so that no balance is enough.</returns>
    public double GetUpgradeCostOfSkill(int i, int s)
    {
        if (Skill(i, s) is not { } skill) return double.PositiveInfinity;
        if (!skill.IsUnlocked)
        {
            Log.Error("Failed To Upgrade : Item (" + skill.skillName + ") is not purchased yet");
            return double.PositiveInfinity;
        }
        int next = skill.Level + 1;
        if (next > skill.maxSkillLevel) return double.PositiveInfinity;
        // A skill that had to be unlocked has already cost the base price, so its first upgrade is
        // one step dearer: with base 100 and factor 0.05, about 105. One unlocked from the start
        // pays the plain 100 first.
        return Grown(skill.baseCostForUnlock, next - (skill.isUnlockedInitially ? 1 : 0), skill.costIncreaseOnBaseValue, skill.costIncreaseFactor);
    }

    /// <summary>Only for an item that is owned.</summary>
    public void UnlockSkill(int i, int s)
    {
        if (Skill(i, s) is not { } skill) return;
        if (!IsItemPurchased(i))
        {
            Log.Error("Failed To Unlock Skill : As Item is not purchased yet");
            return;
        }
        // Writes the flag only; taking the price given by GetUnlockCostOfSkill is left to the
        // caller.
        Preferences.SetInt(skill.UnlockedKey, 1);
    }

    public void UpgradeSkill(int i, int s)
    {
        // Stops at the highest level IsValidLevel accepts: with maxSkillLevel 3 the stored level
        // goes 0, 1, 2 and then stays.
        if (Skill(i, s) is { } skill && skill.Level + 1 < skill.maxSkillLevel) Preferences.SetInt(skill.LevelKey, skill.Level + 1);
    }

    public void DowngradeSkill(int i, int s)
    {
        if (Skill(i, s) is { Level: > 0 } skill) Preferences.SetInt(skill.LevelKey, skill.Level - 1);
    }

    public void ResetSkill(int i, int s)
    {
        if (Skill(i, s) is not { } skill) return;
        Preferences.SetInt(skill.UnlockedKey, 0);
        Preferences.SetInt(skill.LevelKey, 0);
    }

    /// <summary>
    /// Plays the skill on its item's animator; <paramref name="OnSkillExecutionEnd"/> runs after its delay and
    /// <paramref name="OnCooldownEnd"/> once its cooldown is over, with the cooldown's progress reported on the way. A skill that is
    /// running does nothing. Whether it is unlocked is the caller's to check.
    /// </summary>
    public void ExecuteSkill(int i, int s, Action? OnSkillExecutionEnd, Action? OnCooldownEnd, Action<float>? OnProgressionWithCooldown)
    {
        // The pattern fails for null as well as for a running skill, so after a bad index neither
        // callback is run.
        if (Skill(i, s) is not { IsRunning: false } skill) return;
        StartRoutine(Execute(skill, itemDatas[i].itemAnimator, OnSkillExecutionEnd, OnCooldownEnd, OnProgressionWithCooldown));
    }

    public string GetSelectedSkillName(int s) => GetSkillName(GetSelectedItemIndex(), s);

    public bool IsSkillUnlockedForSelectedItem(int s) => IsSkillUnlocked(GetSelectedItemIndex(), s);

    public void UnlockSkillForSelectedItem(int s) => UnlockSkill(GetSelectedItemIndex(), s);

    public void UpgradeSkillForSelectedItem(int s) => UpgradeSkill(GetSelectedItemIndex(), s);

    public float GetSkillStateForSelectedItem(int s) => GetSkillState(GetSelectedItemIndex(), s);

    public void ExecuteSkillForSelectedItem(int s, Action? OnSkillExecutionEnd, Action? OnCooldownEnd, Action<float>? OnProgressionWithCooldown) =>
        ExecuteSkill(GetSelectedItemIndex(), s, OnSkillExecutionEnd, OnCooldownEnd, OnProgressionWithCooldown);

    /// <summary>
    /// Checks the item index before the skill index and logs whichever is wrong; callers need only
    /// handle null.
    /// </summary>
    ItemSkill? Skill(int i, int s)
    {
        if (!Valid(i)) return null;
        var skills = itemDatas[i].itemSkills;
        if (s >= 0 && s < skills.Length) return skills[s];
        Log.Error("Invalid SkillIndex : " + s + ", Should be between [0," + skills.Length + ")");
        return null;
    }

    static IEnumerator<Wait> Execute(ItemSkill skill, Animator? animator, Action? executionEnd, Action? cooldownEnd, Action<float>? progress)
    {
        skill.IsRunning = true;
        animator?.SetTrigger(skill.nameOfTransitionKeyForAnimation);
        // The level is read once, so an upgrade during the run affects the next run's cooldown,
        // not this one.
        float full = skill.CooldownAt(skill.Level), cooldown = full, delay = skill.delayOnSkillExection;
        // Delay and cooldown run down together, so the cooldown includes the delay: with a delay
        // of 1 and a cooldown of 3, about 2 seconds remain for the second loop. Time is counted in
        // fixed steps of SkillCycle, not measured.
        while (delay > 0)
        {
            yield return Wait.Seconds(SkillCycle);
            (cooldown, delay) = (cooldown - SkillCycle, delay - SkillCycle);
            progress?.Invoke(1 - cooldown / full);
        }
        executionEnd?.Invoke();
        while (cooldown > 0)
        {
            yield return Wait.Seconds(SkillCycle);
            cooldown -= SkillCycle;
            progress?.Invoke(1 - cooldown / full);
        }
        // The flag is cleared after the callback, so a request for the same skill from inside it
        // is ignored.
        cooldownEnd?.Invoke();
        skill.IsRunning = false;
    }
}
