using Gigglewick.Engine.Physics;

namespace Gigglewick.Game.Foundation;

/// <summary>Small conveniences for scripts: hierarchies, lists, timing and drawing aids.</summary>
public static partial class Handy
{
    static readonly PerWorld<List<Component>> trlist = new(() => []);

    /// <summary>Spins a body about the horizontal axes in step with its speed over the ground.</summary>
    public static void SetHorizontalSpinByVelocity(Rigidbody rgbd, float mult) =>
        rgbd.AngularVelocity = new(rgbd.Velocity.Z * mult, rgbd.AngularVelocity.Y, rgbd.Velocity.X * mult);

    public static void SetLayer(SceneObject parent, string layerName, bool includeChildren)
    {
        if (LayerMask.LayerNamed(layerName) is { } layer) SetLayer(parent, layer, includeChildren);
        else Log.Error($"{parent}: there is no layer named \"{layerName}\".");
    }

    public static void SetLayer(SceneObject parent, int layer, bool includeChildren)
    {
        foreach (var target in includeChildren ? parent.SelfAndDescendants() : [parent]) target.Layer = layer;
    }

    /// <summary>
    /// A copy, or an empty object of the same name, at the sample's local position and rotation under another parent.
    /// </summary>
    public static SceneObject Duplicate_WithLocalVals(SceneObject sample, SceneObject? nuparent, bool isEmpty)
    {
        var copy = isEmpty ? new SceneObject(sample.Name) : sample.Clone();
        SetParentWithLocalsLikeAnother(copy, nuparent, sample);
        return copy;
    }

    public static void SetParent_WithSameLocals(SceneObject target, SceneObject? nuparent) =>
        SetParentWithLocalsLikeAnother(target, nuparent, target);

    public static void SetParentWithLocalsLikeAnother(SceneObject target, SceneObject? nuparent, SceneObject sample)
    {
        var locals = (sample.LocalPosition, sample.LocalRotation);
        target.SetParent(nuparent);
        (target.LocalPosition, target.LocalRotation) = locals;
    }

    /// <summary>Each object's first component of the type, depth first, active or not. The next call reuses the list.</summary>
    public static List<Component> GetAllOfType(SceneObject root, Type type, bool getRoot)
    {
        var found = trlist.Value;
        found.Clear();
        foreach (var target in root.SelfAndDescendants().Skip(getRoot ? 0 : 1))
        {
            if (target.Components.FirstOrDefault(type.IsInstanceOfType) is { } match) found.Add(match);
        }
        return found;
    }

    public static T? GetFirstImplementationOfType<T>() where T : class => Scenes.Find<T>();

    /// <summary>Waits while <paramref name="ShouldWait"/> holds, then for the delay in game time, as a routine of the runner.</summary>
    public static void DoAfter(Component? runner, Action? act, float delay, Func<bool>? ShouldWait = null)
    {
        if (runner.IsAlive() && runner.Owner.IsActiveInHierarchy) runner.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (ShouldWait?.Invoke() == true) yield return Wait.NextFrame;
            yield return Wait.Seconds(delay);
            act?.Invoke();
        }
    }

    /// <summary>Logs nothing.</summary>
    public static void LogOnce(string message) { }
}
