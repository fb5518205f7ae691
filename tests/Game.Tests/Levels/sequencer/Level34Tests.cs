/*
 * Checks level 34's timing, the overlays on the victim's face and clothes, and the props left
 * after a revive. The overlay test stops after the first right answer, then plans the second and
 * watches the materials while it plays; the others examine only the end state.
 */
using Gigglewick.Content.Kit;
using static Gigglewick.Engine.Graphics.MaterialProperties;

namespace Gigglewick.Game.Tests;

public sealed class Level34Tests
{
    [Theory]
    [InlineData("", Until.Question, 1.25)]
    [InlineData("right", Until.Report, 7.6)]
    [InlineData("wrong", Until.Report, 7.2)]
    [InlineData("right,right", Until.Report, 8.8)]
    [InlineData("right,wrong", Until.Report, 5.3)]
    public void Times(string answers, Until until, double seconds) => LevelTimes.Check("34", answers, until, seconds);

    [Fact]
    public void TheNipFlushesHisFaceAndTheBalloonsSoakingStaysOnHisClothes()
    {
        using var player = new Player(new() { Level = "34" }).Play("right");
        var victim = Scenes.Find<Victim>()!;
        var face = Scenes.Find<IAnimationEventForLevel34Prank>()!.playerToonOverlay.arrayOfRenderer;
        // Face parts are taken out of the skin parts, because the two groups must end with
        // different overlay values. Both lists are checked for content, as Assert.All passes on an
        // empty one.
        var clothes = victim.Root.FindAllInChildren<MeshRenderer>().FindAll(part => part.IsSkin && !face.Contains(part));
        Assert.NotEmpty(face);
        Assert.NotEmpty(clothes);
        Assert.All(clothes, part => Assert.Equal(1, part.SharedMaterial.GetFloat(OverlaySoaks)));

        float flush = 0;
        player.Plan(Move.Right);
        // The condition also samples the face each time it is evaluated and keeps the highest
        // strength, so a flush that fades before the end still counts. The first answer already
        // wrote one report, so the second marks the end.
        player.RunUntil(() =>
        {
            flush = MathF.Max(flush, face.Max(part => part.SharedMaterial.GetFloat(MaskStrength)));
            return player.Journal["report"].Count == 2;
        });

        Assert.True(flush > 0.5f, $"his face flushed only to {flush}");
        Assert.All(face, part => Assert.Equal(0, part.SharedMaterial.GetFloat(OverlaySoaks)));
        // The clothes must keep both the soaking flag and a visible mask, whatever happened to the
        // face meanwhile.
        Assert.All(clothes, part =>
        {
            Assert.Equal(1, part.SharedMaterial.GetFloat(OverlaySoaks));
            Assert.True(part.SharedMaterial.GetFloat(MaskStrength) > 0.5f);
        });
    }

    [Theory]
    [InlineData("wrong,revive")]
    [InlineData("right,wrong,revive")]
    [InlineData("wrong,revive,wrong,revive,wrong,revive")]
    public void AReviveBringsTheMicrophoneBackAndLeavesNoTrapOrGlue(string answers)
    {
        using var player = new Player(new() { Level = "34" }).Play(answers);
        var cues = Scenes.Find<IAnimationEventForLevel34Prank>()!;
        var shown = Scenes.Find<Victim>()!.Root.Parent!.FindAllInChildren<Prop>().ConvertAll(prop => prop.Owner.Name);

        Assert.Contains(nameof(Props.Microphone), shown);
        Assert.DoesNotContain(nameof(Props.IceCream), shown);
        // A distance of zero means the glue has been wound back to its start.
        Assert.Equal(0, cues.glueVisualReference.animateddistance);
        Assert.False(cues.mouseTrapInHand.IsActive);
    }
}
