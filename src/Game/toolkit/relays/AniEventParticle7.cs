namespace Gigglewick.Game.Toolkit;

/// <summary>Plays the first two systems of its list.</summary>
public sealed class AniEventParticle7 : Component
{
    public required List<ParticleSystem> particleList;

    public void PlayParticle()
    {
        particleList[0].Play();
        particleList[1].Play();
    }
}
