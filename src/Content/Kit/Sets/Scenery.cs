namespace Gigglewick.Content.Kit;

/// <summary>
/// A set, seen from -z. The action is around its origin, and the floor in front of that is clear. Every piece is an ordinary object
/// that a scene may hide or move; <see cref="Dressing"/> holds those without a name.
/// </summary>
public abstract class Scenery
{
    /// <summary>The z of the line along which he can cross any set without meeting furniture.</summary>
    public const float Lane = -1.15f;

    protected Scenery(SceneObject? parent, Scheme colors)
    {
        (Root, Colors) = (parent.Model(GetType().Name), colors);
        Shell = Root.AddChild("Shell");
        Dressing = Root.AddChild("Dressing");
        Centre = Root.Spot("Centre", 0, Lane);
        Left = Root.Spot("Left", -1.3f, Lane, Placing.ToFront - 25);
        Right = Root.Spot("Right", 1.3f, Lane, Placing.ToFront + 25);
        OffLeft = Root.Spot("Off left", -3.8f, Lane, Placing.ToRight);
        OffRight = Root.Spot("Off right", 3.8f, Lane, Placing.ToLeft);
    }

    public SceneObject Root { get; }

    public Scheme Colors { get; }

    public SceneObject Dressing { get; }

    /// <summary>
    /// Standing spots along a lane that is clear in every set. The two that are off are out of a shot of the centre.
    /// </summary>
    public SceneObject Centre { get; }

    /// <inheritdoc cref="Centre"/>
    public SceneObject Left { get; }

    /// <inheritdoc cref="Centre"/>
    public SceneObject Right { get; }

    /// <inheritdoc cref="Centre"/>
    public SceneObject OffLeft { get; }

    /// <inheritdoc cref="Centre"/>
    public SceneObject OffRight { get; }

    /// <summary>Where he waits before he walks in.</summary>
    public virtual SceneObject Entrance => OffLeft;

    /// <summary>Of everything that is now under <see cref="Root"/>, for scripts that tint the room or light it with a lamp.</summary>
    public List<Material> Materials =>
        [.. Root.FindAllInChildren<MeshRenderer>(includeInactive: true).Select(shape => shape.SharedMaterial).Distinct()];

    /// <summary>The floor and the walls or the sky.</summary>
    protected SceneObject Shell { get; }

    /// <summary>Hides whatever stands within this distance of a point, to make room for a scene's own things.</summary>
    public void ClearAround(SceneObject point, float radius)
    {
        var middle = Root.InverseTransformPoint(point.Position);
        foreach (var piece in Root.Children.Concat(Dressing.Children))
        {
            bool isThing = piece.Find<Finish>() is not null || piece.Find<Prop>() is not null;
            if (isThing && (piece.LocalPosition - middle).WithY(0).Length() <= radius) piece.SetActive(false);
        }
    }
}
