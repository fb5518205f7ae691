using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests;

/// <summary>
/// Level 12's tools, played in the real scene: the prankster's hand holds what it shakes or drops in for as long as it is out, and
/// the coffee stands on the table until he takes it.
/// </summary>
public sealed class Level12Tests
{
    [Theory]
    [InlineData("right", "Chili flakes")]
    [InlineData("wrong", "Salt")]
    [InlineData("right,right", "Mints")]
    public void TheHandHoldsAToolThatItShakesFromItsFirstFrameOutToItsLast(string answers, string name)
    {
        using var player = new Player(new() { Level = "12" });
        int outFrames = 0, loose = 0;
        bool putAway = false;
        player.Stepped += () =>
        {
            if (Tool(name) is not { } tool) return;
            bool isOut = tool.Owner.LocalScale.X > 0 && tool.Prop.Owner.IsActiveInHierarchy;
            putAway |= outFrames > 0 && !isOut;
            if (!isOut) return;
            // The hand takes it up in the frame after it shows.
            if (++outFrames > 1 && PrankstersHand.Current?.Holding != tool.Prop) loose++;
        };
        player.Play(answers);

        Assert.InRange(outFrames, 60, 600);
        Assert.Equal(0, loose);
        Assert.True(putAway);
    }

    [Fact]
    public void TheCoffeeStandsOnTheTableLikeTheSoupAndGoesAsHisOwnCupComesIntoHisHand()
    {
        using var player = new Player(new() { Level = "12" });
        int standing = 0, floating = 0, twoMugs = 0;
        player.Stepped += () =>
        {
            if (Tool("Coffee") is not { } coffee || !coffee.Prop.Owner.IsActiveInHierarchy || coffee.Owner.LocalScale.X <= 0) return;
            var soup = Scenes.FindAll<Prop>().Single(prop => prop.Owner.Name == "Soup");
            if (Scenes.FindAll<Prop>().Any(prop => prop.Owner.Name == "CoffeeMug" && prop != coffee.Prop)) twoMugs++;
            if (PrankstersHand.Current?.Holding == coffee.Prop) return;
            if (MathF.Abs(coffee.Prop.Owner.Position.Y - soup.Owner.Position.Y) < 0.01f) standing++;
            else floating++;
        };
        player.Play("right,wrong");

        Assert.True(standing > 60, $"it stood for {standing} frames");
        Assert.Equal((0, 0), (floating, twoMugs));
    }

    /// <summary>A tool by the name its scene gives it, with the prop that it brings.</summary>
    static (SceneObject Owner, Prop Prop)? Tool(string name) =>
        Scenes.Find<level12Gameplay>() is { } script
            && new[] { script.chiliFlakeShaker, script.saltFlakeShaker, script.mentos, script.coffeeCup }
                .FirstOrDefault(tool => tool?.tool.Name == name) is { } found
            ? (found.tool, found.tool.FindInChildren<Prop>(includeInactive: true)!)
            : null;
}
