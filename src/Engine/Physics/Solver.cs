/*
 * Keeps a Jitter2 world in line with the scene and moves the free bodies by it. Each step pairs
 * free bodies with twins, sorts solid colliders into parts of those bodies or static obstacles,
 * pushes the bodies and then mirrors the joints. The world only steps if something on the way set
 * the restless flag. Contacts that begin during the step are queued and told to listeners after
 * it.
 */
using Jitter2.Dynamics;

namespace Gigglewick.Engine.Physics;

/// <summary>
/// Moves the free bodies. Before each step it mirrors the scene as it stands, so scripts can change anything in any order.
/// Every solid collider that is not part of a free body is an obstacle, which goes where its object goes.
/// </summary>
sealed class Solver : IDisposable
{
    /// <summary>
    /// JointTwins raises the two substeps while any joint holds, and returns to the count it read
    /// here when it was made.
    /// </summary>
    readonly Jitter2.World world = new() { SolveMode = Jitter2.SolveMode.Deterministic, SubstepCount = 2 };
    readonly List<FreeBody> freeBodies = [];
    readonly Dictionary<Collider, RigidBody> obstacles = [];
    readonly List<(Collider Struck, Collision Collision)> collisions = [];
    readonly JointTwins joints;

    readonly Func<Rigidbody?, RigidBody?> twinOf;

    public Solver()
    {
        joints = new(world);
        twinOf = body => FreeBodyOf(body)?.Twin;
    }

    /// <summary>Something is moving or has changed. Once everything has come to rest, steps are skipped.</summary>
    bool restless;

    public void Step(List<Rigidbody> bodies, List<Collider> colliders, List<Joint> jointList)
    {
        // Bodies go first: whether a collider becomes a part or an obstacle depends on which
        // bodies are in freeBodies.
        MirrorBodies(bodies);
        MirrorColliders(colliders);
        foreach (var free in freeBodies) restless |= free.Push();
        // After the push, so that a joint takes hold where its bodies stand now.
        restless |= joints.Mirror(jointList, twinOf);
        if (!restless) return;

        restless = false;
        world.Step(Time.PhysicsStep, multiThread: false);
        foreach (var free in freeBodies) free.Pull();

        // Told once the world has stepped and the bodies are pulled, so what listeners change is
        // mirrored by the next step.
        foreach (var (struck, collision) in collisions)
            struck.Tell(static (ICollisionListener listener, Collision c) => listener.OnCollisionEnter(c), collision);
        collisions.Clear();
    }

    public void Present(float share)
    {
        foreach (var free in freeBodies) free.Present(share);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A collider without a body passes the last test, as null is not false.
    /// </summary>
    static bool IsSolid(Collider collider) =>
        collider is { IsRunning: true, IsTrigger: false, Volume.IsEmpty: false } && collider.Body?.DetectCollisions != false;

    /// <summary>
    /// Searches from the last shape down for an id in the contact's key. Index 0 is not tested: it
    /// is the answer when no other shape matches.
    /// </summary>
    static Collider ColliderOf(RigidBody twin, ArbiterKey key)
    {
        int index = twin.Shapes.Count - 1;
        while (index > 0 && twin.Shapes[index].ShapeId != key.Key1 && twin.Shapes[index].ShapeId != key.Key2) index--;
        return ((ColliderShape)twin.Shapes[index]).Collider;
    }

    void MirrorBodies(List<Rigidbody> bodies)
    {
        foreach (var free in freeBodies)
        {
            // MirrorColliders fills these again, so a collider that was switched off or changed
            // bodies drops out.
            free.Parts.Clear();
            if (!free.Body.IsFree) Remove(free.Twin);
        }
        freeBodies.RemoveAll(static free => !free.Body.IsFree);

        foreach (var body in bodies)
        {
            if (body.IsFree && FreeBodyOf(body) is null) AddFreeBody(body);
        }
    }

    void AddFreeBody(Rigidbody body)
    {
        var twin = world.CreateRigidBody();
        twin.BeginCollide += arbiter => NoteCollision(twin, arbiter);
        freeBodies.Add(new(body, twin));
    }

    void MirrorColliders(List<Collider> colliders)
    {
        foreach (var (collider, twin) in obstacles)
        {
            // A collider whose body has just become free leaves the obstacles here and joins that
            // body's parts below.
            if (IsSolid(collider) && FreeBodyOf(collider.Body) is null) continue;
            Remove(twin);
            obstacles.Remove(collider);
        }
        foreach (var collider in colliders)
        {
            if (!IsSolid(collider)) continue;
            if (FreeBodyOf(collider.Body) is { } free) free.Parts.Add(collider);
            else MirrorObstacle(collider);
        }
    }

    void MirrorObstacle(Collider collider)
    {
        if (!obstacles.TryGetValue(collider, out var twin))
        {
            twin = obstacles[collider] = world.CreateRigidBody();
            (twin.MotionType, twin.Friction) = (MotionType.Static, 0);
        }

        var volume = collider.Volume;
        // The twin carries the pose and the shape only the size, so an obstacle that merely moves
        // keeps its shape.
        var size = volume with { Center = default, Rotation = Quaternion.Identity };
        // Compared with the twin's pose, not last step's, so slow turns add up: at 0.004 a step,
        // the third makes 0.012 and is carried over.
        bool moved = volume.Center != (Vector3)twin.Position || Quaternion.Angle(volume.Rotation, twin.Orientation) > 0.01f;
        // A new twin has no shapes, so it counts as resized and gets its first one below.
        bool resized = twin.Shapes.Count == 0 || !((ColliderShape)twin.Shapes[0]).Volume.IsNear(size);
        if (!moved && !resized) return;

        // The solver never looks for contacts between an obstacle and a sleeping body.
        restless = true;
        foreach (var free in freeBodies) free.Twin.SetActivationState(true);
        (twin.Position, twin.Orientation) = (volume.Center, volume.Rotation);
        if (!resized) return;
        twin.ClearShapes(MassInertiaUpdateMode.Preserve);
        twin.AddShape(new ColliderShape(collider, size), MassInertiaUpdateMode.Preserve);
    }

    void Remove(RigidBody twin)
    {
        world.Remove(twin);
        restless = true;
    }

    FreeBody? FreeBodyOf(Rigidbody? body)
    {
        foreach (var free in freeBodies)
        {
            if (free.Body == body) return free;
        }
        return null;
    }

    void NoteCollision(RigidBody twin, Arbiter arbiter)
    {
        // Two free bodies both announce their meeting.
        if (twin == arbiter.Body2 && arbiter.Body1.MotionType == MotionType.Dynamic) return;
        ref var data = ref arbiter.Handle.Data;
        var (first, second) = (ColliderOf(arbiter.Body1, data.Key), ColliderOf(arbiter.Body2, data.Key));
        Vector3 normal = data.Contact0.Normal;
        Vector3 point = arbiter.Body1.MotionType == MotionType.Static
            ? arbiter.Body1.Position + data.Contact0.RelativePosition1
            : arbiter.Body2.Position + data.Contact0.RelativePosition2;
        // The contact's normal leads out of the first body, so the first is told its reverse, the
        // way out of the second.
        collisions.Add((first, new(second, point, -normal)));
        collisions.Add((second, new(first, point, normal)));
    }
}
