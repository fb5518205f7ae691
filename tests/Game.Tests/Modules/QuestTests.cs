/*
 * Drives QuestManager by direct calls and through the park board scene, checking both its answers
 * and the keys it writes to Preferences. A test opens a TestWorld, creates quests, sends progress
 * by slot number or quest ID, and reads the slots back. Manager builds a bare component with a
 * chosen catalogue, while Tap presses the scene's buttons. The number of sub-quests is drawn, so
 * checks use ranges or read the drawn value first.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Quests drawn into slots kept in the preferences, their sub-quests done in order, and finished quests leaving the list.</summary>
public sealed class QuestTests
{
    /// <summary>
    /// The first sub-quest asks for 10 and pays 40; the two fractions raise these for the second:
    /// 10 + 0.5 × 10 = 15 and 40 + 0.25 × 40 = 50. With 4 in the catalogue entry, a quest gets one
    /// to three sub-quests.
    /// </summary>
    [Fact]
    public void SubQuestsAskForMoreEachStepAndAFinishedQuestLeavesSlotsCompact()
    {
        using var world = new TestWorld();
        var quests = Manager(3, new Quest("A", 0, 10, 40, 4, 0.5f, 0.25f));
        for (int i = 0; i < 3; i++) quests.CreateQuest(0, 0);
        // The three slots are taken, so this fourth request must change nothing.
        quests.CreateQuest(0, 0);
        Assert.Equal(3, quests.GetNumberOfActiveQuest());
        Assert.All(Enumerable.Range(0, 3), q => Assert.InRange(quests.GetNumberOfSubQuest(q), 1, 3));
        Assert.Equal(10, Preferences.GetInt("SUB_QUEST_ACHIEVEMENT_(0)_(0)_TRACKER"));
        if (quests.GetNumberOfSubQuest(0) > 1)
        {
            Assert.Equal((15, 50), (quests.GetAchievementRequiredOfSubQuest(0, 1), Preferences.GetInt("SUB_QUEST_REWARD(0)_(1)_AMOUNT")));
        }

        // Mark slots 1 and 2 apart, then finish the quest in slot 0.
        quests.UpdateQuestProgress(1);
        quests.UpdateQuestProgress(2);
        quests.UpdateQuestProgress(2);
        int subQuests1 = quests.GetNumberOfSubQuest(1), subQuests2 = quests.GetNumberOfSubQuest(2);
        // Stops at the very update that finishes the quest: one more would go to the quest that
        // has moved down into slot 0 and spoil the progress of 1 expected there.
        for (int step = 0; step < 200 && quests.GetNumberOfActiveQuest() == 3; step++) quests.UpdateQuestProgress(0);
        Assert.Equal(2, quests.GetNumberOfActiveQuest());
        Assert.Equal((1, 2), (quests.GetCurrentProgressionOfQuest(0), quests.GetCurrentProgressionOfQuest(1)));
        Assert.Equal((subQuests1, subQuests2), (quests.GetNumberOfSubQuest(0), quests.GetNumberOfSubQuest(1)));
        Assert.Equal(0, quests.GetNumberOfSubQuest(2));
        Assert.False(quests.IsAllQuestsComplete());
    }

    [Fact]
    public void TheLastQuestFinishedKeepsItsKeysMarkedDone()
    {
        using var world = new TestWorld();
        var quests = Manager(2, new Quest("A", 0, 2, 40, 1, 0, 0));
        quests.CreateQuest(0, 0);
        quests.UpdateQuestProgress("A");
        // An ID that no active quest carries must leave the progress at 1 of 2.
        quests.UpdateQuestProgress("Nothing");
        Assert.Equal((1, 40), (quests.GetCurrentProgressionOfQuest(0), quests.GetRewardAmountForQuest(0)));
        quests.UpdateQuestProgress("A");
        Assert.Equal(0, quests.GetNumberOfActiveQuest());
        Assert.True(quests.IsQuestComplete(0) && quests.IsAllSubQuestComplete(0));
        Assert.Equal(0, quests.GetRewardAmountForQuest(0));
        Assert.Equal(1, Preferences.GetInt("QUEST_INFO_(0)_(0)_IsComplete"));
        // Progress sent to a finished quest is ignored, so the count stays at 2.
        quests.UpdateQuestProgress(0);
        Assert.Equal(2, quests.GetCurrentProgressionOfSubQuest(0, 0));
    }

    /// <summary>
    /// CreateQuest takes the level, then the reward, where 0 leaves the amount to the catalogue. B
    /// asks for level 4, so A is the only candidate at level 0, and with B alone a request at level
    /// 1 adds nothing.
    /// </summary>
    [Fact]
    public void ARequestedRewardIsWhatEachStepPaysAndWithNothingToDrawNoQuestIsMade()
    {
        using var world = new TestWorld();
        var quests = Manager(3, new("A", 0, 5, 40, 3, 1, 1), new("B", 4, 5, 40, 3, 1, 1));
        quests.CreateQuest(0, 75);
        Assert.All(Enumerable.Range(0, quests.GetNumberOfSubQuest(0)), s => Assert.Equal(75, quests.GetRewardAmountForSubQuest(0, s)));
        Assert.Equal(0, quests.GetEditorQuestIndex(0));

        quests.quests = [new("B", 4, 5, 40, 3, 1, 1)];
        quests.CreateQuest(1, 0);
        Assert.Equal(1, quests.GetNumberOfActiveQuest());
        quests.ResetAllQuest();
        Assert.Equal((0, 0), (quests.GetNumberOfActiveQuest(), quests.GetNumberOfSubQuest(0)));
    }

    [Fact]
    public void TheParkBoardCountsPranksTowardTheQuestsThatAskForThem()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(QuestsScene.Build);
        world.Step();
        Assert.Equal("-", scene.Rows[0].Text);
        Tap(world, scene.Draw);
        Tap(world, scene.Draw);
        Assert.Equal(2, scene.Quests.GetNumberOfActiveQuest());
        // At level 2 the scare is never drawn.
        Assert.All(Enumerable.Range(0, 2), q => Assert.NotEqual(2, scene.Quests.GetEditorQuestIndex(q)));
        // Which quest landed in slot 0 is up to the draw, so the button to press is chosen from
        // its ID.
        var first = QuestsScene.Catalogue[scene.Quests.GetEditorQuestIndex(0)].questID;
        Tap(world, first == "Splash" ? scene.Splash : scene.Trip);
        Assert.Equal(1, scene.Quests.GetCurrentProgressionOfQuest(0));
        Assert.StartsWith($"{first} 1/", scene.Rows[0].Text);
        Assert.Contains(": 1/", scene.Rows[0].Text);
        Assert.Empty(world.TakeProblems());
    }

    static QuestManager Manager(int slots, params Quest[] catalogue) =>
        new SceneObject("Quests").Add(new QuestManager { maximumNumberOfActiveQuest = slots, quests = catalogue });

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
