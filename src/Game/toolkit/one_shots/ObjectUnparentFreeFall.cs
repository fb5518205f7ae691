namespace Gigglewick.Game.Toolkit;

/// <summary>Drops an object out of its parent and into physics, once.</summary>
public sealed class ObjectUnparentFreeFall : Component
{
    public required SceneObject objToUnParent;
    public bool AddRigidbody, AddCollider;
    public Vector3 velocityInitial;
    public bool ApplyAngVel;

    /// <summary>In radians a second. It is scaled by one random number from -1 to 1.</summary>
    public Vector3 angularVelocityInitial;

    public bool unparented;

    public void UnparentHappen()
    {
        if (unparented) return;
        unparented = true;
        objToUnParent.SetParent(null);
        if (AddCollider) objToUnParent.AddFittedBox();
        else objToUnParent.Find<Collider>()?.Enabled = true;
        if (!AddRigidbody) return;

        var body = objToUnParent.GetOrAdd<Rigidbody>();
        body.Velocity = velocityInitial;
        if (ApplyAngVel) body.AngularVelocity = angularVelocityInitial * Rng.Range(-1f, 1f);
    }

    public void MakeRbNonKinematic()
    {
        if (objToUnParent.Find<Rigidbody>() is { } body) (body.UseGravity, body.IsKinematic) = (true, false);
    }
}
