namespace Gigglewick.Game.Tests.Toolkit;

/// <summary>An empty world, and short ways to put things in it.</summary>
public abstract class ToolkitTest : IDisposable
{
    protected readonly TestWorld world = new();

    /// <summary>What the callbacks from <see cref="Note"/> have recorded, in order.</summary>
    protected readonly List<string> notes = [];

    public void Dispose()
    {
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject At(float x = 0, float y = 0, float z = 0) => new SceneObject("Object").At(x, y, z);

    protected static T Place<T>(T component) where T : Component => At().Add(component);

    protected static ParticleSystem Fountain() => Place(new ParticleSystem { Rate = 20, Lifetime = 1 });

    protected Action Note(string text) => () => notes.Add(text);
}
