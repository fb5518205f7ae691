/*
 * Runs a small quest board whose state lives entirely in the quest manager. The buttons only tell
 * the manager to draw a quest or to count a prank; they never touch the rows. A component on the
 * panel reads the manager on each update and rewrites the rows, so a finished quest disappears
 * without any handler having to redraw. Moments presses the buttons in a fixed order to show a
 * quest drawn, advanced and completed.
 */
using System.Collections.Immutable;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A quest board in the park: new quests are drawn from pranks on the victim, and each prank played counts toward the first quest
/// that asks for it. A finished quest leaves the board and the ones below move up.
/// </summary>
public sealed record QuestsScene(QuestManager Quests, Label[] Rows, Button Draw, Button Splash, Button Trip)
{
    public const int PlayerLevel = 2, Slots = 3;

    /// <summary>
    /// The buttons below report pranks by the name that opens an entry, so renaming one here means
    /// changing the string in its handler too. The manager is given a new collection spread from
    /// this array.
    /// </summary>
    public static readonly ImmutableArray<Quest> Catalogue =
    [
        new("Splash", 0, 2, 50, 3, 0.5f, 0.5f),
        new("Trip", 1, 3, 80, 2, 0, 0),
        new("Scare", 5, 5, 200, 3, 0.5f, 0.5f),
    ];

    public static QuestsScene Build()
    {
        var stage = Workshop.Room("Park");
        var victim = stage.Set.FindInChildren<Victim>()!;
        var quests = new SceneObject("Quests").Add(new QuestManager { maximumNumberOfActiveQuest = Slots, quests = [.. Catalogue] });
        var splash = Effects.Splash(victim.Crown);

        var panel = Workshop.Panel("Quests", height: 520);
        // One row for each slot the manager allows, 80 apart: at -120, -200 and -280.
        var rows = Enumerable.Range(0, Slots)
            .Select(i => panel.Label("", 46, Theme.Ink).At(Anchor.Top, 0, -120 - 80 * i).Sized(880, 76))
            .ToArray();
        panel.Owner.Add(new Board(quests, rows));
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 80).Sized(270, 130);
        var draw = Control("New quest", -300, Theme.Violet, () => quests.CreateQuest(PlayerLevel, 0));
        // Plays the water first and then counts the prank; the effect shows whether or not a quest
        // on the board asks for a splash.
        var wet = Control("Splash", 0, Theme.Sky, () =>
        {
            splash.Play();
            quests.UpdateQuestProgress("Splash");
        });
        var trip = Control("Trip", 300, Theme.Orange, () => quests.UpdateQuestProgress("Trip"));
        return new(quests, rows, draw, wet, trip);
    }

    /// <summary>Writes each active quest, its step, its progress and what the step pays.</summary>
    sealed class Board(QuestManager quests, Label[] rows) : Component
    {
        protected override void OnUpdate()
        {
            for (int q = 0; q < rows.Length; q++)
            {
                // Active quests fill the rows from the top. This test comes first so that the
                // manager is asked only about quests that exist; with one active, rows 1 and 2
                // show a dash.
                if (q >= quests.GetNumberOfActiveQuest())
                {
                    rows[q].Text = "-";
                    continue;
                }
                // A place on the board is not a place in the catalogue: q counts active quests,
                // and the manager translates it into an index into its quest list.
                var quest = quests.quests[quests.GetEditorQuestIndex(q)];
                // Steps are numbered from zero in the manager and from one on the board, so step 0
                // of 2 reads 1/2.
                rows[q].Text = $"{quest.questID} {quests.GetSubQuestId(q) + 1}/{quests.GetNumberOfSubQuest(q)}: "
                    + $"{quests.GetCurrentProgressionOfQuest(q)}/{quests.GetAchievementRequiredForQuest(q)}, pays {quests.GetRewardAmountForQuest(q)}";
            }
        }
    }

    public IReadOnlyList<WorkshopMoment> Moments =>
    [
        new(0.3f, "an empty board"),
        new(0.9f, "a quest drawn", Draw),
        new(1.5f, "another", Draw),
        new(2.1f, "a splash", Splash),
        new(2.7f, "the first is done and leaves", Splash),
        new(3.3f, "a trip", Trip),
    ];
}
