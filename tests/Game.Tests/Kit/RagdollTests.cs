/*
 * Lets a figure go limp, throws him, and takes hold of him again. Standing stages him on a floor
 * and returns him with the bodies of his ragdoll, and a test switches between held and limp by
 * setting IsKinematic on every body. Measured records each joint as it stood when staged and
 * compares it with that state after each step. So it has to be created while he is still held,
 * before any body is released.
 */
using Gigglewick.Content.Kit;

namespace Gigglewick.Game.Tests.Kit;

/// <summary>A figure that goes limp: his body parts on bodies joined at his joints.</summary>
public sealed class RagdollTests
{
    // The solver lets a joint give a little under a hard throw, most where a hand or a foot lands under his weight.
    const float Give = 0.04f, Overbend = 12;

    [Theory]
    [InlineData(6f, 0f, 0f)]
    [InlineData(0f, 2f, -6f)]
    [InlineData(-3f, 5f, 3f)]
    public void AThrownFigureStaysJoinedAndBendsOnlyAsABodyBends(float x, float y, float z)
    {
        using var world = new TestWorld();
        var (victim, bones) = Standing();
        var head = victim.Head.Position;
        // A body without a joint gives null here, and OfType drops it.
        var joints = bones.Select(bone => bone.Owner.Find<Joint>()).OfType<Joint>().Select(Measured.Of).ToList();
        // One joint fewer than bodies: a single body has no joint, and the others hang together
        // from it.
        Assert.Equal(bones.Count - 1, joints.Count);

        var push = new Vector3(x, y, z);
        foreach (var bone in bones)
        {
            bone.IsKinematic = false;
            // Every body gets the same push, so he sets off as a whole, and the added turn is what
            // strains the joints.
            bone.AddForce(push, ForceMode.VelocityChange);
            bone.AddTorque(push * 3, ForceMode.VelocityChange);
        }
        Assert.True(victim.IsLimp);
        for (int frame = 0; frame < 240; frame++)
        {
            world.Step();
            // Checked after each step and not only at the end, because a joint that springs apart
            // may close again before he comes to rest.
            foreach (var joint in joints) joint.Check(frame);
        }

        // He comes to rest on the floor, in one piece.
        Assert.InRange(victim.Hips.Position.Y, 0, 0.45f);
        Assert.All(bones, bone => Assert.True(bone.Owner.Position.Y > -0.05f, $"{bone.Owner.Name} went through the floor."));

        // Held again, he stands as he was staged.
        foreach (var bone in bones) bone.IsKinematic = true;
        // The throw may have carried him off, so the root goes back to where he was staged before
        // his head is compared.
        victim.Root.At(Vector3.Zero);
        world.Step();
        Assert.False(victim.IsLimp);
        Near.Equal(head, victim.Head.Position, 0.05f);
        Assert.All(bones, bone => Assert.Equal(Vector3.Zero, bone.Velocity));
        Assert.Empty(world.TakeProblems());
    }

    [Fact]
    public void WhileHeldHisActsMoveHisBodyPartsAndTheyStayPut()
    {
        using var world = new TestWorld();
        var (victim, bones) = Standing();
        var hand = victim.RightHand.Position;
        victim.Animator.SetTrigger("cheer");
        world.Run(0.6f);
        // Cheering raises his hands, and the held bodies go with them.
        Assert.True(victim.RightHand.Position.Y > hand.Y + 0.3f, $"His hand went from {hand} to {victim.RightHand.Position}.");
        Assert.All(bones, bone => Assert.True(bone.IsKinematic));
        Assert.False(victim.IsLimp);
        // Asking a second time gives the same list, not a second set of bodies.
        Assert.Same(bones, victim.Ragdoll());
    }

    [Fact]
    public void HeldAgainAFigureThatStandsStillIsLaidOutAfresh()
    {
        using var world = new TestWorld();
        // Without an idle act nothing animates him, so the return to his staged pose cannot come
        // from an act that happens to move his limbs.
        var (victim, bones) = Standing(idle: false);
        world.Step();
        // Copied into a list now, because a lazy query would read the positions only after the
        // fall.
        var staged = bones.Select(bone => bone.Owner.Position).ToList();
        foreach (var bone in bones) bone.IsKinematic = false;
        world.Run(1.5f);
        // Shows that he really fell, without which the comparison below would pass for a figure
        // that never moved.
        Assert.True(victim.Hips.Position.Y < 0.45f);

        foreach (var bone in bones) bone.IsKinematic = true;
        world.Step();
        Assert.All(bones.Zip(staged), pair => Near.Equal(pair.Second, pair.First.Owner.Position, 0.04f));
    }

    static (Victim, IReadOnlyList<Rigidbody>) Standing(bool idle = true)
    {
        var set = new SceneObject("Set");
        set.AddFloor();
        var victim = Cast.Victim(set).StandAt(Vector3.Zero).On("cheer", Acts.Cheer);
        if (idle) victim.Idle(Acts.Idle);
        var bones = victim.Ragdoll();
        return (victim, bones);
    }

    /// <summary>A joint with the way it stood when he was staged, to measure how far it has moved from there.</summary>
    sealed record Measured(Joint Joint, Rigidbody Other, Vector3 Socket, Vector3 RestAxis)
    {
        public static Measured Of(Joint joint)
        {
            var other = Assert.IsType<Rigidbody>(joint.ConnectedBody);
            // The anchor as seen from the other body. While the joint holds, this point and the
            // joint's own anchor stay at one place in the world.
            var socket = other.Owner.InverseTransformPoint(joint.Owner.TransformPoint(joint.Anchor));
            // The conjugate undoes the other body's rotation, so the axis is kept relative to that
            // body and turns with it later.
            var axis = Quaternion.Conjugate(other.Owner.Rotation) * (joint.Owner.Rotation * Along(joint));
            return new(joint, other, socket, axis);
        }

        public void Check(int frame)
        {
            var (own, other) = (Joint.Owner, Other.Owner);
            float apart = Vector3.Distance(own.TransformPoint(Joint.Anchor), other.TransformPoint(Socket));
            Assert.True(apart < Give, $"Frame {frame}: {own.Name} came {apart:0.000} m away from {other.Name}.");
            if (Joint.HingeAxis != Vector3.Zero)
            {
                var hinge = own.Rotation * Joint.HingeAxis;
                // The angle between the two forward directions about the hinge, with a sign, so
                // bending the wrong way comes out negative.
                float folded = Vector3.SignedAngle(other.Rotation * Vector3.Forward, own.Rotation * Vector3.Forward, hinge);
                // The fold is measured from straight, so only the width of the limits counts:
                // limits of -10 and 120 would allow -12 to 142 degrees.
                Assert.InRange(folded, -Overbend, Joint.HingeLimit.Max - Joint.HingeLimit.Min + Overbend);
                return;
            }
            // Compares where the axis pointed at rest, carried along by the other body, with where
            // it points now. A twist about the axis itself does not show in this angle.
            float swung = Vector3.Angle(other.Rotation * RestAxis, own.Rotation * Along(Joint));
            Assert.True(swung < Joint.SwingLimit + Overbend, $"Frame {frame}: {own.Name} swung {swung:0} degrees.");
        }

        static Vector3 Along(Joint joint) => joint.Axis.Normalized;
    }
}
