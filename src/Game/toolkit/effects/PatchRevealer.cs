namespace Gigglewick.Game.Toolkit;

/// <summary>Beside a colliding particle system, switches on the hidden meshes of one tag that its particles land on.</summary>
public abstract class PatchRevealer(string tag) : Component, IParticleHitListener
{
    void IParticleHitListener.OnParticleHit(Collider other)
    {
        if (other.Owner.Tag != tag || other.Owner.Find<MeshRenderer>() is not { Enabled: false } patch) return;
        patch.Enabled = true;
        OnRevealed();
    }

    protected virtual void OnRevealed() { }
}
