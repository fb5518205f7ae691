/*
 * Plays level 1 and checks its timing, the scene after a revive, the tutorial hand, and a variant
 * with a question about his feet. Most tests run the level as the game has it; the last one builds
 * its own scene and puts it in the place of Level1A. Buckets matter here, because bucket 2 turns
 * on the guidance that narrows the player's choices.
 */
using Gigglewick.Content.Kit;
using Gigglewick.Content.Levels;

namespace Gigglewick.Game.Tests;

public sealed class Level1Tests
{
    /// <summary>
    /// After "right" the report and the next question share the figure 14.1, while a revive brings
    /// its question at 0 s, with no lead-in to wait for.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 1.5)]
    [InlineData("right", Until.Report, 14.1)]
    [InlineData("right", Until.Question, 14.1)]
    [InlineData("wrong", Until.Report, 8.6)]
    [InlineData("wrong,revive", Until.Question, 0)]
    [InlineData("right,right", Until.Report, 11)] // The glue takes 2 s of it.
    [InlineData("right,wrong", Until.Report, 5.5)]
    [InlineData("right,wrong,revive", Until.Question, 0)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("1", answers, until, seconds);

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive")]
    public void AReviveFindsHimInHisChairOverADryFloor(string answers)
    {
        using var player = new Player(new() { Level = "1" }).Play(answers);
        var (script, victim) = (Scenes.Find<LevelOneA>()!, Scenes.Find<Victim>()!);

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(Posture.Sitting, victim.Posture);
        Assert.InRange(Vector3.Distance(victim.Body.Position, victim.Root.Position), 0, 0.01f);
        Assert.False(script.footWaterObject.IsActive || script.waterDrippingObject.IsActive);
    }

    /// <summary>
    /// The 2 s run gives the hand time to appear at the second question. In bucket 2 it leaves
    /// Right as the only choice; in bucket 1 both moves stay open.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void InTheTutorialBucketAHandLocksTheWrongCardUntilTheAnswer(int bucket, bool isGuided)
    {
        using var player = new Player(new() { Level = "1", Bucket = bucket }).Play("right");
        player.Run(2);
        var hand = TutorialCon.Instance.handObject;
        Assert.Equal(isGuided, hand.IsActiveInHierarchy);
        Assert.Equal(isGuided ? [Move.Right] : [Move.Right, Move.Wrong], player.Choices);

        player.Plan(Move.Right);
        player.RunUntil(() => player.Question is null);
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void WithTheWatchSwitchHisFeetAreAskedAsTheThirdQuestionOnceTheCameraIsAtTheWatch()
    {
        // In place of the variant's scene, whose questions have a third.
        var scene = new SmallLevel(stage =>
        {
            var nap = new Nap(stage);
            nap.Stops.Watch = stage.Close(nap.Clock);
            // feetQuestion counts from 0, so 2 makes it the third question.
            return nap.Direct(new LevelOneA { isExtraLevel = true }, feetQuestion: 2);
        }, virtualCameras: false);
        var world = PlayOptions.RealGame;
        using var player = new Player(new()
        {
            World = world with { Content = world.Content.WithScene("Level1A", scene.Build) },
            Level = "1A",
            Bucket = 2,
        });

        player.Play("right");
        var rig = CameraMovementController.Instance.cameraContainerTransformReference;
        // One right answer goes from step 0 straight to step 2, so the second right answer below
        // already wins the level.
        Assert.Equal(2, player.Question?.Step);
        Assert.InRange(Vector3.Distance(rig.Position, CamPosLevelOne.Instance.watchTrans.Position), 0, 0.1f);
        // The same bucket and the same 2 s wait bring up the hand in the guided test, but here it
        // must stay hidden.
        player.Run(2);
        Assert.False(TutorialCon.Instance.handObject.IsActive);

        player.Play("right");
        Assert.Equal(GameScreen.Success, player.Screen);
    }
}
