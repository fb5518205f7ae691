/*
 * Checks the apple swap of Level_15_Gameplay on a stage put together by Direct from empty objects,
 * inactive templates and timeline signals at round times. Some tests play a list of moves through
 * SmallLevel and then read the journal or the level's fields; the others step a TestWorld
 * themselves and call the level's methods directly. The expected seconds follow from the signal
 * times in Direct, so the two must change together.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>
/// Level 15 on a bare stage. Every slide takes a second. The first question is at 2 s; track 2 holds the tears at 3 s and the
/// second question at 4 s; 8 wins at 6 s, 5 fails at 3 s and 6 at 5 s. The revive resumes at 3.5 s.
/// </summary>
public sealed class AppleSwapLevelTests
{
    /// <summary>
    /// Each row gives the seconds from the last move to the next question or report. After
    /// right,right the timeline runs from the question at 4 s to the win at 6 s, so 2; a revive
    /// runs from 3.5 s to 4 s, so 0.5. A first wrong answer spends about 2 s on slides before the
    /// timeline covers 2 s to 3 s, hence 3.05.
    /// </summary>
    [Theory]
    [InlineData("right", Until.Question, 6.05)]
    [InlineData("wrong", Until.Report, 3.05)]
    [InlineData("wrong,revive", Until.Question, 0.5)]
    [InlineData("right,wrong,revive", Until.Question, 0.5)]
    [InlineData("right,right", Until.Report, 2)]
    [InlineData("right,wrong", Until.Report, 1)]
    public void Times(string answers, Until until, double seconds) =>
        Assert.Equal(seconds, LevelTimes.Measure(SmallLevel.Playing(Direct) with { StartDelay = 5 }, answers, until), 0.1);

    /// <summary>
    /// A report reads as phase, a flag that is True in the phase two rows, and outcome. A revive
    /// leads on to phase two even when phase one failed, so wrong,revive,right gives one report for
    /// each phase and none for the revive.
    /// </summary>
    [Theory]
    [InlineData("right,right", "1 False RIGHT,2 True RIGHT")]
    [InlineData("wrong,revive,right", "1 False WRONG,2 True RIGHT")]
    [InlineData("right,wrong,revive,wrong,revive,right", "1 False RIGHT,2 True WRONG,2 True WRONG,2 True RIGHT")]
    public void OnlyTheTearsReportPhaseOneAndAReviveReportsNothingTwice(string moves, string reports)
    {
        using var player = SmallLevel.Open(Direct, startDelay: 5).Play(moves);

        Assert.Equal(reports, string.Join(',', player.Journal["report"]));
        Assert.Empty(player.Journal["error"]);
    }

    /// <summary>
    /// With the tap first, the timeline runs through both half seconds and reads 0.5, then 1. With
    /// a late tap it stands at 0 through the first and reads 0.5 after the second. The tolerance of
    /// 0.05 takes in the single step before them.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5, 1)]
    [InlineData(false, 0, 0.5)]
    public void TheFirstFramePausesTheTimelineOnlyIfTheStartTapHasNotComeYet(bool tapFirst, double beforeTheTap, double afterIt)
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig());
        if (tapFirst) ((IPrankBehaviour)level).OnLevelStart();
        world.Step();
        world.Run(0.5f);
        Assert.Equal(beforeTheTap, level.timelineDirector.Time, 0.05);

        if (!tapFirst) ((IPrankBehaviour)level).OnLevelStart();
        world.Run(0.5f);
        Assert.False(level.initializationPending);
        Assert.Equal(afterIt, level.timelineDirector.Time, 0.05);
    }

    [Fact]
    public void TheOnionComesOnlyOnceItHasArrivedAndStaysOnTheStick()
    {
        using var player = SmallLevel.Open(Direct, startDelay: 5).Play("");
        var level = Scenes.Find<Level_15_Gameplay>()!;
        // The answer is planned and one frame stepped, because Play would run on to the second
        // question and past the pause to be watched.
        player.Plan(Move.Right);
        player.Step();
        double paused = level.timelineDirector.Time;
        // Two slides of a second each hold the timeline. It must still stand after 1.8 s and have
        // moved by 1.8 + 0.8 = 2.6 s, which brackets the end of the second slide.
        player.Run(1.8f);
        Assert.Equal(paused, level.timelineDirector.Time, 0.001);
        player.Run(0.8f);
        Assert.True(level.timelineDirector.Time > paused);
        Assert.Equal(level.stick, level.onion!.Parent);
        Near.Equal(new(0, 0.148f, 0.071f), level.onion.LocalPosition, 0.001f);
        Assert.False(level.apple.IsAlive());
    }

    [Fact]
    public void AWrongAnswerSilencesTheWinAndTheReviveRestagesWithTheOnionAndFreshTears()
    {
        using var player = SmallLevel.Open(Direct, startDelay: 5).Play("wrong");
        var level = Scenes.Find<Level_15_Gameplay>()!;
        var effects = level.vfx_Controller;
        Assert.True(level.levelFailed);
        Assert.False(level.waterBalloon.IsAlive());
        level.ThrowPhone();
        Assert.True(level.originalPhone.IsActive);
        Assert.Null(effects.tearFallLeft);

        // The revive resumes at 3.5 s, past the tears signal at 3 s, so the tears checked below
        // have to come from the revive itself.
        player.Play("revive");
        Assert.False(level.levelFailed);
        Assert.Equal(1, level.currentPhaseIndex);
        Assert.Equal(2, level.instantiatedObjects.Count);
        Assert.Equal(level.stick, level.onion!.Parent);
        Assert.True(level.onion.IsActive);
        Assert.NotNull(effects.tearFallLeft);
        var timeline = level.timelineDirector.Timeline;
        // Track 2 must be open to bring the second question at 4 s, while 6 and 8 stay muted so
        // that neither the failure at 5 s nor the win at 6 s can come unless an answer opens its
        // track.
        Assert.Equal([false, false, false, false, true, true, true, true, true], Enumerable.Range(1, 9).Select(track => timeline.Track(track).Muted));
    }

    [Fact]
    public void AThrownPhoneMakesOneHitEffectHoweverOftenItBounces()
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig());
        world.Step();
        level.ThrowPhone();
        var phone = level.instantiatedObjects.Single().Get<PhoneHitGround>()!;
        var floor = new SceneObject("Floor").Add(new BoxCollider());
        // The collisions are handed in directly, so no physics has to run. The inactive hit
        // template carries Hit too, so a count of one relies on the search passing over it.
        for (int bounce = 0; bounce < 3; bounce++) phone.OnCollisionEnter(new(floor, new(0, 0, 1), Vector3.Up));
        Assert.Single(Scenes.FindAll<Hit>());
        Assert.True(phone.collided);
    }

    [Fact]
    public void WipingTheTearsTakesBothPairsAfterARevive()
    {
        using var world = new TestWorld();
        var level = Direct(Stage.WithRig());
        world.Step();
        level.vfx_Controller.TearyEyeEffect();
        level.vfx_Controller.TearyEyeEffect();
        Assert.Equal(4, Tears());
        level.vfx_Controller.WipeAwayTears();
        world.Step();
        Assert.Equal(0, Tears());

        // Matching the start of the name also counts copies whose name has something added. The
        // template is called Tears as well, so the 0 after wiping holds only because an inactive
        // object is not found.
        int Tears() => Scenes.FindAll<ParticleSystem>().Count(effect => effect.Owner.Name.StartsWith("Tears"));
    }

    /// <summary>Marks the phone's hit effect.</summary>
    sealed class Hit : Component;

    /// <summary>
    /// Builds the level in an order that matters. Level and effects controller refer to each other,
    /// so vfx_Controller starts as null and is filled once the controller exists; the signals need
    /// both; and the level joins the stage last, when everything it uses is in place.
    /// </summary>
    static Level_15_Gameplay Direct(Stage stage)
    {
        var director = stage.Set.Add(new TimelinePlayer());
        SceneObject Thing(string name) => new SceneObject(name, stage.Set);
        SceneObject Template(string name) => Thing(name).SetActive(false);
        var face = Thing("Face");
        var hand = Thing("Left hand").Turned(20, 40, 0).Scaled(0.4f);
        var phone = Template("Phone");
        phone.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        phone.Add(new PhoneHitGround());
        var stick = Template("Stick");
        stick.Add(new Rigidbody { IsKinematic = true });
        var level = new Level_15_Gameplay
        {
            timelineDirector = director,
            playerLeftHand = hand,
            playerRightHand = Thing("Right hand"),
            originalStick = Thing("Stick in hand"),
            originalApple = Thing("Apple in hand"),
            originalPhone = Thing("Phone in hand"),
            stickTemplate = stick,
            appleTemplate = Template("Apple"),
            onionTemplate = Template("Onion"),
            waterBalloonTemplate = Template("Balloon"),
            phoneTemplate = phone,
            stopSign = Thing("Stop sign"),
            roadBlock = Thing("Road block"),
            vfx_Controller = null!,
            phaseTwoReviveTime = 3.5f,
        };
        var tears = Template("Tears").Add(new ParticleSystem { Rate = 10, Loop = true });
        tears.Owner.Add(new AutoPlay());
        level.vfx_Controller = Thing("Effects").Add(new Level_15_VFX_Controller
        {
            level_15_Gameplay = level,
            hitRoadParticle = Template("Road hit"),
            hitRoadParticlePosition = Thing("Road"),
            hitStopSignParticle = Template("Sign hit"),
            hitStopSignParticlePosition = Thing("Sign"),
            waterSplashParticle = Template("Splash"),
            popEffectParticle = Template("Pop"),
            waterSplashParticlePosition = Thing("Balloon mark"),
            waterDrippingParticle = Template("Drip"),
            tearFallTemplate = tears.Owner,
            leftEyeTear = new SceneObject("Left eye", face),
            rightEyeTear = new SceneObject("Right eye", face),
            phoneHitParticle = Template("Phone hit").Add<Hit>().Owner,
        });

        var timeline = director.Timeline;
        // The result is dropped: the call matters only for bringing the tracks up to 9 into being.
        timeline.Track(9);
        timeline.Track(0).Signal(2, level.PresentObjectiveOne);
        timeline.Track(2).Signal(3, level.ShowTearsLonger).Signal(4, level.PresentObjectiveTwo);
        timeline.Track(5).Signal(2.5f, level.vfx_Controller.WaterBalloonPopVFX).Signal(3, level.LevelFailed);
        timeline.Track(6).Signal(5, level.LevelFailed);
        timeline.Track(8).Signal(6, level.LevelComplete);
        return stage.Set.Add(level);
    }

    /// <summary>Plays its effect as soon as it is made, as a template's effect would.</summary>
    sealed class AutoPlay : Component
    {
        /// <summary>
        /// Looks up the effect on its own object without a null check, so the ParticleSystem must
        /// be added before this component, as Direct does.
        /// </summary>
        protected override void OnCreate() => Owner.Get<ParticleSystem>()!.Play();
    }
}
