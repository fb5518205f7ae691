namespace Gigglewick.Game.Toolkit;

/// <summary>Hands an object to a new parent without moving it, with a puff of particles if there are any.</summary>
public sealed class ObjMakeParentChild : Component
{
    public SceneObject? obj, parent;
    public ParticleSystem? particle;

    public void ParentChildHappen(float delay = 0) => this.After(delay, () =>
    {
        if (parent.IsAlive()) obj?.SetParent(parent);
        particle?.Play();
    });
}
