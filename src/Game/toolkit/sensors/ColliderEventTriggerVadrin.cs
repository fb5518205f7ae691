namespace Gigglewick.Game.Toolkit;

/// <summary>Fires once, when something enters the trigger on its object.</summary>
public sealed class ColliderEventTriggerVadrin : Component, ITriggerListener
{
    public Action? eventOnTrigger;

    /// <summary>Heeds only objects that bear <see cref="tag"/>.</summary>
    public bool useTag;

    public string tag = "";
    public bool triggered;
    public bool playParticle;
    public ParticleSystem particleToPlay = null!;

    public void DoIt()
    {
        Guard.Run(eventOnTrigger, this);
        triggered = true;
        if (playParticle) particleToPlay.Play();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!triggered && (!useTag || other.Owner.Tag == tag)) DoIt();
    }
}
