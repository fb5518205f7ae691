namespace Gigglewick.Content.Kit;

// His body as physics sees it once he goes limp.
public sealed partial class Victim
{
    const float ElbowFold = 145, KneeFold = 140;

    Rigidbody[]? bones;
    bool wasLimp;

    /// <summary>
    /// Whether a body part of his ragdoll is free. While it is, his acts leave his body parts where physics puts them; once they are
    /// all held again, his acts lay him out afresh.
    /// </summary>
    public bool IsLimp => bones is { } parts && Array.Exists(parts, part => !part.IsKinematic);

    /// <summary>
    /// Gives his body parts held bodies, joined at his joints within the way a body bends: free them and he falls as a body would.
    /// Call it once he is staged, as his joints count their limits from the way he stands then.
    /// </summary>
    /// <returns>The bodies from the hips out, each on its part.</returns>
    public IReadOnlyList<Rigidbody> Ragdoll()
    {
        if (bones is not null) return bones;
        var hips = Part(skeleton.Hips, 12, new BoxCollider { Size = new(0.3f, 0.2f, 0.24f) });
        var torso = Part(skeleton.Torso, 20, new BoxCollider { Size = new(0.34f, 0.36f, 0.3f), Center = new(0, 0.3f, 0) });
        Join(torso, hips, new(0, 0.12f, 0), Vector3.Up, swing: 35, twist: 35);
        var head = Part(skeleton.Head, 5, new SphereCollider { Radius = 0.26f });
        Join(head, torso, new(0, -0.24f, 0), Vector3.Up, swing: 40, twist: 50);
        List<Rigidbody> parts = [hips, torso, head];
        foreach (var arm in (ReadOnlySpan<ArmRig>)[skeleton.LeftArm, skeleton.RightArm])
        {
            var (upper, lower, hand) = arm.Bones;
            parts.Add(Join(Limb(upper, Skeleton.UpperArmLength, 2.5f, 0.1f), torso, default, Vector3.Forward, swing: 110, twist: 70));
            parts.Add(Hinge(Limb(lower, Skeleton.ForearmLength - 0.06f, 1.5f, 0.09f), parts[^1], ElbowFold));
            var palm = Part(hand, 1.2f, new BoxCollider { Size = new(0.09f, 0.04f, 0.11f), Center = new(0, -0.01f, 0.04f) });
            parts.Add(Join(palm, parts[^1], default, Vector3.Forward, swing: 70, twist: 15));
        }
        foreach (var leg in (ReadOnlySpan<LegRig>)[skeleton.LeftLeg, skeleton.RightLeg])
        {
            var (upper, lower, foot) = leg.Bones;
            parts.Add(Join(Limb(upper, Skeleton.ThighLength, 7, 0.13f), hips, default, Vector3.Forward, swing: 75, twist: 35));
            parts.Add(Hinge(Limb(lower, Skeleton.ShinLength - 0.04f, 3.5f, 0.12f), parts[^1], KneeFold));
            var shoe = Part(foot, 1.5f, new BoxCollider { Size = new(0.14f, 0.11f, 0.24f), Center = new(0, -0.02f, 0.04f) });
            var shin = Quaternion.Conjugate(foot.Rotation) * (lower.Rotation * Vector3.Forward);
            parts.Add(Join(shoe, parts[^1], default, shin, swing: 35, twist: 10));
        }
        return bones = [.. parts];
    }

    static Rigidbody Part(SceneObject bone, float mass, Collider shape)
    {
        bone.Add(shape);
        return bone.Add(new Rigidbody { IsKinematic = true, Mass = mass, Drag = 0.1f, AngularDrag = 1, Friction = 0.8f });
    }

    /// <summary>A bone that runs along its +z from its joint.</summary>
    static Rigidbody Limb(SceneObject bone, float length, float mass, float thickness) =>
        Part(bone, mass, new BoxCollider { Size = new(thickness, thickness, length), Center = new(0, 0, length / 2 + 0.01f) });

    static Rigidbody Join(Rigidbody part, Rigidbody to, Vector3 anchor, Vector3 along, float swing, float twist)
    {
        part.Owner.Add(new Joint { ConnectedBody = to, Anchor = anchor, Axis = along, SwingLimit = swing, TwistLimit = (-twist, twist) });
        return part;
    }

    /// <summary>
    /// An elbow or a knee, which only folds the way that it points, from straight to the given degrees. A limb's bones are laid with
    /// their +y the way the middle joint points, so they fold about the upper bone's +x.
    /// </summary>
    static Rigidbody Hinge(Rigidbody lower, Rigidbody upper, float fold)
    {
        var (top, bottom) = (upper.Owner.Rotation, lower.Owner.Rotation);
        float folded = Vector3.Angle(top * Vector3.Forward, bottom * Vector3.Forward);
        var axis = Quaternion.Conjugate(bottom) * (top * Vector3.Right);
        lower.Owner.Add(new Joint { ConnectedBody = upper, HingeAxis = axis, HingeLimit = (-folded, fold - folded) });
        return lower;
    }
}
