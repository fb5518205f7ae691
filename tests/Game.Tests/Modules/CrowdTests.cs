/*
 * Tests the crowd from both ends: CrowdController decides which group and how many fans are shown,
 * their mood and the coins for a hit, and each CrowdBehaviour turns one fan from an animated
 * figure into a limp one and back. ActivateCrowd or PreProcess makes a fan ready, EnableRagdoll
 * frees his bones, and ApplyForceOnImpact throws him and uses up his readiness. Tests of the ball
 * use the built scene, while those of numbers and choices use the plain crowd made by Fixture. The
 * level counter and the chosen group are kept in preferences.
 */
using System.Globalization;
using Gigglewick.Content.Workshop;
using LevelCounter = com.embervale.Gameplay.LevelManager;

namespace Gigglewick.Game.Tests.Modules;

/// <summary>Which fans of a crowd turn up, their moods, and the ball that throws them limp and pays for each.</summary>
public sealed class CrowdTests
{
    [Fact]
    public void ABowledBallThrowsEveryFanInItsWayOncePaysForEachAndSlowsTheGame()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CrowdScene.Build);
        world.Step();
        var shown = Group(scene, 0).Where(fan => fan.Owner.IsActive).ToList();
        // A fan is hit when his centre lies closer to the middle of the lane than the two radii
        // together. The two checks that follow make sure that some fans are in the way and some
        // are not, or half of the test would prove nothing.
        var inTheWay = shown.Where(fan => MathF.Abs(fan.Owner.Position.Z - CrowdScene.LaneMiddle) < CrowdScene.BallRadius + CrowdScene.FanRadius).ToList();
        Assert.NotEmpty(inTheWay);
        Assert.NotEqual(shown.Count, inTheWay.Count);
        // The places are taken before the throw, because the later check measures how far each fan
        // has moved from them.
        var hips = inTheWay.ToDictionary(fan => fan, HipsOf);

        Tap(world, scene.Bowl);
        // The slow motion comes and goes while the ball rolls, so the lowest scale of all frames
        // is kept instead of one reading at the end.
        float slowest = Time.Scale;
        while (scene.Ball.IsActive)
        {
            world.Step();
            slowest = MathF.Min(slowest, Time.Scale);
        }
        Assert.Equal(0.1f, slowest, 0.01f);
        // A fan can be hit only while he is ready. Those struck must have lost that, and those
        // beside the lane must have kept it.
        Assert.All(shown, fan => Assert.Equal(!inTheWay.Contains(fan), fan.IsAbleToReceiveImpact));
        // A limp fan is held by nothing: his bones move freely, the animator no longer poses them,
        // and his main body stops colliding so that it cannot push against his own parts.
        Assert.All(inTheWay, fan =>
        {
            Assert.All(fan.rigidbodyReferenceOfBones, bone => Assert.False(bone.IsKinematic));
            Assert.False(fan.crowdAnimatorReference!.Enabled);
            Assert.False(fan.rigidbodyReference.IsKinematic || fan.rigidbodyReference.DetectCollisions);
            Assert.True(Vector3.Distance(hips[fan], HipsOf(fan)) > 0.3f, $"{fan.Owner.Path} was hardly moved.");
        });
        Assert.All(shown.Except(inTheWay), fan => Assert.All(fan.rigidbodyReferenceOfBones, bone => Assert.True(bone.IsKinematic)));

        // The game speeds up after the slow motion, and then comes back to its own pace.
        world.RunUntil(() => Time.Scale > 1.5f, limit: 4);
        world.RunUntil(() => Time.Scale == 1, limit: 4);
        // The coins take time to reach the balance, so it is read two seconds later.
        world.Run(2);
        double paid = inTheWay.Count * CrowdScene.CoinsForAHit;
        Assert.Equal(paid, GameManager.Instance.GetInGameCurrency(), 6);

        // The fallen notice nothing more, and a second ball pays nothing. One who is only stood up again cannot take a hit either.
        inTheWay[0].DisableRagdoll();
        Tap(world, scene.Bowl);
        world.RunUntil(() => !scene.Ball.IsActive, limit: 4);
        world.Run(2);
        Assert.Equal(paid, GameManager.Instance.GetInGameCurrency(), 6);
        // The fan who was stood up has his bones held again, and the second ball must not set them
        // loose, since he was never made ready.
        Assert.All(inTheWay[0].rigidbodyReferenceOfBones, bone => Assert.True(bone.IsKinematic));
        Assert.Empty(world.TakeProblems());
    }

    /// <summary>
    /// Standing up takes PreProcess, which restores readiness, pose and bodies together. The test
    /// compares each part with where it was before the throw.
    /// </summary>
    [Fact]
    public void AFanHitTwiceQuicklyIsThrownAndPaidForOnceAndShownAgainStandsWhereHeWasStaged()
    {
        using var world = new TestWorld();
        var scene = SceneObject.Build(CrowdScene.Build);
        world.Step();
        var fan = Group(scene, 0).First(fan => fan.Owner.IsActive);
        var head = HeadOf(fan);
        var staged = fan.rigidbodyReferenceOfBones.Select(bone => bone.Owner.Position).ToList();
        fan.EnableRagdoll();
        // A strength of 0 stands for the fan's own. The direction is level, so its upward part is
        // raised to 0.25, which gives (1, 0.25, 0) times the throw.
        fan.ApplyForceOnImpact(Vector3.Right, 0);
        var thrown = fan.rigidbodyReferenceOfBones.Select(bone => bone.Velocity).ToList();
        Assert.All(thrown, velocity => Near.Equal(new Vector3(1, 0.25f, 0) * CrowdScene.Throw, velocity));
        // The second hit comes from the other side and with another strength, so any effect at all
        // would change the velocities recorded above.
        fan.ApplyForceOnImpact(Vector3.Left, 10);
        Assert.Equal(thrown, fan.rigidbodyReferenceOfBones.Select(bone => bone.Velocity));
        world.Run(6);
        Assert.Equal(CrowdScene.CoinsForAHit, GameManager.Instance.GetInGameCurrency(), 6);
        Assert.True(Vector3.Distance(head, HeadOf(fan)) > 0.5f);

        // No new crowd is activated here; PreProcess alone has to undo the throw. Two frames then
        // let the animator lay out the body before the positions are compared.
        fan.PreProcess(scene.Crowd.numberOfIdleAnimation);
        world.Step(2);
        Assert.True(fan.IsAbleToReceiveImpact);
        Assert.All(fan.rigidbodyReferenceOfBones, bone => Assert.True(bone.IsKinematic));
        Assert.True(fan.crowdAnimatorReference!.Enabled);
        Assert.True(fan.rigidbodyReference.IsKinematic && fan.rigidbodyReference.DetectCollisions);
        // Every part, the legs too, which are laid out only when his pose changes.
        Assert.All(fan.rigidbodyReferenceOfBones.Zip(staged), pair => Near.Equal(pair.Second, pair.First.Owner.Position, 0.05f));
    }

    /// <summary>
    /// The rows cover the three ways a direction is handled. Pointing down, y is raised to 0.25, so
    /// strength 5 gives 1.25 upwards. With y at 0.8 it is kept, and the fan's own 3 gives (1.8,
    /// 2.4, 0). With no direction a random one is chosen, so only its limits can be checked.
    /// </summary>
    public static TheoryData<float, float, float, bool> Hits => new()
    {
        // The direction's x and y, and the strength that goes with it: 0 for the fan's own.
        { 0, -1, 5, false },
        { 0.6f, 0.8f, 0, false },
        { 0, 0, 4, true },
    };

    [Theory]
    [MemberData(nameof(Hits))]
    public void AHitAlwaysThrowsUpwardsAndSpinsEveryBoneThreeTimesAsHard(float x, float y, float strength, bool random)
    {
        using var world = new TestWorld();
        var (crowd, _) = Fixture(groups: 1, members: 1, counter: null);
        var fan = crowd.crowdGroups[0].enlistedCrowdForThisGroup[0];
        // Activating the crowd makes the fan ready; without it the hit would be ignored.
        crowd.ActivateCrowd(CrowdMode.Idle);
        fan.EnableRagdoll();
        fan.ApplyForceOnImpact(new(x, y, 0), strength);

        float used = strength == 0 ? fan.reactionForceOnImpact : strength;
        var bone = fan.rigidbodyReferenceOfBones[0];
        Assert.True(bone.Velocity.Y >= 0.25f * used - 0.0001f, $"It was thrown at {bone.Velocity}.");
        Near.Equal(bone.Velocity * 3, bone.AngularVelocity);
        if (random) Assert.InRange(bone.Velocity.WithY(0).Length(), 0, used);
        else Near.Equal(new Vector3(x, MathF.Max(y, 0.25f), 0) * used, bone.Velocity);
        Assert.False(fan.IsAbleToReceiveImpact);
    }

    /// <summary>
    /// The expected share is 0.5 + 0.5 * level / 10, so level 9 gives 0.95, and a level below zero
    /// counts as 0. Who turns up is drawn at random, so the test takes the average of many
    /// showings.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(9, 0.95f)]
    [InlineData(-3, 0.5f)]
    public void TheFurtherTheLevelCounterTheFullerTheCrowd(int level, float share)
    {
        using var world = new TestWorld();
        // Forty fans stay below the limit of fifty, which would otherwise lower the share being
        // measured.
        var (crowd, counter) = Fixture(groups: 2, members: 40, counter: 10);
        Preferences.SetInt(counter!.PP_LEVEL_TRACKER, level);
        int shown = 0;
        // Thirty draws of 40 fans make 1200 chances, enough for the average to be held to within
        // 0.04.
        const int Draws = 30;
        for (int i = 0; i < Draws; i++)
        {
            crowd.ActivateCrowd(CrowdMode.Idle);
            shown += crowd.crowdGroups[0].enlistedCrowdForThisGroup.Count(fan => fan.Owner.IsActive);
            Assert.All(crowd.crowdGroups[1].enlistedCrowdForThisGroup, fan => Assert.False(fan.Owner.IsActive));
        }
        Assert.Equal(share, (float)shown / (Draws * 40), 0.04f);
    }

    /// <summary>
    /// Fans are taken in order until fifty are shown. At a share of 0.95 the fiftieth is expected
    /// near the 53rd place, so an index between 49 and 70 shows that the places are filled from the
    /// front and not spread over all 120.
    /// </summary>
    [Fact]
    public void NoMoreThanFiftyTurnUpWithALevelCounterAndEveryoneWithout()
    {
        using var world = new TestWorld();
        var (crowd, counter) = Fixture(groups: 1, members: 120, counter: 10);
        Preferences.SetInt(counter!.PP_LEVEL_TRACKER, 9);
        crowd.ActivateCrowd(CrowdMode.Idle);
        var fans = crowd.crowdGroups[0].enlistedCrowdForThisGroup;
        Assert.Equal(CrowdController.MostShown, fans.Count(fan => fan.Owner.IsActive));
        int fiftieth = Array.FindLastIndex(fans, fan => fan.Owner.IsActive);
        Assert.InRange(fiftieth, 49, 70);
        Assert.All(fans.Skip(fiftieth + 1), fan => Assert.False(fan.IsAbleToReceiveImpact));

        // Without a counter neither the share nor the limit applies, so all 120 are shown.
        crowd.levelManagerReference = null;
        crowd.ActivateCrowd(CrowdMode.Idle);
        Assert.All(fans, fan => Assert.True(fan.Owner.IsActive && fan.IsAbleToReceiveImpact));
    }

    /// <summary>
    /// Stepping wraps round at both ends: from 2 the next is 0, and from 0 the previous is 2. A
    /// number given directly does not wrap; outside the range it is logged and the old index stays.
    /// </summary>
    [Theory]
    [InlineData(2, "next", 0, null)]
    [InlineData(0, "next", 1, null)]
    [InlineData(0, "previous", 2, null)]
    [InlineData(1, "previous", 0, null)]
    [InlineData(1, "2", 2, null)]
    [InlineData(1, "3", 1, "Invalid CrowdIndex : 3, Must be within [0,3)")]
    [InlineData(1, "-1", 1, "Invalid CrowdIndex : -1, Must be within [0,3)")]
    public void TheGroupIndexStaysWithinTheGroupsAndWaitsForTheNextShowing(int start, string step, int stored, string? error)
    {
        using var world = new TestWorld();
        var (crowd, _) = Fixture(groups: 3, members: 2, counter: null);
        crowd.SwitchToCrowdIndex(start);
        crowd.ActivateCrowd(CrowdMode.Idle);
        if (step == "next") crowd.GoToNextCrowdIndex();
        else if (step == "previous") crowd.GoToPreviousCrowdIndex();
        else crowd.SwitchToCrowdIndex(int.Parse(step, CultureInfo.InvariantCulture));

        Assert.Equal(stored, crowd.GetCurrentCrowdGroupIndex());
        Assert.Equal(stored, Preferences.GetInt(crowd.CROWD_GROUP_INDEX));
        Assert.Equal(error is null ? [] : [error], world.TakeProblems().Select(problem => problem.Text));
        // The choice is stored at once, but the group on show changes only with the next
        // ActivateCrowd.
        Assert.True(crowd.crowdGroups[start].enlistedCrowdForThisGroup.All(fan => fan.Owner.IsActive));
        crowd.ActivateCrowd(CrowdMode.Idle);
        Assert.All(crowd.crowdGroups.Index(), group =>
            Assert.All(group.Item.enlistedCrowdForThisGroup, fan => Assert.Equal(group.Index == stored, fan.Owner.IsActive)));
    }

    [Theory]
    [InlineData(CrowdMode.Idle, "IDLE", "")]
    [InlineData(CrowdMode.Cheer, "IDLE CHEER", "SAD")]
    [InlineData(CrowdMode.Sad, "IDLE SAD", "CHEER")]
    [InlineData(CrowdMode.Random, "IDLE", "CHEER SAD")]
    public void EveryThreeOrFourSecondsTheGroupPlaysVariantsOfItsMood(CrowdMode mode, string played, string never)
    {
        using var world = new TestWorld();
        var (crowd, _) = Fixture(groups: 2, members: 6, counter: null);
        // The crowd is activated before the listener is added, so triggers sent by the activation
        // itself are not counted. PostProcess then hides one fan, who must still be heard.
        crowd.ActivateCrowd(CrowdMode.Idle);
        crowd.crowdGroups[0].enlistedCrowdForThisGroup[0].PostProcess();
        List<(float Time, string Path, string Name)> triggers = [];
        Animator.Sent += message =>
        {
            if (message.Kind == ParameterKind.Trigger) triggers.Add((Time.Now, message.Path, message.Name));
        };
        crowd.SwitchCrowdMode(mode);
        world.Run(40);

        // All triggers of one tick share a time, so the distinct times are the ticks. The gaps are
        // rounded to whole seconds, and both 3 and 4 have to turn up within the 40 s.
        var ticks = triggers.Select(trigger => trigger.Time).Distinct().ToList();
        var gaps = ticks.Zip(ticks.Skip(1), (a, b) => MathF.Round(b - a)).Distinct().Order();
        Assert.Equal([3f, 4f], gaps);
        // The hidden fan too, and never the other group.
        Assert.All(triggers, trigger => Assert.Contains("Group 0", trigger.Path));
        // In a set mood each of the six fans sends one trigger a tick, so the total is exact. In
        // random mode the number per tick is not fixed, so it is only checked that all six were
        // heard at some time.
        Assert.Equal(mode == CrowdMode.Random ? 6 : 6 * ticks.Count,
            mode == CrowdMode.Random ? triggers.Select(trigger => trigger.Path).Distinct().Count() : triggers.Count);
        var prefixes = triggers.Select(trigger => trigger.Name.TrimEnd('0', '1', '2')).Distinct().Order();
        Assert.Equal(played.Split(' ').Order(), prefixes);
        // Empty entries are removed because the idle row names no forbidden mood. An empty string
        // would match the start of any name and fail that row.
        Assert.DoesNotContain(triggers, trigger => never.Split(' ', StringSplitOptions.RemoveEmptyEntries).Any(trigger.Name.StartsWith));
        // The number at the end of a name may reach the configured count itself: up to 2 for idle,
        // where the count is 2, and up to 1 for the others.
        Assert.All(triggers, trigger => Assert.InRange(trigger.Name[^1], '0', trigger.Name.StartsWith("IDLE") ? '2' : '1'));
    }

    /// <summary>
    /// The pay is 1 + curve * (coins - 1) without its fraction: 0.5 with 4 coins gives 2.5 and pays
    /// 2. A curve of 0 still pays the one coin, and a curve of 2 can pay more than the set number.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 3)]
    [InlineData(0.5f, 4, 2)]
    [InlineData(0f, 10, 1)]
    [InlineData(2f, 2, 3)]
    public void AHitPaysOneCoinAndTheCurvesShareOfTheRest(float curve, int coins, int expected)
    {
        using var world = new TestWorld();
        // There is no level counter, and the expected values match the far end of the curve, so
        // progress counts as complete.
        var (crowd, _) = Fixture(groups: 1, members: 1, counter: null);
        (crowd.coinAwardBasedOnLevelProgression, crowd.numberOfCoinToBeAwarded) = (Curve.Linear((0, 0), (1, curve)), coins);
        Assert.Equal(expected, crowd.GetNumberOfCoinToBeRewardedForHittingCrowd());
    }

    static CrowdBehaviour[] Group(CrowdScene scene, int index) => scene.Crowd.crowdGroups[index].enlistedCrowdForThisGroup;

    /// <summary>
    /// The order of the bones is fixed by the scene: the hips come first and the head third. The
    /// plain fans of Fixture have a single bone, so HeadOf cannot be used on them.
    /// </summary>
    static Vector3 HipsOf(CrowdBehaviour fan) => fan.rigidbodyReferenceOfBones[0].Owner.Position;

    static Vector3 HeadOf(CrowdBehaviour fan) => fan.rigidbodyReferenceOfBones[2].Owner.Position;

    /// <summary>A crowd of plain fans: a held main body, one bone and an animator that knows two idle variants.</summary>
    static (CrowdController, LevelCounter?) Fixture(int groups, int members, int? counter)
    {
        // Only a test that passes a number gets a level counter. With null the controller has none
        // and shows the whole group.
        var levels = counter is { } count ? new SceneObject("Level counter").Add(new LevelCounter { maxLevel = count }) : null;
        var crowd = new SceneObject("Crowd").Add(new CrowdController
        {
            levelManagerReference = levels,
            numberOfIdleAnimation = 2,
            numberOfCheeringAnimation = 1,
            numberOfSadAnimation = 1,
            crowdGroups = [.. Enumerable.Range(0, groups).Select(group =>
            {
                var parent = new SceneObject($"Group {group}");
                return new CrowdGroup(parent, [.. Enumerable.Range(0, members).Select(i => Fan(parent.AddChild($"Fan {i}")))]);
            })],
        });
        return (crowd, levels);
    }

    /// <summary>
    /// Body and bone start held and without gravity, so the only movement comes from a hit.
    /// VelocityChange turns the force of 3 straight into speed whatever the mass, which lets the
    /// tests compare exact velocities.
    /// </summary>
    static CrowdBehaviour Fan(SceneObject fan)
    {
        var bone = fan.AddChild("Bone").Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        return fan.Add(new CrowdBehaviour
        {
            crowdAnimatorReference = fan.Add(new Animator()),
            reactionForceOnImpact = 3,
            forceModeOfReactionOnImpact = ForceMode.VelocityChange,
            rigidbodyReference = fan.Add(new Rigidbody { IsKinematic = true, UseGravity = false }),
            rigidbodyReferenceOfBones = [bone],
        });
    }

    static void Tap(TestWorld world, UIComponent element)
    {
        // The frame before the tap brings the tap point up to date, and the two after it let the
        // tap act before the test reads any result.
        world.Step();
        Input.QueueTap(Assert.NotNull(UIPointer.TapPointOf(element)));
        world.Step(2);
    }
}
