using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Gigglewick.Engine.Physics;

/// <summary>The solver's constraints for each joint that holds, made when both its bodies are free and dropped when one is not.</summary>
sealed class JointTwins(Jitter2.World world) : IBroadPhaseFilter
{
    // The solver cannot hold a cone that is shut or wide open.
    const float NarrowestCone = 0.5f, WidestCone = 179;

    // How much of a joint's error the solver mends in a step: firmer than its default, so that a hard throw cannot pull a figure apart.
    const float Firm = 0.4f;

    // Joints come apart under a hard throw unless the step is cut finer and solved more often than loose bodies need.
    const int JoinedSubsteps = 4, JoinedIterations = 12;

    readonly (int Substeps, (int, int) Iterations) loose = (world.SubstepCount, world.SolverIterations);
    readonly Dictionary<Joint, Held> held = [];
    readonly HashSet<(RigidBody, RigidBody)> joined = [];
    readonly List<Joint> dropped = [];

    /// <returns>Whether any joint took hold or let go.</returns>
    public bool Mirror(List<Joint> joints, Func<Rigidbody?, RigidBody?> twinOf)
    {
        bool changed = false;
        foreach (var (joint, twins) in held)
        {
            if (joint.IsRunning && twinOf(joint.Body) == twins.Own && OtherTwin(joint, twinOf) == twins.Other) continue;
            dropped.Add(joint);
        }
        foreach (var joint in dropped) changed |= Drop(joint);
        dropped.Clear();

        foreach (var joint in joints)
        {
            if (held.ContainsKey(joint) || twinOf(joint.Body) is not { } own || OtherTwin(joint, twinOf) is not { } other) continue;
            held[joint] = Hold(joint, own, other);
            joined.Add((own, other));
            joined.Add((other, own));
            own.SetActivationState(true);
            changed = true;
        }
        bool any = joined.Count > 0;
        world.BroadPhaseFilter = any ? this : null;
        world.SubstepCount = any ? JoinedSubsteps : loose.Substeps;
        world.SolverIterations = any ? (JoinedIterations, loose.Iterations.Item2) : loose.Iterations;
        return changed;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape { RigidBody: { } a } || proxyB is not RigidBodyShape { RigidBody: { } b } || !joined.Contains((a, b));

    RigidBody? OtherTwin(Joint joint, Func<Rigidbody?, RigidBody?> twinOf) =>
        joint.ConnectedBody is { } other ? twinOf(other) : world.NullBody;

    bool Drop(Joint joint)
    {
        var twins = held[joint];
        held.Remove(joint);
        joined.Remove((twins.Own, twins.Other));
        joined.Remove((twins.Other, twins.Own));
        foreach (var constraint in twins.Constraints)
        {
            if (constraint.IsValid) world.Remove(constraint);
        }
        return true;
    }

    /// <summary>Made where the bodies stand, with the limits moved by however far they have turned from their rest.</summary>
    Held Hold(Joint joint, RigidBody own, RigidBody other)
    {
        var space = joint.ConnectedBody?.Owner.Rotation ?? Quaternion.Identity;
        var socket = world.CreateConstraint<BallSocket>(other, own);
        socket.Initialize(joint.Owner.TransformPoint(joint.Anchor));
        (socket.Softness, socket.Bias) = (0, Firm);
        List<Constraint> constraints = [socket];

        if (joint.IsHinge)
        {
            var axis = joint.Rest * joint.HingeAxis.Normalized;
            var hinge = world.CreateConstraint<HingeAngle>(other, own);
            hinge.Initialize(space * axis, Shifted(joint.HingeLimit, joint.TurnedAbout(axis)));
            (hinge.LimitSoftness, hinge.LimitBias) = (0, Firm);
            constraints.Add(hinge);
            return new(own, other, constraints);
        }

        var rested = space * (joint.Rest * joint.Axis.Normalized);
        var now = joint.Owner.Rotation * joint.Axis.Normalized;
        if (joint.SwingLimit < 180)
        {
            float widest = Math.Clamp(MathF.Max(joint.SwingLimit, Vector3.Angle(rested, now) + 1), NarrowestCone, WidestCone);
            var cone = world.CreateConstraint<ConeLimit>(other, own);
            cone.Initialize(rested, now, AngularLimit.FromDegree(0, widest));
            (cone.Softness, cone.Bias) = (0, Firm);
            constraints.Add(cone);
        }
        if (joint.TwistLimit.Min > -180 || joint.TwistLimit.Max < 180)
        {
            var twist = world.CreateConstraint<TwistAngle>(other, own);
            twist.Initialize(rested, now, Shifted(joint.TwistLimit, joint.TurnedAbout(joint.Rest * joint.Axis.Normalized)));
            (twist.Softness, twist.Bias) = (0, Firm);
            constraints.Add(twist);
        }
        return new(own, other, constraints);
    }

    /// <summary>Counted from where the joint stands now, and always holding it, so that taking hold never jolts it.</summary>
    static AngularLimit Shifted((float Min, float Max) limit, float turned) =>
        AngularLimit.FromDegree(MathF.Min(limit.Min - turned, 0), MathF.Max(limit.Max - turned, 0));

    sealed record Held(RigidBody Own, RigidBody Other, List<Constraint> Constraints);
}
