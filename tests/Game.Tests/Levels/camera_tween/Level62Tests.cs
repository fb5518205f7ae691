/*
 * Covers levels 62, 65, 68, 70, 81 and 83, played with their own scenes. Two tables time questions
 * and reports through LevelTimes.Check, and the other tests look at what a revive or a last answer
 * leaves behind: props in the wings, sprays, cameras, his posture and the state he acts out. Most
 * routes are tried both by skipping a failed first phase and by replaying a failed second one,
 * because each leaves different props and flags to clear up.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

public sealed class Level62Tests
{
    /// <summary>
    /// Times after a revive run from the grant of its video. Both revive rows give 2 s, so skipping
    /// a phase and replaying one take equally long to reach the question.
    /// </summary>
    [Theory]
    [InlineData("", Until.Question, 2)]
    [InlineData("right", Until.Report, 5)]
    [InlineData("right", Until.Question, 14)]
    [InlineData("wrong", Until.Report, 6.5)]
    [InlineData("wrong,revive", Until.Question, 2)]
    [InlineData("right,wrong,revive", Until.Question, 2)]
    [InlineData("right,right", Until.Report, 7)]
    [InlineData("right,wrong", Until.Report, 7)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("62", answers, until, seconds);

    /// <summary>
    /// Levels 81 and 83 ask their first question 5 s after the start tap but need only 2 s after a
    /// revive, so the longer opening is not played again.
    /// </summary>
    [Theory]
    [InlineData("65", "", Until.Question, 2)]
    [InlineData("65", "right", Until.Report, 5)]
    [InlineData("65", "right", Until.Question, 18)]
    [InlineData("65", "wrong", Until.Report, 16.5)]
    [InlineData("65", "wrong,revive", Until.Question, 2)]
    [InlineData("65", "right,right", Until.Report, 7)]
    [InlineData("65", "right,wrong", Until.Report, 6)]
    [InlineData("68", "", Until.Question, 2)]
    [InlineData("68", "right", Until.Report, 5.5)]
    [InlineData("68", "right", Until.Question, 14.5)]
    [InlineData("68", "wrong", Until.Report, 13.5)]
    [InlineData("68", "wrong,revive", Until.Question, 2)]
    [InlineData("68", "right,wrong,revive", Until.Question, 2)]
    [InlineData("68", "right,right", Until.Report, 12)]
    [InlineData("68", "right,wrong", Until.Report, 10.5)]
    [InlineData("70", "", Until.Question, 2)]
    [InlineData("70", "right", Until.Report, 6.5)]
    [InlineData("70", "right", Until.Question, 10.5)]
    [InlineData("70", "wrong", Until.Report, 9.5)]
    [InlineData("70", "wrong,revive", Until.Question, 2)]
    [InlineData("70", "right,wrong,revive", Until.Question, 2)]
    [InlineData("70", "right,right", Until.Report, 8)]
    [InlineData("70", "right,wrong", Until.Report, 9.5)]
    [InlineData("81", "", Until.Question, 5)]
    [InlineData("81", "right", Until.Report, 6.5)]
    [InlineData("81", "right", Until.Question, 13.5)]
    [InlineData("81", "wrong", Until.Report, 9.5)]
    [InlineData("81", "wrong,revive", Until.Question, 2)]
    [InlineData("81", "right,wrong,revive", Until.Question, 2)]
    [InlineData("81", "right,right", Until.Report, 11)]
    [InlineData("81", "right,wrong", Until.Report, 10.5)]
    [InlineData("83", "", Until.Question, 5)]
    [InlineData("83", "right", Until.Report, 6.5)]
    [InlineData("83", "right", Until.Question, 11.5)]
    [InlineData("83", "wrong", Until.Report, 8.5)]
    [InlineData("83", "wrong,revive", Until.Question, 2)]
    [InlineData("83", "right,right", Until.Report, 9.5)]
    [InlineData("83", "right,wrong", Until.Report, 6.5)]
    public void ToolLevelTimes(string level, string answers, Until until, double seconds) =>
        LevelTimes.Check(level, answers, until, seconds);

    [Fact]
    public void AReviveOnTheBeachPutsTheMachineAndTheFanBackInTheWingsAndTheWindBlowsOn()
    {
        using var player = new Player(new() { Level = "65" }).Play("right,wrong,revive");
        var script = Scenes.Find<Level65Gameplay>()!;

        Assert.Equal(1, player.Question?.Step);
        // Read from the animator after the revive; levels 70 and 81 are held to the same value of
        // 2 below.
        Assert.Equal(2, script.Sec1RightActAnim!.GetInt("speed"));
        // Each act pairs a moving object with a reference object that marks its place in the
        // wings. The two must coincide to within a millimetre.
        Assert.All(script.actsToReset, act =>
            Assert.InRange(Vector3.Distance(act.objToTransition!.Position, act.refGo!.Position), 0, 0.001f));
        Assert.Equal(0, script.superGlueParticles!.Count);
    }

    [Theory]
    [InlineData("right,right", Level83Gameplay.SecondRightOutcomeCamera)]
    [InlineData("right,wrong", 9)]
    [InlineData("wrong,revive,right", Level83Gameplay.SecondRightOutcomeCamera)]
    public void TheJogEndsARightSecondAnswerOnAShotOfItsOwn(string answers, int camera)
    {
        using var player = new Player(new() { Level = "83" }).Play(answers);
        var cameras = Scenes.Find<Level83Gameplay>()!.vCams;

        // The cameras are named by index, so the length is pinned: a camera added or removed would
        // shift what the numbers in the rows point to.
        Assert.Equal(11, cameras.Length);
        // Compares the whole list of cameras at priority 20 with the one expected. A second camera
        // left at 20 fails the test even if the right one is raised too.
        Assert.Equal([camera], cameras.Index().Where(shot => shot.Item.Priority == 20).Select(shot => shot.Index));
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void AReviveAtTheLodgeSeatsHimWithTheSpraysStoppedAndTheSkisWaxedAsUsual(string answers)
    {
        using var player = new Player(new() { Level = "70" }).Play(answers);
        var script = Scenes.Find<Level70Gameplay>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(Posture.Sitting, Scenes.Find<Victim>()!.Posture);
        Assert.Equal(2, script.Sec1RightActAnim!.GetInt("speed"));
        // Assert.All passes on an empty list, so this keeps the next line from succeeding with no
        // spray to look at.
        Assert.NotEmpty(script.particlesToReset);
        Assert.All(script.particlesToReset, spray => Assert.False(spray.IsPlaying));
    }

    [Theory]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive")]
    public void AReviveAtThePumpkinTakesTheTrampolineAndTheGnomeAwayAndLeavesTheWaterOff(string answers)
    {
        using var player = new Player(new() { Level = "81" }).Play(answers);
        var script = Scenes.Find<Level81Gameplay>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(2, script.Sec1RightActAnim!.GetInt("speed"));
        // The search starts from the parent of his root, so it finds props standing beside him as
        // well as those he holds. With nameof, a renamed prop breaks the build instead of letting
        // this check pass on a name that no longer exists.
        Assert.DoesNotContain(Scenes.Find<Victim>()!.Root.Parent!.FindAllInChildren<Prop>(),
            prop => prop.Owner.Name is nameof(Props.Gnome) or nameof(Props.Trampoline));
        Assert.All(script.particlesToReset, spray => Assert.False(spray.IsPlaying));
    }

    [Theory]
    [InlineData("right,right")]
    [InlineData("wrong,revive,right")]
    public void WithThePumpkinOnHisHeadHisWateringCanLiesOnTheGrass(string answers)
    {
        using var player = new Player(new() { Level = "81" }).Play(answers);
        var victim = Scenes.Find<Victim>()!;
        // Single throws on no can and on two, so a can left over from an earlier phase fails here,
        // before its place is looked at.
        var can = victim.Root.Parent!.FindAllInChildren<Prop>().Single(prop => prop.Owner.Name == nameof(Props.WateringCan));

        // His hands are up at the pumpkin; a can still in one of them would hang in the air beside him.
        Assert.False(can.Owner.IsWithin(victim.Body));
        // Measured from his root, so the slope or height of the ground does not matter: the can
        // may sink 5 cm below that level or stand 10 cm above it.
        Assert.InRange(can.Model.Position.Y - victim.Root.Position.Y, -0.05f, 0.1f);
    }

    // The flags of earlier outcomes stay raised, and must not choose his act.
    [Theory]
    [InlineData("right,right", "Seq2 won")]
    [InlineData("wrong,revive,right", "Seq2 won")]
    [InlineData("right,wrong,revive,right", "Seq2 won")]
    [InlineData("wrong,revive,wrong,revive,wrong", "Seq2 lost")]
    public void HeActsOutTheLatestAnswer(string answers, string state)
    {
        using var player = new Player(new() { Level = "62" }).Play(answers);
        // The longest row fails three times with two revives between, and must still end in the
        // lost state of the second sequence: a later failure replays that phase and does not go
        // back to the first.
        Assert.Equal(state, Scenes.Find<Level62Gameplay>()!.levelAnimTrans.playerAnim.CurrentState.Name);
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    public void AReviveFindsHimEmptyHandedWithEveryPropBackAtItsStart(string answers)
    {
        using var player = new Player(new() { Level = "62" }).Play(answers);
        var victim = Scenes.Find<Victim>()!;

        Assert.Equal(1, player.Question?.Step);
        Assert.Equal(Posture.Standing, victim.Posture);
        // The foot must be within 20 cm of the body's own position, which catches a leg still held
        // out in a pose of the failed act although the posture already reads as standing.
        Assert.InRange(Vector3.Distance(victim.LeftFoot.Position, victim.Body.Position), 0, 0.2f);
        // Searches everything beneath his body, so a prop fastened to either hand or to his head
        // would be found.
        Assert.Empty(victim.Body.FindAllInChildren<Prop>());
        Assert.All(Scenes.Find<Level62Gameplay>()!.actsToReset, act =>
        {
            // Hidden and back in place are both needed: a prop that was only hidden would reappear
            // where the failed act had left it.
            Assert.False(act.objToTransition!.IsActive);
            Assert.InRange(Vector3.Distance(act.objToTransition.Position, act.refGo!.Position), 0, 0.001f);
        });
    }
}
