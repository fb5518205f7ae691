namespace Gigglewick.Content.Kit;

public sealed partial class Victim
{
    /// <summary>What is in his hands through an act, and where it came from.</summary>
    readonly Dictionary<SceneObject, (SceneObject? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)> taken = [];

    /// <summary>Puts a prop into a hand, upright and with the marked point in its hollow.</summary>
    internal void Take(Mark grip, SceneObject hand, float? yaw)
    {
        var prop = grip.Object;
        if (prop.IsDestroyed) return;
        taken.TryAdd(prop, (prop.Parent, prop.LocalPosition, prop.LocalRotation, prop.LocalScale));
        Refresh();

        // A hand may be squashed just now, and the prop must not keep the opposite of that.
        var scale = prop.WorldScale / Model.WorldScale;
        prop.SetParent(hand);
        if (float.IsFinite(scale.LengthSquared())) prop.LocalScale = scale;
        prop.LocalRotation = Quaternion.Euler(0, yaw ?? prop.LocalEulerAngles.Y, 0);
        prop.LocalPosition = -(prop.LocalRotation * (grip.Offset * prop.LocalScale));
    }

    /// <summary>Leaves a prop where it is, under the parent that it had before.</summary>
    internal void LetGo(SceneObject prop)
    {
        if (!taken.Remove(prop, out var origin) && !prop.IsWithin(Body)) return;
        prop.SetParent(origin.Parent.IsAlive() && !origin.Parent!.IsWithin(Body) ? origin.Parent : Root.Parent);
    }

    internal void PutThingsBack()
    {
        foreach (var (prop, origin) in taken)
        {
            if (!prop.IsWithin(Body) || origin.Parent is { IsDestroyed: true }) continue;
            prop.SetParent(origin.Parent);
            (prop.LocalPosition, prop.LocalRotation, prop.LocalScale) = (origin.Position, origin.Rotation, origin.Scale);
        }
        taken.Clear();
    }
}
