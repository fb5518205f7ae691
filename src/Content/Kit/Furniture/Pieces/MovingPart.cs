namespace Gigglewick.Content.Kit;

/// <summary>
/// A door, lid, drawer or lever. Its object is the pivot, and rests unturned at its parent's origin while it is shut.
/// </summary>
public sealed class MovingPart : Component
{
    /// <summary>Local Euler angles when it is open.</summary>
    public Vector3 OpenTurn { get; init; }

    /// <summary>Local position when it is open.</summary>
    public Vector3 OpenShift { get; init; }

    /// <summary>Poses it: 0 is shut and 1 is open.</summary>
    public float Openness
    {
        get;
        set
        {
            field = value;
            (Owner.LocalPosition, Owner.LocalEulerAngles) = (OpenShift * value, OpenTurn * value);
        }
    }

    /// <summary><see cref="Openness"/> for clips and tweens: <c>Tween.To(room.Door.Leaf.Opening, 1, 0.5f)</c>.</summary>
    public Channel<float> Opening => Channel.Of(this, nameof(Openness), () => Openness, value => Openness = value);

    public static MovingPart Hinged(SceneObject parent, string name, Vector3 pivot, Vector3 openTurn) =>
        Mount(parent, name, pivot).Add(new MovingPart { OpenTurn = openTurn });

    public static MovingPart Sliding(SceneObject parent, string name, Vector3 place, Vector3 openShift) =>
        Mount(parent, name, place).Add(new MovingPart { OpenShift = openShift });

    static SceneObject Mount(SceneObject parent, string name, Vector3 place) =>
        parent.AddChild($"{name} mount", place).AddChild(name);
}
