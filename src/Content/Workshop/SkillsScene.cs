/*
 * Joins a skill tree to a welcome-back reward on one stage. The upgrade buttons act on the tree,
 * and a component on the panel rereads the tree on each update, so the rows need no redraw call.
 * The retention manager holds the same tree along with the parts of the welcome dialog, which
 * starts hidden. The Away button imitates an absence by dropping focus, storing an earlier time in
 * the preferences and restoring focus. Two scripts drive the scene, one for the skills and one for
 * the return.
 */
using System.Collections.Immutable;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// The victim's skills on a board in the gym: each row shows a skill's level, the value it gives and what its next level costs, with
/// a button that upgrades it. Leaving the game for a few minutes and coming back offers a welcome-back reward that follows those
/// costs, paid as a coin burst around him, or twice over.
/// </summary>
public sealed record SkillsScene(
    SkillTree Skills,
    UserRetensionManager Retention,
    GameManager Manager,
    Label[] Rows,
    Button[] Upgrades,
    Button Away,
    SceneObject Welcome,
    Label Amount,
    Button Claim,
    Button ClaimDouble)
{
    public const int AwayMinutes = 5, FullAbsenceMinutes = 10;

    /// <summary>
    /// The order matters: an entry's position is the index used for its row, its button and the
    /// calls to the skill tree, and SkillMoments presses buttons by that number.
    /// </summary>
    public static readonly ImmutableArray<Skill> Catalogue =
    [
        new("Speed", 1, 5, 1, 0.2f, false, 1000, 0.5f),
        new("Strength", 0, 5, 10, 0.1f, true, 400, 0.6f),
        new("Stamina", 0, 3, 50, 0.25f, false, 250, 0.2f),
        new("Luck", 0, 4, 1, 0.5f, true, 800, 0.5f),
    ];

    public static SkillsScene Build()
    {
        var stage = EarningScene.OnThePlane("Gym");
        // Seen from lower down, so that the burst around his chest shows above the tall board.
        stage.OpenOn(stage.Medium(Bounds.Around(new(0.35f, -0.55f, 0), new(2.2f, 1.9f, 1))));
        var skills = new SceneObject("Skills").Add(new SkillTree { skill = [.. Catalogue] });
        EarningScene.Burst(stage, large: 100, small: 10);
        var hud = Canvas.Create("Coins HUD", OverlayOrder.Prompt);
        var pill = hud.Pill("0", Icons.Coin).At(Anchor.Top, 0, -140).Sized(330, 100);
        var manager = new SceneObject("Game manager").Add(new GameManager { coinText = pill.Caption() });

        var panel = Workshop.Panel("Skills", height: 620);
        var rows = new Label[Catalogue.Length];
        var upgrades = new Button[Catalogue.Length];
        for (int i = 0; i < Catalogue.Length; i++)
        {
            // Each handler needs its own copy. A lambda captures the loop variable itself, so with
            // i every button would ask for index 4, one past the last skill, once the loop has
            // ended.
            int index = i;
            // Rows are 105 apart, from -120 for the first to -435 for the fourth; the label and
            // its button share the height.
            float y = -120 - 105 * i;
            rows[i] = panel.Label("", 44, Theme.Ink).At(Anchor.TopLeft, 330, y).Sized(600, 90);
            upgrades[i] = panel.Button("Up", Theme.Green, onClick: () => skills.UpgradeSkill(index)).At(Anchor.TopRight, -110, y).Sized(170, 90);
        }
        panel.Owner.Add(new Board(skills, rows));
        // Made without a handler; that is set below, once the retention manager exists to notice
        // the change of focus.
        var away = panel.Button($"Away {AwayMinutes} min", Theme.Violet).At(Anchor.Bottom, 0, 75).Sized(420, 110);

        var (welcome, amount, claim, claimDouble, appear, pulse) = WelcomePanel();
        // It gets the same skill tree that the upgrade buttons change, so upgrades bought before
        // leaving are there when the reward is worked out.
        var retention = new SceneObject("Return reward").Add(new UserRetensionManager
        {
            playerSkillTree = skills,
            holderReference = welcome,
            offlineRewardAnimator = appear,
            animatorForClaimRewardWithAd = pulse,
            awardAmountText = amount,
            claimRewardButton = claim,
            claimRewardWithAdButton = claimDouble,
            rewardThreshold = 0.2f,
            maximumDelayCounter = FullAbsenceMinutes,
        });
        // The desktop's stand-in for putting the phone down: focus goes, the clock moves on, focus comes back.
        away.Clicked = () =>
        {
            // The order is essential: the earlier time is stored after focus is lost, so that it
            // replaces anything written at that moment, and before focus returns, so that it is
            // there to be read.
            Application.HasFocus = false;
            // All five fields come from one shifted date, which carries the change over midnight,
            // month and year: five minutes before 00:03 on 1 January is 23:58 on 31 December of
            // the year before.
            var then = Time.Calendar.GetLocalNow().DateTime.AddMinutes(-AwayMinutes);
            Preferences.SetInt(UserRetensionManager.HOUR, then.Hour);
            Preferences.SetInt(UserRetensionManager.MINUTE, then.Minute);
            Preferences.SetInt(UserRetensionManager.DAY, then.Day);
            Preferences.SetInt(UserRetensionManager.MONTH, then.Month);
            Preferences.SetInt(UserRetensionManager.YEAR, then.Year);
            Application.HasFocus = true;
        };
        return new(skills, retention, manager, rows, upgrades, away, welcome, amount, claim, claimDouble);
    }

    /// <summary>
    /// Builds the dialog and returns its parts for the retention manager. The two claim buttons get
    /// no handler here; they are passed on bare.
    /// </summary>
    static (SceneObject Holder, Label Amount, Button Claim, Button Double, Animator Appear, Animator Pulse) WelcomePanel()
    {
        var canvas = Canvas.Create("Welcome back", OverlayOrder.Prompt + 1);
        var dialog = canvas.Dialog("Welcome back!", height: 640);
        dialog.Backdrop.Color = Theme.Ink.WithAlpha(0.35f);
        dialog.Panel.At(Anchor.Center, 0, 220);
        dialog.Panel.Label("You were missed. Here is something:", 46, Theme.Ink).At(Anchor.Top, 0, -200).Sized(780, 80);
        var amount = dialog.Panel.Heading("", 90, Theme.Orange).At(Anchor.Center, 0, 10).Sized(780, 130);
        var claim = dialog.Panel.Button("Claim", Theme.Green).At(Anchor.Bottom, -200, 90).Sized(320, 130);
        var twice = dialog.Panel.Button("Claim x2", Theme.Violet, Icons.Play).At(Anchor.Bottom, 200, 90).Sized(320, 130);
        var appear = dialog.Panel.Owner.Animate(fade: 0)
            .On("APPEAR", dialog.Panel.Appears(Entrance.Pop))
            .On("DISAPPEAR", dialog.Panel.Disappears(Entrance.Pop));
        // A separate animator on the button itself, so that its looping bump can run independently
        // of the panel's pop.
        var pulse = twice.Owner.Animate(fade: 0)
            .On("ACTIVE", twice.Bumps().Loop())
            .On("DEACTIVE", twice.Bumps());
        // Hidden last, after its contents and animators are in place. The root is what the
        // retention manager receives as its holder.
        dialog.Root.SetActive(false);
        return (dialog.Root, amount, claim, twice, appear, pulse);
    }

    /// <summary>Writes each skill's level, value and next cost on its row.</summary>
    sealed class Board(SkillTree skills, Label[] rows) : Component
    {
        protected override void OnUpdate()
        {
            for (int i = 0; i < rows.Length; i++)
            {
                double cost = skills.GetUpgradeCostForNextLevel(i);
                // A negative cost is read as there being no further level, so the row says "top"
                // in place of a price.
                string next = cost < 0 ? "top" : $"{cost:0}";
                rows[i].Text = $"{skills.GetSkillName(i)} {skills.GetCurrentLevelOfSkill(i)}/{skills.GetMaximumLevelOfSkill(i)}: "
                    + $"{skills.GetCurrentStatOfSkill(i):0.##}, next {next}";
            }
        }
    }

    /// <summary>
    /// Indices follow the catalogue: 1 is Strength and 2 is Stamina. Stamina's three presses take
    /// it from level 0 to its maximum of 3.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> SkillMoments =>
    [
        new(0.3f, "a new player: Speed starts at 1"),
        new(0.9f, "Strength up", Upgrades[1]),
        new(1.5f, "and again", Upgrades[1]),
        new(2.1f, "Stamina up", Upgrades[2]),
        new(2.7f, "Stamina up", Upgrades[2]),
        new(3.3f, "Stamina to the top", Upgrades[2]),
    ];

    public IReadOnlyList<WorkshopMoment> ReturnMoments =>
    [
        new(0.3f, "in the gym"),
        new(0.9f, "away for five minutes, and back", Away),
        new(1.5f, "welcome back"),
        new(2.3f, "claimed twice over", ClaimDouble),
        new(2.9f, "it bursts into coins"),
        new(5.5f, "all paid"),
        new(6.1f, "away again", Away),
        new(6.8f, "welcome back once more"),
    ];
}
