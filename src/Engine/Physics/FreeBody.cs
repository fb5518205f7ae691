/*
 * Carries state both ways between a scene body and its solver twin. Push belongs before a solver
 * step, once Parts holds the colliders of that step, and sends over what scripts changed; Pull
 * belongs after it and brings back pose and velocity; Present can then show poses between the last
 * two. The pose last set here is kept in written, so a scene pose that differs from it is taken
 * for a script's move.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gigglewick.Engine.Physics;

/// <summary>
/// Keeps a free <see cref="Rigidbody"/> and its twin in the solver alike. The twin's position is the centre of mass.
/// </summary>
sealed class FreeBody(Rigidbody body, RigidBody twin)
{
    // Sweeping keeps a fast body from passing through things but deadens its bounce, so slower ones go without.
    const float SweptAboveMetresPerStep = 0.2f;

    (Vector3 Position, Quaternion Rotation) before, after;
    (Vector3 Position, Quaternion Rotation)? written;
    Vector3 centerOffset;
    float mass;

    public Rigidbody Body => body;
    public RigidBody Twin => twin;

    /// <summary>The solid colliders that it has in this step.</summary>
    public List<Collider> Parts { get; } = [];

    (Vector3 Position, Quaternion Rotation) ScenePose => (body.Owner.Position, body.Owner.Rotation);

    /// <summary>Hands the solver whatever scripts have changed. A body left alone may go on sleeping.</summary>
    /// <returns>Whether it is awake.</returns>
    public bool Push()
    {
        bool placed = written != ScenePose, reshaped = !ShapesMatch();
        if (placed) after = ScenePose;
        if (reshaped) Reshape();
        // When only the shapes changed, after is still the solver's last pose and not the
        // in-between one that Present showed, so the twin is not pulled back.
        if (placed || reshaped) (twin.Position, twin.Orientation) = (after.Position + after.Rotation * centerOffset, after.Rotation);

        // Pull copies the twin's velocities to the body, so a difference means that they were set
        // from elsewhere since.
        bool pushed = body.Velocity != (Vector3)twin.Velocity || body.AngularVelocity != (Vector3)twin.AngularVelocity;
        if (pushed) (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
        bool disturbed = placed || reshaped || pushed || twin.AffectedByGravity != body.UseGravity;
        if (disturbed) twin.SetActivationState(true);

        twin.AffectedByGravity = body.UseGravity;
        // With a step of 0.02 s, sweeping would start above 10 m/s.
        twin.EnableCcd = body.Velocity.Length() * Time.PhysicsStep > SweptAboveMetresPerStep;
        twin.Friction = MathF.Max(0, body.Friction);
        twin.Restitution = Scalar.Clamp01(body.Bounciness);
        twin.Damping = (Scalar.Clamp01(body.Drag * Time.PhysicsStep), Scalar.Clamp01(body.AngularDrag * Time.PhysicsStep));
        return disturbed || twin.IsActive;
    }

    public void Pull()
    {
        Quaternion rotation = twin.Orientation;
        (before, after) = (after, ((Vector3)twin.Position - rotation * centerOffset, rotation));
        (body.Velocity, body.AngularVelocity) = (twin.Velocity, twin.AngularVelocity);
        Write(1);
    }

    public void Present(float share)
    {
        if (body.IsFree && twin.IsActive && before != after && written == ScenePose) Write(share);
    }

    void Write(float share)
    {
        body.Owner.Position = Vector3.Lerp(before.Position, after.Position, share);
        body.Owner.Rotation = Quaternion.Slerp(before.Rotation, after.Rotation, share);
        // Read back rather than kept from the blend, since rounding in the object's transform
        // would look like a script's move to Push.
        written = ScenePose;
    }

    Volume Placed(Collider part) =>
        part.Volume.RelativeTo(body.Owner.Position + body.Owner.Rotation * centerOffset, body.Owner.Rotation);

    bool ShapesMatch()
    {
        if (mass != body.Mass || twin.Shapes.Count != Parts.Count) return false;
        for (int i = 0; i < Parts.Count; i++)
        {
            var shape = (ColliderShape)twin.Shapes[i];
            if (shape.Collider != Parts[i] || !shape.Volume.IsNear(Placed(Parts[i]))) return false;
        }
        return true;
    }

    void Reshape()
    {
        mass = body.Mass;
        // Turned into the body's own axes. Placed and Push both use it, so it is set before the
        // shapes are made.
        centerOffset = Quaternion.Conjugate(body.Owner.Rotation) * (body.CenterOfMass - body.Owner.Position);
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var part in Parts) twin.AddShape(new ColliderShape(part, Placed(part)), MassInertiaUpdateMode.Preserve);
        // The solver is given inverses: mass 2 goes in as 0.5, and inertia (0.5, 1, 2) as (2, 1,
        // 0.5).
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / body.Inertia), 1 / mass, setAsInverse: true);
    }
}
