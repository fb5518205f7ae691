/*
 * Builds the scene in one pass and returns handles to its parts, so a scripted run can tap the
 * same buttons a player would. State lives in two components: the item factory holds which tool is
 * selected, owned and at what level, and the game manager holds the coins. Button handlers only
 * change those two; a board component on the panel reads them back each frame and rewrites the
 * texts, so no handler refreshes the screen. The cooldown bar is the exception, driven by
 * callbacks passed along with the skill.
 */
using Gigglewick.Content.Levels;
using Gigglewick.Game.Modules;

namespace Gigglewick.Content.Workshop;

/// <summary>
/// A tool stand in the garage, which is an item group: the hammer is the victim's from the start, the wrench and the axe are for
/// sale out of his coins. The arrows go through the tools, the buy button buys or upgrades the one on the stand, whose glow grows with
/// its level, and each tool has a skill that swings it and then cools down.
/// </summary>
public sealed record ToolsScene(ItemFactory Tools, GameManager Manager, Label Reading, Image Cooldown, Button Previous, Button Next,
    Button Buy, Button Use)
{
    public const int StartingCoins = 600;
    public const string Group = "Tools";

    public static ToolsScene Build()
    {
        var stage = Workshop.Room("Garage inside");
        var hud = Canvas.Create("Coins HUD", OverlayOrder.Prompt);
        var pill = hud.Pill("0", Icons.Coin).At(Anchor.Top, 0, -140).Sized(330, 100);
        var manager = new SceneObject("Game manager").Add(new GameManager
        {
            coinText = pill.Caption(),
            initialFinanceBoost = true,
            initialBoostAmount = StartingCoins,
        });

        var stand = stage.Set.AddChild("Stand").At(0.55f, 0, Scenery.Lane - 0.3f);
        stand.AddChild("Plinth").Box(Palette.Charcoal, 0.5f, 0.9f, 0.4f, 0.03f).At(0, 0.45f, 0);
        // Builds one tool under its own mount. The mount is what the factory gets as the item's
        // mesh and carries the animator, while the swing turns only the prop inside it.
        ItemData Tool(Prop prop, string name, string skill, bool owned, double price)
        {
            var mount = stand.AddChild(name).At(0, 1.25f, 0);
            prop.Owner.SetParent(mount, keepWorldPose: false);
            prop.Owner.LocalPosition = Vector3.Zero;
            prop.Owner.LocalScale = new(1.4f);
            var glow = Effects.Sparkles(mount, Palette.Yellow).Flaring(6);
            // The two turns, -300 and +300 degrees, cancel out, so the tool ends as it began.
            // Together they take 0.65 s, well within the 1.5 s cooldown.
            var swing = prop.Owner.Spins(new(0, 0, -300), 0.35f, Ease.OutBack).Then(prop.Owner.Spins(new(0, 0, 300), 0.3f));
            // The skill's name is both the animator's trigger and the skill's transition key. The
            // two must stay equal, or using the skill would not start the swing.
            return new()
            {
                itemName = name,
                isUnlockedInitially = owned,
                itemMesh = mount,
                itemAnimator = mount.Animate(fade: 0).On(skill, swing),
                maxLevelToUpgrade = 3,
                stateIncreaseFactor = 0.25f,
                baseCostForPurchase = price,
                costIncreaseFactor = 0.5f,
                itemGlaceOnDefault = [glow],
                itemSkills = [new() { isUnlockedInitially = true, skillName = skill, nameOfTransitionKeyForAnimation = skill, delayOnSkillExection = 0.3f, durationForCooldown = 1.5f }],
            };
        }
        // The order here is the order of the indices that the arrows step through, and the
        // scripted moments below count on it.
        var tools = stand.Add(new ItemFactory
        {
            itemGroupTag = Group,
            itemDatas =
            [
                Tool(Props.Hammer(null), "Hammer", "Smash", owned: true, 100),
                Tool(Props.Wrench(null), "Wrench", "Twist", owned: false, 250),
                Tool(Props.Axe(null), "Axe", "Chop", owned: false, 400),
            ],
        });

        var panel = Workshop.Panel("Tools", height: 470);
        var reading = panel.Label("", 48, Theme.Ink).At(Anchor.Top, 0, -110).Sized(880, 80);
        var cooldown = panel.ProgressBar(out var track, Theme.Orange);
        track.At(Anchor.Top, 0, -195).Sized(700, 50);
        panel.Owner.Add(new Board(tools, manager, reading));
        Button Control(string text, float x, Color color, Action onClick) =>
            panel.Button(text, color, onClick: onClick).At(Anchor.Bottom, x, 90).Sized(190, 130);
        var previous = Control("<", -330, Theme.Violet, tools.GoToPreviousItem);
        var next = Control(">", -115, Theme.Violet, tools.GoToNextItem);
        var buy = Control("Buy", 110, Theme.Green, () =>
        {
            int selected = tools.GetSelectedItemIndex();
            bool owned = tools.IsItemPurchased(selected);
            // Ownership and price are read before anything changes, so the charge is for the step
            // about to be made and not the one after it.
            double price = owned ? tools.GetUpgradeCostForItem(selected) : tools.GetPurchaseCostForItem(selected);
            // Exactly enough coins will do: 400 buys the axe. An infinite cost also stops here,
            // before any coins are taken.
            if (price > manager.GetInGameCurrency()) return;
            manager.UpdateInGameCurrency(-price);
            if (owned) tools.UpgradeItem(selected);
            else tools.PurchaseItem(selected);
        });
        // Only ownership and the skill's unlocking are checked here; a press during the cooldown
        // is still passed on to the factory. The bar shows the reverse of the share it is handed,
        // so 0.25 fills it to 0.75.
        var use = Control("Use", 330, Theme.Orange, () =>
        {
            if (tools.IsSelectedItemPurchased() && tools.IsSkillUnlockedForSelectedItem(0))
                tools.ExecuteSkillForSelectedItem(0, null, () => cooldown.Fill = 0, share => cooldown.Fill = 1 - share);
        });
        tools.EnableCurrentItem();
        return new(tools, manager, reading, cooldown, previous, next, buy, use);
    }

    /// <summary>Reads out his coins, and the tool on the stand: owned or its price, its level and power, and its next cost.</summary>
    sealed class Board(ItemFactory tools, GameManager manager, Label reading) : Component
    {
        protected override void OnUpdate()
        {
            manager.coinText?.Text = $"{manager.GetInGameCurrency():0}";
            int i = tools.GetSelectedItemIndex();
            string name = tools.GetItemName(i);
            if (!tools.IsItemPurchased(i))
            {
                reading.Text = $"{name}: {tools.GetPurchaseCostForItem(i):0} to buy";
                return;
            }
            double next = tools.GetUpgradeCostForItem(i);
            // A cost that is not finite means there is no further level to buy, so words stand in
            // for the number.
            string upgrade = double.IsFinite(next) ? $"next {next:0}" : "top level";
            reading.Text = $"{name} {tools.GetItemLevel(i)}/{tools.GetItemMaxLevel(i)}, power {tools.GetCurrentStateOfItem(i):0.##}, {upgrade}";
        }
    }

    /// <summary>
    /// From 600 coins the wrench's 250 leaves at most 350, and the hammer's upgrade has already
    /// taken some, so the axe at 400 is out of reach. Changing a price or the starting coins can
    /// break these captions.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> ItemMoments =>
    [
        new(0.3f, "his hammer"),
        new(0.9f, "upgraded: it glows", Buy),
        new(1.5f, "the wrench, for sale", Next),
        new(2.1f, "bought", Buy),
        new(2.7f, "the axe: too dear now", Next),
        new(3.3f, "round to the hammer", Next),
    ];

    /// <summary>
    /// Taps land 0.25 s before their moments: at 0.45, 1.35 and 2.75 s. Even if the 0.3 s delay
    /// comes before the 1.5 s cooldown, that is over by 2.25 s, so the second tap falls inside it
    /// and the third after it.
    /// </summary>
    public IReadOnlyList<WorkshopMoment> SkillMoments =>
    [
        new(0.3f, "the hammer's smash"),
        new(0.7f, "swung", Use),
        new(1.2f, "cooling down"),
        new(1.6f, "used again while cooling: nothing", Use),
        new(2.4f, "cooled"),
        new(3.0f, "and again", Use),
    ];
}
