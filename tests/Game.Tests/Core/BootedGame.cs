namespace Gigglewick.Game.Tests;

static class BootedGame
{
    /// <summary>Launches <see cref="TestContent"/> from the splash and runs until the first scene of play has started.</summary>
    public static TestWorld Launch(WorldOptions? options = null, int? bucket = null)
    {
        var world = new TestWorld(options ?? TestContent.Options);
        StandIns.Provide(new() { LevelBucket = bucket });
        world.World.Launch();
        world.RunUntil(() => Scenes.Active.BuildIndex is null);
        world.Step(2);
        return world;
    }

    /// <returns>The scenes that opened in the next second.</returns>
    public static List<string> ScenesOpenedBy(this TestWorld world, Action action)
    {
        List<string> opened = [];
        Scenes.Opened += Note;
        action();
        world.Run(1);
        Scenes.Opened -= Note;
        return opened;

        void Note(Scene scene) => opened.Add(scene.Name);
    }
}
