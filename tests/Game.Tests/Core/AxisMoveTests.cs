/*
 * Checks that two AxisMove routines can move one object at the same time, each along its own axis
 * and for its own duration.
 */
namespace Gigglewick.Game.Tests;

public sealed class AxisMoveTests
{
    [Fact]
    public void MovesAlongTwoAxesCombineAndEachEndsOnTime()
    {
        using var world = new TestWorld();
        var (director, prop) = (new SceneObject("Director").Add<Director>(), new SceneObject("Prop").At(0, 1, 0).SetActive(false));
        List<long> ends = [];
        long start = Time.Frame;
        // The 9s lie on axes the move must ignore. Without a duration it takes 30 frames, so X is
        // at 2 after 15.
        director.StartRoutine(AxisMove.X(prop, new(4, 9, 9), () => ends.Add(Time.Frame - start)));
        director.StartRoutine(AxisMove.Z(prop, new(9, 9, 2), () => ends.Add(Time.Frame - start), seconds: 0.2f));
        Assert.True(prop.IsActive);

        world.Step(15);
        Assert.Equal(2, prop.Position.X, 0.001f);
        world.Step(30);
        Assert.Equal(new(4, 1, 2), prop.Position);
        Assert.Equal([12, 30], ends);
    }

    sealed class Director : Component;
}
