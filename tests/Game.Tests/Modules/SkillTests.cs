/*
 * Checks SkillTree's levels, stats and costs, then UserRetensionManager, which turns those costs
 * and the time away into a reward. Levels live in Preferences under the skill's name, so tests set
 * them there after building the tree, and the tree reads them at the next call. Tree, Costing and
 * Retention assemble bare components, and StoreLeaving writes the moment of leaving that the
 * manager compares with the clock. Two tests play the whole skills scene through its buttons
 * instead.
 */
using com.embervale.Math;
using Gigglewick.Content.Workshop;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>The skill tree's levels, values and costs, and the reward for coming back that follows them.</summary>
public sealed class SkillTests
{
    /// <summary>
    /// Reach asks to start at 4 but its top is 2, so it starts at 2 and an upgrade leaves it there.
    /// Resetting stores level 0, not the initial 2, and degrading from 0 stays at 0.
    /// </summary>
    [Fact]
    public void ANewPlayerStartsAtTheInitialLevelAndNoHigherThanTheTop()
    {
        using var world = new TestWorld();
        var tree = Tree(new("Speed", 2, 5, 1, 0.1f, false, 100, 0.5f), new("Reach", 4, 2, 1, 0.1f, false, 100, 0.5f));
        Assert.Equal((2, 2), (tree.GetCurrentLevelOfSkill(0), tree.GetCurrentLevelOfSkill("Reach")));
        tree.UpgradeSkill("Reach");
        Assert.Equal(2, tree.GetCurrentLevelOfSkill("Reach"));

        tree.ResetSkill("Speed");
        Assert.Equal(0, Preferences.GetInt("Speed"));
        tree.DegradeSkill(0);
        Assert.Equal(0, tree.GetCurrentLevelOfSkill(0));
    }

    /// <summary>
    /// Each level adds the sum so far times 1.5 × level: 100 + 100 × 1.5 = 250, then 250 + 250 × 3
    /// = 1000, then 1000 + 1000 × 4.5 = 5500.
    /// </summary>
    [Theory]
    [InlineData(0, 100d)]
    [InlineData(1, 250d)]
    [InlineData(2, 1000d)]
    [InlineData(3, 5500d)]
    public void CostsGrowBySharesOfTheSumSoFar(int level, double cost)
    {
        using var world = new TestWorld();
        var tree = Tree(new Skill("Speed", 0, 4, 1, 0.1f, false, 100, 0.5f));
        Preferences.SetInt("Speed", level);
        Assert.Equal(cost, tree.GetUpgradeCostForNextLevel("Speed"));
    }

    [Fact]
    public void ValuesCostsAndSentinelsAtTheEdges()
    {
        using var world = new TestWorld();
        var tree = Tree(new("Grip", 1, 4, 10, 0.1f, true, 100, 0.5f), new("Jump", 0, 4, 2, 0.5f, false, 50, 1));
        Preferences.SetInt("Grip", 3);
        // Three of four levels give 0.75, and the compounding stat is 10 × 1.1³ = 13.31.
        Assert.Equal(0.75f, tree.GetUpgradeProgression(0));
        Assert.Equal(13.31f, tree.GetCurrentStatOfSkill("Grip"), 4);
        // Compounding costs: the base, then the base's share of the way up, raised by the factor.
        Assert.Equal(100 + Math.Pow(25, 0.5) + Math.Pow(50, 1), tree.GetUpgradeCostForNextLevel(0), 9);
        // A compounding skill costs 0 at level 0; the base enters the sum only from higher levels.
        Preferences.SetInt("Grip", 0);
        Assert.Equal(0, tree.GetUpgradeCostForNextLevel(0));

        // Jump is at its top. Asking for the stat of level 4 by number gives -1, yet the current
        // stat still resolves, growing by shares of the base: 2 + 4 × 0.5 × 2 = 6. No next level
        // exists, so its cost is -1.
        Preferences.SetInt("Jump", 4);
        Assert.Equal(-1, tree.GetStatOfLevelAtSkill(1, 4));
        Assert.Equal(6, tree.GetCurrentStatOfSkill(1));
        Assert.Equal(-1, tree.GetUpgradeCostForNextLevel(1));

        // Callers must know which sentinel they get: an unknown index costs 0, while an unknown
        // name costs -1.
        Assert.Equal(("Invalid SkillIndex", -1, 0d, -1d), (tree.GetSkillName(5), tree.GetCurrentLevelOfSkill(5), tree.GetUpgradeCostForNextLevel(5),
            tree.GetUpgradeCostForNextLevel("Nothing")));
        Assert.False(tree.IsIncreaseByPercentage("Nothing"));
        tree.UpgradeSkill(7);
        Assert.Equal(2, tree.GetTotalNumberOfSkill());
    }

    [Fact]
    public void TheBoardUpgradesSkillsAndStopsAtTheTop()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(SkillsScene.Build);
        world.Step();
        Assert.Equal("Speed 1/5: 1.2, next 1000", scene.Rows[0].Text);
        // A fourth tap goes past the top of 3, so at least one tap meets a skill that can rise no
        // further.
        for (int tap = 0; tap < 4; tap++) Tap(world, scene.Upgrades[2]);
        Assert.Equal(3, scene.Skills.GetCurrentLevelOfSkill("Stamina"));
        Assert.Equal("Stamina 3/3: 87.5, next top", scene.Rows[2].Text);
    }

    /// <summary>
    /// Minutes are divided by the maximum delay of 10 and capped at 1: 3 gives 0.3 and 12 gives 1.
    /// An hour and 3 minutes also gives 0.3, because the hours are left out.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0.3f)]
    [InlineData(3, 1, 0.3f)]
    [InlineData(12, 0, 1f)]
    [InlineData(0, 0, 0f)]
    public void OnlyTheMinutesOfTheTimeAwayCount(int minutes, int hours, float fraction)
    {
        using var world = new TestWorld();
        var retention = Retention(Tree([]), threshold: 2);
        StoreLeaving(TimeSpan.FromMinutes(minutes) + TimeSpan.FromHours(hours));
        Assert.Equal(fraction, retention.GetAbsenceFraction(), 5);
    }

    /// <summary>
    /// Half the absence pays half, 592 against 296. A cost of 4e9 pays the same as an infinite one,
    /// which shows that costs meet a cap before they are weighed.
    /// </summary>
    public static TheoryData<double, double, int, float, long> Amounts => new()
    {
        // Next costs of skills 0 and 1, the level of skill 3 out of 10, the absence, and what it pays.
        { 1000, 600, 2, 1, 592 },
        { 1000, 600, 8, 1, 790 },
        { 1000, 600, 2, 0.5f, 296 },
        { 0, 10_000, 2, 1, 750 },
        { double.PositiveInfinity, double.PositiveInfinity, 10, 1, 75_000_000 },
        { 4e9, 4e9, 10, 1, 75_000_000 },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void TheRewardFollowsTheCostsAndStaysWithinItsBounds(double cost0, double cost1, int luck, float absence, long amount)
    {
        using var world = new TestWorld();
        var tree = Tree(Costing("A", cost0), Costing("B", cost1), new("C", 0, 1, 1, 0, false, 1, 0), new("Luck", 0, 10, 1, 0, false, 1, 0));
        Preferences.SetInt("Luck", luck);
        var retention = Retention(tree, threshold: 2);
        Assert.Equal(amount, retention.GetRewardAmount(absence, 0.1f));
    }

    /// <summary>
    /// Both trees lack a skill at index 3, so the first cost is the one difference between them.
    /// The lower bound of 1 catches an infinite cost that turns negative when it becomes a whole
    /// number.
    /// </summary>
    [Fact]
    public void ACostThatCannotBePaidCountsAsTheMostAndNeverTurnsTheRewardNegative()
    {
        using var world = new TestWorld();
        var unpayable = Retention(Tree(Costing("A", double.PositiveInfinity), Costing("B", 600)), threshold: 2);
        long amount = unpayable.GetRewardAmount(1, 0.1f);
        var most = Retention(Tree(Costing("A", UserRetensionManager.MostReward), Costing("B", 600)), threshold: 2);
        Assert.Equal(most.GetRewardAmount(1, 0.1f), amount);
        Assert.InRange(amount, 1, UserRetensionManager.MostReward);
    }

    [Fact]
    public void ComingBackAfterFiveMinutesOffersTheRewardAndTheDoubleClaimPaysTwiceOnce()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(SkillsScene.Build);
        world.Run(0.5f);
        // No moment of leaving is stored yet: nothing is offered at the start.
        Assert.False(scene.Welcome.IsActive);
        Tap(world, scene.Away);
        world.Run(0.5f);
        Assert.True(scene.Welcome.IsActive);
        Assert.True(scene.Retention.m_IsPanelShowing);
        // Takes the first word of the label and drops anything after a decimal point, leaving the
        // whole amount on offer.
        long offered = long.Parse(scene.Amount.Text.Trim().Split(' ')[0].Split('.')[0]);

        Tap(world, scene.ClaimDouble);
        // A second tap while the panel goes away pays nothing more.
        scene.Claim.Click();
        scene.ClaimDouble.Click();
        world.RunUntil(() => !scene.Welcome.IsActive, limit: 3);
        // The balance is read only after five more seconds, so a late payment from the extra
        // clicks would show up in it.
        world.Run(5);
        Assert.Equal(2 * offered, scene.Manager.GetInGameCurrency(), 6);
        Assert.False(scene.Retention.m_IsPanelShowing);
        Assert.Equal(0, Preferences.GetInt(UserRetensionManager.IS_USER_ALLOWED_TO_BE_REWARDED));

        // Focus that comes back during play offers nothing.
        scene.Retention.SetUserStateAsInGame();
        Tap(world, scene.Away);
        world.Run(0.6f);
        Assert.False(scene.Welcome.IsActive);
    }

    /// <summary>
    /// The compounding flag is false because a compounding skill would cost 0 at level 0 instead of
    /// the base.
    /// </summary>
    static Skill Costing(string name, double cost) =>
        // A cost at level 0 is the base; infinity stands for one that no balance can pay.
        new(name, 0, 5, 1, 0, false, cost, 0);

    /// <summary>
    /// Stores the date down to the minute; seconds are dropped. The time comes from the same
    /// calendar clock for every part, so an absence that crosses midnight or a month's end still
    /// gives a consistent date.
    /// </summary>
    static void StoreLeaving(TimeSpan ago)
    {
        var then = Time.Calendar.GetLocalNow().DateTime - ago;
        Preferences.SetInt(UserRetensionManager.YEAR, then.Year);
        Preferences.SetInt(UserRetensionManager.MONTH, then.Month);
        Preferences.SetInt(UserRetensionManager.DAY, then.Day);
        Preferences.SetInt(UserRetensionManager.HOUR, then.Hour);
        Preferences.SetInt(UserRetensionManager.MINUTE, then.Minute);
    }

    static SkillTree Tree(params Skill[] skills) => new SceneObject("Skills").Add(new SkillTree { skill = skills });

    /// <summary>
    /// MathFunction joins the scene before the manager does. The maximum delay of 10 makes ten
    /// minutes a full absence.
    /// </summary>
    static UserRetensionManager Retention(SkillTree tree, float threshold)
    {
        new SceneObject("Maths").Add<MathFunction>();
        return new SceneObject("Return").Add(new UserRetensionManager
        {
            playerSkillTree = tree,
            rewardThreshold = threshold,
            maximumDelayCounter = 10,
        });
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
