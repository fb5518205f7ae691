/*
 * Tests how an item factory keeps ownership, levels and skills in the preferences and works out
 * values, costs and cooldowns from them. The rule tests make bare items with Item and Factory and
 * call the factory directly, while two tests build the whole tools scene and press its buttons
 * through Tap. Each test opens its own TestWorld first and uses it to move time on. Bad or refused
 * calls are judged by the default they return and by the messages that TakeProblems hands over.
 */
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The item group's ownership, levels, values and costs, and the items' skills with their cooldowns.</summary>
public sealed class ItemTests
{
    [Fact]
    public void ANewPlayerOwnsOnlyTheFirstItemAndTheOthersCannotBeUpgraded()
    {
        using var world = new TestWorld();
        var tools = Factory(Item("Axe", owned: true), Item("Saw"));
        Assert.Equal(1, Preferences.GetInt("PrefKey_Weapon_Axe_IsPurchased"));
        Assert.False(tools.IsItemPurchased(1));
        Assert.Equal(100, tools.GetUpgradeCostForItem(0));
        Assert.Equal(double.PositiveInfinity, tools.GetUpgradeCostForItem(1));
        // Taking the problems also clears them, so the Empty check at the end covers just what
        // happens after this line.
        Assert.Contains(world.TakeProblems(), entry => entry.Text == "Failed To Upgrade : Item (Saw) is not purchased yet");

        tools.PurchaseItem(1);
        // The first upgrade costs 100 for the item at index 0 and 105 for the one at index 1,
        // although both have the same purchase cost, so the place in the group counts.
        Assert.Equal(105, tools.GetUpgradeCostForItem(1), 6);
        Assert.Equal(1, tools.GetSelectedItemIndex());
        tools.UpgradeItem(1);
        // With the default maximum, level 1 is the last. This second upgrade changes nothing and
        // leaves no message, and the next cost turns infinite.
        tools.UpgradeItem(1);
        Assert.Equal(1, tools.GetItemLevel(1));
        Assert.Equal(double.PositiveInfinity, tools.GetUpgradeCostForItem(1));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void ValuesGrowWithTheLevelAndABadLevelOrIndexGetsItsDefault()
    {
        using var world = new TestWorld();
        var item = Item("Axe", owned: true);
        item.maxLevelToUpgrade = 5;
        var tools = Factory(item);
        // Growth is linear: 1 + 4 × 0.05 = 1.2. Compounding would give about 1.2155 and fail at
        // five decimals.
        Assert.Equal(1.2f, tools.GetCurrentStateOfItemAtLevel(0, 4), 5);
        // A maximum of 5 means levels 0 to 4, so level 6 gets the fallback value of 1000 and a
        // message that names the range.
        Assert.Equal(1000, tools.GetCurrentStateOfItemAtLevel(0, 6));
        Assert.Equal(("Item Has No Name", 0f, double.PositiveInfinity), (tools.GetItemName(3), tools.GetItemBaseState(-1), tools.GetPurchaseCostForItem(3)));
        var problems = world.TakeProblems().Select(entry => entry.Text).ToList();
        Assert.Contains("Invalid ItemLevel : 6, Should be between [0,5)", problems);
        Assert.Contains("Invalid ItemIndex : 3, Should be between [0,1)", problems);
    }

    [Fact]
    public void TheStandGoesRoundTheToolsAndSellsThemForHisCoins()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ToolsScene.Build);
        world.Step();
        var meshes = scene.Tools.itemDatas.Select(item => item.itemMesh!).ToArray();
        Assert.Equal([true, false, false], meshes.Select(mesh => mesh.IsActive));
        Assert.Equal("Hammer 0/3, power 1, next 100", scene.Reading.Text);

        Tap(world, scene.Buy);
        Assert.Equal(1, scene.Tools.GetItemLevel(0));
        Assert.Equal(ToolsScene.StartingCoins - 100, scene.Manager.GetInGameCurrency());
        Tap(world, scene.Next);
        Assert.Equal("Wrench: 250 to buy", scene.Reading.Text);
        Tap(world, scene.Buy);
        Tap(world, scene.Next);
        // The axe costs more than is left: nothing changes.
        Tap(world, scene.Buy);
        Assert.False(scene.Tools.IsItemPurchased(2));
        // The hammer's upgrade took 100 and the wrench 250. The refused axe must take nothing, so
        // the total spent stays at 350.
        Assert.Equal(ToolsScene.StartingCoins - 350, scene.Manager.GetInGameCurrency());
        // Next wraps from the third tool to the first, and Previous wraps back again.
        Tap(world, scene.Next);
        Assert.Equal([true, false, false], meshes.Select(mesh => mesh.IsActive));
        Tap(world, scene.Previous);
        // The visible mesh follows the browsing, not the ownership: the axe is on show although it
        // was not bought.
        Assert.Equal([false, false, true], meshes.Select(mesh => mesh.IsActive));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void TheHammersSmashSwingsItAndTheBarShowsTheCooldown()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(ToolsScene.Build);
        world.Step();
        var hammer = scene.Tools.itemDatas[0];
        var head = hammer.itemMesh!.Children[0];
        var still = head.Rotation;
        Tap(world, scene.Use);
        Assert.True(hammer.itemSkills[0].IsRunning);
        world.Run(0.2f);
        Assert.NotEqual(still, head.Rotation);
        // The bar shows the share of the cooldown still to come. It is nearly full after 0.2
        // seconds and must reach exactly 0 once the skill has stopped.
        Assert.InRange(scene.Cooldown.Fill, 0.7f, 0.95f);
        world.Run(1.7f);
        Assert.False(hammer.itemSkills[0].IsRunning);
        Assert.Equal(0, scene.Cooldown.Fill);
    }

    /// <summary>
    /// Each level takes 20 per cent of the full 10 seconds, not of what is left: level 2 gives 10 ×
    /// (1 − 0.4) = 6, where compounding would give 6.4. Level 4 lies outside the four levels 0 to 3
    /// and gets the fallback of 1000.
    /// </summary>
    [Theory]
    [InlineData(0, 10f)]
    [InlineData(1, 8f)]
    [InlineData(2, 6f)]
    [InlineData(3, 4f)]
    [InlineData(4, 1000f)]
    public void CooldownsShortenByLevelDownToTheirFloor(int level, float seconds)
    {
        using var world = new TestWorld();
        var item = Item("Axe", owned: true);
        item.itemSkills = [new() { skillName = "Spin", durationForCooldown = 10, cooldownReductionByUpgrade = 0.2f, maxSkillLevel = 4 }];
        var tools = Factory(item);
        // The level is written straight to the preferences after the factory is added, without
        // unlocking or upgrading, so the cooldown has to be worked out from the stored value.
        Preferences.SetInt("PlayerPref_Weapon_Axe_Spin_SkillLevel", level);
        Assert.Equal(seconds, tools.GetCurrentSkillCooldown(0, 0), 4);
    }

    [Fact]
    public void SkillsUnlockOnlyOnOwnedItemsAndGrowFromTheItemsValue()
    {
        using var world = new TestWorld();
        var owned = Item("Axe", owned: true);
        owned.itemSkills = [new() { skillName = "Spin", maxSkillLevel = 3, baseCostForUnlock = 100 }];
        var other = Item("Saw");
        other.itemSkills = [new() { skillName = "Cut" }];
        var tools = Factory(owned, other);
        tools.UnlockSkill(1, 0);
        Assert.False(tools.IsSkillUnlocked(1, 0));
        Assert.Contains(world.TakeProblems(), entry => entry.Text == "Failed To Unlock Skill : As Item is not purchased yet");

        tools.UnlockSkill(0, 0);
        Assert.Equal(1, Preferences.GetInt("PlayerPref_Weapon_Axe_Spin_IsSkillUnlocked"));
        tools.UpgradeSkill(0, 0);
        tools.UpgradeSkill(0, 0);
        // Three levels are 0, 1 and 2, so the third upgrade has no effect.
        tools.UpgradeSkill(0, 0);
        Assert.Equal(2, tools.GetSkillLevel(0, 0));
        // Skill growth compounds, unlike item growth: 1.1 × 1.1 = 1.21 at level 2, on an item
        // value of 1.
        Assert.Equal(1.21f, tools.GetSkillState(0, 0), 5);
        // The item's level changes the skill's base.
        tools.UpgradeItem(0);
        Assert.Equal(1.05f * 1.21f, tools.GetSkillState(0, 0), 5);

        // With the only level 0, no upgrade happens, yet the next cost is reported.
        tools.PurchaseItem(1);
        tools.UnlockSkill(1, 0);
        tools.UpgradeSkill(1, 0);
        Assert.Equal(0, tools.GetSkillLevel(1, 0));
        Assert.True(double.IsFinite(tools.GetUpgradeCostOfSkill(1, 0)));
        // A bad skill index gets the same fallback name as a bad item index, but its message
        // counts the skills of that item.
        Assert.Equal("Item Has No Name", tools.GetSkillName(0, 4));
        Assert.Contains(world.TakeProblems(), entry => entry.Text == "Invalid SkillIndex : 4, Should be between [0,1)");
    }

    [Fact]
    public void ASkillRunsItsDelayAndCooldownInCyclesAndOnlyOnceAtATime()
    {
        using var world = new TestWorld();
        var item = Item("Axe", owned: true);
        item.itemSkills = [new() { skillName = "Spin", delayOnSkillExection = 0.1f, durationForCooldown = 1 }];
        var tools = Factory(item);
        world.Step();
        // Starting at -1 tells a callback that never ran from one that ran before the first
        // progress report.
        int cycles = 0, executed = -1, cooled = -1, second = 0;
        float progress = 0;
        // The progress callback stores the share and counts the reports, so the other two can note
        // how many came before them: 4 before the skill executes and 31 before its cooldown ends.
        tools.ExecuteSkill(0, 0, () => executed = cycles, () => cooled = cycles, share => (progress, cycles) = (share, cycles + 1));
        // This call comes while the first is still running. Its three callbacks share one counter,
        // which must stay at 0.
        tools.ExecuteSkill(0, 0, () => second++, () => second++, _ => second++);
        world.Run(1.5f);
        Assert.Equal((4, 31), (executed, cooled));
        Assert.True(progress >= 1);
        Assert.Equal(0, second);
        Assert.False(item.itemSkills[0].IsRunning);
    }

    static ItemData Item(string name, bool owned = false) =>
        new() { itemName = name, isUnlockedInitially = owned, baseCostForPurchase = 100 };

    /// <summary>
    /// The group tag becomes part of the preference keys, so changing "Weapon" here breaks the keys
    /// spelled out in the tests.
    /// </summary>
    static ItemFactory Factory(params ItemData[] items) =>
        new SceneObject("Items").Add(new ItemFactory { itemGroupTag = "Weapon", itemDatas = items });

    /// <summary>
    /// Fails at once if the element offers no tap point. The queued tap takes effect only as the
    /// world steps, hence the two steps after it.
    /// </summary>
    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
