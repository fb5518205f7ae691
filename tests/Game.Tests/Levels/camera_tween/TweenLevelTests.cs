/*
 * Plays the camera tween levels through a Player, from the first question to a report, a revive or
 * a success, and checks their timings and how each scene is left. Answers are comma-separated
 * moves played in order. Most of the later tests go through Revived, which plays them and makes
 * sure that the second question is up, then find the level's script and the Victim in the scene
 * and inspect props, cameras and posture. A few tests plan a move or raise an event by hand
 * instead, to catch a moment in mid-play.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class TweenLevelTests
{
    /// <summary>
    /// An empty answer list times the first question. Rows that share their answers can be
    /// subtracted: in level 64 a right answer reports at 5.25 s and leads to the next question at
    /// 10.25 s, so 5 s lie between them. A revive row of 0 means that the question is put at once,
    /// without a walk or a clip before it.
    /// </summary>
    [Theory]
    [InlineData("64", "", Until.Question, 3)] // One round of his idling takes 2 s of it.
    [InlineData("64", "right", Until.Report, 5.25)]
    [InlineData("64", "right", Until.Question, 10.25)]
    [InlineData("64", "wrong", Until.Report, 7.25)]
    [InlineData("64", "wrong,revive", Until.Question, 0)]
    [InlineData("64", "right,wrong,revive", Until.Question, 0)]
    [InlineData("64", "right,right", Until.Report, 10.5)]
    [InlineData("64", "right,wrong", Until.Report, 5.85)]
    [InlineData("66", "", Until.Question, 2.1)] // 2.6 blows of his hammer, at 0.8 s each.
    [InlineData("66", "right", Until.Report, 3.4)] // A blow, then his reach for the cap, as each key lands.
    [InlineData("66", "right", Until.Question, 8.4)]
    [InlineData("66", "wrong", Until.Report, 3)] // The match lands 0.75 s after it leaves his hand.
    [InlineData("66", "wrong,revive", Until.Question, 0)]
    [InlineData("66", "right,wrong,revive", Until.Question, 0)]
    [InlineData("66", "right,right", Until.Report, 5.5)]
    [InlineData("66", "right,wrong", Until.Report, 5.5)]
    [InlineData("76", "", Until.Question, 2)]
    [InlineData("76", "right", Until.Report, 1)]
    [InlineData("76", "right", Until.Question, 7)]
    [InlineData("76", "wrong", Until.Report, 5)]
    [InlineData("76", "wrong,revive", Until.Question, 0)]
    [InlineData("76", "right,wrong,revive", Until.Question, 0)]
    [InlineData("76", "right,right", Until.Report, 15.25)]
    [InlineData("76", "right,wrong", Until.Report, 12.25)]
    [InlineData("78", "", Until.Question, 2.6)] // A round of his writing takes 1.6 s of it.
    [InlineData("78", "right", Until.Report, 2.6)]
    [InlineData("78", "right", Until.Question, 8.6)]
    [InlineData("78", "wrong", Until.Report, 13)]
    [InlineData("78", "wrong,revive", Until.Question, 0)]
    [InlineData("78", "right,wrong,revive", Until.Question, 0)]
    [InlineData("78", "right,right", Until.Report, 12)]
    [InlineData("78", "right,wrong", Until.Report, 9)]
    [InlineData("82", "", Until.Question, 3.25)] // A round of his dribbling, and the second it takes to cut in.
    [InlineData("82", "right", Until.Report, 4.75)]
    [InlineData("82", "right", Until.Question, 12.25)]
    [InlineData("82", "wrong", Until.Report, 8.25)]
    [InlineData("82", "wrong,revive", Until.Question, 0)]
    [InlineData("82", "right,wrong,revive", Until.Question, 0)]
    [InlineData("82", "right,right", Until.Report, 4.5)]
    [InlineData("82", "right,wrong", Until.Report, 6)]
    [InlineData("72", "", Until.Question, 3)]
    [InlineData("72", "right", Until.Report, 10)]
    [InlineData("72", "right", Until.Question, 10.5)]
    [InlineData("72", "wrong", Until.Report, 7.5)]
    [InlineData("72", "wrong,revive", Until.Question, 0)]
    [InlineData("72", "right,wrong,revive", Until.Question, 0)]
    [InlineData("72", "right,right", Until.Report, 9)]
    [InlineData("72", "right,wrong", Until.Report, 7)]
    [InlineData("75", "", Until.Question, 1)]
    [InlineData("75", "right", Until.Report, 10.5)]
    [InlineData("75", "right", Until.Question, 14.5)]
    [InlineData("75", "wrong", Until.Report, 12)]
    [InlineData("75", "wrong,revive", Until.Question, 0)]
    [InlineData("75", "right,wrong,revive", Until.Question, 0)]
    [InlineData("75", "right,right", Until.Report, 9.5)]
    [InlineData("75", "right,wrong", Until.Report, 8)]
    [InlineData("85", "", Until.Question, 1)]
    [InlineData("85", "right", Until.Report, 2.5)]
    [InlineData("85", "right", Until.Question, 9.5)]
    [InlineData("85", "wrong", Until.Report, 3)]
    [InlineData("85", "wrong,revive", Until.Question, 6)] // He walks again from the hammock to his path.
    [InlineData("85", "right,wrong,revive", Until.Question, 6)]
    [InlineData("85", "right,right", Until.Report, 4.5)]
    [InlineData("85", "right,wrong", Until.Report, 4)]
    [InlineData("88", "", Until.Question, 2)]
    [InlineData("88", "right", Until.Report, 7.5)]
    [InlineData("88", "right", Until.Question, 11.5)]
    [InlineData("88", "wrong", Until.Report, 7)]
    [InlineData("88", "wrong,revive", Until.Question, 0)]
    [InlineData("88", "right,wrong,revive", Until.Question, 0)]
    [InlineData("88", "right,right", Until.Report, 9.5)]
    [InlineData("88", "right,wrong", Until.Report, 8)]
    [InlineData("91", "", Until.Question, 3)]
    [InlineData("91", "right", Until.Report, 3)]
    [InlineData("91", "right", Until.Question, 9.4)] // His bite and his shock take 1.4 s of it.
    [InlineData("91", "wrong", Until.Report, 6)]
    [InlineData("91", "wrong,revive", Until.Question, 0)]
    [InlineData("91", "right,wrong,revive", Until.Question, 0)]
    [InlineData("91", "right,right", Until.Report, 6)]
    [InlineData("91", "right,wrong", Until.Report, 9.5)]
    [InlineData("92", "", Until.Question, 2.6)] // A round of his patting takes 1.6 s of it.
    [InlineData("92", "right", Until.Report, 6)]
    [InlineData("92", "right", Until.Question, 17)]
    [InlineData("92", "wrong", Until.Report, 9)]
    [InlineData("92", "wrong,revive", Until.Question, 0)]
    [InlineData("92", "right,wrong,revive", Until.Question, 0)]
    [InlineData("92", "right,right", Until.Report, 10)]
    [InlineData("92", "right,wrong", Until.Report, 7)]
    [InlineData("93", "", Until.Question, 2)]
    [InlineData("93", "right", Until.Report, 8.5)]
    [InlineData("93", "right", Until.Question, 10.5)]
    [InlineData("93", "wrong", Until.Report, 10)]
    [InlineData("93", "wrong,revive", Until.Question, 0)]
    [InlineData("93", "right,wrong,revive", Until.Question, 0)]
    [InlineData("93", "right,right", Until.Report, 13.5)]
    [InlineData("93", "right,wrong", Until.Report, 11)]
    [InlineData("94", "", Until.Question, 1)]
    [InlineData("94", "right", Until.Report, 8)]
    [InlineData("94", "right", Until.Question, 9)]
    [InlineData("94", "wrong", Until.Report, 11)]
    [InlineData("94", "wrong,revive", Until.Question, 0)]
    [InlineData("94", "right,wrong,revive", Until.Question, 0)]
    [InlineData("94", "right,right", Until.Report, 9)]
    [InlineData("94", "right,wrong", Until.Report, 11)]
    [InlineData("95", "", Until.Question, 4)]
    [InlineData("95", "right", Until.Report, 6.7)]
    [InlineData("95", "right", Until.Question, 7.7)]
    [InlineData("95", "wrong", Until.Report, 6.5)]
    [InlineData("95", "wrong,revive", Until.Question, 0)]
    [InlineData("95", "right,wrong,revive", Until.Question, 0)]
    [InlineData("95", "right,right", Until.Report, 11)]
    [InlineData("95", "right,wrong", Until.Report, 9)]
    [InlineData("96", "", Until.Question, 2.5)]
    [InlineData("96", "right", Until.Report, 6)]
    [InlineData("96", "right", Until.Question, 8)]
    [InlineData("96", "wrong", Until.Report, 7)]
    [InlineData("96", "wrong,revive", Until.Question, 0)]
    [InlineData("96", "right,wrong,revive", Until.Question, 0)]
    [InlineData("96", "right,right", Until.Report, 12)]
    [InlineData("96", "right,wrong", Until.Report, 12)]
    [InlineData("87", "", Until.Question, 3.3)]
    [InlineData("87", "right", Until.Report, 5)]
    [InlineData("87", "right", Until.Question, 9)]
    [InlineData("87", "wrong", Until.Report, 8)]
    [InlineData("87", "right,right", Until.Report, 7)]
    [InlineData("87", "right,wrong", Until.Report, 7.5)]
    [InlineData("90", "", Until.Question, 4)]
    [InlineData("90", "right", Until.Report, 9.2)]
    [InlineData("90", "right", Until.Question, 11.2)]
    [InlineData("90", "wrong", Until.Report, 5.85)]
    [InlineData("90", "right,right", Until.Report, 6)]
    [InlineData("90", "right,wrong", Until.Report, 5.5)]
    [InlineData("98", "", Until.Question, 1.6)]
    [InlineData("98", "right", Until.Report, 5)]
    [InlineData("98", "right", Until.Question, 11)]
    [InlineData("98", "wrong", Until.Report, 4.95)]
    [InlineData("98", "right,right", Until.Report, 6)]
    [InlineData("98", "right,wrong", Until.Report, 4.5)]
    [InlineData("100", "", Until.Question, 5)]
    [InlineData("100", "right", Until.Report, 7)]
    [InlineData("100", "right", Until.Question, 14)]
    [InlineData("100", "wrong", Until.Report, 5.2)]
    [InlineData("100", "right,right", Until.Report, 5.7)]
    [InlineData("100", "right,wrong", Until.Report, 9.5)]
    [InlineData("67", "", Until.Question, 3.2)]
    [InlineData("67", "right", Until.Report, 11.7)]
    [InlineData("67", "right", Until.Question, 13.7)]
    [InlineData("67", "wrong", Until.Report, 6.6)]
    [InlineData("67", "right,right", Until.Report, 10.5)]
    [InlineData("67", "right,wrong", Until.Report, 8.9)]
    [InlineData("99", "", Until.Question, 2.75)] // A round of his bouncing takes 1.75 s of it.
    [InlineData("99", "right", Until.Report, 4)]
    [InlineData("99", "right", Until.Question, 8)]
    [InlineData("99", "wrong", Until.Report, 7.75)]
    [InlineData("99", "wrong,revive", Until.Question, 0)]
    [InlineData("99", "right,wrong,revive", Until.Question, 0)]
    [InlineData("99", "right,right", Until.Report, 9.25)]
    [InlineData("99", "right,wrong", Until.Report, 5)]
    [InlineData("69", "", Until.Question, 4.5)]
    [InlineData("69", "right", Until.Report, 4.5)]
    [InlineData("69", "right", Until.Question, 5.5)]
    [InlineData("69", "wrong", Until.Report, 2.5)]
    [InlineData("69", "right,right", Until.Report, 22)]
    [InlineData("69", "right,wrong", Until.Report, 16.6)]
    [InlineData("71", "", Until.Question, 2)]
    [InlineData("71", "right", Until.Report, 8)]
    [InlineData("71", "right", Until.Question, 8.5)]
    [InlineData("71", "wrong", Until.Report, 9.8)]
    [InlineData("71", "right,right", Until.Report, 10)]
    [InlineData("71", "right,wrong", Until.Report, 10)]
    [InlineData("74", "", Until.Question, 2)]
    [InlineData("74", "right", Until.Report, 8.2)]
    [InlineData("74", "right", Until.Question, 8.7)]
    [InlineData("74", "wrong", Until.Report, 8.5)]
    [InlineData("74", "right,right", Until.Report, 11.5)]
    [InlineData("74", "right,wrong", Until.Report, 8.5)]
    [InlineData("80", "", Until.Question, 2)]
    [InlineData("80", "right", Until.Report, 11.25)]
    [InlineData("80", "right", Until.Question, 12.75)]
    [InlineData("80", "wrong", Until.Report, 6.5)]
    [InlineData("80", "right,right", Until.Report, 7)]
    [InlineData("80", "right,wrong", Until.Report, 6)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    /// <summary>
    /// A granted revive leads on to the second question even when the first answer was wrong. The
    /// last list therefore fails the first phase, then the second, and is revived both times, which
    /// shows up anything that the first restaging leaves behind for the next.
    /// </summary>
    public static TheoryData<string> Revives => ["wrong,revive", "right,wrong,revive", "wrong,revive,wrong,revive"];

    [Theory, MemberData(nameof(Revives))]
    public void AReviveFindsHimAtTheStartOfADryPath(string answers)
    {
        using var player = Revived("64", answers);
        var script = Scenes.Find<Level64Gameplay>()!;
        var set = Scenes.Find<Victim>()!.Root.Parent!;

        // Single also fails when the set has no spot of that name or has two, so renaming a spot
        // in the scene breaks this test.
        AssertStandsOn(set.SelfAndDescendants().Single(spot => spot.Name == "Start of the path"));
        Assert.DoesNotContain(set.FindAllInChildren<Prop>(), prop => prop.Owner.Name == nameof(Props.Puddle));
        Assert.False(script._bucket.IsActive);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveFindsHimOnCourtWithTheBalloonBackInTheWings(string answers)
    {
        using var player = Revived("95", answers);
        var script = Scenes.Find<Level95Gameplay>()!;

        AssertStandsOn(Scenes.Find<Victim>()!.Root);
        // Neither the balloon nor the water balloon may be active; the assertion fails as soon as
        // one of them is.
        Assert.False(script.balloon.IsActive || script.waterBalloon.IsActive);
        // Hidden or not, the balloon must already wait at the bomb's place, while its copy stands
        // more than 1 beyond BalloonZ, ready to come in again.
        Assert.Equal(script.bomb.Position, script.balloon.Position);
        Assert.True(script.fakeBalloon.Position.Z > Level95Gameplay.BalloonZ + 1);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveBringsTheCushionBackAndLeadsToTheSecondPhasesActs(string answers)
    {
        using var player = Revived("98", answers);
        var props = Scenes.Find<Level98Gameplay>()!.props;
        // The props are known by their place in the script's array, so reordering that array in
        // the scene changes what this test looks at.
        var (cushion, flower, flyingFlower) = (props[3], props[4], props[7]);

        Assert.True(cushion.IsActive && !flower.IsActive);
        // The flower is still inactive here but already lies where the cushion is, so a later swap
        // between the two would not show as a jump.
        Assert.InRange(Vector3.Distance(cushion.Position, flower.Position), 0, 0.01f);
        Assert.True(flyingFlower.Position.Z > cushion.Position.Z + 1);

        // Going on from the revive proves that the second phase's acts are the ones wired up: its
        // wrong answer brings the flower onto his body.
        player.Play("wrong");
        Assert.True(flower.IsWithin(Scenes.Find<Victim>()!.Body));
    }

    [Theory]
    [InlineData("right,wrong,revive", 0)]
    [InlineData("wrong,revive", 0)]
    public void AReviveAtTheBasinFindsHimAsTheQuestionDid(string answers, int look)
    {
        using var player = Revived("96", answers);
        var script = Scenes.Find<Level96Gameplay>()!;

        // The skin must be back at its first look after either failure, so that nothing the basin
        // did to his face is carried into the question.
        Assert.Equal(look, script.skinMatcontroller.currentIndex);
        AssertStandsOn(Scenes.Find<Victim>()!.Root);
    }

    // Some restage on a camera of their own, others ask on whichever the failure left live.
    [Theory]
    [InlineData("96", "wrong,revive", 4)]
    [InlineData("96", "right,wrong,revive", 4)]
    [InlineData("93", "wrong,revive", 0)]
    [InlineData("94", "wrong,revive", 0)]
    [InlineData("94", "right,wrong,revive", 0)]
    [InlineData("93", "right,wrong,revive", 0)]
    public void AStateTriggerReviveAsksOnItsCamera(string level, string answers, int camera)
    {
        using var player = Revived(level, answers);
        // The lookup goes by the shared base class, so one test serves levels whose scripts
        // differ.
        var script = Scenes.Find<StateTriggerLevel>()!;

        // Collects the index of each camera with a priority above 1 and compares the whole list,
        // so a second raised camera fails the test just as a wrong one does. For level 96 the list
        // must be exactly [4].
        Assert.Equal([camera], script.vCams.Index().Where(shot => shot.Item.Priority > 1).Select(shot => shot.Index));
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveUnderTheRingGivesHimBackTheBallAndTakesTheSpringAndTheBucketAway(string answers)
    {
        using var player = Revived("82", answers);
        var script = Scenes.Find<Level82Gameplay>()!;

        AssertStandsOn(Scenes.Find<Victim>()!.Root.Parent!.SelfAndDescendants().Single(spot => spot.Name == "Under the ring"));
        // Ball and springboard are shown and hidden by scale, not by their active flag: one is
        // full size, zero is out of sight.
        Assert.Equal(Vector3.One, script.basketballAnimated.LocalScale);
        Assert.Equal(Vector3.Zero, script.springboard.LocalScale);
        // A bucket may remain in the set as long as it is inactive, itself or through a parent.
        Assert.DoesNotContain(Scenes.Find<Victim>()!.Root.Parent!.FindAllInChildren<Prop>(),
            prop => prop.Owner.Name == nameof(Props.WaterBucket) && prop.Owner.IsActiveInHierarchy);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveFindsHimBehindTheStumpWithHisAxeAndTheKittenBackInTheLog(string answers)
    {
        using var player = Revived("66", answers);
        var script = Scenes.Find<Level66Gameplay>()!;
        var victim = Scenes.Find<Victim>()!;

        AssertStandsOn(victim.Root.Parent!.SelfAndDescendants().Single(spot => spot.Name == "Behind the stump"));
        // Being active is not enough: the axe must also hang somewhere under his body, or it would
        // be left standing when he moves.
        Assert.True(script._axeOnHand.IsActiveInHierarchy && script._axeOnHand.IsWithin(victim.Body));
        Assert.False(script._axeByLog.IsActive || script._kittyOnHand.IsActive);
        // The match can be put away in two ways, by its active flag or by a scale of zero, and
        // either one will do.
        Assert.True(!script._matchOnHand.IsActive || script._matchOnHand.LocalScale == Vector3.Zero);
        Assert.Equal(Vector3.Zero, script._kitty.LocalScale);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveAtTheBoardPutsTheLipstickInHisHandAndTheEraserBackOnTheLedge(string answers)
    {
        using var player = Revived("78", answers);
        var script = Scenes.Find<Level78Gameplay>()!;
        var victim = Scenes.Find<Victim>()!;

        AssertStandsOn(victim.Root.Parent!.SelfAndDescendants().Single(spot => spot.Name == "At the board"));
        // The lipstick must be both visible and attached to his body, so that it follows his hand.
        Assert.True(script.lipstickActual.IsActive && script.lipstickActual.IsWithin(victim.Body));
        // The dart also counts as put away when only a parent of it is inactive, whereas the
        // kitten is judged by its own flag.
        Assert.False(script.kittyAnim.IsActive || script.dartActual.IsActiveInHierarchy);
        Assert.Equal(Vector3.One, script.eraser.LocalScale);
    }

    [Fact]
    public void TheClassroomLedgeKeepsItsMarkersUntilACardIsChosen()
    {
        using var player = new Player(new() { Level = "78" }).Play();
        var script = Scenes.Find<Level78Gameplay>()!;

        // The event is raised with no card chosen and no time run afterwards, so the script must
        // swap the marker in at once and leave the props of both cards alone.
        script.animationEventAction.RaiseEvent(0);

        Assert.True(script.markerActual.IsActive && !script.markerFake.IsActive);
        Assert.False(script.lipstickActual.IsActive || script.dartActual.IsActive);
    }

    // Both revives restage the one shot under the branch; only the scene's event for each differs.
    [Theory]
    [InlineData("wrong,revive", false)]
    [InlineData("right,wrong,revive", true)]
    public void AReviveInTheYardFindsHimUnderTheBranchWithTheSnowmanWhole(string answers, bool iced)
    {
        using var player = Revived("92", answers);
        var script = Scenes.Find<Level92Gameplay>()!;
        var victim = Scenes.Find<Victim>()!;
        var set = victim.Root.Parent!;

        AssertStandsOn(set.SelfAndDescendants().Single(spot => spot.Name == "Under the branch"));
        // Camera 2 must be the only one at priority 1000; an earlier shot left at that value would
        // make the list longer and fail the test.
        Assert.Equal([2], script._cameraList.Index().Where(shot => shot.Item.Priority == 1000).Select(shot => shot.Index));
        Assert.Equal(Vector3.Zero, script._mittens.LocalScale);
        // The gloves belong to a right first answer. They are shown after "right,wrong,revive" and
        // stay at scale zero when the first phase was failed.
        Assert.Equal(iced ? Vector3.One : Vector3.Zero, script._gloves.LocalScale);
        // The parent's name is part of the search because Single would fail if another object in
        // the set were also called Head.
        Assert.True(set.SelfAndDescendants().Single(part => part.Name == "Head" && part.Parent!.Name == "Snowman").IsActive);
        Assert.False(set.SelfAndDescendants().Single(part => part.Name == "Heap on him").IsActive);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveAtThePoolSeatsHimInTheDeckchairWithTheSlimeBackUpHigh(string answers)
    {
        using var player = Revived("99", answers);
        var script = Scenes.Find<Level99Gameplay>()!;

        Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
        // The slime that hangs ready and the one that falls on him are separate objects, and only
        // the first may be active when the question is put.
        Assert.True(script._slime.IsActive && !script._actualSlime.IsActive);
        // The height is measured against the slime's parent, so moving that parent in the scene
        // does not upset the check.
        Assert.Equal(Level99Gameplay.SlimeRestY, script._slime.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void TheStarsOverTheDeckchairComeAsHeLandsInIt()
    {
        using var player = new Player(new() { Level = "99" }).Play();
        var script = Scenes.Find<Level99Gameplay>()!;
        var victim = Scenes.Find<Victim>()!;
        Vector3? landed = null;
        // Stores where his body is at the moment of the event. The value stays null until then,
        // which is what the wait below depends on.
        script.groundHitAE += () => landed = victim.Body.Position;
        player.Plan(Move.Right);
        player.RunUntil(() => landed is not null);
        // Gives him a second to settle, so that the place of the landing can be compared with the
        // place where he ends up sitting.
        player.Run(1);

        // Where he is when the stars and the jolt come is where he sits once he has settled, not somewhere over the pool.
        Assert.InRange(Vector3.Distance(landed!.Value, victim.Body.Position), 0, 0.25f);
    }

    [Fact]
    public void ThePoolHasItsOilBottlesAnimatorBeforeTheFirstCardIsChosen()
    {
        using var player = new Player(new() { Level = "99" }).Play();
        var script = Scenes.Find<Level99Gameplay>()!;

        // No time is run and no card is played before this check, so the list has to be filled
        // while the level starts. It must hold that one animator and nothing else.
        Assert.Equal([script.toolAnimsObj[0].Get<Animator>()], script.toolAnims);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveSeatsHimInTheSaunaWithTheIceBagBackOnHisHead(string answers)
    {
        using var player = Revived("88", answers);
        var script = Scenes.Find<Level88Gameplay>()!;

        Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
        // Only one bag may be on show: the ice bag returns and the flour bag is gone, whichever
        // phase he failed.
        Assert.True(script.iceBag.IsActive && !script.flourBag.IsActive);
    }

    [Fact]
    public void TheBumpOnTheSaunaCeilingComesWithTheFirstReport()
    {
        using var player = new Player(new() { Level = "88" }).Play();
        var script = Scenes.Find<Level88Gameplay>()!;
        double? bumped = null;
        // Takes the time inside the handler, on the same clock that the journal's entries are
        // compared with.
        script.hitPSAnimationEvent += () => bumped = Time.PreciseReal;
        player.Plan(Move.Right);
        player.RunUntil(() => player.Journal.Entries.Any(entry => entry.Kind == "report"));

        // Both times must agree to a millisecond. If the bump never came, reading the empty value
        // throws and the test fails as well.
        Assert.Equal(player.Journal.Entries.First(entry => entry.Kind == "report").Time, bumped!.Value, 0.001);
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveSeatsHimAtHisNoodlesWithTheShakerPutAway(string answers)
    {
        using var player = Revived("91", answers);
        var script = Scenes.Find<Level91Gameplay>()!;

        Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
        // The shaker is hidden by scale, so its flakes have to be checked separately: a particle
        // system could go on playing while its tool is out of sight.
        Assert.True(script.chiliFlakeShaker!.tool.LocalScale == Vector3.Zero && !script.hotFlakes_PS.IsPlaying);
        Assert.Equal(Vector3.Zero, script.glue.LocalScale);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("right", true, false)]
    [InlineData("wrong", false, true)]
    public void TheBeachPhoneSwapsOnlyTheChosenCardsPropIntoHisHand(string answer, bool taser, bool brick)
    {
        using var player = new Player(new() { Level = "76" }).Play();
        if (answer != "") player.Plan(Enum.Parse<Move>(answer, ignoreCase: true));
        player.Run(0.5f); // His own reach for it comes later.
        var script = Scenes.Find<Level76Gameplay>()!;

        script.PhaseOneOptionSelectedAction();

        // The order is taser on the ledge of choices, taser in hand, brick, brick in hand. After
        // "right" the flags read false, true, true, false; without an answer they read true,
        // false, true, false, so nothing has been swapped.
        Assert.Equal([!taser, taser, !brick, brick], new[] { script.taser, script.taserActual, script.brick, script.brickActual }
            .Select(prop => prop.IsActive));
    }

    [Theory]
    [InlineData("wrong,revive", false)]
    [InlineData("right,wrong,revive", true)]
    [InlineData("right,right", true)]
    public void TheBagBurnsAgainAfterAReviveAndTheGrillStaysAsTheFirstAnswerLeftIt(string answers, bool charred)
    {
        // Plays the answers directly instead of through Revived, since "right,right" ends the
        // level and leaves no second question to check for.
        using var player = new Player(new() { Level = "72" }).Play(answers);
        var script = Scenes.Find<Level72Gameplay>()!;

        // The burnt steaks and the missing fan both come from a right first answer. After
        // "wrong,revive" that act was skipped, so the fan still stands there.
        Assert.Equal(charred, script.steakRen1.SharedMaterial == script.burntMatSteak && script.steakRen2.SharedMaterial == script.burntMatSteak);
        Assert.Equal(!charred, script.fan.IsActive);
        // The lists that end in a revive stop at the second question with the stomp still to come;
        // the other one has already been through it.
        if (answers.EndsWith("revive"))
        {
            Assert.True(script.paperbag.IsActive && script.paperbagFire.IsPlaying);
            Assert.False(script.poop.IsActive || script.soop.IsActive);
        }
        else
        {
            // The stomp let every piece of the figure go.
            Assert.True(script.soop.IsActive && !script.paperbag.IsActive && !script.paperbagFire.IsPlaying);
            Assert.All(script.soop.FindAllInChildren<Rigidbody>(), piece => Assert.False(piece.IsKinematic));
        }
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveOnTheDriveFindsHimByTheBenchWithNoCarLeftAndNothingOnTheSeat(string answers)
    {
        using var player = Revived("75", answers);
        var script = Scenes.Find<Level75Gameplay>()!;
        var set = Scenes.Find<Victim>()!.Root.Parent!;

        Assert.False(script.car.IsActive);
        // The script's own car is checked above; this looks through the whole set for another
        // active part of that name.
        Assert.DoesNotContain(set.SelfAndDescendants(), part => part.Name == "Car" && part.IsActiveInHierarchy);
        // The two names form one pattern and the active check applies to both, so a spring or a
        // seat cover that is switched off may stay in the set.
        Assert.DoesNotContain(set.FindAllInChildren<Prop>(),
            prop => prop.Owner.Name is nameof(Props.Spring) or nameof(Props.SeatCover) && prop.Owner.IsActiveInHierarchy);
        AssertStandsOn(set.SelfAndDescendants().Single(spot => spot.Name == "By the bench"));
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void AReviveInTheGardenSendsTheBoardBackOutAndLeavesTheHornWhereItBlared(string answers)
    {
        using var player = Revived("85", answers);
        var script = Scenes.Find<Level85Gameplay>()!;

        Assert.False(script.skateboard.IsActive);
        // The copy must be at least the offstage distance to the left of the real board, give or
        // take a centimetre; further out is also accepted.
        Assert.True(script.fakeSkateboard.Position.X < script.skateboard.Position.X - Level85Gameplay.SkateboardOffstage + 0.01f);
        // The horn is held to AirHornX where the first answer was wrong, because that is the act
        // that moves it there.
        Assert.Equal(answers.StartsWith("wrong") ? Level85Gameplay.AirHornX : script.airHorn.Position.X, script.airHorn.Position.X, 0.01f);
        AssertStandsOn(Scenes.Find<Victim>()!.Root.Parent!.SelfAndDescendants().Single(spot => spot.Name == "On the path"));
    }

    [Fact]
    public void AReviveAtTheLaneBringsTheBowlingBallBackWithItsCopyBehindItAndLeavesTheBasketBallWhereItRolled()
    {
        using var player = Revived("94", "right,wrong,revive");
        var script = Scenes.Find<Level94Gameplay>()!;

        Assert.True(script.boulingBall.IsActive && !script.basketBall.IsActive);
        // The copy that the script slides off the rack next time starts where the real ball is, so it is seen to leave.
        Assert.True(Vector3.Distance(script.boulingBall.Position, script.fakeboulingBall.Position) < 0.01f);
        // The first right answer rolled the basketball's copy to this place, and a revive in the
        // second phase must not bring it back.
        Assert.Equal(Level94Gameplay.BasketBallX, script.fakeBasketBall.Position.X, 0.01f);
    }

    [Fact]
    public void AReviveLeavesTheLightAsTheWaspLeftIt()
    {
        using var player = Revived("93", "right,wrong,revive");
        var script = Scenes.Find<Level93Gameplay>()!;

        // The real bulb stays hidden, and its copy keeps the place it was carried to, both
        // sideways and in height.
        Assert.False(script.lightBulb.IsActive);
        Assert.Equal(Level93Gameplay.BulbGoneX, script.fakeLightBulb.Position.X, 0.01f);
        Assert.Equal(Level93Gameplay.BulbRisesToY, script.fakeLightBulb.Position.Y, 0.01f);
    }

    [Fact]
    public void TheDiscoAsksItsSecondQuestionWhileTheVideoStillRuns()
    {
        using var player = Revived("98", "wrong,revive");
        // Cuts the journal off at the first entry that grants the ad. Two questions before that
        // point means that the second one was already put while the video ran.
        var beforeTheGrant = player.Journal.Entries.TakeWhile(entry => entry.Subject is not AdOutcome { Result: AdResult.Granted });

        Assert.Equal(2, beforeTheGrant.Count(entry => entry.Kind == "question"));
    }

    // The scene's opening camera must lead by less than a shown one, or a restage that names another camera leaves it on screen.
    [Theory]
    [InlineData("67", 2)]
    [InlineData("69", 2)]
    [InlineData("71", 0)]
    [InlineData("74", 1)]
    [InlineData("80", 3)]
    [InlineData("90", 1)]
    [InlineData("100", 0)]
    public void ARevivedQuestionIsAskedOnTheRestagedCamera(string level, int camera)
    {
        // Each pass plays the level afresh, and its player is disposed before the next one starts,
        // so the lookups by type find the current scene.
        foreach (var answers in (string[])["wrong,revive", "right,wrong,revive"])
        {
            using var player = Revived(level, answers);
            var cams = Camera.Main!.Owner.Get<CameraHandler>().cams;
            // Compares the camera that the brain really shows, not the priorities, so a tie won by
            // the wrong camera is noticed too.
            Assert.Same(cams[camera], Scenes.Find<CameraBrain>()!.LiveCamera);
        }
    }

    [Theory, MemberData(nameof(Revives))]
    public void AReviveFindsTheStrongmanOnHisPlatformWithHisOwnDrink(string answers)
    {
        using var player = Revived("80", answers);
        var script = Scenes.Find<Level80Gameplay>()!;
        var victim = Scenes.Find<Victim>()!;

        AssertStandsOn(victim.Root.Parent!.SelfAndDescendants().Single(spot => spot.Name == "Platform"));
        Assert.True(script.props[7].IsActive);
        // His own drink must be back at the X that the script stored as its starting place, not
        // where a tween left it.
        Assert.Equal(script.initX, script.props[7].Position.X, 0.001f);
        // The range stops before 7, so it covers drinks 3 to 6 and leaves his own out. None of
        // them may still hang on his body.
        Assert.DoesNotContain(script.props[3..7], drink => drink.IsWithin(victim.Body));
    }

    // His next look is the frozen one, whether the ink blackened his face first or a revive skipped it.
    [Theory]
    [InlineData("right,right")]
    [InlineData("wrong,revive,right")]
    [InlineData("right,wrong,revive,right")]
    public void TheMagicBoxLeavesHimFrozen(string answers)
    {
        using var player = new Player(new() { Level = "67" }).Play(answers);
        var skin = Scenes.Find<Victim>()!.Skin;

        Assert.Equal(GameScreen.Success, player.Screen);
        // Compares texture and colour with those of look 1, not the index itself, so another entry
        // of the list passes if it looks the same.
        Assert.Same(skin.mats[1].Texture, skin.mats[skin.currentIndex].Texture);
        Assert.Equal(skin.mats[1].Color, skin.mats[skin.currentIndex].Color);
    }

    // The acid swaps the material of his trousers for his pants, and neither the dye's look nor a revive puts them back on.
    [Theory]
    [InlineData("right")]
    [InlineData("right,right")]
    [InlineData("right,wrong,revive")]
    public void TheAcidLeavesHimInHisPantsThroughTheDyeAndARevive(string answers)
    {
        using var player = new Player(new() { Level = "74" }).Play(answers);
        var script = Scenes.Find<Level74Gameplay>()!;
        var skin = Scenes.Find<Victim>()!.Skin;

        // The second renderer wears the script's material in place of the trousers, while the
        // first must still use one from the skin's running list. Were both swapped, or neither,
        // one of these two checks would fail.
        Assert.Same(script.mat, script.rend[1].SharedMaterial);
        Assert.Contains(script.rend[0].SharedMaterial, skin.runningMatList);
        // Look 2 is the dye's and is reached only by a right second answer; the lists that stop at
        // the second question leave him at look 0.
        Assert.Equal(answers == "right,right" ? 2 : 0, skin.currentIndex);
    }

    [Fact]
    public void TheBurnerLeavesHisTrousersOnAndTheHandleRedHot()
    {
        using var player = new Player(new() { Level = "74" }).Play("wrong,revive");
        var script = Scenes.Find<Level74Gameplay>()!;

        // The first phase was failed, so the acid never came and the trousers still wear a
        // material that the skin manages. The handle's colour, by contrast, must outlast the
        // revive.
        Assert.Contains(script.rend[1].SharedMaterial, Scenes.Find<Victim>()!.Skin.runningMatList);
        Assert.Equal(Level74Gameplay.HandleHot, script.HandleMat.Color);
    }

    /// <summary>
    /// Steps count from zero, so 1 is the second question. If no question is open the step is null
    /// and the check fails here, before a test can inspect a half-staged scene. The player is
    /// handed back running, and the caller must dispose it.
    /// </summary>
    static Player Revived(string level, string answers)
    {
        var player = new Player(new() { Level = level }).Play(answers);
        Assert.Equal(1, player.Question?.Step);
        return player;
    }

    /// <summary>
    /// Measures from his body, not his root, to within 2 cm. Tests that pass the root itself
    /// therefore check that no clip or tween has left the body standing apart from it.
    /// </summary>
    static void AssertStandsOn(SceneObject spot)
    {
        var victim = Scenes.Find<Victim>()!;
        Assert.Equal(Posture.Standing, victim.Posture);
        Assert.InRange(Vector3.Distance(victim.Body.Position, spot.Position), 0, 0.02f);
    }
}
