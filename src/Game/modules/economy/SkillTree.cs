namespace Gigglewick.Game.Modules;

/// <summary>One skill: its stored level, the value each level gives and the cost of the next.</summary>
public sealed record Skill(
    string skillName,
    int initialLevel,
    int maximumLevel,
    float stateBaseValue,
    float stateIncreaseFactor,
    bool stateIncreaseByPercentage,
    double baseCostValue,
    float costIncreasedFactor);

/// <summary>
/// The upgrade levels of a game's skills, kept in the preferences under each skill's name, and the value and next cost that follow
/// from them. Every operation takes the skill's index or its name; a skill that is not there gets a sentinel answer and changes
/// nothing. A new player starts each skill at its initial level.
/// </summary>
public sealed class SkillTree : Component
{
    const string AtMaximum = "The player has already reached the maximum level of : ", AtZero = "The Skill Level Cannot Be Degrade than 0 : ";
    const string CostAtMaximum = "Already Reached Maximum Level", InvalidIndex = "Invalid SkillIndex";

    public Skill[] skill = [];

    public int GetTotalNumberOfSkill() => skill.Length;

    public string GetSkillName(int i) => Has(i) ? skill[i].skillName : InvalidIndex;

    public int GetCurrentLevelOfSkill(int i) => Has(i) ? Preferences.GetInt(skill[i].skillName) : -1;

    public int GetCurrentLevelOfSkill(string name) => GetCurrentLevelOfSkill(IndexOf(name));

    public int GetMaximumLevelOfSkill(int i) => Has(i) ? skill[i].maximumLevel : -1;

    public int GetMaximumLevelOfSkill(string name) => GetMaximumLevelOfSkill(IndexOf(name));

    /// <summary>Level 3 of 4 gives 0.75.</summary>
    public float GetUpgradeProgression(int i) => Has(i) ? (float)GetCurrentLevelOfSkill(i) / skill[i].maximumLevel : -1;

    public float GetUpgradeProgression(string name) => GetUpgradeProgression(IndexOf(name));

    /// <returns>-1 at the top level; 0 for a level below the initial one, and for an index beyond the list.</returns>
    public double GetUpgradeCostForNextLevel(int i)
    {
        if (!Has(i)) return 0;
        var s = skill[i];
        int k = GetCurrentLevelOfSkill(i) - s.initialLevel;
        if (k >= s.maximumLevel)
        {
            Log.Info(CostAtMaximum);
            return -1;
        }
        if (k < 0) return 0;
        double sum = s.baseCostValue;
        for (int step = 1; step <= k; step++)
        {
            if (s.stateIncreaseByPercentage)
            {
                double x = Math.Max(s.baseCostValue * ((float)step / s.maximumLevel), 2);
                sum += Math.Pow(x, s.costIncreasedFactor * step);
            }
            else sum += sum * step * (s.costIncreasedFactor + 1);
        }
        return sum;
    }

    public double GetUpgradeCostForNextLevel(string name) => IndexOf(name) is >= 0 and var i ? GetUpgradeCostForNextLevel(i) : -1;

    public void UpgradeSkill(int i)
    {
        if (!Has(i)) return;
        int level = GetCurrentLevelOfSkill(i);
        if (level < skill[i].maximumLevel) Preferences.SetInt(skill[i].skillName, level + 1);
        else Log.Info(AtMaximum + skill[i].skillName);
    }

    public void UpgradeSkill(string name) => UpgradeSkill(IndexOf(name));

    public void DegradeSkill(int i)
    {
        if (!Has(i)) return;
        int level = GetCurrentLevelOfSkill(i);
        if (level <= 0) Log.Warning(AtZero + skill[i].skillName);
        else Preferences.SetInt(skill[i].skillName, level - 1);
    }

    public void DegradeSkill(string name) => DegradeSkill(IndexOf(name));

    /// <summary>Back to 0, not to the initial level, which the next start gives again.</summary>
    public void ResetSkill(int i)
    {
        if (Has(i)) Preferences.SetInt(skill[i].skillName, 0);
    }

    public void ResetSkill(string name) => ResetSkill(IndexOf(name));

    public float GetCurrentStatOfSkill(int i) => Has(i) ? StatAt(skill[i], GetCurrentLevelOfSkill(i)) : -1;

    public float GetCurrentStatOfSkill(string name) => GetCurrentStatOfSkill(IndexOf(name));

    /// <returns>-1 from the top level on.</returns>
    public float GetStatOfLevelAtSkill(int i, int skillLevel) => Has(i) && skillLevel < skill[i].maximumLevel ? StatAt(skill[i], skillLevel) : -1;

    public float GetStatOfLevelAtSkill(string name, int skillLevel) => GetStatOfLevelAtSkill(IndexOf(name), skillLevel);

    public float GetBaseValueOfSkill(int i) => Has(i) ? skill[i].stateBaseValue : -1;

    public float GetBaseValueOfSkill(string name) => GetBaseValueOfSkill(IndexOf(name));

    public bool IsIncreaseByPercentage(int i) => Has(i) && skill[i].stateIncreaseByPercentage;

    public bool IsIncreaseByPercentage(string name) => IsIncreaseByPercentage(IndexOf(name));

    public float GetIncraseFactorOfSkill(int i) => Has(i) ? skill[i].stateIncreaseFactor : -1;

    public float GetIncraseFactorOfSkill(string name) => GetIncraseFactorOfSkill(IndexOf(name));

    protected override void OnCreate()
    {
        for (int i = 0; i < skill.Length; i++)
        {
            for (int missing = skill[i].initialLevel - GetCurrentLevelOfSkill(i); missing > 0; missing--) UpgradeSkill(i);
        }
    }

    bool Has(int i) => i >= 0 && i < skill.Length;

    int IndexOf(string name) => Array.FindIndex(skill, s => s.skillName == name);

    /// <summary>The base grown n times, by a share of itself when compounding, else by a share of the base.</summary>
    static float StatAt(Skill s, int n)
    {
        float v = s.stateBaseValue;
        for (int step = 0; step < n; step++) v += s.stateIncreaseFactor * (s.stateIncreaseByPercentage ? v : s.stateBaseValue);
        return v;
    }
}
