/*
 * Plays three levels through chosen answers, then reads the scene to check timing, lighting and
 * leftover props. Tests create a Player for one level, let it play a comma-separated list of
 * moves, and look scripts up through Scenes only afterwards, since they inspect the state those
 * moves left behind. RoomLight supplies the before and after snapshots that the lighting tests
 * compare.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>Levels 26, 45 and 46.</summary>
public sealed class EveningLevelsTests
{
    /// <summary>
    /// The seconds are not a running total from the level's start: in level 45 "wrong" is listed at
    /// 8.8, yet "wrong,revive" at 1.6.
    /// </summary>
    [Theory]
    [InlineData("26", "", Until.Question, 3.4)]
    [InlineData("26", "right", Until.Report, 8.1)]
    [InlineData("26", "wrong", Until.Report, 7.5)]
    [InlineData("26", "wrong,revive", Until.Question, 3.8)]
    [InlineData("26", "right,right", Until.Report, 9.4)]
    [InlineData("26", "right,wrong", Until.Report, 7.1)]
    [InlineData("45", "", Until.Question, 1.6)]
    [InlineData("45", "right", Until.Report, 11)]
    [InlineData("45", "wrong", Until.Report, 8.8)]
    [InlineData("45", "wrong,revive", Until.Question, 1.6)]
    [InlineData("45", "right,right", Until.Report, 8.1)]
    [InlineData("45", "right,wrong", Until.Report, 7.6)]
    [InlineData("46", "", Until.Question, 2.3)]
    [InlineData("46", "right", Until.Report, 12.6)]
    [InlineData("46", "wrong", Until.Report, 8)]
    [InlineData("46", "wrong,revive", Until.Question, 3.2)]
    [InlineData("46", "right,right", Until.Report, 9.4)]
    [InlineData("46", "right,wrong", Until.Report, 9)]
    public void Times(string level, string answers, Until until, double seconds) => LevelTimes.Check(level, answers, until, seconds);

    [Theory]
    [InlineData("26")]
    [InlineData("45")]
    public void ARetryStartsWithTheRoomsOwnLight(string level)
    {
        using var player = new Player(new() { Level = level }).Play();
        var own = RoomLight();

        player.Play("right,wrong");
        // Level 26 must have changed its light by now, or the comparison after the retry would
        // prove nothing; level 45 must still have its own.
        Assert.Equal(level == "26", !own.SequenceEqual(RoomLight()));
        player.Play("retry");

        Assert.Equal(0, player.Question?.Step);
        Assert.Equal(own, RoomLight());
    }

    [Fact]
    public void AReviveTakesTheRedBulbAndItsLightAway()
    {
        using var player = new Player(new() { Level = "26" }).Play();
        var own = RoomLight();

        player.Play("right,wrong,revive");

        Assert.Equal(own, RoomLight());
        var bulb = Scenes.Find<IAnimationEventForLevel26Prank>()!.lightBulbMaterial;
        Assert.Equal(Color.White, bulb.GetColor(MaterialProperties.LitColor));
    }

    /// <summary>
    /// Both routes end at step 1: a right first answer leads there, and so does a revive after a
    /// wrong one.
    /// </summary>
    [Theory]
    [InlineData("26", "wrong,revive", "Pillow", "Balloon")]
    [InlineData("26", "right,wrong,revive", "Brick", "Pillow")]
    [InlineData("45", "wrong,revive", "Phone", "Ghost")]
    [InlineData("45", "wrong,revive,wrong,revive", "Popcorn", "CrumpledPaper")]
    [InlineData("46", "wrong,revive", "Fork", "Splat")]
    [InlineData("46", "right,wrong,revive", "Microphone", "IceLolly")]
    [InlineData("46", "right", "Fork", "Worm")]
    public void TheSecondQuestionFindsTheSetTidyAndHisHandsEmpty(string level, string answers, string there, string gone)
    {
        using var player = new Player(new() { Level = level }).Play(answers);
        var victim = Scenes.Find<Victim>()!;
        // A prop scaled down to half height or less counts as gone, even while its object is still
        // active.
        var shown = Scenes.FindAll<Prop>().Where(prop => prop.Owner.IsActiveInHierarchy && prop.Model.LocalScale.Y > 0.5f).ToList();

        Assert.Equal(1, player.Question?.Step);
        Assert.Contains(shown, prop => prop.Owner.Name == there);
        // Matching by prefix also catches props whose names merely begin with the given word.
        Assert.DoesNotContain(shown, prop => prop.Owner.Name.StartsWith(gone, StringComparison.Ordinal));
        Assert.DoesNotContain(shown, prop => prop.Owner.IsWithin(victim.Body));
        Assert.DoesNotContain(victim.Root.FindAllInChildren<ParticleSystem>(), effect => effect.IsPlaying);
    }

    /// <summary>
    /// Copies the values out of the materials, so a snapshot stays as it was when a level later
    /// recolours them. Tuples compare by value, which lets two lists be tested for equality.
    /// </summary>
    static List<(Color Tint, float Lamp)> RoomLight()
    {
        // Without level 26's script in the scene, the lookup gives null and the environment
        // controller's materials are used.
        var materials = Scenes.Find<IAnimationEventForLevel26Prank>()?.listOfLightingMaterial
            ?? Scenes.Find<EnvironmentLightController>()!.listOfManuallyAddedSharedMaterial;
        Assert.NotEmpty(materials);
        return materials.ConvertAll(lit =>
            (lit.GetColor(MaterialProperties.LitColor), lit.GetFloat(MaterialProperties.LightIntensity)));
    }
}
