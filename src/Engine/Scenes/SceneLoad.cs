namespace Gigglewick.Engine;

public enum LoadMode
{
    /// <summary>Replaces every open scene and becomes the active one.</summary>
    Single,

    /// <summary>Opens beside the scenes that are there.</summary>
    Additive,
}

public enum LoadState
{
    Loading,

    /// <summary>Built whole, with no hook run yet, and waiting for <see cref="SceneLoad.Activate"/>.</summary>
    Held,
    Open,

    /// <summary>The name was unknown or the builder threw. One error was logged, and the open scenes go on.</summary>
    Failed,
}

/// <summary>A request for a scene. It advances only at the ends of frames.</summary>
[SharedByClones]
public sealed class SceneLoad : IWaitable
{
    readonly int frames;
    int framesPassed;
    bool mayOpen;
    Construction? held;

    internal SceneLoad(string sceneName, LoadMode mode, int frames, bool mayOpen) =>
        (SceneName, Mode, this.frames, this.mayOpen) = (sceneName, mode, frames, mayOpen);

    public string SceneName { get; }

    public LoadMode Mode { get; }

    public LoadState State { get; private set; }

    /// <summary>Set once the scene is built.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>From 0 to 1, which it reaches when it <see cref="IsDone"/>.</summary>
    public float Progress => (float)framesPassed / frames;

    /// <summary>Held, open or failed.</summary>
    public bool IsDone => State != LoadState.Loading;

    public bool Succeeded => State is LoadState.Held or LoadState.Open;

    /// <summary>Lets the scene open, at the end of the first frame in which it is built.</summary>
    public void Activate() => mayOpen = true;

    public static implicit operator Wait(SceneLoad load) => Wait.For(load);

    internal void Advance()
    {
        if (State == LoadState.Loading && ++framesPassed == frames) State = TryBuild() ? LoadState.Held : LoadState.Failed;
        if (State != LoadState.Held || !mayOpen) return;
        State = LoadState.Open;
        Scenes.Open(Scene!, Mode, held!);
        held = null;
    }

    bool TryBuild()
    {
        if (World.Current.Options.Content.CreateScene(SceneName) is not { } definition)
        {
            Log.Error($"There is no scene named \"{SceneName}\".");
            return false;
        }
        try
        {
            var scene = new Scene(SceneName, definition.BuildIndex);
            held = Construction.Hold(scene, definition.Build);
            Scene = scene;
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Scene \"{SceneName}\" could not be built");
            return false;
        }
    }
}
