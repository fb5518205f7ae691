/*
 * Pushes, twists and releases jointed bars in a stepped physics world and checks that they stay
 * attached and inside their limits. Limb builds each bar with its origin at one end and a Joint is
 * added to its object; the pose it is built in is the rest from which limits count. Along, End and
 * Tip then read the bar's direction, its far end and its joint point in world space. Swing
 * extremes are gathered frame by frame, because a bar may have swung back by the last one.
 */
using Gigglewick.Engine.Physics;

namespace Gigglewick.Engine.Tests;

/// <summary>Bodies held together at a point, turning only within limits, as the bones of a thrown figure are.</summary>
public sealed class JointTests : IDisposable
{
    const float Length = 0.8f;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void AChainThrownHardStaysJoinedAtEveryJoint()
    {
        var upper = Limb(new(0, 3, 0), Vector3.Right);
        var lower = Limb(new(Length, 3, 0), Vector3.Right);
        var shoulder = upper.Owner.Add(new Joint());
        var elbow = lower.Owner.Add(new Joint { ConnectedBody = upper });
        world.Step();
        lower.AddForce(new(0, 8, 4), ForceMode.VelocityChange);
        lower.AddTorque(new(0, 15, 0), ForceMode.VelocityChange);

        float swung = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            world.Step();
            Near.Equal(new(0, 3, 0), Tip(shoulder), 0.03f);
            // The elbow is measured from both sides: the upper bar's far end and the lower bar's
            // anchor must meet within 0.03.
            Near.Equal(End(upper), Tip(elbow), 0.03f);
            swung = MathF.Max(swung, Vector3.Angle(Vector3.Right, Along(lower)));
        }
        // Without this, a chain that barely moved would pass, since staying joined is easy at
        // rest.
        Assert.True(swung > 60, $"The lower limb only swung {swung} degrees.");
    }

    [Fact]
    public void AFigureOfJoinedBodiesSwingsWithoutGarbage()
    {
        var upper = Limb(new(0, 3, 0), Vector3.Right);
        upper.Owner.Add(new Joint { SwingLimit = 60, TwistLimit = (-20, 20) });
        var lower = Limb(new(Length, 3, 0), Vector3.Right);
        lower.Owner.Add(new Joint { ConnectedBody = upper, HingeAxis = WorldZ(lower), HingeLimit = (-90, 0) });
        world.Run(0.5f);
        // The half second already run lets first-use allocations happen before the count starts.
        // The counter covers this thread alone, and a single byte more fails the test.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The last two numbers bound the lowest angle reached. With limits of -180 to 180 the bar must
    /// fall to -80 or beyond; with -45 to 45 it must stop within 3 degrees of -45; with 0 to 90 it
    /// may not fall at all, so it stays within 3 degrees of level.
    /// </summary>
    [Theory]
    [InlineData(-180f, 180f, -180f, -80f)]
    [InlineData(-45f, 45f, -48f, -42f)]
    [InlineData(0f, 90f, -3f, 3f)]
    [InlineData(-120f, 0f, -123f, -80f)]
    public void AHingeFallsOnlyAboutItsAxisAndWithinItsLimits(float min, float max, float lowest, float highestLow)
    {
        // Level at first; its weight turns it down, which is a negative turn about z.
        var limb = Limb(new(0, 3, 0), Vector3.Right);
        limb.Owner.Add(new Joint { HingeAxis = WorldZ(limb), HingeLimit = (min, max) });
        world.Step();
        // This push is along the hinge axis, out of the plane of the fall, so a joint that gave
        // way sideways would show up in the Z check below.
        limb.AddForce(new(0, 0, 3), ForceMode.VelocityChange);

        float least = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            world.Step();
            Assert.True(MathF.Abs(Along(limb).Z) < 0.03f, $"It left its plane: {Along(limb)}.");
            least = MathF.Min(least, Vector3.SignedAngle(Vector3.Right, Along(limb), Vector3.Forward));
        }
        Assert.InRange(least, lowest, highestLow);
    }

    [Fact]
    public void ASwingStopsAtTheEdgeOfItsCone()
    {
        var limb = Limb(new(0, 3, 0), Vector3.Down);
        limb.Owner.Add(new Joint { SwingLimit = 30 });
        world.Step();
        limb.AddForce(new(6, 0, 2), ForceMode.VelocityChange);

        float widest = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            widest = MathF.Max(widest, Vector3.Angle(Vector3.Down, Along(limb)));
        }
        // The upper bound shows that the 30 degree cone holds; the lower one shows that the push
        // was strong enough to reach its edge.
        Assert.InRange(widest, 26, 33);
    }

    [Theory]
    [InlineData(12f, 40f)]
    [InlineData(-12f, -20f)]
    public void ATwistStopsAtItsLimitEachWay(float spin, float limit)
    {
        var limb = Limb(new(0, 3, 0), Vector3.Down);
        limb.Owner.Add(new Joint { TwistLimit = (-20, 40) });
        world.Step();
        // The bar points down, so a positive twist about it is a negative turn about the world's y
        // axis, hence the minus sign.
        limb.AddTorque(new(0, -spin, 0), ForceMode.VelocityChange);

        float furthest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            world.Step();
            // Seen from below, where the limb points, as the twist's right hand sees it.
            float twist = Vector3.SignedAngle(Vector3.Right, limb.Owner.Rotation * Vector3.Right, Vector3.Down);
            // Compares sizes but keeps the sign, so that a twist to -20 is told apart from one to
            // 20.
            if (MathF.Abs(twist) > MathF.Abs(furthest)) furthest = twist;
        }
        Assert.InRange(furthest, limit - 4, limit + 4);
    }

    /// <summary>
    /// While the body is kinematic the joint must not pull it back. The -30 degree tilt given
    /// meanwhile must not become the new rest either: counted from there, the -45 limit would let
    /// the bar fall to -75, well outside the range checked at the end.
    /// </summary>
    [Fact]
    public void AJointLetsGoWhileABodyIsHeldAndCountsItsLimitsFromRestWhenItTakesHoldAgain()
    {
        var limb = Limb(new(0, 3, 0), Vector3.Right);
        var joint = limb.Owner.Add(new Joint { HingeAxis = WorldZ(limb), HingeLimit = (-45, 0) });
        limb.IsKinematic = true;
        // Held, it goes where scripts put it, joint or not.
        limb.Owner.At(1, 2, 0).Rotation = Quaternion.AngleAxis(-30, Vector3.Forward) * Quaternion.FromTo(Vector3.Forward, Vector3.Right);
        world.Run(0.5f);
        Near.Equal(new(1, 2, 0), limb.Owner.Position);

        // The bar's end goes back to the joint point before the body is released, so the joint
        // takes hold without a gap to close.
        limb.Owner.At(0, 3, 0);
        limb.IsKinematic = false;
        float least = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            world.Step();
            Near.Equal(new(0, 3, 0), Tip(joint), 0.03f);
            least = MathF.Min(least, Vector3.SignedAngle(Vector3.Right, Along(limb), Vector3.Forward));
        }
        Assert.InRange(least, -48, -42);
    }

    [Fact]
    public void JoinedBodiesThatOverlapAtTheirJointDoNotPushApart()
    {
        // The upper bar reaches from 3 down to 2.2 and the lower one starts at 2.4, so they share
        // 0.2 of their length. Contact between them would drive them apart and show up as tilt or
        // speed.
        var (upper, lower) = (Limb(new(0, 3, 0), Vector3.Down, thickness: 0.3f), Limb(new(0, 3 - Length + 0.2f, 0), Vector3.Down));
        upper.Owner.Add(new Joint());
        lower.Owner.Add(new Joint { ConnectedBody = upper, SwingLimit = 10 });
        world.Run(1);
        Assert.All([upper, lower], limb => Near.Equal(Vector3.Down, Along(limb), 0.02f));
        Assert.True(lower.Velocity.Length() < 0.05f, $"It moves at {lower.Velocity}.");
    }

    /// <summary>A bar from its object's origin, which is where it is joined, along its object's forward.</summary>
    static Rigidbody Limb(Vector3 top, Vector3 pointing, float thickness = 0.1f)
    {
        var limb = new SceneObject("Limb").At(top);
        limb.Rotation = Quaternion.FromTo(Vector3.Forward, pointing);
        limb.Add(new BoxCollider { Size = new(thickness, thickness, Length), Center = Vector3.Forward * Length / 2 });
        return limb.Add(new Rigidbody { AngularDrag = 0.05f });
    }

    /// <summary>The world's z axis in the limb's own space.</summary>
    static Vector3 WorldZ(Rigidbody limb) => Quaternion.Conjugate(limb.Owner.Rotation) * Vector3.Forward;

    static Vector3 Along(Rigidbody limb) => limb.Owner.Rotation * Vector3.Forward;

    static Vector3 End(Rigidbody limb) => limb.Owner.TransformPoint(Vector3.Forward * Length);

    static Vector3 Tip(Joint joint) => joint.Owner.TransformPoint(joint.Anchor);
}
