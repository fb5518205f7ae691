namespace ZELT;

/// <summary>
/// Marks an instance of the <see cref="Pool"/>. One that a scene places, not alive and with its template set, joins the pool.
/// </summary>
public sealed class PooledItem : Component
{
    /// <summary>Handed out, as opposed to waiting in its pool.</summary>
    public bool alive = true;

    public int useCount;
    public SceneObject? original;

    protected override void OnCreate()
    {
        if (!alive && original is not null) Pool.RegisterToPool(this);
    }

    protected override void OnDestroy()
    {
        if (alive) Pool.Destroy(Owner);
    }
}
