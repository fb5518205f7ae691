namespace Gigglewick.Engine.Physics;

/// <summary>Short ways to give an object physics: <c>brick.AddBody(kinematic: true); floor.AddFloor();</c></summary>
public static class PhysicsAuthoring
{
    const float FloorSide = 100;

    extension(SceneObject target)
    {
        /// <summary>A box round the meshes at and below it, as they stand now; a unit box if there are none.</summary>
        public BoxCollider AddFittedBox(bool trigger = false)
        {
            var bounds = MeshBounds(target, Matrix4x4.Identity);
            if (bounds.IsEmpty) bounds = Bounds.Around(default, Vector3.One);
            return target.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size, IsTrigger = trigger });
        }

        /// <summary>A body, and a fitted box unless it has colliders already.</summary>
        public Rigidbody AddBody(bool kinematic = false, float mass = 1, float bounciness = 0.2f)
        {
            if (target.FindInChildren<Collider>(includeInactive: true) is null) target.AddFittedBox();
            return target.Add(new Rigidbody { IsKinematic = kinematic, Mass = mass, Bounciness = bounciness });
        }

        /// <summary>Unseen ground on a new child, with its top at this object's height.</summary>
        public BoxCollider AddFloor() =>
            target.AddChild("Floor").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new(FloorSide, 1, FloorSide) });
    }

    // Worked out from the local poses, since a prop that is waiting to pop in has a scale of 0.
    static Bounds MeshBounds(SceneObject at, Matrix4x4 toRoot)
    {
        var bounds = at.FindAll<MeshRenderer>()
            .Aggregate(Bounds.Empty, (all, part) => all.Including(part.Mesh.Bounds.Transformed(toRoot)));
        foreach (var child in at.Children.Where(child => child.IsActive))
        {
            var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            bounds = bounds.Including(MeshBounds(child, local * Matrix4x4.CreateTranslation(child.LocalPosition) * toRoot));
        }
        return bounds;
    }
}
