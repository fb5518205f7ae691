namespace Gigglewick.Engine;

/// <summary>Objects that are being put together, whose hooks are held back until the whole is ready.</summary>
sealed class Construction
{
    static readonly PerWorld<Construction?> open = new();

    readonly List<SceneObject> built = [];

    /// <summary>The scene that is being built, if any.</summary>
    public static Scene? OpenScene => open.Value?.Scene;

    Scene? Scene { get; init; }

    /// <returns>Whether the object became part of an open construction.</returns>
    public static bool Enlist(SceneObject target)
    {
        open.Value?.built.Add(target);
        return open.Value is not null;
    }

    /// <summary>Builds and awakens. Inside another construction it simply joins that one.</summary>
    public static T Run<T>(Func<T> build)
    {
        if (open.Value is not null) return build();
        T result = default!;
        Hold(null, () => result = build()).Awaken();
        return result;
    }

    /// <summary>Builds without awakening. If the builder throws, what it made is discarded.</summary>
    public static Construction Hold(Scene? scene, Action build)
    {
        var construction = open.Value = new Construction { Scene = scene };
        try
        {
            build();
            return construction;
        }
        catch
        {
            construction.built.ForEach(target => target.DestroyNow());
            throw;
        }
        finally
        {
            open.Value = null;
        }
    }

    public void Awaken() => SceneObject.Awaken(built);
}
