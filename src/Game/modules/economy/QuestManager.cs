/*
 * Hands out quests and tracks their progress through stored preferences. Active quests fill the
 * slots from 0 up to the stored count without gaps: CreateQuest fills the slot at the count and
 * then raises it, and the loops over active quests depend on that. UpdateQuestProgress adds one to
 * the first open sub-quest, then Check marks it done if its requirement is met and, once the whole
 * quest is finished, closes the gap and lowers the count. A slot number can therefore name another
 * quest after an update.
 */
namespace Gigglewick.Game.Modules;

/// <summary>A quest of the catalogue, and how its sub-quests grow with their position.</summary>
public sealed record Quest(
    string questID,
    int requiredLevel,
    int requiredNumberOfAchievement,
    int questReward,
    int maximumSubQuestLevel,
    float achievementScalingThroughLevel,
    float questRewardScalingThroughLevel);

/// <summary>
/// A short list of active quests drawn at random from a catalogue, each with sub-quests done in order. Everything is kept in the
/// preferences by slot, so it outlives a restart; a finished quest leaves the list and the later ones move up. The first one made
/// outlives scene loads.
/// </summary>
public sealed class QuestManager : Component
{
    const string Count = "NUMBER_OF_ACTIVE_QUEST";

    static readonly PerWorld<QuestManager?> instance = new();

    public int maximumNumberOfActiveQuest;
    public Quest[] quests = [];

    /// <summary>Kept for the scene; nothing reads it.</summary>
    public int requiredLevelForQuest;

    public static QuestManager? Instance => instance.Value;

    public int GetNumberOfActiveQuest() => Preferences.GetInt(Count);

    public int GetNumberOfSubQuest(int q) => Preferences.GetInt(SubQuests(q));

    /// <summary>
    /// The stored value is a position in the catalogue, not a quest ID, so reordering the catalogue
    /// changes which quest a saved slot refers to.
    /// </summary>
    public int GetEditorQuestIndex(int q) => Preferences.GetInt(EditorIndex(q));

    public int GetCurrentProgressionOfSubQuest(int q, int s) => Preferences.GetInt(Progress(q, s));

    public int GetAchievementRequiredOfSubQuest(int q, int s) => Preferences.GetInt(Required(q, s));

    public int GetRewardAmountForSubQuest(int q, int s) => Preferences.GetInt(Reward(q, s));

    public bool IsSubQuestComplete(int q, int s) => Preferences.GetInt(SubDone(q, s)) == 1;

    /// <summary>The first sub-quest still to do, or 0 when all are done.</summary>
    public int GetSubQuestId(int q) => FirstOpen(q) ?? 0;

    /// <summary>
    /// Progress, requirement and reward of a quest are those of its first open sub-quest, and 0
    /// when none is open, so a caller dividing by the requirement must expect 0.
    /// </summary>
    public int GetCurrentProgressionOfQuest(int q) => FirstOpen(q) is { } s ? GetCurrentProgressionOfSubQuest(q, s) : 0;

    public int GetAchievementRequiredForQuest(int q) => FirstOpen(q) is { } s ? GetAchievementRequiredOfSubQuest(q, s) : 0;

    public int GetRewardAmountForQuest(int q) => FirstOpen(q) is { } s ? GetRewardAmountForSubQuest(q, s) : 0;

    /// <summary>
    /// Also true for a slot with no sub-quests, since All holds on an empty range.
    /// </summary>
    public bool IsAllSubQuestComplete(int q) => Enumerable.Range(0, GetNumberOfSubQuest(q)).All(s => IsSubQuestComplete(q, s));

    public bool IsQuestComplete(int q) => Preferences.GetInt(Done(q)) == 1;

    /// <summary>Whether the first slots, as many as the list holds, are all marked done, however many are active.</summary>
    public bool IsAllQuestsComplete() => Enumerable.Range(0, maximumNumberOfActiveQuest).All(IsQuestComplete);

    /// <param name="t_RequestedReward">When not 0, what each sub-quest pays; otherwise the quest's reward, growing with the position.</param>
    public void CreateQuest(int t_CurrentLevel, int t_RequestedReward)
    {
        int slot = GetNumberOfActiveQuest();
        if (slot >= maximumNumberOfActiveQuest)
        {
            Log.Warning("Maximum Limit Reached : For creating quest");
            return;
        }
        // Keeps catalogue positions, not positions in the filtered list, because the position is
        // what the slot stores. Quests already active are not excluded, so one quest can fill two
        // slots.
        var eligible = quests.Index().Where(entry => entry.Item.requiredLevel <= t_CurrentLevel).Select(entry => entry.Index).ToList();
        if (eligible.Count == 0)
        {
            Log.Warning("No quest can be drawn at level " + t_CurrentLevel);
            return;
        }
        int editor = eligible[Rng.Range(0, eligible.Count)];
        var quest = quests[editor];
        // The scope lasts to the end of the method, so it covers the new count as well as the
        // slot's values.
        using var together = Preferences.Together();
        Preferences.SetInt(EditorIndex(slot), editor);
        Preferences.SetInt(Done(slot), 0);
        // A maximum of 1 or less skips the draw. Each new quest needs at least one sub-quest: with
        // none, FirstOpen finds nothing and the quest could never progress or finish.
        int subQuests = quest.maximumSubQuestLevel <= 1 ? 1 : Rng.Range(1, quest.maximumSubQuestLevel);
        Preferences.SetInt(SubQuests(slot), subQuests);
        for (int s = 0; s < subQuests; s++)
        {
            Preferences.SetInt(SubDone(slot, s), 0);
            Preferences.SetInt(Progress(slot, s), 0);
            // Growth is linear in the position and rounded up: a base of 10 with scaling 0.25 asks
            // for 10, 13, 15 and 18.
            int required = quest.requiredNumberOfAchievement + (int)MathF.Ceiling(quest.achievementScalingThroughLevel * quest.requiredNumberOfAchievement * s);
            Log.Info("Required Achievement : " + required);
            Preferences.SetInt(Required(slot, s), required);
            int reward = t_RequestedReward != 0
                ? t_RequestedReward
                : quest.questReward + (int)MathF.Ceiling(quest.questRewardScalingThroughLevel * quest.questReward * s);
            Preferences.SetInt(Reward(slot, s), reward);
        }
        Preferences.SetInt(Count, slot + 1);
    }

    public void UpdateQuestProgress(int q)
    {
        if (FirstOpen(q) is not { } s) return;
        Preferences.SetInt(Progress(q, s), GetCurrentProgressionOfSubQuest(q, s) + 1);
        Check(q, s);
    }

    public void UpdateQuestProgress(string questID)
    {
        for (int q = 0; q < GetNumberOfActiveQuest(); q++)
        {
            int editor = GetEditorQuestIndex(q);
            if (editor < 0 || editor >= quests.Length || quests[editor].questID != questID) continue;
            UpdateQuestProgress(q);
            // Stops at the first match, so of two slots with the same quest only the lower one
            // advances. The update may also have shifted the slots, which makes going on with this
            // q unreliable.
            return;
        }
    }

    public void ResetAllQuest()
    {
        using var together = Preferences.Together();
        for (int q = 0; q < GetNumberOfActiveQuest(); q++) Clear(q);
        // Zeroed after the loop, which rereads the count on each pass and would otherwise clear
        // nothing.
        Preferences.SetInt(Count, 0);
    }

    protected override void OnCreate()
    {
        if (!instance.TryKeep(this)) Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        // The check keeps a rejected duplicate from wiping the reference to the manager that
        // stays.
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>
    /// Sub-quests are done in order because progress goes only to the lowest one not marked done.
    /// Null means that all are done or that the slot has none.
    /// </summary>
    int? FirstOpen(int q)
    {
        for (int s = 0; s < GetNumberOfSubQuest(q); s++)
        {
            if (!IsSubQuestComplete(q, s)) return s;
        }
        return null;
    }

    void Check(int q, int s)
    {
        if (GetCurrentProgressionOfSubQuest(q, s) < GetAchievementRequiredOfSubQuest(q, s)) return;
        using var together = Preferences.Together();
        Preferences.SetInt(SubDone(q, s), 1);
        if (!IsAllSubQuestComplete(q)) return;
        Preferences.SetInt(Done(q), 1);
        int n = GetNumberOfActiveQuest(), last = n - 1;
        // A lone quest skips the shift, so slot 0 keeps its values and done mark until CreateQuest
        // writes there again.
        if (n > 1 && q < n)
        {
            // Runs upwards so that each slot is copied down before it is overwritten. With three
            // quests and slot 0 finished, 1 goes to 0, 2 goes to 1, and slot 2 is cleared.
            for (int i = q; i < last; i++) Copy(i + 1, i);
            Clear(last);
        }
        Preferences.SetInt(Count, n - 1);
    }

    void Copy(int from, int to)
    {
        Preferences.SetInt(EditorIndex(to), GetEditorQuestIndex(from));
        Preferences.SetInt(Done(to), Preferences.GetInt(Done(from)));
        int subQuests = GetNumberOfSubQuest(from);
        for (int s = 0; s < subQuests; s++)
        {
            Preferences.SetInt(SubDone(to, s), Preferences.GetInt(SubDone(from, s)));
            Preferences.SetInt(Progress(to, s), Preferences.GetInt(Progress(from, s)));
            Preferences.SetInt(Required(to, s), Preferences.GetInt(Required(from, s)));
            Preferences.SetInt(Reward(to, s), Preferences.GetInt(Reward(from, s)));
        }
        // If the target had more sub-quests, its entries past this count stay stored, but
        // FirstOpen and IsAllSubQuestComplete stop at the count.
        Preferences.SetInt(SubQuests(to), subQuests);
    }

    void Clear(int q)
    {
        Preferences.SetInt(EditorIndex(q), 0);
        Preferences.SetInt(Done(q), 0);
        for (int s = 0; s < GetNumberOfSubQuest(q); s++)
        {
            Preferences.SetInt(SubDone(q, s), 0);
            Preferences.SetInt(Progress(q, s), 0);
            Preferences.SetInt(Required(q, s), 0);
            Preferences.SetInt(Reward(q, s), 0);
        }
        // Must come last, because the loop above rereads this number to know how many entries to
        // clear.
        Preferences.SetInt(SubQuests(q), 0);
    }

    /// <summary>
    /// These strings are the saved format: changing one leaves existing players' values under the
    /// old key.
    /// </summary>
    static string Slot(int q) => "(" + q + ")_";

    static string Sub(int s) => "(" + s + ")_";

    static string EditorIndex(int q) => "QUEST_INFO_" + Slot(q) + "EditorQuestIndex";

    static string Done(int q) => "QUEST_INFO_" + Slot(q) + "IsComplete";

    static string SubQuests(int q) => "QUEST_INFO_" + Slot(q) + "NUMBER_OF_SUBQUEST";

    /// <summary>
    /// Only the extra sub-quest part separates this key from the quest's own mark:
    /// QUEST_INFO_(1)_(0)_IsComplete against QUEST_INFO_(1)_IsComplete.
    /// </summary>
    static string SubDone(int q, int s) => "QUEST_INFO_" + Slot(q) + Sub(s) + "IsComplete";

    static string Progress(int q, int s) => "SUB_QUEST_PROGRESSION_" + Slot(q) + Sub(s) + "TRACKER";

    static string Required(int q, int s) => "SUB_QUEST_ACHIEVEMENT_" + Slot(q) + Sub(s) + "TRACKER";

    static string Reward(int q, int s) => "SUB_QUEST_REWARD" + Slot(q) + Sub(s) + "AMOUNT";
}
